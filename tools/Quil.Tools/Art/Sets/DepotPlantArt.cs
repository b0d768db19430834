namespace Quil.Tools.Art;

/// <summary>The yard's own plant, left where the alarm found it: a forklift and an arm by the gate, and a welding rig on the slipway.</summary>
public sealed class DepotPlantArt : ArtSet
{
    public DepotPlantArt() : base("depot")
    {
        // A counterbalanced forklift stopped with a pallet still on its forks: the mast's two channels and the chain
        // over its head, the tilt ram, the cage over the seat, the heavy rounded weight at the back with its grille,
        // and tyres worn to their tread.
        Add("forklift", s =>
        {
            s.Density = 200;
            // Chassis and counterweight, with the arches cut for the wheels.
            s.Worn([(-0.52, 0.12), (-0.52, 0.42), (-0.3, 0.5), (0.3, 0.5), (0.36, 0.66), (0.58, 0.68), (0.7, 0.56), (0.72, 0.24),
                (0.64, 0.12)], 0.004, 0.06);
            s.Cut(() =>
            {
                s.Polygon(Lines.Arc((-0.28, 0.12), 0.25, 0.25, 0, 180));
                s.Polygon(Lines.Arc((0.48, 0.12), 0.2, 0.2, 0, 180));
                foreach (var y in new[] { 0.36, 0.44, 0.52 })
                    s.Bar((0.5, y), (0.66, y), 0.018);
            });
            foreach (var (hub, radius) in new[] { ((-0.28, 0.2), 0.2), ((0.48, 0.16), 0.16) })
            {
                s.Cog(hub, radius, 16, 0.08);
                s.Cut(() => s.Ring(hub, radius * 0.55, radius * 0.14));
            }
            s.Solid();
            // The mast: two channels, the inner raised a little, tied across, with the chain running over its sheave.
            s.Bar((-0.62, 0.06), (-0.6, 1.42), 0.05);
            s.Bar((-0.53, 0.1), (-0.51, 1.5), 0.04);
            foreach (var y in new[] { 0.5, 1.0, 1.4 })
                s.Bar((-0.63, y), (-0.5, y + 0.01), 0.03);
            s.Disc((-0.52, 1.52), 0.04);
            s.Chain((-0.56, 1.52), (-0.57, 0.46), 0, 0.03);
            s.Bar((-0.46, 0.38), (-0.55, 0.82), 0.035);
            // The carriage with its backrest and the forks, and the pallet on them with a crate slid to its edge.
            s.Box(-0.7, 0.28, 0.06, 0.34);
            s.Railing((-0.72, 0.62), (-0.64, 0.62), 0.3, 0.05, 0.012);
            foreach (var y in new[] { 0.28, 0.31 })
                s.Polygon((-0.7, y), (-1.28, y - 0.008), (-1.3, y + 0.012), (-0.7, y + 0.03));
            s.Box(-1.3, 0.34, 0.58, 0.025);
            foreach (var x in new[] { -1.28, -1.03, -0.78 })
                s.Box(x, 0.3, 0.06, 0.05);
            s.Box(-1.24, 0.365, 0.56, 0.02);
            // The crate on it stove in: its lid torn up at one corner, a board sprung off its side, a hole
            // knocked through it, and its strap hanging loose off the pallet's end.
            s.At((-1.02, 0.385), () =>
            {
                s.Worn([(-0.2, -0.02), (-0.22, 0.26), (-0.12, 0.3), .. s.TornEdge((0.02, 0.29), (0.14, 0.34), 0.03), (0.24, 0.4),
                    (0.2, 0.3), (0.21, -0.02)], 0.008, 0.04);
                s.Cut(() =>
                {
                    s.Polygon((-0.12, 0.1), (-0.02, 0.17), (-0.05, 0.22), (-0.14, 0.19));
                    s.Bar((-0.19, 0.045), (0.18, 0.05), 0.014);
                    s.Bar((0.12, 0.2), (0.19, 0.2), 0.012);
                });
                s.Plank((-0.24, 0.12), (-0.34, 0.38), 0.045);
                s.Chain((0.22, 0.04), (0.3, -0.2), 0.02, 0.025);
            }, 7);
            // The cage over the seat: a post at each corner and a roof of slats, and under it the wheel and the seat.
            s.Stroke([(-0.34, 0.5), (-0.3, 1.28)], 0.035, 0.028);
            s.Stroke([(0.38, 0.64), (0.42, 1.24)], 0.035, 0.028);
            s.Polygon((-0.36, 1.26), (-0.34, 1.31), (0.46, 1.27), (0.45, 1.22));
            s.Cut(() =>
            {
                for (var x = -0.24; x < 0.4; x += 0.1)
                    s.Bar((x, 1.25), (x + 0.05, 1.25), 0.02);
            });
            s.Blob((0.08, 0.52), (0.06, 0.66), (0.14, 0.7), (0.3, 0.68), (0.3, 0.56));
            s.Blob((0.22, 0.66), (0.2, 0.9), (0.26, 0.94), (0.32, 0.9), (0.3, 0.66));
            s.Bar((-0.2, 0.5), (-0.06, 0.84), 0.03);
            s.Oval((-0.06, 0.86), 0.09, 0.025, -20);
            s.Bar((0.62, 0.66), (0.62, 0.92), 0.03);
            s.Bar((0.6, 0.93), (0.66, 0.93), 0.04);
            // Its hose hanging slack off the mast, and a lamp on the roof.
            s.Wire((-0.48, 0.9), (-0.32, 0.62), -0.05, 0.012);
            s.Box(0.26, 1.3, 0.08, 0.06, 0.02);
        });

        // An arm off the works' line, carried out for scrap on its skid: the turntable bolted down, the shoulder's
        // motor and its balancing spring, the upper arm and forearm cast with lightening holes, the cable loom sagging
        // between the joints, and the gripper's two fingers open.
        Add("robot-arm", s =>
        {
            s.Density = 160;
            Point shoulder = (0, 0.5), elbow = (0.46, 1.34), wrist = (-0.5, 1.72);
            // The skid, one runner snapped, with its bolts.
            s.Worn([(-0.62, 0), (-0.62, 0.08), (0.62, 0.08), (0.6, 0)], 0.004, 0.06);
            s.Polygon((-0.36, 0.08), (-0.3, 0.2), (0.3, 0.2), (0.36, 0.08));
            s.Cut(() => s.Rivets((-0.28, 0.14), (0.28, 0.14), 0.014, 0.1));
            // Turntable and shoulder housing, with the motor on its side.
            s.Polygon((-0.26, 0.2), (-0.22, 0.34), (0.22, 0.34), (0.26, 0.2));
            s.Blob((-0.2, 0.32), (-0.24, 0.6), (-0.06, 0.74), (0.18, 0.7), (0.24, 0.46), (0.18, 0.32));
            s.Box(-0.38, 0.42, 0.18, 0.16, 0.03);
            s.Cut(() =>
            {
                foreach (var y in new[] { 0.46, 0.5, 0.54 })
                    s.Bar((-0.36, y), (-0.24, y), 0.012);
            });
            s.Disc(shoulder, 0.15);
            s.Cut(() => s.Ring(shoulder, 0.09, 0.02));
            // The upper arm, cast with its holes, and the spring that balances it.
            s.Stroke([shoulder, elbow], 0.24, 0.16);
            s.Cut(() =>
            {
                foreach (var share in new[] { 0.3, 0.55, 0.78 })
                    s.Disc(shoulder.Toward(elbow, share), 0.04 - share * 0.015);
            });
            s.Bar((0.22, 0.36), shoulder.Toward(elbow, 0.62) + (0.12, -0.02), 0.05);
            s.Disc((0.22, 0.36), 0.04);
            // The elbow's motor pack, the forearm, the wrist and its gripper.
            s.Disc(elbow, 0.13);
            s.Box(elbow.X + 0.04, elbow.Y - 0.06, 0.2, 0.14, 0.03);
            s.Cut(() => s.Ring(elbow, 0.07, 0.018));
            s.Stroke([elbow, wrist], 0.15, 0.09);
            s.Cut(() => s.Bar(elbow.Toward(wrist, 0.25), elbow.Toward(wrist, 0.7), 0.03));
            s.Disc(wrist, 0.07);
            s.At(wrist, () =>
            {
                s.Box(-0.05, -0.16, 0.1, 0.12, 0.02);
                s.Stroke([(-0.03, -0.16), (-0.12, -0.28), (-0.08, -0.4)], 0.04, 0.02);
                s.Stroke([(0.03, -0.16), (0.13, -0.27), (0.1, -0.4)], 0.04, 0.02);
            }, 20);
            // The cable loom, sagging between its clamps, and one cable torn loose and hanging.
            s.Wire((-0.14, 0.66), elbow + (-0.1, 0.1), 0.12, 0.03);
            s.Wire(elbow + (-0.05, 0.12), wrist + (0.06, 0.05), -0.1, 0.024);
            s.Wire(elbow + (0.2, 0.02), (0.62, 0.55), 0.1, 0.012);
            // The lift ram from the turntable to the upper arm, its rod bright with wear and bent where the arm was dropped.
            Point ramFoot = (-0.24, 0.36), ramHead = shoulder.Toward(elbow, 0.5) + (-0.1, 0.02);
            s.Stroke([ramFoot, ramFoot.Toward(ramHead, 0.55)], 0.085, 0.075);
            s.Stroke([ramFoot.Toward(ramHead, 0.5), ramHead + (-0.02, 0.01), ramHead], 0.035);
            s.Disc(ramFoot, 0.05);
            s.Disc(ramHead, 0.04);
            // A cover torn off the upper arm, hanging by one bolt, and the bolt heads round the shoulder flange.
            s.At(shoulder.Toward(elbow, 0.38) + (0.1, 0), () =>
                s.Worn([(0, 0), (0.06, 0.02), .. s.TornEdge((0.1, -0.05), (0.14, -0.38), 0.03), (0.02, -0.42), (-0.03, -0.18)], 0.006, 0.05), -14);
            for (var bolt = 0; bolt < 8; bolt++)
                s.Disc(shoulder.Step(bolt * 45 + 20, 0.17), 0.022);
            for (var bolt = 0; bolt < 6; bolt++)
                s.Disc(elbow.Step(bolt * 60 + 10, 0.145), 0.02);
            // The hose bundle off the elbow, cut when the arm was pulled out, hanging in loops to the skid.
            s.Stroke(Lines.Hanging(elbow + (0.1, -0.08), shoulder.Toward(elbow, 0.3) + (0.14, 0), 0.3), 0.03);
            s.Stroke(Lines.Bent(elbow + (0.14, -0.04), -40, 0.55, -90, 8), 0.026, 0.016);
            s.Stroke(Lines.Bent(wrist + (0.04, -0.05), -70, 0.45, 50), 0.022, 0.012);
            // Its skid sunk at one end in the spoil, and a runner torn loose.
            s.Rubble((0.5, -0.02), 0.5, 0.12);
            s.Stroke(Lines.Bent((-0.62, 0.04), 200, 0.3, 30, 3), 0.03, 0.02);
        });

        // The slipway's welding rig: a gantry on its two legs, its carriage run to one end with the welding head
        // hanging from it on its ram, the hoses looped off the beam, a section of a mech's leg on the jig below
        // half plated, and a welder's screen kicked over beside it.
        Add("welder", s =>
        {
            s.Density = 160;
            s.Settle();
            foreach (var x in new[] { -0.8, 0.8 })
            {
                s.Polygon((x - 0.14, 0), (x - 0.05, 1.56), (x + 0.05, 1.56), (x + 0.14, 0));
                s.Cut(() => s.Polygon((x - 0.07, 0.14), (x - 0.02, 1.3), (x + 0.02, 1.3), (x + 0.07, 0.14)));
                s.Bar((x - 0.1, 0.7), (x + 0.1, 1.2), 0.018);
                s.Bar((x + 0.1, 0.7), (x - 0.1, 1.2), 0.018);
                s.Box(x - 0.2, 0, 0.4, 0.06);
            }
            s.Box(-0.98, 1.54, 1.96, 0.12, 0.02);
            s.Cut(() => s.Rivets((-0.9, 1.6), (0.9, 1.6), 0.012, 0.09));
            s.Railing((-0.98, 1.66), (0.98, 1.66), 0.12, 0.16, 0.014);
            // The carriage and its ram, let down to the work, and the head turned in to it.
            s.Box(0.12, 1.4, 0.3, 0.16, 0.02);
            s.Wheel((0.18, 1.58), 0.04, 3, 0.4);
            s.Wheel((0.36, 1.58), 0.04, 3, 0.4);
            s.Bar((0.27, 1.4), (0.27, 0.98), 0.07);
            s.Bar((0.27, 1.0), (0.27, 0.8), 0.045);
            s.Cog((0.27, 0.78), 0.06, 8, 0.2);
            s.Stroke([(0.27, 0.78), (0.24, 0.7), (0.2, 0.66)], 0.045, 0.02);
            s.Blade((0.21, 0.65), 220, 0.07, 0.018);
            // Hoses looped from the beam down to the head.
            s.Wire((-0.5, 1.54), (0.2, 1.1), 0.26, 0.016);
            s.Wire((-0.3, 1.54), (0.24, 0.86), 0.34, 0.012);
            s.Wire((0.6, 1.54), (0.3, 0.9), 0.18, 0.014);
            // The jig, and on it a shin of a mech standing on end, its lower plates on and its frame bare above.
            s.Box(-0.48, 0, 0.96, 0.14, 0.02);
            s.Bar((-0.36, 0.14), (-0.22, 0.3), 0.04);
            s.Bar((0.36, 0.14), (0.22, 0.3), 0.04);
            s.Worn([(-0.16, 0.3), (-0.2, 0.56), (-0.27, 0.74), (-0.12, 0.78), (0.16, 0.78), (0.25, 0.72), (0.19, 0.5), (0.14, 0.3)], 0.004, 0.05);
            s.Polygon((-0.24, 0.3), (-0.22, 0.22), (0.2, 0.22), (0.24, 0.3));
            s.Cut(() =>
            {
                s.Bar((-0.2, 0.5), (0.18, 0.5), 0.012);
                s.Bar((-0.02, 0.52), (0.0, 0.76), 0.01);
                s.Rivets((-0.14, 0.38), (0.12, 0.38), 0.011, 0.06);
                s.Rivets((-0.18, 0.64), (0.18, 0.64), 0.011, 0.07);
            });
            // Above the plating the frame is bare: two struts and the ram up to the knee's joint.
            s.Bar((-0.16, 0.76), (-0.1, 1.06), 0.035);
            s.Bar((0.14, 0.76), (0.08, 1.06), 0.035);
            s.Bar((-0.14, 0.86), (0.12, 0.98), 0.02);
            s.Stroke([(0.02, 0.78), (0.0, 1.04)], 0.06, 0.035);
            s.Disc((-0.01, 1.1), 0.1);
            s.Cut(() => s.Ring((-0.01, 1.1), 0.05, 0.018));
            // The screen, fallen on its side, and a gas bottle chained to the leg.
            s.At((-1.25, 0.0), () =>
            {
                s.Box(-0.24, 0, 0.48, 0.26, 0.02);
                s.Cut(() => s.Box(-0.2, 0.04, 0.4, 0.18));
                for (var x = -0.15; x < 0.2; x += 0.1)
                    s.Bar((x, 0.04), (x + 0.02, 0.22), 0.012);
            }, 8);
            s.Barrel((0.58, 0.0), 0.1, 0.42, 0.6);
            s.Box(0.555, 0.42, 0.05, 0.05);
            s.Chain((0.5, 0.3), (0.68, 0.3), 0.02, 0.025);
        });
    }
}

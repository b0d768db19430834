namespace Quil.Tools.Art;

/// <summary>
/// The great chamber's own gear, rigged from what was to hand when the wheel went in: a saw run in a timber set, a drill
/// hung from a girder, and the broken rock they cut, split along its beds.
/// </summary>
public sealed class MineHoistArt : ArtSet
{
    public MineHoistArt() : base("mine")
    {
        // The cutter's set: two raking posts on sills, a cap spiked into the roof, knee braces, and the guides the saw
        // rides in between them; over them a sheave, its rope down to a counterweight of scrap, and a chain hung loose.
        Add("saw-set", s =>
        {
            s.Density = 150;
            s.Plank((-0.86, -0.2), (-0.7, 3.05), 0.12);
            s.Plank((0.9, -0.2), (0.74, 3.05), 0.13);
            s.Worn([(-1.08, 2.9), (-1.04, 3.08), (0.4, 3.1), (1.06, 3.06), (1.12, 2.9), (0.3, 2.86)], 0.01, 0.05);
            // The cap's end split where it was jammed under the rock.
            s.Polygon((-1.08, 2.92), (-1.24, 2.96), (-1.1, 3.0), (-1.2, 3.05), (-1.04, 3.07));
            s.Plank((-0.7, 3.05), (-0.86, 3.9), 0.09);
            s.Plank((0.74, 3.05), (0.58, 3.9), 0.09);
            s.Plank((-0.74, 2.42), (-0.28, 2.9), 0.06);
            s.Plank((0.78, 2.4), (0.34, 2.9), 0.06);
            // Sills and wedges under the feet, in the spoil.
            s.Worn([(-1.12, -0.2), (-1.08, -0.06), (-0.6, -0.04), (-0.56, -0.2)], 0.008);
            s.Worn([(0.6, -0.2), (0.64, -0.05), (1.16, -0.07), (1.2, -0.2)], 0.008);
            s.Polygon((-0.7, -0.05), (-0.62, 0.06), (-0.6, -0.05));
            // Guides: a pair of iron straps bolted down the inside of each post.
            s.Twice(() => s.Bar((0.66, 0.1), (0.62, 2.84), 0.03));
            s.Rivets((-0.63, 0.3), (-0.66, 2.7), 0.018, 0.34);
            s.Rivets((0.64, 0.3), (0.67, 2.7), 0.018, 0.34);
            s.Wheel((0.1, 3.26), 0.2, 5, 0.04);
            s.Disc((0.1, 3.26), 0.04);
            s.Polygon((-0.02, 3.08), (0.22, 3.08), (0.14, 3.24), (0.06, 3.24));
            s.Stroke([(0.3, 3.26), (0.46, 2.2)], 0.016);
            s.Worn([(0.36, 2.22), (0.34, 1.86), (0.42, 1.78), (0.58, 1.8), (0.6, 2.0), (0.55, 2.22)], 0.012, 0.04);
            s.Cut(() => s.Bar((0.38, 2.0), (0.54, 2.02), 0.02));
            s.Chain((-0.46, 2.88), (-0.22, 2.88), 0.55, 0.045);
            s.Chain((-0.92, 2.9), (-0.96, 2.2), 0, 0.04);
            s.Box(-1.0, 2.1, 0.08, 0.12, 0.02);
            s.Rubble((-0.86, -0.12), 0.5, 0.12);
            s.Rubble((0.92, -0.12), 0.45, 0.1);
        });
        // The mill's second cutter rides a riveted column in place of a mast: a plated stanchion on a gusseted foot, a
        // jib at its head with the sheave, and the counterweight's box slung behind on its rope.
        Add("saw-column", s =>
        {
            s.Density = 150;
            s.Worn([(-0.13, -0.2), (-0.14, 3.3), (0.13, 3.32), (0.13, -0.2)], 0.006, 0.03);
            s.Score(() =>
            {
                s.Bar((-0.05, 0.1), (-0.05, 3.2), 0.018);
                s.Bar((0.05, 0.1), (0.05, 3.2), 0.018);
            }, 0.5);
            s.Twice(() =>
            {
                s.Polygon((0.13, 0.3), (0.13, -0.06), (0.5, -0.06));
                s.Box(-0.56, -0.2, 0.56, 0.14, 0.02);
            });
            for (var y = 0.5; y < 3.2; y += 0.55)
                s.Box(-0.18, y, 0.36, 0.07, 0.01);
            s.Plank((0, 3.26), (-0.9, 3.34), 0.1);
            s.Plank((-0.1, 2.7), (-0.84, 3.3), 0.04);
            s.Wheel((-0.86, 3.42), 0.16, 5, 0.035);
            s.Stroke([(-1.01, 3.4), (-1.02, 2.3)], 0.016);
            s.Worn([(-1.16, 2.32), (-1.16, 1.92), (-0.88, 1.9), (-0.86, 2.32)], 0.012, 0.04);
            s.Cut(() => s.Bar((-1.1, 2.2), (-0.92, 2.2), 0.02));
            s.Stroke(Lines.Hanging((0.13, 2.9), (0.5, 3.6), 0.2), 0.014);
            s.Rubble((0, -0.12), 0.9, 0.1);
        });
        // A girder wedged across the chamber, one end on a raking prop and the other hung from the roof on chains, and
        // the drill fed down from a trolley under it: no legs either side, only the prop, the chains and the motor's hanger.
        Add("drill-girder", s =>
        {
            s.Density = 150;
            s.Worn([(-1.5, 2.46), (-1.5, 2.72), (1.3, 2.78), (1.3, 2.52)], 0.006, 0.03);
            s.Cut(() =>
            {
                for (var x = -1.3; x < 1.2; x += 0.32)
                    s.Polygon((x, 2.54), (x + 0.12, 2.66), (x + 0.24, 2.55));
            });
            s.Rivets((-1.4, 2.7), (1.2, 2.74), 0.014, 0.12);
            // The prop is a pair of raking legs spiked together under the girder's end, a spreader nailed across them.
            s.Plank((-1.95, -0.2), (-1.36, 2.62), 0.12);
            s.Plank((-0.86, -0.2), (-1.3, 2.62), 0.11);
            s.Plank((-1.72, 0.95), (-1.06, 1.0), 0.06);
            s.Worn([(-2.14, -0.2), (-2.1, -0.04), (-1.74, -0.02), (-1.7, -0.2)], 0.008);
            s.Worn([(-1.04, -0.2), (-1.0, -0.05), (-0.68, -0.04), (-0.64, -0.2)], 0.008);
            s.Chain((1.14, 2.76), (1.3, 3.8), 0, 0.05);
            s.Chain((0.7, 2.74), (0.6, 3.8), 0, 0.05);
            // The trolley and its chain block, the feed rope run through it.
            s.Box(-0.22, 2.34, 0.44, 0.14, 0.03);
            s.Twice(() => s.Disc((0.14, 2.46), 0.06));
            s.Worn([(-0.14, 2.34), (-0.16, 2.1), (0, 2.02), (0.16, 2.1), (0.14, 2.34)], 0.01, 0.04);
            s.Chain((-0.08, 2.04), (-0.1, 1.5), 0, 0.04);
            s.Chain((0.3, 2.74), (0.62, 2.0), 0.3, 0.035);
            // The motor's hanger: a strap down from the girder to the plate the gear turns on.
            s.Plank((0.36, 2.5), (0.34, 1.62), 0.05);
            s.Worn([(0.18, 1.56), (0.2, 2.02), (0.5, 2.04), (0.52, 1.58)], 0.01, 0.04);
            s.Oval((0.7, 1.86), 0.18, 0.13);
            s.Cut(() =>
            {
                for (var x = 0.58; x < 0.84; x += 0.06)
                    s.Bar((x, 1.76), (x, 1.96), 0.015);
            });
            s.Stroke(Lines.Hanging((0.86, 1.86), (1.2, 2.76), 0.3), 0.016);
            s.Rubble((-1.9, -0.1), 0.5, 0.14);
            s.Rubble((0, 0.02), 0.7, 0.08);
        });
        // Broken rock fallen from the chamber's walls: blocks split along their beds, each with a sloping top face, a
        // shadowed flank, and the seams of its strata running across it at the tilt of the bed.
        AddKinds("block", 4, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            var (width, height) = (new[] { 1.35, 0.8, 1.1, 0.95 }[kind] + s.Jitter(0.05), new[] { 0.42, 0.85, 0.6, 0.7 }[kind] + s.Jitter(0.04));
            var tilt = new[] { 0.2, -0.28, 0.06, -0.14 }[kind];
            var (left, right) = (-width / 2, width / 2);
            Point[] outline =
            [
                (left - 0.04, -0.08), (left + s.Between(0, 0.08), height * s.Between(0.35, 0.6)),
                (left + width * s.Between(0.12, 0.22), height * (0.9 - tilt)),
                (left + width * s.Between(0.38, 0.5), height * (1 - tilt * 0.3) + s.Jitter(0.04)),
                (left + width * s.Between(0.6, 0.72), height * (0.95 + tilt * 0.4)),
                (right - width * s.Between(0.04, 0.12), height * s.Between(0.5, 0.75)),
                (right + s.Between(0, 0.06), height * s.Between(0.15, 0.35)), (right + 0.04, -0.08),
            ];
            s.Worn(outline, 0.014, 0.06);
            s.Solid();
            // A notch spalled off the shoulder.
            s.Cut(() => s.Polygon(outline[3] + (-0.06, 0.02), outline[3] + (0.08, -0.1), outline[3] + (0.16, 0.03)));
            // Facets: the lit top, the shadowed flank away from the light.
            s.Ink("#000", 0.6);
            s.Polygon(outline[4] + (0, -0.05), outline[5], outline[6], outline[7] + (0, 0.02), (right * 0.3, -0.06), (right * 0.2, height * 0.55));
            s.Ink("#000", 0.3);
            s.Polygon(outline[1] + (0.05, 0), outline[2] + (0.03, -0.05), (0, height * 0.7), (left * 0.3, -0.06), (left + 0.02, -0.06));
            s.Ink();
            // The beds, scored across at the tilt, shallower towards the top.
            s.Score(() =>
            {
                for (var bed = 1; bed <= 3; bed++)
                {
                    var y = height * bed * 0.21 + s.Jitter(0.025);
                    var (from, to) = (left + 0.08 + s.Between(0, 0.1), right - 0.1 - s.Between(0, 0.12));
                    var slope = -tilt * height / width;
                    s.Stroke(Lines.Smooth([(from, y + slope * from), ((from + to) / 2, y + s.Jitter(0.015)), (to, y + slope * to)]),
                        0.04, 0.016);
                }
                s.Bar((width * 0.1, height * 0.08), (width * 0.16, height * 0.5), 0.02);
            }, 0.6);
        });

        // A winding wheel come down on its own out of the head-gear the grotto swallowed: its rim buckled where it struck,
        // two spokes snapped short, the bearing block still clamped on its shaft, and a stub of the head-gear's beam and
        // the rope left hanging off it.
        Add("sheave", s =>
        {
            s.Density = 90;
            Point hub = (0, 1.05);
            s.Ring(hub, 0.92, 0.1);
            s.Ring(hub, 0.5, 0.035);
            s.Disc(hub, 0.16);
            for (var spoke = 0; spoke < 12; spoke++)
            {
                var heading = 8 + 30.0 * spoke;
                var reach = spoke is 4 or 9 ? s.Between(0.3, 0.45) : 0.9;
                s.Stroke([hub, hub.Step(heading, reach)], 0.06, 0.035);
            }
            // Where it struck, a bite out of the rim and the rim sprung outward past it.
            s.Cut(() => s.Polygon((0.52, 0.16), (0.78, 0.42), (0.9, 0.3), (0.66, 0.06)));
            s.Blade((0.82, 0.38), 38, 0.22, 0.07, 0.3);
            s.Blade((0.6, 0.14), -150, 0.16, 0.06, -0.2);
            // The shaft through the hub and its bearing block, clamped on a snapped length of the head-gear's beam.
            s.Bar((-0.3, 1.05), (0.3, 1.05), 0.09);
            s.Worn([(-0.36, 0.86), (-0.38, 1.0), (-0.2, 1.0), (-0.2, 0.86)], 0.006);
            s.Plank((-1.3, 0.78), (0.1, 0.86), 0.16);
            s.Polygon((-1.3, 0.7), (-1.42, 0.74), (-1.34, 0.79), (-1.46, 0.83), (-1.3, 0.86));
            // The rope off its groove, down in a slack loop to the floor.
            s.Stroke([(-0.62, 1.7), (-0.9, 1.3), (-1.0, 0.7), (-0.9, 0.25), (-0.6, 0.02), (-0.1, -0.1)], 0.03, 0.028);
            // Half buried in what came down with it.
            s.Worn([(-1.2, -0.3), (-1.05, -0.04), (-0.5, 0.1), (0.2, 0.05), (0.9, 0.14), (1.3, -0.02), (1.4, -0.3)], 0.03);
        });
    }
}

namespace Quil.Tools.Art;

/// <summary>
/// The sewer's brickwork: courses that break the edges of its floors and roofs, ribs under the vault, and the halls
/// seen beyond the channel, each of a different build.
/// </summary>
public sealed class CulvertArt : ArtSet
{
    private const double Brick = 0.16;
    private const double Course = 0.07;

    public CulvertArt() : base("culvert")
    {
        // A kerb of bricks along a floor's edge, some proud, some gone, with slime and weed in the joints.
        Add("coping", 4, s =>
        {
            s.Settle();
            for (var x = -0.6; x < 0.6; x += Brick + 0.012)
            {
                if (s.Chance(0.14))
                    continue;
                var rise = s.Jitter(0.02) + (s.Chance(0.2) ? 0.03 : 0);
                s.At((x + Brick / 2, rise), () => s.Worn([(-Brick / 2, -0.1), (-Brick / 2, Course), (Brick / 2, Course),
                    (Brick / 2, -0.1)], 0.008, 0.05), s.Jitter(4));
            }
            if (s.Chance(0.5))
                s.Tuft((s.Jitter(0.4), 0.05), s.Between(0.08, 0.14), 9);
        });
        // The face of a step or a wall's end: bricks laid in and out of its line, hung from its top corner, facing right.
        Add("quoin", 2, s =>
        {
            s.Settle();
            s.Box(-0.3, -1, 0.3, 1);
            for (var y = 0.0; y > -1; y -= Course + 0.01)
            {
                var proud = (int)(-y / (Course + 0.01)) % 2 == 0 ? s.Between(0.02, 0.05) : s.Between(-0.03, 0);
                if (!s.Chance(0.1))
                    s.Worn([(-0.2, y - Course), (proud, y - Course), (proud, y), (-0.2, y)], 0.006, 0.04);
            }
            for (var drip = s.Count(1, 3); drip > 0; drip--)
                s.Limb([(0.02, s.Between(-0.9, -0.1)), (0.03, s.Between(-1, -0.3))], 0.02, 0.01);
        });
        // The top corner of a step gone to ruin: its coping pushed out over the drop, bricks loose, moss hanging off
        // it and weed on top; hung from the corner, the drop to the right.
        Add("corner", 3, s =>
        {
            s.Settle();
            var reach = s.Between(0.1, 0.18);
            var edge = s.BrokenEdge((reach, -0.02), (reach * 0.4, -s.Between(0.3, 0.45)), 0.09);
            s.Worn([(-0.5, 0.02), (-0.2, 0.05 + s.Jitter(0.02)), (0, 0.06), .. edge, (-0.2, -0.5), (-0.5, -0.5)], 0.01, 0.05);
            for (var x = -0.46; x < 0; x += Brick + 0.015)
            {
                if (s.Chance(0.4))
                    s.At((x + Brick / 2, 0.06), () => s.Worn([(-Brick / 2, -0.05), (-Brick / 2, Course), (Brick / 2, Course),
                        (Brick / 2, -0.05)], 0.008, 0.04), s.Jitter(12));
            }
            for (var strand = s.Count(2, 5); strand > 0; strand--)
            {
                var from = new Point(s.Between(reach * 0.3, reach), s.Between(-0.15, 0));
                s.Limb([from, from + (s.Jitter(0.03), -s.Between(0.12, 0.4))], 0.025, 0.006);
            }
            s.Tuft((s.Between(-0.4, -0.1), 0.05), s.Between(0.1, 0.2), 11);
            if (s.Chance(0.6))
                s.Fern((s.Between(-0.3, 0), 0.05), s.Between(0.15, 0.28));
        });
        // Silt banked up against the foot of a wall, with what fell from above lying in it; the wall to the left.
        Add("silt", 3, s =>
        {
            s.Settle();
            var (width, height) = (s.Between(0.9, 1.5), s.Between(0.16, 0.3));
            s.Blob((-0.05, -0.1), (-0.05, height), (width * 0.2, height * 0.8), (width * 0.5, height * 0.35 + s.Jitter(0.03)),
                (width * 0.8, height * 0.12), (width, -0.1));
            for (var brick = s.Count(2, 4); brick > 0; brick--)
                s.At((s.Between(0.05, width * 0.7), height * s.Between(0.2, 0.6)), () => s.Worn([(-Brick / 2, -Course / 2),
                    (-Brick / 2, Course / 2), (Brick / 2, Course / 2), (Brick / 2, -Course / 2)], 0.008, 0.04), s.Jitter(50));
            for (var tuft = s.Count(1, 3); tuft > 0; tuft--)
            {
                var x = s.Between(0.1, width * 0.8);
                s.Tuft((x, height * (1 - x / width) * 0.8), s.Between(0.06, 0.14), 8);
            }
        });
        // The underside of a roof: a hanging course of bricks, broken, with drips of lime and slime.
        Add("soffit", 4, s =>
        {
            s.Settle();
            for (var x = -0.6; x < 0.6; x += Brick + 0.012)
            {
                var drop = s.Chance(0.2) ? s.Between(0.1, 0.16) : Course;
                if (!s.Chance(0.12))
                    s.At((x + Brick / 2, 0), () => s.Worn([(-Brick / 2, 0.1), (Brick / 2, 0.1), (Brick / 2, -drop),
                        (-Brick / 2, -drop + s.Jitter(0.02))], 0.008, 0.05), s.Jitter(3));
                if (s.Chance(0.35))
                    s.Limb([(x + s.Between(0, Brick), -drop + 0.02), (x + Brick / 2, -drop - s.Between(0.06, 0.3))], 0.03,
                        0.01, 0.014);
            }
        });
        // A bay of the vault's underside: the roof springs down to a pier either side and arches between.
        Add("rib", 2, s =>
        {
            s.Density = 160;
            var (span, depth) = (s.Between(1.1, 1.5), s.Between(0.3, 0.42));
            // The ring's face is bitten along its foot, and a voussoir or two has dropped out of it.
            var (left, right, foot) = (-span / 2 - 0.12, span / 2 + 0.12, -depth - 0.06);
            s.Worn([(left, 0.1), (left + s.Jitter(0.02), foot - s.Between(0, 0.04)), .. s.BrokenEdge((left + 0.1, foot), (left + 0.3, foot), 0.05),
                (right - 0.25, foot + s.Jitter(0.02)), (right, foot - s.Between(0, 0.05)), (right, 0.1)], 0.012, 0.06);
            s.Cut(() =>
            {
                s.Polygon([.. Lines.Arc((0, -depth - 0.06), span / 2 - 0.02, depth * 0.9, 0, 180).Select(point => s.Near(point, 0.015))]);
                var gap = s.Between(40, 140);
                s.Polygon([.. Lines.Arc((0, -depth - 0.06), span / 2 + 0.08, depth * 0.9 + 0.1, gap - 8, gap + 8).Select(point => s.Near(point, 0.01)),
                    (Math.Cos(double.DegreesToRadians(gap)) * span * 0.3, -depth * 0.7)]);
                for (var heading = 20.0; heading < 170; heading += 16)
                {
                    var edge = new Point(Math.Cos(double.DegreesToRadians(heading)) * (span / 2 - 0.02),
                        Math.Sin(double.DegreesToRadians(heading)) * depth * 0.9 - depth - 0.06);
                    s.At(edge, () => s.Box(-0.01, 0, 0.02, 0.09), heading - 90);
                }
            });
            s.Twice(() => s.Box(span / 2 - 0.16, -depth - 0.14, 0.32, 0.1));
            s.Polygon((-0.06, -0.06), (0.06, -0.06), (0.045, -0.16), (-0.045, -0.16));
        });
        // Where a storm drain comes out into the deep sewer, each its own: a great round pipe standing proud of the
        // bank it was laid through, its collar bands and the stones heaped round its foot; and one snapped off short,
        // its ring bitten away at the crown, the lengths that fell lying broken in front of it.
        AddKinds("mouth", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 80;
            var radius = s.Between(0.9, 1.15);
            var centre = new Point(s.Jitter(0.3), radius - 0.2);
            // The bank of rock and made ground the pipe was laid through, humped over it and falling away to either side.
            List<Point> bank = [(-2.3, -1), (-2.25, s.Between(0.2, 0.6))];
            for (var x = -1.9; x < 1.95; x += s.Between(0.25, 0.45))
                bank.Add((x, centre.Y + radius * 0.9 + 0.9 * (1 - Math.Pow(x / 2.2, 2)) * s.Between(0.7, 1.05) + s.Jitter(0.12)));
            bank.AddRange([(2.25, s.Between(0.1, 0.5)), (2.3, -1)]);
            s.Worn([.. bank], 0.06, 0.3);
            s.Cut(() =>
            {
                for (var seam = s.Count(2, 4); seam > 0; seam--)
                {
                    var from = new Point(s.Between(-2, 2), s.Between(-0.6, centre.Y + radius + 0.5));
                    if (Math.Abs(from.X - centre.X) > radius + 0.35)
                        s.Stroke(Lines.Bent(from, s.Jitter(20) + (from.X < 0 ? 10 : 170), s.Between(0.5, 1.1), s.Jitter(30)), 0.04, 0.02);
                }
            });
            // The barrel's end proud of the bank: a thick lip, the collar a hand behind it, and black inside.
            var bite = kind == 1 ? s.Between(55, 80) : 999;
            s.Ring(centre, radius + 0.14, 0.22);
            s.Cut(() => s.Disc(centre, radius));
            if (kind == 1)
            {
                // The crown broken out, its edge ragged, and the bank fallen in after it.
                s.Cut(() => s.Polygon([centre + Point.Polar(bite - 28, radius - 0.05), .. s.BrokenEdge(centre + Point.Polar(bite - 30, radius + 0.45),
                    centre + Point.Polar(bite + 40, radius + 0.45), 0.14), centre + Point.Polar(bite + 42, radius - 0.05)]));
                s.Rubble(centre + (s.Jitter(0.2), -radius * 0.7), radius * 1.3, radius * 0.45);
                for (var piece = s.Count(2, 3); piece > 0; piece--)
                    s.At((s.Between(-1.8, 1.8), -0.85), () => s.Stroke(Lines.Arc(default, 0.45, 0.4, 20, 150), 0.14), s.Jitter(35));
            }
            else
            {
                s.Cut(() => s.Ring(centre, radius + 0.32, 0.035));
                // A second, smaller bore beside it, half silted.
                var side = s.Chance(0.5) ? -1 : 1;
                var small = new Point(centre.X + side * (radius + 0.75), -0.35);
                s.Ring(small, 0.3, 0.08);
                s.Cut(() => s.Polygon(Lines.Arc(small, 0.26, 0.26, 0, 180)));
            }
            foreach (var lump in Enumerable.Range(0, s.Count(3, 5)))
                s.Rock((s.Between(-2, 2), -1), s.Between(0.3, 0.7), s.Between(0.15, 0.4));
            Dribble(s, centre.X - radius * 0.6, centre.X + radius * 0.6, centre.Y - radius + 0.02);
        });
        // A hall of squat pillars under shallow cross vaults, where the storm water was held.
        Add("pillars", 2, s =>
        {
            s.Settle();
            s.Density = 70;
            s.Box(-3, 2.6, 6, 0.6);
            for (var x = -2.4; x <= 2.5; x += 1.6)
            {
                s.Box(x - 0.17, -1, 0.34, 3.1);
                s.Box(x - 0.26, 1.95, 0.52, 0.16);
                s.Box(x - 0.26, -0.2, 0.52, 0.2);
                if (x < 2.3)
                    s.Stroke(Lines.Arc((x + 0.8, 2.1), 0.63, 0.5, 180, 0), 0.14);
            }
            s.Cut(() =>
            {
                for (var x = -2.4; x <= 2.5; x += 1.6)
                {
                    if (s.Chance(0.5))
                        s.At((x + s.Jitter(0.1), s.Between(0.4, 1.5)), () => s.Worn([(-0.2, 0), (0.2, 0.02), (0.17, 0.14),
                            (-0.1, 0.17)], 0.03, 0.05));
                }
            });
        });
        // A side gallery: steps up to a doorway behind a grille, and a pipe running along the wall.
        AddKinds("gallery", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 80;
            Face(s, -2.4, 2.4, 3.2);
            s.Cut(() =>
            {
                s.Arch((s.Jitter(0.6), 0.5), 1.1, 1.9);
                for (var step = 0; step < 4; step++)
                    s.Box(-2.3 + step * 0.28, -0.2 + step * 0.18, 2.6 - step * 0.28, 0.16);
            });
            var door = s.Jitter(0.6);
            for (var x = door - 0.45; x < door + 0.5; x += 0.15)
                s.Bar((x, 0.5), (x, 1.6 + s.Jitter(0.05)), 0.03);
            // One is still faced in its brick, the other rendered over, and the render coming away.
            if (kind == 1)
                Courses(s, -2.4, 2.4, -0.9, 3.1);
            else
                Spalls(s, -2.4, 2.4, -0.9, 3.1, broken: true);
            s.Pipe([(-2.4, 2.4), (2.4, 2.4)], 0.14);
            s.Pipe([(1.8, 2.4), (1.8, -1)], 0.1);
        });
        // Where the channel was rebuilt: a straight course of dressed stone under the roof, its blocks set tight, one
        // cracked through and one corner spalled, with a stain run down from a joint.
        Add("header", 2, s =>
        {
            s.Settle();
            var depth = s.Between(0.17, 0.21);
            var (left, right) = (-0.66, 0.66);
            var joints = new List<double> { left };
            for (var x = left + s.Between(0.3, 0.45); x < right - 0.2; x += s.Between(0.34, 0.5))
                joints.Add(x);
            joints.Add(right);
            var spalled = s.Count(1, joints.Count - 1);
            for (var block = 0; block + 1 < joints.Count; block++)
            {
                var (from, to) = (joints[block] + 0.006, joints[block + 1] - 0.006);
                var foot = -depth + s.Jitter(0.008);
                Point[] outline = block == spalled
                    ? [(from, 0.1), (from, foot), (to - 0.1, foot), (to - 0.04, foot + 0.05), (to, foot + 0.06), (to, 0.1)]
                    : [(from, 0.1), (from, foot), (to, foot + s.Jitter(0.006)), (to, 0.1)];
                s.Worn(outline, 0.004, 0.03);
            }
            s.Score(() =>
            {
                var crack = s.Between(joints[0] + 0.1, joints[^1] - 0.1);
                s.Stroke([(crack, 0.02), (crack + 0.03, -depth * 0.4), (crack - 0.01, -depth * 0.7), (crack + 0.02, -depth + 0.01)], 0.012);
                s.Bar((left, -depth + 0.05), (right, -depth + 0.05), 0.01);
            }, 0.45);
            var stain = joints[s.Count(1, joints.Count - 2)];
            s.Blade((stain, -depth + 0.01), -90, s.Between(0.08, 0.16), 0.025);
        });
        // Where a roof steps down: its broken edge, bricks hanging loose in their mortar and lime grown into teeth.
        Add("lintel", 3, s =>
        {
            s.Settle();
            var edge = s.BrokenEdge((0.7, -s.Between(0.08, 0.14)), (-0.7, -s.Between(0.08, 0.14)), 0.1);
            s.Polygon([(0.7, 0.1), .. edge, (-0.7, 0.1)]);
            for (var brick = s.Count(1, 3); brick > 0; brick--)
                s.At((s.Jitter(0.55), -s.Between(0.12, 0.2)), () => s.Worn([(-Brick / 2, 0.04), (Brick / 2, 0.04),
                    (Brick / 2, -Course), (-Brick / 2, -Course)], 0.008, 0.04), s.Jitter(18));
            for (var x = -0.62; x < 0.62; x += s.Between(0.1, 0.3))
                s.Blade((x, -0.1), -90 + s.Jitter(6), s.Between(0.05, 0.3), s.Between(0.02, 0.05), s.Jitter(10));
        });
        // A hall whose vault has come in: the stump of an arch, a heap of its bricks, and a main left hanging.
        Add("collapse", 2, s =>
        {
            s.Settle();
            s.Density = 70;
            s.Worn([(-2.4, -1), (-2.4, 3.2), (-1.2, 3.3), .. UndercroftArt.Ragged(s, (-0.6, 3.2), (0.7, 1.1), 0.3), (0.8, -1)], 0.04, 0.3);
            s.Cut(() => s.Arch((-0.9, -0.2), 1.3, 2.3));
            Spalls(s, -2.4, 0, -0.9, 3, broken: true);
            s.Rubble((1.1, -1), 2.8, s.Between(0.8, 1.2));
            for (var chunk = s.Count(3, 6); chunk > 0; chunk--)
                s.At((s.Between(-0.4, 2.2), s.Between(-0.3, 0.2)), () => s.Box(-0.14, -0.07, 0.28, 0.14, 0.02), s.Jitter(40));
            s.Pipe([(-2.4, 2.5), (0.2, 2.5), (0.9, 1.9 - s.Between(0, 0.4))], 0.14);
            Dribble(s, 0.7, 1.1, 1.85);
        });
        // The storm tank: a riveted drum on its piers behind the channel, with a ladder up to its hatch and its overflow.
        Add("cistern", s =>
        {
            s.Settle();
            s.Density = 70;
            Face(s, -2.2, 2.2, 3.3);
            s.Cut(() =>
            {
                s.Arch((0, -0.2), 3.6, 3.1);
                s.Arch((1.8, -1), 0.4, 0.8);
            });
            Spalls(s, -2.2, 2.2, -0.9, 3.2, broken: true);
            s.Box(-1.4, 0.7, 2.8, 1.8, 0.6);
            s.Twice(() => s.Box(1.1, -1, 0.22, 1.7));
            s.Cut(() =>
            {
                s.Rivets((-1.3, 2.3), (1.3, 2.3), 0.025, 0.16);
                s.Rivets((-1.3, 0.8), (1.3, 0.8), 0.025, 0.16);
            });
            s.Ladder((-0.9, -1), (-0.9, 2.5), 0.22, 0.02);
            s.Pipe([(1.3, 1.1), (1.55, 1.1), (1.55, -0.4)], 0.12);
            s.Box(-0.15, 2.5, 0.3, 0.12, 0.03);
            Dribble(s, 1.47, 1.63, -0.45);
        });
        // The pump hall's engine: a beam rocking on its column over the pump, a flywheel and the rods between, and
        // the rising main climbing out of the pump into the vault.
        Add("engine", 2, s =>
        {
            s.Settle();
            s.Density = 70;
            var hub = new Point(s.Between(1.1, 1.5), s.Between(1.2, 1.5));
            // Its bed of dressed stone, sunk unevenly and chipped along its top.
            s.Worn([(-2.3, -1), (-2.25, -0.62), (-1.2, -0.52 + s.Jitter(0.03)), (0.2, -0.5), (1.4, -0.55 + s.Jitter(0.04)),
                (2.2, -0.6), (2.3, -1)], 0.02, 0.12);
            s.Polygon((-0.26, -0.5), (-0.2, 0), (-0.2, 2.7), (0.2, 2.7), (0.2, 0), (0.26, -0.5));
            s.Box(-0.34, 2.55, 0.68, 0.18, 0.03);
            var tilt = s.Jitter(8);
            s.At((0, 2.8), () =>
            {
                s.Polygon((-2, -0.08), (-2, 0.08), (0, 0.2), (2, 0.08), (2, -0.08), (0, -0.2));
                s.Cut(() => s.Disc((0, 0), 0.07));
            }, tilt);
            var left = new Point(0, 2.8) + Point.Polar(180 + tilt, 1.9);
            var right = new Point(0, 2.8) + Point.Polar(tilt, 1.9);
            // The pump's barrel, banded, with its domed head and the gland the rod works through.
            s.Barrel((-1.5, -0.5), 0.9, 1.15, 1.06);
            s.Oval((-1.5, 0.65), 0.45, 0.18);
            s.Box(-1.58, 0.7, 0.16, 0.14, 0.03);
            s.Cut(() => s.Stroke([(-1.95, 0.05), (-1.05, 0.05)], 0.03));
            s.Bar(left, (-1.5, 0.8), 0.07);
            // The flywheel burst long ago: a third of its rim is gone, two arms stand bare and one hangs off its boss.
            var radius = s.Between(0.8, 1);
            var gap = s.Between(0, 360);
            s.Stroke(Lines.Arc(hub, radius * 0.95, radius * 0.95, gap + 60, gap + 300).Select(point => s.Near(point, 0.012)).ToArray(),
                radius * 0.1, radius * 0.12, radius * 0.07);
            s.Disc(hub, radius * 0.2);
            foreach (var arm in new[] { 110.0, 200, 250 })
                s.Stroke([hub, hub.Step(gap + arm, radius * 0.93)], radius * 0.1, radius * 0.05);
            s.Stroke([hub, hub.Step(gap + 15, radius * 0.55), hub.Step(gap - 20, radius * 0.7)], radius * 0.09, radius * 0.05);
            s.Bar(right, hub, 0.06);
            s.Cog(hub + (-0.6, -0.9), 0.28, 12, 0.06);
            s.Pipe([(-1.7, 0.2), (-2.2, 0.2), (-2.2, 3.4)], 0.16);
            s.Cut(() => s.Rivets((-1.85, 0.4), (-1.15, 0.4), 0.02, 0.12));
            s.Ladder((0.4, -0.5), (0.4, 2.5), 0.2, 0.018);
        });
        // A penstock: an iron door in the channel wall lifted by a long threaded spindle, its headstock on two iron
        // columns above, the handwheel long gone so only a square nut on a bent crank is left, and a chain hung off it.
        Add("penstock", s =>
        {
            s.Settle();
            s.Density = 110;
            // The stone sill and the door's guides, the door itself jammed crooked a hand's breadth open.
            s.Worn([(-0.75, -0.4), (-0.72, 0.05), (-0.3, 0.08 + s.Jitter(0.02)), (0.35, 0.06), (0.74, 0.03), (0.78, -0.4)], 0.015, 0.07);
            s.Box(-0.5, 0.04, 0.09, 1.1);
            s.Box(0.41, 0.04, 0.09, 1.1);
            s.At((0, 0.62), () =>
            {
                // Two leaves, the top sagged in the middle where the frame has given, the right leaf's foot
                // rusted away to a ragged edge.
                s.Worn([(-0.44, -0.42), (-0.46, 0.4), (-0.2, 0.37), (0.02, 0.33), (0.24, 0.38), (0.46, 0.43),
                        (0.45, -0.18), (0.4, -0.24), (0.43, -0.3), (0.34, -0.33), (0.3, -0.41), (0.18, -0.36), (0.1, -0.42)], 0.012, 0.05);
                s.Cut(() =>
                {
                    // The seam between the leaves, opened a crack at the top, and each leaf's cross braces.
                    s.Polygon((0.0, 0.31), (0.035, 0.31), (0.02, -0.4), (0.005, -0.4));
                    s.Rivets((-0.36, 0.28), (-0.08, 0.26), 0.016, 0.09);
                    s.Rivets((0.1, 0.26), (0.36, 0.31), 0.016, 0.09);
                    s.Rivets((-0.36, -0.32), (-0.08, -0.32), 0.016, 0.09);
                    s.Stroke([(-0.36, -0.22), (-0.1, 0.18)], 0.018);
                    s.Stroke([(0.1, 0.16), (0.34, -0.18)], 0.018);
                    s.Blob((0.15, -0.18), (0.24, -0.12), (0.2, -0.05), (0.1, -0.1));
                });
                // Hinge straps on the left, the lower one torn off its pin and hanging askew.
                s.Bar((-0.5, 0.24), (-0.2, 0.25), 0.045);
                s.Disc((-0.5, 0.245), 0.04);
                s.Bar((-0.52, -0.22), (-0.3, -0.36), 0.04);
                // A bent handwheel stub on the right leaf.
                s.Bar((0.24, 0.02), (0.36, 0.1), 0.03);
                s.Stroke([(0.28, 0.2), (0.4, 0.16), (0.44, 0.04), (0.38, -0.04)], 0.025);
            }, s.Jitter(3) - 4);
            // Two columns up to the headstock, one cracked and strapped with a band.
            s.Box(-0.38, 1.1, 0.08, 1.2);
            s.Box(0.3, 1.1, 0.08, 1.2);
            s.Box(-0.4, 1.6, 0.12, 0.06);
            s.Worn([(-0.5, 2.28), (-0.5, 2.42), (0.5, 2.44), (0.52, 2.3)], 0.008, 0.03);
            // The spindle, threaded where it shows above the headstock, bent a little at its top.
            s.Bar((0, 1.05), (0, 2.3), 0.05);
            for (var y = 2.46; y < 2.95; y += 0.045)
                s.Bar((-0.045, y), (0.045, y + 0.012), 0.018);
            s.Bar((0, 2.44), (0.02, 3.0), 0.035);
            s.Stroke([(0.02, 2.9), (0.22, 2.95), (0.3, 2.84)], 0.04, 0.03);
            s.Box(-0.06, 2.86, 0.12, 0.1, 0.01);
            s.Chain((0.3, 2.84), (0.34, 1.8), 0.06, 0.06);
            Dribble(s, -0.4, 0.4, 0.06);
        });
        // The guides a sluice's gate rides in, old iron: each rod pitted with rust and thicker where it has scaled,
        // bolted to the roof through a gusseted plate and to the floor through a shoe, clamped halfway, tied across
        // at the top, the lower tie snapped to two stubs, and a length of chain left hanging off the headplate.
        Add("guides", s =>
        {
            s.Density = 110;
            foreach (var side in new[] { -1, 1 })
            {
                var x = 0.27 * side;
                s.Stroke([(x, -0.15), (x + s.Jitter(0.006), 1.1), (x + s.Jitter(0.006), 2.2), (x, 3.3)],
                    0.05, s.Between(0.055, 0.065), 0.048, s.Between(0.056, 0.064), 0.05);
                s.Cut(() =>
                {
                    for (var y = s.Between(0.2, 0.4); y < 3.1; y += s.Between(0.25, 0.5))
                        s.Disc((x + side * 0.024, y), s.Between(0.008, 0.014));
                });
                // The shoe on the floor and the clamp halfway up.
                s.Worn([(x - 0.08, -0.15), (x - 0.07, -0.04), (x - 0.03, 0.04), (x + 0.03, 0.04), (x + 0.07, -0.04), (x + 0.08, -0.15)], 0.004, 0.01);
                s.Box(x - 0.05, 1.35 + s.Jitter(0.1), 0.1, 0.08, 0.01);
                // Flakes of scale standing off the rod.
                for (var flake = s.Count(2, 3); flake > 0; flake--)
                {
                    var y = s.Between(0.4, 2.8);
                    s.Polygon((x + side * 0.02, y), (x + side * s.Between(0.05, 0.07), y - 0.03), (x + side * 0.02, y - 0.06));
                }
            }
            // The headplate with its gussets, bolted up into the vault.
            s.Worn([(-0.42, 3.16), (-0.44, 3.3), (0.44, 3.32), (0.42, 3.17)], 0.006, 0.02);
            s.Polygon((-0.36, 3.17), (-0.27, 3.17), (-0.27, 2.98));
            s.Polygon((0.36, 3.17), (0.27, 3.17), (0.27, 2.98));
            s.Cut(() => s.Rivets((-0.38, 3.24), (0.38, 3.24), 0.013, 0.12));
            s.Bar((-0.3, 2.9), (0.3, 2.9 + s.Jitter(0.015)), 0.035);
            // The lower tie broke long ago: a stub on each rod, one bent down.
            s.Bar((-0.3, 1.9), (-0.14, 1.9), 0.035);
            s.Stroke([(0.3, 1.92), (0.17, 1.9), (0.1, 1.82)], 0.035, 0.03);
            s.Chain((-0.4, 3.16), (-0.42, 2.2), 0.12, 0.055);
            s.Limb([(-0.3, 2.88), (-0.3 + s.Jitter(0.01), 2.72)], 0.02, 0.008, 0.01);
            s.Limb([(0.24, 2.88), (0.24, 2.78)], 0.018, 0.008, 0.01);
        });
        // The crab that wound the sluices: two cast cheeks bolted to a timber sill, a great toothed wheel driven by a
        // pinion and a crank, and the chain drum between them, its chain run off slack over a pulley toward the gates.
        Add("winch", s =>
        {
            s.Density = 120;
            s.Worn([(-1.1, -0.3), (-1.08, 0.08), (1.05, 0.12), (1.1, -0.3)], 0.01, 0.08);
            foreach (var side in new[] { -0.62, 0.38 })
                s.At((side, 0.08), () => s.Worn([(-0.22, 0), (-0.08, 1.25), (0.08, 1.25), (0.22, 0), (0.1, 0), (0, 0.8), (-0.1, 0)],
                    0.006, 0.05), s.Jitter(2));
            s.Bar((-0.78, 0.55), (0.52, 0.6), 0.05);
            var hub = new Point(-0.12, 1.02);
            s.Cog(hub, 0.62, 26, 0.07);
            // Its web is cast with six curved arms, not holes; one bay of the web has rusted through to a ragged hole.
            s.Cut(() =>
            {
                for (var bay = 0; bay < 6; bay++)
                {
                    var from = bay * 60.0 + 8;
                    s.Polygon([.. Lines.Arc(hub, 0.47, 0.47, from + 6, from + 44).Select(point => s.Near(point, 0.008)),
                        .. Lines.Arc(hub, 0.17, 0.17, from + 30, from - 4).Select(point => s.Near(point, 0.006))]);
                }
            });
            s.Ring(hub, 0.49, 0.05);
            s.Disc(hub, 0.13);
            s.Cut(() =>
            {
                for (var heading = 0.0; heading < 360; heading += 60)
                    s.Disc(hub + Point.Polar(heading + 30, 0.085), 0.018);
                s.Blob(hub + (0.5, 0.16), hub + (0.56, 0.2), hub + (0.55, 0.28), hub + (0.49, 0.24));
                s.Blob(hub + (-0.3, -0.5), hub + (-0.22, -0.54), hub + (-0.24, -0.47));
            });
            // A keyed shaft end and the pawl that held the wheel.
            s.Box(-0.2, 0.98, 0.16, 0.08, 0.01);
            s.Bar(hub + (-0.62, 0.28), hub + (-0.4, 0.5), 0.045);
            s.Disc(hub + (-0.62, 0.28), 0.04);
            var pinion = new Point(0.72, 0.6);
            s.Cog(pinion, 0.2, 9, 0.05);
            s.Bar(pinion, pinion + (0.34, 0.22), 0.04);
            s.Bar(pinion + (0.34, 0.22), pinion + (0.34, 0.46), 0.05);
            s.Oval((-0.12, 0.48), 0.42, 0.12);
            s.Solid();
            // The chain, turns of it on the drum and the rest gone up slack over the pulley and away.
            s.Cut(() =>
            {
                for (var x = -0.45; x < 0.25; x += 0.07)
                    s.Bar((x, 0.39), (x + 0.03, 0.57), 0.012);
            });
            s.Chain((-0.5, 0.55), (-0.95, 1.7), 0.12, 0.045);
            s.Disc((-0.98, 1.74), 0.09);
            s.Bar((-0.98, 1.74), (-1.2, 2.4), 0.04);
            s.Chain((-0.98, 1.74), (-1.9, 1.2), 0.25, 0.045);
            s.Rivets((-1.0, 0.02), (1.0, 0.05), 0.02, 0.22);
        });
        // The overflow chamber: a weir across an opening in the wall, the water falling from its lip in ropes.
        Add("weir", s =>
        {
            s.Density = 80;
            Face(s, -2.3, 2.3, 3.3);
            s.Cut(() => s.Arch((0, 0.9), 3.2, 2.1));
            Spalls(s, -2.3, 2.3, -0.9, 3.2, broken: true);
            s.Box(-1.7, 0.9, 3.4, 0.22, 0.03);
            s.Box(-1.6, -1, 0.3, 2);
            s.Box(1.3, -1, 0.3, 2);
            for (var x = -1.45; x < 1.45; x += s.Between(0.12, 0.3))
                s.Limb([(x, 0.92), (x + s.Jitter(0.02), s.Between(-0.6, -0.2))], 0.05, 0.02, 0.035);
            s.Pipe([(-2.3, 2.6), (2.3, 2.6)], 0.12);
        });
        // A grating high in the wall, with the street's light falling through it.
        Add("grating", s =>
        {
            s.Density = 90;
            Face(s, -2, 2, 3.4);
            s.Cut(() => s.Box(-0.8, 2.1, 1.6, 0.7, 0.05));
            for (var x = -0.7; x < 0.75; x += 0.18)
                s.Bar((x, 2.1), (x, 2.8), 0.035);
            s.Cut(() =>
            {
                for (var rung = 0; rung < 7; rung++)
                    s.Box(1.05, 0.1 + rung * 0.3, 0.3, 0.08);
            });
            Spalls(s, -2, 2, -0.9, 2, broken: true);
            Dribble(s, -0.7, 0.7, 2.1);
        });
        // What hangs off a low roof and breaks its line: a fallen arch ring still in its mortar, a knot of roots come
        // down through the joints, or a main snapped off short; hung from the roof's underside.
        Add("hang-1", s =>
        {
            s.Settle();
            var radius = s.Between(0.45, 0.6);
            var from = s.Between(150, 175);
            s.At((0, -radius * 0.3), () =>
            {
                for (var heading = from; heading > s.Between(40, 70); heading -= 11)
                {
                    if (!s.Chance(0.12))
                        s.At(Point.Polar(heading, radius), () => s.Worn([(-0.11, -0.035), (0.11, -0.035), (0.12, 0.04),
                            (-0.12, 0.04)], 0.008, 0.03), heading - 90 + s.Jitter(6));
                }
            }, s.Jitter(14));
            s.Worn([(-0.5, 0.1), (-0.45, -0.06), (-0.2, -0.12), (0.15, -0.05), (0.5, -0.1), (0.55, 0.1)], 0.02, 0.05);
            Dribble(s, -0.4, 0.3, -0.1);
        });
        Add("hang-2", s =>
        {
            s.Settle();
            for (var root = s.Count(5, 8); root > 0; root--)
            {
                var foot = new Point(s.Jitter(0.3), 0.05);
                var length = s.Between(0.3, 0.9);
                s.Limb([foot, foot + (s.Jitter(0.15), -length * 0.4), foot + (s.Jitter(0.25), -length * 0.75),
                    foot + (s.Jitter(0.3), -length)], 0.04, 0.025, 0.006);
            }
            s.Blob((-0.35, 0.1), (-0.3, -0.08), (0, -0.14), (0.28, -0.06), (0.35, 0.1));
        });
        Add("hang-3", s =>
        {
            s.Settle();
            var drop = s.Between(0.35, 0.6);
            s.Pipe([(0, 0.1), (0, -drop), (0.25, -drop - 0.18)], 0.14);
            s.Cut(() => s.At((0.3, -drop - 0.2), () => s.Box(-0.12, -0.03, 0.24, 0.05), 35));
            s.Box(-0.13, -0.06, 0.26, 0.08, 0.02);
            Dribble(s, 0.22, 0.36, -drop - 0.24);
        });
        // An outlet in the face of a bank of the channel floor: a brick ring round an arched mouth, its bars rusted
        // through, the slime run out over its sill. Lit from behind, it stands in front of the bank.
        Add("outlet", 2, s =>
        {
            s.Settle();
            s.Density = 110;
            var (width, height) = (s.Between(0.55, 0.75), s.Between(0.5, 0.65));
            // The headwall has broken away course by course, so its flanks come down in steps and its top is
            // highest over the crown, where the arch's ring still holds the brick above it.
            var outline = new List<Point> { (-1, -0.8) };
            var (edge, y) = (-1.0, -0.8);
            while (y < 0.2)
            {
                y += Course * s.Count(1, 3);
                outline.Add((edge, y));
                edge += s.Chance(0.7) ? s.Between(0.03, 0.14) : 0;
                outline.Add((edge, y));
            }
            for (var x = edge + Brick; x < 1; x += Brick * s.Between(0.8, 1.6))
                outline.Add((x, 0.2 + (0.38 - 0.3 * Math.Abs(x)) * s.Between(0.6, 1.1) + s.Jitter(0.03)));
            (edge, y) = (1.0, 0.2 + s.Jitter(0.06));
            outline.Add((edge, y));
            while (y > -0.8)
            {
                edge -= s.Chance(0.6) ? s.Between(0.02, 0.1) : 0;
                outline.Add((edge, y));
                y = Math.Max(-0.8, y - Course * s.Count(1, 3));
                outline.Add((edge, y));
            }
            s.Worn([.. outline], 0.015, 0.06);
            s.Cut(() => s.Arch((0, -height / 2), width, height));
            s.Cut(() =>
            {
                for (var heading = 0.0; heading <= 180; heading += 15)
                    s.At(Point.Polar(heading, width / 2 + 0.1) + (0, height / 2 - width / 2), () => s.Box(-0.1, -0.008, 0.2,
                        0.016), heading);
            });
            for (var x = -width / 2 + 0.1; x < width / 2 - 0.05; x += 0.13)
            {
                if (!s.Chance(0.25))
                    s.Bar((x, -height / 2), (x + s.Jitter(0.02), s.Chance(0.3) ? s.Between(-0.1, 0.1) : height / 2), 0.025);
            }
            s.Box(-width / 2 - 0.05, -height / 2 - 0.06, width + 0.1, 0.07, 0.01);
            Dribble(s, -width / 3, width / 3, -height / 2 - 0.04);
        });
        // The channel's bed seen in section under its floor: courses of brick gone soft at the top, a lost brick
        // here and there, a silted grating or a drain's mouth in one of them, hung from the floor's line.
        AddKinds("bed", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            for (var row = 0; row < 14; row++)
            {
                var y = -0.05 - row * (Course + 0.03);
                var fade = 1 + y * 0.55;
                for (var x = -1.3 + (row % 2) * Brick / 2 + s.Jitter(0.03); x < 1.3; x += Brick + 0.03)
                {
                    if (s.Chance(0.22 + (1 - fade) * 0.5) || Math.Abs(x) > 1.3 * fade + s.Jitter(0.2))
                        continue;
                    s.At((x, y), () => s.Worn([(-Brick / 2, -Course), (Brick / 2, -Course), (Brick / 2, 0), (-Brick / 2, 0)],
                        0.008, 0.04), s.Jitter(3));
                }
            }
            if (kind == 1)
            {
                // A grating let into the bed, clogged, its bars bent.
                s.Cut(() => s.Worn([(-0.4, -0.3), (0.4, -0.3), (0.38, -0.62), (-0.42, -0.6)], 0.01, 0.04));
                for (var x = -0.34; x < 0.36; x += 0.09)
                    s.Bar((x, -0.31), (x + s.Jitter(0.02), -0.6), 0.022);
            }
            else if (kind == 2)
            {
                // The mouth of a drain under the floor, a brick ring round it.
                s.Cut(() => s.Oval((s.Jitter(0.3), -0.5), 0.2, 0.17));
                Dribble(s, -0.1, 0.1, -0.66);
            }
        });
        // Where the bed was mended, or never was brick: rubble stone packed loose under a bank of silt, a patch in
        // a different bond beside a hole the brick fell out of, and a silt bank with only the odd brick showing.
        AddKinds("footing", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            // The silt over the top, thick in places and thin in others, with moss trailing off its lip.
            var lip = new List<Point> { (-1.35, 0.01) };
            for (var x = -1.2; x < 1.3; x += s.Between(0.12, 0.3))
                lip.Add((x, -s.Between(0.03, kind == 2 ? 0.34 : 0.16)));
            lip.Add((1.35, 0.01));
            s.Blob([.. lip]);
            for (var i = s.Count(3, 6); i > 0; i--)
                s.Trailer((s.Between(-1.1, 1.1), -0.04), s.Between(0.06, 0.16), 0.025);
            if (kind == 0)
            {
                for (var row = 0; row < 9; row++)
                {
                    var y = -0.12 - row * 0.11;
                    var fade = 1 + y * 0.6;
                    for (var x = -1.25 + s.Jitter(0.05); x < 1.25; x += s.Between(0.1, 0.22))
                    {
                        if (s.Chance(0.28 + (1 - fade) * 0.6) || Math.Abs(x) > 1.3 * fade)
                            continue;
                        var (w, h) = (s.Between(0.07, 0.16), s.Between(0.05, 0.09));
                        s.At((x, y), () => s.Weathered([(-w / 2, -h), (w / 2, -h * s.Between(0.8, 1)), (w / 2, 0), (-w / 2, s.Jitter(0.015))],
                            0.02, 0.02), s.Jitter(12));
                    }
                }
            }
            else if (kind == 1)
            {
                // Headers and stretchers in turn on the left; the right fallen away to a hole, its bricks heaped in it.
                for (var row = 0; row < 10; row++)
                {
                    var y = -0.1 - row * (Course + 0.03);
                    var length = row % 2 == 0 ? Brick : Brick / 2;
                    var fade = 1 + y * 0.6;
                    for (var x = -1.3 + s.Jitter(0.02); x < 0.5 - row * 0.05 + s.Jitter(0.1); x += length + 0.03)
                    {
                        if (s.Chance(0.18 + (1 - fade) * 0.5) || x < -1.3 * fade)
                            continue;
                        s.At((x, y), () => s.Worn([(-length / 2, -Course), (length / 2, -Course), (length / 2, 0), (-length / 2, 0)],
                            0.008, 0.04), s.Jitter(4));
                    }
                }
                s.Rubble((0.75, -0.85), 0.9, 0.3);
                for (var i = 0; i < 5; i++)
                    s.At((s.Between(0.45, 1.1), s.Between(-0.75, -0.45)), () => s.Worn([(-0.06, -0.03), (0.06, -0.03), (0.06, 0.03),
                        (-0.06, 0.03)], 0.008, 0.04), s.Between(0, 180));
            }
            else
            {
                // Mostly silt: a few bricks at its foot, and a broken pipe's end poking out of the bank.
                for (var x = -1.1; x < 1.1; x += s.Between(0.2, 0.5))
                    s.At((x, -s.Between(0.45, 0.7)), () => s.Worn([(-Brick / 2, -Course), (Brick / 2, -Course), (Brick / 2, 0),
                        (-Brick / 2, 0)], 0.008, 0.04), s.Jitter(20));
                s.Rock((s.Between(-0.6, 0.6), -0.62), 0.3, 0.16);
                s.Ring((s.Between(-0.9, -0.3), -0.34), 0.07, 0.03);
            }
        });
        // Where a steam main comes up through the floor to vent: a grating let into the floor round the vent's foot,
        // the main climbing out of the bank to it on a bracket, its flanges bolted, a wheel to shut it that no one has turned.
        Add("steam-main", s =>
        {
            s.Settle();
            s.Worn([(-0.5, -0.06), (-0.46, 0.03), (0.46, 0.035), (0.5, -0.06)], 0.008, 0.05);
            s.Cut(() =>
            {
                for (var x = -0.4; x < 0.42; x += 0.07)
                    if (Math.Abs(x) > 0.2)
                        s.Box(x, -0.03, 0.03, 0.045);
            });
            s.Pipe([(0.25, 0.0), (0.25, 0.12), (0.75, 0.12), (0.9, 0.0), (0.9, -0.3)], 0.09);
            foreach (var x in new[] { 0.45, 0.66 })
                s.Box(x - 0.015, 0.06, 0.03, 0.12, 0.006);
            s.Bar((0.55, 0.12), (0.55, 0.28), 0.016);
            s.Wheel((0.55, 0.31), 0.07, 5, 0.016);
            s.Bar((0.82, 0.0), (0.98, -0.04), 0.02);
            s.Stroke([(-0.5, -0.01), (-0.62, 0.02), (-0.74, 0.0)], 0.02, 0.008);
        });
        // The pump house's pump: two cylinders on a cracked plinth under a crank, the flywheel to one side, a gauge
        // on its riser and the rising main going up out of it.
        Add("pump", s =>
        {
            s.Settle();
            s.Worn([(-1.05, 0), (-1.0, 0.22), (-0.2, 0.25 + s.Jitter(0.02)), (0.8, 0.22), (0.95, 0.2), (1.0, 0)], 0.015, 0.06);
            s.Cut(() => s.Stroke([(-0.6, 0.12), (-0.45, 0.2), (-0.3, 0.19)], 0.02));
            foreach (var x in new[] { -0.62, -0.18 })
            {
                s.Barrel((x, 0.22), 0.34, 0.95, 1.04);
                s.Box(x - 0.21, 1.15, 0.42, 0.08, 0.02);
                s.Box(x - 0.04, 1.2, 0.08, 0.35);
                s.Cut(() => s.Rivets((x - 0.13, 0.35), (x + 0.13, 0.35), 0.018, 0.08));
                // Each barrel is built up in flanged rings, bolted, with a domed head under its crosshead.
                foreach (var flange in new[] { 0.5, 0.84 })
                {
                    s.Box(x - 0.2, flange + s.Jitter(0.015), 0.4, 0.045, 0.01);
                    for (var bolt = x - 0.17; bolt < x + 0.18; bolt += 0.085)
                        s.Disc((bolt, flange + 0.055), 0.014);
                }
                s.Oval((x, 1.13), 0.17, 0.07);
                s.Bar((x - 0.19, 0.3), (x - 0.3, 0.02), 0.035);
            }
            // A gate valve on the rising main with its handwheel, and a gauge on a cranked stem off the left barrel.
            s.Box(-1.06, 2.0, 0.16, 0.18, 0.02);
            s.Bar((-0.98, 2.18), (-0.98, 2.42), 0.03);
            s.Wheel((-0.98, 2.45), 0.13, 5, 0.022);
            s.Stroke([(-0.62, 0.98), (-0.4, 1.02), (-0.4, 1.28)], 0.025);
            s.Disc((-0.4, 1.36), 0.075);
            s.Cut(() => s.Bar((-0.4, 1.36), (-0.36, 1.41), 0.012));
            // A weighted relief lever over the right barrel, its weight hung off the end.
            s.Bar((-0.18, 1.55), (0.32, 1.78), 0.03);
            s.Disc((0.32, 1.74), 0.06);
            s.Bar((-0.75, 1.55), (0.05, 1.58), 0.07);
            // Its crank is a cast disc, not spoked: one great eccentric hole leaves the counterweight heavy on one side,
            // and a crack runs from the hole out to the chipped rim.
            s.Disc((0.55, 1.0), 0.5);
            s.Cut(() =>
            {
                s.Disc((0.66, 1.12), 0.27);
                s.Stroke([(0.5, 0.86), (0.42, 0.74), (0.45, 0.6)], 0.025, 0.01);
                s.Blob((0.95, 0.72), (1.06, 0.78), (1.05, 0.66));
            });
            s.Disc((0.55, 1.0), 0.1);
            // The bolt heads round the disc's rim, a few sheared off.
            for (var bolt = 0.0; bolt < 360; bolt += 30)
                if (s.Chance(0.75))
                    s.Disc(new Point(0.55, 1.0).Step(bolt + 10, 0.5), 0.025);
            s.Bar((0.05, 1.57), (0.55, 1.0), 0.05);
            s.Box(0.48, 0.22, 0.14, 0.78);
            s.Pipe([(-0.62, 0.5), (-0.98, 0.5), (-0.98, 3.3)], 0.14);
            s.Ring((-0.98, 1.3), 0.14, 0.035);
            s.Bar((-0.98, 1.3), (-0.9, 1.39), 0.02);
            s.Pipe([(-0.18, 0.7), (0.25, 0.7), (0.25, 0.22)], 0.1);
            Dribble(s, 0.18, 0.32, 0.25);
        });
        // The manifold where the mains were divided: a header lying on its saddles with three branches rising out of
        // it, each shut by a gate valve under its handwheel, one wheel gone to its bare stem and one branch snapped off
        // above the valve, rust blistered along the iron and run down from the joints, a lone gauge on the tallest.
        Add("gauges", s =>
        {
            s.Settle();
            s.Density = 140;
            // The saddles, sunk askew in the silt.
            foreach (var x in new[] { -0.62, 0.42 })
                s.Worn([(x - 0.14, 0), (x - 0.1, 0.2 + s.Jitter(0.02)), (x + 0.1, 0.22 + s.Jitter(0.02)), (x + 0.15, 0)], 0.01, 0.05);
            // The header, sagging a little between them, blind-flanged at one end and turning down into the floor at the other.
            s.Pipe([(-0.85, 0.3), (-0.1, 0.27), (0.6, 0.31)], 0.16);
            s.Box(-0.9, 0.19, 0.07, 0.22, 0.01);
            s.Pipe([(0.6, 0.31), (0.78, 0.31), (0.78, -0.1)], 0.14);
            var branches = new[] { (-0.5, 1.6, false), (-0.05, 2.6, true), (0.38, 1.25, false) };
            foreach (var (x, top, tall) in branches)
            {
                var snapped = !tall && x > 0;
                var valve = tall ? 1.0 : 0.7;
                s.Pipe([(x, 0.3), (x, snapped ? valve + 0.35 : top)], 0.1);
                // The valve's body swells round the bore, its bonnet bolted on above and the spindle rising out of it.
                s.Blob((x - 0.13, valve - 0.12), (x - 0.16, valve + 0.02), (x - 0.1, valve + 0.14), (x + 0.1, valve + 0.14),
                    (x + 0.16, valve + 0.02), (x + 0.13, valve - 0.12));
                s.Box(x - 0.1, valve + 0.12, 0.2, 0.05, 0.01);
                s.Bar((x, valve + 0.16), (x, valve + 0.4), 0.025);
                if (x < -0.3)
                    s.Disc((x, valve + 0.4), 0.02);
                else
                {
                    s.Wheel((x, valve + 0.4), 0.17, 5, 0.14);
                    s.Ring((x, valve + 0.4), 0.165, 0.02);
                }
                if (snapped)
                {
                    // Broken off short: a jagged lip where the rest of the branch was.
                    var lip = valve + 0.35;
                    s.Polygon((x - 0.05, lip - 0.02), (x - 0.05, lip + 0.06), (x - 0.02, lip + 0.02), (x + 0.01, lip + 0.09),
                        (x + 0.05, lip + 0.03), (x + 0.05, lip - 0.02));
                }
                // Rust run down from the valve and blistered up the bore.
                Dribble(s, x - 0.1, x + 0.1, valve - 0.1);
                for (var blister = s.Count(2, 4); blister > 0; blister--)
                {
                    var y = s.Between(0.45, (snapped ? valve + 0.3 : top) - 0.1);
                    var side = s.Chance(0.5) ? -1 : 1;
                    s.Blob((x + side * 0.04, y - 0.04), (x + side * 0.08, y - 0.01), (x + side * 0.085, y + 0.03), (x + side * 0.04, y + 0.05));
                }
            }
            // The tall branch goes on up into the vault, elbowing off along the wall, with its one gauge on a cock.
            s.Pipe([(-0.05, 2.6), (-0.05, 2.9), (-0.9, 2.9)], 0.1);
            s.Bar((-0.05, 1.85), (0.12, 1.85), 0.03);
            s.Disc((0.2, 1.85), 0.09);
            s.Cut(() => s.Disc((0.2, 1.85), 0.06));
            s.Bar((0.2, 1.85), (0.2, 1.85) + Point.Polar(s.Between(100, 160), 0.05), 0.015);
            // A crust of scale and rust along the header's top, and drips off its belly.
            for (var x = -0.8; x < 0.55; x += s.Between(0.08, 0.2))
                if (s.Chance(0.5))
                    s.Blob((x, 0.36), (x + 0.03, 0.4 + s.Between(0, 0.03)), (x + 0.07, 0.37));
            Dribble(s, -0.75, 0.5, 0.22);
            s.Score(() =>
            {
                s.Stroke([(-0.7, 0.3), (-0.55, 0.28), (-0.4, 0.31)], 0.012);
                s.Stroke([(-0.08, 1.4), (-0.03, 1.55), (-0.06, 1.7)], 0.012);
            }, 0.5);
        });
        // A sluice gate in a stone frame, its timber leaf wound half up its rack, a wheel on the headstock and the
        // flow shooting out under the leaf.
        Add("sluicegate", s =>
        {
            s.Settle();
            s.Density = 110;
            // The piers either side, their brick gone at the corners, and the sill the leaf closes on.
            s.Worn([(-1.2, -0.8), (-1.2, 1.0), (-0.95, 1.1), (-0.72, 1.0), (-0.7, -0.8)], 0.03, 0.1);
            s.Worn([(0.7, -0.8), (0.72, 0.9), (0.9, 1.02), (1.2, 0.95), (1.2, -0.8)], 0.03, 0.1);
            Courses(s, -1.2, -0.7, -0.75, 0.9);
            Courses(s, 0.7, 1.2, -0.75, 0.9);
            s.Worn([(-0.75, -0.8), (-0.75, -0.62), (0.75, -0.6), (0.75, -0.8)], 0.01, 0.04);
            // Its frame: two posts with a headstock across, the leaf wound up on its rack and the wheel that winds it.
            s.Box(-0.72, -0.62, 0.1, 2.1);
            s.Box(0.62, -0.62, 0.1, 2.1);
            s.Box(-0.85, 1.4, 1.7, 0.14, 0.02);
            s.At((0, 1.54), () => s.Box(-0.16, 0, 0.32, 0.1, 0.02));
            var foot = s.Between(-0.2, -0.05);
            s.Boards(-0.6, 0.6, foot, _ => foot + 0.85, 0.12, 0.15);
            s.Bar((-0.6, foot + 0.2), (0.6, foot + 0.22), 0.05);
            s.Bar((-0.6, foot + 0.62), (0.6, foot + 0.6), 0.05);
            s.Bar((-0.05, foot + 0.85), (-0.05, 2.0), 0.05);
            s.Bar((0.07, foot + 0.85), (0.07, 1.8), 0.03);
            s.Wheel((0.32, 1.82), 0.24, 5, 0.04);
            s.Chain((-0.66, 1.4), (-0.9, 0.3), 0.05);
            Dribble(s, -0.55, 0.55, foot + 0.02);
        });
        // An egg-shaped culvert, narrow at its invert, in a brick headwall, its stop planks half fallen out of their
        // slot and the flow spilling over what is left of them.
        Add("egg", s =>
        {
            s.Settle();
            s.Density = 100;
            // Its headwall, the wing walls stepping down to either side into the bank.
            s.Worn([(-1.7, -0.9), (-1.65, -0.45), (-1.2, -0.3), (-1.15, 0.35), (-0.8, 0.45), (-0.75, 1.1), (-0.3, 1.22),
                .. s.BrokenEdge((0.25, 1.2), (0.8, 0.85), 0.12), (0.85, 0.3), (1.2, 0.2), (1.25, -0.5), (1.7, -0.6), (1.75, -0.9)], 0.03, 0.15);
            List<Point> egg = [];
            for (var a = 0.0; a < 360; a += 10)
            {
                var (cos, sin) = (Math.Cos(double.DegreesToRadians(a)), Math.Sin(double.DegreesToRadians(a)));
                egg.Add(sin > 0 ? (cos * 0.42, 0.3 + sin * 0.42) : (cos * 0.42 * (1 + sin * 0.6), 0.3 + sin * 0.85));
            }
            s.Cut(() => s.Polygon([.. egg]));
            s.Cut(() =>
            {
                for (var heading = 0.0; heading <= 180; heading += 14)
                    s.At(Point.Polar(heading, 0.52) + (0, 0.3), () => s.Box(-0.1, -0.01, 0.2, 0.02), heading);
            });
            Spalls(s, -1.2, 1.2, -0.85, 1.0, broken: true);
            s.At((0, -0.22), () => s.Box(-0.38, -0.05, 0.76, 0.09, 0.01), 4);
            s.At((0.05, -0.08), () => s.Box(-0.35, -0.04, 0.7, 0.08, 0.01), -14);
            s.Chain((-0.5, 0.75), (-0.2, 0.1), 0.08);
            Dribble(s, -0.25, 0.3, -0.27);
        });
        // The iron rungs up a manhole shaft, each of another age: one caged in hoops against a fall, one with its
        // rungs rusted out and a stile bent where something heavy came down it.
        AddKinds("rungs", 2, (s, kind) =>
        {
            s.Settle();
            if (kind == 0)
            {
                s.Ladder((0, -0.3), (0, 3.5), 0.28, 0.025);
                for (var y = 1.0; y < 3.5; y += 0.42)
                    s.Stroke([.. Lines.Arc((0, y), 0.24, 0.08, 180, 360)], 0.022);
                foreach (var x in new[] { -0.22, 0, 0.22 })
                    s.Bar((x, 1.0 - (x == 0 ? 0.08 : 0)), (x, 3.5 - (x == 0 ? 0.08 : 0)), 0.018);
                s.Twice(() => s.Box(0.14, 0.4, 0.12, 0.05));
            }
            else
            {
                s.Bar((-0.14, -0.3), (-0.14, 3.5), 0.035);
                s.Limb([(0.14, -0.3), (0.14, 1.2), (0.22, 1.6), (0.16, 2.0), (0.14, 3.5)], 0.035, 0.035);
                for (var y = -0.1; y < 3.4; y += 0.3)
                {
                    if (s.Chance(0.25))
                        s.Bar((-0.14, y), (-0.05, y - 0.06), 0.025);
                    else
                        s.Bar((-0.14, y), (0.15, y + s.Jitter(0.02)), 0.025);
                }
                s.Chain((0.14, 2.6), (0.3, 1.9), 0.04);
                // A wall bracket torn out of the brick, still bolted to the stile, its bent end hanging.
                s.Stroke([(-0.14, 2.22), (-0.27, 2.2), (-0.31, 2.05), (-0.29, 1.96)], 0.026, 0.022, 0.018);
                s.Disc((-0.29, 1.95), 0.022);
            }
        });
        // A square grille wrenched out of a drain's mouth: its frame sprung at one corner, bars bent and two gone,
        // a lump of the brick it was leaded into still hanging off it.
        Add("grille", s =>
        {
            s.Settle();
            var (w, h) = (1.1, 1.3);
            s.Stroke([(-w / 2, 0), (-w / 2, h), (w / 2 - 0.1, h + 0.04), (w / 2, h - 0.2)], 0.07);
            s.Stroke([(w / 2 + 0.05, h - 0.45), (w / 2, 0), (-w / 2, 0)], 0.07);
            for (var x = -w / 2 + 0.14; x < w / 2 - 0.05; x += 0.14)
            {
                if (s.Chance(0.18))
                    s.Bar((x, 0), (x + s.Jitter(0.03), s.Between(0.2, 0.5)), 0.035);
                else
                    s.Limb([(x, 0), (x + s.Jitter(0.05), h * 0.5), (x + s.Jitter(0.02), h)], 0.035, 0.035);
            }
            s.Bar((-w / 2, h * 0.55), (w / 2, h * 0.5), 0.05);
            s.At((-w / 2 - 0.05, h * 0.75), () => s.Worn([(-0.16, -0.1), (0.06, -0.12), (0.08, 0.1), (-0.14, 0.12)], 0.01, 0.04), 10);
        });
        // What is left of a standpipe: the same riser and bend, the valve torn off, its end split and gnawed.
        AddKinds("riser", 2, (s, kind) =>
        {
            s.Pipe([(0, -0.4), (0, 1), (0.5, 1)], 0.28);
            s.Solid();
            s.Cut(() => s.At((0.5, 1), () => s.Polygon((0.0, 0.16), (0.03, 0.04), (-0.02, -0.02), (0.04, -0.16), (0.1, -0.2), (0.1, 0.2)), 0));
            if (kind == 0)
            {
                // Burst along its seam, a rag of it peeled back, and a collar slipped down the riser.
                s.Cut(() => s.Polygon((-0.05, 0.45), (0.02, 0.62), (0.0, 0.75), (-0.04, 0.6)));
                s.Polygon((0.12, 0.55), (0.3, 0.66), (0.33, 0.62), (0.14, 0.5));
                s.Box(-0.2, 0.18, 0.4, 0.07, 0.02);
                s.Cut(() => s.Rivets((-0.14, 0.215), (0.14, 0.215), 0.014, 0.07));
                Dribble(s, 0.38, 0.5, 0.85);
            }
            else
            {
                // Gone to a silt trap: a box on the riser with its lid off, and a rung ladder fixed to the wall by it.
                s.Box(-0.28, -0.1, 0.56, 0.4, 0.03);
                s.At((-0.2, 0.34), () => s.Box(-0.02, 0, 0.46, 0.05), 28);
                s.Ladder((-0.55, -0.4), (-0.55, 1.6), 0.18, 0.018);
                Dribble(s, -0.2, 0.2, -0.1);
            }
        });
        // Where a low roof's vault has fallen out above its last courses: the hole it left, its edges broken along the
        // brick and its crown gone ragged. Drawn as the hole, to be filled with the murk beyond.
        Add("recess", 2, s =>
        {
            s.Settle();
            var (top, sag) = (s.Between(0.9, 1.05), s.Between(0.04, 0.1));
            List<Point> outline = [.. s.BrokenEdge((-1, s.Between(0.02, 0.12)), (-0.2, sag), 0.1),
                .. s.BrokenEdge((0.1, sag * 0.5), (1, s.Between(0.05, 0.15)), 0.1),
                .. s.BrokenEdge((0.96, 0.3), (0.82, top * 0.8), 0.09)];
            for (var heading = 20.0; heading < 160; heading += s.Between(14, 26))
            {
                var round = Point.Polar(heading, 1);
                outline.Add(s.Near((round.X * 0.82, round.Y * (top - 0.15) + 0.15), 0.05));
            }
            outline.AddRange(s.BrokenEdge((-0.84, top * 0.75), (-0.97, 0.3), 0.09));
            s.Worn([.. outline], 0.01, 0.03);
        });
    }

    /// <summary>
    /// Cuts the joints of brickwork here and there into a wall: enough to read as brick, not enough to cost. Each wall
    /// is laid in its own brick, fine or coarse, plain or with a course of headers every few, and some have sunk.
    /// </summary>
    /// <summary>
    /// A wall seen far off in the murk: its top never level, stepping down where courses have gone, a corner fallen
    /// and the sides battered out to the ground.
    /// </summary>
    private static void Face(Sketch s, double left, double right, double top)
    {
        List<Point> outline = [(left - 0.1, -1), (left, top * s.Between(0.55, 0.8))];
        for (var x = left + s.Between(0.2, 0.5); x < right - 0.2; x += s.Between(0.35, 0.8))
            outline.Add((x, top - (s.Chance(0.3) ? s.Between(0.25, 0.6) : s.Jitter(0.08))));
        outline.AddRange([(right, top * s.Between(0.6, 0.9)), (right + 0.1, -1)]);
        s.Worn([.. outline], 0.05, 0.35);
    }

    /// <summary>
    /// A rendered face gone bad: long cracks, and a place or two where the brick behind has fallen out of its courses,
    /// so the wall's edge is bitten back in steps a brick long and a course deep.
    /// </summary>
    internal static void Spalls(Sketch s, double left, double right, double bottom, double top, bool broken = false)
    {
        var (width, height) = (right - left, top - bottom);
        var course = s.Between(0.16, 0.26);
        var brick = course * s.Between(1.8, 2.3);
        s.Cut(() =>
        {
            for (var patch = s.Count(1, 2); patch > 0; patch--)
            {
                // From the top edge or from a side, never a window in the middle of the face.
                var fromSide = s.Chance(0.4);
                var (cx, cy) = fromSide
                    ? (s.Chance(0.5) ? left : right, s.Between(bottom + height * 0.35, top - height * 0.2))
                    : (s.Between(left + width * 0.15, right - width * 0.15), top + course * 0.5);
                var (rx, ry) = (width * s.Between(0.12, 0.22), height * s.Between(0.14, 0.26));
                var row = 0;
                for (var y = cy - ry; y < cy + ry; y += course, row++)
                {
                    var half = rx * Math.Sqrt(Math.Max(0, 1 - Math.Pow((y + course / 2 - cy) / ry, 2))) * s.Between(0.55, 1.2);
                    if (half < brick * 0.5)
                        continue;
                    // Each course ends on a brick, staggered from the one above.
                    var offset = row % 2 == 0 ? 0 : brick / 2;
                    var from = Math.Floor((cx - half - offset) / brick) * brick + offset + s.Jitter(0.015);
                    var to = Math.Ceiling((cx + half - offset) / brick) * brick + offset + s.Jitter(0.015);
                    if (!broken)
                        s.Box(from, y, to - from, course + 0.01, 0.012);
                    else
                    {
                        // Where the face came away in lumps the bricks broke across as well as at their joints, so
                        // each course's end is a slanted, chipped break and no two rows line up.
                        var (lean, chip) = (brick * s.Jitter(0.45), brick * s.Between(0.1, 0.3));
                        s.Polygon([(from - lean + s.Jitter(chip), y - 0.01), (to + lean + s.Jitter(chip), y - 0.01),
                            (to + s.Jitter(chip), y + course * s.Between(0.4, 0.6)), (to - lean + s.Jitter(chip), y + course + 0.01),
                            (from + lean + s.Jitter(chip), y + course + 0.01), (from + s.Jitter(chip), y + course * s.Between(0.4, 0.6))]);
                    }
                }
            }
            for (var crack = s.Count(2, 4); crack > 0; crack--)
            {
                var from = new Point(s.Between(left + 0.2, right - 0.2), s.Between(bottom + height * 0.4, top - 0.1));
                s.Stroke(Lines.Bent(from, -90 + s.Jitter(35), s.Between(0.5, 1.4) * height / 3, s.Jitter(45)), 0.035, 0.012);
            }
        });
    }

    private static void Courses(Sketch s, double left, double right, double bottom, double top)
    {
        var course = s.Between(0.13, 0.3);
        var brick = course * s.Between(1.7, 2.3);
        var headers = s.Chance(0.4) ? s.Count(3, 5) : 0;
        var (sag, sagAt) = (s.Chance(0.5) ? s.Between(0.04, 0.12) : 0, s.Between(left, right));
        var joint = Math.Clamp(course * 0.13, 0.02, 0.035);
        s.Cut(() =>
        {
            var row = 0;
            for (var y = bottom; y < top; y += course, row++)
            {
                var step = headers > 0 && row % headers == 0 ? brick / 2 : brick;
                for (var x = left + s.Between(0, 0.4); x < right - 0.4; x += s.Between(0.6, 1.6))
                {
                    var length = s.Between(0.3, 0.9);
                    var dip = sag * Math.Exp(-Math.Pow((x - sagAt) / 1.2, 2));
                    s.Box(x, y - dip, length, joint);
                    for (var perpend = x + (row % 2 == 0 ? step * 0.25 : step * 0.75); perpend < x + length; perpend += step)
                        s.Box(perpend, y - dip, joint, course);
                }
            }
        });
    }

    private static void Dribble(Sketch s, double left, double right, double from)
    {
        for (var x = left; x < right; x += s.Between(0.08, 0.22))
            s.Limb([(x, from + 0.02), (x + s.Jitter(0.02), from - s.Between(0.1, 0.5))], 0.035, 0.012, 0.02);
    }
}

namespace Quil.Tools.Art;

/// <summary>
/// The deep sewer beyond the channel's own halls: arcades running off arch behind arch, the junction where the mains
/// meet, and the vault that came down on the overflow.
/// </summary>
public sealed class UndercroftArt : ArtSet
{
    public UndercroftArt() : base("undercroft")
    {
        // A long arcade seen far off, a row of bays on square piers, a ring deeper inside each where the next arch
        // stands behind. One is whole under its upper tier of little openings; one has a bay fallen in and the rubble
        // heaped in its mouth; one is a row of low wide spans with a main slung along them.
        AddKinds("arcade", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 40;
            var bays = kind == 2 ? 4 : s.Count(5, 6);
            var bay = kind == 2 ? 2.1 : s.Between(1.45, 1.7);
            var width = bays * bay;
            var top = kind == 2 ? 2.4 : s.Between(3.4, 3.9);
            var fallen = kind == 1 ? s.Count(1, bays - 2) : -1;
            var left = -width / 2;
            List<Point> outline = [(left - 0.2, -1), (left - 0.2, top)];
            for (var b = 0; b < bays; b++)
            {
                var x = left + b * bay;
                if (b == fallen)
                    outline.AddRange(Ragged(s, (x + 0.2, top - s.Between(0.2, 0.5)), (x + bay * 0.5, top - 2.2), 0.26)
                        .Concat(Ragged(s, (x + bay * 0.55, top - 2.1), (x + bay - 0.2, top - s.Between(0.3, 0.7)), 0.26)));
                else
                    outline.Add((x + bay, top + s.Jitter(0.04)));
            }
            outline.AddRange([(-left + 0.2, top), (-left + 0.2, -1)]);
            s.Worn([.. outline], 0.03, 0.25);
            var pier = kind == 2 ? 0.36 : s.Between(0.26, 0.34);
            var rise = kind == 2 ? 1.35 : s.Between(2.1, 2.5);
            s.Cut(() =>
            {
                for (var b = 0; b < bays; b++)
                {
                    var foot = new Point(left + (b + 0.5) * bay, -1);
                    if (kind == 2)
                        s.Polygon([foot + (-(bay - pier) / 2, 0), foot + ((bay - pier) / 2, 0), .. Lines.Arc(foot + (0, rise),
                            (bay - pier) / 2, 0.45, 0, 180)]);
                    else
                        s.Arch(foot, bay - pier, rise + 1 + (b == fallen ? 0.6 : 0));
                    if (kind == 0)
                        s.Arch(foot + (0, rise + 1.55), 0.28, 0.5);
                }
            });
            // The next arch behind each, smaller, with its own ring.
            for (var b = 0; b < bays; b++)
            {
                var foot = new Point(left + (b + 0.5) * bay + s.Jitter(0.05), -1);
                var (outer, inner) = ((bay - pier) * 0.8, (bay - pier) * 0.62);
                var height = kind == 2 ? rise + 0.3 : rise + 0.75;
                if (b == fallen)
                {
                    s.Rubble(foot + (0, 0.9), bay * 0.9, s.Between(0.8, 1.1));
                    continue;
                }
                s.Arch(foot, outer, height);
                s.Cut(() => s.Arch(foot, inner, height - 0.18));
                if (s.Chance(0.4))
                    s.Rubble(foot + (s.Jitter(0.3), 0.9), s.Between(0.4, 0.8), s.Between(0.15, 0.3));
            }
            // A string course under the tier above, and the springing of every arch.
            for (var b = 0; b < bays && kind != 2; b++)
            {
                if (b != fallen)
                    s.Box(left + b * bay - (b == 0 ? 0.3 : 0), -1 + rise + 1.15, bay + (b == bays - 1 ? 0.3 : 0), 0.08);
            }
            for (var b = 0; b <= bays; b++)
                s.Box(left + b * bay - pier / 2 - 0.05, -1 + rise - 0.05 + (kind == 2 ? 0.1 : 0.45), pier + 0.1, 0.08);
            if (kind == 2)
            {
                List<Point> main = [];
                for (var x = left; x <= -left + 0.01; x += bay / 3)
                    main.Add((x, -1 + rise + 0.75 - 0.12 * Math.Sin((x - left) / bay * Math.PI) * 0.5));
                s.Pipe([.. main], 0.2);
            }
        });
        // What lies in the channel close to the eye, blurred as it passes: a length of main snapped off short, a
        // grating torn from its mouth with its bars bent, and a sluice wheel leaning on a block of fallen coping.
        AddKinds("wreck", 3, (s, kind) =>
        {
            (s.Density, s.Blur) = (60, 0.028);
            s.Settle();
            switch (kind)
            {
                case 0:
                    var tilt = s.Between(4, 9);
                    s.At((0, 0.12), () =>
                    {
                        s.Bar((-0.7, 0), (0.45, 0), 0.18);
                        foreach (var x in new[] { -0.68, -0.1 })
                            s.Box(x, -0.16, 0.07, 0.32);
                        s.Polygon((0.45, -0.09), (0.52, -0.04), (0.48, 0), (0.56, 0.04), (0.5, 0.09), (0.45, 0.09));
                    }, tilt);
                    s.Chain((-0.66, 0.1), (-0.85, -0.1), 0, 0.08);
                    s.Worn([(0.1, -0.1), (0.15, 0.06), (0.45, 0.08), (0.5, -0.1)], 0.02, 0.06);
                    break;
                case 1:
                    s.At((0, 0.05), () =>
                    {
                        s.Ring(default, 0.36, 0.07);
                        for (var x = -0.24; x < 0.26; x += 0.12)
                            s.Bar((x, -0.3 * Math.Sqrt(1 - x * x / 0.13)), (x + s.Jitter(0.04), 0.3 * Math.Sqrt(1 - x * x / 0.13)), 0.04);
                    }, s.Between(55, 70), 1);
                    s.Worn([(-0.7, -0.1), (-0.65, 0.1), (-0.3, 0.14), (-0.2, -0.1)], 0.02, 0.06);
                    break;
                default:
                    s.Worn([(0.05, -0.1), (0.08, 0.22), (0.6, 0.25), (0.65, -0.1)], 0.02, 0.06);
                    s.Wheel((-0.05, 0.28), 0.3, 5, 0.16);
                    s.Bar((-0.05, 0.28), (-0.45, -0.05), 0.06);
                    break;
            }
        });
        // Where three mains meet under one dome: the great bore in the middle running away ring inside ring, the two
        // lesser ones either side, a penstock wheel on its pillar between, and the water coming over the sill in front.
        Add("junction", 2, s =>
        {
            s.Settle();
            s.Density = 50;
            var (half, top) = (s.Between(3, 3.4), s.Between(4.2, 4.6));
            s.Worn([(-half, -1), (-half, top - 1.4), .. Lines.Arc((0, top - 1.4), half, 1.4, 180, 0), (half, -1)], 0.03, 0.25);
            var bore = s.Between(1.5, 1.8);
            var centre = new Point(s.Jitter(0.3), 1.2);
            s.Cut(() =>
            {
                s.Polygon(Lines.Arc(centre, bore, bore));
                foreach (var side in new[] { -1, 1 })
                    s.Polygon(Lines.Arc((side * (half - 0.9), 0.3), 0.55, 0.55 + s.Jitter(0.06)));
            });
            // The bore runs off into the dark: each ring of its lining stands a little lower and smaller than the last
            // and deeper in shadow, its bricks laid in courses and its lip bitten where some have dropped out, until
            // only a low spark of the far end shows over the silt banked along the invert.
            var ring = bore;
            var at = centre;
            foreach (var shade in new[] { 0.5, 0.68, 0.84 })
            {
                var inner = ring * s.Between(0.7, 0.76);
                var next = at + (s.Jitter(0.08), -(ring - inner) * 0.6);
                var (outer, lip) = (at, ring);
                s.Ink(opacity: shade);
                s.Polygon(Lines.Arc(outer, lip, lip));
                s.Cut(() => s.Polygon([.. Lines.Arc(next, inner, inner).Select(point => s.Near(point, inner * 0.035))]));
                s.Score(() =>
                {
                    for (var heading = s.Between(0, 20); heading < 360; heading += s.Between(16, 26))
                    {
                        var cos = Math.Cos(heading * Math.PI / 180);
                        var sin = Math.Sin(heading * Math.PI / 180);
                        var mid = (inner + lip) / 2;
                        s.Bar(outer + (cos * lip * 0.96, sin * lip * 0.96), next + (cos * inner * 1.04, sin * inner * 1.04), 0.022);
                        var from = new Point(cos * mid, sin * mid) + (outer + next) / 2;
                        s.Bar(from, from + Point.Polar(heading + 90, mid * 0.22), 0.016);
                    }
                }, 0.25);
                (ring, at) = (inner, next);
            }
            s.Ink();
            // The far end is a low slot where the silt nearly meets the crown, and the silt slopes up to the lip.
            s.Blob((centre.X - bore * 0.98, centre.Y - bore * 0.55), (centre.X - bore * 0.4, centre.Y - bore * 0.5),
                (at.X - ring * 0.3, at.Y - ring * 0.2), (at.X + ring * 0.5, at.Y - ring * 0.32), (centre.X + bore * 0.6, centre.Y - bore * 0.62),
                (centre.X + bore * 0.96, centre.Y - bore * 0.7), (centre.X, centre.Y - bore * 1.05));
            foreach (var lump in Enumerable.Range(0, s.Count(3, 5)))
                s.Rock(s.Near((centre.X + s.Jitter(bore * 0.6), centre.Y - bore * 0.62), 0.1), s.Between(0.12, 0.3), s.Between(0.08, 0.18));
            // The brick voussoirs round the great bore, some sprung proud of the face and some fallen, leaving a bitten rim.
            for (var heading = s.Between(-6, 6); heading <= 186; heading += s.Between(10, 15))
            {
                if (s.Chance(0.2))
                    continue;
                var length = s.Between(0.16, 0.34);
                s.At(Point.Polar(heading, bore + length / 2 - 0.04) + centre, () => s.Box(-0.055, -length / 2, s.Between(0.09, 0.12), length),
                    heading - 90 + s.Jitter(5));
            }
            // The sill the water comes over, ragged where it is worn, and the wheel that shut the bore.
            s.Worn([(-half, -1), (-half, -0.25), (-bore, -0.2), (bore, -0.28), (half, -0.22), (half, -1)], 0.03, 0.15);
            var wheelX = (s.Chance(0.5) ? -1 : 1) * (bore + 0.55);
            s.Box(wheelX - 0.09, -0.3, 0.18, 1.7);
            s.Wheel((wheelX, 1.55), 0.36, 6, 0.05);
            s.Stroke([(-half + 0.2, top - 1.9), (half - 0.2, top - 1.7)], 0.16);
            for (var strand = s.Count(5, 9); strand > 0; strand--)
            {
                var from = Point.Polar(s.Between(25, 155), bore) + centre;
                s.Limb([from, from + (s.Jitter(0.05), -s.Between(0.2, 0.8))], 0.05, 0.015);
            }
        });
        // Where the brick gives out and the tunnel runs on through the bare rock it was cut from: a ragged face with
        // its beds dipping across it and split by joints, the drill holes still in it, and the bore hacked through
        // rather than turned, deeper ledges of the same rock standing in it one behind another.
        Add("rockcut", 2, s =>
        {
            s.Settle();
            s.Density = 40;
            var (half, top) = (s.Between(3.6, 4.4), s.Between(3.6, 4.2));
            List<Point> face = [(-half, -1)];
            for (var x = -half; x <= half + 0.01; x += s.Between(0.3, 0.7))
                face.Add((x, top - 0.7 * Math.Abs(x) / half + (s.Chance(0.25) ? -s.Between(0.3, 0.6) : s.Jitter(0.25))));
            face.Add((half, -1));
            s.Worn([.. face], 0.06, 0.35);
            var (bore, centre) = (s.Between(1.2, 1.5), s.Jitter(0.8));
            List<Point> mouth = [];
            for (var heading = 0.0; heading <= 180; heading += s.Between(12, 24))
                mouth.Add(Point.Polar(heading, bore * s.Between(0.88, 1.1)) + (centre, 0.4));
            s.Cut(() => s.Polygon([(centre + bore, -1), .. mouth, (centre - bore, -1)]));
            // The bore's deeper reaches: ledges of rock closing in, each fainter than the one before.
            var reach = bore;
            foreach (var shade in new[] { 0.45, 0.65, 0.82 })
            {
                var inner = reach * 0.72;
                s.Ink(opacity: shade);
                List<Point> ring = [];
                for (var heading = 0.0; heading <= 180; heading += s.Between(14, 30))
                    ring.Add(Point.Polar(heading, reach * s.Between(0.92, 1.02)) + (centre, 0.4));
                List<Point> hole = [];
                for (var heading = 180.0; heading >= 0; heading -= s.Between(14, 30))
                    hole.Add(Point.Polar(heading, inner * s.Between(0.9, 1.05)) + (centre + s.Jitter(0.05), 0.4 - (reach - inner) * 0.5));
                s.Polygon([(centre + reach, -1), .. ring, (centre - reach, -1), (centre - inner, -1), .. hole, (centre + inner, -1)]);
                reach = inner;
            }
            s.Ink();
            // Its beds, dipping across the face, and the joints that split them; a drill hole here and there.
            var dip = s.Between(0.1, 0.22) * (s.Chance(0.5) ? -1 : 1);
            s.Cut(() =>
            {
                for (var y = -0.4; y < top - 0.6; y += s.Between(0.6, 1.1))
                {
                    for (var x = -half + s.Between(0, 0.6); x < half - 0.5; x += s.Between(1.4, 2.8))
                    {
                        var length = s.Between(1, 2.4);
                        List<Point> bed = [];
                        for (var at = x; at <= x + length; at += 0.25)
                            bed.Add((at, y + at * dip + 0.06 * Math.Sin(at * 2.3 + y) + s.Jitter(0.03)));
                        s.Stroke([.. bed], s.Between(0.03, 0.06));
                    }
                }
                for (var joint = s.Count(4, 7); joint > 0; joint--)
                {
                    var from = new Point(s.Between(-half + 0.3, half - 0.3), s.Between(0, top - 0.6));
                    s.Stroke(Lines.Bent(from, -80 + s.Jitter(25), s.Between(0.5, 1.3), s.Jitter(30)), 0.035);
                }
                for (var hole = s.Count(5, 9); hole > 0; hole--)
                {
                    var at = new Point(s.Between(-half + 0.4, half - 0.4), s.Between(-0.4, top - 1));
                    s.Bar(at, at + (s.Jitter(0.04), -s.Between(0.2, 0.4)), 0.035);
                }
            });
            s.Rubble((centre + s.Jitter(0.3), -1), bore * 1.6, s.Between(0.35, 0.6));
            for (var strand = s.Count(3, 6); strand > 0; strand--)
            {
                var from = Point.Polar(s.Between(30, 150), bore) + (centre, 0.4);
                s.Limb([from, from + (s.Jitter(0.05), -s.Between(0.2, 0.6))], 0.05, 0.015);
            }
        });
        // A brick-lined shaft coming down from the street, seen from the side: its round lining rising out of the
        // picture in courses, bellied and cracked, the step irons up it, and the opening at its foot where the day lands.
        Add("shaft", s =>
        {
            s.Settle();
            s.Density = 40;
            var (half, top) = (s.Between(1.2, 1.5), 7.5);
            List<Point> left = [], right = [];
            for (var y = -1.0; y <= top; y += 0.5)
            {
                var belly = 0.08 * Math.Sin(y * 0.9);
                left.Add((-half - belly + s.Jitter(0.03), y));
                right.Add((half + belly + s.Jitter(0.03), y));
            }
            right.Reverse();
            s.Worn([(-2.6, -1), (-2.6, 2.6), (-half - 0.3, 2.9), .. left.Where(p => p.Y > 2.9), .. right.Where(p => p.Y > 2.9), (half + 0.3, 2.9),
                (2.6, 2.5), (2.6, -1)], 0.04, 0.3);
            s.Cut(() => s.Polygon([(-half * 0.72, -1), .. Lines.Arc((0, 1.1), half * 0.72, 0.7, 180, 0), (half * 0.72, -1)]));
            // The lining's near side has fallen out of the shaft, so the day in it shows through a ragged slot, with
            // only a few of its rings left spanning the gap.
            s.Cut(() =>
            {
                List<Point> near = [], far = [];
                for (var y = 3.1; y <= top + 0.01; y += 0.3)
                {
                    near.Add((-half * 0.68 + s.Jitter(0.09), y));
                    far.Add((half * 0.68 + s.Jitter(0.09), y));
                }
                far.Reverse();
                s.Polygon([.. near, .. far]);
            });
            for (var y = 3.6 + s.Between(0, 0.4); y < top - 0.4; y += s.Between(0.9, 1.6))
                s.Stroke([(-half * 0.72, y), (0, y - 0.07), (half * 0.72, y + s.Jitter(0.03))], s.Between(0.07, 0.12));
            CulvertArt.Spalls(s, -2.6, 2.6, -0.8, 2.6, broken: true);
            for (var y = 3.3; y < top - 0.3; y += 0.36)
                s.Pipe([(half - 0.1, y), (half + 0.14, y), (half + 0.14, y - 0.14)], 0.035);
            for (var heading = -8.0; heading <= 188; heading += s.Between(12, 17))
            {
                if (!s.Chance(0.15))
                    s.At(Point.Polar(heading, half * 0.72 + 0.12) + (0, 1.1), () => s.Box(-0.05, -0.13, 0.1, 0.26), heading - 90);
            }
            s.Rubble((s.Jitter(0.2), -1), half * 1.2, s.Between(0.3, 0.5));
        });
        // A stretch where the wall has come down: its broken ends standing either side, the gap heaped with what fell,
        // and the ground above open to the day through it, roots and a broken main hanging into the hole.
        Add("breach", s =>
        {
            s.Settle();
            s.Density = 40;
            var (half, top, gap) = (s.Between(4, 4.6), s.Between(3.4, 3.8), s.Between(1.6, 2.2));
            s.Worn([(-half, -1), (-half, top), (-gap - 0.6, top + s.Jitter(0.1)), .. Ragged(s, (-gap - 0.3, top - 0.2), (-gap * 0.5, 0.3), 0.34),
                .. Ragged(s, (gap * 0.4, 0.6), (gap + 0.2, top - 0.6), 0.34), (gap + 0.8, top + s.Jitter(0.1)), (half, top), (half, -1)], 0.05, 0.3);
            foreach (var side in new[] { -1, 1 })
                s.Cut(() => s.Arch((side * (gap + 1.7), -1), 1.1, 2.2));
            CulvertArt.Spalls(s, -half, -gap - 0.5, -0.8, top - 0.2, broken: true);
            CulvertArt.Spalls(s, gap + 0.8, half, -0.8, top - 0.2, broken: true);
            s.Rubble((s.Jitter(0.3), -1), gap * 2.4, s.Between(1.1, 1.5));
            for (var chunk = s.Count(4, 7); chunk > 0; chunk--)
                s.At((s.Jitter(gap), s.Between(-0.6, 0.3)), () => s.Box(-0.16, -0.08, 0.32, 0.16, 0.02), s.Jitter(40));
            s.Pipe([(-half, top - 0.5), (-gap - 0.2, top - 0.5), (-gap * 0.3, top - 1.3 - s.Between(0, 0.4))], 0.16);
        });
        // A vault down over the overflow: its two piers still stand, one half of the arch still springs out from the
        // left and breaks off in the air, the rest lies heaped between them with its rods bent out of it, and a chain
        // hangs from the stump.
        Add("fallen", 2, s =>
        {
            s.Settle();
            s.Density = 50;
            var (span, height) = (s.Between(3.6, 4.2), s.Between(3.4, 3.9));
            var (pier, half) = (0.5, span / 2);
            s.Worn([(-half - pier, -1), .. Ragged(s, (-half - pier, height + 0.3), (-half, height + 0.5), 0.16), (-half, -1)], 0.03, 0.15);
            s.Worn([(half, -1), .. Ragged(s, (half, height - half * 0.3 - 0.3), (half + pier, height - half * 0.3 - 0.1), 0.16), (half + pier, -1)], 0.03, 0.15);
            // The half arch, thick, springing from the left pier's top, and the stump of the other half on the right.
            var crown = new Point(0, height - half * 0.3);
            var reach = s.Between(70, 95);
            var outer = Lines.Arc(crown, half + pier, half * 0.8 + pier, 180, reach);
            var inner = Lines.Arc(crown, half, half * 0.8, reach + 8, 180);
            s.Polygon([(-half - pier, crown.Y - 0.3), .. outer, .. Ragged(s, outer[^1], inner[0], 0.16)[1..^1], .. inner,
                (-half, crown.Y - 0.3)]);
            var stub = s.Between(18, 30);
            var (stubOut, stubIn) = (Lines.Arc(crown, half + pier, half * 0.8 + pier, stub, 0), Lines.Arc(crown, half, half * 0.8, 0, stub - 6));
            s.Polygon([(half + pier, crown.Y - 0.3), (half, crown.Y - 0.3), .. stubIn, .. Ragged(s, stubIn[^1], stubOut[0], 0.16)[1..^1],
                .. stubOut]);
            s.Rubble((s.Jitter(0.4), -0.2), span * 1.1, s.Between(1.3, 1.7));
            s.Chain(outer[^1] + (0, -0.2), outer[^1] + (s.Jitter(0.15), -s.Between(1.2, 1.8)), link: 0.1);
            for (var rod = s.Count(3, 5); rod > 0; rod--)
            {
                var from = outer[^1].Toward(inner[0], s.Between(0.1, 0.9));
                s.Stroke(Lines.Bent(from, -60 + s.Jitter(40), s.Between(0.3, 0.7), s.Jitter(60)), 0.03);
            }
        });
    }

    // Masonry that came away in lumps: a few bricks' worth at a time, each break sloped the way it cracked and now and
    // then a deeper bite, so the edge never climbs in even square steps.
    internal static Point[] Ragged(Sketch s, Point from, Point to, double lump)
    {
        var along = to - from;
        var length = Math.Sqrt(along.X * along.X + along.Y * along.Y);
        var across = new Point(-along.Y, along.X) / Math.Max(length, 1e-9);
        var lumps = Math.Max(3, (int)(length / lump));
        List<Point> edge = [from];
        for (var i = 1; i < lumps; i++)
        {
            var point = from.Toward(to, (i + s.Jitter(0.3)) / lumps) + across * s.Jitter(lump * 0.4);
            if (s.Chance(0.3))
                edge.Add(point + across * -lump * s.Between(0.3, 0.6) + along / length * s.Jitter(lump * 0.25));
            edge.Add(point);
        }
        edge.Add(to);
        return [.. edge];
    }
}

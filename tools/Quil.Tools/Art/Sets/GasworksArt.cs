namespace Quil.Tools.Art;

/// <summary>
/// The back of the factory's yard where the drone came down: the coke bunker on its hoppers, the conveyor bridge that
/// fed it, broken across its span, and the shell of the old machine hall with its roof gone.
/// </summary>
public sealed class GasworksArt : ArtSet
{
    public GasworksArt() : base("gasworks")
    {
        // The yard's walls as they stand against the floodlit rain: the same walls, drawn from the same chance, their
        // cracks shut so the light does not show through them as lines.
        AddKinds("slab", 5, (s, kind) =>
        {
            var wall = new Sketch($"factory/slab-{kind + 1}");
            FactoryArt.Slab(wall, kind, cracksOpen: false);
            s.Take(wall);
        });

        // The dock's stacker with the box still up on its arm, the box's ribs closed over so that it stands as one
        // dark mass against the floodlit rain.
        Add("stacker", s =>
        {
            var stacker = new Sketch("depot/stacker");
            Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == "depot/stacker").Draw(stacker);
            s.Take(stacker);
            s.At((-1.7, 3.15), () => s.Box(-1.12, 0.08, 2.24, 0.8), -4);
        });

        // The boxes left about the yard, no two alike: one alone with its doors swung open, two stacked askew, three
        // with the top one dented in, and a pair with the upper one torn open by the drone. Their ribs show only in the
        // outline, and the rust has eaten a few holes through near the floor.
        AddKinds("boxes", 4, (s, kind) =>
        {
            s.Settle();
            s.Density = 150;
            var tiers = kind switch { 0 => 1, 2 => 3, _ => 2 };
            var y = 0.0;
            for (var tier = 0; tier < tiers; tier++)
            {
                var length = s.Between(2.0, 2.8) * (tier == 0 ? 1 : s.Between(0.55, 0.95));
                var shift = tier == 0 ? 0 : s.Jitter(0.45);
                var turn = tier == 0 ? 0 : s.Jitter(4);
                var top = tier == tiers - 1;
                s.At((shift, y), () => Box(s, length, s.Between(0.95, 1.1), open: kind == 0, dented: top && kind == 2, torn: top && kind == 3), turn);
                y += 0.98;
            }
        });

        // The coke bunker: a concrete box raised on squat piers over its hoppers, its top torn ragged by a shell,
        // reinforcing bars left standing out of the break, the chutes under it and a stair up one end.
        Add("bunker", s =>
        {
            s.Settle();
            s.Density = 45;
            s.Blur = 0.05;
            const double Left = -1.9, Right = 1.7, Floor = 1.5, Roof = 4.2;
            var breakAt = s.Between(0.1, 0.6);
            s.Polygon([(Left, Floor), (Left - 0.12, Roof - 0.3), (Left, Roof),
                .. s.BrokenEdge((Left + 0.6, Roof), (breakAt - 0.5, Roof - 0.2), 0.2),
                .. s.BrokenEdge((breakAt - 0.3, Roof - 1.3), (breakAt + 0.6, Roof - 0.7), 0.18),
                .. s.BrokenEdge((breakAt + 0.9, Roof - 0.1), (Right, Roof + 0.05), 0.2), (Right + 0.1, Roof - 0.4), (Right, Floor)]);
            // The piers and the hoppers between them, each a funnel with its chute gate.
            double[] piers = [Left + 0.15, -0.55, 0.55, Right - 0.15];
            foreach (var x in piers)
                s.Polygon((x - 0.2, -0.4), (x + 0.2, -0.4), (x + 0.16, Floor + 0.05), (x - 0.16, Floor + 0.05));
            for (var bay = 0; bay < piers.Length - 1; bay++)
            {
                var (a, b) = (piers[bay] + 0.2, piers[bay + 1] - 0.2);
                var mid = (a + b) / 2;
                s.Polygon((a, Floor + 0.02), (b, Floor + 0.02), (mid + 0.14, 0.75 + s.Jitter(0.08)), (mid - 0.14, 0.75));
                s.Box(mid - 0.16, 0.55, 0.32, 0.22, 0.02);
            }
            // Bars out of the break, bent every way.
            for (var bar = s.Count(5, 8); bar > 0; bar--)
            {
                var x = breakAt - 0.4 + s.Between(0, 1.1);
                var foot = Roof - 1.0 + Math.Abs(x - breakAt) * 0.4;
                s.Stroke(Lines.Bent((x, foot), 90 + s.Jitter(40), s.Between(0.3, 0.7), s.Jitter(70)), 0.035, 0.02);
            }
            s.Ladder((Right + 0.3, -0.4), (Right + 0.3, Roof - 0.5), 0.24, 0.03);
            s.Railing((Right - 0.6, Roof + 0.02), (Right + 0.45, Roof - 0.45), 0.25, 0.2, 0.025);
            s.Cut(() =>
            {
                // The shuttering's lifts, a dark slot of a hatch, and the rust run down from the bars.
                for (var y = Floor + 0.6; y < Roof - 0.4; y += 0.62)
                    s.Bar((Left + 0.05, y), (Right - 0.05, y + s.Jitter(0.03)), 0.025);
                s.Box(Left + 0.35, Roof - 0.95, 0.42, 0.2);
                for (var streak = s.Count(3, 5); streak > 0; streak--)
                {
                    var x = s.Between(Left + 0.3, Right - 0.3);
                    s.Stroke([(x, Roof - 0.9), (x + s.Jitter(0.03), Roof - s.Between(1.6, 2.4))], 0.05, 0.01);
                }
            });
            s.Rubble((breakAt - 0.2, -0.45), 1.6, 0.35);
        });

        // The conveyor bridge that fed the bunker across the siding: a lattice gallery between two trestle towers, its
        // middle span shot through, one half hanging from its tower and the other fallen to lean on the ground.
        Add("bridge", s =>
        {
            s.Settle();
            s.Density = 40;
            s.Blur = 0.05;
            const double Deck = 3.4;
            // The towers, one taller, each a tapering lattice with a cap.
            foreach (var (x, top) in new[] { (-3.1, Deck + 0.25), (2.9, Deck + 0.8) })
            {
                s.Truss((x, -0.4), (x, top), 0.95, 0.5, 6, 0.05);
                s.Worn([(x - 0.4, top), (x - 0.4, top + 0.55), (x + 0.45, top + 0.55), (x + 0.45, top)], 0.01, 0.12);
                s.Bar((x + 0.2, top + 0.5), (x + 0.24, top + 1.1), 0.07);
            }
            // The left half still hangs from its tower, sagging, its end torn.
            Point hang = (-0.6, Deck - 0.9);
            s.Truss((-3.1, Deck), hang, 0.5, 0.42, 5, 0.04);
            s.Polygon([(-3.1, Deck + 0.25), (-3.1, Deck + 0.45), .. s.TornEdge((-1.6, Deck + 0.12), hang + (0.1, 0.45), 0.06), hang + (0.05, 0.25)]);
            s.Stroke([hang, hang + (0.12, -0.5), hang + (0.02, -0.9)], 0.04, 0.025);
            // The right half fell: its foot on the ground, its head still on the tower's bracket.
            Point rest = (0.3, -0.3);
            s.Truss(rest, (2.9, Deck + 0.1), 0.55, 0.5, 6, 0.045);
            s.Polygon(rest + (0.1, 0.35), (2.85, Deck + 0.42), (2.9, Deck + 0.62), rest + (0.2, 0.55));
            // The roof sheets that came off it, on the ground, and the cable that held it, slack.
            s.Polygon((-0.5, -0.42), (0.2, -0.35), (0.1, -0.2), (-0.6, -0.28));
            s.Wire((-3.0, Deck + 0.8), (2.8, Deck + 1.3), 1.6, 0.025);
            s.Rubble((1.2, -0.45), 1.0, 0.25);
        });

        // The old machine hall: its long brick side wall with the tall round-headed windows, the end gable broken down
        // to a stump, and the roof gone but for its bare trusses, two still up and one fallen to hang from the wall.
        Add("hall", s =>
        {
            s.Settle();
            s.Density = 45;
            s.Blur = 0.05;
            const double Left = -3.4, Right = 3.2, Eaves = 3.2;
            // The side wall, ragged along its top where the roof's fall pulled the courses off.
            s.Polygon([(Left, -0.4), (Left, Eaves + 1.6), (Left + 0.6, Eaves + 1.1),
                .. s.BrokenEdge((Left + 0.9, Eaves + 0.2), (0.4, Eaves - 0.1), 0.16),
                .. s.BrokenEdge((0.6, Eaves - 0.6), (1.8, Eaves - 1.3), 0.16), (2.4, Eaves - 1.6),
                .. s.BrokenEdge((2.7, 1.0), (Right, 0.6), 0.14), (Right, -0.4)]);
            // The gable end still stands to its peak on the left; pilasters down the wall.
            s.Polygon((Left - 0.15, Eaves), (Left - 0.15, Eaves + 0.8), (Left + 0.2, Eaves + 2.1), (Left + 0.35, Eaves + 1.9), (Left + 0.3, Eaves));
            for (var x = Left + 1.3; x < Right; x += 1.3)
                s.Box(x - 0.08, -0.4, 0.16, Math.Max(0.6, Eaves - 0.3 - Math.Max(0, x - 0.4) * 1.1) + 0.4);
            // The trusses: two still on the wall, one fallen with its foot on the floor.
            foreach (var x in new[] { Left + 0.65, Left + 1.95 })
            {
                s.Bar((x, Eaves), (x + 0.75, Eaves + 1.3), 0.06);
                s.Bar((x + 0.75, Eaves + 1.3), (x + 1.1, Eaves + 0.65), 0.05);
                s.Bar((x, Eaves), (x + 1.1, Eaves + 0.65), 0.04);
                s.Bar((x + 0.4, Eaves + 0.35), (x + 0.75, Eaves + 1.3), 0.03);
            }
            s.Stroke([(0.6, Eaves - 0.2), (1.5, Eaves + 0.7), (2.6, 0.3), (2.9, -0.4)], 0.06, 0.05);
            s.Bar((1.5, Eaves + 0.7), (2.4, 1.4), 0.03);
            s.Cut(() =>
            {
                // The windows, tall and arched, each as far up as the wall still goes; the courses between them.
                for (var x = Left + 0.65; x < Right - 0.4; x += 1.3)
                {
                    var top = Math.Min(Eaves - 0.5, Eaves - 0.6 - Math.Max(0, x - 0.3) * 1.2);
                    if (top < 1.0)
                        continue;
                    s.Polygon([(x - 0.3, 0.4), .. Lines.Arc((x, top - 0.3), 0.3, 0.3, 180, 0), (x + 0.3, 0.4)]);
                }
                for (var y = 0.25; y < Eaves; y += 0.55)
                    s.Bar((Left + 0.05, y), (Right - 0.3, y + s.Jitter(0.02)), 0.018);
            });
            // The window bars left in the openings, and brick heaped at the foot where the wall came down.
            for (var x = Left + 0.65; x < 0.5; x += 1.3)
                s.Bar((x, 0.4), (x, Eaves - 0.6), 0.03);
            s.Rubble((2.0, -0.45), 2.2, 0.5);
            s.Rubble((-0.8, -0.45), 1.2, 0.25);
        });
    }

    // One box with its foot at the origin: a ribbed roof line, corner castings, a dent or a torn top, a door hung open
    // on one end, and rust holes near the floor.
    private static void Box(Sketch s, double length, double height, bool open, bool dented, bool torn)
    {
        var (left, right) = (-length / 2, length / 2);
        List<Point> outline = [(left, 0), (left, height)];
        if (torn)
            outline.AddRange(s.TornEdge((left + 0.3, height - 0.05), (right - 0.2, height * s.Between(0.45, 0.65)), 0.12));
        else
        {
            var dentAt = s.Between(left + 0.5, right - 0.8);
            for (var x = left + 0.12; x < right - 0.1; x += 0.16)
            {
                var sag = dented && x > dentAt && x < dentAt + 0.7 ? Math.Sin((x - dentAt) / 0.7 * Math.PI) * 0.16 : 0;
                outline.Add((x, height - sag));
                outline.Add((x + 0.05, height + 0.025 - sag));
                outline.Add((x + 0.1, height + 0.025 - sag));
                outline.Add((x + 0.13, height - sag));
            }
        }
        outline.Add((right, torn ? height * 0.5 : height));
        outline.Add((right + s.Jitter(0.02), 0));
        s.Worn([.. outline], 0.01, 0.08);
        // The corner castings stand proud of the box.
        foreach (var x in new[] { left - 0.03, right - 0.09 })
            foreach (var y in new[] { -0.02, height - 0.1 })
                if (!(torn && x > 0 && y > 0))
                    s.Box(x, y, 0.12, 0.12, 0.01);
        if (open)
        {
            // The end doors swung out, one wide and one half shut, with their lock rods standing proud.
            s.Polygon((right, 0.05), (right + 0.5, -0.05), (right + 0.52, height - 0.12), (right, height - 0.02));
            s.Polygon((left, 0.05), (left - 0.28, 0.02), (left - 0.3, height - 0.06), (left, height - 0.02));
            foreach (var x in new[] { right + 0.16, right + 0.36 })
                s.Bar((x, -0.06), (x + 0.01, height - 0.02), 0.025);
        }
        s.Cut(() =>
        {
            for (var hole = s.Count(1, 3); hole > 0; hole--)
            {
                Point at = (s.Between(left + 0.3, right - 0.3), s.Between(0.08, 0.3));
                var size = s.Between(0.04, 0.08);
                s.Polygon([.. Enumerable.Range(0, 7).Select(i => at.Step(i * 51 + s.Jitter(12), size * s.Between(0.5, 1.2)))]);
            }
        });
    }
}

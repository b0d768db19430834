namespace Quil.Tools.Art;

/// <summary>The farmyard, the cornfield and the mill.</summary>
public sealed class FarmArt : ArtSet
{
    public FarmArt() : base("farm")
    {
        Add("barn", Barn);
        Add("silo", Silo);
        Add("windmill-tower", s =>
        {
            s.Density = 170;
            s.Truss((0, -0.2), (0, 3), 0.95, 0.12, 7, 0.036);
            s.Bar((0, 0), (0, 3.1), 0.014);
            s.Plank((-0.3, 2.45), (0.3, 2.45), 0.04);
            s.Bar((0, 3.1), (1, 3.13), 0.03);
            s.Polygon((0.68, 3.12), (1.2, 3.38), (1.12, 3.13), (1.2, 2.9));
        });
        Add("windmill-wheel", s =>
        {
            s.Wheel(default, 0.3, 6, 0.07);
            s.Ring(default, 0.54, 0.016);
            for (var blade = 1; blade < 18; blade++)
                s.At(default, () => s.Polygon((0.24, -0.02), (0.68, -0.085), (0.7, 0.07), (0.24, 0.03)), blade * 20);
        });
        // The wind pump's wheel as it turns: its sails lapped into one broad ring with a toothed rim, so that it reads
        // as a single dark machine, on a dozen spokes about the hub.
        Add("windmill-rotor", s =>
        {
            s.Wheel(default, 0.3, 12, 0.1);
            s.Ring(default, 0.15, 0.03);
            for (var blade = 0; blade < 18; blade++)
                s.At(default, () => s.Polygon(Point.Polar(-9, 0.27), Point.Polar(-12, 0.64), Point.Polar(-3, 0.71),
                    Point.Polar(13, 0.69), Point.Polar(11, 0.27)), blade * 20);
            s.Score(() =>
            {
                for (var blade = 0; blade < 18; blade++)
                    s.Stroke([Point.Polar(blade * 20 + 11, 0.33), Point.Polar(blade * 20 + 13, 0.66)], 0.012);
            }, 0.6);
        });
        // The wind pump as it stands now: its tail boom braced back to the head, and a sheet-iron fin bent and holed.
        Add("windmill-tower-2", s =>
        {
            s.Density = 170;
            s.Truss((0, -0.2), (0, 3), 0.95, 0.12, 7, 0.036);
            s.Bar((0, 0), (0, 3.1), 0.014);
            s.Plank((-0.3, 2.45), (0.3, 2.45), 0.04);
            s.Stroke([(0, 3.1), (0.55, 3.14), (1.05, 3.2)], 0.04, 0.03, 0.022);
            s.Bar((0.1, 2.9), (0.62, 3.14), 0.012);
            s.Bar((0.1, 3.3), (0.62, 3.15), 0.012);
            s.Worn([(0.62, 3.19), (1.3, 3.44), (1.4, 3.4), (1.36, 3.16), (1.4, 2.96), (1.3, 2.9), (0.62, 3.12)], 0.008, 0.05);
            s.Cut(() => s.Polygon((1.36, 3.16), (1.44, 3.2), (1.43, 3.1)));
            s.Cut(() => s.Worn([(1.12, 3.22), (1.17, 3.27), (1.2, 3.2), (1.15, 3.17)], 0.006, 0.03));
            s.Rivets((0.76, 3.15), (1.28, 3.16), 0.01, 0.1);
        });
        // Its wheel: a dozen sheet blades on arms from a capped hub, each tapered to a ragged tip and pitched a little,
        // with a bent one and the rim that held their tips gone in places.
        Add("windmill-sails", s =>
        {
            s.Disc(default, 0.11);
            s.Ring(default, 0.16, 0.035);
            for (var blade = 0; blade < 12; blade++)
            {
                var turn = blade * 30 + s.Jitter(2.5);
                var reach = blade == 4 ? 0.6 : 0.7 + s.Jitter(0.015);
                var bend = blade == 4 ? 14 : 0;
                s.Bar(Point.Polar(turn, 0.12), Point.Polar(turn + 4, 0.5), 0.022);
                s.Polygon(Point.Polar(turn - 4, 0.2), Point.Polar(turn - 11 + bend, reach - 0.02),
                    Point.Polar(turn - 6 + bend, reach + 0.01), Point.Polar(turn + 5 + bend, reach),
                    Point.Polar(turn + 9 + bend, reach - 0.05), Point.Polar(turn + 3, 0.2));
            }
            foreach (var (from, to) in new[] { (12.0, 105.0), (150.0, 290.0), (318.0, 350.0) })
                s.Stroke([.. Enumerable.Range(0, 9).Select(i => Point.Polar(double.Lerp(from, to, i / 8.0), 0.5))], 0.016);
            s.Score(() =>
            {
                for (var blade = 0; blade < 12; blade++)
                    s.Stroke([Point.Polar(blade * 30 + 1, 0.26), Point.Polar(blade * 30 + 2, 0.62)], 0.01);
            }, 0.5);
        });
        Add("coop", s =>
        {
            s.Boards(-0.55, 0.55, 0.35, x => 1.2 - Math.Abs(x) * 0.55, missing: 0);
            s.Twice(() => s.Tiles((0.66, 0.9), (0, 1.28), 0.1));
            s.Box(-0.5, -0.1, 1, 0.5);
            s.Solid();
            s.Cut(() =>
            {
                s.Box(-0.42, 0.03, 0.84, 0.28);
                s.Arch((0.1, 0.45), 0.22, 0.32);
            });
            s.Railing((-0.45, 0), (0.45, 0), 0.33, 0.07, 0.008);
            s.Plank((0.5, 0.42), (1.15, -0.02), 0.035);
            s.Rivets((0.6, 0.38), (1.08, 0.05), 0.018, 0.09);
        });
        // A second coop, knocked up later: a lean roof, its run boarded open below, a nest box at the side and a ramp.
        Add("coop-2", s =>
        {
            s.Settle();
            s.Boards(-0.55, 0.55, 0.35, x => 0.97 + (x + 0.55) * 0.2, missing: 0.1);
            s.Tiles((-0.7, 0.92), (0.72, 1.24), 0.1);
            s.Box(-0.5, -0.1, 1, 0.5);
            s.Solid();
            s.Cut(() =>
            {
                s.Box(-0.43, -0.02, 0.36, 0.3);
                s.Box(0.07, -0.02, 0.36, 0.3);
                s.Arch((-0.18, 0.45), 0.2, 0.3);
            });
            s.Worn([(0.5, 0.46), (0.84, 0.46), (0.84, 0.72), (0.5, 0.82)], 0.006);
            s.Bar((0.48, 0.84), (0.9, 0.71), 0.035);
            s.Plank((-0.2, 0.44), (-0.95, -0.03), 0.04);
            s.Rivets((-0.3, 0.38), (-0.86, 0.02), 0.016, 0.1);
            s.Railing((-0.43, 0.02), (0.43, 0.02), 0.26, 0.06, 0.008);
            s.Tuft((0.62, 0), 0.22);

            // Where the roof leaks, a sheet of sacking has been thrown over it and weighed down with stones.
            var hem = Lines.Divided([(-0.86, 0.3), (-0.5, 0.5)], 0.06).Select(at => at + (s.Jitter(0.02), s.Jitter(0.05)));
            s.Worn([(-0.2, 1.13), (-0.74, 1.0), (-0.86, 0.3), .. hem, (-0.55, 0.9), (0.1, 1.05), (0.45, 1.25), (0.2, 1.3)], 0.01);
            s.Stroke([(-0.8, 0.4), (-0.92, 0.12), (-0.9, -0.02)], 0.01, 0.008);
            s.Plank((-0.9, 0.04), (-0.9, -0.08), 0.025);
            s.Rock((-0.12, 1.15), 0.15, 0.08);
            s.Rock((0.2, 1.28), 0.11, 0.07);

            // The boards of the walls and the nest box, shrunk apart so the light shows down their seams.
            s.Score(() =>
            {
                for (var x = -0.44; x < 0.5; x += 0.11)
                    s.Stroke([(x + s.Jitter(0.01), 0.44), (x + s.Jitter(0.015), 0.9 + (x + 0.55) * 0.16)], 0.022, 0.016);
                s.Stroke([(0.54, 0.6), (0.8, 0.58)], 0.02, 0.014);
            }, 0.4);
            // The shingles hang ragged under the eaves, a few slipped and a few gone.
            foreach (var at in Lines.Divided([(-0.72, 0.89), (0.74, 1.21)], 0.075))
                if (!s.Chance(0.15))
                    s.At(at, () => s.Polygon((-0.036, 0.03), (-0.03, -s.Between(0.04, 0.09)), (0.032, -s.Between(0.04, 0.09)), (0.036, 0.03)),
                        12.7 + s.Jitter(8));
            s.At((0.5, 1.12), () => s.Polygon((0, 0), (0.07, -0.01), (0.08, -0.12), (0.01, -0.11)), -20);
            // The hens' run off the nest box's end: three posts leaning, a rail sagging between them, and the netting
            // stretched along them, slack, pulled up at one corner where something has got under it.
            (Point Foot, Point Top)[] posts = [((0.6, -0.1), (0.6, 0.52)), ((1.06, -0.1), (1.1, 0.46)), ((1.52, -0.1), (1.47, 0.5))];
            foreach (var (foot, top) in posts)
                s.Plank(foot, top, 0.045);
            s.Wire(posts[0].Top, posts[1].Top, 0.03, 0.016);
            s.Wire(posts[1].Top, posts[2].Top, 0.04, 0.016);
            s.Ink("#fff", 0.38);
            s.Polygon([(0.6, -0.06), .. Lines.Hanging((0.6, 0.48), (1.08, 0.42), 0.03), .. Lines.Hanging((1.1, 0.42), (1.48, 0.46), 0.04),
                (1.49, 0.1), (1.4, 0.04), (1.3, 0.08), (1.24, -0.06)]);
            for (var x = 0.66; x < 1.5; x += 0.07)
                s.Bar((x, -0.06), (x + 0.03, 0.42), 0.01);
            foreach (var y in new[] { 0.06, 0.18, 0.3 })
                s.Wire((0.6, y), (1.48, y + 0.02), 0.02, 0.01);
            s.Ink();
            s.Tuft((1.08, -0.05), 0.2);
            s.Tuft((1.56, -0.05), 0.16);
        });
        Add("well", s =>
        {
            for (var y = -0.1; y < 0.45; y += 0.11)
                s.Box(-0.42 + s.Jitter(0.02), y, 0.84, 0.12, 0.03);
            s.Solid();
            s.Twice(() =>
            {
                s.Plank((0.34, 0.4), (0.33, 1.4), 0.055);
                s.Tiles((0.55, 1.3), (0, 1.66), 0.09);
            });
            s.Bar((-0.25, 1.08), (0.25, 1.08), 0.09);
            s.Stroke([(-0.4, 1.08), (0.47, 1.08), (0.48, 0.94), (0.6, 0.94)], 0.022);
            s.Chain((0, 1.08), (0, 0.5), link: 0.04);
        });
        Add("bucket", s =>
        {
            s.Polygon((-0.13, -0.14), (0.13, -0.14), (0.095, -0.4), (-0.095, -0.4));
            s.Solid();
            s.Bar((-0.14, -0.14), (0.14, -0.14), 0.02);
            s.Stroke(Lines.Arc((0, -0.14), 0.125, 0.14, 0, 180), 0.01);
        });
        Add("trough", s =>
        {
            s.Worn([(-0.7, 0.26), (0.7, 0.26), (0.6, 0.08), (-0.6, 0.08)], 0.005);
            s.Solid();
            s.Twice(() =>
            {
                s.Plank((0.4, -0.1), (0.6, 0.34), 0.04);
                s.Plank((0.62, -0.1), (0.42, 0.34), 0.04);
            });
        });
        Add("round-bale", s =>
        {
            s.Worn(Lines.Arc((0, 0.36), 0.47, 0.43), 0.008);
            s.Solid();
            s.Cut(() =>
            {
                var turns = Enumerable.Range(0, 60).Select(step => step / 59.0)
                    .Select(t => Point.Polar(90 + t * 720, 0.08 + t * 0.3))
                    .Select(turn => new Point(0.02 + turn.X, 0.37 + turn.Y * 0.92)).ToArray();
                s.Stroke(turns, 0.003, 0.006, 0.008);
            });
            Straw(s, Lines.Arc((0, 0.36), 0.46, 0.42));
            foreach (var end in new[] { -0.2, 0.24 })
                s.Stroke([(end, 0.8), (end + 0.04, 0.84), (end + 0.1, 0.78)], 0.008);
        });
        Add("bales", Bales);
        // The same bale and stack as they stand after a wet week: heaped forkfuls, slumped courses and straw pulled loose.
        // Each keeps the outline it stands on.
        Add("ragged-bale", s =>
        {
            s.Worn(Lines.Arc((0, 0.36), 0.47, 0.43), 0.008);
            s.Solid();
            s.Cut(() => s.Box(-1, -0.5, 2, 1.5));
            RaggedHeap(s, [.. Lines.Arc((0, 0.36), 0.46, 0.4, -90, 270)], (0, 0.36), 0.07);
        });
        Add("ragged-stack", s =>
        {
            Point[] outline = [(-0.84, -0.1), (-0.86, 0.4), (-0.76, 0.95), (-0.5, 1.38), (0, 1.62), (0.5, 1.38), (0.78, 0.95),
                (0.87, 0.4), (0.86, -0.1)];
            s.Blob(outline);
            s.Solid();
            s.Cut(() => s.Box(-1.2, -0.5, 2.4, 2.6));
            RaggedHeap(s, Lines.Smooth(outline), (0, 0.4), 0.12);
            s.Score(() =>
            {
                // Courses where each forkful was trodden down, slumped to one side.
                foreach (var (y, tilt) in new[] { (0.45, -0.05), (0.9, 0.04), (1.25, -0.06) })
                {
                    var half = 0.8 - y * y * 0.26;
                    s.Stroke([.. Enumerable.Range(0, 9).Select(step => new Point(-half + step * half / 4,
                        y + tilt * (step - 4) / 4 + s.Jitter(0.025)))], 0.01, 0.024, 0.018, 0.008);
                }
            }, 0.15);
            s.Plank((0.05, 1.3), (0.12, 2.05), 0.04);
            s.Blade((0.12, 2.02), 100, 0.16, 0.05);
        });
        Add("haystack", s =>
        {
            Point[] outline = [(-0.84, -0.1), (-0.86, 0.4), (-0.76, 0.95), (-0.5, 1.38), (0, 1.62), (0.5, 1.38), (0.78, 0.95),
                (0.87, 0.4), (0.86, -0.1)];
            s.Blob(outline);
            s.Solid();
            s.Cut(() =>
            {
                for (var comb = -0.7; comb <= 0.7; comb += s.Between(0.08, 0.14))
                {
                    var top = new Point(comb * 0.5, 1.58 - comb * comb * 0.9);
                    s.Stroke(Lines.Bent(top, -90 + comb * 50, s.Between(0.35, 0.9), comb * 14, 5), 0.009, 0.005, 0.001);
                }
            });
            Straw(s, Lines.Smooth(outline));
            s.Plank((0, 1.4), (0.04, 2), 0.04);
        });
        Add("cart", s =>
        {
            s.At((0, 0.42), () =>
            {
                s.Box(-0.7, 0, 1.4, 0.4);
                s.Solid();
                s.Cut(() => s.Panes((0, 0.22), 1.5, 0.27, 3, 2, 0.07));
                foreach (var x in new[] { -0.66, -0.23, 0.23, 0.66 })
                    s.Plank((x, 0), (x * 1.06, 0.52), 0.04);
                s.Limb([(-0.6, 0.02), (-1.2, -0.02), (-1.75, -0.1)], 0.05, 0.03);
            }, turn: 10);
            s.Wheel((0.12, 0.35), 0.38, 12);
        });
        Add("tractor", Tractor);
        Add("plough", s =>
        {
            s.Limb([(-0.7, 0.25), (0, 0.34), (0.25, 0.25), (0.2, 0.05)], 0.04, 0.055);
            s.Blob((-0.15, -0.02), (0.15, 0.17), (0.42, 0.2), (0.3, 0));
            s.Limb([(0.15, 0.15), (0.55, 0.52), (0.82, 0.6)], 0.03, 0.022);
            s.Limb([(0.1, 0.2), (0.45, 0.58), (0.7, 0.68)], 0.03, 0.022);
            s.Wheel((-0.6, 0.14), 0.17, 6);
        });
        Add("barrel", s =>
        {
            s.Barrel(default, 0.36, 0.6, belly: 1.25);
            s.Solid();
        });
        // A rain butt by the coop: its staves showing as a ragged top where two have sprung, hoops standing proud,
        // the tap near its foot and a sack thrown over its rim.
        Add("cask", s =>
        {
            s.Settle();
            var (width, height) = (0.38, 0.62);
            s.Barrel(default, width, height, belly: 1.22);
            s.Score(() =>
            {
                foreach (var x in new[] { -0.12, -0.04, 0.04, 0.12 })
                    s.Stroke([(x * 0.95, 0.06), (x * 1.2, height / 2), (x * 0.95, height - 0.06)], 0.01);
            }, 0.45);
            foreach (var share in new[] { 0.2, 0.8 })
            {
                var hoop = width * (0.15 + 0.85 * 1.22) * (1 - 0.5 * (share - 0.5) * (share - 0.5)) + 0.05;
                s.Box(-hoop / 2, height * share - 0.02, hoop, 0.04, 0.01);
            }
            s.Stroke([(-0.1, height - 0.01), (-0.09, height + 0.07), (-0.05, height + 0.04)], 0.028);
            s.Stroke([(0.05, height - 0.01), (0.07, height + 0.05)], 0.026);
            s.Bar((width * 0.55, 0.1), (width * 0.75, 0.1), 0.03);
            s.Bar((width * 0.74, 0.1), (width * 0.74, 0.05), 0.02);
            s.Blob((-0.2, height - 0.02), (-0.08, height + 0.05), (0.12, height + 0.02), (0.2, height - 0.05), (0.21, height - 0.22),
                (0.16, height - 0.18), (0.1, height - 0.06));
            s.Solid();
        });
        // The yard's own hay wagon, loaded to go and left: the load roped down over its top, hay hanging over the raves and the ladder at its tail standing clear of it.
        Add("hay-wagon", s =>
        {
            s.Settle();
            s.Density = 100;
            s.Worn([(-1.5, 0.45), (-1.6, 0.9), (1.55, 0.9), (1.45, 0.45)], 0.01, 0.1);
            var load = Lines.Arc((0, 0.88), 1.7, 1.25, 0, 180);
            RaggedHeap(s, [(1.6, 0.85), .. load, (-1.6, 0.85)], (0, 0.88), 0.16);
            s.Score(() =>
            {
                // Two ropes thrown over the top and pulled down hard to the bed, biting into the hay: dark against
                // it, only the hay bulging on their upper side catching the light.
                foreach (var x in new[] { -0.75, 0.7 })
                    s.Stroke(Lines.Bent((x * 0.4 + 0.035, 2.06), x < 0 ? -120 : -60, 1.28, x < 0 ? 28 : -28), 0.012, 0.008, 0.003);
            }, 0.14);
            foreach (var corner in new Point[] { (-1.55, 1.05), (1.5, 1.1) })
                s.Blade(corner, corner.X < 0 ? 235 : -55, 0.42, 0.05, corner.X < 0 ? 30 : -30);
            for (var x = -1.6; x < 1.6; x += 0.05)
                s.Blade((x, 0.92), -90 + s.Jitter(35), s.Between(0.06, 0.3), 0.018, s.Jitter(35));
            s.Wheel((-1, 0.42), 0.44, 12, 0.12);
            s.Wheel((1.05, 0.34), 0.36, 10, 0.12);
            for (var x = -1.3; x < 1.4; x += 0.45)
                s.Plank((x, 0.9), (x + 0.08, 1.25), 0.04);
            // The tail ladder, its rungs clear of the hay.
            s.Plank((-1.62, 0.85), (-1.9, 2.1), 0.045);
            s.Plank((-1.35, 0.9), (-1.62, 2.15), 0.04);
            for (var rung = 1; rung < 5; rung++)
                s.Plank((-1.62 - rung * 0.06, 0.85 + rung * 0.26), (-1.35 - rung * 0.055, 0.9 + rung * 0.26), 0.025);
            s.Plank((1.5, 0.6), (2.6, -0.1), 0.05);
            s.Plank((1.5, 0.7), (2.5, 0), 0.04);
            s.Tuft((-1.9, 0), 0.3);
            s.Tuft((2.2, 0), 0.22);
        });
        // Loose hay dropped off a load: a low spill of stalks lying every way.
        Add("straw-spill", 2, s =>
        {
            s.Settle();
            s.Blob((-0.45, -0.04), (-0.25, 0.05), (0, 0.08), (0.3, 0.04), (0.5, -0.04));
            for (var stalk = s.Count(14, 20); stalk > 0; stalk--)
            {
                var from = new Point(s.Between(-0.5, 0.5), s.Between(-0.02, 0.05));
                s.Stroke(Lines.Bent(from, s.Chance(0.5) ? s.Between(5, 60) : s.Between(120, 175), s.Between(0.1, 0.28), s.Jitter(30)),
                    0.014, 0.004);
            }
        });
        Add("pitchfork", s => s.At(default, () =>
        {
            s.Plank((0, -0.1), (0, 0.9), 0.026);
            for (var tine = -1; tine <= 1; tine++)
                s.Blade((0, 0.88), 90 - tine * 40, 0.3, 0.018, tine * 55);
        }, turn: -14));
        Add("scarecrow", Scarecrow);
        Add("washing", s =>
        {
            s.Twice(() => s.Plank((1.3, -0.1), (1.36, 1.35), 0.045));
            s.Wire((-1.35, 1.28), (1.35, 1.28), 0.16);
            s.Worn([(-1, 1.21), (-0.3, 1.13), (-0.24, 0.45), (-0.6, 0.5), (-0.93, 0.44)], 0.008);
            s.Worn([(-0.1, 1.12), (0.42, 1.14), (0.56, 0.85), (0.46, 0.8), (0.38, 0.95), (0.4, 0.6), (-0.02, 0.6), (-0.04, 0.95),
                (-0.12, 0.8), (-0.22, 0.85)], 0.006);
            s.Limb([(0.75, 1.16), (0.76, 0.95), (0.83, 0.9)], 0.06);
            s.Limb([(0.95, 1.19), (0.97, 0.99), (1.04, 0.95)], 0.06);
        });
        Add("pickets", 2, s =>
        {
            for (var x = -0.9; x < 0.9; x += s.Chance(0.1) ? 0.26 : 0.13)
                s.Plank((x, -0.15), (x + s.Jitter(0.03), s.Between(0.46, 0.56)), 0.065);
            s.Plank((-1, 0.38), (1, 0.36), 0.035);
            s.Plank((-1, 0.14), (1, 0.12), 0.035);
        });
        Add("paling", 4, Paling);
        Add("pole", s =>
        {
            s.Density = 150;
            s.Plank((0, -0.3), (0.05, 2.9), 0.075);
            foreach (var y in new[] { 2.7, 2.45 })
            {
                s.Plank((-0.36, y), (0.44, y + 0.02), 0.04);
                s.Rivets((-0.3, y + 0.05), (0.38, y + 0.07), 0.022, 0.23);
            }
            s.Wire((0.38, 2.76), (3.7, 2.76), 0.3, 0.01);
            s.Wire((0.38, 2.51), (3.7, 2.51), 0.36, 0.01);
        });
        AddKinds("line-pole", 3, LinePole);
        Add("hen-run", HenRun);
        AddKinds("yard-litter", 4, YardLitter);
        AddKinds("headland", 4, Headland);
        Add("dovecote", Dovecote);
        Add("rake", Rake);
        Add("tanker", Tanker);
        Add("tanker-dented", TankerDented);
        Add("felled-elm", FelledElm);
        Add("pollard", Pollard);
        Add("hedge-ash", s =>
        {
            s.Density = 150;
            s.Tree(default, 3.4, 0.15, new() { Forks = 5, Spread = 38, Gnarl = 14, Rise = 0.34, Leaf = 0.07, LeavesPerTwig = 5 });
        });
        Add("water-tower", s =>
        {
            s.Density = 90;
            s.Truss((0, -0.3), (0, 2.6), 1.5, 0.9, 3, 0.07);
            s.Barrel((0, 2.6), 1.2, 1.05, belly: 1.14);
            s.Cut(() =>
            {
                foreach (var y in new[] { 2.88, 3.2 })
                    s.Stroke(Lines.Hanging((-0.62, y), (0.62, y), 0.03), 0.014);
            });
            s.Twice(() => s.Polygon((0.78, 3.6), (0, 4.05), (-0.02, 3.6)));
            s.Bar((0, 4), (0, 4.25), 0.03);
            s.Polygon((0, 4.22), (0.3, 4.17), (0, 4.13));
            s.Railing((-0.85, 2.6), (0.85, 2.6), 0.3, 0.2);
            s.Bar((-0.88, 2.6), (0.88, 2.6), 0.06);
            s.Ladder((-0.72, 2.6), (-0.62, 3.62), 0.14, 0.018);
            s.Pipe([(0.55, 2.75), (0.95, 2.6), (1.0, 2.2)], 0.06);
            s.Chain((0.98, 2.2), (0.98, 1.6), link: 0.04);
        });
        Add("sunflower", 2, s =>
        {
            var stem = s.Stem(default, s.Between(1, 1.3), s.Jitter(50), 0.03);
            s.Disc(stem[^1], 0.075);
            for (var petal = 0; petal < 18; petal++)
                s.Leaf(stem[^1].Step(petal * 20, 0.06), petal * 20 + s.Jitter(10), 0.085, 0.03);
            for (var leaf = 2; leaf < 9; leaf++)
                s.Leaf(stem[leaf], 90 + (leaf % 2 * 2 - 1) * 60, 0.26, 0.1, (leaf % 2 * 2 - 1) * 75);
        });
        Add("corn", 8, s => s.Corn(default));
        Add("corn-row", 3, s =>
        {
            s.Density = 110;
            for (var x = -1.2; x < 1.2; x += s.Between(0.12, 0.22))
                s.Corn((x, 0));
        });
        Add("corn-rank", 4, CornRank);
        Add("stook", s =>
        {
            s.Polygon((-0.42, -0.1), (-0.1, 1.05), (-0.2, 1.35), (0.2, 1.35), (0.1, 1.05), (0.42, -0.1));
            s.Solid();
            for (var stalk = 0; stalk < 26; stalk++)
            {
                s.Blade((0, 1), 90 + s.Jitter(24), s.Between(0.4, 0.7), 0.035, s.Jitter(60));
                s.Blade((s.Jitter(0.1), s.Between(0.5, 1)), -90 + s.Jitter(30), s.Between(0.5, 0.8), 0.05, s.Jitter(25));
            }
            // Straw sticks out of the sheaves all down their sides, and the butts splay where they stand.
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var at in Lines.Divided([(side * 0.1, 1.02), (side * 0.42, -0.1)], 0.05))
                    s.Blade(at, -90 + side * s.Between(20, 70), s.Between(0.05, 0.14), 0.02, s.Jitter(30));
                foreach (var at in Lines.Divided([(side * 0.1, 1.08), (side * 0.2, 1.35)], 0.05))
                    s.Blade(at, 90 + side * s.Between(-60, -20), s.Between(0.05, 0.12), 0.018, s.Jitter(30));
            }
            for (var butt = 0; butt < 9; butt++)
                s.Blade((s.Jitter(0.42), -0.08), -90 + s.Jitter(60), s.Between(0.04, 0.09), 0.03);
        });
        Add("shock", 4, Shock);
        Add("mill", Mill);
        Add("mill-sails", s =>
        {
            s.Density = 100;
            for (var sail = 0; sail < 4; sail++)
            {
                s.At(default, () =>
                {
                    s.Stroke([(0, 0), (0, 2.3)], 0.1, 0.05);
                    s.Ladder((0.2, 0.45), (0.2, 2.3), 0.4, 0.035);
                    s.Ladder((0.1, 0.5), (0.1, 2.25), 0.2, 0.025);
                }, sail * 90);
            }
        });
        Add("cog", s =>
        {
            s.Cog(default, 0.6, 18);
            s.Solid();
            s.Cut(() => s.Disc(default, 0.4));
            s.Wheel(default, 0.45, 6, 0.2);
        });
        // The ram: a cut screw turned down through the frame's nut, its iron collar and the toothed shoe that it drives.
        Add("press", s =>
        {
            s.Box(-0.065, 0.5, 0.13, 2.9);
            for (var y = 0.74; y < 3.36; y += 0.085)
                s.Polygon((-0.1, y), (-0.1, y + 0.03), (0.1, y + 0.075), (0.1, y + 0.045));
            s.Box(-0.13, 0.6, 0.26, 0.14, 0.02);
            s.Worn(PressShoe, 0.005);
            s.Solid();
            PressTeeth(s);
        });
        // The press's jaw again, to be laid over it in the warning red: its lip and teeth only, with the seam and the
        // bolts through the lugs left out, so that the collar and the hoop above stay black iron.
        Add("press-shoe", s =>
        {
            s.Worn(PressShoe, 0.005);
            PressTeeth(s);
            s.Cut(() =>
            {
                s.Box(-0.7, 0.37, 1.4, 0.4);
                s.Bar((-0.43, 0.135), (0.43, 0.135), 0.022);
                s.Twice(() =>
                {
                    s.Disc((0.5, 0.28), 0.03);
                    s.Disc((0.24, 0.2), 0.024);
                    s.Bar((0.36, 0.2), (0.36, 0.3), 0.016);
                });
                s.Disc((0, 0.2), 0.024);
            });
        });
        // Jaws that were forged again when the first wore out, each to lie over the ram as its own: one with a row of
        // short teeth under a seam, one with a few heavy ones and a plate riveted over a crack.
        Add("press-shoe-fine", s =>
        {
            s.Worn(PressShoe, 0.005);
            for (var tooth = 0; tooth < 9; tooth++)
                s.Blade((-0.4 + tooth * 0.1, 0.1), -90 + (tooth - 4) * 2, 0.1 + 0.025 * (tooth % 3), 0.075);
            s.Cut(() =>
            {
                s.Bar((-0.5, 0.27), (0.5, 0.27), 0.02);
                foreach (var x in new[] { -0.3, 0, 0.3 })
                    s.Disc((x, 0.18), 0.022);
                s.Bar((-0.14, 0.5), (0.14, 0.5), 0.018);
            });
        });
        Add("press-shoe-heavy", s =>
        {
            s.Worn(PressShoe, 0.005);
            foreach (var (x, length) in new[] { (-0.33, 0.16), (-0.16, 0.12), (0.0, 0.18), (0.17, 0.15), (0.34, 0.1) })
                s.Blade((x, 0.1), -90, length, 0.14);
            s.Cut(() =>
            {
                s.Stroke([(-0.42, 0.16), (-0.42, 0.34), (-0.08, 0.38), (-0.06, 0.16), (-0.42, 0.16)], 0.016);
                s.Rivets((-0.36, 0.22), (-0.12, 0.24), 0.016, 0.08);
                s.Stroke([(0.12, 0.42), (0.2, 0.32), (0.17, 0.24), (0.26, 0.16)], 0.012);
                s.Twice(() => s.Disc((0.48, 0.28), 0.028));
            });
        });
        // The press's standing iron: two riveted columns bolted to the floor, the guides that its shoe's lugs run in,
        // and the crosshead that carries the nut, braced at its corners and cast with a boss for the screw.
        Add("press-frame", s =>
        {
            s.Density = 180;
            s.Twice(() =>
            {
                s.Worn([(0.62, -0.1), (0.64, 2.08), (0.76, 2.08), (0.78, -0.1)], 0.004);
                s.Box(0.54, -0.1, 0.32, 0.1, 0.02);
                s.Box(0.57, 0.82, 0.26, 0.07, 0.01);
                s.Box(0.57, 1.72, 0.26, 0.07, 0.01);
                s.Polygon((0.64, 1.72), (0.64, 1.86), (0.42, 2.02), (0.4, 1.98));
                s.Polygon((0.78, 1.3), (0.95, 2.05), (0.9, 2.05), (0.76, 1.42));
            });
            s.Worn([(-0.9, 1.98), (-0.88, 2.22), (0.88, 2.22), (0.9, 1.98)], 0.004);
            s.Worn([(-0.2, 1.9), (-0.16, 2.34), (0.16, 2.34), (0.2, 1.9)], 0.004);
            s.Solid();
            s.Cut(() => s.Twice(() =>
            {
                s.Bar((0.7, 0.05), (0.7, 0.76), 0.018);
                s.Bar((0.7, 0.95), (0.7, 1.66), 0.018);
                s.Rivets((0.3, 2.1), (0.82, 2.1), 0.018, 0.13);
                s.Disc((0.11, 2.0), 0.022);
            }));
        });
        Add("shafting", Shafting);
        Add("mill-stair", MillStair);
        Add("loft", s =>
        {
            s.Worn([(-1.6, 0), (-1.6, 0.2), (-0.4, 0.2), (-0.4, 3), (0.4, 3), (0.4, 0.2), (1.6, 0.2), (1.6, 0)], 0.006);
            s.Solid();
            s.Cut(() =>
            {
                s.Bar((0, 0.3), (0, 2.9), 0.05);
                for (var y = 0.4; y < 2.7; y += 0.55)
                    s.Twice(() => s.Polygon((0.06, y + 0.08), (0.3, y + 0.08), (0.3, y + 0.4), (0.06, y + 0.26)));
                s.Bar((-1.6, 0.1), (1.6, 0.1), 0.012);
            });
            s.Twice(() => s.Plank((1.4, 0.15), (0.3, 1.2), 0.11));
            s.Blob((0.55, 0.18), (0.62, 0.38), (0.8, 0.5), (1.02, 0.44), (1.2, 0.3), (1.32, 0.18));
            Straw(s, [(0.58, 0.3), (0.8, 0.5), (1.02, 0.44), (1.3, 0.22)]);
            Straw(s, [(-1.6, 0.2), (-0.5, 0.26)]);
            foreach (var x in new[] { -1.45, -1.1, -0.75, 0.5, 0.95, 1.45 })
                s.Stroke(Lines.Bent((x, 0.02), -90 + s.Jitter(25), s.Between(0.08, 0.2), s.Jitter(40), 3), 0.012, 0.004);
            s.At((-1.05, 0.2), () =>
            {
                s.Bar((0, 0), (0.1, 0.9), 0.025);
                foreach (var tine in new[] { -0.06, 0, 0.06 })
                    s.Stroke(Lines.Bent((0.1 + tine * 0.2, 0.9), 84 + tine * 100, 0.2, tine * -60, 3), 0.012, 0.006);
            });
            s.Chain((1.3, 0), (1.3, -0.35));
        });
    }

    // A cast head, waisted under its collar and flared to a lipped jaw, with lugs at its cheeks.
    // The milk tanker, gone off the lane on the slope: a dented tank banded in three on a flat chassis, a hatch thrown
    // open on the walkway along its top, a ladder up the back, the outlet and its hose, and the cab's cracked screen and its stack.
    private static void Tanker(Sketch s)
    {
        s.Density = 110;
        s.Worn([.. Lines.Arc((0.06, 0.62), 0.24, 0.28, -90, 90), (-0.1, 0.9), (-0.26, 0.9), (-0.32, 0.868), (-0.4, 0.86),
            (-0.46, 0.9), (-0.78, 0.9), .. Lines.Arc((-0.78, 0.62), 0.26, 0.28, 90, 270)], 0.008);
        s.Cut(() =>
        {
            foreach (var x in new[] { -0.62, -0.3, 0.02 })
                s.Bar((x, 0.37), (x + 0.01, 0.87), 0.014);
        });
        RunningGear(s, () => s.At((-0.38, 0.95), () => s.Box(0, -0.02, 0.2, 0.04, 0.01), 62));
    }

    private static void TankerDented(Sketch s)
    {
        s.Density = 110;
        s.Worn([.. Lines.Arc((0.06, 0.62), 0.24, 0.28, -90, 90), (-0.1, 0.9), (-0.26, 0.9), (-0.32, 0.868), (-0.4, 0.86),
            (-0.46, 0.9), (-0.56, 0.88), (-0.62, 0.83), (-0.7, 0.89), (-0.78, 0.9), .. Lines.Arc((-0.78, 0.62), 0.26, 0.28, 90, 270)], 0.008);
        s.Cut(() =>
        {
            foreach (var x in new[] { -0.62, -0.3, 0.02 })
                foreach (var y in Lines.Divided([(x, 0.4), (x + 0.01, 0.84)], 0.07))
                    s.Disc(y, 0.011);
            s.Worn([(-0.2, 0.5), (-0.12, 0.56), (-0.06, 0.5), (-0.1, 0.44), (-0.17, 0.45)], 0.012, 0.03);
            s.Stroke([(-0.5, 0.72), (-0.42, 0.64), (-0.46, 0.56)], 0.012, 0.006);
        });
        RunningGear(s, () => s.At((-0.38, 0.93), () => s.Worn([(0, -0.02), (0.22, -0.02), (0.2, 0.03), (0, 0.02)], 0.006, 0.04), 118));
    }

    // The tanker's chassis, walkway, ladder, outlet, cab and wheels, with its hatch lid as it lies.
    internal static void RunningGear(Sketch s, Action lid)
    {
        s.Bar((-1.08, 0.3), (0.98, 0.3), 0.08);
        s.Railing((-0.98, 0.9), (0.02, 0.9), 0.12, 0.2, 0.014);
        s.Box(-0.58, 0.88, 0.2, 0.07, 0.02);
        lid();
        s.Ladder((-1.1, 0.16), (-1.04, 0.98), 0.1, 0.014);
        s.Pipe([(-0.9, 0.38), (-1.0, 0.3), (-1.16, 0.26)], 0.045);
        s.Stroke(Lines.Arc((-1.14, 0.2), 0.08, 0.06, 100, 430), 0.02);
        s.Polygon((0.32, 0.26), (0.34, 0.84), (0.64, 0.84), (0.74, 0.56), (1.02, 0.52), (1.06, 0.26));
        s.Cut(() =>
        {
            s.Polygon((0.42, 0.58), (0.43, 0.76), (0.6, 0.76), (0.66, 0.58));
            s.Stroke([(0.5, 0.76), (0.54, 0.68), (0.51, 0.62), (0.58, 0.58)], 0.008);
            s.Bar((0.8, 0.44), (0.98, 0.42), 0.014);
        });
        s.Bar((1.02, 0.3), (1.1, 0.3), 0.05);
        s.Stroke([(0.29, 0.3), (0.29, 0.98), (0.27, 1.04)], 0.035, 0.03, 0.045);
        foreach (var x in new[] { -0.74, -0.38, 0.78 })
        {
            s.Cog((x, 0.16), 0.17, 18, 0.025);
            s.Stroke(Lines.Arc((x, 0.16), 0.22, 0.22, 10, 170), 0.03);
        }
        s.Cut(() =>
        {
            foreach (var x in new[] { -0.74, -0.38, 0.78 })
                s.Ring((x, 0.16), 0.085, 0.018);
        });
    }

    private static readonly Point[] PressShoe = [(-0.44, 0.08), (-0.47, 0.2), (-0.56, 0.24), (-0.56, 0.33), (-0.47, 0.36),
        (-0.36, 0.44), (-0.22, 0.5), (-0.17, 0.58), (-0.2, 0.64), (0.2, 0.64), (0.17, 0.58), (0.22, 0.5), (0.36, 0.44), (0.47, 0.36),
        (0.56, 0.33), (0.56, 0.24), (0.47, 0.2), (0.44, 0.08)];

    // Worn unevenly, one broken short; the same for the press and its shoe, so that the two lie one over the other.
    private static readonly double[] Teeth = [0.12, 0.17, 0.14, 0.07, 0.16, 0.13, 0.18];

    private static void PressTeeth(Sketch s)
    {
        for (var tooth = 0; tooth < Teeth.Length; tooth++)
            s.Blade((-0.36 + tooth * 0.12, 0.1), -90 + (tooth - 3) * 3, Teeth[tooth], 0.1);
    }

    // Twin bins of riveted staves, a tall one and a squat one, fed by a leg of trussing from the ground to a head house
    // on the tall one's dome; a caged ladder, a lean-to at the foot, and plates gone at the tall one's shoulder.
    private static void Silo(Sketch s)
    {
        s.Density = 90;
        s.Worn([(-0.55, -0.3), (-0.56, 3.55), (0.56, 3.55), (0.55, -0.3)], 0.01);
        s.Polygon([.. Lines.Arc((0, 3.5), 0.58, 0.46, 0, 180)]);
        s.Polygon((-0.18, 3.85), (-0.2, 4.3), (0.1, 4.42), (0.24, 4.3), (0.22, 3.85));
        s.Polygon((-0.26, 4.3), (0.03, 4.52), (0.3, 4.3));
        s.Worn([(0.6, -0.3), (0.62, 2.3), (1.34, 2.3), (1.36, -0.3)], 0.01);
        s.Polygon((0.56, 2.26), (0.98, 2.72), (1.4, 2.26));
        s.Bar((0.98, 2.7), (0.98, 2.92), 0.05);
        s.Worn([(1.34, 1.15), (2.05, 0.86), (2.08, -0.3), (1.34, -0.3)], 0.008);
        s.Cut(() =>
        {
            s.Polygon((0.12, 3.1), (0.16, 3.4), (0.36, 3.38), (0.3, 3.18), (0.4, 3.02), (0.24, 2.92));
            s.Polygon((-0.42, 2.62), (-0.3, 2.8), (-0.2, 2.66), (-0.3, 2.5));
            s.Box(1.55, -0.3, 0.32, 0.86);
        });
        for (var y = 0.12; y < 3.5; y += 0.38)
            s.Bar((-0.6, y), (0.6, y + 0.01), 0.035);
        for (var y = 0.2; y < 2.3; y += 0.34)
            s.Bar((0.58, y), (1.38, y), 0.03);
        s.Ladder((-0.68, -0.2), (-0.68, 3.6), 0.16, 0.022);
        for (var y = 1.6; y < 3.6; y += 0.32)
            s.Stroke(Lines.Arc((-0.68, y), 0.15, 0.05, 180, 360), 0.014);
        s.Truss((-2.1, -0.3), (-0.14, 4.0), 0.26, 0.18, 9, 0.035);
        s.Pipe([(0.2, 3.95), (0.9, 2.9), (0.98, 2.85)], 0.07);
        s.Pipe([(1.3, 1.7), (1.72, 1.0), (1.72, 0.7)], 0.06);
        s.Rock((-1.4, -0.3), 0.5, 0.16);
        s.Tuft((0.4, -0.28), 0.22);
        s.Tuft((2.12, -0.28), 0.28);
    }

    // A stack of bales, each sagging at its belly and bursting at its corners, the top one slid askew; one of the middle
    // row has burst and slumped down the right side in a heap of loose hay, with its twine still round it.
    private static void Bales(Sketch s)
    {
        (Point Corner, double Turn)[] bales = [((-0.68, -0.05), 1.5), ((0.02, -0.05), -1), ((-0.52, 0.29), -3), ((-0.2, 0.62), 9)];
        Point[] Bale(double bulge) =>
        [
            (0.03, 0), (-0.01, 0.09), (-0.01 - bulge, 0.18), (-0.01, 0.28), (0.04, 0.35), (0.33, 0.35 + bulge * 0.6),
            (0.62, 0.35), (0.67, 0.28), (0.68 + bulge, 0.17), (0.67, 0.07), (0.63, 0), (0.33, -bulge * 0.5),
        ];
        Point[] heap = [(0.1, 0.3), (0.22, 0.6), (0.42, 0.66), (0.62, 0.56), (0.8, 0.4), (0.98, 0.18), (1.12, -0.1), (0.2, -0.1)];
        foreach (var (corner, turn) in bales)
            s.At(corner, () => s.Worn(Lines.Smooth(Bale(0.025), closed: true), 0.012, 0.05), turn);
        s.Blob(heap);
        s.Solid();
        s.Cut(() =>
        {
            foreach (var (corner, turn) in bales)
            {
                s.At(corner, () =>
                {
                    s.Stroke(Lines.Hanging((0.02, 0.33), (0.66, 0.33), -0.02), 0.014);
                    foreach (var band in new[] { 0.2, 0.46 })
                        s.Bar((band + s.Jitter(0.02), 0.03), (band + s.Jitter(0.03), 0.31), 0.012);
                }, turn);
            }
            s.Stroke(Lines.Hanging((0.3, 0.5), (0.9, 0.12), 0.06), 0.012);
            s.Stroke(Lines.Hanging((0.45, 0.58), (1.0, 0.0), 0.04), 0.01);
        });
        foreach (var (corner, turn) in bales)
        {
            s.At(corner, () =>
            {
                Straw(s, Lines.Smooth(Bale(0.025), closed: true));
                for (var wisp = 0; wisp < 3; wisp++)
                    s.Blade((s.Between(0.05, 0.6), 0.02), -90 + s.Jitter(40), s.Between(0.08, 0.18), 0.016, s.Jitter(50));
            }, turn);
        }
        var crown = Lines.Smooth(heap, closed: true).Where(point => point.Y > -0.05).ToArray();
        Straw(s, crown);
        Straw(s, crown);
        s.Blob((-0.72, -0.1), (-0.8, 0.02), (-0.92, 0.03), (-1, -0.1));
        Straw(s, [(-0.74, -0.04), (-0.85, 0.04), (-1, -0.08)]);
    }

    // The line shaft that drove the mill from the wheel: a long iron rod in hangers under the beams, with pulleys of many
    // sizes, a slipped belt hanging slack from one and a sack hoist's rope from another.
    private static void Shafting(Sketch s)
    {
        s.Density = 100;
        s.Bar((-4.6, 0), (4.6, 0), 0.07);
        foreach (var x in new[] { -4.1, -1.4, 1.5, 4.2 })
        {
            s.Stroke([(x - 0.22, 0.62), (x - 0.03, 0.05), (x + 0.03, 0.05), (x + 0.22, 0.62)], 0.05);
            s.Bar((x - 0.34, 0.62), (x + 0.34, 0.62), 0.07);
            s.Disc((x, 0), 0.07);
        }
        foreach (var (x, radius, spokes) in new[] { (-3.3, 0.34, 5), (-0.5, 0.52, 6), (0.3, 0.2, 4), (2.6, 0.3, 5), (3.5, 0.44, 6) })
            s.Wheel((x, 0), radius, spokes, 0.18);
        s.Stroke(Lines.Hanging((-0.5 - 0.5, -0.05), (-0.5 + 0.5, -0.05), 1.5), 0.03);
        s.Bar((-3.62, 0), (-3.66, -1.6), 0.015);
        s.Limb([(-3.66, -1.6), (-3.7, -1.72), (-3.62, -1.78), (-3.58, -1.7)], 0.03, 0.012);
        s.Blob((3.16, -0.9), (3.02, -1.12), (3.05, -1.4), (3.3, -1.46), (3.5, -1.36), (3.5, -1.1), (3.36, -0.92));
        s.Bar((3.24, -0.9), (3.24, 0), 0.015);
        s.Stroke([(3.1, -1.0), (3.24, -0.92), (3.4, -1.0)], 0.025);
    }

    // What breaks the edge of a field where the plough turns: a half-sunk stone, a clump of docks gone to seed, an old
    // stump with shoots, and a ridge thrown up by the wheels with straw caught in it.
    private static void Headland(Sketch s, int kind)
    {
        s.Density = 150;
        s.Settle();
        switch (kind)
        {
            case 0:
                s.Rock((0, -0.12), s.Between(0.75, 0.9), s.Between(0.26, 0.32));
                s.Rock((0.5, -0.08), 0.3, 0.14);
                s.Tuft((-0.36, -0.02), 0.28);
                s.Tuft((0.22, 0.1), 0.16, 10);
                break;
            case 1:
                for (var leaf = 0; leaf < 9; leaf++)
                {
                    var side = s.Jitter(1);
                    s.Leaf((side * 0.12, -0.04), 90 - side * 62, s.Between(0.26, 0.46), s.Between(0.1, 0.15), -side * s.Between(20, 60));
                }
                foreach (var lean in new[] { -8.0, 6.0 })
                {
                    var stem = s.Stem((lean * 0.01, 0), s.Between(0.6, 0.85), lean, 0.018);
                    for (var share = 0.45; share < 1; share += 0.06)
                    {
                        var (at, heading) = Lines.Along(stem, share);
                        foreach (var side in new[] { -40, 40 })
                            s.Leaf(at, heading + side, 0.05, 0.035);
                    }
                }
                break;
            case 2:
                s.Worn([(-0.34, -0.1), (-0.22, 0.06), (-0.17, 0.3), (-0.12, 0.38), (-0.05, 0.26), (0.03, 0.44), (0.1, 0.3), (0.16, 0.34),
                    (0.2, 0.08), (0.32, -0.1)], 0.01, 0.05);
                s.Limb([(-0.2, 0.04), (-0.42, -0.01), (-0.66, -0.1)], 0.1, 0.05, 0.02);
                s.Limb([(0.18, 0.05), (0.38, 0.01), (0.55, -0.1)], 0.09, 0.04, 0.02);
                for (var shoot = 0; shoot < 3; shoot++)
                {
                    var stem = s.Stem((s.Jitter(0.15), 0.25), s.Between(0.16, 0.32), s.Jitter(40), 0.012);
                    s.Leaf(stem[^1], 90 + s.Jitter(40), 0.08, 0.05);
                    s.Leaf(stem[^3], 30 + s.Jitter(30), 0.07, 0.04);
                }
                s.Tuft((0.3, -0.02), 0.2, 12);
                break;
            default:
                s.Blob((-0.8, -0.1), (-0.5, 0.06), (-0.1, 0.12), (0.35, 0.1), (0.8, 0.02), (0.85, -0.1));
                foreach (var root in Lines.Divided([(-0.55, 0.06), (-0.1, 0.12), (0.35, 0.1), (0.7, 0.03)], 0.05))
                    s.Blade(root, s.Between(20, 160), s.Between(0.04, 0.16), 0.012, s.Jitter(60));
                s.Plank((0.1, 0.05), (0.55, 0.26), 0.05);
                s.Tuft((-0.6, 0.02), 0.22, 14);
                break;
        }
    }

    // A dovecote on a leaning post: a gabled box of boards with three rows of holes and ledges under them, a slipped
    // shingle, a stay to the ground, and the birds that stayed.
    private static void Dovecote(Sketch s)
    {
        s.Density = 120;
        s.At((0, 0), () =>
        {
            s.Plank((0, -0.3), (0, 2.3), 0.1);
            s.Twice(() => s.Plank((0.02, 1.6), (0.34, 2.02), 0.05));
            s.Worn([(-0.42, 2), (-0.42, 2.75), (0, 3.02), (0.42, 2.75), (0.42, 2)], 0.008);
            s.Cut(() =>
            {
                foreach (var y in new[] { 2.14, 2.38 })
                {
                    foreach (var x in new[] { -0.24, 0, 0.24 })
                        s.Arch((x, y), 0.1, 0.13);
                }
                s.Arch((0, 2.62), 0.1, 0.13);
            });
            foreach (var y in new[] { 2.12, 2.36, 2.6 })
                s.Bar((-0.46, y), (0.46, y), 0.025);
            s.Twice(() => s.Tiles((0.56, 2.68), (0, 3.1), 0.09));
            s.At((0.38, 2.66), () => s.Box(0, 0, 0.16, 0.04), -34);
            s.Bar((0, 3.08), (0, 3.3), 0.025);
            s.Bar((-0.12, 3.22), (0.12, 3.22), 0.02);
        }, turn: -3);
        s.Wire((0.08, 1.3), (0.95, -0.28), 0.02, 0.012);
        s.Bar((0.85, -0.3), (1.05, -0.26), 0.05);
        foreach (var (x, y, flip) in new[] { (-0.38, 2.17, false), (0.26, 2.42, true), (0.05, 3.22, false) })
            s.At((x, y), () =>
            {
                s.Blob((-0.07, 0), (-0.08, 0.05), (0, 0.09), (0.06, 0.08), (0.07, 0.03));
                s.Disc((0.06, 0.11), 0.035);
                s.Polygon((0.09, 0.11), (0.13, 0.1), (0.09, 0.09));
                s.Polygon((-0.06, 0.02), (-0.16, 0.04), (-0.14, 0));
            }, mirror: flip);
        s.Tuft((-0.1, -0.28), 0.3);
        s.Thistle((0.3, -0.28), 0.5);
    }

    // The steep stair up to the mill's stone floor: open treads between two stringers, a rail on posts, and the trap at
    // its head propped open.
    private static void MillStair(Sketch s)
    {
        s.Density = 100;
        Point foot = (0, -0.3), head = (1.2, 2.5);
        var across = (head - foot).Unit.Left * 0.12;
        s.Plank(foot - across, head - across, 0.07);
        s.Plank(foot + across, head + across, 0.07);
        foreach (var at in Lines.Divided([foot, head], 0.26)[1..^1])
            s.Bar(at - (0.16, 0), at + (0.14, 0), 0.045);
        var rail = across * 5;
        foreach (var share in new[] { 0.05, 0.5, 0.95 })
            s.Bar(foot.Toward(head, share), foot.Toward(head, share) + rail, 0.035);
        s.Limb([foot.Toward(head, 0.05) + rail, head.Toward(foot, 0.05) + rail], 0.03);
        s.Plank((1.05, 2.5), (1.9, 2.5), 0.08);
        s.At((1.9, 2.5), () => s.Box(0, 0, 0.7, 0.06), 74);
        s.Stroke([(1.92, 2.55), (1.72, 2.95)], 0.012);
    }

    // A horse rake left in the meadow: two tall wheels, a comb of curved tines under its bar, the driver's seat on its
    // sprung stalk, and the shafts let down to the grass.
    private static void Rake(Sketch s)
    {
        s.Density = 110;
        s.Wheel((-1.05, 0.52), 0.55, 12, 0.08);
        s.Wheel((1.05, 0.52), 0.55, 12, 0.08);
        s.Bar((-1.2, 0.55), (1.2, 0.55), 0.06);
        s.Bar((-1.1, 0.78), (1.1, 0.8), 0.05);
        for (var x = -0.92; x <= 0.92; x += 0.115)
        {
            var droop = s.Chance(0.1) ? s.Between(-30, -10) : 0;
            s.Stroke(Lines.Bent((x, 0.78), -70 + droop, 0.78, -110, 8), 0.026, 0.02, 0.012);
        }
        s.Stroke(Lines.Bent((0, 0.8), 100, 0.62, -40, 6), 0.04, 0.03);
        s.Blob((-0.32, 1.34), (-0.3, 1.45), (0.02, 1.5), (0.08, 1.36), (-0.12, 1.3));
        s.Limb([(0.9, 0.8), (1.8, 0.55), (2.6, -0.05)], 0.05, 0.035);
        s.Limb([(0.8, 0.72), (1.7, 0.42), (2.45, -0.1)], 0.045, 0.03);
        s.Tuft((-1.5, -0.02), 0.3);
        s.Tuft((0.3, -0.02), 0.26);
    }

    // An elm the wind brought down across the slope: its plate of roots torn up with the earth still in it, and snapped
    // boughs standing up from the trunk.
    /// <summary>
    /// A willow cut back to its bole year after year: a squat, swollen trunk crowned with knuckles, and a sheaf of
    /// straight shoots springing from them.
    /// </summary>
    private static void Pollard(Sketch s)
    {
        s.Density = 150;
        s.Weathered([(-0.36, -0.1), (-0.24, 0.3), (-0.2, 0.75), (-0.34, 1.05), (-0.52, 1.22), (-0.46, 1.38), (-0.22, 1.36),
            (0.0, 1.46), (0.2, 1.34), (0.44, 1.42), (0.54, 1.24), (0.3, 1.0), (0.2, 0.6), (0.26, 0.2), (0.4, -0.1)], 0.06, 0.05);
        s.Tuft((-0.5, -0.02), 0.3);
        s.Tuft((0.55, 0.0), 0.26);
        foreach (var (x, y) in new[] { (-0.42, 1.32), (-0.18, 1.4), (0.04, 1.44), (0.24, 1.36), (0.46, 1.38) })
        {
            for (var heading = 62.0; heading < 124; heading += s.Between(7, 13))
            {
                var lean = heading + s.Jitter(5) + x * 36;
                var shoot = Lines.Bent((x, y), lean, s.Between(0.55, 1.7), (90 - lean) * 0.4 + s.Jitter(10), 6);
                s.Stroke(shoot, 0.026, 0.004, 0.003);
            }
        }
    }

    private static void FelledElm(Sketch s)
    {
        s.Density = 100;
        s.Bough([(-1.5, 0.32), (-0.4, 0.3), (0.8, 0.22), (2, 0.12)], 0.6, 0.46, 0.34, 0.22);
        Point plate = (-1.7, 0.62);
        s.Weathered([(-1.9, -0.1), (-2.2, 0.45), (-2.05, 1.15), (-1.7, 1.4), (-1.35, 1.1), (-1.2, 0.5), (-1.35, -0.1)], 0.08, 0.06);
        for (var heading = 40.0; heading < 300; heading += s.Between(14, 26))
        {
            var from = plate + (Point.Polar(heading).X * 0.4, Point.Polar(heading).Y * 0.62);
            s.Stroke(Lines.Bent(from, heading + s.Jitter(25), s.Between(0.2, 0.5), s.Jitter(60), 5), 0.06, 0.025, 0.006);
        }
        foreach (var (x, heading, length) in new[] { (-0.6, 80.0, 0.9), (0.3, 62.0, 1.25), (1.0, 100.0, 0.6), (1.6, 50.0, 0.7) })
        {
            var bough = Lines.Bent((x, 0.42), heading, length, s.Jitter(30), 5);
            s.Stroke(bough, 0.14, 0.09, 0.05);
            s.Stroke(Lines.Bent(bough[3], heading - 40, length * 0.45, s.Jitter(30), 4), 0.04, 0.012);
        }
        s.Stroke([(2, 0.12), (2.6, 0.08), (3.2, 0.16)], 0.12, 0.06, 0.02);
        s.Tuft((-1.1, -0.02), 0.3);
        s.Tuft((1.4, 0.0), 0.25);
    }

    /// <summary>
    /// Straw heaped as it was pitched: the edge swells into forkfuls about <paramref name="heart"/>, tufts stand out of it,
    /// and here and there a wisp has come loose and hangs down the side. Lumps are as big as <paramref name="lump"/>.
    /// </summary>
    internal static void RaggedHeap(Sketch s, Point[] edge, Point heart, double lump)
    {
        // Forkful by forkful along the edge, each its own width and swelling out in a soft lobe.
        var rim = Lines.Divided(edge, 0.015);
        var swell = new double[rim.Length];
        for (var start = 0; start < rim.Length;)
        {
            var width = Math.Max(4, (int)(s.Between(2.5, 5) * lump / 0.015));
            var height = s.Between(0.4, 1.1) * lump;
            for (var step = 0; step < width && start + step < rim.Length; step++)
                swell[start + step] = height * Math.Sin(Math.PI * (step + 0.5) / width);
            start += width;
        }
        var swollen = rim.Select((at, index) =>
        {
            // The foot stays where it stands; only what is off the ground heaps out.
            var lift = Math.Clamp((at.Y - heart.Y + 0.3) / 0.4, 0, 1);
            return at + (at - heart).Unit * ((swell[index] - lump * 0.4) * lift + s.Jitter(0.004));
        }).ToArray();
        s.Polygon(swollen);
        // Loose straw, short and curled, lying the way it fell.
        foreach (var at in Lines.Divided(swollen, 0.03))
        {
            if (at.Y < heart.Y - 0.25)
                continue;
            var outward = (at - heart).Heading;
            var heading = outward + s.Jitter(60) + (at.X < heart.X ? 25 : -25);
            s.Blade(at - Point.Polar(outward, 0.03), heading, s.Between(0.04, 0.1), 0.018, s.Jitter(110));
        }
        // And here and there a wisp pulled out and hanging down the side.
        foreach (var at in Lines.Divided(swollen, 0.22))
        {
            if (at.Y < heart.Y - 0.1 || s.Chance(0.4))
                continue;
            var side = at.X < heart.X ? -1 : 1;
            s.Blade(at - (side * 0.02, 0), -90 + side * s.Between(25, 60), s.Between(0.14, 0.3), 0.04, side * s.Between(30, 70));
        }
    }

    private static void Straw(Sketch s, Point[] edge)
    {
        foreach (var root in Lines.Divided(edge, 0.022))
            s.Blade(root, s.Between(0, 360), s.Between(0.03, 0.11), 0.009, s.Jitter(40));
    }

    /// <summary>
    /// A run of picket fence that has been let go: some pickets leaning or snapped, some gone, a rail sagging loose, and
    /// weeds grown up through it. Its rails meet the next run's at either end.
    /// </summary>
    private static void Paling(Sketch s)
    {
        s.Settle();
        var (lean, sag) = (s.Jitter(6), s.Between(0, 0.09));
        s.Plank((-1, 0.38), (0, 0.37 - sag), 0.035);
        s.Plank((0, 0.37 - sag), (1, 0.36), 0.035);
        if (s.Chance(0.6))
            s.Plank((-1, 0.14), (1, 0.12), 0.035);
        else
            s.Plank((-1, 0.14), (0.3, -0.08), 0.035);
        for (var x = -0.93; x < 0.93; x += s.Between(0.12, 0.15))
        {
            if (s.Chance(0.14))
                continue;
            var top = s.Chance(0.15) ? s.Between(0.22, 0.36) : s.Between(0.44, 0.58);
            var tilt = lean + s.Jitter(s.Chance(0.12) ? 16 : 3);
            s.At((x, -0.15), () => s.Plank(default, (0, top + 0.15), s.Between(0.055, 0.07)), -tilt);
        }
        if (s.Chance(0.5))
            s.At((s.Jitter(0.5), 0.02), () => s.Plank(default, (0.5, 0.03), 0.06), s.Jitter(8));
        s.Thistle((s.Jitter(0.7), 0), s.Between(0.45, 0.65));
        s.Tuft((s.Jitter(0.8), 0), s.Between(0.2, 0.32));
        s.Tuft((s.Jitter(0.8), 0), s.Between(0.16, 0.26));
    }

    /// <summary>
    /// A rank of corn seen from the field's edge: its tops roll, a few stalks have lodged in the wind or been broken,
    /// and here and there it thins.
    /// </summary>
    private static void CornRank(Sketch s)
    {
        s.Settle();
        s.Density = 90;
        var (roll, phase) = (s.Between(0.6, 1.4), s.Between(0, 6.3));
        for (var x = -1.4; x < 1.4; x += s.Chance(0.08) ? s.Between(0.35, 0.55) : s.Between(0.1, 0.26))
        {
            var height = 1 + 0.22 * Math.Sin(x * roll + phase) + s.Jitter(0.1);
            if (s.Chance(0.1))
            {
                s.At((x, 0), () => s.Corn(default), s.Between(25, 60) * (s.Chance(0.5) ? 1 : -1), height * 0.8);
                continue;
            }
            s.At((x, 0), () => s.Corn(default), s.Jitter(5), height);
        }
        s.Tuft((s.Jitter(1), 0), 0.3);
    }

    /// <summary>
    /// Sheaves stood up to dry, as the hands left them: some squat, some tall and bound twice, some leaning or spilt
    /// where a sheaf has slid off.
    /// </summary>
    private static void Shock(Sketch s)
    {
        s.Settle();
        var (height, width, lean) = (s.Between(0.75, 1.1), s.Between(0.45, 0.7), s.Jitter(10));
        var sheaves = s.Count(4, 6);
        s.At(default, () =>
        {
            for (var sheaf = 0; sheaf < sheaves; sheaf++)
            {
                var foot = -width + 2 * width * sheaf / (sheaves - 1) + s.Jitter(0.04);
                var top = new Point(foot * 0.2 + s.Jitter(0.04), height * s.Between(0.9, 1.05));
                var waist = new Point(double.Lerp(foot, top.X, 0.6), height * 0.6);
                s.Worn([(foot - 0.13, -0.1), waist - (0.045, 0), top - (0.07, 0), top + (0.07, 0), waist + (0.045, 0),
                    (foot + 0.13, -0.1)], 0.008, 0.1);
                for (var ear = 0; ear < 9; ear++)
                    s.Blade(top - (0, 0.03), 90 + (top.X - foot) * 60 + s.Jitter(45), s.Between(0.12, 0.3), 0.022, s.Jitter(50));
                foreach (var side in new[] { -1, 1 })
                {
                    foreach (var at in Lines.Divided([waist + (side * 0.045, 0), (foot + side * 0.13, -0.1)], 0.06))
                        s.Blade(at, -90 + side * s.Between(15, 50), s.Between(0.05, 0.13), 0.018, s.Jitter(30));
                }
            }
        }, lean);
        if (s.Chance(0.5))
            s.At((width * 1.3 * (s.Chance(0.5) ? 1 : -1), 0.03), () =>
            {
                s.Worn([(-height * 0.35, -0.05), (-height * 0.38, 0.1), (0, 0.06), (height * 0.3, 0.09), (height * 0.32, -0.03)],
                    0.006, 0.1);
                for (var ear = 0; ear < 6; ear++)
                    s.Blade((height * 0.3, 0.02), s.Jitter(35), s.Between(0.12, 0.25), 0.02, s.Jitter(40));
            }, s.Jitter(8));
        s.Tuft((s.Jitter(0.5), 0), 0.16, 10);
    }

    private static void Barn(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-1.8, -0.3), (-1.8, 1.7), (-1.25, 2.8), (0, 3.4), (1.25, 2.8), (1.8, 1.7), (3.3, 1.15), (3.3, -0.3)]);
        s.Cut(() =>
        {
            s.Panes((0, 2.3), 0.55, 0.6, bar: 0.05);
            s.Panes((2.55, 0.75), 0.6, 0.3, 3, 1, 0.05);
            s.Polygon((-0.1, 0), (-0.04, 1.4), (0.06, 1.4), (0.2, 0));
        });
        s.Twice(() =>
        {
            s.Tiles((1.92, 1.6), (1.27, 2.83));
            s.Tiles((1.3, 2.8), (0, 3.42));
            s.Polygon((0, 3.3), (0.2, 3.3), (0.2, 3.75), (0.33, 3.75), (0, 4.02));
        });
        s.Tiles((3.45, 1.12), (1.8, 1.72));
        s.Bar((0, 4), (0, 4.5), 0.02);
        s.Bar((-0.22, 4.25), (0.22, 4.25), 0.02);
        s.Blob((-0.14, 4.52), (-0.04, 4.43), (0.06, 4.44), (0.1, 4.56), (0.15, 4.5), (0.06, 4.35), (-0.08, 4.36));
    }

    private static void Mill(Sketch s)
    {
        s.Density = 100;
        s.Worn([(-1.25, -0.3), (-0.62, 3.5), (0.62, 3.5), (1.25, -0.3)], 0.015);
        s.Polygon(Lines.Arc((0, 3.45), 0.75, 0.72, 0, 180));
        s.Cut(() =>
        {
            s.Arch((0, 2.3), 0.26, 0.45);
            s.Arch((-0.35, 0.5), 0.26, 0.45);
        });
        s.Bar((-1.5, 1.35), (1.5, 1.35), 0.08);
        s.Railing((-1.48, 1.35), (1.48, 1.35), 0.34, 0.16, 0.025);
        s.Twice(() => s.Plank((1.42, 1.32), (1.05, 0.7), 0.06));
    }

    /// <summary>
    /// The yard tractor's mass: its two wheels and the body between them, cut through at the hubs and by whatever
    /// <paramref name="cuts"/> adds, with the wheels' spokes drawn in.
    /// </summary>
    internal static void TractorBody(Sketch s, Action cuts)
    {
        s.Cog((0.5, 0.44), 0.48, 22, 0.08);
        s.Cog((-0.68, 0.24), 0.27, 16, 0.07);
        s.Box(-0.92, 0.42, 1.1, 0.44, 0.09);
        s.Solid();
        s.Cut(() =>
        {
            s.Disc((0.5, 0.44), 0.27);
            s.Disc((-0.68, 0.24), 0.13);
            cuts();
        });
        s.Wheel((0.5, 0.44), 0.3, 8, 0.16);
        s.Wheel((-0.68, 0.24), 0.15, 6, 0.2);
    }

    private static void Tractor(Sketch s)
    {
        TractorBody(s, () => { });
        s.Stroke(Lines.Arc((0.5, 0.44), 0.55, 0.55, 15, 150), 0.04);
        s.Stroke([(-0.55, 0.8), (-0.55, 1.02), (-0.55, 1.2), (-0.55, 1.38)], 0.04, 0.09, 0.04, 0.035);
        s.Bar((0, 0.82), (0.22, 1.14), 0.025);
        s.Oval((0.22, 1.14), 0.13, 0.018, -30);
        s.Limb([(0.45, 1.03), (0.68, 1.03), (0.76, 1.2)], 0.05);
        s.Disc((-0.94, 0.78), 0.055);
    }

    private static void Scarecrow(Sketch s)
    {
        s.Plank((0, -0.2), (0.03, 1.3), 0.045);
        s.Limb([(-0.46, 1.04), (0, 1.14), (0.48, 1.2)], 0.09, 0.15, 0.09);
        s.Worn([(-0.16, 1.15), (0.2, 1.18), (0.25, 0.5), (0.14, 0.62), (0.08, 0.46), (-0.04, 0.6), (-0.12, 0.48), (-0.22, 0.56)],
            0.014);
        s.At((0.05, 1.33), () =>
        {
            s.Oval(default, 0.1, 0.115);
            s.Limb([(-0.23, 0.05), (0, 0.09), (0.22, 0.06)], 0.015, 0.04, 0.015);
            s.Polygon((-0.1, 0.08), (0.1, 0.08), (0.03, 0.27), (-0.07, 0.31));
        }, turn: -16);
        Straw(s, [(-0.53, 1.02), (-0.46, 1.05), (-0.52, 1.07)]);
        Straw(s, [(0.54, 1.18), (0.48, 1.2), (0.55, 1.23)]);
    }

    // The same line as the plain pole, its wires meeting the next one's arms, but each pole worn its own way: one sunk
    // askew and held by a stay, one carrying a transformer and a yard lamp, one whose lower wire has snapped and hangs.
    private static void LinePole(Sketch s, int kind)
    {
        s.Density = 75;
        Point top = (0.05, 2.9);
        var foot = kind == 0 ? new Point(-0.28, -0.3) : new Point(0, -0.3);
        s.Plank(foot, top, 0.08);
        var arms = kind == 2 ? new[] { (Y: 2.7, Tilt: 0.02), (Y: 2.45, Tilt: -0.16) } : [(2.7, 0.02), (2.45, 0.02)];
        foreach (var (y, tilt) in arms)
        {
            s.Plank((-0.36, y - tilt), (0.44, y + tilt), 0.04);
            s.Rivets((-0.3, y + 0.05 - tilt), (0.38, y + 0.07 + tilt), 0.022, 0.23);
        }
        s.Wire((0.38, 2.76), (3.7, 2.76), 0.3, 0.013);
        switch (kind)
        {
            case 0:
                s.Wire((0.02, 2.2), (-1.2, -0.25), 0.02, 0.012);
                s.Bar((-1.3, -0.25), (-1.1, -0.2), 0.05);
                s.Wire((0.38, 2.51), (3.7, 2.51), 0.36, 0.013);
                break;
            case 1:
                s.Barrel((0.19, 1.85), 0.26, 0.42, belly: 1.05);
                s.Bar((0.05, 2.04), (0.05, 1.92), 0.09);
                s.Stroke([(0.1, 2.45), (0.17, 2.3)], 0.012);
                s.Stroke([(0.0, 1.45), (-0.45, 1.5), (-0.55, 1.44)], 0.025);
                s.Polygon((-0.66, 1.44), (-0.44, 1.44), (-0.5, 1.52), (-0.6, 1.52));
                s.Wire((0.38, 2.51), (3.7, 2.51), 0.36, 0.013);
                break;
            default:
                s.Stroke(Lines.Hanging((0.38, 2.6), (1.05, 0.25), 0.35), 0.01);
                s.Stroke([(1.05, 0.25), (1.12, 0.05), (1.35, -0.12)], 0.01, 0.008);
                break;
        }
    }

    // The run the hens broke out of: netting on crooked posts, torn open in the middle, and a lean-to of tin at its end.
    private static void HenRun(Sketch s)
    {
        s.Density = 70;
        s.WireFence(-1.5, -0.25, 0.62, 3);
        s.WireFence(0.45, 1.3, 0.58, 3);
        s.Plank((-0.25, -0.2), (-0.12, 0.5), 0.045);
        s.Stroke(Lines.Hanging((-0.14, 0.45), (0.15, 0.02), 0.05), 0.008);
        s.Plank((0.42, -0.2), (0.6, 0.55), 0.045);
        s.Plank((1.3, -0.2), (1.3, 0.95), 0.07);
        s.Plank((2.1, -0.2), (2.08, 0.7), 0.07);
        s.Worn([(1.18, 0.92), (2.22, 0.66), (2.24, 0.6), (1.2, 0.86)], 0.01);
        s.Boards(1.33, 2.06, -0.2, x => 0.36 + (2.06 - x) * 0.1, 0.12, missing: 0.25);
        s.Plank((0.3, -0.15), (0.95, -0.02), 0.035);
    }

    // What a hurried morning leaves in a yard: a spilt feed sack, a tipped bucket, boards and a wheel rut's ridge.
    private static void YardLitter(Sketch s, int kind)
    {
        s.Density = 110;
        switch (kind)
        {
            case 0:
                s.Blob((-0.35, -0.05), (-0.32, 0.12), (-0.1, 0.2), (0.15, 0.12), (0.2, -0.05));
                for (var grain = 0; grain < 14; grain++)
                    s.Disc((s.Between(0.2, 0.7), s.Between(-0.04, 0.01)), s.Between(0.008, 0.016));
                break;
            case 1:
                s.Polygon((-0.16, -0.04), (-0.16, 0.17), (0.12, 0.13), (0.12, -0.01));
                s.Bar((-0.17, -0.05), (-0.17, 0.18), 0.03);
                s.Stroke(Lines.Arc((-0.17, 0.065), 0.13, 0.11, 90, 270), 0.012);
                s.Rock((0.45, -0.05), 0.18, 0.08);
                break;
            case 2:
                s.Plank((-0.6, -0.02), (0.3, 0.06), 0.06);
                s.Plank((-0.1, -0.04), (0.55, 0.18), 0.05);
                s.Rock((-0.75, -0.05), 0.14, 0.07);
                break;
            default:
                s.Blob((-0.9, -0.05), (-0.6, 0.05), (-0.2, 0.08), (0.3, 0.06), (0.8, 0.02), (0.9, -0.05));
                s.Tuft((-0.3, 0.05), 0.12, 9);
                s.Tuft((0.4, 0.04), 0.1, 8);
                break;
        }
    }
}

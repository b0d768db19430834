namespace Quil.Tools.Art;

/// <summary>
/// Where the factory's yard keeps its gas and its coke: a sphere on its legs, a gasholder in its guide frame, and the
/// conveyor that carries the coke up to the bunker over the furnaces.
/// </summary>
public sealed class DepotStoreArt : ArtSet
{
    public DepotStoreArt() : base("depot")
    {
        // A sphere for gas on a ring of legs braced in crosses, its equator walk with a railing, a stair that zigzags
        // up beside it, the plates' seams and the rust that runs down from them, and a dent where a shell glanced off.
        Add("sphere", 2, s =>
        {
            s.Settle();
            s.Density = 60;
            Point centre = (0, 2.1);
            const double R = 1.15;
            var dentAt = s.Between(25, 60);
            // The shell, flattened a little where it took the knock, and chipped along its edge.
            List<Point> shell = [];
            for (var heading = 0.0; heading < 360; heading += 6)
            {
                var near = Math.Abs(((heading - dentAt + 540) % 360) - 180);
                var r = R * (1 - (near < 18 ? 0.07 * (1 - near / 18) : 0));
                shell.Add(centre.Step(heading, r));
            }
            s.Worn([.. shell], 0.012, 0.12);
            // The legs, raked out a little, with their crosses and their foot plates.
            double[] legs = [-1.05, -0.5, 0.12, 0.7, 1.08];
            foreach (var x in legs)
            {
                s.Stroke([(x * 0.95, 2.0), (x * 1.1, -0.4)], 0.12, 0.15);
                s.Box(x * 1.1 - 0.14, -0.45, 0.28, 0.07, 0.01);
            }
            for (var leg = 0; leg < legs.Length - 1; leg++)
            {
                var (from, to) = (legs[leg] * 1.05, legs[leg + 1] * 1.05);
                s.Bar((from, 0.95), (to, -0.3), 0.03);
                s.Bar((to, 0.95), (from, -0.3), 0.03);
            }
            // The walk round the equator stands proud of the shell, with its railing.
            s.Bar((-R - 0.2, 2.05), (R + 0.2, 2.05), 0.07);
            s.Railing((-R - 0.2, 2.08), (R + 0.2, 2.08), 0.2, 0.16, 0.022);
            // A stair in flights from the ground to the walk, on its own stringers outside the legs.
            var side = s.Chance(0.5) ? 1 : -1;
            for (var (y, flight) = (-0.4, 0); y < 2.0; y += 0.62, flight++)
            {
                var (a, b) = flight % 2 == 0 ? (1.35, 1.95) : (1.95, 1.35);
                s.Bar((side * a, y), (side * b, Math.Min(y + 0.62, 2.05)), 0.045);
                s.Bar((side * b, Math.Min(y + 0.62, 2.05)), (side * b + side * 0.12, Math.Min(y + 0.62, 2.05)), 0.05);
            }
            s.Bar((side * 2.02, -0.4), (side * 2.02, 2.05), 0.04);
            s.Bar((side * R, 2.05), (side * 2.05, 2.05), 0.06);
            // The top: a manway, its railing, and the vent pipe bent over.
            s.Box(-0.22, centre.Y + R - 0.05, 0.44, 0.12, 0.02);
            s.Railing((-0.3, centre.Y + R + 0.07), (0.3, centre.Y + R + 0.07), 0.14, 0.15, 0.02);
            s.Stroke([(0.35, centre.Y + R - 0.1), (0.38, centre.Y + R + 0.35), (0.55, centre.Y + R + 0.42)], 0.06);
            s.Cut(() =>
            {
                // The plates' seams: rings of latitude and a few meridians, pressed in.
                foreach (var lat in new[] { -55.0, -25, 30, 60 })
                {
                    var y = centre.Y + R * Math.Sin(lat * Math.PI / 180);
                    var half = R * Math.Cos(lat * Math.PI / 180) * 0.92;
                    s.Stroke(Lines.Arc((0, y), half, half * 0.12, lat > 0 ? 195 : 15, lat > 0 ? 345 : 165), 0.022);
                }
                foreach (var x in new[] { -0.45, 0.4 })
                    s.Stroke(Lines.Arc((0, centre.Y), Math.Abs(x) + 0.02, R * 0.9, x < 0 ? 105 : 15, x < 0 ? 165 : 75), 0.02);
                // Rust run down from the seams, in streaks that thin out.
                for (var streak = s.Count(4, 6); streak > 0; streak--)
                {
                    var x = s.Between(-R * 0.7, R * 0.7);
                    var top = centre.Y + s.Between(-0.2, 0.6);
                    s.Stroke([(x, top), (x + s.Jitter(0.03), top - s.Between(0.25, 0.6))], 0.05, 0.008);
                }
                // The dent, shadowed, and a patch welded over a splinter hole.
                var dent = centre.Step(dentAt, R * 0.8);
                s.Stroke(Lines.Arc(dent, 0.18, 0.1, dentAt + 100, dentAt + 260), 0.03);
                s.Box(-0.7 + s.Jitter(0.1), 1.55, 0.2, 0.16, 0.02);
            });
        });

        // A gasholder in its guide frame: the bell drawn half down into its tank, so the lattice columns stand high
        // above its crown, tied at their heads by girders; the bell's lifts in bands, its crown with the gas main, and
        // the rust and patches of a hard war.
        Add("gasholder", 2, s =>
        {
            s.Settle();
            s.Density = 55;
            const double Half = 1.45;
            var bell = s.Between(2.0, 2.6);
            // The tank at the foot, and the bell risen out of it, its crown a low dome.
            s.Worn([(-Half - 0.12, -0.4), (-Half - 0.12, 0.7), (Half + 0.12, 0.7), (Half + 0.12, -0.4)], 0.01, 0.2);
            s.Worn([(-Half, 0.6), (-Half, bell), .. Lines.Arc((0, bell), Half, 0.3, 180, 0), (Half, bell), (Half, 0.6)], 0.012, 0.14);
            // Guide columns, each a lattice, one bent where the blast caught it.
            double[] columns = [-Half - 0.2, -0.55, 0.55, Half + 0.2];
            var bent = s.Count(0, 3);
            for (var c = 0; c < columns.Length; c++)
            {
                var x = columns[c];
                var top = 4.1 + s.Jitter(0.1);
                if (c == bent)
                {
                    s.Truss((x, -0.4), (x, 2.6), 0.26, 0.22, 6, 0.03);
                    s.Truss((x, 2.6), (x + s.Jitter(0.6), top - 0.5), 0.22, 0.16, 3, 0.03);
                }
                else
                    s.Truss((x, -0.4), (x, top), 0.26, 0.18, 9, 0.03);
                // The rollers that ride the columns, on brackets from the bell.
                if (Math.Abs(x) > 1)
                    s.Bar((Math.Sign(x) * Half, bell - 0.1), (x, bell + 0.05), 0.05);
            }
            // The girders that tie the columns' heads, one fallen and hanging by its end.
            s.Truss((columns[0], 3.3), (columns[1], 3.3), 0.14, 0.14, 4, 0.02);
            s.Truss((columns[2], 3.3), (columns[3], 3.3), 0.14, 0.14, 4, 0.02);
            s.Truss((columns[1], 3.3), (columns[2] - 0.15, 2.7), 0.12, 0.12, 4, 0.02);
            s.Truss((columns[0], 4.0), (columns[3], 4.0), 0.1, 0.1, 10, 0.018);
            // The gas main from the crown, over the side and down.
            s.Pipe([(0.4, bell + 0.25), (0.4, bell + 0.55), (Half + 0.55, bell + 0.55), (Half + 0.55, -0.4)], 0.12);
            s.Cut(() =>
            {
                // The bell's lifts and the tank's courses, and rivet lines down between its panels.
                for (var y = 0.95; y < bell - 0.15; y += s.Between(0.38, 0.5))
                    s.Bar((-Half + 0.05, y), (Half - 0.05, y + s.Jitter(0.02)), 0.025);
                s.Bar((-Half, 0.25), (Half, 0.25), 0.02);
                for (var x = -Half + 0.5; x < Half - 0.3; x += s.Between(0.55, 0.8))
                    s.Bar((x, 0.72), (x + s.Jitter(0.02), bell - 0.05), 0.012);
                // Rust eaten through low on one side, ragged.
                var rust = s.Between(-Half + 0.3, Half - 0.7);
                s.Polygon([.. Enumerable.Range(0, 9).Select(i => new Point(rust + 0.2, 1.15).Step(i * 40 + s.Jitter(12), s.Between(0.06, 0.16)))]);
                for (var streak = s.Count(3, 5); streak > 0; streak--)
                {
                    var x = s.Between(-Half + 0.2, Half - 0.2);
                    s.Stroke([(x, bell - 0.1), (x + s.Jitter(0.02), bell - s.Between(0.4, 0.9))], 0.045, 0.008);
                }
            });
        });

        // The coke conveyor: a covered gallery on trestles, climbing from the hopper on the ground to the bunker
        // tower, with its windows along the side, its roof torn open in one bay and the belt's drive house at the top.
        Add("conveyor", s =>
        {
            s.Settle();
            s.Density = 40;
            Point foot = (-6.2, 0.9), head = (3.6, 6.6);
            var along = head - foot;
            Point At(double share, double up = 0) => foot + along * share + along.Unit.Left * up;
            // The gallery: a box along the slope, its roof line broken where a bay came off.
            var torn = s.Between(0.45, 0.65);
            s.Polygon([At(0, -0.3), At(1, -0.3), At(1, 0.35), .. Enumerable.Range(0, 7).Select(i =>
                At(torn + 0.09 - i * 0.03, i % 2 == 0 ? 0.35 : 0.12 + s.Jitter(0.05))), At(0, 0.35)]);
            // Trestles: lattice towers under it, each its own height.
            foreach (var share in new[] { 0.12, 0.38, 0.64, 0.88 })
            {
                var top = At(share, -0.3);
                s.Truss((top.X, -0.4), top, 0.7, 0.36, Math.Max(2, (int)(top.Y / 0.7)), 0.04);
            }
            // The hopper at the foot, a funnel on legs.
            s.Polygon((-7.1, 1.5), (-5.6, 1.5), (-5.95, 0.7), (-6.75, 0.7));
            foreach (var x in new[] { -6.9, -5.8 })
                s.Bar((x, 0.75), (x, -0.4), 0.08);
            // The bunker tower the gallery runs into: cast in lifts, each a little set back, with its corner piers standing
            // proud; the drive house over the belt's head half shot away, the bars left standing out of the break.
            s.Weathered([(2.8, -0.4), (2.8, 5.6), (2.95, 5.7), (3.2, 6.9), (3.55, 7.3), .. s.BrokenEdge((3.55, 7.3), (4.05, 7.05), 0.14),
                (4.15, 6.3), .. s.BrokenEdge((4.2, 5.95), (4.9, 6.35), 0.12), (4.9, -0.4)], 0.012, 0.05);
            foreach (var x in new[] { 2.72, 4.82 })
                s.Weathered([(x, -0.4), (x, 2.6), (x + 0.04, 2.7), (x + 0.16, 2.7), (x + 0.18, -0.4)], 0.008, 0.03);
            s.Worn([(3.1, 7.2), (3.15, 7.8), (3.7, 7.86), (3.9, 7.5), (3.75, 7.2)], 0.01, 0.12);
            s.Bar((3.3, 7.8), (3.25, 8.7), 0.13);
            s.Railing((3.0, 7.22), (3.75, 7.22), 0.2, 0.2, 0.02);
            for (var bar = 0; bar < 5; bar++)
                s.Stroke(Lines.Bent((4.1 + bar * 0.16, 6.0 + bar * 0.06 + s.Jitter(0.08)), 90 + s.Jitter(35), s.Between(0.25, 0.55), s.Jitter(60)), 0.03, 0.018);
            // The stair tower up its far side: a lattice cage with its flights zigzagging up inside, the top flight hanging.
            s.Bar((4.95, -0.4), (4.95, 5.9), 0.06);
            s.Bar((5.7, -0.4), (5.7, 5.3), 0.06);
            for (var y = 0.5; y < 5.3; y += 0.95)
            {
                s.Bar((4.95, y), (5.7, y), 0.05);
                s.Bar((4.95, y), (5.7, y + 0.95 > 5.3 ? 5.1 : y + 0.95), 0.035);
                s.Bar((5.7, y - 0.47), (4.95, y), 0.025);
            }
            s.Stroke([(4.95, 5.9), (5.4, 5.6), (5.55, 5.0)], 0.03);
            s.Cut(() =>
            {
                // The lifts' joints, the windows up the stair side in pairs with their mullions left in, one blown out
                // wider; the lit slit under the drive house.
                for (var y = 0.6; y < 5.4; y += 1.15)
                    s.Bar((2.95, y), (4.75, y + s.Jitter(0.04)), 0.03);
                for (var y = 1.0; y < 5.6; y += 1.15)
                {
                    foreach (var x in new[] { 3.25, 4.05 })
                    {
                        var wide = y > 3 && y < 4 && x > 4 ? 0.14 : 0;
                        s.Box(x - wide, y, 0.24 + wide, 0.55 + wide, 0.02);
                    }
                }
                s.Box(3.3, 6.85, 0.55, 0.1);
                s.Polygon([.. Enumerable.Range(0, 10).Select(i => new Point(3.9, 3.7).Step(i * 36 + s.Jitter(10), s.Between(0.18, 0.4)))]);
            });
            for (var y = 1.0; y < 5.6; y += 1.15)
            {
                foreach (var x in new[] { 3.25, 4.05 })
                {
                    if (y > 3 && y < 4 && x > 4)
                        continue;
                    s.Bar((x + 0.12, y), (x + 0.12, y + 0.55), 0.025);
                    s.Bar((x, y + 0.3), (x + 0.24, y + 0.3), 0.02);
                }
            }
            // The torn bay's roof sheets hanging down.
            var hang = At(torn, 0.1);
            s.Polygon(hang, hang + (0.35, -0.05), hang + (0.2, -0.9), hang + (0.08, -0.8));
        });

    }
}

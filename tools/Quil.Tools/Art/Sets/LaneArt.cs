namespace Quil.Tools.Art;

/// <summary>
/// The village lane's own houses and market: cottages that share the low house's footprint but not its roof, and stalls
/// that each keep a trade of their own.
/// </summary>
public sealed class LaneArt : ArtSet
{
    public LaneArt() : base("lane")
    {
        Add("church", Church);
        // The nave's lamps are lit and the chancel's candles are low.
        AddLight("church-light", (-0.4, 1.8, 0.8, 0.8), (1, 0.6, 2.4, 1.4), (4.05, 0.5, 0.52, 0.9));
        Add("steeple", Steeple);
        AddKinds("rise", 5, Rise);
        AddKinds("bank", 4, Bank);
        // The washing line across the yard: tied off round a crooked stake at one end and a T-post with a second line at the
        // other, held up in the middle on a forked clothes prop, with a peg bag on the stake and the smalls pegged out
        // between the sheets: an apron by its strings, a pair of long johns, a child's pinafore.
        Add("wash-line", s =>
        {
            s.Density = 110;
            s.Limb([(-1.98, -0.2), (-1.96, 0.6), (-1.92, 1.2), (-1.95, 1.5)], 0.055, 0.04);
            s.Limb([(-1.93, 1.25), (-1.82, 1.46), (-1.76, 1.58)], 0.03, 0.015);
            s.Plank((1.92, -0.2), (1.96, 1.56), 0.05);
            s.Plank((1.74, 1.5), (2.16, 1.53), 0.035);
            var line = Lines.Hanging((-1.95, 1.42), (1.95, 1.44), 0.06);
            s.Stroke(line, 0.012);
            s.Wire((1.76, 1.48), (2.6, 1.3), 0.05, 0.008);
            Point On(double x) => line.MinBy(point => Math.Abs(point.X - x));
            // The prop, its fork under the line and its foot kicked out on the setts.
            s.Plank((0.34, -0.2), (0.1, 1.36), 0.035);
            s.Stroke([(0.1, 1.36), (0.04, On(0.04).Y + 0.02)], 0.02);
            s.Stroke([(0.1, 1.36), (0.17, On(0.17).Y + 0.02)], 0.02);
            // The peg bag hung on the stake.
            s.Bar((-1.95, 1.1), (-1.8, 1.1), 0.02);
            s.Blob((-1.88, 1.08), (-1.92, 0.94), (-1.86, 0.84), (-1.74, 0.86), (-1.72, 0.98), (-1.78, 1.08));
            void Peg(Point at) => s.Bar(at + (0, 0.04), at + (0, -0.04), 0.018);
            // The apron, its strings hanging loose.
            var apron = On(-1.62);
            s.Worn([apron + (-0.12, 0), apron + (0.12, 0), apron + (0.13, -0.1), apron + (0.17, -0.42), apron + (-0.15, -0.44), apron + (-0.12, -0.1)], 0.008, 0.05);
            s.Stroke([apron + (0.12, -0.08), apron + (0.2, -0.2), apron + (0.18, -0.3)], 0.008);
            s.Stroke([apron + (-0.12, -0.08), apron + (-0.2, -0.18), apron + (-0.22, -0.3)], 0.008);
            Peg(apron + (-0.1, 0));
            Peg(apron + (0.1, 0));
            // The long johns, pegged by their waist, one leg twisted in the wind.
            var johns = On(-0.2);
            s.Polygon(johns + (-0.14, 0), johns + (0.14, 0), johns + (0.15, -0.2), johns + (0.13, -0.62), johns + (0.04, -0.64),
                johns + (0.02, -0.24), johns + (-0.02, -0.24), johns + (-0.08, -0.58), johns + (-0.16, -0.56), johns + (-0.15, -0.2));
            Peg(johns + (-0.12, 0));
            Peg(johns + (0.12, 0));
            // The child's pinafore, by its shoulders, and a pair of stockings.
            var pinafore = On(1.5);
            s.Polygon(pinafore + (-0.08, 0), pinafore + (-0.04, -0.06), pinafore + (0.04, -0.06), pinafore + (0.08, 0), pinafore + (0.1, -0.1),
                pinafore + (0.2, -0.4), pinafore + (-0.2, -0.4), pinafore + (-0.1, -0.1));
            Peg(pinafore + (-0.07, 0));
            Peg(pinafore + (0.07, 0));
            foreach (var x in new[] { 1.78, 1.84 })
            {
                var sock = On(x);
                s.Stroke([sock, sock + (0.0, -0.2), sock + (0.04, -0.26)], 0.035, 0.03, 0.03);
            }
            s.Tuft((-1.98, -0.1), 0.2, 10);
            s.Tuft((1.94, -0.1), 0.16, 8);
        });
        // The grocer's empties stacked at his back door over the gutter: slatted crates, the top one's lid stove in and its
        // straw spilling, one crate under a sack thrown over it and left, and a full sack slumped against the pile.
        Add("crates", s =>
        {
            s.Density = 110;
            var top = new List<Point> { (-2.0, -0.3), (-2.0, 0.0) };
            for (var x = -1.9; x < 1.9; x += s.Between(0.14, 0.24))
                top.Add((x, 0.08 * Math.Exp(-x * x * 0.6) + s.Between(0, 0.03)));
            top.AddRange([(2.0, 0.0), (2.0, -0.3)]);
            s.Worn([.. top], 0.012);
            void Slatted(Point foot, double w, double h, double turn, bool broken) => s.At(foot, () =>
            {
                var lid = new List<Point> { (-w / 2, 0), (-w / 2, h) };
                if (broken)
                    lid.AddRange(s.TornEdge((-w / 2 + 0.06, h), (w / 2 - 0.12, h - 0.04), 0.05));
                lid.AddRange([(w / 2, h), (w / 2, 0)]);
                s.Worn([.. lid], 0.006);
                s.Cut(() =>
                {
                    // The gaps between the side slats, with the corner posts left standing.
                    for (var y = h * 0.3; y < h - 0.08; y += h * 0.33)
                        s.Polygon((-w / 2 + 0.06, y), (w / 2 - 0.06, y + s.Jitter(0.01)), (w / 2 - 0.06, y + 0.025), (-w / 2 + 0.06, y + 0.03));
                });
                s.Bar((-w / 2 + 0.06, 0.03), (w / 2 - 0.06, h - 0.04), 0.035);
                if (broken)
                {
                    s.Plank((w / 2 - 0.14, h - 0.02), (w / 2 + 0.12, h + 0.26), 0.05);
                    for (var i = 0; i < 4; i++)
                        s.Blade((s.Between(-w / 2 + 0.1, w / 2 - 0.2), h - 0.03), 90 + s.Jitter(50), s.Between(0.1, 0.2), 0.012, s.Jitter(40));
                }
            }, turn);
            Slatted((-0.75, 0.06), 0.82, 0.58, 0, false);
            Slatted((-0.66, 0.64), 0.56, 0.38, -9, true);
            Slatted((0.24, 0.06), 0.7, 0.5, 3, false);
            // The sacking thrown over the right-hand crate, hanging down its side in a ragged hem.
            s.Polygon([(-0.16, 0.5), .. Lines.Smooth([(0.0, 0.6), (0.3, 0.62), (0.56, 0.56)]), (0.66, 0.4), (0.64, 0.2),
                .. s.TornEdge((0.62, 0.16), (0.36, 0.34), 0.04), (0.1, 0.46)]);
            // A full sack against the pile, its neck tied, and a spilled cabbage.
            s.Blob((0.66, 0.04), (0.64, 0.3), (0.74, 0.46), (0.86, 0.48), (0.98, 0.34), (1.0, 0.04));
            s.Polygon((0.76, 0.46), (0.82, 0.6), (0.88, 0.58), (0.84, 0.46));
            s.Disc((1.22, 0.1), 0.08);
            s.Tuft((-1.3, 0.04), 0.2, 10);
            s.Tuft((1.5, 0.04), 0.16, 8);
        });
        AddKinds("far-house", 5, FarHouse);
        AddKinds("far-town", 2, (sketch, kind) => FarHouse(sketch, kind + 5));
        Add("allotment", Allotment);
        // A storm lantern hung off an old telegraph pole that has leant over the square, propped on a baulk of timber and
        // held by a stay wire: the lantern's wire guard arched over its glass, a hook and a bent nail for its bracket.
        Add("leaning-lamp", s =>
        {
            s.Density = 120;
            s.Plank((0.62, -0.1), (0.16, 2.22), 0.1);
            s.Bar((0.1, 2.16), (0.24, 2.26), 0.03);
            s.Plank((0.18, 2.06), (-0.04, 2.12), 0.035);
            s.Bar((0.02, 2.12), (0.0, 2.06), 0.015);
            s.Plank((-0.05, -0.1), (0.5, 0.55), 0.07);
            s.Worn([(-0.16, -0.1), (-0.14, -0.02), (0.08, -0.02), (0.1, -0.1)], 0.006);
            s.Wire((0.3, 1.6), (1.2, -0.1), 0.06, 0.008);
            s.Bar((1.18, -0.1), (1.24, 0.1), 0.02);
            // The lantern: a squat tin cap and foot, the glass between them in its guard wires, a ring to hang it by.
            s.Stroke(Lines.Arc((0, 2.02), 0.045, 0.04, 0, 180), 0.012);
            s.Polygon((-0.08, 1.96), (0.08, 1.96), (0.05, 2.01), (-0.05, 2.01));
            s.Stroke(Lines.Arc((0, 1.84), 0.085, 0.13, -10, 190), 0.01);
            foreach (var x in new[] { -0.065, 0.0, 0.065 })
                s.Bar((x, 1.76), (x * 0.8, 1.96), 0.011);
            s.Worn([(-0.09, 1.72), (-0.08, 1.77), (0.08, 1.77), (0.09, 1.72)], 0.004);
            s.Tuft((0.66, -0.08), 0.22, 10);
            s.Tuft((-0.12, -0.08), 0.14, 7);
        });
        // The coalman's tip-cart, tipped back on its axle: close-boarded sides banded in iron, heaped with sacks, one big
        // wheel with its hub cap, and the shafts let down to the setts.
        Add("coal-cart", s =>
        {
            s.Density = 110;
            s.Plank((-0.7, 0.36), (-1.6, -0.06), 0.05);
            s.Bar((-1.6, -0.06), (-1.66, -0.1), 0.04);
            s.At((-0.02, 0.615), () =>
            {
                s.Worn([(-0.74, -0.21), (-0.76, 0.2), (-0.6, 0.23), (0.0, 0.22), (0.66, 0.23), (0.72, 0.2), (0.7, -0.21)], 0.008);
                foreach (var x in new[] { -0.5, 0.05, 0.5 })
                    s.Bar((x, -0.23), (x + s.Jitter(0.01), 0.24), 0.035);
                s.Bar((-0.78, -0.1), (0.74, -0.1), 0.02);
                // Sacks humped over the side, one split.
                foreach (var (x, w) in new[] { (-0.5, 0.3), (-0.15, 0.34), (0.22, 0.3), (0.52, 0.24) })
                    s.Blob((x - w / 2, 0.2), (x - w / 2 + 0.03, 0.27 + s.Jitter(0.02)), (x, 0.3 + s.Jitter(0.03)), (x + w / 2 - 0.02, 0.27), (x + w / 2, 0.2));
            }, 10);
            s.Wheel((0.08, 0.3), 0.36, 8, 0.13);
            s.Disc((0.08, 0.3), 0.07);
            // Coal spilled under the tail, and a shovel left against the wheel.
            for (var i = 0; i < 4; i++)
                s.Rock((0.7 + s.Jitter(0.2), -0.08), s.Between(0.05, 0.1), s.Between(0.03, 0.06));
            s.Bar((0.5, -0.08), (0.36, 0.5), 0.02);
            s.Polygon((0.46, -0.1), (0.58, -0.1), (0.55, 0.06), (0.48, 0.06));
        });
        // The parish pump in the street: a cast-iron column on a stone plinth, collared and domed with a knob on top, its
        // spout a lion's head with a ragged mane, and a swan-necked handle worn bright where it is gripped.
        Add("street-pump", s =>
        {
            s.Density = 120;
            s.Worn([(-0.24, -0.1), (-0.23, 0.03), (-0.18, 0.05), (-0.17, 0.1), (0.19, 0.1), (0.2, 0.05), (0.25, 0.03), (0.26, -0.1)], 0.006);
            s.Worn([(-0.15, 0.1), (-0.13, 0.3), (-0.1, 0.62), (-0.09, 0.8), (0.09, 0.8), (0.1, 0.62), (0.13, 0.3), (0.16, 0.1)], 0.004);
            foreach (var (y, half) in new[] { (0.14, 0.17), (0.34, 0.14), (0.74, 0.12) })
                s.Bar((-half, y), (half, y + s.Jitter(0.004)), 0.035);
            s.Blob((-0.12, 0.8), (-0.1, 0.88), (-0.04, 0.93), (0.04, 0.93), (0.1, 0.88), (0.12, 0.8));
            s.Bar((0, 0.92), (0, 1.0), 0.03);
            s.Disc((0, 1.02), 0.035);
            // The lion: mane in tufts round a jutting muzzle, the spout in its jaws.
            var mane = new List<Point>();
            for (var a = 0; a < 360; a += 30)
            {
                var r = a % 60 == 0 ? 0.085 + s.Jitter(0.01) : 0.065;
                mane.Add((-0.15 + r * Math.Cos(a * Math.PI / 180), 0.58 + r * Math.Sin(a * Math.PI / 180)));
            }
            s.Polygon([.. mane]);
            s.Polygon((-0.2, 0.6), (-0.27, 0.57), (-0.28, 0.53), (-0.2, 0.52));
            s.Pipe([(-0.25, 0.54), (-0.33, 0.52), (-0.35, 0.46)], 0.035);
            // The handle, swept out and down to its grip.
            s.Limb([(0.08, 0.76), (0.22, 0.84), (0.34, 0.72), (0.4, 0.52)], 0.04, 0.03, 0.025);
            s.Disc((0.4, 0.5), 0.03);
            // The worn stone under the spout and the bucket left on it.
            s.Worn([(-0.48, -0.1), (-0.47, 0.05), (-0.25, 0.06), (-0.24, -0.1)], 0.008);
            s.Polygon((-0.43, 0.06), (-0.3, 0.06), (-0.32, 0.2), (-0.41, 0.2));
            s.Stroke(Lines.Arc((-0.365, 0.2), 0.05, 0.06, 0, 180), 0.01);
        });
        // A dairyman's handcart left in the lane: a plank body on one big spoked wheel, its shafts down on the setts and
        // a prop under the tail, three churns roped on top and one set down beside it, a sack slumped against the wheel.
        Add("churn-cart", s =>
        {
            s.Density = 120;
            s.Worn([(-0.44, 0.2), (-0.45, 0.6), (-0.3, 0.61), (0.3, 0.6), (0.45, 0.62), (0.44, 0.2)], 0.008);
            for (var y = 0.3; y < 0.58; y += 0.12)
                s.Bar((-0.47, y), (0.47, y + s.Jitter(0.01)), 0.025);
            s.Wheel((0.02, 0.22), 0.32, 10, 0.12);
            s.Plank((-0.42, 0.5), (-1.0, 0.08), 0.045);
            s.Plank((-1.0, 0.08), (-1.04, -0.1), 0.04);
            s.Bar((0.4, 0.22), (0.44, -0.1), 0.04);
            foreach (var (x, lean, foot) in new[] { (-0.26, -3.0, 0.6), (0.0, 2.0, 0.6), (0.26, -1.0, 0.6), (0.72, 6.0, -0.1) })
                s.At((x, foot), () =>
                {
                    s.Worn([(-0.09, 0.0), (-0.1, 0.18), (-0.05, 0.24), (-0.045, 0.29), (0.045, 0.29), (0.05, 0.24), (0.1, 0.18), (0.09, 0.0)], 0.004);
                    s.Oval((0, 0.3), 0.06, 0.02);
                    s.Bar((-0.11, 0.19), (0.11, 0.19), 0.02);
                }, lean);
            s.Stroke([(-0.36, 0.72), (-0.1, 0.8), (0.12, 0.78), (0.38, 0.71)], 0.012);
            s.Blob((0.3, -0.1), (0.3, 0.04), (0.36, 0.16), (0.46, 0.12), (0.52, -0.1));
            s.Tuft((-0.7, -0.06), 0.16, 8);
        });
        // The field walls behind the lane: dry stone laid without mortar, its coping set on edge and leaning, one length
        // breached where a cart backed into it and its stones left where they fell.
        AddKinds("dry-wall", 2, DryWall);
        // The army lorry that brought the soldiers: a cab with its bonnet and split screen, a canvas tilt slack on its
        // hoops and roped over them with its back corner torn loose, the tailboard on its chains, deep-treaded wheels
        // under flared mudguards, a spare on the side and a jerrycan rack.
        Add("lorry", s =>
        {
            s.Settle();
            s.Density = 110;
            // Chassis and bed.
            s.Worn([(-1.55, 0.3), (-1.55, 0.5), (1.3, 0.5), (1.3, 0.3)], 0.006);
            // The tilt: the canvas slack and sagging deep in each bay between its hoops, so the hoops stand up as ribs.
            double[] hoops = [-1.5, -1.0, -0.5, 0.0, 0.5];
            List<Point> crest = [(-1.58, 0.5), (-1.6, 1.22), (-1.57, 1.44)];
            for (var hoop = 0; hoop < hoops.Length; hoop++)
            {
                crest.Add((hoops[hoop], 1.54 + s.Jitter(0.02)));
                if (hoop + 1 < hoops.Length)
                    crest.Add(((hoops[hoop] + hoops[hoop + 1]) / 2 + s.Jitter(0.06), s.Between(1.3, 1.43)));
            }
            crest.AddRange([(0.6, 1.44), (0.64, 1.2), (0.64, 0.5)]);
            s.Polygon(Lines.Smooth([.. crest]));
            // The ropes run taut from hoop to hoop over the sag, daylight under them, and are lashed down to the bed.
            for (var hoop = 0; hoop + 1 < hoops.Length; hoop++)
                s.Stroke(Lines.Hanging((hoops[hoop], 1.56), (hoops[hoop + 1], 1.56), 0.035), 0.022);
            foreach (var (from, to) in new (Point, Point)[] { ((-1.45, 0.5), (-1.0, 1.56)), ((-0.5, 1.56), (0.1, 0.5)) })
                s.Stroke(Lines.Hanging(from, to, 0.05), 0.02);
            s.Cut(() =>
            {
                // The folds that the sag draws down the canvas from each bay, and the seam along it.
                for (var hoop = 0; hoop + 1 < hoops.Length; hoop++)
                {
                    var mid = (hoops[hoop] + hoops[hoop + 1]) / 2;
                    s.Stroke(Lines.Smooth([(mid - 0.1, 1.3), (mid - 0.05, 1.05), (mid - 0.09, 0.78)]), 0.004, 0.02, 0.004);
                    s.Stroke(Lines.Smooth([(mid + 0.12, 1.3), (mid + 0.1, 1.12), (mid + 0.14, 0.95)]), 0.003, 0.014, 0.003);
                }
                s.Stroke(Lines.Smooth([(-1.5, 0.66), (-0.7, 0.63), (0.1, 0.66), (0.55, 0.64)]), 0.006, 0.014, 0.006);
                // The back corner torn open, its edge ragged.
                s.Polygon((-1.62, 0.72), (-1.42, 0.7), (-1.46, 0.84), (-1.34, 0.96), (-1.44, 1.0), (-1.4, 1.12), (-1.62, 1.1));
            });
            // The torn flap hanging loose off the back, twisted as it fell.
            s.Polygon((-1.6, 1.12), (-1.44, 1.1), (-1.5, 0.92), (-1.62, 0.74), (-1.7, 0.5), (-1.76, 0.34), (-1.68, 0.4),
                (-1.72, 0.28), (-1.64, 0.36), (-1.64, 0.6), (-1.6, 0.8));
            Lorry.Chassis(s);
        });
        // A thatched cottage: the thatch rolled thick over the ridge and cut back in an eyebrow over the dormer, its
        // fringe hanging ragged at the eaves, a fat stone stack on the end wall and a porch on posts over the door.
        Add("cottage-thatch", s =>
        {
            s.Density = 110;
            Footprint(s);
            s.Solid();
            var fringe = new List<Point>();
            for (var x = 1.66; x > -1.66; x -= 0.09)
                fringe.Add((x, 0.86 + s.Jitter(0.04) - 0.05 * Math.Cos(x * 2)));
            s.Polygon([(-1.66, 0.88), .. Lines.Smooth([(-1.6, 0.98), (-1.1, 1.45), (-0.72, 1.72), (-0.3, 1.77), (0.3, 1.78), (0.72, 1.73),
                (1.1, 1.46), (1.62, 0.98)]), .. fringe]);
            // The ridge roll and its liggers, and the combed lines of the reed.
            s.Score(() =>
            {
                s.Stroke(Lines.Smooth([(-0.78, 1.7), (-0.3, 1.76), (0.3, 1.77), (0.78, 1.7)]), 0.02);
                for (var x = -0.7; x < 0.75; x += 0.28)
                    s.Bar((x - 0.06, 1.6), (x + 0.06, 1.74), 0.015);
                for (var x = -1.4; x < 1.45; x += 0.16)
                    s.Stroke([(x * 0.55, 1.62), (x * 0.85, 1.25), (x, 0.95)], 0.004, 0.012);
            }, 0.35);
            // The eyebrow over a little dormer, lit.
            s.Polygon(Lines.Smooth([(-0.55, 1.2), (-0.3, 1.5), (0, 1.56), (0.3, 1.5), (0.55, 1.2)]));
            s.Cut(() => s.Panes((0, 1.28), 0.3, 0.2, 2, 1, 0.03));
            // A porch on two posts before the door, and the door's fanlight under it.
            s.Polygon((-0.2, 0.72), (0.25, 0.95), (0.7, 0.72), (0.66, 0.66), (-0.16, 0.66));
            s.Twice(() => s.Plank((0.62, 0.66), (0.62, -0.3), 0.05));
            s.Cut(() =>
            {
                s.Arch((0.25, 0.45), 0.22, 0.14);
                // A pair of narrow leaded casements under a deep sill.
                s.Panes((-0.86, 0.59), 0.2, 0.4, 1, 3, 0.03);
                s.Panes((-0.62, 0.59), 0.2, 0.4, 1, 3, 0.03);
            });
            s.Plank((-1.0, 0.36), (-0.48, 0.37), 0.045);
            // One pane broken, its shards left in the lead; the near shutter hangs by its top hinge half across the light.
            s.Polygon((-0.95, 0.66), (-0.78, 0.66), (-0.82, 0.72), (-0.87, 0.69), (-0.91, 0.77), (-0.95, 0.74));
            s.At((-0.53, 0.8), () =>
            {
                s.Worn([(0, 0), (0.2, 0), (0.2, -0.42), (0, -0.42)], 0.004);
                s.Score(() =>
                {
                    for (var y = -0.05; y > -0.4; y -= 0.055)
                        s.Bar((0.03, y), (0.17, y - 0.02), 0.016);
                }, 0.55);
            }, -9);
            // The end stack of rubble stone, stepped at its shoulders, two pots on it.
            s.Worn([(1.26, -0.3), (1.26, 1.1), (1.36, 1.25), (1.36, 2.2), (1.7, 2.2), (1.7, 1.25), (1.8, 1.1), (1.8, -0.3)], 0.02);
            s.Box(1.32, 2.18, 0.42, 0.06);
            s.Barrel((1.45, 2.22), 0.1, 0.18);
            s.Barrel((1.62, 2.22), 0.12, 0.12);
            s.Score(() =>
            {
                for (var y = 0.1; y < 2.1; y += 0.24)
                    s.Bar((1.3, y), (1.76, y + s.Jitter(0.02)), 0.012);
            }, 0.25);
            // Hollyhocks up the front, a water butt at the far end.
            foreach (var x in new[] { -1.15, -1.02 })
            {
                var stem = s.Stem((x, -0.3), s.Between(0.9, 1.15), s.Jitter(0.06), 0.02);
                foreach (var at in Lines.Divided(stem, 0.12).Skip(2))
                    s.Disc(at + (s.Jitter(0.03), 0), s.Between(0.035, 0.055));
            }
            s.Barrel((-1.48, -0.3), 0.3, 0.5);
            s.Tuft((-1.3, -0.3), 0.22, 12);
        });
        // A slate-roofed cottage with a tall ridge stack, a gabled dormer and a bay window on brackets; a coal bunker and
        // a bicycle against its end.
        Add("cottage-slate", s =>
        {
            s.Density = 110;
            Footprint(s);
            s.Solid();
            // Slates in courses, and the crested ridge.
            s.Score(() =>
            {
                for (var y = 1.08; y < 1.66; y += 0.11)
                {
                    var half = 1.5 - (y - 0.98) * (0.8 / 0.72);
                    s.Bar((-half, y), (half, y), 0.012);
                }
            }, 0.3);
            // The ridge has sagged between its gables, its crest tiles following it down, two of them gone.
            for (var x = -0.68; x < 0.7; x += 0.12)
            {
                var sag = 0.05 * Math.Cos(x * 2.2) - 0.04;
                if (Math.Abs(x + 0.2) > 0.07)
                    s.Polygon((x - 0.05, 1.69), (x, 1.79 - sag * 0.4), (x + 0.05, 1.69));
            }
            s.Stroke(Lines.Smooth([(-0.74, 1.74), (-0.3, 1.71), (0.1, 1.71), (0.74, 1.76)]), 0.05);
            // The eaves are out of true: the gutter hangs loose off its last bracket at the near end and the downpipe
            // runs crooked from the far one past the bicycle to its shoe.
            s.Polygon((-1.52, 0.98), (-1.56, 0.94), (-1.72, 0.82), (-1.76, 0.76), (-1.7, 0.78), (-1.5, 0.9), (-1.36, 0.94));
            s.Bar((-1.6, 0.87), (-1.62, 0.62), 0.012);
            s.Pipe([(1.46, 0.98), (1.5, 0.9), (1.5, 0.1), (1.46, 0.0), (1.46, -0.22), (1.56, -0.28)], 0.045);
            foreach (var y in new[] { 0.78, 0.4 })
                s.Bar((1.44, y), (1.54, y), 0.025);
            // A lean-to over the coal bunker, its roof of felted boards sagging between the wall and its post.
            s.Polygon([(-1.3, 0.74), (-1.3, 0.66), .. Lines.Smooth([(-1.5, 0.58), (-1.8, 0.46), (-2.06, 0.36)]), (-2.1, 0.42),
                .. Lines.Smooth([(-1.8, 0.54), (-1.54, 0.66)])]);
            s.Plank((-1.98, 0.4), (-2.0, -0.3), 0.05);
            // The ridge stack, tall, with three pots and a crooked cowl.
            s.Worn([(0.56, 1.2), (0.56, 2.35), (0.9, 2.35), (0.9, 1.0)], 0.006);
            s.Box(0.51, 2.32, 0.44, 0.06);
            foreach (var x in new[] { 0.62, 0.73, 0.84 })
                s.Barrel((x, 2.37), 0.08, s.Between(0.12, 0.2));
            s.Plank((0.84, 2.55), (0.92, 2.6), 0.04);
            // A gabled dormer with its own lit sash.
            s.Worn([(-0.95, 1.1), (-0.95, 1.62), (-0.72, 1.84), (-0.5, 1.62), (-0.5, 1.3)], 0.006);
            s.Cut(() => s.Panes((-0.72, 1.44), 0.24, 0.22, 1, 2, 0.03));
            // The bay: a canted window on brackets under its own lead roof.
            s.Polygon((-1.0, 0.92), (-0.9, 1.0), (-0.3, 1.0), (-0.2, 0.92));
            s.Worn([(-0.98, 0.3), (-0.98, 0.92), (-0.22, 0.92), (-0.22, 0.3)], 0.004);
            s.Twice(() => s.Limb([(0.27, 0.3), (0.32, 0.22), (0.3, 0.14)], 0.04, 0.02));
            s.Cut(() =>
            {
                // The bay's three lights, each a sash of small panes under a shallow transom.
                foreach (var x in new[] { -0.81, -0.6, -0.39 })
                {
                    s.Panes((x, 0.56), 0.17, 0.3, 2, 2, 0.025);
                    s.Panes((x, 0.78), 0.17, 0.1, 1, 1, 0.025);
                }
                s.Panes((0.6, 0.55), 0.3, 0.4, 1, 2, 0.03);
            });
            // A broken pane boarded over with a slat nailed slant across it.
            s.Plank((-0.88, 0.47), (-0.73, 0.66), 0.035);
            // The end window's shutter, swung loose off its lower hinge across the light.
            s.At((0.46, 0.77), () =>
            {
                s.Worn([(0, 0), (0.15, 0.02), (0.15, -0.42), (0, -0.44)], 0.004);
                s.Score(() => s.Bar((0.075, -0.04), (0.075, -0.4), 0.012), 0.5);
            }, 18);
            // A bicycle leant on the end wall, and the coal bunker.
            s.At((1.75, -0.3), () =>
            {
                s.Wheel((-0.25, 0.2), 0.2, 8, 0.15);
                s.Wheel((0.3, 0.2), 0.2, 8, 0.15);
                s.Bar((-0.25, 0.2), (0.0, 0.42), 0.03);
                s.Bar((0.0, 0.42), (0.3, 0.2), 0.03);
                s.Bar((0.0, 0.42), (0.24, 0.44), 0.03);
                s.Bar((0.24, 0.44), (0.3, 0.2), 0.03);
                s.Bar((-0.05, 0.42), (-0.06, 0.52), 0.025);
                s.Bar((0.26, 0.46), (0.22, 0.58), 0.025);
            }, 0, 1, false);
            s.Worn([(-1.9, -0.3), (-1.9, 0.2), (-1.3, 0.26), (-1.3, -0.3)], 0.01);
            s.Rubble((-1.62, 0.2), 0.4, 0.12);
            s.Tuft((-1.95, -0.3), 0.2, 10);
        });
        // The fishmonger's: a wet slab tipped towards the buyer on its trestles, the catch laid head to tail on it, more
        // hung from a hook rail under a plank canopy, a steelyard at one end and tubs of ice beneath.
        Add("fish-slab", s =>
        {
            s.Density = 120;
            // The slab, and a wet cloth hung from its front edge down to the tubs.
            s.Polygon((-0.98, 0.58), (-0.98, 0.7), (0.98, 0.88), (0.98, 0.76));
            s.Worn([(-0.96, 0.64), (0.96, 0.8), .. Lines.Smooth([(0.94, 0.5), (0.6, 0.44), (0.3, 0.5), (0.0, 0.4), (-0.35, 0.46), (-0.7, 0.38),
                (-0.94, 0.44)])], 0.008);
            s.Score(() =>
            {
                foreach (var x in new[] { -0.62, -0.2, 0.22, 0.62 })
                    s.Stroke([(x, 0.68 + (x + 0.95) * 0.084), (x + 0.03, 0.52)], 0.004, 0.012, 0.004);
            }, 0.3);
            s.Twice(() =>
            {
                s.Plank((0.72, 0.6), (0.82, -0.1), 0.045);
                s.Plank((0.98, -0.1), (0.96, 1.9), 0.05);
            });
            for (var x = -0.8; x < 0.85; x += 0.27)
            {
                var y = 0.72 + (x + 0.95) * 0.084;
                s.At((x, y + 0.04), () => Fish(s, 0.3), s.Jitter(10) + 5, 1, s.Chance(0.5));
            }
            // A pitched roof of shingles over it all, and the fishmonger's board hung under its ridge with a fish cut in it.
            s.Worn([(-1.18, 1.84), (0, 2.3), (1.18, 1.84), (1.12, 1.76), (0, 2.18), (-1.12, 1.76)], 0.01);
            s.Score(() =>
            {
                foreach (var share in new[] { 0.25, 0.5, 0.75 })
                    s.Twice(() => s.Bar(new Point(-1.12, 1.8).Toward((0, 2.24), share), new Point(-1.12, 1.8).Toward((0, 2.24), share) + (0.02, -0.07), 0.02));
            }, 0.3);
            s.Twice(() => s.Bar((0.22, 2.14), (0.24, 1.98), 0.012));
            s.Box(-0.34, 1.7, 0.68, 0.3, 0.03);
            s.Cut(() => s.At((0, 1.85), () => Fish(s, 0.46)));
            // Fish hung by the gills from the rail.
            s.Bar((-0.96, 1.58), (0.96, 1.58), 0.025);
            foreach (var x in new[] { -0.75, -0.55, 0.55, 0.78 })
            {
                s.Bar((x, 1.58), (x, 1.5), 0.01);
                s.At((x, 1.5), () => Fish(s, 0.32), -90 + s.Jitter(6));
            }
            // Tubs of ice beneath, and a crate.
            foreach (var x in new[] { -0.4, 0.36 })
                s.Barrel((x, -0.1), 0.38, 0.36, 0.9);
            s.Crate((0.0, -0.1), 0.3, 0.22, 4);
        });
        // The draper's: a rail between two tall poles hung with lengths of cloth of every drop, bolts stacked on a board
        // beneath, and a dressmaker's form at the end.
        Add("draper-rail", s =>
        {
            s.Density = 120;
            s.Twice(() => s.Plank((0.92, -0.1), (0.9, 1.95), 0.045));
            s.Bar((-1.0, 1.9), (1.0, 1.92), 0.035);
            s.Twice(() => s.Disc((0.91, 1.97), 0.045));
            var x = -0.86;
            while (x < 0.8)
            {
                var width = s.Between(0.16, 0.3);
                var drop = s.Between(0.55, 1.15);
                var hem = Lines.Smooth([(x + width, 1.9 - drop + s.Jitter(0.05)), (x + width * 0.5, 1.9 - drop - 0.05), (x, 1.9 - drop + s.Jitter(0.05))]);
                s.Worn([(x, 1.9), (x + width, 1.9), .. hem], 0.004);
                s.Score(() => s.Stroke([(x + width * 0.5, 1.86), (x + width * 0.45 + s.Jitter(0.03), 1.95 - drop)], 0.004, 0.01), 0.35);
                x += width + s.Between(0.02, 0.06);
            }
            s.Bar((-0.9, 0.42), (0.9, 0.42), 0.05);
            s.Twice(() => s.Plank((0.8, 0.4), (0.82, -0.1), 0.04));
            for (var bolt = 0; bolt < 4; bolt++)
                s.Oval((-0.55 + bolt * 0.22, 0.52 + (bolt % 2) * 0.02), 0.1, 0.08, s.Jitter(6));
            s.Oval((-0.44, 0.66), 0.1, 0.08);
            s.Oval((-0.22, 0.67), 0.1, 0.08);
            // The form on its stand.
            s.Bar((0.55, -0.1), (0.55, 0.5), 0.025);
            s.Bar((0.45, -0.1), (0.65, -0.1), 0.03);
            s.Blob((0.46, 0.5), (0.42, 0.72), (0.47, 0.95), (0.55, 1.0), (0.63, 0.95), (0.68, 0.72), (0.64, 0.5));
        });
        // The ironmonger's barrow: pails, a kettle and a saw hung from a rack over the load, brooms and a ladder stood up in
        // it, a coil of rope and a crate of nails, the handles down on a prop.
        Add("hardware-barrow", s =>
        {
            s.Density = 120;
            s.Worn([(-0.85, 0.45), (-0.9, 0.82), (0.8, 0.84), (0.75, 0.45)], 0.008);
            s.Wheel((0.3, 0.26), 0.3, 10, 0.12);
            s.Plank((-0.75, 0.45), (-0.78, -0.1), 0.05);
            s.Plank((0.78, 0.76), (1.35, 0.92), 0.05);
            s.Twice(() => s.Plank((0.62, 0.82), (0.6, 1.8), 0.035));
            s.Bar((-0.66, 1.74), (0.66, 1.76), 0.03);
            foreach (var (px, size) in new[] { (-0.45, 0.16), (-0.12, 0.2), (0.38, 0.14) })
            {
                s.Wire((px - size * 0.5, 1.74 - size * 0.3), (px + size * 0.5, 1.74 - size * 0.3), -size * 0.5, 0.01);
                s.Polygon((px - size * 0.5, 1.74 - size * 0.4), (px + size * 0.5, 1.74 - size * 0.4), (px + size * 0.38, 1.74 - size * 1.4),
                    (px - size * 0.38, 1.74 - size * 1.4));
            }
            // The kettle and the saw.
            s.Oval((0.14, 1.48), 0.09, 0.07);
            s.Bar((0.22, 1.5), (0.3, 1.56), 0.02);
            s.Stroke(Lines.Arc((0.14, 1.55), 0.06, 0.05, 0, 180), 0.012);
            s.Polygon((-0.72, 1.72), (-0.66, 1.72), (-0.6, 1.2), (-0.72, 1.22));
            // Brooms, a ladder and the rope.
            foreach (var (bx, lean) in new[] { (-0.6, -8.0), (-0.48, 5.0) })
                s.At((bx, 0.8), () =>
                {
                    s.Bar(default, (0, 0.9), 0.025);
                    s.Polygon((-0.08, 0.9), (0.08, 0.9), (0.04, 1.12), (-0.04, 1.12));
                }, lean);
            s.At((-0.2, 0.8), () => s.Ladder(default, (0, 1.25), 0.2, 0.022), -6);
            s.Ring((0.3, 0.95), 0.13, 0.04);
            s.Crate((0.45, 0.82), 0.26, 0.16);
            s.Bar((-0.78, -0.1), (-0.7, 0.46), 0.03);
        });
        // The sentry post at the village's end: a box of weatherboards lapped over its studs, its felt roof torn at the
        // eaves, sandbags banked to its sill and coils of wire along the verge; the barrier a tapering pole painted in
        // bands that have chipped, on a trestle with a crate of stones lashed on as its weight.
        Add("checkpoint", s =>
        {
            s.Density = 110;
            // The box has settled off true on its soft footing, leaning back from the road.
            s.Worn([(-0.46, -0.1), (-0.38, 1.82), (0.46, 1.78), (0.46, -0.1)], 0.01);
            s.Solid();
            // Lapped boards, one sprung loose at the corner, and the studs showing where the boards have split.
            s.Score(() =>
            {
                for (var y = 0.14; y < 1.7; y += s.Between(0.14, 0.24))
                    s.Bar((-0.4, y), (0.4 - s.Between(0, 0.3), y + s.Jitter(0.015)), 0.012);
            }, 0.34);
            s.Plank((0.42, 0.74), (0.58, 0.5), 0.08);
            // The roof: felt sagging between its battens and torn ragged over the eaves, a stovepipe through it.
            // A sheet of corrugated iron laid over the felt as a lean-to roof, sagging between its purlins, its
            // corrugations showing at the eaves and its far corner bent up by the wind.
            var eaves = new List<Point>();
            for (var x = 0.74; x > -0.7; x -= 0.06)
                eaves.Add((x, 1.86 + (x + 0.7) * 0.2 + ((int)Math.Round(x / 0.06) % 2 == 0 ? -0.025 : 0.0) - 0.05 * Math.Sin((x + 0.7) / 1.44 * Math.PI)));
            s.Polygon([(-0.7, 1.86), .. Lines.Smooth([(-0.3, 1.99), (0.2, 2.06), (0.6, 2.22), (0.8, 2.34)]), (0.84, 2.4), (0.78, 2.2), .. eaves]);
            s.Polygon([(-0.58, 1.76), .. Lines.Smooth([(-0.3, 1.96), (0.3, 1.98)]), (0.6, 1.76),
                .. s.TornEdge((0.56, 1.7), (-0.56, 1.7), 0.04)]);
            s.Polygon((0.5, 1.72), (0.64, 1.6), (0.58, 1.5), (0.52, 1.62));
            s.Bar((0.22, 2.0), (0.24, 2.5), 0.05);
            s.Polygon((0.12, 2.5), (0.34, 2.5), (0.23, 2.6));
            s.Cut(() =>
            {
                // The window, its grille of bars, and the doorway's edge.
                foreach (var (left, right) in new[] { (-0.3, -0.17), (-0.13, 0.0), (0.04, 0.13), (0.17, 0.27) })
                    s.Polygon((left, 1.12), (right, 1.13), (right - 0.01, 1.46), (left, 1.47));
                s.Bar((0.28, 0.12), (0.28, 1.2), 0.014);
            });
            s.Bar((-0.1, 1.3), (-0.08, 1.45), 0.02);
            // The field telephone, and its wire off to the pole.
            s.At((-0.42, 1.0), () =>
            {
                s.Box(-0.2, -0.12, 0.2, 0.26, 0.02);
                s.Stroke(Lines.Arc((-0.1, 0.2), 0.06, 0.05, 0, 180), 0.016);
            });
            s.Plank((0.05, 2.1), (0.1, 2.9), 0.035);
            s.Bar((-0.05, 2.8), (0.22, 2.82), 0.02);
            s.Wire((0.1, 2.82), (-2.2, 2.4), 0.2, 0.01);
            s.Wire((0.1, 2.72), (-2.2, 2.2), 0.25, 0.01);
            s.Wire((-0.5, 1.08), (0.08, 2.6), 0.08, 0.006);
            // Sandbags banked up before it, and a second wall of them round the pole's foot.
            s.Sandbags((-0.75, -0.1), 1.1, 5);
            // and a breastwork of them up to the sill across the hut's front, slumped where a bag has split.
            s.Sandbags((-0.05, -0.1), 2.0, 6);
            s.Sandbags((0.1, 0.64), 0.9, 2);
            s.Rubble((0.3, 0.7), 0.3, 0.12);
            s.Sandbags((0.9, -0.1), 0.8, 2);
            // A storm lantern, unlit, hung off a bracket by the door, and a tarpaulin rigged from the eaves to a pole.
            s.Bar((0.42, 1.55), (0.62, 1.55), 0.025);
            s.Bar((0.6, 1.55), (0.6, 1.46), 0.01);
            s.Polygon((0.55, 1.46), (0.65, 1.46), (0.68, 1.36), (0.66, 1.28), (0.54, 1.28), (0.52, 1.36));
            s.Plank((-1.45, -0.1), (-1.42, 1.3), 0.045);
            s.Polygon([(-0.44, 1.72), (-1.48, 1.32), (-1.46, 1.24), .. s.TornEdge((-1.36, 1.2), (-0.44, 1.4), 0.04)]);
            // A board wired to the coil on the far verge, hung askew where one of its wires has rusted through.
            s.At((2.05, 0.3), () =>
            {
                s.Worn([(-0.22, -0.12), (-0.2, 0.14), (0.22, 0.1), (0.21, -0.14)], 0.01);
                s.Cut(() =>
                {
                    s.Bar((-0.14, 0.04), (0.12, 0.02), 0.025);
                    s.Bar((-0.14, -0.05), (0.04, -0.06), 0.025);
                });
            }, -12);
            s.Wire((1.86, 0.43), (2.0, 0.52), 0.01, 0.008);
            s.Wire((2.24, 0.36), (2.3, 0.5), 0.01, 0.008);
            // Coiled wire along the verge, on its pickets.
            foreach (var (from, to) in new (double, double)[] { (-2.2, -1.5), (1.7, 2.4) })
            {
                for (var x = from; x < to; x += 0.09)
                    s.Stroke(Lines.Arc((x, 0.16), 0.16, 0.16 + s.Jitter(0.02), 0, 360), 0.008);
                s.Bar((from, -0.1), (from + 0.02, 0.38), 0.025);
                s.Bar((to, -0.1), (to - 0.02, 0.38), 0.025);
            }
            // The trestle and its weight.
            s.Plank((0.8, -0.1), (0.88, 1.0), 0.07);
            s.Plank((1.0, -0.1), (0.92, 1.0), 0.07);
            s.Disc((0.9, 0.95), 0.07);
            s.At((0.9, 0.95), () =>
            {
                // Tapering from the weight out to the tip, painted in bands whose edges have chipped.
                s.Worn([(-0.55, -0.09), (-0.55, 0.09), (2.8, 0.045), (2.8, -0.045)], 0.004);
                s.Crate((-0.46, -0.12), 0.34, 0.28);
                s.Stroke([(-0.62, 0.16), (-0.3, 0.16)], 0.02);
                s.Cut(() =>
                {
                    for (var x = 0.3; x < 2.6; x += 0.42)
                    {
                        var half = 0.5 * (0.09 - (x + 0.55) / 3.35 * 0.045);
                        s.Polygon((x + s.Jitter(0.02), -half), (x + 0.2 + s.Jitter(0.02), -half), (x + 0.18, 0), (x + 0.21 + s.Jitter(0.02), half),
                            (x + s.Jitter(0.02), half), (x + 0.03, 0));
                    }
                });
                s.Chain((2.5, -0.05), (2.5, -0.45), link: 0.03);
            }, turn: 32);
            // The notice board on its legs, its bill torn.
            VillageArt.NoticeBoard(s, () =>
            {
                s.Cut(() => s.Polygon([.. s.TornEdge((-0.24, 0.06), (0.2, 0.05), 0.02), (0.22, 0.33), (-0.25, 0.34)]));
                foreach (var y in new[] { 0.27, 0.22, 0.17, 0.12 })
                    s.Bar((-0.21, y), (0.1 - s.Between(0, 0.1), y), 0.012);
                s.Polygon((0.2, 0.2), (0.16, 0.05), (0.09, 0.14));
            });
            s.Tuft((0.6, -0.05), 0.26);
            s.Tuft((1.9, -0.05), 0.3);
            s.Tuft((-1.4, -0.05), 0.22);
        });
        // The lane's edge at the size it is seen from across the street: a flagged pavement on its kerb that steps down
        // worn where the carts turned, cobbles heaved in a crown over a drain, the foot of a garden wall under its tipped
        // coping, and a doorstep with its mounting block; weeds in every joint.
        AddKinds("kerb", 5, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            switch (kind)
            {
                case 0:
                    {
                        // The pavement: flags tilted against each other on a kerb, one sunk, the end broken away.
                        var top = new List<Point> { (-1.5, -0.12), (-1.42, 0.06), (-1.3, 0.12) };
                        for (var x = -1.2; x < 1.2; x += s.Between(0.34, 0.5))
                        {
                            var y = s.Between(0.13, 0.2);
                            top.Add((x, y));
                            top.Add((x + 0.06, y + s.Jitter(0.03)));
                            top.Add((x + 0.08, y - s.Between(0.02, 0.05)));
                        }
                        top.AddRange([(1.25, 0.14), (1.32, 0.08), (1.38, 0.1), (1.46, 0.0), (1.52, -0.12)]);
                        s.Worn([.. top], 0.01, 0.05);
                        s.Score(() =>
                        {
                            s.Bar((-1.3, 0.04), (1.28, 0.05), 0.016);
                            for (var x = -1.0; x < 1.2; x += 0.42)
                                s.Bar((x, 0.04), (x + 0.01, -0.08), 0.014);
                        }, 0.35);
                        s.Rock((1.62, -0.1), 0.14, 0.08);
                        s.Tuft((-1.36, -0.05), 0.2, 10);
                        s.Tuft((1.38, 0.02), 0.16, 8);
                        break;
                    }
                case 1:
                    {
                        // Cobbles crowned over a root, the drain's grating at their foot and some setts gone.
                        for (var x = -1.1; x < 1.1;)
                        {
                            var wide = s.Between(0.1, 0.2);
                            var heave = 0.2 * Math.Exp(-x * x * 2.2) + s.Between(0, 0.03);
                            if (s.Chance(0.88))
                                s.At((x + wide / 2, heave), () => s.Box(-wide / 2, -0.3, wide, s.Between(0.28, 0.33), wide * 0.3),
                                    s.Jitter(10) - x * 14);
                            x += wide + s.Between(0.01, 0.035);
                        }
                        s.Worn([(-1.2, -0.12), (-1.15, 0.0), (1.15, 0.0), (1.2, -0.12)], 0.01);
                        s.Worn([(0.55, -0.12), (0.55, 0.12), (1.05, 0.08), (1.05, -0.12)], 0.006);
                        s.Cut(() =>
                        {
                            for (var x = 0.62; x < 1.0; x += 0.08)
                                s.Bar((x, 0.0), (x, 0.07), 0.035);
                        });
                        s.Tuft((-1.1, 0.0), 0.18, 9);
                        s.Tuft((1.08, 0.0), 0.22, 12);
                        break;
                    }
                case 2:
                    {
                        // The foot of a rubble wall, its coping stones tipped and one fallen, docks at its foot.
                        // Higher where its coping holds, broken down to a few courses and a spill of stones where it does not.
                        var courses = new List<Point> { (-1.4, -0.12) };
                        for (var x = -1.4; x < 1.2; x += s.Between(0.1, 0.2))
                            courses.Add((x, x < 0.3 ? s.Between(0.2, 0.25) : 0.2 - (x - 0.3) * 0.14 + s.Jitter(0.03)));
                        courses.AddRange([(1.2, 0.06), (1.42, -0.12)]);
                        s.Worn([.. courses], 0.02, 0.07);
                        for (var x = -1.36; x < 0.2; x += s.Between(0.22, 0.34))
                            if (s.Chance(0.75))
                                s.At((x + 0.12, 0.24), () => s.Worn([(-0.13, -0.02), (-0.12, 0.05), (0.12, 0.06), (0.13, -0.02)], 0.01), s.Jitter(12));
                        foreach (var x in new[] { 0.6, 0.82, 1.1 })
                            s.Rock((x + s.Jitter(0.05), 0.0), s.Between(0.1, 0.16), s.Between(0.06, 0.1));
                        s.Score(() =>
                        {
                            for (var y = 0.08; y < 0.28; y += 0.1)
                                for (var x = -1.3 + s.Between(0, 0.2); x < 1.1; x += s.Between(0.18, 0.32))
                                    s.Bar((x, y), (x + s.Between(0.08, 0.14), y + s.Jitter(0.01)), 0.012);
                        }, 0.3);
                        s.At((1.62, -0.08), () => s.Box(-0.13, -0.04, 0.26, 0.1, 0.03), 24);
                        s.Tuft((-1.45, -0.05), 0.24, 12);
                        foreach (var x in new[] { 0.2, 0.28 })
                            s.Leaf((x, -0.05), 90 + s.Jitter(40), 0.22, 0.07, 0.2);
                        break;
                    }
                case 3:
                    {
                        // A doorstep dished by boots, the mounting block beside it with its own two steps, a scraper.
                        s.Worn([(-0.5, -0.12), (-0.5, 0.12), (-0.2, 0.14), (-0.05, 0.11), (0.1, 0.14), (0.42, 0.13), (0.45, -0.12)], 0.008);
                        s.Worn([(0.55, -0.12), (0.55, 0.16), (0.78, 0.17), (0.8, 0.34), (1.12, 0.33), (1.14, -0.12)], 0.01);
                        s.Polygon((1.12, 0.33), (1.08, 0.26), (1.14, 0.24));
                        s.Bar((-0.68, -0.1), (-0.68, 0.12), 0.02);
                        s.Bar((-0.86, -0.1), (-0.86, 0.12), 0.02);
                        s.Bar((-0.9, 0.1), (-0.64, 0.11), 0.018);
                        s.Tuft((0.5, -0.05), 0.16, 8);
                        s.Tuft((1.2, -0.05), 0.22, 10);
                        break;
                    }
                default:
                    {
                        // Heaped grave kerbs and the path's worn edge climbing between them.
                        s.Worn([.. Lines.Smooth([(-1.5, -0.12), (-1.2, 0.06), (-0.6, 0.16), (0.1, 0.2), (0.8, 0.14), (1.5, -0.12)])], 0.02, 0.06);
                        foreach (var x in new[] { -0.7, 0.45 })
                            s.At((x, 0.14), () =>
                            {
                                s.Worn([(-0.3, -0.04), (-0.3, 0.08), (0.3, 0.1), (0.3, -0.04)], 0.01);
                                s.Cut(() => s.Bar((0.05, 0.1), (0.08, 0.0), 0.012));
                            }, s.Jitter(6));
                        s.Tuft((-0.1, 0.16), 0.2, 10);
                        s.Tuft((1.1, 0.0), 0.18, 8);
                        break;
                    }
            }
        });
        // Set just before the first of the churchyard's chest tombs: a stepped plinth, fluted pilasters at its corners
        // with their capitals, a moulded lid whose far end has cracked off and dropped, and ivy down one corner.
        Add("tomb-front-1", s =>
        {
            s.Density = 150;
            s.Worn([(-1.02, -0.12), (-1.0, -0.04), (-0.86, -0.03), (-0.84, 0.04), (-0.74, 0.05), (-0.72, 0.12), (-0.62, 0.13), (0.62, 0.13),
                (0.7, 0.1), (0.72, 0.04), (0.84, 0.03), (0.86, -0.03), (0.96, -0.05), (0.98, -0.12)], 0.01);
            // A corner of the lowest step broken off and lying in the grass.
            s.At((1.16, -0.08), () => s.Worn([(-0.1, -0.04), (-0.1, 0.04), (0.08, 0.06), (0.1, -0.04)], 0.006), 18);
            s.Twice(() =>
            {
                s.Worn([(0.46, 0.08), (0.46, 0.44), (0.58, 0.44), (0.58, 0.08)], 0.006);
                s.Worn([(0.43, 0.43), (0.44, 0.5), (0.61, 0.5), (0.62, 0.43)], 0.004);
                s.Score(() => s.Bar((0.52, 0.12), (0.52, 0.4), 0.014), 0.5);
            });
            // The lid's ovolo and fillet, sprung at the crack, and its end lying a little lower.
            s.Worn([(-0.74, 0.52), (-0.78, 0.56), (-0.74, 0.6), (-0.66, 0.63), (0.24, 0.63), (0.27, 0.58), (0.3, 0.61), (0.3, 0.52)], 0.008);
            s.At((0.3, 0.52), () => s.Worn([(0.02, -0.01), (0.02, 0.08), (0.4, 0.07), (0.46, 0.04), (0.44, -0.02)], 0.008), -6);
            s.Polygon((0.66, 0.49), (0.74, 0.44), (0.7, 0.38), (0.62, 0.42));
            s.Trailer((-0.62, 0.6), 0.45);
            s.Trailer((-0.56, 0.58), 0.3);
            s.Tuft((0.82, -0.08), 0.22, 12);
            s.Tuft((-0.9, -0.08), 0.18, 9);
        });
        // Before the last tomb: a bellied sarcophagus on lion's feet, its lid broken across and the near piece slipped askew,
        // with a wreath carved on its side half flaked away and moss thick at its foot.
        Add("tomb-front-2", s =>
        {
            s.Density = 150;
            s.Polygon([(-0.58, 0.04), .. Lines.Smooth([(-0.62, 0.12), (-0.7, 0.28), (-0.66, 0.42), (-0.58, 0.5)]), (0.58, 0.5),
                .. Lines.Smooth([(0.66, 0.42), (0.7, 0.28), (0.62, 0.12)]), (0.58, 0.04)]);
            s.Twice(() => s.Blob((0.46, -0.1), (0.44, 0.0), (0.5, 0.08), (0.62, 0.08), (0.68, 0.0), (0.66, -0.1)));
            s.Cut(() =>
            {
                s.Ring((0.0, 0.27), 0.11, 0.02);
                s.Polygon((0.1, 0.3), (0.18, 0.35), (0.15, 0.24));
            });
            // The broken lid: the far piece level, the near one slipped off its bed and tipped.
            s.Worn([(-0.1, 0.52), (-0.12, 0.63), (0.68, 0.63), (0.74, 0.58), (0.7, 0.52)], 0.008);
            s.At((-0.12, 0.5), () => s.Worn([(-0.64, 0.0), (-0.66, 0.1), (-0.02, 0.13), (0.0, 0.03)], 0.008), 7);
            s.Polygon((-0.82, 0.4), (-0.78, 0.48), (-0.72, 0.44));
            foreach (var x in new[] { -0.7, -0.35, 0.3, 0.72 })
                s.Tuft((x, -0.08), s.Between(0.14, 0.24), 10);
            s.Trailer((0.66, 0.56), 0.36);
        });
        // Set before the rain butt the cat sits on: its hoops standing proud, a tap and its drip-stone, a lid board knocked
        // half off the rim and the dipper hung on it.
        Add("butt-front", s =>
        {
            s.Density = 150;
            foreach (var (y, half) in new[] { (0.07, 0.22), (0.22, 0.255), (0.4, 0.255), (0.56, 0.21) })
                s.Worn([(-half, y - 0.02), (-half - 0.01, y + 0.02), (half + 0.01, y + 0.02), (half, y - 0.02)], 0.004);
            s.Twice(() => s.Bar((0.2, 0.6), (0.19, 0.52), 0.014));
            s.Bar((0.2, 0.14), (0.32, 0.14), 0.03);
            s.Bar((0.3, 0.14), (0.31, 0.09), 0.02);
            s.Rock((0.34, -0.1), 0.16, 0.06);
            s.At((0.16, 0.61), () => s.Worn([(0.0, -0.015), (0.0, 0.02), (0.36, 0.02), (0.36, -0.015)], 0.004), -34);
            s.Stroke(Lines.Arc((-0.22, 0.58), 0.05, 0.06, 180, 360), 0.012);
            s.Polygon((-0.28, 0.52), (-0.16, 0.52), (-0.17, 0.42), (-0.27, 0.42));
            s.Tuft((-0.26, -0.08), 0.2, 10);
        });
        // Set before the fruit seller's stack: the crates' slats with their ends sprung and split, a lid knocked askew on the
        // top one, and a sack slumped against the foot.
        Add("produce-front", s =>
        {
            s.Density = 150;
            foreach (var (x, foot, width, height) in new[] { (-0.26, 0.0, 0.5, 0.45), (0.3, 0.0, 0.55, 0.5) })
                for (var y = foot + 0.08; y < foot + height - 0.04; y += 0.1)
                    s.Bar((x - width / 2 - s.Between(0.0, 0.05), y), (x + width / 2 + s.Between(0.0, 0.05), y + s.Jitter(0.012)), 0.022);
            s.At((0.05, 0.5), () =>
            {
                for (var y = 0.1; y < 0.36; y += 0.1)
                    s.Bar((-0.28, y), (0.28 + s.Between(0, 0.05), y), 0.022);
            }, 4);
            s.At((0.25, 0.94), () => s.Worn([(-0.02, -0.02), (-0.02, 0.02), (0.42, 0.02), (0.42, -0.02)], 0.004), -22);
            s.Polygon((0.6, 0.82), (0.66, 0.75), (0.62, 0.7), (0.7, 0.62), (0.64, 0.62));
            s.Blob((-0.14, -0.1), (-0.16, 0.06), (-0.06, 0.14), (0.08, 0.1), (0.14, -0.1));
            s.Bar((-0.08, 0.13), (-0.02, 0.2), 0.025);
        });
        AddLight("cottage-thatch-light", (-1.05, 0.36, 0.6, 0.44), (0.1, 0.4, 0.3, 0.22), (-0.2, 1.14, 0.4, 0.3));
        AddLight("cottage-slate-light", (-0.92, 0.36, 0.64, 0.52), (0.42, 0.32, 0.36, 0.46), (-0.88, 1.3, 0.32, 0.3));
    }

    // A fish laid flat: a tapering body, the fork of its tail and a fin along its back.
    private static void Fish(Sketch s, double length) =>
        s.Polygon((-length * 0.5, 0), (-length * 0.3, length * 0.14), (length * 0.15, length * 0.13), (length * 0.38, 0.0),
            (length * 0.5, length * 0.12), (length * 0.47, 0), (length * 0.5, -length * 0.12), (length * 0.38, 0.0),
            (length * 0.15, -length * 0.1), (-length * 0.3, -length * 0.1));

    // The parish church: a west tower with clasping buttresses and a louvred belfry under its broach spire, the nave's
    // slates slipped and holed by the shelling, buttresses standing up between its traceried windows into pinnacles,
    // a lower chancel at its east end and the porch at the tower's foot. Its windows sit where the church's lamplight
    // falls, so the old light still shows through them.
    private static void Church(Sketch s)
    {
        s.Density = 100;
        // The tower, battered out at its foot, with a string course stepping it in below the belfry.
        s.Worn([(-0.78, -0.4), (-0.74, 2.7), (-0.66, 2.78), (-0.64, 4.2), (0.6, 4.2), (0.62, 2.78), (0.7, 2.7), (0.74, -0.4)], 0.012);
        // Clasping buttresses at the tower's corners, set off in three stages.
        s.Twice(() => s.Worn([(-0.95, -0.4), (-0.93, 0.9), (-0.86, 1.05), (-0.85, 1.9), (-0.78, 2.05), (-0.74, 2.2), (-0.7, 2.2), (-0.7, -0.4)], 0.008));
        // The broach spire, its lead split at one seam, with pinnacles at the tower's corners and the weathercock.
        s.Polygon((-0.58, 4.15), (0.56, 4.15), (0.3, 4.5), (0.03, 6.5), (-0.02, 6.5), (-0.3, 4.5));
        s.Twice(() =>
        {
            s.Polygon((0.46, 4.15), (0.64, 4.15), (0.55, 4.62));
            s.Blade((0.55, 4.6), 90, 0.12, 0.03);
        });
        s.Bar((0, 6.4), (0, 6.95), 0.035);
        s.Bar((-0.16, 6.78), (0.16, 6.78), 0.03);
        s.Polygon((-0.14, 6.95), (0.1, 6.98), (0.18, 7.06), (0.02, 7.06), (-0.05, 7.12));
        // The nave: its walls, then the roof's long slope with slates slipped from the ridge and a hole burst through it.
        s.Worn([(0.6, -0.4), (0.6, 1.95), (3.92, 1.95), (3.92, -0.4)], 0.01);
        var ridge = new List<Point> { (0.6, 1.9), (0.6, 3.12) };
        for (var x = 0.8; x < 3.7; x += s.Between(0.12, 0.2))
        {
            var broken = x > 2.0 && x < 2.7;
            ridge.Add((x, broken ? s.Between(2.62, 2.86) : 3.12 + s.Jitter(0.025)));
        }
        ridge.AddRange([(3.75, 3.1), (4.02, 1.9)]);
        s.Worn([.. ridge], 0.008);
        // The chancel, lower, with its own roof and the east window.
        s.Worn([(3.9, -0.4), (3.9, 1.55), (4.72, 1.55), (4.74, -0.4)], 0.01);
        s.Worn([(3.84, 1.5), (3.86, 2.42), (4.52, 2.42), (4.86, 1.5)], 0.008);
        s.Polygon((4.7, -0.4), (4.72, 0.9), (4.86, 1.0), (4.88, -0.4));
        // Buttresses between the bays, standing above the eaves as pinnacles.
        foreach (var x in new[] { 0.86, 1.76, 2.66, 3.56 })
        {
            s.Worn([(x - 0.08, 1.9), (x - 0.07, 2.28), (x, 2.5 + s.Jitter(0.03)), (x + 0.07, 2.28), (x + 0.08, 1.9)], 0.005);
            s.Blade((x, 2.46), 90, 0.1, 0.025);
        }
        // The porch against the tower, under its own gable.
        s.Worn([(-1.5, -0.4), (-1.48, 1.15), (-1.56, 1.12), (-1.22, 1.6), (-0.88, 1.12), (-0.92, 1.15), (-0.9, -0.4)], 0.008);
        s.Cut(() =>
        {
            // The belfry's two lights, their louvres let in below.
            s.Twice(() => s.Arch((0.22, 3.05), 0.22, 0.8));
            s.Disc((0, 2.2), 0.3);
            foreach (var x in new[] { 1.31, 2.21, 3.11 })
                s.Arch((x, 0.7), 0.44, 1.2);
            // The shell hole in the slates, and the chinks where they slipped.
            s.Blob((2.12, 2.3), (2.3, 2.58), (2.55, 2.6), (2.66, 2.36), (2.4, 2.2));
            s.Arch((-1.2, -0.02), 0.24, 0.72);
            s.Arch((4.31, 0.55), 0.4, 0.8);
        });
        // The louvres, slanted boards across each belfry light.
        s.Twice(() =>
        {
            for (var y = 3.14; y < 3.7; y += 0.1)
                s.Bar((0.12, y), (0.32, y - 0.05), 0.028);
        });
        // The rose window's wheel and the windows' tracery: a mullion each, splitting into two heads under a roundel.
        s.Wheel((0, 2.2), 0.33, 8);
        foreach (var x in new[] { 1.31, 2.21, 3.11, 4.31 })
        {
            var top = x > 4 ? 1.35 : 1.9;
            s.Bar((x, top - 0.62), (x, 0.68), 0.035);
            s.Bar((x - 0.22, 0.72), (x + 0.22, 0.72), 0.05);
            s.Stroke(Lines.Arc((x - 0.1, top - 0.62), 0.1, 0.16, 0, 180), 0.028);
            s.Stroke(Lines.Arc((x + 0.1, top - 0.62), 0.1, 0.16, 0, 180), 0.028);
            s.Stroke(Lines.Arc((x, top - 0.28), 0.08, 0.08), 0.026);
            s.Bar((x - 0.22, 1.12), (x + 0.22, 1.12), 0.022);
        }
        // Rafters bared across the hole, and a slate or two hanging at its lip.
        s.Bar((2.2, 2.22), (2.26, 2.66), 0.04);
        s.Bar((2.44, 2.2), (2.5, 2.64), 0.04);
        s.Tiles((4.02, 1.92), (3.75, 3.1), 0.12);
        s.Tiles((4.86, 1.5), (4.52, 2.42), 0.11);
        s.Rivets((0.62, 1.95), (3.9, 1.95), 0.045, 0.22);
        // Rubble of slates at the wall's foot.
        s.Rock((2.4, -0.05), 0.3, 0.12);
        s.Rock((2.8, -0.05), 0.16, 0.08);
    }

    // The next village's church, seen over the roofs: a slim tower and needle spire with the nave's ridge beside it.
    private static void Steeple(Sketch s)
    {
        s.Density = 60;
        s.Worn([(-0.3, -0.5), (-0.28, 2.0), (0.28, 2.0), (0.3, -0.5)], 0.01);
        s.Polygon((-0.3, 1.96), (0.3, 1.96), (0.02, 4.1), (-0.02, 4.1));
        s.Twice(() => s.Polygon((0.2, 1.96), (0.32, 1.96), (0.26, 2.28)));
        s.Bar((0, 4.0), (0, 4.35), 0.03);
        s.Worn([(0.28, -0.5), (0.28, 1.0), (0.9, 1.55), (1.7, 1.55), (2.1, 1.0), (2.1, -0.5)], 0.01);
        s.Cut(() => s.Twice(() => s.Arch((0.1, 1.5), 0.1, 0.34)));
    }

    // The lane's edge as it is seen from across the street, big enough to break the line of the ground: a flagged
    // step up to a doorway over its gutter, a bank of weeds heaped against a wall's foot, and the lane's crown heaved
    // over a drain that dips into its grating.
    private static void Rise(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 110;
        switch (kind)
        {
            case 0:
                {
                    // The gutter's dip, the kerb, and the step up to a door with its worn sill and boot scraper.
                    s.Worn([(-2.2, -0.3), (-2.2, 0.0), (-1.9, -0.04), (-1.6, -0.06), (-1.4, 0.12), (-1.36, 0.16), (-0.5, 0.18), (-0.46, 0.2),
                    (-0.4, 0.36), (-0.36, 0.4), (0.7, 0.41), (0.76, 0.36), (0.8, 0.2), (1.5, 0.18), (1.56, 0.12), (1.9, 0.1), (2.2, 0.0), (2.2, -0.3)], 0.012, 0.06);
                    s.Score(() =>
                    {
                        s.Bar((-1.36, 0.1), (-0.46, 0.12), 0.014);
                        s.Bar((-0.36, 0.32), (0.7, 0.33), 0.014);
                        foreach (var x in new[] { -1.0, 0.15, 1.2 })
                            s.Bar((x, 0.16), (x + 0.01, 0.0), 0.014);
                    }, 0.35);
                    s.Bar((1.0, 0.18), (1.0, 0.34), 0.02);
                    s.Bar((0.92, 0.34), (1.08, 0.34), 0.02);
                    s.Tuft((-1.42, 0.1), 0.22, 12);
                    s.Tuft((0.84, 0.18), 0.18, 8);
                    // A corner of the step broken away, and the crack where it settled.
                    s.Cut(() =>
                    {
                        s.Polygon((0.5, 0.42), (0.72, 0.36), (0.64, 0.44));
                        s.Polygon((-0.1, 0.41), (-0.06, 0.22), (-0.02, 0.41));
                    });
                    s.Rock((1.8, 0.08), 0.2, 0.1);
                    break;
                }
            case 1:
                {
                    // A bank of earth against a wall's foot, nettles and dock grown tall out of it, and a fallen coping stone.
                    var top = new List<Point> { (-2.2, -0.3), (-2.2, 0.0) };
                    for (var x = -2.0; x < 2.0; x += s.Between(0.18, 0.3))
                        top.Add((x, 0.36 * Math.Exp(-x * x * 0.7) + s.Between(0, 0.04)));
                    top.AddRange([(2.2, 0.0), (2.2, -0.3)]);
                    s.Worn([.. top], 0.012);
                    for (var x = -1.5; x < 1.5; x += s.Between(0.2, 0.4))
                        s.Tuft((x, 0.34 * Math.Exp(-x * x * 0.7)), s.Between(0.2, 0.42), 10);
                    foreach (var x in new[] { -0.9, 0.4, 1.1 })
                    {
                        var foot = (x, 0.3 * Math.Exp(-x * x * 0.7));
                        s.Blade(foot, 90 + s.Jitter(8), s.Between(0.45, 0.65), 0.025, s.Jitter(20));
                        s.At((x, 0.3 * Math.Exp(-x * x * 0.7) + 0.3), () => s.Oval((0.08, 0), 0.1, 0.035), s.Between(10, 40));
                    }
                    s.At((-1.6, 0.12), () => s.Box(-0.22, -0.08, 0.44, 0.16, 0.02), 12);
                    break;
                }
            case 3:
                {
                    // A mounting block of three worn steps at the corner, the gutter dipping to the drain beside it, and an
                    // old cannon bollard leaning at the kerb's end.
                    s.Worn([(-2.2, -0.3), (-2.2, 0.0), (-1.4, 0.02), (-1.3, -0.1), (-0.7, -0.12), (-0.6, 0.02), (-0.2, 0.04), (-0.18, 0.17),
                    (0.2, 0.18), (0.23, 0.33), (0.6, 0.34), (0.64, 0.5), (0.95, 0.5), (1.05, 0.46), (1.2, 0.44), (1.24, 0.05), (2.2, 0.0),
                    (2.2, -0.3)], 0.014, 0.06);
                    s.Cut(() => s.Polygon((0.66, 0.5), (0.8, 0.43), (0.74, 0.52)));
                    s.Score(() =>
                    {
                        s.Bar((-0.18, 0.15), (1.2, 0.16), 0.014);
                        s.Bar((0.23, 0.31), (1.2, 0.32), 0.014);
                    }, 0.3);
                    for (var x = -1.25; x < -0.7; x += 0.09)
                        s.Bar((x, -0.12), (x, 0.0), 0.016);
                    s.At((-1.75, 0.0), () =>
                    {
                        s.Worn([(-0.08, -0.1), (-0.08, 0.5), (-0.11, 0.56), (0, 0.64), (0.11, 0.56), (0.08, 0.5), (0.08, -0.1)], 0.006);
                        s.Bar((-0.1, 0.5), (0.1, 0.5), 0.03);
                    }, -6);
                    s.Tuft((-0.62, 0.02), 0.24, 12);
                    s.Tuft((1.3, 0.04), 0.3, 14);
                    s.Tuft((1.7, 0.0), 0.18, 8);
                    break;
                }
            case 4:
                {
                    // The horse trough on the green's edge: a chipped stone basin on its feet over the flags, brimming and
                    // mossed, the flags sunk round it and a bucket left upturned.
                    s.Worn([(-2.2, -0.3), (-2.2, 0.02), (-1.6, 0.06), (-1.2, 0.0), (-0.2, -0.02), (0.9, 0.04), (1.5, 0.1), (2.2, 0.0), (2.2, -0.3)],
                        0.012, 0.06);
                    // The basin bellies out under a rolled lip that overhangs its ends, and its far end has been knocked away.
                    s.Worn([(-0.96, 0.16), (-1.02, 0.3), (-1.04, 0.46), (-1.1, 0.5), (-1.08, 0.56), (-0.98, 0.58), (0.5, 0.58), (0.6, 0.54),
                        (0.66, 0.58), (0.78, 0.56), (0.84, 0.48), (0.9, 0.46), (0.94, 0.32), (0.9, 0.16)], 0.014, 0.05);
                    // The standpipe that fills it: an iron pipe up from the flags, its tap bent over the lip and dripping.
                    s.Pipe([(-1.28, -0.02), (-1.28, 0.86), (-1.18, 0.94), (-0.96, 0.9), (-0.92, 0.8)], 0.05);
                    s.Bar((-1.34, 0.66), (-1.22, 0.66), 0.03);
                    s.Limb([(-1.28, 0.9), (-1.42, 0.96), (-1.5, 0.92)], 0.025, 0.015);
                    s.Disc((-0.92, 0.7), 0.015);
                    // Moss hanging over the lip in strands.
                    for (var x = -0.8; x < 0.6; x += s.Between(0.12, 0.26))
                        s.Blade((x, 0.5), -90 + s.Jitter(10), s.Between(0.06, 0.16), 0.02, s.Jitter(20));
                    s.Score(() => s.Stroke([(0.2, 0.52), (0.26, 0.4), (0.22, 0.3), (0.3, 0.18)], 0.012), 0.4);
                    s.Twice(() => s.Worn([(0.62, -0.05), (0.64, 0.18), (0.86, 0.18), (0.88, -0.05)], 0.008));
                    s.Cut(() =>
                    {
                        s.Polygon((-0.5, 0.55), (-0.38, 0.47), (-0.3, 0.56));
                        s.Box(-0.55, 0.0, 1.1, 0.14);
                    });
                    s.Score(() => s.Bar((-0.98, 0.44), (0.88, 0.45), 0.016), 0.3);
                    for (var x = -0.9; x < 0.9; x += 0.3)
                        s.Tuft((x, 0.52), 0.08, 5);
                    s.Worn([(1.3, 0.08), (1.34, 0.32), (1.6, 0.32), (1.66, 0.08)], 0.006);
                    s.Bar((1.3, 0.32), (1.66, 0.32), 0.03);
                    s.Tuft((-1.3, 0.02), 0.26, 12);
                    s.Tuft((1.95, 0.02), 0.2, 10);
                    break;
                }
            default:
                {
                    // The crown of the lane heaved over a root, setts lifted along it and the drain's dip at its end.
                    var top = new List<Point> { (-2.2, -0.3), (-2.2, 0.0) };
                    for (var x = -2.0; x < 1.2; x += s.Between(0.12, 0.2))
                        top.Add((x, 0.3 * Math.Exp(-(x + 0.4) * (x + 0.4) * 0.9) + (s.Chance(0.3) ? 0.03 : 0)));
                    top.AddRange([(1.3, -0.02), (1.4, -0.1), (1.85, -0.1), (1.92, -0.02), (2.2, 0.0), (2.2, -0.3)]);
                    s.Worn([.. top], 0.008, 0.05);
                    s.Score(() =>
                    {
                        for (var x = -1.8; x < 1.0; x += 0.18)
                            s.Bar((x, 0.3 * Math.Exp(-(x + 0.4) * (x + 0.4) * 0.9) - 0.02), (x + 0.01, -0.1), 0.012);
                    }, 0.3);
                    for (var x = 1.45; x < 1.85; x += 0.08)
                        s.Bar((x, -0.1), (x, 0.02), 0.016);
                    s.At((-0.1, 0.34), () => s.Box(-0.08, -0.05, 0.16, 0.1, 0.02), -18);
                    s.Tuft((1.22, 0.02), 0.2, 10);
                    s.Tuft((-1.9, 0.02), 0.16, 8);
                    break;
                }
        }
    }

    private static void DryWall(Sketch s, int kind)
    {
        s.Density = 110;
        var breach = kind == 1;
        var top = new List<Point> { (-1.05, -0.05) };
        for (var x = -1.05; x <= 1.06; x += 0.15)
        {
            var dip = breach ? 0.26 * Math.Exp(-(x - 0.25) * (x - 0.25) * 9) : 0;
            top.Add((x, 0.36 - dip + s.Jitter(0.03)));
        }
        top.Add((1.05, -0.05));
        s.Worn([.. top], 0.012);
        // The coping, each stone stood on its edge, some leaning on their neighbours and some gone.
        for (var x = -1.0; x < 1.0; x += s.Between(0.07, 0.11))
        {
            var dip = breach ? 0.26 * Math.Exp(-(x - 0.25) * (x - 0.25) * 9) : 0;
            if (dip > 0.05 || s.Chance(0.08))
                continue;
            var w = s.Between(0.05, 0.08);
            var h = s.Between(0.07, 0.13);
            s.At((x, 0.34 - dip), () => s.Worn([(-w / 2, 0.0), (-w / 2 + s.Jitter(0.01), h), (w / 2 + s.Jitter(0.01), h + s.Jitter(0.02)), (w / 2, 0.0)], 0.006), s.Jitter(14));
        }
        // Stones spilled at the foot, more of them under a breach.
        for (var i = 0; i < (breach ? 5 : 2); i++)
            s.Rock((breach ? 0.25 + s.Jitter(0.45) : s.Jitter(0.95), -0.06), s.Between(0.1, 0.2), s.Between(0.06, 0.11));
        s.Tuft((s.Jitter(0.8), -0.04), 0.22, 9);
        s.Tuft((s.Jitter(0.8), -0.04), 0.16, 7);
    }

    // Where the village gives out: allotments behind a rail fence, bean poles stacked in wigwams, a cold frame, the
    // water butt under the shed's lean roof with its door off a hinge, and the wash-house beyond with its copper's stack.
    private static void Allotment(Sketch s)
    {
        s.Density = 100;
        // The plots' soil, dug into ridges and heaped where it was thrown, with a trodden path between the beds.
        var soil = new List<Point> { (-2.8, -0.32) };
        for (var x = -2.8; x <= 3.75; x += 0.09)
        {
            var path = Math.Exp(-(x - 1.25) * (x - 1.25) * 30) * 0.06;
            var ridge = x > -0.15 && x < 2.0 ? 0.05 * Math.Abs(Math.Sin(x * 6.5)) : 0.02;
            soil.Add((x, -0.08 + ridge - path + s.Jitter(0.02) + 0.06 * Math.Sin(x * 1.3) + 0.1 * Math.Exp(-(x + 0.1) * (x + 0.1) * 4)));
        }
        soil.Add((3.75, -0.32));
        s.Worn([.. soil], 0.012);
        for (var clod = 0; clod < 9; clod++)
            s.Rock((s.Between(-0.3, 2.1), -0.04), s.Between(0.04, 0.09), s.Between(0.03, 0.06));
        // The shed: odd boards nailed up over the years and warped off true, the whole of it leaning downhill.
        s.Worn([(-1.62, -0.3), (-1.66, 0.5), (-1.6, 1.28), (-0.52, 1.5), (-0.5, 0.7), (-0.56, -0.3)], 0.012);
        s.Score(() =>
        {
            for (var x = -1.5; x < -0.6; x += s.Between(0.1, 0.16))
            {
                var bow = s.Jitter(0.03);
                s.Stroke([(x, -0.25), (x + bow, 0.6), (x + s.Jitter(0.02), 1.25 + (x + 1.6) * 0.2)], 0.014);
            }
        }, 0.3);
        s.Cut(() =>
        {
            // The doorway, its door hanging off its lower hinge, and one board gone.
            s.Polygon((-1.44, -0.05), (-1.44, 0.96), (-1.08, 0.98), (-1.08, -0.05));
            s.Panes((-0.8, 0.9), 0.26, 0.22, 2, 1, 0.03);
            s.Polygon((-0.68, 0.1), (-0.66, 0.58), (-0.62, 0.58), (-0.63, 0.1));
        });
        s.At((-1.42, 0.0), () =>
        {
            s.Worn([(0, 0), (0.02, 0.98), (0.3, 0.92), (0.3, -0.04)], 0.01);
            s.Cut(() =>
            {
                s.Bar((0.06, 0.3), (0.26, 0.28), 0.02);
                s.Bar((0.06, 0.7), (0.26, 0.66), 0.02);
            });
        }, -9);
        // A roof of corrugated sheets over the lean, their ribs scalloped along the eaves, the end sheet lifted and curling
        // in the wind, and a stone left on it to hold the rest down.
        var eaves = new List<Point>();
        for (var x = -0.34; x > -1.84; x -= 0.05)
            eaves.Add((x, 1.26 + (x + 1.84) * 0.2 + ((int)Math.Round(x / 0.05) % 2 == 0 ? -0.022 : 0.0)));
        s.Polygon([(-1.84, 1.36), (-1.8, 1.4), (-0.7, 1.64), (-0.4, 1.72), .. eaves]);
        s.Polygon([(-0.46, 1.62), .. Lines.Smooth([(-0.34, 1.72), (-0.2, 1.86), (-0.14, 2.02), (-0.22, 2.1), (-0.3, 2.02)]),
            (-0.27, 1.98), .. Lines.Smooth([(-0.24, 1.9), (-0.32, 1.78), (-0.5, 1.66)])]);
        s.Rock((-1.2, 1.52), 0.14, 0.08);
        // The water butt under the eaves, and a spade and a fork stood against the boards.
        s.Barrel((-1.95, -0.28), 0.34, 0.56, 1.1);
        s.Bar((-0.48, -0.25), (-0.3, 0.8), 0.025);
        s.Polygon((-0.54, -0.28), (-0.4, -0.26), (-0.44, -0.06), (-0.52, -0.08));
        s.Bar((-0.28, -0.25), (-0.2, 0.74), 0.022);
        // The bean poles in their wigwams, tied at the top, the runners gone to seed on them.
        foreach (var x in new[] { 0.2, 0.95 })
        {
            for (var pole = 0; pole < 4; pole++)
                s.Bar((x + (pole - 1.5) * 0.14, -0.1), (x + s.Jitter(0.03), 1.35 + s.Jitter(0.08)), 0.022);
            for (var leaf = 0; leaf < 6; leaf++)
                s.Oval(s.Near((x, 0.55), 0.3), 0.07, 0.05, s.Between(0, 180));
        }
        // The cold frame, its glass cracked, one light propped open on a stick.
        s.Worn([(1.4, -0.3), (1.4, 0.32), (2.0, 0.2), (2.0, -0.3)], 0.006);
        s.Cut(() =>
        {
            s.Polygon((1.46, 0.05), (1.46, 0.24), (1.68, 0.2), (1.68, 0.05));
            s.Polygon((1.74, 0.05), (1.74, 0.18), (1.94, 0.14), (1.94, 0.05));
        });
        s.Bar((1.4, 0.32), (1.9, 0.58), 0.03);
        s.Bar((1.86, 0.2), (1.88, 0.56), 0.015);
        // The wash-house: a low brick room, its courses showing where the render has fallen, its far corner knocked out by
        // a shell, the copper's stack standing with a pot cracked on top and slates gone from the roof.
        s.Polygon([(2.1, -0.3), (2.1, 0.95), (2.3, 1.25), (2.72, 1.25), (2.72, 1.95), (2.76, 2.02), (2.96, 2.0), (2.98, 1.25),
            (3.14, 1.25), .. s.BrokenEdge((3.2, 1.18), (3.52, 0.48), 0.09), (3.56, 0.3), (3.6, -0.3)]);
        s.Polygon((2.78, 2.0), (2.8, 2.14), (2.84, 2.16), (2.9, 2.1), (2.92, 2.0));
        s.Score(() =>
        {
            for (var (y, row) = (0.0, 0); y < 1.0; y += 0.085, row++)
            {
                var right = Math.Min(3.45, 3.52 - (y - 0.48) * 0.5);
                // Only where the render has fallen: low by the door, and round the broken corner.
                var (left, end) = y < 0.4 ? (2.16, 2.34) : (2.16 + 0.9 - (y - 0.4) * 0.4, y > 0.48 ? right : 3.48);
                s.Bar((left, y), (end, y), 0.012);
                for (var x = left + (row % 2) * 0.09; x < end - 0.05; x += 0.18)
                    s.Bar((x, y), (x, y + 0.085), 0.01);
                if (y < 0.4)
                {
                    s.Bar((2.72, y), (2.9 + s.Jitter(0.06), y), 0.012);
                    s.Bar((2.8 + (row % 2) * 0.09, y), (2.8 + (row % 2) * 0.09, y + 0.085), 0.01);
                }
            }
            for (var y = 1.3; y < 1.95; y += 0.085)
                s.Bar((2.74, y), (2.94, y), 0.012);
        }, 0.25);
        s.Cut(() =>
        {
            s.Arch((2.52, -0.05), 0.34, 0.8);
            s.Polygon((3.25, 0.68), (3.3, 0.82), (3.38, 0.8), (3.36, 0.66));
        });
        s.Tiles((2.1, 0.95), (2.3, 1.25), 0.1);
        s.Rubble((3.62, -0.3), 0.5, 0.3);
        // The rail fence along the plots, its posts leaning and its lower rail down.
        for (var x = -2.6; x < -2.0; x += 0.3)
            s.Bar((x, -0.1), (x + s.Jitter(0.05), 0.55 + s.Jitter(0.05)), 0.04);
        s.Bar((-2.65, 0.42), (-1.98, 0.46), 0.03);
        s.Bar((-2.65, 0.2), (-2.2, -0.08), 0.03);
        // Weeds along the path and at the walls' feet.
        foreach (var (x, h) in new[] { (-2.4, 0.22), (-1.66, 0.18), (-0.5, 0.16), (1.2, 0.2), (2.06, 0.18), (3.3, 0.16), (3.7, 0.2) })
            s.Tuft((x, -0.12), h, 10);
        s.Thistle((-0.1, -0.15), 0.5);
        s.SeedGrass((3.0, -0.15), 0.45);
    }

    // The ground's own swells, laid over the trodden line of the path: a grave sunk under its turf, a yew's roots heaved
    // out of the bank, old setts lifted along a path's edge, and spoil thrown up where something was dug.
    private static void Bank(Sketch s, int kind)
    {
        s.Settle();
        s.Density = 110;
        var (high, waves) = kind switch { 0 => (0.3, 1.4), 1 => (0.4, 2.2), 2 => (0.2, 3.1), _ => (0.34, 1.8) };
        var phase = s.Between(0, 6);
        double Top(double x) => Math.Max(0, high * Math.Exp(-x * x * 0.5) * (0.8 + 0.35 * Math.Sin(x * waves + phase)));
        var top = new List<Point> { (-2.4, -0.3) };
        for (var x = -2.4; x <= 2.4; x += s.Between(0.1, 0.2))
            top.Add((x, Top(x) - 0.02 + s.Jitter(0.012)));
        top.Add((2.4, -0.3));
        s.Worn([.. top], 0.012);
        switch (kind)
        {
            case 0:
                {
                    // The grave has sunk in its middle; the mound's ends stand and a headstone has tipped back on it.
                    s.Cut(() => s.Polygon([(-0.5, 0.3), .. Lines.Smooth([(-0.42, 0.12), (-0.1, 0.06), (0.3, 0.1), (0.5, 0.2)]), (0.5, 0.3)]));
                    s.At((0.72, Top(0.72) - 0.04), () => s.Worn([(-0.09, 0), (-0.1, 0.34), (-0.04, 0.42), (0.04, 0.42), (0.1, 0.34), (0.09, 0)], 0.01), -14);
                    break;
                }
            case 1:
                {
                    // Roots that come out of the bank and go back in, the thickest barked and split.
                    for (var root = 0; root < 4; root++)
                    {
                        var from = s.Between(-1.6, -0.4);
                        var to = from + s.Between(0.7, 1.6);
                        var mid = (from + to) / 2;
                        s.Limb([(from, Top(from) - 0.04), (mid - 0.2, Top(mid) + s.Between(0.04, 0.1)), (mid + 0.2, Top(mid) + s.Between(0.02, 0.08)), (to, Top(to) - 0.04)],
                            s.Between(0.03, 0.06), 0.02);
                    }
                    s.Cut(() => s.Oval((0.2, Top(0.2) * 0.5), 0.16, 0.05));
                    break;
                }
            case 2:
                {
                    // Setts along the path's edge, some lifted on their ends and one kicked loose.
                    for (var x = -1.8; x < 1.8; x += s.Between(0.12, 0.3))
                        if (s.Chance(0.25))
                            s.At((x, Top(x) - 0.02), () => s.Worn([(-0.06, 0), (-0.05, 0.05), (0.05, 0.055), (0.06, 0)], 0.008), s.Between(15, 40) * (s.Chance(0.5) ? 1 : -1));
                        else
                            s.Rock((x, Top(x) - 0.02), s.Between(0.08, 0.12), s.Between(0.03, 0.05));
                    s.Rock((2.0, 0.0), 0.12, 0.07);
                    break;
                }
            default:
                {
                    // Spoil thrown up off a spade, the clods rolled down its sides.
                    for (var clod = 0; clod < 8; clod++)
                    {
                        var x = s.Between(-1.8, 1.8);
                        s.Rock((x, Top(x) - 0.01), s.Between(0.05, 0.1), s.Between(0.03, 0.07));
                    }
                    break;
                }
        }
        for (var tuft = 0; tuft < 3; tuft++)
        {
            var x = s.Between(-1.8, 1.8);
            s.Tuft((x, Top(x) - 0.02), s.Between(0.12, 0.24), 9);
        }
    }

    // The houses of the far rows, each built and mended in its own way: a steep or a shallow pitch, a ridge gone hollow
    // with age, stacks at the gable ends or on the ridge, a lean-to or a dormer, and its windows where its rooms are.
    // The last two are tall town houses of three floors.
    private static void FarHouse(Sketch s, int kind)
    {
        s.Density = 90;
        var tall = kind >= 5;
        var half = tall ? s.Between(0.9, 1.15) : s.Between(1.1, 1.7);
        var eaves = tall ? s.Between(2.6, 3.1) : s.Between(1.0, 1.6);
        var pitch = kind switch { 0 => 0.95, 1 => 0.45, 2 => 0.7, 3 => 1.2, 4 => 0.55, 5 => 1.1, _ => 0.6 } * s.Between(0.9, 1.1);
        var ridge = eaves + half * pitch;
        var sag = s.Between(0.03, 0.14);
        var lean = s.Jitter(0.05);
        var hipped = kind == 4;
        // Walls bowed a little and set off plumb, then the roof with its ridge dipped between the gables.
        s.Worn([(-half, -0.4), (-half + lean, eaves), (half + lean, eaves), (half, -0.4)], 0.012, 0.1);
        var overhang = s.Between(0.08, 0.2);
        var roof = new List<Point> { (-half - overhang + lean, eaves - 0.05) };
        var ridgeFrom = hipped ? -half * 0.45 : -0.02;
        var ridgeTo = hipped ? half * 0.45 : 0.02;
        roof.Add((ridgeFrom + lean, ridge));
        for (var x = ridgeFrom + 0.15; x < ridgeTo - 0.1; x += 0.15)
            roof.Add((x + lean, ridge - sag * Math.Sin((x - ridgeFrom) / (ridgeTo - ridgeFrom) * Math.PI)));
        roof.Add((ridgeTo + lean, ridge - (hipped ? 0 : 0.01)));
        roof.Add((half + overhang + lean, eaves - 0.05));
        roof.Add((half + lean, eaves - 0.12));
        roof.Add((-half + lean, eaves - 0.12));
        if (!hipped)
        {
            // A single ridge can't sag along a gable's face, so the gable's slopes are bowed instead.
            roof.Clear();
            roof.AddRange([(-half - overhang + lean, eaves - 0.05), .. Lines.Smooth([(-half * 0.5 + lean, eaves + (ridge - eaves) * 0.5 - sag),
                (lean, ridge)]), .. Lines.Smooth([(half * 0.5 + lean, eaves + (ridge - eaves) * 0.5 - sag * 0.6), (half + overhang + lean, eaves - 0.05)]),
                (half + lean, eaves - 0.12), (-half + lean, eaves - 0.12)]);
        }
        s.Worn([.. roof], 0.014, 0.08);
        // The chimneys: at one end, at both, or on the ridge, one leaning and one with its pot gone.
        var stacks = kind switch { 0 => new[] { -0.7 }, 1 => [-0.85, 0.85], 2 => [0.35], 3 => [0.65], 4 => [-0.3, 0.3], 5 => [-0.55, 0.55], _ => [0.0] };
        foreach (var share in stacks)
        {
            var x = share * half + lean;
            var foot = eaves + (ridge - eaves) * (1 - Math.Abs(share)) * (hipped ? 1.4 : 1) - 0.1;
            var top = Math.Max(foot + 0.35, ridge + s.Between(0.15, 0.45));
            var w = s.Between(0.1, 0.17);
            var tilt = s.Jitter(0.04);
            s.Worn([(x - w, foot), (x - w + tilt, top), (x + w + tilt, top), (x + w, foot)], 0.008);
            s.Bar((x - w - 0.03 + tilt, top), (x + w + 0.03 + tilt, top), 0.05);
            if (s.Chance(0.7))
                s.Worn([(x - 0.04 + tilt, top), (x - 0.035 + tilt, top + 0.12), (x + 0.035 + tilt, top + 0.12), (x + 0.04 + tilt, top)], 0.005);
        }
        // A lean-to on the low side, or a dormer in the roof.
        if (kind is 0 or 3)
        {
            var side = kind == 0 ? 1 : -1;
            s.Worn([(side * half, -0.4), (side * (half + 0.7), -0.4), (side * (half + 0.72), eaves * 0.55), (side * half, eaves * 0.85)], 0.01);
        }
        if (kind is 2 or 6)
        {
            var x = -half * 0.35 + lean;
            var y = eaves + (ridge - eaves) * 0.45;
            s.Worn([(x - 0.2, y - 0.1), (x - 0.2, y + 0.2), (x - 0.26, y + 0.2), (x, y + 0.42), (x + 0.26, y + 0.2), (x + 0.2, y + 0.2), (x + 0.2, y - 0.1)], 0.008);
            s.Cut(() => s.Box(x - 0.08, y, 0.16, 0.16));
        }
        // The windows, each house to its own plan: some boarded, the floors set where the rooms are.
        var floors = tall ? 3 : kind is 1 or 4 ? 1 : 2;
        var across = kind switch { 0 => 3, 1 => 2, 2 => 1, 3 => 2, 4 => 3, 5 => 2, _ => 3 };
        s.Cut(() =>
        {
            for (var floor = 0; floor < floors; floor++)
            {
                var y = 0.25 + (eaves - 0.35) * (floor + 0.5) / floors;
                for (var i = 0; i < across; i++)
                {
                    if (floor == 0 && i == across / 2 && across != 2)
                        continue;
                    if (s.Chance(0.2))
                        continue;
                    var x = -half + 2 * half * (i + 0.5) / across + lean * (y / eaves) + s.Jitter(0.04);
                    var (w, h) = (s.Between(0.13, 0.2), tall && floor == 0 ? 0.42 : s.Between(0.2, 0.3));
                    s.Panes((x, y), w, h, 2, 2, 0.025);
                }
            }
            // The door, under the middle window or to one side.
            var dx = across == 2 ? s.Jitter(0.15) : 0;
            s.Box(dx - 0.1, -0.3, 0.2, 0.55);
        });
        if (kind == 1)
        {
            // A slipped slate or two, and the cap of the ridge broken.
            s.Cut(() => s.Polygon((half * 0.3, ridge - 0.1), (half * 0.5, eaves + (ridge - eaves) * 0.4), (half * 0.42, eaves + (ridge - eaves) * 0.6)));
        }
        if (kind == 5)
        {
            // A sign on its bracket, and a crow-stepped gable's steps up the roof's edges.
            s.Bar((half + lean, eaves - 0.5), (half + 0.4 + lean, eaves - 0.5), 0.03);
            s.Chain((half + 0.32 + lean, eaves - 0.5), (half + 0.32 + lean, eaves - 0.62), link: 0.03);
            s.Worn([(half + 0.18 + lean, eaves - 0.62), (half + 0.46 + lean, eaves - 0.62), (half + 0.44 + lean, eaves - 0.95), (half + 0.2 + lean, eaves - 0.94)], 0.006);
        }
    }

    // The low house's walls and roof exactly as the cats walk them, so the collider of every cottage in the row agrees.
    private static void Footprint(Sketch s) =>
        s.Worn([(-1.3, -0.3), (-1.3, 1), (-1.5, 0.98), (-0.7, 1.7), (0.7, 1.7), (1.5, 0.98), (1.3, 1), (1.3, -0.3)], 0.006);
}

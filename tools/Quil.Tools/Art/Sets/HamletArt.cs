namespace Quil.Tools.Art;

/// <summary>The village's larger houses and street furniture, and the lamplight that is set behind its windows.</summary>
public sealed class HamletArt : ArtSet
{
    public HamletArt() : base("hamlet")
    {
        AddLight("cottage-light", (-1, 0.5, 2, 0.7), (-0.2, 1.2, 0.4, 1.3));
        AddLight("church-light", (-0.4, 1.8, 0.8, 0.8), (1, 0.6, 2.4, 1.4));
        Add("inn", Inn);
        // Late in the evening: the taproom and one room upstairs are lit, and only embers glow in the parlour and the
        // other room.
        Add("inn-light", s =>
        {
            s.Density = 40;
            s.Box(-1.7, 0.3, 1.95, 0.9);
            s.Box(-0.2, 1.5, 0.6, 0.8);
            s.Ink(opacity: 0.16);
            s.Box(0.25, 0.3, 1.45, 0.9);
            s.Box(-1.7, 1.5, 1.2, 0.8);
        });
        // The far rooftops: houses of every height and pitch leaning on one another, with chimneys, a hipped end,
        // a dormer here and there, and trees standing in the gaps between them.
        Add("roofs", 3, s =>
        {
            s.Density = 70;
            var x = -2.6;
            while (x < 2.6)
            {
                if (s.Chance(0.18))
                {
                    var crown = s.Between(1.3, 1.9);
                    s.Bar((x + 0.3, -0.5), (x + 0.3 + s.Jitter(0.04), crown - 0.2), 0.07);
                    for (var lump = 0; lump < 5; lump++)
                        s.Oval(s.Near((x + 0.3, crown + 0.1), 0.28), s.Between(0.18, 0.28), s.Between(0.2, 0.32));
                    x += 0.6;
                    continue;
                }
                var (half, eaves) = (s.Between(0.45, 0.85), s.Between(0.5, 1.5));
                var (pitch, sag) = (half * s.Between(0.55, 1.15), s.Jitter(0.05));
                s.Worn([(x - half, -0.5), (x - half + s.Jitter(0.02), eaves + 0.06), (x + half + s.Jitter(0.02), eaves + 0.06), (x + half, -0.5)],
                    0.01);
                if (s.Chance(0.3))
                    s.Polygon((x - half - 0.12, eaves), (x - half * 0.35, eaves + pitch + sag), (x + half * 0.35, eaves + pitch),
                        (x + half + 0.12, eaves));
                else
                    s.Polygon((x - half - 0.12, eaves - 0.04), (x - half * 0.5, eaves + pitch * 0.5 - sag), (x, eaves + pitch),
                        (x + half * 0.5, eaves + pitch * 0.5 + sag), (x + half + 0.12, eaves - 0.04));
                var flue = x + half * s.Between(-0.5, 0.55);
                var top = eaves + pitch * s.Between(0.7, 1.25);
                s.At((flue, eaves), () =>
                {
                    s.Worn([(-0.08, 0), (-0.08, top - eaves), (0.09, top - eaves), (0.09, 0)], 0.006);
                    s.Box(-0.11, top - eaves, 0.22, 0.05);
                    if (s.Chance(0.7))
                        s.Twice(() => s.Barrel((0.04, top - eaves + 0.04), 0.05, s.Between(0.06, 0.13)));
                }, s.Jitter(4));
                if (s.Chance(0.35))
                {
                    var dormer = x - half * 0.35;
                    s.Polygon((dormer - 0.16, eaves + pitch * 0.2), (dormer - 0.16, eaves + pitch * 0.55), (dormer, eaves + pitch * 0.75),
                        (dormer + 0.16, eaves + pitch * 0.55), (dormer + 0.16, eaves + pitch * 0.2));
                }
                if (s.Chance(0.2))
                    s.Plank((x + half, eaves * 0.6), (x + half + 0.3, eaves * 0.35), 0.05);
                x += half * s.Between(1.5, 2.1);
            }
        });
        // A low house in the way: a curtain half drawn in one window, a shutter swung off the other, a sill of pots, and
        // logs stacked against its end wall under a rain barrel.
        Add("gable", s =>
        {
            GableBody(s);
            s.Cut(() => s.Twice(() => s.Panes((0.6, 0.58), 0.34, 0.42, bar: 0.035)));
            Curtain(s, (-0.6, 0.58), 0.34, 0.42, 0.6);
            s.At((0.5, 0.4), () => s.Plank(default, (0.02, 0.44), 0.15), -28);
            s.Box(-0.82, 0.34, 0.44, 0.05);
            foreach (var x in new[] { -0.74, -0.6, -0.46 })
                s.Tuft((x, 0.38), s.Between(0.07, 0.12), 9);
            s.Twice(() => s.Tiles((1.55, 0.95), (0.7, 1.72), 0.11));
            s.Rivets((-0.65, 1.7), (0.65, 1.7), 0.03, 0.13);
            s.Trailer((-1.45, 0.98), 0.6);
            // A lean-to against the end wall, its roof slipped, and a rain barrel under the far eaves.
            s.Worn([(-1.3, -0.3), (-1.3, 0.78), (-2.05, 0.5), (-1.98, -0.3)], 0.008);
            s.Tiles((-2.12, 0.46), (-1.3, 0.8), 0.09);
            s.Cut(() => s.Polygon((-1.85, -0.05), (-1.85, 0.32), (-1.5, 0.42), (-1.5, -0.05)));
            Logs(s, (-1.5, -0.08), -1);
            s.Barrel((1.52, -0.06), 0.26, 0.42);
        });
        // The same low house as the gable, for the rooftops: shutters half closed on one, a round-headed door and a
        // weathervane on another, so that the row is not one house three times.
        Add("gable-shuttered", s =>
        {
            GableBody(s);
            s.Cut(() =>
            {
                s.Panes((-0.6, 0.58), 0.34, 0.42, 1, 2, 0.035);
                s.Panes((0.55, 0.6), 0.26, 0.3, 2, 1, 0.03);
            });
            s.Twice(() => s.Tiles((1.55, 0.95), (0.7, 1.72), 0.11));
            s.Plank((-0.82, 0.36), (-0.84, 0.8), 0.08);
            s.At((0.86, 0.45), () => s.Plank(default, (0, 0.34), 0.09), -18);
            Curtain(s, (0.55, 0.6), 0.26, 0.3, 0.45);
            s.Rivets((-0.65, 1.7), (0.4, 1.7), 0.03, 0.13);
            s.Trailer((1.45, 0.98), 0.45);
            s.Trailer((1.2, 0.98), 0.7);
            // A ladder left against the end wall, and a handcart tipped up beside it.
            s.At((-1.5, -0.05), () =>
            {
                s.Twice(() => s.Bar((0.12, 0), (0.1, 1.35), 0.035));
                for (var y = 0.2; y < 1.3; y += 0.22)
                    s.Bar((-0.11, y), (0.11, y), 0.025);
            }, -14);
            s.At((1.45, -0.05), () =>
            {
                s.Wheel((0, 0.2), 0.2, 6);
                s.Worn([(-0.12, 0.1), (-0.05, 0.9), (0.18, 0.92), (0.12, 0.1)], 0.01);
                s.Bar((0.02, 0.9), (0.1, 1.25), 0.03);
            }, 8);
        });
        Add("gable-door", s =>
        {
            GableBody(s);
            s.Cut(() =>
            {
                s.Arch((-0.6, 0.3), 0.3, 0.55);
                s.Panes((0.6, 0.6), 0.4, 0.34, 3, 2, 0.03);
            });
            s.Twice(() => s.Tiles((1.55, 0.95), (0.7, 1.72), 0.11));
            s.Plank((-1.0, -0.3), (-1.0, 0.95), 0.04);
            s.Plank((0.62, 1.72), (0.64, 2.1), 0.025);
            s.Polygon((0.64, 2.02), (0.9, 2.06), (0.64, 2.1));
            s.Bar((0.52, 1.95), (0.76, 1.95), 0.015);
            s.Rivets((-0.65, 1.7), (0.5, 1.7), 0.03, 0.13);
            Curtain(s, (0.6, 0.6), 0.4, 0.34, 0.35);
            // A bush grown up over the end wall, and a bench by the door.
            s.Blob((-1.75, -0.3), (-1.82, 0.3), (-1.6, 0.85), (-1.2, 0.95), (-1.0, 0.55), (-1.1, -0.3));
            for (var leaf = 0; leaf < 22; leaf++)
                s.Leaf((s.Between(-1.75, -1.05), s.Between(0.2, 0.9)), s.Between(40, 170), s.Between(0.1, 0.18), 0.06);
            s.Bar((0.25, 0.2), (1.1, 0.2), 0.05);
            foreach (var x in new[] { 0.34, 1.0 })
                s.Bar((x, -0.3), (x + 0.02, 0.2), 0.04);
        });
        AddLight("gable-light", (-0.9, 0.3, 1.8, 0.6));
        Add("chimney", s =>
        {
            s.Worn([(-0.2, -0.3), (-0.19, 0.5), (-0.24, 0.52), (-0.24, 0.6), (0.24, 0.6), (0.24, 0.52), (0.19, 0.5), (0.2, -0.3)],
                0.005);
            s.Solid();
            s.Box(-0.26, 0.34, 0.52, 0.05, 0.01);
            s.Barrel((-0.09, 0.6), 0.1, 0.2, 0.8);
            s.Barrel((0.1, 0.6), 0.12, 0.13);
            s.Cut(() =>
            {
                s.Box(0.04, 0.12, 0.12, 0.05);
                s.Box(-0.14, 0.22, 0.1, 0.045);
            });
        });
        // Two sheets on the line: one thrown over it with its fold hanging in front, one pegged at its corners and
        // sagging between the pegs. Creases let the light through, and the hems hang unevenly.
        AddKinds("sheet", 2, (s, kind) =>
        {
            var hem = Lines.Smooth([(0.46, -0.84), (0.3, -0.8), (0.12, -0.87), (-0.08, -0.8), (-0.28, -0.86), (-0.45, -0.82)]);
            if (kind == 0)
            {
                s.Worn([(-0.43, 0), (0, 0.02), (0.43, 0), (0.47, -0.5), .. hem, (-0.46, -0.45)], 0.006);
                s.Solid();
                s.Cut(() =>
                {
                    s.Stroke(Lines.Smooth([(-0.44, -0.3), (-0.2, -0.33), (0, -0.28), (0.22, -0.34), (0.45, -0.29)]), 0.014);
                    foreach (var (x, lean) in new[] { (-0.25, 0.03), (0.02, -0.02), (0.27, 0.04) })
                        s.Stroke([(x, -0.4), (x + lean, -0.6), (x + lean * 2, -0.8)], 0.003, 0.011, 0.004);
                    foreach (var (x, lean) in new[] { (-0.12, 0.02), (0.16, -0.02) })
                        s.Stroke([(x, -0.04), (x + lean, -0.25)], 0.003, 0.009, 0.003);
                });
            }
            else
            {
                var top = Lines.Hanging((-0.42, 0), (0.42, 0), 0.09);
                s.Worn([.. top, (0.44, -0.4), .. hem, (-0.44, -0.42)], 0.006);
                s.Solid();
                s.Cut(() =>
                {
                    foreach (var (x, y) in new[] { (-0.3, -0.08), (-0.14, -0.12), (0.12, -0.12), (0.28, -0.08) })
                        s.Stroke([(x * 0.7, y - 0.02), (x, y - 0.35), (x * 1.05, y - 0.7)], 0.003, 0.012, 0.004);
                });
            }
            s.Twice(() => s.Bar((0.35, -0.04), (0.36, 0.07), 0.02));
        });
        Add("bunting", s =>
        {
            var cord = Lines.Hanging((-2, 0), (2, 0), 0.4);
            s.Stroke(cord, 0.01);
            foreach (var knot in Lines.Divided(cord, 0.24).Where(_ => s.Chance(0.8)))
                s.Blade(knot, -90 + s.Jitter(12), 0.18, 0.12);
        });
        Add("pump", s =>
        {
            s.Stroke([(0, -0.1), (0, 0.2), (0, 0.75), (0, 0.85)], 0.26, 0.14, 0.13, 0.18);
            s.Solid();
            s.Disc((0, 0.92), 0.05);
            s.Pipe([(0, 0.58), (-0.25, 0.58), (-0.27, 0.48)], 0.05);
            s.Limb([(0, 0.85), (0.2, 0.85), (0.3, 0.55), (0.42, 0.42)], 0.03, 0.02);
        });
        Add("dustbin", s =>
        {
            s.Polygon((-0.17, -0.05), (-0.21, 0.52), (0.21, 0.52), (0.17, -0.05));
            s.Solid();
            s.Oval((0.02, 0.55), 0.25, 0.035, 8);
            s.Ring((0.02, 0.59), 0.04, 0.012);
            s.Twice(() => s.Ring((0.21, 0.38), 0.035, 0.012));
        });
        Add("piers", s => s.Twice(() =>
        {
            s.Plank((0.83, -0.1), (0.82, 1.45), 0.06);
            s.Plank((0.82, 1.1), (0.52, 1.55), 0.04);
            s.Box(0.76, -0.1, 0.14, 0.24, 0.02);
        }));
        Add("gravestone", s =>
        {
            s.At(default, () => s.Arch((0, -0.1), 0.52, 1), turn: 4);
            s.Solid();
            s.Box(-0.34, -0.1, 0.68, 0.22, 0.03);
            s.Plank((-0.06, 0.85), (-0.08, 1.2), 0.06);
            s.Plank((-0.19, 1.07), (0.04, 1.09), 0.055);
            s.Trailer((0.22, 0.7), 0.6);
            s.Tuft((-0.33, 0), 0.25);
        });
        Add("chest-tomb", s =>
        {
            ChestTomb(s);
            s.Twice(() => s.Trailer((0.57, 0.52), s.Between(0.25, 0.5)));
        });
        // Another of the yard's tombs, sunk a little askew in its own rusted railing, its lid cracked across.
        Add("chest-tomb-railed", s =>
        {
            ChestTomb(s);
            s.Cut(() => s.Polygon((0.12, 0.62), (0.2, 0.54), (0.16, 0.5), (0.22, 0.46), (0.17, 0.5), (0.13, 0.55)));
            s.Railing((-0.78, -0.1), (0.78, -0.1), 0.38, 0.09, 0.014);
            s.Bar((-0.78, 0.22), (0.78, 0.24), 0.016);
            foreach (var top in Lines.Divided([(-0.78, 0.3), (0.78, 0.3)], 0.09))
                s.Leaf(top, 90 + s.Jitter(12), 0.07, 0.025);
            s.Trailer((-0.57, 0.52), 0.35);
            s.Tuft((0.7, 0), 0.22);
        });
        Add("belfry", s =>
        {
            s.Density = 150;
            s.Worn([(-1.5, 1.75), (-1.1, 2.15), (0, 4.6), (1.1, 2.15), (1.5, 1.75)], 0.008);
            s.Solid();
            // A lych-gate's roof of moss-grown shingles: carved bargeboards, a beam and its braces, a cross on the ridge,
            // the shingles ragged and slipped at the eaves.
            s.Twice(() =>
            {
                s.Tiles((1.56, 1.72), (1.08, 2.2), 0.1);
                s.Tiles((1.1, 2.2), (0.08, 4.5), 0.13);
                s.Plank((1.2, -0.2), (1.2, 1.8), 0.05);
                s.Plank((1.2, 1.35), (0.8, 1.78), 0.04);
                s.Plank((1.2, 1.45), (1.6, 1.8), 0.035);
                s.Box(1.1, -0.2, 0.2, 0.22, 0.02);
                foreach (var at in Lines.Divided([(1.45, 1.73), (0.3, 1.73)], 0.16))
                    s.Blade(at, -90 + s.Jitter(10), s.Between(0.05, 0.11), 0.05);
            });
            s.Bar((-1.35, 1.76), (1.35, 1.76), 0.09);
            s.Cut(() => s.At((0, 3.1), () =>
            {
                s.Disc((0, 0.14), 0.1);
                s.Disc((-0.12, -0.04), 0.1);
                s.Disc((0.12, -0.04), 0.1);
            }));
            s.Plank((0, 4.5), (0, 5.05), 0.06);
            s.Plank((-0.17, 4.85), (0.17, 4.87), 0.05);
            s.Trailer((-1.3, 1.74), 0.6);
            s.Trailer((0.9, 1.74), 0.45);
        });
    }

    private static void Inn(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-1.8, -0.4), (-1.8, 1.3), (-2, 1.45), (-2, 2.4), (-1.3, 3.3), (1.3, 3.3), (2, 2.4), (2, 1.45),
            (1.8, 1.3), (1.8, -0.4)]);
        s.Cut(() =>
        {
            s.Twice(() => s.Panes((1.05, 0.75), 0.8, 0.55, 4, 2, 0.04));
            s.Panes((-1.2, 1.9), 0.4, 0.48, bar: 0.04);
            s.Panes((0.1, 1.9), 0.4, 0.48, bar: 0.04);
            s.Arch((0, 0.6), 0.3, 0.45);
        });
        s.Twice(() =>
        {
            s.Tiles((2.15, 2.25), (1.3, 3.33));
            s.Box(0.9, 3.2, 0.3, 0.55);
        });
        s.Bar((-2, 1.9), (-2.7, 1.9), 0.04);
        s.Box(-2.62, 1.42, 0.42, 0.4, 0.07);
        s.Bar((-2.41, 1.8), (-2.41, 1.9), 0.03);
    }

    /// <summary>
    /// A table tomb's chest and lid, which a cat can sit on: a moulded lid that overhangs and has lost a corner, a
    /// stepped plinth sunk askew, a wreath and two blind arches carved in its side, and lichen on its shoulders.
    /// </summary>
    private static void ChestTomb(Sketch s)
    {
        s.Worn([(-0.62, -0.1), (-0.6, 0.12), (-0.48, 0.16), (-0.5, 0.5), (0.5, 0.5), (0.48, 0.16), (0.6, 0.12), (0.62, -0.1)],
            0.008);
        s.Box(-0.6, 0.5, 1.2, 0.11, 0.03);
        s.Solid();
        s.Worn([(-0.66, 0.56), (-0.7, 0.6), (-0.62, 0.64), (0.5, 0.64), (0.58, 0.6), (0.66, 0.57), (0.6, 0.52), (-0.6, 0.52)], 0.01);
        s.Polygon((-0.54, 0.5), (-0.58, 0.44), (-0.5, 0.4));
        s.Polygon((0.54, 0.5), (0.58, 0.44), (0.5, 0.4));
        s.Worn([(-0.74, -0.1), (-0.72, 0.03), (-0.64, 0.06), (0.66, 0.05), (0.73, 0.02), (0.75, -0.1)], 0.01);
        s.Cut(() =>
        {
            s.Ring((0, 0.33), 0.085, 0.018);
            s.Arch((-0.3, 0.2), 0.16, 0.24);
            s.Arch((0.3, 0.2), 0.16, 0.24);
            s.Box(-0.56, 0.47, 1.12, 0.012);
            s.Polygon((0.2, 0.5), (0.24, 0.4), (0.21, 0.34), (0.26, 0.26), (0.23, 0.34), (0.26, 0.41));
        });
        s.Tuft((-0.6, 0), 0.2);
        s.Tuft((0.45, 0), 0.14);
    }

    /// <summary>The walls and roof of the low house on the rooftops: what its cats stand on, and so its collider.</summary>
    /// <summary>A curtain drawn part way across a window cut about a centre, hanging in folds and caught back low down.</summary>
    private static void Curtain(Sketch s, Point center, double width, double height, double drawn)
    {
        var (left, bottom, top) = (center.X - width / 2, center.Y - height / 2, center.Y + height / 2);
        var edge = left + width * drawn;
        s.Polygon((left, top), (edge, top), (edge - width * 0.1, center.Y), (left + width * drawn * 0.3, bottom + height * 0.2),
            (left, bottom + height * 0.1));
        s.Stroke([(left - 0.03, top + 0.01), (left + width + 0.03, top + 0.01)], 0.02);
    }

    /// <summary>Split logs stacked against a wall, with the wall on the side <paramref name="side"/> points away from.</summary>
    private static void Logs(Sketch s, Point foot, int side)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var log = 0; log < 3 - row; log++)
                s.Disc(foot + (side * (0.1 + 0.17 * log + 0.08 * row), 0.09 + 0.15 * row), s.Between(0.08, 0.095));
        }
    }

    private static void GableBody(Sketch s)
    {
        s.Worn([(-1.3, -0.3), (-1.3, 1), (-1.5, 0.98), (-0.7, 1.7), (0.7, 1.7), (1.5, 0.98), (1.3, 1), (1.3, -0.3)], 0.006);
        s.Solid();
        // What the collider leaves out: a sagging ridge, eaves that overhang on brackets, a downpipe and a wall that has
        // settled outwards at its foot.
        s.Polygon((-0.7, 1.68), (-0.2, 1.74), (0.3, 1.73), (0.7, 1.68));
        s.Twice(() =>
        {
            s.Polygon((1.48, 0.99), (1.62, 0.9), (1.58, 0.86), (1.44, 0.95));
            s.Limb([(1.3, 0.72), (1.42, 0.8), (1.5, 0.96)], 0.035, 0.02);
            s.Polygon((1.3, -0.3), (1.38, -0.3), (1.3, 0.1));
        });
        s.Pipe([(1.38, 0.9), (1.38, 0.05), (1.46, -0.05)], 0.035);
    }
}

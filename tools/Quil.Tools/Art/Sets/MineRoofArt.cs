namespace Quil.Tools.Art;

/// <summary>The drifts' roof support, each stretch held up its own way, and the plant that kept the mill going.</summary>
public sealed class MineRoofArt : ArtSet
{
    public MineRoofArt() : base("mine")
    {
        // Timbering under the roof: a cap laid across, the lagging boards packed over it, wedges driven in, and here
        // a cap that has cracked and sags, a board that has come loose and hangs by a nail.
        AddKinds("lagging", 3, (s, kind) =>
        {
            s.Density = 120;
            var sag = kind == 1 ? 0.12 : 0.02;
            for (var x = -0.7; x < 0.7; x += s.Between(0.1, 0.16))
            {
                if (s.Chance(0.15))
                    continue;
                var foot = -0.02 - s.Between(0.02, 0.09) - (kind == 1 ? (0.7 - Math.Abs(x)) * 0.1 : 0);
                s.Plank((x + s.Jitter(0.01), 0.12), (x + s.Jitter(0.02), foot), s.Between(0.07, 0.1));
            }
            if (kind != 2)
            {
                s.Plank((-0.78, -0.08), (0, -0.08 - sag), 0.1);
                s.Plank((0.02, -0.08 - sag), (0.8, -0.06), 0.1);
                s.Polygon((-0.5, -0.03), (-0.42, -0.03), (-0.46, -0.12));
                s.Polygon((0.44, -0.02), (0.52, -0.02), (0.5, -0.13));
            }
            if (kind == 0)
            {
                s.Plank((-0.62, -0.12), (-0.66, -0.42), 0.11);
                s.Plank((0.64, -0.1), (0.6, -0.38), 0.11);
            }
            var (loose, drop) = (s.Between(-0.4, 0.4), s.Between(0.25, 0.45));
            s.At((loose, -0.06), () => s.Plank((0, 0), (s.Jitter(0.06), -drop), 0.08), s.Jitter(18));
        });
        // Roof bolts through their plates, the mesh pinned up between them sagging and torn where stone came down on it.
        AddKinds("bolts", 2, (s, kind) =>
        {
            s.Density = 140;
            var xs = kind == 0 ? new[] { -0.55, -0.05, 0.5 } : new[] { -0.6, -0.15, 0.2, 0.62 };
            foreach (var x in xs)
            {
                var y = -0.03 + s.Jitter(0.015);
                s.At((x, y), () => s.Polygon((-0.06, 0.01), (0.06, 0.02), (0.055, -0.03), (-0.06, -0.03)), s.Jitter(12));
                s.Bar((x, y - 0.02), (x, y - 0.07), 0.024);
            }
            for (var i = 0; i < xs.Length - 1; i++)
            {
                var (a, b) = (xs[i], xs[i + 1]);
                var sag = s.Between(0.06, 0.16);
                for (var row = 0; row < 3; row++)
                    s.Wire((a, -0.04 - row * 0.03), (b, -0.04 - row * 0.03), sag + row * 0.02, 0.007);
                for (var x = a + 0.06; x < b; x += 0.07)
                {
                    var t = (x - a) / (b - a);
                    var low = -0.04 - (sag + 0.04) * 4 * t * (1 - t) - 0.06;
                    s.Bar((x, -0.03), (x + 0.01, low), 0.006);
                }
            }
            var torn = s.Between(-0.3, 0.3);
            s.Stroke(Lines.Bent((torn, -0.12), -80, s.Between(0.2, 0.32), 20), 0.03, 0.02, 0.005);
        });
        // The flexes and the air line run along the roof from hook to hook, and where they cross a junction box hangs.
        AddKinds("cables", 2, (s, kind) =>
        {
            s.Density = 140;
            var hooks = kind == 0 ? new[] { -0.75, -0.1, 0.7 } : new[] { -0.8, 0.05, 0.45, 0.8 };
            foreach (var x in hooks)
            {
                s.Bar((x, 0.05), (x, -0.06), 0.016);
                s.Stroke(Lines.Arc((x, -0.08), 0.025, 0.025, 180, 360), 0.008);
            }
            for (var i = 0; i < hooks.Length - 1; i++)
            {
                s.Wire((hooks[i], -0.08), (hooks[i + 1], -0.08), s.Between(0.1, 0.22), 0.016);
                s.Wire((hooks[i], -0.1), (hooks[i + 1], -0.1), s.Between(0.2, 0.34), 0.01);
            }
            if (kind == 0)
            {
                s.Bar((0.3, -0.1), (0.3, -0.2), 0.01);
                s.Box(0.22, -0.36, 0.16, 0.17, 0.015);
                s.Stroke(Lines.Hanging((0.3, -0.36), (0.42, -0.52), 0.05), 0.01);
            }
            else
            {
                s.Pipe([(-0.9, -0.04), (0.9, -0.04)], 0.05);
                s.Stroke(Lines.Bent((0.62, -0.2), -95, 0.25, 30), 0.012);
            }
        });
        // The mill's hand winch: a drum of rope on a timber frame, its crank and pawl, the rope run up to a sheave.
        Add("winch", s =>
        {
            s.Density = 110;
            s.Plank((-0.62, 0), (-0.42, 0.78), 0.1);
            s.Plank((0.62, 0), (0.42, 0.78), 0.1);
            s.Plank((-0.7, 0.05), (0.72, 0.03), 0.1);
            s.Plank((-0.5, 0.36), (0.5, 0.38), 0.06);
            s.Worn([(-0.4, 0.6), (-0.42, 0.9), (0.42, 0.92), (0.4, 0.6)], 0.01);
            s.Twice(() => s.Oval((0, 0.76), 0.07, 0.22));
            s.Cut(() =>
            {
                for (var x = -0.34; x < 0.36; x += 0.07)
                    s.Bar((x, 0.62), (x + 0.03, 0.9), 0.01);
            });
            s.Bar((0.44, 0.76), (0.66, 0.76), 0.03);
            s.Bar((0.66, 0.76), (0.72, 0.46), 0.03);
            s.Bar((0.68, 0.46), (0.84, 0.46), 0.04);
            s.Bar((-0.5, 0.78), (-0.66, 0.98), 0.03);
            s.Stroke(Lines.Hanging((0.1, 0.92), (0.3, 2.6), 0.06), 0.022);
            s.Ring((0.3, 2.66), 0.09, 0.025);
            s.Bar((0.3, 2.75), (0.3, 3.0), 0.03);
            s.Rubble((-0.9, 0), 0.35, 0.06);
        });
        // A pair of ram pumps that kept the sump down: their barrels on a plinth, the rods, the rocking beam between
        // them, and the rising main bent up the wall.
        Add("pumps", s =>
        {
            s.Density = 110;
            s.Worn([(-0.95, -0.1), (-0.92, 0.18), (0.9, 0.2), (0.96, -0.1)], 0.01);
            foreach (var x in new[] { -0.5, 0.45 })
            {
                s.Box(x - 0.14, 0.18, 0.28, 0.62, 0.05);
                s.Box(x - 0.18, 0.76, 0.36, 0.06, 0.01);
                s.Bar((x, 0.82), (x, 1.15), 0.04);
                s.Rivets((x - 0.1, 0.3), (x - 0.1, 0.7), 0.014);
            }
            s.Bar((0, 0.2), (0, 1.25), 0.08);
            s.At((0, 1.25), () => s.Worn([(-0.62, -0.04), (0.62, 0.02), (0.6, 0.08), (-0.6, 0.04)], 0.005), -5);
            s.Disc((0, 1.27), 0.06);
            s.Pipe([(0.6, 0.45), (0.85, 0.45), (0.85, 2.2), (0.7, 2.6)], 0.09);
            s.Pipe([(-0.64, 0.3), (-0.95, 0.3), (-1.05, 0.05)], 0.07);
            s.Ring((0.85, 1.2), 0.08, 0.03);
            s.Wheel((-0.2, 0.62), 0.15, 5, 0.03);
        });
        // The compressor: its receiver on saddles, the motor and flywheel at one end, a gauge, and the air line run up
        // to the roof; one saddle has sunk and the whole lists.
        Add("compressor", s =>
        {
            s.Density = 110;
            s.At((0, 0), () =>
            {
                s.Blob((-0.85, 0.2), (-0.95, 0.45), (-0.85, 0.7), (0.6, 0.72), (0.7, 0.45), (0.6, 0.2));
                // Its hoops stand proud of the shell, riveted, and the manhole's lid is bolted down on top.
                foreach (var x in new[] { -0.6, -0.1, 0.4 })
                {
                    s.Polygon((x - 0.03, 0.17), (x + 0.03, 0.17), (x + 0.03, 0.76), (x - 0.03, 0.76));
                }
                s.Box(-0.42, 0.72, 0.26, 0.07, 0.02);
                foreach (var x in new[] { -0.4, -0.29, -0.18 })
                    s.Disc((x, 0.8), 0.018);
                s.Polygon((-0.7, 0.22), (-0.75, -0.02), (-0.35, -0.02), (-0.4, 0.22));
                s.Polygon((0.2, 0.22), (0.15, -0.02), (0.55, -0.02), (0.5, 0.22));
                // Rivet rows and the plates' lapped seams, scored into the shell.
                s.Score(() =>
                {
                    foreach (var x in new[] { -0.6, -0.1, 0.4 })
                        for (var y = 0.28; y < 0.68; y += 0.09)
                            s.Disc((x + 0.06, y), 0.014);
                    s.Stroke(Lines.Smooth([(-0.86, 0.47), (-0.3, 0.44), (0.66, 0.46)]), 0.014);
                }, 0.5);
                // Where the condensate sat, the rust has eaten through the belly.
                s.Cut(() =>
                {
                    s.Blob((-0.28, 0.27), (-0.2, 0.33), (-0.1, 0.3), (-0.14, 0.24), (-0.24, 0.23));
                    s.Disc((0.1, 0.26), 0.022);
                    s.Disc((-0.48, 0.3), 0.016);
                    s.Polygon((0.62, 0.7), (0.5, 0.74), (0.56, 0.66));
                });
            }, -3);
            s.Box(0.68, 0.02, 0.42, 0.5, 0.04);
            s.Cut(() =>
            {
                for (var slat = 0; slat < 4; slat++)
                    s.Box(0.74, 0.1 + slat * 0.08, 0.14, 0.03, 0.01);
            });
            s.Polygon((0.66, 0.52), (1.12, 0.52), (1.08, 0.58), (0.7, 0.58));
            s.Wheel((0.9, 0.78), 0.36, 6, 0.05);
            s.Disc((0.9, 0.78), 0.06);
            s.Pipe([(-0.3, 0.72), (-0.3, 1.1), (-0.6, 1.3), (-0.6, 2.4)], 0.07);
            s.Bar((0.1, 0.72), (0.1, 0.86), 0.02);
            s.Ring((0.1, 0.93), 0.08, 0.02);
            s.Bar((0.1, 0.93), (0.15, 0.98), 0.01);
            s.Rubble((-1.05, 0), 0.3, 0.05);
        });
        // A prop set hard under the roof where it came down: a hewn leg, a cap block wedged over it, and a raking
        // brace spiked to its foot and to the leg, with a cleat nailed across where the brace bears.
        Add("prop", s =>
        {
            s.Density = 60;
            MineArt.Post(s, (0, -0.1), (0.08, 3.1), 0.3);
            s.Plank((-0.34, 3.08), (0.46, 3.16), 0.16);
            s.Polygon((-0.12, 2.98), (0.22, 3.0), (0.18, 3.06), (-0.1, 3.06));
            s.Plank((0.9, -0.1), (0.08, 1.7), 0.16);
            s.Plank((-0.16, 1.62), (0.26, 1.74), 0.08);
            s.Plank((0.7, -0.08), (1.1, -0.02), 0.12);
            s.Polygon((0.02, 1.4), (0.12, 1.44), (0.1, 1.3));
            s.Rubble((0.3, -0.1), 0.9, 0.12);
        });
        // The ore chute off the incline's head: a bin of planks on four legs, its floor run out as a trough down to the
        // tubs, the gate at its mouth hung on its lever, and a board gone from the bin's side where the ore spilt.
        Add("ore-chute", s =>
        {
            s.Density = 110;
            foreach (var (x, lean) in new[] { (-0.7, 0.04), (-0.28, -0.02), (0.16, 0.03), (0.5, -0.04) })
                MineArt.Post(s, (x, -0.06), (x + lean, 1.0), 0.1);
            s.Plank((-0.78, 0.5), (0.58, 0.56), 0.06);
            s.Plank((-0.72, 0.06), (0.12, 0.92), 0.05);
            s.Boards(-0.82, 0.62, 0.94, x => 1.6 - (x + 0.82) * 0.12 + s.Jitter(0.04), 0.12, missing: 0.2);
            s.Plank((-0.86, 1.56), (0.66, 1.42), 0.07);
            s.Plank((-0.86, 0.96), (0.66, 0.96), 0.08);
            s.Worn([(0.5, 1.0), (0.62, 1.08), (1.34, 0.5), (1.42, 0.54), (1.42, 0.42), (1.3, 0.36), (0.52, 0.88)], 0.008, 0.06);
            s.Plank((1.2, 0.4), (1.26, -0.06), 0.07);
            s.Bar((0.66, 1.06), (0.86, 1.32), 0.025);
            s.Bar((0.86, 1.32), (0.6, 1.5), 0.02);
            s.Rubble((1.36, -0.06), 0.6, 0.1);
            s.Rock((1.56, -0.04), 0.16, 0.1);
        });
        // The powder store's shed: planks on a timber frame, gapped and sprung, its roof stove in by a stone with a
        // board hanging through, the door stood ajar on the dark inside, and a lamp still on its bracket.
        Add("shed", s =>
        {
            s.Density = 120;
            // Its boards warped and shrunk apart, some broken off short, the wall racked over by the fall.
            s.Boards(-0.78, 0.78, -0.04, x => 1.06 + x * 0.1 + s.Jitter(0.06) - (x > 0.4 && s.Chance(0.4) ? s.Between(0.1, 0.3) : 0), 0.12, missing: 0.22);
            MineArt.Post(s, (-0.82, -0.08), (-0.8, 1.12), 0.15);
            MineArt.Post(s, (0.81, -0.08), (0.76, 1.2), 0.15);
            s.Plank((-0.86, 0.5), (0.84, 0.58), 0.06);
            // and a ledge and brace nailed across the boards to hold them.
            s.Plank((-0.82, 0.12), (0.78, 0.98), 0.05);
            s.Score(() =>
            {
                s.Bar((-0.6, 0.05), (-0.58, 0.42), 0.012);
                s.Bar((0.5, 0.62), (0.53, 1.0), 0.012);
            }, 0.6);
            // The roof: one slope whole, the other broken in with its boards sprung and one hanging.
            s.Worn([(-0.95, 1.02), (-0.2, 1.44), (-0.02, 1.42), (-0.26, 1.28), (-0.34, 1.36), (-0.5, 1.18), (-0.92, 0.96)], 0.008, 0.05);
            s.Plank((0.1, 1.36), (0.96, 1.1), 0.08);
            s.Plank((0.22, 1.3), (0.34, 0.92), 0.06);
            s.Plank((0.5, 1.26), (0.74, 1.2), 0.05);
            s.Rock((0.14, 1.3), 0.22, 0.15);
            // The doorway, the door swung out on its hinges on a dim inside: the back wall's boards, a shelf, and
            // planks stood on end against it.
            s.Cut(() => s.Worn([(-0.36, 0.0), (-0.36, 0.84), (0.04, 0.86), (0.04, 0.0)], 0.01, 0.04));
            s.Ink(opacity: 0.86);
            s.Worn([(-0.35, 0.02), (-0.35, 0.84), (0.03, 0.85), (0.03, 0.02)], 0.006);
            s.Score(() =>
            {
                for (var x = -0.3; x < 0.0; x += 0.085)
                    s.Bar((x, 0.05), (x + 0.005, 0.8), 0.008);
            }, 0.35);
            s.Ink();
            s.Plank((-0.34, 0.5), (0.02, 0.52), 0.035);
            s.Plank((-0.3, 0.0), (-0.18, 0.78), 0.06);
            s.Plank((-0.2, 0.0), (-0.12, 0.7), 0.05);
            s.Plank((-0.02, 0.0), (-0.1, 0.62), 0.055);
            s.Polygon((-0.34, 0.52), (-0.28, 0.52), (-0.29, 0.62), (-0.33, 0.6));
            s.Polygon((0.04, -0.02), (0.3, 0.08), (0.3, 0.86), (0.04, 0.88));
            s.Bar((0.05, 0.2), (0.28, 0.28), 0.025);
            s.Bar((0.05, 0.7), (0.28, 0.76), 0.025);
            // The lamp on its bracket by the door.
            s.Bar((-0.55, 0.95), (-0.55, 0.78), 0.02);
            s.Bar((-0.55, 0.95), (-0.42, 0.95), 0.02);
            s.Polygon((-0.47, 0.93), (-0.37, 0.93), (-0.35, 0.8), (-0.49, 0.8));
            s.Ring((-0.42, 0.76), 0.03, 0.01);
            foreach (var (x, y) in new[] { (-1.0, 0.0), (-1.18, 0.0) })
                s.Barrel((x, y), 0.2, 0.28, 1.1);
            s.At((1.05, 0.08), () => s.Barrel(default, 0.2, 0.28, 1.1), 84);
            s.Rubble((0.2, -0.04), 0.5, 0.06);
        });
    }
}

namespace Quil.Tools.Art;

/// <summary>
/// The village's working buildings, each a subject of its own along the lane: the mill, the barn, the almshouses, the
/// shop, the tithe barn and the chapel, and the few lamps still lit behind their windows.
/// </summary>
public sealed class ParishArt : ArtSet
{
    public ParishArt() : base("parish")
    {
        Add("mill", Mill);
        AddLight("mill-light", (-0.55, 1.65, 0.4, 0.5));
        Add("barn", Barn);
        Add("almshouses", Almshouses);
        AddLight("almshouses-light", (0.65, 0.5, 0.4, 0.5));
        Add("shop", Shop);
        // Only the bow window is lit, low, as if the shopkeeper were counting the day's takings.
        AddLight("shop-light", (-1.15, 0.28, 1.35, 0.88));
        Add("tithe-barn", TitheBarn);
        Add("chapel", Chapel);
        Add("wreck", Wreck);
        Add("snapped-elm", SnappedElm);
    }

    /// <summary>
    /// A tall stone mill with its wheel turned by the leat that runs in on trestles, the hoist hood jutting from its
    /// gable over the loading doors, a lean-to for the miller's cart and sacks at the door.
    /// </summary>
    private static void Mill(Sketch s)
    {
        s.Density = 110;
        s.Worn([(-1.1, -0.4), (-1.1, 2.6), (0, 3.6), (1.1, 2.6), (1.1, -0.4)], 0.012, 0.1);
        s.Tiles((-1.28, 2.48), (0.02, 3.68), 0.13);
        s.Tiles((1.28, 2.48), (-0.02, 3.68), 0.13);
        // The hoist hood, with its beam, rope and a sack halfway up.
        s.Polygon((-0.3, 2.5), (-0.3, 3.0), (0, 3.25), (0.3, 3.0), (0.3, 2.5), (0.42, 2.42), (-0.42, 2.42));
        s.Plank((0, 2.55), (0, 2.9), 0.05);
        s.Bar((0, 2.45), (0, 1.55), 0.012);
        s.Blob((-0.08, 1.5), (-0.1, 1.36), (0, 1.3), (0.1, 1.36), (0.08, 1.5), (0, 1.56));
        s.Cut(() =>
        {
            s.Panes((-0.55, 1.9), 0.34, 0.44, 2, 2, 0.035);
            s.Panes((0.55, 1.9), 0.3, 0.4, 2, 2, 0.035);
            s.Box(-0.2, 0.6, 0.4, 0.6, 0.02);
            s.Arch((0.55, -0.1), 0.42, 0.85);
        });
        // Loading doors swung half open under the hood.
        s.Polygon((-0.2, 0.6), (-0.34, 0.66), (-0.34, 1.14), (-0.2, 1.2));
        foreach (var y in new[] { 0.7, 1.35, 2.4 })
            s.Bar((-1.12, y + s.Jitter(0.02)), (1.12, y + s.Jitter(0.02)), 0.025);
        // The wheel, paddled, on its axle against the end wall; the leat spills onto its top.
        var hub = new Point(1.75, 0.75);
        s.Wheel(hub, 0.95, 8, 0.08);
        s.Ring(hub, 0.62, 0.04);
        for (var paddle = 0; paddle < 20; paddle++)
        {
            var heading = paddle * 18.0 + s.Jitter(2);
            s.Plank(hub.Step(heading, 0.88), hub.Step(heading, 1.08), 0.06);
        }
        s.Bar((1.1, 0.75), hub, 0.08);
        s.Worn([(1.0, 1.88), (1.0, 1.98), (3.1, 2.14), (3.1, 2.04)], 0.006);
        s.Plank((1.35, 1.93), (1.6, 1.55), 0.03);
        foreach (var x in new[] { 2.4, 2.95 })
        {
            s.Plank((x - 0.1, -0.4), (x, 2.05 + (x - 1) * 0.075), 0.06);
            s.Plank((x + 0.1, -0.4), (x, 2.05 + (x - 1) * 0.075), 0.05);
        }
        for (var drop = 0; drop < 7; drop++)
            s.Blade((1.02 + s.Jitter(0.03), 1.9), -90 + s.Jitter(10), s.Between(0.15, 0.35), 0.02);
        // The lean-to and the sacks.
        s.Worn([(-1.1, -0.4), (-1.1, 1.3), (-1.9, 0.85), (-1.9, -0.4)], 0.008);
        s.Tiles((-2.02, 0.8), (-1.08, 1.36), 0.1);
        s.Cut(() => s.Box(-1.75, -0.1, 0.5, 0.7, 0.04));
        for (var sack = 0; sack < 3; sack++)
            s.Blob((-1.0 + sack * 0.22, -0.1), (-1.02 + sack * 0.22, 0.14), (-0.92 + sack * 0.22, 0.22),
                (-0.84 + sack * 0.22, 0.12), (-0.85 + sack * 0.22, -0.1));
        s.Tuft((-2.0, 0), 0.28);
        s.Tuft((1.2, 0), 0.3);
    }

    /// <summary>
    /// A timber barn with both of its great doors thrown open, so the night shows through from the far side; a ladder
    /// to the loft, hay hanging from the loft's edge, a hay fork left against the door post and an owl hole in the gable.
    /// </summary>
    private static void Barn(Sketch s)
    {
        s.Density = 100;
        s.Worn([(-1.5, -0.4), (-1.5, 1.55), (-1.2, 2.25), (0, 2.85), (1.2, 2.25), (1.5, 1.55), (1.5, -0.4)], 0.012, 0.1);
        s.Polygon((-1.7, 1.45), (-1.3, 2.3), (0, 2.98), (1.3, 2.3), (1.7, 1.45), (1.58, 1.42), (1.22, 2.18), (0, 2.84),
            (-1.22, 2.18), (-1.58, 1.42));
        s.Cut(() =>
        {
            s.Box(-0.7, -0.1, 1.4, 1.45, 0.02);
            s.Disc((0, 2.25), 0.09);
        });
        // Inside: the loft floor, its ladder and the hay that spills from it, and the far doors standing open.
        s.Plank((-0.7, 1.0), (0.7, 1.0), 0.05);
        s.Ladder((0.3, -0.1), (0.42, 1.0), 0.2, 0.022);
        for (var wisp = 0; wisp < 18; wisp++)
            s.Blade((s.Between(-0.68, 0.1), 0.98), -90 + s.Jitter(30), s.Between(0.06, 0.2), 0.018);
        s.Bar((-0.68, -0.1), (-0.68, 1.34), 0.04);
        s.Bar((0.68, -0.1), (0.68, 1.34), 0.04);
        // The doors, swung out and seen edgewise, braced and boarded.
        s.Twice(() =>
        {
            s.Worn([(0.7, -0.12), (0.7, 1.36), (1.85, 1.5), (1.85, -0.3)], 0.006);
            s.Cut(() =>
            {
                foreach (var x in new[] { 0.95, 1.2, 1.45, 1.65 })
                    s.Bar((x, -0.1 - (x - 0.7) * 0.14), (x, 1.32 + (x - 0.7) * 0.1), 0.014);
            });
            s.Stroke([(0.74, 0.0), (1.8, 1.36)], 0.035);
            s.Stroke([(0.74, 1.22), (1.8, 1.36)], 0.03);
            s.Stroke([(0.74, 0.02), (1.8, -0.14)], 0.03);
        });
        s.Bar((-0.66, -0.05), (-0.78, 0.95), 0.015);
        s.Stroke([(-0.81, 0.93), (-0.8, 1.02), (-0.75, 1.02), (-0.74, 0.93)], 0.01);
        foreach (var x in new[] { -1.3, -1.05, 1.05, 1.3 })
            s.Bar((x, 0.05), (x, 1.45), 0.012);
        s.Tuft((-1.5, 0), 0.32);
        s.Tuft((1.6, 0), 0.25);
        s.Trailer((-1.45, 1.5), 0.9, 0.06);
    }

    /// <summary>
    /// A row of four almshouses under one long roof, their doors in pairs under little hoods, tall paired chimneys, a
    /// central gable with its founder's plaque and bellcote, and a low wall with a gate in front. One lamp is lit.
    /// </summary>
    private static void Almshouses(Sketch s)
    {
        s.Density = 100;
        s.Worn([(-2.2, -0.4), (-2.2, 1.3), (2.2, 1.3), (2.2, -0.4)], 0.01, 0.1);
        s.Polygon((-2.35, 1.25), (-1.9, 2.0), (1.9, 2.02), (2.35, 1.25));
        s.Tiles((-2.35, 1.25), (-1.88, 2.04), 0.12);
        s.Tiles((2.35, 1.25), (1.88, 2.04), 0.12);
        s.Worn([(-0.5, 1.2), (-0.5, 1.9), (0, 2.5), (0.5, 1.9), (0.5, 1.2)], 0.008);
        s.Worn([(-0.1, 2.42), (-0.1, 2.72), (0, 2.85), (0.1, 2.72), (0.1, 2.42)], 0.004);
        s.Bar((0, 2.85), (0, 3.0), 0.02);
        foreach (var x in new[] { -1.45, 1.45 })
            s.At((x, 1.9), () =>
            {
                foreach (var flue in new[] { -0.1, 0.1 })
                {
                    s.Worn([(flue - 0.07, 0), (flue - 0.07, 0.75), (flue + 0.07, 0.75), (flue + 0.07, 0)], 0.004);
                    s.Barrel((flue, 0.75), 0.06, s.Between(0.08, 0.14));
                }
            }, s.Jitter(2));
        s.Cut(() =>
        {
            foreach (var x in new[] { -1.75, -0.85, 0.85, 1.75 })
                s.Panes((x, 0.75), 0.32, 0.42, 2, 2, 0.03);
            foreach (var x in new[] { -1.3, -0.4, 0.4, 1.3 })
                s.Arch((x, -0.1), 0.24, 0.7);
            s.Box(-0.2, 1.45, 0.4, 0.26, 0.02);
        });
        s.Cut(() => s.Arch((0, 2.5), 0.08, 0.14));
        foreach (var x in new[] { -1.3, -0.4, 0.4, 1.3 })
            s.Polygon((x - 0.2, 0.62), (x, 0.74), (x + 0.2, 0.62), (x + 0.18, 0.58), (x - 0.18, 0.58));
        // The front wall and its gate.
        s.Worn([(-2.3, -0.4), (-2.3, 0.22), (-0.25, 0.24), (-0.25, -0.4)], 0.006);
        s.Worn([(0.25, -0.4), (0.25, 0.24), (2.3, 0.22), (2.3, -0.4)], 0.006);
        s.Twice(() => s.Box(0.22, 0.2, 0.1, 0.14, 0.01));
        s.Railing((-0.18, -0.1), (0.18, -0.1), 0.3, 0.07, 0.012);
        s.Trailer((2.2, 1.2), 0.8, 0.06);
        s.Tuft((-2.3, 0.2), 0.2);
    }

    /// <summary>
    /// The village shop: a bow window under a rolled blind, a door with a fanlight, two windows above, and its sign,
    /// a kettle cut from tin, hung from a scrolled bracket; crates stacked by the door.
    /// </summary>
    private static void Shop(Sketch s)
    {
        s.Density = 110;
        // The roof has sagged off its ridge beam, and the eaves have dropped at the far end.
        s.Worn([(-1.35, -0.4), (-1.35, 2.4), (-0.7, 2.8), (0, 3.26), (0.7, 2.82), (1.35, 2.34), (1.35, -0.4)], 0.01, 0.1);
        s.Polygon((1.3, 2.38), (1.58, 2.2), (1.62, 2.12), (1.52, 2.16), (1.3, 2.28));
        // A lean-to store against the near end, its roof of boards sagging to a post, a stovepipe through it.
        s.Polygon([(-1.35, 1.34), .. Lines.Smooth([(-1.6, 1.16), (-1.9, 0.98), (-2.2, 0.86)]), (-2.2, -0.4), (-1.35, -0.4)]);
        s.Polygon([(-1.35, 1.42), .. Lines.Smooth([(-1.7, 1.18), (-2.3, 0.86)]), (-2.3, 0.8), .. Lines.Smooth([(-1.7, 1.1), (-1.35, 1.32)])]);
        s.Bar((-1.8, 1.0), (-1.82, 1.62), 0.05);
        s.Polygon((-1.9, 1.62), (-1.72, 1.62), (-1.81, 1.7));
        s.Cut(() => s.Box(-2.0, -0.2, 0.3, 0.72, 0.02));
        s.Plank((-2.02, 0.5), (-1.7, -0.18), 0.03);
        // The downpipe down the far corner, crooked where a bracket has gone.
        s.Pipe([(1.44, 2.3), (1.46, 1.6), (1.5, 1.5), (1.5, -0.2), (1.58, -0.36)], 0.05);
        s.Tiles((-1.52, 2.3), (0.02, 3.38), 0.13);
        s.Tiles((1.52, 2.3), (-0.02, 3.38), 0.13);
        s.Worn([(0.6, 2.6), (0.6, 3.45), (0.85, 3.45), (0.85, 2.8)], 0.006);
        s.Twice(() => s.Barrel((0.72, 3.45), 0.07, 0.12));
        // The bow window stands proud on a stall board, with a cornice and the rolled blind over it.
        s.Worn([(-1.2, 0.15), (-1.25, 1.25), (0.3, 1.25), (0.25, 0.15)], 0.006);
        s.Box(-1.32, 1.22, 1.7, 0.1, 0.02);
        s.Stroke([(-1.3, 1.42), (0.36, 1.42)], 0.09);
        s.Cut(() =>
        {
            // Three lights between stout mullions, the middle one lower where its sash has dropped.
            s.Panes((-0.92, 0.74), 0.32, 0.78, 1, 3, 0.03);
            s.Panes((-0.48, 0.68), 0.32, 0.66, 1, 3, 0.03);
            s.Panes((-0.04, 0.74), 0.32, 0.78, 1, 3, 0.03);
            s.Box(0.58, -0.1, 0.42, 1.05, 0.02);
            s.Panes((-0.6, 1.95), 0.4, 0.5, 2, 2, 0.035);
            s.Panes((0.6, 1.95), 0.4, 0.5, 2, 2, 0.035);
            s.Panes((0, 2.75), 0.2, 0.26, 1, 1, 0.03);
        });
        // The blind half down over the near lights, its hem torn; one shutter above hangs by a hinge, the other window is
        // boarded.
        s.Polygon([(-1.1, 1.14), (-0.3, 1.14), .. s.TornEdge((-0.3, 0.9), (-1.1, 0.96), 0.04)]);
        s.At((-0.82, 2.2), () => s.Worn([(0, 0), (0.2, 0.02), (0.2, -0.48), (0, -0.5)], 0.004), -22);
        s.Plank((0.36, 1.72), (0.84, 2.16), 0.06);
        s.Plank((0.36, 2.12), (0.84, 1.76), 0.06);
        s.Box(0.52, 1.0, 0.54, 0.06, 0.01);
        s.Cut(() => s.Arch((0.79, 1.06), 0.36, 0.2));
        s.Polygon((0.6, 1.06), (0.79, 1.22), (0.98, 1.06));
        // The sign, swinging a little off its bracket.
        s.Stroke([(1.35, 2.1), (1.95, 2.1)], 0.035);
        s.Stroke(Lines.Smooth([(1.35, 1.82), (1.6, 1.9), (1.72, 2.05), (1.82, 2.1)]), 0.02, 0.012);
        s.Stroke(Lines.Arc((1.5, 2.18), 0.06, 0.06, -90, 200), 0.01);
        s.At((1.8, 2.08), () =>
        {
            s.Bar((-0.14, 0), (-0.14, -0.14), 0.01);
            s.Bar((0.14, 0), (0.14, -0.14), 0.01);
            s.Blob((-0.2, -0.5), (-0.24, -0.3), (-0.12, -0.18), (0.12, -0.18), (0.24, -0.3), (0.2, -0.5));
            s.Stroke(Lines.Arc((0, -0.18), 0.1, 0.08, 0, 180), 0.02);
            s.Stroke([(0.22, -0.32), (0.36, -0.24), (0.4, -0.2)], 0.03, 0.015);
            s.Box(-0.24, -0.54, 0.48, 0.04);
        }, 4);
        s.Crate((1.25, -0.1), 0.3, 0.26, 2);
        s.Crate((1.22, 0.16), 0.24, 0.2, -5);
        s.Tuft((-1.35, 0), 0.22);
    }

    /// <summary>
    /// The great tithe barn: a long stone wall under a steep hipped roof of stone slates sagging with age, buttresses
    /// between slit vents, and a gabled wagon porch halfway along with its doors gone.
    /// </summary>
    private static void TitheBarn(Sketch s)
    {
        s.Density = 90;
        s.Worn([(-3.0, -0.4), (-3.0, 1.1), (3.0, 1.1), (3.0, -0.4)], 0.012, 0.1);
        var ridge = Lines.Smooth([(-2.2, 2.75), (-1.2, 2.7), (0, 2.66), (1.2, 2.7), (2.2, 2.76)]);
        s.Polygon([(-3.2, 1.0), .. ridge, (3.2, 1.0)]);
        for (var x = -3.0; x < 3.0; x += 0.28)
            s.Bar((x, 1.0 + s.Jitter(0.01)), (x * 0.72, 1.4 + s.Jitter(0.02)), 0.08);
        // The porch.
        s.Worn([(-0.7, -0.4), (-0.7, 1.55), (0, 2.3), (0.7, 1.55), (0.7, -0.4)], 0.01);
        s.Tiles((-0.86, 1.5), (0.02, 2.38), 0.12);
        s.Tiles((0.86, 1.5), (-0.02, 2.38), 0.12);
        s.Cut(() =>
        {
            s.Arch((0, -0.1), 0.95, 1.45);
            foreach (var x in new[] { -2.35, -1.5, 1.5, 2.35 })
                s.Box(x - 0.025, 0.35, 0.05, 0.45);
            s.Disc((0, 1.85), 0.07);
        });
        s.Plank((-0.3, -0.1), (-0.2, 1.2), 0.025);
        s.Twice(() =>
        {
            foreach (var x in new[] { 1.1, 1.9, 2.75 })
                s.Polygon((x - 0.1, -0.4), (x - 0.1, 0.95), (x + 0.04, 1.02), (x + 0.16, 0.6), (x + 0.18, -0.4));
            s.Tuft((3.0, 0), 0.3);
        });
        // A louvred vent on the ridge and a finial at each hip.
        s.Worn([(-0.14, 2.6), (-0.14, 2.92), (0.14, 2.92), (0.14, 2.6)], 0.004);
        s.Polygon((-0.2, 2.9), (0, 3.1), (0.2, 2.9));
        s.Cut(() =>
        {
            foreach (var y in new[] { 2.68, 2.76, 2.84 })
                s.Bar((-0.09, y), (0.09, y - 0.02), 0.025);
        });
        s.Twice(() => s.Blob((2.15, 2.72), (2.17, 2.86), (2.2, 2.92), (2.23, 2.86), (2.25, 2.72)));
        s.Trailer((-2.95, 1.05), 0.7, 0.06);
        s.Bush((2.9, -0.1), 0.5, 0.6);
    }

    /// <summary>
    /// A small chapel of the lane: a steep roof with a bellcote and its bell on the west gable, lancets between
    /// buttresses, a porch at the side, and a cross on the east end.
    /// </summary>
    private static void Chapel(Sketch s)
    {
        s.Density = 100;
        s.Worn([(-1.6, -0.4), (-1.6, 2.3), (-0.95, 3.2), (-0.3, 2.3), (1.5, 2.3), (1.5, -0.4)], 0.01, 0.1);
        s.Polygon((-0.35, 2.2), (-0.3, 2.4), (1.5, 2.4), (1.75, 2.1), (1.62, 2.1), (1.46, 2.3), (-0.3, 2.3));
        s.Polygon((-0.3, 2.36), (0.1, 2.95), (1.2, 2.95), (1.62, 2.36));
        s.Tiles((1.62, 2.36), (0.9, 2.97), 0.12);
        // The bellcote.
        s.Worn([(-1.15, 3.0), (-1.15, 3.6), (-0.95, 3.85), (-0.75, 3.6), (-0.75, 3.0)], 0.005);
        s.Cut(() => s.Arch((-0.95, 3.18), 0.2, 0.32));
        s.Blob((-1.02, 3.22), (-1.0, 3.36), (-0.95, 3.4), (-0.9, 3.36), (-0.88, 3.22));
        s.Bar((-0.95, 3.85), (-0.95, 4.05), 0.025);
        s.Bar((-1.02, 3.97), (-0.88, 3.97), 0.025);
        s.Cut(() =>
        {
            s.Arch((-0.95, 1.6), 0.32, 0.85);
            s.Disc((-0.95, 2.7), 0.12);
            foreach (var x in new[] { 0.2, 0.75, 1.25 })
                s.Arch((x, 0.7), 0.22, 0.95);
        });
        s.Stroke([(-0.95, 1.6), (-0.95, 2.3)], 0.02);
        foreach (var x in new[] { -0.1, 0.48, 1.0, 1.5 })
            s.Polygon((x - 0.08, -0.4), (x - 0.08, 1.5), (x + 0.04, 1.58), (x + 0.14, 1.1), (x + 0.16, -0.4));
        // The porch on the west end, its door open on the dark.
        s.Worn([(-2.2, -0.4), (-2.2, 0.9), (-1.9, 1.25), (-1.6, 0.9), (-1.6, -0.4)], 0.006);
        s.Cut(() => s.Arch((-1.9, -0.1), 0.3, 0.75));
        s.Bar((1.62, 2.36), (1.62, 2.75), 0.03);
        s.Bar((1.52, 2.62), (1.72, 2.62), 0.03);
        s.Trailer((-1.58, 2.2), 1.1, 0.06);
        s.Tuft((1.6, 0), 0.25);
        s.Tuft((-2.25, 0), 0.3);
    }

    /// <summary>
    /// A house with its front blown away: one end wall standing to the eaves, the upper floor's joists sticking out over
    /// the lane with a bedstead tipped half off them, the roof's rafters bare against the sky, a door frame left
    /// standing alone, and the heap of what fell.
    /// </summary>
    private static void Wreck(Sketch s)
    {
        s.Density = 100;
        s.Polygon([(-1.6, -0.4), (-1.6, 2.0), (-0.9, 2.9), (-0.7, 2.75), .. s.BrokenEdge((-0.7, 2.75), (-0.45, 1.2)),
            .. s.BrokenEdge((-0.45, 1.2), (0.2, 0.6)), (0.4, -0.4)]);
        s.Cut(() =>
        {
            s.Panes((-1.1, 1.65), 0.3, 0.42, 1, 2, 0.035);
            s.Box(-1.3, 0.1, 0.4, 0.28, 0.02);
        });
        // The upper floor: joists, some snapped short, and boards still on a few.
        foreach (var (x, reach) in new[] { (-0.5, 0.7), (-0.25, 1.25), (0.05, 0.5), (0.35, 1.0) })
            s.Plank((x - 0.8, 1.3), (x - 0.8 + reach + 0.8, 1.3 - reach * 0.08), 0.06);
        s.Worn([(-0.9, 1.32), (-0.9, 1.38), (0.1, 1.33), (0.1, 1.27)], 0.004);
        // The bedstead, tipped on the edge with its foot in the air.
        s.At((0.3, 1.3), () =>
        {
            s.Bar((0, 0), (0.6, 0.08), 0.04);
            s.Bar((0.6, 0.08), (0.66, 0.45), 0.03);
            s.Bar((0, 0), (-0.04, 0.3), 0.03);
            for (var rail = 0.1; rail < 0.6; rail += 0.1)
                s.Bar((rail, 0.02 + rail * 0.13), (rail + 0.01, 0.2 + rail * 0.13), 0.012);
            s.Bar((-0.04, 0.3), (0.66, 0.42), 0.02);
        }, -28);
        // Rafters from the standing wall, one still carrying a few slates.
        foreach (var (heading, length) in new[] { (-12.0, 1.3), (-22.0, 1.0), (-5.0, 0.7) })
            s.Plank((-0.9, 2.85), ((Point)(-0.9, 2.85)).Step(heading, length), 0.05);
        s.Tiles((-0.9, 2.85), ((Point)(-0.9, 2.85)).Step(-12, 0.7), 0.09);
        // The door frame, standing on its own.
        s.Worn([(0.9, -0.4), (0.9, 1.0), (1.45, 1.05), (1.45, -0.4), (1.36, -0.4), (1.36, 0.95), (0.99, 0.92), (0.99, -0.4)],
            0.004);
        s.Rubble((0.3, -0.3), 2.6, 0.75);
        s.Rubble((1.6, -0.3), 1.0, 0.4);
        s.Plank((-0.3, 0.2), (0.7, 0.55), 0.06);
        s.Plank((0.9, 0.1), (1.7, 0.35), 0.05);
        s.Tuft((-1.65, 0), 0.3);
    }

    /// <summary>
    /// An elm broken by a shell halfway up: the stump splintered into spikes, its crown fallen beside it with the bark
    /// torn, one limb still hanging by a strip, and the earth the blast threw up at its foot.
    /// </summary>
    private static void SnappedElm(Sketch s)
    {
        s.Density = 100;
        s.Polygon((-0.4, -0.4), (-0.34, 0.2), (-0.26, 1.2), (-0.24, 2.2), (-0.3, 2.5), (-0.16, 2.35), (-0.12, 2.9),
            (-0.02, 2.45), (0.06, 3.1), (0.12, 2.5), (0.22, 2.7), (0.24, 2.2), (0.26, 1.2), (0.36, 0.2), (0.5, -0.4));
        s.Stroke(Lines.Bent((-0.3, -0.1), 200, 0.6, 10), 0.14, 0.04);
        s.Stroke(Lines.Bent((0.35, -0.1), -15, 0.55, -12), 0.13, 0.04);
        s.Limb([(0.22, 1.9), (0.5, 1.85), (0.72, 1.55), (0.82, 1.1)], 0.09, 0.06, 0.04);
        s.Branch((0.82, 1.1), -100, 0.5, 0.04, 2, new Habit { Forks = 3, Rise = -0.3 });
        // The fallen crown, its trunk end splintered, its limbs bent under it.
        s.Stroke([(0.8, 0.15), (1.6, 0.45), (2.4, 0.55)], 0.3, 0.22, 0.12);
        foreach (var at in new[] { 0.8, 0.84, 0.88 })
            s.Blade((at, 0.1 + (at - 0.8) * 2.5), 200 + s.Jitter(15), 0.2, 0.04);
        s.Branch((1.7, 0.5), 60, 0.9, 0.07, 4, new Habit { Forks = 4 });
        s.Branch((2.1, 0.55), 30, 0.8, 0.06, 4, new Habit { Forks = 4 });
        s.Branch((2.35, 0.5), -30, 0.5, 0.05, 3, new Habit { Forks = 3 });
        s.Rubble((-0.9, -0.25), 1.2, 0.3);
        s.Tuft((-1.3, 0.05), 0.25);
        s.Tuft((2.5, 0), 0.3);
    }
}

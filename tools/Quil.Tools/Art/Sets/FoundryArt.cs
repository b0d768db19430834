namespace Quil.Tools.Art;

/// <summary>The shop floor inside the factory: what stands on it to hide behind, and the machines of each bay.</summary>
public sealed class FoundryArt : ArtSet
{
    public FoundryArt() : base("foundry")
    {
        // Cover as wide and as high as a container, each with its own outline.
        Add("crates", s =>
        {
            // Packing cases stacked by the charging floor and knocked about since, no two the same size: a low banded one
            // at the back, its top case long since lifted off it by the crane, and a long one dropped a few strides from
            // it, its lid stove in, both on bearers and the floor lying clear between them. Their boards are swollen
            // shut; only the breaks in them show the hall through.
            void Case(Point at, double width, double height, double turn, bool banded = false)
            {
                s.At(at, () =>
                {
                    // Its top corner split off where it was dropped, the board ends standing ragged.
                    var (w, h) = (width / 2, height);
                    s.Worn([(-w, 0), (-w - 0.01, h), (w - 0.14, h + 0.01), (w - 0.1, h - 0.03), (w - 0.05, h - 0.01), (w - 0.02, h - 0.06),
                        (w + 0.01, h - 0.08), (w + 0.01, 0)], 0.008, 0.05);
                    // The battens' ends standing proud of its top, nailed through, and the corner irons' bolt heads.
                    foreach (var x in new[] { -w + 0.055, w - 0.055 })
                    {
                        s.Bar((x, h - 0.1), (x, h + 0.025), 0.05);
                        s.Disc((x + (x < 0 ? -0.06 : 0.06), 0.05), 0.022);
                    }
                    // The iron bands round it, standing proud where they cross its top and bottom edges.
                    if (banded)
                        foreach (var x in new[] { -w * 0.45, w * 0.35 })
                            s.Bar((x, -0.01), (x + 0.005, h + 0.018), 0.03);
                }, turn);
            }
            // Both stand up off the floor on timber bearers, so that the hall's light shows under them; the long one was
            // set down short of the slag bank beyond it.
            void Bearers(double x, double width)
            {
                foreach (var end in new[] { -1.0, 1.0 })
                    s.Worn([(x + end * width * 0.34 - 0.05, -0.02), (x + end * width * 0.34 + 0.05, -0.02), (x + end * width * 0.34 + 0.05, 0.075),
                        (x + end * width * 0.34 - 0.05, 0.075)], 0.004, 0.03);
            }
            Bearers(-0.95, 0.7);
            Case((-0.95, 0.07), 0.7, 0.3, 1.5, true);
            s.At((-0.4, 0.07), () =>
            {
                Bearers(1.0, 1.0);
                Case((1.0, 0), 1.0, 0.46, -1);
                // The long case's lid stove in where the crane let a load down on it, its boards snapped down into it and
                // one end sprung up out of the break.
                s.Cut(() => s.Polygon((0.66, 0.47), (0.74, 0.36), (0.88, 0.4), (1.0, 0.3), (1.12, 0.38), (1.2, 0.47)));
                s.Plank((0.98, 0.32), (1.16, 0.6), 0.04);
                s.Plank((0.74, 0.38), (0.64, 0.5), 0.035);
            });
            // The stove-in corner of the back case, its boards broken back.
            s.Cut(() => s.Polygon((-1.32, 0.21), (-1.2, 0.27), (-1.14, 0.35), (-1.06, 0.31), (-1.24, 0.17)));
            // A sheet of the roof's iron fallen against the long case's end, buckled where it struck and charred ragged
            // along its top.
            s.At((1.15, 0), () => s.Polygon([(0, 0), (0.14, 0), (0.22, 0.18), (0.2, 0.32), .. s.TornEdge((0.28, 0.5), (0.12, 0.56), 0.03), (0.06, 0.3)]), 18);
            // The crane's sling chain left lying over the back case's end, its hook on the floor.
            s.Chain((-1.15, 0.4), (-1.33, 0.08), 0.02, 0.045);
            s.Stroke(Lines.Arc((-1.37, 0.06), 0.05, 0.05, 180, 360), 0.022);
        });
        Add("boiler", s =>
        {
            // The iron is black; only its crown either side of its dent, its dome, its manhole and its stack's lip take the
            // furnace's light, once the rest is down.
            s.Ink("#000");
            // The shell: one long drum lying on its side, its ends dished round, built up of three courses of plate, each
            // lapped over the next so that the drum steps down a little at every seam from the fire end to the smokebox.
            s.Worn([(-1.2, 0.62), (-1.17, 0.46), (-1.07, 0.35), (-0.96, 0.32), (-0.32, 0.32), (-0.32, 0.31), (0.33, 0.31),
                (0.33, 0.3), (0.98, 0.3), (1.1, 0.34), (1.19, 0.46), (1.22, 0.65), (1.18, 0.84), (1.08, 0.96), (0.96, 1.0), (0.33, 1.0),
                (0.33, 0.985), (-0.32, 0.985), (-0.32, 0.97), (-0.96, 0.97), (-1.08, 0.93), (-1.17, 0.82)], 0.004, 0.04);
            // The laps' straps standing proud of the drum's crown and belly, their rivet heads beading its outline.
            foreach (var (x, crown) in new[] { (-0.32, 0.985), (0.33, 1.0) })
            {
                s.Bar((x, 0.28), (x, crown + 0.025), 0.05);
                for (var y = 0.36; y < crown; y += 0.12)
                    s.Disc((x - 0.04, y), 0.014);
            }
            foreach (var x in new[] { -0.9, -0.42, 0.46, 0.88 })
                s.Disc((x, x < 0 ? 0.975 : 1.005), 0.016);
            // Its brick setting gone from under it: the shell rides on its two cast saddles alone, their webs ribbed, the
            // hall showing under its belly between them.
            s.Twice(() =>
            {
                s.Polygon((-0.95, -0.02), (-0.88, 0.36), (-0.42, 0.36), (-0.35, -0.02));
                s.Box(-0.99, -0.02, 0.68, 0.06);
            });
            s.Cut(() => s.Twice(() => s.Polygon((-0.8, 0.05), (-0.76, 0.28), (-0.72, 0.05))));
            // The steam dome, and on it the safety valve: its spindle, the lever run out over the crown and the weight
            // hung on the lever's end.
            s.Blob((-0.2, 0.96), (-0.17, 1.12), (0.0, 1.17), (0.17, 1.12), (0.2, 0.96));
            s.Box(-0.04, 1.14, 0.08, 0.12);
            s.Bar((-0.02, 1.25), (0.34, 1.24), 0.025);
            s.Bar((0.3, 1.24), (0.3, 1.17), 0.012);
            s.Box(0.26, 1.1, 0.09, 0.08, 0.01);
            // The steam pipe off the dome's back, elbowed over and broken off at its flange where the range it fed came
            // down.
            s.Stroke(Lines.Smooth([(-0.16, 1.1), (-0.3, 1.22), (-0.5, 1.27), (-0.66, 1.26)]), 0.045);
            s.Box(-0.7, 1.21, 0.04, 0.11);
            // The manhole on the crown of the fire end's course: its raised pad, the cover dogged down under its yoke, the
            // yoke's nuts standing up at its ends.
            s.Polygon((0.58, 0.99), (0.6, 1.04), (0.86, 1.04), (0.88, 0.99));
            s.Box(0.62, 1.04, 0.22, 0.03);
            s.Bar((0.56, 1.1), (0.92, 1.1), 0.03);
            foreach (var x in new[] { 0.6, 0.88 })
                s.Bar((x, 1.04), (x, 1.14), 0.025);
            // At the smokebox end the stack, its cowl knocked askew.
            s.Polygon((-1.0, 0.9), (-0.98, 1.5), (-0.84, 1.5), (-0.82, 0.9));
            s.Box(-1.02, 0.95, 0.22, 0.05);
            s.At((-0.91, 1.48), () => s.Polygon((-0.14, 0), (-0.1, 0.1), (0.12, 0.12), (0.16, 0.02)), 14);
            // Its lagging mostly burnt off the drum: what is left hangs in torn sheets off its belly and off its crown,
            // one sheet torn up and curled back over the middle course, its burnt edge ragged against the light.
            s.Polygon([(0.4, 0.32), (0.72, 0.3), (0.74, 0.2), .. s.TornEdge((0.68, 0.04), (0.46, 0.12), 0.04), (0.42, 0.22)]);
            s.At((-0.66, 0.32), () => s.Polygon([(-0.1, 0.02), (0.14, 0.02), .. s.TornEdge((0.12, -0.16), (-0.06, -0.2), 0.03)]), 6);
            s.Polygon([(0.2, 0.98), (0.24, 1.04), (0.3, 1.12), (0.34, 1.2),
                .. s.TornEdge((0.4, 1.16), (0.38, 1.05), 0.03), (0.34, 1.0)]);
            // The middle course rusted right through low on its flank, the hall showing through the hole's ragged lip,
            // and the blowdown's stub standing off the belly, its flange cracked off short.
            s.Cut(() => s.Polygon([(-0.12, 0.46), (0.02, 0.44), .. s.TornEdge((0.1, 0.56), (0.02, 0.7), 0.03), (-0.1, 0.66), (-0.16, 0.56)]));
            s.Bar((0.2, 0.34), (0.26, 0.12), 0.05);
            s.At((0.265, 0.1), () => s.Polygon([(-0.06, 0.02), (0.06, 0.02), .. s.TornEdge((0.05, -0.02), (-0.05, -0.03), 0.012)]), -14);
            // The smokebox course's crown stove in where a roof girder came down across it, the plate folded in.
            s.Cut(() => s.Polygon([(-0.8, 1.02), (-0.76, 0.95), (-0.68, 0.88), (-0.58, 0.87), (-0.5, 0.93), (-0.45, 1.02)]));
            // The fire end's seam burst open along its top, the lap's plate sprung out of the shell.
            s.Polygon((1.12, 0.92), (1.2, 0.98), (1.24, 0.94), (1.16, 0.86));
            // The firehole door on the fire end, swung to on its hinges with its latch bar across it, the gauge glass over
            // it, and a cable from the gauge hanging in a loop to the floor.
            s.Polygon((1.16, 0.42), (1.27, 0.4), (1.28, 0.58), (1.17, 0.62));
            s.Bar((1.2, 0.51), (1.32, 0.5), 0.025);
            s.Bar((1.14, 0.68), (1.14, 0.88), 0.03);
            s.Stroke(Lines.Smooth([(1.15, 0.86), (1.3, 0.6), (1.34, 0.3), (1.28, 0.1), (1.4, -0.01)]), 0.022, 0.02, 0.02, 0.018, 0.018);
            // The crown's courses, the dome's cap, the manhole's yoke and the stack's lip, worn bright.
            s.Ink("#fff", 0.3);
            s.Stroke([(-0.94, 0.95), (-0.8, 0.955)], 0.02, 0.03, 0.02);
            s.Stroke([(-0.46, 0.955), (-0.34, 0.96)], 0.02, 0.03, 0.02);
            s.Stroke([(-0.3, 0.975), (0.31, 0.975)], 0.02, 0.04, 0.02);
            s.Stroke([(0.35, 0.99), (0.96, 0.99)], 0.02, 0.035, 0.02);
            s.Ink("#fff", 0.85);
            s.Stroke([(-0.94, 0.975), (-0.81, 0.98)], 0.01, 0.02, 0.01);
            s.Stroke([(-0.44, 0.98), (-0.34, 0.98)], 0.01, 0.018, 0.01);
            s.Stroke([(-0.3, 0.995), (0.0, 0.998), (0.31, 0.995)], 0.01, 0.022, 0.012);
            s.Stroke([(0.35, 1.01), (0.5, 1.012), (0.56, 1.01)], 0.012, 0.02, 0.01);
            s.Stroke([(0.9, 1.01), (0.95, 0.998)], 0.012, 0.02, 0.01);
            s.Stroke([(0.57, 1.115), (0.74, 1.118), (0.91, 1.115)], 0.01, 0.018, 0.01);
            s.Stroke([(-1.16, 0.68), (-1.14, 0.82), (-1.06, 0.92)], 0.01, 0.016, 0.01);
            s.Stroke([(-0.17, 1.13), (0.0, 1.175), (0.15, 1.13)], 0.01, 0.018, 0.01);
            s.Stroke([(-0.99, 1.512), (-0.91, 1.516), (-0.85, 1.512)], 0.012, 0.02, 0.012);
            s.Ink("#000");
        });
        // A stub of one of the roof's timber beams that came down burning in the foundry's bay, leant where it fell
        // against the drop hammer's column: charred through and split at its top end, its faces checked into the
        // burnt wood's little squares along both edges, a strap iron still bolted round its foot.
        Add("wear-11-beam", s =>
        {
            s.Settle();
            s.Ink("#000");
            const double Length = 1.62, Half = 0.11;
            s.At((0, 0), () =>
            {
                var top = new List<Point>();
                var under = new List<Point>();
                for (var x = 0.0; x < Length - 0.1; x += s.Between(0.05, 0.09))
                {
                    var burnt = x / Length;
                    top.Add((x, Half - (s.Chance(0.4 + burnt * 0.4) ? s.Between(0.008, 0.018 + 0.02 * burnt) : 0)));
                    under.Add((x, -Half + (s.Chance(0.4 + burnt * 0.4) ? s.Between(0.008, 0.018 + 0.02 * burnt) : 0)));
                }
                under.Reverse();
                s.Polygon([(0, -Half), .. top, .. s.TornEdge((Length - 0.02, Half * 0.6), (Length + 0.06, 0.01), 0.03),
                    (Length - 0.12, -Half * 0.4), .. s.TornEdge((Length - 0.1, -Half * 0.5), (Length - 0.14, -Half), 0.02), .. under]);
                // The split at its top end, one half sprung off the other.
                s.Cut(() => s.Polygon((Length - 0.42, 0.004), (Length - 0.1, 0.02), (Length - 0.1, -0.006)));
                s.At((Length - 0.12, 0.02), () => s.Polygon([(0, 0), (0.02, -0.03), .. s.TornEdge((0.26, -0.01), (0.24, 0.02), 0.012)]), 14);
                // The strap iron round its foot and the bolt through it, bent over.
                s.Box(0.14, -Half - 0.012, 0.07, Half * 2 + 0.024);
                s.Bar((0.175, Half + 0.01), (0.23, Half + 0.06), 0.018);
                // Its upper face catching the foundry's light, lost where it is charred.
                s.Ink("#fff", 0.6);
                s.Stroke([(0.24, Half - 0.004), (0.62, Half - 0.006)], 0.005, 0.01, 0.005);
                s.Ink("#000");
            }, 66);
        });
        // One of the roof's light sashes, come down with its bay and leant against the boiler's end: the iron frame
        // of its lights with every pane gone, two of its bars snapped and one corner torn off where it struck, so that
        // the hall shows through all of it.
        Add("wear-17-sash", s =>
        {
            s.Settle();
            s.Ink("#000");
            s.At((0, 0), () =>
            {
                const double Width = 0.62, Height = 1.05, Bar = 0.035;
                s.Bar((0, 0), (0, Height - 0.2), Bar);
                s.Bar((0, 0), (Width, 0), Bar);
                s.Bar((Width, 0), (Width, Height), Bar);
                s.Bar((0.14, Height), (Width, Height), Bar);
                s.Polygon([(-0.018, Height - 0.2), (0.018, Height - 0.2), .. s.TornEdge((0.018, Height - 0.14), (-0.018, Height - 0.16), 0.01)]);
                s.Polygon([(0.14, Height - 0.018), (0.14, Height + 0.018), .. s.TornEdge((0.1, Height + 0.01), (0.1, Height - 0.01), 0.01)]);
                // The glazing bars: one upright whole, the other snapped and hanging; the cross bars bent where it fell.
                s.Bar((Width * 0.5, 0), (Width * 0.5, Height), Bar * 0.6);
                s.Bar((0, Height * 0.34), (Width, Height * 0.36), Bar * 0.6);
                s.Stroke([(0, Height * 0.68), (Width * 0.3, Height * 0.64), (Width * 0.5, Height * 0.67)], Bar * 0.6);
                s.Stroke([(Width * 0.5, Height * 0.69), (Width * 0.76, Height * 0.6), (Width * 0.8, Height * 0.5)], Bar * 0.6);
                // A last shard of wired glass still in a corner, sooted black.
                s.Polygon((Width, Height * 0.36), (Width * 0.78, Height * 0.36), (Width, Height * 0.5));
            }, 16);
        });
        // A press's cast bed, pulled out for regrinding: standing on its ribbed feet, its front corner broken off where it
        // was dropped, the slots the dies were bolted through notched along its top. One column snapped off short over
        // its tie rod's nut, the other bent over, and a die left lying on it, propped on a wedge where it was being
        // slung off.
        Add("press-bed", s =>
        {
            s.Settle();
            s.Worn([(-1.25, -0.02), (-1.18, 0.34), (-1.12, 0.36), (-1.08, 0.42), (-1.0, 0.44), (-0.96, 0.5), (0.95, 0.5), (1.1, 0.42),
                (1.25, -0.02)], 0.008, 0.1);
            s.Cut(() =>
            {
                // Between its feet, the webs of its ribs showing under it; along its top the die slots.
                foreach (var (left, right) in new[] { (-1.0, -0.72), (-0.56, -0.12), (0.12, 0.56), (0.72, 1.0) })
                    s.Polygon((left, -0.02), (left, 0.1), (left + 0.04, 0.14), (right - 0.04, 0.14), (right, 0.1), (right, -0.02));
                s.Bar((-0.95, 0.46), (0.95, 0.46), 0.012);
                foreach (var x in new[] { -0.62, -0.2, 0.22, 0.64 })
                    s.Polygon((x - 0.03, 0.51), (x - 0.02, 0.47), (x + 0.02, 0.47), (x + 0.03, 0.51));
            });
            s.Ink("#000");
            // The snapped column: a stump over its collar nut, torn ragged at the break, the tie rod standing up out of it.
            s.Worn([(-1.0, 0.5), (-0.99, 0.56), (-0.94, 0.57), (-0.94, 0.66), (-0.76, 0.66), (-0.76, 0.57), (-0.71, 0.56), (-0.7, 0.5)], 0.004, 0.05);
            s.Polygon([(-0.93, 0.64), (-0.77, 0.64), .. s.TornEdge((-0.77, 0.8), (-0.93, 0.74), 0.03)]);
            s.Stroke([(-0.85, 0.76), (-0.84, 0.9), (-0.8, 0.98)], 0.026, 0.022, 0.018);
            s.Stroke(Lines.Bent((0.85, 0.5), 90, 0.75, -95), 0.15, 0.12);
            // The die, propped up at one end on a wedge.
            s.Polygon((-0.56, 0.5), (-0.4, 0.5), (-0.44, 0.6));
            s.At((-0.08, 0.52), () =>
            {
                s.Worn([(-0.52, 0), (-0.5, 0.2), (-0.2, 0.24), (-0.12, 0.38), (0.16, 0.38), (0.22, 0.24), (0.5, 0.2), (0.52, 0)], 0.006, 0.08);
                s.Cut(() => s.Bar((-0.45, 0.1), (0.45, 0.1), 0.012));
            }, -7);
            s.Chain((-0.2, 0.9), (0.1, 1.6), 0, 0.045);
        });
        // Pigs of iron cribbed in a square stack off the casting bed, a few slid clear of it, and the crane's sling with a
        // bundle of them lifted off the top.
        Add("ingots", s =>
        {
            s.Settle();
            Point[] pig = [(-0.17, -0.055), (-0.145, 0.055), (0.145, 0.055), (0.17, -0.055)];
            // The pigs built up in a crib the way the yard gang stacked them, each course laid across the one under it
            // and stepped in from it, so the stack stands square; its top courses taken away by the last sling.
            // Low down the crib is packed solid with scale and sand, so only its stepped sides and its top show the pigs.
            s.Worn([(-1.06, 0), (1.0, 0), (0.74, 0.5), (0.36, 0.52), (0.3, 0.47), (-0.78, 0.5)], 0.01, 0.05);
            for (var course = 0; course < 5; course++)
            {
                var (left, right) = (-1.1 + course * 0.08, 1.05 - course * 0.08);
                var y = 0.055 + course * 0.11;
                var pitch = course % 2 == 0 ? 0.36 : 0.14;
                for (var x = left + pitch / 2; x < right - pitch / 2 + 0.01; x += pitch)
                {
                    if (course % 2 == 0)
                        s.At((x, y), () => s.Worn(pig, 0.008, 0.05), s.Jitter(course > 3 ? 7 : 2), s.Between(0.8, 1.12));
                    else
                        s.At((x, y), () => s.Worn([(-0.06, -0.055), (-0.05, 0.055), (0.05, 0.055), (0.06, -0.055)], 0.006, 0.04), s.Jitter(3), s.Between(0.75, 1.15));
                }
            }
            // A few fallen off the stack's end where the sling swung against it.
            s.At((-1.45, 0.06), () => s.Worn(pig, 0.01, 0.05), 12, 1.1);
            s.At((1.4, 0.05), () => s.Worn(pig, 0.01, 0.05), -8);
            s.At((1.27, 0.17), () => s.Worn(pig, 0.01, 0.05), 35, 0.9);
            // The sling: a hook, two legs of chain and the bundle they hold, tilted as it comes away.
            s.At((0.3, 0.98), () =>
            {
                for (var layer = 0; layer < 3; layer++)
                    s.Worn([(-0.3 + layer * 0.05, layer * 0.1), (-0.28 + layer * 0.05, layer * 0.1 + 0.09),
                        (0.28 - layer * 0.05, layer * 0.1 + 0.09), (0.3 - layer * 0.05, layer * 0.1)], 0.008, 0.05);
            }, -9);
            s.Chain((0.05, 1.05), (0.32, 1.5), 0, 0.045);
            s.Chain((0.58, 1.0), (0.34, 1.5), 0, 0.045);
            s.Stroke(Lines.Arc((0.33, 1.58), 0.07, 0.09, 200, 470), 0.035);
        });

        // A flat wagon off the charging floor's track, loaded with the scrap for the cupola when the hall burnt: its deck
        // rides high on two bogies with the hall's air under it, its stakes standing up round the load, the near ones
        // snapped or sprung, the deck's edge buckled down between the bogies where the girder fell across it, the load a
        // burnt heap of timber and offcuts chained down, so that nothing along its top runs level.
        Add("skip", s =>
        {
            s.Settle();
            s.Ink("#000");
            // The bogies: each a side frame on two small wheels, its axle boxes and its spring standing out of its
            // outline, the far bogie's wheels slewed where its box burst.
            foreach (var (x, lean) in new[] { (-0.66, 0.0), (0.66, 4.0) })
                s.At((x, 0.0), () =>
                {
                    foreach (var wheel in new[] { -0.2, 0.2 })
                    {
                        s.Disc((wheel, 0.1), 0.1);
                        s.Cut(() => s.Ring((wheel, 0.1), 0.055, 0.02));
                        s.Box(wheel - 0.04, 0.12, 0.08, 0.07, 0.01);
                    }
                    s.Polygon((-0.3, 0.15), (-0.26, 0.22), (0.26, 0.22), (0.3, 0.15), (0.12, 0.13), (0.0, 0.17), (-0.12, 0.13));
                    s.Box(-0.07, 0.22, 0.14, 0.06, 0.01);
                    foreach (var coil in new[] { -0.04, 0.0, 0.04 })
                        s.Bar((coil, 0.22), (coil, 0.29), 0.012);
                }, lean);
            // The deck's sole bar: straight over the near bogie, buckled down between them and sprung up again over the
            // far one, its plates torn where it folded.
            s.Worn([(-1.08, 0.29), (-0.4, 0.29), (-0.1, 0.26), (0.12, 0.24), (0.34, 0.28), (1.06, 0.33), (1.06, 0.39), (0.34, 0.34),
                (0.12, 0.31), (-0.1, 0.33), (-0.4, 0.36), (-1.08, 0.36)], 0.004, 0.05);
            s.Polygon([(0.08, 0.24), (0.18, 0.22), .. s.TornEdge((0.2, 0.16), (0.1, 0.18), 0.02)]);
            s.Rivets((-1.0, 0.3), (-0.46, 0.3), 0.012, 0.12);
            // The buffers and the coupling, the coupling's chain hanging slack to the floor.
            foreach (var (x, side) in new[] { (-1.08, -1.0), (1.06, 1.0) })
            {
                s.Bar((x, 0.32), (x + side * 0.09, 0.32), 0.035);
                s.Box(side > 0 ? x + 0.08 : x - 0.11, 0.26, 0.03, 0.12, 0.01);
            }
            s.Chain((-1.12, 0.28), (-1.3, -0.01), 0.06, 0.035);
            // The stakes in their pockets along the deck's edge: the far ones standing, one near one snapped to a stub,
            // one sprung outward and leaning off the deck.
            foreach (var (x, foot, top) in new[] { (-1.0, 0.35, 0.86), (-0.5, 0.35, 0.58), (0.5, 0.35, 0.84), (0.98, 0.38, 0.92) })
            {
                s.Bar((x, foot - 0.06), (x, top), 0.045);
                s.Box(x - 0.04, foot - 0.06, 0.08, 0.05);
            }
            s.Polygon([(-0.522, 0.58), (-0.478, 0.58), .. s.TornEdge((-0.478, 0.62), (-0.522, 0.63), 0.015)]);
            s.Bar((0.06, 0.3), (0.2, 0.8), 0.045);
            // The burnt load: beams charred to stubs, their ends split, a bent plate standing up out of it and offcuts
            // heaped between, its top ragged against the light and low in the buckled middle.
            s.Polygon([(-0.98, 0.35), (-0.98, 0.66), (-0.8, 0.72), (-0.62, 0.7), .. s.TornEdge((-0.5, 0.62), (-0.1, 0.5), 0.04),
                (0.1, 0.48), .. s.TornEdge((0.3, 0.56), (0.7, 0.64), 0.04), (0.96, 0.6), (0.96, 0.38), (0.34, 0.33), (-0.4, 0.35)]);
            s.At((-0.42, 0.68), () => s.Polygon([(-0.42, -0.04), (0.3, -0.04), .. s.TornEdge((0.34, 0.02), (0.24, 0.05), 0.02), (-0.42, 0.04)]), 8);
            s.At((0.64, 0.62), () => s.Polygon([(-0.1, 0), (0.08, 0), .. s.TornEdge((0.06, 0.28), (-0.04, 0.24), 0.03)]), -12);
            s.Bar((0.3, 0.55), (0.5, 0.78), 0.04);
            // The chain thrown over the load and hooked under the deck, slack where the load burnt down under it.
            s.Chain((-0.86, 0.78), (0.1, 0.54), 0.08, 0.04);
            s.Chain((0.1, 0.54), (0.86, 0.7), 0.06, 0.04);
            // The hand-brake's wheel on its pillar at the near end, leaning off true.
            s.Bar((-1.06, 0.34), (-1.07, 0.72), 0.03);
            s.At((-1.07, 0.76), () =>
            {
                s.Ring((0, 0), 0.07, 0.018);
                s.Bar((-0.07, 0), (0.07, 0), 0.013);
                s.Bar((0, -0.07), (0, 0.07), 0.013);
            }, 10);
            // Light only along the deck's straight run over the near bogie and a stake's cap or two, never the load.
            s.Ink("#fff", 0.85);
            s.Stroke([(-1.06, 0.368), (-0.56, 0.368)], 0.006, 0.012, 0.006);
            s.Stroke([(0.5, 0.358), (0.94, 0.392)], 0.006, 0.011, 0.006);
            s.Stroke([(-1.02, 0.866), (-0.98, 0.866)], 0.006, 0.01, 0.006);
            s.Ink("#000");
        });

        // Moulding boxes stacked two high for the next cast at one end of the cover, the top one slid askew on the one
        // below; at the other end an empty one stood on its end in the heap of the sand they were rammed with, a shovel
        // left in it, and the floor open between them where the sand was dug out.
        Add("moulds", s =>
        {
            s.Settle();
            for (var (row, y) = (0, 0.0); row < 2; row++, y += 0.33)
            {
                var (left, right) = (0.5 + row * s.Between(0.06, 0.16), 1.42 - row * s.Between(0.02, 0.12));
                s.At(((left + right) / 2, y), () =>
                {
                    var half = (right - left) / 2;
                    // Each flask knocked about in the shop: its top edge dented where another was dropped on it.
                    var dent = s.Between(-half * 0.6, half * 0.5);
                    s.Worn([(-half, 0), (-half + 0.02, 0.32), (dent - 0.14, 0.32), (dent - 0.05, 0.285), (dent + 0.06, 0.29), (dent + 0.13, 0.32),
                        (half - 0.02, 0.32), (half, 0)], 0.005, 0.1);
                    foreach (var lip in new[] { 0.02, 0.3 })
                        s.Bar((-half - 0.04, lip), (half + 0.04, lip), 0.04);
                    s.Cut(() =>
                    {
                        // The joint under its top lip opened only in lengths, and one of its ribs' windows with its
                        // plate burst out; the rest are caked shut with sand.
                        var split = s.Between(-0.3, 0.2) * half;
                        s.Bar((-half + 0.05, 0.25), (split - 0.06, 0.252), 0.012);
                        s.Bar((split + 0.1, 0.247), (half * 0.7, 0.25), 0.01);
                        var burst = half * (row % 2 == 0 ? -0.38 : 0.38);
                        s.Polygon((burst - 0.08, 0.09), (burst + 0.06, 0.08), (burst + 0.09, 0.15), (burst + 0.05, 0.21), (burst - 0.02, 0.19), (burst - 0.09, 0.2));
                    });
                    // The burst plate still hangs from its window's lower edge, bent out.
                    var hang = half * (row % 2 == 0 ? -0.38 : 0.38);
                    s.Polygon((hang - 0.08, 0.09), (hang + 0.06, 0.08), (hang + 0.1, 0.02), (hang - 0.02, -0.03));
                    // A corner of the flask broken off where it was dropped.
                    var side = s.Chance(0.5) ? -1 : 1;
                    s.Cut(() => s.Polygon((side * (half + 0.12), 0.36), (side * (half - s.Between(0.12, 0.2)), 0.36), (side * (half + 0.12), s.Between(0.14, 0.22))));
                    // The lifting pins cast on its ends, the one by the broken corner snapped off to a stub.
                    s.Bar((-side * (half + 0.12), 0.16), (-side * half, 0.16), 0.05);
                    s.Box(-side * (half + 0.12) - 0.025, 0.11, 0.05, 0.1, 0.01);
                    s.Bar((side * (half + 0.05), 0.12), (side * half, 0.12), 0.045);
                }, row == 0 ? s.Jitter(2) : s.Jitter(9));
            }
            // The sand run out of the lower flask's burst window onto the floor before it.
            s.Blob((0.54, -0.02), (0.6, 0.05), (0.7, 0.08), (0.8, 0.04), (0.86, -0.02));
            // The sand heaped at the far end, thinning out to nothing before the stack.
            s.Blob((-1.48, -0.03), (-1.36, 0.16), (-1.1, 0.26), (-0.84, 0.2), (-0.62, 0.08), (-0.44, -0.03));
            // The empty box stood on its end in the sand, one top corner cracked off, shows the light through its
            // frame; its handle pin stands out of its side.
            s.At((-0.86, 0.04), () =>
            {
                s.Worn([(-0.2, 0), (-0.17, 0.74), (0.04, 0.76), (0.1, 0.68), (0.2, 0.64), (0.24, 0)], 0.005, 0.1);
                s.Cut(() => s.Polygon((-0.11, 0.1), (-0.09, 0.64), (0.02, 0.66), (0.07, 0.58), (0.15, 0.54), (0.15, 0.1)));
                // The flask's cross bar still across its frame, cracked through and sagging, with its sand caked on it.
                s.Stroke([(-0.12, 0.4), (0.0, 0.36), (0.06, 0.32)], 0.04, 0.035, 0.03);
                s.Stroke([(0.08, 0.28), (0.15, 0.34)], 0.035, 0.03);
                s.Blob((-0.1, 0.1), (0.14, 0.1), (0.12, 0.16), (0.02, 0.2), (-0.1, 0.15));
                s.Bar((-0.3, 0.38), (-0.18, 0.37), 0.05);
                s.Bar((0.2, 0.22), (0.3, 0.22), 0.05);
            }, -9);
            s.Bar((-1.22, 0.14), (-1.44, 0.7), 0.025);
            s.At((-1.45, 0.72), () => s.Box(-0.05, -0.01, 0.1, 0.06), 20);
        });

        // Pipe laid across two trestles for the fitters, no two lengths alike: a main bolted up out of two lengths at its
        // flanges, a gate valve still on the length above it, and the top length snapped short of the far trestle where
        // the roof's fall struck it, its broken end drooping toward the floor, so that nothing along the rack's top runs
        // level.
        Add("billets", s =>
        {
            s.Settle();
            // The iron is black; only the pipes' crowns take the furnace's light, in short lengths, once the rest is down.
            s.Ink("#000");
            // The trestles are a fitter's tall ones, so the stock rides clear of the floor with the hall's air under it.
            // The far one's outer leg buckled in the heat and snapped: its foot lies on the floor where it kicked out,
            // and the stump is propped on a block of timber wedged under it.
            s.At(default, () =>
            {
                s.Bar((0.58, -0.02), (0.72, 0.84), 0.06);
                s.Bar((0.98, -0.02), (0.76, 0.84), 0.06);
                s.Bar((0.62, 0.36), (0.92, 0.36), 0.03);
                s.Bar((0.6, 0.62), (0.86, 0.62), 0.025);
            }, mirror: true);
            s.Bar((0.58, -0.02), (0.72, 0.74), 0.06);
            s.Stroke([(0.76, 0.74), (0.84, 0.45), (0.9, 0.2)], 0.06, 0.058, 0.05);
            s.Polygon([(0.87, 0.22), (0.93, 0.19), .. s.TornEdge((0.94, 0.14), (0.86, 0.16), 0.02)]);
            s.Worn([(0.82, -0.02), (1.02, -0.02), (1.0, 0.15), (0.84, 0.14)], 0.006, 0.04);
            s.At((1.24, 0.02), () => s.Worn([(-0.2, -0.03), (0.2, -0.03), (0.2, 0.03), (-0.18, 0.04)], 0.004, 0.05), -4);
            s.Bar((0.62, 0.56), (0.8, 0.56), 0.025);
            // The far trestle sunk where its leg gave, so that the whole stack slopes down off the near one.
            s.At((0, 0.16), () =>
            {
                // A pipe's joint: its two flanges bolted face to face, their bolts standing out past the bore.
                void Joint(double x, double y, double bore)
                {
                    s.Bar((x - 0.025, y - bore * 0.95), (x - 0.025, y + bore * 0.95), 0.035);
                    s.Bar((x + 0.025, y - bore * 0.95), (x + 0.025, y + bore * 0.95), 0.035);
                    foreach (var end in new[] { -1.0, 1.0 })
                        s.Bar((x - 0.06, y + end * bore * 0.8), (x + 0.06, y + end * bore * 0.8), 0.018);
                }
                // The main at the bottom, bowed a little under its own weight, in two lengths bolted at their flanges, its
                // open ends showing as rings.
                s.Limb([(-1.16, 0.68), (-0.5, 0.65), (0.3, 0.655), (1.12, 0.67)], 0.11, 0.105);
                Joint(-0.28, 0.655, 0.11);
                Joint(0.98, 0.668, 0.11);
                s.Cut(() => s.Disc((-1.16, 0.68), 0.026));
                // The length above it, shorter, with a gate valve standing up out of it: the valve's body, its bonnet and
                // spindle, and the handwheel on top, one of its spokes gone.
                s.Limb([(-0.96, 0.8), (-0.2, 0.785), (0.62, 0.79)], 0.08, 0.078);
                Joint(-0.62, 0.795, 0.08);
                s.Box(0.62, 0.73, 0.04, 0.12);
                s.Blob((-0.14, 0.76), (-0.12, 0.86), (0.0, 0.9), (0.12, 0.86), (0.14, 0.76), (0.0, 0.73));
                s.Polygon((-0.05, 0.88), (-0.04, 1.0), (0.04, 1.0), (0.05, 0.88));
                s.Bar((0.0, 1.0), (0.0, 1.1), 0.02);
                s.At((0.0, 1.1), () =>
                {
                    s.Bar((-0.16, 0), (0.16, 0), 0.025);
                    s.Disc((-0.16, 0), 0.02);
                    s.Disc((0.16, 0), 0.02);
                    s.Disc((0, 0), 0.03);
                    s.Bar((0, 0), (0.08, 0.03), 0.015);
                }, -6);
                // The top length snapped short of the far trestle: its near end still lies on the stack, its broken end
                // sagged down past the trestle's leg and torn off ragged.
                s.Limb([(-1.14, 0.9), (-0.7, 0.9), (-0.3, 0.88), (0.18, 0.84)], 0.085, 0.085, 0.08);
                s.At((0.18, 0.84), () =>
                {
                    s.Polygon([(0, -0.045), (0, 0.045), .. s.TornEdge((0.07, 0.03), (0.06, -0.05), 0.02)]);
                }, -24);
                s.Limb([(0.3, 0.74), (0.48, 0.68), (0.68, 0.5), (0.8, 0.3)], 0.08, 0.078, 0.075);
                s.Polygon([(0.76, 0.32), (0.85, 0.3), .. s.TornEdge((0.86, 0.22), (0.76, 0.24), 0.02)]);
                s.Cut(() => s.Disc((-1.14, 0.9), 0.02));
                Joint(-0.82, 0.9, 0.085);
                // The pipes' crowns catching the light in short lengths, broken at every flange and gone where they sag.
                s.Ink("#fff", 0.8);
                s.Stroke([(-1.12, 0.944), (-0.88, 0.946)], 0.008, 0.014, 0.008);
                s.Stroke([(-0.76, 0.945), (-0.3, 0.925)], 0.008, 0.014, 0.008);
                s.Stroke([(-0.22, 0.718), (0.3, 0.713)], 0.008, 0.013, 0.008);
                s.Stroke([(0.7, 0.83), (0.9, 0.838)], 0.007, 0.012, 0.007);
                s.Stroke([(-0.12, 1.118), (0.14, 1.112)], 0.007, 0.012, 0.007);
                s.Ink("#000");
            }, -4);
            foreach (var (foot, top, width) in new (Point, Point, double)[]
                     { ((-1.52, -0.02), (-1.1, 0.9), 0.05), ((1.68, -0.02), (1.16, 0.9), 0.055) })
                s.Bar(foot, top, width);
            // A burnt tarpaulin thrown over the stack's far end, charred to rags along its hem and hanging down past the
            // trestle.
            s.Polygon([(0.78, 0.94), (1.02, 0.96), (1.14, 0.9), (1.2, 0.76), (1.22, 0.62),
                .. s.TornEdge((1.2, 0.42), (1.02, 0.56), 0.05), (0.96, 0.68), (0.86, 0.8)]);
            s.Cut(() => s.Polygon((1.06, 0.66), (1.12, 0.72), (1.14, 0.62), (1.09, 0.6)));
            s.Bar((-0.4, 0.03), (0.9, 0.05), 0.06);
            s.Wire((1.3, 0.64), (1.45, 0.02), 0.05, 0.014);
        });

        // The second bay of each kind keeps other stock, as wide and as high, so that no heap is met twice.
        // Coils of strip stood on edge, one fallen on its side, banded with wire.
        // Coils of bar on a pallet, strapped, their outer turns sprung loose, one end trailing to the floor.
        Add("coils", s =>
        {
            s.Settle();
            foreach (var (x, y, radius, width) in new[] { (-0.6, 0.6, 0.45, 0.3), (0.3, 0.5, 0.37, 0.26) })
            {
                var middle = new Point(x, y);
                s.Polygon([.. Lines.Arc((x, y), radius + width / 2, radius + width / 2).Select(point => s.Near(point, 0.025))]);
                s.Cut(() => s.Polygon([.. Lines.Arc((x + 0.01, y), radius - width / 2, radius - width / 2).Select(point => s.Near(point, 0.02))]));
                // The sprung turns, lifting off the outside.
                s.Stroke(Lines.Arc((x, y - 0.02), radius + width / 2 + 0.04, radius + width / 2 + 0.03, 70, 150), 0.025);
                s.Score(() =>
                {
                    foreach (var heading in new[] { 30.0, 150.0, 270.0 })
                        s.Bar(middle.Step(heading, radius - width / 2 + 0.02), middle.Step(heading, radius + width / 2 - 0.02), 0.03);
                }, 0.45);
            }
            s.Stroke(Lines.Smooth([(0.55, 0.82), (0.82, 0.78), (1.0, 0.45), (1.05, 0.05), (1.3, 0.02)]), 0.03, 0.025, 0.025, 0.02, 0.02);
            // A stack of strip coils laid flat on a pallet beside them, the top one slid askew.
            s.Box(0.6, 0.07, 0.76, 0.05);
            foreach (var x in new[] { 0.62, 0.94, 1.26 })
                s.Box(x, 0, 0.08, 0.08);
            foreach (var (x, y, wide, turn) in new[] { (0.98, 0.12, 0.72, 0.0), (0.95, 0.235, 0.6, -2), (1.04, 0.35, 0.48, 7) })
                s.At((x, y), () => s.Box(-wide / 2, 0, wide, 0.115, 0.05), turn);
            s.Bar((-0.6, 1.15), (-0.1, 0.95), 0.04);
            s.Worn([(-1.2, -0.05), (-1.18, 0.03), (1.3, 0.03), (1.32, -0.05)], 0.006, 0.1);
            s.Cut(() =>
            {
                s.Bar((-0.6, 0.02), (-0.6, 1.18), 0.015);
            });
        });
        // A slag pot on its bogie, the crust broken over the rim and run down its side. The bogie stands high on its
        // two axles, the floor showing under its frame between them. The pot is cast in one, black all through: its
        // rolled lip, the trunnions it tips on and the ribs round its belly stand off it, and no light shows through it.
        Add("slag-pot", s =>
        {
            s.Settle();
            s.Worn([(-0.5, 0.3), (-0.72, 0.56), (-0.85, 0.8), (-0.9, 0.94), (0.9, 0.94), (0.85, 0.8), (0.72, 0.56), (0.5, 0.3)], 0.006, 0.08);
            s.Box(-0.98, 0.92, 1.96, 0.09, 0.03);
            foreach (var side in new[] { -1.0, 1.0 })
            {
                s.Disc((side * 0.8, 0.74), 0.07);
                s.Bar((side * 0.8, 0.74), (side * 0.92, 0.74), 0.06);
            }
            s.Stroke([(-0.62, 0.45), (0, 0.43), (0.62, 0.45)], 0.03);
            s.Box(-1.15, 0.22, 2.3, 0.1);
            foreach (var x in new[] { -0.85, 0.85 })
            {
                s.Box(x - 0.2, 0.16, 0.4, 0.08);
                s.Wheel((x, 0.15), 0.15, 4, 0.35);
            }
            // The crust heaved up over the rim, and a run of slag set down its side to the bogie.
            s.Blob((-0.2, 1.0), (0.1, 1.16), (0.5, 1.1), (0.7, 0.96), (0.55, 1.02));
            s.Stroke([(0.88, 0.96), (0.86, 0.8), (0.76, 0.6), (0.66, 0.34)], 0.06, 0.05, 0.04, 0.03);
            s.Twice(() => s.Polygon((0.85, 0.7), (1.05, 0.74), (1.05, 0.86), (0.88, 0.86)));
        });
        // Castings knocked out of their sand and left on the skid for the fettlers: a flywheel stood on edge in its
        // chocks, a piece broken out of its rim and one of its spokes snapped, and a pump's casing beside it, its volute
        // bolted up round its joint and its branches flanged.
        Add("castings", s =>
        {
            s.Settle();
            s.Worn([(-1.2, -0.02), (-1.18, 0.08), (1.2, 0.08), (1.22, -0.02)], 0.008, 0.1);
            // The flywheel: its rim whole but for the bite out of its crown, six spokes from its boss, one snapped off
            // short, and the boss keyed through.
            Point hub = (0.3, 0.56);
            s.Polygon([.. Lines.Arc(hub, 0.5, 0.5, -150, 45).Select(point => s.Near(point, 0.006)), (0.58, 0.98), (0.5, 0.9),
                (0.36, 1.02), (0.26, 1.06), .. Lines.Arc(hub, 0.5, 0.5, 110, 210)]);
            s.Cut(() => s.Polygon([.. Lines.Arc(hub, 0.39, 0.39, 0, 360)]));
            s.Polygon((0.5, 0.9), (0.58, 0.98), (0.56, 0.88), (0.48, 0.84));
            foreach (var at in new[] { 20.0, 80, 140, 200, 260, 320 })
                if (at == 80)
                    s.Stroke([hub.Step(at, 0.1), hub.Step(at + 2, 0.24)], 0.06, 0.045);
                else
                    s.Stroke([hub.Step(at, 0.1), hub.Step(at, 0.42)], 0.06, 0.045);
            s.Disc(hub, 0.13);
            s.Disc(hub, 0.085);
            s.Cut(() => s.Box(0.28, 0.53, 0.04, 0.06));
            s.Polygon((-0.3, 0.08), (-0.18, 0.22), (-0.1, 0.08));
            s.Polygon((0.7, 0.08), (0.8, 0.2), (0.9, 0.08));
            // The pump's casing set against it on its foot: its volute swelling round to the outlet that stands up out of
            // it with its flange, the bolts of its joint standing proud round its edge, and the suction branch out of
            // its side, flanged too.
            s.At((-0.5, 0.08), () =>
            {
                s.Worn([(-0.4, 0), (-0.38, 0.08), (0.38, 0.08), (0.4, 0)], 0.004, 0.03);
                Point eye = (0, 0.4);
                s.Polygon([.. Enumerable.Range(0, 37).Select(step => eye.Step(100 + step * 10, 0.26 + 0.085 * step / 36.0)), (0.2, 0.76)]);
                s.Box(0.02, 0.5, 0.2, 0.36);
                s.Box(-0.02, 0.84, 0.3, 0.07, 0.01);
                foreach (var at in new[] { 150.0, 190, 230, 270, 310, 350, 30 })
                    s.Disc(eye.Step(at, 0.27 + 0.085 * ((at - 100 + 360) % 360) / 360), 0.028);
                s.Box(-0.5, 0.33, 0.22, 0.13);
                s.Box(-0.54, 0.29, 0.06, 0.21, 0.01);
            }, -4);
            s.Rubble((1.0, 0.06), 0.36, 0.1);
        });
        // The hammer shop's great anvil on its timber bed, waisted between its spread feet and its face, its horn
        // run out to a point, a hardy stood in its hole and the tongs left across it; and a pace off, alone on the
        // floor, the quench tub with a second pair stood in it.
        Add("anvil", s =>
        {
            s.Settle();
            // The bed: baulks of timber laid crosswise, iron-strapped, one end split.
            s.Plank((-0.86, 0.06), (0.78, 0.07), 0.12);
            s.Plank((-0.7, 0.18), (0.64, 0.19), 0.1);
            foreach (var x in new[] { -0.62, 0.5 })
                s.Bar((x, 0), (x, 0.245), 0.04);
            // The anvil: its feet spread on the bed with the arch between them, the waist drawn in, the face squared
            // over the heel and the horn swept out to its point.
            s.Worn([(-0.62, 0.24), (-0.6, 0.32), (-0.36, 0.38), (-0.3, 0.62), (-0.56, 0.74), (-0.62, 0.8), (-0.62, 0.98),
                (0.4, 0.98), (0.58, 0.97), (0.8, 0.93), (1.1, 0.88), (0.86, 0.82), (0.62, 0.76), (0.44, 0.7), (0.3, 0.62),
                (0.34, 0.38), (0.56, 0.32), (0.58, 0.24)], 0.004, 0.04);
            s.Cut(() =>
            {
                s.Polygon([.. Lines.Arc((-0.02, 0.24), 0.22, 0.1, 0, 180)]);
                // The hardy and punch holes through the heel.
                s.Box(-0.5, 0.9, 0.06, 0.07);
            });
            // The step down from the face to the table before the horn.
            s.Cut(() => s.Polygon((0.38, 0.985), (0.4, 0.955), (0.6, 0.95), (0.6, 0.985)));
            // A hardy stood in its hole, its wedge edge up, and the tongs across the face, their jaws over the horn.
            s.Polygon((-0.5, 0.97), (-0.5, 1.06), (-0.44, 1.12), (-0.38, 1.06), (-0.38, 0.97));
            s.Stroke([(-0.3, 1.0), (0.05, 1.04), (0.46, 1.02)], 0.032);
            s.Stroke([(-0.3, 1.02), (0.05, 1.08), (0.46, 1.0)], 0.028);
            s.Stroke(Lines.Arc((0.5, 1.01), 0.045, 0.04, -90, 90), 0.024);
            // A sledge stood against the bed, its head on the floor and its shaft leaning on the anvil's waist.
            s.Box(-1.08, 0, 0.22, 0.11, 0.01);
            s.Bar((-0.98, 0.08), (-0.46, 0.58), 0.035);
            s.Barrel((1.42, -0.02), 0.4, 0.5, 1.06);
            s.Stroke([(1.36, 0.44), (1.22, 0.9), (1.2, 0.98)], 0.03, 0.026, 0.024);
            s.Stroke([(1.44, 0.44), (1.3, 0.88), (1.32, 0.97)], 0.028, 0.024, 0.022);
            s.Cut(() => s.Bar((-0.7, 0.12), (0.66, 0.13), 0.012));
        });
        // One of the casting bay's ingot moulds, a thick cast-iron box tapered to draw off the ingot, knocked over on its
        // side across its own stool plate where it came to rest: its big closed end standing proud with the bottom's
        // boss on it, the heavy rib round its mouth with a corner broken off, a band cast round its waist and its lifting
        // lug now on top. The iron is black; only its upper edge takes the furnace's light.
        Add("moulds-tipped", s =>
        {
            s.Settle();
            s.Ink("#0a0a10");
            // It lies at one end of the place it fell in, the floor open at the other where the lantern flower grows.
            s.At((0.55, 0), () =>
            {
                // The stool plate under it, its far end sticking out past the mould's mouth.
                s.Worn([(-1.02, 0), (-1.02, 0.07), (0.98, 0.06), (1.02, 0)], 0.004, 0.06);
                // The body, tapering from its closed end to its mouth.
                s.Worn([(-0.94, 0.07), (-0.98, 0.12), (-0.98, 0.72), (-0.92, 0.78), (0.6, 0.58), (0.62, 0.07)], 0.005, 0.06);
                // The rib round its mouth, a corner broken off its top.
                s.Polygon((0.56, 0.04), (0.84, 0.02), (0.86, 0.54), (0.8, 0.55), (0.77, 0.64), (0.56, 0.66));
                // The cast band round its waist, proud of the body.
                s.Worn([(-0.18, 0.06), (-0.2, 0.73), (-0.06, 0.715), (-0.04, 0.06)], 0.003, 0.03);
                // The ribs cast down its flank, standing proud of its upper edge, one broken off short.
                foreach (var (x, tall) in new[] { (-0.74, 0.05), (-0.5, 0.05), (-0.02, 0.02), (0.46, 0.045) })
                {
                    var y = 0.78 - (x + 0.92) * 0.2 / 1.52;
                    s.Polygon((x - 0.035, y - 0.02), (x - 0.03, y + tall), (x + 0.03, y + tall - 0.008), (x + 0.035, y - 0.02));
                }
                // The boss on its closed end, and the lifting lug on top.
                s.Polygon((-0.98, 0.26), (-1.1, 0.28), (-1.1, 0.52), (-0.98, 0.54));
                s.Polygon((0.2, 0.63), (0.24, 0.74), (0.38, 0.73), (0.42, 0.61));
                s.Cut(() =>
                {
                    // The lug's eye, and a crack run back from the mouth's broken corner.
                    s.Disc((0.31, 0.68), 0.025);
                    s.Stroke([(0.56, 0.56), (0.46, 0.53), (0.34, 0.55)], 0.012, 0.008, 0.002);
                    // The closed end cracked open where it struck the floor, a wedge of its wall gone and the hall
                    // showing through; and a burnt-through hole by the band where the slag it held ate its wall.
                    s.Polygon((-0.99, 0.1), (-0.8, 0.1), (-0.72, 0.2), (-0.82, 0.24), (-0.86, 0.34), (-0.99, 0.3));
                    s.Polygon((0.0, 0.26), (0.06, 0.34), (0.14, 0.33), (0.2, 0.4), (0.27, 0.33), (0.24, 0.24), (0.12, 0.22), (0.05, 0.19));
                });
                // The broken corner of the mouth lying on the floor by it, and a spall of the closed end by its wedge.
                s.At((1.14, 0.0), () => s.Polygon((-0.1, 0), (0.12, 0), (0.1, 0.07), (0.02, 0.13), (-0.08, 0.1)), -12);
                s.At((-1.24, 0.0), () => s.Polygon((-0.08, 0), (0.1, 0), (0.06, 0.08), (-0.04, 0.06)), 8);
                // Its upper edge, worn bright, catching the furnace's light, broken by the band and the lug.
                s.Ink("#fff", 0.3);
                s.Stroke([(-0.9, 0.76), (-0.24, 0.705), (0.18, 0.655), (0.54, 0.6)], 0.03, 0.05, 0.05, 0.03);
                s.Ink("#fff", 0.85);
                s.Stroke([(-0.9, 0.784), (-0.56, 0.756), (-0.24, 0.73)], 0.014, 0.03, 0.016);
                s.Stroke([(-0.02, 0.708), (0.08, 0.7), (0.18, 0.688)], 0.014, 0.026, 0.014);
                s.Stroke([(0.42, 0.62), (0.56, 0.66), (0.74, 0.65)], 0.014, 0.026, 0.014);
                s.Ink("#0a0a10");
            }, 0, 0.68);
        });
        // In the fitting shop a lathe left as its turner left it: the bed on its two cabinet legs, the headstock with
        // its chuck and the belt guard at its end, the saddle stopped halfway along with its tool post, the tailstock
        // run back with its handwheel, and the lead screw and feed rod under the ways. Black iron, its ways and the
        // tops of its stocks worn bright and catching the light in clean lines; the hall shows under the bed between
        // the legs, over the chip tray.
        Add("lathe-48", s =>
        {
            s.Settle();
            s.Density = 120;
            const string iron = "#0b0909";
            s.Ink(iron);
            // The bed stands high on its two cast trestles, each a pair of legs splayed out to a foot pad and webbed
            // together under the bed, open between so that the hall shows under the bed from end to end; the chip tray
            // that hung between them is gone.
            foreach (var (from, to) in new[] { (-1.12, -0.66), (0.62, 1.0) })
            {
                s.Polygon((from - 0.04, 0), (to + 0.04, 0), (to + 0.04, 0.025), (to, 0.04), (from, 0.04), (from - 0.04, 0.025));
                s.Polygon((from - 0.02, 0.035), (from + 0.07, 0.035), (from + 0.1, 0.3), (from + 0.04, 0.36), (from + 0.01, 0.36));
                s.Polygon((to + 0.02, 0.035), (to - 0.07, 0.035), (to - 0.1, 0.3), (to - 0.04, 0.36), (to - 0.01, 0.36));
                // The web arched between the legs' heads, and a tie bar across low down, bolted at each end.
                s.Polygon([(from + 0.04, 0.36), (to - 0.04, 0.36), (to - 0.08, 0.26), .. Lines.Arc(((from + to) / 2, 0.26), (to - from) / 2 - 0.1, 0.05, 0, 180)[1..^1], (from + 0.08, 0.26)]);
                s.Bar((from + 0.05, 0.12), (to - 0.05, 0.12), 0.025);
                foreach (var x in new[] { from + 0.05, to - 0.05 })
                    s.Disc((x, 0.12), 0.022);
            }
            // The bed, a deep box casting with its ways on top, chamfered at its ends.
            s.Polygon((-1.16, 0.34), (1.06, 0.34), (1.08, 0.37), (1.08, 0.46), (1.05, 0.48), (-1.13, 0.48), (-1.16, 0.46));
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.4, 0.0, 0.4 })
                    s.Box(x - 0.11, 0.375, 0.22, 0.05, 0.01);
            });
            s.Ink(iron);
            // The lead screw and feed rod along the bed's front, in their brackets, the hall showing under them.
            s.Bar((-1.1, 0.3), (1.02, 0.3), 0.026);
            s.Bar((-1.1, 0.245), (1.02, 0.245), 0.018);
            foreach (var x in new[] { -1.06, 0.98 })
                s.Box(x - 0.035, 0.22, 0.07, 0.14, 0.008);
            // The headstock: a tall box over the bed's end, its lid ribbed, the spindle's nose and the chuck with its
            // jaws, a stub of bar still gripped in it; the belt guard hooded over the end.
            s.Polygon((-1.14, 0.48), (-0.62, 0.48), (-0.62, 0.86), (-0.66, 0.9), (-1.1, 0.9), (-1.14, 0.86));
            s.Polygon((-1.34, 0.36), (-1.14, 0.36), (-1.14, 0.96), (-1.2, 0.99), (-1.3, 0.96), (-1.34, 0.9));
            s.Box(-0.62, 0.64, 0.05, 0.1);
            s.Box(-0.57, 0.57, 0.09, 0.24, 0.015);
            foreach (var y in new[] { 0.59, 0.79 })
                s.Box(-0.49, y - 0.015, 0.05, 0.03);
            s.Bar((-0.48, 0.69), (-0.3, 0.69), 0.07);
            s.Cut(() =>
            {
                s.Disc((-1.24, 0.66), 0.045);
                foreach (var y in new[] { 0.56, 0.64, 0.72 })
                    s.Bar((-1.04, y), (-0.74, y), 0.012);
            });
            s.Ink(iron);
            // Its speed levers standing up off its face.
            s.Bar((-0.98, 0.82), (-1.02, 1.0), 0.018);
            s.Disc((-1.02, 1.0), 0.025);
            s.Bar((-0.8, 0.82), (-0.74, 0.96), 0.016);
            s.Disc((-0.74, 0.96), 0.022);
            // The saddle stopped left of the middle, the cross slide and compound on it and the tool post with its
            // tool, the apron hanging down the bed's front with its handwheel.
            s.Polygon((-0.3, 0.48), (0.06, 0.48), (0.06, 0.53), (-0.3, 0.53));
            s.Polygon((-0.24, 0.53), (0.0, 0.53), (-0.02, 0.6), (-0.22, 0.6));
            s.Box(-0.17, 0.6, 0.1, 0.08, 0.008);
            s.Bar((-0.12, 0.64), (-0.34, 0.63), 0.02);
            s.Bar((0.0, 0.56), (0.16, 0.56), 0.014);
            s.Disc((0.17, 0.56), 0.02);
            s.Polygon((-0.28, 0.34), (0.04, 0.34), (0.03, 0.2), (-0.27, 0.2));
            s.Ring((-0.2, 0.24), 0.06, 0.014);
            s.Bar((-0.2, 0.24), (-0.2, 0.3), 0.012);
            s.Bar((-0.2, 0.24), (-0.25, 0.21), 0.012);
            s.Disc((-0.2, 0.24), 0.016);
            // The tailstock run back to the bed's far end, its quill out toward the chuck and its handwheel spoked.
            s.Polygon((0.7, 0.48), (0.98, 0.48), (0.96, 0.66), (0.92, 0.7), (0.76, 0.7), (0.72, 0.66));
            s.Bar((0.64, 0.63), (0.72, 0.63), 0.05);
            s.Polygon((0.64, 0.605), (0.64, 0.655), (0.6, 0.63));
            s.Bar((0.96, 0.63), (1.04, 0.63), 0.02);
            s.Ring((1.06, 0.63), 0.07, 0.016);
            foreach (var spoke in new[] { 30.0, 150, 270 })
                s.Bar((1.06, 0.63), (1.06, 0.63) + Point.Polar(spoke, 0.07), 0.012);
            s.Bar((0.84, 0.7), (0.86, 0.8), 0.016);
            // The worn tops: the ways along the bed, the stocks' lids and the saddle, each a clean line of light.
            s.Ink("#fff");
            s.Stroke([(-0.6, 0.47), (-0.31, 0.47)], 0.012, 0.02);
            s.Stroke([(0.07, 0.47), (0.4, 0.471), (0.69, 0.47)], 0.02, 0.024, 0.02);
            s.Stroke([(-1.1, 0.89), (-0.88, 0.891), (-0.67, 0.89)], 0.016, 0.022, 0.016);
            s.Stroke([(-1.29, 0.95), (-1.2, 0.975)], 0.012, 0.016);
            s.Stroke([(0.77, 0.69), (0.91, 0.69)], 0.016, 0.016);
            s.Stroke([(-0.29, 0.522), (0.05, 0.522)], 0.012, 0.016);
            s.Stroke([(-0.22, 0.593), (-0.02, 0.593)], 0.01, 0.012);
            s.Ink("#fff", 0.5);
            s.Stroke([(-1.1, 0.474), (-1.16, 0.456)], 0.012, 0.006);
            s.Stroke([(1.05, 0.472), (1.075, 0.456)], 0.012, 0.006);
            s.Stroke([(-0.46, 0.716), (-0.31, 0.716)], 0.01, 0.012);
            s.Stroke([(-0.62, 0.356), (0.6, 0.356)], 0.006, 0.006);
            s.Ink(iron);
        });

        // The machines of the mill that came off their beds still running, each hot only where it bites: a stand of
        // the rolling mill with a billet still in its rolls, a flywheel run off its shaft, the plate shear come down
        // askew, a forging press stopped on its bloom, and the hot saw that cut the billets. Each is black iron lit
        // from inside, to take the heat's colour: a dull bloom round every seam, brighter towards its middle and
        // white at its core, teeth and edges glowing only where they cut, and sparks still flying from the bite.
        AddKinds("wreck", 5, (s, kind) =>
        {
            s.Settle();
            // Seen only from as far back as the hall's camera stands.
            s.Density = 150;
            void Shard(Point foot, double heading, double length, double width) => s.At(foot, () =>
                s.Polygon((-width, 0), (-width * 0.5, length * 0.55), (width * 0.15, length), (width * 0.8, length * 0.35), (width * 0.6, 0)), heading - 90);
            // A hot seam along a line: the dull glow of the iron round it, its brighter middle and its white core, each
            // narrower than the last and fading towards the line's cooler end.
            void Seam(Point[] line, double width, double heat = 1)
            {
                s.Ink("#fff", 0.28 * heat);
                s.Stroke(line, width * 5, width * 4, width * 2);
                s.Ink("#fff", 0.55 * heat);
                s.Stroke(line, width * 2.8, width * 2.2, width * 1);
                s.Ink("#fff", heat);
                s.Stroke(line, width * 1.3, width * 1, width * 0.2);
                s.Ink("#000");
            }
            // A glow in the iron round a point, brightening smoothly inwards to a white heart.
            void Bloom(Point at, double radius, double heat = 1)
            {
                for (var ring = 0; ring < 9; ring++)
                {
                    s.Ink("#fff", 0.15 * heat);
                    s.Disc(at, radius * (1 - ring * 0.1));
                }
                s.Ink("#fff", heat);
                s.Disc(at, radius * 0.12);
                s.Ink("#000");
            }
            // Sparks thrown from a bite: short streaks fanned about a heading, the furthest the faintest.
            void Sparks(Point from, double heading, double spread, double reach, int count)
            {
                for (var spark = 0; spark < count; spark++)
                {
                    var run = s.Between(0.25, 1);
                    var way = heading + s.Jitter(spread);
                    var at = from.Step(way, reach * run);
                    s.Ink("#fff", 1.05 - run * 0.6);
                    s.Stroke([at, at.Step(way, 0.05 + 0.08 * s.Between(0, 1))], 0.006, 0.022, 0.004);
                }
                s.Ink("#000");
            }
            // The teeth of a wheel that bit: each lit as a wedge, the hottest where the cut is.
            void HotTeeth(Point hub, double radius, double depth, int teeth, double middle, double arc, double turn = 0)
            {
                var pitch = 360.0 / teeth;
                for (var tooth = 0; tooth < teeth; tooth++)
                {
                    var at = turn + tooth * pitch;
                    var off = Math.Abs(((at - middle) % 360 + 540) % 360 - 180);
                    if (off > arc)
                        continue;
                    s.Ink("#fff", 1 - 0.75 * off / arc);
                    s.Polygon(hub.Step(at - pitch * 0.34, radius - depth), hub.Step(at - pitch * 0.16, radius),
                        hub.Step(at + pitch * 0.12, radius), hub.Step(at + pitch * 0.3, radius - depth));
                }
                s.Ink("#000");
            }
            switch (kind)
            {
                case 0:
                    // The stand leans where it came off its bed: two housings capped by the screw-down and its hand
                    // wheels, and a billet still in the rolls, white where they close on it and dimming as it cools
                    // going out, the rolls' teeth lit only at the bite and the housings split by the heat.
                    s.At((0, 0), () =>
                    {
                        s.Ink("#000");
                        foreach (var x in new[] { -0.62, 0.5 })
                            s.Worn([(x - 0.15, 0.1), (x - 0.13, 1.3), (x - 0.05, 1.36), (x + 0.09, 1.34), (x + 0.14, 1.26), (x + 0.16, 0.1)], 0.003, 0.02);
                        s.Worn([(-0.86, 1.26), (-0.84, 1.44), (-0.3, 1.5), (0.3, 1.47), (0.72, 1.4), (0.7, 1.22)], 0.003, 0.02);
                        s.Bar((-0.3, 1.44), (-0.3, 1.66), 0.05);
                        s.Bar((0.26, 1.42), (0.26, 1.58), 0.05);
                        s.Wheel((-0.3, 1.7), 0.16, 5, 0.28);
                        s.Wheel((0.26, 1.6), 0.11, 4, 0.3);
                        s.Worn([(-1.0, 0), (-0.96, 0.14), (0.9, 0.16), (0.94, 0)], 0.003, 0.02);
                        // The housings cracked by the heat of the bar, the crack hottest nearest the rolls.
                        Seam([(-0.62, 0.72), (-0.66, 0.86)], 0.024, 0.7);
                        Seam([(0.52, 0.6), (0.55, 0.48)], 0.02, 0.55);
                        foreach (var (y, turn) in new[] { (1.0, 8.0), (0.3, -5.0) })
                        {
                            s.Ink("#000");
                            s.At((-0.06, y), () => s.Cog(default, 0.34, 15, 0.2), turn);
                            HotTeeth((-0.06, y), 0.34, 0.2, 15, y > 0.65 ? 270 : 90, 40, 90 + turn);
                            s.Ink("#000");
                            s.Disc((-0.06, y), 0.26);
                        }
                        // The rolls' faces glowing where they close on the bar.
                        Bloom((-0.06, 0.65), 0.22, 0.9);
                        // The billet: a black bar where it has cooled waiting to go in, its end white hot where the
                        // rolls took it, and thin and cooling where it comes out; only the short lengths either side
                        // of the bite still glow.
                        s.Ink("#000");
                        s.Polygon((-1.32, 0.58), (-1.3, 0.72), (-0.3, 0.73), (-0.3, 0.57));
                        s.Polygon((0.2, 0.61), (0.7, 0.6), (1.12, 0.5), (1.16, 0.56), (0.7, 0.67), (0.2, 0.68));
                        foreach (var (grow, share) in new[] { (1.0, 0.3), (0.7, 0.6), (0.38, 1.0) })
                        {
                            s.Ink("#fff", share * 0.9);
                            s.Polygon((-0.3, 0.65 + 0.08 * grow), (-0.3 - 0.42 * grow, 0.65 + 0.05 * grow), (-0.3 - 0.5 * grow, 0.65),
                                (-0.3 - 0.42 * grow, 0.65 - 0.05 * grow), (-0.3, 0.65 - 0.08 * grow));
                            s.Polygon((0.2, 0.645 + 0.05 * grow), (0.2 + 0.3 * grow, 0.64 + 0.03 * grow), (0.2 + 0.36 * grow, 0.637),
                                (0.2 + 0.3 * grow, 0.635 - 0.03 * grow), (0.2, 0.645 - 0.05 * grow));
                        }
                        s.Ink("#000");
                        s.Ink();
                        s.Disc((-0.06, 0.65), 0.05);
                        s.Ink("#000");
                        s.Bar((0.66, 1.0), (1.18, 0.86), 0.09);
                        s.Worn([(1.1, 0.72), (1.1, 1.04), (1.3, 1.0), (1.3, 0.74)], 0.003, 0.02);
                        Sparks((0.05, 0.66), 30, 40, 0.55, 14);
                        Sparks((-0.16, 0.64), 160, 25, 0.35, 6);
                    }, -4);
                    break;
                case 1:
                    // The flywheel stood up in the floor on its pedestal, a spoke sprung and a bite out of its rim, the
                    // rim still hot where it ground into the floor, its bearing glowing on the boss, and the crank and
                    // its rod still on it.
                    var hub = new Point(0.05, 0.78);
                    s.Ink("#000");
                    s.Worn([(-0.55, 0), (-0.4, 0.52), (-0.1, 0.6), (0.2, 0.6), (0.5, 0.5), (0.66, 0)], 0.003, 0.02);
                    var (outer, inner) = (new List<Point>(), new List<Point>());
                    for (var at = 0.0; at < 360; at += 6)
                    {
                        var bitten = at is > 40 and < 66;
                        outer.Add(hub.Step(at, bitten ? 0.66 : 0.78 + s.Jitter(0.006)));
                        inner.Add(hub.Step(at, bitten ? 0.62 : 0.71));
                    }
                    s.Polygon([.. outer]);
                    // The whole rim still dull red from its run, so the wheel reads whole against the floor.
                    Seam([.. Lines.Arc(hub, 0.745, 0.745, 70, 296)], 0.012, 0.42);
                    // Where it ground the floor as it ran off the rim is white, and the heat runs up it, cooling.
                    Seam([.. Lines.Arc(hub, 0.745, 0.745, 300, 334)], 0.022, 0.9);
                    // The torn edges of the bite, still red.
                    Seam([hub.Step(42, 0.8), hub.Step(41, 0.66), hub.Step(52, 0.64)], 0.016, 0.7);
                    s.Cut(() =>
                    {
                        for (var arm = 0; arm < 6; arm++)
                        {
                            if (arm == 2)
                                continue;
                            var (from, to) = (arm * 60 + 12.0, (arm == 1 ? 180 : arm * 60 + 60) - 12.0);
                            s.Polygon([.. Lines.Arc(hub, 0.56, 0.56, from, to), .. Lines.Arc(hub, 0.17, 0.17, to, from)]);
                        }
                    });
                    s.Stroke([hub.Step(120, 0.15), hub.Step(124, 0.3)], 0.07, 0.05);
                    s.Stroke([hub.Step(120, 0.58), hub.Step(116, 0.44)], 0.07, 0.04);
                    s.Bar(hub, hub + (-0.42, -0.16), 0.12);
                    s.Bar(hub + (-0.42, -0.16), (-1.15, 0.12), 0.07);
                    s.Disc(hub + (-0.42, -0.16), 0.07);
                    Bloom(hub, 0.14, 0.8);
                    Seam([(-0.3, 0.06), (-0.22, 0.26), (-0.28, 0.4), (-0.18, 0.52)], 0.016, 0.55);
                    Sparks(hub.Step(300, 0.78), 15, 30, 0.7, 16);
                    break;
                case 2:
                    // The plate shear, its housings cracked and its crosshead come down askew: the top knife hangs
                    // slanted over the bed's, the plate bent up between them, and the cut glowing where they close.
                    s.Ink("#000");
                    s.Worn([(-1.0, 0), (-0.98, 0.36), (1.0, 0.4), (1.02, 0)], 0.003, 0.02);
                    s.Worn([(-0.92, 0.3), (-0.9, 1.6), (-0.78, 1.68), (-0.62, 1.6), (-0.6, 0.3)], 0.003, 0.02);
                    s.Worn([(0.56, 0.34), (0.6, 1.3), (0.72, 1.36), (0.84, 1.3), (0.86, 0.34)], 0.003, 0.02);
                    s.Worn([(-0.98, 1.4), (-0.96, 1.62), (0.92, 1.34), (0.9, 1.14)], 0.003, 0.02);
                    s.Polygon((-0.6, 1.42), (0.56, 1.18), (0.56, 0.86), (-0.6, 1.02));
                    s.Cut(() => s.Bar((-0.82, 0.7), (-0.7, 1.1), 0.025));
                    // The knives hot only where they met the plate: the top knife's cut line a short blade of light
                    // thinning away from the bite, and the bed knife's last teeth glowing under it, each hotter
                    // nearer the cut, the rest of both edges gone black.
                    void Blade(Point from, Point to, double width, double heat)
                    {
                        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
                        var length = Math.Sqrt(dx * dx + dy * dy);
                        var (nx, ny) = (-dy / length, dx / length);
                        foreach (var (grow, share) in new[] { (2.6, 0.3), (1.6, 0.6), (0.7, 1.0) })
                        {
                            var half = width * grow / 2;
                            s.Ink("#fff", share * heat);
                            s.Polygon((from.X + nx * half, from.Y + ny * half), (to.X + nx * half * 0.2, to.Y + ny * half * 0.2),
                                (to.X - dx / length * half * 0.6, to.Y - dy / length * half * 0.6),
                                (to.X - nx * half * 0.2, to.Y - ny * half * 0.2), (from.X - nx * half, from.Y - ny * half));
                        }
                        s.Ink("#000");
                    }
                    Blade((0.54, 0.86), (-0.42, 0.97), 0.11, 1);
                    for (var tooth = 0; tooth < 7; tooth++)
                    {
                        var at = 0.52 - tooth * 0.15;
                        s.Ink("#fff", 1 - tooth * 0.12);
                        s.Polygon((at - 0.065, 0.38), (at - 0.02, 0.54 - tooth * 0.015), (at + 0.05, 0.38));
                    }
                    s.Ink("#000");
                    s.Polygon((-1.3, 0.5), (-0.5, 0.46), (0.1, 0.5), (0.4, 0.66), (0.5, 0.86), (0.42, 0.88), (0.3, 0.7), (0.05, 0.58), (-0.5, 0.54), (-1.28, 0.58));
                    // The plate's cut edge white where the knife stopped in it.
                    Bloom((0.47, 0.87), 0.14);
                    // A crack down the near housing from the crosshead's fall.
                    Seam([(-0.76, 1.5), (-0.72, 1.36)], 0.02, 0.5);
                    // The flywheel that drove the knife, come off its shaft and leant on the housing, its teeth
                    // still glowing from the run.
                    s.Ink("#000");
                    s.At((-1.12, 1.2), () => s.Cog(default, 0.32, 16, 0.1), 4);
                    HotTeeth((-1.12, 1.2), 0.32, 0.1, 16, 340, 180, 94);
                    s.Ink("#000");
                    s.Disc((-1.12, 1.2), 0.23);
                    s.Cut(() => s.Disc((-1.12, 1.2), 0.05));
                    Sparks((0.48, 0.88), 40, 45, 0.5, 12);
                    Shard((1.12, 0.02), 58, 0.34, 0.07);
                    Shard((1.3, 0.01), 104, 0.22, 0.05);
                    break;
                case 3:
                    // The forging press thrown off its foundations: its columns and head, the ram stopped part way
                    // down on the bloom, the bloom itself red-hot under its scale, and the dies lit where they close.
                    s.At((0, 0), () =>
                    {
                        s.Ink("#000");
                        s.Worn([(-0.95, 0), (-0.9, 0.3), (0.9, 0.32), (0.96, 0)], 0.003, 0.02);
                        foreach (var x in new[] { -0.66, 0.6 })
                            s.Worn([(x - 0.08, 0.3), (x - 0.07, 1.58), (x + 0.07, 1.58), (x + 0.08, 0.3)], 0.003, 0.02);
                        s.Worn([(-0.88, 1.5), (-0.84, 1.76), (0.82, 1.78), (0.86, 1.5)], 0.003, 0.02);
                        s.Box(-0.24, 1.76, 0.48, 0.26, 0.06);
                        s.Bar((0.2, 1.96), (0.62, 2.06), 0.05);
                        // The drive's pinion on the head, its teeth still hot all round from the stroke it stopped on.
                        s.At((0.74, 2.06), () => s.Cog(default, 0.3, 14, 0.1), 6);
                        HotTeeth((0.74, 2.06), 0.3, 0.1, 14, 250, 180, 96);
                        s.Ink("#000");
                        s.Disc((0.74, 2.06), 0.2);
                        Bloom((0.74, 2.06), 0.08, 0.7);
                        s.Worn([(-0.42, 0.92), (-0.4, 1.5), (0.4, 1.5), (0.42, 0.92)], 0.003, 0.02);
                        s.Worn([(-0.34, 0.8), (-0.32, 0.94), (0.32, 0.94), (0.34, 0.8)], 0.003, 0.02);
                        s.Worn([(-0.36, 0.3), (-0.34, 0.44), (0.34, 0.44), (0.36, 0.3)], 0.003, 0.02);
                        // The bloom, dull at its skin and white at its heart.
                        Point[] bloom = [(-0.24, 0.44), (-0.28, 0.62), (-0.1, 0.8), (0.2, 0.78), (0.3, 0.56), (0.22, 0.44)];
                        foreach (var (grow, strength) in new[] { (1.0, 0.45), (0.72, 0.75), (0.42, 1.0) })
                        {
                            s.Ink("#fff", strength);
                            s.At((0.01, 0.61), () => s.Blob([.. bloom.Select(p => p + (-0.01, -0.61))]), 0, grow);
                        }
                        // Flakes of scale lifting off it, black on the heat.
                        s.Ink("#000");
                        foreach (var (x, y, turn) in new[] { (-0.2, 0.56, 20.0), (0.18, 0.7, -30.0), (0.1, 0.5, 70.0), (-0.08, 0.74, -10.0) })
                            s.At((x, y), () => s.Polygon((-0.05, 0), (-0.01, 0.03), (0.05, 0.01), (0.02, -0.02)), turn);
                        // The dies' faces where they close on it, and the heat climbing the ram's guides.
                        Seam([(-0.33, 0.8), (0.0, 0.81), (0.33, 0.8)], 0.02, 0.8);
                        Seam([(-0.35, 0.44), (0.0, 0.45), (0.35, 0.44)], 0.02, 0.8);
                        Seam([(0.52, 0.4), (0.56, 0.7), (0.52, 0.92)], 0.014, 0.5);
                        Seam([(-0.5, 1.56), (-0.36, 1.64), (-0.3, 1.72)], 0.014, 0.5);
                        Sparks((0.3, 0.62), 10, 40, 0.55, 12);
                        Sparks((-0.28, 0.6), 170, 30, 0.4, 7);
                    }, 5, 0.85);
                    break;
                default:
                    // The hot saw torn from its carriage: its blade stood on edge in the guard, the teeth white where
                    // they bit the stock and dark round the rest, the kerf it cut still glowing, and its motor and
                    // swinging arm black behind it.
                    var arbor = new Point(0.15, 0.66);
                    s.Ink("#000");
                    s.Cog(arbor, 0.62, 30, 0.09);
                    HotTeeth(arbor, 0.62, 0.09, 30, 300, 180);
                    s.Ink("#000");
                    s.Disc(arbor, 0.54);
                    // The blade's rim still dull from the cut all the way round, so the saw reads whole against the stock.
                    Seam([.. Lines.Arc(arbor, 0.5, 0.5, 0, 360)], 0.01, 0.4);
                    // The blade's own heat, spreading up from the bite.
                    Bloom(arbor.Step(305, 0.38), 0.26, 0.85);
                    Seam([arbor.Step(305, 0.56), arbor.Step(318, 0.4), arbor.Step(310, 0.22), arbor.Step(330, 0.1)], 0.02, 0.7);
                    s.Cut(() =>
                    {
                        s.Polygon(arbor.Step(-20, 0.5), arbor.Step(-26, 0.66), arbor.Step(-8, 0.66));
                        s.Disc(arbor, 0.06);
                    });
                    s.Polygon([arbor, .. Lines.Arc(arbor, 0.68, 0.68, 95, 205)]);
                    s.Cut(() =>
                    {
                        foreach (var at in new[] { -60.0, 10.0, 250.0, 300.0 })
                            s.Bar(arbor.Step(at, 0.3), arbor.Step(at, 0.48), 0.018);
                    });
                    s.Stroke([arbor + (0.02, 0), (-0.7, 1.1), (-1.0, 1.05)], 0.12, 0.1, 0.08);
                    s.Worn([(-1.3, 0.86), (-1.28, 1.26), (-0.86, 1.28), (-0.84, 0.88)], 0.003, 0.02);
                    s.Worn([(-0.7, 0), (-0.6, 0.2), (0.9, 0.22), (1.0, 0)], 0.003, 0.02);
                    s.Bar((-1.1, 0.86), (-1.15, 0.02), 0.06);
                    // The kerf in the stock at its foot, white where the blade stands in it.
                    Seam([(0.2, 0.06), (0.6, 0.1), (1.0, 0.08)], 0.022, 0.8);
                    Seam([arbor.Step(262, 0.5), arbor.Step(250, 0.34), arbor.Step(258, 0.2)], 0.014, 0.6);
                    Sparks(arbor.Step(310, 0.64), 10, 35, 0.75, 18);
                    Sparks(arbor.Step(250, 0.6), 150, 20, 0.4, 6);
                    break;
            }
            // The stock the piece smashed, heaped round its foot, and the floor cracked by its fall, each crack's
            // heat its own.
            s.Ink("#000");
            s.Worn([(-1.25, -0.03), (-0.9, 0.12), (-0.4, 0.2), (0.3, 0.18), (0.9, 0.1), (1.3, -0.03)], 0.014, 0.07);
            for (var crack = 0; crack < 5; crack++)
            {
                var x = -1.0 + crack * 0.5 + s.Jitter(0.08);
                Seam(Lines.Bent((x, -0.02), 90 + s.Jitter(40), 0.08 + 0.08 * s.Between(0, 1), s.Jitter(50)), 0.014, s.Between(0.45, 0.9));
            }
        });

        // The fitter's bench from the fitting shop, left where it stood when the hall came down: its steel tool
        // cupboard at one end, shut and buckled, with one door torn off and stood against it, the bench's heavy top on
        // its drawer pedestal, the vice still bolted to it with a length of pipe in its jaws, and the far end of the top
        // broken off. All of it is black iron; only the cupboard's cornice and the bench's worn top catch the light.
        Add("cabinet", s =>
        {
            s.Settle();
            s.Ink("#000");
            // The tool cupboard, its top dented where something fell on it under its cornice, its side bellied by the
            // heat, on its plinth's feet with the floor showing under it, and a tool box left on it.
            s.Worn([(-1.12, 0.06), (-1.13, 0.5), (-1.1, 1.0), (-0.94, 1.04), (-0.88, 0.95), (-0.76, 0.97), (-0.62, 1.03), (-0.52, 0.97),
                (-0.51, 0.7), (-0.5, 0.45), (-0.52, 0.06)], 0.006, 0.08);
            s.Polygon((-1.16, 0.96), (-1.15, 1.01), (-0.5, 1.0), (-0.48, 0.96));
            s.Box(-1.15, 0.05, 0.66, 0.04, 0.01);
            foreach (var x in new[] { -1.13, -0.6 })
                s.Box(x, 0, 0.1, 0.06, 0.01);
            // The torn door's hinge knuckles still on the cupboard's front edge, and the hasp hanging open off the
            // other side with its padlock still shut on it.
            foreach (var y in new[] { 0.2, 0.5, 0.82 })
                s.Box(-1.16, y, 0.05, 0.07, 0.01);
            s.Bar((-0.5, 0.5), (-0.44, 0.42), 0.022);
            s.At((-0.43, 0.38), () =>
            {
                s.Box(-0.03, -0.05, 0.06, 0.05, 0.008);
                s.Stroke(Lines.Arc((0, 0), 0.02, 0.03, 0, 180), 0.01);
            }, -30);
            // Its side's handle standing off its outline.
            s.Bar((-0.49, 0.62), (-0.46, 0.62), 0.02);
            s.Bar((-0.46, 0.62), (-0.46, 0.76), 0.025);
            s.Bar((-0.49, 0.76), (-0.46, 0.76), 0.02);
            s.At((-0.8, 0.98), () =>
            {
                s.Box(-0.13, 0, 0.26, 0.1, 0.012);
                s.Stroke(Lines.Arc((0, 0.1), 0.07, 0.05, 0, 180), 0.016);
            }, -6);
            // One door stood on its edge against the cupboard's end where it was wrenched off, its hinge pins
            // sticking out of it, its top corner curled by the fire.
            s.Worn([(-1.42, 0), (-1.33, 0), (-1.12, 0.88), (-1.14, 0.93), (-1.2, 0.9)], 0.004, 0.06);
            foreach (var share in new[] { 0.2, 0.75 })
            {
                var pin = new Point(-1.4, 0).Toward((-1.17, 0.9), share);
                s.Bar(pin + (-0.05, 0), pin + (0.02, 0), 0.025);
            }
            // The bench: one thick top, a hand's width short of the cupboard, its angle-iron apron riveted under it, on a
            // pedestal of drawers under its far end and a single leg under its near one, snapped where something heavy
            // came down on it, so that the top sags toward the cupboard, the floor showing between them.
            s.Worn([(-0.44, 0.46), (-0.43, 0.56), (-0.2, 0.585), (0.3, 0.59), (1.02, 0.61), (1.07, 0.6), (1.1, 0.64), (1.13, 0.57), (1.09, 0.53),
                (1.12, 0.5), (0.3, 0.49), (-0.2, 0.48)], 0.005, 0.05);
            s.Polygon((-0.42, 0.41), (-0.42, 0.47), (-0.2, 0.51), (1.04, 0.51), (1.04, 0.44), (-0.2, 0.44));
            // Its far end broken off short: a split length of the top hanging down off the end by its last splinters.
            s.Stroke([(1.1, 0.56), (1.2, 0.42), (1.24, 0.24)], 0.06, 0.05, 0.03);
            s.Worn([(0.42, 0), (0.44, 0.46), (1.0, 0.46), (1.02, 0)], 0.005, 0.05);
            // The leg snapped, its top still bolted under the bench and its stump hanging short of the floor.
            s.Stroke([(-0.38, 0.44), (-0.36, 0.3), (-0.33, 0.22)], 0.07, 0.065, 0.05);
            s.Polygon((-0.34, 0.21), (-0.3, 0.19), (-0.31, 0.24));
            // The top burnt through at its edge where a brand fell on it.
            s.Cut(() => s.Polygon((0.14, 0.62), (0.17, 0.57), (0.22, 0.545), (0.28, 0.55), (0.33, 0.58), (0.36, 0.62)));
            // The pedestal's drawers all pulled out and gone, their empty slots open to the hall behind.
            s.Cut(() =>
            {
                foreach (var (low, high) in new[] { (0.07, 0.2), (0.26, 0.39) })
                    s.Box(0.5, low, 0.44, high - low);
            });
            // The vice bolted at its end, its handle across, a length of pipe still in its jaws sticking out past the
            // broken end.
            s.Box(0.7, 0.6, 0.24, 0.1, 0.01);
            s.Polygon((0.71, 0.7), (0.73, 0.8), (0.91, 0.8), (0.93, 0.7));
            s.Bar((0.64, 0.76), (1.0, 0.78), 0.025);
            s.Bar((0.6, 0.8), (1.12, 0.94), 0.05);
            s.At((1.12, 0.94), () => s.Oval(default, 0.018, 0.026), 15);
            // The cupboard's cornice and the bench's top, worn bright along their edges where the light catches them;
            // broken where the top was burnt through.
            s.Ink("#fff", 0.3);
            s.Stroke([(-1.15, 1.0), (-0.82, 1.02), (-0.5, 0.995)], 0.012, 0.03, 0.012);
            s.Stroke([(-0.42, 0.555), (-0.2, 0.578), (0.12, 0.585)], 0.012, 0.03, 0.012);
            s.Stroke([(0.38, 0.592), (0.68, 0.6)], 0.012, 0.028, 0.012);
            s.Ink("#fff", 0.85);
            s.Stroke([(-1.14, 1.008), (-0.98, 1.013), (-0.9, 1.01)], 0.008, 0.016, 0.008);
            s.Stroke([(-0.7, 1.008), (-0.56, 1.004)], 0.008, 0.014, 0.008);
            s.Stroke([(-0.41, 0.56), (-0.2, 0.584), (0.1, 0.59)], 0.008, 0.016, 0.008);
            s.Stroke([(0.4, 0.596), (0.66, 0.604)], 0.008, 0.015, 0.008);
            s.Ink("#000");
        });
        // A jaw crusher the furnace's returns were broken in, square-built on its bed: the cast frame with its cheeks
        // bolted through, the hopper over it with square corners, its rim buckled by the heat, and at its end
        // the flywheel still on its shaft, a length of its rim snapped out, the pitman hanging off the eccentric.
        Add("engine", s =>
        {
            s.Settle();
            // The iron is the deepest black of the stock; only the hopper's lip and the flywheel's crown catch the press
            // shop's light, so that its top stands clear of the floor and of the furnace beside it.
            s.Ink("#0a0a10");
            // The bed on its feet, the light showing under it between them.
            s.Polygon((-1.1, -0.02), (-1.04, 0.12), (0.96, 0.12), (1.0, -0.02));
            s.Cut(() => s.Polygon((-0.82, -0.02), (-0.8, 0.06), (0.66, 0.06), (0.68, -0.02)));
            // The frame: a square casting with the jaw's window through it, its cheeks' bolts standing off its corners.
            s.Worn([(-0.86, 0.12), (-0.86, 0.6), (0.48, 0.6), (0.48, 0.12)], 0.004, 0.05);
            s.Cut(() => s.Polygon((-0.62, 0.22), (-0.62, 0.48), (-0.36, 0.48), (-0.28, 0.22)));
            foreach (var (x, y) in new[] { (-0.9, 0.2), (-0.9, 0.52), (0.52, 0.2), (0.52, 0.52) })
                s.Bar((x - 0.04, y), (x + 0.04, y), 0.035);
            s.Rivets((-0.78, 0.56), (0.4, 0.56), 0.014, 0.14);
            // The swing jaw standing in the window, its toggle plate under it.
            s.Polygon((-0.44, 0.5), (-0.38, 0.5), (-0.46, 0.24), (-0.52, 0.24));
            // The hopper: a square-cornered box flaring out over the frame, its rim buckled down where the fire warped it
            // and its side plate torn open.
            Point[] rim = [(-0.98, 0.93), (-0.72, 0.95), (-0.62, 0.87), (-0.5, 0.92), (0.5, 0.95)];
            s.Polygon([(-0.8, 0.6), .. rim, (0.36, 0.6)]);
            s.Stroke(rim[3..5], 0.03);
            s.Rivets((-0.86, 0.8), (0.36, 0.8), 0.014, 0.16);
            s.Cut(() => s.Polygon((0.12, 0.9), (0.2, 0.9), (0.24, 0.8), (0.16, 0.76)));
            // The shaft's bearing on the frame's end and the flywheel on it, a length of its rim snapped out.
            s.Box(0.4, 0.4, 0.18, 0.14, 0.01);
            s.Wheel((0.78, 0.48), 0.42, 6, 0.13);
            s.Cut(() => s.At((0.78, 0.48), () => s.Polygon((0.3, 0.18), (0.46, 0.2), (0.46, -0.06), (0.32, -0.04)), 0));
            s.Polygon([(1.1, 0.48), (1.19, 0.5), .. s.TornEdge((1.2, 0.42), (1.11, 0.4), 0.015)]);
            s.Disc((0.78, 0.48), 0.09);
            // The pitman off the eccentric, dropped across the bed, and the drive's belt lying slack off the wheel.
            s.Bar((0.76, 0.46), (0.2, 0.16), 0.06);
            s.Wire((0.44, 0.88), (1.28, 0.02), 0.12, 0.02);
            // Light on the hopper's lip, broken where its plate buckled, and on the flywheel's crown.
            s.Ink("#fff");
            s.Stroke([(-0.96, 0.94), (-0.74, 0.958)], 0.006, 0.016, 0.006);
            s.Stroke([(-0.44, 0.935), (0.16, 0.962)], 0.008, 0.02, 0.008);
            s.Stroke(Lines.Arc((0.78, 0.48), 0.42, 0.42, 60, 130), 0.008, 0.02, 0.008);
            s.Ink("#0a0a10");
        });
        // At the press shop's middle, a length of the conveyor gallery that came down with the roof, its near end driven
        // into the floor's bank and the rest slanting up into the smoke: two laced chords with the belt's idlers under
        // them, its far end torn off, one chord bent down past the other and the lacing hanging loose, the belt hanging
        // off it in a torn loop and a cable trailing to the floor.
        Add("conveyor-30-fallen", s =>
        {
            s.Density = 110;
            s.Settle();
            s.Ink("#000");
            const double Length = 2.5, Depth = 0.3;
            s.At((0, -0.2), () =>
            {
                // The chords, the lower one torn short and the upper one running on and bent down past it.
                s.Bar((0, 0), (Length - 0.12, 0), 0.07);
                s.Bar((0, Depth), (Length, Depth), 0.07);
                s.Stroke([(Length - 0.02, Depth), (Length + 0.16, Depth - 0.04), (Length + 0.26, Depth - 0.2)], 0.07, 0.06, 0.05);
                s.Polygon([(Length - 0.16, 0.04), (Length - 0.1, 0.04), .. s.TornEdge((Length - 0.06, -0.02), (Length - 0.14, -0.05), 0.015)]);
                // The lacing, a zigzag of flats between the chords, two panels buckled where it struck the floor and the
                // last hanging off the upper chord by one rivet.
                for (var k = 0; k < 8; k++)
                {
                    var x = 0.12 + k * 0.28;
                    var bend = k is 2 or 3 ? 0.05 : 0;
                    s.Stroke([(x, 0), (x + 0.07 + bend, Depth * 0.5 + bend), (x + 0.14, Depth)], 0.035, 0.032, 0.03);
                    s.Bar((x + 0.14, Depth), (x + 0.28, 0), 0.03);
                }
                s.Stroke([(Length - 0.04, Depth), (Length - 0.0, Depth - 0.16), (Length - 0.08, Depth - 0.3)], 0.03, 0.028, 0.024);
                // The idlers the belt ran on, each on its bracket under the lower chord.
                for (var x = 0.3; x < Length - 0.3; x += 0.42)
                {
                    s.Bar((x, 0), (x, -0.06), 0.025);
                    s.Disc((x, -0.09), 0.045);
                }
            }, 32);
            // The belt, torn off the idlers at the far end and hanging in a ragged loop, and a cable from the gallery's
            // lights trailing down to the floor.
            s.Stroke(Lines.Smooth([(1.78, 1.02), (1.9, 0.7), (2.0, 0.52), (2.12, 0.6), (2.16, 0.86)]), 0.05, 0.05, 0.045, 0.04, 0.035);
            s.Polygon([(2.13, 0.86), (2.19, 0.86), .. s.TornEdge((2.2, 0.94), (2.12, 0.92), 0.012)]);
            s.Stroke(Lines.Smooth([(1.3, 0.62), (1.42, 0.32), (1.5, 0.12), (1.66, 0.02)]), 0.018, 0.017, 0.016, 0.016);
        });
        // A jib crane bolted down beside the stock, taller than anything on the floor: its post, the trussed arm and
        // its stay, and a flask or a hook hanging from the trolley.
        Add("jib", 2, s =>
        {
            s.Density = 170;
            s.Settle();
            var (top, reach) = (s.Between(2.5, 3.1), s.Between(1.5, 2.1));
            var at = reach * s.Between(0.45, 0.85);
            var drop = s.Between(0.6, 1.3);
            s.Polygon((-0.32, 0), (0.32, 0), (0.24, 0.1), (-0.24, 0.1));
            s.Stroke([(0, 0.05), (0, top + 0.2)], 0.17, 0.12);
            s.Box(-0.1, top + 0.2, 0.2, 0.08);
            s.Truss((-0.05, top - 0.05), (reach, top - 0.02), 0.22, 0.1, 6, 0.028);
            s.Bar((0, top + 0.24), (reach * 0.8, top + 0.04), 0.02);
            s.Box(at - 0.12, top - 0.26, 0.24, 0.12);
            s.Chain((at, top - 0.26), (at, top - 0.26 - drop), 0, 0.045);
            if (s.Chance(0.5))
            {
                // A moulding flask on its sling, with its trunnions and the line where the halves part.
                var foot = top - 0.66 - drop;
                s.Stroke([(at, top - 0.26 - drop), (at - 0.26, foot + 0.38)], 0.02);
                s.Stroke([(at, top - 0.26 - drop), (at + 0.26, foot + 0.38)], 0.02);
                s.Box(at - 0.3, foot, 0.6, 0.38, 0.02);
                s.Box(at - 0.38, foot + 0.14, 0.08, 0.1);
                s.Box(at + 0.3, foot + 0.14, 0.08, 0.1);
                s.Cut(() => s.Bar((at - 0.26, foot + 0.19), (at + 0.26, foot + 0.19), 0.02));
            }
            else
            {
                s.Stroke(Lines.Bent((at, top - 0.26 - drop), -90, 0.3, 200), 0.05);
            }
            // The stay under the arm snapped in the heat: its stub stands off the post, and the rest hangs from the arm
            // by its pin, so that only the tie over the arm holds it square now.
            s.Bar((0, top - 0.8), (reach * 0.2, top - 0.56), 0.05);
            s.Polygon([(reach * 0.19, top - 0.54), (reach * 0.21, top - 0.59), .. s.TornEdge((reach * 0.23, top - 0.55), (reach * 0.2, top - 0.52), 0.012)]);
            s.Stroke([(reach * 0.55, top - 0.12), (reach * 0.5, top - 0.5), (reach * 0.47, top - 0.78)], 0.05, 0.048, 0.045);
            // The hoist's power cable, burnt out of its cleats along the arm, sagging from the post's head to the trolley.
            s.Stroke(Lines.Smooth([(0.06, top + 0.12), (reach * 0.18, top - 0.3), (reach * 0.36, top - 0.44), (at - 0.1, top - 0.3), (at - 0.08, top - 0.2)]),
                0.02, 0.02, 0.018, 0.018, 0.018);
        });

        // The great furnace of the hall: a riveted shell on legs, its bustle pipe and tuyeres, the charging floor at
        // its shoulder, and the spout where the iron is tapped.
        Add("furnace", s =>
        {
            s.Settle();
            s.Density = 32;
            s.Stroke(Lines.Divided([(0, -0.6), (0, 7.4)], 0.4), 2.6, 2.7, 2.9, 3.1, 3.1, 2.9, 2.6, 2.3, 2.1, 2, 1.9,
                1.8, 1.7, 1.6, 1.4, 1.2, 1.1, 1.1, 1, 1, 1);
            s.Twice(() =>
            {
                s.Bar((1.3, -0.6), (1.9, 1.2), 0.22);
                s.Stroke([(2.2, 2.5), (1.75, 2.5), (1.5, 1.7)], 0.1);
            });
            s.Stroke(Lines.Divided([(-2.3, 2.6), (2.3, 2.6)], 0.2), 0.28);
            s.Box(-2.6, 4.4, 5.2, 0.14);
            s.Railing((-2.6, 4.54), (2.6, 4.54), 0.4, 0.2, 0.035);
            s.Ladder((-2.3, -0.6), (-2.3, 4.4), 0.3, 0.04);
            s.Pipe([(0.4, 7.3), (0.4, 8.2), (2.8, 8.6), (3.4, 8.2), (3.4, -0.6)], 0.34);
            s.Polygon((0.9, 0.5), (2.1, 0.15), (2.15, 0.3), (0.9, 0.8));
            s.Cut(() =>
            {
                for (var y = 0.4; y < 7; y += 0.9)
                    s.Rivets((-1.3 + y * 0.1, y), (1.3 - y * 0.1, y), 0.045, 0.4);
                s.Box(-0.35, 0.55, 0.7, 0.45, 0.15);
                // Louvred vents up the stack where the cooling jackets were, and a torn-open panel high on one side,
                // so that from across the hall it is a worn shell and not a pale column.
                foreach (var (y, wide) in new[] { (3.2, 1.0), (5.1, 0.7) })
                    for (var slat = 0; slat < 3; slat++)
                        s.Bar((-wide, y + slat * 0.3), (wide * 0.55, y + slat * 0.3 + 0.03), 0.13);
                s.Polygon((0.35, 5.8), (1.1, 5.55), (1.05, 6.5), (0.85, 7.0), (0.5, 6.6), (0.6, 6.2));
                s.Polygon((-0.75, 7.5), (-0.1, 7.5), (-0.3, 7.0), (-0.55, 7.15), (-0.8, 6.9));
            });
        });

        // The blast furnace at the end of the hall, what the works was built round: the stack on its hearth, the bustle
        // main girdling it, the top with its bell and charging platform, the uptakes and the downcomer to the gas
        // washer, the skip incline running up to the top, and the hot-blast stoves beside it, one of them split open.
        // The stoves stand a step behind the stack, drawn apart so the smoke between can pale them.
        Add("blast-stack", s =>
        {
            s.Settle();
            s.Density = 56;
            BlastStack(s);
        });
        Add("blast-stoves", s =>
        {
            s.Settle();
            s.Density = 56;
            BlastStoves(s);
        });
        // The iron running from the taphole down the runner in the cast house floor, drawn coarse, since light needs
        // no edge.
        Add("tap-fire", s =>
        {
            s.Density = 24;
            s.Arch((0, -0.6), 0.46, 0.46);
            s.Stroke([(0, -0.6), (0.8, -0.62), (1.6, -0.66), (2.6, -0.64), (3.4, -0.68)], 0.16, 0.12, 0.1, 0.07, 0.03);
            // Two of the tuyeres' sight glasses still glowing, the rest gone dark or blown out, and the peephole of a
            // manhole on the taper, each a small warm point in the dark shell.
            s.Disc((-0.6, 1.5), 0.06);
            s.Disc((1.2, 1.52), 0.045);
            s.Disc((0.5, 3.1), 0.04);
        });

        // The reheating furnace that the press line is fed from: a brick front bound in iron, its door wound up on its
        // chains over the mouth, the flue going up toward the roof, and the peel that draws the billets leant on it.
        // A corner of the brickwork came away in the blast.
        Add("furnace-mouth", s =>
        {
            s.Settle();
            s.Density = 45;
            // The plinth, the brick front and the arch of its crown, fallen in along its far side.
            s.Worn([(-1.9, -0.6), (-1.85, -0.2), (1.85, -0.2), (1.9, -0.6)], 0.01, 0.12);
            s.Polygon([(-1.6, -0.2), (-1.6, 2.1), .. Lines.Arc((0, 1.6), 1.6, 0.75, 150, 60), .. s.TornEdge((0.8, 2.25), (1.6, 1.5), 0.06), (1.6, -0.2)]);
            // The flue, going up toward the roof, its damper's lever and chain; it burst at a joint a length under
            // the roof, where it hangs open and ragged, and its upper length still hangs from the roof over the gap.
            s.Stroke([(-0.5, 2.1), (-0.52, 3.4), (-0.53, 3.7)], 0.7, 0.62, 0.6);
            s.Polygon((-0.83, 3.68), (-0.81, 3.86), (-0.7, 3.78), (-0.62, 4.06), (-0.52, 3.92), (-0.4, 4.16), (-0.33, 3.88), (-0.23, 3.68));
            s.Box(-0.87, 3.5, 0.68, 0.1);
            s.Polygon((-0.84, 8.2), (-0.84, 4.74), (-0.74, 4.58), (-0.64, 4.7), (-0.5, 4.4), (-0.4, 4.62), (-0.28, 4.54), (-0.26, 8.2));
            s.Box(-0.88, 5.0, 0.64, 0.1);
            s.Box(-0.95, 3.0, 0.86, 0.14);
            s.Bar((-0.2, 3.2), (0.6, 3.45), 0.05);
            s.Chain((0.55, 3.4), (0.55, 2.5), 0, 0.05);
            // The buckstays that hold the brickwork together, and the tie rods over the crown.
            foreach (var x in new[] { -1.7, -0.75, 0.75, 1.7 })
                s.Bar((x, -0.25), (x, x > 1 ? 1.65 : 2.35), 0.1);
            s.Wire((-1.7, 2.3), (0.75, 2.3), -0.02, 0.03);
            // The door, wound up on its chains over two sheaves on the beam.
            s.Bar((-1.2, 2.85), (1.2, 2.85), 0.12);
            foreach (var x in new[] { -0.6, 0.6 })
            {
                s.Wheel((x, 2.95), 0.16, 5, 0.25);
                s.Chain((x - 0.15, 2.9), (x - 0.15, 1.75), 0, 0.04);
            }
            s.Chain((0.76, 2.9), (1.0, 0.3), 0.05, 0.045);
            s.Worn([(-0.85, 1.5), (-0.85, 1.78), (0.85, 1.78), (0.85, 1.5)], 0.01, 0.1);
            s.Cut(() =>
            {
                // The mouth, and the courses of brick round it.
                s.Arch((0, 0.3), 1.35, 1.05);
                foreach (var y in new[] { 0.2, 0.6, 1.1, 1.9 })
                    s.Bar((-1.55, y), (-0.75, y), 0.018);
                foreach (var y in new[] { 0.5, 1.7 })
                    s.Bar((0.8, y), (1.55, y), 0.018);
                s.Rivets((-0.7, 1.64), (0.7, 1.64), 0.02, 0.2);
                // The spy holes either side of the mouth, and the cracks the heat opened in the brick.
                foreach (var x in new[] { -1.2, 1.2 })
                    s.Box(x - 0.08, 0.85, 0.16, 0.1, 0.03);
                s.Stroke(Lines.Bent((-1.35, 2.0), -80, 0.5, 40, steps: 4), 0.03, 0.01);
                s.Stroke(Lines.Bent((1.1, 1.3), -100, 0.45, -30, steps: 4), 0.025, 0.008);
            });
            s.Score(() =>
            {
                for (var stone = 0; stone < 9; stone++)
                {
                    var heading = 10 + stone * 20.0;
                    var crown = new Point(0, 0.675);
                    s.Bar(crown.Step(heading, 0.7), crown.Step(heading, 0.9), 0.02);
                }
            }, 0.5);
            // The charging step under the mouth, worn hollow.
            s.Worn([(-0.9, -0.2), (-0.85, 0.05), (0.85, 0.05), (0.9, -0.2)], 0.01, 0.08);
            // The billets on the hearth, black against the fire, and the bars they lie on.
            s.Bar((-0.62, 0.38), (0.62, 0.38), 0.06);
            for (var billet = 0; billet < 4; billet++)
                s.At((-0.45 + billet * 0.3, 0.45), () => s.Worn([(-0.12, 0), (-0.11, 0.11), (0.12, 0.12), (0.12, 0)], 0.006, 0.04), s.Jitter(8));
            s.At((-0.1, 0.59), () => s.Worn([(-0.12, 0), (-0.11, 0.11), (0.12, 0.12), (0.12, 0)], 0.006, 0.04), 14);
            // The air main that blew it, coming down the flue's side and along the front to the burners.
            s.Pipe([(-1.05, 3.5), (-1.05, 2.55), (1.35, 2.55), (1.35, 2.0)], 0.12);
            foreach (var x in new[] { -1.25, 1.2 })
            {
                s.Bar((x, 2.0), (x, 1.55), 0.07);
                s.Wheel((x, 1.5), 0.1, 4, 0.3);
            }
            // The peel, its long handle leant on the front, its blade on the floor.
            s.Bar((-2.6, -0.55), (-1.6, 1.6), 0.05);
            s.At((-2.62, -0.5), () => s.Polygon((-0.16, -0.06), (-0.14, 0.1), (0.16, 0.12), (0.14, -0.06)), 18);
            // The door let down a third of the way on its chains, so the fire shows as a low slot under it, and the
            // grate of fire bars across the mouth, one of them sprung and one burnt through.
            s.At((0.02, 1.08), () => s.Worn([(-0.78, 0), (-0.78, 0.45), (0.8, 0.45), (0.8, 0.02), .. s.TornEdge((0.8, 0.02), (-0.78, 0), 0.03)], 0.01, 0.06), -3);
            s.Rivets((-0.6, 1.42), (0.6, 1.42), 0.025, 0.16);
            s.Bar((-0.7, 0.74), (0.7, 0.7), 0.05);
            foreach (var x in new[] { -0.56, -0.38, -0.2, 0.0, 0.2, 0.38, 0.56 })
            {
                if (x == 0.2)
                {
                    s.Bar((x, 0.3), (x + 0.02, 0.62), 0.045);
                    continue;
                }
                s.Bar((x, 0.3), (x + (x == -0.2 ? 0.09 : 0), 1.1), 0.045);
            }
            // What spilled over the lip when it was last tapped: a tongue of slag set over the step and down to the
            // floor in lumps, still bright in its cracks, and clinker raked out beside it.
            s.Blob((-0.2, 0.06), (0.3, 0.07), (0.62, -0.12), (1.05, -0.38), (1.65, -0.55), (1.75, -0.62), (0.4, -0.62), (0.1, -0.3));
            s.Cut(() =>
            {
                s.Stroke([(0.05, 0.04), (0.45, -0.1), (0.9, -0.32), (1.45, -0.52)], 0.035, 0.025, 0.008);
                s.Stroke([(0.6, -0.16), (0.55, -0.45), (0.75, -0.58)], 0.02, 0.014, 0.006);
            });
            foreach (var (x, y, r) in new[] { (-1.05, -0.52, 0.12), (-0.82, -0.56, 0.08), (1.95, -0.57, 0.1), (2.2, -0.6, 0.07), (0.92, -0.3, 0.07) })
                s.Worn([(x - r, y - 0.04), (x - r * 0.7, y + r * 0.8), (x + r * 0.3, y + r), (x + r, y + r * 0.3), (x + r * 1.1, y - 0.04)], 0.01, 0.03);
        });
        // The fire's light in the mouth, drawn coarse, since light needs no edge.
        Add("furnace-fire", s =>
        {
            s.Density = 30;
            s.Ink("#fff", 0.5);
            s.Arch((0, 0.3), 1.3, 1.0);
            // The flames lick up over the billets, brightest at the hearth.
            s.Ink();
            foreach (var (x, height, lean) in new[] { (-0.45, 0.55, 12.0), (-0.15, 0.75, -6.0), (0.15, 0.62, 8.0), (0.42, 0.48, -14.0) })
                s.Blade((x, 0.3), 90 + lean, height, 0.2, lean * 2);
            // The heat still in the spilled slag's cracks, running down from the lip to the floor.
            s.Ink("#fff", 0.7);
            s.Stroke([(0.05, 0.04), (0.45, -0.1), (0.9, -0.32), (1.45, -0.52)], 0.05, 0.035, 0.012);
            s.Stroke([(0.6, -0.16), (0.55, -0.45), (0.75, -0.58)], 0.03, 0.02, 0.008);
        });


        // A length of the crane runway still slung from the roof over its bay: the plate girder on its hangers, broken
        // off at one end where the next length fell, the rail along its top, and the crab stopped on it with its hook
        // block let down on its ropes.
        Add("runway", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Worn([(-3.4, 0), (2.9, 0), (3.05, -0.12), (2.95, -0.22), (3.2, -0.34), (3.0, -0.46), (3.1, -0.62), (-3.4, -0.62)], 0.01, 0.08);
            // The web's lightening holes, no two alike after the fire, one of them plated over.
            s.Cut(() =>
            {
                var hole = 0;
                for (var x = -3.0; x < 2.0; x += 0.7, hole++)
                    if (hole != 3)
                        s.Disc((x + s.Jitter(0.05), -0.31 + s.Jitter(0.02)), s.Between(0.08, 0.13));
            });
            s.Box(-3.5, -0.7, 6.6, 0.1);
            s.Box(-3.5, 0, 6.5, 0.1);
            s.Box(-3.5, 0.1, 6.3, 0.06);
            foreach (var x in new[] { -2.9, 1.3 })
                s.Bar((x, 0.1), (x + s.Jitter(0.03), 5), 0.1);
            var crab = s.Between(-1.1, -0.3);
            s.Disc((crab - 0.38, 0.22), 0.12);
            s.Disc((crab + 0.38, 0.22), 0.12);
            s.Box(crab - 0.62, 0.26, 1.24, 0.44, 0.05);
            s.Box(crab + 0.2, 0.7, 0.36, 0.22, 0.03);
            s.Cut(() => s.Ring((crab - 0.2, 0.48), 0.12, 0.04));
            var drop = s.Between(2.2, 2.5);
            s.Bar((crab - 0.07, -0.7), (crab - 0.07, -drop), 0.025);
            s.Bar((crab + 0.07, -0.7), (crab + 0.07, -drop), 0.025);
            s.Box(crab - 0.2, -drop - 0.36, 0.4, 0.4, 0.07);
            s.Stroke(Lines.Arc((crab, -drop - 0.6), 0.15, 0.18, 90, 390), 0.08, 0.06, 0.02);
            s.Chain((2.4, -0.7), (2.75, -1.6), 0.12, 0.05);
        });

        // Each bay of the shop has its own machine.
        Add("ladle", s =>
        {
            // A crucible tipped on its hook, for the pour to run from its lip.
            s.Density = 80;
            s.Chain((0, 5), (0, 2.6), 0, 0.12);
            s.Box(-0.3, 2.35, 0.6, 0.3, 0.08);
            s.Stroke(Lines.Arc((0, 1.4), 0.95, 1.1, 20, 160), 0.08);
            s.At((0, 1.2), () =>
            {
                // A round-bellied pot with a lip to pour from, and the trunnion it tips on.
                s.Blob((-0.8, 0.55), (-0.78, -0.1), (-0.5, -0.62), (0, -0.72), (0.5, -0.62), (0.78, -0.1), (0.8, 0.55));
                s.Polygon((-0.88, 0.5), (-0.88, 0.62), (0.8, 0.62), (1.12, 0.7), (1.1, 0.56), (0.86, 0.5));
                s.Disc((-0.86, 0.05), 0.14);
                s.Disc((0.86, 0.05), 0.14);
                s.Cut(() =>
                {
                    s.Bar((-0.72, 0.3), (0.72, 0.3), 0.025);
                    s.Bar((-0.68, -0.3), (0.68, -0.3), 0.025);
                });
            }, -24);
        });
        // The cast house floor before the hearth, wrecked where the furnace's iron broke out: the ladle that was under
        // the tap when it broke, knocked off its car onto its side, its bail fallen against its mouth and its last iron
        // run out of its mouth and set; past it the pig bed it was pouring into, level with the floor, its nearest pigs
        // thrown out of their moulds. Only their upper edges, polished by the iron run across them, take the tapping
        // floor's light.
        Add("cast-floor", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Ink("#000");
            void Rim(params Point[] rim)
            {
                s.Ink("#fff", 0.9);
                s.Stroke(rim, [0.012, .. Enumerable.Repeat(0.022, rim.Length - 2), 0.014]);
                s.Ink("#000");
            }
            Point[] pig = [(-0.15, -0.045), (-0.13, 0.045), (0.13, 0.045), (0.15, -0.045)];
            // The pig bed the ladle was pouring into, sunk level with the floor beyond its hearth end: its sand bed
            // edged in iron, the pigs set in their moulds along it, each just proud of the sand and its back polished by
            // the iron that ran over it, in courses with the bed's cross runners between; nearest the ladle the pigs
            // broken out of their moulds by the breakout and thrown down across it, one of them up on its end.
            s.Box(-0.12, -0.06, 1.72, 0.07);
            s.Polygon((1.56, -0.06), (1.58, 0.035), (1.64, 0.03), (1.66, -0.06));
            var x = 0.26;
            while (x < 1.52)
            {
                var course = s.Count(3, 5);
                for (var k = 0; k < course && x < 1.52; k++, x += s.Between(0.1, 0.115))
                {
                    var lift = s.Jitter(0.004);
                    s.At((x, 0.01 + lift), () => s.Polygon((-0.045, 0), (-0.038, 0.028), (0.038, 0.03), (0.045, 0)), s.Jitter(2));
                    Rim((x - 0.032, 0.036 + lift), (x, 0.038 + lift), (x + 0.032, 0.037 + lift));
                }
                x += s.Between(0.05, 0.08);
            }
            foreach (var (px, py, turn) in new[] { (0.02, 0.045, 8.0), (0.12, 0.03, -5.0) })
                s.At((px, py), () => s.Worn(pig, 0.006, 0.04), turn);
            s.At((0.2, 0.1), () => s.Worn(pig, 0.006, 0.04), 72);
            Rim((-0.02, 0.085), (0.04, 0.09), (0.1, 0.075));
            // The ladle on its side, its mouth turned back down the hall: a steel shell tapering to its dished bottom, its
            // rolled lip standing proud round its mouth with the spout out of it, banded twice, its upper trunnion standing
            // up off its flank; the shell dented where it struck the floor and burnt through near its bottom where the
            // lining failed, the iron set where it ran out of the hole.
            s.At((-1.02, 0.0), () =>
            {
                const double length = 0.88, mouth = 0.42, foot = 0.27;
                var tilt = double.RadiansToDegrees(Math.Atan2(mouth - foot, length));
                double Side(double share) => double.Lerp(mouth, foot, share);
                s.At((0, mouth), () =>
                {
                    s.Worn([(0, -mouth), (0, mouth), (0.12, Side(0.14) - 0.004), (0.17, Side(0.19) - 0.05), (0.24, Side(0.27) - 0.03),
                        (0.28, Side(0.3)), (length - 0.08, foot), .. Lines.Arc((length - 0.08, 0), 0.11, foot, -90, 90).Reverse(),
                        (length - 0.08, -foot)], 0.004, 0.04);
                    // The rolled lip standing well proud of the shell all round.
                    s.Box(-0.08, -mouth - 0.06, 0.1, mouth * 2 + 0.12, 0.03);
                    s.Polygon((-0.05, mouth - 0.08), (-0.28, mouth + 0.05), (-0.27, mouth + 0.1), (0.01, mouth + 0.04));
                    foreach (var share in new[] { 0.36, 0.72 })
                    {
                        var radius = Side(share) + 0.04;
                        s.Box(share * length - 0.035, -radius, 0.07, radius * 2, 0.014);
                    }
                    // The trunnion: a stub with its collar, standing up square off the flank between the bands.
                    var flank = Side(0.54);
                    s.Box(length * 0.54 - 0.055, flank - 0.02, 0.11, 0.11);
                    s.Box(length * 0.54 - 0.08, flank + 0.07, 0.16, 0.05, 0.012);
                    // Where the lining failed the iron burnt through the shell from its flank up over its top, the band
                    // with it, the plate's edges curled out ragged round the break and the lining's firebrick showing in
                    // broken courses at its foot; the iron ran out of it and set in a runnel down the flank.
                    s.Cut(() => s.Polygon((0.615, 0.38), (0.63, 0.26), (0.605, 0.17), (0.635, 0.08), (0.62, 0.0), (0.665, -0.04), (0.7, -0.02),
                        (0.745, -0.05), (0.785, 0.01), (0.77, 0.1), (0.8, 0.17), (0.785, 0.26), (0.81, 0.36)));
                    s.Ink("#000");
                    foreach (var (bx, by, bw, bh) in new[] { (0.62, -0.02, 0.05, 0.07), (0.675, -0.03, 0.045, 0.1), (0.725, -0.03, 0.05, 0.055) })
                        s.Box(bx, by, bw, bh, 0.006);
                    s.Polygon((0.62, 0.29), (0.575, 0.39), (0.595, 0.43), (0.645, 0.32));
                    s.Polygon((0.79, 0.25), (0.85, 0.33), (0.875, 0.31), (0.815, 0.23));
                    s.Stroke([(0.7, 0.0), (0.68, -0.12), (0.7, -0.22), (0.69, -0.31)], 0.05, 0.04, 0.05, 0.07);
                    Point Top(double share) => (share * (length - 0.08), Side(share) - 0.014);
                    Rim((0.02, mouth - 0.014), (0.1, Side(0.12) - 0.018));
                    Rim(Top(0.32), Top(0.5), Top(0.62));
                    Rim(Top(0.86), Top(0.97));
                    Rim((0.6, 0.405), (0.585, 0.43));
                }, -tilt);
                // The bail come off its trunnions and fallen against the mouth, an arch of bar standing over the iron
                // that ran out, its eyes on the floor and the crook at its crown where the crane's hook took it.
                s.At((-0.62, 0.0), () =>
                {
                    s.Stroke([.. Lines.Arc((0.26, 0), 0.26, 0.44, 0, 180)], 0.05);
                    s.Polygon((0.22, 0.43), (0.21, 0.5), (0.26, 0.54), (0.31, 0.5), (0.3, 0.43));
                    s.Disc((0.0, 0.03), 0.05);
                    s.Disc((0.52, 0.03), 0.05);
                }, -14);
                // The slag the burnt-through shell spilled, set in a crust over the floor under the break, broken into
                // lumps at its edge, each lit along its top.
                s.Blob((0.44, 0.0), (0.5, 0.035), (0.6, 0.05), (0.7, 0.06), (0.8, 0.04), (0.88, 0.0));
                foreach (var (lx, size) in new[] { (0.36, 0.035), (0.93, 0.03), (0.99, 0.02) })
                    s.Blob((lx - size, 0.0), (lx - size * 0.6, size * 0.9), (lx + size * 0.3, size * 1.1), (lx + size, 0.0));
                Rim((0.52, 0.04), (0.62, 0.052), (0.74, 0.055));
                // The iron that ran from its mouth, set in a tongue across the floor.
                s.Blob((-0.02, 0.14), (-0.14, 0.08), (-0.28, 0.05), (-0.38, 0.02), (-0.46, -0.03), (-0.1, -0.04));
                Rim((-0.42, 0.0), (-0.3, 0.03), (-0.18, 0.06));
            });
        });
        // Past the pig bed, at the tapping floor's far end, a length of the skip incline's track girder fallen off the
        // gantry: its foot driven into the pig bed, its torn end propped on the bed's broken end casting, so that it
        // lies low across the floor and climbs away from the hearth. A lattice girder of two chords, the hall showing
        // between its braces, its rail sprung up off its top chord at the torn end; black, only its top chord's edge
        // catching the tapping floor's light, one line running down to the furnace.
        Add("cast-63-girder", s =>
        {
            s.Settle();
            s.Density = 120;
            s.Ink("#000");
            Point foot = (0, 0.02), head = (2.1, 0.5);
            var along = (head - foot).Unit;
            var up = along.Left;
            const double depth = 0.13;
            Point At(double share, double height) => foot + (head - foot) * share + up * height;
            // The broken end casting it lies on, its bolt holes open, and the pigs heaped against the girder's foot.
            s.Worn([(1.82, 0), (1.84, 0.34), (1.96, 0.4), (2.1, 0.36), (2.16, 0.42), (2.3, 0.38), (2.34, 0)], 0.006, 0.05);
            s.Cut(() =>
            {
                s.Disc((2.0, 0.2), 0.03);
                s.Disc((2.2, 0.16), 0.03);
            });
            s.Ink("#000");
            foreach (var (px, py, turn) in new[] { (-0.1, 0.04, 12.0), (0.16, 0.03, -6.0), (0.04, 0.1, 24.0) })
                s.At((px, py), () => s.Worn([(-0.15, -0.045), (-0.13, 0.045), (0.13, 0.045), (0.15, -0.045)], 0.006, 0.04), turn);
            // The chords, flanged, and the braces between them in a zigzag, one buckled where the girder struck.
            s.Stroke([At(0, 0), At(1, 0)], 0.035);
            s.Stroke([At(0, depth), At(0.97, depth)], 0.035);
            var panels = 7;
            for (var k = 0; k < panels; k++)
            {
                var (a, b) = ((double)k / panels, (k + 1.0) / panels);
                if (k == 3)
                {
                    s.Stroke([At(a, 0), At((a + b) / 2 + 0.01, depth * 0.6), At(b, depth)], 0.026, 0.024, 0.02);
                    continue;
                }
                s.Bar(At(a, k % 2 == 0 ? 0 : depth), At(b, k % 2 == 0 ? depth : 0), 0.026);
            }
            foreach (var share in new[] { 0.0, 0.97 })
                s.Bar(At(share, 0), At(share, depth), 0.04);
            s.Rivets(At(0.04, depth + 0.022), At(0.93, depth + 0.022), 0.011, 0.09);
            // The rail on its top chord, sprung up off its clips at the torn end and curling over.
            s.Stroke([At(0.02, depth + 0.03), At(0.78, depth + 0.03), At(0.92, depth + 0.06), At(1.0, depth + 0.14), At(1.02, depth + 0.24)],
                0.026, 0.026, 0.024, 0.02, 0.016);
            // The torn end: the chords' plates ragged where they parted from the next length.
            s.Polygon([At(0.97, -0.02), At(1.0, -0.02), .. s.TornEdge(At(1.01, 0.02), At(0.99, depth + 0.02), 0.02), At(0.97, depth + 0.02)]);
            // The top chord's edge and the end casting's top, worn bright.
            s.Ink("#fff", 0.3);
            s.Stroke([At(0.05, depth + 0.035), At(0.5, depth + 0.035), At(0.76, depth + 0.035)], 0.006, 0.024, 0.006);
            s.Ink("#fff", 0.9);
            s.Stroke([At(0.05, depth + 0.046), At(0.4, depth + 0.047), At(0.76, depth + 0.046)], 0.005, 0.014, 0.005);
            s.Stroke([(1.86, 0.34), (1.96, 0.395), (2.08, 0.36)], 0.005, 0.012, 0.005);
            s.Ink("#000");
        });
        Add("press", s =>
        {
            // A stamping press: a bed, two columns, a crown with its rams' cylinders, the die, and the flywheel that
            // drives it by a belt from the motor at its foot.
            s.Density = 70;
            s.Worn([(-1.8, -0.6), (-1.7, 0.2), (-1.5, 0.35), (1.5, 0.35), (1.7, 0.2), (1.8, -0.6)], 0.01, 0.12);
            s.Twice(() =>
            {
                s.Box(0.95, 0.3, 0.5, 3.5);
                s.Polygon((0.95, 0.3), (0.6, 0.3), (0.95, 0.9));
                s.Polygon((0.95, 3.75), (0.6, 3.75), (0.95, 3.2));
            });
            // The cylinders standing on the crown, the far one's head blown off and its barrel split down from the break.
            s.Box(-0.94, 4.6, 0.34, 0.7, 0.06);
            s.Box(-0.99, 5.25, 0.44, 0.1);
            s.Polygon([(0.6, 4.6), (0.6, 5.02), .. s.TornEdge((0.6, 5.02), (0.94, 4.86), 0.07), (0.94, 4.6)]);
            s.Cut(() => s.Polygon((0.74, 4.98), (0.8, 4.72), (0.84, 4.94)));
            // The crown, a corner of its casting cracked away and its far end burst open along a ragged break where
            // the blank jammed, its ribs standing out along its slopes, the tie rods' nuts standing proud under its
            // ends and the lifting lugs cast on its top.
            s.Polygon([(-1.75, 3.7), (-1.75, 4.08), (-1.6, 4.12), (-1.66, 4.26), (-1.5, 4.5), (-1.3, 4.7), (0.9, 4.7), (1.02, 4.6),
                (1.12, 4.66), .. s.TornEdge((1.12, 4.66), (1.75, 4.1), 0.09), (1.64, 3.96), (1.75, 3.86), (1.75, 3.7)]);
            s.Twice(() =>
            {
                s.Box(1.3, 3.58, 0.36, 0.14, 0.02);
                s.Bar((1.5, 4.32), (1.18, 4.64), 0.09);
                s.Polygon((0.2, 4.7), (0.26, 4.84), (0.42, 4.84), (0.48, 4.7));
            });
            // The ram stopped at the foot of its stroke on a blank that jammed in the die, the sheet's end bent down
            // out of the die's side, and the die's corner chipped.
            // The ram's casting, its near corner broken off.
            s.Polygon((-0.8, 2.1), (-0.8, 2.3), (-0.66, 2.36), (-0.7, 2.46), (-0.52, 2.52), (-0.56, 2.6), (-0.4, 2.65), (0.8, 2.65),
                (0.8, 2.1));
            s.Polygon((-0.55, 2.1), (-0.45, 1.85), (0.3, 1.85), (0.36, 1.92), (0.45, 1.9), (0.55, 2.1));
            s.Polygon((-0.62, 1.86), (-0.62, 1.82), (0.6, 1.8), (0.74, 1.66), (0.9, 1.44), (0.94, 1.46), (0.8, 1.7), (0.66, 1.86));
            s.Twice(() => s.Bar((0.35, 2.65), (0.35, 3.7), 0.16));
            s.Box(-0.6, 0.35, 1.2, 0.3);
            s.Cut(() =>
            {
                s.Twice(() => s.Bar((1.2, 0.9), (1.2, 3.2), 0.08));
                s.Rivets((-1.4, 4.2), (1.4, 4.2), 0.03, 0.22);
                s.Panes((0, -0.2), 2.6, 0.3, 5, 1, 0.1);
                s.Bar((-0.7, 2.38), (0.7, 2.38), 0.04);
                // The ram's ribs, the gap under its gib plates, and the crown's cast pockets.
                foreach (var x in new[] { -0.5, -0.17, 0.17, 0.5 })
                    s.Bar((x, 2.16), (x, 2.3), 0.05);
                s.Bar((-0.5, 1.98), (0.5, 1.98), 0.03);
                foreach (var x in new[] { -1.1, -0.4, 0.3 })
                    s.Box(x, 3.86, 0.3, 0.24, 0.03);
                // One of the crown's side plates gone, the bolt holes that held it left along the hole's edge.
                s.Polygon((-0.98, 4.18), (-0.9, 4.5), (-0.52, 4.54), (-0.44, 4.38), (-0.6, 4.24), (-0.72, 4.3));
            });
            // The hydraulic main that worked it, coming down off the crown's end in a swan neck to the accumulator's
            // valve box on the floor, and a burst length of the return hanging off its flange.
            s.Stroke([(1.5, 4.3), (2.1, 4.3), (2.4, 4.0), (2.45, 1.0)], 0.18, 0.18, 0.17, 0.16);
            foreach (var y in new[] { 3.2, 2.1 })
                s.Box(2.3, y, 0.3, 0.08);
            s.Box(1.75, 0.35, 0.9, 0.66, 0.08);
            s.Stroke([(1.5, 3.7), (1.9, 3.6), (2.0, 3.1), (1.86, 2.7)], 0.1, 0.09, 0.08, 0.06);
            s.Chain((-1.5, 4.6), (-1.5, 2.8), 0.05, 0.06);
        });
        // The charging floor's cupola, cold: its shell on four legs over the drop-bottom doors, the wind belt round
        // its waist fed from the blower's main, the charging door high up under the stack with its platform and
        // ladder, and the tapping spout run out over a trough.
        Add("cupola", s =>
        {
            s.Settle();
            s.Density = 60;
            foreach (var x in new[] { -0.62, -0.2, 0.22, 0.64 })
                s.Bar((x, 0), (x * 0.9, 0.9), 0.09);
            s.Worn([(-0.76, 0.86), (0.78, 0.86), (0.8, 1.0), (-0.78, 1.0)], 0.006, 0.04);
            // The drop-bottom doors hanging open under the shell.
            s.Stroke([(-0.7, 0.86), (-0.9, 0.4)], 0.06);
            s.Stroke([(0.72, 0.86), (0.94, 0.46)], 0.06);
            // The shell's top burnt ragged where the stack's collar tore away from it.
            s.Worn([(-0.64, 1.0), (-0.66, 3.42), (-0.5, 3.6), (-0.3, 3.56), (-0.1, 3.66), (0.16, 3.58), (0.34, 3.64), (0.52, 3.5),
                (0.6, 3.28), (0.66, 3.1), (0.64, 1.0)], 0.01, 0.06);
            s.Cut(() =>
            {
                // The shell's plates parted at their seams only in short splits, each wandering off the seam, and
                // where the lining burnt through, a patch burst off.
                foreach (var (y, from, length) in new[] { (1.7, -0.5, 0.34), (2.3, 0.02, 0.28), (3.0, -0.34, 0.22) })
                    s.Stroke([(from, y), (from + length * 0.4, y + 0.02), (from + length * 0.75, y - 0.015), (from + length, y - 0.05)], 0.005, 0.032, 0.024, 0.004);
                s.Stroke([(-0.2, 1.78), (-0.17, 1.9), (-0.22, 2.02)], 0.004, 0.026, 0.004);
                s.Polygon((0.2, 1.62), (0.44, 1.66), (0.5, 1.9), (0.34, 2.08), (0.22, 1.94));
                // The charging door torn out of its frame, the shell's lip bent in round the hole.
                s.Polygon((-0.28, 2.6), (0.26, 2.62), (0.36, 2.76), (0.28, 2.84), (0.27, 3.02), (0.16, 3.18), (-0.02, 3.24),
                    (-0.18, 3.2), (-0.27, 3.08), (-0.3, 2.86));
            });
            // The wind belt, the tuyeres' sight holes along it and the main coming in off the blower.
            s.Worn([(-0.76, 1.22), (0.76, 1.22), (0.78, 1.5), (-0.78, 1.52)], 0.008, 0.04);
            s.Stroke([(0.76, 1.36), (1.4, 1.36), (1.62, 1.2), (1.66, 0.4)], 0.16, 0.16, 0.15, 0.15);
            s.Worn([(1.36, 0), (1.34, 0.44), (2.14, 0.46), (2.16, 0)], 0.01, 0.06);
            s.Cut(() =>
            {
                foreach (var x in new[] { 1.5, 1.64, 1.78, 1.92 })
                    s.Bar((x, 0.1), (x, 0.34), 0.02);
            });
            // The stack, leaning where its collar tore, its spark arrester's cone crumpled, and a guy wire from it.
            s.Polygon((-0.3, 3.56), (0.28, 3.6), (0.42, 4.26), (-0.12, 4.34));
            s.Polygon((-0.28, 4.32), (0.2, 4.24), (0.6, 4.2), (0.5, 4.34), (0.3, 4.46), (0.04, 4.42), (-0.14, 4.52));
            // The door's plate, hanging from its last hinge down the shell's side.
            s.Polygon((0.62, 3.2), (0.7, 3.16), (0.96, 2.66), (0.9, 2.58), (0.8, 2.66));
            s.Stroke([(0.3, 4.2), (1.9, 0.46)], 0.02);
            // The charging platform on its brackets, its handrail, and the ladder down to the floor.
            s.Box(-1.9, 2.56, 1.26, 0.08);
            s.Bar((-1.5, 2.56), (-0.66, 2.1), 0.05);
            s.Railing((-1.9, 2.64), (-0.7, 2.64), 0.46);
            foreach (var x in new[] { -1.84, -1.56 })
                s.Bar((x, 0), (x + 0.02, 2.56), 0.04);
            for (var y = 0.22; y < 2.5; y += 0.24)
                s.Bar((-1.84, y), (-1.55, y), 0.03);
            // The tapping spout over its trough, and the sand bed it ran out into.
            s.Polygon((-0.64, 1.06), (-1.16, 0.92), (-1.16, 0.84), (-0.64, 0.94));
            s.Worn([(-1.36, 0), (-1.34, 0.22), (-0.9, 0.24), (-0.88, 0)], 0.01, 0.05);
            s.Rubble((-0.9, 0.02), 0.8, 0.1);
        });
        // Frames for fitting a mech's limbs: an A-frame with a chain block for a thigh, and a gantry with a spreader
        // beam for the gun arm, its slings still hooked on.
        AddKinds("fitting-frame", 2, (s, kind) =>
        {
            s.Density = 70;
            s.Settle();
            if (kind == 0)
            {
                s.Twice(() => s.Truss((1.5, -0.6), (0.25, 4.5), 0.3, 0.2, 9, 0.05));
                s.Box(-0.45, 4.35, 0.9, 0.3, 0.04);
                s.Chain((0, 4.3), (0, 3.4), 0, 0.07);
                s.Box(-0.16, 3.05, 0.32, 0.38, 0.05);
                s.Chain((0.1, 3.05), (0.1, 1.7), 0.1, 0.05);
                s.Bar((-1.1, 1.0), (1.1, 1.0), 0.06);
                s.Limb([(-0.9, 4.0), (-1.2, 3.1), (-1.0, 2.3)], 0.05, 0.04);
            }
            else
            {
                s.Twice(() => s.Truss((1.9, -0.6), (1.9, 4.2), 0.3, 0.26, 8, 0.05));
                s.Truss((-2.1, 4.3), (2.1, 4.3), 0.34, 0.34, 10, 0.05);
                s.Box(-0.3, 3.9, 0.6, 0.28, 0.04);
                s.Bar((0, 3.9), (0, 3.5), 0.04);
                s.Box(-1.1, 3.38, 2.2, 0.12, 0.02);
                s.Wire((-1.0, 3.38), (-0.5, 2.3), 0.05, 0.025);
                s.Wire((1.0, 3.38), (0.6, 2.6), 0.05, 0.025);
                s.Railing((1.9, 2.0), (1.2, 2.0), 0.3, 0.12, 0.02);
                s.Box(1.15, 1.93, 0.9, 0.08);
                s.Limb([(-1.8, 3.8), (-1.4, 2.9), (-1.7, 1.9), (-1.2, 1.2)], 0.06, 0.04);
            }
        });
        // Lengths of roof truss that came down into the last bays, none torn the same way: one still with its sheets
        // hanging off it, one bent double where it struck, one snapped at both ends with its purlins sticking out.
        AddKinds("fallen-truss", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 60;
            var length = kind switch { 0 => 5.2, 1 => 3.6, _ => 4.2 };
            var (left, right) = (-length / 2, length / 2);
            var bend = kind == 1 ? right - 1.1 : right;
            s.Truss((left, 0), (bend, 0), 0.46, 0.4, (int)(length * 2.2), 0.06);
            // The torn end: the chords splayed apart and the last lacing hanging by a rivet.
            s.Stroke([(left, 0.23), (left - 0.22, 0.34), (left - 0.4, 0.3)], 0.06, 0.05, 0.03);
            s.Stroke([(left, -0.2), (left - 0.16, -0.32), (left - 0.2, -0.5)], 0.06, 0.05, 0.03);
            if (kind == 1)
            {
                // Bent where it struck the floor, the last length folded down.
                var foot = new Point(bend, 0).Step(-62, 1.15);
                s.Truss((bend, 0), foot, 0.4, 0.3, 3, 0.06);
                s.Stroke([(bend - 0.1, 0.22), (bend + 0.12, 0.18), foot + (0.16, 0.02)], 0.06, 0.05, 0.05);
            }
            else
            {
                s.Stroke([(right, 0.2), (right + 0.3, 0.12), (right + 0.36, -0.06)], 0.06, 0.05, 0.03);
                s.Stroke([(right, -0.2), (right + 0.18, -0.24)], 0.06, 0.03);
            }
            // The purlins that tied it to its neighbour, sheared off short at every angle.
            for (var x = left + 0.5; x < bend - 0.2; x += s.Between(0.9, 1.4))
                s.Bar((x, 0.23), (x + s.Jitter(0.12), 0.23 + s.Between(0.15, 0.4)), 0.045);
            if (kind == 0)
            {
                // Its corrugated sheets hanging off it, bent and holed.
                for (var x = left + 0.7; x < right - 0.6; x += s.Between(0.9, 1.5))
                {
                    var (drop, wide, lean) = (s.Between(0.6, 1.1), s.Between(0.22, 0.34), s.Jitter(25));
                    s.At((x, -0.2), () =>
                    {
                        s.Worn([(-wide / 2, 0), (-wide / 2 + 0.04, -drop * 0.55), (-wide / 2 + 0.1, -drop), (0, -drop * 0.86),
                            (wide / 2, -drop * 0.7), (wide / 2 - 0.03, -drop * 0.3), (wide / 2, 0)], 0.01, 0.05);
                        s.Cut(() =>
                        {
                            s.Bar((-wide * 0.15, -0.06), (-wide * 0.12, -drop * 0.7), 0.014);
                            s.Bar((wide * 0.18, -0.06), (wide * 0.2, -drop * 0.55), 0.014);
                        });
                    }, lean);
                }
            }
            if (kind == 2)
                s.Chain((s.Between(-1, 1), -0.2), (s.Between(-1, 1), -1.3), 0.2, 0.06);
        });
        // Runs of the floor's own track, where the ladle trolleys went: rails sprung from their chairs, sleepers
        // split and heaved, one end bent up where something heavy came down on it.
        for (var run = 1; run <= 2; run++)
            Add($"floor-rail-{run}", s =>
            {
                s.Settle();
                var length = s.Between(2, 2.8);
                for (var x = -length / 2 + s.Between(0, 0.15); x < length / 2; x += s.Between(0.28, 0.4))
                {
                    var tilt = s.Jitter(9);
                    s.At((x, 0), () => s.Worn([(-0.1, -0.03), (-0.09, 0.06), (0.1, 0.07), (0.11, -0.03)], 0.01, 0.04), tilt);
                }
                var lift = s.Between(0.25, 0.45);
                s.Stroke([(-length / 2, 0.07), (length * 0.15, 0.08), (length * 0.35, 0.1), (length / 2, 0.1 + lift * 0.5),
                    (length / 2 + 0.2, 0.1 + lift)], 0.07, 0.06, 0.06, 0.05, 0.045);
                s.Stroke([(-length / 2 - 0.1, 0.13), (-length / 2 + 0.6, 0.16), (0, 0.17), (length * 0.3, 0.22)], 0.035, 0.03, 0.03, 0.02);
                s.Cut(() => s.Bar((-length / 2 + 0.1, 0.07), (length * 0.3, 0.08), 0.012));
                for (var bolt = 0; bolt < 3; bolt++)
                    s.Bar((s.Between(-length / 2, length / 3), 0.05), (s.Between(-length / 2, length / 3), s.Between(0.12, 0.2)), 0.02);
            });
        // The walkway the hall's floor was plated with, along the way through the bays: plates laid end to end,
        // each sat a little its own way, one buckled up at a joint, a stretch of grating sagged between them, the bolt
        // heads standing along their edges and clinker packed under their lips.
        AddKinds("walk", 4, (s, kind) =>
        {
            s.Settle();
            var (left, right) = (-1.05, 1.05);
            var x = left;
            var grating = kind is 1 or 3 ? s.Between(-0.5, 0.3) : 9;
            // The plates are black iron; only their upper lips, worn bright by a century of boots, take the
            // furnace's light, and are drawn over them once the plates are down.
            s.Ink("#000");
            var lips = new List<(Point[] Line, double Heat)>();
            while (x < right)
            {
                var width = Math.Min(s.Between(0.45, 0.8), right - x);
                if (x >= grating && x < grating + 0.6)
                {
                    // A run of grating: its frame sagged under the weight that fell on it, its bars below.
                    var sag = s.Between(0.018, 0.03);
                    s.Stroke([(x, 0.025), (x + width / 2, 0.025 - sag), (x + width, 0.025)], 0.022, 0.018, 0.022);
                    for (var bar = x + 0.03; bar < x + width; bar += 0.05)
                        s.Bar((bar, 0.02 - sag * Math.Sin(Math.PI * (bar - x) / width)), (bar + 0.01, -0.14), 0.012);
                    s.Bar((x, -0.1), (x + width, -0.1), 0.02);
                    lips.Add(([(x + 0.01, 0.018), (x + width / 2, 0.018 - sag), (x + width - 0.01, 0.018)], 0.55));
                }
                else
                {
                    var (top, lift) = (0.03 + s.Jitter(0.006), s.Chance(0.25) ? s.Between(0.03, 0.06) : s.Jitter(0.008));
                    var middle = top + s.Jitter(0.004);
                    s.Worn([(x, -0.16), (x + 0.005, top), (x + width * 0.5, middle), (x + width - 0.012, top + lift),
                        (x + width, top + lift - 0.02), (x + width, -0.16)], 0.002, 0.012);
                    lips.Add(([(x + 0.012, top - 0.016), (x + width * 0.5, middle - 0.016), (x + width - 0.02, top + lift - 0.017)],
                        s.Between(0.8, 1)));
                    // Bolt heads along the plate's edge, and one sheared off.
                    for (var bolt = x + 0.06; bolt < x + width - 0.04; bolt += s.Between(0.16, 0.24))
                        if (!s.Chance(0.15))
                            s.Oval((bolt, top + lift * (bolt - x) / width), 0.014, 0.011);
                }
                x += width + s.Between(0.012, 0.03);
            }
            // Clinker and slag packed under the plates' lips, lumps of it run over the edge.
            for (var lump = 0; lump < s.Count(2, 4); lump++)
            {
                var at = s.Between(left, right);
                var size = s.Between(0.04, 0.08);
                s.Blob((at - size, -0.18), (at - size * 0.7, -0.1), (at, -0.06 + s.Jitter(0.02)), (at + size * 0.8, -0.1), (at + size, -0.18));
            }
            s.Bar((left, -0.22), (right, -0.22), 0.12);
            // The lit lips: a steady line plate to plate, fading only at each plate's worn ends, with a dimmer
            // sheen just under it where the light falls off the edge.
            foreach (var (line, heat) in lips)
            {
                s.Ink("#fff", 0.28 * heat);
                s.Stroke([line[0] + (0, -0.03), line[1] + (0, -0.03), line[2] + (0, -0.03)], 0.02, 0.04, 0.02);
                s.Ink("#fff", heat);
                s.Stroke(line, 0.024, 0.036, 0.036, 0.02);
            }
            s.Ink("#000");
        });
        // The gear's bay and the fitting shop's floor itself, between the walkway's plates: the top of its slab worn
        // smooth by the trolleys and catching the furnaces' light in one thin line, black under it, with now and then
        // a slab's joint, a plate's lip stood a hair proud, the edge of a grating, or a crust of slag set on it. The
        // last is short, to lie round the crests of the banks.
        AddKinds("floor-44-rim", 4, (s, kind) =>
        {
            s.Settle();
            // Fine enough for a line a pixel or two thick from where the hall's camera stands.
            s.Density = 160;
            var half = kind == 3 ? s.Between(0.11, 0.14) : s.Between(0.3, 0.42);
            var top = new List<Point>();
            for (var x = -half; x <= half + 1e-6; x += half / 8)
                top.Add((x, 0.001 + s.Jitter(0.002)));
            s.Ink("#000");
            s.Polygon([(-half, -0.1), .. top, (half, -0.1)]);
            // Where the line is broken: a joint between two slabs, and past it the next slab a hair higher.
            var joint = s.Between(-half * 0.4, half * 0.4);
            var step = kind == 0 ? s.Between(0.008, 0.014) : 0;
            if (kind == 0)
                s.Worn([(joint + 0.012, -0.1), (joint + 0.012, step), (half * 0.8, step + 0.002), (half, 0.001), (half, -0.1)], 0.002, 0.01);
            if (kind == 2)
            {
                // A crust of slag set on the slab, its crown taking the light and its skirt dark.
                var (at, wide) = (s.Between(-half * 0.5, half * 0.5), s.Between(0.07, 0.11));
                s.Blob((at - wide, -0.01), (at - wide * 0.5, 0.022), (at + wide * 0.1, 0.034), (at + wide * 0.6, 0.024), (at + wide, -0.01));
                s.Ink("#fff", 0.55);
                s.Stroke([(at - wide * 0.5, 0.017), (at + wide * 0.1, 0.028), (at + wide * 0.55, 0.019)], 0.003, 0.008, 0.003);
            }
            // The lit line, thinning out at each end into the plain edge on either side, and a dim sheen just under it.
            double Lift(double x) => kind == 0 && x > joint + 0.012 && x < half * 0.8 ? step : 0;
            var gapFrom = kind == 1 ? joint : 99;
            foreach (var (from, to) in kind == 0 ? new[] { (-half, joint - 0.006), (joint + 0.016, half) } : [(-half, half)])
            {
                var line = new List<Point>();
                for (var k = 0; k <= 6; k++)
                {
                    var x = double.Lerp(from, to, k / 6.0);
                    line.Add((x, Lift(x) - 0.005 + s.Jitter(0.0015)));
                }
                s.Ink("#fff", 0.22);
                s.Stroke([.. line.Select(p => p + (0, -0.018))], 0.004, 0.014, 0.016, 0.016, 0.016, 0.014, 0.004);
                s.Ink("#fff", kind == 3 ? 0.85 : 1);
                s.Stroke([.. line], 0.005, 0.02, 0.024, 0.026, 0.024, 0.02, 0.005);
            }
            if (kind == 1)
            {
                // A run of grating let into the slab, its frame's edge lit and the ends of its bars dark across it.
                s.Ink("#000");
                for (var bar = gapFrom; bar < gapFrom + 0.22; bar += 0.036)
                    s.Box(bar, -0.03, 0.014, 0.031);
                s.Ink("#fff", 0.5);
                s.Stroke([(gapFrom - 0.004, -0.034), (gapFrom + 0.22, -0.034)], 0.006, 0.006);
            }
            // Bolt heads and grit on the slab's top, their crowns lit.
            for (var grit = 0; grit < s.Count(0, 2); grit++)
            {
                var x = s.Between(-half * 0.8, half * 0.8);
                var size = s.Between(0.008, 0.014);
                s.Ink("#000");
                s.Oval((x, Lift(x) + size * 0.4), size, size * 0.7);
                s.Ink("#fff", 0.6);
                s.Oval((x - size * 0.2, Lift(x) + size * 0.85), size * 0.5, size * 0.2);
            }
            s.Ink("#000");
        });
        // The walkway's handrail behind it: stanchions with their top and knee rails, each run broken its own way:
        // a stanchion bent over, a rail parted and hanging, one stanchion gone and the rails sagging across the gap.
        AddKinds("walk-rail", 4, (s, kind) =>
        {
            s.Settle();
            var posts = new List<Point>();
            for (var x = -1.0 + s.Jitter(0.04); x <= 1.02; x += s.Between(0.44, 0.56))
                posts.Add((x, 0.5 + s.Jitter(0.015)));
            var gone = kind == 2 ? posts.Count / 2 : -1;
            var bent = kind == 1 ? 1 : kind == 3 ? posts.Count - 1 : -1;
            var tops = new List<Point>();
            for (var post = 0; post < posts.Count; post++)
            {
                var (foot, head) = (new Point(posts[post].X, 0), posts[post]);
                if (post == gone)
                {
                    s.Bar(foot, (foot.X + 0.01, 0.05), 0.024);
                    tops.Add((head.X, head.Y - 0.09));
                    continue;
                }
                if (post == bent)
                {
                    // Knocked over by what came down on it, its top bent back towards the floor.
                    var knee = new Point(foot.X + 0.02, 0.2);
                    var end = knee.Step(kind == 1 ? 150 : 30, 0.24);
                    s.Stroke([foot, knee, end], 0.038, 0.034, 0.028);
                    tops.Add(end);
                    continue;
                }
                s.Stroke([foot, (foot.X + s.Jitter(0.01), head.Y * 0.5), head], 0.04, 0.034, 0.03);
                s.Disc(head, 0.024);
                // The toe plate at the stanchion's foot.
                s.Polygon((foot.X - 0.05, 0), (foot.X - 0.04, 0.025), (foot.X + 0.04, 0.025), (foot.X + 0.05, 0));
                tops.Add(head);
            }
            for (var rail = 0; rail < tops.Count - 1; rail++)
            {
                var (from, to) = (tops[rail], tops[rail + 1]);
                var broken = kind == 3 && rail == tops.Count - 2;
                if (broken)
                {
                    // Parted in the middle, the near half hanging from its stanchion.
                    var middle = new Point((from.X + to.X) / 2, (from.Y + to.Y) / 2);
                    s.Stroke([from, middle + (0.02, -0.2)], 0.032, 0.024);
                    continue;
                }
                var sag = rail == gone - 1 || rail == gone ? 0.06 : 0.008;
                s.Stroke([from, ((from.X + to.X) / 2, (from.Y + to.Y) / 2 - sag), to], 0.032, 0.028, 0.032);
                // The knee rail halfway down, sagging more.
                var (lowFrom, lowTo) = (new Point(from.X, from.Y * 0.5), new Point(to.X, to.Y * 0.5));
                if (s.Chance(0.8))
                    s.Stroke([lowFrom, ((lowFrom.X + lowTo.X) / 2, (lowFrom.Y + lowTo.Y) / 2 - sag * 1.4 - 0.006), lowTo], 0.022, 0.018, 0.022);
            }
        });
        // Slag tipped from the ladles and left to set: a crusted tongue of it run out over the floor, lumps broken
        // off its edge, and the skin of it cracked in plates.
        for (var tip = 1; tip <= 3; tip++)
            Add($"floor-slag-{tip}", s =>
            {
                s.Settle();
                var (width, height) = (s.Between(0.9, 1.5), s.Between(0.12, 0.28));
                var crest = new List<Point> { (-width / 2 - 0.1, -0.03) };
                for (var step = 0; step <= 8; step++)
                {
                    var x = -width / 2 + width * step / 8;
                    var rise = height * Math.Sin(Math.PI * step / 8) * s.Between(0.6, 1.1) + 0.02;
                    crest.Add((x, rise));
                }
                crest.Add((width / 2 + 0.15, -0.03));
                s.Worn([.. crest], 0.015, 0.06);
                for (var lump = 0; lump < s.Count(3, 6); lump++)
                {
                    var side = s.Chance(0.5) ? -1 : 1;
                    var x = side * (width / 2 + s.Between(0.05, 0.4));
                    var size = s.Between(0.04, 0.09);
                    s.Blob((x - size, -0.02), (x - size * 0.8, size), (x + size * 0.3, size * 1.4), (x + size, -0.02));
                }
                s.Cut(() =>
                {
                    for (var crack = 0; crack < 4; crack++)
                    {
                        var x = s.Between(-width / 3, width / 3);
                        s.Bar((x, height * 0.2), (x + s.Jitter(0.12), height * s.Between(0.5, 0.8)), 0.012);
                    }
                });
            });

        // The charging floor's power cables, fallen out of their tray overhead: two sag in loops out of the dark, and a
        // third, torn through, hangs straight down with its cores splayed at the end.
        Add("near-cables", s => NearBy(s, () =>
        {
            s.Blur = 0.02;
            s.Stroke(Lines.Hanging((-0.95, 1.5), (0.55, 1.6), 0.95), 0.075);
            s.Stroke(Lines.Hanging((-0.35, 1.7), (0.95, 1.55), 0.62), 0.06);
            s.Stroke([(0.75, 1.7), (0.74, 1.1), (0.7, 0.62), (0.66, 0.4)], 0.07, 0.068, 0.064);
            s.Stroke([(0.66, 0.42), (0.62, 0.3), (0.56, 0.22)], 0.035, 0.028, 0.02);
            s.Stroke([(0.67, 0.42), (0.68, 0.28), (0.72, 0.2)], 0.035, 0.028, 0.02);
            s.Stroke([(0.66, 0.42), (0.66, 0.26)], 0.03, 0.02);
            // The cleat that held the loops together, still clamped round both.
            s.Box(-0.32, 0.62, 0.14, 0.13, 0.02);
        }));
        // Over the ingot bay's furnace end, hanging out of the dark close before the eye, the steam main that ran
        // under the roof there, broken at its bend: its drop hanging on the last hanger, its elbow turned toward the
        // stock and torn short of its flange, the lagging peeled off it in rags.
        Add("near-20-elbow", s => NearBy(s, () =>
        {
            s.Blur = 0.025;
            const double Bore = 0.2;
            s.Bar((0.02, 0.6), (0.0, 1.8), Bore);
            s.Stroke(Lines.Arc((-0.3, 0.6), 0.32, 0.32, 270, 360), Bore);
            s.Bar((-0.3, 0.28), (-0.56, 0.3), Bore);
            s.Polygon([(-0.56, 0.4), .. s.TornEdge((-0.6, 0.4), (-0.62, 0.18), 0.04), (-0.56, 0.18)]);
            // A flange at the joint above the bend, and the hanger's strap and rod up into the dark.
            s.Bar((-0.02, 1.05), (0.06, 1.05), Bore * 1.4);
            s.Ring((0.01, 1.4), Bore * 0.62, 0.04);
            s.Bar((0.01, 1.52), (0.02, 2.2), 0.035);
            // The lagging's rags hanging off the drop.
            s.Polygon((0.1, 0.95), (0.16, 0.62), (0.13, 0.5), (0.2, 0.44), (0.18, 0.8), (0.12, 1.0));
            s.Polygon((-0.12, 0.9), (-0.16, 0.74), (-0.14, 0.66), (-0.1, 0.78));
        }));
        // A length of girder the crane was carrying when the hall stopped, still slung from its hook on a two-legged
        // chain and hanging out of true: an I-beam, its flanges standing proud of its web and riveted along their
        // edges, one end flame-cut ragged, and the other bent down where it was torn off its column and left torn.
        Add("near-30-girder", s => NearBy(s, () =>
        {
            s.Blur = 0.035;
            s.Ring((0.05, 2.5), 0.12, 0.05);
            s.Chain((0.0, 2.4), (-0.68, 0.7), 0, 0.27);
            s.Chain((0.1, 2.4), (1.02, 0.3), 0, 0.27);
            s.At((0, 0.42), () =>
            {
                s.Polygon([(-0.9, -0.15), (-0.9, 0.15), (1.3, 0.15), .. s.TornEdge((1.3, 0.15), (1.36, -0.15), 0.05)]);
                foreach (var y in new[] { 0.15, -0.23 })
                    s.Box(-0.92, y, 2.24, 0.08);
                foreach (var y in new[] { 0.24, -0.24 })
                    s.Rivets((-0.78, y), (1.2, y), 0.026, 0.15);
                // The bent length past the tear, its flanges buckled where it folded and its end torn off ragged.
                s.At((-0.9, 0), () =>
                {
                    s.Polygon([(0.04, -0.23), (0.04, 0.23), (-0.1, 0.25), (-0.52, 0.2), .. s.TornEdge((-0.52, 0.2), (-0.6, -0.21), 0.07),
                        (-0.3, -0.2), (-0.12, -0.27)]);
                    s.Rivets((-0.42, 0.25), (-0.12, 0.27), 0.026, 0.15);
                }, turn: 30);
                // The chains' shackles round the beam, and its stiffeners at the slinging points.
                foreach (var x in new[] { -0.66, 1.0 })
                {
                    s.Box(x - 0.05, -0.22, 0.1, 0.44, 0.03);
                    s.Bar((x + 0.22, -0.16), (x + 0.22, 0.16), 0.035);
                }
            }, -10);
        }));
        // A sling chain left slung over the crane's beam when the hall stopped: it hangs in a loop out of the dark,
        // and its free end with the master link comes down past it.
        Add("near-slack-chain", s => NearBy(s, () =>
        {
            s.Blur = 0.016;
            // The loop sags too deep for the links to be spaced along its chord, so they are spaced along the loop.
            const double Link = 0.24;
            var loop = Lines.Divided(Lines.Hanging((-0.9, 1.7), (0.5, 1.8), 1.5), 0.005);
            var links = (int)(loop.Zip(loop.Skip(1)).Sum(edge => (edge.Second - edge.First).Length) / (Link * 0.72));
            for (var i = 0; i <= links; i++)
            {
                var (at, heading) = Lines.Along(loop, (double)i / links);
                if (i % 2 == 0)
                    s.At(at, () => s.Stroke(Lines.Arc(default, Link * 0.45, Link * 0.26, 0, 370), Link * 0.2), heading);
                else
                    s.Bar(at.Step(heading, -Link / 2), at.Step(heading, Link / 2), Link * 0.22);
            }
            s.Chain((0.62, 1.9), (0.68, 0.66), 0.02, 0.22);
            s.Stroke(Lines.Arc((0.68, 0.5), 0.1, 0.15, 0, 370), 0.055);
        }));
        // Over the fitting shop a chain block left hanging from the runway's trolley out of the dark: its two falls of
        // load chain down to the block, the hand wheel's cover at its side with the hand chain hanging from it in a
        // slack loop, and under the block its hook on a short fall, swung a little off the plumb, nothing on it.
        Add("near-49-chain-block", s => NearBy(s, () =>
        {
            s.Blur = 0.02;
            s.Chain((-0.09, 2.6), (-0.07, 1.3), 0, 0.14);
            s.Chain((0.09, 2.6), (0.07, 1.3), 0, 0.14);
            // The block: its frame plates with their stay bolts, and the hand wheel's round cover standing off its side.
            s.Worn([(-0.2, 0.98), (-0.22, 1.2), (-0.14, 1.32), (0.14, 1.32), (0.22, 1.2), (0.2, 0.98), (0.1, 0.92), (-0.1, 0.92)], 0.006, 0.05);
            s.Disc((0.26, 1.13), 0.17);
            s.Cut(() =>
            {
                s.Disc((0.26, 1.13), 0.035);
                foreach (var x in new[] { -0.12, 0.08 })
                    s.Disc((x, 1.24), 0.016);
            });
            // The hand chain's loop off the wheel's rim, hanging slack well below the block.
            s.Chain((0.38, 1.05), (0.44, 0.42), 0.03, 0.09);
            s.Chain((0.16, 1.0), (0.3, 0.46), 0.02, 0.09);
            s.Stroke(Lines.Hanging((0.3, 0.46), (0.44, 0.42), 0.06), 0.03);
            // The hook on its short fall, swung off the plumb.
            s.Chain((0.0, 0.94), (-0.03, 0.7), 0, 0.12);
            s.Ring((-0.03, 0.66), 0.05, 0.03);
            s.Stroke([(-0.03, 0.62), (-0.05, 0.52), (-0.04, 0.42), (0.02, 0.36), (0.09, 0.38), (0.12, 0.44), (0.1, 0.48)],
                0.07, 0.075, 0.07, 0.06, 0.05, 0.04, 0.03);
        }));
        // One of the blast furnace's charging skips, lifted off its incline and left hanging on the hoist chain: the
        // chain down out of the dark to its bail, and the tub tipped on its trunnions, its wheels in the air.
        Add("near-skip", s => NearBy(s, () =>
        {
            // Close before the eye and soft as the hall's other hanging chains, its chain, bail and tub still telling
            // apart against the smoke.
            s.Blur = 0.06;
            s.Chain((0.02, 6), (0, 1.78), 0, 0.26);
            s.Ring((0, 1.62), 0.16, 0.06);
            s.Stroke([(-0.62, 0.5), (-0.52, 1.1), (-0.12, 1.46), (0.12, 1.46), (0.52, 1.1), (0.62, 0.5)], 0.07);
            s.At((0, 0.5), () =>
            {
                s.Worn([(-0.66, -0.62), (-0.78, 0.3), (-0.84, 0.36), (0.84, 0.36), (0.78, 0.3), (0.66, -0.62)], 0.012, 0.07);
                s.Box(-0.88, 0.26, 1.76, 0.14, 0.03);
                foreach (var x in new[] { -0.42, 0.42 })
                    s.Disc((x, -0.7), 0.15);
                s.Cut(() =>
                {
                    s.Bar((-0.6, -0.2), (0.6, -0.2), 0.02);
                    foreach (var x in new[] { -0.42, 0.42 })
                        s.Disc((x, -0.7), 0.05);
                });
            }, -14);
            s.Twice(() => s.Disc((0.62, 0.5), 0.09));
        }));
        // The smoke the works lets out, lying in a long drift across the hall below the far wall's windows: thick at
        // its foot, torn into wisps along its top. Only ever seen far off, so it is drawn coarse.
        Add("smoke", 2, s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (12, 0.35);
            var width = s.Between(13, 16);
            s.Ink(opacity: 0.35);
            for (var x = -width / 2; x < width / 2; x += s.Between(0.9, 1.6))
                s.Oval((x, s.Between(0.25, 0.45)), s.Between(1.2, 2), s.Between(0.3, 0.5), s.Jitter(3));
            s.Ink(opacity: 0.3);
            for (var wisp = 0; wisp < s.Count(5, 8); wisp++)
            {
                var x = s.Between(-0.45, 0.45) * width;
                s.Oval((x, s.Between(0.7, 1.1)), s.Between(0.8, 1.6), s.Between(0.15, 0.3), s.Jitter(6));
            }
        });

        // The far end of the hall, deep in the fog: its long wall under a broken roofline, the tall windows set as the
        // bays were built, lit through their glazing by the fires outside, a few blown out; the trusses where
        // the roof sheets went; and the works' stacks over it, smoking.
        AddKinds("hall", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 40;
            var eaves = s.Between(4.4, 5.2);
            // Neither end of the wall stands square: each broke off where the next length fell, its brick courses
            // stepping back and up from its foot to the eaves in ragged steps.
            var (left, right) = (s.Between(-4.2, -3.7), s.Between(3.7, 4.2));
            List<Point> Broken(double plinth, double crest)
            {
                var edge = new List<Point>();
                for (var course = 0; course <= 6; course++)
                {
                    var rise = course / 6.0;
                    var at = new Point(double.Lerp(plinth, crest, rise) + s.Jitter(0.26), double.Lerp(-0.7, eaves, rise) + s.Jitter(0.15));
                    edge.Add(at);
                    if (course < 6)
                        edge.Add(at + new Point(s.Jitter(0.1), s.Between(0.35, 0.75)));
                }
                return edge;
            }
            // The roofline: north-light saw teeth, a gable, a lantern, or the gap where the roof came in.
            var roof = new List<Point> { (-6.2, -1) };
            roof.AddRange(Broken(-6.2, left));
            var x = left;
            while (x < right)
            {
                var span = s.Between(1.6, 2.6);
                var to = Math.Min(right, x + span);
                switch ((kind + (int)(x * 7 + 50)) % 4)
                {
                    case 0:
                        roof.AddRange([(x + (to - x) * 0.75, eaves + 1.1), (to - 0.05, eaves + 1.1), (to, eaves)]);
                        break;
                    case 1:
                        roof.AddRange([((x + to) / 2, eaves + (to - x) * 0.45), (to, eaves)]);
                        break;
                    case 2:
                        // A low pitch with its ridge vent, the sheets sagged between the purlins.
                        var mid = (x + to) / 2;
                        roof.AddRange([(x + (to - x) * 0.22, eaves + 0.24), (mid - 0.2, eaves + 0.5), (mid - 0.12, eaves + 0.68), (mid + 0.12, eaves + 0.7),
                            (mid + 0.2, eaves + 0.52), (x + (to - x) * 0.8, eaves + 0.26), (to, eaves)]);
                        break;
                    default:
                        // Where the roof came in, the wall's top sags into the gap, torn and ragged but never stepped.
                        var sag = s.Between(0.4, 1.2);
                        for (var k = 1; k < 7; k++)
                            roof.Add((x + (to - x) * k / 7, eaves - sag * Math.Sin(Math.PI * k / 7) + s.Jitter(0.1)));
                        roof.Add((to, eaves));
                        break;
                }
                x = to;
            }
            var fall = Broken(6.2, right);
            fall.Reverse();
            roof.AddRange(fall);
            roof.Add((6.2, -1));
            s.Worn([.. roof], 0.02, 0.2);
            // The trusses left standing where the sheets came off, against the sky.
            var bare = s.Between(-3.2, 1.2);
            for (var truss = 0; truss < 3; truss++)
                s.Truss((bare + truss * 0.9, eaves - 0.1), (bare + truss * 0.9 + 0.5, eaves + 1.3), 0.3, 0.06, 4, 0.05);
            s.Stroke([(bare - 0.3, eaves + 1.2), (bare + 2.6, eaves + 1.25)], 0.07);
            // The stacks, none of a height, the tallest banded, each with its smoke leaning off on the wind.
            var stacks = kind switch { 0 => new[] { -3.0, 2.6 }, 1 => new[] { 1.2 }, _ => new[] { -2.4, -1.7, 3.2 } };
            var tops = new List<Point>();
            foreach (var at in stacks)
            {
                var (high, wide) = (s.Between(6.8, 9.5), s.Between(0.3, 0.5));
                tops.Add((at, high));
                s.Worn([(at - wide, eaves), (at - wide * 0.75, high), (at + wide * 0.75, high), (at + wide, eaves)], 0.01, 0.2);
                s.Box(at - wide * 0.9, high - 0.25, wide * 1.8, 0.22);
                for (var band = eaves + 1.2; band < high - 0.8; band += s.Between(1, 1.6))
                    s.Box(at - wide * 0.95, band, wide * 1.9, 0.1);
                if (s.Chance(0.6))
                    s.Ladder((at + wide * 0.9, eaves), (at + wide * 0.8, high - 0.3), 0.14, 0.03);
            }
            // The windows, set bay by bay as each was built: tall arched lights, a round one over a wide one, a row of
            // small lights under the eaves, or blank brick. Each light is lit by the fires outside or
            // blown out to a jagged hole.
            var lights = new List<(Point At, double Width, double Height, int Shape)>();
            var fates = new List<int>();
            for (var bay = -5.8; bay < 5.6;)
            {
                var first = lights.Count;
                var (span, style, sill) = (s.Between(1.4, 3.2), s.Count(0, 5) % 5, s.Between(0.3, 1.0));
                var end = Math.Min(5.8, bay + span);
                switch (style)
                {
                    case 0 or 1:
                        // Each bay's lights of their own width and spacing, some narrow and close, some broad.
                        var (tall, upper, broad, gap) = (s.Between(1.4, 3.0), s.Chance(0.6), s.Between(0.26, 0.8), s.Between(0.12, 0.45));
                        for (var wx = bay + 0.2; wx < end - broad; wx += broad + gap)
                        {
                            var w = broad * s.Between(0.9, 1.08);
                            lights.Add(((wx, sill), w, tall + s.Jitter(0.2), 0));
                            if (upper && sill + tall + 1.4 < eaves)
                                lights.Add(((wx, sill + tall + 0.55), w, Math.Min(0.9, eaves - sill - tall - 0.9), 1));
                        }
                        break;
                    case 2:
                        lights.Add(((bay + 0.3, sill), end - bay - 0.6, s.Between(1.0, 1.5), 1));
                        lights.Add((((bay + end) / 2, sill + s.Between(2.1, 2.6)), s.Between(0.35, 0.55), 0, 2));
                        break;
                    case 3:
                        for (var wx = bay + 0.15; wx < end - 0.35; wx += 0.5)
                            lights.Add(((wx, eaves - 0.9), 0.3, 0.45, 1));
                        break;
                }
                // The fires outside light every bay through its glazing; here and there a light was blown out.
                var lit = s.Count(0, 4) switch { 0 => 0.7, 1 => 0.8, _ => 0.9 };
                for (var i = first; i < lights.Count; i++)
                    fates.Add(s.Chance(lit) ? 0 : 2);
                bay = end + s.Between(0.1, 0.4);
            }
            void Light((Point At, double Width, double Height, int Shape) light, bool broken)
            {
                var ((lx, ly), w, h, shape) = light;
                if (shape == 2)
                    s.Disc((lx, ly), w);
                else if (broken)
                    s.Polygon([(lx, ly), .. s.BrokenEdge((lx, ly + h * s.Between(0.5, 0.9)), (lx + w, ly + h), 0.12), (lx + w, ly)]);
                else if (shape == 0)
                    s.Polygon([(lx, ly), (lx, ly + h), .. Lines.Arc((lx + w / 2, ly + h), w / 2, w * 0.45, 180, 0), (lx + w, ly)]);
                else
                    s.Box(lx, ly, w, h);
            }
            // High up under the eaves the lights were bricked in when the roof's north lights were put in, so only the
            // wall's lower lights show the fires outside.
            s.Cut(() =>
            {
                for (var i = 0; i < lights.Count; i++)
                    if (lights[i].At.Y < BrickedAbove)
                        Light(lights[i], fates[i] == 2);
            });
            // Glazing bars across some of the lit lights, coarse since the fog takes the rest.
            for (var i = 0; i < lights.Count; i++)
            {
                var ((lx, ly), w, h, shape) = lights[i];
                if (fates[i] == 0 && shape == 2)
                {
                    // A round light's iron: its frame, a boss at the middle and the bars out to the frame.
                    s.Ring((lx, ly), w - 0.04, 0.09);
                    s.Disc((lx, ly), w * 0.22);
                    for (var bar = 0; bar < 8; bar++)
                        s.Bar((lx, ly), (Point)(lx, ly) + Point.Polar(bar * 45 + 22.5, w), 0.07);
                    continue;
                }
                if (fates[i] != 0 || shape == 2 || w < 0.22)
                    continue;
                // Mullions as the light is wide, transoms up its height, and here and there a pane dark or boarded.
                // Bars as heavy as the smoke lets them read from across the hall.
                var mullions = w > 0.6 ? 3 : w > 0.38 ? 2 : 1;
                for (var m = 1; m <= mullions; m++)
                    s.Bar((lx + w * m / (mullions + 1), ly), (lx + w * m / (mullions + 1), ly + h + (shape == 0 ? w * 0.3 : 0)), 0.1);
                var rows = Math.Max(1, (int)(h / s.Between(0.6, 0.9)));
                for (var r = 1; r <= rows; r++)
                    s.Bar((lx, ly + h * r / (rows + 1)), (lx + w, ly + h * r / (rows + 1)), 0.09);
                var (pw, ph) = (w / (mullions + 1), h / (rows + 1));
                // A pane or two dark or boarded in every light, and the bottom row sooted over from the floor's fires.
                for (var dark = s.Count(1, 3); dark > 0; dark--)
                    s.Box(lx + s.Count(0, mullions) * pw, ly + s.Count(0, rows) * ph, pw, ph * s.Between(1, 2));
                s.Polygon((lx, ly), (lx, ly + ph * s.Between(0.5, 1.1)), (lx + w * 0.5, ly + ph * s.Between(0.3, 0.8)),
                    (lx + w, ly + ph * s.Between(0.4, 1)), (lx + w, ly));
            }
            s.Box(-6.2, 0.45, 12.4, 0.16);
            // Along its foot what fell off it and what was tipped against it: heaps of brick and slag of every size,
            // so that the wall meets the floor of the hall in a broken line and the fires' glow shows between them;
            // the biggest at each end, where the wall came down.
            var heaps = new List<(double At, double Wide, double High)> { (-6.0, 1.5, 1.1), (6.0, 1.5, 1.1) };
            for (var heap = s.Count(3, 5); heap > 0; heap--)
                heaps.Add((s.Between(-5.8, 5.8), s.Between(0.5, 1.8), s.Between(0.35, 1.1)));
            var foot = new List<Point> { (-6.2, -0.9), (6.2, -0.9) };
            for (var fx = 6.2; fx >= -6.2; fx -= 0.25)
            {
                var drop = heaps.Sum(h => Math.Abs(fx - h.At) < h.Wide ? h.High * Math.Pow(Math.Cos((fx - h.At) / h.Wide * Math.PI / 2), 1.3) : 0);
                foot.Add((fx, -1 - drop - (drop > 0.05 ? s.Between(0, 0.08) : 0)));
            }
            s.Worn([.. foot], 0.02, 0.2);
            // Low in the wall a breach where a stack's head came down against it, its brick broken out in ragged
            // steps up from the heaps at its foot and the fires' light showing through.
            foreach (var breach in kind switch { 0 => new[] { -3.4, 1.6 }, 1 => new[] { -1.2, 3.3 }, _ => new[] { -2.6, 2.4 } })
                s.Cut(() => s.Polygon((breach - 0.9, -0.5), (breach - 0.84, 0.3), (breach - 0.64, 0.36), (breach - 0.6, 0.9),
                    (breach - 0.36, 0.96), (breach - 0.3, 1.4), (breach + 0.02, 1.6), (breach + 0.22, 1.3), (breach + 0.42, 1.24),
                    (breach + 0.46, 0.7), (breach + 0.7, 0.64), (breach + 0.74, 0.1), (breach + 0.92, 0.04), (breach + 0.98, -0.5)));
            // The smoke, thin and leaning off on the wind.
            s.Ink("#fff", 0.32);
            foreach (var (at, high) in tops)
            {
                var lean = s.Between(1.5, 3);
                s.Blob((at - 0.4, high), (at - 0.3, high + 0.9), (at + lean * 0.5, high + 1.7), (at + lean, high + 1.5),
                    (at + lean * 1.4, high + 0.9), (at + lean * 0.7, high + 0.6), (at + 0.4, high));
            }
        });

        // The hall's own columns, riveted stanchions of built-up I-section running from their footings up into the
        // dark of the roof: seen on the flange, its two edges parted from the web by a thread of the hall behind, with
        // cover plates riveted on every few metres. One carries a knee brace up to the roof tie on each side, one the
        // crane runway's stepped bracket, and one buckled in the heat of the fire below it and snapped where it
        // kinked, its upper length hanging on from the roof by its braces, charred and burnt through. Black iron, the
        // flank toward the furnaces catching a thread of their light.
        AddKinds("hall-column", 3, (s, kind) =>
        {
            s.Density = 120;
            s.Settle();
            const double Half = 0.15, Top = 7.4;
            s.Ink("#000");
            // The shaft, and where it buckled, the line it bends along: straight for the standing two, and for the
            // third a kink over the fire where it bowed out and tore across.
            Point Axis(double y) => kind == 2 && y > 2.3
                ? (Math.Min(y - 2.3, 0.45) * 0.6 + Math.Max(y - 2.75, 0) * 0.04, y)
                : (0, y);
            void Shaft(double from, double to)
            {
                var left = new List<Point>();
                var right = new List<Point>();
                for (var y = from; y <= to + 1e-9; y += 0.1)
                {
                    var at = Axis(y);
                    left.Add((at.X - Half, y));
                    right.Add((at.X + Half, y));
                }
                right.Reverse();
                s.Polygon([.. left, .. right]);
            }
            // The footing, sunk behind the floor's edge.
            s.Worn([(-0.34, -0.4), (-0.32, 0.02), (0.33, 0.04), (0.35, -0.4)], 0.01, 0.06);
            s.Box(-0.27, 0.0, 0.54, 0.06, 0.008);
            var (low, high) = kind == 2 ? (2.95, 3.55) : (Top, Top);
            Shaft(0.02, low);
            if (kind == 2)
            {
                // The torn ends either side of the break, ragged with the flange plates peeled back.
                var at = Axis(low);
                s.Polygon((at.X - Half, low - 0.02), (at.X - Half + 0.04, low + 0.09), (at.X - 0.03, low + 0.02), (at.X + 0.05, low + 0.14),
                    (at.X + Half - 0.02, low + 0.05), (at.X + Half + 0.1, low + 0.12), (at.X + Half, low - 0.02));
                var up = Axis(high);
                Shaft(high, Top);
                s.Polygon((up.X - Half, high + 0.02), (up.X - Half - 0.08, high - 0.1), (up.X - 0.06, high - 0.03), (up.X + 0.02, high - 0.16),
                    (up.X + Half - 0.03, high - 0.05), (up.X + Half, high + 0.02));
            }
            // The gussets stiffening the foot.
            foreach (var side in new[] { -1, 1 })
                s.Polygon((side * Half, 0.05), (side * (Half + 0.1), 0.05), (side * (Half + 0.01), 0.4), (side * Half, 0.4));
            // Cover plates riveted across the flange, standing proud of its edges.
            foreach (var y in kind switch { 0 => new[] { 1.3, 2.9, 4.35 }, 1 => new[] { 1.0, 2.45, 3.9 }, _ => new[] { 1.6, 4.3 } })
            {
                var at = Axis(y);
                s.Box(at.X - Half - 0.025, y, Half * 2 + 0.05, 0.16, 0.004);
            }
            if (kind == 0)
            {
                // The roof truss's lower chords rising off it each way into the dark at the roof's pitch, a knee brace
                // up to each and the first web members over them.
                foreach (var side in new[] { -1, 1 })
                {
                    s.Bar((side * Half, 4.9), (side * 2.6, 5.5), 0.15);
                    s.Bar((side * Half, 3.92), (side * 0.92, 5.1), 0.07);
                    s.Polygon((side * Half, 4.6), (side * 0.46, 4.9), (side * Half, 4.9));
                    s.Bar((side * 1.2, 5.15), (side * 1.5, 5.9), 0.05);
                }
            }
            else if (kind == 1)
            {
                // The crane runway's bracket, stepped out on its web plate with its girder's end sitting on it, sheared
                // off a stride out; on the far side a knee brace up to the roof tie.
                s.Polygon((Half, 3.7), (Half + 0.56, 4.2), (Half + 0.56, 4.3), (Half, 4.3));
                s.Box(Half - 0.02, 4.3, 0.84, 0.34, 0.004);
                s.Polygon((Half + 0.8, 4.3), (Half + 0.96, 4.34), (Half + 0.9, 4.44), (Half + 1.0, 4.54), (Half + 0.86, 4.64));
                s.Box(Half + 0.1, 4.64, 0.5, 0.05);
                s.Bar((-Half, 5.02), (-2.4, 5.6), 0.14);
                s.Bar((-Half, 4.2), (-0.86, 5.2), 0.065);
            }
            else
            {
                // What holds the top up: the roof tie and the knee brace it hangs by, bent where the column dropped.
                var at = Axis(4.9);
                s.Bar((at.X - Half, 4.9), (at.X - 2.2, 5.5), 0.14);
                s.Bar((at.X + Half, 4.9), (at.X + 1.6, 5.32), 0.14);
                s.Bar((at.X - Half, 4.08), (at.X - 0.7, 5.06), 0.065);
                s.Stroke([(at.X + Half, 4.2), (at.X + 0.5, 4.42), (at.X + 0.7, 5.08)], 0.06);
            }
            // The flange's edges, parted from the web by a thread of light behind, broken at the cover plates.
            s.Cut(() =>
            {
                foreach (var side in new[] { -1, 1 })
                    for (var y = 0.5; y < Top - 0.1; y += 0.1)
                    {
                        if (kind == 2 && y > low - 0.15 && y < high + 0.15)
                            continue;
                        var (a, b) = (Axis(y), Axis(y + 0.1));
                        s.Polygon((a.X + side * (Half - 0.05), y), (a.X + side * (Half - 0.035), y), (b.X + side * (Half - 0.035), y + 0.1),
                            (b.X + side * (Half - 0.05), y + 0.1));
                    }
                // For the buckled one, holes the fire burnt through its web, and the torn ends eaten back.
                if (kind == 2)
                    foreach (var y in new[] { 2.2, 3.85, 5.4 })
                    {
                        var at = Axis(y);
                        s.Blob((at.X - 0.04, y - 0.06), (at.X + 0.05, y - 0.05), (at.X + 0.06, y + 0.07), (at.X - 0.03, y + 0.05));
                    }
            });
            s.Ink("#000");
            // Rivet heads along the cover plates' ends, roughening the flange's edge.
            foreach (var y in kind switch { 0 => new[] { 1.3, 2.9, 4.35 }, 1 => new[] { 1.0, 2.45, 3.9 }, _ => new[] { 1.6, 4.3 } })
            {
                var at = Axis(y);
                s.Rivets((at.X - Half - 0.035, y + 0.02), (at.X - Half - 0.035, y + 0.14), 0.014, 0.06);
                s.Rivets((at.X + Half + 0.035, y + 0.02), (at.X + Half + 0.035, y + 0.14), 0.014, 0.06);
            }
            // The thread of light down its lit flank.
            s.Ink("#fff", 0.5);
            for (var y = 0.1; y < Top - 0.1; y += 0.1)
            {
                if (kind == 2 && y > low - 0.05 && y < high + 0.05)
                    continue;
                var (a, b) = (Axis(y), Axis(y + 0.1));
                s.Polygon((a.X - Half, y), (a.X - Half + 0.014, y), (b.X - Half + 0.014, y + 0.1), (b.X - Half, y + 0.1));
            }
            s.Ink("#000");
        });

        // The mill the hall rolled its ingots in, seen end on: a cast housing on its soleplate with the two rolls in its
        // window and their chocks, the screwdown's wheel and screws on its cap, and the pinion stand that drove it
        // behind; its roller tables were cut away for scrap, so it stands alone.
        Add("rolling-mill", s =>
        {
            s.Density = 170;
            s.Settle();
            s.Worn([(-1.0, 0), (1.0, 0), (0.96, 0.16), (-0.96, 0.17)], 0.01, 0.08);
            // The pinion stand, squat and bolted down behind, its housing's cover bolted shut over its top.
            s.Worn([(-1.6, 0), (-0.9, 0), (-0.88, 1.02), (-1.05, 1.14), (-1.5, 1.12), (-1.62, 0.96)], 0.012, 0.08);
            s.Worn([(-1.56, 1.1), (-1.5, 1.3), (-1.0, 1.3), (-0.92, 1.08)], 0.01, 0.06);
            // The housing, its posts flared to the soleplate, the rolls' chocks held between them: seen end on the
            // rolls fill the window, and only the bite between them lets the hall through, with the pass's guide
            // bolted across the bite and the window's edge split where the last bar jammed; the gibs' slots are
            // choked with scale and show the hall only faintly.
            s.Polygon((-0.7, 0.16), (0.7, 0.16), (0.56, 0.5), (0.52, 1.98), (0.58, 2.06), (0.56, 2.16), (-0.58, 2.16), (-0.6, 2.06),
                (-0.52, 1.98), (-0.56, 0.5));
            s.Cut(() =>
            {
                s.Polygon((-0.34, 1.09), (-0.08, 1.095), (-0.08, 1.13), (-0.34, 1.125));
                s.Polygon((0.02, 1.095), (0.34, 1.1), (0.34, 1.13), (0.02, 1.13));
                s.Stroke([(0.33, 1.74), (0.24, 1.6), (0.27, 1.5), (0.2, 1.38)], 0.03, 0.02, 0.012, 0.003);
            });
            s.Ink("#000");
            s.Score(() =>
            {
                foreach (var x in new[] { -0.36, 0.33 })
                    s.Polygon((x, 0.46), (x + 0.03, 0.46), (x + 0.03, 1.76), (x, 1.74));
            }, 0.15);
            // The rolls' chocks standing out through the posts' sides, the upper one hung on its balance rods.
            foreach (var (y, high) in new[] { (0.78, 0.3), (1.43, 0.26) })
            {
                s.Box(0.5, y - high / 2, 0.2, high, 0.03);
                s.Box(-0.62, y - high / 2, 0.14, high, 0.03);
            }
            s.Bar((0.62, 1.56), (0.64, 2.14), 0.035);
            // The tie-bolt lugs cast on the posts' backs, one snapped to a stub, and the upper housing cracked through
            // over the top chock where the mill was last overloaded, so that the hall shows through the split.
            foreach (var (y, reach) in new[] { (0.6, 0.07), (1.22, 0.03), (1.86, 0.08) })
                s.Polygon((-0.53, y - 0.07), (-0.53 - reach, y - 0.05), (-0.54 - reach, y + 0.05), (-0.52, y + 0.07));
            // The split opens widest at the post's edge and runs in, wandering and closing, with a hair of a branch.
            s.Cut(() =>
            {
                s.Stroke([(0.56, 1.74), (0.44, 1.71), (0.36, 1.735), (0.27, 1.7), (0.21, 1.715), (0.14, 1.69)], 0.04, 0.032, 0.022, 0.014, 0.008, 0.002);
                s.Stroke([(0.36, 1.735), (0.31, 1.77), (0.26, 1.775)], 0.012, 0.006, 0.002);
            });
            s.Ink("#000");
            for (var x = -0.58; x < 0.6; x += 0.145)
                s.Disc((x, 2.31), 0.022);
            // The spindles coupling the rolls to the pinion stand, one sagged where its coupling box split.
            s.Bar((-0.5, 0.78), (-0.92, 0.66), 0.11);
            s.Bar((-0.5, 1.43), (-0.92, 0.98), 0.11);
            s.Box(-0.78, 0.62, 0.14, 0.2, 0.02);
            s.Box(-0.78, 1.12, 0.14, 0.2, 0.02);
            // The cap, the two screws through it and the screw-down's handwheel that turned them, its rim broken
            // through and one spoke gone; a corner of the cap knocked off where the crane's hook caught it.
            s.Worn([(-0.66, 2.14), (0.66, 2.14), (0.62, 2.3), (-0.44, 2.32), (-0.56, 2.24)], 0.01, 0.08);
            s.Bar((-0.26, 2.3), (-0.26, 2.5), 0.07);
            s.Bar((0.28, 2.3), (0.28, 2.46), 0.07);
            s.Bar((0.01, 2.3), (0.01, 2.62), 0.09);
            s.Stroke([.. Lines.Arc((0.01, 2.78), 0.3, 0.26, 130, 395)], 0.05, 0.045, 0.04);
            s.Stroke([.. Lines.Arc((0.01, 2.78), 0.3, 0.26, 62, 104)], 0.045, 0.03);
            foreach (var spoke in new[] { 20.0, 92, 164, 308 })
                s.Bar((0.01, 2.78), (Point)(0.01, 2.78) + Point.Polar(spoke, 0.28), 0.03);
            s.Disc((0.01, 2.78), 0.06);
            s.Polygon((0.27, 2.9), (0.31, 2.92), (0.42, 3.04), (0.38, 3.06));
            // Where the post's outer face spalled off in the heat, a ragged bite out of its edge, and the bolts of the
            // soleplate along its foot.
            s.Cut(() =>
            {
                s.Polygon((0.57, 0.98), (0.5, 1.02), (0.48, 1.1), (0.52, 1.2), (0.47, 1.28), (0.57, 1.32));
                s.Polygon((-0.6, 2.0), (-0.5, 1.96), (-0.46, 2.04), (-0.52, 2.1), (-0.6, 2.1));
            });
            s.Ink("#000");
            foreach (var x in new[] { -0.86, -0.62, 0.62, 0.86 })
                s.Polygon((x - 0.035, 0.16), (x + 0.035, 0.16), (x + 0.025, 0.22), (x - 0.025, 0.22));
            // The upper housing's window, where the screws' nuts ride in their guides, and the ribs cast on its face.
            s.Cut(() =>
            {
                s.Polygon((-0.3, 1.84), (0.3, 1.84), (0.3, 2.02), (-0.3, 2.02));
                foreach (var x in new[] { -0.44, 0.42 })
                    s.Polygon((x - 0.015, 1.8), (x + 0.015, 1.8), (x + 0.015, 2.08), (x - 0.015, 2.08));
            });
            s.Ink("#000");
            s.Bar((-0.26, 1.82), (-0.26, 2.04), 0.07);
            s.Bar((0.28, 1.82), (0.28, 2.04), 0.07);
            s.Box(-0.34, 1.84, 0.16, 0.07, 0.015);
            s.Polygon((0.1, 1.84), (0.3, 1.84), (0.3, 1.9), (0.16, 1.93));
            // The screw-down motor's cable torn from its box, hanging off the cap in a loop to the floor.
            s.Wire((0.6, 2.22), (0.84, 0.2), 0.35, 0.022);
        });
        // A roof truss of the near bays, seen from the floor where it spans the top of the picture: the tie beam
        // sagging a little, the rafters climbing out of the picture's top, struts and ties between, gusset plates
        // at the joints, the purlins' ends along the rafters, and from one a chain still hanging.
        AddKinds("roof-truss", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 60;
            const double Half = 3.2;
            var rise = s.Between(1.5, 1.9);
            double Rafter(double x) => rise * (1 - Math.Abs(x) / Half);
            double Tie(double x) => -0.04 * (1 - x * x / (Half * Half));
            // Each span framed as its erector had it: a Pratt of eight panels, a coarse one of six, or a fine one of ten
            // with its diagonals running all one way.
            var bays = kind switch { 0 => 8, 1 => 6, _ => 10 };
            Point Foot(int i) => (-Half + 2 * Half * i / bays, Tie(-Half + 2 * Half * i / bays));
            Point Head(int i) => (-Half + 2 * Half * i / bays, Rafter(-Half + 2 * Half * i / bays));
            s.Stroke([.. Enumerable.Range(0, 17).Select(k => (Point)(-Half + 2 * Half * k / 16, Tie(-Half + 2 * Half * k / 16)))], 0.1);
            s.Bar((-Half - 0.1, -0.02), (0, rise + 0.04), 0.11);
            s.Bar((Half + 0.1, -0.02), (0, rise + 0.04), 0.11);
            for (var i = 1; i < bays; i++)
            {
                s.Bar(Foot(i), Head(i), 0.045);
                s.Bar(Foot(i), Head(kind == 2 ? i + 1 : i < bays / 2 ? i + 1 : i - 1), 0.035);
                s.Polygon(Foot(i) + (-0.07, -0.05), Foot(i) + (0.07, -0.05), Foot(i) + (0.05, 0.08), Foot(i) + (-0.05, 0.08));
            }
            // The purlins' ends standing off the rafters, and the bearing plates at the feet.
            for (var i = 1; i < bays; i++)
                s.At(Head(i), () => s.Box(-0.05, 0.04, 0.1, 0.1), i < bays / 2 ? -28 : 28);
            foreach (var side in new[] { -1.0, 1.0 })
                s.Polygon((side * Half - 0.2, -0.1), (side * Half + 0.2, -0.1), (side * Half + 0.16, 0.14), (side * Half - 0.12, 0.16));
            // A chain left hanging from the tie beam, in one span of three a torn sheet.
            var at = s.Between(-2.2, 2.2);
            s.Chain((at, Tie(at)), (at + s.Jitter(0.1), -s.Between(0.5, 0.9)), 0.02, 0.07);
            if (kind == 1)
            {
                var sheet = s.Between(-2.4, 1.6);
                s.Polygon((sheet, Rafter(sheet) - 0.02), (sheet + 0.7, Rafter(sheet + 0.7) - 0.02), (sheet + 0.62, Rafter(sheet + 0.7) - 0.5),
                    (sheet + 0.4, Rafter(sheet + 0.7) - 0.34), (sheet + 0.22, Rafter(sheet) - 0.6), (sheet + 0.05, Rafter(sheet) - 0.3));
            }
        });
        // The near roof over the ingot bay: a bowstring truss with the crane runway slung under it.
        Add("bay-roof-2", s =>
        {
            s.Settle();
            s.Density = 60;
            const double Half = 3.2;
            const double Rise = 1.5;
            double Bow(double x) => Rise * (1 - x * x / (Half * Half));
            s.Stroke([.. Enumerable.Range(0, 25).Select(k => (Point)(-Half + 2 * Half * k / 24, Bow(-Half + 2 * Half * k / 24)))], 0.12);
            s.Bar((-Half, 0), (Half, 0), 0.08);
            for (var i = 1; i < 10; i++)
            {
                var x = -Half + 2 * Half * i / 10;
                var next = -Half + 2 * Half * (i + (i < 5 ? 1 : -1)) / 10;
                s.Bar((x, 0), (x, Bow(x)), 0.035);
                s.Bar((x, 0), (next, Bow(next)), 0.025);
            }
            // Under it the crane runway on its hangers: a plate girder with the rail on its top flange, and the
            // crane's end carriage stopped on it, its wheels on the rail.
            foreach (var x in new[] { -2.4, -0.2, 2.0 })
                s.Bar((x, 0), (x + 0.02, -0.52), 0.04);
            s.Box(-Half - 0.2, -0.86, 2 * Half + 0.4, 0.3);
            s.Box(-Half - 0.2, -0.54, 2 * Half + 0.4, 0.05);
            s.Cut(() =>
            {
                for (var x = -Half + 0.1; x < Half; x += 0.42)
                    s.Bar((x, -0.8), (x, -0.62), 0.018);
            });
            s.Box(0.8, -0.9, 1.1, 0.4, 0.04);
            foreach (var x in new[] { 0.98, 1.72 })
                s.Disc((x, -0.5), 0.08);
        });
        // West of the ingot bay's bowstring the crane runway carries on along the hall on the columns' brackets: the
        // plate girder with its rail, bearing on a laced column's bracket, the column running on up to carry the tie of
        // the next span, and of that span only the half truss over the column left standing, its far half gone.
        Add("roof-20-runway", s =>
        {
            s.Settle();
            s.Density = 60;
            const double Column = 0.4;
            // The girder, its stiffeners showing as chinks of light down its web, and the rail along its top flange,
            // a length of the rail sprung off its clips at the far end.
            s.Box(-3.7, -0.3, 7.1, 0.3);
            s.Box(-3.7, -0.02, 7.1, 0.05);
            s.Cut(() =>
            {
                for (var x = -3.4; x < 3.3; x += 0.42)
                    if (Math.Abs(x - Column) > 0.3)
                        s.Bar((x, -0.24), (x, -0.06), 0.018);
            });
            s.Box(-3.7, 0.03, 5.2, 0.05);
            s.Stroke([(1.5, 0.05), (2.4, 0.09), (3.0, 0.2)], 0.05, 0.045, 0.04);
            // The column: two flanges laced together, from the floor up through the bracket to the tie's cap.
            s.Truss((Column, -4.6), (Column, 0.75), 0.34, 0.34, 15, 0.06);
            s.Box(Column - 0.26, 0.72, 0.52, 0.08);
            // The bracket under the girder's end, its stiffened plate standing off the column's face.
            s.Polygon((Column - 0.17, -0.3), (Column + 0.62, -0.3), (Column + 0.62, -0.38), (Column + 0.17, -0.95));
            s.Polygon((Column - 0.62, -0.3), (Column + 0.17, -0.3), (Column - 0.17, -0.95), (Column - 0.62, -0.38));
            // The tie running east from the cap to the bowstring's foot, slung a little, and a hanger down to the girder.
            s.Stroke([(Column, 0.68), (1.9, 0.64), (3.5, 0.58)], 0.07);
            s.Bar((2.2, 0.62), (2.22, -0.02), 0.035);
            // The half truss left over the column: its rafter climbing west out of the picture, its tie torn off short
            // and hanging, the struts between.
            s.Bar((Column, 0.72), (-3.6, 2.9), 0.1);
            s.Stroke([(Column, 0.66), (-1.6, 0.6), (-2.0, 0.48), (-2.2, 0.2)], 0.07, 0.07, 0.06, 0.04);
            foreach (var x in new[] { -0.5, -1.4 })
            {
                var head = (Point)(x, 0.72 + (Column - x) * 0.545);
                s.Bar((x, 0.63), head, 0.04);
                s.Bar((x + 0.45, 0.64), head, 0.03);
            }
            TornEnd(s, (-1.62, 1.88), 150);
        });
        // Over the gear's bay the north-light roof still stands: its trusses seen end on down the hall, each tooth a
        // sheeted slope up to the glazed face, the valley girders carrying them; one bay's sheets are torn away, its
        // rafter broken with the sheeting's ends hanging from it and a purlin swung down on its cleat, and the glazing
        // of the next shot out.
        Add("roof-39-sawtooth", s =>
        {
            s.Settle();
            s.Density = 60;
            const double Pitch = 1.6;
            const double Rise = 1.15;
            s.Truss((-4.1, -0.14), (4.1, -0.14), 0.26, 0.26, 13, 0.05);
            for (var tooth = 0; tooth < 5; tooth++)
            {
                var x = -4.0 + tooth * Pitch;
                var face = x + Pitch;
                double Slope(double at) => Rise * (at - x) / Pitch;
                if (tooth == 2)
                {
                    // The torn bay: the rafter snapped a third of the way up, its sheets gone, their ends hanging off the
                    // stub, and the glazed face standing on its own with its mullion bent.
                    s.Bar((x, 0), (x + 0.55, Slope(x + 0.55)), 0.08);
                    TornEnd(s, (x + 0.55, Slope(x + 0.55)), 35);
                    s.Polygon((x + 0.1, Slope(x + 0.1)), (x + 0.5, Slope(x + 0.5)), (x + 0.46, Slope(x + 0.5) - 0.3),
                        (x + 0.36, Slope(x + 0.4) - 0.18), (x + 0.26, Slope(x + 0.2) - 0.4), (x + 0.14, Slope(x + 0.1) - 0.12));
                    s.Stroke([(face, 0), (face - 0.02, Rise * 0.6), (face - 0.12, Rise - 0.05)], 0.06, 0.05, 0.04);
                    var purlin = Slope(face - 0.6);
                    s.Stroke([(face - 0.6, purlin + 0.2), (face - 0.64, purlin - 0.25), (face - 0.58, purlin - 0.6)], 0.04, 0.04, 0.03);
                    s.Box(face - 0.7, purlin - 0.7, 0.14, 0.1);
                    continue;
                }
                // The sheeting's gable end, solid under its rafter, and the glazed face over the valley seen as a slot of
                // light down the gable's side: its mullion and transom, the panes shot out of all but the first teeth.
                s.Polygon((x, 0), (face, Rise), (face, 0));
                s.Cut(() => s.Polygon((face - 0.08, 0.08), (face - 0.08, Rise - 0.12), (face - 0.26, Rise - 0.3),
                    (face - 0.26, 0.08)));
                s.Bar((x, 0), (face, Rise + 0.02), 0.09);
                s.Bar((face, 0), (face, Rise + 0.04), 0.06);
                s.Bar((face - 0.06, Rise * 0.5), (face, Rise * 0.5), 0.03);
                s.Bar((x + Pitch * 0.5, Slope(x + Pitch * 0.5)), (face, 0), 0.035);
                s.Bar((x + Pitch * 0.5, Slope(x + Pitch * 0.5)), (x + Pitch * 0.5, 0), 0.03);
                // The purlins' ends along the slope.
                for (var at = x + 0.3; at < face - 0.1; at += 0.42)
                    s.At((at, Slope(at)), () => s.Box(-0.05, 0.03, 0.1, 0.09), -35);
                if (tooth == 3)
                    s.Cut(() => s.Polygon((face - 0.6, Rise * 0.3), (face - 0.8, Rise * 0.36), (face - 0.66, Rise * 0.48)));
            }
        });
        // Over the fitting shop the roof's bones: a principal rafter coming down out of the dark with its purlins on
        // it and broken off at its foot, the roof light between two of them burst, its glazing bars bent down through
        // the frame, and off the rafter a snatch block left hanging on its chain with the fall of chain looped under it.
        Add("roof-49-light", s =>
        {
            s.Settle();
            s.Density = 60;
            double Rafter(double x) => 0.5 - x * 0.3;
            // The rafter broken off where the last bay's roof came in, its end bent down and torn.
            s.Bar((-5.6, Rafter(-5.6)), (2.2, Rafter(2.2)), 0.13);
            s.Stroke([(2.15, Rafter(2.15)), (2.4, Rafter(2.2) - 0.12), (2.52, Rafter(2.2) - 0.34)], 0.12, 0.1, 0.07);
            TornEnd(s, (2.52, Rafter(2.2) - 0.34), -70);
            s.Bar((-5.6, Rafter(-5.6) + 0.16), (-0.7, Rafter(-0.7) + 0.16), 0.04);
            s.Bar((1.2, Rafter(1.2) + 0.16), (2.2, Rafter(2.2) + 0.16), 0.04);
            foreach (var x in new[] { -4.9, -4.2, -3.5, -2.8, -2.1, -1.4, -0.7, 1.2, 1.9 })
                s.At((x, Rafter(x)), () => s.Box(-0.07, 0.05, 0.14, 0.12), -17);
            // The sheeting still lying on the purlins either side of the roof light, and a sheet torn off its edge
            // hanging down through the hole by its last bolt.
            s.Bar((-5.6, Rafter(-5.6) + 0.21), (-0.8, Rafter(-0.8) + 0.21), 0.06);
            s.Bar((1.3, Rafter(1.3) + 0.21), (2.2, Rafter(2.2) + 0.21), 0.06);
            s.Polygon([(-0.8, Rafter(-0.8) + 0.2), (-0.66, Rafter(-0.8) + 0.16), (-0.56, Rafter(-0.8) - 0.35),
                .. s.TornEdge((-0.56, Rafter(-0.8) - 0.35), (-0.86, Rafter(-0.8) - 0.5), 0.05), (-0.9, Rafter(-0.8) + 0.1)]);
            // The roof light's frame standing on its kerb, its bars mostly gone, two bent down through the hole.
            var (kerb, sill) = (Rafter(-0.7), Rafter(1.2));
            s.Polygon((-0.7, kerb + 0.04), (-0.66, kerb + 0.52), (1.16, sill + 0.52), (1.2, sill + 0.04),
                (1.12, sill + 0.04), (1.08, sill + 0.44), (-0.58, kerb + 0.44), (-0.62, kerb + 0.04));
            foreach (var x in new[] { -0.4, 0.55, 0.8 })
                s.Bar((x, Rafter(x) + 0.06), (x, Rafter(x) + 0.46), 0.022);
            s.Stroke([(0.0, Rafter(0.0) + 0.44), (0.04, Rafter(0.0) + 0.1), (0.14, Rafter(0.0) - 0.3)], 0.025, 0.022, 0.018);
            s.Stroke([(0.25, Rafter(0.25) + 0.44), (0.3, Rafter(0.25) + 0.2), (0.48, Rafter(0.25) - 0.18)], 0.025, 0.022, 0.018);
            // The snatch block on its chain: the cheek plates round the sheave, the hook under it, the hand chain's
            // fall looped down beside it.
            s.Chain((1.6, Rafter(1.6)), (1.62, -0.45), 0.02, 0.1);
            s.Box(1.46, -0.88, 0.32, 0.44, 0.1);
            s.Cut(() => s.Disc((1.62, -0.66), 0.06));
            s.Stroke([(1.62, -0.88), (1.62, -1.0)], 0.07);
            s.Stroke([.. Lines.Arc((1.6, -1.12), 0.11, 0.13, 90, 380)], 0.06, 0.05, 0.03);
            s.Chain((1.8, -0.7), (1.92, -0.75), 0.7, 0.07);
        });
        // Out past the far wall, the works beyond the hall standing in the smoke, each stretch of it its own: behind the
        // gear a shed's north-light roof with its glazing shot out and a run of its teeth fallen in, two stacks behind
        // it, the gable of a taller shop at its end, and a cooling tower broken at its lip, steam still going up from
        // it; behind the fitting shop the
        // works' stacks, no two of a height, one broken off short and two still smoking, over the long roof of a
        // rolling shop with its clerestory; past the charging floor the coke ovens' long battery under its coal tower,
        // the quench tower steaming at its end and a gasholder's drum sunk low in its frame. Only ever seen far off and
        // soft, so the shapes are drawn plain and big.
        AddKinds("skyline", 3, (s, kind) =>
        {
            s.Settle();
            (s.Density, s.Blur) = (36, 0.05);
            void Plume(Point from, double drift, double height, double opacity)
            {
                // Smoke going up from a mouth and leaning off downwind, widening and thinning as it goes.
                for (var step = 0; step < 9; step++)
                {
                    var share = step / 8.0;
                    s.Ink(opacity: opacity * (1 - share * 0.75));
                    s.Oval(from + (drift * share * share + s.Jitter(0.08), height * share), 0.22 + share * 0.7, 0.26 + share * 0.35, s.Jitter(20));
                }
                s.Ink();
            }
            if (kind == 0)
            {
                // The shed: its wall, then the roof's teeth, each a slope up to a glazed face; the glazing of most
                // shot out, and two teeth fallen in, only their ragged stubs left between the standing ones.
                s.Box(-3.5, -0.4, 6.1, 1.6);
                const double Tooth = 0.76;
                var teeth = 0;
                for (var x = -3.5; x < 2.5; x += Tooth, teeth++)
                {
                    if (teeth is 3 or 4)
                    {
                        s.Polygon((x, 1.18), (x + 0.08, 1.34), (x + 0.2, 1.28), (x + 0.34, 1.42), (x + 0.5, 1.3), (x + 0.6, 1.36), (x + Tooth, 1.18));
                        continue;
                    }
                    s.Polygon((x, 1.18), (x + Tooth - 0.06, 1.66), (x + Tooth, 1.66), (x + Tooth, 1.18));
                    if (teeth % 3 != 1)
                        s.Cut(() => s.Polygon((x + Tooth - 0.04, 1.22), (x + Tooth - 0.22, 1.3), (x + Tooth - 0.04, 1.58)));
                }
                // A line of its tall windows along the wall, a few lit from within by its fire.
                s.Cut(() =>
                {
                    for (var x = -3.2; x < 2.2; x += 0.62)
                        if (s.Chance(0.45))
                            s.Box(x, 0.35, 0.2, 0.55, 0.06);
                });
                // Behind the shed the works' own stacks, one whole with its bands and one broken off, and at its end
                // the gable of a taller shop still standing with its roof gone, its great window empty and one
                // slope of its coping fallen away.
                // Both taper to their heads; the whole one has its cap's corbelled lip and a ladder up its side.
                foreach (var (x, height, broken) in new[] { (-1.5, 4.3, false), (-0.7, 3.0, true) })
                {
                    Point[] crown = broken
                        ? [(x + 0.13, height - 0.3), (x + 0.05, height), (x - 0.04, height - 0.16), (x - 0.15, height + 0.08)]
                        : [(x + 0.15, height), (x + 0.19, height + 0.08), (x + 0.19, height + 0.2), (x - 0.19, height + 0.2), (x - 0.19, height + 0.08), (x - 0.15, height)];
                    s.Polygon([(x - 0.3, -0.4), (x + 0.3, -0.4), .. crown]);
                    for (var band = 1.8; band < height - 0.3; band += 1.0)
                    {
                        var half = double.Lerp(0.3, 0.15, (band + 0.4) / (height + 0.4)) + 0.03;
                        s.Box(x - half, band, 2 * half, 0.07);
                    }
                    if (!broken)
                        s.Ladder((x + 0.34, 1.2), (x + 0.21, height - 0.1), 0.12, 0.025);
                }
                s.Polygon([(-5.2, -0.4), (-5.2, 2.1), (-4.35, 2.9), (-4.2, 2.86), .. s.TornEdge((-4.2, 2.86), (-3.5, 2.2), 0.1),
                    (-3.5, -0.4)]);
                s.Cut(() =>
                {
                    s.Arch((-4.35, 0.7), 0.36, 1.3);
                    s.Box(-4.4, 2.15, 0.1, 0.22);
                });
                // The cooling tower: waisted, wider at its foot than at its lip, a bite out of its lip where it
                // cracked and a split running down from it, the rings that stiffen its shell standing proud, a hole
                // blown through its shell, a pipe up its side to the lip, and its steam going up out of it.
                Point[] tower = [(2.9, -0.4), (3.05, 0.2), (3.15, 0.8), (3.4, 1.8), (3.5, 2.6), (3.46, 3.3), (3.55, 3.55), (3.9, 3.6), (4.0, 3.42),
                    (4.15, 3.5), (4.55, 3.6), (4.95, 3.55), (5.0, 3.3), (4.96, 2.6), (5.1, 1.8), (5.35, 0.8), (5.45, 0.2), (5.6, -0.4)];
                s.Polygon(tower);
                foreach (var (y, half) in new[] { (1.3, 0.9), (2.2, 0.76), (3.3, 0.78) })
                    s.Box(4.25 - half - 0.16, y - 0.07, 2 * half + 0.32, 0.14);
                s.Stroke([(5.62, -0.4), (5.42, 1.3), (5.16, 2.6), (5.2, 3.3), (5.1, 3.7)], 0.12);
                s.Box(5.0, 3.64, 0.3, 0.1);
                s.Cut(() =>
                {
                    s.Polygon((3.9, 3.5), (4.02, 3.0), (3.94, 2.5), (4.14, 2.96), (4.08, 3.5));
                    s.Polygon((3.6, 1.62), (3.78, 1.98), (4.06, 1.9), (4.0, 1.6), (3.78, 1.52));
                });
                Plume((4.3, 3.6), 1.6, 3.4, 0.5);
            }
            else if (kind == 2)
            {
                // The battery: one long block of ovens, their doors in a row down its face, the charging car's rails
                // along its top, and the coal tower standing over it with its hopper.
                s.Box(-3.6, -0.4, 5.0, 1.7);
                s.Box(-3.7, 1.3, 5.2, 0.1);
                s.Cut(() =>
                {
                    for (var x = -3.35; x < 1.2; x += 0.3)
                        s.Box(x, 0.1, 0.09, 0.9);
                });
                s.Polygon((1.35, -0.4), (1.45, 2.6), (2.25, 2.6), (2.35, -0.4));
                s.Polygon((1.3, 2.6), (1.3, 2.95), (2.4, 2.95), (2.4, 2.6), (2.1, 2.3), (1.6, 2.3));
                s.Polygon([(1.6, 2.95), (1.6, 3.4), (1.84, 3.52), .. s.TornEdge((1.84, 3.52), (2.1, 3.1), 0.05), (2.1, 2.95)]);
                s.Ladder((2.42, -0.2), (2.42, 2.9), 0.14, 0.025);
                s.Cut(() =>
                {
                    foreach (var y in new[] { 0.6, 1.5 })
                        s.Box(1.62, y, 0.12, 0.34);
                });
                // The quench tower at the battery's end, its steam going up out of it.
                s.Polygon((-4.66, -0.4), (-4.52, 2.1), (-4.66, 2.3), (-4.5, 2.72), (-3.9, 2.72), (-3.74, 2.3), (-3.88, 2.1), (-3.74, -0.4));
                s.Box(-4.66, 2.04, 0.92, 0.08);
                s.Ladder((-3.66, -0.3), (-3.8, 2.04), 0.12, 0.025);
                Plume((-4.2, 2.6), 1.3, 3.0, 0.5);
                // The gasholder: its drum let down low in its frame, the frame's columns standing plain round it.
                s.Polygon([(2.9, -0.4), (2.9, 1.3), .. Lines.Arc((3.95, 1.3), 1.05, 0.16, 180, 0), (5.0, -0.4)]);
                foreach (var x in new[] { 2.78, 3.95, 5.12 })
                    s.Box(x - 0.05, -0.4, 0.1, 2.5);
                s.Box(2.7, 2.05, 2.5, 0.08);
            }
            else
            {
                // The rolling shop's long roof, its clerestory along its ridge with a length of it gone.
                s.Polygon((-4.6, -0.4), (-4.6, 1.1), (-2.0, 1.7), (0.9, 1.1), (0.9, -0.4));
                s.Polygon((-2.9, 1.45), (-2.9, 1.9), (-2.3, 1.92), (-2.2, 1.8), (-2.0, 1.95), (-1.7, 1.92), (-1.7, 1.58));
                s.Cut(() => s.Polygon((-1.2, 1.52), (-0.9, 1.3), (-0.6, 1.42), (-0.3, 1.22), (-0.6, 1.2)));
                // The stacks, each tapering, with its bands; the tallest whole and smoking, the next broken short, the
                // last squat and smoking.
                void Stack(double x, double foot, double top, double height, bool broken)
                {
                    var crown = broken
                        ? new Point[] { (x + top / 2, height - 0.3), (x + top / 4, height), (x, height - 0.18), (x - top / 3, height + 0.12), (x - top / 2, height - 0.1) }
                        : [(x + top / 2, height - 0.08), (x + top / 2 + 0.1, height), (x + top / 2 + 0.1, height + 0.16), (x + top / 2 + 0.04, height + 0.2),
                            (x - top / 2 - 0.04, height + 0.2), (x - top / 2 - 0.1, height + 0.16), (x - top / 2 - 0.1, height), (x - top / 2, height - 0.08)];
                    s.Polygon([(x - foot / 2, -0.4), (x + foot / 2, -0.4), .. crown]);
                    if (!broken && height > 3)
                        s.Ladder((x + foot / 2 + 0.06, 0.9), (x + top / 2 + 0.06, height - 0.1), 0.14, 0.025);
                    for (var band = 0.9; band < height - 0.4; band += 1.1)
                    {
                        var half = double.Lerp(foot, top, band / height) / 2 + 0.04;
                        s.Box(x - half, band, 2 * half, 0.08);
                    }
                }
                Stack(1.7, 0.6, 0.34, 5.6, false);
                Stack(2.7, 0.5, 0.32, 3.6, true);
                Stack(3.6, 0.8, 0.55, 2.7, false);
                Plume((1.7, 5.9), 2.2, 2.8, 0.3);
                Plume((3.6, 2.8), 1.4, 2.6, 0.5);
                // The stacks' flue running low along their feet into the shop's end.
                s.Box(0.9, 0.5, 3.0, 0.34);
            }
        });
        // Out past the far wall behind the fitting shop and the tapping floor, the works' big gasholder: its guide
        // frame's columns standing in a ring round the tank, three tiers of girders braced between them, one column
        // snapped off at the top tier and leaning out; the bell burnt out and sunk low in its frame, its crown fallen
        // in, and at its foot the low valve house with its roof gone. Far off and soft, so it is drawn plain and big.
        Add("skyline-gasholder", s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (36, 0.05);
            const double Left = -3.0, Right = 3.0, Top = 4.2;
            // The tank's wall, and the bell sunk in it with its crown torn open.
            s.Box(Left + 0.2, -0.4, Right - Left - 0.4, 1.5);
            s.Polygon([(Left + 0.35, 1.0), (Left + 0.35, 1.9), .. Lines.Arc((0, 1.9), Right - 0.35, 0.34, 180, 128),
                (-1.3, 2.06), (-0.9, 1.86), (-0.5, 2.0), (-0.1, 1.8), (0.4, 1.96), (0.8, 2.1),
                .. Lines.Arc((0, 1.9), Right - 0.35, 0.34, 60, 0), (Right - 0.35, 1.0)]);
            // The frame's columns, seen round the ring: the outer ones full, the ones behind drawn thinner, and the
            // column second from the right snapped at the top tier and leaning out.
            var columns = new[] { Left, -1.9, -0.65, 0.65, 1.9, Right };
            foreach (var x in columns)
            {
                var width = Math.Abs(x) > 2.5 ? 0.16 : 0.1;
                var top = x == 1.9 ? 3.0 : Top;
                s.Box(x - width / 2, -0.4, width, top + 0.4);
            }
            s.Polygon((1.85, 2.98), (1.95, 2.98), (2.5, 4.0), (2.42, 4.04));
            // The tiers' girders and the bracing between the columns in each.
            foreach (var y in new[] { 1.4, 2.8, Top })
                for (var i = 0; i < columns.Length - 1; i++)
                {
                    if (y == Top && (i == 3 || i == 4))
                        continue;
                    s.Box(columns[i], y - 0.05, columns[i + 1] - columns[i], 0.1);
                }
            for (var i = 0; i < columns.Length - 1; i++)
                foreach (var (low, high) in new[] { (1.4, 2.8), (2.8, Top) })
                {
                    if (high == Top && (i == 3 || i == 4))
                        continue;
                    s.Bar((columns[i], low), (columns[i + 1], high), 0.04);
                    s.Bar((columns[i + 1], low), (columns[i], high), 0.04);
                }
            // The top tier's girder where the column went, hanging off its end.
            s.Bar((0.65, Top), (1.4, 3.62), 0.08);
            // The valve house at its foot, roofless, one gable left.
            s.Polygon([(Right + 0.1, -0.4), (Right + 0.1, 0.9), (Right + 0.6, 1.3), .. s.TornEdge((Right + 0.6, 1.3), (Right + 1.3, 0.8), 0.06),
                (Right + 1.3, 0.5), (Right + 1.7, 0.5), (Right + 1.7, -0.4)]);
            s.Cut(() => s.Box(Right + 0.4, 0.1, 0.2, 0.5, 0.04));
        });
        // Out past the far wall behind the foundry's bay and the ingot bay, the works' yard: a row of gabled stores,
        // the middle one's roof burnt through to its rafters, a water tank on its trestle over them, and a single tall
        // stack leaning a little off true with its cap gone. Lower and plainer than the works behind the gear, so
        // that the smoke lies calm over it.
        Add("skyline-ingot-bay", s =>
        {
            s.Settle();
            (s.Density, s.Blur) = (36, 0.05);
            const double Gable = 1.6;
            for (var bay = 0; bay < 3; bay++)
            {
                var x = -4.0 + bay * Gable;
                if (bay == 1)
                {
                    // The burnt store: its walls standing, its roof gone but for a ragged stub at each eave and
                    // three rafters left bare against the smoke.
                    s.Box(x, -0.4, Gable, 1.45);
                    s.Polygon((x, 1.05), (x + 0.34, 1.36), (x + 0.42, 1.24), (x + 0.3, 1.05));
                    s.Polygon((x + Gable, 1.05), (x + Gable - 0.26, 1.28), (x + Gable - 0.36, 1.2), (x + Gable - 0.3, 1.05));
                    foreach (var at in new[] { 0.45, 0.8, 1.15 })
                        s.Stroke([(x + at - 0.2, 1.05), (x + at, 1.05 + 0.55 * (1 - Math.Abs(at - 0.8) / 0.8))], 0.05);
                    continue;
                }
                s.Polygon((x, -0.4), (x, 1.05), (x + Gable / 2, 1.62 + 0.06 * bay), (x + Gable, 1.05), (x + Gable, -0.4));
                s.Cut(() => s.Box(x + Gable / 2 - 0.2, -0.4, 0.4, 0.8));
            }
            // The water tank on its trestle, its legs braced once across.
            s.Box(0.6, 2.0, 1.1, 0.7);
            s.Box(0.54, 2.66, 1.22, 0.08);
            foreach (var x in new[] { 0.66, 1.64 })
                s.Stroke([(x - 0.08, 1.05), (x, 2.0)], 0.07);
            s.Stroke([(0.62, 1.45), (1.66, 1.45)], 0.05);
            // The stack: tapering, banded, leaning off true and broken off ragged at its head.
            Point[] stack = [(-4.75, -0.4), (-4.05, -0.4), (-4.18, 4.6), (-4.3, 4.82), (-4.4, 4.7), (-4.5, 4.9), (-4.56, 4.62)];
            s.Polygon(stack);
            for (var band = 1.0; band < 4.4; band += 1.15)
                s.Box(-4.72 + band * 0.03, band, 0.62 - band * 0.05, 0.08);
        });
        // A bank of lit smoke lying level across the whole hall, densest along its middle and thinning above and below
        // it, so one long band gives the air between two planes where a row of round glows would lie over each other.
        // It thins out toward its ends as well, so where a bank ends in sight it drifts off rather than stopping square.
        Add("haze", s =>
        {
            (s.Density, s.Blur) = (24, 0.04);
            const int Bands = 12, Thinning = 8;
            const double Ends = 0.12;
            for (var band = 0; band < Bands; band++)
            {
                var height = 0.5 / Bands;
                foreach (var y in new[] { band * height, -(band + 1) * height })
                {
                    s.Ink(opacity: HazeDensity[band]);
                    s.Box(-0.5 + Ends, y, 1 - 2 * Ends, height);
                    for (var step = 0; step < Thinning; step++)
                    {
                        var width = Ends / Thinning;
                        s.Ink(opacity: HazeDensity[band] * (step + 0.5) / Thinning);
                        s.Box(-0.5 + step * width, y, width, height);
                        s.Box(0.5 - (step + 1) * width, y, width, height);
                    }
                }
            }
        });
        // The fitting shop's radial drill, the one machine there still standing: its base plate, the round column with
        // the motor and gear case on its cap, the arm swung out across the bay with the drill head on its saddle, the
        // spindle come down on the box table and the casting still clamped there, and the elevating screw beside it.
        Add("radial-drill", s =>
        {
            s.Density = 70;
            s.Settle();
            s.Worn([(-1.5, 0), (-1.46, 0.22), (1.7, 0.22), (1.76, 0)], 0.006, 0.06);
            s.Worn([(-1.16, 0.22), (-1.12, 2.9), (-0.78, 2.9), (-0.74, 0.22)], 0.006, 0.05);
            s.Box(-1.3, 0.22, 0.7, 0.3, 0.04);
            // The motor on the column's cap, its casing split open at the back and its fan cowl gone.
            s.Polygon([(-1.22, 2.86), (-1.22, 3.14), .. s.TornEdge((-1.22, 3.14), (-1.04, 3.32), 0.05), (-0.68, 3.32), (-0.68, 2.86)]);
            s.Polygon((-1.1, 3.3), (-1.1, 3.4), (-0.96, 3.46), (-0.86, 3.4), (-0.8, 3.46), (-0.8, 3.3));
            // The arm on its sleeve, deep at the column and tapering to its end, ribbed underneath; its sleeve's
            // cover plate sprung off one side, and the arm's end snapped where the head ran off it, hanging on a web.
            s.Polygon((-1.24, 2.0), (-1.24, 2.3), (-1.3, 2.36), (-1.2, 2.44), (-0.62, 2.44), (-0.62, 2.0));
            s.Polygon([(-0.7, 2.1), (-0.7, 2.42), (1.84, 2.37), .. s.TornEdge((1.84, 2.37), (1.9, 2.14), 0.04), (1.6, 2.14)]);
            s.Polygon((1.9, 2.3), (2.02, 2.26), (2.16, 2.02), (2.08, 1.98), (1.94, 2.16));
            s.Truss((-0.7, 2.0), (1.9, 2.1), 0.26, 0.06, 6, 0.035);
            // The head on its saddle, its levers sticking out, and the spindle run down into the casting.
            s.Worn([(0.7, 1.5), (0.66, 2.46), (1.22, 2.46), (1.2, 1.5)], 0.004, 0.04);
            s.Box(0.62, 2.46, 0.66, 0.2, 0.03);
            s.Box(0.86, 1.06, 0.16, 0.46);
            s.Polygon((0.9, 1.06), (0.98, 1.06), (0.95, 0.9));
            s.Bar((1.2, 1.8), (1.5, 1.6), 0.03);
            s.Bar((1.2, 1.92), (1.52, 2.06), 0.03);
            s.Bar((0.7, 1.7), (0.46, 1.56), 0.03);
            // The box table, slotted, its near corner knocked off, its clamps' studs standing up round the valve body
            // bolted down on it, and the slots' ends open in its sides.
            s.Polygon((0.44, 0.22), (0.44, 0.74), (1.44, 0.74), (1.44, 0.5), (1.36, 0.46), (1.4, 0.36), (1.34, 0.22));
            s.Box(0.38, 0.72, 1.12, 0.08);
            s.Worn([(0.56, 0.8), (0.6, 0.88), (0.72, 0.9), (0.76, 0.82), (1.14, 0.82), (1.16, 0.9), (1.3, 0.9), (1.32, 0.8)], 0.004, 0.03);
            foreach (var x in new[] { 0.46, 1.42 })
            {
                s.Bar((x, 0.8), (x, 1.02), 0.035);
                s.Box(x - 0.05, 0.98, 0.1, 0.04);
            }
            s.Cut(() =>
            {
                foreach (var y in new[] { 0.3, 0.48 })
                    s.Box(0.44, y, 0.06, 0.06);
                s.Bar((0.52, 0.38), (1.36, 0.38), 0.03);
                s.Bar((0.52, 0.56), (1.36, 0.56), 0.03);
                s.Bar((-0.95, 0.6), (-0.95, 1.8), 0.03);
                s.Bar((-1.2, 3.0), (-0.7, 3.0), 0.025);
                s.Bar((-1.2, 3.12), (-0.7, 3.12), 0.025);
                s.Bar((0.8, 1.62), (1.1, 1.62), 0.02);
            });
            s.Bar((-0.62, 0.5), (-0.62, 2.0), 0.05);
            s.Stroke([(-1.05, 3.46), (-1.0, 3.7), (-0.7, 3.84), (-0.2, 3.9)], 0.05, 0.045, 0.04, 0.035);
        });
        // The foot of the blast furnace's charging gantry where it stands on the cast house floor: two lattice legs
        // on their base plates going up out of the picture, braced across, and the stair to the skip's landing
        // climbing between them, its handrail bent where something fell on it.
        Add("gantry-foot", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Truss((-0.7, 0), (-0.6, 6), 0.34, 0.28, 16, 0.07);
            s.Truss((0.7, 0), (0.62, 6), 0.34, 0.28, 16, 0.07);
            foreach (var x in new[] { -0.7, 0.7 })
                s.Worn([(x - 0.3, 0), (x - 0.28, 0.12), (x + 0.28, 0.13), (x + 0.3, 0)], 0.004, 0.03);
            foreach (var (y, to) in new[] { (2.4, 3.4), (3.9, 4.9) })
            {
                s.Bar((-0.62, y), (0.6, to), 0.05);
                s.Bar((0.62, y), (-0.6, to), 0.05);
            }
            s.Box(-0.66, 2.3, 1.32, 0.12);
            s.Box(-0.64, 4.9, 1.28, 0.1);
            // The stair from the floor up to the landing, its treads on two stringers, the handrail on posts.
            Point Stair(double t) => (double.Lerp(1.7, -0.5, t), double.Lerp(0.0, 2.3, t));
            s.Bar(Stair(0) + (0, 0.02), Stair(1), 0.12);
            s.Bar(Stair(0) + (0.14, -0.04), Stair(1) + (0.14, -0.06), 0.08);
            for (var tread = 1; tread < 12; tread++)
            {
                var at = Stair(tread / 12.0);
                s.Polygon(at + (-0.12, 0.0), at + (0.14, 0.0), at + (0.14, 0.06), at + (-0.12, 0.06));
            }
            var posts = new[] { 0.08, 0.4, 0.72, 1.0 };
            foreach (var t in posts)
                s.Bar(Stair(t), Stair(t) + (0, 0.62), 0.05);
            s.Stroke([Stair(0.08) + (0, 0.62), Stair(0.4) + (0, 0.62), Stair(0.55) + (0.04, 0.5), Stair(0.72) + (0, 0.62), Stair(1) + (0, 0.62)], 0.05);
            s.Railing((-0.66, 2.42), (0.66, 2.42), 0.5);
        });
        // Where the near roof gave way: one truss torn at its crown, its far half swung down on the tie beam's last
        // rivets, and another with its middle panels gone, the tie beam's ends drooping into the hole.
        AddKinds("torn-truss", 2, (s, kind) =>
        {
            s.Settle();
            s.Density = 60;
            const double Half = 3.2;
            var rise = s.Between(1.5, 1.8);
            var bays = kind == 0 ? 8 : 6;
            if (kind == 0)
            {
                var tear = 0.35;
                TrussPart(s, Half, rise, bays, -Half, tear);
                TornEnd(s, (tear, -0.04), -90);
                TornEnd(s, (tear, rise * (1 - tear / Half)), -60);
                // The far half hanging from the tear, its rafter's foot swinging low over the floor.
                s.At((tear, -0.04), () => TrussPart(s, Half, rise, bays, tear, Half, -tear), -68);
                s.Chain((-1.6, -0.03), (-1.5, -0.9), 0.02, 0.07);
            }
            else
            {
                var (gap, close) = (-0.9, 1.3);
                TrussPart(s, Half, rise, bays, -Half, gap);
                TrussPart(s, Half, rise, bays, close, Half);
                // The tie beam's torn ends bent down into the hole, and the sheets that went with it still hanging.
                s.Stroke([(gap, -0.03), (gap + 0.3, -0.2), (gap + 0.42, -0.62)], 0.1, 0.08, 0.05);
                s.Stroke([(close, -0.03), (close - 0.2, -0.34), (close - 0.18, -0.9)], 0.1, 0.08, 0.05);
                TornEnd(s, (gap, rise * (1 + gap / Half)), -40);
                TornEnd(s, (close, rise * (1 - close / Half)), 220);
                s.Polygon((close + 0.1, rise * (1 - (close + 0.1) / Half)), (close + 0.6, rise * (1 - (close + 0.6) / Half)), (close + 0.5, 0.4),
                    (close + 0.32, 0.62), (close + 0.18, 0.1));
                s.Chain((2.1, -0.03), (2.15, -1.2), 0.03, 0.08);
            }
        });
        // The broken edge of the shop floor, each piece small and low enough to leave the floor's top one line: a
        // plate's lip lifted proud, a slab's chipped corner, a strip of bolt heads, a scatter of grit, a cable's frayed
        // end and the stub of a rail with its fishplate.
        Add("edge-1", s =>
        {
            s.Settle();
            s.Polygon((-0.26, -0.03), (0.22, -0.03), (0.27, 0.045), (0.2, 0.062), (-0.08, 0.03), (-0.24, 0.012));
            s.Rivets((-0.16, 0.025), (0.18, 0.05), 0.011, 0.09);
        });
        Add("edge-2", s =>
        {
            s.Settle();
            s.Polygon((-0.2, -0.03), (-0.18, 0.05), (-0.1, 0.07), (-0.06, 0.045), (0.02, 0.075), (0.14, 0.07), (0.17, 0.03), (0.22, 0.02), (0.21, -0.03));
            s.Polygon((0.28, -0.03), (0.29, 0.02), (0.33, 0.03), (0.36, -0.03));
        });
        Add("edge-3", s =>
        {
            s.Settle();
            s.Box(-0.3, -0.03, 0.6, 0.04);
            for (var x = -0.26; x < 0.28; x += s.Between(0.08, 0.12))
                s.Disc((x, 0.012 + s.Jitter(0.004)), s.Between(0.014, 0.02));
            s.Bar((0.12, 0.0), (0.13, 0.07), 0.016);
        });
        Add("edge-4", s =>
        {
            s.Settle();
            for (var i = 0; i < 9; i++)
            {
                var (x, w, h) = (s.Between(-0.34, 0.34), s.Between(0.015, 0.04), s.Between(0.012, 0.04));
                s.Polygon((x - w, -0.02), (x - w * 0.6, h * 0.7), (x + s.Jitter(w * 0.3), h), (x + w, -0.02));
            }
        });
        Add("edge-5", s =>
        {
            s.Settle();
            s.Stroke([(-0.4, -0.01), (-0.15, 0.0), (0.05, 0.02), (0.18, 0.06), (0.24, 0.1)], 0.028, 0.026, 0.024, 0.022, 0.02);
            foreach (var (dx, dy) in new Point[] { (0.07, 0.06), (0.04, 0.08), (0.09, 0.02) })
                s.Stroke([(0.24, 0.1), (0.24 + dx * 0.6, 0.1 + dy * 0.7), (0.24 + dx, 0.1 + dy)], 0.008, 0.004);
        });
        Add("edge-6", s =>
        {
            s.Settle();
            s.Polygon((-0.36, -0.03), (-0.36, 0.03), (0.2, 0.036), (0.3, 0.07), (0.33, 0.06), (0.26, 0.02), (0.24, -0.03));
            s.Box(-0.2, 0.0, 0.2, 0.05, 0.01);
            s.Disc((-0.15, 0.05), 0.014);
            s.Disc((-0.05, 0.05), 0.014);
        });
        // Over the coke bank before the blast furnace the crust the breakout's iron left where it ran down the bank's
        // face: a skin of set metal lying on the floor's line, cracked into plates as it cooled and heaved where the coke
        // under it burnt away, a runnel set in a bead down the slope with its drip lobe at its foot, and lumps of slag
        // spilled over it; low, black, each top taking the tapping floor's light, with the cracks dark between them.
        AddGround("bank-59-crust", 3, (s, kind, rims) =>
        {
            void Lump(Point at, double size)
            {
                s.Blob(at + (-size, -0.01), at + (-size * 0.7, size * 0.7), at + (0, size), at + (size * 0.8, size * 0.6), at + (size, -0.01));
                rims.Add([at + (-size * 0.6, size * 0.62), at + (0, size * 0.92), at + (size * 0.6, size * 0.56)]);
            }
            if (kind == 0)
            {
                // Two plates of the crust cracked apart, the far one heaved up at its edge over the crack.
                rims.Add(CrustPlate(s, -0.3, -0.03, 0.01, 0.018));
                rims.Add(CrustPlate(s, 0.0, 0.3, 0.042, 0.016));
                Lump((0.16, 0.03), 0.022);
            }
            else if (kind == 1)
            {
                // The runnel: a bead of iron set down the slope over the crust, its end pooled in a round lobe.
                rims.Add(CrustPlate(s, -0.3, 0.3, 0.012, 0.01));
                s.Stroke([(-0.28, 0.022), (-0.1, 0.034), (0.08, 0.032), (0.2, 0.028)], 0.024, 0.03, 0.034, 0.036);
                s.Oval((0.24, 0.03), 0.05, 0.03);
                rims.Add([(-0.24, 0.035), (-0.1, 0.048), (0.08, 0.047), (0.22, 0.057), (0.27, 0.05)]);
            }
            else
            {
                // Slag spilled over a thin crust broken short, in lumps, one split.
                rims.Add(CrustPlate(s, -0.3, -0.08, 0.008, 0.012));
                rims.Add(CrustPlate(s, -0.05, 0.3, 0.01, 0.014));
                Lump((-0.16, 0.012), 0.03);
                Lump((0.06, 0.014), 0.022);
                Lump((0.22, 0.01), 0.034);
                s.Cut(() => s.Polygon((0.215, 0.046), (0.225, 0.02), (0.235, 0.046)));
            }
        });
        // The gear bay's floor, what the drive left on it when it tore itself apart: a length of the trench's grating
        // kicked up askew over its frame, a segment of a gear's rim lying on its side with its broken teeth up, the
        // sheared stub of a line shaft with its coupling flange stood on its rim, a broken-off tooth stuck upright among
        // loose bolts and nuts, and a pinion half sunk on its edge. Black, low, each top taking the furnaces' light.
        AddGround("ground-39", 5, (s, kind, rims) =>
        {
            if (kind == 0)
            {
                // The grating's frame lifted at one end, its bars dark through it, and a second length lying flat.
                s.At((-0.1, 0.0), () =>
                {
                    s.Polygon((-0.34, -0.04), (-0.34, 0.02), (0.34, 0.02), (0.34, -0.04));
                    s.Cut(() =>
                    {
                        for (var x = -0.3; x < 0.28; x += 0.06)
                            s.Box(x, -0.015, 0.03, 0.025);
                    });
                }, 7);
                s.Polygon((0.2, -0.04), (0.22, 0.025), (0.48, 0.02), (0.5, -0.04));
                rims.Add([(-0.43, -0.012), (-0.1, 0.028), (0.23, 0.068)]);
                rims.Add([(0.24, 0.02), (0.36, 0.021), (0.47, 0.016)]);
            }
            else if (kind == 1)
            {
                // A piece of a gear's rim on its side, the teeth along its top broken out here and there.
                var top = new List<Point> { (-0.36, -0.04), (-0.36, 0.03) };
                for (var x = -0.32; x < 0.3; x += 0.08)
                {
                    var tall = s.Chance(0.3) ? 0.01 : s.Between(0.05, 0.07);
                    top.AddRange([(x, 0.04), (x + 0.014, 0.04 + tall), (x + 0.036, 0.04 + tall), (x + 0.05, 0.04)]);
                    rims.Add([(x + 0.012, 0.036 + tall), (x + 0.038, 0.036 + tall)]);
                }
                s.Polygon([.. top, (0.3, 0.04), .. s.TornEdge((0.32, 0.04), (0.38, -0.04), 0.02)]);
                rims.Add([(-0.35, 0.026), (-0.33, 0.034)]);
            }
            else if (kind == 2)
            {
                // The shaft lying along the floor, its sheared end ragged, its flange stood up on its rim at the other.
                s.Polygon([(-0.42, -0.04), (-0.42, 0.035), (-0.4, 0.05), (0.1, 0.05), (0.1, -0.04)]);
                s.Polygon([(-0.46, -0.04), (-0.44, 0.06), .. s.TornEdge((-0.44, 0.06), (-0.5, -0.04), 0.02)]);
                s.Box(0.08, -0.04, 0.07, 0.2, 0.01);
                s.Box(0.15, -0.04, 0.05, 0.14, 0.008);
                s.Cut(() => s.Disc((0.115, 0.12), 0.01));
                rims.Add([(-0.38, 0.044), (-0.1, 0.046), (0.06, 0.046)]);
                rims.Add([(0.09, 0.154), (0.115, 0.158), (0.14, 0.154)]);
            }
            else if (kind == 3)
            {
                // The tooth stuck upright where it was flung, the bolts and nuts sheared off round it.
                s.Polygon((-0.05, -0.04), (-0.04, 0.06), (-0.025, 0.17), (0.02, 0.175), (0.045, 0.07), (0.06, -0.04));
                foreach (var (x, size) in new[] { (-0.22, 0.03), (-0.15, 0.022), (0.13, 0.028), (0.2, 0.02), (0.27, 0.026) })
                {
                    s.Polygon((x - size, -0.04), (x - size, size * 0.9), (x + size, size * 0.9), (x + size, -0.04));
                    rims.Add([(x - size * 0.8, size * 0.8), (x + size * 0.8, size * 0.8)]);
                }
                s.Bar((0.1, 0.0), (0.3, 0.05), 0.018);
                rims.Add([(-0.035, 0.16), (0.0, 0.168), (0.018, 0.166)]);
            }
            else
            {
                // A pinion sunk to its hub in the floor, standing on its edge.
                var hub = new Point(0, 0);
                var outline = new List<Point>();
                for (var tooth = 0; tooth <= 9; tooth++)
                {
                    var at = 180 - tooth * 20.0;
                    outline.AddRange([hub.Step(at + 4, 0.12), hub.Step(at - 2, 0.15), hub.Step(at - 8, 0.15),
                        hub.Step(at - 14, 0.12)]);
                }
                s.Polygon([(-0.12, -0.04), .. outline.Where(point => point.Y > -0.02), (0.12, -0.04)]);
                s.Cut(() => s.Disc((0, 0.02), 0.025));
                s.Blob((-0.24, -0.04), (-0.18, 0.025), (-0.1, 0.01), (0.1, 0.01), (0.18, 0.022), (0.26, -0.04));
                rims.Add([hub.Step(140, 0.142), hub.Step(110, 0.146), hub.Step(80, 0.146), hub.Step(50, 0.142)]);
            }
        }, drop: 0.006);
        // The fitting shop's floor, swept into heaps round its machines and never cleared: drifts of swarf turned off
        // the lathes, its curls standing in the drift's outline; plate cut to size and stacked out of true; a bundle of
        // bar stock lying with one length propped up over the rest; an offcut of angle stood on its end against a
        // billet; and a machine vice knocked off its bench. Black, low, each top taking the furnaces' light.
        AddGround("ground-49", 5, (s, kind, rims) =>
        {
            if (kind == 0 || kind == 4)
            {
                // The drift, and the curls of swarf standing up out of its back in loose rings and springs.
                var (wide, high) = kind == 0 ? (s.Between(0.3, 0.36), s.Between(0.09, 0.11)) : (s.Between(0.2, 0.24), s.Between(0.06, 0.08));
                s.Blob((-wide - 0.06, -0.04), (-wide * 0.6, high * 0.6), (-wide * 0.1, high), (wide * 0.4, high * 0.8), (wide + 0.06, -0.04));
                rims.Add([(-wide * 0.7, high * 0.5), (-wide * 0.3, high * 0.88), (wide * 0.1, high * 0.94), (wide * 0.5, high * 0.7)]);
                for (var curl = 0; curl < s.Count(3, 5); curl++)
                {
                    var x = s.Between(-wide * 0.7, wide * 0.7);
                    var floor = high * (1 - Math.Pow(x / (wide + 0.06), 2)) * 0.85;
                    var size = s.Between(0.02, 0.04);
                    s.Stroke(Lines.Arc((x, floor + size), size, size * 1.2, s.Between(-60, 0), s.Between(250, 330)), 0.008);
                }
            }
            else if (kind == 1)
            {
                // Three plates cut to size, stacked each a little off the one under it, the top one sprung at its end.
                s.Polygon((-0.4, -0.04), (-0.4, 0.03), (0.32, 0.03), (0.32, -0.04));
                s.Polygon((-0.32, 0.02), (-0.32, 0.06), (0.38, 0.06), (0.38, 0.02));
                s.At((-0.36, 0.06), () => s.Polygon((0, -0.01), (0, 0.028), (0.56, 0.03), (0.62, -0.01)), 4);
                rims.Add([(-0.39, 0.026), (-0.34, 0.027)]);
                rims.Add([(0.33, 0.056), (0.37, 0.056)]);
                rims.Add([(-0.35, 0.084), (-0.05, 0.106), (0.24, 0.126)]);
            }
            else if (kind == 2)
            {
                // The bundle's bars side by side, and one lifted on the others with its end up off the floor.
                s.Polygon((-0.5, -0.04), (-0.5, 0.04), (0.38, 0.04), (0.38, -0.04));
                s.Box(-0.36, 0.03, 0.04, 0.03);
                s.Box(0.2, 0.03, 0.04, 0.03);
                s.Bar((-0.46, 0.055), (0.42, 0.11), 0.026);
                rims.Add([(-0.48, 0.036), (-0.1, 0.038), (0.34, 0.036)]);
                rims.Add([(-0.4, 0.072), (0.0, 0.094), (0.41, 0.12)]);
            }
            else
            {
                // An angle offcut stood on its end, leant against a square billet.
                s.Polygon((-0.06, -0.04), (-0.05, 0.2), (-0.02, 0.21), (0.0, 0.08), (0.03, 0.075), (0.03, -0.04));
                s.Worn([(0.02, -0.04), (0.02, 0.09), (0.2, 0.095), (0.21, -0.04)], 0.004, 0.03);
                rims.Add([(-0.045, 0.196), (-0.022, 0.204)]);
                rims.Add([(0.04, 0.086), (0.12, 0.09), (0.19, 0.088)]);
            }
        }, drop: 0.006);
        // What the fire left on the floor from the gear's bay to the fitting shop, one to a gap: the charred stub of a
        // roof beam that came down burning and stuck upright in the floor, its end burnt to a ragged point and checked
        // down its sides, and a floor plate buckled up in a wave by the heat, its far edge burnt away. Black, low, in
        // outline only, each with its top edge lit where it is still iron or wood and not where it is ash.
        AddKinds("wear-east", 2, (s, kind) =>
        {
            s.Settle();
            s.Ink("#000");
            Point[] rim;
            if (kind == 0)
            {
                // The stub leaning a little, its sides checked in small notches, its top burnt to a split point.
                var left = new List<Point> { (-0.06, -0.04) };
                var right = new List<Point> { (0.06, -0.04) };
                for (var y = 0.04; y < 0.3; y += s.Between(0.04, 0.06))
                {
                    left.Add((-0.06 + y * 0.12 + (s.Chance(0.5) ? 0.012 : 0), y));
                    right.Add((0.055 + y * 0.12 - (s.Chance(0.5) ? 0.012 : 0), y));
                }
                right.Reverse();
                s.Polygon([.. left, (-0.02, 0.33), (0.0, 0.3), (0.02, 0.38), (0.05, 0.34), (0.075, 0.31), .. right]);
                // The bolt it was fixed by, bent out of its side, and the floor's cinders heaped round its foot.
                s.Stroke([(0.07, 0.16), (0.12, 0.18), (0.14, 0.22)], 0.014, 0.012, 0.01);
                s.Blob((-0.16, -0.02), (-0.08, 0.04), (0.1, 0.045), (0.18, -0.02));
                rim = [(-0.14, 0.0), (-0.07, 0.035), (-0.055, 0.05)];
            }
            else
            {
                // The plate heaved up in a wave between its bolts, its far end burnt away ragged and hanging.
                var top = new List<Point>();
                for (var x = -0.3; x <= 0.16; x += 0.04)
                    top.Add((x, 0.012 + 0.06 * Math.Exp(-Math.Pow((x + 0.04) / 0.1, 2))));
                s.Polygon([(-0.3, -0.03), .. top, .. s.TornEdge((0.2, 0.015), (0.3, -0.02), 0.015), (0.3, -0.03)]);
                s.Cut(() => s.Polygon((-0.1, 0.02), (-0.06, 0.05), (-0.02, 0.05), (0.01, 0.025)));
                s.Ink("#000");
                foreach (var x in new[] { -0.26, 0.12 })
                    s.Oval((x, 0.024), 0.012, 0.008);
                rim = [.. top.Take(top.Count - 1).Select(point => point + (0, -0.005))];
            }
            if (rim.Length > 1)
            {
                s.Ink("#fff", 0.85);
                s.Stroke(rim, [0.004, .. Enumerable.Repeat(0.012, rim.Length - 2), 0.004]);
            }
            s.Ink("#000");
        });
        // What the hall threw onto its banks from the press shop to the blast furnace, half sunk in their crests: a
        // length of rail with one end buried and the other sprung up, a roof sheet burnt through and curled at its
        // torn end, a shovel with its shaft snapped short, and a pipe's end with its flange. Black, low, each with
        // only its top edge taking the light.
        AddKinds("crest-east", 4, (s, kind) =>
        {
            s.Settle();
            s.Ink("#000");
            Point[] rim;
            if (kind == 1)
            {
                s.Stroke([(-0.3, -0.05), (-0.1, 0.0), (0.1, 0.03), (0.22, 0.08), (0.28, 0.17)], 0.04, 0.04, 0.038, 0.036, 0.032);
                s.Polygon((0.24, 0.16), (0.33, 0.2), (0.34, 0.17), (0.27, 0.13));
                rim = [(-0.26, -0.02), (-0.1, 0.016), (0.1, 0.046), (0.22, 0.094), (0.28, 0.182)];
            }
            else if (kind == 2)
            {
                // Its far end burnt away ragged, the near end curled up where the heat took it.
                s.Polygon([(-0.34, -0.05), (-0.34, 0.0), .. s.TornEdge((-0.34, 0.0), (0.06, 0.03), 0.012), (0.16, 0.06), (0.24, 0.12),
                    (0.26, 0.18), (0.22, 0.2), (0.2, 0.15), (0.12, 0.09), (0.04, 0.04), (0.06, -0.05)]);
                s.Cut(() => s.Polygon((-0.2, -0.01), (-0.16, 0.02), (-0.1, 0.012), (-0.12, -0.02)));
                rim = [(-0.3, 0.004), (0.04, 0.036), (0.16, 0.066), (0.22, 0.13)];
            }
            else if (kind == 3)
            {
                s.Polygon((-0.08, -0.05), (-0.12, 0.02), (-0.02, 0.06), (0.06, 0.02), (0.04, -0.05));
                s.Stroke([(-0.03, 0.04), (-0.1, 0.18), (-0.14, 0.25)], 0.03, 0.028, 0.024);
                s.Polygon((-0.15, 0.24), (-0.12, 0.29), (-0.1, 0.26), (-0.13, 0.22));
                rim = [(-0.1, 0.03), (-0.02, 0.058), (0.04, 0.028)];
            }
            else
            {
                s.Polygon((-0.26, -0.05), (-0.26, 0.05), (0.14, 0.06), (0.14, -0.05));
                s.Polygon((0.12, -0.05), (0.12, 0.1), (0.17, 0.11), (0.18, -0.05));
                s.Cut(() => s.Disc((0.15, 0.075), 0.012));
                rim = [(-0.24, 0.046), (0.0, 0.052), (0.12, 0.056)];
            }
            s.Ink("#fff", 0.85);
            s.Stroke([.. rim.Select(point => point + (0, -0.008))], [0.006, .. Enumerable.Repeat(0.014, rim.Length - 2), 0.006]);
            s.Ink("#000");
        });
        // What lies on the floor's line down the hall, small and a stride apart: a lump of slag, a firebrick broken in
        // two, a stub of rail, a cable's end lying in a loose loop, a cut plate tipped on its neighbour's lip. Black,
        // low, each with its top edge catching the furnaces' light.
        AddGround("floor-scrap", 5, (s, kind, rims) =>
        {
            if (kind == 1)
            {
                var size = s.Between(0.08, 0.11);
                s.Blob((-size * 1.6, -0.04), (-size * 1.2, size * 0.6), (-size * 0.3, size * 1.1), (size * 0.5, size * 0.9), (size * 1.4, size * 0.4),
                    (size * 1.7, -0.04));
                s.Cut(() => s.Disc((size * 0.2, size * 0.55), 0.012));
                rims.Add([(-size * 1.2, size * 0.56), (-size * 0.3, size * 1.06), (size * 0.5, size * 0.86), (size * 1.3, size * 0.4)]);
            }
            else if (kind == 2)
            {
                // One brick lying whole, the other snapped across and its half tipped up against it.
                s.Worn([(-0.2, -0.04), (-0.2, 0.07), (0.04, 0.075), (0.05, -0.04)], 0.004, 0.03);
                s.At((0.1, 0.0), () => s.Polygon((0, -0.04), (0, 0.05), (0.06, 0.07), (0.09, 0.04), (0.12, 0.06), (0.13, -0.04)), -16);
                rims.Add([(-0.19, 0.068), (-0.08, 0.072), (0.03, 0.07)]);
                rims.Add([(0.11, 0.05), (0.15, 0.085), (0.2, 0.1)]);
            }
            else if (kind == 3)
            {
                // Its head and web in the outline, the web's end torn where it was cut off with the torch.
                s.Polygon([(-0.26, -0.04), (-0.24, 0.02), (-0.2, 0.03), (-0.2, 0.06), (-0.24, 0.07), (-0.24, 0.1), (0.2, 0.1),
                    .. s.TornEdge((0.24, 0.08), (0.26, -0.04), 0.015)]);
                rims.Add([(-0.23, 0.1), (0.0, 0.102), (0.19, 0.1)]);
            }
            else if (kind == 4)
            {
                // The cable lying in a flat loop, its frayed end lifted off the floor.
                s.Stroke(Lines.Smooth([(-0.32, -0.01), (-0.14, 0.02), (0.06, 0.012), (0.2, 0.03), (0.12, 0.05), (-0.02, 0.04), (0.16, 0.06),
                    (0.3, 0.09)]), 0.028, 0.026, 0.026, 0.024, 0.022, 0.022, 0.02, 0.014);
                s.Stroke([(0.3, 0.09), (0.34, 0.12)], 0.006);
                s.Stroke([(0.3, 0.09), (0.36, 0.1)], 0.005);
                rims.Add([(-0.3, 0.004), (-0.14, 0.032), (0.06, 0.024)]);
                rims.Add([(0.1, 0.06), (0.2, 0.072), (0.28, 0.098)]);
            }
            else
            {
                // A cut plate tipped on its edge against a second one lying flat, its bolt holes showing the light.
                s.Polygon((-0.3, -0.04), (-0.3, 0.03), (0.1, 0.035), (0.1, -0.04));
                s.At((0.02, 0.03), () =>
                {
                    s.Polygon((0, 0), (0, 0.04), (0.32, 0.05), (0.34, 0));
                    s.Cut(() => s.Disc((0.24, 0.024), 0.011));
                }, 12);
                rims.Add([(-0.29, 0.03), (-0.12, 0.034), (0.0, 0.034)]);
                rims.Add([.. new[] { 0.04, 0.18, 0.32 }.Select(x => new Point(0.02 + x * Math.Cos(0.21), 0.03 + x * Math.Sin(0.21) + 0.042))]);
            }
        }, drop: 0.006);
        // The floor's own wreck bay by bay, lying on its line and breaking it, each piece black with its top edge lit
        // and its foot sunk under the line: on the charging floor its plates buckled up by the heat and the pig iron
        // spilled off the scrap wagons across them, a pig's notched bar, a row of pigs broken off their runner, a
        // plate reared at its end.
        AddGround("ground-1-plates", 4, (s, kind, rims) =>
        {
            void Pig(Point at, double length, double turn)
            {
                // A pig of iron in its side view: a low bar, its back rounded, the stub of the runner it was cast on.
                s.At(at, () =>
                {
                    s.Polygon((-length / 2, -0.005), (-length / 2 + 0.012, 0.04), (length / 2 - 0.015, 0.046), (length / 2, 0.0),
                        (length / 2 - 0.01, -0.03), (-length / 2 + 0.01, -0.03));
                    s.Box(length / 2 - 0.01, 0.0, 0.035, 0.026);
                }, turn);
                rims.Add([at + new Point(-length / 2 + 0.016, 0.04).Rotated(turn), at + new Point(0, 0.046).Rotated(turn),
                    at + new Point(length / 2 - 0.018, 0.044).Rotated(turn)]);
            }
            if (kind == 0)
            {
                // A plate buckled up in a ridge between its bolts, cracked along the crest.
                var (width, crest) = (s.Between(0.62, 0.74), s.Between(0.1, 0.13));
                var top = new List<Point>();
                for (var x = -width / 2; x <= width / 2 + 0.001; x += 0.05)
                    top.Add((x, 0.014 + crest * Math.Exp(-Math.Pow((x - width * 0.08) / (width * 0.2), 2)) + s.Jitter(0.003)));
                s.Polygon([(-width / 2, -0.05), .. top, (width / 2, -0.05)]);
                s.Cut(() => s.Polygon((width * 0.05, crest + 0.02), (width * 0.08, crest * 0.55), (width * 0.12, crest + 0.02)));
                s.Ink("#000");
                foreach (var x in new[] { -width / 2 + 0.06, width / 2 - 0.07 })
                    s.Oval((x, 0.024), 0.014, 0.01);
                rims.Add([.. top.Skip(1).SkipLast(1).Select(point => point + (0, -0.006))]);
            }
            else if (kind == 1)
            {
                // Pigs spilled in a heap, two lying and one thrown across them, its end up.
                Pig((-0.16, 0.0), 0.3, s.Jitter(3));
                Pig((0.14, 0.0), 0.28, s.Jitter(3));
                Pig((0.02, 0.05), 0.3, s.Between(14, 20));
            }
            else if (kind == 2)
            {
                // The pigs still on a length of their runner, broken off the bed: two snapped off, one bent over.
                s.Polygon((-0.3, -0.04), (-0.3, 0.01), (0.2, 0.014), (0.26, -0.04));
                foreach (var (x, high, turn) in new (double, double, double)[] { (-0.26, s.Between(0.06, 0.075), 0), (-0.16, 0.03, 0),
                    (-0.05, s.Between(0.065, 0.08), s.Jitter(4)), (0.06, s.Between(0.05, 0.06), -28), (0.17, 0.025, 0) })
                {
                    s.At((x, 0.0), () => s.Polygon((0, 0), (0.008, high), (0.062, high + 0.004), (0.07, 0)), turn);
                    rims.Add([(x + new Point(0.012, high - 0.004).Rotated(turn).X, new Point(0.012, high - 0.004).Rotated(turn).Y),
                        (x + new Point(0.058, high).Rotated(turn).X, new Point(0.058, high).Rotated(turn).Y)]);
                }
            }
            else
            {
                // A plate reared up at its end where the slab under it lifted, and a pig lying at its foot.
                var (width, lift) = (s.Between(0.32, 0.4), s.Between(0.13, 0.15));
                s.Polygon((-width, -0.05), (-width, 0.015), (-0.02, 0.035), (0.05, lift), (0.085, lift - 0.006), (0.03, -0.05));
                s.Cut(() => s.Disc((-width * 0.5, 0.018), 0.01));
                s.Ink("#000");
                rims.Add([(-width + 0.01, 0.01), (-0.03, 0.03), (0.05, lift - 0.008)]);
                Pig((0.2, 0.0), 0.24, s.Jitter(4));
            }
        });
        // In the foundry's bay the casting floor's black sand, in drifts across the line, and what came out of it when
        // the pour stopped: a mould's half broken open on a drift, a flask frame lying on its side with its pins, the
        // sprue and runners of a casting snapped off its gate, standing in the sand, and lumps of the rammed mould.
        AddGround("ground-10-moulds", 4, (s, kind, rims) =>
        {
            List<Point> Drift(double left, double right, double high)
            {
                var top = new List<Point>();
                for (var x = left; x <= right + 0.001; x += 0.06)
                {
                    var t = (x - left) / (right - left);
                    top.Add((x, high * Math.Pow(Math.Sin(Math.PI * t), 0.8) + s.Jitter(0.004)));
                }
                s.Polygon([(left, -0.05), .. top, (right, -0.05)]);
                return top;
            }
            if (kind == 0)
            {
                var drift = Drift(-0.4, 0.4, s.Between(0.045, 0.06));
                rims.Add([.. drift.Skip(1).Take(3)]);
                // The mould's half, its cope broken off and the cavity of the casting showing in it.
                s.At((0.1, 0.03), () =>
                {
                    s.Worn([(-0.14, -0.03), (-0.13, 0.09), (0.02, 0.1), (0.06, 0.075), (0.14, 0.08), (0.15, -0.03)], 0.006, 0.03);
                    s.Cut(() => s.Blob((-0.08, 0.1), (-0.05, 0.05), (0.02, 0.04), (0.06, 0.1)));
                }, s.Jitter(6));
                s.Ink("#000");
                rims.Add([(-0.02, 0.118), (0.04, 0.126)]);
                rims.Add([(0.1, 0.104), (0.2, 0.11)]);
            }
            else if (kind == 1)
            {
                // The flask's frame on its side, open through the middle, a lifting pin at each end.
                var (width, height) = (s.Between(0.44, 0.5), s.Between(0.13, 0.15));
                s.At((0, 0), () =>
                {
                    s.Box(-width / 2, -0.04, width, height + 0.04);
                    s.Cut(() => s.Box(-width / 2 + 0.035, 0.02, width - 0.07, height - 0.05));
                    s.Ink("#000");
                    s.Box(-width / 2 - 0.05, height * 0.5, 0.05, 0.025);
                    s.Box(width / 2, height * 0.5, 0.05, 0.025);
                    s.Rivets((-width / 2 + 0.04, height - 0.012), (width / 2 - 0.04, height - 0.012), 0.009, 0.09);
                }, s.Jitter(4));
                rims.Add([(-width / 2 + 0.01, height - 0.006), (0, height - 0.004), (width / 2 - 0.01, height - 0.006)]);
                Drift(width / 2 - 0.04, width / 2 + 0.22, 0.035);
            }
            else if (kind == 2)
            {
                // The sprue stood in the sand where it fell: its cup, the down-runner, and two runners snapped short.
                Drift(-0.22, 0.22, 0.04);
                var lean = s.Between(-6, 6);
                s.At((0, 0.02), () =>
                {
                    s.Stroke([(0, 0), (0.004, 0.07), (0.0, 0.11)], 0.036, 0.03, 0.028);
                    s.Polygon((-0.035, 0.1), (-0.03, 0.14), (0.034, 0.14), (0.03, 0.1));
                    s.Stroke([(0.0, 0.06), (0.07, 0.075), (0.1, 0.07)], 0.022, 0.02, 0.016);
                    s.Stroke([(0.0, 0.035), (-0.06, 0.05), (-0.09, 0.045)], 0.02, 0.018, 0.014);
                }, lean);
                rims.Add([.. new Point[] { (-0.03, 0.156), (0.0, 0.158), (0.03, 0.156) }.Select(point => point.Rotated(lean))]);
                rims.Add([.. new Point[] { (0.02, 0.098), (0.08, 0.1) }.Select(point => (point + (0, 0.0)).Rotated(lean) + (0, 0.02))]);
            }
            else
            {
                // Lumps of the rammed mould knocked off when it was shaken out, on a low drift.
                var drift = Drift(-0.36, 0.36, 0.03);
                rims.Add([.. drift.Skip(1).Take(2)]);
                foreach (var (x, width, height) in new (double, double, double)[] { (-0.16, 0.1, 0.07), (0.02, 0.07, 0.11), (0.16, 0.09, 0.06) })
                {
                    var tip = s.Jitter(0.02);
                    s.Polygon((x - width / 2, -0.03), (x - width / 2 + 0.01, height * 0.8), (x + tip, height), (x + width / 2, height * 0.7),
                        (x + width / 2 + 0.005, -0.03));
                    rims.Add([(x - width / 2 + 0.012, height * 0.78), (x + tip, height - 0.004), (x + width / 2 - 0.006, height * 0.7)]);
                }
            }
        });
        // In the ingot bay what fell off the stock when the crane let go: billets' cropped ends lying across each other,
        // a length of the bay's rail sprung up at its end, a sling chain lying in loops over a billet, and a billet's
        // end stood on end in the floor.
        AddGround("ground-20-billets", 4, (s, kind, rims) =>
        {
            void Billet(Point at, double length, double side, double turn)
            {
                s.At(at, () => s.Worn([(-length / 2, -0.02), (-length / 2, side), (length / 2, side), (length / 2, -0.02)], 0.003, 0.03), turn);
                rims.Add([at + new Point(-length / 2 + 0.01, side - 0.004).Rotated(turn), at + new Point(length / 2 - 0.01, side - 0.004).Rotated(turn)]);
            }
            if (kind == 0)
            {
                Billet((-0.14, -0.02), 0.34, 0.08, 0);
                Billet((0.16, -0.02), 0.26, 0.075, s.Jitter(2));
                Billet((0.03, 0.07), 0.3, 0.07, s.Between(-12, -7));
            }
            else if (kind == 1)
            {
                // The rail on its side plates, its far end torn off its last chair and sprung up off the floor.
                var (length, bend) = (s.Between(0.48, 0.56), s.Between(0.05, 0.07));
                var line = new Point[] { (-length / 2, 0.02), (0.0, 0.024), (length * 0.3, 0.04 + bend * 0.3), (length / 2, 0.04 + bend) };
                s.Stroke([.. line.Select(point => point + (0, -0.012))], 0.022, 0.018, 0.016, 0.014);
                s.Stroke([.. line.Select(point => point + (0, 0.014))], 0.03, 0.03, 0.028, 0.026);
                s.Stroke([.. line.Select(point => point + (0, -0.036))], 0.028, 0.028, 0.02, 0.0);
                foreach (var x in new[] { -length / 2 + 0.08, -0.08 })
                    s.Polygon((x - 0.05, -0.05), (x - 0.045, 0.0), (x + 0.045, 0.0), (x + 0.05, -0.05));
                rims.Add([.. line.Take(3).Select(point => point + (0, 0.024)), line[3] + (-0.01, 0.022)]);
            }
            else if (kind == 2)
            {
                // The sling chain let fall in loops over a billet and trailing off it onto the floor.
                Billet((0.04, -0.02), 0.3, 0.07, 0);
                s.Chain((-0.34, 0.0), (-0.12, 0.06), 0.0, 0.05);
                s.Chain((-0.12, 0.06), (0.2, 0.06), 0.02, 0.05);
                s.Chain((0.2, 0.06), (0.3, 0.0), 0.0, 0.05);
                s.Ring((0.33, 0.02), 0.03, 0.012);
            }
            else
            {
                // A billet's end driven in on end, its cropped top sheared on the slant, a short one fallen against it.
                var (side, high) = (s.Between(0.08, 0.09), s.Between(0.14, 0.16));
                var lean = s.Between(-8, -3);
                s.At((0, -0.03), () => s.Polygon((-side / 2, 0), (-side / 2, high), (side / 2, high - 0.03), (side / 2, 0)), lean);
                rims.Add([new Point(-side / 2 + 0.008, high - 0.008).Rotated(lean) + (0, -0.03), new Point(side / 2 - 0.008, high - 0.034).Rotated(lean) + (0, -0.03)]);
                Billet((-0.14, -0.02), 0.2, 0.06, 12);
            }
        });
        // In the press shop, under where the blower's main burst, the crust of slag its fire left on the floor, cracked in
        // plates and heaved, with lumps of it and a frozen splash standing up; and the main's fallen lagging lying curled
        // in half shells, and the idlers of the conveyor that came down with it, rollers still in their trough frames.
        AddGround("ground-30-slag", 4, (s, kind, rims) =>
        {
            if (kind == 0)
            {
                // The crust cracked in three, the middle plate heaved up on its edge over the crack.
                rims.Add(CrustPlate(s, -0.4, -0.14, 0.02, 0.035));
                rims.Add(CrustPlate(s, -0.11, 0.14, 0.03, 0.11));
                rims.Add(CrustPlate(s, 0.17, 0.42, 0.05, 0.02));
            }
            else if (kind == 1)
            {
                // A half shell of the lagging, curled as it burnt, its torn edge ragged and its band still round it.
                var shell = Lines.Arc((0, 0.0), 0.2, 0.13, 0, 180);
                var inner = Lines.Arc((0.02, 0.0), 0.15, 0.09, 0, 180);
                s.Polygon([.. shell, .. s.TornEdge((-0.2, 0.0), (-0.15, 0.0), 0.01), .. Enumerable.Reverse(inner), (0.2, 0.0)]);
                s.Bar((-0.02, 0.08), (0.0, 0.135), 0.02);
                s.Polygon((0.2, -0.05), (0.2, 0.01), (0.42, 0.025), (0.44, -0.05));
                rims.Add([.. shell.Skip(4).Take(shell.Length - 8).Select(point => point * 0.96)]);
                rims.Add([(0.22, 0.008), (0.4, 0.02)]);
            }
            else if (kind == 2)
            {
                // An idler set on its side: its trough frame and three rollers, the wing roller's end up.
                s.Box(-0.3, -0.04, 0.6, 0.05);
                s.Polygon((-0.3, 0.0), (-0.36, 0.12), (-0.32, 0.13), (-0.24, 0.01));
                s.Polygon((0.3, 0.0), (0.36, 0.12), (0.32, 0.13), (0.24, 0.01));
                s.At((-0.3, 0.06), () => s.Box(-0.04, -0.03, 0.08, 0.06, 0.02), 64);
                s.Box(-0.2, 0.012, 0.4, 0.056, 0.026);
                s.Disc((-0.2, 0.04), 0.03);
                s.Disc((0.2, 0.04), 0.03);
                s.Cut(() => s.Disc((0.2, 0.04), 0.01));
                s.Ink("#000");
                rims.Add([(-0.18, 0.064), (0.0, 0.066), (0.18, 0.064)]);
                rims.Add([(-0.34, 0.11), (-0.315, 0.124)]);
            }
            else
            {
                // Lumps of slag spilled on the crust and a splash of it frozen standing as it was thrown.
                rims.Add(CrustPlate(s, -0.36, 0.34, 0.012, 0.018));
                foreach (var (x, size) in new (double, double)[] { (-0.22, 0.04), (0.2, 0.05) })
                {
                    s.Blob((x - size, -0.01), (x - size * 0.7, size * 0.8), (x, size * 1.1), (x + size * 0.8, size * 0.7), (x + size, -0.01));
                    rims.Add([(x - size * 0.6, size * 0.74), (x, size * 1.04), (x + size * 0.6, size * 0.7)]);
                }
                var tip = s.Between(0.13, 0.15);
                s.Polygon((-0.06, 0.0), (-0.03, tip * 0.6), (-0.012, tip), (0.006, tip * 0.8), (0.02, tip * 0.9), (0.03, tip * 0.5), (0.06, 0.0));
                rims.Add([(-0.028, tip * 0.58), (-0.012, tip - 0.008)]);
            }
        });
        // What lies wrecked on the shop floor's line, each piece black iron with only its upper edge taking the
        // furnaces' light: a floor plate torn up at one end, a length of track on its ties, lumps of slag knocked off
        // a ladle's lip, and a pipe's bolted flange stood on its rim.
        AddKinds("floor-wreck", 4, (s, kind) =>
        {
            s.Settle();
            var rims = new List<Point[]>();
            s.Ink("#000");
            if (kind == 1)
            {
                var (width, lift) = (s.Between(0.8, 1), s.Between(0.2, 0.28));
                s.Worn([(-width / 2, -0.04), (-width / 2, 0.02), (width * 0.1, 0.05), (width / 2, lift), (width / 2 + 0.03, lift - 0.04),
                    (width * 0.2, -0.04)], 0.004, 0.04);
                for (var bolt = -width / 2 + 0.08; bolt < width * 0.05; bolt += s.Between(0.12, 0.16))
                    s.Oval((bolt, 0.035), 0.016, 0.012);
                // The broken block it was bedded on, showing under its raised end.
                s.Polygon((width * 0.22, -0.04), (width * 0.26, 0.06), (width * 0.38, 0.07), (width * 0.42, -0.04));
                rims.Add([(-width / 2 + 0.02, 0.012), (width * 0.1, 0.04), (width / 2 - 0.01, lift - 0.012)]);
            }
            else if (kind == 2)
            {
                var length = s.Between(1.1, 1.4);
                for (var x = -length / 2 + 0.06; x < length / 2 - 0.05; x += s.Between(0.2, 0.26))
                    s.At((x, 0), () => s.Worn([(-0.06, -0.04), (-0.055, 0.045), (0.06, 0.05), (0.065, -0.04)], 0.004, 0.03), s.Jitter(7));
                var bend = s.Between(0.1, 0.16);
                s.Stroke([(-length / 2, 0.075), (length * 0.2, 0.08), (length / 2 - 0.06, 0.09 + bend * 0.4), (length / 2 + 0.06, 0.08 + bend)],
                    0.05, 0.05, 0.045, 0.04);
                rims.Add([(-length / 2 + 0.02, 0.095), (length * 0.2, 0.1), (length / 2 - 0.06, 0.108 + bend * 0.4)]);
            }
            else if (kind == 3)
            {
                foreach (var (x, size) in new (double, double)[] { (-0.3, s.Between(0.07, 0.09)), (-0.05, s.Between(0.15, 0.19)), (0.22, s.Between(0.09, 0.12)) })
                {
                    s.Blob((x - size * 1.3, -0.04), (x - size, size * 0.7), (x + s.Jitter(size * 0.3), size * 1.2), (x + size, size * 0.6),
                        (x + size * 1.2, -0.04));
                    rims.Add([(x - size * 0.85, size * 0.62), (x - size * 0.3, size * 1.02), (x + size * 0.4, size * 0.95)]);
                }
            }
            else
            {
                var radius = s.Between(0.16, 0.2);
                s.Disc((0, radius - 0.02), radius);
                s.Box(-radius - 0.03, -0.04, radius * 2 + 0.06, 0.06, 0.01);
                // The stub of pipe still on its face, torn off short.
                s.Polygon((radius * 0.6, radius * 0.45), (radius * 0.6, radius * 1.5), (radius + 0.22, radius * 1.42), (radius + 0.26, radius * 1.1),
                    (radius + 0.2, radius * 0.55));
                s.Cut(() =>
                {
                    for (var bolt = 0; bolt < 6; bolt++)
                    {
                        var angle = Math.PI * (bolt + 0.5) / 6;
                        s.Disc((-Math.Cos(angle) * radius * 0.72, radius - 0.02 + Math.Sin(angle) * radius * 0.72), 0.016);
                    }
                });
                rims.Add([.. new[] { -0.8, -0.4, 0.0, 0.3 }.Select(x => new Point(x * radius, radius - 0.034 + radius * Math.Sqrt(1 - x * x)))]);
            }
            s.Ink("#fff", 0.85);
            foreach (var rim in rims)
                s.Stroke(rim, [0.012, .. Enumerable.Repeat(0.022, rim.Length - 2), 0.014]);
            s.Ink("#000");
        });
    }

    /// <summary>
    /// Adds the kinds of a piece lying on the floor's line: drawn in black, the top edges it gathers in its rims then lit
    /// together (<see cref="GroundRims"/>).
    /// </summary>
    private void AddGround(string name, int kinds, Action<Sketch, int, List<Point[]>> draw, double drop = 0) =>
        AddKinds(name, kinds, (s, kind) =>
        {
            s.Settle();
            s.Ink("#000");
            var rims = new List<Point[]>();
            draw(s, kind, rims);
            GroundRims(s, rims, drop);
        });

    /// <summary>
    /// A plate of crust lying on the floor, its top rising from <paramref name="low"/> to <paramref name="high"/> in
    /// small uneven steps and its ends broken down to its foot; returns its top, to be lit.
    /// </summary>
    private static Point[] CrustPlate(Sketch s, double left, double right, double low, double high)
    {
        var top = new List<Point>();
        for (var x = left; x < right + 0.001; x += s.Between(0.04, 0.07))
            top.Add((Math.Min(x, right), double.Lerp(low, high, (Math.Min(x, right) - left) / (right - left)) + s.Jitter(0.004)));
        s.Polygon([(left + 0.01, -0.05), (left, top[0].Y - 0.008), .. top, (right, top[^1].Y - 0.01), (right - 0.01, -0.05)]);
        return [.. top.Skip(1).SkipLast(1).Select(point => point + (0, -0.005))];
    }

    /// <summary>
    /// Lights the top edges of a piece lying on the floor: a soft band under a thin bright line, tapered at the ends;
    /// <paramref name="drop"/> sets the light that far down into the edge, for pieces drawn with their tops a touch high.
    /// </summary>
    private static void GroundRims(Sketch s, List<Point[]> rims, double drop = 0)
    {
        foreach (var rim in rims.Where(rim => rim.Length > 1))
        {
            // A short edge is lit along its whole length; a longer one dies away at its ends.
            double[] Widths(double end, double middle) => rim.Length == 2 ? [middle, middle] : [end, .. Enumerable.Repeat(middle, rim.Length - 2), end];
            s.Ink("#fff", 0.3);
            s.Stroke([.. rim.Select(point => point - new Point(0, drop + 0.01))], Widths(0.006, 0.018));
            s.Ink("#fff", 0.9);
            s.Stroke([.. rim.Select(point => point - new Point(0, drop))], Widths(0.005, 0.014));
        }
        s.Ink("#000");
    }

    /// <summary>
    /// The members of a roof truss between two points of its span, as if the rest were torn away; <paramref name="shift"/>
    /// moves the piece along so a torn-off part can be hung from its own end.
    /// </summary>
    private static void TrussPart(Sketch s, double half, double rise, int bays, double from, double to, double shift = 0)
    {
        double Rafter(double x) => rise * (1 - Math.Abs(x) / half);
        double Tie(double x) => -0.04 * (1 - x * x / (half * half));
        Point P(double x, double y) => (x + shift, y);
        var steps = Math.Max(2, (int)((to - from) / 0.4));
        s.Stroke([.. Enumerable.Range(0, steps + 1).Select(k => P(double.Lerp(from, to, (double)k / steps), Tie(double.Lerp(from, to, (double)k / steps))))], 0.1);
        if (from < 0)
            s.Bar(P(Math.Max(from, -half), Rafter(Math.Max(from, -half))), P(Math.Min(to, 0), Rafter(Math.Min(to, 0))), 0.11);
        if (to > 0)
            s.Bar(P(Math.Max(from, 0), Rafter(Math.Max(from, 0))), P(Math.Min(to, half), Rafter(Math.Min(to, half))), 0.11);
        double X(int i) => -half + 2 * half * i / bays;
        bool Inside(double x) => x > from + 0.02 && x < to - 0.02;
        for (var i = 1; i < bays; i++)
        {
            if (!Inside(X(i)))
                continue;
            s.Bar(P(X(i), Tie(X(i))), P(X(i), Rafter(X(i))), 0.045);
            var j = i < bays / 2 ? i + 1 : i - 1;
            if (Inside(X(j)) || j == 0 || j == bays)
                s.Bar(P(X(i), Tie(X(i))), P(X(j), Rafter(X(j))), 0.035);
            s.Polygon(P(X(i) - 0.07, Tie(X(i)) - 0.05), P(X(i) + 0.07, Tie(X(i)) - 0.05), P(X(i) + 0.05, Tie(X(i)) + 0.08), P(X(i) - 0.05, Tie(X(i)) + 0.08));
        }
        foreach (var side in new[] { -half, half })
            if (side >= from - 0.01 && side <= to + 0.01)
                s.Polygon(P(side - 0.2, -0.1), P(side + 0.2, -0.1), P(side + 0.16, 0.14), P(side - 0.12, 0.16));
    }

    /// <summary>The ragged end of a torn member: its flanges splayed and a gusset bent off it.</summary>
    private static void TornEnd(Sketch s, Point at, double heading) => s.At(at, () =>
    {
        s.Polygon((-0.06, -0.06), (0.12, -0.09), (0.2, -0.02), (0.1, 0.0), (0.22, 0.07), (0.06, 0.08), (-0.06, 0.06));
        s.Bar((0.08, 0.04), (0.24, 0.16), 0.025);
    }, heading);

    /// <summary>How high up the far wall its lights stand bricked in.</summary>
    private const double BrickedAbove = 3.0;

    /// <summary>How thick the haze is from the middle of its bank outward, in twelve steps, thinning to nothing at its edges.</summary>
    private static readonly double[] HazeDensity = [0.99, 0.95, 0.89, 0.8, 0.71, 0.61, 0.51, 0.43, 0.35, 0.22, 0.12, 0.05];

    /// <summary>
    /// The blast furnace's stack and what hangs off it: the hearth and bosh, the bustle main, the top and its uptakes,
    /// the downcomer into the gas washer, which buckled where the blast went through it, the skip incline and the cast
    /// house roof.
    /// </summary>
    private static void BlastStack(Sketch s)
    {
        // The blast furnace stack's half width at a height: the hearth, the bosh bellying over it and the taper.
        static double Shell(double y) => y < 0.9 ? 1.25 + (y + 0.6) / 1.5 * 0.05 : y < 1.9 ? 1.3 + (y - 0.9) * 0.3 : y < 2.4 ? 1.6 - (y - 1.9) * 0.2 : 1.5 - (y - 2.4) / 2.2 * 0.65;

        // The stack: the hearth, the bosh bellying out over it, the long taper to the throat.
        // Its plates dented where the burden hung and slipped, and bulged where the lining burnt through.
        s.Polygon([(-1.25, -0.6), (-1.27, 0.3), (-1.31, 0.9), (-1.5, 1.5), (-1.62, 1.9), (-1.5, 2.4), (-1.33, 2.95), (-1.24, 3.1),
            (-1.18, 3.4), (-0.98, 4.1), (-0.92, 4.32), (-0.85, 4.6), (0.85, 4.6), (0.95, 4.25), (1.02, 4.05), (1.07, 3.95),
            (1.22, 3.35), (1.34, 2.9), (1.43, 2.62), (1.5, 2.4), (1.64, 1.9), (1.55, 1.62), (1.3, 0.9), (1.27, 0.2), (1.25, -0.6)]);
        // The bustle main ringing the bosh on its hangers, and the tuyere stocks dropping from it into the hearth, each
        // bent at its gooseneck, its blowpipe's elbow and the tuyere's cooler boxed round its nose.
        // The main stands well out from the shell on its hangers, so that it rings the furnace against the light; on
        // the far side it burst at a joint and its end hangs down off its last hanger.
        s.Stroke([(-2.3, 1.98), (-2.1, 2.14), (1.9, 2.14), (2.18, 2.06)], 0.34);
        s.Stroke([(2.18, 2.06), (2.42, 1.86), (2.5, 1.58)], 0.3, 0.28);
        foreach (var x in new[] { -2.0, -1.5, -0.4, 0.7, 1.5, 1.95 })
            s.Bar((x, 2.2), (x * 0.82, 2.62), 0.045);
        // The outermost stocks dropping from the main past the shell's edge, each in at its gooseneck to the tuyere's
        // cooler, so that they stand out against the tapping floor's light; one hangs broken off its blowpipe.
        s.Stroke([(-2.15, 1.86), (-2.1, 1.5), (-1.8, 1.2), (-1.34, 1.06)], 0.12, 0.11, 0.1, 0.09);
        s.Box(-1.48, 0.98, 0.2, 0.16, 0.02);
        s.Stroke([(2.05, 1.9), (2.0, 1.52), (1.86, 1.34)], 0.12, 0.11);
        s.Stroke([(1.66, 1.14), (1.42, 1.06)], 0.1, 0.09);
        foreach (var x in new[] { -1.1, -0.55, 0, 0.55, 1.1 })
        {
            s.Stroke([(x * 1.15, 2.0), (x * 1.1, 1.45), (x * 1.02, 1.1), (x, 0.98)], 0.09, 0.08, 0.07, 0.06);
            s.Box(x - 0.08, 0.84, 0.16, 0.15, 0.02);
            s.Disc((x * 1.12, 1.52), 0.055);
        }
        // The top: its platform and railing, the bell's hopper and the gas uptakes joining over it.
        // The top platform burnt out along its far side: its plating ragged where it fell through, its railing gone
        // but for a length over the skip's landing and a stanchion bent out over the edge.
        s.Polygon([(-1.45, 4.55), (-1.5, 4.62), (-1.42, 4.69), (0.2, 4.69), .. s.TornEdge((0.2, 4.69), (1.3, 4.58), 0.06),
            (1.32, 4.5), (0.9, 4.55), .. s.TornEdge((0.9, 4.55), (-1.45, 4.55), 0.04)]);
        s.Railing((-1.45, 4.69), (-0.72, 4.69), 0.35, 0.18, 0.03);
        s.Stroke([(0.9, 4.64), (0.96, 4.86), (1.14, 5.0)], 0.035, 0.03, 0.025);
        s.Polygon((-0.55, 4.69), (-0.7, 5.15), (0.7, 5.15), (0.55, 4.69));
        // The receiving hopper over the bell, its mouth flared for the skip to tip into, the skip's dump chute coming in
        // over its lip from the incline's head, and the bell's balance beam over all on its post, the counterweight
        // still hung on its short end.
        s.Polygon((-0.18, 5.15), (-0.46, 5.5), (-0.52, 5.62), (0.52, 5.62), (0.46, 5.5), (0.18, 5.15));
        s.Stroke([(0.5, 5.6), (0.8, 5.3), (1.05, 5.05)], 0.14, 0.12);
        s.Bar((-0.05, 6.1), (-0.05, 6.6), 0.08);
        s.Bar((-0.85, 6.5), (0.75, 6.7), 0.07);
        s.Box(-0.98, 6.22, 0.24, 0.28, 0.03);
        s.Bar((0.72, 6.68), (0.72, 6.1), 0.025);
        s.Pipe([(-0.6, 4.7), (-0.6, 5.65), (-0.2, 5.9), (0.2, 5.9), (0.6, 5.65), (0.6, 4.7)], 0.2);
        s.Bar((0, 5.9), (0, 6.4), 0.12);
        s.Bar((-0.16, 6.42), (0.16, 6.42), 0.05);
        // The downcomer, over and down into the gas washer: one waisted tower standing on the floor, its shell
        // buckled at the waist where the gas lit in it and the whole of it leant over toward the stack, its rim torn.
        // The blast tore one great plate out of its side, and the furnace's light shows through.
        s.Pipe([(-0.4, 5.8), (-1.2, 5.8), (-2.45, 4.6), (-2.45, 3.55)], 0.3);
        s.Polygon([(-3.45, -0.6), (-3.32, 0.4), (-3.12, 1.3), (-3.18, 1.72), (-2.98, 2.1), (-2.9, 2.9), (-2.95, 3.4),
            .. s.TornEdge((-2.95, 3.4), (-1.95, 3.62), 0.1), (-1.95, 3.5), (-2.02, 2.9), (-2.06, 2.12), (-1.86, 1.74),
            (-1.9, 1.3), (-1.82, 0.4), (-1.72, -0.6)]);
        s.Cut(() => s.Polygon([(-2.92, 0.5), .. s.BrokenEdge((-2.96, 1.3), (-2.3, 1.42), 0.08), (-2.2, 0.62), (-2.5, 0.42)]));
        foreach (var (y, left, right) in new[] { (0.2, -3.38, -1.78), (2.5, -2.94, -2.04) })
            s.Box(left - 0.04, y, right - left + 0.08, 0.08);
        // The skip incline, its bridge running from the pit up to the top, and the skip part way up.
        s.Truss((4.6, -0.6), (0.75, 4.75), 0.32, 0.28, 11, 0.04);
        foreach (var (x, y) in new Point[] { (3.7, -0.6), (2.6, -0.6) })
            s.Bar((x, y), (x - (x - 2.0) * 0.02, y + (4.6 - x) * 1.39 - 0.1), 0.06);
        s.At((2.3, 2.6), () => s.Polygon((-0.28, -0.15), (-0.22, 0.22), (0.3, 0.3), (0.3, -0.1)), -54);
        // The hot-blast main coming out from behind the washer along to the bustle.
        s.Stroke([(-2.5, 2.7), (-2.05, 2.65), (-1.95, 2.3)], 0.18);
        // The cast house roof at the foot, half its sheets gone, and the taphole in the front of the hearth; where the
        // roof burnt off its rafters' stubs stand up torn along its slope, one sheet left hanging off its edge.
        s.Polygon([(1.3, 1.25), (1.35, 1.4), (4.1, 0.95), (4.05, 0.8)]);
        foreach (var (x, lean, high) in new[] { (2.05, 8.0, 0.34), (2.9, -12.0, 0.22), (3.6, 20.0, 0.4) })
        {
            var foot = new Point(x, 1.32 - (x - 1.3) * 0.165);
            s.Stroke([foot, foot.Step(90 + lean, high * 0.6), foot.Step(90 + lean * 1.8, high)], 0.07, 0.06, 0.03);
        }
        s.Polygon((4.05, 0.86), (4.12, 0.92), (4.3, 0.5), (4.22, 0.36), (4.14, 0.6));
        s.Polygon((-1.9, 1.3), (-1.95, 1.5), (-2.3, 1.62), (-2.28, 1.46));
        // The hoops binding the shell, standing proud of it and each sprung a little its own way, and the
        // cooling water's pipes climbing the stack to the mantle.
        foreach (var y in new[] { 0.55, 1.6, 2.85, 3.6 })
        {
            var w = Shell(y) + 0.15;
            s.Polygon((-w, y + s.Between(-0.02, 0.02)), (-w, y + 0.13), (w, y + 0.13 + s.Between(-0.03, 0.02)), (w, y));
        }
        // One hoop burst on the taper, its end sprung off the shell and standing out into the smoke.
        s.Stroke([(Shell(2.85) + 0.12, 2.9), (Shell(2.85) + 0.34, 3.1), (Shell(2.85) + 0.4, 3.38)], 0.1, 0.08, 0.05);
        // Plates sprung off the shell where the heat broke their rivets: one peeled out from the taper's edge on its
        // last row, one lifted off the bosh's shoulder, and one torn up off the throat's lip.
        s.Polygon((-Shell(3.75), 3.75), (-Shell(3.75) - 0.22, 3.9), (-Shell(3.75) - 0.3, 4.14), (-Shell(3.75) - 0.16, 4.1), (-Shell(4.0), 4.0));
        s.Polygon((Shell(2.2) - 0.02, 2.34), (Shell(2.2) + 0.34, 2.44), (Shell(2.2) + 0.44, 2.72), (Shell(2.6) - 0.02, 2.62));
        s.Polygon((0.62, 4.6), (0.78, 4.88), (1.0, 4.96), (0.96, 4.8), (0.84, 4.6));
        // The smoke thins toward the top of the stack and the base stands darkest over the floor: the shell is shaded
        // down from its throat in ragged courses, each a step darker than the one above it.
        static string Grey(double y)
        {
            var v = (int)double.Clamp(0x8a + (y + 0.6) / 4.6 * 0x75, 0x8a, 0xff);
            return $"#{v:x2}{v:x2}{v:x2}";
        }
        foreach (var top in new[] { 3.95, 3.35, 2.75, 2.15, 1.55, 0.95, 0.35, -0.2 })
        {
            s.Ink(Grey(top - 0.3));
            var rise = Enumerable.Range(0, 7).Select(k => double.Lerp(-0.6, top, k / 6.0)).ToArray();
            var edge = Lines.Divided([(-Shell(top) + 0.03, top), (Shell(top) - 0.03, top)], 0.22)
                .Select(point => point with { Y = point.Y + s.Jitter(0.04) });
            s.Polygon([.. rise.Select(y => new Point(-Shell(y) + 0.03, y)), .. edge, .. rise.Reverse().Select(y => new Point(Shell(y) - 0.03, y))]);
        }
        // The hoops a step darker than their course, and the rivet heads along the courses' seams and down the shell's
        // edges standing proud of it, so that its outline is studded rather than ruled.
        foreach (var y in new[] { 0.55, 1.6, 2.85, 3.6 })
        {
            s.Ink(Grey(y - 0.5));
            var w = Shell(y) + 0.15;
            s.Polygon((-w, y - 0.005), (-w, y + 0.13), (w, y + 0.13), (w, y));
            s.Ink(Grey(y - 1.1));
            s.Rivets((-w + 0.08, y + 0.065), (w - 0.08, y + 0.065), 0.026, 0.17);
        }
        foreach (var y in new[] { 0.1, 1.05, 2.4, 3.2, 3.95 })
        {
            s.Ink(Grey(y - 1.0));
            s.Rivets((-Shell(y) * 0.9, y), (Shell(y) * 0.9, y), 0.022, 0.2);
        }
        s.Ink(Grey(2.0));
        foreach (var y in Enumerable.Range(0, 22).Select(k => -0.4 + k * 0.22).Where(y => y < 1.9 || y > 2.3))
            s.Twice(() => s.Disc((Shell(y) + 0.02, y), 0.04));
        // The bustle main and its stocks sooted darker than the shell behind them, so that the ring reads round the
        // bosh and the stocks down over the hearth.
        s.Ink("#949494");
        s.Stroke([(-1.58, 2.14), (1.6, 2.14)], 0.26);
        foreach (var x in new[] { -1.1, -0.55, 0, 0.55, 1.1 })
            s.Stroke([(x * 1.15, 2.0), (x * 1.1, 1.45), (x * 1.02, 1.1), (x, 0.98)], 0.07, 0.06, 0.05, 0.05);
        // The cooling water's pipes up the shell, and before the hearth the cast house's frame, dark over the floor:
        // its stanchions, the crane girder across them on knee braces, the runout troughs' walls falling from the
        // taphole, the columns that carry the mantle splayed out under the bosh and the cast house roof's posts.
        s.Ink(Grey(0.4));
        s.Pipe([(1.3, -0.6), (1.45, 0.6), (1.72, 1.85), (1.62, 2.4), (1.12, 3.9)], 0.07);
        s.Pipe([(-1.35, -0.6), (-1.5, 1.0), (-1.76, 1.9), (-1.66, 2.35)], 0.06);
        s.Ink(Grey(-0.4));
        s.Twice(() => s.Bar((1.2, 1.9), (2.0, -0.6), 0.14));
        foreach (var x in new[] { -1.7, 1.7 })
        {
            s.Bar((x, -0.6), (x * 1.01, 1.28), 0.11);
            s.Bar((x, 0.78), (x * 0.72, 1.22), 0.05);
        }
        s.Box(-1.9, 1.2, 3.8, 0.12, 0.02);
        s.Box(-1.9, 1.32, 3.8, 0.03);
        s.Stroke([(-0.7, -0.6), (-0.5, -0.1), (-0.38, 0.04)], 0.07, 0.06, 0.05);
        s.Stroke([(0.7, -0.6), (0.5, -0.1), (0.38, 0.04)], 0.07, 0.06, 0.05);
        foreach (var x in new[] { 2.0, 2.8, 3.6 })
            s.Bar((x, -0.6), (x, 1.3 - (x - 1.3) * 0.165), 0.06);
        s.Cut(() =>
        {
            s.Arch((0, -0.6), 0.5, 0.5);
            foreach (var x in new[] { 2.4, 3.2 })
                s.Bar((x, 1.3 - (x - 1.3) * 0.165), (x + 0.3, 1.3 - (x + 0.3 - 1.3) * 0.165), 0.07);
        });
        // The mantle's trunnion bearings standing off the bosh on their brackets, and the throat's armour collar,
        // sprung askew, its rim dented.
        s.Ink(Grey(2.0));
        foreach (var side in new[] { -1.0, 1.0 })
        {
            s.Polygon((side * 1.55, 2.05), (side * 1.95, 2.18), (side * 1.98, 2.52), (side * 1.5, 2.6));
            s.Disc((side * 1.96, 2.35), 0.19);
            s.Box(side * 1.96 - 0.05, 2.54, 0.1, 0.12);
        }
        s.Ink(Grey(3.4));
        s.Polygon((-1.12, 3.92), (1.08, 3.82), (1.2, 3.95), (1.16, 4.08), (0.7, 4.1), (0.62, 4.04), (0.3, 4.12), (-1.06, 4.2), (-1.18, 4.06));
        s.Ink(Grey(1.0));
        // Slag run down from the tuyeres over the bosh and frozen where it hung, so the stack's edge drips.
        foreach (var (x, y, length) in new[] { (-1.58, 1.88, 0.42), (-1.46, 1.6, 0.3), (1.6, 1.88, 0.5), (1.52, 1.7, 0.26), (-1.3, 0.92, 0.34) })
            s.Stroke([(x, y), (x + Math.Sign(x) * 0.03, y - length * 0.5), (x + Math.Sign(x) * 0.02, y - length)], 0.07, 0.045, 0.01);
        // The stack's plating burnt through: a plate gone from the bosh's shoulder and one from high on the taper, open
        // to the tapping floor's light.
        s.Cut(() =>
        {
            s.Polygon((-1.72, 2.28), (-1.2, 2.36), (-1.02, 2.6), (-1.1, 2.84), (-1.46, 2.92), (-1.7, 2.74));
            s.Polygon((1.5, 3.1), (0.96, 3.18), (0.8, 3.42), (0.88, 3.66), (1.16, 3.6), (1.34, 3.38));
        });
    }

    /// <summary>
    /// The blast furnace's hot-blast stoves: the far one whole under its dome, with its gallery and caged ladder; the
    /// near one split open down its length when it burst, the halves standing apart, the nearer leant away.
    /// </summary>
    private static void BlastStoves(Sketch s)
    {
        // The far stove: a tall domed drum, its hoops, the gallery round its shoulder, the burner and its valve at the
        // foot, and a vent on the dome.
        var (x, top) = (-5.3, 4.3);
        s.Polygon([(x - 0.55, -0.6), (x - 0.55, top), .. Lines.Arc((x, top), 0.55, 0.5, 180, 0), (x + 0.55, -0.6)]);
        s.Ladder((x + 0.62, -0.6), (x + 0.62, top - 0.4), 0.16, 0.025);
        for (var y = 0.5; y < top - 0.5; y += s.Between(0.8, 1.1))
            s.Box(x - 0.74, y, 1.48, 0.16);
        // Its shell bulged over the combustion chamber where the heat got through, the chimney valve's box standing
        // off its side on the flue stub, and a piece of the dome blown off its shoulder, its manhole's cover hanging
        // open off its hinge beside the hole.
        s.Polygon((x - 0.54, 2.7), (x - 0.74, 2.95), (x - 0.78, 3.4), (x - 0.7, 3.6), (x - 0.54, 3.7));
        s.Box(x - 0.9, 1.0, 0.4, 0.18);
        s.Box(x - 1.26, 0.7, 0.42, 0.78, 0.04);
        s.Polygon((x + 0.3, top + 0.4), (x + 0.66, top + 0.72), (x + 0.76, top + 0.6), (x + 0.42, top + 0.3));
        s.Cut(() => s.Polygon((x - 0.6, top - 0.1), (x - 0.5, top + 0.3), (x - 0.3, top + 0.46), (x - 0.22, top + 0.2), (x - 0.36, top - 0.02)));
        s.Box(x - 0.78, top - 0.7, 1.56, 0.09);
        s.Railing((x - 0.78, top - 0.61), (x + 0.78, top - 0.61), 0.28, 0.16, 0.025);
        s.Pipe([(x - 0.55, 0.3), (x - 0.85, 0.3), (x - 0.85, -0.6)], 0.14);
        s.Wheel((x - 0.85, 0.55), 0.14, 4, 0.3);
        s.Bar((x + 0.15, top + 0.4), (x + 0.15, top + 0.75), 0.07);
        s.Bar((x + 0.02, top + 0.75), (x + 0.28, top + 0.78), 0.04);
        // Its mid gallery, out over the open side on its brackets, with a caged ladder standing off the shell from the
        // floor up to it and on to the shoulder.
        s.Box(-6.55, 2.15, 1.05, 0.08);
        s.Railing((-6.55, 2.23), (-5.85, 2.23), 0.3, 0.14, 0.025);
        s.Bar((-5.85, 1.5), (-6.45, 2.15), 0.05);
        s.Ladder((-6.05, -0.6), (-6.05, 3.7), 0.2, 0.025);
        for (var y = 0.9; y < 3.6; y += 0.34)
            if (y < 2.0 || y > 2.6)
                s.Stroke(Lines.Arc((-6.05, y), 0.16, 0.05, 180, 360), 0.018);
        foreach (var y in new[] { 0.6, 1.6, 3.0 })
            s.Bar((-5.95, y), (-5.6, y), 0.03);
        // The hot-blast main slung across from it toward the stack.
        s.Pipe([(x, 3.2), (x, 3.5), (-4.4, 3.5)], 0.16);
        // The near stove burst and split down its length from the dome to near its foot: its dome gone, the two halves
        // of its shell standing apart with the tapping floor's light between them, the nearer leant away on its foot,
        // its hoops parted at the split. The gap is widest at the top and closes toward the floor.
        x = -4.05;
        s.Polygon([(x - 0.55, -0.6), (x - 0.55, 3.7), .. s.TornEdge((x - 0.55, 3.7), (x - 0.16, 4.05), 0.1),
            (x - 0.3, 3.3), (x - 0.2, 2.4), (x - 0.1, 1.4), (x - 0.04, 0.4), (x - 0.03, -0.6)]);
        s.At((x + 0.55, -0.6), () =>
        {
            s.Polygon([(-0.5, 0), (-0.49, 1.0), (-0.44, 2.0), (-0.36, 2.9), .. s.TornEdge((-0.36, 2.9), (0, 3.35), 0.1), (0, 0)]);
            foreach (var y in new[] { 0.9, 2.0 })
                s.Box(-0.48, y, 0.55, 0.07);
        }, -7);
        // The near stove's hoops parted at the split, their ends sprung out past its edges.
        foreach (var y in new[] { 0.3, 1.4, 2.5 })
        {
            s.Box(x - 0.66, y, 0.56 - y * 0.03, 0.1);
            s.Stroke([(x - 0.12 - y * 0.07, y + 0.05), (x + 0.06 - y * 0.05, y + 0.14), (x + 0.12 - y * 0.05, y + 0.28)], 0.05, 0.035);
        }
        s.Ladder((x - 0.66, -0.6), (x - 0.66, 3.2), 0.16, 0.025);
        s.Pipe([(x - 0.55, 0.3), (x - 0.8, 0.3), (x - 0.8, -0.6)], 0.12);
        s.Cut(() =>
        {
            // The stoves' doors at the foot, the near one's hanging open.
            s.Arch((-5.3, -0.6), 0.3, 0.55);
            s.Arch((-4.3, -0.6), 0.2, 0.4);
            // On the far stove a plate gone from its shell under the gallery, toward the stack.
            s.Polygon((-4.86, 2.7), (-5.02, 2.8), (-5.06, 3.1), (-4.86, 3.2));
        });
        s.At((-4.5, -0.6), () => s.Polygon((0, 0), (0, 0.38), (-0.18, 0.32), (-0.2, 0.04)), 0);
        // The hot-blast valve on the main where it leaves the far stove, its wheel on top, and a plate of the near
        // stove's split edge peeled back off it at the top, bent out over the gap.
        s.Box(-4.95, 3.36, 0.22, 0.3, 0.03);
        s.Wheel((-4.84, 3.86), 0.13, 4, 0.3);
        s.Bar((-4.84, 3.66), (-4.84, 3.78), 0.03);
        s.Polygon((-4.24, 3.5), (-4.02, 3.78), (-3.9, 4.02), (-4.02, 3.98), (-4.3, 3.7));
        // The stoves' shells tell apart only by their weathering: the far one's foot scaled dark by the combustion
        // chamber's heat up to a ragged line, a course of newer plate high on it and its dome scorched under the vent;
        // the near one's halves darkest down their torn edges, where the lining's fire came out.
        s.Ink("#b8b8b8");
        s.Polygon((-5.82, -0.55), (-5.82, 1.25), (-5.6, 1.32), (-5.4, 1.2), (-5.2, 1.4), (-4.98, 1.28), (-4.78, 1.36), (-4.78, -0.55));
        s.Polygon((-4.56, -0.55), (-4.56, 2.2), (-4.42, 2.6), (-4.3, 2.9), (-4.22, 2.5), (-4.12, 1.6), (-4.08, -0.55));
        s.Ink("#cccccc");
        s.Polygon([(-5.82, 4.3), .. Lines.Arc((-5.3, 4.3), 0.52, 0.46, 180, 0), (-4.78, 4.3), (-5.0, 4.2), (-5.3, 4.26), (-5.6, 4.16)]);
        s.Ink("#dedede");
        s.Polygon((-5.3, 2.0), (-5.3, 2.62), (-4.78, 2.62), (-4.78, 2.0));
        // The far stove's hoops rusted darker than its plate, so that they ring the drum where its ladders hide their ends.
        s.Ink("#bcbcbc");
        foreach (var (y, sag) in new[] { (1.72, 0.02), (2.78, -0.015), (3.32, 0.01) })
            s.Polygon((-5.83, y), (-5.83, y + 0.14), (-4.77, y + 0.14 + sag), (-4.77, y + sag));
    }

    /// <summary>What hangs close before the eye: drawn coarse and soft, since it is only ever seen blurred.</summary>
    private static void NearBy(Sketch s, Action draw)
    {
        (s.Density, s.Blur) = (60, 0.028);
        s.Settle();
        draw();
    }

    /// <summary>
    /// A cast gear that has seen its years: teeth broken out or worn short, its spokes' windows cut between arms of
    /// unequal width, one arm cracked through, and sometimes a bite out of its rim.
    /// </summary>
    private static void WornGear(Sketch s, Point hub, double radius, int teeth, int arms, double broken)
    {
        var (root, pitch, phase) = (radius * 0.86, 360.0 / teeth, s.Between(0, 360));
        var outline = new List<Point>();
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var at = phase + tooth * pitch;
            var tip = s.Chance(broken) ? root * 1.01 : s.Chance(broken) ? root + (radius - root) * 0.45 : radius * s.Between(0.97, 1.01);
            outline.AddRange([hub.Step(at, root), hub.Step(at + pitch * 0.3, root), hub.Step(at + pitch * 0.4, tip),
                hub.Step(at + pitch * 0.6, tip), hub.Step(at + pitch * 0.7, root)]);
        }
        s.Polygon([.. outline]);
        var rimIn = radius * 0.7;
        var boss = radius * 0.26;
        var brokenAt = 0.0;
        s.Cut(() =>
        {
            var start = s.Between(0, 360);
            var gone = s.Count(0, arms - 1);
            for (var arm = 0; arm < arms; arm++)
            {
                // Where an arm broke, the windows either side of it are one.
                if (arm == (gone + 1) % arms)
                    continue;
                var half = s.Between(7, 11) * 6.0 / arms;
                var from = start + arm * 360.0 / arms + half;
                var to = start + (arm + (arm == gone ? 2 : 1)) * 360.0 / arms - half;
                s.Polygon([.. Lines.Arc(hub, rimIn, rimIn, from, to), .. Lines.Arc(hub, boss, boss, to, from)]);
            }
            s.Disc(hub, radius * 0.08);
            // A bite out of the rim, where something hit it.
            if (radius > 1)
            {
                var bite = start + s.Between(10, 50);
                s.Polygon(hub.Step(bite, rimIn * 0.95), hub.Step(bite - 9, radius * 1.05), hub.Step(bite + 3, radius * 0.92),
                    hub.Step(bite + 11, radius * 1.05), hub.Step(bite + 12, rimIn * 0.95));
            }
            brokenAt = start + (gone + 1) * 360.0 / arms;
        });
        // The broken arm's stumps, one on the boss and one hanging from the rim.
        var width = radius * 0.12;
        s.Stroke([hub.Step(brokenAt, boss * 0.9), hub.Step(brokenAt + 3, boss + (rimIn - boss) * 0.3)], width, width * 0.7);
        s.Stroke([hub.Step(brokenAt, rimIn * 1.02), hub.Step(brokenAt - 4, rimIn - (rimIn - boss) * 0.25)], width, width * 0.6);
    }
}

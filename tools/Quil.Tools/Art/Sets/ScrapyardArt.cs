namespace Quil.Tools.Art;

/// <summary>
/// The factory yard's own scrap: the rain standing in the broken concrete, what the concrete half swallowed, the
/// magnet crane that sorted the wrecks, and a jib boom come down across the siding.
/// </summary>
public sealed class ScrapyardArt : ArtSet
{
    public ScrapyardArt() : base("scrapyard")
    {
        // Rain standing in the hollows of the broken concrete: three to five pools, none of them like the next, each
        // with its own ragged edge, a sliver of sky along part of its far lip.
        // Its pivot is the top of the stretch, so it hangs down into the ground below the way.
        // The yard's spoil, heaped where the diggers left it: no house walls in it, only now and then the works' own
        // scrap standing out of the crest: an I-beam bent double, a pair of pallets; the rest bare spoil and slab.
        AddKinds("spoil", 4, (s, kind) =>
        {
            var (width, height, crest) = RuinArt.RubbleBank(s, () => kind % 2 == 0, rods: 3, rodLength: (0.25, 0.5));
            var top = (Point)(crest + s.Jitter(0.3), height * 0.85);
            // A point on the heap's flank, from its left foot (0) over the crest to its right foot (1), a little sunk in.
            Point Flank(double t) => t < 0.5
                ? ((Point)(-width / 2, -0.15)).Toward((crest, height * 0.9), t * 2) + (0, -0.04)
                : ((Point)(crest, height * 0.9)).Toward((width / 2, -0.15), t * 2 - 1) + (0, -0.04);
            // Whatever the diggers tipped with the spoil breaks the heap's line, no two heaps alike.
            switch (kind)
            {
                case 0:
                    SheetEdge(s, Flank(s.Between(0.15, 0.3)), s.Between(0.3, 0.5), s.Between(-30, -10));
                    Wreck.GirderEnd(s, Flank(s.Between(0.72, 0.85)), s.Between(20, 40), s.Between(0.4, 0.6));
                    break;
                case 1:
                    Wreck.WheelRim(s, Flank(s.Between(0.42, 0.5)), s.Between(0.28, 0.36));
                    Wreck.CarRoof(s, Flank(s.Between(0.7, 0.8)), s.Between(-25, -12));
                    SheetEdge(s, Flank(s.Between(0.15, 0.25)), s.Between(0.25, 0.4), s.Between(10, 25));
                    break;
                case 2:
                    Wreck.GirderEnd(s, Flank(s.Between(0.2, 0.3)), s.Between(140, 160), s.Between(0.5, 0.8));
                    SheetEdge(s, Flank(s.Between(0.75, 0.85)), s.Between(0.3, 0.45), s.Between(15, 30));
                    break;
                default:
                    Wreck.CarRoof(s, Flank(s.Between(0.25, 0.35)), s.Between(12, 24));
                    Wreck.GirderEnd(s, Flank(s.Between(0.6, 0.7)), s.Between(30, 50), s.Between(0.6, 0.9));
                    SheetEdge(s, Flank(s.Between(0.82, 0.9)), s.Between(0.2, 0.35), s.Between(-35, -20));
                    break;
            }
            switch (kind)
            {
                case 0:
                    // An I-beam, its flanges shown at the ends, bent over where something heavy came down on it.
                    s.At(top, () =>
                    {
                        s.Stroke([(-0.1, -0.15), (0.02, 0.3), (0.4, 0.42)], 0.07, 0.06, 0.05);
                        s.Bar((0.4, 0.34), (0.42, 0.5), 0.035);
                    }, s.Jitter(10));
                    break;
                case 2:
                    // Pallets thrown on the heap, the top one slid askew, their boards gapped.
                    s.At(top + (0, -0.1), () =>
                    {
                        for (var layer = 0; layer < 2; layer++)
                            s.At((s.Jitter(0.06) + layer * 0.05, layer * 0.1), () =>
                            {
                                s.Box(-0.24, 0.07, 0.48, 0.025);
                                foreach (var x in new[] { -0.22, -0.02, 0.18 })
                                    s.Box(x, 0, 0.045, 0.08);
                            }, layer == 1 ? 9 : s.Jitter(3));
                    }, s.Jitter(5));
                    break;
                default:
                    // Most are bare spoil, a slab's edge standing out of it.
                    s.At(top + (s.Jitter(0.4), -0.2), () => s.Worn([(-0.3, -0.05), (-0.28, 0.06), (0.3, 0.1), (0.32, -0.05)], 0.01, 0.05),
                        s.Between(8, 20));
                    break;
            }
            // And what the magnet let fall on top, so the heap reads as a pile of things: a drum on its side, a car's
            // door with its window out, a radiator's grille.
            switch (kind)
            {
                case 0:
                    Wreck.Drum(s, Flank(s.Between(0.56, 0.64)), s.Between(-25, -10));
                    Wreck.Grille(s, Flank(s.Between(0.3, 0.36)), s.Between(15, 30));
                    break;
                case 1:
                    Wreck.CarDoor(s, Flank(s.Between(0.28, 0.34)), s.Between(20, 35));
                    Wreck.Drum(s, Flank(s.Between(0.86, 0.9)), s.Between(-40, -25));
                    break;
                case 2:
                    Wreck.Grille(s, Flank(s.Between(0.42, 0.48)), s.Between(-12, 12));
                    Wreck.CarRoof(s, Flank(s.Between(0.62, 0.68)), s.Between(-35, -20));
                    break;
                default:
                    Wreck.Drum(s, Flank(s.Between(0.44, 0.5)), s.Between(-8, 8));
                    Wreck.WheelRim(s, Flank(s.Between(0.12, 0.18)), s.Between(0.26, 0.32));
                    break;
            }
            // Its crest never smooth: a sheet's corner and rods standing up out of the top at all angles.
            SheetEdge(s, Flank(s.Between(0.44, 0.56)), s.Between(0.35, 0.55), s.Jitter(30));
            for (var rod = 0; rod < 3; rod++)
            {
                var at = Flank(s.Between(0.32, 0.68));
                s.Stroke([at, at.Step(s.Between(55, 125), s.Between(0.3, 0.6))], 0.045, 0.025);
            }
        });

        // What the concrete half swallowed along the top of the ground: a sleeper's end at a slant, pipe ends open to
        // the rain, rebar bent up out of a broken slab, the lip of a plate. Stood on the ground line, sunk into it.
        AddKinds("buried", 4, (s, kind) =>
        {
            s.Density = 110;
            var width = s.Between(0.5, 0.9);
            // The heaved crust they come up through.
            List<Point> crust = [(-width / 2 - 0.04, -0.14), (-width / 2, -0.02)];
            for (var x = -width / 2 + 0.03; x < width / 2 - 0.03; x += s.Between(0.04, 0.1))
                crust.Add((x, s.Between(-0.005, 0.035) * (1 - Math.Abs(x) / width)));
            crust.AddRange([(width / 2, -0.02), (width / 2 + 0.04, -0.14)]);
            s.Worn([.. crust], 0.006, 0.04);
            if (kind is 0 or 3)
            {
                // A sleeper's end, rotted at the corner.
                s.At((s.Jitter(width * 0.2), 0.0), () => s.Worn([(-0.05, -0.08), (-0.055, 0.16), (-0.03, 0.19), (0.04, 0.2), (0.06, 0.15), (0.055, -0.08)], 0.006, 0.03),
                    s.Between(-32, -12) * (kind == 3 ? -1 : 1));
            }
            if (kind is 1 or 3)
            {
                // Pipe ends open to the rain, each cut at its own angle.
                for (var pipe = s.Count(1, 2); pipe > 0; pipe--)
                {
                    var foot = new Point(s.Jitter(width * 0.35), 0.0);
                    var r = s.Between(0.045, 0.08);
                    var tip = foot + (s.Jitter(0.03), s.Between(0.05, 0.12));
                    s.Stroke([foot - (0, 0.06), tip], r * 2, r * 2);
                    s.Oval(tip, r * 1.08, r * 0.45, s.Jitter(18));
                    s.Cut(() => s.Oval(tip + (0, 0.005), r * 0.7, r * 0.25, s.Jitter(10)));
                }
            }
            if (kind is 2 or 0)
            {
                // Rebar bent up out of the slab, thin and kinked.
                for (var bar = s.Count(3, 5); bar > 0; bar--)
                    s.Stroke(Lines.Bent((s.Jitter(width * 0.4), -0.02), 90 + s.Jitter(40), s.Between(0.12, 0.32), s.Jitter(70), 4), 0.016, 0.012);
            }
            if (kind == 2)
            {
                // The lip of a plate tipped up on its edge.
                s.At((s.Jitter(width * 0.2), 0.0), () => s.Worn([(-0.16, -0.04), (-0.15, 0.05), (0.12, 0.11), (0.17, 0.09), (0.16, -0.04)], 0.006, 0.03), s.Jitter(8));
            }
        });

        // The light inside the works' gate: dim, with its edge lost in the dark of the shed, so the doorway and the
        // shell hole read as light in the rain and not holes in a cut-out.
        Add("gate-light", s =>
        {
            s.Density = 30;
            for (var layer = 0; layer < 5; layer++)
            {
                s.Ink(opacity: 0.2);
                var grow = 0.5 - layer * 0.12;
                s.Blob((-0.2 - grow, -0.3), (-0.2 - grow, 2.2 + grow), (1.3, 2.7 + grow), (2.8 + grow, 2.2 + grow), (4.3 + grow, 1.7 + grow * 0.6), (3.6, 1.0 - grow), (2.8 + grow, -0.3));
            }
        });

        // The magnet crane that sorted the wrecks: a crawler with its cab and counterweight, a long boom raised into the
        // rain, its cable down to the magnet and a car body still hanging from it, crumpled, its doors gone.
        Add("magnet-crane", s =>
        {
            s.Settle();
            s.Density = 70;
            // Tracks, worn and clogged.
            s.Worn([(-1.6, 0), (-1.75, 0.12), (-1.6, 0.36), (1.55, 0.36), (1.72, 0.14), (1.55, 0)], 0.02, 0.08);
            s.Cut(() =>
            {
                for (var wheel = 0; wheel < 6; wheel++)
                    s.Disc((-1.25 + wheel * 0.5, 0.18), 0.08);
            });
            // The turntable, the cab with its window and the counterweight, its plates dented.
            s.Worn([(-1.35, 0.36), (-1.45, 1.0), (-1.1, 1.15), (0.15, 1.15), (0.25, 0.95), (0.9, 0.95), (1.0, 0.36)], 0.025, 0.07);
            s.Worn([(0.1, 0.95), (0.15, 1.85), (0.55, 1.95), (1.05, 1.9), (1.15, 0.95)], 0.02, 0.07);
            s.Cut(() => s.Worn([(0.3, 1.25), (0.34, 1.75), (0.95, 1.74), (1.0, 1.3)], 0.02, 0.06));
            s.Box(-1.3, 1.15, 0.9, 0.18, 0.05);
            s.Stroke([(-0.7, 1.3), (-0.75, 2.1), (-0.6, 2.2)], 0.08, 0.06, 0.05);
            // The boom: a box girder tapering to its head, its plates holed along its length.
            Point foot = (0.6, 1.1), head = (4.1, 5.2);
            s.Stroke([foot, foot.Toward(head, 0.5), head], 0.42, 0.3, 0.18);
            s.Cut(() =>
            {
                for (var hole = 1; hole < 8; hole++)
                    s.At(foot.Toward(head, hole / 8.5), () => s.Worn([(-0.09, -0.05), (-0.06, 0.05), (0.07, 0.06), (0.08, -0.05)], 0.01, 0.03), 49);
            });
            s.Disc(head, 0.16);
            // The boom's stays back to the A-frame.
            s.Stroke([(-0.65, 2.2), head + (-0.1, 0.1)], 0.03);
            s.Stroke([(-0.65, 2.2), foot.Toward(head, 0.55)], 0.025);
            // The cable, the magnet and the car body it still holds.
            Point magnet = (4.15, 2.1);
            s.Stroke([head, magnet + (0, 0.2)], 0.03);
            s.Wire(magnet + (-0.25, 0.1), magnet + (0, 0.4), 0.02, 0.02);
            s.Wire(magnet + (0.25, 0.1), magnet + (0, 0.4), 0.02, 0.02);
            s.Worn([magnet + (-0.45, 0), magnet + (-0.42, 0.14), magnet + (0.42, 0.14), magnet + (0.45, 0), magnet + (0.3, -0.08), magnet + (-0.3, -0.08)], 0.012, 0.05);
            s.At(magnet + (0.05, -0.08), () =>
            {
                // Roof crushed in, the bonnet folded up, a wheel hanging off its hub.
                s.Worn([(-0.85, -0.55), (-0.95, -0.25), (-0.6, -0.12), (-0.35, 0.02), (0.3, 0.0), (0.55, -0.2), (0.92, -0.28), (0.98, -0.55), (0.6, -0.6), (-0.2, -0.62)], 0.03, 0.06);
                s.Cut(() =>
                {
                    s.Worn([(-0.3, -0.1), (-0.45, -0.25), (-0.05, -0.26), (-0.02, -0.08)], 0.015, 0.04);
                    s.Worn([(0.05, -0.08), (0.05, -0.26), (0.38, -0.25), (0.25, -0.08)], 0.015, 0.04);
                });
                s.Disc((-0.55, -0.66), 0.15);
                s.Disc((0.62, -0.72), 0.14);
            }, -8);
            // Scrap heaped round its tracks.
            for (var lump = 0; lump < 6; lump++)
                s.Rock((s.Between(-1.9, 2.2), 0.02), s.Between(0.15, 0.35), s.Between(0.1, 0.25));
        });

        // A crane's boom come down across the siding and half sunk in the ballast: a box girder bent where it struck,
        // its plates torn open at the break, the head sheave and a length of cable still on it.
        Add("fallen-boom", s =>
        {
            s.Density = 100;
            Point root = (-1.7, -0.1), bend = (0.2, 0.42), head = (1.8, 0.2);
            s.Stroke([root, bend], 0.22, 0.2);
            s.Stroke([bend, head], 0.19, 0.14);
            s.Cut(() =>
            {
                for (var hole = 1; hole < 6; hole++)
                    s.At(root.Toward(bend, hole / 6.0), () => s.Worn([(-0.06, -0.035), (-0.05, 0.035), (0.06, 0.04), (0.06, -0.035)], 0.008, 0.02), 12);
                for (var hole = 1; hole < 4; hole++)
                    s.At(bend.Toward(head, hole / 4.5), () => s.Worn([(-0.05, -0.03), (-0.04, 0.03), (0.05, 0.03), (0.05, -0.03)], 0.008, 0.02), -7);
            });
            // Torn plate at the kink, standing up in flaps.
            for (var flap = 0; flap < 4; flap++)
                s.Stroke(Lines.Bent(bend + (s.Jitter(0.12), 0.05), 70 + s.Jitter(45), s.Between(0.12, 0.26), s.Jitter(50), 3), 0.04, 0.012);
            s.Disc(head + (0.05, 0.02), 0.13);
            s.Cut(() => s.Disc(head + (0.05, 0.02), 0.04));
            s.Wire(head + (0.05, 0.1), head + (0.45, -0.12), 0.05, 0.018);
            // The ballast it sank into, heaped up against it.
            s.Worn([(-2.0, -0.2), (-1.9, -0.02), (-1.5, 0.06), (-1.1, 0.02), (-0.7, -0.02), (1.2, -0.02), (1.6, 0.08), (2.0, 0.02), (2.2, -0.2)], 0.015, 0.05);
            for (var lump = 0; lump < 5; lump++)
                s.Rock((s.Between(-1.8, 2.0), 0.0), s.Between(0.06, 0.14), s.Between(0.04, 0.09));
        });

        // The wrecks brought in for the furnaces, stacked four high as the magnet dropped them: each body crushed its
        // own way, one on its roof, one nosed in at a slant, and the wheels and a door off them in the heap at the foot.
        Add("car-heap", s =>
        {
            s.Settle();
            s.Density = 100;
            (Point At, double Turn, double Scale, bool Roof)[] bodies =
                [((-0.9, 0.1), -4, 1.05, false), ((0.75, 0.08), 6, 0.95, true), ((-0.2, 0.45), 10, 1.0, false), ((0.4, 0.8), -14, 0.85, true)];
            foreach (var (at, turn, scale, roof) in bodies)
                s.At(at, () => Body(s, roof), turn, scale, s.Chance(0.5));
            for (var wheel = 0; wheel < 3; wheel++)
            {
                var hub = new Point(s.Between(-1.6, 1.7), s.Between(0.08, 0.18));
                s.Disc(hub, s.Between(0.13, 0.17));
            }
            s.At((1.55, 0.25), () => s.Worn([(-0.3, -0.05), (-0.28, 0.3), (0.05, 0.42), (0.3, 0.3), (0.32, -0.05)], 0.02, 0.05), 58);
            s.Worn([(-2.1, -0.15), (-2.0, 0.06), (-1.5, 0.12), (0.0, 0.08), (1.6, 0.14), (2.1, 0.04), (2.2, -0.15)], 0.02, 0.06);
        });

        // A bus thrown over on its side: the roof towards us, the windows a row of holes, stove in where it landed,
        // its wheels up in the air on the far side and the front end folded.
        // A tank the mechs were built to replace, dragged in for the furnaces and sunk to its hull in the spoil: the
        // turret canted over with its hatch thrown open, the gun still raised, a torn length of track and a road wheel
        // standing out of the ground beside it.
        Add("turret", s =>
        {
            s.Settle();
            s.Density = 110;
            // The hull's edge out of the ground, its glacis buckled, and the track over its last wheels.
            s.Worn([(-1.9, -0.4), (-1.95, 0.05), (-1.5, 0.32), (0.9, 0.42), (1.55, 0.2), (1.7, -0.4)], 0.012, 0.08);
            s.Cut(() =>
            {
                for (var x = -1.4; x < 1.4; x += 0.24)
                    s.Bar((x, 0.08), (x + 0.02, 0.16), 0.09);
            });
            foreach (var x in new[] { -1.05, -0.25, 0.55 })
            {
                s.Disc((x, 0.02), 0.22);
                s.Cut(() => s.Ring((x, 0.02), 0.13, 0.025));
            }
            // The turret: low and sloped, lifted off its ring on one side so it cants back.
            s.At((-0.1, 0.4), () =>
            {
                s.Worn([(-1.0, 0), (-1.1, 0.28), (-0.75, 0.62), (0.35, 0.7), (0.95, 0.5), (1.1, 0.2), (0.95, 0)], 0.012, 0.07);
                s.Cut(() => s.Bar((-0.85, 0.2), (0.95, 0.22), 0.02));
                // The mantlet and the long gun raised over the yard, its muzzle brake on the end.
                s.Worn([(0.8, 0.18), (1.2, 0.16), (1.26, 0.48), (0.85, 0.55)], 0.01, 0.05);
                s.Stroke([(1.15, 0.34), (3.3, 1.42)], 0.13, 0.09);
                s.At((3.3, 1.42), () => s.Box(-0.05, -0.09, 0.24, 0.18, 0.02), 27);
                // The commander's hatch thrown back on its hinge, and the periscope's hood beside it.
                s.Ring((-0.35, 0.82), 0.16, 0.05);
                s.At((-0.55, 0.72), () => s.Worn([(0, 0), (0.06, 0), (0.02, 0.42), (-0.06, 0.4)], 0.006, 0.03), 30);
                s.Box(0.05, 0.66, 0.16, 0.12, 0.02);
                // A stowage box on the turret's back, its lid sprung.
                s.At((-1.0, 0.2), () => s.Worn([(0, 0), (-0.32, -0.02), (-0.36, 0.34), (0.02, 0.36)], 0.01, 0.05), -6);
            }, 8);
            // A length of track torn off and stood up out of the spoil, bent over at its top, and a wheel on its rim.
            List<Point> track = [.. Lines.Bent((2.2, -0.4), 95, 1.0, -70, 8)];
            s.Stroke([.. track], 0.12);
            s.Cut(() =>
            {
                for (var i = 1; i < track.Count - 1; i++)
                    s.Disc(track[i], 0.025);
            });
            s.Wheel((-2.35, -0.05), 0.3, 5, 0.07);
            s.Rubble((-0.3, -0.45), 4.2, 0.3);
        });

        // A boxcar blown off the siding by the works' gate: its roof sagged between the ribs, the sliding door run back
        // off its track, the far end torn away so the light shows through, and one bogie knocked out from under it.
        Add("boxcar", s =>
        {
            s.Settle();
            s.Density = 45;
            s.Blur = 0.04;
            RailArt.Bogies(s);
            List<Point> body = [(-1.6, 0.4), (-1.62, 1.82)];
            for (var x = -1.45; x < 0.9; x += 0.38)
                body.AddRange([(x - 0.04, 1.86 - Math.Sin((x + 1.6) / 2.6 * Math.PI) * 0.12), (x + 0.04, 1.86 - Math.Sin((x + 1.6) / 2.6 * Math.PI) * 0.12)]);
            body.AddRange(s.TornEdge((0.95, 1.78), (1.25, 1.05), 0.1));
            body.AddRange(s.TornEdge((1.25, 1.05), (1.58, 0.9), 0.06));
            body.Add((1.6, 0.4));
            s.Worn([.. body], 0.012, 0.08);
            s.Cut(() =>
            {
                // The doorway with the door run back over the side, and the light through the torn end's ribs.
                s.Box(-0.35, 0.62, 0.6, 1.0);
                s.Polygon([(0.75, 1.4), .. s.TornEdge((1.05, 1.5), (1.3, 0.95), 0.06), (1.4, 0.66), (0.8, 0.64)]);
            });
            foreach (var x in new[] { 0.85, 1.15 })
                s.Bar((x, 0.6), (x + 0.05, 1.55 - (x - 0.85) * 1.2), 0.05);
            s.Worn([(-0.95, 0.56), (-0.35, 0.56), (-0.33, 1.66), (-0.95, 1.68)], 0.01, 0.06);
            s.Cut(() => s.Bar((-0.65, 0.62), (-0.64, 1.6), 0.03));
            s.Bar((-1.62, 1.9), (0.2, 1.92), 0.04);
            s.Rubble((1.4, -0.05), 0.9, 0.35);
        });

        // What stands along the yard's far edge among the spoil, each its own height: a heap of lorry tyres, a skip
        // tipped on its side with its spill run out of it, and a dozer's blade stood up on its end with its push arms.
        Add("tyre-heap", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Blur = 0.03;
            // A lorry tyre, its tread worn lumpy; stood on its tread it shows its hole, lying over it squashes to a sliver.
            void Tyre(Point hub, double width, double height, double turn, double hole)
            {
                s.At(hub, () => s.Worn(Lines.Arc(default, width, height), 0.018, 0.07), turn);
                if (hole > 0)
                    s.Cut(() => s.Oval(hub + (s.Jitter(0.03), s.Jitter(0.02)), width * hole, height * hole * 0.9, turn + s.Jitter(8)));
            }
            // The heap has slumped to one side: the far tyres sag over each other, the top one slid down half off it.
            Tyre((0.15, 0.92), 0.42, 0.34, -9, 0.36);
            Tyre((-0.85, 0.62), 0.34, 0.22, 24, 0.32);
            Tyre((0.92, 0.6), 0.3, 0.25, -28, 0.4);
            // Two lying flat on the slope, seen over their edges, the upper one slid askew.
            s.At((-0.55, 1.15), () =>
            {
                s.Worn([(-0.42, -0.09), (0.4, -0.1), (0.44, 0.0), (0.4, 0.1), (-0.4, 0.1), (-0.45, 0.0)], 0.015, 0.06);
                s.Cut(() => s.Bar((-0.3, 0.005), (0.28, -0.005), 0.022));
            }, -14);
            s.At((-0.2, 1.36), () => s.Worn([(-0.3, -0.07), (0.3, -0.08), (0.33, 0.0), (0.29, 0.08), (-0.29, 0.07), (-0.32, 0.0)], 0.015, 0.06), -31);
            // The front row: big and small together, each set at its own angle.
            Tyre((-1.55, 0.1), 0.27, 0.25, 6, 0.42);
            Tyre((-0.6, 0.18), 0.44, 0.37, -6, 0.34);
            Tyre((0.42, 0.26), 0.36, 0.28, 16, 0.38);
            Tyre((1.32, 0.02), 0.3, 0.19, -20, 0.3);
            // One sunk to its hub in the foot of the heap.
            Tyre((-0.1, -0.42), 0.4, 0.36, 3, 0.36);
            // A big one rolled off the heap and leant on it, stood on its tread.
            Tyre((2.1, 0.12), 0.46, 0.42, 24, 0.4);
            s.Rubble((0.1, -0.55), 4.3, 0.34);
        });

        Add("skip", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Blur = 0.03;
            // Tipped over on its sloped end, mouth to the yard: the narrow floor, the wide open top, the lifting lugs.
            s.At((-0.2, -0.45), () =>
            {
                s.Worn([(-0.8, 0), (0.8, 0), (1.55, 1.35), (1.4, 1.45), (0.0, 1.38), (-1.45, 1.42), (-1.6, 1.32)], 0.012, 0.08);
                s.Cut(() => s.Polygon([(1.3, 1.3), .. s.TornEdge((0.2, 1.28), (-1.2, 1.3), 0.04), (-1.25, 1.22), (1.25, 1.2)]));
                foreach (var x in new[] { -0.45, 0.0, 0.45 })
                    s.Stroke([(x * 1.2, 0), (x * 1.9, 1.35)], 0.08);
                foreach (var side in new[] { -1.0, 1.0 })
                    s.Ring((side * 1.3, 0.8), 0.12, 0.05);
            }, -38);
            // The spill out of its mouth: broken block, a plank, a length of pipe.
            s.Rubble((2.0, -0.5), 1.6, 0.45);
            s.Plank((1.4, -0.4), (2.5, 0.1), 0.1);
            s.Bar((1.8, -0.3), (2.9, -0.45), 0.09);
        });

        Add("blade", s =>
        {
            s.Settle();
            s.Density = 60;
            s.Blur = 0.03;
            // The blade stood on its end, curved, its cutting edge worn ragged, its push arms reaching back into the spoil.
            List<Point> face = [.. Lines.Arc((0.9, 1.2), 0.9, 1.75, 160, 200)];
            face.AddRange(s.TornEdge((0.1, 0.6), (0.3, -0.5), 0.05));
            face.AddRange([(0.55, -0.5), (0.5, 2.9), (0.25, 2.95)]);
            s.Worn([.. face], 0.012, 0.07);
            s.Stroke([(0.45, 0.5), (2.4, -0.3)], 0.16, 0.12);
            s.Stroke([(0.45, 2.0), (1.9, 0.9), (2.6, -0.35)], 0.14, 0.1);
            s.Stroke([(0.5, 1.3), (1.6, 0.35)], 0.08);
            s.Disc((1.9, 0.9), 0.09);
            s.Rubble((1.3, -0.55), 2.8, 0.35);
        });

        Add("bus", s =>
        {
            s.Settle();
            s.Density = 100;
            List<Point> side = [(-2.3, 0.05), (-2.45, 0.4), (-2.35, 1.05), (-2.1, 1.2)];
            for (var x = -1.9; x < 2.0; x += s.Between(0.25, 0.45))
                side.Add((x, 1.2 + s.Jitter(0.03) - (Math.Abs(x - 0.1) < 0.8 ? 0.2 * (1 - Math.Abs(x - 0.1) / 0.8) : 0)));
            side.AddRange([(2.15, 1.15), (2.35, 0.85), (2.5, 0.65), (2.3, 0.3), (2.2, 0.05)]);
            s.Worn([.. side], 0.02, 0.06);
            s.Cut(() =>
            {
                // The windows as the landing left them: one still whole, two run together where the pillar went, one
                // crushed to a slot under the dent, one boarded over with a plank's width open, the rest torn.
                (double From, double To, double Low, double High, double Lean)[] panes =
                [
                    (-1.95, -1.6, 0.55, 0.92, 0), (-1.48, -0.72, 0.5, 0.95, 0.05), (-0.6, -0.28, 0.6, 0.86, -0.04),
                    (-0.16, 0.2, 0.74, 0.84, 0.02), (0.3, 0.62, 0.58, 0.8, 0.06), (0.76, 1.12, 0.55, 0.93, -0.03), (1.4, 1.78, 0.52, 0.9, 0.08),
                ];
                foreach (var (from, to, low, high, lean) in panes)
                {
                    var top = s.TornEdge((from + lean, high), (to + lean, high + s.Jitter(0.04)), 0.04);
                    s.Polygon([(from, low), .. top, (to, low + s.Jitter(0.03))]);
                }
                s.Box(1.22, 0.6, 0.1, 0.26, 0.02);
            });
            // A seat torn loose and hanging out of the long gap, and the boards nailed across one window.
            s.At((-1.1, 0.62), () => s.Worn([(-0.12, 0), (-0.1, 0.22), (0.02, 0.26), (0.06, 0.04), (0.14, 0.02), (0.12, -0.06)], 0.01, 0.04), 28);
            s.Plank((0.28, 0.62), (0.64, 0.7), 0.07);
            s.Plank((0.3, 0.76), (0.62, 0.72), 0.06);
            s.Bar((-0.7, 0.5), (-0.78, 0.78), 0.03);
            // The wheels on the far side, up in the air over the chassis.
            foreach (var x in new[] { -1.5, 1.4 })
            {
                s.Box(x - 0.35, 1.15, 0.7, 0.12, 0.03);
                s.Oval((x, 1.34), 0.26, 0.12);
            }
            // The front folded back on itself where it struck, and a door hanging off.
            s.Stroke(Lines.Bent((2.3, 0.7), 60, 0.5, 40, 4), 0.06, 0.03);
            s.At((-0.6, 0.0), () => s.Worn([(-0.25, 0), (-0.2, 0.35), (0.25, 0.38), (0.22, -0.02)], 0.02, 0.05), -22);
            s.Worn([(-2.7, -0.15), (-2.6, 0.06), (-1.0, 0.1), (1.0, 0.06), (2.6, 0.12), (2.8, -0.15)], 0.02, 0.06);
        });

        // The test rig's tower after the drone came through: the jib snapped at its middle, the outer half hanging
        // down off the break by its bottom chords, torn open where it gave, and the leg it held let down on its chain
        // to the crates at its foot, the stay to the head gone slack.
        Add("test-rig", s =>
        {
            s.Density = 50;
            s.Truss((-1.6, -0.5), (-1.5, 5.3), 0.5, 0.36, 12, 0.04);
            s.Polygon((-1.78, 5.25), (-1.62, 6.0), (-1.38, 6.0), (-1.3, 5.25));
            Point snap = (-0.1, 4.82);
            s.Truss((-1.75, 5.0), snap, 0.42, 0.32, 5, 0.035);
            s.Truss(snap + (0.12, -0.1), (0.75, 2.35), 0.3, 0.2, 5, 0.03);
            // The chords torn at the break, bent out like fingers.
            for (var chord = 0; chord < 4; chord++)
                s.Stroke(Lines.Bent(snap + (s.Jitter(0.08), s.Jitter(0.12)), s.Between(-40, 40), s.Between(0.22, 0.45), s.Jitter(60), 3), 0.04, 0.015);
            s.Bar((-1.45, 3.4), (-0.6, 4.7), 0.06);
            s.Wire((-1.5, 6.0), (0.7, 2.45), 0.9, 0.018);
            s.Wire((-1.62, 6.0), (-3.3, -0.3), 0.08, 0.018);
            s.Worn([(-3.65, -0.5), (-3.6, 0.05), (-2.98, 0.1), (-2.92, -0.5)], 0.02, 0.1);
            // The leg let down off the hanging jib when the line stopped, lying across the crates with its chain gone slack.
            s.Chain((0.72, 2.3), (1.42, 0.28), 0.18, 0.06);
            s.At((1.4, 0.16), () =>
            {
                s.Worn([(-0.3, 0.08), (-0.4, -0.35), (-0.26, -1.2), (0.05, -1.32), (0.26, -1.1), (0.33, -0.26), (0.26, 0.08)], 0.01, 0.1);
                s.Disc((0, -1.28), 0.18);
                s.Cut(() => s.Disc((0, -1.28), 0.06));
            }, -84);
            s.Worn([(-2.7, -0.5), (-2.72, 1.05), (-1.9, 1.12), (-1.85, -0.5)], 0.02, 0.1);
            s.Cut(() => s.Panes((-2.3, 0.6), 0.55, 0.35, 2, 1, 0.04));
            s.Wire((-2.0, 1.05), (-1.55, 3.0), 0.1, 0.02);
            s.Crate((1.0, -0.5), 0.5, 0.4, 3);
            s.Crate((1.55, -0.5), 0.38, 0.3, 2);
            s.At((1.3, -0.1), () => s.Worn([(-0.3, 0), (-0.28, 0.12), (0.3, 0.14), (0.32, 0)], 0.01, 0.05), -12);
        });

        // The mech shop behind the gate, its roof a shallow vault with the cladding blown off half its ribs, and the
        // gasholder's empty guide frame standing up over its far end.
        Add("mech-hall", s =>
        {
            var hall = new Sketch("depot/assembly-hall");
            Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == "depot/assembly-hall").Draw(hall);
            s.Take(hall);
            s.Cut(() => s.Box(-3.6, 4.22, 7.2, 1.4));
            // The guide frame: lattice standards round an empty ring, one standard's top shot away, the ring girders sagging.
            foreach (var (x, top) in new[] { (-2.9, 7.4), (-1.2, 7.7), (0.6, 6.3) })
                s.Stroke([(x, 3.8), (x + s.Jitter(0.05), top)], 0.2, 0.15);
            foreach (var (from, to) in new[] { ((-2.9, 4.6), (-1.2, 6.0)), ((-1.2, 4.6), (-2.9, 6.0)), ((-1.2, 6.1), (0.6, 4.7)) })
                s.Bar(from, to, 0.06);
            s.Wire((-2.95, 7.3), (-1.15, 7.6), 0.12, 0.12);
            s.Wire((-2.95, 6.1), (0.65, 6.05), 0.2, 0.11);
            s.Stroke(Lines.Bent((0.6, 6.3), 60, 0.5, 50), 0.1, 0.05);
            // The vault: whole over the gate's left, stripped to its ribs over the right, one rib bent down into the hall.
            List<Point> vault = [(-3.25, 4.2)];
            vault.AddRange(Lines.Arc((0, 4.2), 3.25, 0.85, 180, 92));
            vault.AddRange(s.TornEdge((-0.1, 5.04), (0.4, 4.35), 0.08));
            vault.Add((0.4, 4.2));
            s.Worn([.. vault], 0.012, 0.08);
            foreach (var x in new[] { 0.9, 1.5, 2.1, 2.7 })
            {
                var y = 4.2 + 0.85 * Math.Sqrt(Math.Max(0, 1 - x * x / (3.25 * 3.25)));
                s.Stroke(x == 2.1 ? Lines.Bent((x, 4.2), 95, y - 4.2, -120) : [(x, 4.2), (x, y)], 0.06);
            }
            s.Stroke([.. Lines.Arc((0, 4.2), 3.25, 0.85, 90, 6)], 0.06);
        });

        // The portal crane over the dock, its machinery house given a pent roof run out over the walkway, the door
        // at its end sprung, and a shard of glass still in the one whole window.
        Add("gantry", s =>
        {
            var crane = new Sketch("depot/gantry");
            Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == "depot/gantry").Draw(crane);
            s.Take(crane);
            s.Worn([(2.6, 8.1), (2.6, 8.3), (2.35, 8.28), (2.3, 8.4), (5.3, 8.86), (5.36, 8.72), (5.1, 8.62), (5.1, 8.1)], 0.01, 0.1);
            s.Cut(() =>
            {
                s.Polygon((4.62, 7.3), (4.88, 7.3), (4.86, 8.02), (4.64, 8.0));
                s.Bar((2.8, 8.42), (4.9, 8.74), 0.025);
            });
            // The door swung out on its top hinge, and the shard left in the window's corner.
            s.At((4.88, 8.0), () => s.Worn([(0, 0), (0.05, 0), (0.3, -0.66), (0.24, -0.7)], 0.006, 0.03));
            s.Polygon((3.08, 7.66), (3.24, 7.66), (3.08, 7.86));
        });

        // The luffing cranes past the works' gate: the cab under a pent roof with its glass gone, and the counterweight
        // cast as two chipped blocks slung one under the other.
        Add("luffing-crane", s =>
        {
            var crane = new Sketch("depot/crane-3");
            Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == "depot/crane-3").Draw(crane);
            s.Take(crane);
            s.Worn([(-0.85, 3.85), (-0.8, 4.02), (0.6, 4.18), (0.66, 4.05), (0.4, 3.86)], 0.008, 0.06);
            s.Cut(() =>
            {
                s.Polygon((-0.5, 3.25), (0.0, 3.25), (-0.05, 3.5), (-0.32, 3.62), (-0.5, 3.6));
                s.Polygon((0.2, 2.7), (0.45, 2.7), (0.45, 3.35), (0.22, 3.38));
            });
            s.Worn([(-1.78, 3.4), (-0.95, 3.45), (-0.92, 3.78), .. s.TornEdge((-0.92, 3.78), (-1.75, 3.75), 0.05)], 0.01, 0.06);
            s.Worn([(-1.6, 2.85), (-1.05, 2.82), (-1.02, 3.28), (-1.62, 3.3)], 0.01, 0.06);
            s.Cut(() =>
            {
                s.Bar((-1.8, 3.36), (-0.9, 3.38), 0.05);
                s.Polygon((-1.62, 3.1), (-1.5, 3.02), (-1.48, 2.85), (-1.62, 2.85));
            });
            s.Chain((-1.35, 3.38), (-1.32, 3.28), 0, 0.04);
        });

        // A pair of cooling towers behind the mech shop, the near one short and whole, the far one taller, its lip broken.
        Add("cooling-pair", s =>
        {
            s.Density = 35;
            s.Blur = 0.05;
            void Tower(double x, double height, double width, bool broken)
            {
                List<Point> side = [];
                for (var i = 0; i <= 10; i++)
                {
                    var t = i / 10.0;
                    var waist = 1 - 0.36 * Math.Sin(Math.Pow(t, 0.8) * Math.PI * 0.92);
                    side.Add((x + width / 2 * waist, -0.5 + t * height));
                }
                List<Point> outline = [.. side];
                var (lipRight, lipLeft) = (side[^1], (Point)(2 * x - side[^1].X, side[^1].Y));
                if (broken)
                    outline.AddRange(s.TornEdge(lipRight, (x - width * 0.05, lipRight.Y - height * 0.18), 0.12));
                outline.Add(lipLeft);
                outline.AddRange(side.AsEnumerable().Reverse().Skip(1).Select(p => (Point)(2 * x - p.X, p.Y)));
                s.Worn([.. outline], 0.01, 0.08);
                s.Cut(() =>
                {
                    for (var i = 0; i < 5; i++)
                        s.Bar((x - width * 0.42 + i * width * 0.21, -0.5), (x - width * 0.36 + i * width * 0.18, -0.1), 0.05);
                });
            }
            Tower(1.2, 6.4, 3.4, true);
            Tower(-1.4, 4.3, 3.0, false);
        });

        // The stacker by the dock with the box still on its arm: the box's ribs in its outline, one end panel peeled
        // back off the frame where it hit the rack, and a burst of bullet holes along its side from the guards' post.
        Add("stacker", s =>
        {
            var stacker = new Sketch("depot/stacker");
            Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == "depot/stacker").Draw(stacker);
            s.Take(stacker);
            // Its cab knocked about: a corner of the roof torn off and the sheet peeled up behind it, the door sprung
            // out off its top hinge, rust eaten through under the windows and a cable hanging slack from the roof.
            s.Cut(() =>
            {
                s.Polygon((-1.74, 1.52), (-1.46, 1.8), (-1.74, 1.8));
                s.Polygon((-1.6, 0.98), (-1.5, 0.96), (-1.47, 1.05), (-1.55, 1.1), (-1.62, 1.05));
                s.Polygon((-1.12, 1.02), (-1.04, 1.0), (-1.0, 1.08), (-1.08, 1.12));
                s.Bar((-1.66, 1.2), (-0.96, 1.21), 0.02);
            });
            s.Worn([(-1.48, 1.74), .. s.TornEdge((-1.36, 2.02), (-1.2, 1.94), 0.025), (-1.3, 1.75)], 0.006, 0.03);
            s.Worn([(-1.7, 0.96), (-1.98, 0.9), (-2.05, 1.42), .. s.TornEdge((-1.98, 1.46), (-1.72, 1.5), 0.02)], 0.008, 0.04);
            s.Cut(() => s.Polygon((-1.92, 1.18), (-1.78, 1.2), (-1.79, 1.4), (-1.93, 1.38)));
            s.Wire((-0.96, 1.74), (-0.82, 1.08), 0.12, 0.022);
            s.At((-1.7, 3.23), () =>
            {
                const double Length = 2.24, Height = 0.8;
                // Its floor sagged in the middle where the load shifted, so it hangs a little broken-backed.
                List<Point> box = [(-Length / 2, 0.02), (-Length / 2 - 0.02, Height)];
                for (var x = -Length / 2 + 0.16; x < Length / 2 - 0.3; x += 0.16)
                    box.AddRange([(x - 0.04, Height), (x - 0.02, Height + 0.025), (x + 0.02, Height + 0.025), (x + 0.04, Height)]);
                // The far end's panel peeled up and back off the frame.
                box.AddRange([(Length / 2 - 0.32, Height), (Length / 2 - 0.1, Height + 0.28), (Length / 2 + 0.05, Height + 0.36),
                    (Length / 2 - 0.02, Height + 0.22), (Length / 2 - 0.06, Height - 0.05), (Length / 2, Height - 0.12), (Length / 2, 0.03),
                    (0.4, -0.05), (-0.2, -0.07)]);
                s.Worn([.. box], 0.006, 0.05);
                // The corner castings standing proud of the frame, where the spreader's twistlocks bit.
                foreach (var (x, y) in new[] { (-Length / 2 - 0.06, Height - 0.08), (-Length / 2 - 0.04, -0.02), (Length / 2 - 0.04, 0.0) })
                    s.Box(x, y, 0.13, 0.11, 0.01);
                s.Cut(() =>
                {
                    // Where the panel came away the frame shows through.
                    s.Polygon((Length / 2 - 0.3, Height - 0.08), (Length / 2 - 0.12, Height - 0.1), (Length / 2 - 0.14, 0.2), (Length / 2 - 0.26, 0.16));
                    // The side's corrugations, caught by the light in their hollows, some stove in flat by the fall.
                    for (var x = -Length / 2 + 0.16; x < Length / 2 - 0.4; x += 0.16)
                    {
                        if (s.Chance(0.15))
                            continue;
                        var sag = 0.06 * (1 - Math.Abs(x) / Length * 2);
                        s.Polygon((x - 0.015, 0.1 - sag + s.Between(0, 0.08)), (x - 0.012, Height - 0.09), (x + 0.015, Height - 0.09), (x + 0.012, 0.1 - sag));
                    }
                    // A burst of shot through the side, its edges pushed in.
                    s.Polygon([.. Enumerable.Range(0, 9).Select(i => ((Point)(-0.3, 0.45)).Step(i * 40 + s.Jitter(12), s.Between(0.05, 0.13)))]);
                });
                // The near door torn off its top hinge and swung down, hanging by the bottom one.
                s.Worn([(-Length / 2 - 0.02, 0.06), (-Length / 2 - 0.12, 0.05), (-Length / 2 - 0.62, 0.5), (-Length / 2 - 0.55, 0.6),
                    .. s.TornEdge((-Length / 2 - 0.55, 0.6), (-Length / 2 - 0.02, 0.2), 0.03)], 0.006, 0.04);
                // The slings up from its top castings to the hook.
                foreach (var x in new[] { -Length / 2 + 0.05, Length / 2 - 0.15 })
                    s.Bar((x, Height), (0.1, Height + 0.62), 0.022);
                s.Stroke(Lines.Arc((0.1, Height + 0.66), 0.07, 0.08, 200, 520), 0.035);
            }, -4);
        });

        // The works' front at the yard's end, standing back in the rain: the long shop under its sawtooth roof, some
        // teeth shelled down to their rafters, one stack whole and one cut short, a gantry run out over the lean-to,
        // and its windows gone in gaps of every size, lit from inside.
        Add("works-front", s =>
        {
            s.Settle();
            s.Density = 36;
            s.Blur = 0.06;
            const double Left = -3.8, Right = 3.4, Eaves = 3.1;
            // The shop's walls, the right end broken down where the shell came in, and the roof's teeth along the top.
            List<Point> shop = [(Left, -0.4), (Left, Eaves)];
            var x = Left;
            var tooth = 0;
            while (x < Right - 0.6)
            {
                var width = s.Between(0.85, 1.15);
                var rise = s.Between(0.75, 1.0);
                if (tooth == 2)
                {
                    // Shelled down to the eaves, its rafters left standing over the gap.
                    shop.AddRange(s.TornEdge((x, Eaves + 0.1), (x + width, Eaves - 0.15), 0.08));
                    s.Bar((x + 0.05, Eaves), (x + 0.08, Eaves + rise * 0.95), 0.06);
                    s.Bar((x + 0.08, Eaves + rise * 0.9), (x + width * 0.6, Eaves + rise * 0.4), 0.045);
                    s.Bar((x + width * 0.45, Eaves), (x + width * 0.7, Eaves + rise * 0.35), 0.04);
                }
                else if (tooth == 4)
                {
                    // Half its slope gone, the torn sheets sticking up out of the break.
                    shop.AddRange([(x, Eaves + rise), (x + width * 0.3, Eaves + rise * 0.75)]);
                    shop.AddRange(s.TornEdge((x + width * 0.35, Eaves + rise * 0.55), (x + width, Eaves + 0.05), 0.09)[1..]);
                }
                else
                    shop.AddRange([(x, Eaves + rise), (x + 0.06, Eaves + rise + 0.04), (x + width, Eaves + s.Between(0, 0.06))]);
                x += width;
                tooth++;
            }
            shop.AddRange(s.TornEdge((x, Eaves), (Right, 1.6), 0.12));
            shop.Add((Right + 0.1, -0.4));
            s.Worn([.. shop], 0.02, 0.1);
            // The stacks: the tall one banded and guyed, the other cut off short with its top ragged.
            s.Stroke([(-2.9, Eaves), (-2.86, 7.6)], 0.36, 0.26);
            foreach (var band in new[] { 4.6, 5.8, 7.0 })
                s.Bar((-3.1, band), (-2.64, band + s.Jitter(0.02)), 0.05);
            s.Wire((-2.86, 7.0), (-4.6, 2.0), 0.05, 0.02);
            s.Polygon([(1.55, Eaves), (1.6, 5.0), .. s.TornEdge((1.62, 5.2), (2.0, 4.7), 0.07), (1.98, Eaves)]);
            // The lean-to at the left end, lower, its roof sagged.
            s.Worn([(Left - 1.3, -0.4), (Left - 1.3, 1.7), (Left - 0.7, 1.85), (Left + 0.1, 2.2), (Left + 0.1, -0.4)], 0.015, 0.08);
            // The gantry run out from the shop's end over the yard, a trolley hung under it.
            s.Truss((Right - 0.6, 2.6), (Right + 2.4, 2.9), 0.34, 0.3, 6, 0.05);
            s.Bar((Right + 2.1, -0.4), (Right + 2.2, 2.8), 0.09);
            s.Bar((Right + 1.4, -0.4), (Right + 2.15, 1.4), 0.05);
            s.Box(Right + 1.0, 2.3, 0.36, 0.26, 0.04);
            s.Stroke([(Right + 1.18, 2.3), (Right + 1.2, 1.5)], 0.025);
            s.Cut(() =>
            {
                // The windows in two rows, each gap its own size, some bricked up, and the light through them.
                foreach (var (row, high) in new[] { (1.2, 0.55), (2.2, 0.42) })
                    for (var at = Left + s.Between(0.2, 0.4); at < Right - 0.8; at += s.Between(0.45, 0.9))
                    {
                        if (s.Chance(0.3))
                            continue;
                        var (wide, tall) = (s.Between(0.16, 0.5), high * s.Between(0.6, 1.2));
                        s.Polygon((at, row + s.Jitter(0.03)), (at + wide, row + s.Jitter(0.03)), (at + wide + s.Jitter(0.03), row + tall),
                            (at + s.Jitter(0.03), row + tall));
                    }
                // The shop's door gaping at the foot, and the shell hole high in the end wall, torn round its edges.
                s.Polygon((-0.7, -0.4), (0.3, -0.4), (0.3, 0.95), (-0.7, 0.95));
                Point hole = (2.7, 2.0);
                s.Polygon([.. Enumerable.Range(0, 10).Select(i => hole.Step(i * 36 + s.Jitter(12), s.Between(0.22, 0.45)))]);
            });
        });

        // A box the drone tore off the top of a stack, lying tipped where it came down: its side stove in and buckled,
        // corrugations uneven and some panels gone, the far end burst open and its load spilt out over the ballast.
        Add("fallen-box", s =>
        {
            s.Settle();
            s.Density = 150;
            s.At((-0.6, 0.05), () =>
            {
                const double Length = 3.2, Height = 1.05;
                var (left, right) = (-Length / 2, Length / 2);
                // The roof edge dished in twice where it hit, the torn end ragged.
                List<Point> outline = [(left - 0.06, 0), (left - 0.06, Height), (left, Height + 0.04)];
                for (var x = left + 0.1; x < right - 0.5; x += 0.12)
                {
                    var dent = Math.Max(0, 1 - Math.Abs(x + 0.5) / 0.45) * 0.13 + Math.Max(0, 1 - Math.Abs(x - 0.7) / 0.3) * 0.06;
                    outline.Add((x, Height - dent + s.Jitter(0.01)));
                }
                outline.AddRange(s.TornEdge((right - 0.4, Height - 0.05), (right + 0.05, Height * 0.45), 0.08));
                outline.AddRange([(right - 0.05, Height * 0.25), (right + 0.06, 0)]);
                s.Worn([.. outline], 0.012, 0.07);
                s.Cut(() =>
                {
                    // The corrugations, no two gaps alike: bowed where the side is stove in, short where it buckled,
                    // and missing where a panel came away.
                    for (var x = left + 0.12; x < right - 0.55; x += s.Between(0.1, 0.24))
                    {
                        if (s.Chance(0.18))
                            continue;
                        var dent = Math.Max(0, 1 - Math.Abs(x + 0.5) / 0.45);
                        var (low, high) = (0.12 + s.Between(0, 0.06), Height - 0.14 - dent * 0.15 - (s.Chance(0.25) ? s.Between(0.1, 0.3) : 0));
                        var bow = dent * 0.05;
                        s.Stroke([(x, low), (x + bow, (low + high) / 2), (x + s.Jitter(0.015), high)], s.Between(0.014, 0.03), 0.01);
                    }
                    // A panel torn out whole, and one half out with its edge hanging.
                    s.Polygon([(0.05, 0.2), (0.38, 0.18), .. s.TornEdge((0.4, 0.62), (0.12, 0.78), 0.05), (0.02, 0.5)]);
                    s.Polygon([(-1.25, 0.25), (-1.02, 0.3), (-1.05, 0.55), .. s.TornEdge((-1.1, 0.6), (-1.28, 0.5), 0.03)]);
                });
                // The corner castings, and a roof sheet peeled up off the top and bent back.
                foreach (var (cx, cy) in new[] { (left - 0.04, -0.02), (left - 0.04, Height - 0.1), (right - 0.1, -0.02) })
                    s.Box(cx, cy, 0.12, 0.12, 0.01);
                s.Polygon([(0.6, Height - 0.1), (0.75, Height + 0.45), .. s.TornEdge((0.86, Height + 0.5), (1.05, Height + 0.02), 0.05)]);
                s.Stroke(Lines.Bent((right - 0.2, Height * 0.6), 20, 0.45, -60), 0.025, 0.012);
            }, 5);
            // The load spilt out of the burst end: sacks, a drum on its side, planks.
            s.Barrel((1.6, -0.12), 0.36, 0.46);
            s.Plank((0.95, -0.08), (2.1, 0.12), 0.07);
            s.Plank((1.2, 0.0), (1.7, 0.45), 0.06);
            s.Sandbags((2.3, -0.1), 0.7, 1);
            s.Rubble((-1.9, -0.12), 0.9, 0.25);
        });

        // The end of the pipe rack by the gate, left standing when the drone tore through: bents of their own weights,
        // one leaning, the beam sagging between them, pipes of every bore along it, one torn off and hanging, and the
        // cables cut loose and trailing.
        Add("pipe-run", s =>
        {
            s.Settle();
            s.Density = 110;
            // The bents: posts of different sections, the first knocked over to a lean and propped.
            var posts = new (double Foot, double Top, double Width)[] { (-2.1, -1.6, 0.16), (-0.3, -0.35, 0.11), (1.5, 1.52, 0.14), (2.7, 2.72, 0.08) };
            var tops = new List<Point>();
            foreach (var (foot, top, width) in posts)
            {
                var height = 3.0 + s.Jitter(0.08) - (foot > 2 ? 0.25 : 0);
                s.Bar((foot, -0.2), (top, height), width);
                s.Bar((top - 0.3, height - 0.05), (top + 0.3, height + 0.02), 0.06);
                tops.Add((top, height));
            }
            s.Bar((-2.05, 0.2), (-1.2, 1.6), 0.07);
            s.Bar((-0.32, 1.2), (1.5, 1.3), 0.05);
            s.Bar((1.5, 0.4), (2.7, 1.5), 0.035);
            // The beam over the bents, sagging between the first two where a post was bent.
            s.Stroke([tops[0] + (-0.5, 0.05), tops[0].Toward(tops[1], 0.5) + (0, -0.18), tops[1], tops[2] + (0, 0.03), tops[3] + (0.5, 0.02)], 0.09, 0.08);
            // The pipes along it, each its own bore, the big one torn off past the second bent and hanging down.
            s.Stroke([(-2.6, 2.66), (-1.2, 2.55), (-0.3, 2.68)], 0.26, 0.26);
            foreach (var collar in new[] { -2.2, -1.2 })
                s.Box(collar - 0.04, 2.44, 0.08, 0.3, 0.01);
            s.Polygon([(-0.32, 2.6), (-0.14, 2.54), .. s.TornEdge((0.0, 2.22), (0.16, 1.86), 0.05), (-0.06, 1.84), (-0.3, 2.34)]);
            s.Stroke([(1.2, 2.66), (2.1, 2.64), (3.3, 2.7)], 0.2, 0.2);
            s.Box(2.1, 2.52, 0.07, 0.24, 0.01);
            s.Stroke([(-2.5, 3.2), (0.8, 3.14), (1.6, 3.12), (3.1, 3.0), .. Lines.Bent((3.1, 3.0), -30, 0.5, -40)], 0.07, 0.06);
            s.Stroke([(-0.2, 3.28), (2.9, 3.26)], 0.045, 0.04);
            // Cables cut loose from the tray, trailing down to the ground in slack loops.
            s.Wire((-2.3, 3.05), (-2.9, 0.9), 0.2, 0.018);
            s.Wire((-2.2, 3.0), (-2.55, 1.6), 0.1, 0.014);
            s.Wire((0.1, 3.1), (0.7, 1.6), 0.35, 0.016);
            s.Wire((2.72, 2.9), (3.2, 0.6), 0.25, 0.016);
            s.Ladder((2.72, -0.2), (2.8, 2.7), 0.24, 0.022);
            s.Rubble((0.4, -0.2), 3.4, 0.2);
        });

        // The works' oil tank behind the siding, up on its braced legs: a drum of plates over a coned bottom and its
        // drain chute, stove in where the blast hit it, the roof's edge torn up and curled, one leg buckled so the whole
        // of it lists, a caged ladder up its side and a pipe run off its cone. The rain shows through under it.
        Add("oil-tank", s =>
        {
            s.Settle();
            s.Density = 55;
            const double Half = 1.5, Foot = 1.6, Top = 3.9;
            // The legs, the right one buckled at the knee, braced across in crossed stays with one stay hanging loose.
            s.Stroke([(-Half + 0.1, -0.2), (-Half + 0.15, Foot + 0.1)], 0.14, 0.1);
            s.Stroke([(-0.35, -0.2), (-0.3, Foot)], 0.12, 0.09);
            s.Stroke([(0.6, -0.2), (0.5, 0.75), (0.62, Foot)], 0.12, 0.09);
            s.Stroke([(Half - 0.05, -0.2), (Half + 0.12, 0.7), (Half - 0.1, Foot + 0.1)], 0.14, 0.1);
            s.Bar((-Half + 0.12, 0.2), (-0.32, Foot - 0.2), 0.035);
            s.Bar((-Half + 0.12, Foot - 0.2), (-0.32, 0.2), 0.035);
            s.Bar((-0.32, 1.0), (0.55, 1.1), 0.035);
            s.Bar((0.58, Foot - 0.2), (Half - 0.02, 0.45), 0.035);
            s.Bar((0.6, 0.4), (0.95, 0.15), 0.03);
            // The drain chute out of the cone, bent where the blast shoved it.
            s.Stroke([(0.05, Foot - 0.3), (0.0, 1.0), (0.25, 0.55), (0.3, 0.3)], 0.2, 0.16);
            List<Point> drum = [(-0.25, Foot - 0.4), (-Half, Foot + 0.15), (-Half, Foot + 1.0), (-Half + 0.2, Foot + 1.2), (-Half + 0.05, Foot + 1.6), (-Half, Top)];
            // The roof shallow-coned, its near edge torn up into a curl.
            drum.AddRange([(-0.8, Top + 0.2), (-0.1, Top + 0.3), (0.25, Top + 0.26)]);
            drum.AddRange(s.TornEdge((0.3, Top + 0.26), (0.85, Top + 0.1), 0.08)[1..]);
            drum.AddRange([(0.95, Top + 0.45), (1.1, Top + 0.56), (1.0, Top + 0.18), (Half, Top)]);
            // Stove in on the right where the blast caught it.
            drum.AddRange([(Half - 0.05, Foot + 1.5), (Half - 0.3, Foot + 1.2), (Half - 0.2, Foot + 0.85), (Half, Foot + 0.6), (Half, Foot + 0.15), (0.35, Foot - 0.4)]);
            s.At((0, 0), () => s.Worn([.. drum], 0.012, 0.08), -2.5);
            s.Cut(() =>
            {
                // The seams showing only where they have split, and a shell hole through the near plates.
                s.Stroke([(-0.8, Top - 0.5), (-0.55, Top - 0.44), (-0.42, Top - 0.52), (-0.2, Top - 0.47)], 0.035, 0.02);
                s.Stroke([(0.3, Foot + 0.5), (0.55, Foot + 0.44), (0.7, Foot + 0.52), (1.0, Foot + 0.47)], 0.035, 0.02);
                s.Worn([(-0.7, Foot + 0.7), (-0.55, Foot + 0.95), (-0.3, Foot + 0.85), (-0.4, Foot + 0.6)], 0.02, 0.06);
                // Rust eaten right through the plates under the roof, ragged at its lips.
                s.Polygon([.. Enumerable.Range(0, 14).Select(i =>
                    ((Point)(0.5, Top - 0.75)).Step(i * 360.0 / 14 + s.Jitter(10), s.Between(0.16, 0.36)))]);
            });
            // The riveted bands round the drum, standing proud of its side.
            s.At((0, 0), () =>
            {
                foreach (var (y, right) in new[] { (Foot + 0.45, Half + 0.1), (Foot + 1.7, Half - 0.1), (Top - 0.3, Half + 0.1) })
                {
                    s.Stroke([(-Half - 0.12, y), (0, y + 0.01), (right, y - 0.01)], 0.13);
                    s.Cut(() => s.Stroke([(-Half + 0.05, y + 0.12), (0, y + 0.13), (right - 0.15, y + 0.11)], 0.025));
                }
            }, -2.5);
            // The caged ladder up the left of it from the ground, to a railing along the roof.
            s.Ladder((-Half - 0.25, -0.2), (-Half - 0.25, Top + 0.3), 0.26, 0.05);
            for (var hoop = Foot + 0.3; hoop < Top; hoop += 0.35)
                s.Stroke(Lines.Arc((-Half - 0.25, hoop), 0.2, 0.06, 180, 360), 0.02);
            s.Railing((-Half - 0.3, Top + 0.3), (-0.6, Top + 0.36), 0.3);
            s.Pipe([(Half, Foot + 0.3), (Half + 0.6, Foot + 0.3), (Half + 0.75, -0.2)], 0.14);
        });

        // The blast wall by the gate, cast in panels and shot down to stumps: each panel broken off at its own height,
        // the rebar standing bent out of the breaks, one panel leaning out of line, and the blocks that fell heaped at
        // its foot.
        Add("blast-wall", s =>
        {
            s.Settle();
            s.Density = 50;
            var left = -2.8;
            foreach (var (width, height, lean) in new[] { (1.0, 2.1, 0.0), (1.1, 2.6, 0.0), (0.9, 1.2, 0.0), (1.2, 2.35, -7.0), (0.8, 1.6, 0.0) })
            {
                var (l, r) = (left, left + width + 0.02);
                var (hl, hr) = (height + s.Jitter(0.25), height + s.Jitter(0.35));
                s.At((l, 0), () =>
                {
                    var dip = Math.Min(hl, hr) * s.Between(0.45, 0.75);
                    s.Polygon([(0, -0.2), .. s.BrokenEdge((0, hl * 0.7), (0, hl), 0.14), .. s.TornEdge((0.05, hl), (0.45 * (r - l), dip), 0.12),
                        .. s.TornEdge((0.45 * (r - l), dip), (r - l, hr), 0.12)[1..], .. s.BrokenEdge((r - l, hr), (r - l, hr * 0.8), 0.12), (r - l, -0.2)]);
                    for (var bar = s.Count(2, 4); bar > 0; bar--)
                    {
                        var x = s.Between(0.1, r - l - 0.1);
                        var top = hl + (hr - hl) * x / (r - l);
                        s.Stroke(Lines.Bent((x, top - 0.15), 90 + s.Jitter(50), s.Between(0.35, 0.75), s.Jitter(80), 4), 0.05, 0.035);
                    }
                }, lean);
                left += width;
            }
            // The blocks that came down, heaped against the foot.
            for (var block = 0; block < 9; block++)
                s.At((s.Between(-3.3, 2.5), s.Between(0.1, 0.4)), () => s.Worn([(-0.22, -0.1), (-0.2, 0.28), (0.22, 0.3), (0.24, -0.1)], 0.025, 0.08), s.Jitter(35), s.Between(0.7, 1.4));
        });

        // A car burnt out where the stacker shoved it: the roof pressed down into the cab, every window gone to a
        // jagged frame, the sill eaten through with rust, the back wheel gone so it sits on its axle, the front down on
        // its rim, and the driver's door hanging open off its lower hinge.
        Add("burnt-car", s =>
        {
            s.Settle();
            s.Density = 120;
            List<Point> shell = [(-1.12, 0.1), (-1.16, 0.36), (-1.06, 0.5), (-0.7, 0.56), (-0.52, 0.64), (-0.3, 0.7)];
            for (var x = -0.2; x < 0.4; x += s.Between(0.08, 0.14))
                shell.Add((x, 0.66 - 0.08 * Math.Sin((x + 0.2) / 0.6 * Math.PI) + s.Jitter(0.02)));
            shell.AddRange([(0.46, 0.64), (0.7, 0.5), (1.02, 0.44), (1.12, 0.3), (1.08, 0.12), (0.84, 0.02)]);
            // The sill, rusted through in ragged bites.
            for (var x = 0.7; x > -1.0; x -= s.Between(0.1, 0.2))
                shell.Add((x, 0.06 + (s.Chance(0.4) ? s.Between(0.03, 0.07) : 0)));
            s.Worn([.. shell], 0.02, 0.08);
            s.Cut(() =>
            {
                // The wheel arches, one empty, and the windows only jagged frames.
                s.Oval((-0.66, 0.08), 0.22, 0.2);
                s.Oval((0.66, 0.06), 0.22, 0.2);
                s.Polygon([(-0.44, 0.5), .. s.TornEdge((-0.44, 0.5), (-0.3, 0.62), 0.03), .. s.TornEdge((-0.3, 0.62), (-0.04, 0.58), 0.03), (-0.06, 0.48)]);
                s.Polygon([(0.04, 0.48), .. s.TornEdge((0.04, 0.58), (0.34, 0.58), 0.03), (0.5, 0.5)]);
                s.Worn([(-0.95, 0.3), (-0.82, 0.42), (-0.64, 0.36), (-0.78, 0.26)], 0.02, 0.06);
                s.Worn([(0.3, 0.22), (0.42, 0.3), (0.5, 0.2)], 0.02, 0.05);
            });
            // The front wheel down on its bare rim; at the back only the drum and the axle stub.
            s.Wheel((0.66, 0.1), 0.15, 5, 0.05);
            s.Disc((-0.66, 0.14), 0.06);
            s.Bar((-0.66, 0.14), (-0.5, 0.2), 0.03);
            // The door hanging off its lower hinge, and the bonnet sprung.
            s.At((-0.04, 0.1), () => s.Worn([(0, 0), (0.04, 0.36), (0.36, 0.42), (0.4, 0.04)], 0.015, 0.05), -38);
            s.Plank((0.7, 0.48), (1.0, 0.58), 0.025);
            s.Rubble((-1.1, -0.04), 0.7, 0.2);
            s.Rubble((0.9, -0.04), 0.6, 0.14);
            s.Solid();
        });

        // What each post's guard crouches behind: bags slumped and split, a drum with a door slab laid on it, tyres
        // stacked with a bent sheet across them. Each about knee high, as the bags were.
        AddKinds("cover", 3, (s, kind) =>
        {
            s.Settle();
            s.Density = 120;
            switch (kind)
            {
                case 0:
                    // Sandbags slumped to one side, a couple split, their sand spilt out at the foot.
                    for (var row = 0; row < 4; row++)
                    {
                        for (var x = -0.4 + row * 0.09; x < 0.42 - row * 0.12; x += s.Between(0.24, 0.3))
                            s.At((x, 0.05 + row * 0.12 - (x > 0.1 ? 0.03 * row : 0)), () =>
                                s.Worn([(-0.17, -0.06), (-0.19, 0.03), (-0.1, 0.08), (0.12, 0.08), (0.19, 0.02), (0.16, -0.06)], 0.01, 0.05),
                                s.Jitter(12) - row * 3);
                    }
                    s.Worn([(0.2, -0.05), (0.32, 0.1), (0.52, 0.07), (0.62, -0.05)], 0.015, 0.06);
                    s.Worn([(-0.5, -0.05), (-0.46, 0.05), (-0.3, 0.03), (-0.26, -0.05)], 0.015, 0.06);
                    s.Solid();
                    s.Cut(() => s.Polygon((0.02, 0.3), (0.1, 0.34), (0.15, 0.3), (0.08, 0.27)));
                    break;
                case 1:
                    // An oil drum on its end and a door slab leant across it, the drum's hoops showing.
                    s.Worn([(-0.42, -0.04), (-0.43, 0.58), (-0.38, 0.62), (-0.08, 0.62), (-0.04, 0.58), (-0.05, -0.04)], 0.012, 0.05);
                    s.At((0.05, 0.0), () => s.Worn([(-0.1, 0), (-0.1, 0.78), (0.02, 0.8), (0.14, 0.72), (0.12, 0)], 0.015, 0.05), -20);
                    s.Worn([(0.2, -0.05), (0.28, 0.2), (0.45, 0.24), (0.52, -0.05)], 0.02, 0.06);
                    s.Solid();
                    s.Cut(() =>
                    {
                        s.Bar((-0.42, 0.2), (-0.05, 0.2), 0.012);
                        s.Bar((-0.42, 0.42), (-0.05, 0.42), 0.012);
                        s.At((0.05, 0.0), () => s.Oval((0.02, 0.48), 0.035, 0.025), -20);
                    });
                    break;
                default:
                    // Tyres stacked three high, a sheet of plate bent over them and nailed down with a plank.
                    foreach (var (x, y, w) in new[] { (-0.2, 0.08, 0.3), (0.22, 0.08, 0.28), (0.0, 0.24, 0.29), (-0.05, 0.4, 0.26) })
                        s.At((x, y), () => s.Worn([(-w, -0.07), (-w - 0.02, 0.02), (-w + 0.04, 0.08), (w - 0.04, 0.08), (w + 0.02, 0.02), (w, -0.07)], 0.01, 0.04), s.Jitter(5));
                    s.Worn([(-0.4, 0.38), (-0.3, 0.55), (0.05, 0.58), (0.3, 0.5), (0.44, 0.2), (0.4, 0.16), (0.24, 0.42), (-0.02, 0.48), (-0.3, 0.44), (-0.36, 0.34)], 0.012, 0.05);
                    s.Solid();
                    s.Plank((-0.5, 0.2), (0.3, 0.62), 0.035);
                    break;
            }
        });

        // A digger's bucket torn off its arm and half sunk in the ballast, mouth up: its back curved and dented, the
        // teeth along its lip one broken off, a stub of the dipper arm still pinned to it, its ram snapped.
        Add("bucket", s =>
        {
            s.Settle();
            s.Density = 110;
            List<Point> scoop = [(-0.9, -0.2), (-0.95, 0.2), (-0.85, 0.55), (-0.6, 0.82), (-0.3, 0.95)];
            scoop.AddRange(s.TornEdge((-0.3, 0.95), (0.15, 0.9), 0.04)[1..]);
            scoop.AddRange([(0.2, 0.72), (0.05, 0.6), (0.0, 0.42), (0.1, 0.3), (0.4, 0.26), (0.62, 0.3), (0.82, 0.22), (0.9, -0.2)]);
            s.Worn([.. scoop], 0.02, 0.08);
            // The teeth along the lip, one snapped short.
            foreach (var (x, tall) in new[] { (0.28, 0.16), (0.46, 0.06), (0.64, 0.15), (0.8, 0.13) })
                s.Polygon((x - 0.05, 0.26), (x + 0.01, 0.26 + tall), (x + 0.06, 0.24));
            // The dipper arm's stub still pinned at the back, and its ram snapped off beside it.
            s.Stroke([(-0.55, 0.75), (-0.9, 1.35), (-1.05, 1.7)], 0.2, 0.15);
            s.Polygon((-1.12, 1.62), (-1.0, 1.8), (-0.92, 1.66), (-1.02, 1.72));
            s.Stroke([(-0.3, 0.85), (-0.45, 1.25)], 0.09, 0.08);
            s.Stroke([(-0.45, 1.25), (-0.52, 1.45)], 0.05, 0.04);
            s.Solid();
            s.Cut(() =>
            {
                s.Disc((-0.55, 0.72), 0.07);
                s.Worn([(-0.5, 0.3), (-0.35, 0.42), (-0.25, 0.34), (-0.38, 0.24)], 0.015, 0.05);
            });
            s.Rubble((-0.6, -0.05), 0.9, 0.22);
            s.Rubble((0.7, -0.05), 0.6, 0.16);
        });
    }

    /// <summary>A car body crushed flat enough to stack: the roof pressed down, the glass gone, a wheel arch empty.</summary>
    private static void Body(Sketch s, bool roof)
    {
        var (low, high) = roof ? (0.36, 0.08) : (0.08, 0.36);
        s.Worn([(-0.78, 0.0), (-0.82, 0.18), (-0.55, 0.24), (-0.35, high + 0.08), (0.3, high + 0.06), (0.5, 0.24), (0.82, 0.2),
            (0.8, 0.0), (0.55, -low * 0.1), (-0.5, -low * 0.1)], 0.02, 0.05);
        s.Cut(() =>
        {
            foreach (var x in new[] { -0.5, 0.48 })
                s.Oval((x, roof ? 0.2 : 0.0), 0.12, 0.08);
            s.Worn([(-0.3, 0.22), (-0.26, high + 0.02), (-0.02, high + 0.02), (-0.04, 0.22)], 0.012, 0.04);
        });
    }

    // A sheet of plate standing up out of a heap at a slant, its top torn ragged.
    private static void SheetEdge(Sketch s, Point foot, double height, double lean) =>
        s.At(foot, () => s.Polygon([(-0.08, -0.12), (-0.06, height * 0.7), .. s.TornEdge((-0.04, height), (0.12, height * 0.65), 0.04),
            (0.1, -0.12)]), lean);

    // Scrap that pokes out of the yard's heaps.
    private static class Wreck
    {
        // A wheel's steel rim more than half sunk in the spoil, only its upper arc and a bent spoke or two showing.
        public static void WheelRim(Sketch s, Point rim, double radius)
        {
            var hub = rim + (0, -radius * 0.55);
            s.Stroke(Lines.Arc(hub, radius, radius, s.Between(-10, 15), s.Between(160, 190)), radius * 0.16);
            s.Stroke(Lines.Bent(hub, s.Between(60, 80), radius, s.Between(-30, 30)), radius * 0.07, radius * 0.05);
            s.Stroke([hub, hub.Step(s.Between(120, 150), radius)], radius * 0.07, radius * 0.05);
        }

        // A car's roof torn off at its pillars and tipped on the heap, the stubs of the pillars under it.
        public static void CarRoof(Sketch s, Point foot, double lean) => s.At(foot, () =>
        {
            s.Worn([(-0.5, 0.1), (-0.42, 0.2), (-0.18, 0.27), (0.24, 0.27), (0.46, 0.17), (0.54, 0.08), (0.5, 0.02), (-0.46, 0.03)], 0.008, 0.04);
            s.Bar((-0.4, 0.12), (-0.48, -0.12), 0.05);
            s.Bar((0.42, 0.1), (0.5, -0.12), 0.05);
            s.Bar((0.02, 0.1), (0.0, -0.08), 0.04);
        }, lean);

        // An oil drum lying on its side on the heap, its rolling hoops and its end showing.
        public static void Drum(Sketch s, Point foot, double lean) => s.At(foot, () =>
        {
            s.Worn([(-0.34, -0.05), (-0.36, 0.3), (-0.3, 0.38), (0.3, 0.38), (0.36, 0.3), (0.34, -0.05)], 0.01, 0.04);
            s.Cut(() =>
            {
                foreach (var x in new[] { -0.13, 0.13 })
                    s.Bar((x, 0.02), (x + 0.01, 0.34), 0.025);
                s.Oval((0.27, 0.18), 0.025, 0.1);
            });
        }, lean, 1.4);

        // A car's door stuck in the heap on its edge, the window out of its frame, the mirror's stub on it.
        public static void CarDoor(Sketch s, Point foot, double lean) => s.At(foot, () =>
        {
            s.Worn([(-0.34, -0.08), (-0.36, 0.34), (-0.22, 0.66), (0.3, 0.68), (0.36, 0.3), (0.32, -0.08)], 0.01, 0.04);
            s.Cut(() => s.Polygon([(-0.14, 0.4), (-0.08, 0.54), .. s.TornEdge((0.04, 0.55), (0.14, 0.42), 0.03)]));
            s.Box(-0.42, 0.3, 0.1, 0.07, 0.02);
        }, lean, 1.1);

        // A radiator's grille torn off its front, its slats gapped, one bent out.
        public static void Grille(Sketch s, Point foot, double lean) => s.At(foot, () =>
        {
            s.Worn([(-0.3, -0.06), (-0.3, 0.34), (0.3, 0.36), (0.3, -0.06)], 0.01, 0.04);
            s.Cut(() =>
            {
                for (var x = -0.2; x < 0.22; x += 0.1)
                    s.Bar((x, 0.06), (x + 0.005, 0.28), 0.04);
            });
            s.Bar((0.1, 0.3), (0.22, 0.52), 0.025);
        }, lean, 1.4);

        // The end of an I-beam standing out of a heap, its flange across the end.
        public static void GirderEnd(Sketch s, Point foot, double heading, double length)
        {
            var end = foot.Step(heading, length);
            s.Bar(foot, end, 0.07);
            var across = (end - foot).Unit.Left;
            s.Bar(end - across * 0.07, end + across * 0.07, 0.035);
        }
    }
}

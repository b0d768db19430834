namespace Quil.Tools.Art;

/// <summary>
/// The curfew town's terraces across the street: tall houses with every roof line broken differently, chimney stacks,
/// shutters hanging, windows of uneven heights, and the marks of shells.
/// </summary>
public sealed class RowsArt : ArtSet
{
    public RowsArt() : base("rows")
    {
        Add("townhouse", 8, s => Townhouse(s, false));
        // The same terraces at the shelled end of town: roofs gone, the top floor bitten down to its joists, most windows out.
        Add("shelled", 4, s => Townhouse(s, true));
        Add("railings", 4, Railings);
        // The squares' trees, each its own: a lime grown out of its pollarding, a tall thin one, one the blast stripped.
        Add("lime", 4, s =>
        {
            s.Settle();
            s.Density = 150;
            s.Tree(default, s.Between(2.2, 3), s.Between(0.13, 0.19), new()
            {
                Forks = s.Count(4, 6),
                Spread = s.Between(38, 72),
                Gnarl = s.Between(12, 30),
                Rise = s.Between(0.1, 0.35),
                Leaf = s.Chance(0.5) ? 0.07 : 0,
                LeavesPerTwig = 6,
            });
        });
        // The old planes in the clock square, close by the way, gnarled and lopped.
        Add("square-plane", 2, s =>
        {
            s.Settle();
            s.Density = 200;
            s.Tree(default, s.Between(2.6, 3), s.Between(0.17, 0.2), new() { Forks = 5, Spread = s.Between(48, 60), Gnarl = s.Between(28, 36), Rise = 0.2 });
        });
        Add("hoarding", Hoarding);
        // The pillar box at the market's corner: its body and domed cap as the kiosk's, with the cap's rim and finial,
        // the mouth of its slot, the collection plate and the door's hinges, and a plinth it stands on.
        Add("pillar-box", s =>
        {
            PillarBoxBody(s);
            s.Cut(() =>
            {
                s.Box(-0.2, 1.14, 0.4, 0.05, 0.02);
                s.Box(-0.14, 0.78, 0.28, 0.14, 0.02);
            });
            s.Score(() =>
            {
                s.Box(-0.24, 0.12, 0.48, 0.8, 0.03);
                foreach (var y in new[] { 0.3, 0.7 })
                    s.Box(0.22, y, 0.06, 0.08);
                s.Stroke(Lines.Arc((0, 1.42), 0.27, 0.24, 20, 160), 0.012);
                s.Bar((-0.42, 1.4), (0.42, 1.4), 0.015);
            }, 0.35);
            s.Twice(() => s.Tuft((0.42, -0.1), 0.16, 8));
        });
    }

    /// <summary>
    /// The pillar box's iron: its body, the domed cap with its rim and finial, the plinth and the band under the
    /// slot. The Town's dark pillar box is drawn on the same iron, so that it keeps the outline its collider takes.
    /// </summary>
    internal static void PillarBoxBody(Sketch s)
    {
        s.Density = 120;
        s.Box(-0.32, -0.1, 0.64, 1.5);
        s.Box(-0.42, 1.35, 0.84, 0.09, 0.03);
        s.Polygon(Lines.Arc((0, 1.42), 0.33, 0.3, 0, 180));
        s.Solid();
        s.Disc((0, 1.74), 0.05);
        s.Bar((0, 1.72), (0, 1.82), 0.025);
        s.Box(-0.38, -0.12, 0.76, 0.16, 0.02);
        s.Box(-0.36, 1.0, 0.72, 0.05);
    }

    private static void Townhouse(Sketch s, bool shelled)
    {
        s.Settle();
        s.Density = 90;
        var (half, floors) = (s.Between(0.8, 1.35), s.Count(2, 4));
        var eaves = floors * s.Between(0.95, 1.15) + 0.3;
        var lean = s.Jitter(0.05);
        s.Worn([(-half, -1), (-half + lean, eaves), (half + lean, eaves), (half, -1)], 0.01);
        // A deep cornice standing out past the walls, with a length of it shot away and a block of it hanging.
        var gap = s.Between(-half * 0.6, half * 0.4);
        var gapWidth = s.Chance(0.7) ? s.Between(0.25, 0.5) : 0;
        s.Box(-half - 0.16 + lean, eaves - 0.1, gap + half + 0.16, 0.16);
        s.Box(gap + gapWidth + lean, eaves - 0.1, half + 0.16 - gap - gapWidth, 0.16);
        s.Box(-half - 0.1 + lean, eaves - 0.18, half * 2 + 0.2, 0.08);
        if (gapWidth > 0)
            s.At((gap + lean + 0.04, eaves - 0.12), () => s.Box(-0.02, -0.16, 0.14, 0.16), s.Between(-40, -20));
        // The gutter on the cornice, broken at one end and hanging, and its downpipe down the side, come away below.
        var side = s.Chance(0.5) ? -1 : 1;
        s.Bar((-half - 0.18 + lean, eaves + 0.07), (half + 0.18 + lean, eaves + 0.07), 0.035);
        var drop = new Point(side * (half + 0.18) + lean, eaves + 0.07);
        s.Bar(drop, drop + Point.Polar(side > 0 ? -62 : -118, s.Between(0.5, 0.9)), 0.04);
        var pipe = -side * (half + 0.07);
        var loose = s.Between(0.6, 1.4);
        s.Bar((pipe + lean, eaves), (pipe + lean * 0.5, loose), 0.045);
        s.Bar((pipe, loose - 0.05), (pipe - side * 0.22, loose - s.Between(0.7, 1)), 0.045);
        for (var clip = loose + 0.4; clip < eaves; clip += 0.7)
            s.Box(pipe - 0.06, clip, 0.12, 0.04);
        // Modillions under the cornice and quoins at the corners, in relief.
        s.Score(() =>
        {
            for (var x = -half + 0.1; x < half - 0.05; x += 0.2)
                s.Box(x + lean, eaves - 0.32, 0.07, 0.12);
            for (var y = 0.1; y < eaves - 0.4; y += 0.32)
            {
                var wide = y % 0.64 < 0.32 ? 0.22 : 0.14;
                s.Box(-half + 0.02 + lean * y / eaves, y, wide, 0.15);
                s.Box(half - 0.02 - wide + lean * y / eaves, y, wide, 0.15);
            }
            for (var y = 0.12; y < 1.15; y += 0.19)
                s.Bar((-half + 0.25, y), (half - 0.25, y), 0.025);
        }, 0.25);
        // The roof: a mansard with dormers, a gable, or a parapet gone ragged; of a shelled house, only the stumps of
        // its walls and the joists of the floor under them.
        if (shelled)
        {
            var (low, high) = (s.Between(0.3, 0.6), s.Between(0.8, 1.4));
            var wall = s.Chance(0.5);
            s.Polygon([(-half + lean, eaves - 0.1), .. s.BrokenEdge((-half + lean, eaves + (wall ? high : low)), (half + lean, eaves + (wall ? low : high)), 0.16),
                (half + lean, eaves - 0.1)]);
            s.Cut(() => s.Polygon([(-half * 0.6 + lean, eaves - 0.2), .. s.TornEdge((-half * 0.7 + lean, eaves + 0.1), (half * 0.5 + lean, eaves + 0.2), 0.1),
                (half * 0.6 + lean, eaves - 0.2), (0, eaves - 0.7)]));
            for (var joist = -half * 0.55; joist < half * 0.5; joist += 0.22)
                s.At((joist + lean, eaves - 0.25), () => s.Box(-0.025, 0, 0.05, s.Between(0.25, 0.55)), s.Jitter(25));
        }
        else switch (s.Count(0, 2))
            {
                case 0:
                    s.Polygon((-half - 0.05 + lean, eaves), (-half * 0.55 + lean, eaves + 0.75), (half * 0.55 + lean, eaves + 0.75), (half + 0.05 + lean, eaves));
                    for (var x = -half * 0.55; x < half * 0.5; x += half * 0.55)
                    {
                        if (s.Chance(0.25))
                            continue;
                        var dormer = x + lean + s.Jitter(0.05);
                        s.Polygon((dormer - 0.17, eaves + 0.2), (dormer - 0.17, eaves + 0.6), (dormer, eaves + 0.8), (dormer + 0.17, eaves + 0.6), (dormer + 0.17, eaves + 0.2));
                        s.Cut(() => s.Arch((dormer, eaves + 0.26), 0.16, 0.3));
                    }
                    break;
                case 1:
                    s.Polygon((-half - 0.05 + lean, eaves), (lean, eaves + half * 0.85), (half + 0.05 + lean, eaves));
                    s.Cut(() => s.Disc((lean, eaves + half * 0.4), 0.1));
                    break;
                default:
                    s.Polygon([(-half + lean, eaves), .. s.BrokenEdge((-half + lean, eaves + 0.35), (half + lean, eaves + 0.2)), (half + lean, eaves)]);
                    break;
            }
        foreach (var x in new[] { -half * s.Between(0.4, 0.8), half * s.Between(0.3, 0.8) })
        {
            if (shelled || !s.Chance(0.8))
                continue;
            var (top, wide) = (eaves + s.Between(0.7, 1.2), s.Between(0.14, 0.24));
            s.Worn([(x - wide + lean, eaves), (x - wide + lean, top), (x + wide + lean, top), (x + wide + lean, eaves)], 0.008);
            s.Box(x - wide - 0.04 + lean, top - 0.05, wide * 2 + 0.08, 0.07);
            for (var pot = x - wide + 0.08; pot < x + wide - 0.04; pot += 0.12)
                s.Barrel((pot + lean, top), 0.06, s.Between(0.08, 0.18));
        }
        // Windows, each floor its own height: most still glazed, some blown out to a ragged hole with a sash
        // hanging in it, some boarded, some shuttered, and a bay here and there bricked up.
        var bays = Math.Max(2, (int)Math.Round(half * 2 / 0.62));
        var pitch = half * 2 / bays;
        var floor = 0.3;
        for (var level = 0; level < floors; level++)
        {
            var height = s.Between(0.42, 0.62) * (level == 0 ? 1.15 : 1);
            var round = s.Chance(0.3);
            for (var bay = 0; bay < bays; bay++)
            {
                var x = -half + pitch * (bay + 0.5) + lean * (floor / eaves);
                var y = floor + 0.2 + s.Jitter(0.03);
                var w = pitch * s.Between(0.42, 0.52);
                var kind = shelled ? s.Between(0, 0.5) : s.Between(0, 1);
                if (kind < 0.1)
                {
                    s.Score(() => s.Box(x - w / 2, y, w, height), 0.12);
                    continue;
                }
                if (kind < 0.32)
                {
                    s.Cut(() => s.Polygon([.. s.TornEdge((x - w * 0.5, y), (x - w * 0.6, y + height * 1.1), 0.05),
                        .. s.TornEdge((x + w * 0.3, y + height * 1.2), (x + w * 0.6, y - 0.02), 0.06)]));
                    s.At((x + s.Jitter(w * 0.2), y + height), () => s.Box(-w * 0.25, -height * 0.6, w * 0.5, height * 0.6), s.Jitter(35));
                    s.Score(() => s.Box(x - w * 0.5, y + height + 0.1, w, 0.25), 0.15);
                }
                else
                {
                    s.Cut(() =>
                    {
                        if (round)
                            s.Arch((x, y), w, height);
                        else
                            s.Panes((x, y + height / 2), w, height, 2, 2, 0.03);
                    });
                    if (kind < 0.44)
                    {
                        s.Plank((x - w * 0.55, y + height * 0.15), (x + w * 0.55, y + height * 0.8), 0.06);
                        s.Plank((x - w * 0.55, y + height * 0.75), (x + w * 0.55, y + height * 0.3), 0.06);
                    }
                    else if (kind < 0.7)
                    {
                        // A shutter hanging half across, slatted; now and then one dropped on its lower hinge.
                        var hand = s.Chance(0.5) ? -1 : 1;
                        var hinge = new Point(x + hand * w * 0.5, y + height);
                        s.At(hinge, () =>
                        {
                            s.Box(hand < 0 ? 0 : -w * 0.5, -height, w * 0.5, height);
                            s.Cut(() =>
                            {
                                for (var slat = -height + 0.06; slat < -0.05; slat += 0.08)
                                    s.Box((hand < 0 ? 0 : -w * 0.5) + 0.025, slat, w * 0.5 - 0.05, 0.025);
                            });
                        }, s.Chance(0.3) ? hand * 16 : 0);
                    }
                }
                // A hood over each window, and a pediment over those of the best floor.
                s.Score(() =>
                {
                    s.Box(x - w * 0.65, y + height + 0.04, w * 1.3, 0.06);
                    if (level == 1)
                        s.Stroke([(x - w * 0.6, y + height + 0.12), (x, y + height + 0.3), (x + w * 0.6, y + height + 0.12)], 0.035);
                }, 0.3);
                s.Box(x - w * 0.6, y - 0.05, w * 1.2, 0.05);
            }
            floor += (eaves - 0.3) / floors;
        }
        // A string course over the shop floor, and a shell's bite with its bricks loose.
        s.Box(-half - 0.06, 1.2, half * 2 + 0.12, 0.08);
        if (s.Chance(0.6))
        {
            var at = new Point(s.Between(-half * 0.6, half * 0.6), s.Between(1.6, eaves - 0.4));
            s.Cut(() => s.Polygon(Lines.Smooth([at + (-0.22, 0), at + (-0.1, 0.17), at + (0.12, 0.2), at + (0.24, 0.02), at + (0.1, -0.18),
                at + (-0.12, -0.16)], closed: true)));
            for (var brick = 0; brick < 4; brick++)
                s.At(s.Near(at + (0, -0.3), 0.15), () => s.Box(-0.05, -0.025, 0.1, 0.05), s.Jitter(40));
        }
        // A trade sign on its bracket, out over the pavement.
        if (s.Chance(0.6))
        {
            var hand = s.Chance(0.5) ? -1 : 1;
            var root = new Point(hand * half, s.Between(1.5, 1.9));
            s.Bar(root, root + (hand * 0.4, 0), 0.03);
            s.Bar(root + (0, -0.12), root + (hand * 0.3, 0), 0.02);
            s.At(root + (hand * 0.3, -0.04), () => s.Box(-0.11, -0.26, 0.22, 0.22, 0.02), s.Jitter(8));
        }
    }

    /// <summary>
    /// The square's railings on a low plinth, every length its own: bars gone, bars bent where something was driven
    /// into them, a post with its ball knocked off, and the odd gate hanging open.
    /// </summary>
    private static void Railings(Sketch s)
    {
        s.Settle();
        var (plinth, tall) = (s.Between(0.06, 0.24), s.Between(0.5, 0.85));
        s.Worn([(-1.1, -0.1), (-1.1, plinth), (1.1, plinth + 0.02), (1.1, -0.1)], 0.012);
        s.Bar((-1, tall - 0.04), (1, tall - 0.04 + s.Jitter(0.03)), 0.025);
        s.Bar((-1, plinth + 0.1), (1, plinth + 0.1), 0.02);
        var (bentFrom, bentTo) = (s.Between(-0.8, 0.3), 0.0);
        bentTo = bentFrom + s.Between(0.25, 0.6);
        var gone = s.Count(1, 4);
        for (var x = -0.94; x < 1; x += 0.1)
        {
            if (gone > 0 && s.Chance(0.12))
            {
                gone--;
                continue;
            }
            var bend = x > bentFrom && x < bentTo ? Math.Sin((x - bentFrom) / (bentTo - bentFrom) * Math.PI) * 0.22 : 0;
            var top = new Point(x + bend, tall - bend * 0.6);
            s.Stroke([(x, plinth), (x + bend * 0.3, (plinth + tall) / 2), top], 0.018);
            s.Leaf(top, 90 - bend * 90, 0.1, 0.035);
        }
        // The end: a stone pier with its cap and ball, or the stump where the ball broke off; or an iron post with an urn.
        var pier = tall + 0.2;
        if (s.Chance(0.6))
        {
            s.Box(-1.14, -0.1, 0.2, pier + 0.1);
            s.Box(-1.18, pier - 0.02, 0.28, 0.06);
            if (s.Chance(0.6))
            {
                s.Polygon(Lines.Arc((-1.04, pier + 0.04), 0.1, 0.12, 0, 180));
                s.Bar((-1.04, pier + 0.14), (-1.04, pier + 0.24), 0.03);
            }
            else
                s.Polygon((-1.12, pier + 0.04), (-1.08, pier + 0.12), (-1.02, pier + 0.08), (-0.96, pier + 0.04));
            s.Score(() => s.Box(-1.1, plinth + 0.15, 0.12, pier - plinth - 0.4), 0.2);
        }
        else
        {
            s.Stroke([(-1.04, -0.1), (-1.04, pier)], 0.07, 0.05);
            s.Blob((-1.12, pier), (-1.08, pier + 0.12), (-1.0, pier + 0.12), (-0.96, pier));
            s.Polygon((-1.08, pier + 0.12), (-1.04, pier + 0.2), (-1.0, pier + 0.12));
        }
        s.Twice(() => s.Tuft((0.9, -0.08), 0.18, 7));
    }

    /// <summary>
    /// The hoarding round the market's shelled corner, up on its posts: boards and battens under posters pasted over
    /// one another, torn back to the boards in places, peeled off in tongues that hang below, and a bill slapped on
    /// aslant over the rest.
    /// </summary>
    private static void Hoarding(Sketch s)
    {
        s.Settle();
        s.Density = 110;
        // What stands on it is the board as it was first put up.
        s.Polygon((-1.01, -0.01), (0.707, 0.008), (0.807, 0.208), (1.057, 0.274), (1.107, 0.324), (1.09, 1.224), (1.157, 1.324), (-1.143, 1.341),
            (-1.093, 0.958), (-1.11, 0.158), (-1.093, 0.008));
        s.Solid();
        s.Box(-1.2, 1.3, 2.42, 0.09, 0.02);
        s.Box(-1.16, 1.39, 2.34, 0.04);
        // Poster edges stand proud of the board in a ragged line along the top and down the ends.
        s.Polygon([(-1.15, 1.42), .. s.TornEdge((-1.1, 1.5), (-0.2, 1.47), 0.04), (-0.2, 1.42)]);
        s.Polygon([(0.3, 1.42), .. s.TornEdge((0.32, 1.52), (0.95, 1.48), 0.04), (0.95, 1.42)]);
        s.At((0.02, 1.43), () => s.Polygon((-0.16, 0), (0.2, 0), (0.28, 0.22), (-0.1, 0.3)), 8);
        s.Polygon((1.1, 1.1), (1.1, 0.55), (1.36, 0.6), (1.28, 0.78), (1.4, 0.92), (1.22, 1.04));
        s.Polygon((-1.1, 0.9), (-1.1, 0.4), (-1.3, 0.5), (-1.24, 0.66), (-1.34, 0.8));
        s.Cut(() =>
        {
            // Torn back to the boards: the gaps between them let the light through.
            var (x, y) = (s.Between(-0.7, -0.45), s.Between(0.5, 0.65));
            foreach (var slot in new[] { 0.0, 0.13, 0.26 })
                s.Polygon([(x, y + slot), .. s.TornEdge((x + 0.05, y + slot + 0.05), (x + 0.6, y + slot + 0.04), 0.02), (x + 0.62, y + slot)]);
            foreach (var slot in new[] { 0.0, 0.13 })
                s.Polygon([(0.35, 0.35 + slot), .. s.TornEdge((0.38, 0.4 + slot), (0.85, 0.38 + slot), 0.02), (0.9, 0.35 + slot)]);
            // The overlapping edges of the sheets.
            foreach (var (at, low, high) in new[] { (-0.15, 0.08, 1.25), (0.22, 0.7, 1.25), (0.92, 0.2, 1.1) })
                s.Stroke([(at, low), (at + s.Jitter(0.03), high)], 0.016, 0.01);
            s.Stroke([(-1.0, 0.3), (-0.2, 0.28)], 0.014);
            s.Stroke([(0.25, 0.7), (1.0, 0.74)], 0.014);
        });
        // A bill pasted aslant over the rest, its big letters and a face, in relief.
        s.At((0.55, 0.95), () =>
        {
            s.Score(() =>
            {
                s.Box(-0.3, -0.22, 0.6, 0.44);
                s.Disc((-0.12, 0.02), 0.1);
            }, 0.35);
            s.Cut(() =>
            {
                for (var letter = -0.26; letter < 0.26; letter += 0.09)
                    s.Box(letter, 0.12, 0.06, 0.07);
                s.Bar((0.02, -0.05), (0.24, -0.05), 0.03);
                s.Bar((0.02, -0.13), (0.2, -0.13), 0.03);
            });
        }, -7);
        s.Score(() =>
        {
            for (var x = -0.95; x < -0.2; x += 0.16)
                s.Box(x, 0.95, 0.11, 0.2);
        }, 0.2);
        // Tongues of paper peeled from the foot, and one curled down from the top.
        foreach (var (at, length) in new[] { (-0.9, 0.34), (-0.45, 0.18), (0.1, 0.42), (0.55, 0.24) })
            s.Polygon((at - 0.1, 0.02), (at + 0.1, 0.02), (at + 0.13 + s.Jitter(0.04), -length), (at + 0.03, -length * 0.72), (at - 0.07, -length * 0.92));
        s.Stroke(Lines.Arc((-0.55, 1.32), 0.12, 0.2, 180, 330), 0.05, 0.02);
        // The posts and their braces, the lamps on their goosenecks above.
        s.Twice(() =>
        {
            s.Plank((0.9, 0.05), (0.93, -1.35), 0.09);
            s.Plank((0.7, 0.05), (0.72, -1.35), 0.06);
            s.Plank((0.86, -0.45), (0.35, 0.02), 0.04);
            s.Plank((0.72, -1.2), (0.9, -0.6), 0.03);
            s.Stroke([(0.55, 1.42), (0.55, 1.62), (0.7, 1.72)], 0.022);
            s.Polygon((0.64, 1.66), (0.82, 1.76), (0.78, 1.6));
        });
        s.Plank((-0.93, -0.9), (0.93, -0.86), 0.04);
    }
}

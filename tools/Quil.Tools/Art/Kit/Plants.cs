/*
 * Draws plants as filled outlines in the sketch each method is called on. A method plots a spine
 * with Lines.Bent, strokes it, then reads places and headings back off that line to hang leaves,
 * thorns or a head on it. Headings are in degrees with 90 upright, and most sizes scale with the
 * height passed in. Variety comes from the sketch's seeded chance, so the number and order of
 * draws matter: adding, dropping or moving one changes whatever is drawn later in that sketch.
 */
namespace Quil.Tools.Art;

/// <summary>Grasses, weeds and flowers, each standing on a point.</summary>
public static class Plants
{
    extension(Sketch sketch)
    {
        /// <summary>Turf along a line.</summary>
        public void Turf(Point[] line, double height, double spacing = 0.011)
        {
            // Drawn once for the whole line, so neighbouring blades rise and fall together in
            // waves about 0.4 to 0.7 units long. A phase of up to 7 covers a full turn of the
            // sine.
            var (swell, phase) = (sketch.Between(9, 16), sketch.Between(0, 7));
            foreach (var foot in Lines.Divided(line, spacing))
            {
                // The 0.025 makes up for the foot being sunk that far below the line. At a height
                // of 0.2, blades run from 0.06 to 0.245 long.
                var length = height * sketch.Between(0.35, 1) * (0.8 + 0.3 * Math.Sin(foot.X * swell + phase)) + 0.025;
                sketch.Blade(foot - (sketch.Jitter(spacing), 0.025), 88 + sketch.Jitter(16), length, sketch.Between(0.008, 0.014),
                    sketch.Jitter(40) - 8);
            }
        }

        /// <summary>
        /// One stalk of corn, each its own: tall or stunted, leaning, with a cob or two, its tassel spread, drooping or
        /// gone, and now and then snapped, its top hanging.
        /// </summary>
        public void Corn(Point foot)
        {
            // Settled first because it matters twice: it shortens the stem to 0.7 here, and
            // further down it puts a hanging top in place of the tassel.
            var broken = sketch.Chance(0.12);
            var height = sketch.Between(0.95, 1.7) * (broken ? 0.7 : 1);
            var lean = sketch.Chance(0.25) ? sketch.Jitter(34) : sketch.Jitter(12);
            var stem = sketch.Stem(foot, height, lean, sketch.Between(0.024, 0.034));
            var leaves = sketch.Count(6, 9);
            for (var leaf = 1; leaf <= leaves; leaf++)
            {
                // Odd leaves get 1 and tilt left, even ones get -1 and tilt right. The droop takes
                // the same sign, so the two sides mirror each other.
                var side = leaf % 2 * 2 - 1;
                // Dividing by more than the number of leaves keeps the last one off the tip: the
                // sixth of six sits at 0.84 of the stem at most.
                var (at, _) = Lines.Along(stem, (leaf + sketch.Jitter(0.3)) / (leaves + 1.5));
                // Leaves shorten towards the top. A ninth leaf loses 0.126, which still leaves at
                // least 0.174 before the chance of halving.
                var length = (sketch.Between(0.3, 0.58) - leaf * 0.014) * (sketch.Chance(0.15) ? 0.5 : 1);
                var droop = sketch.Chance(0.2) ? sketch.Between(150, 200) : sketch.Between(60, 140);
                sketch.Leaf(at, 90 + side * sketch.Between(20, 48), length, sketch.Between(0.034, 0.048), side * droop);
            }
            for (var ear = sketch.Chance(0.55) ? sketch.Count(1, 2) : 0; ear > 0; ear--)
            {
                var (at, _) = Lines.Along(stem, sketch.Between(0.4, 0.62));
                var heading = 90 + (sketch.Chance(0.5) ? 1 : -1) * sketch.Between(20, 40);
                var length = sketch.Between(0.15, 0.22);
                sketch.Leaf(at, heading, length, 0.06, sketch.Jitter(12));
                // The silks start at 0.92 of the cob's length, so their feet overlap its tip and
                // leave no gap.
                for (var silk = 0; silk < 4; silk++)
                    sketch.Blade(at.Step(heading, length * 0.92), heading + sketch.Jitter(40), sketch.Between(0.05, 0.09), 0.006,
                        sketch.Jitter(80));
            }
            if (broken)
            {
                // Both ranges point below the horizontal, the first down to the right and the
                // second down to the left.
                var fall = sketch.Chance(0.5) ? sketch.Between(-60, -20) : sketch.Between(200, 240);
                var top = Lines.Bent(stem[^1], fall, sketch.Between(0.28, 0.45), sketch.Jitter(30), 5);
                sketch.Stroke(top, 0.022, 0.014);
                // Each leaf follows the segment that ends at its point, hence the start at 1. The
                // line must keep at least four points for this loop.
                for (var leaf = 1; leaf < 4; leaf++)
                    sketch.Leaf(top[leaf], (top[leaf] - top[leaf - 1]).Heading + sketch.Jitter(60), sketch.Between(0.15, 0.28), 0.035,
                        sketch.Jitter(90));
                return;
            }
            var (blades, spread, sag) = sketch.Chance(0.25)
                ? (sketch.Count(3, 5), 30.0, sketch.Between(100, 160))
                : (sketch.Count(4, 7), 15.0, 20.0);
            for (var tassel = 0; tassel < blades; tassel++)
            {
                // Spreads the blades evenly from -1 to 1: five give -1, -0.5, 0, 0.5 and 1. A lone
                // blade stands in the middle, which avoids dividing zero by zero.
                var side = blades == 1 ? 0 : tassel * 2.0 / (blades - 1) - 1;
                sketch.Blade(stem[^1], 90 + side * spread * 2 + sketch.Jitter(8), sketch.Between(0.14, 0.24), 0.011,
                    side * sag + sketch.Jitter(15));
            }
        }

        public void Tuft(Point foot, double height, int blades = 22)
        {
            for (var i = 0; i < blades; i++)
            {
                // One number sets a blade's place, length and lean together. At 1 the foot is
                // moved right by a fifth of the height, the blade is 30% shorter and it heads 70
                // degrees, so the tuft fans out and is lower at its edges.
                var side = sketch.Jitter(1);
                var length = height * sketch.Between(0.45, 1.05) * (1 - 0.3 * Math.Abs(side));
                sketch.Blade(foot + (side * height * 0.2, -0.03), 90 - side * 20, length, 0.009 + height * 0.014,
                    -side * 60 + sketch.Jitter(35));
            }
        }

        /// <summary>A bare stem. What it gives back is its line, on which to set leaves and a head.</summary>
        public Point[] Stem(Point foot, double height, double bend, double width = 0.011)
        {
            // The line starts 0.04 below the foot, to root it in the ground. Callers index into
            // its points, the thistle as far as the ninth, so fewer steps would break them.
            var line = Lines.Bent(foot - (0, 0.04), 90 + sketch.Jitter(9), height, bend, steps: 10);
            sketch.Stroke(line, width, width * 0.45);
            return line;
        }

        /// <summary>A stalk of grass gone to seed.</summary>
        public void SeedGrass(Point foot, double height)
        {
            var stem = sketch.Stem(foot, height, sketch.Jitter(55), 0.008);
            // Dividing by the height keeps the seeds about 0.013 apart on any stalk: at 0.5 the
            // step is 0.026, or about ten seeds. The height must be positive, since a negative
            // step would never reach 1.
            for (var share = 0.74; share <= 1; share += 0.013 / height)
            {
                var (at, heading) = Lines.Along(stem, share);
                sketch.Leaf(at, heading + sketch.Jitter(34), sketch.Between(0.025, 0.042), 0.008);
            }
            sketch.Blade(stem[2], 90 + sketch.Jitter(25), height * 0.45, 0.012, sketch.Jitter(110));
        }

        /// <summary>Cow parsley: forked stems under flat heads of tiny flowers.</summary>
        public void Umbel(Point foot, double height)
        {
            var stem = sketch.Stem(foot, height, sketch.Jitter(20), 0.014);
            Head(stem, height * 0.15);
            for (var fork = 0; fork < 3; fork++)
            {
                var (at, heading) = Lines.Along(stem, 0.3 + fork * 0.16);
                var side = fork % 2 * 2 - 1;
                // The bend has the opposite sign to the tilt, so a branch that sets out sideways
                // turns back towards the stem's own direction.
                var branch = Lines.Bent(at, heading + side * 42, height * sketch.Between(0.28, 0.42), -side * 38);
                sketch.Stroke(branch, 0.009, 0.005);
                Head(branch, height * 0.1);
                // The fronds sit at 0.1, 0.19 and 0.28 of the stem, below the lowest fork at 0.3,
                // each on the side away from its branch.
                sketch.Frond(Lines.Along(stem, 0.1 + fork * 0.09).At, 90 - side * 50, height * 0.25, -side * 50);
            }

            void Head(Point[] line, double reach)
            {
                for (var ray = -4; ray <= 4; ray++)
                {
                    // Nine rays, 16 degrees apart, go from 0.85 of the reach in the middle to 1.17
                    // at the edges. Equal rays would make a dome; longer outer ones flatten it.
                    var spoke = Lines.Bent(line[^1], Lines.Along(line, 1).Heading + ray * 16,
                        reach * (0.85 + 0.02 * ray * ray), -ray * 7, 3);
                    sketch.Stroke(spoke, 0.0035);
                    for (var floret = 0; floret < 4; floret++)
                        sketch.Disc(spoke[^1] + (sketch.Jitter(reach * 0.14), sketch.Jitter(reach * 0.06)), 0.0055);
                }
            }
        }

        /// <summary>A dandelion clock.</summary>
        public void Puffball(Point foot, double height)
        {
            var head = sketch.Stem(foot, height, sketch.Jitter(30))[^1];
            sketch.Disc(head, 0.011);
            // The uneven step gives 19 to 36 rays, each ending in three hairs.
            for (var heading = 0.0; heading < 360; heading += sketch.Between(10, 19))
            {
                var tip = head.Step(heading, sketch.Between(0.04, 0.052));
                sketch.Bar(head, tip, 0.002);
                for (var hair = -1; hair <= 1; hair++)
                    sketch.Bar(tip, tip.Step(heading + hair * 55, 0.012), 0.002);
            }
            for (var side = -1; side <= 1; side += 2)
                sketch.Leaf(foot, 90 + side * 35, height * 0.45, 0.03, side * 55);
        }

        public void Daisy(Point foot, double height)
        {
            var stem = sketch.Stem(foot, height, sketch.Jitter(40));
            sketch.Disc(stem[^1], 0.012);
            // Petals stand 30 degrees apart, and the jitter leaves 18 to 42 between neighbours, so
            // their order around the head holds.
            for (var petal = 0; petal < 12; petal++)
                sketch.Leaf(stem[^1], petal * 30 + sketch.Jitter(6), sketch.Between(0.036, 0.046), 0.011);
            for (var leaf = 2; leaf < 6; leaf++)
                sketch.Leaf(stem[leaf], 90 + (leaf % 2 * 2 - 1) * 42, height * 0.2, 0.016, sketch.Jitter(40));
        }

        public void Thistle(Point foot, double height)
        {
            var stem = sketch.Stem(foot, height, sketch.Jitter(18), 0.018);
            sketch.Disc(stem[^1], 0.026);
            // Only the spines at 60, 80, 100 and 120 degrees are long, which makes the tuft on top
            // of a round, prickly head.
            for (var heading = 0; heading < 360; heading += 20)
                sketch.Blade(stem[^1], heading, heading is > 50 and < 130 ? 0.075 : 0.042, 0.012);
            for (var i = 1; i < 9; i++)
            {
                var side = i % 2 * 2 - 1;
                // Leaves shrink up the stem, from 0.313 of the height at the first to 0.124 at the
                // eighth. The factor would turn negative from a thirteenth.
                var leaf = Lines.Bent(stem[i], 90 + side * 48, height * (0.34 - i * 0.027), side * 50);
                sketch.Stroke(leaf, 0.014, 0.022, 0);
                for (var share = 0.2; share < 0.9; share += 0.11)
                {
                    var (at, heading) = Lines.Along(leaf, share);
                    sketch.Blade(at, heading + (sketch.Chance(0.5) ? 55 : -55), 0.034, 0.016);
                }
            }
        }

        /// <summary>One feathered leaf of a fern.</summary>
        public void Frond(Point foot, double heading, double length, double bend)
        {
            var spine = Lines.Bent(foot, heading, length, bend, steps: 10);
            sketch.Stroke(spine, 0.003 + length * 0.012, 0.002);
            // Long fronds carry 17 pairs of leaflets and those of 0.3 or less carry 8, so small
            // ones don't clog.
            for (var share = 0.18; share < 1; share += length > 0.3 ? 0.05 : 0.11)
            {
                var (at, along) = Lines.Along(spine, share);
                // The power moves the sine's peak from halfway to about 0.37 of the spine, so the
                // frond is broadest below its middle. The 0.008 keeps leaflets near the tip from
                // vanishing.
                var reach = length * 0.2 * Math.Sin(Math.PI * Math.Pow(share, 0.7)) + 0.008;
                sketch.Leaf(at, along + 62, reach, reach * 0.26, -18);
                sketch.Leaf(at, along - 62, reach, reach * 0.26, 18);
            }
        }

        public void Fern(Point foot, double height)
        {
            // Seven fronds fan from 45 to 135 degrees before jitter, and the outer ones bend the
            // most.
            for (var i = -3; i <= 3; i++)
                sketch.Frond(foot - (0, 0.03), 90 + i * 15 + sketch.Jitter(6), height * sketch.Between(0.8, 1.2),
                    i * 22 + sketch.Jitter(25));
        }

        public void Mushroom(Point foot, double height)
        {
            var stem = Lines.Bent(foot - (0, 0.03), 90 + sketch.Jitter(18), height, sketch.Jitter(30));
            var cap = height * sketch.Between(0.35, 0.55);
            sketch.Stroke(stem, cap * 0.42, cap * 0.26, cap * 0.3);
            // The cap is outlined about its own origin, then moved to the stem's top and turned
            // with it: a stem ending at 100 degrees tips it by 10. Its underside rises in the
            // middle.
            sketch.At(stem[^1], () => sketch.Blob((-cap, -cap * 0.15), (-cap * 0.55, cap * 0.4), (0, cap * 0.6),
                (cap * 0.55, cap * 0.4), (cap, -cap * 0.15), (0, -cap * 0.08)),
                Lines.Along(stem, 1).Heading - 90);
        }

        /// <summary>A leafy strand that hangs from a point: ivy, a creeper, a willow's whip.</summary>
        public void Trailer(Point from, double length, double leaf = 0.05)
        {
            var line = Lines.Bent(from, -90 + sketch.Jitter(9), length, sketch.Jitter(16), steps: 8);
            sketch.Stroke(line, 0.008, 0.004);
            // Spacing follows leaf size, so leaves overlap alike on any length: 0.05 leaves on a
            // 0.5 strand step by 0.06, giving 17. The leaf size must be above zero or the loop
            // would not advance.
            for (var share = 0.03; share < 1; share += leaf * 0.6 / length)
                sketch.Leaf(Lines.Along(line, share).At, -90 + sketch.Jitter(60), leaf * sketch.Between(0.7, 1.2), leaf * 0.36);
        }
    }
}

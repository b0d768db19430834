/*
 * Grows plants onto a sketch in three ways. Tree draws a trunk and hands it to Fork, which calls
 * Branch two or three times; Branch calls Fork again with one fork fewer, until none are left.
 * Bush fans stems out from a single foot, and Conifer climbs a trunk and sets needled boughs on
 * both sides of it. Branch and Bush share Foliage for their leaves.
 */
namespace Quil.Tools.Art;

/// <summary>How a tree branches, and what grows at the ends.</summary>
public sealed record Habit
{
    /// <summary>How many times a branch forks.</summary>
    public int Forks { get; init; } = 6;

    /// <summary>The angle between the branches of a fork.</summary>
    public double Spread { get; init; } = 58;

    /// <summary>How far a branch wanders from its heading, in degrees.</summary>
    public double Gnarl { get; init; } = 20;

    /// <summary>How strongly branches turn upward; below zero they droop.</summary>
    public double Rise { get; init; } = 0.12;

    /// <summary>The length of a leaf, or 0 for a bare tree.</summary>
    public double Leaf { get; init; }

    /// <summary>
    /// Counts for each branch of the last two generations, and has no effect while Leaf is 0.
    /// </summary>
    public int LeavesPerTwig { get; init; } = 14;

    /// <summary>The length of the strands that hang from the twigs, as on a willow.</summary>
    public double Weep { get; init; }
}

/// <summary>Trees and shrubs, grown by recursion.</summary>
public static class Trees
{
    extension(Sketch sketch)
    {
        /// <summary>A forking tree of about the given height.</summary>
        public void Tree(Point foot, double height, double girth, Habit habit)
        {
            // The trunk starts 0.15 below the ground and is 0.15 longer to make up for it, so it
            // ends about 0.3 of the height above the foot.
            var trunk = sketch.Wander(foot - (0, 0.15), 90 + sketch.Jitter(5), height * 0.3 + 0.15, habit.Gnarl * 0.45);
            sketch.Bough(trunk, girth * 1.35, girth, girth * 0.92, girth * 0.95);
            // One root flare on each side, running from the trunk down into the ground.
            for (var side = -1; side <= 1; side += 2)
                sketch.Bough([foot + (side * girth * 0.2, girth * 1.3), foot + (side * girth * 0.55, girth * 0.2),
                    foot + (side * girth * 1.5, -0.12)], girth * 0.5, girth * 0.5, girth * 0.2);
            // With six forks there are seven generations, each 0.76 as long as the last. Their
            // lengths add up to about 0.78 of the height, which with the trunk's 0.3 makes
            // slightly more than the whole; bends and slants take some of it back.
            sketch.Fork(trunk, height * 0.22, girth * 0.95, habit.Forks, habit);
        }

        /// <summary>A branch with all that grows from it.</summary>
        public void Branch(Point from, double heading, double length, double width, int forks, Habit habit)
        {
            var line = sketch.Wander(from, heading, length, habit.Gnarl);
            // The tip's width is also what the next fork starts from, so the floor of 0.007 keeps
            // long recursions from thinning to nothing. Only the last twigs end in a point of
            // 0.004.
            var tip = forks == 0 ? 0.004 : Math.Max(width * 0.8, 0.007);
            if (width > 0.04)
                sketch.Bough(line, width, tip);
            else
                sketch.Stroke(line, width, tip);

            if (forks > 0)
                sketch.Fork(line, length * 0.76, tip, forks - 1, habit);
            // Leaves grow on the last two generations, and hanging strands on the very last alone.
            if (forks > 1)
                return;
            if (habit.Leaf > 0)
                sketch.Foliage(line[^1], length * 0.45 + habit.Leaf, habit.Leaf, habit.LeavesPerTwig);
            if (habit.Weep > 0 && forks == 0)
                sketch.Trailer(line[^1], habit.Weep * sketch.Between(0.35, 1), habit.Leaf);
        }

        /// <summary>A loose cluster of leaves that point away from its middle.</summary>
        public void Foliage(Point center, double radius, double leaf, int leaves)
        {
            for (var i = 0; i < leaves; i++)
            {
                // The offset serves twice: it places the leaf and, by its heading, turns it
                // outward. Only the place is flattened to 0.7, so clusters are wider than they are
                // high.
                var offset = sketch.Near(default, radius);
                var length = leaf * sketch.Between(0.7, 1.25);
                sketch.Leaf(center + (offset.X, offset.Y * 0.7), offset.Heading + sketch.Jitter(55), length, length * 0.5);
            }
        }

        public void Bush(Point foot, double width, double height, double leaf = 0.055)
        {
            for (var heading = 8.0; heading < 175; heading += sketch.Between(9, 16))
            {
                // A point within the half ellipse of the bush, between 0.62 of the way and its
                // rim, so the crown comes out uneven.
                var reach = Point.Polar(heading, sketch.Between(0.62, 1));
                var tip = foot + (reach.X * width / 2, reach.Y * height);
                sketch.Limb([foot - (0, 0.05), foot.Toward(tip, 0.4), foot.Toward(tip, 0.68)], height * 0.2,
                    height * 0.3, height * 0.16);
                sketch.Stroke([foot, tip], 0.016, 0.005);
                // Four clusters to a stem, at 0.55, 0.7, 0.85 and 1, thinning toward the tip. With
                // a height of 1 and leaves of 0.055 the first has 18 leaves and the last 8. The
                // count divides by the leaf length, which must be above zero.
                for (var share = 0.55; share < 1.05; share += 0.15)
                    sketch.Foliage(foot.Toward(tip, share), height * 0.16, leaf, (int)(height * 1.3 / leaf * (1.35 - share)));
            }
        }

        /// <summary>A spruce whose needled boughs begin at <paramref name="bare"/>, a share of its height.</summary>
        public void Conifer(Point foot, double height, double width, double bare = 0.2)
        {
            var trunk = Lines.Bent(foot - (0, 0.2), 90 + sketch.Jitter(1.5), height + 0.2, sketch.Jitter(4), steps: 12);
            sketch.Bough(trunk, height * 0.042, height * 0.03, height * 0.018, 0.008);
            for (var share = bare * 0.6; share < 0.99; share += sketch.Between(0.012, 0.03))
            {
                var (at, side) = (Lines.Along(trunk, share).At, sketch.Chance(0.5) ? 1 : -1);
                // Below the bare share there are only short dead stubs, one at each step and on a
                // random side.
                if (share < bare)
                {
                    sketch.Blade(at, 90 - side * sketch.Between(85, 110), width * sketch.Between(0.08, 0.2), height * 0.007,
                        sketch.Jitter(30));
                    continue;
                }
                // Half the width where the boughs begin, shrinking to almost nothing at the top.
                // The extra 0.03 keeps the reach above zero, which Sweep divides by. Bare must
                // stay below 1.
                var reach = width / 2 * (Math.Pow((1 - share) / (1 - bare), 0.85) + 0.03);
                Sweep(at, side, reach * sketch.Between(0.8, 1.1), share);
                Sweep(at, -side, reach * sketch.Between(0.45, 1), share);
            }

            void Sweep(Point at, int side, double reach, double share)
            {
                // Boughs leave the trunk at about 120 degrees from upright when share is 0.2, so
                // they droop, and at about 60 near the top, where they rise.
                var bough = Lines.Bent(at, 90 - side * (122 - 62 * share * share + sketch.Jitter(7)), reach, side * 42);
                sketch.Stroke(bough, height * 0.007, 0.005);
                // The step is a share of the bough, so dividing by reach keeps needles 0.007 of
                // the height apart on long and short boughs alike.
                for (var along = 0.08; along <= 1; along += height * 0.007 / reach)
                {
                    var (root, heading) = Lines.Along(bough, along);
                    var needles = (reach * 0.17 + height * 0.012) * (1.15 - along * 0.75) * sketch.Between(0.5, 1.2);
                    sketch.Blade(root, heading - side * sketch.Between(30, 70), needles, height * 0.009, -side * 15);
                    if (sketch.Chance(0.4))
                        sketch.Blade(root, heading + side * 28, needles * 0.5, height * 0.006);
                }
            }
        }

        private void Fork(Point[] parent, double length, double width, int forks, Habit habit)
        {
            var heading = Lines.Along(parent, 1).Heading;
            // The remainder is the shortest signed turn to straight up, from -180 to 180. A
            // heading of 30 with a rise of 0.12 gains 0.12 of 60 degrees and becomes 37.2.
            heading += habit.Rise * (Math.IEEERemainder(90 - heading, 360));
            // The spread is shared unevenly: with a lean of 0.3 and a spread of 58 the branches
            // turn 17.4 and 40.6 degrees. The one that turns less is also the thicker, and carries
            // the limb on.
            var (side, lean) = (sketch.Chance(0.5) ? 1 : -1, sketch.Between(0.28, 0.5));
            sketch.Branch(parent[^1], heading + side * habit.Spread * lean, length * sketch.Between(0.9, 1.15),
                width * 0.88, forks, habit);
            sketch.Branch(parent[^1], heading - side * habit.Spread * (1 - lean), length * sketch.Between(0.7, 1),
                width * 0.68, forks, habit);
            // An extra side limb from two thirds along the parent, which must therefore have at
            // least three points. The test for more than one fork keeps forks - 2 from going below
            // zero.
            if (forks > 1 && sketch.Chance(0.6))
                sketch.Branch(parent[2], heading + side * habit.Spread * 1.1, length * 0.7, width * 0.4, forks - 2, habit);
        }

        private Point[] Wander(Point from, double heading, double length, double gnarl)
        {
            Point[] line = [from, default, default, default];
            // Each step strays from the same heading, not from the step before, so the line
            // wobbles without curling away.
            for (var i = 1; i < line.Length; i++)
                line[i] = line[i - 1].Step(heading + sketch.Jitter(gnarl), length / 3);
            return line;
        }
    }
}

/*
 * Registers outdoor drawings with the base class: the constructor passes each one a name, usually
 * a number, and a callback that draws on the sketch it is given. Simple plants are drawn inline,
 * while the private helpers hold shared steps such as scattering, tree density and foreground
 * blur. The class keeps no fields beyond two density constants, so everything a drawing varies
 * comes from its sketch. Helpers that change density or blur do so before the first stroke.
 */
namespace Quil.Tools.Art;

/// <summary>The plants, trees and stones that any outdoor map can use.</summary>
public sealed class WildArt : ArtSet
{
    private const int Distant = 70;
    private const int Middling = 130;

    public WildArt() : base("wild")
    {
        Add("turf", 4, sketch => sketch.Turf([(-0.25, 0), (0.25, 0)], 0.085));
        Add("long-turf", 3, sketch => sketch.Turf([(-0.6, 0), (0.6, 0)], 0.17, spacing: 0.018));
        Add("tuft", 4, sketch => sketch.Tuft(default, sketch.Between(0.22, 0.34)));
        // The height is picked inside the inner callback, so each of the five stalks gets its own.
        Add("seed-grass", 4, sketch => Clump(sketch, 5, 0.1, foot => sketch.SeedGrass(foot, sketch.Between(0.3, 0.6))));
        Add("umbel", 3, sketch => sketch.Umbel(default, sketch.Between(0.5, 0.75)));
        Add("puffball", 3, sketch => Clump(sketch, 2, 0.07, foot => sketch.Puffball(foot, sketch.Between(0.22, 0.4))));
        Add("daisy", 3, sketch => Clump(sketch, 3, 0.1, foot => sketch.Daisy(foot, sketch.Between(0.18, 0.34))));
        Add("thistle", 2, sketch => sketch.Thistle(default, sketch.Between(0.45, 0.6)));
        Add("fern", 3, sketch => sketch.Fern(default, 0.45));
        Add("mushrooms", 3, sketch => Clump(sketch, 3, 0.09, foot => sketch.Mushroom(foot, sketch.Between(0.09, 0.2))));
        Add("creeper", 3, sketch => Clump(sketch, 3, 0.1, top => sketch.Trailer(top, sketch.Between(0.3, 0.9))));
        Add("bush", 3, sketch => sketch.Bush(default, sketch.Between(0.9, 1.4), sketch.Between(0.45, 0.65)));
        Add("pebbles", 3, sketch =>
            Clump(sketch, 4, 0.22, foot => sketch.Rock(foot, sketch.Between(0.07, 0.2), sketch.Between(0.04, 0.09))));
        Add("boulder", 4, Boulder);
        Add("fence", 3, sketch => sketch.WireFence(-1.1, 1.1));
        Add("oak", 3, sketch => Grow(sketch, Middling, 3.2, 0.24, new() { Forks = 5, Spread = 66, Gnarl = 24, Leaf = 0.1 }));
        Add("bare-tree", 3, sketch => Grow(sketch, 200, 2.8, 0.17, new() { Forks = 5, Gnarl = 26 }));
        Add("poplar", 2, sketch => Grow(sketch, Distant, 4.2, 0.15,
            new() { Forks = 4, Spread = 26, Gnarl = 8, Rise = 0.45, Leaf = 0.15, LeavesPerTwig = 26 }));
        Add("spruce", 4, sketch =>
        {
            sketch.Density = Middling;
            sketch.Conifer(default, sketch.Between(3.6, 4.6), sketch.Between(1.6, 2), sketch.Between(0.15, 0.3));
        });
        Add("lantern-stem", sketch =>
        {
            // The stem starts 0.05 below the ground line, rises to 0.79, then droops to 0.72 at
            // its tip. The leaves below start close to this curve, so reshaping it means moving
            // them too.
            sketch.Limb([(0, -0.05), (-0.03, 0.35), (0, 0.68), (0.12, 0.79), (0.2, 0.72)], 0.03, 0.016, 0.01);
            sketch.Leaf((-0.025, 0.2), 135, 0.26, 0.07, 50);
            sketch.Leaf((-0.025, 0.36), 50, 0.2, 0.055, -55);
            sketch.Tuft(default, 0.2);
        });
        Add("lantern-husk", sketch =>
        {
            // Four ribs share a top at the origin and a bottom at -0.23, and only their middles
            // spread. A bulge of 0.085 passes through x 0.068, then 0.085, before closing at 0.
            foreach (var bulge in new[] { -0.085, -0.04, 0.04, 0.085 })
                sketch.Limb([(0, 0), (bulge * 0.8, -0.04), (bulge, -0.11), (0, -0.23)], 0.013, 0.006, 0.009);
        });
        Add("copse", 3, Copse);
        Add("cloud", 3, Cloud);
        Add("near-grass", 3, sketch => Near(sketch, () =>
        {
            sketch.Tuft(default, 0.55, 30);
            Clump(sketch, 3, 0.15, foot => sketch.SeedGrass(foot, sketch.Between(0.5, 0.8)));
        }));
        Add("near-fern", 2, sketch => Near(sketch, () => sketch.Fern(default, 0.7)));
        Add("near-bough", 2, sketch => Near(sketch, () =>
            sketch.Branch((0, 0), -24, 0.5, 0.06, 3, new() { Spread = 44, Rise = 0.03, Leaf = 0.11, LeavesPerTwig = 7 })));
    }

    /// <summary>
    /// Runs the callback once per item with a foot shifted sideways only, so y stays 0. Feet are
    /// not kept apart and may overlap; a count of zero draws nothing.
    /// </summary>
    private static void Clump(Sketch sketch, int count, double spread, Action<Point> draw)
    {
        for (var i = 0; i < count; i++)
            draw((sketch.Jitter(spread), 0));
    }

    private static void Grow(Sketch sketch, int density, double height, double girth, Habit habit)
    {
        sketch.Density = density;
        sketch.Tree(default, height, girth, habit);
    }

    /// <summary>Something that passes close in front of the camera, out of focus.</summary>
    private static void Near(Sketch sketch, Action draw)
    {
        (sketch.Density, sketch.Blur) = (Middling, 0.012);
        draw();
    }

    private static void Boulder(Sketch sketch)
    {
        // Both sizes are picked once and reused, so the second stone and the tufts keep their
        // places as the boulder varies. At height 0.5 the top tuft sits at 0.43.
        var (width, height) = (sketch.Between(0.9, 1.3), sketch.Between(0.5, 0.8));
        sketch.Rock(default, width, height);
        sketch.Rock((width * sketch.Jitter(0.5), 0), width * 0.6, height * 0.5);
        sketch.Solid();
        sketch.Tuft((-width * 0.48, 0.02), 0.28);
        sketch.Tuft((width * 0.5, 0.02), 0.22);
        sketch.Tuft((sketch.Jitter(0.12), height * 0.86), 0.16, 9);
    }

    private static void Copse(Sketch sketch)
    {
        sketch.Density = 40;
        // The random step must stay above zero or the loop would not end. Steps of 0.6 give eight
        // trees, and wider ones give fewer.
        for (var x = -2.2; x < 2.2; x += sketch.Between(0.6, 1.1))
        {
            // Lowers the trees towards both ends: the factor is 1 at x = 0 and about 0.61 at x =
            // -2.2. It would reach zero near 3.5, which limits how far the row can be widened.
            var height = sketch.Between(1.3, 2.3) * (1 - x * x * 0.08);
            sketch.Tree((x, 0), height, 0.12, new() { Forks = 3, Spread = 62, Leaf = 0.17, LeavesPerTwig = 13 });
            sketch.Bush((x + 0.3, -0.1), 1.3, 0.55, leaf: 0.16);
        }
    }

    private static void Cloud(Sketch sketch)
    {
        (sketch.Density, sketch.Blur) = (30, 0.07);
        // Nine faint, flat ovals build the cloud by overlapping, each with its own place, size and
        // tilt.
        for (var wisp = 0; wisp < 9; wisp++)
        {
            sketch.Ink(opacity: 0.3);
            sketch.Oval((sketch.Jitter(1.7), sketch.Jitter(0.22)), sketch.Between(0.7, 1.7), sketch.Between(0.04, 0.13),
                sketch.Jitter(1.5));
        }
    }
}

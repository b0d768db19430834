/*
 * Builds each achievement's icon from a figure that another art set draws. The constructor
 * registers a recipe for every row of Icons, and Draw later finds the figure by name, draws it on
 * a sketch of its own, fits that into the icon and adds the ring and any stars.
 */
namespace Quil.Tools.Art;

/// <summary>The achievements' icons: each a figure from the game, fitted into a ring.</summary>
public sealed class AchievementArt : ArtSet
{
    private const double Radius = 0.5;
    private const double FigureRadius = 0.4;

    /// <summary>
    /// Figure is a set's name and a recipe's name joined by a slash. Renaming a recipe elsewhere
    /// means changing it here, or First throws when the icon is drawn.
    /// </summary>
    private static readonly (string Icon, string Figure, int Stars)[] Icons =
    [
        ("tutorial", "wild/puffball-1", 0), ("feeding", "farm/trough", 0), ("chicken", "animals/hen-head", 0),
        ("windmill", "farm/windmill-wheel", 0), ("corn", "farm/corn-1", 0), ("boy", "people/kid-head", 0),
        ("cat", "animals/cat-head", 0), ("rabbit", "animals/rabbit-head", 0), ("honey", "forest/hive", 0),
        ("hide", "animals/fox-head", 0), ("mine-cart", "mine/cart", 0), ("shocking", "swamp/bolt-1", 0),
        ("driver", "swamp/car", 0), ("rat", "animals/rat-body", 0), ("pipes", "sewer/standpipe", 0),
        ("train", "rail/locomotive", 0), ("drone-low", "machines/drone", 1), ("drone-medium", "machines/drone", 2),
        ("drone-high", "machines/drone", 3), ("unstoppable", "people/alien-head", 0), ("drone-boss", "machines/dreadnought", 0),
        ("alien", "machines/mech-hull", 0), ("outro", "ship/mothership", 0), ("food", "ship/fractal-1", 0),
        ("player", "village/cross-1", 0), ("hard-mode", "ship/thorn", 0),
    ];

    public AchievementArt() : base("achievements")
    {
        foreach (var (icon, figure, stars) in Icons)
            Add(icon, sketch => Draw(sketch, figure, stars));
    }

    private static void Draw(Sketch sketch, string figureName, int stars)
    {
        var figure = new Sketch(figureName);
        Tools.Recipes.SetsOf<ArtSet>().SelectMany(set => set.Recipes).First(recipe => recipe.Name == figureName).Draw(figure);
        sketch.Density = 160;
        sketch.Fit(figure, FigureRadius);
        sketch.Ring(default, Radius, 0.022);
        // Centres the row on the icon: three stars stand at -0.12, 0 and 0.12, two at -0.06 and
        // 0.06.
        for (var star = 0; star < stars; star++)
            sketch.Disc(((star - (stars - 1) / 2.0) * 0.12, -0.34), 0.035);
    }
}

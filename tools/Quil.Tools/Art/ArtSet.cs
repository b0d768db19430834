namespace Quil.Tools.Art;

/// <summary>The recipes for one folder of content/art. Every set in this assembly is found by the <c>art</c> command.</summary>
public abstract class ArtSet(string folder)
{
    private readonly List<(string Name, Action<Sketch> Draw)> recipes = [];

    public string Folder => folder;

    /// <summary>Each sprite's name under content/art, and how it is drawn.</summary>
    public IReadOnlyList<(string Name, Action<Sketch> Draw)> Recipes => recipes;

    protected void Add(string name, Action<Sketch> draw) => recipes.Add(($"{folder}/{name}", draw));

    /// <summary>Adds the glow laid over a building's lit windows: plain panes, drawn coarse, since light needs no edge.</summary>
    protected void AddLight(string name, params (double X, double Y, double Width, double Height)[] panes) =>
        Add(name, sketch =>
        {
            sketch.Density = 40;
            foreach (var (x, y, width, height) in panes)
                sketch.Box(x, y, width, height);
        });

    /// <summary>Adds name-1, name-2 and so on, which differ by their chance.</summary>
    protected void Add(string name, int variants, Action<Sketch> draw)
    {
        for (var variant = 1; variant <= variants; variant++)
            Add($"{name}-{variant}", draw);
    }

    /// <summary>Adds name-1, name-2 and so on, each drawn as its own kind, counted from 0.</summary>
    protected void AddKinds(string name, int kinds, Action<Sketch, int> draw)
    {
        for (var kind = 0; kind < kinds; kind++)
        {
            var drawn = kind;
            Add($"{name}-{kind + 1}", sketch => draw(sketch, drawn));
        }
    }
}

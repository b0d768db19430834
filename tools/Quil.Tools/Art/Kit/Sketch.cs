namespace Quil.Tools.Art;

/// <summary>
/// A silhouette being drawn, in world units with y up and the sprite's pivot at the origin. It is white unless inked
/// otherwise, so that a map can tint it. Its chance is seeded by its name, so it always comes out the same.
/// </summary>
public sealed class Sketch(string name)
{
    private readonly Random random = Recipes.RandomFor(name);
    private readonly List<Coat> coats = [new("#fff", 1)];
    private Func<Point, Point> place = point => point;
    private List<Point[]>? cutting;

    /// <summary>Texels to a world unit, for art that is seen from further or nearer than usual.</summary>
    public int? Density { get; set; }

    /// <summary>How far the edges are blurred, in world units.</summary>
    public double Blur { get; set; }

    internal IReadOnlyList<Coat> Coats => coats;
    internal List<Point[]> Solids { get; } = [];

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public double Jitter(double reach) => Between(-reach, reach);

    public int Count(int low, int high) => random.Next(low, high + 1);

    public bool Chance(double share) => random.NextDouble() < share;

    /// <summary>
    /// Spends the first draws, which are much alike for names that differ by one letter, so that variants of a recipe
    /// that branch early still come out unlike one another.
    /// </summary>
    public void Settle()
    {
        for (var draw = 0; draw < 64; draw++)
            random.NextDouble();
    }

    public Point Near(Point point, double radius) => point.Step(Between(0, 360), radius * Math.Sqrt(Between(0, 1)));

    /// <summary>Fills an outline with straight edges. Every other shape is made of these.</summary>
    public void Polygon(params Point[] outline)
    {
        var placed = Array.ConvertAll(outline, point => place(point));
        if (Lines.Area(placed) < 0)
            Array.Reverse(placed);
        (cutting ?? coats[^1].Outlines).Add(placed);
    }

    /// <summary>Draws what follows in another colour or strength.</summary>
    public void Ink(string color = "#fff", double opacity = 1) => coats.Add(new(color, opacity));

    /// <summary>Draws about another origin, turned by degrees, scaled or mirrored.</summary>
    public void At(Point origin, Action draw, double turn = 0, double scale = 1, bool mirror = false)
    {
        var outer = place;
        place = point => outer(origin + (point with { X = mirror ? -point.X : point.X }).Rotated(turn) * scale);
        draw();
        place = outer;
    }

    /// <summary>Draws a thing and its mirror image about the y axis.</summary>
    public void Twice(Action draw)
    {
        draw();
        At(default, draw, mirror: true);
    }

    /// <summary>Whatever <paramref name="draw"/> draws is cut out of all that is there so far: windows, cracks, gaps.</summary>
    public void Cut(Action draw)
    {
        var holes = cutting = [];
        draw();
        cutting = null;
        foreach (var coat in coats)
            coat.Remove(holes);
        Ink(coats[^1].Color, coats[^1].Opacity);
    }

    /// <summary>
    /// Cuts what <paramref name="draw"/> draws only part of the way through, as seams, joints and panel lines that let a
    /// little of what is behind show: the deeper, the more. Keep what it draws within the silhouette.
    /// </summary>
    public void Score(Action draw, double depth = 0.3)
    {
        var grooves = cutting = [];
        draw();
        cutting = null;
        foreach (var coat in coats)
            coat.Remove(grooves);
        var (color, opacity) = (coats[^1].Color, coats[^1].Opacity);
        Ink(color, opacity * (1 - depth));
        coats[^1].Outlines.AddRange(grooves);
        Ink(color, opacity);
    }

    /// <summary>Takes over all that another sketch has drawn, with its density and blur, in place of its own.</summary>
    internal void Take(Sketch other)
    {
        coats.Clear();
        coats.AddRange(other.coats);
        Solids.Clear();
        Solids.AddRange(other.Solids);
        (Density, Blur) = (other.Density, other.Blur);
    }

    /// <summary>Draws another sketch as large as will go within a circle about the origin.</summary>
    public void Fit(Sketch other, double radius)
    {
        var points = other.coats.SelectMany(coat => coat.Outlines).SelectMany(outline => outline).ToList();
        var middle = new Point(points.Min(p => p.X) + points.Max(p => p.X), points.Min(p => p.Y) + points.Max(p => p.Y)) / 2;
        var scale = radius / points.Max(point => (point - middle).Length);
        foreach (var coat in other.coats)
        {
            foreach (var outline in coat.Outlines)
                Array.ConvertAll(outline, point => (point - middle) * scale).CopyTo(outline, 0);
        }
        coats.InsertRange(0, other.coats);
    }

    /// <summary>
    /// Makes all that is drawn so far the sprite's collider. Call it after the masses and before the twigs and wires.
    /// </summary>
    public void Solid()
    {
        Solids.Clear();
        Solids.AddRange(Tracer.Trace(coats));
    }
}

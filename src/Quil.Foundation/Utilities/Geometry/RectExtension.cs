/*
 * Derives new rectangles from old ones, tests two for overlap and picks random points inside one.
 * The Add methods shift an edge by an amount, while the Set methods put it at a coordinate; both
 * leave the opposite edge where it was. Nothing stops an edge from passing its opposite, which
 * gives a negative width or height.
 */
namespace Quil.Foundation.Utilities;

/// <summary>Copies of a rectangle, moved or with one edge changed.</summary>
public static class RectExtension
{
    public static float GetRightSide(this Rect rect, float additionalValue = 0) => rect.XMax + additionalValue;

    /// <summary>Whether the two overlap, their positions being taken as centres. Touching does not count.</summary>
    public static bool Intersect(Rect rectA, Rect rectB) =>
        Vector2.LessThanAll(Vector2.Abs(rectA.Min - rectB.Min), Vector2.Abs(rectA.Size + rectB.Size) / 2);

    /// <summary>
    /// Takes X and Y as centres, as Intersect does. With widths of 4, centres 3 apart overlap along
    /// x, since 3 &lt; 4, but centres 4 apart do not; both axes must pass.
    /// </summary>
    public static bool isIntersect(this Rect rectA, Rect rectB) => Intersect(rectA, rectB);

    public static Rect AddXY(this Rect r, float x, float y) => r with { X = r.X + x, Y = r.Y + y };
    public static Rect Add(this Rect r, Vector3 position) => r.AddXY(position.X, position.Y);
    public static Rect AddX(this Rect r, float x) => r.AddXY(x, 0);
    public static Rect AddY(this Rect r, float y) => r.AddXY(0, y);
    public static Rect AddWidth(this Rect r, float width) => r with { Width = r.Width + width };
    public static Rect AddHeight(this Rect r, float height) => r with { Height = r.Height + height };

    /// <summary>
    /// The width shrinks by what the position gains, which holds the right edge still: X 2 and
    /// width 10, moved by 3, give X 5 and width 7, still ending at 12.
    /// </summary>
    public static Rect AddXMin(this Rect r, float x) => r.AddX(x).AddWidth(-x);
    public static Rect AddYMin(this Rect r, float y) => r.AddY(y).AddHeight(-y);
    public static Rect AddXMax(this Rect r, float x) => r.AddWidth(x);
    public static Rect AddYMax(this Rect r, float y) => r.AddHeight(y);

    /// <summary>
    /// XMax is read from the old rectangle, before X changes, so the right edge stays put.
    /// </summary>
    public static Rect SetXMin(this Rect r, float x) => r with { X = x, Width = r.XMax - x };
    public static Rect SetYMin(this Rect r, float y) => r with { Y = y, Height = r.YMax - y };
    public static Rect SetXMax(this Rect r, float x) => r with { Width = x - r.X };
    public static Rect SetYMax(this Rect r, float y) => r with { Height = y - r.Y };

    /// <summary>
    /// The two coordinates are drawn independently, each between its own pair of edges.
    /// </summary>
    public static Vector2 RandomV2(this Rect r) => Vector2Extension.Random(r.X, r.XMax, r.Y, r.YMax);
    public static Vector3 RandomV3(this Rect r) => r.RandomV2().ToVector3();

    public static float GetHorizontalAverage(this RectOffset rectOffset) => (rectOffset.Left + rectOffset.Right) / 2;
}

/// <summary>How far each edge of a rectangle is set in.</summary>
public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom);

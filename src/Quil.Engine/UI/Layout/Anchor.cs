namespace Quil.Engine.UI;

/// <summary>
/// Where a rectangle sits in its parent: at a point, stretched along an edge or through the middle, or all over.
/// </summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
    BottomEdge, Row, TopEdge,
    LeftEdge, Column, RightEdge,
    Fill,
}

/// <summary>Gives each anchor its place, in shares of the parent.</summary>
public static class Anchors
{
    extension(Anchor anchor)
    {
        public Rect Span => anchor switch
        {
            <= Anchor.TopRight => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f, 0, 0),
            <= Anchor.TopEdge => new(0, (anchor - Anchor.BottomEdge) / 2f, 1, 0),
            <= Anchor.RightEdge => new((anchor - Anchor.LeftEdge) / 2f, 0, 0, 1),
            _ => new(0, 0, 1, 1),
        };

        public Vector2 Point => anchor.Span.Center;
    }
}

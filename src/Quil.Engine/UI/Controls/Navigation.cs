namespace Quil.Engine.UI;

public enum NavigationMode { Automatic, Horizontal, Vertical, Explicit, None }

/// <summary>Where the selection goes from a control. A neighbour that is named wins over one that would be found.</summary>
public sealed class Navigation
{
    // How much worse a step sideways is than one in the direction asked for.
    private const float SidewaysCost = 3;

    public NavigationMode Mode;
    public Selectable? Left, Up, Right, Down;

    /// <summary>Whether a search that finds nothing ahead starts again from the far side.</summary>
    public bool Wraps;

    internal Selectable? Find(Selectable from, MoveDirection direction)
    {
        var (named, heading) = direction switch
        {
            MoveDirection.Left => (Left, -Vector2.UnitX),
            MoveDirection.Up => (Up, Vector2.UnitY),
            MoveDirection.Right => (Right, Vector2.UnitX),
            MoveDirection.Down => (Down, -Vector2.UnitY),
            _ => (null, Vector2.Zero),
        };
        if (Mode == NavigationMode.None || direction == MoveDirection.None)
            return null;
        if (named is { IsRunning: true })
            return named;

        var searches =
            Mode == NavigationMode.Automatic || Mode == (heading.X != 0 ? NavigationMode.Horizontal : NavigationMode.Vertical);
        return searches ? Search(from, heading, ahead: true) ?? (Wraps ? Search(from, heading, ahead: false) : null) : null;
    }

    private static Selectable? Search(Selectable from, Vector2 heading, bool ahead)
    {
        var origin = from.UIRect.ScreenBounds;
        var scope = from.GetInParent<NavigationScope>();
        var (best, lowestCost) = ((Selectable?)null, float.MaxValue);
        foreach (var other in Selectable.All)
        {
            if (other == from || !other.IsUsable || other.Navigation.Mode == NavigationMode.None
                || other.GetInParent<NavigationScope>() != scope)
                continue;

            var bounds = other.UIRect.ScreenBounds;
            var offset = bounds.Center - origin.Center;
            var along = Vector2.Dot(offset, heading);
            var gaps = Vector2.Abs(offset) - (origin.Size + bounds.Size) / 2;
            var (gapAlong, gapAcross) = heading.X != 0 ? (gaps.X, gaps.Y) : (gaps.Y, gaps.X);

            // What stands beside a control, in the same row or column, is not ahead of it however their centres lie.
            if (along > 0 != ahead || MathF.Abs(along) < 1 || gapAlong < MathF.Min(0, gapAcross))
                continue;
            var cost =
                along + SidewaysCost * MathF.Max(0, gapAcross) + MathF.Abs(Vector2.Dot(offset, heading.Perpendicular)) / 100;
            if (cost < lowestCost)
                (best, lowestCost) = (other, cost);
        }
        return best;
    }
}

/// <summary>Keeps automatic navigation from entering or leaving the controls below it, as a dialog needs.</summary>
public sealed class NavigationScope : Behaviour;

namespace Quil.Engine.Input;

/// <summary>One of the four parts of a composite binding.</summary>
public enum CompositePart { Up, Down, Left, Right }

/// <summary>Turns directions into vectors.</summary>
internal static class CompositeParts
{
    extension(CompositePart direction)
    {
        public Vector2 Vector => direction switch
        {
            CompositePart.Up => Vector2.UnitY,
            CompositePart.Down => -Vector2.UnitY,
            CompositePart.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
    }
}

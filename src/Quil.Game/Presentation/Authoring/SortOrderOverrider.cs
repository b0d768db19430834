namespace Quil.Game.Presentation;

/// <summary>An author's note of the order in which an object should be drawn.</summary>
public sealed class SortOrderOverrider : Behaviour
{
    public int SortOrder;
}

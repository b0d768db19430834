namespace Quil.Foundation.Utilities;

/// <summary>A key and its value, for content to list.</summary>
public sealed class IntIntPair
{
    public int Key;
    public int Value;
}

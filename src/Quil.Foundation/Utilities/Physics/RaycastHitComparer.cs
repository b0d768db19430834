namespace Quil.Foundation.Utilities;

/// <summary>Orders the hits of a ray, the nearest first.</summary>
public sealed class RaycastHitComparer : IComparer<Hit>
{
    public static RaycastHitComparer Default { get; } = new();

    public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);
}

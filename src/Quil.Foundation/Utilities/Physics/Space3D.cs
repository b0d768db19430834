namespace Quil.Foundation.Utilities;

/// <summary>Gravity and layer switches for the helpers that work in three dimensions, where nothing is simulated.</summary>
public sealed class Space3D
{
    public Vector3 Gravity = new(0, -9.81f, 0);

    private readonly int[] ignored = new int[Layers.Count];

    public static Space3D Current => Runtime.State<Space3D>();

    public void IgnoreCollisions(int layer, int other)
    {
        ignored[layer] |= 1 << other;
        ignored[other] |= 1 << layer;
    }

    public LayerMask CollidingWith(int layer) => ~ignored[layer];
}

namespace Quil.Engine.Physics;

/// <summary>Where a query first met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}

/// <summary>What a query can hit. A layer mask serves as one.</summary>
/// <param name="HitsFromInside">Whether a ray hits the colliders in which it starts, or ignores them.</param>
public readonly record struct QueryFilter(LayerMask Layers, bool HitsTriggers = true, bool HitsFromInside = true)
{
    public static implicit operator QueryFilter(int mask) => new(mask);

    public static implicit operator QueryFilter(LayerMask mask) => new(mask);

    internal bool Admits(Presence presence) => Layers.Contains(presence.Layer) && (HitsTriggers || !presence.Collider.IsTrigger);
}

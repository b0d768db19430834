/*
 * Offers ready-made query filters, plus a hit buffer and a contact buffer for each thread, which
 * callers on that thread share, so a second query overwrites the first.
 */
namespace Quil.Game.Gameplay;

/// <summary>The filters and scratch space of physics queries. Read a buffer straight after filling it, and keep nothing.</summary>
public static class StaticContainer
{
    public const int MaxRaycastHits = 8;

    /// <summary>
    /// Created on demand in the properties, because a ThreadStatic initializer would run for one
    /// thread only.
    /// </summary>
    [ThreadStatic] private static Hit[]? hits;
    [ThreadStatic] private static Contact[]? contacts;

    public static QueryFilter NoMaskFilter { get; } = CreateFilter(0, useMask: false);
    public static QueryFilter FrontgroundFilter { get; } = CreateFilter(GameLayers.FRONTGROUND_LAYERMASK, useMask: true);

    public static QueryFilter DroneVisionFilter { get; } = CreateFilter(
        GameLayers.PLAYER_LAYERMASK | GameLayers.FRONTGROUND_LAYERMASK | GameLayers.ENEMY_LAYERMASK | GameLayers.PLAYERONLY_LAYERMASK,
        useMask: true);

    public static Hit[] RaycastHits => hits ??= new Hit[MaxRaycastHits];
    public static Contact[] Contacts => contacts ??= new Contact[MaxRaycastHits];

    /// <summary>
    /// Without useMask the given mask is ignored, so the 0 in NoMaskFilter lets every layer
    /// through.
    /// </summary>
    public static QueryFilter CreateFilter(int layerMask, bool useMask) => new(useMask ? layerMask : LayerMask.All);
}

/*
 * Gathers the filters, result arrays and stencil settings that queries and drawing code share. The
 * filters are built once, when the class is initialised. The arrays and the property block belong
 * to one Shared object that Runtime holds, so callers get the same instances, and what one query
 * wrote lasts only until another writes over it.
 */
namespace Quil.Game.Presentation;

/// <summary>Scratch buffers and small helpers that presentation, physics and sight share.</summary>
public static class StaticContainer
{
    public const string TAG_COLOR = "_MainColor";
    public const string StencilOnKey = "_Stencil";
    public const int StencilOnValue = 5;
    public const float DarknessAlpha = 0.5882f;
    public const int MaxRaycastHits = 8;

    public static QueryFilter NoMaskFilter { get; } = CreateFilter(0, useMask: false);
    public static QueryFilter FrontgroundFilter { get; } = CreateFilter(GameLayers.FRONTGROUND_LAYERMASK, useMask: true);

    public static QueryFilter DroneVisionFilter { get; } = CreateFilter(
        LayerMask.Of(GameLayers.PLAYER_LAYER, GameLayers.FRONTGROUND_LAYER, GameLayers.ENEMY_LAYER, GameLayers.PLAYERONLY_LAYER),
        useMask: true);

    public static Contact[] Contacts => Runtime.State<Shared>().Contacts;
    public static Hit[] RaycastHits => Runtime.State<Shared>().RaycastHits;
    public static PropertyBlock SplatterStencilOn => Runtime.State<Shared>().StencilOn;

    /// <summary>
    /// With useMask false the given mask is ignored and every layer counts, so the 0 in
    /// NoMaskFilter does not mean "no layers".
    /// </summary>
    public static QueryFilter CreateFilter(int layerMask, bool useMask) => new(useMask ? layerMask : LayerMask.All);

    public static Color[] CreateColorArray(int colorID, int size) =>
        CreateColorArray(QuilConfiguration.Instance.Colors[colorID], size);

    public static Color[] CreateColorArray(Color color, int size) => [.. Enumerable.Repeat(color, size)];

    private sealed class Shared
    {
        public readonly Contact[] Contacts = new Contact[MaxRaycastHits];
        public readonly Hit[] RaycastHits = new Hit[MaxRaycastHits];
        public readonly PropertyBlock StencilOn = new();

        /// <summary>
        /// Set once here, so whoever takes the block finds _Stencil at 5 already.
        /// </summary>
        public Shared() => StencilOn.SetFloat(StencilOnKey, StencilOnValue);
    }
}

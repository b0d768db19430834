namespace Quil.Foundation.Utilities;

/// <summary>Layers by name and number, and the masks made of them.</summary>
/// <remarks>
/// Every answer of the layer table and of the collision switches is kept for the rest of the run: a switch changed
/// later is not seen by a layer already asked about.
/// </remarks>
public static class LayerHelper
{
    /// <summary>Layer number to name, an empty name included.</summary>
    public static Dictionary<int, string> IntLayers => Caches.Current.IntLayers;

    /// <summary>Name to layer number, -1 included.</summary>
    public static Dictionary<string, int> StringLayers => Caches.Current.StringLayers;

    /// <summary>Layer number to the mask of layers it collides with in three dimensions.</summary>
    public static Dictionary<int, int> Get3DLayersCache => Caches.Current.Get3DLayersCache;

    /// <summary>Layer number to the mask of layers it collides with in the physics world.</summary>
    public static Dictionary<int, int> Get2DLayersCache => Caches.Current.Get2DLayersCache;

    public static int GetMask(int layerIndex) => 1 << layerIndex;

    public static int GetMask(params ReadOnlySpan<int> layerIndexes) => LayerMask.Of(layerIndexes);

    /// <summary>The layer's name, which is empty if it has none.</summary>
    public static string LayerToName(int id) =>
        IntLayers.TryGetValue(id, out var name) ? name : IntLayers[id] = Layers.NameOf(id);

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) =>
        StringLayers.TryGetValue(name, out var layer) ? layer : StringLayers[name] = Layers.IndexOf(name);

    public static int Get3DLayerHitMask(int layer) =>
        Get3DLayersCache.TryGetValue(layer, out var mask) ? mask : Get3DLayersCache[layer] = Space3D.Current.CollidingWith(layer);

    public static int Get2DLayerHitMask(int layer) =>
        Get2DLayersCache.TryGetValue(layer, out var mask) ? mask : Get2DLayersCache[layer] = PhysicsWorld.MetBy(layer);

    private sealed class Caches
    {
        public readonly Dictionary<int, string> IntLayers = [];
        public readonly Dictionary<string, int> StringLayers = [];
        public readonly Dictionary<int, int> Get3DLayersCache = [];
        public readonly Dictionary<int, int> Get2DLayersCache = [];

        public static Caches Current => Runtime.State<Caches>();
    }
}

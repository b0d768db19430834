namespace Quil.Foundation.Utilities;

/// <summary>Layers by name and number, and the masks made of them.</summary>
public static class LayerHelper
{
    public static int GetMask(int layerIndex) => 1 << layerIndex;

    public static int GetMask(params ReadOnlySpan<int> layerIndexes) => LayerMask.Of(layerIndexes);

    /// <summary>The layer's name, which is empty if it has none.</summary>
    public static string LayerToName(int id) => Layers.NameOf(id);

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Layers.IndexOf(name);

    public static int Get3DLayerHitMask(int layer) => Space3D.Current.CollidingWith(layer);

    public static int Get2DLayerHitMask(int layer) => PhysicsWorld.MetBy(layer);
}

namespace Quil.Game.Data;

/// <summary>What start-up puts into the world for good, and where the view pool finds its templates.</summary>
public sealed partial class AssetResolver : AssetBase<AssetResolver>
{
    public SceneObject[] InitObjects = [];
    public SceneObject[] PerPlatformInitObjects = [];
    public SceneObject[] Canvases = [];

    /// <summary>The further screens of the mobile release, and those of all the others.</summary>
    public SceneObject[] MobileCanvases = [], DesktopCanvases = [];

    /// <summary>The screens that only developers see.</summary>
    public SceneObject[] DebugCanvases = [];

    /// <summary>Other keys for templates, which otherwise go by their names.</summary>
    public GuidObjectMap[] AssetMap = [];

    // For tools that swap an object's materials as it is moved between depths.
    public Material[] FrontGroundMaterials = [];
    public Material[] BackGroundMaterials = [];
    public MaterialMap[] MaterialMapBasedOnLayer = [];
    public SplatterMaterialMap[] SplatterMaterialMap = [];

    /// <summary>The template of that key, or null if there is none.</summary>
    public SceneObject? GetAsset(string hash) =>
        Array.Find(AssetMap, entry => entry.GUID == hash)?.Object ?? Templates.Find(hash);
}

/// <summary>A template under a key.</summary>
public sealed class GuidObjectMap
{
    public string GUID = "";
    public SceneObject Object = null!;
}

/// <summary>One look, as it is drawn at each depth.</summary>
public sealed class MaterialMap
{
    public Material Front = null!;
    public Material BackWithWind = null!;
    public Material Back = null!;
}

/// <summary>One look, without paint and with it.</summary>
public sealed class SplatterMaterialMap
{
    public Material NonSplatterableMaterial = null!;
    public Material SplatterableMaterial = null!;
}

namespace Quil.Foundation.Utilities;

/// <summary>Loads from a bundle, which here is a subfolder of the place where that kind of asset is kept.</summary>
public static class BundleExtension
{
    /// <summary>Loads in the next frame, by default the asset that is named after its class.</summary>
    public static async Task<T?> Load<T>(string bundle, string? name = null) where T : Asset
    {
        await Frames.Next();
        return Content.Find<T>($"{bundle}/{name ?? typeof(T).Name}");
    }
}

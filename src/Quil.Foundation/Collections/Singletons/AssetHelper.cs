namespace Quil.Foundation.Collections;

/// <summary>Finds configuration assets, by default under the name of their class.</summary>
public static class AssetHelper
{
    /// <summary>The asset of that name or, with a warning, a new one that holds its class's defaults.</summary>
    public static T CreateOrLoadInstance<T>(string? name = null) where T : DataAsset
    {
        if (Content.Find<T>(NameOf<T>(name)) is { } asset)
            return asset;
        Log.Warning($"There is no settings/{NameOf<T>(name)}.yaml, so {typeof(T).Name} has its default values.");
        return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
    }

    public static bool HostObjectExists<T>(string? name = null) where T : DataAsset =>
        Content.Find<T>(NameOf<T>(name)) is not null;

    private static string NameOf<T>(string? name) => string.IsNullOrEmpty(name) ? typeof(T).Name : name;
}

using System.Reflection;

namespace Quil.Engine.Assets;

/// <summary>The current runtime's assets, each loaded on first use and then kept.</summary>
public static class Content
{
    public static ContentFolder Folder => Runtime.Current.Options.Content;

    /// <summary>All that has been found wrong in the content so far, each thing once.</summary>
    public static IReadOnlyCollection<string> Problems => Runtime.State<Store>().Problems;

    public static T Load<T>(string name) where T : Asset => (T)Load(typeof(T), name);

    public static Asset Load(Type type, string name) =>
        Find(type, name) ?? throw new ContentException(DescribeMissing(type, name));

    /// <summary>The asset of that name, or null if there is none.</summary>
    public static T? Find<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    public static Asset? Find(Type type, string name)
    {
        var place = PlaceOf(type);
        var assets = Runtime.State<Store>().Assets;
        if (!assets.TryGetValue((place.Folder, name), out var asset) && FileOf(place, name) is { } file)
        {
            var actualType = type.IsAssignableTo(typeof(DataAsset)) ? ContentTypes.Of(Folder.Read(file), type) : type;
            asset = (Asset)Activator.CreateInstance(actualType, nonPublic: true)!;
            asset.Name = name;

            // Filed before it is read, so that assets may refer to each other.
            assets[(place.Folder, name)] = asset;
            try
            {
                asset.Load(file);
            }
            catch
            {
                assets.Remove((place.Folder, name));
                throw;
            }
        }
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>The names of the assets of a kind in and below one of its folders.</summary>
    public static IEnumerable<string> Names(Type type, string subfolder = "")
    {
        var place = PlaceOf(type);
        var prefix = subfolder == "" ? "" : subfolder.TrimEnd('/') + "/";
        return place.Extensions
            .SelectMany(extension => Folder.List(place.Folder, extension))
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
    }

    public static T[] LoadAll<T>(string subfolder = "") where T : Asset => [.. Names(typeof(T), subfolder).Select(Load<T>)];

    /// <summary>Logs a fault of the content, once, so that loading can go on without the faulty piece.</summary>
    public static void Report(ContentException problem)
    {
        if (Runtime.State<Store>().Problems.Add(problem.Message))
            Log.Error(problem.Message);
    }

    internal static string DescribeMissing(Type type, string name) =>
        $"there is no {type.Name} \"{name}\" in {PlaceOf(type).Folder}/";

    private static AssetFolderAttribute PlaceOf(Type type)
    {
        var places = Runtime.State<Store>().Places;
        if (!places.TryGetValue(type, out var place))
            places[type] = place = type.GetCustomAttribute<AssetFolderAttribute>()
                ?? throw new ContentException($"A {type.Name} has no files.");
        return place;
    }

    private static string? FileOf(AssetFolderAttribute place, string name) =>
        place.Extensions.Select(extension => $"{place.Folder}/{name}{extension}").FirstOrDefault(Folder.Has);

    private sealed class Store
    {
        public readonly Dictionary<(string Folder, string Name), Asset> Assets = [];
        public readonly Dictionary<Type, AssetFolderAttribute> Places = [];
        public readonly HashSet<string> Problems = [];
    }
}

namespace Quil.Engine.Assets;

/// <summary>
/// Finds settings by key or label. A key is a settings file's name or the full name of the type that it declares.
/// </summary>
public static class Catalog
{
    /// <summary>The names of all the settings files that declare a type.</summary>
    public static IEnumerable<string> Names => Content.Names(typeof(DataAsset)).Where(name => Header(name)["type"] is not null);

    public static DataAsset Load(string key)
    {
        var name = Names.FirstOrDefault(name => name == key || ContentTypes.Of(Header(name), typeof(DataAsset)).FullName == key);
        return Content.Load<DataAsset>(name ?? throw new ContentException($"The catalogue has nothing under \"{key}\"."));
    }

    public static List<DataAsset> LoadLabelled(string label) =>
    [
        .. Names.Where(name => Header(name)["labels"]?.OneOrMany.Any(node => node.Text == label) == true)
            .Select(Content.Load<DataAsset>),
    ];

    /// <summary>Loads in the next frame; a failure faults the task.</summary>
    public static async Task<DataAsset> LoadAsync(string key)
    {
        await Frames.Next();
        return Load(key);
    }

    public static async Task<List<DataAsset>> LoadLabelledAsync(string label)
    {
        await Frames.Next();
        return LoadLabelled(label);
    }

    private static ContentNode Header(string name) => Content.Folder.Read($"settings/{name}.yaml");
}

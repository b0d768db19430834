namespace Quil.Engine.Assets;

/// <summary>Content that is loaded once by name and shared by all who refer to it.</summary>
public abstract class Asset
{
    /// <summary>
    /// Its path within its folder, without the extension. Empty for one that is written inline or made in code.
    /// </summary>
    [Transient] public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>
    /// Reads the asset's file, given by its path in the content folder. An asset that is not YAML overrides this.
    /// </summary>
    protected internal virtual void Load(string file) => Read(Content.Folder.Read(file), new ContentReader());

    /// <summary>Reads the asset from its file's YAML or from where it is written inline.</summary>
    protected internal virtual void Read(ContentNode node, ContentReader reader) => reader.Fill(this, node);
}

/// <summary>Says where the assets of a class are kept, and the extensions that their files may have.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, params string[] extensions) : Attribute
{
    public string Folder => folder;
    public IReadOnlyList<string> Extensions => extensions;
}

/// <summary>
/// Settings in content/settings. The file's <c>type</c> names the class, and its <c>labels</c> file it in the
/// catalogue.
/// </summary>
[AssetFolder("settings", ".yaml")]
public abstract class DataAsset : Asset
{
    protected internal override void Read(ContentNode node, ContentReader reader) => base.Read(node.Without("labels"), reader);
}

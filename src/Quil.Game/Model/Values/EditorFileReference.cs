namespace Quil.Game.Model;

/// <summary>Names a piece of content. For a template, the key by which it is found is its name in content/templates.</summary>
public sealed record EditorFileReference
{
    public string Name = "";
    public string Path = "";
    public string GUID = "";
    public long LocalIdentifier;

    public static EditorFileReference ToTemplate(string template) =>
        new() { Name = System.IO.Path.GetFileName(template), Path = $"templates/{template}.yaml", GUID = template };

    public bool Equals(EditorFileReference? other) =>
        other is not null && (GUID, Path, LocalIdentifier) == (other.GUID, other.Path, other.LocalIdentifier);

    public override int GetHashCode() => HashCode.Combine(GUID, Path, LocalIdentifier);

    public override string ToString() => $"{Name} {GUID} {Path} {LocalIdentifier}";
}

namespace Quil.Engine.Assets;

/// <summary>A scalar, list or mapping of authored content that remembers where it was written. It never changes.</summary>
public sealed class ContentNode
{
    private readonly string? text;
    private readonly ContentNode[]? items;
    private readonly KeyValuePair<string, ContentNode>[]? entries;

    public ContentNode(string file, int line, string? text) => (File, Line, this.text) = (file, line, text);

    public ContentNode(string file, int line, IEnumerable<ContentNode> items) =>
        (File, Line, this.items) = (file, line, [.. items]);

    public ContentNode(string file, int line, IEnumerable<KeyValuePair<string, ContentNode>> entries) =>
        (File, Line, this.entries) = (file, line, [.. entries]);

    public string File { get; }
    public int Line { get; }
    public bool IsScalar => text is not null;
    public bool IsList => items is not null;
    public bool IsMapping => entries is not null;

    /// <summary>Whether nothing was written, which serves as an empty list or mapping too.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMapping;

    public string Text => text ?? throw Error("expected a single value");
    public IReadOnlyList<ContentNode> Items => items ?? (IsNull ? [] : throw Error("expected a list"));
    public IReadOnlyList<KeyValuePair<string, ContentNode>> Entries =>
        entries ?? (IsNull ? [] : throw Error("expected a mapping"));

    /// <summary>The items of a list, or else this one value.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => items ?? [this];

    public ContentNode? this[string key]
    {
        get
        {
            foreach (var entry in entries ?? [])
            {
                if (entry.Key == key)
                    return entry.Value;
            }
            return null;
        }
    }

    public static ContentNode Parse(string yaml, string file = "inline") => YamlReader.Parse(yaml, file);

    public ContentNode Required(string key) => this[key] ?? throw Error($"expected \"{key}\" here");

    /// <summary>Reads this as a value that refers to nothing in a scene.</summary>
    public T As<T>() => new ContentReader().Read<T>(this);

    /// <summary>This mapping without some of its keys.</summary>
    public ContentNode Without(params string[] keys) => new(File, Line, Entries.Where(entry => !keys.Contains(entry.Key)));

    /// <summary>This mapping with one key set, in its old place or else last.</summary>
    public ContentNode With(string key, ContentNode value) => new(File, Line, this[key] is null
        ? Entries.Append(new(key, value))
        : Entries.Select(entry => entry.Key == key ? new(key, value) : entry));

    /// <summary>This node under another: mappings merge key by key, and anything else is replaced.</summary>
    public ContentNode Overlaid(ContentNode over) => IsMapping && over.IsMapping
        ? over.Entries.Aggregate(this, (merged, entry) =>
            merged.With(entry.Key, this[entry.Key]?.Overlaid(entry.Value) ?? entry.Value))
        : over;

    public ContentException Error(string message) => new($"{this}: {message}");

    public override string ToString() => $"{File}:{Line}";
}

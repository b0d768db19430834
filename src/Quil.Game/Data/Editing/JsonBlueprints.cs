namespace Quil.Game.Data;

/// <summary>An entity as text, with the number of the context to which it belongs.</summary>
public sealed class GenericJsonEntity : JsonEntity
{
    public new const string EXT = ".gje";

    public int c;

    public int ContextID { get => c; set => c = value; }
    public IContext Context { get; set; } = null!;

    public static GenericJsonEntity CreateNew() => new();

    public static new GenericJsonEntity? Deserialize(string? rawValue) => PlainJson.Read<GenericJsonEntity>(rawValue);
}

/// <summary>Several entities as text.</summary>
public class JsonBlueprint
{
    public const string EXT = ".jb";

    public JsonEntity[] a = [];

    public JsonEntity[] Entities { get => a; set => a = value; }

    public static JsonBlueprint CreateNew() => new();

    public static string Serialize(JsonBlueprint jsonBlueprint, bool pretty = false) => PlainJson.Write(jsonBlueprint, pretty);

    public static JsonBlueprint? Deserialize(string? rawValue) => PlainJson.Read<JsonBlueprint>(rawValue);
}

/// <summary>Several entities as text, with the number of the context to which they belong.</summary>
public sealed class GenericJsonBlueprint : JsonBlueprint
{
    public new const string EXT = ".gjb";

    public int c;

    public int ContextID { get => c; set => c = value; }
    public IContext Context { get; set; } = null!;

    public static new GenericJsonBlueprint CreateNew() => new();

    public static new GenericJsonBlueprint? Deserialize(string? rawValue) => PlainJson.Read<GenericJsonBlueprint>(rawValue);
}

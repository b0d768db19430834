namespace Quil.Game.Data;

/// <summary>An entity as text, which can be applied in any context that holds its components.</summary>
public class JsonEntity
{
    public const string EXT = ".je";

    public JsonComponent[] d = [];

    public JsonComponent[] Components { get => d; set => d = value; }

    public static JsonEntity CreateNew(IEntity? selectedEntity = null) => Create<JsonEntity>(selectedEntity);

    public static string Serialize(JsonEntity jsonEntity, bool pretty = false) => PlainJson.Write(jsonEntity, pretty);

    /// <inheritdoc cref="PlainJson.Read(string, Type)"/>
    public static JsonEntity? Deserialize(string? rawValue) => PlainJson.Read<JsonEntity>(rawValue);

    public string Serialize(bool pretty = false) => Serialize(this, pretty);

    /// <summary>Takes those of the entity's components that have a number, in the entity's order.</summary>
    public virtual void SetEntity(IEntity? selectedEntity) => d =
    [
        .. (selectedEntity?.GetComponents() ?? [])
            .Where(component => ComponentTable.TypeToID.ContainsKey(component.GetType()))
            .Select(component => new JsonComponent(component)),
    ];

    protected static T Create<T>(IEntity? entity) where T : JsonEntity, new()
    {
        var record = new T();
        record.SetEntity(entity);
        return record;
    }
}

/// <summary>A record of the profile as text.</summary>
public sealed class ProfileJsonEntity : JsonEntity
{
    public static new ProfileJsonEntity CreateNew(IEntity? selectedEntity = null) => Create<ProfileJsonEntity>(selectedEntity);
}

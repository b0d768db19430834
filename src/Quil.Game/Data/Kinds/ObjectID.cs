namespace Quil.Game.Data;

/// <summary>A field that names a kind of object: a name in content, and its ID in code.</summary>
public record struct ObjectID(int Value) : IReadable
{
    public static implicit operator int(ObjectID id) => id.Value;

    public static implicit operator ObjectID(int id) => new(id);

    public void Read(ContentNode node, ContentReader reader) => Value = ObjectKind.ReadID(node);
}

using System.Text.Json;

namespace Quil.Game.Data;

/// <summary>A component as text: its number in the component table, and its own JSON. Saves hold the fields' names.</summary>
public class JsonComponent
{
    public int e;
    public string f = "";

    public JsonComponent() { }

    public JsonComponent(int id, IComponent component) => (e, f) = (id, PlainJson.Write(component));

    /// <summary>A component that has no number reads back as nothing.</summary>
    public JsonComponent(IComponent component)
    {
        if (ComponentTable.TypeToID.TryGetValue(component.GetType(), out e))
            f = PlainJson.Write(component);
    }

    public int ComponentID { get => e; set => e = value; }
    public string SerializedValue { get => f; set => f = value; }
    public Type? ComponentType => ComponentTable.IDToType.GetValueOrDefault(e);

    /// <summary>A new component from the text, or null if the number is unknown or the text is empty or faulty.</summary>
    public IComponent? CreateComponent()
    {
        if (ComponentType is not { } type)
            return null;
        try
        {
            return PlainJson.Read(f, type) as IComponent;
        }
        catch (JsonException error)
        {
            Log.Error($"Cannot create component {type.Name}: {error.GetType().Name}: {error.Message}");
            return null;
        }
    }
}

namespace Quil.Game.Data;

/// <summary>
/// How components are written in content: under their names, a flag with no value, a component of one field as that
/// field's value, and any other as a mapping. A kind of object goes by its name, and <c>false</c> takes a flag away.
/// </summary>
public static class ComponentNotation
{
    private static readonly Type[] NamingAKind =
        [typeof(IDComponent), typeof(DeathAssetComponent), typeof(DamagedAssetComponent), typeof(AttackProjectileComponent)];

    /// <summary>The components of a mapping. A faulty one is reported and left out.</summary>
    public static List<IComponent> Read(ContentNode node, ContentReader reader)
    {
        var components = new List<IComponent>();
        foreach (var (name, value) in node.Entries)
        {
            try
            {
                if (Read(name, value, reader) is { } component)
                    components.Add(component);
            }
            catch (ContentException problem)
            {
                Content.Report(problem);
            }
        }
        return components;
    }

    private static IComponent? Read(string name, ContentNode value, ContentReader reader)
    {
        var index = Array.IndexOf(GameComponentsLookup.componentNames, name);
        var type = index >= 0
            ? GameComponentsLookup.componentTypes[index]
            : throw value.Error($"there is no component \"{name}\"");
        var component = (IComponent)Activator.CreateInstance(type)!;
        var fields = AuthoredMember.Of(type);

        if (fields.Count == 0)
            return value.IsNull || value is { IsMapping: true, Entries: [] } || value.As<bool>() ? component : null;
        if (value.IsMapping)
            reader.Fill(component, value);
        else if (fields.Count > 1 || value.IsNull)
            throw value.Error($"expected {name}'s {string.Join(", ", fields.Keys)}");
        else if (fields.Values.Single() is var field)
            field.Set(component, NamingAKind.Contains(type) ? ObjectKind.ReadID(value) : reader.Read(value, field.Type));
        return component;
    }
}

/*
 * Turns a parsed ContentNode into a value of whatever type is asked for. Fill walks a mapping and
 * hands each value to the private Read, which picks a notation by type; records, lists,
 * dictionaries and inline assets come back to Read or Fill for their parts. A fault is thrown as a
 * ContentException and climbs to the nearest Fill, which reports it and goes on to the next
 * member, or else to the caller.
 */
namespace Quil.Engine.Assets;

/// <summary>The one serialiser: fills any object's authored members from content.</summary>
/// <param name="context">The scene object from which references to others are looked up.</param>
public sealed class ContentReader(SceneObject? context = null)
{
    private const string TemplatePrefix = "template:";

    public SceneObject? Context => context;

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    public object? Read(ContentNode node, Type type) => Read(node, type, existing: null);

    /// <summary>Sets the members that a mapping names. A faulty one is reported and left as it was.</summary>
    public void Fill(object target, ContentNode node)
    {
        var members = AuthoredMember.Of(target.GetType());
        // Entries is read outside the try, so a node that is not a mapping throws to the caller.
        foreach (var (name, value) in node.Entries)
        {
            if (name == "type")
                continue;
            try
            {
                var member = members.GetValueOrDefault(name) ?? throw value.Error($"{target.GetType().Name} has no \"{name}\"");
                // Only a mapping is given the current value: {b: 3} over a record with a = 1 and b
                // = 2 leaves a at 1. Set is needed even then, because Get boxes a copy of a
                // struct. If Read throws, Set is not reached.
                member.Set(target, Read(value, member.Type, value.IsMapping ? member.Get(target) : null));
            }
            catch (ContentException problem)
            {
                Content.Report(problem);
            }
        }
    }

    private object? Read(ContentNode node, Type type, object? existing)
    {
        if (type == typeof(ContentNode))
            return node;
        if (node.IsNull)
            return type == typeof(string) ? "" : null;

        // The readers are keyed by int, not int?, and both box alike.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.Read(node, type) is { } value)
            return value;
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(node, type);
        // Tested before IReadable, so a destructible object with its own notation is still looked
        // up, not made.
        if (type.IsAssignableTo(typeof(IDestructible)) || (type.IsInterface && !type.IsGenericType && node.IsScalar))
            return ReadReference(node, type);
        if (type.IsAssignableTo(typeof(IReadable)))
        {
            var readable = (IReadable)Create(node, type);
            readable.Read(node, this);
            return readable;
        }
        // Must precede the list test, which a generic dictionary would pass too.
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        if (type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return ReadList(node, type);

        // A record that its owner has already made keeps the defaults that the owner gave it.
        var actualType = ContentTypes.Of(node, existing?.GetType() ?? type);
        var record = existing?.GetType() == actualType ? existing : Create(node, actualType);
        Fill(record, node);
        return record;
    }

    /// <summary>
    /// A class without a public parameterless constructor is refused here, as reflection's own
    /// exception would pass through Fill uncaught.
    /// </summary>
    private static object Create(ContentNode node, Type type) =>
        AuthoredMember.CanCreate(type)
            ? Activator.CreateInstance(type)!
            : throw node.Error($"a {type.Name} can't be written in content");

    private Asset ReadAsset(ContentNode node, Type type)
    {
        if (node.IsScalar)
            return Content.Find(type, node.Text) ?? throw node.Error(Content.DescribeMissing(type, node.Text));
        // This is not filed in Content, so each place that writes an asset inline gets its own.
        var inline = (Asset)Create(node, ContentTypes.Of(node, type));
        inline.Read(node, this);
        return inline;
    }

    private object ReadList(ContentNode node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var nodes = node.OneOrMany;
        var items = Array.CreateInstance(itemType, nodes.Count);
        for (var i = 0; i < nodes.Count; i++)
            items.SetValue(Read(nodes[i], itemType), i);
        // An array already serves as an int[] or an IReadOnlyList of int; a List is constructed
        // from it.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var table = (IDictionary)Create(node, type);
        // The key is wrapped as a scalar node on its value's line, so that it can be a number or
        // enumeration. With int keys, 1 and 01 meet in one entry and the later wins.
        foreach (var (key, value) in node.Entries)
            table[Read(new(value.File, value.Line, key), type.GenericTypeArguments[0])!] =
                Read(value, type.GenericTypeArguments[1]);
        return table;
    }

    private object ReadReference(ContentNode node, Type type)
    {
        var path = node.Text;
        var target = path.StartsWith(TemplatePrefix, StringComparison.Ordinal) ? Templates.Find(path[TemplatePrefix.Length..])
            : context is null ? Templates.Find(path)
            : FindNearest(context, path);
        if (target is null)
            throw node.Error($"there is no object \"{path}\"");
        if (type == typeof(SceneObject))
            return target;
        if (type == typeof(Transform))
            return target.Transform;
        return target.GetAll<Behaviour>().FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Error($"\"{path}\" has no {type.Name}");
    }

    /// <summary>Looks below the object, then below each of its ancestors in turn, then through the whole scene.</summary>
    private static SceneObject? FindNearest(SceneObject from, string path)
    {
        for (var scope = from.Transform; scope is not null; scope = scope.Parent)
        {
            // Something below the scope wins over the scope itself, and a nearer scope over a
            // farther one.
            if ((scope.FindBelow(path) ?? (scope.Name == path ? scope : null)) is { } found)
                return found.SceneObject;
        }
        return from.Scene.Find(path)?.SceneObject;
    }
}

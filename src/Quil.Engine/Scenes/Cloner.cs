/*
 * Clones in two passes over one map from originals to copies. CopyTree first makes all objects and
 * behaviours and records them, then CopyMembers fills in the authored members, so a reference to
 * any part of the tree finds its copy whatever the order. Only then is the finished tree attached
 * to its real parent or scene, which is when its behaviours can wake. The map serves a single
 * clone.
 */
namespace Quil.Engine.Scenes;

/// <summary>Copies a tree of scene objects with the authored members of its behaviours.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Behaviour> originals = [];

    public static SceneObject Clone(SceneObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        // The copy is put together in a scene that never loads, so that nothing wakes half made.
        var cloner = new Cloner();
        var copy = new SceneObject(original.Name, new Scene("Workbench"));
        cloner.CopyTree(original, copy);
        foreach (var behaviour in cloner.originals)
            cloner.CopyMembers(behaviour, cloner.copies[behaviour]);

        // The given pose is in world space. Under an unturned, unscaled parent at x = 10, a
        // position of x = 12 becomes a local 2.
        if (position is { } point)
            copy.Transform.LocalPosition = parent?.ToLocal(point) ?? point;
        if (rotation is { } turn)
            copy.Transform.LocalRotation = parent is null ? turn : Quaternion.Inverse(parent.Rotation) * turn;
        // This must come last, as it moves the tree into a scene that may be loaded and refreshes
        // its activity. The local pose set above stands as it is.
        copy.Transform.Attach(parent, parent?.SceneObject.Scene ?? Stage.ActiveScene, keepWorldPose: false);
        return copy;
    }

    private void CopyTree(SceneObject original, SceneObject copy)
    {
        (copy.Tag, copy.Layer, copy.Active) = (original.Tag, original.Layer, original.Active);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // Tag, layer and activity are set before this, while the copy has no behaviours whose
        // hooks they could call.
        foreach (var behaviour in original.Behaviours)
        {
            copies[behaviour] = copy.Add(behaviour.GetType());
            originals.Add(behaviour);
        }
        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject, new SceneObject(child.Name, copy.Transform));
    }

    /// <summary>
    /// For a boxed structure both arguments are the same box, whose members are replaced in place.
    /// </summary>
    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()).Values)
            member.Set(copy, Copy(member.Get(original)));
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string or Asset or Delegate)
            return value;
        // This precedes the switch so that references within the tree lead to copies. Scene things
        // outside it reach the IDestructible case and stay shared.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        switch (value)
        {
            case IDestructible:
                return value;
            case Array array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Copy(array.GetValue(i)), i);
                return items;
            case IList list when AuthoredMember.CanCreate(type):
                var listCopy = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                    listCopy.Add(Copy(item));
                return listCopy;
            case IDictionary table when AuthoredMember.CanCreate(type):
                var tableCopy = (IDictionary)Activator.CreateInstance(type)!;
                // Keys are carried over as they are; only values go through Copy.
                foreach (DictionaryEntry entry in table)
                    tableCopy.Add(entry.Key, Copy(entry.Value));
                return tableCopy;
            case ValueType:
                // The box is already a copy, but a structure may hold references of its own.
                return AuthoredMember.HoldsReferences(type) ? CopyMembers(value, value) : value;
            case not IReadable when AuthoredMember.CanCreate(type):
                // The new object is recorded before its members are copied, which ends cycles: if
                // A holds B and B holds A, copying B finds A's copy.
                return CopyMembers(value, copies[value] = Activator.CreateInstance(type)!);
            // Classes that can't be created, and readable ones that are no collection, stay shared
            // with the original.
            default:
                return value;
        }
    }
}

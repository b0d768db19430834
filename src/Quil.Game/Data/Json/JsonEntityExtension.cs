namespace Quil.Game.Data;

/// <summary>Turns text back into components.</summary>
public static class JsonEntityExtension
{
    /// <summary>Puts the components on the entity one by one, leaving out any that is faulty or of another context.</summary>
    public static void ApplyBlueprint(this IEntity entity, IContext context, JsonEntity jsonEntity,
        bool replaceComponents = false)
    {
        foreach (var record in jsonEntity.Components)
        {
            if (record?.CreateComponent() is { } component)
                entity.Apply(context, component, replaceComponents);
        }
    }

    public static void ApplyBlueprint(this IEntity entity, GenericJsonEntity jsonEntity, bool replaceComponents = false) =>
        entity.ApplyBlueprint(jsonEntity.Context, jsonEntity, replaceComponents);

    /// <summary>Puts that very component on the entity. Unless told to replace, it leaves one that is already there.</summary>
    public static void Apply(this IEntity entity, IContext context, IComponent component, bool replace = false)
    {
        var index = JsonEntityUtility.FindIndex(context.contextInfo.componentTypes!, component.GetType());
        if (index < 0)
            Log.Warning($"Skipped a {component.GetType().Name}, which is not of the {context} context.");
        else if (replace || !entity.HasComponent(index))
            entity.ReplaceComponent(index, Pooled(entity, index, component));
    }

    /// <summary>
    /// A spare of the entity's pool holding the component's values. Removed components go back to the pool, so one
    /// that was read from text and never taken from it would swell the pool with every map that is loaded.
    /// </summary>
    private static IComponent Pooled(IEntity entity, int index, IComponent component)
    {
        if (entity.GetComponentPool(index).Count == 0)
            return component;
        var spare = entity.CreateComponent(index, component.GetType());
        component.CopyPublicMemberValues(spare);
        return spare;
    }
}

/// <summary>Finds a component's place in a context.</summary>
public static class JsonEntityUtility
{
    public static int FindIndex(Type[] array, Type t, int index = 0) => Array.IndexOf(array, t, index);
}

namespace Quil.Game.Data;

/// <summary>Readies a scene of placed objects for play, by writing down the entity that each is to become.</summary>
public static class MapBaker
{
    /// <summary>Bakes a scene that is built but not loaded. Any object with a view or components gets an entity.</summary>
    public static RuntimeEntityInitializerBehaviour Bake(Scene scene)
    {
        foreach (var behaviour in All<IAfterDeserialize>(scene))
            Attempt(behaviour, behaviour.OnAfterDeserialize);

        var placed = All<Behaviour>(scene)
            .Where(behaviour => behaviour is ViewBehaviour or ISerializeRuntimeComponent)
            .Select(behaviour => behaviour.SceneObject)
            .Distinct();

        // The player comes first, as other views look for it when they link.
        var initializer = new SceneObject("Entities", scene).Add<RuntimeEntityInitializerBehaviour>();
        initializer.Entities = [.. placed.Select(Bake).OrderByDescending(each => each.IsPlayer).Select(each => each.Baked)];

        foreach (var behaviour in All<IStrippable>(scene).Cast<Behaviour>())
            behaviour.DestroyNow();
        return initializer;
    }

    private static (RuntimeEntityBehaviour Baked, bool IsPlayer) Bake(SceneObject placed)
    {
        var template = BakingContexts.Current.FindTemplate(placed.Get<Components>()?.KindID);
        var entity = BakingContexts.Current.Game.CreateEntity();
        entity.AddPosition(placed.Transform.Position);
        foreach (var author in placed.GetAll<ISerializeRuntimeComponent>())
            Attempt(author, () => author.OnSerializeRuntimeComponent(template, entity));

        // It is its own view already; were it visible too, the pool would lend it a second.
        entity.isVisible = false;

        // The part that follows the entity takes the world's coordinates for its own.
        if (placed.Transform.Parent is not null && placed.Get<PositionEntityListenerBehaviour>() is not null)
            placed.MoveTo(placed.Scene);

        var result = (placed.Add(Record(entity)), entity.isPlayer || template is { isPlayer: true });
        entity.Destroy();

        // Some of its components now belong to the record, and must not be used again.
        BakingContexts.Current.Game.ClearComponentPools();
        return result;
    }

    private static RuntimeEntityBehaviour Record(GameEntity entity)
    {
        // The ID comes last, since the kind's template fills in whatever the entity lacks at that moment.
        var record = JsonEntity.CreateNew(entity);
        record.Components = [.. record.Components.OrderBy(component => component.ComponentType == typeof(IDComponent))];
        return new()
        {
            SerializedJsonEntity = record.Serialize(),
            OtherComponents = [.. entity.GetComponents().Where(each => !ComponentTable.TypeToID.ContainsKey(each.GetType()))],
        };
    }

    private static List<T> All<T>(Scene scene) where T : class
    {
        var found = new List<T>();
        scene.Collect(found, includeInactive: true);
        return found;
    }

    private static void Attempt(object author, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Content.Report(new($"{((Behaviour)author).SceneObject.Scene}: could not bake {author}: {exception.Message}"));
        }
    }
}

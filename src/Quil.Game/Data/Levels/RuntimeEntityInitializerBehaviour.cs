namespace Quil.Game.Data;

/// <summary>A view that waits until every entity of its map exists.</summary>
public interface IMapInitializeComplete
{
    void OnMapInitializeComplete();
}

/// <summary>Turns a baked map's objects into entities, and links their views.</summary>
public sealed class RuntimeEntityInitializerBehaviour : Behaviour
{
    public RuntimeEntityBehaviour[] Entities = [];

    /// <summary>The waiting views of the map that was started last.</summary>
    public static List<IMapInitializeComplete> Listeners => Runtime.State<List<IMapInitializeComplete>>();

    public void Initialize()
    {
        if (!Array.TrueForAll(Entities, baked => baked.IsAlive()))
        {
            Log.Info("Detected an invalid scene entry! Reconstruct from code");
            var found =
                Stage.ActiveScene.Roots.ToArray().Select(root => root.SceneObject.GetInChildren<RuntimeEntityBehaviour>());
            Entities = [.. found.OfType<RuntimeEntityBehaviour>()];
        }

        Listeners.Clear();
        foreach (var baked in Entities)
            Attempt(baked, CreateEntity);
        foreach (var listener in Listeners.ToArray())
            Attempt(listener, waiting => waiting.OnMapInitializeComplete());
    }

    private static void CreateEntity(RuntimeEntityBehaviour baked)
    {
        var record = JsonEntity.Deserialize(baked.SerializedJsonEntity) ?? throw new ContentException("It has no baked entity.");
        var game = Contexts.sharedInstance.game;
        var entity = game.CreateEntity();
        foreach (var component in baked.OtherComponents)
            entity.Apply(game, component);
        entity.ApplyBlueprint(game, record);

        if (baked.Get<ViewBehaviour>() is not { } view)
            return;
        ViewServices.ViewToEntityService.Connect(entity, view);
        if (view is IMapInitializeComplete listener)
            Listeners.Add(listener);
    }

    /// <summary>One faulty object must not cost the player the rest of the map.</summary>
    private static void Attempt<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not start {subject}: {exception}");
        }
    }
}

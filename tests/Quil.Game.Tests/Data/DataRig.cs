/*
 * Builds a runtime over the files it is given, fills the shared contexts and drives three groups
 * of systems by hand. A test bakes a scene and calls Initialize on the result, or creates entities
 * itself, and then calls Step to let the views follow.
 */
using Quil.Engine.Scenes;
using Quil.Engine.Tests;
using Quil.Game.Data;
using Quil.Game.Ecs;

namespace Quil.Game.Tests.Data;

/// <summary>The database, the bake and the views, running without the rest of the game.</summary>
internal sealed class DataRig : IDisposable
{
    private readonly TestRuntime runtime;
    private readonly Systems systems = new();

    public DataRig(params (string Path, string Text)[] files)
    {
        runtime = new(files);
        var contexts = Contexts.sharedInstance;
        EntityResolverManager.CreateContextFromDatabaseEntities(contexts.database);
        // Giving an entity an ID is enough to have its kind's components copied onto it.
        Game.RegisterGroupAction(GameMatcher.ID, (_, entity, _, _) => DatabaseToGameConverter.Convert(contexts.database, entity));
        contexts.profile.CreateEntity().AddBalancer(0.8f);

        var views = new HostViewService();
        views.Initialize(contexts);
        ViewServices.ViewToEntityService = views;
        // Systems run in the order they are added, so the views deal with a marked entity before
        // the destroy system runs in that step.
        systems.Add(new GameEventSystems(contexts)).Add(new HostViewFeature(contexts)).Add(new DestroyEntitySystem(contexts));
    }

    public GameContext Game => Contexts.sharedInstance.game;
    public List<string> Trouble => runtime.Trouble;

    /// <summary>Bakes and loads the scene "test", leaving its entities to be made.</summary>
    public RuntimeEntityInitializerBehaviour Bake()
    {
        var scene = Stage.Build("test");
        var initializer = MapBaker.Bake(scene);
        Stage.Load(scene);
        return initializer;
    }

    /// <summary>
    /// Runs the systems alone; the runtime itself is not stepped.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            systems.Execute();
    }

    public void Dispose() => runtime.Dispose();
}

namespace Quil.Game.App;

/// <summary>Serves requests for another scene.</summary>
public sealed class InputHostSceneFeature : Feature
{
    public InputHostSceneFeature(Contexts contexts)
    {
        Add(new ValidateSwitchSceneSystem(contexts));
        Add(new InitiateSwitchSceneSystem(contexts));
    }
}

/// <summary>Grants the very first request of a run at once, without loading anything.</summary>
public sealed class ValidateSwitchSceneSystem(Contexts contexts) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.ChangeScene);

    protected override bool Filter(InputEntity entity) => entity.hasChangeScene;

    protected override void Execute(List<InputEntity> requests)
    {
        if (contexts.meta.hasActiveScene)
            return;
        var request = requests[^1];
        contexts.command.CreateEntity().AddChangeScene(request.changeScene.RequestedScene, request.changeScene.Index);
        request.RemoveChangeScene();
    }
}

/// <summary>Hands the first request of a frame to the loading screen, in place of any change that is under way.</summary>
public sealed class InitiateSwitchSceneSystem(Contexts contexts) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.ChangeScene);

    protected override bool Filter(InputEntity entity) => entity.hasChangeScene;

    protected override void Execute(List<InputEntity> requests) =>
        contexts.meta.ReplaceNextScene(requests[0].changeScene.RequestedScene, requests[0].changeScene.Index);
}

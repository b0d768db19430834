namespace Quil.Game.App;

/// <summary>The first stage of a frame, after which every system sees the same modes.</summary>
public sealed class ContextSwitching : Processor
{
    public ContextSwitching(Contexts contexts) : base(contexts) => Add(new ContextSwitchingSystems(contexts));
}

/// <summary>Serves the requests for other modes that were made since the last frame.</summary>
public sealed class ContextSwitchingSystems : Feature
{
    public ContextSwitchingSystems(Contexts contexts)
    {
        Add(new SwitchSimulationModeSystem(contexts));
        Add(new SwitchSceneStateSystem(contexts));
        Add(new SwitchGameStateSystem(contexts));
        Add(new PauseGameSystem(contexts));
        Add(new SceneChangeTutorialCancelSystem(contexts));
    }
}

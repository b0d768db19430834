namespace Quil.Game.App;

/// <summary>Lets game time follow the clock.</summary>
public sealed class RealTimeSimulationFeature : ModeProcessor
{
    public RealTimeSimulationFeature(Contexts contexts) : base(contexts, MetaMatcher.InRealTimeMode) =>
        Add(new RealTimeSimulationSystem(contexts));
}

/// <summary>Feeds each frame's scaled time in as an input.</summary>
public sealed class RealTimeSimulationSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute() => contexts.input.CreateEntity().AddTick(Clock.Delta);
}

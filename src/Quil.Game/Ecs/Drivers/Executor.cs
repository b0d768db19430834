namespace Quil.Game.Ecs;

/// <summary>Drives a tree of systems from outside the game's own frame loop.</summary>
public abstract class Executor
{
    public abstract void Update(Contexts contexts, Processor systems);
}

/// <summary>Drives a tree just as play does.</summary>
public sealed class PlayModeExecutor : Executor
{
    public override void Update(Contexts contexts, Processor systems) => systems.Step();
}

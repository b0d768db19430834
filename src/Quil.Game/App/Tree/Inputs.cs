namespace Quil.Game.App;

/// <summary>The second stage of a frame, which turns what the player and the clock did into commands.</summary>
public sealed class Inputs : Processor
{
    public Inputs(Contexts contexts) : base(contexts)
    {
        Add(new InputSystems(contexts));
        Add(new CommandSystems(contexts));
    }
}

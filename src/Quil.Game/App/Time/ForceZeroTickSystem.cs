namespace Quil.Game.App;

/// <summary>Makes a map's first frame take no time, so that everything is in place before anything moves.</summary>
public sealed class ForceZeroTickSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var entity in contexts.command.GetEntities(CommandMatcher.Tick))
            entity.ReplaceTick(0);
    }
}

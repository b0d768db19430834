namespace Quil.Game.Ecs;

/// <summary>Runs once in each frame that has a tick, with its length in seconds. In a pause that is 0.</summary>
public abstract class TickReactiveSystem : CollectingSystem<CommandEntity>
{
    protected TickReactiveSystem(Contexts contexts) : this(contexts.command) { }

    protected TickReactiveSystem(IContext<CommandEntity> context) => Collector = context.CreateCollector(CommandMatcher.Tick);

    public sealed override void Execute()
    {
        if (Collector.count == 0)
            return;
        try
        {
            foreach (var command in Collector.collectedEntities)
            {
                // A frame that another system cut short leaves its tick here, destroyed.
                if (!command.hasTick)
                    continue;
                Execute(command.tick.Tick);
                break;
            }
        }
        finally
        {
            Collector.ClearCollectedEntities();
        }
    }

    protected abstract void Execute(float tick);
}

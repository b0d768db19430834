/*
 * Narrows a reactive system to commands: it seals the general GetTrigger and Execute, and calls
 * the derived Execute once for each command, with its two entities cast to TEntity.
 */
namespace Quil.Game.Ecs;

/// <summary>Acts on the two entities that each collected command names.</summary>
public abstract class CommandReactiveSystem<TEntity>(CommandContext context) : UnfilteredReactiveSystem<CommandEntity>(context)
    where TEntity : class, IEntity
{
    protected override string Kind => "CommandReactiveSystem";

    protected abstract ICollector<CommandEntity> GetTrigger(CommandContext context);

    protected abstract void Execute(TEntity entityA, TEntity? entityB, CommandEntity input);

    protected sealed override ICollector<CommandEntity> GetTrigger(IContext<CommandEntity> context) =>
        GetTrigger((CommandContext)context);

    protected sealed override void Execute(List<CommandEntity> commands)
    {
        // An entity of another type makes the cast throw, which leaves the later commands undone.
        // A null entityB is passed on, so derived classes must allow for it.
        foreach (var command in commands)
            Execute((TEntity)command.entityA.Value!, (TEntity?)command.entityB.Value, command);
    }
}

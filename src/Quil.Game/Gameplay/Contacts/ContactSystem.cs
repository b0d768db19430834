namespace Quil.Game.Gameplay;

/// <summary>A rule about two entities that have touched. Each contact comes both ways round, so a rule tests only one.</summary>
public abstract class ContactSystem(Contexts contexts) : UnfilteredReactiveSystem<CommandEntity>(contexts.command)
{
    protected Contexts Contexts { get; } = contexts;

    /// <summary>Whether touching the source wounds the receiver.</summary>
    protected static bool Hurts(GameEntity source, GameEntity receiver) =>
        receiver.hasHealth && source is { hasDamage: true, isIgnoreCollisionDamage: false };

    /// <summary>Remembers on the receiver where it was touched. A trigger's contact has no point.</summary>
    protected static void NotePoint(GameEntity receiver, CommandEntity contact)
    {
        if (contact.hasCollisionPoint)
            receiver.ReplaceCollisionPoint(contact.collisionPoint.CollisionPoint);
    }

    protected sealed override ICollector<CommandEntity> GetTrigger(IContext<CommandEntity> context) =>
        context.CreateCollector(CommandMatcher.CollisionEnter);

    protected sealed override void Execute(List<CommandEntity> contacts)
    {
        foreach (var contact in contacts)
        {
            if (contact is not { isEnabled: true, entityA.Value: GameEntity { isEnabled: true } receiver })
                continue;
            if (contact.entityB.Value is GameEntity source)
                Execute(receiver, source, contact);
            else
                ExecuteWithScenery(receiver, contact);
        }
    }

    protected abstract void Execute(GameEntity receiver, GameEntity source, CommandEntity contact);

    /// <summary>The receiver has touched a body that has no entity.</summary>
    protected virtual void ExecuteWithScenery(GameEntity receiver, CommandEntity contact) { }
}

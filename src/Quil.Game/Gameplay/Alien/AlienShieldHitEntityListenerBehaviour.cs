/*
 * Gathers new collision commands while an entity is linked and, for each one caused by a
 * Soldier_Cover_Bullet, creates a visible flash entity at the point of contact. OnLink ties the
 * collector to ShowHits through an event entity, and OnUnLink destroys that entity before it
 * deactivates the collector.
 */
namespace Quil.Game.Gameplay;

/// <summary>Shows a flash wherever a soldier's bullet strikes while the shield is up.</summary>
public sealed class AlienShieldHitEntityListenerBehaviour : EntityListenerBehaviour
{
    private SafeCollector<CommandEntity> collector = null!;
    private HostEntity eventEntity = null!;

    protected override void OnLink()
    {
        collector = contexts.command.CreateSafeCollector(CommandMatcher.CollisionEnter.Added());
        eventEntity = contexts.host.CreateEventTriggerEntity(collector, ShowHits);
    }

    protected override void OnUnLink()
    {
        eventEntity.Destroy();
        collector.Deactivate();
    }

    private void ShowHits()
    {
        if (!entity.isDefending)
            return;
        foreach (var contact in collector.SafeEntities)
        {
            // The pattern is tested first, so source is known to be a game entity with an ID by
            // the time that ID is compared.
            if (contact is not { hasCollisionPoint: true, hasEntityB: true, entityB.Value: GameEntity { hasID: true } source }
                || source.iD.ID != ObjectDatabase.Soldier_Cover_Bullet)
                continue;
            var flash = contexts.game.CreateEntity();
            flash.AddPosition(contact.collisionPoint.CollisionPoint);
            flash.AddID(ObjectDatabase.Alien_Shield_Hit);
            flash.isVisible = true;
        }
    }
}

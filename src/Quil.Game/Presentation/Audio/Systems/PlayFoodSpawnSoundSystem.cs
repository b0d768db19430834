/*
 * When an entity with a droppable component dies, the emit sound is played once for it. Entities
 * without a position are filtered out, so there is always a point to play from.
 */
namespace Quil.Game.Presentation;

/// <summary>Plays the sound of food coming out of whatever held it.</summary>
public sealed class PlayFoodSpawnSoundSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);

    protected override bool Filter(GameEntity entity) => entity.isDead && entity.hasDroppable && entity.hasPosition;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // The point of collision is preferred, and the entity's own position serves when none
            // was recorded.
            var point = entity.hasCollisionPoint ? entity.collisionPoint.CollisionPoint : entity.position.Position;
            AudioManagerGenerated.quil_food_emit.Play(point);
        }
    }
}

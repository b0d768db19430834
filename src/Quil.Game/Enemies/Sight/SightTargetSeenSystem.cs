/*
 * Reacts to SightTargetSeen, which SightSystem puts on a fresh entity, by calling Execute on the
 * target it carries; Filter drops entities that have lost the component since they were collected.
 */
namespace Quil.Game.Enemies;

/// <summary>Kills whatever a sight zone has seen.</summary>
public sealed class SightTargetSeenSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.SightTargetSeen);

    protected override bool Filter(GameEntity entity) => entity.hasSightTargetSeen;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var sighting in entities)
            sighting.sightTargetSeen.SightTargetEntity.Execute();
    }
}

/*
 * Sets or clears the player's target when entities enter or leave the screen. The first one on
 * screen that is not behind the player becomes the target and ends the pass, while one that has
 * left clears whatever target is held.
 */
namespace Quil.Game.Gameplay;

/// <summary>Aims the player at what comes on screen ahead, until something leaves the screen.</summary>
public sealed class AssignTargetSystem(Contexts contexts) : UnfilteredReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.OnScreen.AddedOrRemoved());

    protected override void Execute(List<GameEntity> entities)
    {
        if (contexts.game.playerEntity is not { } player)
            return;

        foreach (var entity in entities)
        {
            // An entity with no position cannot be judged to be behind, so it goes on to the
            // checks below.
            if (entity.hasPosition && entity.position.Position.X < player.position.Position.X)
                continue;
            if (entity.isOnScreen)
            {
                player.ReplaceTarget(entity);
                return;
            }
            if (player.hasTarget)
                player.RemoveTarget();
        }
    }
}

/*
 * Steps positions by heading times speed times tick, so a heading's length scales the pace too.
 */
namespace Quil.Game.Gameplay;

/// <summary>Moves the living along their heading.</summary>
public sealed class MoveForwardSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly IGroup<GameEntity> movers = contexts.game.GetGroup(GameMatcher.Speed);

    protected override void Execute(float tick)
    {
        foreach (var entity in movers)
        {
            // Position is read unchecked, so an entity that passes this test must have one.
            if (entity is { isMoveForward: true, hasHeading: true, isDead: false })
                entity.ReplacePosition(entity.position.Position + entity.heading.Heading * entity.speed.Speed * tick);
        }
    }
}

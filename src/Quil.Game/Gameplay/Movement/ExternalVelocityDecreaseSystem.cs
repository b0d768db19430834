/*
 * Shrinks each push by a share of itself per tick and removes it once weak, which
 * PlayerPositionUpdateSystem takes as its end.
 */
namespace Quil.Game.Gameplay;

/// <summary>Lets a push-back fade until steering takes over again.</summary>
public sealed class ExternalVelocityDecreaseSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    /// <summary>
    /// Compared with the squared length, so a push ends below a length of about 0.45.
    /// </summary>
    private const float WeakestSquared = 0.2f;

    private readonly IGroup<GameEntity> pushed = contexts.game.GetGroup(GameMatcher.ExternalVelocity);

    protected override void Execute(float tick)
    {
        foreach (var entity in pushed.GetEntities(GameContext.EntityBuffer))
        {
            // A tick of 0.02 keeps 0.9 of the push, so 2 becomes 1.8.
            var push = entity.externalVelocity.ExternalVelocity * (1 - tick * PlayerConstants.PUSH_DECREASE_MODIFIER);
            if (push.LengthSquared() < WeakestSquared)
                entity.RemoveExternalVelocity();
            else
                entity.ReplaceExternalVelocity(push);
        }
    }
}

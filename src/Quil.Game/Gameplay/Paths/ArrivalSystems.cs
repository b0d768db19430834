/*
 * Reacts to the finished flag that LerpFinishSystem sets, with three systems that don't call each
 * other. Their filters can overlap, so one arrival may wound a target, kill the shot and stop its
 * movement. None of them clears the flag.
 */
namespace Quil.Game.Gameplay;

/// <summary>Kills what lives only for its lerp.</summary>
public sealed class HideEntityOnLerpFinishedSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.LerpFinished.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { isLerpFinished: true, isHideWhenLerpFinished: true };

    protected override void Execute(GameEntity entity) => entity.isDead = true;
}

/// <summary>Wounds the target of an aimed shot as that arrives.</summary>
public sealed class KillTargetOnLerpFinishedSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.LerpFinished.Added())
{
    /// <summary>
    /// The target can be destroyed while the shot is under way, so it must still be enabled to be
    /// hit.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isLerpFinished: true, hasDamage: true, hasTarget: true, target.Target.isEnabled: true };

    protected override void Execute(GameEntity shot)
    {
        var target = shot.target.Target;
        // The amount is signed: a checkpoint heals with a positive one, so damage of 2 goes in as
        // -2.
        target.AddOrReplaceHealthConsumption(-shot.damage.Damage);
        if (shot.hasPosition)
            target.ReplaceCollisionPoint(shot.position.Position);
    }
}

/// <summary>Marks what has arrived as being at rest.</summary>
public sealed class RemoveMovingOnLerpFinishedSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.LerpFinished.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { isLerpFinished: true, isMoving: true };

    protected override void Execute(GameEntity entity) => entity.isMoving = false;
}

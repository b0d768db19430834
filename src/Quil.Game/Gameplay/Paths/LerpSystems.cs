/*
 * Runs lerps as a chain on the progress component. LerpWithDurationSystem turns elapsed time into
 * progress, and writing that triggers the systems that ease it, place the entity and finish the
 * lerp. Easing has to come before placing, and finishing last, because it removes the progress
 * that the other filters need.
 */
namespace Quil.Game.Gameplay;

/// <summary>Advances timed lerps.</summary>
public sealed class LerpWithDurationSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly IGroup<GameEntity> lerps =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.LerpProgress, GameMatcher.LerpDuration));

    protected override void Execute(float tick)
    {
        // Iterates over a copy, since removing a duration takes the entity out of this group.
        foreach (var entity in lerps.GetEntities(GameContext.EntityBuffer))
        {
            var (elapsed, duration) = (entity.lerpDuration.CurrentDuration + tick, entity.lerpDuration.Duration);
            // An overshoot ends at exactly 1: 0.9 s plus a tick of 0.2 in a 1 s lerp gives 1, not
            // 1.1. A duration of zero ends here too, before any division.
            if (elapsed >= duration)
                entity.RemoveLerpDuration();
            else
                entity.ReplaceLerpDuration(elapsed, duration);
            entity.ReplaceLerpProgress(elapsed >= duration ? 1 : elapsed / duration);
        }
    }
}

/// <summary>Bends the frame's plain progress so that the lerp slows towards its end.</summary>
public sealed class LerpSinEaseOutProgressSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.LerpProgress.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasLerpProgress: true, isLerpSinEaseOut: true };

    /// <summary>
    /// Halfway becomes sin(π/4), about 0.71, while 0 and 1 stay put, so an eased lerp still reaches
    /// the 1 that LerpFinishSystem waits for.
    /// </summary>
    protected override void Execute(GameEntity entity) =>
        entity.ReplaceLerpProgress(MathF.Sin(entity.lerpProgress.Progress * MathF.PI / 2));
}

/// <summary>Carries an entity between two places.</summary>
public sealed class LerpPositionToPositionSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.LerpProgress.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasLerpProgress: true, hasLerpPosition: true };

    protected override void Execute(GameEntity entity) => entity.ReplacePosition(
        Maths.Lerp(entity.lerpPosition.StartPosition, entity.lerpPosition.EndPosition, entity.lerpProgress.Progress));
}

/// <summary>Ends the lerps that have got there.</summary>
public sealed class LerpFinishSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.LerpProgress.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasLerpProgress: true, lerpProgress.Progress: >= 1 };

    protected override void Execute(GameEntity entity)
    {
        entity.RemoveLerpProgress();
        entity.isLerpFinished = true;
    }
}

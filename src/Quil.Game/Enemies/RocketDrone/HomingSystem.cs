/*
 * Each tick, rotates a missile's velocity toward its target by a limited angle and records the
 * step in its HomingDebug component. A missile whose target is missing or has no position keeps
 * its velocity.
 */
namespace Quil.Game.Enemies;

/// <summary>Turns homing projectiles toward their target, for as long as they have not passed it.</summary>
public sealed class HomingSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private const float CloseEnoughDegrees = 0.01f;

    private readonly IGroup<GameEntity> missiles = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Homing, GameMatcher.Position, GameMatcher.Target, GameMatcher.Speed, GameMatcher.Velocity));

    protected override void Execute(float tick)
    {
        foreach (var missile in missiles.GetEntities())
        {
            if (missile.target.Target is not { hasPosition: true } target)
                continue;
            var (toTarget, velocity) = ((target.position.Position - missile.position.Position).XY, missile.velocity.Value);
            var error = velocity.SignedAngleTo(toTarget);
            // Missiles are taken to fly left, so a target at a greater x has been passed.
            if (toTarget.X > 0 || MathF.Abs(error) < CloseEnoughDegrees)
                continue;

            var limit = Maths.Sign(error) * missile.homing.MaxAngleCorrection * tick;
            // The smaller turn wins, which prevents overshoot: with a limit of 3, an error of 10
            // turns by 3 and an error of 2 by 2.
            var turn = MathF.MinMagnitude(limit, error);
            var turned = velocity.Rotated(turn);
            missile.ReplaceHomingDebug(error, limit, turn, Rotations.AboutZ(turn), turned, error - turn);
            missile.ReplaceVelocity(turned);
        }
    }
}

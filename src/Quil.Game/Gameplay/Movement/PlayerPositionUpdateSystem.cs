using static Quil.Game.Gameplay.PlayerConstants;

namespace Quil.Game.Gameplay;

/// <summary>Turns steering and push-back into Quil's flight or walk, and lets it sink gently when there is neither.</summary>
public sealed class PlayerPositionUpdateSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly GameContext game = contexts.game;
    private Vector2 smoothVelocity;

    protected override void Execute(float tick)
    {
        if (game.playerEntity is not { hasPosition: true, hasVelocity: true, isAlien: false, isFreezePosition: false } player)
            return;

        var velocity = player.velocity.Value;
        var isSteered = player.hasMovementInput || player.hasExternalVelocity;
        if (isSteered)
        {
            // The velocity takes the spring's rate and not its value, which is what makes Quil float.
            var topSpeed = player.isLanded ? WALK_MAX_VELOCITY : FLY_MAX_VELOCITY;
            var rate = smoothVelocity.WithZ(0);
            Maths.SmoothDamp(velocity.WithZ(0), Target(player, topSpeed).WithZ(0), ref rate, SMOOTH_TIME, topSpeed, tick, Decay);
            smoothVelocity = rate.XY;
        }
        else
        {
            smoothVelocity = velocity with { Y = MathF.Max(velocity.Y, MAX_FALL_VELOCITY) };
        }

        player.ReplaceGravityScale(isSteered ? 0 : FALL_GRAVITY);
        player.ReplaceVelocity(smoothVelocity);
    }

    // The spring's decay over a step, by the cubic that Quil's handling was tuned with rather than by the exponential.
    private static readonly Func<float, float> Decay = static x => 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

    private static Vector2 Target(GameEntity player, float topSpeed)
    {
        var target = Direction(player) * topSpeed;
        if (player.isLanded)
            target.Y += WALK_ADDITIONAL_FORCE_Y_VELOCITY;
        else if (player.hasScreenPosition)
            target.Y = MathF.Min(target.Y, Screen.Height * (1 - SCREEN_UPPER_SAFE_ZONE) - player.screenPosition.ScreenPosition.Y);
        return target;
    }

    private static Vector2 Direction(GameEntity player) =>
        !player.hasExternalVelocity ? player.movementInput.NormalizedPosition
        : !player.hasMovementInput ? player.externalVelocity.ExternalVelocity
        : (player.movementInput.NormalizedPosition + player.externalVelocity.ExternalVelocity * PUSH_MODIFIER).Normalized;
}

using static Quil.Game.Gameplay.PlayerConstants;

namespace Quil.Game.Gameplay;

/// <summary>Turns steering and push-back into Quil's flight or walk, and lets it sink gently when there is neither.</summary>
public sealed class PlayerPositionUpdateSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    // A frame of exactly the longest step is one step, whatever the floats make of it.
    private const float Rounding = 1e-3f;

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
            // The spring feeds on its own output, so it is stepped in short steps whatever the frame rate.
            var target = Target(player, topSpeed).WithZ(0);
            var steps = Math.Max(1, (int)MathF.Ceiling(tick / LONGEST_STEERING_STEP - Rounding));
            var (current, rate) = (velocity.WithZ(0), smoothVelocity.WithZ(0));
            for (var i = 0; i < steps; i++)
            {
                Maths.SmoothDamp(current, target, ref rate, SMOOTH_TIME, topSpeed, tick / steps, Decay);
                current = rate;
            }
            smoothVelocity = rate.XY;
        }
        else
        {
            // Physics adds this frame's gravity after the limit, so the limit leaves room for it.
            var limit = MAX_FALL_VELOCITY - PhysicsWorld.Gravity.Y * FALL_GRAVITY * tick;
            smoothVelocity = velocity with { Y = MathF.Max(velocity.Y, limit) };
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

/*
 * Works in viewport coordinates, where the view runs from 0 to 1 on both axes. Execute projects
 * the player's position through the cutscene camera if one is alive, or else the main camera. It
 * first cancels velocity and steering that point out of bounds, and then pulls the position itself
 * back inside.
 */
namespace Quil.Game.Gameplay;

/// <summary>Keeps a restricted player from leaving the view at the sides or the bottom, or from going far above it.</summary>
[Debugging.ConstSettingsTemplate("PlayerBoundsConstants")]
public sealed class ClampPlayerToViewportSystem(Contexts contexts) : IExecuteSystem
{
    public const float VIEWPORT_PADDING = 0.05f;
    public const float MIN_X = VIEWPORT_PADDING;
    public const float MAX_X = 1 - VIEWPORT_PADDING;
    public const float MIN_Y = VIEWPORT_PADDING;
    /// <summary>
    /// 1.95, so the player may rise almost a full view above the top edge.
    /// </summary>
    public const float MAX_Y = 2 - VIEWPORT_PADDING;

    // Held once found. A map's camera goes with its scene, and the next map's is found in its place.
    private ICamera? mainCamera;

    public void Execute()
    {
        if (contexts.game.playerEntity is not { hasPosition: true, isRestrictToViewport: true, isFreezePosition: false } player)
            return;
        var cutsceneCamera = player.hasCutsceneCamera ? player.cutsceneCamera.Camera.IfAlive() : null;
        // A destroyed camera is not a null reference, so it is tested for separately.
        if (mainCamera is null or IDestructible { IsDestroyed: true })
            mainCamera = contexts.game.cameraEntity?.camera.Camera;
        var position = player.position.Position;
        // Without a camera there are no bounds to measure, and the player is left alone.
        if ((cutsceneCamera?.WorldToViewportPoint(position) ?? mainCamera?.WorldToViewportPoint(position)) is not { } seen)
            return;

        // Replaced only if something was blocked, so an unhindered player causes no component
        // change.
        if (player.hasVelocity && Blocked(player.velocity.Value, seen) is var velocity && velocity != player.velocity.Value)
            player.ReplaceVelocity(velocity);
        if (player.hasMovementInput && player.movementInput.NormalizedPosition is var input && Blocked(input, seen) != input)
            player.ReplaceMovementInput(Blocked(input, seen));

        // Seen at (1.02, 1.5), the player is kept at (0.95, 1.5).
        var kept = new Vector3(Maths.Clamp(seen.X, MIN_X, MAX_X), Maths.Clamp(seen.Y, MIN_Y, MAX_Y), seen.Z);
        // The tolerance keeps rounding alone from moving the player, and the old Z is restored
        // because only X and Y are bounded.
        if (!Maths.Approximately(kept.X, seen.X) || !Maths.Approximately(kept.Y, seen.Y))
            player.ReplacePosition((cutsceneCamera?.ViewportToWorldPoint(kept)
                ?? mainCamera!.ViewportToWorldPoint(kept)).WithZ(position.Z));
    }

    /// <summary>
    /// Each axis is judged alone, so the player can slide along an edge: motion (1, 0.5) at the
    /// right edge becomes (0, 0.5). Motion back inside passes.
    /// </summary>
    private static Vector2 Blocked(Vector2 motion, Vector3 seen) => new(
        (motion.X > 0 ? seen.X >= MAX_X : seen.X <= MIN_X) ? 0 : motion.X,
        (motion.Y > 0 ? seen.Y >= MAX_Y : seen.Y <= MIN_Y) ? 0 : motion.Y);
}

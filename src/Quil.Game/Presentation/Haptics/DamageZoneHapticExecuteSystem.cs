/*
 * Works out a target strength from the first player's closest damage zone, eases intensity towards
 * it and passes it to UnifiedHapticFeedback as short rumbles. With no such zone the target is 0,
 * which ends a running rumble at once, without easing. The fields carry the eased and the last
 * sent strength from one run to the next.
 */
namespace Quil.Game.Presentation;

/// <summary>Rumbles the harder the nearer the player is to a damage zone.</summary>
public sealed class DamageZoneHapticExecuteSystem(Contexts contexts) : IExecuteSystem
{
    private const float MAX_DAMAGE_FOR_HAPTIC = 10;
    private const float TRANSITION_SPEED = 3;
    private const float UPDATE_INTERVAL = 0.1f;
    private const float MIN_INTENSITY_THRESHOLD = 0.01f;
    private const float CloseEnough = 0.001f;
    private const float NoticeableChange = 0.05f;
    private const float LowShare = 0.4f, HighShare = 0.6f;

    // Each rumble outlasts the interval but little, so it dies away soon after the game's time stops.
    private const float RumbleSeconds = 2 * UPDATE_INTERVAL;

    private readonly IGroup<GameEntity> players = contexts.game.GetGroup(GameMatcher.Player);
    private float intensity;
    private float sentIntensity;
    private float sinceSent;
    private bool isVibrating;

    public void Execute()
    {
        sinceSent += Clock.Delta;
        var target = players.FirstOrDefault() is { hasClosestDamageZone: true } player
            ? Maths.Clamp01(player.closestDamageZone.Distance / MAX_DAMAGE_FOR_HAPTIC)
            : 0;
        if (isVibrating && target < MIN_INTENSITY_THRESHOLD)
        {
            UnifiedHapticFeedback.StopVibration();
            (intensity, isVibrating) = (0, false);
            return;
        }

        // At a delta of 0.02 each run closes 0.06 of the gap: from 0 towards 0.8 it gives 0.048,
        // then about 0.093. Easing alone only nears the target, hence the snap below.
        intensity = Maths.Lerp(intensity, target, TRANSITION_SPEED * Clock.Delta);
        if (MathF.Abs(target - intensity) <= CloseEnough)
            intensity = target;

        // A steady strength is sent again after 0.1 seconds, before the last rumble's 0.2 seconds
        // run out.
        var isDue = !isVibrating || sinceSent >= UPDATE_INTERVAL || MathF.Abs(intensity - sentIntensity) > NoticeableChange;
        if (intensity < MIN_INTENSITY_THRESHOLD || !isDue)
            return;
        UnifiedHapticFeedback.Sustain(LowShare * intensity, HighShare * intensity, RumbleSeconds);
        (isVibrating, sinceSent, sentIntensity) = (true, 0, intensity);
    }
}

/*
 * Eases the film grain's intensity towards a target set by the damage zone closest to the first
 * player entity. The constructor turns the grain on at the default of 0.1; each Execute then picks
 * a target and moves current a share of the way there. Both values last between calls, so the
 * grain goes on easing after a zone is left.
 */
namespace Quil.Game.Presentation;

/// <summary>Thickens the film's grain as the player nears radiation.</summary>
public sealed class DamageZoneFilmGrainSystem : IExecuteSystem
{
    private const float DefaultIntensity = 0.1f;
    private const float LeastZoneIntensity = 0.3f;
    private const float GreatestIntensity = 1;
    private const float DamageOfGreatestIntensity = 5;
    private const float TransitionSpeed = 1;
    private const float CloseEnough = 0.001f;

    private readonly IGroup<GameEntity> players;
    private readonly FilmGrain filmGrain = Volumes.Get<FilmGrain>();
    private float current = DefaultIntensity;
    private float target = DefaultIntensity;

    public DamageZoneFilmGrainSystem(Contexts contexts)
    {
        players = contexts.game.GetGroup(GameMatcher.Player);
        (filmGrain.Active, filmGrain.Intensity.Value) = (true, DefaultIntensity);
    }

    public void Execute()
    {
        // Without a player the last target stands, so an ease under way still finishes.
        if (players.count > 0)
            target = IntensityFor(players.GetEntities()[0]);
        if (MathF.Abs(target - current) <= CloseEnough)
            return;

        current = Maths.Lerp(current, target, Clock.Delta * TransitionSpeed);
        // A step covers just a share of the gap, so the last thousandth is snapped and later calls
        // return early.
        if (MathF.Abs(target - current) <= CloseEnough)
            current = target;
        filmGrain.Intensity.Value = current;
    }

    // Despite its name, the distance is how strong the zone is where the player stands.
    private static float IntensityFor(GameEntity player) => player.hasClosestDamageZone
        ? Maths.Lerp(LeastZoneIntensity, GreatestIntensity, player.closestDamageZone.Distance / DamageOfGreatestIntensity)
        : DefaultIntensity;
}

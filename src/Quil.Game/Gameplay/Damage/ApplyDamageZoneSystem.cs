/*
 * On each tick, sums the intensity of the zones around each receiver, turns the sum into health
 * consumption, and stores it as ClosestDamageZone, which PlayerViewBehaviour hears as its warning
 * level.
 */
namespace Quil.Game.Gameplay;

/// <summary>Drains whatever is in radiation, the more the nearer to a source, and notes the intensity for the warnings.</summary>
public sealed class ApplyDamageZoneSystem(Contexts contexts) : TickReactiveSystem(contexts)
{
    private readonly IGroup<GameEntity> receivers = contexts.game.GetGroup(GameMatcher.RadiationDamageReceiver);
    private readonly IGroup<GameEntity> zones =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.DamageZone, GameMatcher.Position));

    protected override void Execute(float tick)
    {
        foreach (var receiver in receivers)
        {
            // With no zones left, even frozen receivers go on, so that an old warning is removed;
            // their position is not read then.
            if (zones.count > 0 && (receiver.isFreezePosition || !receiver.hasPosition))
                continue;

            var intensity = 0f;
            foreach (var zone in zones)
                intensity += Intensity(zone, receiver.position.Position);

            if (intensity != 0)
                receiver.AddOrReplaceHealthConsumption(-intensity * tick);
            if (intensity > 0)
                receiver.ReplaceClosestDamageZone(intensity);
            else if (receiver.hasClosestDamageZone)
                receiver.RemoveClosestDamageZone();
        }
    }

    private static float Intensity(GameEntity source, Vector3 place)
    {
        var zone = source.damageZone;
        var distance = (source.position.Position + zone.LocalPosition - place).XY.Length();
        // Falls off linearly: Range 4 and Damage 10 give 7.5 at distance 1. The range check comes
        // first, so a Range of 0 never divides.
        return source.isDead || distance >= zone.Range ? 0 : (1 - distance / zone.Range) * zone.Damage;
    }
}

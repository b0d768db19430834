/*
 * Pools the health of a set of valves into one entity. Once the map is ready, each valve's entity
 * gets the core's as its additional damage receiver, and the core's health becomes the sum of the
 * valves' maxima. From then on OnHealth turns health into size, and starts the clip and the
 * scroller when none is left.
 */
namespace Quil.Game.Enemies;

/// <summary>A core, whose health is that of its valves together. It swells as it weakens.</summary>
public sealed class MotherShipCoreViewBehaviour : ViewBehaviour, IGameHealthListener, IMapInitializeComplete
{
    public Transform CoreTransform = null!;
    public List<ValveViewBehaviour> Valves = [];

    public override void OnLink()
    {
        Entity.AddGameHealthListener(this);
        SetRunning(false);
    }

    public override void OnUnlink()
    {
        foreach (var valve in Valves)
        {
            if (valve.Entity is { hasAdditionalDamageReceiver: true } linked)
                linked.RemoveAdditionalDamageReceiver();
        }
    }

    public void OnMapInitializeComplete()
    {
        foreach (var valve in Valves)
            valve.Entity.ReplaceAdditionalDamageReceiver(Entity);
        var health = Valves.Sum(valve => valve.Entity.maxHealth.MaxHealth);
        Entity.ReplaceHealth(health);
        Entity.ReplaceMaxHealth(health);
    }

    public void OnHealth(GameEntity entity, float health)
    {
        // InverseLerp gives the share of health left, so full health gives a scale of 1, half
        // gives 1.5 and none gives 2.
        var swell = 2 - Maths.InverseLerp(0, entity.maxHealth.MaxHealth, health);
        CoreTransform.LocalScale = new(swell, swell, 1);
        if (health <= 0)
            SetRunning(true);
    }

    private void SetRunning(bool isRunning)
    {
        Get<ClipPlayer>()?.Enabled = isRunning;
        GetInChildren<OffsetScroller>(includeInactive: true)?.Enabled = isRunning;
    }
}

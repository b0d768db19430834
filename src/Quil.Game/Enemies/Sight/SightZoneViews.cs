namespace Quil.Game.Enemies;

/// <summary>A sweeping light. It sweeps more slowly for a struggling player, and jumps onto whoever it sees.</summary>
public abstract class SightZoneViewBehaviour : ViewBehaviour, IAnySightTargetSeenListener
{
    private ClipDriver? sweep;

    protected abstract Transform Spot { get; }

    public override void OnLink()
    {
        Entity.AddAnySightTargetSeenListener(this);
        sweep?.Speed = contexts.profile.BalanceModifier;
    }

    public void OnAnySightTargetSeen(GameEntity entity, GameEntity sightEntity, GameEntity sightTargetEntity)
    {
        if (sightEntity != Entity)
            return;
        sweep?.Enabled = false;
        Spot.Position = sightTargetEntity.position.Position.WithZ(Spot.Position.Z);
    }

    protected override void OnAwake() => sweep = GetInChildren<ClipDriver>();
}

/// <summary>A hunter's light, which moves as a whole.</summary>
public sealed class HunterFieldOfVisionViewBehaviour : SightZoneViewBehaviour
{
    protected override Transform Spot => Transform;
}

/// <summary>A soldier's light, of which one part moves.</summary>
public sealed class SoldierFieldOfVisionViewBehaviour : SightZoneViewBehaviour
{
    public Transform SnapTransform = null!;

    protected override Transform Spot => SnapTransform;
}

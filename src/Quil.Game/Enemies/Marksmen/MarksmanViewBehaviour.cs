namespace Quil.Game.Enemies;

/// <summary>Someone who fires when their own sight zone sees the player. The zone has done the killing already.</summary>
public abstract class MarksmanViewBehaviour : WatcherViewBehaviour, IAnySightTargetSeenListener
{
    public ClipPlayer AnimationComponent = null!;

    protected abstract Transform? Zone { get; }

    public override void OnLink()
    {
        base.OnLink();
        Entity.AddAnySightTargetSeenListener(this);
        AnimationComponent.DefaultClip?.Speed = contexts.profile.BalanceModifier;
    }

    public void OnAnySightTargetSeen(GameEntity entity, GameEntity sightEntity, GameEntity sightTargetEntity)
    {
        if (Zone?.SceneObject.Get<ViewBehaviour>()?.Entity == sightEntity)
            Shoot(sightTargetEntity);
    }

    protected abstract void Shoot(GameEntity target);

    protected void Fire(string clip)
    {
        AnimationComponent.Play(clip);
        Get<ShotSound>()?.Play();
    }

    protected float YawToward(Vector3 point) => Rotations.Look(point - Transform.Position).EulerAngles.Y;

    /// <summary>How far a standing figure raises its gun at a point.</summary>
    protected float TiltToward(Vector3 point)
    {
        var rise = point.Y - (Transform.Position.Y + SoldierConstants.EyeHeight);
        return rise * (rise > 0 ? SoldierConstants.UPWARD_MODIFIER : SoldierConstants.DOWNWARD_MODIFIER);
    }
}

/// <summary>Degrees of aim to each unit of height between a soldier's eye and the target.</summary>
[Debugging.ConstSettingsTemplate("SoldierConstants")]
public static class SoldierConstants
{
    public const float UPWARD_MODIFIER = 9;
    public const float DOWNWARD_MODIFIER = 20;
    public const float EyeHeight = 1;
}

/// <summary>The sound of a marksman's shot.</summary>
public sealed class ShotSound : Behaviour
{
    public SoundId AudioID;

    public void Play() => AudioManager.PlaySound(AudioID, Transform.Position);
}

namespace Quil.Game.Gameplay;

/// <summary>Whether a cinematic's object is to be seen before it plays.</summary>
public enum SceneObjectStateEnum { Default, Active, Disabled }

/// <summary>A switch for hurrying through cinematics while they are being made.</summary>
[Debugging.ConstSettingsTemplate("CinematicConstants")]
public static class CinematicConstants
{
    public const bool SPEED_UP = false;
}

/// <summary>
/// A scripted scene within a map. Its timeline is the clip player, or the disabled state animator, on its object.
/// </summary>
public class CinematicViewBehaviour
    : ViewBehaviour, IActiveListener, IActivateRemovedListener, IDeadListener, IDontConvertSpriteRenderes
{
    private const float LongestStall = 0.4f;
    private const float LeastProgress = 0.0001f;

    public CinematicEnumType CinematicType;
    public bool MoveToNextMapWhenFinished;
    public bool ActiveStateWhenCinematicOver;
    public bool MuteOtherAudioSources;
    public bool IsReplayable;
    public SceneObjectStateEnum StartSceneObjectState;

    /// <summary>Ends with the clip player's default clip, which then needs no event of its own.</summary>
    public bool AutoFinishAtClipEnd;

    private Routine? watchdogRoutine;

    private bool IsOver => Entity is not { isFinished: false, isDead: false };
    private bool IsWatched => contexts.profile.HasWatched(CinematicType);

    public override void OnLink()
    {
        (Entity.isCinematic, Entity.isReplayableCinematic) = (true, IsReplayable);
        Entity.AddActiveListener(this);
        Entity.AddActivateRemovedListener(this);
        Entity.AddDeadListener(this);
        Entity.ReplaceCinematicType(CinematicType);
        if (MuteOtherAudioSources && !IsWatched)
            contexts.game.isDisableAudioSource = true;
        if (StartSceneObjectState == SceneObjectStateEnum.Disabled)
            SceneObject.Active = false;
    }

    public virtual void StartCinematic() => Entity?.isActivate = true;

    public virtual void OnActive(GameEntity entity)
    {
        if (StartSceneObjectState == SceneObjectStateEnum.Disabled)
            SceneObject.Active = true;
    }

    public virtual void OnActivateRemoved(GameEntity entity)
    {
        if (!entity.isActive)
        {
            PassOver();
            return;
        }

        // This event is sent before the one that would wake the object.
        OnActive(entity);
        if (Get<StateAnimator>() is { } animator)
            animator.Enabled = true;
        else if (Get<ClipPlayer>() is { } player)
            Play(player);
    }

    public virtual void OnDead(GameEntity entity)
    {
        SceneObject.Active = ActiveStateWhenCinematicOver;
        Conclude();
    }

    public void OnCinematicEnded()
    {
        watchdogRoutine?.Stop();
        Entity?.isFinished = true;
        Unmute();
        SceneObject.Active = false;
    }

    /// <summary>A watched cinematic is not shown again, but what it leads to must still happen.</summary>
    private void PassOver()
    {
        SceneObject.Active = false;
        if (IsWatched)
            Conclude();
    }

    private void Conclude()
    {
        Unmute();
        if (MoveToNextMapWhenFinished)
            contexts.game.CreateEntity().isMapFinished = true;
    }

    private void Unmute()
    {
        if (MuteOtherAudioSources)
            contexts.game.isDisableAudioSource = false;
    }

    private void Play(ClipPlayer player)
    {
        player.Play();
        if (AutoFinishAtClipEnd && player.DefaultClip is { } clip)
            watchdogRoutine = StartRoutine(Watch(clip));
    }

    /// <summary>Ends the cinematic even if its clip loops or sticks.</summary>
    private IEnumerator Watch(ClipState clip)
    {
        var (lastTime, stall) = (-1f, 0f);
        while (!IsOver && clip is { IsPlaying: true, Progress: < 1 } && stall < LongestStall)
        {
            stall = MathF.Abs(clip.Time - lastTime) < LeastProgress ? stall + Clock.Delta : 0;
            lastTime = clip.Time;
            yield return null;
        }
        if (!IsOver)
            OnCinematicEnded();
    }
}

namespace Quil.Game.Gameplay;

/// <summary>The cut-scene that ends the game: it records the win, and rolls the credits at any event of its timeline.</summary>
public sealed class FinalCutsceneViewBehaviour : CinematicViewBehaviour, IAnimationEventListener
{
    // It is the only way out of the last map, so it can't be passed over as watched.
    public FinalCutsceneViewBehaviour() => IsReplayable = true;

    public void TriggerCutsene() => Get<TriggerReceiverCinematicPlayer>()!.OnTrigger();

    public void OnAnimationEvent(int eventArg) => OnRollCredits();

    public void OnRollCredits() => contexts.meta.isSwitchToCreditsMode = true;

    public override void StartCinematic()
    {
        UnifiedHapticFeedback.StopVibration();
        foreach (var zone in contexts.game.GetGroup(GameMatcher.DamageZone).GetEntities())
            zone.RemoveDamageZone();

        if (Common.GetCurrentGameModeType() == GameTypeModeEnum.Hard)
            Common.SetMapCompletedOnHardMode(Constants.MAX_LEVEL_INDEX);
        contexts.profile.GetGroup(ProfileMatcher.GameFinished).GetSingleEntity()!.ReplaceGameFinished(true);
        contexts.profile.CanSave = true;

        base.StartCinematic();
        if (GetInChildren<VideoPlayer>(includeInactive: true) is { } video)
            OutroBehaviour.Prepare(video);
    }
}

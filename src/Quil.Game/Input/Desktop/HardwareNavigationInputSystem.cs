namespace Quil.Game.Input;

/// <summary>Gives the cancel key to the topmost open panel, and with none open lets the pause key pause.</summary>
public sealed class HardwareNavigationInputSystem : IExecuteSystem
{
    private const float PAUSE_DELAY_AFTER_LOAD = 0.5f;
    private const string ContinueScene = "ContinueScene";

    private readonly Contexts contexts;
    private readonly IGroup<HostEntity> panels;
    private readonly NavigationInput navigation = AssetResolver.Instance.NavigationInput;
    private readonly InputAction cancel = AssetResolver.Instance.CancelButton.Action;
    private bool isInContinueScene = Stage.ActiveScene.Name == ContinueScene;
    private float? playingSince;

    public HardwareNavigationInputSystem(Contexts contexts)
    {
        this.contexts = contexts;
        panels = contexts.host.GetGroup(HostMatcher.Panel);
        Stage.SceneLoaded += scene => isInContinueScene = scene.Name == ContinueScene;
    }

    /// <summary>Whether a tutorial, a cinematic or the credits are running, none of which can be paused.</summary>
    public static bool IsScripted(MetaContext meta) =>
        meta.isMoveTutorial || meta.isFoodTutorial || meta.isAttackTutorial || meta.isAvoidanceTutorial || meta.isDroneTutorial
        || meta.isAlienTutorial || meta.isInCinematicMode || meta.isInCreditsMode;

    public void Execute()
    {
        // A panel may be open even then: the pause button works during a lesson, and a message ends the credits.
        if (panels.count == 0 && (isInContinueScene || IsScripted(contexts.meta)))
            return;

        playingSince = contexts.meta.isInPlayingMode ? playingSince ?? Clock.Time : null;
        var mayPause = playingSince is not { } since || Clock.Time - since > PAUSE_DELAY_AFTER_LOAD;
        if (panels.count == 0 && navigation.PausePressed && mayPause)
            Common.GoToPauseMode(contexts);
        else if (cancel.WasPressed)
            panels.GetEntities().MaxValue(static entity => entity.panel.Order)?.panel.BackAction();
    }
}

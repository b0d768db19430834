namespace Quil.Game.Gui;

/// <summary>Covers the last map and plays the credits' animation.</summary>
public sealed class DarkFrameGUI : CanvasGUIBehaviour
{
    private bool congratulationsShown;

    public override int Layer => UILayerDefinition.DarkFrameGUI;

    public ClipPlayer creditsAnimation => field ??= Get<ClipPlayer>()!;

    public void ShowCongratulationsMessage() => Congratulations.Show(ShowLevelSelector);

    public void ShowLevelSelector() => metaContext.isInPausedMode = true;

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InCreditsMode);

    protected override void OnShow()
    {
        base.OnShow();
        congratulationsShown = false;
        creditsAnimation.Play();
    }

    protected override void OnUpdate()
    {
        if (creditsAnimation.IsPlaying || congratulationsShown)
            return;
        congratulationsShown = true;

        // The overlay has a message of its own, the one that leads on to the continue scene; this would replace it.
        if (Stage.Find<CreditsGUI>() is null)
            ShowCongratulationsMessage();
    }

    protected override void OnHide()
    {
        base.OnHide();
        metaContext.isInCinematicMode = false;
        if (metaContext is { hasNextScene: false, isInGameSceneMode: true, isInPausedMode: false, isInEndGameMode: false })
        {
            metaContext.isInPlayingMode = true;
            InGameGUI.Instance.SceneObject.Active = true;
        }
    }
}

namespace Quil.Game.Gameplay;

/// <summary>Holds the player still, in full view, through the first meeting in the forest. Its clip's events call it.</summary>
public sealed class Level4CutsceneBehaviour : Behaviour
{
    private const float VignetteDelay = 0.5f;

    public SceneObject? vignetteSceneObject;

    public void OnAnimationStarted() => Contexts.sharedInstance.game.playerEntity?.isFreezePosition = true;

    public void OnAnimationEnded()
    {
        if (Contexts.sharedInstance.game.playerEntity is not { } player)
            return;
        player.isFreezePosition = false;
        Contexts.sharedInstance.meta.isInPlayingMode = true;
    }

    public IEnumerator EnableVignetteWithDelay()
    {
        yield return Wait.Seconds(VignetteDelay);
        vignetteSceneObject?.Active = true;
    }
}

/*
 * Fades the sprites beneath it by the player's distance. OnAwake records each sprite's own alpha
 * and hides them; OnUpdate then eases one shared value towards 1 or 0, which SetAlpha multiplies
 * into the recorded alphas.
 */
namespace Quil.Game.Gui;

/// <summary>Fades the sprites below it in while the player is near, and plays its animation the first time.</summary>
public sealed class TutorialTableFader : Behaviour
{
    public Vector3 pivotOffset;
    public float fadeDistance = 2;
    public float fadeSpeed = 3;

    private const string PlayerName = "Player";

    private (SpriteRenderer Sprite, float Alpha)[] sprites = [];
    private SceneObject? player;
    private float currentAlpha;
    private bool isTriggered;

    public void StartAnimation() => Get<ClipPlayer>()?.Play();

    public void SetAlpha(float share)
    {
        // A sprite recorded at 0.5 is set to 0.25 when the share is 0.5, so a full share gives
        // back its own alpha.
        foreach (var (sprite, alpha) in sprites)
            sprite.IfAlive()?.Color.A = alpha * share;
    }

    protected override void OnAwake()
    {
        sprites = [.. GetAllInChildren<SpriteRenderer>().Select(sprite => (sprite, sprite.Color.A))];
        SetAlpha(0);
    }

    protected override void OnStart() => player = FindPlayer();

    protected override void OnUpdate()
    {
        // Without a player the search is repeated each frame, and the sprites keep the alpha they
        // had.
        if ((player = player.IfAlive() ?? FindPlayer()) is null)
            return;

        var isNear = Vector2.Distance((Transform.Position + pivotOffset).XY, player.Transform.Position.XY) <= fadeDistance;
        // Covers a part of the remaining gap each frame: at speed 3 and 0.02 seconds a frame, 0
        // goes to 0.06, then to 0.1164.
        currentAlpha = Maths.Lerp(currentAlpha, isNear ? 1 : 0, fadeSpeed * Clock.Delta);
        SetAlpha(currentAlpha);
        if (!isNear || isTriggered || Get<ClipPlayer>() is null)
            return;
        isTriggered = true;
        StartAnimation();
    }

    /// <summary>
    /// The tag is tried first, and the first hit ends the search.
    /// </summary>
    private static SceneObject? FindPlayer() =>
        Tagged(PlayerName) ?? Stage.FindObject(PlayerName) ?? Stage.Find<PlayerViewBehaviour>()?.SceneObject
        ?? Stage.FindObject("PlayerController") ?? Stage.FindObject("PlayerMovement") ?? Stage.FindObject("PlayerInput");

    private static SceneObject? Tagged(string tag)
    {
        foreach (var scene in Stage.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                if (Tagged(root, tag) is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Checks an object before its children and finishes one branch before the next.
    /// </summary>
    private static SceneObject? Tagged(Transform transform, string tag)
    {
        if (transform.SceneObject.Tag == tag)
            return transform.SceneObject;
        foreach (var child in transform.Children)
        {
            if (Tagged(child, tag) is { } found)
                return found;
        }
        return null;
    }
}

namespace Quil.Game.Gui;

/// <summary>Fades the sprites below it in while the player is near, and plays its animation the first time.</summary>
public sealed class TutorialTableFader : Behaviour
{
    public Vector3 pivotOffset;
    public float fadeDistance = 2;
    public float fadeSpeed = 3;

    private (SpriteRenderer Sprite, float Alpha)[] sprites = [];
    private SceneObject? player;
    private float currentAlpha;
    private bool isTriggered;

    public void StartAnimation() => Get<ClipPlayer>()?.Play();

    public void SetAlpha(float share)
    {
        foreach (var (sprite, alpha) in sprites)
            sprite.IfAlive()?.Color.A = alpha * share;
    }

    protected override void OnAwake()
    {
        sprites = [.. GetAllInChildren<SpriteRenderer>().Select(sprite => (sprite, sprite.Color.A))];
        SetAlpha(0);
    }

    protected override void OnUpdate()
    {
        if ((player = player.IfAlive() ?? FindPlayer()) is null)
            return;

        var isNear = Vector2.Distance((Transform.Position + pivotOffset).XY, player.Transform.Position.XY) <= fadeDistance;
        currentAlpha = Maths.Lerp(currentAlpha, isNear ? 1 : 0, fadeSpeed * Clock.Delta);
        SetAlpha(currentAlpha);
        if (!isNear || isTriggered)
            return;
        isTriggered = true;
        StartAnimation();
    }

    private static SceneObject? FindPlayer() =>
        Contexts.sharedInstance.game.playerEntity is { hasView: true, view.Value: Behaviour view } ? view.SceneObject : null;
}

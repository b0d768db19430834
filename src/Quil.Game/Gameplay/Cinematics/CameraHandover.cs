namespace Quil.Game.Gameplay;

/// <summary>
/// Draws a cinematic's camera from its parent towards the camera of play, so that the one gives way to the other
/// without a cut.
/// </summary>
public sealed class CameraHandover : Behaviour
{
    /// <summary>From 0, at its parent, to 1, where play is seen from. A clip animates it.</summary>
    public float Share;

    protected override void OnLateUpdate()
    {
        if (Contexts.sharedInstance.game is { hasCamera: true, camera.Camera: { } playCamera })
            Transform.Position = Maths.Lerp(Transform.Parent!.Position, playCamera.ViewportToWorldPoint(Vector3.Zero), Share);
    }
}

namespace Quil.Game.Presentation;

/// <summary>Frames the outro by its width, whatever the shape of the view.</summary>
public sealed class OutroCameraBehaviour : Behaviour
{
    public float horizontalFOV = 12;
    public Transform? QuadLeft, QuadRight;

    public static float calcVertivalFOV(float hFOVInDeg, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(hFOVInDeg / 2 * Maths.DegreesToRadians) / aspectRatio) * Maths.RadiansToDegrees;

    protected override void OnEnabled()
    {
        var camera = Get<Camera>()!;
        camera.FieldOfView = calcVertivalFOV(horizontalFOV, camera.Aspect);
    }
}

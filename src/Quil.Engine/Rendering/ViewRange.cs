namespace Quil.Engine.Rendering;

/// <summary>Tells mere decoration, cheaply, whether it is close enough to the picture to be worth moving.</summary>
public sealed class ViewRange
{
    private Camera? camera;
    private Vector3 eye;
    private Vector2 spread;
    private int frame = -1;

    /// <summary>The main camera's position.</summary>
    public Vector3 Eye => Refreshed().eye;

    /// <summary>Half the width and height of what is in view at a depth.</summary>
    public Vector2 ExtentsAt(float z) => Refreshed().spread * MathF.Max(0, z - eye.Z);

    /// <summary>
    /// Whether anything within <paramref name="reach"/> of a point could be in view. With no camera, anything could.
    /// </summary>
    public bool IsNear(Vector3 point, float reach) =>
        Refreshed().camera is null || Vector2.LessThanAll(Vector2.Abs((point - eye).XY), ExtentsAt(point.Z) + new Vector2(reach));

    private ViewRange Refreshed()
    {
        if (frame == Clock.Frame)
            return this;
        (frame, camera) = (Clock.Frame, Camera.Main);
        if (camera is not null)
            (eye, spread) = (camera.Transform.Position, camera.ViewSizeAt(0.5f));
        return this;
    }
}

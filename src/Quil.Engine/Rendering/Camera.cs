namespace Quil.Engine.Rendering;

/// <summary>What a camera starts its picture with.</summary>
public enum CameraClear { Sky, Color, Nothing }

/// <summary>A perspective view along its object's +z, drawn to the screen or to a texture.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 20;
    public float Aspect = Screen.Aspect;
    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public LayerMask CullingMask = LayerMask.All;

    /// <summary>Layers that it does not see, whatever the mask says.</summary>
    public LayerMask Except;

    /// <summary>The zones of depth that it sees; with none listed, all.</summary>
    public DepthZone[] Zones = [];

    /// <summary>Layers that it sees in any zone.</summary>
    public LayerMask AtAnyDepth;

    /// <summary>Cameras draw from the lowest order to the highest, those with a target before those without.</summary>
    public int Order;
    public CameraClear Clear;
    public Color Background = Color.Black;

    /// <summary>Whether vignette and grain lie over what it draws.</summary>
    public bool Finish = true;
    public Pipeline? Pipeline;

    /// <summary>The running camera that draws to the screen last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Graphics.Current.Cameras)
            {
                if (camera.Target is null && (main is null || camera.Order >= main.Order))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>The texture that it draws to in place of the screen.</summary>
    [Transient] public RenderTexture? Target { get; set; }

    /// <summary>From the world to the cube of -1 to 1 that the picture shows.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));
            var (zoom, range) = (new Vector2(2) / ViewSizeAt(1), FarClip - NearClip);
            return view * new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                0, 0, (FarClip + NearClip) / range, 1,
                0, 0, -2 * FarClip * NearClip / range, 0);
        }
    }

    /// <summary>The width and height of what is in view at a distance in front of the camera.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation.Rotate(((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z)).WithZ(point.Z));

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation).Rotate(point - Transform.Position);
        return local.Z == 0 ? Vector3.Zero : (local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / Screen.Size.WithZ(1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * Screen.Size.WithZ(1);

    internal bool Sees(int layer, DepthZone zone) =>
        CullingMask.Contains(layer) && !Except.Contains(layer)
        && (Zones is [] || AtAnyDepth.Contains(layer) || Array.IndexOf(Zones, zone) >= 0);

    protected override void OnEnabled() => Graphics.Current.Cameras.Add(this);

    protected override void OnDisabled() => Graphics.Current.Cameras.Remove(this);
}

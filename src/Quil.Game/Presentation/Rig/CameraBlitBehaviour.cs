namespace Quil.Game.Presentation;

/// <summary>
/// Draws the far scenery small, with a camera of its own, and shows it on a quad that fills the parent camera's view.
/// </summary>
public sealed class CameraBlitBehaviour : Behaviour
{
    private const float QuadZ = 3;
    private const int Reduction = 3;

    /// <summary>The nearest far scenery needs a little more than a third of the pixels, or its thin stems flicker.</summary>
    private const float Sharpness = 1.3f;

    public Camera ChildCamera = null!;
    public Transform QuadTransform = null!;

    private Transform anchor = null!;
    private Camera parentCamera = null!;
    private Camera[] rig = [];
    private Renderer quad = null!;

    protected override void OnAwake()
    {
        parentCamera = Transform.Parent!.SceneObject.Get<Camera>()!;
        rig = parentCamera.GetAllInChildren<Camera>(includeInactive: true);
        anchor = QuadTransform.Parent!;
        quad = QuadTransform.SceneObject.Get<Renderer>()!;
        QuadTransform.SceneObject.KeepAcrossScenes();
        QuadTransform.SceneObject.Active = false;
        Connect();
    }

    protected override void OnEnabled()
    {
        QuadTransform.SceneObject.Active = true;
        quad.Order = (int)(QuadZ * -100);
        Connect();
    }

    protected override void OnDisabled() => QuadTransform.IfAlive()?.SceneObject.Active = false;

    protected override void OnDestroyed() => QuadTransform.IfAlive()?.SceneObject.Destroy();

    protected override void OnLateUpdate() => FillView();

    private void Connect()
    {
        ChildCamera.Target = Runtime.State<Shared>().Texture;
        quad.OwnMaterial.SetTexture("_BaseMap", ChildCamera.Target);
        FillView();
    }

    // Cinematics also turn and zoom their cameras, so the quad is squared up to the view and not just slid along.
    private void FillView()
    {
        var distance = MathF.Max(MathF.Abs(QuadZ - anchor.Position.Z), 2 * parentCamera.NearClip);
        foreach (var camera in rig)
            camera.FieldOfView = parentCamera.FieldOfView;
        QuadTransform.Position = anchor.Position + anchor.Forward * distance;
        QuadTransform.Rotation = anchor.Rotation;
        QuadTransform.LocalScale = parentCamera.ViewSizeAt(distance).WithZ(1);
        quad.Enabled = parentCamera.Enabled;
    }

    private sealed class Shared
    {
        public readonly RenderTexture Texture =
            new(Screen.Width / Reduction, Screen.Height / Reduction) { Sharpness = Sharpness };
    }
}

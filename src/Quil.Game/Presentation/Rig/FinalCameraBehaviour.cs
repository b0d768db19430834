/*
 * Shares one screen-sized texture between the camera that draws the picture and the quad that
 * shows it. The first rig to be enabled creates it and tells the listeners, and later ones reuse
 * it. A listener may therefore join before or after the texture exists.
 */
namespace Quil.Game.Presentation;

/// <summary>Hears of the texture that holds the finished picture.</summary>
public interface IRenderTextureChangeListener
{
    void OnRenderTextureChange(RenderTexture texture);
}

/// <summary>Has a camera draw to a shared texture of the screen's size, and shows that on a quad which fills the view.</summary>
public sealed class FinalCameraBehaviour : Behaviour
{
    public Camera ChildCamera = null!;
    public Camera ParentCamera = null!;
    public Transform QuadTransform = null!;

    private static Shared State => Runtime.State<Shared>();

    public static void AddListener(IRenderTextureChangeListener listener)
    {
        if (State.Listeners.Contains(listener))
            return;
        State.Listeners.Add(listener);
        // CreateTexture has already told its listeners by now, so a latecomer is told here.
        if (State.Texture is { } texture)
            listener.OnRenderTextureChange(texture);
    }

    public static void RemoveListener(IRenderTextureChangeListener listener) => State.Listeners.Remove(listener);

    protected override void OnAwake()
    {
        var above = Transform.Parent!.SceneObject.Get<Camera>()!;
        ChildCamera.FieldOfView = above.FieldOfView;
        // Only the quad's distance counts, so a local Z of -3 is measured as 3.
        QuadTransform.LocalScale = above.ViewSizeAt(MathF.Abs(QuadTransform.LocalPosition.Z)).WithZ(1);
    }

    protected override void OnEnabled()
    {
        QuadTransform.SceneObject.Active = true;
        ParentCamera.Target = State.Texture ?? CreateTexture();
        QuadTransform.SceneObject.Get<Renderer>()!.OwnMaterial.SetTexture("_BaseMap", ParentCamera.Target);
    }

    protected override void OnDisabled() => QuadTransform.IfAlive()?.SceneObject.Active = false;

    private static RenderTexture CreateTexture()
    {
        // Stored before anyone is told, so that a listener added during the loop gets it from
        // AddListener.
        var texture = State.Texture = new(Screen.Width, Screen.Height);
        // The copy lets listeners join or leave while being told, since changing a list during its
        // own loop throws.
        foreach (var listener in State.Listeners.ToArray())
            listener.OnRenderTextureChange(texture);
        return texture;
    }

    private sealed class Shared
    {
        public readonly List<IRenderTextureChangeListener> Listeners = [];
        public RenderTexture? Texture;
    }
}

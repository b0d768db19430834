namespace Quil.Game.Presentation;

/// <summary>Listens from the point of the play plane that a camera looks at, however far back the camera stands.</summary>
public sealed class AudioListenerMover : BaseBehaviour
{
    private SceneObject listener = null!;

    public override void TavikAwake()
    {
        listener = new("AudioListener", Transform);
        listener.Transform.Rotation = Quaternion.Identity;
        listener.Add<SoundListener>();
    }

    public void Enable() => listener.Active = true;

    public void Disable() => listener.Active = false;

    protected override void OnLateUpdate() => listener.Transform.Position = Transform.Position.WithZ(0);
}

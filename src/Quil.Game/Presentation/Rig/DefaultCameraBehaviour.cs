/*
 * Keeps the enabled rigs in a shared list, in the order they were enabled, and lets the last one
 * draw. Enabling a rig turns off the one before it, and disabling it turns on whichever is then
 * last. Each enabled rig also owns an entity that listens for cinematic mode, and either change
 * sets the near clip again.
 */
namespace Quil.Game.Presentation;

/// <summary>Keeps only the most recently enabled camera rig drawing, and hands back to the one before when it goes.</summary>
public sealed class DefaultCameraBehaviour : Behaviour, IAnyInCinematicModeListener, IAnyInCinematicModeRemovedListener
{
    private const float NearClip = 0.3f;

    private MetaEntity? listenerEntity;

    private static List<DefaultCameraBehaviour> CameraStack => Runtime.State<List<DefaultCameraBehaviour>>();

    private Camera[] Cameras => GetAllInChildren<Camera>(includeInactive: true);

    public static string GetFullName(SceneObject sceneObject) => sceneObject.ToString();

    public void OnAnyInCinematicMode(MetaEntity entity) => ApplyMode();

    public void OnAnyInCinematicModeRemoved(MetaEntity entity) => ApplyMode();

    protected override void OnEnabled()
    {
        SwitchCameras(on: true);
        // Must come before the rig joins the list, or it would switch itself off.
        CameraStack.LastOrDefault()?.SwitchCameras(on: false);
        CameraStack.Add(this);

        listenerEntity = Contexts.sharedInstance.meta.CreateEntity();
        listenerEntity.AddAnyInCinematicModeListener(this);
        listenerEntity.AddAnyInCinematicModeRemovedListener(this);
        ApplyMode();
        // The cameras below take the field of view of the camera on this object, which must have
        // one.
        foreach (var camera in Cameras)
            camera.FieldOfView = Get<Camera>()!.FieldOfView;
    }

    protected override void OnDisabled()
    {
        // With A, B and C enabled, removing B switches on C, which is on already, so nothing
        // changes.
        if (CameraStack.Remove(this))
            CameraStack.LastOrDefault()?.SwitchCameras(on: true);
        if (listenerEntity is { isEnabled: true })
            listenerEntity.Destroy();
        listenerEntity = null;
    }

    private void ApplyMode()
    {
        foreach (var camera in Cameras)
            camera.NearClip = NearClip;
    }

    private void SwitchCameras(bool on)
    {
        foreach (var camera in Cameras)
            camera.Enabled = on;
    }
}

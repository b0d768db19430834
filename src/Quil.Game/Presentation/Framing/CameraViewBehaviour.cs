/*
 * Linking puts this view into its entity's camera component, through which other systems convert
 * between screen and world. The camera and audio listener are looked up on waking, which has to
 * come before any of those calls. While linked, the view hides its object during cinematics and
 * credits. In a scene without a camera entity, CreateMainCameraSystem makes one with an empty
 * lens, which a view linked to it later fills.
 */
namespace Quil.Game.Presentation;

/// <summary>The map's camera, which steps aside for cinematics and the credits.</summary>
public sealed class CameraViewBehaviour
    : ViewBehaviour, ICamera, IAnyDisableAudioSourceListener, IAnyDisableAudioSourceRemovedListener
{
    private const float CinematicNearClip = 0.01f;
    private const float PlayNearClip = 3;

    private Camera camera = null!;
    private AudioListenerMover? audioListener;

    /// <summary>
    /// The context keeps one group per matcher, so OnLink and OnUnlink reach the same group.
    /// </summary>
    private IGroup<MetaEntity> Modes =>
        contexts.meta.GetGroup(MetaMatcher.AnyOf(MetaMatcher.InCreditsMode, MetaMatcher.InCinematicMode));

    public Vector3 ViewportToWorldPoint(Vector3 point) => camera.ViewportToWorldPoint(point);

    public Vector3 ScreenToViewportPoint(Vector3 point) => camera.ScreenToViewportPoint(point);

    public Vector3 ScreenToWorldPoint(Vector3 point) => camera.ScreenToWorldPoint(point);

    public Vector3 WorldToViewportPoint(Vector3 point) => camera.WorldToViewportPoint(point);

    public void SwitchToCinematicMode() => camera.NearClip = CinematicNearClip;

    public void SwitchToPlayMode() => camera.NearClip = PlayNearClip;

    /// <summary>
    /// The listener is off from when the component appears on any entity until it is removed.
    /// </summary>
    public void OnAnyDisableAudioSource(GameEntity entity) => audioListener?.Disable();

    public void OnAnyDisableAudioSourceRemoved(GameEntity entity) => audioListener?.Enable();

    public override void OnLink()
    {
        // An entity that already has a camera component only gets this lens and keeps its
        // position; otherwise the position is taken from the object.
        if (Entity.hasCamera)
        {
            Entity.camera.Camera = this;
        }
        else
        {
            Entity.AddCamera(this);
            Entity.ReplacePosition(Transform.Position);
        }

        Entity.isRemoveAssetIfDestroyed = false;
        Entity.AddAnyDisableAudioSourceListener(this);
        Entity.AddAnyDisableAudioSourceRemovedListener(this);
        Modes.OnEntityAdded += OnModeChanged;
        Modes.OnEntityRemoved += OnModeChanged;
    }

    public override void OnUnlink()
    {
        // Left in place, the handlers would go on switching an object that is no longer linked.
        Modes.OnEntityAdded -= OnModeChanged;
        Modes.OnEntityRemoved -= OnModeChanged;
    }

    protected override void OnAwake()
    {
        // Inactive children are searched too, so a camera that starts switched off is still found.
        camera = GetInChildren<Camera>(includeInactive: true)!;
        audioListener = GetInChildren<AudioListenerMover>(includeInactive: true);
    }

    /// <summary>
    /// Both flags must be off for the object to show, so ending one mode while the other is still
    /// on leaves it hidden.
    /// </summary>
    private void OnModeChanged(IGroup<MetaEntity> group, MetaEntity mode, int index, IComponent component) =>
        SceneObject.Active = mode is { isInCinematicMode: false, isInCreditsMode: false };
}

/// <summary>Makes a camera entity, without a view, for a scene that has none.</summary>
public sealed class CreateMainCameraSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // The position puts the plane at z 0 exactly the framing distance, 8, in front. Until a
        // lens is set, CameraMovingStateSystem leaves this camera where it is.
        if (!contexts.game.hasCamera)
            contexts.game.SetCamera(null).AddPosition(new(0, 0, -CameraMovingStateSystem.FramingDistance));
    }
}

/*
 * Mirrors the movement entity's pivot, deflection and release as a circle with a handle, by
 * listening to the input and profile contexts. Incoming positions are in screen units and are
 * divided by the canvas scale before use. A floating stick appears when a pivot arrives and goes
 * at release, a fixed one stays, and a hidden one is not shown. Apart from that, the stick needs a
 * visible screen and a living player.
 */
namespace Quil.Game.Input;

/// <summary>Draws the virtual stick under the steering finger. It only watches: steering needs no control.</summary>
public sealed class PlayerTouchControllerGUI : CanvasGUIBehaviour,
    IAnyMovementPivotListener, IInputAnyMovementInputListener, IAnyMovementReleasedListener,
    IAnyInputCircleHeightListener, IProfileAnyJoystickTypeListener
{
    private const float CircleMargin = 60;

    public UIRect Handle = null!, Pivot = null!, Circle = null!;

    private JoystickTypeEnum joystickType = JoystickTypeEnum.Floating;
    private float factor;
    private float radius;
    private bool hasPlayer;

    public override int Layer => UILayerDefinition.PlayerTouchControllerGUI;
    public override bool NeedRaycaster => false;

    public void OnAnyInputCircleHeight(ProfileEntity entity, float value) => Resize(value);

    /// <summary>
    /// Only stores the type; the stick's visibility follows at the next pivot, release or show.
    /// </summary>
    public void OnAnyJoystickType(ProfileEntity entity, JoystickTypeEnum type) => joystickType = type;

    public void OnAnyMovementPivot(InputEntity entity, Vector2 pivotPosition)
    {
        SceneObject.Active = joystickType != JoystickTypeEnum.Hidden && isVisible && hasPlayer;
        Pivot.Position = Circle.Position = pivotPosition / factor;
        // With no deflection yet to place the handle, it starts at the centre.
        if (!entity.hasMovementInput)
            Handle.Position = Pivot.Position;
    }

    public void OnAnyMovementInput(InputEntity entity, Vector2 normalizedPosition)
    {
        // With pivot (400, 300), radius 200, deflection (0.5, 0) and factor 2, the handle lands at
        // (500, 300) / 2 = (250, 150).
        if (entity.hasMovementPivot)
            Handle.Position = (entity.movementPivot.PivotPosition + radius * normalizedPosition.ClampedTo(1)) / factor;
    }

    public void OnAnyMovementReleased(InputEntity entity)
    {
        Handle.Position = Pivot.Position;
        SceneObject.Active = joystickType == JoystickTypeEnum.Fixed && isVisible && hasPlayer;
    }

    protected override void OnInitialize()
    {
        // Must be set before Resize runs, since it divides by this field, which starts at 0.
        factor = GetInParent<Canvas>()?.ScaleFactor ?? 1;
        SceneObject.Active = false;

        var steering = contexts.input.CreateEntity();
        steering.isPersistent = true;
        steering.AddAnyMovementPivotListener(this);
        steering.AddInputAnyMovementInputListener(this);
        steering.AddAnyMovementReleasedListener(this);

        var settings = contexts.profile.CreateEntity();
        settings.AddAnyInputCircleHeightListener(this);
        settings.AddProfileAnyJoystickTypeListener(this);

        contexts.game.GetGroup(GameMatcher.Player).OnEntityAdded += (_, _, _, _) => OnPlayerReady();
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Dead))
            .OnEntityAdded += (_, _, _, _) => OnPlayerDead();
        // The listener reports only changes, so the current radius is fetched here, with 1
        // standing in until there is one.
        Resize(contexts.profile.hasInputCircleHeight ? contexts.profile.inputCircleHeight.Value : 1);
        contexts.host.ReplacePlayerTouchControllerGUI(this);
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InPlayingMode);

    protected override void OnShow() => SceneObject.Active = joystickType == JoystickTypeEnum.Fixed;

    private void Resize(float newRadius)
    {
        radius = newRadius;
        // The diameter in canvas units plus the margin: radius 200 at factor 2 gives 200 / 2 * 2 +
        // 60 = 260.
        Circle.Size = new(radius / factor * 2 + CircleMargin);
    }

    private void OnPlayerReady()
    {
        hasPlayer = true;
        // The player may arrive after the screen was shown, so the showing is repeated here.
        if (isVisible)
            OnShow();
    }

    private void OnPlayerDead()
    {
        hasPlayer = false;
        OnHide();
    }
}

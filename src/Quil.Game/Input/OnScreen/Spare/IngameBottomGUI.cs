namespace Quil.Game.Input;

/// <summary>A bar of controls that steers by a pad of its own instead of by the virtual stick.</summary>
public sealed class IngameBottomGUI : BaseBehaviour
{
    private JoystickTouchController pad = null!;
    private Vector2 value;
    private bool isHeld;

    public override void TavikAwake()
    {
        pad = GetInChildren<JoystickTouchController>()!;
        pad.OnPress += () => isHeld = true;
        pad.OnValueChanged += position => value = position;
        pad.OnRelease += LetGo;
    }

    protected override void OnUpdate()
    {
        if (isHeld)
            Contexts.sharedInstance.input.CreateEntity().AddMovementInput(value);
    }

    private void LetGo()
    {
        isHeld = false;
        pad.SetValue(new(0.5f));
        Contexts.sharedInstance.input.CreateEntity().isMovementReleased = true;
    }
}

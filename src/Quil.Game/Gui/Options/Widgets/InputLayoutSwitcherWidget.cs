namespace Quil.Game.Gui;

/// <summary>Shows the gamepad's bindings while there is one, and otherwise the keyboard's.</summary>
public sealed class InputLayoutSwitcherWidget : Behaviour, IOptionsWidget
{
    [Authored] private Sprite gamepadImage = null!;
    [Authored] private Image image = null!;
    [Authored] private SceneObject? pcControl = null, ps5Control = null;

    public void Show()
    {
        var hasPad = InputDeviceBridge.HasGamePad;
        ps5Control?.Active = false;
        pcControl?.Active = !hasPad;
        image.Sprite = gamepadImage;
        image.SceneObject.Active = hasPad;
    }

    protected override void OnUpdate() => Show();
}

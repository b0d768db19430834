namespace Quil.Game.Gui;

/// <summary>The screen of the logo mode. Nothing asks for that mode: the splash is a scene of its own.</summary>
public sealed class LogoGUI : CanvasGUIBehaviour
{
    public CanvasGroup ColorPickerGroup = null!;

    public override int Layer => 1500;

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InLogoMode);

    protected override void OnInitialize()
    {
        (ColorPickerGroup.Alpha, ColorPickerGroup.Interactable) = (0, false);
        OnHide();
    }

    protected override void OnShow() => Enabled = SceneObject.Active = true;

    protected override void OnHide() => Enabled = SceneObject.Active = false;
}

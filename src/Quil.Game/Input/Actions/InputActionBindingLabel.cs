/*
 * Keeps a label showing the name of an action's first binding, refreshed on enabling, when the
 * devices change and when the action is rebound.
 */
namespace Quil.Game.Input;

[Flags]
public enum BindingDisplayOptions { None = 0, WithDevice = 1 }

/// <summary>Shows which control an action is bound to first.</summary>
public sealed class InputActionBindingLabel : Behaviour
{
    public ActionReference? action;
    public TextLabel? label;
    public BindingDisplayOptions displayOptions;

    /// <summary>
    /// The list pattern fails on a null action as well as on an empty list, and both clear the
    /// label.
    /// </summary>
    public void Refresh() => label?.Text = action?.Action.Bindings is [var first, ..]
        ? first.DisplayName(withDevice: displayOptions.HasFlag(BindingDisplayOptions.WithDevice))
        : "";

    protected override void OnEnabled()
    {
        label ??= Get<TextLabel>();
        InputDevices.Changed += Refresh;
        action?.Action.Rebound += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        InputDevices.Changed -= Refresh;
        action?.Action.Rebound -= Refresh;
    }
}

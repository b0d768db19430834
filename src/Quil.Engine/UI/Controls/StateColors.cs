/*
 * Names the states of a control and the ways to show them, and gives the tint that Selectable
 * fades its graphic to in each state.
 */
namespace Quil.Engine.UI;

public enum ControlState { Normal, Highlighted, Pressed, Selected, Disabled }

public enum Transition { None, ColorTint }

/// <summary>The tint of a control in each of its states.</summary>
public sealed class StateColors
{
    public Color Normal = Color.White, Highlighted = Color.White, Selected = Color.White;
    public Color Pressed = new(0.78f, 0.78f, 0.78f);
    public Color Disabled = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float Multiplier = 1;
    public float FadeDuration = 0.1f;

    /// <summary>
    /// Normal takes the default arm, and the multiplier scales whichever colour was chosen.
    /// </summary>
    public Color this[ControlState state] => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    } * Multiplier;
}

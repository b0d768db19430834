/*
 * Two kinds of panel row, each handed its label and callbacks through Setup, which has to run
 * before the row is used. The button row only forwards its click. The slider row also keeps its
 * range, so that a slider position can be turned into a value, shown in the label and passed on.
 */
namespace Quil.Game.Debugging;

/// <summary>A row of the developer panel with a named button.</summary>
public sealed class ButtonDebugEntry : Behaviour
{
    public TextLabel NameText = null!;

    private Action? onClickAction;

    public void Setup(string name, Action? onClickAction) => (NameText.Text, this.onClickAction) = (name, onClickAction);

    public void OnClick() => onClickAction?.Invoke();
}

/// <summary>A row of the developer panel with a named slider.</summary>
public sealed class FloatDebugEntry : Behaviour
{
    public TextLabel NameText = null!;
    public Scrollbar Slider = null!;

    private (string Name, float Min, float Max) entry;
    private Action<float>? onValueChanged;
    private Action? onSaveAction;

    public void Setup(string name, float min, float max, float current, Action<float>? onValueChanged, Action? onSaveAction)
    {
        (entry, this.onValueChanged, this.onSaveAction) = ((name, min, max), onValueChanged, onSaveAction);
        // With min 10, max 20 and current 15 the slider is placed at 0.5; OnSlide makes the
        // reverse step.
        Slider.SetValueQuietly(Maths.InverseLerp(min, max, current));
        Show(current);
    }

    public void OnSlide(float share) => OnChange(Maths.Lerp(entry.Min, entry.Max, share));

    public void OnChange(float newValue)
    {
        Show(newValue);
        onValueChanged?.Invoke(newValue);
        // Runs after onValueChanged, so that what is saved can already hold the new value.
        onSaveAction?.Invoke();
    }

    private void Show(float value) => NameText.Text = FormattableString.Invariant($"{entry.Name} ({value})");
}

/*
 * Switches a control's companion texts between two looks as select and deselect events arrive. The
 * resting style and scale are cached on awake, and both looks are computed from that cache, so
 * repeated switching doesn't add up. Disabling the component also returns the texts to normal.
 */
namespace Quil.Game.Gui;

/// <summary>Restyles the texts that belong to a control while it is selected.</summary>
public sealed class TextHighlightCompanion : Behaviour, IOnSelect, IOnDeselect
{
    [Authored] private TextHighlightConfig[] companionTexts = [];

    [Transient] public bool isHighlighted { get; set; }

    /// <summary>The texts must have their normal look when this is called.</summary>
    public void CacheOriginalStates()
    {
        // Called while highlighted, this would store the emphasised look as the normal one.
        foreach (var config in companionTexts)
            (config.OriginalStyle, config.OriginalScale) = (config.Text.Style, config.Text.Transform.LocalScale);
    }

    public void ApplyHighlightState() => Apply(highlighted: true);

    public void ApplyNormalState() => Apply(highlighted: false);

    public void OnSelect(UIEvent uiEvent) => ApplyHighlightState();

    public void OnDeselect(UIEvent uiEvent) => ApplyNormalState();

    protected override void OnAwake() => CacheOriginalStates();

    /// <summary>
    /// A control disabled while selected must not come back with its texts still highlighted.
    /// </summary>
    protected override void OnDisabled() => ApplyNormalState();

    private void Apply(bool highlighted)
    {
        // Repeated requests for the current state end here, so the first normal request on a
        // component never highlighted leaves the authored colours untouched.
        if (highlighted == isHighlighted)
            return;
        isHighlighted = highlighted;
        foreach (var config in companionTexts)
            config.Apply(highlighted);
    }
}

/// <summary>How one text looks at rest and while its control is selected.</summary>
public sealed class TextHighlightConfig
{
    public TextLabel Text = null!;
    public Color NormalColor = new(0.8f, 0.8f, 0.8f), HighlightColor = Color.White;
    public bool AddUnderline, AddBold;
    public float HighlightScale = 1;

    [Transient] public TextStyle OriginalStyle;
    [Transient] public Vector3 OriginalScale = Vector3.One;

    public void Apply(bool highlighted)
    {
        var emphasis = (AddUnderline ? TextStyle.Underline : 0) | (AddBold ? TextStyle.Bold : 0);
        Text.Color = highlighted ? HighlightColor : NormalColor;
        // Emphasis is added to the cached style: a bold text with AddUnderline becomes bold and
        // underlined, then plain bold again.
        Text.Style = highlighted ? OriginalStyle | emphasis : OriginalStyle;
        Text.Transform.LocalScale = highlighted ? OriginalScale * HighlightScale : OriginalScale;
    }
}

namespace Quil.Game.Gui;

/// <summary>A swatch for each colour of the palette, of which a press makes one the player's.</summary>
public sealed class ColorPickerGUI : CanvasGUIBehaviour
{
    private const float ChosenScale = 1.1f;

    /// <summary>The frame of each swatch, which shows on the chosen one.</summary>
    public SceneObject[] ColorSelection = [];

    public Image[] ColorImage = [];
    public OptionsSelectableObject Selectable = null!;

    private ProfileEntity colorEntity = null!;

    public event Action? OnSelect;

    private int Chosen => colorEntity.colorIndex.ColorIndex;

    public void Initialize()
    {
        colorEntity = contexts.profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity()!;
        RefreshColors(fromInput: false);
    }

    public void Show()
    {
        Initialize();
        Selectable.TargetObject = ColorImage[Chosen].GetInParent<Button>()!.SceneObject;
    }

    public void OnColorButton(int id)
    {
        colorEntity.ReplaceColorIndex(id);
        contexts.profile.CanSave = true;
        RefreshColors(fromInput: true);
        OnSelect?.Invoke();
    }

    public void RefreshColors(bool fromInput)
    {
        for (var i = 0; i < ColorImage.Length; i++)
        {
            ColorSelection[i].Active = i == Chosen;
            ColorImage[i].Color = QuilConfiguration.Instance.PlayerColors[i];
            ColorImage[i].GetInParent<TextHighlightCompanion>()?.CacheOriginalStates();
            if (ColorImage[i].GetInParent<HighlightButtonElement>() is not { } button)
                continue;
            button.Initialize();
            button.entity?.ReplaceHighlightScale(new Vector2(i == Chosen ? ChosenScale : 1).WithZ(1));
            if (i == Chosen && fromInput)
                button.entity?.isHighlightRefreshState = true;
        }

        // The swatches share their row's label, which stays lit whichever of them has the selection.
        if (ColorImage[^1].GetInParent<TextHighlightCompanion>() is not { } label)
            return;
        label.ApplyHighlightState();
        label.isHighlighted = false;
    }
}

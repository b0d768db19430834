namespace Quil.Game.Gui;

/// <summary>Offers the colour picker, or in a level that fixes the player's colour says why not.</summary>
public sealed class ColorPickerWidget : Behaviour, IOptionsWidget
{
    [Authored] private ColorPickerGUI colorPicker = null!;
    [Authored] private SceneObject? disabledObject = null;

    private IGroup<GameEntity> fixColorGroup = null!;

    public void Initialize(Contexts contexts) => fixColorGroup = contexts.game.GetGroup(GameMatcher.FixColorIndex);

    public void Show()
    {
        var isFixed = fixColorGroup.count > 0;
        disabledObject?.Active = isFixed;
        colorPicker.SceneObject.Active = !isFixed;
        if (!isFixed)
            colorPicker.Show();
    }
}

namespace Quil.Game.Gui;

/// <summary>The click and the rumble with which the menus answer the player.</summary>
public static class MenuFeedback
{
    public static void Selection()
    {
        AudioManagerGenerated.ui_click.Play();
        UnifiedHapticFeedback.Profiles.UISelection();
    }

    public static void Submit()
    {
        AudioManagerGenerated.ui_click.Play();
        UnifiedHapticFeedback.Profiles.UISubmit();
    }
}

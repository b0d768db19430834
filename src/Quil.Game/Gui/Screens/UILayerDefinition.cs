/*
 * Orders the screens by plain integers, of which only the relative size matters for drawing.
 */
namespace Quil.Game.Gui;

/// <summary>The screens' layers. On one canvas, a higher layer is drawn over a lower one.</summary>
public static class UILayerDefinition
{
    public const int MainMenuGUI = 0;
    /// <summary>
    /// Lies below the in-game layers, so the dark panels of FadeGUI do not cover controls on the
    /// same canvas.
    /// </summary>
    public const int DarkFrameGUI = 1;
    public const int InGameGUI = 5;
    public const int PlayerAttackButtonGUI = 6;
    public const int AlienAttackButtonGUI = 7;
    /// <summary>
    /// Equal to the attack button's layer, so these two values set no order between them.
    /// </summary>
    public const int AlienShieldButtonGUI = 7;
    public const int PlayerTouchControllerGUI = 8;
    public const int TutorialGUIWithNoRaycast = 9;
    public const int TutorialGUIWithRaycast = 10;
    public const int LevelSelectorGUI = 15;
    public const int OptionsGUI = 20;
    public const int InGamePauseButtonGUI = 25;
    /// <summary>
    /// Must stay below KeshGamesGUI, whose page opens over the pause screen.
    /// </summary>
    public const int PauseGUI = 30;
    public const int KeshGamesGUI = 31;
    public const int DebugGUI = 40;
    public const int CinematicGUI = 50;
    public const int AchievementsGUI = 60;
    public const int LoadingGUIInternal = 100;
    public const int MessageGUI = 110;
    public const int AndroidBackGUI = 111;
}

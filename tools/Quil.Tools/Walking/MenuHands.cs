using System.Numerics;
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.Gui;
using Quil.Tools.Sessions;

namespace Quil.Tools.Walking;

/// <summary>Works the pause screen with the walk's gamepad, going by what is on the screen as a player would.</summary>
internal sealed class MenuHands(GameSession session, Pilot pilot)
{
    private const float FadeSeconds = 0.7f;
    private const float SettleSeconds = 0.3f;
    private const float BeforePause = 1.1f;
    private const int FramesAPress = 6;
    private const int MostMoves = 30;

    private static OptionsGUI_PC Menu => Stage.Find<OptionsGUI_PC>(includeInactive: true)!;
    private static SceneObject? Selected => EventSystem.Current?.Selected;

    public static SceneObject Yes => Stage.Find<MessageGUI>(includeInactive: true)!.YesButton;

    public MenuHands Pause()
    {
        session.Wait(BeforePause);
        Press(GamepadButton.Start);
        session.Wait(SettleSeconds);
        return Menu.IsRunning ? this : throw new InvalidOperationException("The pause screen did not open.");
    }

    public MenuHands Choose(string path) => Choose(At(path));

    public MenuHands Choose(SceneObject control)
    {
        Reach(control).Press(GamepadButton.South);
        session.Wait(FadeSeconds);
        return this;
    }

    /// <summary>Chooses whatever is selected, such as the card in the middle of the carousel.</summary>
    public MenuHands ChooseSelected() => Choose(Selected ?? throw new InvalidOperationException("Nothing is selected."));

    /// <summary>Moves a slider to one of its steps, submitting to it first if that is what lets the arrows change it.</summary>
    public MenuHands Slide(string row, int step)
    {
        var slider = At(row).GetInChildren<Scrollbar>()!;
        Reach(slider.SceneObject);
        if (slider is QuilScrollbar)
            Press(GamepadButton.South);
        var steps = step - (int)MathF.Round(slider.Value / slider.StepSize);
        for (var i = 0; i < Math.Abs(steps); i++)
            Move(new(steps, 0));
        session.Wait(SettleSeconds);
        return this;
    }

    /// <summary>Moves the selection one way a number of times, waiting after each.</summary>
    public MenuHands Move(Vector2 way, int times, float seconds)
    {
        for (var i = 0; i < times; i++)
        {
            Move(way);
            session.Wait(seconds);
        }
        return this;
    }

    private static SceneObject At(string path) =>
        Menu.Transform.FindBelow(path)?.SceneObject ?? throw new InvalidOperationException($"The pause screen has no {path}.");

    private MenuHands Reach(SceneObject control)
    {
        for (var moves = 0; Selected != control; moves++)
        {
            if (moves == MostMoves || Selected is null)
                throw new InvalidOperationException($"{control} can't be reached; the selection is on {Selected}.");
            var way = control.UIRect.ScreenBounds.Center - Selected.UIRect.ScreenBounds.Center;
            Move(MathF.Abs(way.Y) > 10 ? new(0, way.Y) : new(way.X, 0));
        }
        return this;
    }

    private void Move(Vector2 way) => Press(way switch
    {
        { Y: > 0 } => GamepadButton.DpadUp,
        { Y: < 0 } => GamepadButton.DpadDown,
        { X: < 0 } => GamepadButton.DpadLeft,
        _ => GamepadButton.DpadRight,
    });

    private void Press(GamepadButton button)
    {
        pilot.Tap(button);
        session.Step(FramesAPress);
    }
}

/*
 * Turns steps such as "choose this" or "slide that" into raw input for a keyboard, a gamepad or a
 * mouse, so one test can run with any of them. The mouse goes straight to a control's place on the
 * screen, while the other two walk the selection there through Reach and Move and then submit.
 * Pause comes first in most uses, and the public steps return the same object so that they chain.
 * They wait out some game time after acting, so the next step finds the screen settled.
 */
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Gui;

public enum Device { Keyboard, Gamepad, Mouse }

/// <summary>Works the pause screen with one device alone, going by what is on the screen as a player would.</summary>
internal sealed class Hands(TestGame game, Device device = Device.Keyboard)
{
    private const float FadeSeconds = 0.7f;
    private const int MostMoves = 30;

    /// <summary>
    /// Connected only when the device is the gamepad. Press takes null to mean the keyboard, so
    /// both share the same code.
    /// </summary>
    private readonly Gamepad? pad = device == Device.Gamepad ? InputDevices.ConnectGamepad() : null;

    public static OptionsGUI_PC Menu => Stage.Find<OptionsGUI_PC>(includeInactive: true)!;
    public static OptionsGUICatalogHandler Carousel => Menu.GetInChildren<OptionsGUICatalogHandler>(includeInactive: true)!;

    /// <summary>
    /// Takes a path below the menu, and fails with a null reference if nothing matches.
    /// </summary>
    public static SceneObject At(string path) => Menu.Transform.FindBelow(path)!.SceneObject;

    public Hands Pause()
    {
        game.For(1.1f);
        if (device == Device.Mouse)
            game.ClickOn(Stage.Find<InGamePauseButtonGUI>()!.Image.SceneObject);
        else
            Press(Key.Escape, GamepadButton.Start);
        game.For(0.3f);
        Assert.True(Menu.IsRunning);
        return this;
    }

    public Hands Choose(string path) => Choose(At(path));

    public Hands Choose(SceneObject control)
    {
        if (device == Device.Mouse)
            game.ClickOn(control);
        else
            Reach(control).Press(Key.Enter, GamepadButton.South);
        // Waits for the fade that a choice may start, as the next step looks up and uses what is
        // then on the screen.
        game.For(FadeSeconds);
        return this;
    }

    public Hands Back() => Choose("Panels/Back");

    /// <summary>Moves a slider to one of its steps: the mouse drags its handle, and the keys first submit to it.</summary>
    public Hands Slide(string row, int step)
    {
        var slider = At(row).GetInChildren<Scrollbar>()!;
        var track = slider.Handle!.Parent!.ScreenBounds;
        if (device == Device.Mouse)
        {
            InputDevices.Mouse.MoveTo(slider.Handle.ScreenBounds.Center);
            game.Step();
            InputDevices.Mouse.Press(MouseButton.Left);
            game.Step(2);
            // The step is turned into a share of the track: with a step size of 0.1, step 5 lies
            // halfway along. The frames between press, move and release let the game see them as
            // separate events.
            InputDevices.Mouse.MoveTo(new(track.X + track.Width * step * slider.StepSize, track.Center.Y));
            game.Step(2);
            InputDevices.Mouse.Release(MouseButton.Left);
            game.Step(3);
        }
        else
        {
            Reach(slider.SceneObject);
            // A QuilScrollbar takes the arrows as changes only after a submit; other scrollbars
            // are moved without one.
            if (slider is QuilScrollbar)
                Press(Key.Enter, GamepadButton.South);
            // Rounding absorbs float error in the value. From 0.7 with a step size of 0.1, going
            // to step 5 gives 5 - 7 = -2, so two moves to the left; Move looks only at the sign.
            var steps = step - (int)MathF.Round(slider.Value / slider.StepSize);
            for (var i = 0; i < Math.Abs(steps); i++)
                Move(new(steps, 0));
        }
        game.For(0.3f);
        return this;
    }

    /// <summary>Chooses the card beside the one in the middle of the carousel.</summary>
    public Hands ChooseNextCard()
    {
        if (device == Device.Mouse)
            return Choose(Carousel.Cards.ActiveObjects[Carousel.selectedLevel + 1].SceneObject);
        // The keys turn the carousel by one card, and whatever is selected then gets the submit.
        // Reach has nothing to do there, since the control is already selected.
        Move(Vector2.UnitX);
        game.For(FadeSeconds);
        return Choose(Selected!);
    }

    public Hands Reach(SceneObject control)
    {
        // The direction is worked out afresh after each move, because the selection may land
        // anywhere. Rows come first: while the centres are more than 10 apart in height it goes up
        // or down, and only then sideways. The limit turns an unreachable control into a failure
        // that names it, instead of an endless loop.
        for (var moves = 0; Selected != control; moves++)
        {
            Assert.True(moves < MostMoves, $"{control} can't be reached; the selection is on {Selected}.");
            var way = control.UIRect.ScreenBounds.Center - Selected!.UIRect.ScreenBounds.Center;
            Move(MathF.Abs(way.Y) > 10 ? new(0, way.Y) : new(way.X, 0));
        }
        return this;
    }

    private void Move(Vector2 way)
    {
        // Only the sign counts, and Y grows upwards. A vertical part wins over a horizontal one,
        // and a zero vector falls through to the right.
        var (key, button) = way switch
        {
            { Y: > 0 } => (Key.Up, GamepadButton.DpadUp),
            { Y: < 0 } => (Key.Down, GamepadButton.DpadDown),
            { X: < 0 } => (Key.Left, GamepadButton.DpadLeft),
            _ => (Key.Right, GamepadButton.DpadRight),
        };
        Press(key, button);
    }

    private void Press(Key key, GamepadButton button)
    {
        if (pad is null)
            InputDevices.Keyboard.Tap(key);
        else
            pad.Tap(button);
        // Gives the game six frames to act on the press before a caller reads the selection again.
        game.Step(6);
    }
}

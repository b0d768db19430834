/*
 * Plays the game with random input and checks that a player can get back to free play after every
 * spell. Each spell repeats Fidget and a few frames until its game time is up, relaunching if the
 * input has quit the game. GetBackToPlay then lets go of all input and works its way out using
 * only what the screen offers. The seed feeds both the session and the random numbers, so a run
 * can be repeated.
 */
using Quil.Engine;
using Quil.Engine.Input;
using Quil.Engine.Scenes;
using Quil.Engine.Timing;
using Quil.Engine.UI;
using Quil.Game.Services;
using Quil.Tools.Sessions;
using static Quil.Game.Tests.Gui.Dialogs;

namespace Quil.Game.Tests.Gui;

public sealed class RandomInputTests
{
    /// <summary>
    /// 20 spells of 30 s make the ten minutes of game time.
    /// </summary>
    private const int Spells = 20;
    private const float SpellSeconds = 30;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Escape];

    [Theory]
    [InlineData(ReleaseConfigurationEnum.PC, 4)]
    [InlineData(ReleaseConfigurationEnum.Mobile, 2)]
    public void TenMinutesOfRandomInputLogNoErrorAndNeverStrandThePlayer(ReleaseConfigurationEnum release, int seed)
    {
        using var game = TestGame.Start(new SessionOptions { Map = 0, Release = release, Seed = seed });
        var (random, seen) = (new Random(seed), new HashSet<string>());
        for (var spell = 0; spell < Spells; spell++)
        {
            for (var end = game.Seconds + SpellSeconds; game.Seconds < end;)
            {
                Fidget(random);
                game.Step(random.Next(1, 12));
                // Notes which states the input has reached. The check at the end needs all three,
                // or the run would have proved little.
                seen.Add(Message.IsOpen ? "message" : game.Contexts.meta.isInPausedMode ? "pause" : "play");
                if (game.Runtime.QuitRequested)
                    game.Relaunch(map: 0);
            }
            GetBackToPlay(game);
        }
        Assert.Equal(["message", "pause", "play"], seen.Order());
    }

    private static void Fidget(Random random)
    {
        // Drawn on every call, even when the chosen action has no use for a point.
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        var pad = InputDevices.Gamepad ?? InputDevices.ConnectGamepad();
        // Works as a table of percentages: 30 in 100 tap a key, 10 set one down or up, and so on,
        // with a notice in the last 1. If there is nothing selectable, 77 to 98 do nothing.
        switch (random.Next(100))
        {
            case < 30: InputDevices.Keyboard.Tap(Keys[random.Next(Keys.Length)]); break;
            case < 40: InputDevices.Keyboard.Set(Keys[random.Next(Keys.Length)], random.Next(3) == 0); break;
            case < 50: pad.Tap(random.GetItems(Enum.GetValues<GamepadButton>(), 1)[0]); break;
            // Half the time the factor is 0 and the stick is centred. Otherwise the point is
            // mapped from the screen to -1 to 1, so a quarter of the width gives -0.5.
            case < 55: pad.Steer(random.Next(2) * (2 * point / Screen.Size - Vector2.One)); break;
            case < 65: InputDevices.Mouse.MoveTo(point); break;
            case < 75: InputDevices.Mouse.Set(MouseButton.Left, random.Next(2) == 0); break;
            case < 77: InputDevices.Mouse.TurnWheel(new(0, random.Next(-3, 4))); break;
            case < 99 when Stage.FindAll<Selectable>() is { Count: > 0 } controls:
                InputDevices.Mouse.MoveTo(controls[random.Next(controls.Count)].UIRect.ScreenBounds.Center);
                InputDevices.Mouse.Tap(MouseButton.Left);
                break;
            case 99: MessageUtility.ShowNotice("Notice", "Something has happened."); break;
        }
    }

    // Only by what a player can do: answer each question, back out of each panel, and do as a hint says.
    private static void GetBackToPlay(TestGame game)
    {
        // Fidget may have left keys, the stick or the mouse button down, and these would disturb
        // the steps below.
        InputDevices.Keyboard.ReleaseAll();
        InputDevices.Gamepad?.ReleaseAll();
        InputDevices.Mouse.Release(MouseButton.Left);
        game.For(0.5f);

        // Takes one action per round and lets half a second pass, so it gives up after about 30 s
        // of waiting.
        for (var attempt = 0; attempt < 60 && !IsInFreePlay(game); attempt++, game.For(0.5f))
        {
            if (game.Runtime.QuitRequested)
                game.Relaunch(map: 0);
            else if (Stage.FindAll<DialogGUI>().MaxBy(dialog => dialog.Layer) is { } dialog)
                game.ClickOn(dialog.NoButton.Active ? dialog.NoButton : dialog.YesButton);
            else if (game.Contexts.meta.isInPausedMode && InputDevices.Mouse.ActsAsFinger)
                game.ClickOn(Stage.Find<InGamePauseButtonGUI>()!.Image.SceneObject);
            else if (game.Contexts.meta.isInPausedMode)
                game.Tap(Key.Escape);
            else
                DoAsHintsSay(game);
        }
        Assert.True(IsInFreePlay(game), $"Stuck after {game.Seconds:0} s with {game.OpenPanels} panels, on {Selected}.");
    }

    /// <summary>
    /// Goes through the basic actions in one round: a drag from one point to another, Space held
    /// for half a second, and a click on the attack button if there is one. It need not know which
    /// hint is waiting.
    /// </summary>
    private static void DoAsHintsSay(TestGame game)
    {
        InputDevices.Mouse.MoveTo(new(300, 200));
        InputDevices.Mouse.Press(MouseButton.Left);
        game.Step(3);
        InputDevices.Mouse.MoveTo(new(400, 260));
        game.Hold(Key.Space).For(0.5f);
        InputDevices.Mouse.Release(MouseButton.Left);
        game.Step(3);
        if (Stage.Find<PlayerAttackButtonGUI>()?.GetInChildren<UIRaycastReceiver>() is { } attack)
            game.ClickOn(attack.SceneObject);
    }

    /// <summary>
    /// Free play needs more than the play mode: a loaded map, no open panel, full speed, and no
    /// script in control of the input.
    /// </summary>
    private static bool IsInFreePlay(TestGame game) =>
        game is { Map: not null, OpenPanels: 0, Contexts.meta.isInPlayingMode: true } && Clock.Scale == 1
        && !HardwareNavigationInputSystem.IsScripted(game.Contexts.meta);
}

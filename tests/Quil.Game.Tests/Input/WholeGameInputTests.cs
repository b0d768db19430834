/*
 * Steers Quil with simulated devices in a full game and judges by where it ends up, not by flags
 * alone. SteerRight begins a push to the right on any device, and the tests carry it through
 * flight, death and respawn. The last test closes a control loop instead: it measures the height,
 * leans through an ITilt four times a second and checks how far Quil strays.
 */
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Input;

/// <summary>Plays the real Quil in a real map, so that screens and rules of play have their chance to get in the way.</summary>
public sealed class WholeGameInputTests
{
    /// <summary>
    /// An enemy at 2 that kills on contact stands in the way of a Quil steered to the right, which
    /// is how the tests below bring about a death.
    /// </summary>
    private const string Spike = Playground.Post + ", at: 2, Components: { Enemy: , KillOnContact: }";

    private static readonly Vector2 Start = new(300, 300);

    [Theory]
    [InlineData("keys", ReleaseConfigurationEnum.PC)]
    [InlineData("mouse", ReleaseConfigurationEnum.PC)]
    [InlineData("gamepad", ReleaseConfigurationEnum.PC)]
    [InlineData("touch", ReleaseConfigurationEnum.PC)]
    [InlineData("mouse", ReleaseConfigurationEnum.Mobile)]
    [InlineData("touch", ReleaseConfigurationEnum.Mobile)]
    public void Each_device_flies_Quil_to_the_right(string device, ReleaseConfigurationEnum release)
    {
        using var game = Playground.Start(new SessionOptions { Release = release });

        SteerRight(game, device);

        game.Until(() => game.Place.X > 2, timeout: 5);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("gamepad")]
    public void A_direction_held_through_a_death_steers_the_new_Quil(string device)
    {
        using var game = Playground.Start(Spike);

        SteerRight(game, device);
        game.WaitForRespawn();

        // Being back near the start shows that this is the new Quil. No input has been made since,
        // so getting past 1 must come from the direction still held.
        Assert.True(game.Place.X < 0.5f);
        game.Until(() => game.Place.X > 1, timeout: 5);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("touch")]
    public void A_direction_let_go_between_two_lives_does_not_stick(string device)
    {
        using var game = Playground.Start(Spike);
        SteerRight(game, device);
        // Waits until the old map is gone and loading is under way, so that the release happens
        // between the two lives.
        game.Until(() => game.Map is null).Until(() => game.Contexts.meta.isInLoadingSceneMode);

        InputDevices.ReleaseAll();
        game.Until(() => game.Map is not null).For(1);

        // After a second in the new map Quil must still be at the start; the old direction would
        // have carried it away.
        Assert.Equal(0, game.Place.X, tolerance: 0.05);
        Assert.False(game.Player.isMoving);
        SteerRight(game, device);
        game.Until(() => game.Place.X > 1, timeout: 5);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("mouse")]
    public void Quil_holds_a_height_with_a_few_corrections_a_second(string device)
    {
        const float Height = 1.3f, Tolerance = 0.15f, Correction = 0.25f;
        using var game = Playground.Start();
        InputDevices.Mouse.MoveTo(Start);
        if (device == "mouse")
            InputDevices.Mouse.Press(MouseButton.Left);
        // The mouse press has to register at Start before the first lean moves the pointer.
        game.Step(2);
        var tilt = device == "keys" ? new KeyTilt(game) : (ITilt)new MouseTilt();
        // A full lean lasts until the next one, so Quil climbs without a break to within 0.3 of
        // the height.
        tilt.Lean(1);
        game.Until(() => game.Place.Y > Height - 0.3f, timeout: 5);

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The three seconds before zero let the flight settle and are not measured; the ten after
        // it are.
        for (var time = -3f; time < 10; time += Correction)
        {
            var error = Height - game.Place.Y;
            // The lean grows with the error: 0.1 too low gives 0.3, and about 0.33 or more gives a
            // full lean. Errors under 0.03 are left alone.
            tilt.Lean(MathF.Abs(error) < 0.03f ? 0 : Math.Clamp(error * 3, -1, 1));
            for (var frame = 0; frame < Correction * game.Options.FramesPerSecond; frame++)
            {
                game.Step();
                tilt.Settle();
                if (time >= 0)
                    (lowest, highest) = (MathF.Min(lowest, game.Place.Y), MathF.Max(highest, game.Place.Y));
            }
        }
        InputDevices.ReleaseAll();

        Assert.InRange(lowest, Height - Tolerance, Height + Tolerance);
        Assert.InRange(highest, Height - Tolerance, Height + Tolerance);
        // Rules out that Quil kept its height by standing on something.
        Assert.False(game.Player.isLanded);
    }

    /// <summary>Leans the way that Quil should go, by as much as the device can say.</summary>
    private interface ITilt
    {
        void Lean(float upward);

        /// <summary>Called each frame after a lean.</summary>
        void Settle() { }
    }

    /// <summary>Taps Up or Down, for longer the further it has to go.</summary>
    private sealed class KeyTilt(TestGame game) : ITilt
    {
        private const float LongestTap = 0.2f;
        private Key? held;
        private int framesLeft;

        public void Lean(float upward)
        {
            // Lets go of the last key first, so Up and Down are never held together. A lean of
            // zero then leaves no key down.
            Settle(release: true);
            if (upward == 0)
                return;
            held = upward > 0 ? Key.Up : Key.Down;
            InputDevices.Keyboard.Press(held.Value);
            // At 60 frames a second, a lean of 0.3 lasts 0.3 * 0.2 * 60 = 3.6, rounded up to 4
            // frames. A full lean gets a count that will not run out before the next Lean.
            framesLeft = MathF.Abs(upward) >= 1 ? int.MaxValue : (int)MathF.Ceiling(MathF.Abs(upward) * LongestTap * game.Options.FramesPerSecond);
        }

        /// <summary>
        /// Counts down even when no key is held; the release then finds nothing to let go.
        /// </summary>
        public void Settle() => Settle(release: --framesLeft <= 0);

        private void Settle(bool release)
        {
            if (release && held is { } key)
                InputDevices.Keyboard.Release(key);
            if (release)
                held = null;
        }
    }

    /// <summary>Holds the button down and puts the pointer above or below where it went down.</summary>
    private sealed class MouseTilt : ITilt
    {
        /// <summary>
        /// The offset is taken from Start, so the button must have gone down there. A lean of 0.5
        /// puts the pointer 30 above it, where it stays until the next lean.
        /// </summary>
        public void Lean(float upward) => InputDevices.Mouse.MoveTo(Start + new Vector2(0, upward * 60));
    }

    private static void SteerRight(TestGame game, string device)
    {
        InputDevices.Mouse.MoveTo(Start);
        switch (device)
        {
            case "keys": InputDevices.Keyboard.Press(Key.Right); break;
            case "mouse": InputDevices.Mouse.Press(MouseButton.Left); break;
            case "gamepad": InputDevices.ConnectGamepad().Steer(Vector2.UnitX); break;
            case "touch": InputDevices.Touchscreen.Begin(1, Start); break;
        }
        // The press has to be seen at Start before the pointer moves, or there would be no
        // distance to steer by. The caller must step the game for the move to take effect.
        game.Step(2);
        InputDevices.Mouse.MoveTo(Start + new Vector2(200, 0));
        InputDevices.Touchscreen.Move(1, Start + new Vector2(200, 0));
    }
}

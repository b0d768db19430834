using Quil.Game.Tests.Gameplay;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Input;

/// <summary>Plays the real Quil in a real map, so that screens and rules of play have their chance to get in the way.</summary>
public sealed class WholeGameInputTests
{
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
        game.Until(() => game.Map is null).Until(() => game.Contexts.meta.isInLoadingSceneMode);

        InputDevices.ReleaseAll();
        game.Until(() => game.Map is not null).For(1);

        Assert.Equal(0, game.Place.X, tolerance: 0.05);
        Assert.False(game.Player.isMoving);
        SteerRight(game, device);
        game.Until(() => game.Place.X > 1, timeout: 5);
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
        game.Step(2);
        InputDevices.Mouse.MoveTo(Start + new Vector2(200, 0));
        InputDevices.Touchscreen.Move(1, Start + new Vector2(200, 0));
    }
}

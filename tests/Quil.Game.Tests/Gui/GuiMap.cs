using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gui;

/// <summary>A first map that is empty but for a bare player and what a test puts in it.</summary>
public static class GuiMap
{
    public static TestGame Start(string objects = "", ReleaseConfigurationEnum release = ReleaseConfigurationEnum.PC)
    {
        var game = TestGame.Start(new SessionOptions { Map = 0, Release = release }, ("scenes/BakedLevel0.yaml", $$"""
            objects:
              - template: camera/rig
              - name: Player
                position: [0.5, 1]
                ViewBehaviour:
                Components: { Player: , MaxHealth: 100, Physics2DBody: Dynamic }
              {{objects}}
            """));
        game.WaitForClearScreen();
        return game;
    }
}

namespace Quil.Game.Tests.Gameplay;

/// <summary>A flat first map with the player and what a test puts in it, and a bare second one to go on to.</summary>
public static class Paddock
{
    public const string Quil = "{ template: quil/player, at: [0, 0.12] }";

    public static TestGame Start(string objects = "", bool hard = false, string player = Quil, params (string, string)[] files)
    {
        var game = TestGame.Start(0, hard, [("maps/00.yaml", Map(player, objects)), ("maps/01.yaml", Map(Quil, "")), .. files]);
        game.WaitForClearScreen();
        return game;
    }

    private static string Map(string player, string objects) => $$"""
        terrain:
          - { name: GroundLayer1, template: level/ground, line: [[-20, 0], [40, 0]] }
        objects:
        - { template: camera/game }
        - { template: camera/section, CameraSectionBehaviour: { Path: [[-20, 1, -8.4], [40, 1, -8.4]] } }
        - {{player}}
        {{objects}}
        """;
}

/*
 * Replaces the first map with one built from a few lines of content, so that interface tests need
 * no real level. Start registers the source before stepping to map 0, and Build then parses,
 * assembles and bakes the scene when it is loaded.
 */
using Quil.Engine.Scenes;
using Quil.Game.Data;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gui;

/// <summary>A first map that is empty but for a bare player and what a test puts in it.</summary>
public sealed class GuiMap(string objects) : ISceneSource
{
    private const string Player = """
        - template: camera/rig
        - name: Player
          position: [0.5, 1]
          ViewBehaviour:
          Components: { Player: , MaxHealth: 100, Physics2DBody: Dynamic }
        """;

    public IEnumerable<string> Names => ["BakedLevel0"];

    public static TestGame Start(string objects = "", ReleaseConfigurationEnum release = ReleaseConfigurationEnum.PC)
    {
        var game = TestGame.Start(new SessionOptions { Release = release });
        Stage.AddSource(new GuiMap(objects));
        game.Until(() => game.Map == 0).WaitForClearScreen();
        // Baking may leave the player without an entity at this point, so the initializer is run
        // by hand.
        if (game.PlayerOrNull is null)
            Stage.Find<RuntimeEntityInitializerBehaviour>()!.Initialize();
        return game;
    }

    public void Build(Scene scene)
    {
        var builder = new SceneBuilder(scene);
        // The two texts are joined into one list, so the extra objects must be list items at the
        // same indentation as the player's.
        foreach (var node in ContentNode.Parse($"{Player}\n{objects}").Items)
            builder.Add(node);
        builder.Finish();
        MapBaker.Bake(scene);
    }
}

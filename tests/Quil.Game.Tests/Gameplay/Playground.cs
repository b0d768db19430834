using Quil.Engine.Mathematics;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Gameplay;

/// <summary>
/// A short, level map with the real Quil and camera, and whatever else a test puts in it. It stands in for maps 1 and 2.
/// </summary>
public static class Playground
{
    /// <summary>A harmless solid, to be given a place and components.</summary>
    public const string Post = "layer: Enemy, ViewBehaviour: , Body: { Type: Kinematic }, BoxCollider: { Size: [0.2, 8] }";

    private const string Bare = """
        terrain:
          - { name: GroundLayer1, template: level/ground, line: [[-10, 0], [40, 0]], roughness: 0 }
        objects:
          - { template: quil/player, at: [0, 0.1] }
          - { template: camera/game }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[-10, 1], [10, 1]] } }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[10, 1], [12, 2, -12], [40, 2, -12]], MaxY: 1 } }
        """;

    public static TestGame Start(params string[] objects) => Start(new SessionOptions(), objects);

    public static TestGame Start(SessionOptions options, params string[] objects)
    {
        var map = Bare + string.Concat(objects.Select(entry => $"\n  - {{ {entry} }}"));
        var game = TestGame.Start(options with { Map = 1 }, ("maps/01.yaml", map), ("maps/02.yaml", Bare));
        game.WaitForClearScreen();
        return game;
    }

    extension(TestGame game)
    {
        public Vector2 Place => game.Player.position.Position.XY;
        public float Health => game.Player.health.Health;

        public GameEntity[] All(IMatcher<GameEntity> matcher) => game.Contexts.game.GetEntities(matcher);

        public GameEntity Named(string name) => Stage.FindObject(name)!.Get<ViewBehaviour>()!.Entity;
    }
}

/*
 * Plays a map twice with the same seed and scripted gamepad input, and once with another seed, and
 * compares the recorded worlds line by line. Each recording holds the entities and the active
 * scene nodes, once per second, as text. The order in which entities and nodes are listed
 * therefore counts as much as their values.
 */
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.App;

public sealed class DeterminismTests
{
    private const int Seconds = 30;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_same_seed_and_input_give_the_same_game_and_another_seed_does_not(int map)
    {
        var first = Play(map, seed: 5);

        Assert.Equal(first, Play(map, seed: 5));
        Assert.NotEqual(first, Play(map, seed: 6));
    }

    /// <summary>Blunders rightwards, shooting, and notes the whole world once a second.</summary>
    private static List<string> Play(int map, int seed)
    {
        // Disposed on return, so each run ends before the next one starts.
        using var game = TestGame.Start(new SessionOptions { Map = map, Seed = seed });
        var pad = InputDevices.ConnectGamepad();
        var states = new List<string>();
        for (var second = 0; second < Seconds; second++)
        {
            // The stick's length is at most 1, since 0.8² + 0.6² = 1; only its vertical part
            // swings with the seconds.
            pad.Steer(new(0.8f, 0.6f * MathF.Sin(second)));
            pad.Tap(GamepadButton.RightTrigger);
            game.For(1);
            // AddRange runs the query at once, so the texts hold this second's values and not
            // later ones.
            states.AddRange(game.Contexts.game.GetEntities().Select(Describe));
            foreach (var scene in Stage.LoadedScenes)
            {
                foreach (var root in scene.Roots)
                    Describe(root, states);
            }
        }
        return states;
    }

    private static string Describe(GameEntity entity)
    {
        // Only value-type fields are compared, because a reference would often print no more than
        // its type's name.
        var values = entity.GetComponents().SelectMany(component => component.GetType().GetFields()
            .Where(field => field.FieldType.IsValueType)
            .Select(field => field.GetValue(component)));
        return $"{entity.creationIndex} [{string.Join(' ', entity.GetComponentIndices())}] {string.Join(' ', values)}";
    }

    private static void Describe(Transform node, List<string> states)
    {
        // Returning here leaves out the children of an inactive node too.
        if (!node.SceneObject.Active)
            return;
        states.Add($"{node.SceneObject.Name} {node.LocalPosition} {node.LocalRotation} {node.LocalScale}");
        foreach (var child in node.Children)
            Describe(child, states);
    }
}

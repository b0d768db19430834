/*
 * Plays the shortest whole game: launch, fly to the exit, relaunch and continue in the next map.
 * One small map text serves as both map 0 and map 1.
 */
using Quil.Engine.Input;

namespace Quil.Game.Tests.App;

public sealed class MainRoadTests
{
    private const string ShortMap = """
        terrain:
          - { name: Ground, template: level/ground, line: [[-8, 0], [20, 0]] }
        objects:
          - { template: quil/player, position: [0, 0.6, 0] }
          - { template: camera/game }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[-2, 1.1, -8.4], [12, 1.1, -8.4]] } }
          - { template: level/exit, position: [4, 0, 0] }
        """;

    [Fact]
    public void A_player_launches_flies_to_the_exit_and_finds_the_next_map_waiting_at_the_next_launch()
    {
        using var game = TestGame.Start(files: [("maps/00.yaml", ShortMap), ("maps/01.yaml", ShortMap)]);
        game.Until(() => game.Map == 0 && game.PlayerOrNull is not null, timeout: 4);
        // The exit lies 4 units to the right of the player, so holding D is enough.
        game.Hold(Key.D).Until(() => game.Map == 1);

        // Only saved progress can lead the new launch to map 1.
        game.Relaunch();
        game.Until(() => game.PlayerOrNull is not null, timeout: 4);
        Assert.Equal(1, game.Map);
    }
}

/*
 * Tests the Walker that the other walking tests depend on, first on every real map and then on
 * small made-up courses. The courses isolate one ability each or a few together: waiting for
 * conditions, resuming after a death, explaining a failure, and feeling a way round obstacles
 * without a route. Most go through Walk, which parses a route from text and collects the walker's
 * notes; those notes are checked as closely as the result.
 */
using Quil.Game.Tests.Gameplay;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Walking;

public sealed class WalkerTests
{
    /// <summary>
    /// The order matters, as the test of resuming takes the checkpoint by its index, 2. The gate's
    /// blade stays down until second 5 of its 9-second loop, is up from 5.5 to 7.5 and is down
    /// again at 8.
    /// </summary>
    private static readonly string[] Course =
    [
        "template: tutorials/eat, at: 1",
        "name: Stump, at: 6, layer: Enemy, BoxCollider: { Size: 0.2 }, AddDropZoneComponent: { Damage: 10, Range: 0.4, "
            + "MinHealth: 10, MaxHealth: 10, MinQuantity: 3, MaxQuantity: 4, Center: [-0.5, 0.6], Size: [1, 0.5] }",
        "template: level/checkpoint, at: [8, 0.5], Components: { CheckpointID: 1 }",
        "name: Gate, at: 10, layer: Enemy, ViewBehaviour: , Body: { Type: Kinematic }, Components: { Enemy: , KillOnContact: }, "
            + "ClipPlayer: { Clips: { slam: { length: 9, loop: true, Blade.y: 0 5=0 5.5=6 7.5=6 8=0 } } }, "
            + "children: [{ name: Blade, BoxCollider: { Size: [0.2, 8] } }]",
        "template: level/exit, at: 13",
    ];

    private readonly List<string> notes = [];

    public static TheoryData<int, bool> EveryMap
    {
        // Gives each map twice, on normal and on hard: map 3 yields (3, false) and (3, true).
        get
        {
            var cases = new TheoryData<int, bool>();
            foreach (var map in WalkCommand.Maps)
            {
                cases.Add(map, false);
                cases.Add(map, true);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Every_map_is_finished_by_its_route(int map, bool hard)
    {
        using var game = TestGame.Start(map, hard);

        var result = new Walker(game) { Note = notes.Add }.Follow(Route.Of(map));

        Assert.True(result.Finished, string.Join("\n", notes));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_route_answers_a_lesson_shoots_eats_lands_and_waits_for_its_moment(int fps)
    {
        using var game = Playground.Start(new SessionOptions { FramesPerSecond = fps }, Course);

        // The last step waits for the blade to be rising, not merely up. Setting off as it rises
        // leaves the two seconds that it stays up to get through, while a falling blade at the
        // same height would come down on the player.
        var result = Walk(game, """
            - to: 3
            - { to: Stump, offset: [0, 1], attack: arrived, until: Stump.dead, eat: 2 }
            - { to: [8.5, 0.2], land: true, until: health = 80 and landed }
            - { to: 9.4, until: Gate/Blade.y in 1..6 and Blade.y rising and Gate.Enemy }
            """);

        // No notes means that nothing went wrong on the way, not even something that the walker
        // recovered from.
        Assert.Empty(notes);
        Assert.True(result is { Finished: true, Deaths: 0, Length: > 12.5 }, result.ToString());
    }

    [Fact]
    public void After_a_death_a_walk_resumes_at_its_checkpoint_and_in_the_end_gives_up()
    {
        // The checkpoint at 8 lies before the spike at 10, so each life from there runs into the
        // same spike.
        using var game =
            Playground.Start(Course[2], $"name: Spike, {Playground.Post}, at: 10, Components: {{ Enemy: , KillOnContact: }}");

        var result = Walk(game, "[{ to: 1, wait: 30 }, { to: 9 }, { to: 12 }]");

        // The time limit proves where the walk resumes. The first step waits 30 seconds, so going
        // back to it even once would take the total past 60. The fourth death is the one at which
        // the walker gives up.
        Assert.True(result is { Finished: false, Deaths: 4, Seconds: < 60 }, result.ToString());
        Assert.All(notes, note => Assert.Contains("the nearest danger is Spike", note));
    }

    [Theory]
    [InlineData("to: 5", "something is in the way to (5, 0.8); it touches Wall")]
    [InlineData("{ until: Wall.x > 9, timeout: 1 }", "it never came about that \"Wall.x > 9\" (Wall.x is 2)")]
    [InlineData("until: Wal.gone", "there is no object or kind \"Wal\"")]
    public void A_failed_walk_says_where_and_why(string step, string why)
    {
        using var game = Playground.Start($"name: Wall, {Playground.Post}, at: 2");

        Assert.False(Walk(game, $"- wait: 0.1\n- {step}").Finished);

        Assert.StartsWith("route:2:", Assert.Single(notes));
        Assert.Contains(why, notes[0]);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2.4)]
    public void A_naive_walk_feels_its_way_round_what_does_not_kill(bool high, float height)
    {
        // The invariant culture keeps 2.4 written with a point; a decimal comma would break the
        // list of coordinates.
        using var game = Playground.Start(
            FormattableString.Invariant($"at: [3, {height}], layer: FrontGround, BoxCollider: {{ Size: [0.5, 2] }}"),
            "template: level/exit, at: 6");

        Assert.True(new Walker(game).Blunder(high).Finished);
    }

    [Fact]
    public void The_soldier_walks_a_route_over_hills_pays_for_it_on_hard_and_stops_short_of_a_wall()
    {
        // Replaces the file of map 1 with a slope that climbs from 0 to 1 between x = 0 and x = 6
        // and then runs level. The wall is 1 wide around x = 10.5, so its near face is at 10 and
        // the target at 12 can't be reached.
        using var game = TestGame.Start(map: 1, hard: true, ("maps/01.yaml", """
            terrain: [{ name: GroundLayer1, template: level/ground, line: [[-5, 0], [0, 0], [6, 1], [20, 1]], roughness: 0 }]
            objects:
              - at: 0
                ViewBehaviour:
                PositionEntityListenerBehaviour:
                Components: { Player: , Alien: , SnapToGround: , Heading: [1, 0, 0], Speed: 0, MaxHealth: 100 }
              - { at: 10.5, layer: FrontGround, BoxCollider: { Size: [1, 4] } }
            """));

        Walk(game, "[{ to: 4, wait: 1 }, { to: 2 }, { to: 12 }]");

        Assert.Contains("something is in the way to (12", Assert.Single(notes));
        // The player comes to rest about 1 short of the wall's face, on the level ground at height
        // 1.
        Assert.Equal(9, game.Place.X, 0.1f);
        Assert.Equal(1, game.Place.Y, 0.1f);
        // The 13 is the ground covered: 4 out, 2 back, then 7 from 2 to 9. Walking on hard thus
        // costs about one point of health per unit, from a start of 50.
        Assert.Equal(50 - 13, game.Health, 1f);
    }

    /// <summary>
    /// The name given to the parser is what failure notes begin with, ahead of the line number.
    /// </summary>
    private WalkResult Walk(TestGame game, string route) =>
        new Walker(game) { Note = notes.Add }.Follow(Route.Read(ContentNode.Parse(route, "route")));
}

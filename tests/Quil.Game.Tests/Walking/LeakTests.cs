/*
 * Loads every map over and over and compares what is held after the first round with what is held
 * after the last. One test counts entities, scene objects, pooled components and managed memory;
 * the other draws each map offscreen and counts textures. Both rely on GoRound ending in the same
 * map each time, so that the two readings are of like states.
 */
using Quil.Engine.Desktop;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Walking;

/// <summary>
/// Two hundred map changes, measured by what the process holds afterwards; run alone, so that no other test's garbage
/// counts against them.
/// </summary>
[Collection(nameof(LeakTests))]
public sealed class LeakTests
{
    private const int MapChanges = 200;
    private const double MemoryGrowth = 1.1;

    private static int MapCount => CampaignTests.Maps.Count;

    [Fact]
    public void Two_hundred_map_changes_and_reloads_leave_nothing_behind()
    {
        using var game = TestGame.Start(map: 0);
        // The first round comes before the first reading, so that whatever is loaded once and kept
        // is not taken for growth.
        GoRound(game);
        var first = Measure(game);

        // The count starts at one round because the round above is part of the total. With 17
        // maps, say, a round is 34 changes: the loop runs at 34, 68, 102, 136 and 170 and stops at
        // 204.
        for (var changes = 2 * MapCount; changes < MapChanges; changes += 2 * MapCount)
            GoRound(game);

        var last = Measure(game);
        // Counts must match exactly, while memory may grow by a tenth, as the managed heap is
        // never quite the same size twice.
        Assert.Equal((first.Entities, first.Objects, first.Spares), (last.Entities, last.Objects, last.Spares));
        Assert.True(last.Megabytes <= first.Megabytes * MemoryGrowth, $"Memory grew from {first.Megabytes} to {last.Megabytes} MB.");
    }

    [Fact]
    public void Two_hundred_map_changes_drawn_hold_no_more_textures()
    {
        using var game = TestGame.Start(map: 0);
        using var display = new OffscreenDisplay();
        GoRound(game, display);
        var first = display.Device.TextureCount;

        for (var changes = 2 * MapCount; changes < MapChanges; changes += 2 * MapCount)
            GoRound(game, display);

        Assert.Equal(first, display.Device.TextureCount);
    }

    /// <summary>Goes into every map, and into each again as after a death, drawing each if there is a display.</summary>
    private static void GoRound(TestGame game, OffscreenDisplay? display = null)
    {
        foreach (var map in WalkCommand.Maps.Reverse())
        {
            for (var visit = 0; visit < 2; visit++)
            {
                game.EnterMap(map);
                game.WaitForClearScreen();
                display?.Capture();
            }
        }
    }

    /// <summary>
    /// Spares are the components waiting in pools for reuse; a pool that was never made is null and
    /// counts as 0. The forced collection keeps mere garbage out of the figure, and the shift by 20
    /// turns bytes into whole megabytes.
    /// </summary>
    private static (int Entities, int Objects, int Spares, long Megabytes) Measure(TestGame game) => (
        game.Contexts.allContexts.Sum(context => context.count),
        Stage.PersistentScene.Roots.Sum(Count) + Stage.ActiveScene.Roots.Sum(Count),
        game.Contexts.allContexts.Sum(context => context.componentPools.Sum(pool => pool?.Count ?? 0)),
        GC.GetTotalMemory(forceFullCollection: true) >> 20);

    private static int Count(Transform root) => 1 + root.Children.Sum(Count);

}

/// <summary>
/// The name ties this definition to the Collection attribute on the tests; without the match, other
/// collections could run alongside and disturb the memory reading.
/// </summary>
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTestsRunAlone;

/*
 * Follows the game from launch to its first map: the normal route through splash and loading
 * screen, a relaunch, progress fetched from a cloud folder, a damaged save, a failed preload and a
 * repeated initialisation. Without a map in its options, the game picks one from the saved
 * progress. Each test owns its game and disposes it, and launches meant to share progress share a
 * data folder or a cloud folder.
 */
using Quil.Engine.Scenes;
using Quil.Game.App;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_leads_through_the_loading_screen_into_the_first_map()
    {
        using var game = BareMaps.Start();
        game.Until(() => game.Contexts.meta.hasNextScene);
        // The splash takes just under three seconds, and the active scene is still the menu when
        // the next one is requested.
        Assert.InRange(game.Seconds, 2.9, 3.0);
        Assert.Equal(Scenes.Menu, game.Contexts.meta.activeScene.Scene);

        game.Until(() => game.Contexts.meta.isInLoadingSceneMode).Until(() => game.Map == 0);
        Assert.Equal(["BakedLevel0"], Stage.LoadedScenes.Select(scene => scene.Name));
    }

    [Fact]
    public void A_relaunch_shares_nothing_but_the_save_and_enters_the_highest_unlocked_map()
    {
        using var game = BareMaps.Start(map: 2);
        var before = game.Contexts;
        game.Relaunch();
        Assert.NotSame(before, game.Contexts);
        // Nothing has stepped since the relaunch, so the old controller is gone and no new one has
        // appeared yet.
        Assert.Null(AppController.Instance);
        game.Until(() => game.Map is not null);
        Assert.Equal(2, game.Map);
    }

    [Fact]
    public void A_second_data_folder_picks_up_the_progress_in_the_cloud()
    {
        var cloud = Directory.CreateTempSubdirectory("quil-cloud-");
        // Both games take the same cloud folder from these options; the copy below sets a map for
        // the first game only.
        var options = new SessionOptions
        {
            Attach = runtime => runtime.Provide<ICloudSaveProvider>(new FolderCloudSave(cloud.FullName, patience: TimeSpan.FromSeconds(10))),
        };
        // The block disposes the first game before the second starts, so map 2 can reach it only
        // through the cloud.
        using (var first = BareMaps.Start(options with { Map = 1 }))
        {
            // As finishing map 1 does.
            var profile = first.Contexts.profile;
            profile.CreateNewMap(2);
            profile.CanSave = profile.ForceCloudSave = true;
            first.For(1);
        }

        using var second = BareMaps.Start(options);
        second.Until(() => second.Map is not null);
        // Deleted before the assertion, so that a failure leaves no folder behind.
        cloud.Delete(recursive: true);
        Assert.Equal(2, second.Map);
    }

    [Fact]
    public void A_damaged_save_does_not_hold_the_splash()
    {
        using var game = BareMaps.Start();
        var documents = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Documents"));
        // The JSON breaks off in the middle of an entry. It is written before the first step, and
        // the game must report it and still reach map 0.
        File.WriteAllText(Path.Combine(documents.FullName, nameof(ProfileLocalStorage)), """{"Entries":[{"Key":""");
        game.ExpectError(nameof(ProfileLocalStorage)).Until(() => game.Map == 0, timeout: 4);
    }

    [Fact]
    public void A_failed_preload_ends_the_game_with_its_reason()
    {
        // The preload label makes the launch load this setting, whose type doesn't exist.
        using var game = BareMaps.Start(files: ("settings/Broken.yaml", "type: NoSuchSetting\nlabels: preload"));
        game.ExpectError("NoSuchSetting").Until(() => game.Runtime.QuitRequested);
        Assert.IsType<ContentException>(game.Runtime.Failure);
    }

    [Fact]
    public void Initialising_twice_builds_one_game_in_the_release_of_the_launch()
    {
        using var game = BareMaps.Start(new SessionOptions { Release = ReleaseConfigurationEnum.Mobile });
        var both = Task.WhenAll(AppController.Initialize(), AppController.Initialize());
        game.Until(() => both.IsCompletedSuccessfully);
        // Inactive controllers are counted too, so a second one that was merely switched off would
        // be found.
        Assert.Single(Stage.FindAll<AppController>(includeInactive: true));
        Assert.Equal(ReleaseConfigurationEnum.Mobile, game.Contexts.meta.releaseConfiguration.Config);

        var entity = game.Contexts.game.CreateEntity();
        Assert.Same(entity, game.Contexts.game.GetEntityWithRuntimeID(entity.creationIndex));
    }

    /// <summary>
    /// With no rates, or with 90 as the fastest, the minimum of 120 holds; 143.9 is cut to 143, not
    /// rounded up.
    /// </summary>
    [Theory]
    [InlineData(120)]
    [InlineData(120, 60f, 90f)]
    [InlineData(143, 60f, 143.9f)]
    public void The_frame_rate_is_the_fastest_refresh_but_at_least_120(int expected, params float[] refreshRates) =>
        Assert.Equal(expected, AppController.ChooseFrameRate(refreshRates));
}

/*
 * Closes the whole game and starts it again on the same folder, then checks what of the profile
 * comes back. A launch is given a machine's name, which becomes a subfolder of one temporary
 * folder: launches with the same name share a save, while different names share only the cloud
 * folder beside them. Each test disposes its games before it returns, and Dispose then deletes the
 * common folder.
 */
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Profile;

public sealed class RelaunchTests : IDisposable
{
    private static readonly (string, string)[] EmptyMaps =
        [("scenes/BakedLevel0.yaml", "objects: []"), ("scenes/BakedLevel1.yaml", "objects: []")];

    // The game's clock runs far faster here than the machine's, so the folder's work must end within the call: on a
    // busy machine a quick answer's wait would let the cloud's time-outs run out while a file is still being read.
    private static readonly TimeSpan SlowMachine = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_setting_and_an_unlocked_map_survive_closing_the_game()
    {
        using var game = Launch().Until(() => Contexts.sharedInstance.meta.isInGameSceneMode);
        game.Contexts.profile.CreateNewMap(1);
        ColorRecord(game).ReplaceColorIndex(2);

        // Both values are looked up again through the game after the relaunch, so what is compared
        // was loaded by the new run and not left over from the old one.
        game.Relaunch();
        game.Until(() => game.Map is not null);
        Assert.Equal((1, 2), (game.Map, ColorRecord(game).colorIndex.ColorIndex));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("""{"Entries":[{"Key":"ma""", "is damaged")]
    [InlineData("\u0001\u0002garbage", "is damaged")]
    [InlineData("""{"Entries":"all of them"}""", null)]
    public void A_damaged_save_is_kept_and_the_splash_still_leads_to_a_map(string damaged, string? error)
    {
        // Must match the folder Launch gives the default machine, "home", and be written before
        // the launch, so that the first start finds the damaged text.
        var path = Path.Combine(folder.FullName, "home", "Documents", "ProfileLocalStorage");
        AtomicFile.Write(path, damaged);

        using var game = Launch();
        if (error is not null)
            game.ExpectError(error);
        game.Until(() => game.Map == 0);
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
    }

    [Fact]
    public void A_second_machine_picks_up_the_further_progress_through_the_cloud_folder()
    {
        using (var home = Launch("home", withCloud: true))
        {
            home.Until(() => home.Map == 0);
            var profile = home.Contexts.profile;
            profile.CreateNewMap(1);
            profile.CanSave = profile.ForceCloudSave = true;
            home.For(1);
        }

        // A signed-out run first leaves "away" with a save of its own at map 0. The cloud's map 1
        // must then win over existing local progress, not just fill an empty folder.
        using (var signedOut = Launch("away"))
            signedOut.Until(() => signedOut.Map == 0);

        using var away = Launch("away", withCloud: true);
        away.Until(() => away.Map is not null);
        Assert.Equal(1, away.Map);
    }

    private static ProfileEntity ColorRecord(TestGame game) =>
        game.Contexts.profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity()!;

    private TestGame Launch(string machine = "home", bool withCloud = false)
    {
        // Each launch gets a new provider on the same folder, so progress can pass between
        // machines through its files alone.
        var cloud = new FolderCloudSave(Path.Combine(folder.FullName, "cloud"), SlowMachine);
        var options = new SessionOptions
        {
            DataFolder = Path.Combine(folder.FullName, machine),
            Attach = withCloud ? runtime => runtime.Provide<ICloudSaveProvider>(cloud) : null,
        };
        return TestGame.Start(options, EmptyMaps);
    }
}

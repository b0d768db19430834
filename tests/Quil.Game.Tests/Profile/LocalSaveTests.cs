/*
 * Checks how the profile is written to and read from the local save: defaults, format, upgrades,
 * damage, and files that can't be read or written. Most tests lay down a save with ProfileRig,
 * launch the game on it, then look at the profile's records, the file, the copies set aside and
 * the logged trouble. Setting CanSave asks for a write, which a following frame carries out.
 * Launching again closes the earlier session and reads the file anew, so chained launches show
 * what really reached the disk.
 */
using Quil.Game.Services;
using static Quil.Game.Tests.Profile.ProfileRig;

namespace Quil.Game.Tests.Profile;

public sealed class LocalSaveTests : IDisposable
{
    private readonly ProfileRig rig = new();

    private string OnDisk => File.ReadAllText(rig.SavePath);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_first_launch_has_every_default_and_the_next_finds_nothing_wrong_with_them()
    {
        rig.Launch();
        Assert.Equal([0], rig.Maps);
        Assert.Equal((4, 1f), (rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex, rig.Profile.BalanceModifier));
        Assert.Equal(1, SaveDataVersion.ReadCreatedAtVersion(rig.Profile));
        Assert.True(Contexts.sharedInstance.meta.isEasyGameMode);
        // The second launch must hold exactly as many records, so none was lost, doubled or added
        // anew.
        var records = rig.Profile.GetGroup(ProfileMatcher.CloudKey).count;

        rig.Launch();
        Assert.Equal(records, rig.Profile.GetGroup(ProfileMatcher.SavedState).count);
        Assert.Equal(records, rig.Profile.GetGroup(ProfileMatcher.CloudKey).count);
        Assert.Empty(rig.Trouble);
        Assert.Empty(rig.Copies);
    }

    [Fact]
    public void Whole_floats_are_saved_with_their_point_and_read_without_it()
    {
        rig.Launch();
        rig.Profile.CanSave = true;
        rig.Step();
        Assert.Contains(Entry("sound", (38, "{'SoundVolume':1.0}")), OnDisk);
        // A component's values are JSON text inside a JSON string, which is why their quotes are
        // escaped.
        Assert.Contains("""{"e":75,"f":"{\"Balance\":1.0}"}""", OnDisk);

        // Other spellings of a number, 1 without its point and 5e-1 for 0.5, must be read without
        // the save counting as damaged.
        rig.With(Save(Entry("sound", (38, "{'SoundVolume':1}")), Entry("music", (28, "{'MusicVolume':5e-1}")))).Launch();
        Assert.Equal(1, rig.The(ProfileMatcher.SoundVolume).soundVolume.SoundVolume);
        Assert.Equal(0.5f, rig.The(ProfileMatcher.MusicVolume).musicVolume.MusicVolume);
        Assert.Empty(rig.Copies);
    }

    [Fact]
    public void Entering_a_map_saves_its_record_in_the_form_that_existing_saves_have()
    {
        rig.Launch();
        var map = rig.Profile.CreateNewMap(3);
        map.AddMapAttemptAllTime(2);
        map.AddMapAttemptToday(2);
        rig.Step(2);
        // Creating a map's record does not ask for a save by itself, so the file still has no
        // entries; entering the map does.
        Assert.Equal(Save(), OnDisk);

        Contexts.sharedInstance.meta.ReplaceActiveScene(Scenes.Game, 3);
        rig.Step(2);
        Assert.Contains(Entry("map_3", (21, "{'ID':3}"), (93, "{'Count':2}"), (91, "{}"), (60, "{}")), OnDisk);
        // The write clears the flag, so later frames do not write again until something asks.
        Assert.False(rig.Profile.CanSave);
    }

    [Fact]
    public void Quitting_saves_even_what_changed_in_the_last_frame()
    {
        rig.Launch().FinishMap(0);
        // No frame is stepped after this change, so only the save made on quitting can carry it
        // into the next launch.
        rig.The(ProfileMatcher.SoundVolume).ReplaceSoundVolume(0.3f);

        rig.Launch();
        Assert.Equal(0.3f, rig.The(ProfileMatcher.SoundVolume).soundVolume.SoundVolume);
        Assert.Equal([0, 1], rig.Maps);
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_and_stays_pending()
    {
        rig.Launch();
        // A directory where the temporary file should go makes the write fail before the save
        // itself is touched.
        var obstacle = Directory.CreateDirectory(rig.SavePath + ".tmp");
        rig.FinishMap(0);
        rig.Step(5);
        // Five further frames add no second message, so the failure is not logged once a frame.
        Assert.Single(rig.Trouble);
        Assert.Equal(Save(), OnDisk);

        obstacle.Delete();
        rig.Profile.CanSave = true;
        rig.Step();
        // The map finished during the failure is still in the profile and reaches the disk with
        // the next write.
        Assert.Contains(MapEntry(1), OnDisk);
    }

    [Fact]
    public void A_record_marked_for_destruction_leaves_the_save()
    {
        rig.With(Save(MapEntry(5))).Launch();
        // The record is only marked here; the next frame must remove it and leave it out of the
        // file.
        rig.The(ProfileMatcher.Map).isDestroy = true;
        rig.Profile.CanSave = true;
        rig.Step();

        Assert.Empty(rig.Maps);
        Assert.DoesNotContain("map_5", OnDisk);
    }

    [Fact]
    public void A_save_from_before_versions_keeps_its_values_and_gains_the_rest()
    {
        // One achievement, 18, under two keys: one record still has group 18 and must move to
        // group 1, the other is there already.
        var chicken = Entry("chicken", (69, "{'GroupId':18}"), (70, "{'Id':18}"));
        var mended = Entry("chicken-mended", (69, "{'GroupId':1}"), (70, "{'Id':18}"));
        rig.With(Save(Entry("gameTypeMode", (85, "{'GameTypeMode':1}")), MapEntry(16), mended, chicken)).Launch();

        Assert.True(Contexts.sharedInstance.meta.isNormalGameMode);
        // Nothing in the save says that the game was finished; this is worked out from its having
        // reached map 16.
        Assert.True(rig.The(ProfileMatcher.GameFinished).gameFinished.IsGameFinished);
        // Created at 0 tells that the save had no version, while its own version is brought up to
        // 1.
        Assert.Equal((0, 1), (SaveDataVersion.ReadCreatedAtVersion(rig.Profile), SaveDataVersion.ReadSaveVersion(rig.Profile)));
        var achievements = rig.Profile.GetGroup(ProfileMatcher.AchievementId).GetEntities();
        Assert.All(achievements.Where(record => record.achievementId.Id == 18),
            record => Assert.Equal(1, record.achievementGroupId.GroupId));
        Assert.Equal(1, achievements.Single(record => record.cloudKey.CloudKey == "chicken").achievementMaxValue.MaxValue);
        // An upgrade is not damage, so no copy is set aside.
        Assert.Empty(rig.Copies);
    }

    [Fact]
    public void A_save_of_a_newer_version_is_copied_before_it_is_rewritten()
    {
        // Holds version 2 and a component that this game does not know. The added line breaks make
        // sure that the copy is the file's own text and not one written out again.
        var newer = Save(Entry("saveVersion", (87, "{'VersionNumber':2}")), MapEntry(4), Entry("hat", (200, "{'Hat':1}")))
            .Replace("},{", "},\n  {");
        rig.With(newer).Launch().Launch();

        Assert.Equal([4], rig.Maps);
        // Two launches leave one copy: the first has rewritten the save, so the second finds
        // nothing newer.
        Assert.Equal([newer], rig.Copies);
    }

    /// <summary>
    /// The cases run from no text, a cut-off text and one that is not JSON to valid JSON of the
    /// wrong shape, with nulls where entries, keys or components belong.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Entries":[{"Key":"map_3","Value":{"d":[{"e":9,"f":"{\"Cl""")]
    [InlineData("\0\u0001 not a save")]
    [InlineData("null")]
    [InlineData("""{"Entries":7}""")]
    [InlineData("""{"Levels":[1,2,3]}""")]
    [InlineData("""{"Entries":[null,{"Key":null,"Value":null},{"Key":"sound","Value":{"d":[null]}}]}""")]
    public void A_ruined_save_is_kept_and_play_starts_afresh(string ruined)
    {
        rig.With(ruined).Launch();
        Assert.NotEmpty(rig.Trouble);
        rig.FinishMap(0);

        rig.Launch();
        Assert.Equal([0, 1], rig.Maps);
        Assert.Equal([ruined], rig.Copies);
        // The second launch reads the save written after the damage, so it logs nothing and adds
        // no copy.
        Assert.Empty(rig.Trouble);
    }

    [Fact]
    public void A_bad_value_gets_its_default_and_the_rest_is_kept()
    {
        // Out of range, zero, not a number, given twice, held under two keys, missing its ID, a
        // wrong ID, and a map that does not exist: one save carries them all, to show that each is
        // mended without harm to the rest.
        var save = Save(
            Entry("color", (10, "{'ColorIndex':99}")),
            Entry("sensitivity", (64, "{'Value':0}")),
            Entry("music", (28, "{'MusicVolume':'loud'}")),
            Entry("sound", (38, "{'SoundVolume':0.25}")),
            Entry("sound", (38, "{'SoundVolume':0.75}")),
            Entry("balancer", (75, "{'Balance':0.9}")),
            Entry("stray", (75, "{'Balance':0.85}"), (60, "{}")),
            Entry("map_2", (60, "{}")),
            Entry("map_3", (21, "{'ID':-4}"), (60, "{}")),
            MapEntry(99));
        rig.With(save).Launch();

        Assert.Equal(4, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);
        Assert.Equal(1, rig.The(ProfileMatcher.Sensitivity).sensitivity.Value);
        Assert.Equal(1, rig.The(ProfileMatcher.MusicVolume).musicVolume.MusicVolume);
        Assert.Equal(0.25f, rig.The(ProfileMatcher.SoundVolume).soundVolume.SoundVolume);
        // The entries "balancer" and "stray" both hold a balance; the first, 0.9, counts and not
        // 0.85.
        Assert.Equal(0.9f, rig.Profile.BalanceModifier);
        // Maps 2 and 3 get their IDs back from their keys, while map 99 is dropped.
        Assert.Equal([2, 3], rig.Maps);
        Assert.Equal([save], rig.Copies);
        Assert.Contains(rig.Trouble, line => line.Contains("""
            "color" held ColorIndexComponent {"ColorIndex":99}, which the game can't use; the default takes its place
            """));
        Assert.Contains(rig.Trouble, line => line.Contains("""
            "sound" is there twice; the first, SoundVolumeComponent {"SoundVolume":0.25}, is kept
            """));
        Assert.Contains(rig.Trouble, line => line.Contains("""
            "map_3" held IDComponent {"ID":-4}, and keeps {"ID":3}
            """));
        Assert.Contains(rig.Trouble, line => line.Contains("""
            "map_2" lacked its IDComponent, and now holds {"ID":2}
            """));
    }

    /// <summary>
    /// The second argument is a piece of the log line that must name the culprit. The number 1e39
    /// is valid JSON but beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("""{"Key":5,"Value":{"d":[]}}""", "an entry whose key is 5")]
    [InlineData("""{"Key":"sound","Value":"loud"}""", "\"sound\" holds no list of components")]
    [InlineData("""{"Key":"sound","Value":{"d":{}}}""", "\"sound\" holds no list of components")]
    [InlineData("""{"Key":"sound","Value":{"d":[{"e":"nine","f":"{}"}]}}""", "{\"e\":\"nine\",\"f\":\"{}\"}")]
    [InlineData("""{"Key":"sound","Value":{"d":[{"e":38,"f":5}]}}""", "{\"e\":38,\"f\":5}")]
    [InlineData("""{"Key":"sound","Value":{"d":[{"e":38,"f":"{\"SoundVolume\":1e39}"}]}}""", "SoundVolumeComponent")]
    [InlineData("null", "an entry null is left out")]
    public void A_wrong_kind_of_value_costs_only_its_own_entry(string wrong, string named)
    {
        var save = Save(Entry("color", (10, "{'ColorIndex':2}")), wrong, MapEntry(6));
        rig.With(save).Launch();
        Assert.Contains(rig.Trouble, line => line.Contains(named));
        rig.FinishMap(6);

        rig.Launch();
        Assert.Equal(2, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);
        Assert.Equal([6, 7], rig.Maps);
        // The broken sound entry falls back to full volume, while the color and map on either side
        // of it survive.
        Assert.Equal(1, rig.The(ProfileMatcher.SoundVolume).soundVolume.SoundVolume);
        Assert.Equal([save], rig.Copies);
    }

    [Fact]
    public void Entries_given_twice_are_all_read()
    {
        // Cuts off the closing brace and adds a second, empty list under the same name. A reader
        // that let the last one win would lose the color.
        var save = Save(Entry("color", (10, "{'ColorIndex':2}")))[..^1] + ""","Entries":[]}""";
        rig.With(save).Launch();
        Assert.Equal(2, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);
    }

    [Fact]
    public void A_counted_achievement_that_has_lost_its_count_keeps_what_it_had_earned()
    {
        // This launch only makes the achievement database available, so that a counted achievement
        // can be picked from it.
        rig.Launch();
        var counted = AchievementDatabase.Instance.Achievements.First(entry => entry.Value > 1);
        rig.Quit();

        rig.With(Save(Entry(counted.CloudId, (70, $"{{'Id':{counted.Id}}}"), (73, "{'Value':'many'}"), (68, "{}")))).Launch();
        var record = rig.The(ProfileMatcher.AchievementEarned);
        // The unreadable count becomes 0 and the missing target comes from the database, but the
        // record is still found by its earned mark.
        Assert.Equal((0, counted.Value), (record.achievementValue.Value, record.achievementMaxValue.MaxValue));
        Assert.Equal(counted.GroupId, record.achievementGroupId.GroupId);
        // Every achievement in the database has one record: the absent ones were added and the
        // mended one was not doubled.
        Assert.Equal(AchievementDatabase.Instance.Achievements.Count, rig.Profile.GetGroup(ProfileMatcher.AchievementId).count);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_overwritten()
    {
        rig.With(Save(MapEntry(9)));
        // The handle shares nothing, so the game can't read the save during launch. It is closed
        // again before the map is finished, so a later write would not be stopped by it.
        using (File.Open(rig.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            rig.Launch();
        Assert.Equal([0], rig.Maps);
        rig.FinishMap(0);

        rig.Launch();
        Assert.Equal([9], rig.Maps);
    }

    [Fact]
    public void A_write_that_was_cut_short_leaves_the_old_save_and_no_obstacle()
    {
        rig.With(Save(MapEntry(2)));
        // Only the first 20 characters, as if the game had died while writing. They must neither
        // be read as a save nor block the next write.
        File.WriteAllText(rig.SavePath + ".tmp", Save(MapEntry(3))[..20]);

        rig.Launch().FinishMap(2);
        Assert.Empty(rig.Trouble);
        Assert.Equal([2, 3], rig.Launch().Maps);
    }

    [Fact]
    public void A_linked_save_is_written_through_the_link()
    {
        var elsewhere = Path.Combine(Path.GetDirectoryName(rig.SavePath)!, "synced", "profile");
        AtomicFile.Write(elsewhere, Save(MapEntry(2)));
        // The target is relative, so it has to be resolved from the link's own folder and not from
        // the current directory.
        File.CreateSymbolicLink(rig.SavePath, Path.Combine("synced", "profile"));

        rig.Launch().FinishMap(2);
        // Moving a finished file onto the link's path would have replaced the link, so the write
        // must go to the target instead.
        Assert.NotNull(new FileInfo(rig.SavePath).LinkTarget);
        Assert.Contains(MapEntry(3), File.ReadAllText(elsewhere));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(elsewhere)!, "*.tmp"));
    }

    /// <summary>
    /// The first target yields zeros without end, so only a limit on size can stop the read; the
    /// second leads through something that is not a folder, so opening it fails.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "larger than")]
    [InlineData("/dev/null/save", "Could not read")]
    public void A_save_that_fails_to_read_in_any_way_gives_the_defaults_keeps_the_file_and_tells_the_player_once(
        string link, string logged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(rig.SavePath)!);
        File.CreateSymbolicLink(rig.SavePath, link);

        rig.Launch();
        Assert.Equal([0], rig.Maps);
        Assert.Contains(rig.Trouble, line => line.Contains(logged));
        Assert.Equal(4, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);

        Contexts.sharedInstance.meta.ReplaceActiveScene(Scenes.Game, 0);
        rig.FinishMap(0);
        rig.FinishMap(1);
        // Two maps were finished but one message exists, so the player is not told again at each
        // save.
        var notice = Assert.Single(Contexts.sharedInstance.input.GetGroup(InputMatcher.Message).GetEntities()).message;
        Assert.Equal(LocalizationKeys.progress_not_saved.GetLocalizedString(), notice.Text);
        Assert.Equal(link, new FileInfo(rig.SavePath).LinkTarget);
    }

    [Fact]
    public void A_save_that_never_answers_holds_the_game_up_only_for_the_time_out()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(rig.SavePath)!);
        // Reading a pipe without a writer blocks, so the launch can only go on by giving up the
        // wait.
        using var stalled = new Fifo(rig.SavePath);

        rig.Launch();
        Assert.Equal([0], rig.Maps);
        Assert.Contains(rig.Trouble, line => line.Contains("did not answer"));
        rig.FinishMap(0);
        // Still a pipe after a finished map, so the save that could not be read was not replaced.
        Assert.True(Fifo.Is(rig.SavePath));
    }
}

/*
 * Runs the game's profile against a cloud kept in a temporary folder, and checks which save wins,
 * what is set aside and when uploads go out. ProfileRig launches, steps and quits the game, while
 * MoodyCloud passes calls on to the real folder provider, counts sign-ins and uploads, and can
 * hang, throw or lose the file. Tests usually lay out the local and cloud saves first, launch,
 * then compare files, records and counts. One MoodyCloud can serve several launches within a test,
 * and its counts and mood carry over.
 */
using static Quil.Game.Tests.Profile.ProfileRig;

namespace Quil.Game.Tests.Profile;

public sealed class CloudSaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-cloud-");
    private readonly ProfileRig rig = new();
    private readonly MoodyCloud cloud;

    // The game's clock runs far faster here than the machine's, so the folder's work must end within the call: on a
    // busy machine a quick answer's wait would let the cloud's time-outs run out while a file is still being read.
    public CloudSaveTests() => cloud = new(new FolderCloudSave(folder.FullName, TimeSpan.FromSeconds(10)));

    public enum Mood { Fine, SilentAtSignIn, SilentAtLoad, ThrowsAtLoad, LosesTheFile }

    private string CloudPath => Path.Combine(folder.FullName, "cloudData");

    public void Dispose()
    {
        // The rig goes first, so that the game is done with the folder before it is deleted.
        rig.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The cloud stands at map 5, so it wins against 4, but loses a tie at 5 as well as against 6.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    public void The_cloud_wins_only_when_it_has_come_further_and_the_other_copy_is_kept(int localMap, bool cloudWins)
    {
        var (cloudSave, localSave) = (Save(MapEntry(5), Entry("color", (10, "{'ColorIndex':1}"))), Save(MapEntry(localMap)));
        File.WriteAllText(CloudPath, cloudSave);
        rig.With(localSave).Launch(cloud);

        // Only the cloud save holds a color, 1; the local one has none and so gets the default of
        // 4.
        Assert.Equal(cloudWins ? 1 : 4, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);
        Assert.Contains(MapEntry(Math.Max(5, localMap)), File.ReadAllText(rig.SavePath));
        Assert.Equal([cloudWins ? localSave : cloudSave], rig.Copies);
        Assert.Contains($"Keeping a copy of the {(cloudWins ? "local" : "cloud")} save", Assert.Single(rig.Trouble));
    }

    [Fact]
    public void Two_copies_alike_keep_nothing_aside()
    {
        File.WriteAllText(CloudPath, Save(MapEntry(5)));
        rig.With(Save(MapEntry(5))).Launch(cloud);
        Assert.Empty(rig.Copies);
    }

    [Fact]
    public void Changes_are_sent_once_a_minute_and_a_finished_map_at_once()
    {
        rig.Launch(cloud);
        ChangeASettingAfter(seconds: 10);
        Assert.Equal(0, cloud.Uploads);

        rig.FinishMap(0);
        Assert.Equal(File.ReadAllBytes(rig.SavePath), File.ReadAllBytes(CloudPath));
        // This change comes about 55 seconds after the map's upload and has to wait; the next, at
        // about 65, is past the minute and goes out.
        ChangeASettingAfter(seconds: 55);
        Assert.Equal(1, cloud.Uploads);
        ChangeASettingAfter(seconds: 10);
        Assert.Equal(2, cloud.Uploads);

        ChangeASettingAfter(seconds: 10);
        rig.Quit();
        // The last change came only 10 seconds after an upload, and quitting does not send it
        // early.
        Assert.Equal(2, cloud.Uploads);
    }

    [Fact]
    public void Asking_to_sign_in_again_while_the_first_attempt_hangs_tries_again_and_then_the_answer_stands()
    {
        rig.Launch();
        cloud.Mood = Mood.SilentAtSignIn;
        ICloud.SetProvider(cloud, skipAuth: false);
        var first = ICloud.Init();
        cloud.Mood = Mood.Fine;
        var second = ICloud.Init();
        rig.Step();

        // Both callers hold the same task, so the second attempt's success also frees whoever was
        // waiting on the first.
        Assert.Same(first, second);
        Assert.True(first is { IsCompletedSuccessfully: true, Result: true });
        ICloud.Init();
        // Two sign-ins in all: the third Init finds the answer settled and does not ask again.
        Assert.Equal(2, cloud.SignIns);
    }

    [Fact]
    public void A_map_finished_during_an_upload_is_sent_when_that_one_ends()
    {
        var slowUpload = new TaskCompletionSource();
        rig.Launch(cloud);
        // The upload is counted and then waits on this task, so the second map is finished while
        // the first upload is still under way.
        cloud.Upload = slowUpload.Task;
        rig.FinishMap(0);
        rig.FinishMap(1);
        Assert.Equal(1, cloud.Uploads);

        slowUpload.SetResult();
        rig.Step(3);
        Assert.Contains(MapEntry(2), File.ReadAllText(CloudPath));
    }

    [Theory]
    [InlineData(Mood.SilentAtSignIn)]
    [InlineData(Mood.SilentAtLoad)]
    [InlineData(Mood.ThrowsAtLoad)]
    [InlineData(Mood.LosesTheFile)]
    public void A_cloud_that_could_not_be_read_is_not_overwritten(Mood mood)
    {
        File.WriteAllText(CloudPath, Save(MapEntry(12)));
        cloud.Mood = mood;
        rig.Launch(cloud);
        // The cloud works again before the map is finished, so an upload would now succeed; only
        // the game's own restraint keeps map 12 there.
        cloud.Mood = Mood.Fine;
        rig.FinishMap(0);
        Assert.Equal([0, 1], rig.Maps);

        Assert.Equal([12], rig.Launch(cloud).Maps);
    }

    [Theory]
    [InlineData("{\"Entr")]
    [InlineData("")]
    public void Damaged_cloud_data_is_set_aside_and_the_next_launch_uploads_again(string damaged)
    {
        File.WriteAllText(CloudPath, damaged);
        rig.With(Save(MapEntry(3))).Launch(cloud);
        Assert.Equal([3], rig.Maps);
        rig.Quit();
        // On a busy machine the folder's work may outlast its quick answer and end a moment after the quit.
        SpinWait.SpinUntil(() => !File.Exists(CloudPath), TimeSpan.FromSeconds(5));
        // The folder's one file no longer has the cloud save's name but still holds the damaged
        // text, so it was moved and not deleted.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));

        rig.Launch(cloud).FinishMap(3);
        Assert.Contains(MapEntry(3), File.ReadAllText(CloudPath));
    }

    [Fact]
    public void A_cloud_folder_that_never_answers_holds_the_game_up_only_for_the_time_outs()
    {
        // Opening a pipe to read waits until a writer comes, and none does, so the load hangs
        // inside the file system.
        using var stalled = new Fifo(CloudPath);
        // This provider keeps its default wait for an answer, not the ten seconds that the
        // constructor gives.
        rig.With(Save(MapEntry(3))).Launch(new MoodyCloud(new FolderCloudSave(folder.FullName)));
        Assert.Equal([3], rig.Maps);
        Assert.Contains(rig.Trouble, line => line.Contains("Could not read the cloud save"));

        rig.FinishMap(3);
        // Launched without a cloud, so both maps must come from the local save.
        Assert.Equal([3, 4], rig.Launch().Maps);
    }

    /// <summary>
    /// Ten frames make one second of game time. The flag asks for a save, and the extra frame lets
    /// it be written.
    /// </summary>
    private void ChangeASettingAfter(int seconds)
    {
        rig.Step(seconds * 10);
        rig.The(ProfileMatcher.MusicVolume).ReplaceMusicVolume(0.5f);
        rig.Profile.CanSave = true;
        rig.Step();
    }

    private sealed class MoodyCloud(ICloudSaveProvider real) : ICloudSaveProvider
    {
        /// <summary>
        /// Read afresh at each sign-in and load, so a test can change it in the middle of a
        /// session.
        /// </summary>
        public Mood Mood;
        public Task Upload = Task.CompletedTask;
        public int Uploads;

        public bool IsCloudSaveEnabled => true;

        public int SignIns;

        public Task SignInAsync()
        {
            SignIns++;
            return Mood == Mood.SilentAtSignIn ? new TaskCompletionSource().Task : real.SignInAsync();
        }

        public Task<IReadOnlyList<SavedGame>> FetchAllAsync() => real.FetchAllAsync();

        public Task<byte[]?> LoadBytesAsync(string name) => Mood switch
        {
            Mood.SilentAtLoad => new TaskCompletionSource<byte[]?>().Task,
            Mood.ThrowsAtLoad => throw new IOException("offline"),
            Mood.LosesTheFile => Task.FromResult<byte[]?>(null),
            _ => real.LoadBytesAsync(name),
        };

        public async Task<SavedGame> SaveBytesAsync(string name, byte[] bytes, SavedGameMetadata metadata)
        {
            // Counted before the wait, so a test sees uploads that have begun, not only those that
            // ended.
            Uploads++;
            await Upload;
            return await real.SaveBytesAsync(name, bytes, metadata);
        }

        public Task DeleteAsync(string name) => real.DeleteAsync(name);
    }
}

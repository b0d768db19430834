using static Quil.Game.Tests.Profile.ProfileRig;

namespace Quil.Game.Tests.Profile;

public sealed class CloudSaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-cloud-");
    private readonly ProfileRig rig = new();
    private readonly MoodyCloud cloud;

    public CloudSaveTests() => cloud = new(new FolderCloudSave(folder.FullName));

    public enum Mood { Fine, SilentAtSignIn, SilentAtLoad, ThrowsAtLoad, LosesTheFile }

    private string CloudPath => Path.Combine(folder.FullName, "cloudData");

    public void Dispose()
    {
        rig.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    public void The_cloud_wins_only_when_it_has_come_further(int localMap, bool cloudWins)
    {
        File.WriteAllText(CloudPath, Save(MapEntry(5), Entry("color", (10, "{'ColorIndex':1}"))));
        rig.With(Save(MapEntry(localMap))).Launch(cloud);

        Assert.Equal(cloudWins ? 1 : 4, rig.The(ProfileMatcher.ColorIndex).colorIndex.ColorIndex);
        Assert.Contains(MapEntry(Math.Max(5, localMap)), File.ReadAllText(rig.SavePath));
    }

    [Fact]
    public void Changes_are_sent_once_a_minute_and_a_finished_map_at_once()
    {
        rig.Launch(cloud);
        ChangeASettingAfter(seconds: 10);
        Assert.Equal(0, cloud.Uploads);

        rig.FinishMap(0);
        Assert.Equal(File.ReadAllBytes(rig.SavePath), File.ReadAllBytes(CloudPath));
        ChangeASettingAfter(seconds: 55);
        Assert.Equal(1, cloud.Uploads);
        ChangeASettingAfter(seconds: 10);
        Assert.Equal(2, cloud.Uploads);
    }

    [Fact]
    public void A_map_finished_during_an_upload_is_sent_when_that_one_ends()
    {
        var slowUpload = new TaskCompletionSource();
        rig.Launch(cloud);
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
        cloud.Mood = Mood.Fine;
        rig.FinishMap(0);
        Assert.Equal([0, 1], rig.Maps);

        Assert.Equal([12], rig.Launch(cloud).Maps);
    }

    [Fact]
    public void Damaged_cloud_data_is_set_aside_and_the_next_launch_uploads_again()
    {
        File.WriteAllText(CloudPath, "{\"Entr");
        rig.With(Save(MapEntry(3))).Launch(cloud);
        Assert.Equal([3], rig.Maps);
        rig.Quit();
        Assert.Equal("{\"Entr", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));

        rig.Launch(cloud).FinishMap(3);
        Assert.Contains(MapEntry(3), File.ReadAllText(CloudPath));
    }

    private void ChangeASettingAfter(int seconds)
    {
        rig.Step(seconds * 10);
        rig.The(ProfileMatcher.MusicVolume).ReplaceMusicVolume(0.5f);
        rig.Profile.CanSave = true;
        rig.Step();
    }

    private sealed class MoodyCloud(ICloudSaveProvider real) : ICloudSaveProvider
    {
        public Mood Mood;
        public Task Upload = Task.CompletedTask;
        public int Uploads;

        public bool IsCloudSaveEnabled => true;

        public Task SignInAsync() => Mood == Mood.SilentAtSignIn ? new TaskCompletionSource().Task : real.SignInAsync();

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
            Uploads++;
            await Upload;
            return await real.SaveBytesAsync(name, bytes, metadata);
        }

        public Task DeleteAsync(string name) => real.DeleteAsync(name);
    }
}

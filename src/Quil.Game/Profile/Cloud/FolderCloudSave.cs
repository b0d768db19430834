namespace Quil.Game.Profile;

/// <summary>
/// Keeps each saved game as one file, and nothing more, in a folder that something else may share between machines.
/// </summary>
/// <param name="patience">
/// How long a call waits for the folder before it hands back work still running; a test whose clock runs faster than
/// the machine's gives it longer.
/// </param>
public sealed class FolderCloudSave(string folder, TimeSpan? patience = null) : ICloudSaveProvider
{
    private static readonly TimeSpan QuickAnswer = TimeSpan.FromMilliseconds(200);

    private readonly TimeSpan patience = patience ?? QuickAnswer;

    public bool IsCloudSaveEnabled => true;

    public Task SignInAsync() => Now(() => Directory.CreateDirectory(folder));

    public Task<IReadOnlyList<SavedGame>> FetchAllAsync() => Now<IReadOnlyList<SavedGame>>(() =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => new SavedGame(file.Name, file.LastWriteTimeUtc, new()))]);

    public Task<byte[]?> LoadBytesAsync(string name) =>
        Now(() => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    public Task<SavedGame> SaveBytesAsync(string name, byte[] bytes, SavedGameMetadata metadata)
    {
        var saved = new SavedGame(name, Clock.UtcNow, metadata);
        return Now(() =>
        {
            AtomicFile.Write(PathOf(name), bytes);
            return saved;
        });
    }

    public Task DeleteAsync(string name) => Now(() =>
    {
        File.Delete(PathOf(name));
        return name;
    });

    // The folder may be a share that stalls, so its work is done away from the frame loop, where time-outs can run
    // and the window still closes. A folder that answers does so within a frame, and the work is then done at once,
    // as the last save before the window closes must be.
    private Task<T> Now<T>(Func<T> work) => BlockingWork.Start(work, patience);

    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name));
}

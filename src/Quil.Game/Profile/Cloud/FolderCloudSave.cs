namespace Quil.Game.Profile;

/// <summary>
/// Keeps each saved game as one file, and nothing more, in a folder that something else may share between machines.
/// </summary>
public sealed class FolderCloudSave(string folder) : ICloudSaveProvider
{
    public bool IsCloudSaveEnabled => true;

    public Task SignInAsync() => Now(() => Directory.CreateDirectory(folder));

    public Task<IReadOnlyList<SavedGame>> FetchAllAsync() => Now<IReadOnlyList<SavedGame>>(() =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => new SavedGame(file.Name, file.LastWriteTimeUtc, new()))]);

    public Task<byte[]?> LoadBytesAsync(string name) =>
        Now(() => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    public Task<SavedGame> SaveBytesAsync(string name, byte[] bytes, SavedGameMetadata metadata) => Now(() =>
    {
        AtomicFile.Write(PathOf(name), bytes);
        return new SavedGame(name, Clock.UtcNow, metadata);
    });

    public Task DeleteAsync(string name) => Now(() =>
    {
        File.Delete(PathOf(name));
        return name;
    });

    // Saves are a few kilobytes, and the last one must be done before the window closes.
    private static Task<T> Now<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }

    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name));
}

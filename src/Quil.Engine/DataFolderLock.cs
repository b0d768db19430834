namespace Quil.Engine;

/// <summary>Holds a data folder for one running game, so that a second game on it can't overwrite its saves and log.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quil.lock";

    // What the system answers when another process holds the file.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the folder, or gives null if another game holds it. A folder that can't hold the lock (one that is
    /// read-only, or not a folder at all) is not refused: what goes wrong there is for the saves to report.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(null);
        }
        return TryOpen(path, FileAccess.ReadWrite, out var held) is { } file ? new(file)
            : held ? null
            : TryOpen(path, FileAccess.Read, out held) is { } readOnly ? new(readOnly)
            : held ? null
            : new(null);
    }

    public void Dispose() => file?.Dispose();

    private static FileStream? TryOpen(string path, FileAccess access, out bool isHeldElsewhere)
    {
        isHeldElsewhere = false;
        try
        {
            var mode = access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate;
            return new FileStream(path, mode, access, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            isHeldElsewhere = true;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static bool IsHeldElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? exception.HResult is SharingViolation or LockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere);
}

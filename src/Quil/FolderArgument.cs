namespace Quil;

/// <summary>Checks a folder given on the command line before anything is kept there.</summary>
internal static class FolderArgument
{
    /// <summary>Why the game can't keep files in the folder, or null if it can. A folder that is missing is made.</summary>
    public static string? Problem(string option, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return $"{option} needs the path of a folder.";
        var full = Path.GetFullPath(path);
        if (File.Exists(full))
            return $"{option} names a file, not a folder: {full}.";

        var probe = Path.Combine(full, $".quil-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(full);
            using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"{option} names a folder that the game can't write in: {full}.";
        }
    }
}

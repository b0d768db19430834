namespace Quil.Foundation.Utilities;

/// <summary>Makes, lists, mirrors and deletes folders.</summary>
public static class DirectoryHelper
{
    /// <returns>Whether the folder had to be made.</returns>
    public static bool CreateIfNotExists(string dir)
    {
        var missing = !Directory.Exists(dir);
        if (missing)
            Directory.CreateDirectory(dir);
        return missing;
    }

    /// <returns>Whether there was a folder to delete.</returns>
    public static bool DeleteIfExists(string dir)
    {
        var exists = Directory.Exists(dir);
        if (exists)
            Directory.Delete(dir, recursive: true);
        return exists;
    }

    /// <summary>Whether the folder holds no file of its own; subfolders do not count.</summary>
    public static bool IsEmpty(string dir) => !Directory.EnumerateFiles(dir).Any();

    public static FileInfo[] GetFiles(string path, string filter = "*") =>
        new DirectoryInfo(path).GetFiles(filter, SearchOption.AllDirectories);

    public static void Copy(string sourceDirName, string destDirName, bool copySubDirs, string? excludeExtension = null) =>
        Mirror(sourceDirName, destDirName, copySubDirs, excludeExtension, (file, twin) => file.CopyTo(twin, overwrite: true));

    /// <summary>Deletes from the destination every file that the source also has.</summary>
    public static void Delete(string sourceDirName, string destDirName, bool deleteSubDirs, string? excludeExtension = null) =>
        Mirror(sourceDirName, destDirName, deleteSubDirs, excludeExtension, (_, twin) => File.Delete(twin));

    /// <summary>An authoring operation: in the game it removes nothing.</summary>
    public static void RemoveFilesByExtension(string path, string extension) { }

    /// <summary>The folder that is selected in an editor, and so in the game none.</summary>
    public static string? GetActiveFolderPath() => null;

    private static void Mirror(string source, string destination, bool deep, string? excluded, Action<FileInfo, string> visit)
    {
        var folder = new DirectoryInfo(source);
        if (!folder.Exists)
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + source);

        var subfolders = deep ? folder.GetDirectories() : [];
        CreateIfNotExists(destination);
        foreach (var file in folder.GetFiles())
        {
            if (string.IsNullOrEmpty(excluded) || file.Extension != excluded)
                visit(file, Path.Combine(destination, file.Name));
        }
        foreach (var subfolder in subfolders)
            Mirror(subfolder.FullName, Path.Combine(destination, subfolder.Name), deep, excluded, visit);
    }
}

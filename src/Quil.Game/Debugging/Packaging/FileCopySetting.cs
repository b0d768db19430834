/*
 * Lists the files a configuration copies and their destinations, and offers a recursive folder
 * copy and a test for 32-digit hexadecimal ids.
 */
using System.ComponentModel;

namespace Quil.Game.Debugging;

/// <summary>The files that are copied into place for a configuration.</summary>
[AuthoringEntry("FileCopySetting", "Settings/FileCopySetting")]
public sealed class FileCopySetting : CatalogAsset<FileCopySetting>, IEditorBuildConfig
{
    public List<FileMapping> Files = [];

    /// <summary>
    /// An empty list is not valid, and one entry without a source spoils the whole. Destinations
    /// are not checked.
    /// </summary>
    public bool IsValid => Files.Count > 0 && !Files.Exists(file => string.IsNullOrEmpty(file.SourcePath));

    public static bool IsGuid(string? value) => value is { Length: 32 } && value.All(char.IsAsciiHexDigit);

    public static void CopyDirectory(string srcDir, string dstDir)
    {
        // An existing folder is accepted, so the copy merges: files of the same name are
        // overwritten, others in the destination stay.
        Directory.CreateDirectory(dstDir);
        foreach (var file in Directory.GetFiles(srcDir))
            File.Copy(file, Path.Combine(dstDir, Path.GetFileName(file)), overwrite: true);
        // GetFileName gives a folder's last segment, so "a/b" copied into "out" lands in "out/b".
        foreach (var folder in Directory.GetDirectories(srcDir))
            CopyDirectory(folder, Path.Combine(dstDir, Path.GetFileName(folder)));
    }

    /// <summary>One file or folder, and where it goes.</summary>
    public sealed class FileMapping
    {
        [Description("Source path relative to project root")] public string? SourcePath;
        [Description("Destination path relative to project root")] public string? DestinationPath;
    }
}

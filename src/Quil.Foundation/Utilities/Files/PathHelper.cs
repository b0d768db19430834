namespace Quil.Foundation.Utilities;

/// <summary>The standard folders.</summary>
public static class PathHelper
{
    /// <summary>Where saved records are kept, with its trailing slash.</summary>
    public static string Documents => Made(Runtime.Current.DataFolder + "/Documents") + "/";

    public static string AssetFolder => field ??= ContentFolder.Locate();
    public static string StreamingAssetsFolder => AssetFolder;
    public static string ProjectDir => field ??= Path.GetDirectoryName(AssetFolder)!.Replace('\\', '/') + "/";
    public static string LibraryDir => ProjectDir + "Library";
    public static string LibraryTavikDir => Made(LibraryDir + "/Tavik");

    // A folder that can't be made must not stop the game: the writes into it will fail, and say so.
    private static string Made(string folder)
    {
        try
        {
            DirectoryHelper.CreateIfNotExists(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not create {folder}: {exception.Message}");
        }
        return folder;
    }
}

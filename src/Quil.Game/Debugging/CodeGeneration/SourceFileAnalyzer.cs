/*
 * Lists the C# files below a folder and answers whether a text occurs in them, loading a file's
 * contents only when a search reaches it.
 */
namespace Quil.Game.Debugging;

/// <summary>Searches the project's source files.</summary>
public static class SourceFileAnalyzer
{
    public static IReadOnlyList<FileDescriptor> SourceFiles => field ??= FindUnder(PathHelper.ProjectDir);

    public static List<FileDescriptor> FindUnder(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(path => new FileDescriptor(path))];

    /// <summary>
    /// Tests the path before the text, so an excluded file is not read here, and stops at the first
    /// match.
    /// </summary>
    public static bool IsStringUsedInFile(IEnumerable<FileDescriptor> sourcesFiles, string findMe, string excludeFile) =>
        sourcesFiles.Any(file => !file.FilePath.Contains(excludeFile) && file.Text.Contains(findMe));

    /// <summary>A source file, read when it is first searched.</summary>
    public sealed class FileDescriptor(string filePath)
    {
        public string FilePath => filePath;
        public string Text => field ??= File.ReadAllText(filePath);
    }
}

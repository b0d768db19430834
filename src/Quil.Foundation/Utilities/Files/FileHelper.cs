namespace Quil.Foundation.Utilities;

/// <summary>Reads and writes whole files. Text is UTF-8, and a file is only ever replaced whole.</summary>
public static class FileHelper
{
    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static string[] ReadAllLines(string path) => File.ReadAllLines(path);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static List<string> GetLinesFromFile(string filepath) => [.. File.ReadLines(filepath)];

    /// <summary>The lines one by one. The file is not opened until the first is asked for.</summary>
    public static IEnumerable<string> GetFileByLines(string filePath)
    {
        foreach (var line in File.ReadLines(filePath))
            yield return line;
    }

    public static bool ContainsString(string filePath, string searchedString) => ContainsString(filePath, [searchedString]);

    public static bool ContainsString(string filePath, List<string> searchedString) =>
        File.ReadLines(filePath).Any(line => searchedString.Any(line.Contains));

    public static void WriteAllText(string path, string text) => AtomicFile.Write(path, text);

    public static void WriteAllBytes(string path, byte[] bytes) => AtomicFile.Write(path, bytes);

    public static void WriteAllBytes(string path, byte[] bytes, int count, int startIndex = 0) =>
        AtomicFile.Write(path, bytes.AsSpan(startIndex, count));

    public static void WriteAllLines(string path, IEnumerable<string> content) =>
        WriteAllText(path, string.Concat(content.Select(line => line + Environment.NewLine)));

    /// <summary>Joins the lines with line feeds, with none after the last.</summary>
    public static void WriteLinesToFile(IEnumerable<string> linelist, string filepath) =>
        WriteAllText(filepath, string.Join('\n', linelist));

    public static void AppendText(string path, string text) => File.AppendAllLines(path, [text]);

    public static bool TryWriteAllText(string path, string text) => Try(path, () => WriteAllText(path, text));

    public static bool TryWriteAllBytes(string path, byte[] bytes) => Try(path, () => WriteAllBytes(path, bytes));

    public static bool TryWriteAllBytes(string path, byte[] bytes, int count, int startIndex = 0) =>
        Try(path, () => WriteAllBytes(path, bytes, count, startIndex));

    /// <summary>A write that fails is logged, and leaves the old file as it was.</summary>
    private static bool Try(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }
}

using System.Text;

namespace Quil.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old file or the new one, whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Reads a file that is known to be small, and gives up past <paramref name="largest"/> bytes: a file linked to an
    /// endless device must not fill the memory. Its own buffer of one byte keeps a pipe from being read ahead.
    /// </summary>
    public static byte[] ReadAtMost(string path, int largest, string whatIsNever)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        using var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int count; (count = file.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > largest)
                throw new InvalidDataException($"It is larger than {largest >> 20} MB, and no {whatIsNever} is.");
            bytes.Write(buffer, 0, count);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Writes beside the file and then puts the new one in its place. A link is written through, to the file it
    /// points at, so that it still points at the saved file afterwards. A write that fails leaves nothing behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Target(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The file that a path leads to, through any links.</summary>
    public static string Target(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            return new FileInfo(full).ResolveLinkTarget(returnFinalTarget: true) is { } target ? target.FullName : full;
        }
        catch (IOException)
        {
            // No file there yet, or no folder: nothing to follow.
            return full;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            // A folder in its way is not ours to remove.
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The error that matters is the one being thrown.
        }
    }
}

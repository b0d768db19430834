using System.Collections.Concurrent;

namespace Quil.Engine.Assets;

/// <summary>The content files on disk. What it reads never changes, so runtimes on any thread can share one.</summary>
/// <param name="roots">The folders to look in; a file in an earlier one hides the same file in a later one.</param>
public sealed class ContentFolder(params string[] roots)
{
    private readonly ConcurrentDictionary<string, ContentNode> documents = new();
    private readonly ConcurrentDictionary<(string, string), string[]> listings = new();

    /// <summary>Finds the folder named "content" beside the program or, in a working copy, above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public bool Has(string file) => FullPath(file) is not null;

    /// <summary>Where a file such as "art/tree.svg" is on disk, or null if there is none.</summary>
    public string? FullPath(string file) => roots.Select(root => Path.Combine(root, file)).FirstOrDefault(File.Exists);

    public string ReadText(string file) =>
        File.ReadAllText(FullPath(file) ?? throw new ContentException($"There is no file {file}."));

    public ContentNode Read(string file) =>
        documents.GetOrAdd(file, static (file, folder) => YamlReader.Parse(folder.ReadText(file), file), this);

    /// <summary>The files in and below a folder, by their sorted paths within it and without the extension.</summary>
    public IReadOnlyList<string> List(string folder, string extension) => listings.GetOrAdd((folder, extension), _ =>
    [
        .. roots.Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(path => Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(path, file)[..^extension.Length].Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ]);
}

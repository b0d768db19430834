namespace Quil.Engine.Tests;

/// <summary>A runtime on a manual clock, with content and data folders of its own.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-");

    /// <param name="files">Content files by path, laid over the game's own content.</param>
    public TestRuntime(params (string Path, string Text)[] files)
    {
        var content = Path.Combine(folder.FullName, "content");
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(content, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Runtime = new Runtime(new(new ContentFolder(content, ContentFolder.Locate()), Path.Combine(folder.FullName, "data")));
        Runtime.Logged += entry =>
        {
            if (entry.Level != LogLevel.Info)
                Trouble.Add(entry.Message);
        };
    }

    public Runtime Runtime { get; }

    /// <summary>The warnings and errors logged so far.</summary>
    public List<string> Trouble { get; } = [];

    public void Step(int frames = 1, float seconds = 1 / 60f)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(seconds);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Delete(recursive: true);
    }
}

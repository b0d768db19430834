/*
 * Checks AtomicFile.Write in a temporary folder of each test's own, once where the write must fail
 * and once through a chain of symbolic links.
 */
namespace Quil.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_nothing_beside_it()
    {
        var path = Path.Combine(folder.FullName, "save");
        // A directory with something in it stands at the target path, so no file can take its
        // place.
        Directory.CreateDirectory(Path.Combine(path, "in-the-way"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "new"));
        Assert.Equal(["in-the-way"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
        // A temporary file left behind by the failed write would show up here as a second entry.
        Assert.Equal(["save"], folder.GetFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void Links_are_written_through_to_the_file_at_their_end()
    {
        var target = Path.Combine(folder.FullName, "synced", "save");
        AtomicFile.Write(target, "old");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "via"), target);
        // This link is relative, so it has to be resolved against the folder it lies in, and it
        // leads to another link.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "save"), "via");

        AtomicFile.Write(Path.Combine(folder.FullName, "save"), "new");
        Assert.Equal("new", File.ReadAllText(target));
        // Replacing the link itself would also read back as "new", so the link is checked
        // separately.
        Assert.Equal("via", new FileInfo(Path.Combine(folder.FullName, "save")).LinkTarget);
    }
}

/*
 * Checks that file writes are all or nothing and that directory mirroring touches only what came
 * from the source. Failures are provoked with a directory where a file is needed, and interrupted
 * writes are imitated by reading while another thread writes. All paths lie below the documents
 * folder of the test's runtime.
 */
namespace Quil.Foundation.Tests.Utilities;

public sealed class FileTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file_whole()
    {
        var path = PathHelper.Documents + "notes";
        FileHelper.WriteLinesToFile(["é", "b"], path);
        // A directory under the temporary name blocks the write before the real file is touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(FileHelper.TryWriteAllText(path, "new"));
        // The exact bytes also fix the format: UTF-8 without a byte order mark, and no newline
        // after the last line.
        Assert.Equal("é\nb"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Contains(path, Assert.Single(test.Trouble));
        Assert.False(FileHelper.TryWriteAllText(path, null!));
    }

    [Fact]
    public async Task Whatever_moment_a_crash_chose_it_would_find_a_whole_file()
    {
        var path = PathHelper.Documents + "save";
        // The versions differ in letter and length, so a cut or mixed read matches neither.
        string[] versions = [new('a', 300_000), new('b', 200_000)];
        FileHelper.WriteAllText(path, versions[0]);

        var saving = Task.Run(() =>
        {
            for (var i = 0; i < 40; i++)
                AtomicFile.Write(path, versions[i % 2]);
        });
        var broken = 0;
        while (!saving.IsCompleted)
        {
            // Sharing for deletion lets the writer replace the file on Windows while it is open
            // here.
            using var file =
                new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            broken += versions.Contains(file.ReadToEnd()) ? 0 : 1;
        }

        await saving;
        Assert.Equal(0, broken);
    }

    [Fact]
    public void A_mirror_is_copied_and_deleted_without_touching_anything_else()
    {
        var (source, mirror) = (PathHelper.Documents + "source", PathHelper.Documents + "mirror");
        foreach (var file in new[] { $"{source}/a.txt", $"{source}/a.skip", $"{source}/deep/b.txt", $"{mirror}/own.txt" })
            FileHelper.WriteAllText(file, "");

        DirectoryHelper.Copy(source, mirror, copySubDirs: true, excludeExtension: ".skip");
        Assert.Equal(["a.txt", "b.txt", "own.txt"], DirectoryHelper.GetFiles(mirror).Select(file => file.Name).Order());

        // Only names that also exist in the source are removed from the mirror, so own.txt stays.
        DirectoryHelper.Delete(source, mirror, deleteSubDirs: true);
        Assert.Equal("own.txt", Assert.Single(DirectoryHelper.GetFiles(mirror)).Name);
    }
}

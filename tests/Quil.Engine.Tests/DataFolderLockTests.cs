/*
 * Checks that DataFolderLock.TryTake gives a folder to one holder at a time and that disposing the
 * holder frees it.
 */
namespace Quil.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_game_at_a_time()
    {
        var data = Path.Combine(folder.FullName, "data");
        using (var first = DataFolderLock.TryTake(data))
        {
            Assert.NotNull(first);
            // Even a second attempt from the same process is refused, with null and not an
            // exception.
            Assert.Null(DataFolderLock.TryTake(data));
        }
        using var next = DataFolderLock.TryTake(data);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_is_not_refused()
    {
        // The path names a file, so no lock can be made inside it; the caller still gets a holder,
        // because null would mean that another game has the folder.
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "");
        using var held = DataFolderLock.TryTake(file);
        Assert.NotNull(held);
    }
}

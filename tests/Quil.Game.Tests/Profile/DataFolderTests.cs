/*
 * Mounts a small in-memory disk as the game's data folder, fills it or makes it read-only, and
 * plays through a map on it. ScratchDisk runs the system's mount tools and must be mounted before
 * its Folder can be used. DiskFact skips the tests where a trial mount fails. PlayOn does the part
 * common to both tests: it waits for the map, walks its route and waits for the next.
 */
using System.Diagnostics;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Profile;

/// <summary>Launches on a data folder that takes no writes: each failure is logged, and play goes on.</summary>
public sealed class DataFolderTests
{
    [DiskFact]
    public void A_full_data_folder_is_logged_and_play_goes_on()
    {
        using var disk = new ScratchDisk();
        disk.Fill();

        using var game = TestGame.Start(new SessionOptions { DataFolder = disk.Folder }).ExpectError("Could not");
        PlayOn(game, map: 0);
        // A failed write must clear up its temporary file.
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [DiskFact]
    public void A_read_only_data_folder_keeps_its_save_and_play_goes_on()
    {
        using var disk = new ScratchDisk();
        // Writes a save at map 2 while the disk still takes writes. The session must end before
        // the remount, which is refused while a file is open for writing.
        using (var earlier = TestGame.Start(new SessionOptions { Map = 2, DataFolder = disk.Folder }))
            earlier.For(1);
        disk.MakeReadOnly();

        using var game = TestGame.Start(new SessionOptions { DataFolder = disk.Folder }).ExpectError("Could not write");
        PlayOn(game, map: 2);
    }

    private static void PlayOn(TestGame game, int map)
    {
        game.Until(() => game.Map is not null, timeout: 60);
        // On the read-only disk, starting at map 2 proves that the earlier save was read.
        Assert.Equal(map, game.Map);
        Assert.True(new Walker(game).Follow(Route.Of(map)).Finished);
        game.Until(() => game.Map == map + 1, timeout: 60);
    }

    /// <summary>A test that needs a small disk of its own, which only an administrator can mount.</summary>
    private sealed class DiskFactAttribute : FactAttribute
    {
        public DiskFactAttribute()
        {
            // Skip is set only if the mount fails, so elsewhere the attribute acts as a plain
            // Fact.
            if (!ScratchDisk.CanMount.Value)
                Skip = "Mounting a disk needs an administrator.";
        }
    }

    /// <summary>A small disk, which can be filled or made read-only, so that even an administrator can't write to it.</summary>
    private sealed class ScratchDisk : IDisposable
    {
        private const string Size = "512k";

        /// <summary>
        /// Lazy, so the trial disk is mounted and unmounted once, however many tests ask.
        /// </summary>
        public static readonly Lazy<bool> CanMount = new(() =>
        {
            using var trial = new ScratchDisk();
            return trial.isMounted;
        });

        private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("quil-disk-");
        private readonly bool isMounted;

        /// <summary>
        /// A failed mount is remembered and not thrown, so that the trial can report it and still
        /// delete its directory.
        /// </summary>
        public ScratchDisk() => isMounted = Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", mountPoint.FullName);

        /// <summary>
        /// Without the throw, Fill would write to the directory beneath the missing mount and use
        /// up the machine's own disk.
        /// </summary>
        public string Folder => isMounted ? mountPoint.FullName : throw new InvalidOperationException("The disk is not mounted.");

        public void Fill()
        {
            try
            {
                using var filler = File.Create(Path.Combine(Folder, "filler"));
                var block = new byte[4096];
                // Ends only by the exception for a full disk. The filler stays behind, so the
                // space remains taken when the game starts.
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full, as wanted.
            }
        }

        public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", Folder), "The disk can't be made read-only.");

        public void Dispose()
        {
            // The disk must be unmounted before its directory can be deleted; what was written to
            // it goes with it.
            if (isMounted)
                Run("umount", Folder);
            mountPoint.Delete(recursive: true);
        }

        private static bool Run(string program, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                })!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // The program could not be started, for example because the system has no such
                // command; that counts as a failed run.
                return false;
            }
        }
    }
}

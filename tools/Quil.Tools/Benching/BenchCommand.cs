/*
 * Measures what a map costs to run. The action may first write a lengthened copy of the map into a
 * temporary overlay folder, then Bench walks the route in one session, with a FrameMeter stepping
 * and drawing its frames, and loads the map again in a second session to time a reload. The
 * figures go to standard output as one line of JSON, while notes and errors go to standard error.
 * Both sessions are given the overlay's folder, so it is disposed only after Bench has returned.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Tools.Benching;

/// <summary>The <c>bench</c> command: walks a map with the renderer, and prints what that cost as a line of JSON.</summary>
public static class BenchCommand
{
    /// <summary>
    /// An integer, so the process's peak is cut to whole megabytes where MemoryBreakdown rounds its
    /// own: 300.7 MB gives 300 here and 301 there.
    /// </summary>
    private const int Megabyte = 1 << 20;

    public static Command Create()
    {
        var map = new Option<int>("--map") { Description = "The map to walk.", Required = true };
        var every = new Option<int>("--every")
        {
            Description = "Draws only one frame in so many, for a quick look.",
            DefaultValueFactory = _ => 1
        };
        var copies = new Option<int>("--copies")
        {
            Description = "Lays this many copies of the map end to end, to see what a longer map costs.",
            DefaultValueFactory = _ => 1
        };
        var floor = new Option<int>("--floor")
        {
            Description = "Draws the bare passes, with nothing of the map, after one drawn frame in so many (0 for never), "
                + "and gives the frame's p50 as so many times theirs.",
            DefaultValueFactory = _ => 4
        };
        var command = new Command("bench", "Walks a map with the renderer and measures its frames.") { map, every, copies, floor };
        command.Validators.Add(given => Arguments.MustBeAMap(given, map));
        command.SetAction(given =>
        {
            try
            {
                // Fewer than one copy counts as one, since MapStretch asks for a range of copies -
                // 1 items and a negative count would throw.
                using var content = Stretched(given.GetValue(map), Math.Max(1, given.GetValue(copies)));
                // Every is a divisor in FrameMeter.Step and so must be at least 1, while 0 is a
                // real choice for the floor and turns it off.
                var meter = new Metering(Math.Max(1, given.GetValue(every)), Math.Max(0, given.GetValue(floor)));
                // An unfinished route still prints its figures, but exits with 1.
                return Bench(given.GetValue(map), meter, content.Folder) ? 0 : 1;
            }
            catch (Exception failure) when (failure is ContentException or DeviceException or InvalidOperationException)
            {
                // These three kinds of failure are told by their message alone; any other
                // exception passes through.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static bool Bench(int map, Metering metering, ContentFolder? content)
    {
        var (meter, boot, firstLoad, isFinished, memory) = Walk(map, metering, content);
        var (frame, floor) = (Percentile(meter.Frames, 0.5), Percentile(meter.Floors, 0.5));
        // Read before TimeReload, which runs only as the JSON below is filled in, so the second
        // session cannot raise this peak.
        var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        // With no floor drawn, its p50 is 0 and the ratio is null; a frame of 6.3 ms over a floor
        // of 2.1 ms gives 3. The bytes are shared among the frames of play, or divided by 1 if
        // there were none.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            map,
            bootMs = Math.Round(boot.TotalMilliseconds),
            firstLoadMs = Math.Round(firstLoad.TotalMilliseconds),
            loadMs = Math.Round(TimeReload(map, content).TotalMilliseconds),
            logicP50Ms = Percentile(meter.Logic, 0.5),
            logicP99Ms = Percentile(meter.Logic, 0.99),
            frameP50Ms = frame,
            frameP99Ms = Percentile(meter.Frames, 0.99),
            floorP50Ms = floor,
            frameToFloor = floor > 0 ? Math.Round(frame / floor, 3) : (double?)null,
            bytesPerFrame = meter.Bytes / Math.Max(1, meter.Logic.Count),
            drawCalls = meter.MostDrawCalls,
            peakMb,
            walked = new
            {
                texturesMb = memory.TexturesMb,
                heapMb = memory.HeapMb,
                committedMb = memory.CommittedMb,
                anonymousMb = memory.AnonymousMb,
                filesMb = memory.FilesMb,
                peakMb = memory.PeakMb,
            },
        }));
        return isFinished;
    }

    /// <summary>
    /// Takes the figure at index count * share, rounded down, in rising order: of 4 figures, 0.5
    /// takes the third smallest, and of 200, 0.99 takes index 198. An empty list gives 0. The share
    /// must stay below 1, as 1 would point past the end and give 0 too.
    /// </summary>
    private static double Percentile(List<double> figures, double share) =>
        Math.Round(figures.Order().ElementAtOrDefault((int)(figures.Count * share)), 2);

    /// <summary>
    /// Walks the map, and says too how long it took to load it the first time, from going into it to its first picture,
    /// as when it is chosen in the menu after a launch.
    /// </summary>
    private static (FrameMeter Meter, TimeSpan Boot, TimeSpan FirstLoad, bool IsFinished, MemoryBreakdown Memory) Walk(
        int map, Metering metering, ContentFolder? content)
    {
        // The display is there before the game boots, as the window is.
        OffscreenDisplay? display = null;
        var start = Stopwatch.GetTimestamp();
        // Attach must have run by the time the constructor returns, because the display is used as
        // not null just below.
        using var session = new GameSession(new() { Map = map, Content = content, Attach = _ => display = new() });
        // Making the session covers both the boot and going into the map, so the boot is taken off
        // to leave the entry alone.
        var entry = Stopwatch.GetElapsedTime(start) - session.BootTime;
        // Declared after the session, and so disposed before it.
        using var shown = display!;
        var meter = new FrameMeter(shown) { DrawsEvery = metering.Every, FloorEvery = metering.FloorEvery };

        // The first picture rasterises the map's art, and so belongs to loading.
        start = Stopwatch.GetTimestamp();
        // Drawn directly and not through Step, which keeps this slow picture out of the meter's
        // Frames.
        meter.Draw();
        var firstLoad = entry + Stopwatch.GetElapsedTime(start);
        var result = new Walker(session) { Note = Console.Error.WriteLine, StepFrame = meter.Step }.Follow(Route.Of(map));
        // An error that comes back frame after frame is printed once.
        foreach (var error in session.Errors.Select(error => error.ToString()).Distinct())
            Console.Error.WriteLine(error);
        // The memory is read while the session and the display are still alive, so the textures
        // they hold are counted.
        return (meter, session.BootTime, firstLoad, result.Finished, MemoryBreakdown.Now(shown.Device.TextureBytes));
    }

    /// <summary>
    /// The work of loading the map again, as after a death, up to its first picture and without the waits of the fades.
    /// </summary>
    private static TimeSpan TimeReload(int map, ContentFolder? content)
    {
        using var session = new GameSession(new() { Map = map, Content = content });
        using var display = new OffscreenDisplay();
        var meter = new FrameMeter(display);
        // The first load and its picture are over before the clock starts, so only the second
        // entry is timed.
        session.WaitForClearScreen();
        meter.Draw();

        var start = Stopwatch.GetTimestamp();
        session.EnterMap(map);
        meter.Draw();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>A content folder in which the map is so many times as long, or with one copy none.</summary>
    private static Overlay Stretched(int map, int copies)
    {
        if (copies == 1)
            return new(null);
        var game = new ContentFolder(ContentFolder.Locate());
        // The number has two digits, so map 7 is maps/07.yaml. The same relative path serves to
        // read the game's map and to write the longer one, which lets the overlay stand in for it.
        var file = $"maps/{map:00}.yaml";
        var folder = Directory.CreateTempSubdirectory("quil-stretched-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "maps"));
        File.WriteAllText(Path.Combine(folder.FullName, file), MapStretch.Stretch(game.Read(file), copies));
        return new(folder);
    }

    /// <summary>
    /// Holds figures that the action has already brought into range.
    /// </summary>
    private readonly record struct Metering(int Every, int FloorEvery);

    private sealed class Overlay(DirectoryInfo? folder) : IDisposable
    {
        /// <summary>
        /// Pairs the temporary folder, which has only the one map in it, with the game's own folder
        /// for the rest.
        /// </summary>
        public ContentFolder? Folder { get; } = folder is null ? null : new(folder.FullName, ContentFolder.Locate());

        public void Dispose() => folder?.Delete(recursive: true);
    }
}

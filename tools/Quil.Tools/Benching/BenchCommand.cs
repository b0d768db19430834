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
    private const int Megabyte = 1 << 20;

    public static Command Create()
    {
        var map = new Option<int>("--map") { Description = "The map to walk.", Required = true };
        var every = new Option<int>("--every")
        {
            Description = "Draws only one frame in so many, for a quick look.",
            DefaultValueFactory = _ => 1
        };
        var command = new Command("bench", "Walks a map with the renderer and measures its frames.") { map, every };
        command.SetAction(given =>
        {
            try
            {
                return Bench(given.GetValue(map), Math.Max(1, given.GetValue(every))) ? 0 : 1;
            }
            catch (Exception failure) when (failure is ContentException or DeviceException or InvalidOperationException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static bool Bench(int map, int every)
    {
        var (meter, isFinished) = Walk(map, every);
        var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            map,
            loadMs = Math.Round(TimeReload(map).TotalMilliseconds),
            logicP50Ms = Percentile(meter.Logic, 0.5),
            logicP99Ms = Percentile(meter.Logic, 0.99),
            frameP50Ms = Percentile(meter.Frames, 0.5),
            frameP99Ms = Percentile(meter.Frames, 0.99),
            bytesPerFrame = meter.Bytes / Math.Max(1, meter.Logic.Count),
            drawCalls = meter.MostDrawCalls,
            peakMb,
        }));
        return isFinished;
    }

    private static double Percentile(List<double> figures, double share) =>
        Math.Round(figures.Order().ElementAtOrDefault((int)(figures.Count * share)), 2);

    private static (FrameMeter Meter, bool IsFinished) Walk(int map, int every)
    {
        using var session = new GameSession(new() { Map = map });
        using var display = new OffscreenDisplay();
        var meter = new FrameMeter(display) { DrawsEvery = every };

        // The first picture rasterises the map's art, and so belongs to loading.
        meter.Draw();
        var result = new Walker(session) { Note = Console.Error.WriteLine, StepFrame = meter.Step }.Follow(Route.Of(map));
        foreach (var error in session.Errors.Select(error => error.ToString()).Distinct())
            Console.Error.WriteLine(error);
        return (meter, result.Finished);
    }

    /// <summary>
    /// The work of loading the map again, as after a death, up to its first picture and without the waits of the fades.
    /// </summary>
    private static TimeSpan TimeReload(int map)
    {
        using var session = new GameSession(new() { Map = map });
        using var display = new OffscreenDisplay();
        var meter = new FrameMeter(display);
        session.WaitForClearScreen();
        meter.Draw();

        var start = Stopwatch.GetTimestamp();
        session.EnterMap(map);
        meter.Draw();
        return Stopwatch.GetElapsedTime(start);
    }
}

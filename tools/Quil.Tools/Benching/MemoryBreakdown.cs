using System.Diagnostics;

namespace Quil.Tools.Benching;

/// <summary>
/// Where a process's memory is, in megabytes: texels held by the device, the collector's heap and what it has committed,
/// and the resident pages of the process, those of no file and those mapped from libraries.
/// </summary>
internal readonly record struct MemoryBreakdown(
    double TexturesMb, double HeapMb, double CommittedMb, double AnonymousMb, double FilesMb, double PeakMb)
{
    private const double Megabyte = 1 << 20;

    public static MemoryBreakdown Now(long textureBytes)
    {
        var collector = GC.GetGCMemoryInfo();
        var status = Status();
        return new(Round(textureBytes), Round(collector.HeapSizeBytes), Round(collector.TotalCommittedBytes),
            Math.Round(status.GetValueOrDefault("RssAnon") / 1024.0), Math.Round(status.GetValueOrDefault("RssFile") / 1024.0),
            Round(Process.GetCurrentProcess().PeakWorkingSet64));
    }

    private static double Round(long bytes) => Math.Round(bytes / Megabyte);

    /// <summary>The kilobyte figures of the process's status, where the system gives them.</summary>
    private static Dictionary<string, long> Status()
    {
        const string File = "/proc/self/status";
        var figures = new Dictionary<string, long>();
        if (!System.IO.File.Exists(File))
            return figures;
        foreach (var line in System.IO.File.ReadLines(File))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[1].Trim().Split(' ')[0] is var figure && long.TryParse(figure, out var kilobytes))
                figures[parts[0]] = kilobytes;
        }
        return figures;
    }
}

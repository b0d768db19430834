/*
 * Describes a package by its machine, its time stamp and the switches of its command line. The
 * constructor fills in machine and time, and ParseCommandLine takes the rest from
 * CommandLineArgParser. Current is shared through Runtime.State and stays null until it is set.
 */
using System.ComponentModel;

namespace Quil.Game.Debugging;

/// <summary>Where and when a package was made, and what its command line asked for.</summary>
public sealed class BuildInformationData
{
    public const string FILE_NAME = "buildinfo.txt";

    private const string PipelineKey = "-buildPipeline";

    // Fixed, so that the stamps of machines in different zones compare.
    private static readonly TimeSpan StudioOffset = TimeSpan.FromHours(2);

    [Browsable(false)] public string OSVersion = Environment.OSVersion.VersionString, MachineName = Environment.MachineName;
    [Browsable(false)] public long Tick;
    [Browsable(false)] public string? Time, ReleaseType, Version;
    public string? OutputFile, PipelineNumber, BuildPipeline;
    public bool Append;

    public BuildInformationData()
    {
        // The offset is added to the ticks themselves, so 10:00 UTC is stored as 12:00 in both
        // Tick and Time. Time is formatted by the current culture, so compare stamps by Tick.
        var moment = Clock.UtcNow + StudioOffset;
        (Tick, Time) = (moment.Ticks, $"{moment:D} {moment:T}");
    }

    public static BuildInformationData? Current
    {
        get => Runtime.State<Slot>().Current;
        set => Runtime.State<Slot>().Current = value;
    }

    /// <summary>
    /// The fallback is not stored: while Current is null, each call parses again and returns a new
    /// object with its own stamp.
    /// </summary>
    public static BuildInformationData GetCurrent() => Current ?? CreateFromCommandLine();

    public static BuildInformationData CreateFromCommandLine()
    {
        var data = new BuildInformationData();
        data.ParseCommandLine();
        return data;
    }

    /// <summary>
    /// The name is assigned inside the test, so it is set even when the result is false.
    /// </summary>
    public static bool TryGetBuildPipeline([NotNullWhen(true)] out string? name) =>
        !string.IsNullOrEmpty(name = CommandLineArgParser.GetStringKey(PipelineKey));

    public void ParseCommandLine()
    {
        ReleaseType = CommandLineArgParser.GetStringKey("-releaseType");
        Version = CommandLineArgParser.GetStringKey("-versionNumber");
        // A bare switch, of which only the presence counts. The other keys take the argument after
        // them, and become null when absent, whatever they held before.
        Append = CommandLineArgParser.HasKey("-append");
        OutputFile = CommandLineArgParser.GetStringKey("-outputFile");
        PipelineNumber = CommandLineArgParser.GetStringKey("-pipelineNumber");
        BuildPipeline = CommandLineArgParser.GetStringKey(PipelineKey);
    }

    private sealed class Slot
    {
        public BuildInformationData? Current;
    }
}

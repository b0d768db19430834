namespace Quil.Engine;

/// <summary>What a runtime is started with.</summary>
/// <param name="Content">The game's content. Runtimes may share one, and so read each file only once.</param>
/// <param name="DataFolder">Where saves, preferences and logs are kept.</param>
public sealed record RuntimeOptions(ContentFolder Content, string DataFolder)
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language, as a tag such as "ja-JP".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Starts the calendar here and advances it by frames. Without it the calendar is the system's.</summary>
    public DateTime? StartTime { get; init; }
}

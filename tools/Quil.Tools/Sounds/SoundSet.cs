namespace Quil.Tools.Sounds;

/// <summary>How one sound file is made.</summary>
/// <param name="Loudness">The level of its loudest moment, in decibels below full scale.</param>
/// <param name="Rate">The sample rate of its file, which may be lower than that it is made at.</param>
public sealed record SoundRecipe(string Name, double Loudness, bool Loops, Func<Studio, Signal[]> Channels, int Rate);

/// <summary>
/// The recipes for one folder of content/audio. Every set in this assembly is found by the <c>sounds</c> command.
/// </summary>
public abstract class SoundSet(string folder)
{
    private const double LoopOverlap = 0.25;

    private readonly List<SoundRecipe> recipes = [];

    public IReadOnlyList<SoundRecipe> Recipes => recipes;

    /// <summary>The sample rate of the set's files.</summary>
    protected int Rate { get; init; } = Signal.Rate;

    protected void Add(string name, double loudness, Func<Studio, Signal> make) =>
        Add(name, loudness, false, studio => [make(studio)]);

    /// <summary>Adds name-1, name-2 and so on, which differ by their chance.</summary>
    protected void Add(string name, int variants, double loudness, Func<Studio, Signal> make)
    {
        for (var variant = 1; variant <= variants; variant++)
            Add($"{name}-{variant}", loudness, make);
    }

    /// <summary>Adds a loop of a steady sound, which is asked to last a little longer than the loop.</summary>
    protected void AddLoop(string name, double loudness, double seconds, Func<Studio, double, Signal> make) =>
        Add(name, loudness, true, studio => [make(studio, seconds + 2 * LoopOverlap).Looped(seconds, LoopOverlap)]);

    /// <summary>Adds a loop of events in time.</summary>
    protected void AddRhythm(string name, double loudness, double seconds, Func<Studio, Signal> make) =>
        Add(name, loudness, true, studio => [make(studio).Wrapped(seconds)]);

    protected void Add(string name, double loudness, bool loops, Func<Studio, Signal[]> channels) =>
        recipes.Add(new($"{folder}/{name}", loudness, loops, channels, Rate));
}

namespace Quil.Game.Debugging;

/// <summary>Shows the figures of the <see cref="FPSCounter"/> beside it, coloured by how good they are.</summary>
public sealed class FPSDisplay : Behaviour
{
    private static readonly string[] StringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")];

    public TextLabel highestFPSLabel = null!, averageFPSLabel = null!, lowestFPSLabel = null!;

    /// <summary>From the highest threshold to the lowest.</summary>
    public FPSColor[] coloring = [];

    private FPSCounter counter = null!;

    protected override void OnAwake() => counter = SceneObject.GetOrAdd<FPSCounter>();

    protected override void OnUpdate()
    {
        Display(highestFPSLabel, counter.HighestFPS);
        Display(averageFPSLabel, counter.AverageFPS);
        Display(lowestFPSLabel, counter.LowestFPS);
    }

    private void Display(TextLabel label, int rate)
    {
        label.Text = StringsFrom00To99[Math.Clamp(rate, 0, StringsFrom00To99.Length - 1)];
        foreach (var band in coloring)
        {
            if (band.minimumFPS > rate)
                continue;
            label.Color = band.color;
            return;
        }
    }

    /// <summary>The colour of the rates from a threshold up.</summary>
    public record struct FPSColor(Color color, int minimumFPS);
}

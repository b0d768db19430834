namespace Quil.Game.Debugging;

/// <summary>Measures the frame rate over the last frames. Those that have not happened yet count as 0.</summary>
public sealed class FPSCounter : Behaviour
{
    public int frameRange = 60;

    private int[] rates = [];
    private int next;

    [Transient] public int AverageFPS { get; private set; }
    [Transient] public int HighestFPS { get; private set; }
    [Transient] public int LowestFPS { get; private set; }

    protected override void OnUpdate()
    {
        frameRange = Math.Max(frameRange, 1);
        if (rates.Length != frameRange)
            (rates, next) = (new int[frameRange], 0);
        if (Clock.RealDelta <= 0)
            return;

        rates[next] = (int)(1 / Clock.RealDelta);
        next = (next + 1) % frameRange;
        (AverageFPS, HighestFPS, LowestFPS) = ((int)rates.Average(), rates.Max(), rates.Min());
    }
}

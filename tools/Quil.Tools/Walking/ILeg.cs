namespace Quil.Tools.Walking;

/// <summary>A part of a walk in progress.</summary>
internal interface ILeg
{
    /// <summary>Why it can't go on, once that is so.</summary>
    string? Trouble { get; }

    /// <summary>Works the gamepad for one frame, or says that it is done.</summary>
    bool Advance(float seconds);
}

/// <summary>Notices when a distance that ought to shrink has not done so for a while.</summary>
internal sealed class Headway
{
    private const float LeastGain = 0.05f;

    private float best = float.PositiveInfinity;

    public float StalledSeconds { get; private set; }

    public void Note(float distance, float seconds) =>
        (best, StalledSeconds) = distance < best - LeastGain ? (distance, 0) : (best, StalledSeconds + seconds);

    public void Reset() => (best, StalledSeconds) = (float.PositiveInfinity, 0);
}

namespace Quil.Engine.Desktop;

/// <summary>Keeps the mix from clipping, by hearing it a moment early and turning it down in time.</summary>
internal sealed class Limiter
{
    /// <summary>A little under full scale, since a converter that smooths the samples may overshoot them.</summary>
    public const float Ceiling = 0.84f;

    private const int LookAhead = 128;
    private const float Attack = 8f / LookAhead;
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int cursor;
    private int framesToHold;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * allowed > Ceiling)
                (allowed, framesToHold) = (Ceiling / peak, LookAhead);
            else if (framesToHold > 0)
                framesToHold--;
            else
                allowed = MathF.Min(1, allowed * (1 + Release));
            gain += (allowed - gain) * Attack;

            (frame, delayed[cursor]) = (Vector2.Clamp(delayed[cursor] * gain, -Vector2.One, Vector2.One), frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}

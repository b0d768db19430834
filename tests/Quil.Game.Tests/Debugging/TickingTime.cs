namespace Quil.Game.Tests.Debugging;

/// <summary>A timer that moves on by a set amount each time that it is read.</summary>
internal sealed class TickingTime(long nanoseconds) : TimeProvider
{
    private long now;

    public long Nanoseconds { get; set; } = nanoseconds;
    public override long TimestampFrequency => 1_000_000_000;

    public override long GetTimestamp() => now += Nanoseconds;
}

namespace Quil.Game.Presentation;

/// <summary>Stops a rumble service's motors when their time is up, paused or not, and when the game ends.</summary>
public abstract class HapticHelper : Behaviour
{
    private readonly List<float> stopTimes = [];
    private float renewableStopTime = float.PositiveInfinity;

    [Transient] public Rumbler Rumbler { get; init; } = null!;

    /// <summary>Adds a stop, which ends whatever is running by then.</summary>
    public void StopIn(float seconds) => stopTimes.Add(Clock.RealTime + seconds);

    /// <summary>Sets the one stop that a later call puts off. With 0 there is none.</summary>
    public void RenewStop(float seconds) => renewableStopTime = seconds > 0 ? Clock.RealTime + seconds : float.PositiveInfinity;

    protected override void OnUpdate()
    {
        var isDue = stopTimes.RemoveAll(static time => time <= Clock.RealTime) > 0;
        if (renewableStopTime <= Clock.RealTime)
            (isDue, renewableStopTime) = (true, float.PositiveInfinity);
        if (isDue)
            Rumbler.Stop();
    }

    protected override void OnQuit() => Rumbler.Stop();

    protected override void OnDestroyed() => Rumbler.Stop();
}

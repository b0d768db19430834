namespace Quil.Game.Services;

/// <summary>Counts and reports each attempt at a map.</summary>
public sealed class HostAnalyticsFeature : Feature
{
    public HostAnalyticsFeature(Contexts contexts)
    {
        Add(new TrackLevelStartSystem(contexts));
        Add(new TrackLevelFinishedSystem(contexts));
        Add(new TrackLevelFailedSystem(contexts));
    }
}

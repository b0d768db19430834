namespace Quil.Game.Services;

public enum ServerZone { US, EU }

/// <summary>How the product analytics are started. Without a key they are not.</summary>
public sealed class AmplitudeSettings : AssetBase<AmplitudeSettings>
{
    public string AndroidApiKey = "";
    public string IOSApiKey = "";
    public ServerZone Zone;
    public bool TrackSessionEvents = true;
    public int MinTimeBetweenSessionsMillis;
    public int EventUploadPeriodSeconds;
    public bool OptOut;
    public bool Logging;

    public string ApiKey => AndroidApiKey;
}

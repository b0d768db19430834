/*
 * Passes events and user properties to the platform's product analytics client and reports ad
 * impressions to it. Initialize configures and starts the client, and then publishes it in the
 * shared State. Until that happens Client is null, so the forwarding methods do nothing and the
 * getters give null or 0. Impressions arrive through the mediation's event, which is subscribed to
 * last, and are sent with whatever CommonPropertiesProvider adds.
 */
namespace Quil.Game.Services;

/// <summary>
/// The game's face to the product analytics. Every call is safe before they start, and on a platform without them.
/// </summary>
public static class AmplitudeService
{
    private const string Tag = "[Amplitude] ";

    /// <summary>Gives properties to add to every ad impression.</summary>
    public static Func<Dictionary<string, object>?>? CommonPropertiesProvider
    {
        get => Current.CommonProperties;
        set => Current.CommonProperties = value;
    }

    public static string? DeviceId => Client?.DeviceId;
    public static long SessionId => Client?.SessionId ?? 0;

    /// <summary>
    /// State is fetched from Runtime at each use, so the class itself holds nothing between calls.
    /// </summary>
    private static State Current => Runtime.State<State>();
    private static IAmplitude? Client => Current.Client;

    public static void Initialize()
    {
        // Without a client on this platform the flag stays unset, so a later call can still
        // succeed if one is registered by then.
        if (Current.IsInitialized || Runtime.Find<IAmplitude>() is not { } client)
            return;
        // Set before the key is checked, so a missing key is warned of once and later calls return
        // at once.
        Current.IsInitialized = true;

        var settings = AmplitudeSettings.Instance;
        if (settings.ApiKey == "")
        {
            Engine.Log.Warning(Tag + "No API key configured (Project Settings > Tavik/Amplitude). SDK not initialized.");
            return;
        }

        // The settings are handed over before Start, so that the client begins with them already
        // in place.
        client.SetLogging(settings.Logging);
        client.TrackSessionEvents(settings.TrackSessionEvents);
        client.SetServerZone(settings.Zone);
        // Zero, the default of both numeric settings, means that the client's own value is left as
        // it is.
        if (settings.MinTimeBetweenSessionsMillis > 0)
            client.SetMinTimeBetweenSessions(settings.MinTimeBetweenSessionsMillis);
        if (settings.EventUploadPeriodSeconds > 0)
            client.SetEventUploadPeriod(settings.EventUploadPeriodSeconds);
        client.SetOptOut(settings.OptOut);
        client.Start(settings.ApiKey);
        // Published only after Start, so no event can reach a client that has not been started.
        Current.Client = client;
        Runtime.Find<IAdMediation>()?.ImpressionDataReady += OnImpressionDataReady;
    }

    /// <summary>
    /// An event sent without a started client is dropped, not queued. The warning appears only
    /// where the platform has a client, which includes the case of a missing key; elsewhere the
    /// call is silent.
    /// </summary>
    public static void TrackEvent(string eventName, Dictionary<string, object>? properties = null)
    {
        if (Client is { } client)
            OutsideServices.TryCall(() => client.LogEvent(eventName, properties));
        else if (Runtime.Find<IAmplitude>() is not null)
            Engine.Log.Warning($"{Tag}TrackEvent('{eventName}') ignored — service not initialized.");
    }

    public static void SetOptOut(bool optOut) => Client?.SetOptOut(optOut);

    public static void Flush() => Client?.Flush();

    public static void RegenerateDeviceId() => Client?.RegenerateDeviceId();

    public static void SetUserId(string userId) => Client?.SetUserId(userId);

    public static void SetUserProperty(string key, object value) => Client?.SetUserProperty(key, value, onlyOnce: false);

    public static void SetUserPropertyOnce(string key, object value) => Client?.SetUserProperty(key, value, onlyOnce: true);

    /// <summary>
    /// Sets the properties one at a time, overwriting earlier values, unlike SetUserPropertyOnce.
    /// </summary>
    public static void SetUserProperties(Dictionary<string, object> properties)
    {
        foreach (var (key, value) in properties)
            SetUserProperty(key, value);
    }

    public static void IncrementUserProperty(string key, double value) => Client?.AddToUserProperty(key, value);

    public static void UnsetUserProperty(string key) => Client?.UnsetUserProperty(key);

    public static void ClearUserProperties() => Client?.ClearUserProperties();

    public static void Log(string message) => Engine.Log.Info(Tag + message);

    /// <summary>As much of a key as may be written to a log.</summary>
    public static string MaskKey(string? key) =>
        string.IsNullOrEmpty(key) ? "<none>" : key.Length > 4 ? "****" + key[^4..] : "****";

    /// <summary>
    /// The sequence is lazy: the dictionary is read when the result is enumerated, and changing it
    /// during that enumeration throws. An entry "map" with 3 gives "map=3".
    /// </summary>
    public static IEnumerable<string> FormatProps(Dictionary<string, object> properties) =>
        properties.Select(property => $"{property.Key}={property.Value}");

    /// <summary>
    /// Missing names are sent as empty strings, so the three text properties are present in each
    /// impression.
    /// </summary>
    private static void OnImpressionDataReady(AdImpression? impression)
    {
        if (impression is null)
            return;

        var properties = new Dictionary<string, object>
        {
            ["ad_type"] = impression.Format ?? "",
            ["ad_network"] = impression.Network ?? "",
            ["placement"] = impression.PlacementOrUnit,
        };
        // An unknown revenue is left out, which keeps it distinct from a revenue of 0.
        if (impression.Revenue is { } revenue)
            properties["ad_revenue"] = revenue;
        // The provider is asked anew at each impression and may give null. TryAdd lets the
        // impression's own values win over a common property with the same key.
        foreach (var (key, value) in CommonPropertiesProvider?.Invoke() ?? [])
            properties.TryAdd(key, value);
        Client?.LogEvent("ad_impression", properties);
    }

    private sealed class State
    {
        public bool IsInitialized;
        public IAmplitude? Client;
        public Func<Dictionary<string, object>?>? CommonProperties;
    }
}

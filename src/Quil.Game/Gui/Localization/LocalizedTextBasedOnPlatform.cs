namespace Quil.Game.Gui;

/// <summary>The key of a text in one release.</summary>
public sealed class LocalizationPlatformData
{
    public ReleaseConfigurationEnum Configuration;
    public string Key = "";
}

/// <summary>Picks, as it wakes, which text a label shows in this release.</summary>
public sealed class LocalizedTextBasedOnPlatform : Behaviour
{
    public List<LocalizationPlatformData> Keys = [];
    public string DefaultKey = "";
    public LocalizedText? EventComponent;

    public void UpdateKey(string key) => EventComponent?.Key = key;

    protected override void OnAwake()
    {
        EventComponent ??= Get<LocalizedText>();
        if (EventComponent is null || !QuilReleaseConfigurationSetting.IsInitialized)
            return;
        var release = QuilReleaseConfigurationSetting.Config;
        if (Keys.Find(entry => entry.Configuration == release) is { } match)
            UpdateKey(match.Key);
        else if (DefaultKey != "")
            UpdateKey(DefaultKey);
    }
}

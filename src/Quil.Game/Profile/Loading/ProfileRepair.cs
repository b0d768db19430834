namespace Quil.Game.Profile;

/// <summary>Takes out of a save whatever the game could not run on, and keeps the rest. Validation then fills the gaps.</summary>
public static class ProfileRepair
{
    /// <returns>Whether anything had to be changed.</returns>
    public static bool Mend(ProfileLocalStorage store)
    {
        var before = HostJsonSerializer.ToJson(store);
        var keys = new HashSet<string>();
        store.Entries.RemoveAll(entry => entry is null || !Mend(entry) || !keys.Add(entry.Key));
        return HostJsonSerializer.ToJson(store) != before;
    }

    /// <returns>Whether there is still a record worth keeping.</returns>
    private static bool Mend(ProfileLocalStorageEntry entry)
    {
        var (key, record) = (entry.Key, entry.Value);

        // A component that this version does not know is no fault: loading passes over it.
        record.Components = Array.FindAll(record.Components, stored =>
            stored is not null && (stored.ComponentType is null || IsSound(stored.CreateComponent(), key)));

        if (MapOf(key) is { } index)
        {
            Restore(record, new IDComponent { ID = index });
            Restore(record, new MapComponent());
        }
        Restore(record, new CloudKeyComponent { CloudKey = key });

        var isNamelessAchievement = Holds<AchievementGroupIdComponent>(record) && !Holds<AchievementIdComponent>(record);
        return key != "" && record.Components.Length > 1 && !isNamelessAchievement;
    }

    // Each setting counts only under its own key, so that no two records can hold it.
    private static bool IsSound(IComponent? component, string key) => component switch
    {
        null or CinematicWatchedComponent => false,
        CloudKeyComponent name => name.CloudKey == key,
        IDComponent id => id.ID == MapOf(key),
        MapComponent => MapOf(key) is not null,
        MapAttemptAllTimeComponent attempts => attempts.Count >= 0,

        SoundVolumeComponent sound => key == ProfileKeys.Sound && sound.SoundVolume is >= 0 and <= 1,
        MusicVolumeComponent music => key == ProfileKeys.Music && music.MusicVolume is >= 0 and <= 1,
        SensitivityComponent stick =>
            key == ProfileKeys.Sensitivity && stick.Value is >= Constants.MIN_SENSITIVITY and <= Constants.MAX_SENSITIVITY,
        RumbleStrengthComponent rumble =>
            key == ProfileKeys.RumbleStrength
            && rumble.Value is >= Constants.MIN_RUMBLE_STRENGTH and <= Constants.MAX_RUMBLE_STRENGTH,
        ColorIndexComponent color => key == ProfileKeys.Color && IsInPalette(color.ColorIndex),
        BalancerComponent balancer =>
            key == ProfileKeys.Balancer && balancer.Balance is >= AdjustBalanceSystem.Easiest and <= 1,
        JoystickTypeComponent joystick => key == ProfileKeys.Joystick && Enum.IsDefined(joystick.JoystickType),
        GameTypeModeComponent mode => key == ProfileKeys.GameTypeMode && Enum.IsDefined(mode.GameTypeMode),
        LivesComponent lives => key == ProfileKeys.Lives && lives.Lives >= 0,
        PoisonedFoodComponent => key == ProfileKeys.Poisoned,
        VibrationComponent => key == ProfileKeys.Vibration,
        GameFinishedComponent => key == ProfileKeys.GameFinished,
        SaveGameVersionComponent version => key == SaveDataVersion.CLOUD_KEY_SAVE_VERSION && version.VersionNumber >= 0,
        CreatedAtVersionComponent => key == SaveDataVersion.CLOUD_KEY_CREATED_AT_VERSION,

        AchievementValueComponent count => count.Value is >= 0 and <= float.MaxValue,
        AchievementMaxValueComponent goal => goal.MaxValue is > 0 and <= float.MaxValue,
        AchievementProgressComponent share => share.Progress is >= 0 and <= float.MaxValue,
        AchievementEarnDateComponent earned => IsDate(earned.UtcTick),
        AchievementSyncDateComponent synced => IsDate(synced.UtcTick),
        AdFreeTimeComponent adFree => IsDate(adFree.UtcTick),
        _ => true,
    };

    private static bool IsInPalette(int index) => index >= 0 && index < QuilConfiguration.Instance.PlayerColors.Count;

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static int? MapOf(string key) =>
        ProfileKeys.MapIndexOf(key) is >= 0 and <= Constants.MAX_LEVEL_INDEX and { } index && key == ProfileKeys.Map(index)
            ? index
            : null;

    private static bool Holds<T>(JsonEntity record) => record.Components.Any(stored => stored.ComponentType == typeof(T));

    private static void Restore<T>(JsonEntity record, T component) where T : IComponent
    {
        if (!Holds<T>(record))
            record.Components = [.. record.Components, new(component)];
    }
}

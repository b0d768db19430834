/*
 * Checks a save entry by entry and changes it in place, returning a line of text for each repair.
 * IsKept decides whether an entry stays, and calls the inner Mend, which drops the components that
 * IsSound rejects, restores those that the key itself implies, and then judges whether enough is
 * left. The key is the authority throughout: a component that contradicts it goes, and the key
 * stays.
 */
namespace Quil.Game.Profile;

/// <summary>Takes out of a save whatever the game could not run on, and keeps the rest. Validation then fills the gaps.</summary>
public static class ProfileRepair
{
    /// <returns>What had to be changed, each naming the record and what it keeps; empty if nothing was.</returns>
    public static List<string> Mend(ProfileLocalStorage store)
    {
        var repairs = new List<string>(store.ReadFaults);
        // The faults found while reading are handed over to the result, so mending the same store
        // again does not report them twice.
        store.ReadFaults.Clear();
        var kept = new Dictionary<string, ProfileLocalStorageEntry>();
        store.Entries.RemoveAll(entry => !IsKept(entry, kept, repairs));
        return repairs;
    }

    private static bool IsKept(
        ProfileLocalStorageEntry? entry, Dictionary<string, ProfileLocalStorageEntry> kept, List<string> repairs)
    {
        if (entry is null)
        {
            repairs.Add("an empty entry is left out");
            return false;
        }
        if (entry.Key is null or "")
        {
            repairs.Add($"an entry without a key, {HostJsonSerializer.ToJson(entry.Value)}, is left out");
            return false;
        }
        // Only entries that passed every check are in kept. If the first of two entries with the
        // same key was unusable, the second is therefore not a duplicate and can still be kept.
        if (kept.TryGetValue(entry.Key, out var first))
        {
            repairs.Add($"\"{entry.Key}\" is there twice; the first, {Shown(first.Value)}, is kept");
            return false;
        }
        if (!Mend(entry, repairs))
        {
            repairs.Add($"\"{entry.Key}\" holds nothing the game can use, and is left out");
            return false;
        }
        kept[entry.Key] = entry;
        return true;
    }

    /// <returns>Whether there is still a record worth keeping.</returns>
    private static bool Mend(ProfileLocalStorageEntry entry, List<string> repairs)
    {
        // A missing value becomes a new record instead of a failure, and the checks below then
        // decide whether the entry is worth keeping.
        var (key, record) = (entry.Key, entry.Value ??= ProfileJsonEntity.CreateNew());
        record.Components ??= [];

        // A component that this version does not know is no fault: loading passes over it.
        var dropped = Array.FindAll(record.Components, stored =>
            stored is null || (stored.ComponentType is not null && !IsSound(stored.CreateComponent(), key)));
        record.Components = Array.FindAll(record.Components, stored => stored is not null && !dropped.Contains(stored));

        var restored = new List<JsonComponent>();
        // Restoring has to follow the dropping, since Restore adds only what is absent. Take the
        // key of map 3 with a stored ID of 7: the 7 is dropped because it is not 3, an ID of 3 is
        // added, and the report says that it held 7 and keeps 3.
        if (MapOf(key) is { } index)
        {
            Restore(record, new IDComponent { ID = index }, restored);
            Restore(record, new MapComponent(), restored);
        }
        Restore(record, new CloudKeyComponent { CloudKey = key }, restored);

        foreach (var stored in dropped)
        {
            // Matched by component index, so a dropped component is reported together with the one
            // that took its place.
            var replacement = restored.Find(each => stored is not null && each.e == stored.e);
            repairs.Add(stored is null ? $"\"{key}\" held an empty component, which is left out"
                : replacement is null ? $"\"{key}\" held {Shown(stored)}, which the game can't use; the default takes its place"
                : $"\"{key}\" held {Shown(stored)}, and keeps {replacement.f}");
        }
        foreach (var added in restored)
        {
            // Additions that replaced a dropped component were reported in the loop above; only
            // those that filled a gap are left to mention.
            if (!Array.Exists(dropped, stored => stored?.e == added.e))
                repairs.Add($"\"{key}\" lacked its {added.ComponentType!.Name}, and now holds {added.f}");
        }

        // The cloud key is present by now, so a length of 1 means that nothing else is left. A
        // sound record whose only setting was a volume of 1.5 loses it, ends at 1 and is left out.
        // A map record has its ID and map component restored, so it passes the length test. An
        // achievement with a group but no ID is refused whatever else it holds.
        var isNamelessAchievement = Holds<AchievementGroupIdComponent>(record) && !Holds<AchievementIdComponent>(record);
        return record.Components.Length > 1 && !isNamelessAchievement;
    }

    /// <summary>
    /// The cloud key is skipped because the messages already name the record by it.
    /// </summary>
    private static string Shown(JsonEntity record) => string.Join(", ",
        record.Components.Where(each => each.ComponentType != typeof(CloudKeyComponent)).Select(Shown));

    /// <summary>
    /// A component of unknown type has no name to show, so its index stands in.
    /// </summary>
    private static string Shown(JsonComponent stored) => $"{stored.ComponentType?.Name ?? $"component {stored.e}"} {stored.f}";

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

    /// <summary>
    /// Ticks outside this range cannot be made into a DateTime, whose constructor would throw.
    /// </summary>
    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <summary>
    /// Gives the map's index only if the key is spelled exactly as ProfileKeys.Map spells it. A key
    /// that reads as 3 but differs from Map(3) gives null, so two spellings cannot both stand for
    /// one map.
    /// </summary>
    private static int? MapOf(string key) =>
        ProfileKeys.MapIndexOf(key) is >= 0 and <= Constants.MAX_LEVEL_INDEX and { } index && key == ProfileKeys.Map(index)
            ? index
            : null;

    private static bool Holds<T>(JsonEntity record) => record.Components.Any(stored => stored.ComponentType == typeof(T));

    /// <summary>
    /// Adds the component only if the record has none of that type, and notes it in restored for
    /// the report. The array is replaced by a longer one, so a reference to Components taken
    /// earlier does not see the addition.
    /// </summary>
    private static void Restore<T>(JsonEntity record, T component, List<JsonComponent> restored) where T : IComponent
    {
        if (Holds<T>(record))
            return;
        var added = new JsonComponent(component);
        record.Components = [.. record.Components, added];
        restored.Add(added);
    }
}

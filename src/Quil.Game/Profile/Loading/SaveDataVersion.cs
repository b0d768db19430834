namespace Quil.Game.Profile;

/// <summary>The version of the save's format, and the steps that lead from older versions to it.</summary>
public static class SaveDataVersion
{
    public const int PRE_VERSIONING = 0;
    public const int CURRENT_VERSION = 1;
    public const string CLOUD_KEY_SAVE_VERSION = "saveVersion";
    public const string CLOUD_KEY_CREATED_AT_VERSION = "createdAtVersion";

    /// <summary>By version, the step that brings a profile to the next one. No change so far has needed a step.</summary>
    private static readonly IReadOnlyDictionary<int, Action<Contexts>> Migrations = new Dictionary<int, Action<Contexts>>();

    public static ProfileEntity? GetSaveVersionEntity(ProfileContext profileContext) =>
        profileContext.GetGroup(ProfileMatcher.SaveGameVersion).GetSingleEntity();

    public static int ReadSaveVersion(ProfileContext profileContext) =>
        GetSaveVersionEntity(profileContext)?.saveGameVersion.VersionNumber ?? PRE_VERSIONING;

    /// <summary>The version of a save that has not been loaded.</summary>
    public static int ReadSaveVersion(ProfileLocalStorage store) =>
        store.Get(CLOUD_KEY_SAVE_VERSION)?.Value.Components
            .Select(stored => stored.CreateComponent())
            .OfType<SaveGameVersionComponent>()
            .FirstOrDefault()?.VersionNumber ?? PRE_VERSIONING;

    public static int ReadCreatedAtVersion(ProfileContext profileContext) =>
        profileContext.hasCreatedAtVersion ? profileContext.createdAtVersion.VersionNumber : PRE_VERSIONING;

    /// <summary>Whether nothing was loaded from the save.</summary>
    public static bool IsFreshSave(ProfileContext profileContext) =>
        profileContext.GetGroup(ProfileMatcher.SavedState).count == 0;

    public static void Migrate(Contexts contexts, int fromVersion)
    {
        for (var version = fromVersion; version < CURRENT_VERSION; version++)
            Migrations.GetValueOrDefault(version)?.Invoke(contexts);
    }

    public static void WriteSaveVersion(ProfileContext profileContext, int version) =>
        (GetSaveVersionEntity(profileContext) ?? profileContext.CreateRecord(CLOUD_KEY_SAVE_VERSION))
            .ReplaceSaveGameVersion(version);

    public static void WriteCreatedAtVersionIfMissing(ProfileContext profileContext, int version)
    {
        if (!profileContext.hasCreatedAtVersion)
            profileContext.CreateRecord(CLOUD_KEY_CREATED_AT_VERSION).AddCreatedAtVersion(version);
    }
}

namespace Quil.Game.Profile;

/// <summary>Completes the loaded profile: gives every missing record its default, and brings an old save up to date.</summary>
public sealed class ValidateProfileSystem(Contexts contexts) : EventReactiveSystem<ProfileEntity>(contexts.profile)
{
    private const int StartingLives = 20;
    private const int ChickenAchievement = 18;
    private const int ChickenGroup = 1;

    private readonly ProfileContext profile = contexts.profile;

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.ValidateProfile);

    protected override void OnTrigger()
    {
        var fromVersion = SaveDataVersion.ReadSaveVersion(profile);
        var isFresh = SaveDataVersion.IsFreshSave(profile);

        ApplyDefaults();
        if (!isFresh)
        {
            SayWhichSettingsStartAnew();
            SaveDataVersion.Migrate(contexts, fromVersion);
        }
        SaveDataVersion.WriteCreatedAtVersionIfMissing(profile, isFresh ? SaveDataVersion.CURRENT_VERSION : fromVersion);
        SaveDataVersion.WriteSaveVersion(profile, SaveDataVersion.CURRENT_VERSION);
    }

    private void ApplyDefaults()
    {
        FixChickenAchievementGroup();

        CreateIfMissing(ProfileMatcher.SoundVolume, ProfileKeys.Sound)?.AddSoundVolume(1);
        CreateIfMissing(ProfileMatcher.MusicVolume, ProfileKeys.Music)?.AddMusicVolume(1);
        CreateIfMissing(ProfileMatcher.Sensitivity, ProfileKeys.Sensitivity)?.AddSensitivity(1);
        CreateIfMissing(ProfileMatcher.ColorIndex, ProfileKeys.Color)?.AddColorIndex(Constants.DEFAULT_COLOR_INDEX);
        if (Records(ProfileMatcher.Map) is [])
            profile.CreateNewMap(0);
        CreateIfMissing(ProfileMatcher.Balancer, ProfileKeys.Balancer)?.AddBalancer(1);
        CreateIfMissing(ProfileMatcher.Lives, ProfileKeys.Lives)?.AddLives(StartingLives);
        CreateIfMissing(ProfileMatcher.JoystickType, ProfileKeys.Joystick)?.AddJoystickType(JoystickTypeEnum.Floating);
        CreateIfMissing(ProfileMatcher.PoisonedFood, ProfileKeys.Poisoned)?.AddPoisonedFood(false);
        CreateIfMissing(ProfileMatcher.Vibration, ProfileKeys.Vibration)?.AddVibration(true);
        CreateIfMissing(ProfileMatcher.RumbleStrength, ProfileKeys.RumbleStrength)?.AddRumbleStrength(0.5f);
        CreateIfMissing(ProfileMatcher.GameTypeMode, ProfileKeys.GameTypeMode)?.AddGameTypeMode(GameTypeModeEnum.Normal);
        CreateIfMissing(ProfileMatcher.GameFinished, ProfileKeys.GameFinished)
            ?.AddGameFinished(Records(ProfileMatcher.Map).Any(map => map.iD.ID == Constants.MAX_LEVEL_INDEX));

        foreach (var achievement in AchievementDatabase.Instance.Achievements)
            EnsureAchievement(achievement);

        // The mode flags name the two difficulties a step lower than the profile does.
        var isHard = Records(ProfileMatcher.GameTypeMode) is [{ gameTypeMode.GameTypeMode: GameTypeModeEnum.Hard }];
        contexts.meta.isNormalGameMode = isHard;
        contexts.meta.isEasyGameMode = !isHard;
    }

    // A setting that the save lacked, or held in a form that could not be used, starts again: the log says so.
    private void SayWhichSettingsStartAnew()
    {
        foreach (var record in Records(ProfileMatcher.CloudKey))
        {
            if (record.isSavedState || record.hasAchievementId || record.hasSaveGameVersion || record.hasCreatedAtVersion)
                continue;
            var values = ProfileJsonEntity.CreateNew(record).Components
                .Where(stored => stored.ComponentType != typeof(CloudKeyComponent))
                .Select(stored => stored.f);
            Log.Info($"\"{record.cloudKey.CloudKey}\" starts at its default, {string.Join(", ", values)}.");
        }
    }

    // Early saves filed this achievement under its own id in place of its group.
    private void FixChickenAchievementGroup()
    {
        foreach (var record in Records(ProfileMatcher.AchievementId))
        {
            if (record is not { achievementId.Id: ChickenAchievement, achievementGroupId.GroupId: ChickenAchievement })
                continue;
            record.ReplaceAchievementGroupId(ChickenGroup);
            record.ReplaceAchievementValue(0);
            record.ReplaceAchievementMaxValue(1);
        }
    }

    /// <summary>
    /// Makes the record, or gives a damaged one back the pieces that it has lost. What is there stays as it is.
    /// </summary>
    private void EnsureAchievement(AchievementEntry achievement)
    {
        var isCounted = achievement.Value != 0;
        if (FindAchievement(achievement.Id) is not { } record)
        {
            record = profile.CreateRecord(achievement.CloudId);
            record.AddAchievementId(achievement.Id);
            record.isAchievementHidden = isCounted;
        }

        if (!record.hasAchievementGroupId)
            record.AddAchievementGroupId(achievement.GroupId);
        if (isCounted && !record.hasAchievementValue)
            record.AddAchievementValue(0);
        if (isCounted && !record.hasAchievementMaxValue)
            record.AddAchievementMaxValue(achievement.Value);
    }

    private ProfileEntity? FindAchievement(int id) =>
        Records(ProfileMatcher.AchievementId).Find(record => record.achievementId.Id == id);

    /// <summary>A new record under the key, or null if some entity already holds the value.</summary>
    private ProfileEntity? CreateIfMissing(IMatcher<ProfileEntity> value, string cloudKey) =>
        Records(value) is [] ? profile.CreateRecord(cloudKey) : null;

    private ProfileEntity[] Records(IMatcher<ProfileEntity> matcher) => profile.GetGroup(matcher).GetEntities();
}

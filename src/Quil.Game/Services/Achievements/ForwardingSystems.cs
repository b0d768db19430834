namespace Quil.Game.Services;

/// <summary>Tells the games service of one kind of change to a record, until the record has its date.</summary>
public abstract class ForwardingSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected abstract void Forward(ProfileEntity record);

    protected override bool Filter(ProfileEntity entity) => entity.hasAchievementId && !entity.hasAchievementEarnDate;

    protected sealed override void Execute(List<ProfileEntity> entities)
    {
        foreach (var record in entities)
            Forward(record);
    }
}

public sealed class ForwardAchievementRevealToNativePluginSytem(Contexts contexts) : ForwardingSystem(contexts)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementHidden.Removed());

    protected override void Forward(ProfileEntity record) => AchievementSync.Report(record, 0);
}

public sealed class ForwardAchievementProgressToNativePluginSytem(Contexts contexts) : ForwardingSystem(contexts)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementProgress);

    protected override bool Filter(ProfileEntity entity) => base.Filter(entity) && entity.achievementProgress.Progress > 0;

    protected override void Forward(ProfileEntity record) =>
        AchievementSync.Report(record, Maths.Clamp01(record.achievementProgress.Progress) * 100);
}

public sealed class ForwardAchievementToNativePluginSytem(Contexts contexts) : ForwardingSystem(contexts)
{
    private readonly ProfileContext profile = contexts.profile;

    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementEarned);

    protected override void Forward(ProfileEntity record) => AchievementSync.ReportEarned(profile, record);
}

/// <summary>Once a run, as soon as the player is signed in, reports again what the games service never confirmed.</summary>
public sealed class ResendUnsyncedAchievementsSystem(Contexts contexts) : IExecuteSystem
{
    private Action? resend;
    private bool done;

    public void Execute()
    {
        // A service that can't even say who is signed in is not asked again in every frame.
        if (!done && !OutsideServices.TryCall(resend ??= ResendIfSignedIn))
            done = true;
    }

    private void ResendIfSignedIn()
    {
        if (GameCenterService.Instance?.IsAuthenticated != true)
            return;
        done = true;

        foreach (var record in contexts.profile.GetGroup(ProfileMatcher.AchievementId).GetEntities())
        {
            if (record.hasAchievementEarnDate && !record.hasAchievementSyncDate)
                AchievementSync.ReportEarned(contexts.profile, record);
        }
    }
}

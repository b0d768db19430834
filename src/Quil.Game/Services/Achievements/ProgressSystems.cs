/*
 * Moves a profile record from its first count to a dated achievement. A new value becomes
 * progress, progress above zero lifts the hidden state, and progress of 1 or more sets the earned
 * flag, which SetAchievementEarnDateSystem answers with a date and a save. GiveAchievementSystem
 * skips the counting and earns a whole group on request. The systems call each other nowhere: each
 * reacts to the component that another one changed.
 */
namespace Quil.Game.Services;

/// <summary>Turns a counted amount into progress, and full progress into an earned achievement.</summary>
public sealed class CalculateAchievementProgressSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementValue);

    /// <summary>
    /// Records without a maximum are left out, so a value alone never earns anything here.
    /// </summary>
    protected override bool Filter(ProfileEntity entity) => entity.hasAchievementValue && entity.hasAchievementMaxValue;

    protected override void Execute(List<ProfileEntity> entities)
    {
        foreach (var record in entities)
        {
            // MathF.Max makes this a float division and lifts a maximum below 1 to 1, which rules
            // out dividing by zero. A value of 3 with a maximum of 10 gives 0.3. A value of 5 with
            // a maximum of 4 gives 1.25, which is stored as it is and clamped only when it is
            // reported.
            var progress = record.achievementValue.Value / MathF.Max(1, record.achievementMaxValue.MaxValue);
            record.ReplaceAchievementProgress(progress);
            // Once set, the flag stays, even if a later value gives less progress.
            record.isAchievementEarned |= progress >= 1;
        }
    }
}

/// <summary>Reveals an achievement once the player has begun on it.</summary>
public sealed class RemoveHiddenStateSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementProgress);

    /// <summary>
    /// Zero progress keeps the achievement hidden, as a value of 0 also produces a progress
    /// component.
    /// </summary>
    protected override bool Filter(ProfileEntity entity) =>
        entity is { hasAchievementEarnDate: false, isAchievementHidden: true, hasAchievementProgress: true }
        && entity.achievementProgress.Progress > 0;

    protected override void Execute(List<ProfileEntity> entities)
    {
        foreach (var record in entities)
            record.isAchievementHidden = false;
    }
}

/// <summary>Earns the groups that level objects ask for.</summary>
public sealed class GiveAchievementSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.GiveAchievement);

    protected override bool Filter(GameEntity entity) => entity.hasGiveAchievement;

    protected override void Execute(List<GameEntity> entities)
    {
        // The group number comes with the request, so the helper is built for each one. Every
        // record of that group is earned.
        foreach (var request in entities)
            new AchievementGroup(contexts, request.giveAchievement.Group).Earn();
    }
}

/// <summary>Dates a newly earned achievement, and has it saved at once.</summary>
public sealed class SetAchievementEarnDateSystem(Contexts contexts) : ReactiveSystem<ProfileEntity>(contexts.profile)
{
    protected override ICollector<ProfileEntity> GetTrigger(IContext<ProfileEntity> context) =>
        context.CreateCollector(ProfileMatcher.AchievementEarned);

    /// <summary>
    /// A record that already has its date is passed over, so the first date is kept.
    /// </summary>
    protected override bool Filter(ProfileEntity entity) => entity.isAchievementEarned && !entity.hasAchievementEarnDate;

    protected override void Execute(List<ProfileEntity> entities)
    {
        // Read once, so that records earned in the same pass carry the same date.
        var now = Clock.UtcNow.Ticks;
        foreach (var record in entities)
            record.AddAchievementEarnDate(now);
        contexts.profile.CanSave = true;
    }
}

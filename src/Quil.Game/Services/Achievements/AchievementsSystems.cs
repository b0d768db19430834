/*
 * Puts the achievement systems in the order in which a change passes through them. Gameplay
 * systems count or earn through AchievementGroup, the forwarding systems report the changed
 * records, and the last one dates what was earned. The records in the profile context are the
 * state they share.
 */
namespace Quil.Game.Services;

/// <summary>Counts what the player does, earns the achievements, and reports them. It runs in every scene mode.</summary>
public sealed class AchievementsSystems : Processor
{
    public AchievementsSystems(Contexts contexts) : base(contexts)
    {
        Add(new CalculateAchievementProgressSystem(contexts));
        Add(new RemoveHiddenStateSystem(contexts));
        Add(new PlayerDeathAchievementSystem(contexts));
        Add(new DroneDeathAchievementSystem(contexts));
        Add(new FoodAchievementSystem(contexts));
        Add(new FinishFirstLevelAchievementSystem(contexts));
        Add(new ChickenDeathAchievementSystem(contexts));
        Add(new WindmillAchievementSystem(contexts));
        Add(new RatAchievementSystem(contexts));
        Add(new RabbitAchievementSystem(contexts));
        Add(new Level13FinishAchievementSystem(contexts));
        Add(new DroneBossAchievementSystem(contexts));
        Add(new FinishLastLevelAchievementSystem(contexts));
        Add(new FinishHardModeAchievementSystem(contexts));
        Add(new GiveAchievementSystem(contexts));
        Add(new ForwardAchievementRevealToNativePluginSytem(contexts));
        Add(new ForwardAchievementProgressToNativePluginSytem(contexts));
        Add(new ForwardAchievementToNativePluginSytem(contexts));
        Add(new ResendUnsyncedAchievementsSystem(contexts));
        // Stays behind the forwarding systems, whose filter drops a record that has an earn date:
        // dated any earlier, a new achievement would not be reported as earned. It also keeps the
        // resend above from reporting that record twice in one pass.
        Add(new SetAchievementEarnDateSystem(contexts));
    }
}

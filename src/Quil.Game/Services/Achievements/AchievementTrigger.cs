namespace Quil.Game.Services;

/// <summary>An area that awards an achievement to the first thing that enters it.</summary>
public sealed class AchievementTrigger : Behaviour, IContactListener
{
    public int AchievementGroupId;
    public int AchievementId;

    public void OnTriggerBegin(Contact contact)
    {
        Get<Body>()!.Simulated = false;
        Contexts.sharedInstance.game.CreateEntity().AddGiveAchievement(AchievementGroupId, AchievementId);
    }
}

namespace Quil.Game.Services;

/// <summary>Earned by staying with the windmill long enough to hear the bird call five times.</summary>
public sealed class WindmillAchievementSystem(Contexts contexts) : IExecuteSystem
{
    public const int REQUIRED_SOUNDS = 5;
    public const int BirdSoundId = 17;

    private readonly AchievementGroup achievements = new(contexts, AchievementConstants.GROUP_WINDMILL);
    private readonly IGroup<GameEntity> windmillsOnScreen =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Windmill, GameMatcher.OnScreen));
    private readonly ICollector<GameEntity> sounds = contexts.game.CreateCollector(GameMatcher.PlayedAudio);
    private int birdSounds;

    public void Execute()
    {
        foreach (var sound in sounds.collectedEntities)
        {
            if (sound is { hasPlayedAudio: true, playedAudio.Id: BirdSoundId })
                birdSounds++;
        }
        sounds.ClearCollectedEntities();

        // A windmill that went with its map has left the screen too.
        if (windmillsOnScreen.count == 0)
            birdSounds = 0;
        else if (birdSounds >= REQUIRED_SOUNDS)
            achievements.Earn();
    }
}

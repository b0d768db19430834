/*
 * Collects entities that die or are bitten, looks up the sound for their ID and plays it where
 * they are. An entity with a heal component counts as food: it also gives haptic feedback and has
 * its pitch raised by the player's share of health.
 */
namespace Quil.Game.Presentation;

/// <summary>Plays the sound with which each kind of object dies. Food sounds higher the fuller the player is.</summary>
public sealed class PlayDeathSoundSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private const float MIN_QUIL_FOOD_PITCH = 0;
    private const float MAX_QUIL_FOOD_PITCH = 0.172f;

    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead.Added(), GameMatcher.Bitten.Added());

    /// <summary>
    /// Either event is enough, but the ID is needed for the lookup in Execute.
    /// </summary>
    protected override bool Filter(GameEntity entity) => (entity.isDead || entity.hasBitten) && entity.hasID;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // Kinds without a database entry or a known item are skipped, along with their haptic
            // feedback.
            if (DeathSoundDatabase.Instance.Query(entity.iD.ID) is not { } entry
                || AudioManager.FindItem(entry.AudioID) is not { } item)
                continue;
            if (entity.hasHeal)
                UnifiedHapticFeedback.Profiles.PowerUp();
            var pitch = item.Pitch + (entity.hasHeal ? FoodPitch() : 0);
            AudioManager.Instance.PlaySound(item, position: entity.hasPosition ? entity.position.Position : null, pitch: pitch);
        }
    }

    private float FoodPitch()
    {
        // Without a player whose health can be measured, food keeps its item's own pitch.
        if (contexts.game.playerEntity is not { hasHealth: true, hasMaxHealth: true } player)
            return 0;
        // Health 5 of 10 gives a fullness of 0.5, which adds 0.086 to the pitch.
        var fullness = Maths.InverseLerp(0, player.maxHealth.MaxHealth, player.health.Health);
        return Maths.Lerp(MIN_QUIL_FOOD_PITCH, MAX_QUIL_FOOD_PITCH, fullness);
    }
}

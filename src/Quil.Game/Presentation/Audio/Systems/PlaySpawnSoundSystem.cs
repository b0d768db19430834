/*
 * Runs when an entity gains its ID, which is the key to its spawn sound. Kinds with no database
 * entry or no known item stay silent, and an entity without a position passes null for the place.
 */
namespace Quil.Game.Presentation;

/// <summary>Plays the sound with which each kind of object appears.</summary>
public sealed class PlaySpawnSoundSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) => context.CreateCollector(GameMatcher.ID);

    protected override bool Filter(GameEntity entity) => entity.hasID;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            if (SpawnSoundDatabase.Instance.Query(entity.iD.ID) is { } entry && AudioManager.FindItem(entry.AudioID) is { } item)
                AudioManager.Instance.PlaySound(item, position: entity.hasPosition ? entity.position.Position : null);
        }
    }
}

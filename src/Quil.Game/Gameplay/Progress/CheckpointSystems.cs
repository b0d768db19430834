namespace Quil.Game.Gameplay;

/// <summary>Brings a map's placed objects to life.</summary>
public sealed class InitializeBakedEntitiesSystem : IInitializeSystem
{
    public void Initialize() => Stage.Find<RuntimeEntityInitializerBehaviour>()?.Initialize();
}

/// <summary>
/// Remembers the furthest checkpoint touched, and tops the player up to the health with which it would respawn.
/// </summary>
public sealed class OnCheckpointCollisionSystem(Contexts contexts) : ContactSystem(contexts)
{
    protected override void Execute(GameEntity player, GameEntity checkpoint, CommandEntity contact)
    {
        if (player is not { isPlayer: true, isDead: false } || !checkpoint.isCheckpoint)
            return;
        checkpoint.isCheckpoint = false;

        var shortfall = player.maxHealth.MaxHealth * ConvertPlayerMaxHealthToHealthSystem.StartShare - player.health.Health;
        if (shortfall >= 0)
            player.AddOrReplaceHealthConsumption(shortfall);

        var (meta, id) = (Contexts.meta, checkpoint.checkpointID.CheckpointID);
        if (!meta.hasSelectedCheckpointID || id > meta.selectedCheckpointID.CheckpointID)
            meta.ReplaceSelectedCheckpointID(id);
    }
}

/// <summary>Starts the player at the checkpoint that was reached.</summary>
public sealed class PlayerToCheckpointSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.meta is not { hasSelectedCheckpointID: true, selectedCheckpointID.CheckpointID: >= 0 and var id })
            return;
        foreach (var checkpoint in contexts.game.GetEntities(GameMatcher.AllOf(GameMatcher.Checkpoint, GameMatcher.CheckpointID)))
        {
            if (checkpoint.checkpointID.CheckpointID == id && contexts.game.playerEntity is { } player)
                player.ReplacePosition(checkpoint.position.Position.WithZ(player.position.Position.Z));
        }
    }
}

/// <summary>Takes away what is not meant to come back once the player has passed it.</summary>
public sealed class SkipResurrectionSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.game.playerEntity is not { } player)
            return;
        foreach (var entity in contexts.game.GetEntities(GameMatcher.DisableResurrect))
        {
            if (entity.position.Position.X < player.position.Position.X)
                entity.isRemoveAssetIfDestroyed = entity.isDestroy = true;
        }
    }
}

/// <summary>Forgets the checkpoint and the time spent on leaving for the menu or for another map.</summary>
public sealed class ClearCheckpointSystem(Contexts contexts) : ReactiveSystem<CommandEntity>(contexts.command)
{
    public const int NoCheckpoint = -1;

    protected override ICollector<CommandEntity> GetTrigger(IContext<CommandEntity> context) =>
        context.CreateCollector(CommandMatcher.ChangeScene);

    protected override bool Filter(CommandEntity entity) => entity.hasChangeScene;

    protected override void Execute(List<CommandEntity> commands)
    {
        var (meta, change) = (contexts.meta, commands[0].changeScene);
        var isRestart = meta.hasActiveScene && meta.activeScene.Index == change.Index;
        if (change.RequestedScene != Scenes.Menu && (change.RequestedScene != Scenes.Game || isRestart))
            return;
        meta.ReplaceSelectedCheckpointID(NoCheckpoint);
        meta.ReplaceLevelAccumulatedTime(0);
    }
}

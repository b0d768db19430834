namespace Quil.Game.Enemies;

/// <summary>A point of the fight's script, which fires when the mech has walked as far as its x.</summary>
public sealed class BossTrigger : Behaviour, ISerializeRuntimeComponent
{
    public ITriggerable? TriggerComponent;

    // Baked with the map, so that it exists by the time a resumed fight drops the points that lie behind it.
    public void OnSerializeRuntimeComponent(DatabaseEntity? dbEntity, GameEntity gameEntity) =>
        gameEntity.ReplaceBossTrigger(TriggerComponent);
}

/// <summary>Resumes the fight at the player's checkpoint.</summary>
public sealed class MoveBossToPlayerSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.game.GetGroup(GameMatcher.AlienBoss).GetEntities() is not [var mech]
            || contexts.game.playerEntity is not { } player)
            return;

        var x = player.position.Position.X - player.position.Position.X % Level15BossFightFeature.CoverSpacing;
        mech.ReplacePosition(new(x, 0, mech.position.Position.Z));
        if (Stage.Find<AlienBossFightBehaviour>()?.Transform is { } ally)
            ally.Position = new(x, 0, ally.Position.Z);

        foreach (var point in contexts.game.GetGroup(GameMatcher.BossTrigger).GetEntities())
        {
            if (point.position.Position.X < x)
                point.Destroy();
        }
    }
}

/// <summary>Fires the points of the script as the mech passes them.</summary>
public sealed class CheckBossTriggerSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> mechs = contexts.game.GetGroup(GameMatcher.AlienBoss);
    private readonly IGroup<GameEntity> points = contexts.game.GetGroup(GameMatcher.BossTrigger);

    public void Execute()
    {
        if (mechs.FirstOrDefault() is not { hasPosition: true } mech)
            return;

        var reached = mech.position.Position.X;
        foreach (var point in points.GetEntities())
        {
            if (point.position.Position.X > reached)
                continue;
            point.bossTrigger.Trigger?.OnTrigger();
            point.isDestroy = true;
        }
    }
}

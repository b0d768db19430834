namespace Quil.Game.Gameplay;

/// <summary>Flags the stretches of the map that the player is in.</summary>
public sealed class CheckInRangeSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<GameEntity> stretches = contexts.game.GetGroup(GameMatcher.XRange);

    public void Execute()
    {
        if (contexts.game.playerEntity is not { position.Position.X: var x })
            return;
        foreach (var stretch in stretches)
            stretch.isInRange = stretch.xRange.Start <= x && x <= stretch.xRange.End;
    }
}

/// <summary>Keeps a stretch's scene object active only while the player is in it.</summary>
public sealed class ActiveInRangeSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.InRange.AddedOrRemoved()), IInitializeSystem
{
    public void Initialize()
    {
        foreach (var stretch in Contexts.game.GetEntities(GameMatcher.XRange))
        {
            if (Filter(stretch) && !stretch.isInRange)
                Execute(stretch);
        }
    }

    protected override bool Filter(GameEntity entity) =>
        entity.hasTargetSceneObject && entity.targetSceneObject.SceneObject.IsAlive();

    protected override void Execute(GameEntity entity) => entity.targetSceneObject.SceneObject.Active = entity.isInRange;
}

namespace Quil.Game.Debugging;

/// <summary>Keeps the developer panel's rows in step with the cheat entries.</summary>
public sealed class CheatSystems : Processor
{
    public CheatSystems(Contexts contexts) : base(contexts)
    {
        Add(new DestroyCheatLinkSystem(contexts));
        Add(new ShowCheatGUISystem(contexts));
    }
}

/// <summary>Marks a cheat entry for removal when the game entity that it belongs to goes.</summary>
public sealed class DestroyCheatLinkSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroy.Added());

    protected override bool Filter(GameEntity entity) => entity.hasCheat;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.cheat.Entity.isDestroy = true;
    }
}

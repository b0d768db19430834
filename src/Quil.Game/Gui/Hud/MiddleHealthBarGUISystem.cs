namespace Quil.Game.Gui;

/// <summary>Gives a bar on the HUD to each entity that asks for one, and takes them all back when the map is left.</summary>
public sealed class MiddleHealthBarGUISystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    public void TearDown() => InGameGUI.Instance.Cleanup();

    protected override ICollector<GameEntity> GetTrigger(IContext<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MiddleHPBarConfig);

    protected override bool Filter(GameEntity entity) => entity is { hasMiddleHPBarConfig: true, hasMiddleHPBar: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            InGameGUI.Instance.Bound(entity, entity.middleHPBarConfig.Config);
    }
}

namespace Quil.Game.Input;

/// <summary>Hands one kind of request to the player, once a frame however many were made. With no player it is dropped.</summary>
public abstract class PlayerRequestSystem(Contexts contexts, IMatcher<InputEntity> request)
    : UnfilteredReactiveSystem<InputEntity>(contexts.input.CreateCollector(request))
{
    private readonly IGroup<GameEntity> players = contexts.game.GetGroup(GameMatcher.Player);

    protected Contexts Contexts => contexts;
    protected GameEntity? Player => players.FirstOrDefault();

    protected abstract void Apply(GameEntity player, InputEntity request);

    protected sealed override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) => Collector;

    protected sealed override void Execute(List<InputEntity> requests)
    {
        if (Player is { } player)
            Apply(player, requests[0]);
    }
}

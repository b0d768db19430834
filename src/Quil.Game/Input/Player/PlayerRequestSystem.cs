namespace Quil.Game.Input;

/// <summary>Hands one kind of request to the player, once a frame however many were made. With no player it is dropped.</summary>
public abstract class PlayerRequestSystem : UnfilteredReactiveSystem<InputEntity>
{
    private readonly Contexts contexts;

    /// <summary>
    /// Follows the player that came last, from the moment it comes: a map's new player takes over from the old one at
    /// once. When any player goes, none is followed until the next comes.
    /// </summary>
    protected PlayerRequestSystem(Contexts contexts, IMatcher<InputEntity> request)
        : base(contexts.input.CreateCollector(request))
    {
        this.contexts = contexts;
        contexts.game.RegisterGroupAction(GameMatcher.Player,
            (_, entity, _, _) => Player = entity, (_, _, _, _) => Player = null);
    }

    protected Contexts Contexts => contexts;
    protected GameEntity? Player { get; private set; }

    protected abstract void Apply(GameEntity player, InputEntity request);

    protected sealed override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) => Collector;

    protected sealed override void Execute(List<InputEntity> requests)
    {
        if (Player is { } player)
            Apply(player, requests[0]);
    }
}

namespace Quil.Game.Input;

/// <summary>Makes one request of the player for each mouse entity that notes a certain action.</summary>
public abstract class MouseRequestSystem(Contexts contexts, IMatcher<MouseEntity> note, Action<InputEntity> fill)
    : UnfilteredReactiveSystem<MouseEntity>(contexts.mouse.CreateCollector(note))
{
    protected sealed override ICollector<MouseEntity> GetTrigger(IContext<MouseEntity> context) => Collector;

    protected sealed override void Execute(List<MouseEntity> notes)
    {
        foreach (var _ in notes)
            fill(contexts.input.CreateEntity());
    }
}

/// <summary>Asks the player to attack.</summary>
public sealed class MouseToPlayerAttackSystem(Contexts contexts)
    : MouseRequestSystem(contexts, MouseMatcher.MouseAttack, request => request.isPlayerAttack = true);

/// <summary>Asks the player to raise the shield.</summary>
public sealed class MouseToPlayerDefendSystem(Contexts contexts)
    : MouseRequestSystem(contexts, MouseMatcher.MouseDefend, request => request.isPlayerDefend = true);

/// <summary>Asks the player to lower the shield.</summary>
public sealed class MouseToPlayerStopDefendSystem(Contexts contexts)
    : MouseRequestSystem(contexts, MouseMatcher.MouseStopDefend, request => request.isPlayerStopDefend = true);

/// <summary>Clears away the frame's notes.</summary>
public sealed class MouseDestroySystem(Contexts contexts) : ReactiveSystem<MouseEntity>(contexts.mouse)
{
    protected override ICollector<MouseEntity> GetTrigger(IContext<MouseEntity> context) =>
        context.CreateCollector(MouseMatcher.MouseDestroy);

    protected override bool Filter(MouseEntity entity) => entity.isMouseDestroy;

    protected override void Execute(List<MouseEntity> entities) => entities.ForEach(static entity => entity.Destroy());
}

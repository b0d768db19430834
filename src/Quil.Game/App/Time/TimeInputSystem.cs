namespace Quil.Game.App;

/// <summary>Adds the frame's input ticks up to the one tick that play advances by.</summary>
public sealed class TimeInputSystem(Contexts contexts) : UnfilteredReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.Tick);

    protected override void Execute(List<InputEntity> entities)
    {
        var seconds = 0f;
        foreach (var entity in entities)
            seconds += entity.hasTick ? entity.tick.Tick : 0;
        contexts.command.CreateEntity().AddTick(seconds);
    }
}

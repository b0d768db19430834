namespace Quil.Game.Input;

/// <summary>Lets the movement entity die with the frame once the stick is let go.</summary>
public sealed class ReleasePlayerInputSystem(Contexts contexts) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.MovementReleased);

    protected override bool Filter(InputEntity entity) => entity.isMovementReleased;

    protected override void Execute(List<InputEntity> entities) => entities[0].isPersistent = false;
}

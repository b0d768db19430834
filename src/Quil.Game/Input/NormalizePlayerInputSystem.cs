/*
 * Recomputes the stick's deflection whenever the movement entity gets a new pivot or position, and
 * stores it as that entity's movement input. The radius is read at that moment, so a changed
 * radius shows only with the next such change.
 */
namespace Quil.Game.Input;

/// <summary>Turns the stick's pivot and position into a deflection no longer than 1.</summary>
public sealed class NormalizePlayerInputSystem(Contexts contexts) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.MovementPosition.Added(), InputMatcher.MovementPivot.Added());

    /// <summary>
    /// Either component alone triggers the collector, but a deflection needs both.
    /// </summary>
    protected override bool Filter(InputEntity entity) => entity.hasMovementPosition && entity.hasMovementPivot;

    protected override void Execute(List<InputEntity> entities)
    {
        var movement = entities[0];
        var (pivot, position) = (movement.movementPivot.PivotPosition, movement.movementPosition.CurrentPosition);
        movement.ReplaceMovementInput(VirtualStick.Deflection(pivot, position, contexts.profile.inputCircleHeight.Value));
    }
}

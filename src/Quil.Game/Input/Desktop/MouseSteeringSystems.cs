/*
 * Carries the mouse entity's state over to the movement entity of the input context, where touches
 * steer as well. MouseInputSystem writes the pressed position, current position and release flag;
 * each system here reacts to one of them. NormalizePlayerInputSystem then turns the resulting
 * pivot and position into a deflection.
 */
namespace Quil.Game.Input;

/// <summary>Puts the stick's pivot where the mouse went down.</summary>
public sealed class MousePressedToInputSystem(Contexts contexts) : ReactiveSystem<MouseEntity>(contexts.mouse)
{
    protected override ICollector<MouseEntity> GetTrigger(IContext<MouseEntity> context) =>
        context.CreateCollector(MouseMatcher.MousePressedPosition);

    /// <summary>
    /// The component may be gone by the time the collected entity is handled, and Execute reads it
    /// unchecked.
    /// </summary>
    protected override bool Filter(MouseEntity entity) => entity.hasMousePressedPosition;

    /// <summary>
    /// Runs on each replacement, not just on a press: MouseInputSystem also replaces the pressed
    /// position when a drag pulls the pivot along.
    /// </summary>
    protected override void Execute(List<MouseEntity> entities) =>
        contexts.input.getMovementEntity.ReplaceMovementPivot(entities[0].mousePressedPosition.Position.XY);
}

/// <summary>Moves the stick with the mouse.</summary>
public sealed class MousePositionToInputSystem(Contexts contexts) : ReactiveSystem<MouseEntity>(contexts.mouse)
{
    protected override ICollector<MouseEntity> GetTrigger(IContext<MouseEntity> context) =>
        context.CreateCollector(MouseMatcher.MousePosition);

    protected override bool Filter(MouseEntity entity) => entity.hasMousePosition;

    protected override void Execute(List<MouseEntity> entities) =>
        contexts.input.getMovementEntity.ReplaceMovementPosition(entities[0].mousePosition.Position.XY);
}

/// <summary>Lets go of the stick with the mouse.</summary>
public sealed class MouseReleasedToPlayerInputSystem(Contexts contexts) : UnfilteredReactiveSystem<MouseEntity>(contexts.mouse)
{
    protected override ICollector<MouseEntity> GetTrigger(IContext<MouseEntity> context) =>
        context.CreateCollector(MouseMatcher.MouseReleased);

    protected override void Execute(List<MouseEntity> entities) => contexts.input.getMovementEntity.isMovementReleased = true;
}

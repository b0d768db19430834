/*
 * Carries the main touch over to the movement entity: its pressed position becomes the pivot, its
 * current position the stick's, and its release a flag. The systems share no fields and meet only
 * through components, so a pressed position dragged by the second triggers the first, which passes
 * it on as the new pivot. Taking the first touch relies on a single main one, which
 * SelectMainTouchSystem keeps by choosing only while there is none.
 */
namespace Quil.Game.Input;

/// <summary>Puts the stick's pivot where the steering finger went down.</summary>
public sealed class TouchPressedToPlayerInputSystem(Contexts contexts) : ReactiveSystem<TouchEntity>(contexts.touch)
{
    protected override ICollector<TouchEntity> GetTrigger(IContext<TouchEntity> context) =>
        context.CreateCollector(TouchMatcher.TouchPressedPosition);

    protected override bool Filter(TouchEntity touch) => touch.isTouchIsMain && touch.hasTouchPressedPosition;

    protected override void Execute(List<TouchEntity> touches) =>
        contexts.input.getMovementEntity.ReplaceMovementPivot(touches[0].touchPressedPosition.Position.XY);
}

/// <summary>Moves the stick with the steering finger, which drags the pivot along when it strays too far.</summary>
public sealed class TouchPositionToPlayerInputSystem(Contexts contexts) : ReactiveSystem<TouchEntity>(contexts.touch)
{
    protected override ICollector<TouchEntity> GetTrigger(IContext<TouchEntity> context) =>
        context.CreateCollector(TouchMatcher.TouchPosition);

    protected override bool Filter(TouchEntity touch) => touch.isTouchIsMain && touch.hasTouchPosition;

    protected override void Execute(List<TouchEntity> touches)
    {
        var touch = touches[0];
        var (pressed, finger) = (touch.touchPressedPosition.Position, touch.touchPosition.Position);
        contexts.input.getMovementEntity.ReplaceMovementPosition(finger.XY);

        // Each axis is clamped by itself: with a radius of 100, a pivot at x 200 and a finger at
        // 350, the pivot moves to 250.
        var dragged = VirtualStick.Trail(pressed, finger, contexts.profile.inputCircleHeight.Value);
        // A finger within reach leaves the component alone, so the pivot isn't set again for
        // nothing.
        if (dragged != pressed)
            touch.ReplaceTouchPressedPosition(dragged);
    }
}

/// <summary>Lets go of the stick when the steering finger lifts.</summary>
public sealed class TouchReleasedToPlayerInputSystem(Contexts contexts) : ReactiveSystem<TouchEntity>(contexts.touch)
{
    protected override ICollector<TouchEntity> GetTrigger(IContext<TouchEntity> context) =>
        context.CreateCollector(TouchMatcher.TouchReleased);

    protected override bool Filter(TouchEntity touch) => touch.isTouchIsMain && touch.isTouchReleased;

    protected override void Execute(List<TouchEntity> touches) => contexts.input.getMovementEntity.isMovementReleased = true;
}

/*
 * Turns touches that begin at or right of the screen's centre, and not on a GUI element, into an
 * attack request for the player.
 */
namespace Quil.Game.Input;

/// <summary>Would make the whole right half of the screen an attack button.</summary>
public sealed class TouchToPlayerAttackSystem(Contexts contexts) : UnfilteredReactiveSystem<TouchEntity>(contexts.touch)
{
    protected override ICollector<TouchEntity> GetTrigger(IContext<TouchEntity> context) =>
        context.CreateCollector(TouchMatcher.AllOf(TouchMatcher.TouchPressedPosition, TouchMatcher.TouchPressed));

    protected override void Execute(List<TouchEntity> touches)
    {
        // Several matching touches in one run still make a single request.
        if (touches.Exists(IsAttack))
            contexts.input.CreateEntity().isPlayerAttack = true;
    }

    /// <summary>
    /// Collected touches arrive unfiltered, so the position is checked before it is read.
    /// </summary>
    private static bool IsAttack(TouchEntity touch) =>
        touch.hasTouchPressedPosition && !touch.isTouchIsUnderGUI
            && touch.touchPressedPosition.Position.X >= SelectMainTouchSystem.Center;
}

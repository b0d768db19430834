namespace Quil.Game.Input;

/// <summary>
/// Gives the steering to the first finger that goes down on the left half of the screen, clear of the controls.
/// </summary>
public sealed class SelectMainTouchSystem(Contexts contexts) : ReactiveSystem<TouchEntity>(contexts.touch)
{
    public const float Center = Screen.Width * 0.5f;

    private readonly IGroup<TouchEntity> mainGroup = contexts.touch.GetGroup(TouchMatcher.TouchIsMain);

    protected override ICollector<TouchEntity> GetTrigger(IContext<TouchEntity> context) =>
        context.CreateCollector(TouchMatcher.TouchPressedPosition.Added(), TouchMatcher.TouchPressed.Added());

    protected override bool Filter(TouchEntity touch) => touch.hasTouchPressedPosition && touch.isTouchPressed;

    protected override void Execute(List<TouchEntity> touches)
    {
        if (mainGroup.count == 0)
            touches.Find(static touch =>
                !touch.isTouchIsUnderGUI && touch.touchPressedPosition.Position.X <= Center)?.isTouchIsMain = true;
    }
}

/*
 * Teaches flying in two parts: a demonstration watched with movement disabled, then a wait for the
 * player's own steering. Steering registers this lesson as a listener, OnAnyMovementPosition sets
 * a flag, and the wait reads that flag once a frame.
 */
namespace Quil.Game.Gui;

/// <summary>Shows how to fly, then waits until the player steers.</summary>
public sealed class MoveTutorial(Contexts contexts, MetaEntity entity) : Tutorial(contexts, entity), IAnyMovementPositionListener
{
    private const float Pause = 1;

    private bool hasMoveInput;

    public void OnAnyMovementPosition(InputEntity entity, Vector2 currentPosition) => hasMoveInput = true;

    protected override IEnumerator Teach()
    {
        var (zone, screen) = (FindZone<MoveTutorialViewBehaviour>(), TutorialMoveGUI.Instance);
        Attach(screen);
        HideTouchControls();
        zone.BeginDimming();
        zone.Raise();
        Player.isDisableMovement = true;
        yield return Over(Pause);

        screen.Show();
        yield return Over(FadeSeconds, share => zone.Dim(screen.ClickGroup.Alpha = share));
        yield return Demonstrate(zone);
        yield return Over(FadeSeconds, share => zone.Dim(1 - share));

        zone.Lower();
        Player.isDisableMovement = false;
        yield return Steering();

        ShowTouchControls();
        yield return FadeOut(screen.ClickGroup);
        zone.PhoneFade?.Active = false;
    }

    private IEnumerator Steering()
    {
        // Listening begins only now, so steering during the demonstration doesn't count. The
        // finally block destroys the holder even if the lesson is disposed while it waits.
        var holder = Contexts.input.ListenToSteering(this);
        try
        {
            yield return Until(() => hasMoveInput);
        }
        finally
        {
            holder.Destroy();
        }
    }
}

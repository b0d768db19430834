/*
 * Stops movement, fades the hint in, and gives movement back once input has come and the hint has
 * faded out.
 */
namespace Quil.Game.Gui;

/// <summary>Tells how the soldier's body fires and shields itself, and goes on at any input.</summary>
public sealed class AlienTutorial(Contexts contexts, MetaEntity entity) : Tutorial(contexts, entity)
{
    private const float LeastReadingTime = 1;

    protected override IEnumerator Teach()
    {
        var screen = TutorialAlienGUI.Instance;
        Attach(screen);
        HideTouchControls();
        Player.isDisableMovement = true;
        yield return null;
        yield return null;

        screen.Show();
        yield return Over(FadeSeconds, share => screen.ClickGroup.Alpha = share);
        // AnyInput starts listening only after this second, and forgets earlier keys, so a key
        // pressed too soon doesn't dismiss the hint.
        yield return Over(LeastReadingTime);
        yield return AnyInput();

        ShowTouchControls();
        yield return FadeOut(screen.ClickGroup);
        Player.isDisableMovement = false;
    }
}

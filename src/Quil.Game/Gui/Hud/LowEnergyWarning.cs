/*
 * Runs the warning text through fading in, holding and fading out. Raise starts or prolongs it,
 * Advance must be called every frame to move it on, and Cancel clears it at once.
 */
namespace Quil.Game.Gui;

public enum WarningStateEnum { Up, Wait, Down }

/// <summary>The words that fade in after an attack fails for want of energy, and stay for as long as more attacks fail.</summary>
public sealed class LowEnergyWarning(TextLabel text)
{
    public const float WARNING_FADE_DURATION = 0.5f;
    public const float WARNING_DURATION = 1;

    private WarningStateEnum state = WarningStateEnum.Down;
    private float alpha, holdUntil;

    public void Raise(float attackTime)
    {
        // The hold allows for the fade-in: a failure at 10 holds until 11.5, or until 11 if the
        // words are already fully shown.
        holdUntil = attackTime + WARNING_DURATION + (state == WarningStateEnum.Wait ? 0 : WARNING_FADE_DURATION);
        if (state == WarningStateEnum.Down)
            state = WarningStateEnum.Up;
        text.SceneObject.Active = true;
    }

    public void Cancel()
    {
        (state, alpha) = (WarningStateEnum.Down, 0);
        Advance();
    }

    public void Advance()
    {
        if (state == WarningStateEnum.Wait && Clock.Time < holdUntil)
            return;
        if (state == WarningStateEnum.Wait)
            state = WarningStateEnum.Down;

        // Moves from the current alpha, so a warning raised during the fade-out rises again
        // without a jump. MoveTowards stops exactly at its target, which makes the equality tests
        // below reliable.
        alpha = Maths.MoveTowards(alpha, state == WarningStateEnum.Up ? 1 : 0, Clock.Delta / WARNING_FADE_DURATION);
        text.Color = Color.White.WithAlpha(alpha);
        if (state == WarningStateEnum.Up && alpha == 1)
            state = WarningStateEnum.Wait;
        else if (state == WarningStateEnum.Down && alpha == 0)
            text.SceneObject.Active = false;
    }
}

/*
 * Translates events into calls on the given Rumbler, which scales them by the player's strength
 * and drops them without a gamepad. Vibrate takes the low motor, the high motor and seconds, while
 * Pulse takes an intensity, a count, and the seconds of buzz and pause.
 */
namespace Quil.Game.Presentation;

/// <summary>The named rumbles of play and of the menus.</summary>
public sealed class RumbleProfiles(Rumbler rumbler)
{
    public void PlayerFire() => rumbler.Vibrate(0.2f, 0.8f, 0.1f);

    public void PlayerDamage() => rumbler.Pulse(0.9f, 2, 0.15f, 0.05f);

    public void EnemyDeath() => rumbler.Vibrate(0.6f, 0.4f, 0.3f);

    public void PowerUp() => rumbler.Vibrate(0.1f, 0.2f, 0.08f);

    /// <summary>
    /// The duration of 0 sets no stop, so the motors run on until something else ends them.
    /// </summary>
    public void EnvironmentalEffect(float intensity) => rumbler.Vibrate(0.3f * intensity, 0.2f * intensity, 0);

    public void Footstep() => rumbler.Vibrate(0.1f, 0.05f, 0.05f);

    public void Explosion(float intensity, float duration = 0.5f) => rumbler.Vibrate(0.8f * intensity, intensity, duration);

    public void UISelection() => rumbler.Vibrate(0.05f, 0.1f, 0.03f);

    public void UISubmit() => rumbler.Vibrate(0.1f, 0.2f, 0.05f);

    public void UIPanelChange() => rumbler.Pulse(0.15f, 1, 0.08f, 0);

    public void UIError() => rumbler.Pulse(0.3f, 2, 0.05f, 0.05f);

    public void EnvironmentalDamage(float damageIntensity)
    {
        switch (damageIntensity)
        {
            // The first match wins, so 0.15 falls through to three pulses, and anything under 0.05
            // is not felt.
            case < 0.05f: break;
            case < 0.15f: rumbler.Pulse(0.05f, 2, 0.1f, 0.3f); break;
            case < 0.3f: rumbler.Pulse(0.1f, 3, 0.15f, 0.2f); break;
            case < 0.5f: rumbler.Pulse(0.25f, 4, 0.15f, 0.1f); break;
            default: rumbler.Pulse(0.4f, 5, 0.2f, 0.05f); break;
        }
    }
}

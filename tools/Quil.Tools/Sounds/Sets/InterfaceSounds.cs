/*
 * Registers the sounds of the screens, built from knocks, chimes and bowed notes at named pitches
 * and finished with an echo.
 */
using static Quil.Tools.Sounds.Contour;
using static Quil.Tools.Sounds.Foley;

namespace Quil.Tools.Sounds;

/// <summary>The sounds of the screens.</summary>
public sealed class InterfaceSounds : SoundSet
{
    public InterfaceSounds() : base("ui")
    {
        Add("click", -28, s => (s.Knock(Pitch("A5")) + s.Chime(Pitch("A5"), 0.15) * 0.4).LowPass(3500).Echoing(0.4, 0.15));
        // The count must match the four note names, since each step's number picks its name.
        Add("achievement", -20, s =>
            s.Series(4, 0.1, i => s.Chime(Pitch(new[] { "D5", "F#5", "A5", "D6" }[i]), 1.5)).Echoing(2.2, 0.45));
        Add("hint", -27, s => (s.Chime(Pitch("E5")) + s.Chime(Pitch("A5")).After(0.13) * 0.7).Echoing(1.8, 0.5));
        Add("logo", -23, s => (s.Bowed(Pitch("D3"), 2.6) + s.Bowed(Pitch("A3"), 2.6)
            + s.Tone(2.2, Glide(587, 587)).Struck(0.02).After(0.5) * 0.5).Echoing(2, 0.5));
    }
}

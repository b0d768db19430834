/*
 * Registers the sounds of the creature's eating, spitting, moving, changing and dying, with the
 * effects around it. Single recipes layer a noisy body, such as a thud, plop or whoosh, under
 * chimes or tones that carry the pitch. Two families are made in loops, with numbers in their
 * names that come from the order of their arrays, so reordering an array changes which sound a
 * name means.
 */
using static Quil.Tools.Sounds.Contour;
using static Quil.Tools.Sounds.Foley;

namespace Quil.Tools.Sounds;

/// <summary>The creature's own sounds. The pitched ones are in the music's key.</summary>
public sealed class QuilSounds : SoundSet
{
    public QuilSounds() : base("quil")
    {
        // Gives eat-1 to eat-5, rising in pitch. Halving the pitch puts the plop an octave below
        // the chime, which follows 0.03 seconds later.
        foreach (var (index, note) in new[] { "D5", "E5", "F#5", "A5", "B5" }.Index())
            Add($"eat-{index + 1}", -21, s =>
                (s.Plop(Pitch(note) / 2) * 0.6 + s.Chime(Pitch(note), 0.7).After(0.03)).Echoing(1.2, 0.3));
        // The chimes at 233 and 247 Hz are about a semitone apart, so they grate against each
        // other, about 14 beats a second.
        Add("eat-poison", -19, s => s.Plop(140, 0.2) + (s.Chime(233, 0.6) + s.Chime(247, 0.6)).LowPass(Fall(2000, 300)) * 0.6);
        Add("food-emit", -23, s =>
            s.Series(4, 0.06, i => s.Chime(Pitch(new[] { "A5", "D6", "E6", "A6" }[i]), 0.5) * (1 - i * 0.2)).Echoing(1.4, 0.4));
        Add("spit", 3, -23, s => s.Plop(s.Between(300, 380), 0.12) + s.Whoosh(0.13, Glide(900, 2200), 0.2) * 0.5);
        // Heard at every drop of paint, so it is soft and dull: a wet thud with its hiss rolled off.
        Add("splat", 3, -29, s => s.Thud(120, 0.1) * 0.7 + s.Splash(0.16).LowPass(Fall(2400, 600)) * 0.6);
        Add("land", -31, s => s.Thud(150, 0.08) + s.Noise(0.15).BandPass(3000).Struck(0.01) * 0.5);
        AddLoop("wings", -35, 2, (s, length) => s.Noise(length).BandPass(520, 1.2).Flutter(24, 0.85));
        Add("hurt", 2, -18, s =>
            s.Thud(110, 0.16) + s.Cry(0.24, Glide(900, s.Between(1050, 1200), 620), Glide(1.9, 1.2), 0.7) * 1.2);
        Add("death", -16, s => (s.Thud(70, 0.4) + s.Splash(0.35) * 0.6
            + s.Series(4, 0.17, i => s.Chime(Pitch(new[] { "F#5", "D5", "B4", "F#4" }[i])) * 0.35)).Echoing(2.2, 0.45));
        // The second whistle starts 0.06 seconds after the first ends.
        Add("wake", -23, s => (s.Whistle(0.16, 700, 1000, 880) + s.Whistle(0.3, 880, 1320, 1175).After(0.22)).Echoing(1, 0.25));
        // The tone under the rush of air peaks at 0.7 of its 4 seconds, 2.8 seconds in.
        Add("fall", -21, s => (s.Whoosh(4, Glide(3200, 1300, 500), 0.85)
            + s.Tone(4, Glide(1760, 1175, 587), 0.2).Flutter(9, 0.4).Swell(0.7) * 0.12).Echoing(2, 0.4));
        Add("impact", -16, s => (s.Thud(58, 0.7) + s.Rubble(0.5) * 0.4 + s.Chime(Pitch("D5"), 2.5) * 0.3).Echoing(2.5, 0.35));
        Add("checkpoint", -21, s => (s.Bowed(Pitch("D4"), 1.6) * 0.4
            + s.Series(3, 0.14, i => s.Chime(Pitch(new[] { "A4", "D5", "A5" }[i]), 1.8))).Echoing(2.6, 0.5));
        // Six chimes climb in little more than half a second and ring on over the longer whoosh.
        Add("exit", -19, s => (s.Whoosh(2, Glide(400, 3000), 0.5) * 0.3
            + s.Series(6, 0.11, i => s.Chime(Pitch(new[] { "D4", "A4", "D5", "E5", "F#5", "A5" }[i]), 2))).Echoing(3, 0.6));
        Add("recolour", -21, s => (s.Whoosh(0.5, Glide(600, 4000)) * 0.5 + s.Chime(Pitch("B5")).After(0.15)
            + s.Chime(Pitch("E6")).After(0.25) * 0.6).Echoing(1.8, 0.5));
        Add("teleport", -20, s =>
            (s.Whoosh(0.9, Glide(200, 2500, 300)) + s.Tone(0.9, Glide(147, 587, 294), 0.3).Swell() * 0.3).Echoing(1.8, 0.5));
        // radiation-1 is the densest at 70 clicks and radiation-4 the sparsest at 7, while the
        // level steps down from -25 to -31.
        foreach (var (index, clicks) in new[] { 70, 38, 18, 7 }.Index())
            AddRhythm($"radiation-{index + 1}", -25 - 2 * index, 3, s => s.Crackle(3, clicks, 2400));
    }
}

/*
 * Builds a two-eared loop for each place from a steady bed and a scatter of events. The
 * constructor gives AddPlace two recipes and an echo time in seconds; the small methods below it
 * are the layers and single events those recipes draw on. Both ears take their chance from the one
 * Studio, so each call to a recipe gives a different take, and reordering calls changes what is
 * heard. Beds are made longer than the loop and crossfaded by Looped, while events are echoed and
 * then folded round by Wrapped.
 */
using static Quil.Tools.Sounds.Contour;

namespace Quil.Tools.Sounds;

/// <summary>
/// The bed of sound under each setting: something steady, and things that happen now and then. A bed lasts longer
/// than a map takes to cross, so that its calls and knocks are never heard to come round again.
/// </summary>
public sealed class AmbientSounds : SoundSet
{
    private const double Length = 170;
    private const double Overlap = 3;
    /// <summary>
    /// Looped reads Overlap seconds past the end of the loop, so a bed must last at least 173
    /// seconds; the extra 0.1 keeps rounding down to whole samples from leaving it short.
    /// </summary>
    private const double Bed = Length + Overlap + 0.1;

    public AmbientSounds() : base("ambience")
    {
        // Nothing in a bed sounds above a quarter of the full rate, and at half of it a long bed costs half as much.
        Rate = Signal.Rate / 2;
        AddPlace("meadow", s => s.Wind(Bed, 300, 800) + Leaves(s) * 0.3, 2, s => Often(s, 0.55, Lark) * 0.13);
        AddPlace("farm", s => s.Wind(Bed, 250, 650), 1.6, s =>
            Often(s, 0.2, Lark) * 0.07 + Often(s, 0.13, Timber) * 0.2 + Often(s, 0.09, Cow) * 0.15);
        AddPlace("cornfield", s => s.Wind(Bed, 350, 700) * 0.7 + Leaves(s), 1.2, s => Often(s, 0.9, Cricket) * 0.04);
        AddPlace("village", s => s.Wind(Bed, 200, 500), 2.4, s => Often(s, 1.6, Cricket) * 0.035 + Often(s, 0.09, Owl) * 0.14);
        AddPlace("forest", s => s.Wind(Bed, 450, 1300) + Leaves(s) * 0.2, 3, s =>
            Often(s, 0.09, Woodpecker) * 0.1 + Often(s, 0.13, Timber) * 0.2 + Often(s, 0.05, Owl) * 0.12);
        AddPlace("cave", s => Hollow(s, 110), 3.5, s => Often(s, 0.5, Drip) * 0.2);
        AddPlace("mine", s => Hollow(s, 73), 3, s =>
            Often(s, 0.25, Drip) * 0.15 + Often(s, 0.2, Iron) * 0.12 + Often(s, 0.13, Timber) * 0.3);
        AddPlace("swamp", s => s.Wind(Bed, 180, 420) + s.Noise(Bed).BandPass(4500, 0.6) * 0.25, 1.8, s =>
            Often(s, 0.6, Frog) * 0.2 + Often(s, 2, Drip) * 0.05);
        AddPlace("sewer", s => Hollow(s, 147) + s.Noise(Bed).BandPass(1100, 0.7) * 0.3, 2.6, s => Often(s, 1.5, Drip) * 0.16);
        AddPlace("rail-yard", s => s.Wind(Bed, 220, 900), 2.8, s => Often(s, 0.25, Iron) * 0.1 + Often(s, 0.09, Guns) * 0.3);
        AddPlace("town", s => s.Wind(Bed, 200, 600), 2.6, s => Often(s, 0.13, Timber) * 0.2 + Often(s, 0.13, Guns) * 0.4);
        // A resonance of 25 narrows the noise to a thin whistle, whose pitch wanders between 600
        // and 900 Hz.
        AddPlace("rooftops", s => s.Wind(Bed, 400, 1500) + s.Noise(Bed).BandPass(s.Drift(600, 900, 8), 25) * 0.5, 3, s =>
            Often(s, 0.2, Guns) * 0.5);
        AddPlace("basement", s => Hollow(s, 98), 1.6, s => Often(s, 0.2, Guns) * 0.7 + Often(s, 0.17, Dust) * 0.12);
        AddPlace("ruins", s => s.Wind(Bed, 160, 700) + s.Crackle(Bed, 5, 2000) * 0.12, 3, s =>
            Often(s, 0.3, Guns) * 0.6 + Often(s, 0.13, Volley) * 0.12);
        AddPlace("factory-yard", s => s.Wind(Bed, 180, 600) + s.Motor(Bed, 49, 180) * 0.12, 3, s =>
            Often(s, 0.25, Iron) * 0.12 + Often(s, 0.09, Volley) * 0.1);
        AddPlace("factory", s => Hollow(s, 55) + s.Motor(Bed, 49, 260).Flutter(2, 0.3) * 0.2, 3.6, s =>
            Often(s, 0.35, Iron) * 0.15);
        // The hum and the tone share 73.4 Hz, and the lowest bowed note, 587.3, is three octaves
        // above it (73.4 × 8 = 587.2). A new note is picked for each event.
        AddPlace("mothership", s => Hollow(s, 73.4) + s.Tone(Bed, 73.4, 0.4, 0.3).Flutter(0.25, 0.7) * 0.1, 4.5,
            s => Often(s, 0.25, studio => studio.Bowed(studio.Pick(587.3, 659.3, 880, 987.8), 3)) * 0.12);
    }

    /// <summary>
    /// Spreads starts over Length, not Bed, because Wrapped carries late events round. A rate of
    /// 0.09 gives 170 × 0.09 = 15.3, so 15 events in each take, each made afresh by its own call to
    /// the sound.
    /// </summary>
    private static Signal Often(Studio s, double perSecond, Func<Studio, Signal> sound) =>
        s.Scatter(Length, perSecond, () => sound(s));

    private static Signal Leaves(Studio s) => s.Noise(Bed).BandPass(4200, 0.7) * s.Drift(0.05, 0.7, 11);

    /// <summary>
    /// Wind low down, plus a narrow band of noise an octave above the given pitch that swells and
    /// sinks, as a cavity hums.
    /// </summary>
    private static Signal Hollow(Studio s, double hertz) =>
        s.Wind(Bed, hertz, hertz * 2.5) * 0.8 + s.Noise(Bed).BandPass(hertz * 2, 18) * s.Drift(0.1, 0.6, 7);

    private static Signal Lark(Studio s)
    {
        // Drawn once per song, so that its notes belong to one bird; only the bends within each
        // note vary.
        var (key, pace) = (s.Between(2600, 4000), s.Between(0.08, 0.15));
        return s.Series(s.Pick(2, 3, 5, 7), pace, _ =>
            s.Whistle(pace * 0.75, key * s.Between(0.85, 1.1), key * 1.2, key * s.Between(0.75, 1.3)));
    }

    /// <summary>
    /// Flutter at 27 Hz over 0.22 seconds makes about six pulses, heard as one chirp.
    /// </summary>
    private static Signal Cricket(Studio s) => s.Tone(0.22, s.Between(4200, 4700)).Flutter(27, 1).Swell();

    private static Signal Owl(Studio s) =>
        s.Whistle(0.35, 380, 410, 370) + s.Whistle(0.8, 390, 400, 350).Flutter(11, 0.3).After(0.6);

    private static Signal Cow(Studio s) => s.Cry(1.4, Glide(105, 135, 130, 100), Glide(0.7, 1.3, 0.9), 1.3).LowPass(700);

    private static Signal Frog(Studio s) =>
        s.Series(s.Pick(2, 3), 0.26, _ => s.Cry(0.17, s.Between(38, 52), Glide(1.2, 1.7), 1, 0.02));

    /// <summary>
    /// The knocks weaken from 1 to 0.34 at the twelfth. With more than 17 the factor would drop
    /// below zero and they would grow again, upside down.
    /// </summary>
    private static Signal Woodpecker(Studio s) => s.Series(12, 0.055, i => s.Knock(720) * (1 - i * 0.06));

    private static Signal Timber(Studio s) => s.Creak(s.Between(0.7, 1.5), s.Between(300, 600));

    private static Signal Drip(Studio s) => s.Plop(s.Between(600, 1500), 0.07);

    private static Signal Dust(Studio s) => s.Crackle(1, 40, 2200).Swell(0.2);

    private static Signal Iron(Studio s) => s.Clang(s.Between(110, 330), 1.5).LowPass(1200);

    /// <summary>
    /// Cutting everything above about 190 Hz leaves only the rumble, which sets the guns far away.
    /// </summary>
    private static Signal Guns(Studio s) => s.Blast(2, s.Between(38, 55)).LowPass(190);

    private static Signal Volley(Studio s) => s.Series(s.Pick(4, 6, 9), 0.11, _ => s.Gunshot(120)).LowPass(800);

    // Each ear has a bed of its own, which makes it wide, and hears the other's events more faintly.
    private void AddPlace(string name, Func<Studio, Signal> bed, double echo, Func<Studio, Signal> events) =>
        Add(name, -24, true, s =>
    {
        // Two separate takes, each eased in and out so that its ends don't click.
        var (left, right) = (events(s).Faded(0.001, 0.01), events(s).Faded(0.001, 0.01));
        // Different room sizes keep the two echoes from matching: the shortest delay is 1513
        // samples in one ear and 1685 in the other.
        return [Ear(left * 0.7 + right * 0.2, 1.5), Ear(right * 0.7 + left * 0.2, 1.67)];

        // Filtering comes before Looped so that the filter's start from rest lies under the
        // crossfade, not bare at the seam. Echoing comes before Wrapped so that the echo's tail is
        // folded over the start too. Both halves come out exactly Length long.
        Signal Ear(Signal heard, double size) =>
            bed(s).HighPass(35).Looped(Length, Overlap) + heard.Echoing(echo, 0.7, size).Wrapped(Length);
    });
}

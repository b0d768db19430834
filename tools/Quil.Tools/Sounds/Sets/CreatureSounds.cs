/*
 * Holds the recipes for animals, people and aliens, registered by name in the constructor. Each
 * recipe is handed a Studio and builds its sound from cries, whistles, thuds and noise, placed in
 * time by Series and After. Echoing comes last where the whole sound should share a room. Values
 * drawn with Between inside a Series differ from note to note, while those drawn before it hold
 * for the whole call.
 */
using static Quil.Tools.Sounds.Contour;

namespace Quil.Tools.Sounds;

/// <summary>Animals and people.</summary>
public sealed class CreatureSounds : SoundSet
{
    public CreatureSounds() : base("creatures")
    {
        Add("bird", 3, -24, s => Oriole(s).Echoing(1.5, 0.3));
        Add("crow", 2, -24, s => s.Series(2, 0.42, _ =>
            s.Cry(0.28, Glide(430, s.Between(480, 540), 380), Glide(2.2, 2.6, 2), 0.8, 0.16)).Echoing(1.4, 0.3));
        // Three short clucks, then a long one. The middle pitch climbs 40 Hz a note, so the fourth
        // peaks between 520 and 600 Hz.
        Add("hen", 3, -24, s => s.Series(4, 0.17, i =>
            s.Cry(i == 3 ? 0.24 : 0.08, Glide(330, s.Between(400, 480) + i * 40, 340), Glide(1.2, 2), 0.8, 0.06)));
        Add("hen-alarm", -18, s => s.Cry(0.1, Glide(420, 520), 1.8, 0.7)
            + s.Cry(0.42, Glide(560, 900, 840, 600), Glide(1.6, 2.4, 1.8), 0.7, 0.1).After(0.13));
        Add("flap", -24, s => s.Series(7, 0.085, i => s.Whoosh(0.09, Glide(1100, 500), 0.2) * (1 - i * 0.1)));
        Add("cat-meow", -20, s => s.Cry(0.8, Glide(520, 740, 700, 470), Glide(1.1, 2.2, 1.9, 1), 0.65, 0.012).Echoing(0.8, 0.15));
        // Swell peaks at 0.12 of 0.7 seconds, so the hiss bursts out within about 0.08 seconds and
        // then trails off.
        Add("cat-hiss", -20, s => s.Noise(0.7).BandPass(Glide(3000, 4600, 3800), 2).Swell(0.12));
        Add("cat-pounce", -17, s =>
            s.Cry(0.5, Glide(600, 1000, 760), Glide(1.8, 2.4, 1.4), 0.65, 0.12) + s.Whoosh(0.4, Glide(500, 1600)) * 0.5);
        Add("fox-growl", -19, s =>
            s.Cry(1.1, Glide(90, 120, 105, 85), Glide(1, 1.5, 1.1), 1.1, 0.2).Flutter(27, 0.5).Echoing(1, 0.25));
        Add("fox-bark", -16, s => s.Cry(0.3, Glide(480, 760, 420), Glide(1.5, 2.3, 1.4), 0.9, 0.15).Echoing(1.3, 0.35));
        Add("rat", 2, -25, s => s.Series(3, 0.11, _ => s.Whistle(0.07, 3200, s.Between(3900, 4600), 3400)).Echoing(0.9, 0.25));
        Add("rat-death", -21, s => s.Whistle(0.3, 3600, 4400, 3000, 2000).Flutter(45, 0.5) + s.Thud(140, 0.12));
        Add("scurry", -27, s =>
            s.Series(8, 0.09, i => (s.Thud(170, 0.05) + s.Noise(0.07).BandPass(2800).Struck()) * (1 - i * 0.1)));
        // Six voices, each with its own drifting pitch and loudness, blur into a swarm. The
        // roughness of 0.01 varies each cycle by up to 1%, which keeps a voice from sounding like
        // a steady motor.
        AddLoop("bees", -24, 3, (s, length) => Signal.Mix(Enumerable.Range(0, 6).Select(_ =>
            (0.0, s.Buzz(length, s.Drift(190, 260, 9), 0.01) * s.Drift(0.2, 1, 6)))).BandPass(750, 0.9).LowPass(2600));
        // Each syllable starts 25 Hz below the one before: 460, 435, 410, 385.
        Add("kid-laugh", -21, s =>
            s.Series(4, 0.15, i => s.Cry(0.11, Glide(460 - i * 25, 400 - i * 25), 1.75, 0.85, 0.07)).Echoing(0.9, 0.2));
        Add("shout", 2, -19, s =>
            s.Cry(0.36, Glide(150, s.Between(200, 235), 160), Glide(1.4, 1.8, 1.2), 1, 0.06).Echoing(1.2, 0.3));
        // The thud lands at 0.5 seconds, just as the cry ends.
        Add("groan", 2, -19, s =>
            s.Cry(0.5, Glide(s.Between(160, 190), 140, 85), Glide(1.6, 1.3, 1), 1, 0.1) + s.Thud(70).After(0.5) * 0.7);
        Add("step", 3, -28, s => s.Thud(s.Between(75, 95), 0.11) + s.Crackle(0.08, 120, 1800) * 0.2);
        // The call ends on 294 Hz, an octave above where it began.
        Add("alien-call", -21, s =>
            s.Cry(1.2, Glide(147, 220, 196, 294), Glide(1, 2, 1.2, 1.8), 1.1, 0.005).Flutter(13, 0.5).Echoing(2.4, 0.6));
        Add("alien-hurt", -18, s =>
            s.Cry(0.28, Glide(240, 300, 170), Glide(1.8, 1.1), 1.2, 0.05).Flutter(38, 0.6) + s.Clang(310, 0.2) * 0.3);
        Add("alien-death", -16, s => (s.Cry(1.3, Glide(290, 220, 70), Glide(2, 1.4, 0.8), 1.2, 0.06).Flutter(22, 0.6)
            + s.Thud(55, 0.5).After(0.8)).Echoing(2, 0.4));
    }

    /// <summary>
    /// One key scales all three whistles, so the tune keeps its intervals while its pitch shifts
    /// from bird to bird. The starts at 0.14 and 0.3 seconds leave short gaps after notes of 0.12
    /// and 0.13.
    /// </summary>
    private static Signal Oriole(Studio s)
    {
        var key = s.Between(0.92, 1.1);
        return s.Whistle(0.12, 1250 * key, 1500 * key)
            + s.Whistle(0.13, 1900 * key, 1750 * key).After(0.14)
            + s.Whistle(0.36, 1500 * key, 2250 * key, 1900 * key, 1300 * key).After(0.3);
    }
}

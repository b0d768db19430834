/*
 * Registers the recipes of the "world" folder, each a name, a loudness and a lambda that mixes its
 * sound from a Studio's parts. Constructing the set makes no sound: the lambdas are stored by
 * SoundSet and run when the sounds command calls a recipe's Channels. That command then sets the
 * level, so the factors in a mix settle only the balance between its layers, and a factor over the
 * whole of it would cancel out.
 */
using static Quil.Tools.Sounds.Contour;

namespace Quil.Tools.Sounds;

/// <summary>Things: water, stone, wood, weather and machinery.</summary>
public sealed class WorldSounds : SoundSet
{
    /// <summary>
    /// Names have to be unique within the set, as each becomes a file path and recipes are encoded
    /// in parallel.
    /// </summary>
    public WorldSounds() : base("world")
    {
        // The 3 makes world/drip-1 to world/drip-3 from this one lambda, each run with a Studio
        // made from its own name.
        Add("drip", 3, -25, s => s.Plop(s.Between(750, 1200), 0.08).Echoing(1.3, 0.4));
        Add("splash", -20, s => (s.Plop(180, 0.2) + s.Splash(0.7)).Echoing(0.8, 0.2));
        // The length handed in is 4.5 for this loop of 4 seconds, as AddLoop adds an overlap of
        // 0.25 twice. Every layer has to last for that length, not for 4, or the overlap would
        // lack it.
        AddLoop("stream", -27, 4, (s, length) =>
            s.Noise(length).BandPass(1400, 0.6) + s.Scatter(length, 70, () => s.Plop(s.Between(400, 1500), 0.05)) * 0.25);
        Add("pipe-burst", -15, s => (s.Clang(170) + s.Thud(60) + s.Splash(1.8).After(0.05) * 1.3).Echoing(1.5, 0.35));
        Add("steam", -22, s => s.Noise(1.3).BandPass(Glide(2600, 4600, 4000), 0.9).Swell(0.1));
        Add("trickle", -27, s => s.Crackle(0.6, 55, 1700).Swell(0.3).Echoing(0.9, 0.3));
        Add("stone", 3, -21, s => (s.Thud(s.Between(80, 115), 0.2) + s.Rubble(0.35) * 0.6).Echoing(1, 0.25));
        Add("collapse", -14, s => (s.Thud(45, 0.8) + s.Rubble(2.2) * 1.4).Echoing(1.8, 0.3));
        Add("creak", 2, -25, s => s.Creak(1.1, s.Between(420, 640)).Echoing(0.7, 0.2));
        Add("metal-groan", -21, s =>
            (s.Creak(2, 210) + s.Tone(2, Glide(170, 205, 150), 0.4, 0.5, 0.2).Swell() * 0.1).Echoing(2, 0.5));
        Add("wood-break", -17, s =>
            s.Crackle(0.22, 150, 1500) + s.Series(3, 0.09, _ => s.Knock(s.Between(150, 320))) + s.Thud(75).After(0.25));
        // Each clang has 0.55 of the strength of the one before: 1, 0.55, 0.30, 0.17.
        Add("bucket", -19, s => s.Series(4, 0.19, i => s.Clang(s.Between(330, 400), 0.4) * Math.Pow(0.55, i)));
        Add("bell", -17, s => (s.Ring(5, 293.7, 1, 0.5, 1.19, 2, 1.5, 2.66) + s.Clang(587, 1.2) * 0.3).Echoing(3, 0.4, size: 2));
        Add("rustle", 2, -28, s => (s.Noise(0.6).BandPass(3800, 0.8) + s.Crackle(0.6, 80, 4200) * 0.4).Swell(0.25));
        Add("switch", -20, s =>
            (s.Clang(520, 0.1) + s.Thud(100, 0.15).After(0.11) + s.Clang(300, 0.3).After(0.11)).Echoing(1, 0.3));
        Add("press", -16, s =>
            (s.Thud(52, 0.45) + s.Clang(120, 0.4) * 0.4 + s.Crackle(0.15, 120, 1400) * 0.4).Echoing(0.9, 0.25));
        Add("ratchet", -25, s => s.Series(9, 0.075, i => s.Clang(700 + i * 20, 0.05)));
        AddRhythm("windmill", -27, 3.2, s =>
            s.Creak(0.9, 820) + s.Knock(170).After(1.2) * 0.2 + s.Creak(0.7, 600).After(1.8) * 0.7);
        // Four beats 0.5 apart fill the 2 seconds of the loop, so the beat stays even across the
        // join. Change the count, the spacing and the loop's length together.
        AddRhythm("machine", -23, 2, s => s.Series(4, 0.5, i => s.Thud(62, 0.3)
            + s.Clang(i % 2 == 0 ? 210 : 260, 0.25).After(0.25) * 0.3 + s.Whoosh(0.3, 2500) * 0.2).Echoing(1, 0.3));
        Add("cart", -18, s => (s.Noise(3.5).LowPass(260) * 2 + s.Series(14, 0.24, i =>
            s.Clang(i % 2 == 0 ? 190 : 230, 0.2)) * 0.5).Swell(0.45).Echoing(1.4, 0.35));
        // Eight beats of 0.3 fill the 2.4 seconds. The whoosh is at full strength on every fourth
        // beat, so the accents fall 1.2 apart, across the join as well.
        AddRhythm("train", -20, 2.4, s => s.Series(8, 0.3, i => s.Whoosh(0.34, Glide(900, 450), 0.12) * (i % 4 == 0 ? 1 : 0.6)
            + s.Thud(52, 0.35) * 0.5 + s.Clang(160, 0.15) * 0.12));
        // The contour is a ratio that is multiplied by each pitch, so the three notes bend
        // together: 370 starts at 347.8, holds 370 and ends at 358.9. The noise is centred an
        // octave above each note.
        Add("train-whistle", -18, s => Signal.Mix(new[] { 370.0, 440, 554 }.Select(hertz =>
            (0.0, s.Tone(1.8, Glide(0.94, 1, 1, 0.97) * hertz, 0.3, 0.2) + s.Noise(1.8).BandPass(hertz * 2, 8)))).Swell(
            0.2).Echoing(2.5, 0.5, size: 2));
        Add("thunder", 2, -13, s => (s.Crackle(0.25, 240, 1800) + s.Blast(1, 45)
            + (s.Noise(4).LowPass(Fall(700, 110)) * s.Drift(0.4, 2.4, 22)).Struck(0.1, 2.5)).Echoing(2.5, 0.4, size: 2.4));
        Add("spark", 2, -22, s => (s.Buzz(0.35, 100, 0.25).HighPass(900) + s.Crackle(0.35, 110, 4000)).Struck(0.004, 3));
        AddLoop("live-wire", -27, 2, (s, length) =>
            s.Buzz(length, 100, 0.01).BandPass(900, 0.7) * s.Drift(0.4, 1, 20) + s.Crackle(length, 22, 4000) * 0.5);
        AddLoop("fire", -27, 4, (s, length) =>
            s.Noise(length).LowPass(450) * s.Drift(0.5, 1, 25) + s.Crackle(length, 16, 2200) * 0.6);
        Add("glass", -21, s =>
            (s.Tick(3000) + s.Scatter(0.4, 40, () => s.Clang(s.Between(1800, 4200), 0.2)).Struck(0.002, 3)).Echoing(0.8, 0.2));
        Add("crystal", 2, -26, s => s.Ring(2, s.Pick(880.0, 988, 1175), 1, 2.32, 4.25).Flutter(5, 0.2).Echoing(2.5, 0.5));
        // The thud comes at 1.4, just before the motor's 1.5 seconds are over, so the two overlap
        // without a gap.
        Add("gate", -18, s =>
            (s.Clang(130, 0.5) + s.Motor(1.5, Glide(45, 70, 68, 50), 500).Swell() + s.Thud(50, 0.5).After(1.4)).Echoing(2, 0.4));
        Add("valve", -19, s => (s.Whoosh(1, Glide(4000, 1200), 0.08) + s.Chime(440) * 0.4 + s.Thud(80)).Echoing(2, 0.45));
        // In the 4 seconds of the loop 73.5 hertz makes 294 whole cycles and 110.5 makes 442, so
        // both tones are at the same phase where the ends meet. Other pitches should keep to whole
        // cycles too. The noise is centred on 588, eight times the lower tone.
        AddLoop("core", -25, 4, (s, length) => (s.Tone(length, 73.5, 0.5, 0.3, 0.2) + s.Tone(length, 110.5, 0.3) * 0.5
            + s.Noise(length).BandPass(588, 20)).Flutter(1.5, 0.35));
        Add("power-down", -17, s => (s.Motor(2.5, Fall(294, 30, 2.5), 1400).Struck(0.02, 2) + s.Thud(48, 0.8)).Echoing(2.5, 0.5));
        Add("hologram", -22, s => (s.Bowed(587, 3) + s.Bowed(880, 3) * 0.6 + s.Whoosh(3, Glide(800, 5000, 2000)) * 0.2).Flutter(
            17, 0.35).Echoing(2.5, 0.6));
        Add("lift-off", -15, s => (s.Noise(7).LowPass(Glide(90, 500, 1500, 400)) * 2
            + s.Motor(7, Glide(37, 55, 110, 147), 800) * 0.5).Swell(0.55).Echoing(3, 0.4, size: 2));
    }
}

/*
 * Builds short named sounds from a Studio's noise, tones, rings and buzzes by filtering, shaping
 * and adding them. The larger ones are made of the smaller: Rubble scatters Knock, Blast and
 * Gunshot lay noise over Thud. Pitches and filter settings that move are Contours, which run over
 * the share of the sound that has gone, so a longer sound stretches the same movement. Pitch
 * stands apart and turns a note's name into hertz.
 */
using static Quil.Tools.Sounds.Contour;

namespace Quil.Tools.Sounds;

/// <summary>The small recognisable sounds that recipes are put together from.</summary>
public static class Foley
{
    extension(Studio studio)
    {
        public Signal Chime(double hertz, double seconds = 1.2) => studio.Ring(seconds, hertz, 1, 2.003, 3.01, 5.4);

        public Signal Knock(double hertz) =>
            studio.Ring(0.14, hertz, 1, 2.3, 3.9) + studio.Noise(0.04).BandPass(hertz * 4).Struck(0.001) * 0.8;

        public Signal Clang(double hertz, double seconds = 0.9) =>
            studio.Ring(seconds, hertz, 1, 1.59, 2.14, 2.76, 4.07) + studio.Ring(seconds * 0.6, hertz * 3.3, 1, 1.37, 1.93) * 0.4
                + studio.Tick(hertz * 6);

        public Signal Tick(double hertz) => studio.Noise(0.018).BandPass(hertz, 3).Struck(0.0005) * 2;

        // The pitch drops early and then holds: at 50 Hz it starts at 120 and is down to about
        // 53.5 after a quarter of the length.
        public Signal Thud(double hertz, double seconds = 0.3) =>
            studio.Tone(seconds, Fall(hertz * 2.4, hertz, 12), 0.2).Struck() + studio.Noise(seconds)
                .LowPass(Fall(hertz * 14, hertz * 3)).Struck();

        public Signal Whoosh(double seconds, Contour hertz, double peak = 0.4) =>
            studio.Noise(seconds).BandPass(hertz).Swell(peak) * 2;

        /// <summary>A bubble closing, which rises in pitch as it does.</summary>
        public Signal Plop(double hertz, double seconds = 0.1) =>
            studio.Tone(seconds, Glide(hertz, hertz * 1.35, hertz * 2)).Struck(0.002, 4);

        // Fall rises here, as its end lies above its start: the noise band climbs from 1200 to
        // about 3036 Hz by halfway.
        public Signal Splash(double seconds) =>
            studio.Noise(seconds).BandPass(Fall(1200, 3200), 0.8).Struck(0.008) * 2
            + studio.Scatter(seconds * 0.7, 30, () => studio.Plop(studio.Between(500, 1700), 0.05)) * 0.3;

        // Each tick asks for its own pitch inside the lambda, between 1680 and 4200 Hz by default.
        public Signal Crackle(double seconds, double perSecond, double hertz = 2800) =>
            studio.Scatter(seconds, perSecond, () => studio.Tick(hertz * studio.Between(0.6, 1.5)));

        public Signal Rubble(double seconds) =>
            studio.Scatter(seconds, 45, () => studio.Knock(studio.Between(130, 750))).Struck(0.01, 3) * 0.5
            + studio.Noise(seconds).LowPass(900).Struck(0.02, 3);

        // Thud and noise are added before Driven, so it works on their sum and not on each alone.
        public Signal Blast(double seconds, double hertz = 48) =>
            (studio.Thud(hertz, seconds * 0.5) + studio.Noise(seconds).LowPass(Fall(5000, 160, 7)).Struck(0.002, 4) * 2)
                .Driven(1.4);

        public Signal Gunshot(double body) =>
            (studio.Noise(0.22).LowPass(Fall(7000, 700, 6)).Struck(0.0006, 8) * 3 + studio.Thud(body, 0.16)).Driven(1.6);

        /// <summary>Wood or metal sticking and slipping.</summary>
        public Signal Creak(double seconds, double hertz)
        {
            // The buzz sets how fast the slips come, while hertz only places the bands that they
            // sound through, so the two can be changed independently.
            var slips = studio.Buzz(seconds, studio.Drift(28, 95, 4), 0.2).HighPass(hertz);
            return (slips.BandPass(hertz, 14) + slips.BandPass(hertz * 2.3, 12)).Swell(0.35) * 3;
        }

        /// <summary>A throat at a pitch, behind a mouth whose shape moves from closed (1) toward open (2).</summary>
        public Signal Cry(double seconds, Contour pitch, Contour mouth, double size = 1, double rasp = 0.03)
        {
            // Pitch drives the buzz alone, and mouth moves only the two lower bands: from 1 to 2
            // they go from 420 to 840 and from 1000 to 2000 Hz at size 1. A size of 2 halves all
            // three bands without lowering the pitch.
            var breath = studio.Buzz(seconds, pitch, rasp) + studio.Noise(seconds) * (rasp * 5);
            return (breath.BandPass(mouth * (420 / size), 4) + breath.BandPass(mouth * (1000 / size), 5) * 0.7
                + breath.BandPass(2700 / size, 6) * 0.3)
                .Faded(Math.Min(0.03, seconds / 6), seconds * 0.45);
        }

        // Needs at least two pitches, because Glide interpolates between neighbouring values.
        public Signal Whistle(double seconds, params double[] hertz) => studio.Tone(seconds, Glide(hertz), 0.06, 0.02).Swell(0.3);

        public Signal Motor(double seconds, Contour hertz, double brightness) =>
            (studio.Buzz(seconds, hertz, 0.02) + studio.Buzz(seconds, hertz * 1.51, 0.03) * 0.5 + studio.Noise(seconds) * 0.5)
                .LowPass(brightness, 1.2);

        /// <summary>A few strings bowing one note.</summary>
        public Signal Bowed(double hertz, double seconds) =>
            Signal.Mix(Enumerable.Range(0, 3).Select(_ => (0.0, studio.Buzz(
                    seconds, Wobble(seconds * studio.Between(4, 5.4), 0.002) * (hertz * studio.Between(0.997, 1.003))))))
                .LowPass(Glide(hertz * 1.2, hertz * 3, hertz * 1.3)).Swell(0.42) * 0.4;

        // Band and loudness drift with different counts, 5 and 4 for ten seconds; adding 1 keeps
        // the counts above zero for short winds.
        public Signal Wind(double seconds, double low, double high) =>
            studio.Noise(seconds)
                .BandPass(studio.Drift(low, high, (int)(seconds / 2.5) + 1), 1.8) * studio.Drift(0.35, 1, (int)(seconds / 3) + 1);
    }

    /// <summary>The pitch of a note such as "A4" or "F#3".</summary>
    public static double Pitch(string note)
    {
        // A letter's place in the string is its semitone above C, with the spaces standing for the
        // sharps. "F#3" gives 5 + 1 - 12 = -6, which is 15 below A4 and so about 185 Hz. Letters
        // must be capitals, and the octave is the single last digit.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }
}

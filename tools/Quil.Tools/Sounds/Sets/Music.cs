/*
 * Turns a table of 22 bars into a looping piece in two ears. Play yields the notes of one bar,
 * with beats counted from the start of the piece; the constructor renders them once, then each ear
 * weights them by pan, places them in time, echoes them and wraps the tail over the start. The
 * loop lasts 22 × 6 × 1.15 = 151.8 seconds, so adding a bar lengthens it without other changes.
 */
using static Quil.Tools.Sounds.Foley;

namespace Quil.Tools.Sounds;

/// <summary>
/// The game's one piece of music: a slow air for struck keys over bowed chords, whose end rings into its beginning.
/// </summary>
public sealed class Music : SoundSet
{
    private const double Beat = 1.15;
    private const int BeatsPerBar = 6;

    // A bar is its chord, and its tune with a note or a rest to each beat.
    private static readonly (string Chord, string Tune)[] Bars =
    [
        ("B2 F#3 D4", ". . . . . ."), ("G2 D3 B3", ". . . F#5 . ."),

        ("B2 F#3 D4", "B4 . F#5 E5 . ."), ("G2 D3 B3", "D5 . . B4 . ."),
        ("D3 A3 F#4", "A4 . D5 E5 . F#5"), ("A2 E3 C#4", "E5 . . . . ."),
        ("B2 F#3 D4", "B4 . F#5 A5 . ."), ("G2 D3 B3", "F#5 . E5 D5 . ."),
        ("E3 B3 G4", "B4 . D5 C#5 . A4"), ("B2 F#3 D4", "B4 . . . . ."),

        ("G2 D3 A3", ". . . . . ."), ("A2 E3 B3", ". . . A4 . C#5"),

        ("D3 A3 F#4", "D5 . A5 B5 . A5"), ("F#2 C#3 A3", "F#5 . . E5 . ."),
        ("G2 D3 B3", "D5 . E5 F#5 . B5"), ("D3 A3 E4", "A5 . . . . ."),
        ("E3 B3 G4", "G5 . F#5 E5 . D5"), ("B2 F#3 D4", "F#5 . . B4 . ."),
        ("G2 D3 B3", "D5 . B4 E5 . ."), ("A2 E3 C#4", "C#5 . . . . ."),

        ("G2 D3 F#4", "B4 . F#5 E5 . ."), ("F#2 C#3 A3", ". . . A4 . ."),
    ];

    public Music() : base("music") => Add("theme", -15, true, s =>
    {
        // The list is needed: Play is lazy and draws on chance, so without it each ear would
        // render its own notes with different timing and pan.
        var notes = Bars.SelectMany((bar, index) => Play(s, bar.Chord, bar.Tune, index)).ToList();
        return [Ear(-1, 1.9), Ear(1, 2.13)];

        // A pan of 0.35 gives a note 0.65 in one ear and 1.35 in the other.
        Signal Ear(int side, double size) =>
            Signal.Mix(notes.Select(note => (note.Beat * Beat, note.Sound * (1 + side * note.Pan))))
            .Echoing(5.5, 0.75, size)
            .Wrapped(Bars.Length * BeatsPerBar * Beat);
    });

    private static IEnumerable<(double Beat, double Pan, Signal Sound)> Play(Studio s, string chord, string tune, int bar)
    {
        var start = bar * BeatsPerBar;
        foreach (var (voice, note) in chord.Split(' ').Index())
        {
            var pan = (voice - 1) * 0.35;
            // Each chord lasts about 10 seconds against a bar of 6.9, so it overlaps the next.
            yield return (start, pan, s.Bowed(Pitch(note), Beat * BeatsPerBar * 1.45) * (0.2 - voice * 0.045));
            // The lowest note is struck in every bar; in every second bar the others follow at
            // beats 1.5 and 3.
            if (voice == 0 || bar % 2 == 1)
                yield return (start + voice * 1.5, -pan, Key(s, Pitch(note)) * 0.2);
        }
        // Numbering comes before rests are dropped, so "B4 . F#5 E5 . ." sounds on beats 0, 2 and
        // 3.
        foreach (var (beat, note) in tune.Split(' ').Index().Where(step => step.Item != "."))
            yield return (start + beat + s.Between(0, 0.04), s.Between(-0.2, 0.2), Key(s, Pitch(note)) * s.Between(0.26, 0.34));
    }

    /// <summary>Two strings, not quite in tune, under a felt hammer.</summary>
    private static Signal Key(Studio s, double hertz) =>
        (s.Ring(6, hertz, 1, 2.002, 3.007, 4.016, 5.03) + s.Ring(7, hertz * 1.001, 1, 2.003) * 0.5
            + s.Thud(hertz / 4, 0.06) * 0.06)
        .LowPass(Math.Min(hertz * 4, 2600)).Faded(0.006, 0.5);
}

/*
 * Renders the mixer straight into arrays, with no audio device, and measures the samples: steps
 * between frames, loudness, peaks and length. Start waits for decoding, so the next Render already
 * contains the sound. Each Render moves the mix on by its length, which makes the order and
 * durations of the calls part of each test. In a frame X is left and Y is right.
 */
namespace Quil.Engine.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly VoiceMix Looping = new(1, 1, 1, Loop: true, Paused: false);

    private readonly TestRuntime test = new();
    private readonly Mixer mixer = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Entering_looping_pausing_and_stopping_make_no_step_that_is_not_in_the_sound()
    {
        Start(1, "world/core", Looping);
        // The largest step within the plain sound is the yardstick for the clicks that starting or
        // pausing might add.
        var roughest = LargestStep(Render(3));
        mixer.StopAll();
        Render(0.1f);

        Start(2, "world/core", Looping, time: 3.9f);
        var heard = Render(0.2f).ToList();
        for (var i = 0; i < 20; i++)
        {
            // Even rounds pause and odd ones resume, so the last round, 19, leaves the voice
            // playing and the check for sound below holds.
            mixer.Adjust(2, Looping with { Paused = i % 2 == 0 });
            heard.AddRange(Render(0.03f));
        }
        Assert.NotEqual(Vector2.Zero, heard[^1]);
        mixer.Stop(2);
        heard.AddRange(Render(0.03f));

        // The upper bound catches clicks; the lower one makes sure there was sound to judge.
        Assert.InRange(LargestStep([.. heard]), roughest / 4, roughest * 1.5f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_mute_fades_the_sound_out_and_back_in_rather_than_cutting_it(bool pauses)
    {
        Start(1, "world/core", Looping);
        var full = Loudness(Render(1));

        mixer.Adjust(1, pauses ? Looping with { Paused = true } : Looping with { Left = 0, Right = 0 });
        var fadingOut = Render(0.6f);
        // Just after the change most of the loudness must remain, as a hard cut would give 0. The
        // bounds are wide because a window of 0.05 seconds is compared with the average of a whole
        // second.
        Assert.InRange(Loudness(fadingOut[..Frames(0.05f)]), full * 0.5f, full * 1.6f);
        Assert.Equal(Vector2.Zero, fadingOut[^1]);

        mixer.Adjust(1, Looping);
        var fadingIn = Render(0.6f);
        Assert.InRange(Loudness(fadingIn[..Frames(0.05f)]), 0, full * 0.4f);
        Assert.InRange(Loudness(fadingIn[Frames(0.45f)..]), full * 0.4f, full * 1.6f);
    }

    [Fact]
    public void A_pile_of_explosions_is_turned_down_below_full_scale_rather_than_clipped()
    {
        for (var play = 1; play <= 12; play++)
            Start(play, "war/explosion-1", Looping with { Loop = false });

        // Under -1 dBFS, with room for what a converter adds between samples.
        Assert.InRange(Render(2).Max(frame => MathF.Abs(frame.X)), 0.75f, 0.86f);
    }

    [Fact]
    public void A_long_recording_is_let_go_when_nothing_plays_it_and_a_short_one_is_kept()
    {
        Start(1, "ambience/meadow", Looping);
        Start(2, "ambience/meadow", Looping);
        Start(3, "war/drone", Looping);
        Render(0.1f);

        mixer.Stop(1);
        mixer.Stop(3);
        Render(0.1f);
        // The meadow is still played by voice 2, and the drone is short enough to be kept without
        // a voice. Once voice 2 stops, the drone alone remains.
        Assert.Equal(2, mixer.RecordingCount);

        mixer.Stop(2);
        Render(0.1f);
        Assert.Equal(1, mixer.RecordingCount);

        // The recording was let go, so this start has to obtain it afresh.
        Start(4, "ambience/meadow", Looping);
        Assert.NotEqual(Vector2.Zero, Render(0.1f)[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_one_shot_lasts_its_length_at_its_pitch(float pitch)
    {
        Start(1, "war/drone", Looping with { Loop = false, Pitch = pitch });

        // The drone lasts 2 seconds, so pitch 2 ends it after 1. Rendering 3 seconds leaves
        // silence behind it, and the last frame that is not silent marks the end.
        Assert.Equal(2 / pitch, (float)Array.FindLastIndex(Render(3), frame => frame != Vector2.Zero) / Mixer.SampleRate, 0.01f);
    }

    /// <summary>
    /// Pairs each frame with its successor; at least two frames are needed, as Max throws on an
    /// empty sequence.
    /// </summary>
    private static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

    /// <summary>
    /// The root mean square of both sides together, so an equal level a on left and right gives a ×
    /// √2.
    /// </summary>
    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared()));

    private static int Frames(float seconds) => (int)(seconds * Mixer.SampleRate);

    private void Start(int play, string sound, VoiceMix mix, float time = 0)
    {
        mixer.Start(play, Content.Load<Sound>(sound), time, mix);
        mixer.Decoding.Wait();
    }

    private Vector2[] Render(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(frames);
        return frames;
    }
}

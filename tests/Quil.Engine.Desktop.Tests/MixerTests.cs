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
        var roughest = LargestStep(Render(3));
        mixer.StopAll();
        Render(0.1f);

        Start(2, "world/core", Looping, time: 3.9f);
        var heard = Render(0.2f).ToList();
        for (var i = 0; i < 20; i++)
        {
            mixer.Adjust(2, Looping with { Paused = i % 2 == 0 });
            heard.AddRange(Render(0.03f));
        }
        Assert.NotEqual(Vector2.Zero, heard[^1]);
        mixer.Stop(2);
        heard.AddRange(Render(0.03f));

        Assert.InRange(LargestStep([.. heard]), roughest / 4, roughest * 1.5f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_pile_of_explosions_is_turned_down_rather_than_clipped()
    {
        for (var play = 1; play <= 12; play++)
            Start(play, "war/explosion-1", Looping with { Loop = false });

        Assert.InRange(Render(2).Max(frame => MathF.Abs(frame.X)), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_one_shot_lasts_its_length_at_its_pitch(float pitch)
    {
        Start(1, "war/drone", Looping with { Loop = false, Pitch = pitch });

        Assert.Equal(2 / pitch, (float)Array.FindLastIndex(Render(3), frame => frame != Vector2.Zero) / Mixer.SampleRate, 0.01f);
    }

    private static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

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

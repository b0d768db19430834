/*
 * Plays voices against an audio output that makes no sound: the test class is itself the
 * IAudioOutput and keeps the latest mix of each started play in a dictionary until it is stopped.
 * The constructor provides it to the runtime before any voice plays. Tests then step the runtime
 * and read that dictionary to see what would be heard.
 */
using Quil.Engine.Audio;

namespace Quil.Engine.Tests;

public sealed class VoiceTests : IAudioOutput, IDisposable
{
    private readonly TestRuntime test = new(("audio/broken.ogg", "not a sound"));
    private readonly Dictionary<int, VoiceMix> sounding = [];

    public VoiceTests() => test.Runtime.Provide<IAudioOutput>(this);

    void IAudioOutput.Start(int play, Sound sound, float time, VoiceMix mix) => sounding.Add(play, mix);

    void IAudioOutput.Adjust(int play, VoiceMix mix) => sounding[play] = mix;

    void IAudioOutput.Stop(int play) => sounding.Remove(play);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_sound_is_measured_without_decoding_and_a_broken_one_is_named()
    {
        Assert.Equal(170, Content.Load<Sound>("ambience/meadow").Length, 0.001f);
        Assert.Contains("audio/broken.ogg", Assert.Throws<ContentException>(() => Content.Load<Sound>("broken")).Message);
    }

    [Fact]
    public void A_voice_keeps_real_time_at_its_pitch_and_is_left_to_ring_out()
    {
        var voice = Play(new() { Pitch = 2 });
        Clock.Scale = 0;

        // At pitch 2 the 170 second sound lasts 85 seconds, so 84 steps leave it playing and two
        // more pass its end, even with the clock's scale at 0.
        test.Step((int)(voice.Sound!.Length / 2) - 1, seconds: 1);
        Assert.True(voice.IsPlaying);
        test.Step(2, seconds: 1);
        Assert.False(voice.IsPlaying);
        // The play is still in the dictionary, so the voice ended without calling Stop on the
        // output.
        Assert.Single(sounding);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(6, 0.1f, 0.5f)]
    [InlineData(-6, 0.5f, 0.1f)]
    [InlineData(11, 0, 0)]
    public void A_positional_voice_fades_evenly_with_distance_and_comes_from_its_side(float offset, float left, float right)
    {
        new SceneObject().Add<SoundListener>().Transform.Position = new(100, 0, 0);
        Play(new() { SpatialBlend = 1, MinDistance = 2, MaxDistance = 10 }).Transform.Position = new(100 + offset, 0, 0);
        test.Step();

        Assert.Equal(left, sounding[1].Left, 0.001f);
        Assert.Equal(right, sounding[1].Right, 0.001f);
    }

    [Fact]
    public void A_crowd_of_voices_never_silences_an_important_one_and_each_goes_with_its_object()
    {
        var crowd = Enumerable.Range(0, 40).Select(_ => Play(new())).ToList();
        Play(new() { Priority = 0, Volume = 0.1f });
        test.Step();
        // Of 41 voices 32 are audible, and the quiet one with priority 0 is among them although it
        // is the last to start.
        Assert.Equal(32, sounding.Values.Count(mix => mix.Left > 0));
        Assert.Contains(sounding.Values, mix => mix.Left == 0.1f);

        // No step follows, so destroying an object has to stop its voice at once.
        crowd.ForEach(voice => voice.SceneObject.DestroyNow());
        Assert.Single(sounding);
    }

    private static Voice Play(Voice voice)
    {
        voice.Sound = Content.Load<Sound>("ambience/meadow");
        new SceneObject().Add(voice).Play();
        return voice;
    }
}

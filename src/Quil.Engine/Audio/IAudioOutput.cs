namespace Quil.Engine.Audio;

/// <summary>How one play sounds just now: its gain in each ear, its speed, and whether it loops or waits.</summary>
public readonly record struct VoiceMix(float Left, float Right, float Pitch, bool Loop, bool Paused);

/// <summary>What turns the voices into sound. Without one they keep time in silence.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a play <paramref name="time"/> seconds into its sound. Unless it loops, it ends by itself.</summary>
    void Start(int play, Sound sound, float time, VoiceMix mix);

    void Adjust(int play, VoiceMix mix);

    void Stop(int play);
}

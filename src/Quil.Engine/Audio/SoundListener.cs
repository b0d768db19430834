namespace Quil.Engine.Audio;

/// <summary>The place from which positional voices are heard. Of several, the one enabled last listens.</summary>
public sealed class SoundListener : Behaviour
{
    /// <summary>Scales everything that is heard.</summary>
    public static float Volume
    {
        get => Runtime.State<Soundscape>().Volume;
        set => Runtime.State<Soundscape>().Volume = Maths.Clamp01(value);
    }

    protected override void OnEnabled() => Runtime.State<Soundscape>().Listeners.Add(this);

    protected override void OnDisabled() => Runtime.State<Soundscape>().Listeners.Remove(this);
}

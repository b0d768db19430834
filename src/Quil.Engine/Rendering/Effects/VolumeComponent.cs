namespace Quil.Engine.Rendering;

/// <summary>The values of one effect.</summary>
public abstract class VolumeComponent
{
    public bool Active = true;
}

/// <summary>Darkens the picture towards its corners.</summary>
public sealed class Vignette : VolumeComponent
{
    public VolumeValue Intensity = new(0.6f, 0, 1);
}

/// <summary>The noise of film, which also keeps gradients from banding.</summary>
public sealed class FilmGrain : VolumeComponent
{
    public VolumeValue Intensity = new(0.1f, 0, 1);
}

/// <summary>
/// A number that keeps to its range, and knows whether it has been set. Content gives it as <c>{ Value: 0.3 }</c>.
/// </summary>
public struct VolumeValue(float initial, float min, float max)
{
    private float current = initial;

    public bool Overridden { get; private set; }

    public float Value
    {
        readonly get => current;
        set => (current, Overridden) = (Maths.Clamp(value, min, max), true);
    }
}

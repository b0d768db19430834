namespace Quil.Engine.Rendering;

/// <summary>One speck of an emitter.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age, Life, Size, Angle, Spin, Phase;
}

/// <summary>Where in an emitter's area its particles are born.</summary>
public enum EmitterShape
{
    Box,

    /// <summary>Inside the ellipse, heading away from its centre.</summary>
    Disc,

    /// <summary>On the ellipse's rim, heading away from its centre.</summary>
    Ring,

    /// <summary>Anywhere in the camera's view, which they never leave: what goes out at one edge comes in at the other.</summary>
    View,
}

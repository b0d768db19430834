namespace Quil.Engine.Rendering;

/// <summary>The three stretches of depth that are drawn differently, in the order in which they are drawn.</summary>
public enum DepthZone
{
    /// <summary>Fogged and soft.</summary>
    Distance,

    /// <summary>Sharp.</summary>
    PlayPlane,

    /// <summary>Out of focus.</summary>
    Foreground,
}

/// <summary>Where the zones of depth meet.</summary>
public static class DepthZones
{
    public const float DistanceBeyond = 0.5f;
    public const float ForegroundBefore = -1;

    public static DepthZone At(float z) =>
        z > DistanceBeyond ? DepthZone.Distance : z < ForegroundBefore ? DepthZone.Foreground : DepthZone.PlayPlane;
}

namespace Quil.Engine.Mathematics;

/// <summary>The ways in which a value can travel from one key to the next.</summary>
public enum Easing { Smooth, Linear, In, Out, Step, Back, Bounce, Elastic }

/// <summary>Gives each easing its shape.</summary>
public static class Easings
{
    /// <summary>How far along the value is when <paramref name="t"/>, from 0 to 1, of the time has passed.</summary>
    public static float Apply(this Easing easing, float t) => easing switch
    {
        Easing.Smooth => t * t * (3 - 2 * t),
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.Step => t < 1 ? 0 : 1,
        Easing.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Easing.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        Easing.Elastic => 1 - MathF.Cos(t * 5.5f * MathF.PI) * MathF.Pow(1 - t, 3),
        _ => t,
    };
}

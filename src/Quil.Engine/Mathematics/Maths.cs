/*
 * Supplies stateless helpers for interpolating, wrapping and easing towards a target. The
 * interpolations hold t within 0 to 1 through Clamp01, except LerpUnclamped. The angle methods
 * reduce a turn to its shortest form with DeltaAngle, which rests on Repeat, and then add it to
 * the starting angle. The spring keeps its only state in the caller's velocity, which must be
 * handed back on each step.
 */
namespace Quil.Engine.Mathematics;

/// <summary>The scalar arithmetic of motion. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates limits that cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Interpolates with <paramref name="t"/> held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// The limits may run downwards: from 10 to 0, the value 2.5 gives 0.75. Equal limits give 0
    /// rather than a division by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t) => LerpUnclamped(from, to, Easing.Smooth.Apply(Clamp01(t)));

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Rounds to the nearest whole number, ties to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// The tolerance grows with the larger operand, about 0.001 at 1000. Against zero it all but
    /// vanishes, so 1e-7 does not pass for 0.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// Floor makes negatives wrap upwards: -30 over 360 gives 330. The clamp catches rounding at
    /// the ends, so the result can equal length itself.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// With length 5, the value 7 is 2 past the peak and gives 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; the other way 340 becomes -20.
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// The result is not wrapped: going from 350 to 10 ends at 370.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        MoveTowards(from.WithZ(0), to.WithZ(0), maxStep).XY;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        // The test for zero matters when maxStep is negative, where equal points would otherwise
        // divide zero by zero.
        return distance == 0 || distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>
    /// Follows a target on a critically damped spring that takes about <paramref name="smoothTime"/> to settle.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float maxSpeed, float seconds) =>
        SmoothDamp(from, to, ref velocity, smoothTime, maxSpeed, seconds, static x => MathF.Exp(-x));

    /// <summary>The same spring, with the decay over a step worked out from its stiffness times the step's time.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float maxSpeed,
        float seconds, Func<float, float> decayOver)
    {
        // With no time passed the velocity stays as it was.
        if (seconds <= 0)
            return from;

        smoothTime = MathF.Max(1e-4f, smoothTime);
        var stiffness = 2 / smoothTime;
        var decay = decayOver(stiffness * seconds);
        // Limiting the distance still to cover is what limits the speed. The spring then pulls
        // towards from - offset, which is the real target only while the limit is not reached.
        var offset = (from - to).ClampedTo(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;

        // From 0 to 10 at rest, with smoothTime 0.5, a step of 0.25 and a high maxSpeed, stiffness
        // is 4, decay about 0.368 and both offset and drift -10, giving about 2.64.
        var result = from - offset + (offset + drift) * decay;
        // A positive product means that the step went past the target, so it lands there and stops
        // instead of swinging back.
        if (Vector3.Dot(to - from, result - to) <= 0)
            return result;
        velocity = Vector3.Zero;
        return to;
    }

    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime,
        float maxSpeed, float seconds)
    {
        // The velocity travels through a local and is written back, so that the next step
        // continues from it.
        var rate = velocity.WithZ(0);
        var result = SmoothDamp(from.WithZ(0), to.WithZ(0), ref rate, smoothTime, maxSpeed, seconds);
        velocity = rate.XY;
        return result.XY;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float maxSpeed, float seconds)
    {
        var rate = new Vector3(velocity, 0, 0);
        var result = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref rate, smoothTime, maxSpeed, seconds);
        velocity = rate.X;
        return result.X;
    }
}

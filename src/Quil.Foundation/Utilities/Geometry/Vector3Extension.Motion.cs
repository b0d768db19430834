/*
 * Moves a vector towards a target, either by a given fraction or as a damped spring driven by
 * frame time. The other SmoothDamp forms, the 2D ones included, end in the one that returns a
 * Vector3, which sets a least smoothing time, picks the time step and calls Maths.SmoothDamp with
 * CheapDecay. The spring's velocity belongs to the caller, who must keep one for each moving value
 * and pass it back on the next call.
 */
namespace Quil.Foundation.Utilities;

// Moving one vector towards another.
public static partial class Vector3Extension
{
    /// <summary>
    /// Replaces a smoothing time that is zero, negative or merely shorter, so the spring is never
    /// given less.
    /// </summary>
    private const float ShortestSmoothTime = 0.0001f;
    /// <summary>
    /// Weights of the square and cube terms in CheapDecay. At x = 1 they give 1 / (1 + 1 + 0.48 +
    /// 0.235), about 0.3683, where e^-1 is about 0.3679.
    /// </summary>
    private const float DecaySquare = 0.48f;
    private const float DecayCube = 0.235f;

    /// <summary>Unlike the in-place forms, does not clamp <paramref name="t"/>.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static void Lerp(ref Vector3 backingField, Vector3 from, Vector3 to, float t) =>
        backingField = Maths.Lerp(from, to, t);

    public static void Lerp(ref Vector3 from, in Vector3 to, float t) => from = Maths.Lerp(from, to, t);

    /// <summary>
    /// Only x and y move towards the 2D target; z is carried over by SetXY.
    /// </summary>
    public static void Lerp(ref Vector3 from, in Vector2 to, float t) => from = from.SetXY(Maths.Lerp(from.XY, to, t));

    /// <summary>
    /// Eases t first and then uses the Lerp that does not clamp, so the ends of the path are kept
    /// only as far as Maths.SmoothStep keeps to 0 and 1.
    /// </summary>
    public static Vector3 SmoothStep(Vector3 fromTarget, Vector3 toTarget, float t) =>
        Lerp(fromTarget, toTarget, Maths.SmoothStep(0, 1, t));

    /// <summary>Follows the target on a critically damped spring that takes about <paramref name="smoothTime"/> to settle.</summary>
    /// <param name="deltaTime">By default the scaled frame time.</param>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null) =>
        Maths.SmoothDamp(current, target, ref currentVelocity, MathF.Max(ShortestSmoothTime, smoothTime), maxSpeed,
            deltaTime ?? Clock.Delta, CheapDecay);

    /// <summary>A close fit of e^-x that is cheaper to work out.</summary>
    private static float CheapDecay(float x) => 1 / (1 + x + DecaySquare * x * x + DecayCube * x * x * x);

    public static void SmoothDamp(
        ref Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null) =>
        current = SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime);

    /// <summary>
    /// Passing the unscaled step explicitly bypasses the default of Clock.Delta, so scaling of game
    /// time does not affect the motion.
    /// </summary>
    public static Vector3 SmoothDampUnscaled(
        Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Clock.UnscaledDelta);

    public static void SmoothDampUnscaled(
        ref Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity) =>
        current = SmoothDampUnscaled(current, target, ref currentVelocity, smoothTime, maxSpeed);
}

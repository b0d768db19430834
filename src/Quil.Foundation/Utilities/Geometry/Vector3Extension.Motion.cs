namespace Quil.Foundation.Utilities;

// Moving one vector towards another.
public static partial class Vector3Extension
{
    /// <summary>Unlike the in-place forms, does not clamp <paramref name="t"/>.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static void Lerp(ref Vector3 backingField, Vector3 from, Vector3 to, float t) =>
        backingField = Maths.Lerp(from, to, t);

    public static void Lerp(ref Vector3 from, in Vector3 to, float t) => from = Maths.Lerp(from, to, t);

    public static void Lerp(ref Vector3 from, in Vector2 to, float t) => from = from.SetXY(Maths.Lerp(from.XY, to, t));

    public static Vector3 SmoothStep(Vector3 fromTarget, Vector3 toTarget, float t) =>
        Lerp(fromTarget, toTarget, Maths.SmoothStep(0, 1, t));

    /// <param name="deltaTime">By default the scaled frame time.</param>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null) =>
        Maths.SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime ?? Clock.Delta);

    public static void SmoothDamp(
        ref Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null) =>
        current = SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime);

    public static Vector3 SmoothDampUnscaled(
        Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Clock.UnscaledDelta);

    public static void SmoothDampUnscaled(
        ref Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity) =>
        current = SmoothDampUnscaled(current, target, ref currentVelocity, smoothTime, maxSpeed);
}

/*
 * Offers component arithmetic on 2D vectors, conversions to 3D, random points and two kinds of
 * movement towards a target. Methods that return a vector leave their operand alone; those that
 * take it by ref write to the caller's variable. Smooth damping is handed to Vector3Extension with
 * z held at zero, so both dimensions share one spring. The caller keeps the velocity from one call
 * to the next.
 */
namespace Quil.Foundation.Utilities;

/// <summary>Changes to 2D vectors, a component at a time. The <c>Local</c> forms change the vector in place.</summary>
public static class Vector2Extension
{
    public static Vector2 down => -Vector2.UnitY;
    public static Vector2 left => -Vector2.UnitX;

    public static Vector2 SetX(this Vector2 v, float f) => new(f, v.Y);
    public static Vector2 SetY(this Vector2 v, float f) => new(v.X, f);
    /// <summary>
    /// Returns a 3D vector, as there is no z here to replace; ToVector3 does the same with a
    /// default of 0.
    /// </summary>
    public static Vector3 SetZ(this Vector2 v, float f) => new(v, f);
    /// <summary>
    /// Being a ref extension, this needs a variable to work on, not the value that a property
    /// returns.
    /// </summary>
    public static void SetXLocal(this ref Vector2 v, float f) => v.X = f;
    public static void SetYLocal(this ref Vector2 v, float f) => v.Y = f;
    public static void SetLocal(this ref Vector2 v, float x, float y) => v = new(x, y);
    public static void SetXYLocal(this ref Vector2 v, float x, float y) => v = new(x, y);

    public static Vector2 AddX(this Vector2 v, float f) => new(v.X + f, v.Y);
    public static Vector2 AddY(this Vector2 v, float f) => new(v.X, v.Y + f);
    public static Vector2 Add(this Vector2 v, Vector2 b) => v + b;
    public static Vector2 Add(this Vector2 v, float x, float y) => new(v.X + x, v.Y + y);
    public static void AddXLocal(this ref Vector2 v, float f) => v.X += f;
    public static void AddYLocal(this ref Vector2 v, float f) => v.Y += f;
    public static void AddLocal(this ref Vector2 v, Vector2 b) => v += b;
    public static void AddLocal(this ref Vector2 v, float x, float y) => v += new Vector2(x, y);

    public static Vector2 MulX(this Vector2 v, float f) => new(v.X * f, v.Y);
    public static Vector2 MulY(this Vector2 v, float f) => new(v.X, v.Y * f);
    public static Vector2 Mul(this Vector2 v, Vector2 b) => v * b;
    public static void MulXLocal(this ref Vector2 v, float f) => v.X *= f;
    public static void MulYLocal(this ref Vector2 v, float f) => v.Y *= f;
    public static void MulLocal(this ref Vector2 v, Vector2 b) => v *= b;

    /// <summary>
    /// Division by zero does not throw: as floats, the component becomes an infinity, or NaN for 0
    /// / 0.
    /// </summary>
    public static Vector2 DivX(this Vector2 v, float f) => new(v.X / f, v.Y);
    public static Vector2 DivY(this Vector2 v, float f) => new(v.X, v.Y / f);
    public static Vector2 Div(this Vector2 v, Vector2 b) => v / b;
    public static void DivXLocal(this ref Vector2 v, float f) => v.X /= f;
    public static void DivYLocal(this ref Vector2 v, float f) => v.Y /= f;
    public static void DivLocal(this ref Vector2 v, Vector2 b) => v /= b;

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);
    /// <summary>
    /// Fills a new array of the same length, with z at 0 throughout; a null array throws.
    /// </summary>
    public static Vector3[] ToVector3Array(this Vector2[] vector) => Array.ConvertAll(vector, v => v.ToVector3());

    public static Vector2 Rotate(this Vector2 v, float degrees) => v.Rotated(degrees);

    /// <summary>A number between the vector's two components.</summary>
    public static float Random(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>
    /// The bounds come as a pair for x and then a pair for y, not as two corners.
    /// RectExtension.RandomV2 passes its edges in this order.
    /// </summary>
    public static Vector2 Random(float minX, float maxX, float minY, float maxY) =>
        new(Rng.Range(minX, maxX), Rng.Range(minY, maxY));

    /// <summary>
    /// Overwrites the start, so repeated calls with one t cover a share of what remains: from 0 to
    /// 10 at 0.5 gives 5, then 7.5.
    /// </summary>
    public static void Lerp(ref Vector2 from, Vector2 to, float t) => from = Maths.Lerp(from, to, t);

    /// <summary>
    /// Writes only to the cache and leaves the start fixed, so progress depends on t alone and not
    /// on the number of calls.
    /// </summary>
    public static void Lerp(ref Vector2 cache, Vector2 from, Vector2 to, float t) => cache = Maths.Lerp(from, to, t);

    /// <summary>Unlike the in-place forms, does not clamp <paramref name="t"/>.</summary>
    public static Vector2 Lerp(Vector3 from, Vector2 to, float t) => from.XY + (to - from.XY) * t;

    /// <param name="deltaTime">By default the scaled frame time.</param>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null)
    {
        // The 3D version needs a Vector3 variable to update, so the velocity is widened into a
        // local first.
        var velocity = new Vector3(currentVelocity, 0);
        var output = Vector3Extension.SmoothDamp(new(current, 0), new(target, 0), ref velocity, smoothTime, maxSpeed, deltaTime);
        // Without this copy back the caller's velocity would never change, and each call would
        // begin with the old speed.
        currentVelocity = velocity.XY;
        return output.XY;
    }

    /// <summary>
    /// The position goes in by value and is replaced by the result, while the velocity is updated
    /// by ref on the way.
    /// </summary>
    public static void SmoothDamp(
        ref Vector2 current, Vector2 target, ref Vector2 currentVelocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? deltaTime = null) =>
        current = SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime);
}

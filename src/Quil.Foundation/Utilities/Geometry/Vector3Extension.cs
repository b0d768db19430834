/*
 * Offers component arithmetic on 3D vectors, along with random points, a planar cross product,
 * rounding and conversions to and from 2D. Much of it treats a vector as a point in the xy plane
 * with a depth, so check for each method whether z takes part: operands of two numbers or a
 * Vector2 spare it, while a Vector3 operand usually includes it. The in-place forms mostly assign
 * the result of the matching method that returns a copy. The other part of the class, which moves
 * vectors over time, builds on SetXY.
 */
namespace Quil.Foundation.Utilities;

/// <summary>
/// Changes to 3D vectors, a component at a time. A 2D operand leaves z as it is, and the <c>Local</c> forms change the
/// vector in place.
/// </summary>
public static partial class Vector3Extension
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };
    /// <summary>
    /// QuaternionExtension uses this to flatten a point before a rotation in MulSkipZ, but after it
    /// in MulXY; the order matters once a rotation tilts out of the plane.
    /// </summary>
    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector3 SetXY(this Vector3 v, float x, float y) => new(x, y, v.Z);
    /// <summary>
    /// The in-place Lerp towards a 2D target relies on this to put back the new x and y without
    /// losing the depth.
    /// </summary>
    public static Vector3 SetXY(this Vector3 v, Vector2 param) => new(param, v.Z);
    public static Vector3 SetYZ(this Vector3 v, float y, float z) => new(v.X, y, z);
    public static Vector3 SetXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);
    /// <summary>
    /// Despite the general name, this sets x and y only, exactly as SetXY does.
    /// </summary>
    public static Vector3 Set(this Vector3 v, float x, float y) => v.SetXY(x, y);
    public static Vector3 Set(this Vector3 v, Vector2 b) => v.SetXY(b);
    public static void SetXLocal(this ref Vector3 v, float x) => v.X = x;
    public static void SetYLocal(this ref Vector3 v, float y) => v.Y = y;
    public static void SetZLocal(this ref Vector3 v, float z) => v.Z = z;
    public static void SetXYLocal(this ref Vector3 v, float x, float y) => v = v.SetXY(x, y);
    public static void SetYZLocal(this ref Vector3 v, float y, float z) => v = v.SetYZ(y, z);
    public static void SetXZLocal(this ref Vector3 v, float x, float z) => v = v.SetXZ(x, z);
    public static void SetLocal(this ref Vector3 v, float x, float y) => v = v.SetXY(x, y);
    public static void SetLocal(this ref Vector3 v, Vector2 b) => v = v.SetXY(b);
    /// <summary>
    /// Unlike the shorter overloads, this replaces z as well, so nothing of the old vector is left.
    /// </summary>
    public static void SetLocal(this ref Vector3 v, float x, float y, float z) => v = new(x, y, z);

    public static Vector3 AddX(this Vector3 v, float f) => v with { X = v.X + f };
    public static Vector3 AddY(this Vector3 v, float f) => v with { Y = v.Y + f };
    public static Vector3 AddZ(this Vector3 v, float f) => v with { Z = v.Z + f };
    public static Vector3 AddXY(this Vector3 v, float x, float y) => new(v.X + x, v.Y + y, v.Z);
    /// <summary>
    /// Adding (1, 2) to (5, 5, 9) gives (6, 7, 9).
    /// </summary>
    public static Vector3 Add(this Vector3 v, float x, float y) => v.AddXY(x, y);
    public static Vector3 Add(this Vector3 v, Vector2 b) => v.AddXY(b.X, b.Y);
    public static void AddXLocal(this ref Vector3 v, in float f) => v.X += f;
    public static void AddYLocal(this ref Vector3 v, float f) => v.Y += f;
    public static void AddZLocal(this ref Vector3 v, float f) => v.Z += f;
    public static void AddLocal(this ref Vector3 v, float x, float y) => v = v.AddXY(x, y);
    public static void AddLocal(this ref Vector3 v, Vector2 b) => v = v.Add(b);
    /// <summary>
    /// A Vector3 operand adds its z too, so passing one in place of a Vector2 also changes the
    /// depth.
    /// </summary>
    public static void AddLocal(this ref Vector3 v, in Vector3 b) => v += b;

    /// <summary>
    /// Negates the amount and adds it, so SubX by 3 is AddX by -3.
    /// </summary>
    public static Vector3 SubX(this Vector3 v, float f) => v.AddX(-f);
    public static Vector3 SubY(this Vector3 v, float f) => v.AddY(-f);
    /// <summary>
    /// Subtracts all three components, whereas Sub keeps the first z. For (5, 5, 9) and (1, 2, 4)
    /// this leaves (4, 3, 5), but Sub returns (4, 3, 9).
    /// </summary>
    public static void SubLocal(this ref Vector3 v, in Vector3 b) => v -= b;

    /// <summary>Subtracts in the plane, keeping the z of <paramref name="a"/>.</summary>
    public static Vector3 Sub(this Vector3 a, Vector3 b) => new(a.XY - b.XY, a.Z);

    public static Vector3 MulX(this Vector3 v, float f) => v with { X = v.X * f };
    public static Vector3 MulY(this Vector3 v, float f) => v with { Y = v.Y * f };
    public static Vector3 MulZ(this Vector3 v, float f) => v with { Z = v.Z * f };
    public static Vector3 MulXZ(this Vector3 v, float x, float z) => new(v.X * x, v.Y, v.Z * z);
    /// <summary>
    /// Scales z by the operand's z; the Vector2 overload below leaves depth unscaled.
    /// </summary>
    public static Vector3 Mul(this Vector3 v, Vector3 b) => v * b;
    public static Vector3 Mul(this Vector3 v, Vector2 b) => new(v.XY * b, v.Z);
    public static void MulXLocal(this ref Vector3 v, float f) => v.X *= f;
    public static void MulYLocal(this ref Vector3 v, float f) => v.Y *= f;
    public static void MulZLocal(this ref Vector3 v, float f) => v.Z *= f;

    /// <summary>
    /// A zero divisor gives an infinity or NaN rather than an exception, here and in the other
    /// divisions, and later arithmetic carries it on.
    /// </summary>
    public static Vector3 DivX(this Vector3 v, float f) => v with { X = v.X / f };
    public static Vector3 DivY(this Vector3 v, float f) => v with { Y = v.Y / f };
    public static Vector3 DivZ(this Vector3 v, float f) => v with { Z = v.Z / f };
    public static Vector3 Div(this Vector3 v, Vector3 b) => v / b;
    public static Vector3 Div(this Vector3 v, Vector2 b) => new(v.XY / b, v.Z);
    public static void DivXLocal(this ref Vector3 v, float f) => v.X /= f;
    public static void DivYLocal(this ref Vector3 v, float f) => v.Y /= f;
    public static void DivZLocal(this ref Vector3 v, float f) => v.Z /= f;

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);
    /// <summary>
    /// Stays squared, which saves a square root; compare it with a squared range, such as 25 for a
    /// distance of 5. Depth counts in it.
    /// </summary>
    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The z of the cross product.</summary>
    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Rounds each component to a multiple of one over <paramref name="multiplier"/>.</summary>
    public static Vector3 Compress(this Vector3 v, int multiplier = 1000) => Vector3.Round(v * multiplier) / multiplier;

    /// <summary>
    /// Draws each component on its own, so points fall within the box that has the two vectors as
    /// opposite corners.
    /// </summary>
    public static Vector3 Random(Vector3 close, Vector3 far) =>
        new(Rng.Range(close.X, far.X), Rng.Range(close.Y, far.Y), Rng.Range(close.Z, far.Z));

    /// <summary>
    /// The vector serves as the corner opposite the origin, so a component of 0 stays 0.
    /// </summary>
    public static Vector3 Random(this Vector3 v) => Random(Vector3.Zero, v);
    /// <summary>
    /// Takes (1, 1, 1) as the far corner, which gives a point in the unit cube and not a direction
    /// of unit length.
    /// </summary>
    public static Vector3 Random() => Random(Vector3.One);

    public static Vector2 ToVector2(this Vector3 v) => v.XY;
    /// <summary>
    /// Builds a new array without the depths; turning it back with ToVector3Array gives z = 0, not
    /// the old values.
    /// </summary>
    public static Vector2[] ToVector2Array(this Vector3[] vector) => Array.ConvertAll(vector, v => v.XY);
    public static List<Vector2> ToVector2List(this List<Vector3> vector) => vector.ConvertAll(v => v.XY);
    /// <summary>
    /// Each z becomes 0, the default of ToVector3. The result is a new list, so later changes to
    /// either list's entries do not reach the other.
    /// </summary>
    public static List<Vector3> ToVector3List(this List<Vector2> vector) => vector.ConvertAll(v => v.ToVector3());
}

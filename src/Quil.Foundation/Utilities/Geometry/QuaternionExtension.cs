namespace Quil.Foundation.Utilities;

/// <summary>Rotations in the play plane, and rotating points into the caller's own storage.</summary>
public static class QuaternionExtension
{
    /// <summary>A turn about z by a random whole number of degrees.</summary>
    public static Quaternion RandomZ => Rotations.AboutZ(Rng.Range(0, 360));

    public static Vector4 ToVector4(this Quaternion q) => q.AsVector4();

    public static Quaternion ToQuaternion(this Vector4 q) => q.AsQuaternion();

    /// <summary>The turn about z that points the x axis from one place at another.</summary>
    public static Quaternion LookRotation2D(Vector3 from, Vector3 to) => Rotations.AboutZ((to - from).XY.Heading);

    public static void MulSkipZ(ref Vector3 result, Quaternion rotation, Vector3 point) =>
        result = rotation.Rotate(point.SetZ(0));

    public static void MulXY(ref Vector3 result, Quaternion rotation, Vector3 point) => result = rotation.Rotate(point).SetZ(0);

    public static void MulX(ref Vector3 result, Quaternion rotation, Vector3 point) =>
        result = rotation.Rotate(point).SetYZ(0, 0);

    public static void Mul(Vector3[] input, Quaternion rotation, Vector3[] output, int outputStartIndex, int length)
    {
        for (var i = 0; i < length; i++)
            output[outputStartIndex + i] = rotation.Rotate(input[i]);
    }
}

/// <summary>Multiplies matrices into the caller's own storage.</summary>
public static class MatrixExtension
{
    public static void Mul(ref Matrix4x4 result, in Matrix4x4 lhs, in Matrix4x4 rhs) => result = lhs * rhs;
}

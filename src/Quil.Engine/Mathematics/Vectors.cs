namespace Quil.Engine.Mathematics;

/// <summary>What the game asks of vectors beyond the standard library. Angles are in degrees, anticlockwise.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        /// <summary>The angle from the x axis.</summary>
        public float Heading => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        /// <summary>The vector turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(Vector2.Dot(vector.Perpendicular, other), Vector2.Dot(vector, other)) * Maths.RadiansToDegrees;

        public float AngleTo(Vector2 other) => MathF.Abs(vector.SignedAngleTo(other));
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 FromHeading(float degrees) => Vector2.UnitX.Rotated(degrees);
}

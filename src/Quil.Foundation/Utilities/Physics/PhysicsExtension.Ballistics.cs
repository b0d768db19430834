/*
 * Computes drag-free flight in closed form from a launch speed and angle. Launch splits these into
 * horizontal and vertical speed, from which the formulas over time are built; those over
 * horizontal distance first divide by the horizontal speed to get a time. The NonAlloc and array
 * overloads forward to the single-value methods and write into storage the caller owns. Nothing is
 * kept between calls, and Space3D is read only when gravity is left out.
 */
namespace Quil.Foundation.Utilities;

// Angles are in radians above the horizontal. Gravity is a size, positive downwards, except in the formulas over time,
// where it is a signed acceleration. Left out, it is that of Space3D.
public static partial class PhysicsExtension
{
    public static AngleResult AngleToHitCoordinate(Speed velocity, float x, float y, float? g = null)
    {
        var (pull, squared) = (Pull(g), velocity * velocity);
        // Solving the trajectory for the angle's tangent gives a quadratic, and a negative
        // discriminant means the point is out of reach. With speed 10, gravity 10 and a target at
        // (5, 0) it is 10000 - 10 * 250 = 7500, whose root is about 86.6. The tangents are then
        // 13.4 / 50 and 186.6 / 50, or about 15 and 75 degrees.
        var discriminant = squared * squared - pull * (pull * x * x + 2 * y * squared);
        if (discriminant < 0)
            return default;
        var root = MathF.Sqrt(discriminant);
        return new(true, MathF.Atan((squared - root) / (pull * x)), MathF.Atan((squared + root) / (pull * x)));
    }

    /// <summary>
    /// Gives the flatter angle for a landing at launch height. Past speed² / gravity the argument
    /// exceeds 1 and the result is NaN, where AngleToHitCoordinate would return HasResult false.
    /// </summary>
    public static float AngleOfReach(Speed velocity, float distance) =>
        MathF.Asin(Pull(null) * distance / (velocity * velocity)) / 2;

    public static float TimeOfFlight(Speed velocity, float initialHeight, float angle, float? gravity = null)
    {
        var rise = Launch(velocity, angle).Y;
        // Takes the later root, when the body comes down to height zero. Rising at 10 from height
        // 15 under gravity 10 gives (10 + √400) / 10 = 3 seconds.
        return (rise + MathF.Sqrt(rise * rise + 2 * Pull(gravity) * initialHeight)) / Pull(gravity);
    }

    public static float DistanceTraveled(Speed velocity, float initialHeight, float angle, float? gravity = null) =>
        XAtTimeDelta(velocity, angle, TimeOfFlight(velocity, initialHeight, angle, gravity));

    public static float DistanceTraveledFromGround(Speed velocity, float angleRadian, float? gravity = null) =>
        velocity * velocity * MathF.Sin(2 * angleRadian) / Pull(gravity);

    public static float XAtTimeDelta(Speed velocity, float angle, float deltaT, float initialWidth = 0) =>
        initialWidth + Launch(velocity, angle).X * deltaT;

    /// <summary>
    /// Gravity is added as it stands, so a downward pull must be passed as a negative number; the
    /// default from Space3D already has that sign.
    /// </summary>
    public static float YAtTimeDelta(Speed velocity, float initialHeight, float angle, float deltaT, float? gravity = null) =>
        initialHeight + Launch(velocity, angle).Y * deltaT + (gravity ?? Space3D.Current.Gravity.Y) * deltaT * deltaT / 2;

    public static Vector2 PositionAtTimeDelta(
        Speed velocity, Vector2 initialPosition, float angle, float deltaT, float? gravity = null) =>
        new(XAtTimeDelta(velocity, angle, deltaT, initialPosition.X),
            YAtTimeDelta(velocity, initialPosition.Y, angle, deltaT, gravity));

    public static Vector3 PositionAtTimeDelta3D(
        Speed velocity, Vector2 initialPosition, float angle, float deltaT, float gravity) =>
        PositionAtTimeDelta(velocity, initialPosition, angle, deltaT, gravity).ToVector3();

    /// <summary>
    /// Negates Pull because YAtTimeDelta wants a signed acceleration, while callers here pass a
    /// positive size.
    /// </summary>
    public static float HeightAtX(Speed velocity, float initialHeight, float atX, float angle, float? gravity = null) =>
        YAtTimeDelta(velocity, initialHeight, angle, atX / Launch(velocity, angle).X, -Pull(gravity));

    /// <summary>The velocity on passing a horizontal distance.</summary>
    public static Vector2 DirectionAtX(Speed velocity, float atX, float angle, float? gravity = null)
    {
        var launch = Launch(velocity, angle);
        // Horizontal speed stays constant, so atX / launch.X is the time of passing, and only the
        // vertical part changes. A launch of (10, 10) under gravity 10 has become (10, 5) at
        // distance 5.
        return launch.AddY(-Pull(gravity) * atX / launch.X);
    }

    public static float VelocityAtX(Speed velocity, float atX, float angle, float? gravity = null) =>
        DirectionAtX(velocity, atX, angle, gravity).Length();

    public static void PositionAtTimeDeltaNonAlloc(
        Speed velocity, Vector2 initialPosition, float angle, float deltaT, float gravity, ref Vector2 result) =>
        result = PositionAtTimeDelta(velocity, initialPosition, angle, deltaT, gravity);

    public static void PositionAtTimeDelta3DNonAlloc(
        Speed velocity, Vector2 initialPosition, float angle, float deltaT, float gravity, ref Vector3 result) =>
        result = PositionAtTimeDelta3D(velocity, initialPosition, angle, deltaT, gravity);

    public static void DirectionAtXNonAlloc(Speed velocity, float atX, float angle, float gravity, ref Vector2 result) =>
        result = DirectionAtX(velocity, atX, angle, gravity);

    /// <summary>
    /// Gravity is signed here, and both arrays must hold at least length entries.
    /// </summary>
    public static void PositionAtTimeDeltaNonAlloc(
        float[] inDeltas, Speed velocity, Vector2 initialPosition, float angle, float gravity, Vector3[] outPositions, int length)
    {
        for (var i = 0; i < length; i++)
            outPositions[i] = PositionAtTimeDelta3D(velocity, initialPosition, angle, inDeltas[i], gravity);
    }

    /// <summary>
    /// Reads only X from each position, as the distance from the launch point. Gravity is a
    /// positive size, so the value given to PositionAtTimeDeltaNonAlloc must change sign before it
    /// is used here.
    /// </summary>
    public static void DirectionAtXNonAlloc(
        Vector3[] inPositions, Speed velocity, float angle, float gravity, Vector2[] outPositions, int length)
    {
        for (var i = 0; i < length; i++)
            outPositions[i] = DirectionAtX(velocity, inPositions[i].X, angle, gravity);
    }

    /// <summary>
    /// The entries of inHeights are passed on as horizontal distances; the heights come out in
    /// outHeights.
    /// </summary>
    public static void HeightAtX(
        float[] inHeights, Speed velocity, float initialHeight, float angle, float gravity, float[] outHeights, int length)
    {
        for (var i = 0; i < length; i++)
            outHeights[i] = HeightAtX(velocity, initialHeight, inHeights[i], angle, gravity);
    }

    private static float Pull(float? gravity) => gravity ?? -Space3D.Current.Gravity.Y;

    private static Vector2 Launch(float speed, float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;

    /// <summary>A launch speed, given as a number or as a velocity of that length.</summary>
    public readonly record struct Speed(float Value)
    {
        public static implicit operator Speed(float speed) => new(speed);

        /// <summary>
        /// The vector's direction is dropped, so the angle argument alone decides where the launch
        /// points.
        /// </summary>
        public static implicit operator Speed(Vector3 velocity) => new(velocity.Length());

        public static implicit operator float(Speed speed) => speed.Value;
    }
}

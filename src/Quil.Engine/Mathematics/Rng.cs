namespace Quil.Engine.Mathematics;

/// <summary>The runtime's one seeded source of chance.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector2 OnUnitCircle => Vectors.FromHeading(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    /// <summary>
    /// A whole number from <paramref name="from"/> up to but not including <paramref name="to"/>, or their value if
    /// equal.
    /// </summary>
    public static int Range(int from, int to) =>
        from <= to ? Runtime.Current.Random.Next(from, to) : Runtime.Current.Random.Next(to, from) + 1;

    public static float Range(float from, float to) => Maths.LerpUnclamped(from, to, Value);
}

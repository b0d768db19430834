namespace Quil.Foundation.Utilities;

/// <summary>Coins, chances, and draws from ranges with holes in them. A range of whole numbers excludes its upper end.</summary>
public static class RandomExtension
{
    public static bool Boolean => Rng.Value > 0.5f;
    public static int Sign => Boolean ? 1 : -1;

    public static bool Percentage(float percentage) => Range(0f, 100f) < percentage;

    public static int Range(int min, int max) => Rng.Range(min, max);

    public static float Range(float min, float max) => Rng.Range(min, max);

    public static float Range(Vector2 v) => Range(v.X, v.Y);

    /// <summary>A number from one of two ranges, each as likely as the other. A range whose ends cross is left out.</summary>
    public static float Union(float min, float minceil, float maxfloor, float max) => (min <= minceil, maxfloor <= max) switch
    {
        (false, false) => 0,
        (true, var both) when !both || Range(0, 100) < 50 => Range(min, minceil),
        _ => Range(maxfloor, max),
    };

    /// <summary>A number from below or above the excluded one, each side as likely as the other.</summary>
    public static int Exclude(int min, int max, int excludedNumber) =>
        excludedNumber != min && (excludedNumber == max - 1 || Boolean)
            ? Range(min, excludedNumber)
            : Range(excludedNumber + 1, max);

    /// <summary>Draws until it finds a number that is not excluded, so there must be one.</summary>
    public static int Exclude(int min, int max, List<int> excludedNumbers)
    {
        while (true)
        {
            if (Range(min, max) is var number && !excludedNumbers.Contains(number))
                return number;
        }
    }
}

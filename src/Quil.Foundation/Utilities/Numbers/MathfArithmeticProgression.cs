namespace Quil.Foundation.Utilities;

/// <summary>Formulas over arithmetic progressions that start at <c>a1</c> and end at <c>an</c>.</summary>
public static class MathfArithmeticProgression
{
    public static float Sum(float a1, float an, int n) => (a1 + an) * n * 0.5f;

    /// <summary>The most terms, from <paramref name="startN"/> on, whose total stays below the sum.</summary>
    public static int ApproximateNFromSum(float a1, float an, float sum, int startN)
    {
        if (sum <= 0)
            return startN - 1;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(a1 + an);
        var n = startN;
        while (Sum(a1, an, n) < sum)
            n++;
        return n - 1;
    }

    /// <summary>The common difference of two or more terms that add up to the sum.</summary>
    public static float CalculateRate(int n, float a1, float sum) => 2 * sum / (n * (n - 1)) - 2 * a1 / (n - 1);
}

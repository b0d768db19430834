namespace Quil.Foundation.Utilities;

/// <summary>The game's own draws from a range.</summary>
public static class QuilRandom
{
    /// <summary>The upper end is never drawn.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>Either end may be drawn.</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);
}

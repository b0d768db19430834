/*
 * Interpolates in an evenly spaced table; both readers answer an empty one with a neutral factor
 * before they reach Locate, which needs at least one value.
 */
namespace Quil.Engine.Rendering;

/// <summary>Reads between values that are spread evenly from 0 to 1, such as those over a particle's life.</summary>
internal static class Ramp
{
    public static float At(this float[] values, float t)
    {
        if (values is [])
            return 1;
        var (from, to, share) = Locate(values.Length, t);
        return Maths.Lerp(values[from], values[to], share);
    }

    public static Color At(this Color[] values, float t)
    {
        if (values is [])
            return Color.White;
        var (from, to, share) = Locate(values.Length, t);
        return Color.Lerp(values[from], values[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        // With three values, 0.75 gives place 1.5, halfway from the second to the third. At 1, To
        // is held to the last index.
        var place = Maths.Clamp01(t) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}

namespace Quil.Foundation.Utilities;

/// <summary>Long integers as sets of bits.</summary>
public static class LongExtension
{
    public static long AddBit(this long flags, int bitIndex) => flags | 1L << bitIndex;
    public static long RemoveBit(this long flags, int bitIndex) => flags & ~(1L << bitIndex);
    public static bool HasBit(this long flags, int bitIndex) => (flags & 1L << bitIndex) != 0;

    /// <summary>The position of a random set bit, or -1 if none is set.</summary>
    public static int RandomBit(this long bits) => RandomBit((ulong)bits, width: 64);

    internal static int RandomBit(ulong bits, int width)
    {
        if (bits == 0)
            return -1;
        var turns = Math.Max(1, RandomExtension.Range(0, width));
        for (var skipped = (turns - 1) % BitOperations.PopCount(bits); skipped > 0; skipped--)
            bits &= bits - 1;
        return BitOperations.TrailingZeroCount(bits);
    }
}

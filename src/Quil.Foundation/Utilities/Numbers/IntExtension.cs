using System.Globalization;

namespace Quil.Foundation.Utilities;

/// <summary>Integers as text without allocating, and as sets of bits.</summary>
public static class IntExtension
{
    private static readonly string[] IntCache = [.. Enumerable.Range(0, 1000).Select(number => number.ToString())];

    /// <summary>Allocates nothing from 0 to 999.</summary>
    public static string ToStringFast(this int number) => number.ToStringFast(CultureInfo.InvariantCulture);

    public static string ToStringFast(this int number, IFormatProvider provider) =>
        (uint)number < IntCache.Length ? IntCache[number] : number.ToString(provider);

    /// <summary>Allocates only the first time for each number and composite format.</summary>
    public static string ToStringFast(this int n, string format) => StringExtension.Format(format, n);

    /// <summary>How many characters the number takes, its sign included.</summary>
    public static int GetLength(this int i) => Fill(i, stackalloc char[11], 0);

    public static int GetLengthPositive(this int i) => i.GetLength();

    /// <summary>Writes the number at an index, and gives the index behind it.</summary>
    public static int Fill(this int number, Span<char> table, int index) =>
        number.TryFormat(table[index..], out var written, provider: CultureInfo.InvariantCulture)
            ? index + written
            : throw new ArgumentOutOfRangeException(nameof(index), "The number does not fit.");

    public static int FillPositive(this int number, Span<char> table, int index) => number.Fill(table, index);

    public static int AddBit(this int flags, int bitIndex) => flags.AddFlag(1 << bitIndex);
    public static int RemoveBit(this int flags, int bitIndex) => flags.RemoveFlag(1 << bitIndex);
    public static bool HasBit(this int flags, int bitIndex) => flags.HasFlag(1 << bitIndex);

    public static int AddFlag(this int flags, int flag) => flags | flag;
    public static int RemoveFlag(this int flags, int flag) => flags & ~flag;

    /// <summary>Any one of the flag's bits is enough.</summary>
    public static bool HasFlag(this int flags, int flag) => (flags & flag) != 0;

    /// <summary>The position of a random set bit, or -1 if none is set.</summary>
    public static int RandomBit(this int bits) => LongExtension.RandomBit((uint)bits, width: 32);

    /// <summary>Adds, wrapping from <paramref name="max"/> round to <paramref name="defaultValue"/>.</summary>
    public static int IncrementCeil(this int i, int max, int incrementValue = 1, int defaultValue = 0)
    {
        var sum = i + incrementValue;
        return sum < max ? sum : defaultValue + (sum - max) % (max - defaultValue);
    }

    /// <summary>Reads digits after an optional minus, without checking that they are digits.</summary>
    public static int ToInt32(this string value) => value.StartsWith('-') ? -Accumulate(value.AsSpan(1)) : Accumulate(value);

    public static int[] ToIntArray(this ushort[] array) => Array.ConvertAll(array, value => (int)value);

    private static int Accumulate(ReadOnlySpan<char> digits)
    {
        var number = 0;
        foreach (var digit in digits)
            number = number * 10 + (digit - '0');
        return number;
    }
}

namespace Quil.Foundation.Utilities;

/// <summary>Fractions as text, with a point whatever the language.</summary>
public static class FloatExtension
{
    private const int DefaultDecimals = 3;

    /// <summary>Cuts the fraction off, never rounding, and keeps its trailing zeros.</summary>
    /// <param name="precision">10 for one decimal, 100 for two, and so on.</param>
    public static string ToStringFast(this float number, double precision)
    {
        var size = Math.Abs((double)number);
        var (whole, scale) = ((int)size, Math.Max(10, (int)precision));
        Span<char> text = stackalloc char[24];
        var end = whole.Fill(text, Sign(number < 0, text, 0));
        return new(text[..Fraction((int)((size - whole) * precision), scale, text, end, keepZeros: true)]);
    }

    /// <summary>Writes the number with at most three decimals at an index, and gives the index behind it.</summary>
    public static int Fill(this float number, Span<char> table, int index) => Write(number, table, index, DefaultDecimals);

    /// <param name="precision">The most decimals to write, up to nine. With none the fraction is cut off, not rounded.</param>
    public static int Fill(this double number, Span<char> table, int index, int precision = DefaultDecimals) =>
        Write(number, table, index, precision);

    private static int Write<T>(T number, Span<char> table, int index, int decimals) where T : IFloatingPoint<T>
    {
        var size = T.Abs(number);
        var scale = MathfHelper.Pow(10, decimals);
        var fraction = decimals < 1 ? 0 : int.CreateSaturating(T.Round((size - T.Truncate(size)) * T.CreateChecked(scale)));
        var whole = int.CreateSaturating(size) + fraction / scale;
        return Fraction(fraction % scale, scale, table, whole.Fill(table, Sign(number < T.Zero, table, index)), keepZeros: false);
    }

    private static int Sign(bool negative, Span<char> table, int index)
    {
        if (negative)
            table[index++] = '-';
        return index;
    }

    private static int Fraction(int fraction, int scale, Span<char> table, int index, bool keepZeros)
    {
        if (keepZeros || fraction > 0)
            table[index++] = '.';
        for (var place = scale / 10; place > 0 && (keepZeros || fraction > 0); place /= 10)
        {
            table[index++] = (char)('0' + fraction / place);
            fraction %= place;
        }
        return index;
    }
}

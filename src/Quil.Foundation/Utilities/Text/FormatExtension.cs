using System.Globalization;

namespace Quil.Foundation.Utilities;

/// <summary>Numbers for the player to read, in the current culture. A text that is not a number is left as it is.</summary>
public static class FormatExtension
{
    /// <summary>The whole number in groups of three digits; zero is the empty text.</summary>
    public static string ToFormattedString(this int i) => $"{i:###,###}";
    public static string ToFormattedString(this float i) => $"{i:###,###}";
    public static string ToFormattedString(this string i) => AsNumber(i, ToFormattedString);

    /// <summary>The whole number in groups of three digits; zero is "0".</summary>
    public static string ToCoinFormattedString(this int i) => i == 0 ? "0" : i.ToFormattedString();
    public static string ToCoinFormattedString(this float i) => i == 0 ? "0" : i.ToFormattedString();
    public static string ToCoinFormattedString(this string i) => AsNumber(i, ToCoinFormattedString);

    public static string ToCurrencyFormattedString(this int i) => $"{i:C2}";
    public static string ToCurrencyFormattedString(this float i) => $"{i:C2}";
    public static string ToCurrencyFormattedString(this string i) => AsNumber(i, ToCurrencyFormattedString);

    /// <summary>The whole number, padded with zeros to so many digits.</summary>
    public static string ToFixedDecimal(this int i, int dec) => i.ToString($"D{dec}");
    public static string ToFixedDecimal(this float i, int dec) => Maths.RoundToInt(i).ToFixedDecimal(dec);
    public static string ToFixedDecimal(this string i, int dec) => AsNumber(i, number => number.ToFixedDecimal(dec));

    private static string AsNumber(string text, Func<int, string> format) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? format(number) : text;
}

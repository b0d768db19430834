/*
 * Turns a value into compact JSON by recursion: Serialize picks a form by runtime type, and lists
 * and dictionaries call back into it for their contents. Whatever has no form of its own becomes
 * quoted text. Conversion uses the invariant culture, so the machine's locale does not alter
 * numbers.
 */
using System.Globalization;

namespace Quil.Foundation.Utilities;

public static partial class Json
{
    /// <summary>
    /// Paired with EscapeLetters by position: the form feed at index 3 is written with the f at
    /// index 3 there, so both must change together.
    /// </summary>
    private const string Escaped = "\"\\\b\f\n\r\t";
    private const string EscapeLetters = "\"\\bfnrt";

    private static class Serializer
    {
        public static string Serialize(object? value) => value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            IList list => $"[{string.Join(',', list.Cast<object?>().Select(Serialize))}]",
            IDictionary map => "{" + string.Join(',', map.Keys.Cast<object>().Select(key => Member(key, map[key]))) + "}",
            sbyte or byte or short or ushort or int or uint or long or ulong or decimal => Text(value),

            // The reader takes a number without a point for an integer, and would refuse 1E+20.
            float or double => Text(value) is var number && !number.Contains('.') ? number.Replace("E", ".0E") : number,
            _ => Quote(value),
        };

        private static string Member(object key, object? value) => $"{Quote(key)}:{Serialize(value)}";

        private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private static string Quote(object value) => $"\"{string.Concat(Text(value).Select(Escape))}\"";

        private static string Escape(char c) =>
            Escaped.IndexOf(c) is >= 0 and var index ? $"\\{EscapeLetters[index]}"
            : c is >= ' ' and <= '~' ? $"{c}"
            : $"\\u{(int)c:x4}";
    }
}

/*
 * Gathers string helpers that mostly lean on a few private ones: Locate for ordinal searches,
 * Holds for containment in text that may be null, Separated for splitting words, and Generate for
 * random text. The indent level, the indent strings and the formatted numbers are the shared
 * state, kept in one Store that is fetched through Runtime.State on each use.
 */
using System.Text;

namespace Quil.Foundation.Utilities;

/// <summary>Searches, small edits and conversions of text. Comparisons are ordinal.</summary>
public static partial class StringExtension
{
    public const string WindowNewLine = "\r\n";
    public const string UnixNewLine = "\n";
    public const string BASE64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    private const int SpacesPerIndent = 4;
    /// <summary>
    /// Random.Next excludes its upper bound, so the highest character drawn is 0xD7FE and no half
    /// of a surrogate pair can appear.
    /// </summary>
    private const int BelowTheSurrogates = 0xD7FF;

    /// <summary>The level that the indenting appenders of <see cref="StringBuilderExtension"/> write.</summary>
    public static int Indent
    {
        get => Kept.Indent;
        set => Kept.Indent = value;
    }

    private static Store Kept => Runtime.State<Store>();

    /// <summary>
    /// Each level's string is built on first use and then reused. Level 2 gives eight spaces; a
    /// negative level gives an empty string.
    /// </summary>
    public static string GetIndent(int indentLevel) =>
        Kept.Indents.GetValueOrDefault(indentLevel)
        ?? (Kept.Indents[indentLevel] = new(' ', SpacesPerIndent * Math.Max(0, indentLevel)));

    /// <summary>Applies a composite format to a number, once for each pair of the two.</summary>
    public static string Format(string format, int number) =>
        Kept.Formatted.GetValueOrDefault((format, number)) ?? (Kept.Formatted[(format, number)] = string.Format(format, number));

    /// <summary>A hash that is the same in every run and on every platform.</summary>
    public static int GetStableHashCode(this string str)
    {
        // Characters at even positions feed the first lane and those at odd positions the second.
        // The product is taken before the XOR and wraps at 32 bits: for "a", the first lane
        // becomes 0xB5A7B5A5 ^ 0x61 = 0xB5A7B5C4. Changing a seed or a multiplier changes the
        // hashes, and so breaks any comparison with stored ones.
        Span<uint> lanes = [0x15051505, 0x15051505];
        for (var i = 0; i < str.Length; i++)
            lanes[i % 2] = lanes[i % 2] * 33 ^ str[i];
        // The cast keeps all 32 bits, so the hash can be negative; take care before using it as an
        // index.
        return (int)(lanes[0] + lanes[1] * 0x5D588B65);
    }

    /// <summary>
    /// An empty string is replaced as well as null.
    /// </summary>
    public static string IfNull(this string? input, string ifnull) => string.IsNullOrEmpty(input) ? ifnull : input;

    public static byte[] ToUTF8Bytes(this string s) => Encoding.UTF8.GetBytes(s);

    public static int Count(this string s, char c) => s.AsSpan().Count(c);

    /// <summary>
    /// Only spaces separate words: "a  b" counts as two, but two words with just a tab or line
    /// break between them count as one.
    /// </summary>
    public static int WordCount(this string input) => input.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;

    public static bool StartsWithFast(this string input, string end) => input.StartsWith(end, StringComparison.Ordinal);

    public static bool EndsWithFast(this string input, string end) => input.EndsWith(end, StringComparison.Ordinal);

    public static bool ContainsIgnore(this string input, string searched) =>
        input.Contains(searched, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// With no searched strings this is true, even for null input, whereas ContainsAny is then
    /// false.
    /// </summary>
    public static bool ContainsAll(this string? input, bool ignoreCase, params string[] searchedStrings) =>
        searchedStrings.All(searched => Holds(input, searched, ignoreCase));

    public static bool ContainsAny(this string? input, bool ignoreCase, params string[] searchedStrings) =>
        searchedStrings.Any(searched => Holds(input, searched, ignoreCase));

    /// <summary>
    /// Returns the input unchanged if the search text is absent. An empty search text is found at
    /// 0, so the replacement goes in front.
    /// </summary>
    public static string ReplaceFirst(this string input, string search, string replace) =>
        Locate(input, search) is >= 0 and var at ? input[..at] + replace + input[(at + search.Length)..] : input;

    /// <summary>Removes the first occurrence only.</summary>
    public static string Remove(this string input, string removeme) => input.ReplaceFirst(removeme, "");

    /// <summary>The text between the first of each delimiter. Both must occur, in that order.</summary>
    public static string Between(this string input, string leftDelimiter, string rightDelimiter) =>
        input[(Locate(input, leftDelimiter) + leftDelimiter.Length)..Locate(input, rightDelimiter)];

    /// <summary>Every stretch from a left pattern to the next right one.</summary>
    public static List<string> Matches(this string input, string leftMatch, string rightMatch, bool includePatterns)
    {
        var matches = new List<string>();
        var end = 0;
        // The right pattern is sought only after the whole left one, so both may be the same:
        // 'a'b'c' with a quote on each side yields a and c. A left pattern that is never closed
        // gives -1 for right, which ends the search.
        while (Locate(input, leftMatch, end) is >= 0 and var left
            && Locate(input, rightMatch, left + leftMatch.Length) is var right && right > 0 && right + rightMatch.Length > end)
        {
            // The next search starts behind the right pattern, so matches never overlap. In
            // "[a][b]" the first match ends at 3, where the second begins.
            end = right + rightMatch.Length;
            matches.Add(includePatterns ? input[left..end] : input[(left + leftMatch.Length)..right]);
        }
        return matches;
    }

    public static string ToLowerFirstChar(this string input) => input == "" ? "" : char.ToLowerInvariant(input[0]) + input[1..];

    public static string ToUpperFirstChar(this string input) => input == "" ? "" : char.ToUpperInvariant(input[0]) + input[1..];

    /// <summary>
    /// "2nd try" becomes "_2nd_try". Letters outside ASCII turn into underscores too, so different
    /// inputs can give the same identifier.
    /// </summary>
    public static string ToCodeIdentifier(this string input) =>
        (input is [>= '0' and <= '9', ..] ? "_" : "") + string.Concat(input.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'));

    /// <summary>"camelCase" as "CAMEL_CASE". Whatever has no upper-case form counts as upper-case.</summary>
    public static string ToUpperSeparated(this string text, string separationCharacter) =>
        Separated(text, separationCharacter, c => char.ToUpperInvariant(c) == c, char.ToUpperInvariant);

    /// <summary>"columnName" as "column Name". The last character never starts a word.</summary>
    [return: NotNullIfNotNull(nameof(columnCaption))]
    public static string? AddSpacesToColumnName(this string? columnCaption) =>
        columnCaption is [.. var most, var last] ? Separated(most, " ", char.IsUpper) + last : columnCaption;

    /// <summary>
    /// Takes one draw from Rng per character, so a call moves that generator on, unlike
    /// GenerateUnicode.
    /// </summary>
    public static string GenerateBase64(int length) => Generate(length, () => BASE64[Rng.Range(0, BASE64.Length)]);

    /// <summary>Draws from a generator of its own, so the game's seeded one is not disturbed.</summary>
    public static string GenerateUnicode(int length) => Generate(length, () => (char)Random.Shared.Next(BelowTheSurrogates));

    /// <summary>
    /// A length of zero gives an empty string; a negative one throws from Enumerable.Range.
    /// </summary>
    private static string Generate(int length, Func<char> draw) => string.Concat(Enumerable.Range(0, length).Select(_ => draw()));

    private static int Locate(string input, string searched, int start = 0) =>
        input.IndexOf(searched, start, StringComparison.Ordinal);

    /// <summary>
    /// Null or empty input holds nothing, not even an empty searched string.
    /// </summary>
    private static bool Holds(string? input, string searched, bool ignoreCase) =>
        !string.IsNullOrEmpty(input) && (ignoreCase ? input.ContainsIgnore(searched) : input.Contains(searched));

    /// <summary>
    /// A separator goes only where an upper-case character follows one that is not, so a run of
    /// capitals stays whole: "parseXMLFile" becomes "PARSE_XMLFILE" through ToUpperSeparated. Case
    /// is judged on the source text, before conversion. The caller's test decides about digits:
    /// ToUpperSeparated makes "map2" into "MAP_2", while char.IsUpper sees no capital there.
    /// </summary>
    private static string Separated(string text, string separator, Func<char, bool> isUpper, Func<char, char>? convert = null) =>
        string.Concat(text.Select((c, i) =>
            (i > 0 && isUpper(c) && !isUpper(text[i - 1]) ? separator : "") + (convert?.Invoke(c) ?? c)));

    private sealed class Store
    {
        public readonly Dictionary<int, string> Indents = [];
        /// <summary>
        /// Keyed by format and number together. Entries are not removed here, and a text keeps the
        /// culture that was current when it was first formatted.
        /// </summary>
        public readonly Dictionary<(string Format, int Number), string> Formatted = [];
        public int Indent;
    }
}

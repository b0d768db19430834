using System.Globalization;
using System.Text;

namespace Quil.Foundation.Utilities;

public static partial class Json
{
    private sealed class Parser(string text)
    {
        private const string WhiteSpace = " \t\n\r";
        private const string WordBreak = WhiteSpace + "{}[],:\"";
        private const int DeepestNesting = 128;

        // Told apart from a null that the text really holds, so that it can spoil every structure around it.
        private static readonly object Malformed = new();

        private int position;

        private bool AtEnd => position >= text.Length;

        public static object? Parse(string json) =>
            new Parser(json).ParseValue(depth: 0) is var value && value != Malformed ? value : null;

        private object? ParseValue(int depth) => PeekPast(WhiteSpace) switch
        {
            '{' or '[' when depth >= DeepestNesting => Malformed,
            '{' => ParseObject(depth + 1),
            '[' => ParseArray(depth + 1),
            '"' => ParseString(),
            '-' or (>= '0' and <= '9') => ParseNumber(NextWord()),
            _ => NextWord() switch { "true" => true, "false" => false, "null" => null, _ => Malformed },
        };

        private object ParseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            position++;
            while (!Closes('}'))
            {
                var name = ParseString();
                if (PeekPast(WhiteSpace) != ':')
                    return Malformed;
                position++;
                if ((members[name] = ParseValue(depth)) == Malformed)
                    return Malformed;
            }
            return members;
        }

        private object ParseArray(int depth)
        {
            var items = new List<object?>();
            position++;
            while (!Closes(']'))
            {
                items.Add(ParseValue(depth));
                if (items[^1] == Malformed)
                    return Malformed;
            }
            return items;
        }

        /// <summary>A string that the end of the text cuts off is what there is of it.</summary>
        private string ParseString()
        {
            var read = new StringBuilder();
            position++;
            while (!AtEnd && text[position++] is var c and not '"')
            {
                if (c != '\\')
                    read.Append(c);
                else if (!AtEnd)
                    read.Append(Unescape(text[position++]));
            }
            return read.ToString();
        }

        private char? Unescape(char letter)
        {
            if (letter != 'u')
                return letter == '/' ? '/' : EscapeLetters.IndexOf(letter) is >= 0 and var index ? Escaped[index] : null;
            position += 4;
            return position <= text.Length
                ? (char)ushort.Parse(text.AsSpan(position - 4, 4), NumberStyles.AllowHexSpecifier)
                : throw new FormatException("The text ends inside an escape.");
        }

        private static object ParseNumber(string word) => word.Contains('.')
            ? double.Parse(word, CultureInfo.InvariantCulture)
            : (object)long.Parse(word, CultureInfo.InvariantCulture);

        /// <summary>Skips any commas, and takes the bracket if it comes next.</summary>
        private bool Closes(char bracket)
        {
            var closes = PeekPast(WhiteSpace + ",") == bracket;
            if (closes)
                position++;
            return closes;
        }

        private char? PeekPast(string skipped)
        {
            while (!AtEnd && skipped.Contains(text[position]))
                position++;
            return AtEnd ? null : text[position];
        }

        private string NextWord()
        {
            var start = position;
            while (!AtEnd && !WordBreak.Contains(text[position]))
                position++;
            return text[start..position];
        }
    }
}

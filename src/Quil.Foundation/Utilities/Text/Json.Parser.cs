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

        private enum TOKEN { NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL }

        public static object? Parse(string json) =>
            new Parser(json) is var parser && parser.ParseByToken(parser.NextToken(), depth: 0) is var value
            && value != Malformed ? value : null;

        /// <summary>
        /// A comma, a colon or a closing bracket where a value should be reads as null and leaves the rest alone.
        /// </summary>
        private object? ParseByToken(TOKEN token, int depth) => token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN when depth >= DeepestNesting => Malformed,
            TOKEN.CURLY_OPEN => ParseObject(depth + 1),
            TOKEN.SQUARED_OPEN => ParseArray(depth + 1),
            TOKEN.STRING => ParseString(),
            TOKEN.NUMBER => ParseNumber(NextWord()),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private object ParseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            position++;
            while (true)
            {
                switch (NextTokenPastCommas())
                {
                    case TOKEN.NONE:
                        return Malformed;
                    case TOKEN.CURLY_CLOSE:
                        return members;
                }

                // Whatever came, its first character is taken for the name's opening quote.
                var name = ParseString();
                if (NextToken() != TOKEN.COLON)
                    return Malformed;
                position++;
                if ((members[name] = ParseByToken(NextToken(), depth)) == Malformed)
                    return Malformed;
            }
        }

        private object ParseArray(int depth)
        {
            var items = new List<object?>();
            position++;
            while (true)
            {
                var token = NextTokenPastCommas();

                // A colon is never taken, so an array would meet it for ever.
                if (token is TOKEN.NONE or TOKEN.COLON)
                    return Malformed;
                if (token == TOKEN.SQUARED_CLOSE)
                    return items;
                if (ParseByToken(token, depth) is var item && item == Malformed)
                    return Malformed;
                items.Add(item);
            }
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

        /// <summary>Takes a closing bracket or a comma, and a word; leaves an opening bracket, a quote, a colon or a number.</summary>
        private TOKEN NextToken()
        {
            while (!AtEnd && WhiteSpace.Contains(text[position]))
                position++;
            if (AtEnd)
                return TOKEN.NONE;
            return text[position] switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '[' => TOKEN.SQUARED_OPEN,
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                '}' => Take(TOKEN.CURLY_CLOSE),
                ']' => Take(TOKEN.SQUARED_CLOSE),
                ',' => Take(TOKEN.COMMA),
                _ => NextWord() switch { "true" => TOKEN.TRUE, "false" => TOKEN.FALSE, "null" => TOKEN.NULL, _ => TOKEN.NONE },
            };
        }

        private TOKEN Take(TOKEN token)
        {
            position++;
            return token;
        }

        private TOKEN NextTokenPastCommas()
        {
            var token = TOKEN.COMMA;
            while (token == TOKEN.COMMA)
                token = NextToken();
            return token;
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

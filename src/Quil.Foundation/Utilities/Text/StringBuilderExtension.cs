/*
 * Builds its line appenders from two steps: Indented writes the margin, then an appender for the
 * chosen ending writes the text and the break. The indent level belongs to no single builder: it
 * is the one StringExtension keeps, so a change affects later indented appends to other builders
 * as well.
 */
using System.Text;

namespace Quil.Foundation.Utilities;

/// <summary>Appends indented lines, and lines with a chosen ending whatever the platform.</summary>
public static class StringBuilderExtension
{
    public static int Indent
    {
        get => StringExtension.Indent;
        set => StringExtension.Indent = value;
    }

    extension(StringBuilder sb)
    {
        public StringBuilder IndentAppend(string value) => sb.Indented().Append(value);

        // Ends the line as the platform does, unlike the Windows and Unix variants.
        public StringBuilder IndentAppendLine(string value) => sb.Indented().AppendLine(value);

        public StringBuilder AppendLineWindows(string value = "") => sb.Append(value).Append(StringExtension.WindowNewLine);

        // The text is a composite format, so a literal brace must be doubled. The ending is added
        // after formatting.
        public StringBuilder AppendLineWindowsFormat(string value, params ReadOnlySpan<object?> arguments) =>
            sb.AppendFormat(value, arguments).AppendLineWindows();

        public StringBuilder IndentAppendLineWindows(string value) => sb.Indented().AppendLineWindows(value);

        public StringBuilder IndentAppendLineWindowsFormat(string value, params ReadOnlySpan<object?> arguments) =>
            sb.Indented().AppendLineWindowsFormat(value, arguments);

        public StringBuilder AppendLineUnix(string value = "") => sb.Append(value).Append(StringExtension.UnixNewLine);

        public StringBuilder AppendLineUnixFormat(string value, params ReadOnlySpan<object?> arguments) =>
            sb.AppendFormat(value, arguments).AppendLineUnix();

        public StringBuilder IndentAppendLineUnix(string value) => sb.Indented().AppendLineUnix(value);

        public StringBuilder IndentAppendLineUnixFormat(string value, params ReadOnlySpan<object?> arguments) =>
            sb.Indented().AppendLineUnixFormat(value, arguments);

        // Writes the margin once, so only the first line of a multi-line value is indented.
        private StringBuilder Indented() => sb.Append(StringExtension.GetIndent(Indent));
    }
}

using System.Text;

namespace Quil.Foundation.Utilities;

// Wrapping, and edits to a list of lines.
public static partial class StringExtension
{
    private const int HeaderLines = 2;

    /// <summary>
    /// Leaves the text alone if its lines are short enough; otherwise flows it anew, with the platform's line breaks.
    /// </summary>
    public static string Wrap(this string input, int lineLength, string newLineSeparator)
    {
        if (input.Split(newLineSeparator).All(line => line.Length < lineLength))
            return input;

        var wrapped = new StringBuilder();
        var used = 0;
        foreach (var word in input.Replace(newLineSeparator, " ").Split(' '))
        {
            var joined = used + 1 + word.Length;
            (var gap, used) = used == 0 ? ("", word.Length)
                : joined > lineLength ? (Environment.NewLine, word.Length)
                : (" ", joined);
            wrapped.Append(gap).Append(word);
        }
        return wrapped.ToString();
    }

    public static void ReplaceWithLine(this List<string> lines, string searched, string newValue, bool findAll) =>
        Rewrite(lines, searched, findAll, _ => newValue);

    public static void RemoveFromLine(this List<string> lines, string removeElement, bool findAll) =>
        Rewrite(lines, removeElement, findAll, line => string.Concat(line.Split(removeElement)));

    /// <summary>Inserts before the last line that holds the text, but never among the first two.</summary>
    public static void InsertBefore(this List<string> lines, string searchedElement, string insertElement)
    {
        if (lines.FindLastIndex(line => line.Contains(searchedElement)) is >= HeaderLines and var index)
            lines.InsertRange(index, insertElement.Split('\n'));
    }

    /// <summary>Removes from a line that holds <paramref name="start"/> to the first that holds <paramref name="end"/>.</summary>
    public static void RemoveBetween(this List<string> lines, string start, string end)
    {
        var (first, last) = (-1, -1);
        for (var i = 0; i < lines.Count && (first < 0 || last < 0); i++)
        {
            if (lines[i].Contains(start))
                first = i;
            else if (lines[i].Contains(end))
                last = i;
        }
        if (first >= 0 && last >= first)
            lines.RemoveRange(first, last - first + 1);
    }

    private static void Rewrite(List<string> lines, string searched, bool findAll, Func<string, string> rewrite)
    {
        foreach (var index in lines.FindAllIndex(line => line.Contains(searched)).Take(findAll ? lines.Count : 1))
            lines[index] = rewrite(lines[index]);
    }
}

using Microsoft.CodeAnalysis.CSharp;

namespace Quil.Ecs.Generator;

/// <summary>Spells names, and joins pieces of generated code.</summary>
internal static class Text
{
    public static string Pascal(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Camel(this string name)
    {
        var camel = char.ToLowerInvariant(name[0]) + name.Substring(1);
        return SyntaxFacts.GetKeywordKind(camel) == SyntaxKind.None ? camel : $"@{camel}";
    }

    public static string WithoutSuffix(this string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name.Substring(0, name.Length - suffix.Length) : name;

    public static string Join<T>(this IEnumerable<T> items, Func<T, string> write, string separator = ", ") =>
        string.Join(separator, items.Select(write));

    /// <summary>One piece of code per item, as the members or statements of a block at the given depth.</summary>
    public static string Lines<T>(this IEnumerable<T> items, Func<T, string> write, int depth = 1) =>
        items.Join(write, "\n").Replace("\n", "\n" + new string(' ', 4 * depth));
}

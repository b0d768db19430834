namespace Quil.Game.Debugging;

/// <summary>A generated line, and the text by which a source file shows that it needs it.</summary>
public sealed class UnusedCodeHelper
{
    public string Line = "", SearchKey = "", SortKey = "";
    public bool IsUsed;
}

/// <summary>A class to write, and every line that it could hold.</summary>
public sealed class UnusedCodeStripperContext
{
    public string? NameSpace;
    public string TypeName = "", AbsolutePath = "";
    public List<UnusedCodeHelper> Codes = [];

    /// <summary>Whether unused lines are kept for an editor's builds.</summary>
    public bool EmitEditorOnlyFields = true;

    /// <summary>Only files that hold this text are searched.</summary>
    public string? SourceFileFilter;
}

/// <summary>Writes a generated class so that only the lines which some source file uses are shipped.</summary>
public static class UnusedCodeStripper
{
    public const string DEFINE_NO_STRIP = "NO_STRIP";
    public const string EditorSymbol = "HOST_EDITOR";

    private const string Guard = $"#if {DEFINE_NO_STRIP}", EndGuard = "#endif", Indent = "    ";

    /// <summary>
    /// Says whether the file had to be written. It searches the whole project unless it is given other sources.
    /// </summary>
    public static bool Generate(UnusedCodeStripperContext context, IEnumerable<SourceFileAnalyzer.FileDescriptor>? sources = null)
    {
        var searched =
            (sources ?? SourceFileAnalyzer.SourceFiles).Where(file => file.Text.Contains(context.SourceFileFilter ?? ""));
        foreach (var code in context.Codes.Where(code => !code.IsUsed))
            code.IsUsed = SourceFileAnalyzer.IsStringUsedInFile(searched, code.SearchKey, context.AbsolutePath);

        var text = Compose(context);
        if (File.Exists(context.AbsolutePath) && File.ReadAllText(context.AbsolutePath) == text)
            return false;
        AtomicFile.Write(context.AbsolutePath, text);
        return true;
    }

    private static string Compose(UnusedCodeStripperContext context)
    {
        var hasNamespace = !string.IsNullOrEmpty(context.NameSpace);
        var margin = hasNamespace ? Indent : "";
        var members = context.Codes.OrderBy(code => code.SortKey, StringComparer.Ordinal)
            .ToLookup(code => code.IsUsed, code => margin + Indent + code.Line);
        var guardsAll = context.EmitEditorOnlyFields && !members.Contains(true);

        var lines = new List<string>();
        if (context.EmitEditorOnlyFields)
            lines.AddRange($"#if {EditorSymbol}", $"#define {DEFINE_NO_STRIP}", EndGuard, "");
        if (guardsAll)
            lines.Add(Guard);
        if (hasNamespace)
            lines.AddRange($"namespace {context.NameSpace}", "{", "");

        lines.AddRange([$"{margin}public partial class {context.TypeName}", margin + "{", "", .. members[true]]);
        if (context.EmitEditorOnlyFields)
            lines.AddRange(guardsAll ? members[false] : ["", Guard, .. members[false], EndGuard]);
        lines.AddRange("", margin + "}");

        if (hasNamespace)
            lines.Add("}");
        lines.Add(guardsAll ? EndGuard : "");
        return string.Join(StringExtension.WindowNewLine, lines);
    }
}

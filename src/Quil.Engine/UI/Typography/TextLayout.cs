using System.Text;

namespace Quil.Engine.UI;

/// <summary>A text broken into lines that fit a width. All measures are in ems.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsLine = "、。，．！？：；）」』】ー…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";
    private const string NeverEndsLine = "（「『【(";
    private const float Tolerance = 1e-3f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public IReadOnlyList<Line> Lines => lines;
    public float Width { get; private set; }

    public void Set(string text, FontWeight weight, float tracking, float maxWidth, bool isRich = false)
    {
        glyphs.Clear();
        lines.Clear();
        Width = 0;

        // A character is at most a glyph: grown once to that, and not by doubling as it fills, a longer text than the
        // label has shown before leaves one array of garbage and not a train of them.
        glyphs.EnsureCapacity(text.Length);

        var (start, lastBreak, pen, previous) = (0, 0, 0f, default(Rune));
        var rest = text.AsSpan();
        var isBold = false;
        while (!rest.IsEmpty)
        {
            if (isRich && (isBold ? "</b>" : "<b>") is var tag && rest.StartsWith(tag))
            {
                rest = rest[tag.Length..];
                isBold = !isBold;
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (character.Value == '\n')
                (start, pen) = (EndLine(start, glyphs.Count), 0);
            if (Rune.IsControl(character))
                continue;

            var glyph = Fonts.Find(character, isBold ? FontWeight.SemiBold : weight)
                ?? Fonts.Find(Rune.ReplacementChar, weight).GetValueOrDefault();
            var isSpace = character.Value == ' ';
            if (MayBreakBetween(previous, character))
                lastBreak = glyphs.Count;
            if (!isSpace && glyphs.Count > start && pen + glyph.Advance - glyphs[start].X > maxWidth + Tolerance)
                start = EndLine(start, lastBreak > start ? lastBreak : glyphs.Count);

            glyphs.Add(new(glyph, pen, isSpace));
            (pen, previous) = (pen + glyph.Advance + tracking, character);
        }
        if (text != "")
            EndLine(start, glyphs.Count);
    }

    // Korean is written with spaces and breaks at them; Japanese and Chinese break between nearly any two characters.
    private static bool MayBreakBetween(Rune before, Rune after) =>
        before.Value is ' ' or '-' || ((IsIdeographic(before) || IsIdeographic(after))
            && !NeverStartsLine.Contains((char)after.Value) && !NeverEndsLine.Contains((char)before.Value));

    private static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private int EndLine(int start, int next)
    {
        var end = next;
        while (end > start && glyphs[end - 1].IsSpace)
            end--;
        var width = end > start ? glyphs[end - 1].X + glyphs[end - 1].Glyph.Advance - glyphs[start].X : 0;
        lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
        return next;
    }

    /// <summary>A glyph and how far along its paragraph it stands.</summary>
    public readonly record struct PlacedGlyph(Glyph Glyph, float X, bool IsSpace);

    public readonly record struct Line(int Start, int End, float Width);
}

using SkiaSharp;

namespace Quil.Engine.UI;

/// <summary>One character as a font draws it. Its advance is in ems.</summary>
public readonly record struct Glyph(Font Font, ushort Id, float Advance);

/// <summary>A typeface that is opened when a character is first asked of it.</summary>
public sealed class Font(string name, Func<SKTypeface?> open) : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private readonly Lazy<SKFont?> face = new(() => open() is { } typeface
        ? new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true }
        : null);

    public string Name => name;

    /// <summary>The glyph of a code point, or null if this font has none.</summary>
    public Glyph? Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Measure(codePoint);
        return glyph;
    }

    public void Dispose()
    {
        if (face.IsValueCreated)
            face.Value?.Dispose();
    }

    public override string ToString() => name;

    /// <summary>A glyph's outline in pixels, with y running down from the baseline.</summary>
    internal SKPath? Outline(ushort id, float size)
    {
        face.Value!.Size = size;
        return face.Value.GetGlyphPath(id);
    }

    private Glyph? Measure(int codePoint)
    {
        if (face.Value is not { } font || font.GetGlyph(codePoint) is not (> 0 and var id))
            return null;
        font.Size = MeasuringSize;
        return new(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}

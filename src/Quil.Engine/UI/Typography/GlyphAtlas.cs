using SkiaSharp;

namespace Quil.Engine.UI;

/// <summary>A rasterised glyph: where it is kept, and the pixels that it covers measured from the pen.</summary>
internal readonly record struct GlyphImage(Texture? Texture, Rect Uv, Rect Box);

/// <summary>Rasterises each glyph once for each size that it is shown at, and starts afresh when its texture is full.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>How many places within a pixel a glyph is drawn for, so that small text is evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int Margin = 1;

    private readonly Dictionary<(Font Font, ushort Id, float Size, int Phase), GlyphImage> images = [];
    private Texture texture = new(Side, Side, TextureFormat.Mask);
    private int x, y, shelfHeight;

    public GlyphImage Get(Glyph glyph, float pixelSize, int phase)
    {
        var key = (glyph.Font, glyph.Id, pixelSize, phase);
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Rasterise(glyph, pixelSize, (float)phase / Phases);
        return image;
    }

    public void Dispose() => texture.Dispose();

    private GlyphImage Rasterise(Glyph glyph, float pixelSize, float shift)
    {
        using var outline = glyph.Font?.Outline(glyph.Id, pixelSize);
        if (outline is null or { IsEmpty: true })
            return default;

        // The outline's y runs down and the texture's rows run up.
        var bounds = outline.Bounds;
        var (left, bottom) = ((int)MathF.Floor(bounds.Left) - Margin, (int)MathF.Floor(-bounds.Bottom) - Margin);
        var width = Math.Min(Side, (int)MathF.Ceiling(bounds.Right + shift) + Margin - left);
        var height = Math.Min(Side, (int)MathF.Ceiling(-bounds.Top) + Margin - bottom);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(shift - left, -bottom);
        canvas.Scale(1, -1);
        canvas.DrawPath(outline, paint);

        MakeRoom(width, height);
        texture.Write(x, y, width, height, bitmap.GetPixelSpan());
        var uv = new Rect(new Vector2(x, y) / Side, new Vector2(width, height) / Side);
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return new(texture, uv, new(left, bottom, width, height));
    }

    private void MakeRoom(int width, int height)
    {
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height <= Side)
            return;
        texture.Dispose();
        images.Clear();
        (texture, x, y, shelfHeight) = (new(Side, Side, TextureFormat.Mask), 0, 0, 0);
    }
}

using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

/// <summary>
/// A sprite drawn into texels at every level of detail, with a clear margin, ready for an atlas. The texels lie outside
/// the collector's heap, and go as soon as the device has its copy.
/// </summary>
internal sealed class Raster
{
    public const int LevelCount = 5;

    /// <summary>Sizes and places are multiples of this, so that no level mixes one sprite with another.</summary>
    public const int Block = 1 << (LevelCount - 1);
    private const int Margin = Block / 2;
    private const int BandHeight = 48;
    private const int MostBands = 10;

    private UnmanagedTexels? texels;

    public Raster(ArtFile file, float pixelScale)
    {
        var density = file.DensityAt(pixelScale);
        (Width, Height) = (Padded(file.Extent.Width * density), Padded(file.Extent.Height * density));
        Area = new(file.Extent.Min - new Vector2(Margin / density), new Vector2(Width, Height) / density);

        using var drawn = Rasteriser.Draw(file, Area, Width, Height);
        var mask = new UnmanagedTexels(LevelStart(LevelCount, TextureFormat.Mask));
        var largest = mask.GetSpan()[..(Width * Height)];
        Format = ExtractAlpha(drawn.GetPixelSpan(), largest) ? TextureFormat.Mask : TextureFormat.Color;
        Outline = Trace(largest);
        if (Format == TextureFormat.Mask)
        {
            texels = mask;
        }
        else
        {
            ((IDisposable)mask).Dispose();
            texels = new UnmanagedTexels(LevelStart(LevelCount, Format));
            drawn.GetPixelSpan().CopyTo(texels.GetSpan());
        }

        // Halved here, on a painter's thread, rather than as the texels are copied in the middle of a load.
        var all = texels.GetSpan();
        for (var level = 1; level < LevelCount; level++)
        {
            Halve(all[LevelStart(level - 1, Format)..LevelStart(level, Format)],
                all[LevelStart(level, Format)..LevelStart(level + 1, Format)], Width >> level, Height >> level, (int)Format);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }

    /// <summary>How many bytes its texels take, at all levels.</summary>
    public int Length => LevelStart(LevelCount, Format);

    /// <summary>What the texels cover, in the sprite's units.</summary>
    public Rect Area { get; }

    /// <summary>
    /// Pairs of a left and a right point, bottom to top, that hug the drawing so that little clear area is filled.
    /// </summary>
    public Vector2[] Outline { get; }

    /// <summary>The texels of a level, until they are released.</summary>
    public ReadOnlyMemory<byte> Level(int level) => (texels ?? throw new ObjectDisposedException(nameof(Raster)))
        .Memory[LevelStart(level, Format)..LevelStart(level + 1, Format)];

    /// <summary>Gives back the texels, once the device has its copy.</summary>
    public void Release()
    {
        ((IDisposable?)texels)?.Dispose();
        texels = null;
    }

    private static int Padded(float texels) => ((int)MathF.Ceiling(texels) + 2 * Margin + Block - 1) / Block * Block;

    /// <summary>Copies out the alpha, and tells whether the drawing is white throughout.</summary>
    private static bool ExtractAlpha(ReadOnlySpan<byte> texels, Span<byte> mask)
    {
        var colors = MemoryMarshal.Cast<byte, Color32>(texels);
        var isWhite = true;
        for (var i = 0; i < mask.Length; i++)
        {
            var color = colors[i];
            mask[i] = color.A;
            isWhite &= color.R + color.G + color.B + 6 >= 3 * color.A;
        }
        return isWhite;
    }

    /// <summary>Where a level starts among the texels, which hold them all, the largest first.</summary>
    private int LevelStart(int level, TextureFormat format)
    {
        var start = 0;
        for (var i = 0; i < level; i++)
            start += (Width >> i) * (Height >> i) * (int)format;
        return start;
    }

    private static void Halve(ReadOnlySpan<byte> source, Span<byte> half, int width, int height, int channels)
    {
        var stride = 2 * width * channels;
        for (int y = 0, to = 0; y < height; y++)
        {
            for (var from = 2 * y * stride; from < (2 * y + 1) * stride; from += 2 * channels)
            {
                for (var i = from; i < from + channels; i++)
                    half[to++] =
                        (byte)((source[i] + source[i + channels] + source[i + stride] + source[i + stride + channels] + 2) / 4);
            }
        }
    }

    private Vector2[] Trace(ReadOnlySpan<byte> mask)
    {
        const byte clear = 0;
        if (!mask.ContainsAnyExcept(clear))
            return [];
        var bottom = Math.Max(0, mask.IndexOfAnyExcept(clear) / Width - Margin);
        var top = Math.Min(Height, mask.LastIndexOfAnyExcept(clear) / Width + 1 + Margin);
        var bands = Math.Clamp((top - bottom) / BandHeight, 1, MostBands);
        int Row(int border) => bottom + (top - bottom) * border / bands;

        var outline = new Vector2[2 * (bands + 1)];
        for (var border = 0; border <= bands; border++)
        {
            // A border is as wide as the bands on both sides of it, so the straight edges between borders cut nothing off.
            var (left, right) = (Width, 0);
            for (var y = Math.Max(bottom, Row(border - 1) - Margin); y < Math.Min(top, Row(border + 1) + Margin); y++)
            {
                var row = mask.Slice(y * Width, Width);
                if (row.IndexOfAnyExcept(clear) is >= 0 and var first)
                    (left, right) =
                        (Math.Min(left, first - Margin), Math.Max(right, row.LastIndexOfAnyExcept(clear) + 1 + Margin));
            }
            outline[2 * border] = PointAt(Math.Clamp(left, 0, right), Row(border));
            outline[2 * border + 1] = PointAt(Math.Min(right, Width), Row(border));
        }
        return outline;
    }

    private Vector2 PointAt(int x, int y) => Area.Min + new Vector2(x, y) / new Vector2(Width, Height) * Area.Size;
}

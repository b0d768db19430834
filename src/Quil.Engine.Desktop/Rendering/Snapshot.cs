/*
 * Holds pixels whose first row is the bottom one, and turns them into opaque bitmaps and PNG
 * files. The instance SavePng goes through ToBitmap, which flips the rows, and then through the
 * static overload, which encodes a given bitmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quil.Engine.Desktop;

/// <summary>A picture read back from the device, with its origin at the bottom left like the screen's.</summary>
public sealed class Snapshot(int width, int height, Color32[] pixels)
{
    public int Width => width;
    public int Height => height;

    public Color this[int x, int y] => pixels[y * width + x] with { A = byte.MaxValue };

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            // Skia's rows start at the top, so at a height of 4 row 0 lands in row 3.
            for (var x = 0; x < width; x++)
                rows[(height - 1 - y) * width + x] = pixels[y * width + x] with { A = byte.MaxValue };
        }
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = ToBitmap();
        SavePng(bitmap, path);
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        const int QuickCompression = 2;

        // The full path comes first, since a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixmap = bitmap.PeekPixels();
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression)))
            throw new IOException($"{path} could not be written.");
    }
}

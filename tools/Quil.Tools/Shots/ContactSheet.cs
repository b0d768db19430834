/*
 * Draws pictures into one bitmap, cell by cell from left to right and then down, each with a
 * caption beneath. The bitmap is sized at construction from the expected count, so no more than
 * that many pictures should be added before saving.
 */
using Quil.Engine.Desktop;
using SkiaSharp;

namespace Quil.Tools.Shots;

/// <summary>Captioned pictures in a grid.</summary>
internal sealed class ContactSheet(int count, int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int Gap = 2;
    private const int CaptionHeight = 18;

    /// <summary>
    /// Rows are rounded up: 7 pictures in 3 columns need (7 + 3 - 1) / 3 = 3.
    /// </summary>
    private readonly SKBitmap sheet = Blank(
        Math.Min(count, columns) * (cellWidth + Gap), (count + columns - 1) / columns * (cellHeight + CaptionHeight));

    private readonly SKFont font = new(
        SKTypeface.FromData(SKData.Create(typeof(Engine.Runtime).Assembly.GetManifestResourceStream("OpenSans-Regular.ttf"))),
        12);

    /// <summary>
    /// Both the number of cells used and the index of the next: in 3 columns, 4 means column 1 of
    /// row 1, counted from 0.
    /// </summary>
    private int filled;

    /// <summary>Fills the next cell with the middle of a picture, at its full height.</summary>
    public void Add(Snapshot picture, string caption)
    {
        var cell = SKRect.Create(filled % columns * (cellWidth + Gap), filled / columns * (cellHeight + CaptionHeight),
            cellWidth, cellHeight);
        // The width of the slice that has the cell's shape, which keeps the picture undistorted.
        // For a square cell, a 1920 × 1080 picture gives a slice 1080 wide, starting at 420.
        var width = (float)picture.Height * cellWidth / cellHeight;
        using var bitmap = picture.ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.DrawImage(image, SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height), cell,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawText(caption, cell.Left + 3, cell.Bottom + font.Size + 1, SKTextAlign.Left, font, ink);
        filled++;
    }

    public void Save(string path) => Snapshot.SavePng(sheet, path);

    public void Dispose()
    {
        sheet.Dispose();
        font.Dispose();
    }

    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Black);
        return bitmap;
    }
}

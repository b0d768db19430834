using SkiaSharp;
using Svg.Skia;

namespace Quil.Engine.Rendering;

/// <summary>Draws art files into texels, bottom row first. It touches no runtime, so any thread may call it.</summary>
internal static class Rasteriser
{
    /// <summary>One of each kind of thing that art is drawn with.</summary>
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
        <defs><radialGradient id="r"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-opacity="0"/></radialGradient>
        <linearGradient id="l" gradientUnits="userSpaceOnUse"><stop offset="0"/></linearGradient></defs>
        <g transform="rotate(10)" opacity="0.5"><circle cx="9" cy="9" r="8" fill="url(#r)"/><ellipse rx="4" ry="2" fill="url(#l)"/></g>
        <polygon fill="none" points="0,0 4,0 4,4"/><rect x="1" y="1" width="3" height="3" fill="#fff"/>
        <path fill="#fff" fill-opacity="0.5" fill-rule="evenodd" stroke="#fff" stroke-width="2" stroke-linejoin="round"
          stroke-linecap="round" d="M1 1l30 0 0 30-30 0zM5 5l3 0 0 3z"/>
        </svg>
        """;

    /// <summary>
    /// Reads and draws a small sampler, so that the code that reads SVG files is made ready before a map needs it. The
    /// first file read takes a good half second longer than any later one.
    /// </summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        using var sampler = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Sampler));
        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(svg.Load(sampler));
    }

    /// <summary>Exactly the file's own rectangle, so that it repeats without a seam.</summary>
    public static byte[] Tile(ArtFile file, int width, int height)
    {
        using var bitmap = Draw(file, file.Rect, width, height);
        return bitmap.Bytes;
    }

    /// <summary>
    /// A rectangle of the file's space as premultiplied colour, in memory that is freed as soon as it is disposed.
    /// </summary>
    public static SKBitmap Draw(ArtFile file, Rect area, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.X, -area.Y);

        using var blur = file.Blur > 0 ? SKImageFilter.CreateBlur(file.Blur, file.Blur) : null;
        using var blurred = new SKPaint { ImageFilter = blur };
        if (blur is not null)
            canvas.SaveLayer(blurred);

        // Both kinds of file are drawn into the unit square, top down.
        canvas.Translate(file.Rect.X, file.Rect.YMax);
        canvas.Scale(file.Rect.Width, -file.Rect.Height);
        if (file.IsSvg)
            DrawSvg(canvas, file);
        else
            DrawBitmap(canvas, file);
        canvas.RestoreToCount(1);
        return bitmap;
    }

    private static void DrawSvg(SKCanvas canvas, ArtFile file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file.FullPath) ?? throw new InvalidDataException("there is nothing to draw");
        canvas.Scale(1 / picture.CullRect.Width, 1 / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
    }

    private static void DrawBitmap(SKCanvas canvas, ArtFile file)
    {
        using var image = SKImage.FromEncodedData(file.FullPath) ?? throw new InvalidDataException("expected a PNG picture");
        canvas.DrawImage(image, new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}

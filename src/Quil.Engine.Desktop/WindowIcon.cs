/*
 * Draws an SVG to a bitmap on a pool thread and then hands its pixels to SDL as the window's icon.
 * Where the file is missing, the window is left as it was.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>Gives a window the icon that is drawn in the content folder.</summary>
internal static class WindowIcon
{
    private const string File = "icon.svg";
    private const int Size = 128;

    /// <summary>Draws it off the frame loop, so that the first frame doesn't wait for it.</summary>
    public static async Task ApplyAsync(Window window)
    {
        if (Content.Folder.FullPath(File) is not { } path)
            return;
        using var icon = await Task.Run(() => Draw(path));
        Apply(window, icon);
    }

    private static SKBitmap Draw(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new ContentException($"{File}:1: expected an SVG picture");
        using var drawn = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(drawn);
        canvas.Clear();
        // The width sets the scale for both axes: a picture 64 wide is drawn at twice its size.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        // Skia draws with premultiplied alpha, and ReadPixels converts that to the straight alpha
        // of this bitmap.
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    private static unsafe void Apply(Window window, SKBitmap icon)
    {
        // The surface only borrows the icon's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy for the window.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}

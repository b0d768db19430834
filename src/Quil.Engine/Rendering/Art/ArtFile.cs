using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Quil.Engine.Rendering;

/// <summary>What an art file says of itself: all that is needed to lay it out without drawing it.</summary>
/// <param name="Rect">What it covers, in world units with y up.</param>
/// <param name="Density">Texels to a world unit in a window of the fixed screen's size; an SVG's <c>data-density</c>.</param>
/// <param name="Blur">The standard deviation of its blur in world units; an SVG's <c>data-blur</c>, which is in its own.</param>
internal sealed record ArtFile(string Name, string FullPath, Rect Rect, float Density, float Blur)
{
    private const float SvgUnits = 100;
    private const float PlayPlaneDensity = 260;
    private const float LongestSide = 1980;

    public bool IsSvg => Name.EndsWith(".svg", StringComparison.Ordinal);

    /// <summary>Its size in bytes, which says roughly how long it takes to draw.</summary>
    public long Length { get; } = new FileInfo(FullPath).Length;

    /// <summary>What it covers once blurred.</summary>
    public Rect Extent => Rect.Grown(2.5f * Blur);

    public static ArtFile Open(string name)
    {
        var path = Content.Folder.FullPath(name)!;
        return name.EndsWith(".svg", StringComparison.Ordinal) ? OpenSvg(name, path) : OpenBitmap(name, path);
    }

    /// <summary>The density to draw it at: higher in a large window if that would show, and lower if it is huge.</summary>
    public float DensityAt(float pixelScale) => MathF.Min(
        Density * (IsSvg && Blur == 0 ? pixelScale : 1),
        LongestSide / MathF.Max(Extent.Width, Extent.Height));

    private static ArtFile OpenBitmap(string name, string path) => SKBitmap.DecodeBounds(path) is { Width: > 0 } size
        ? new(name, path, Rect.Around(Vector2.Zero, new Vector2(size.Width, size.Height) / PlayPlaneDensity), PlayPlaneDensity, 0)
        : throw new ContentException($"{name}:1: expected a PNG picture");

    private static ArtFile OpenSvg(string name, string path)
    {
        try
        {
            using var svg = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
            svg.MoveToContent();
            if (Numbers(svg, "viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
                throw new ContentException($"{name}:1: expected a viewBox of four numbers");
            return new(
                name,
                path,
                new(new Vector2(left, -top - height) / SvgUnits, new Vector2(width, height) / SvgUnits),
                Numbers(svg, "data-density") is [> 0 and var density] ? density : PlayPlaneDensity,
                Numbers(svg, "data-blur") is [> 0 and var blur] ? blur / SvgUnits : 0);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new ContentException($"{name}:{(fault as XmlException)?.LineNumber ?? 1}: {fault.Message}");
        }
    }

    private static float[] Numbers(XmlReader svg, string attribute) =>
    [
        .. (svg.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

namespace Quil.Engine.Rendering;

/// <summary>The sprites that have been rasterised, and the pages that hold them.</summary>
internal sealed class Atlas
{
    private const float LargestPixelScale = 2;

    private readonly List<AtlasPage> pages = [];

    public float Magnification { get; set; } = 1;

    /// <summary>Where a sprite is, rasterising it now if no scene has asked for it before.</summary>
    public AtlasPlace PlaceOf(Sprite sprite)
    {
        if (sprite.Place is null)
            Add([sprite]);
        return sprite.Place!;
    }

    /// <summary>
    /// Gets a scene's art ready. Pages that are mostly of no more use are let go only when new art needs room, so
    /// loading the same map again draws nothing anew.
    /// </summary>
    public void Prepare(HashSet<Sprite> wanted)
    {
        if (wanted.All(sprite => sprite.Place is not null))
            return;

        static int Size(IEnumerable<Sprite> sprites) => sprites.Sum(sprite => sprite.Place!.TexelCount);
        foreach (var page in pages.Where(page => Size(page.Sprites.Where(wanted.Contains)) < 0.75f * Size(page.Sprites)).ToList())
        {
            page.Release();
            pages.Remove(page);
        }
        Add([.. wanted.Where(sprite => sprite.Place is null)]);
    }

    private void Add(Sprite[] sprites)
    {
        var pixelScale = Math.Clamp(Graphics.PixelScale, 1, LargestPixelScale) * Magnification;
        var drawn = new (Sprite Sprite, Raster? Raster, string? Fault)[sprites.Length];
        Parallel.For(0, sprites.Length, i =>
        {
            try
            {
                drawn[i] = (sprites[i], new Raster(sprites[i].File, pixelScale), null);
            }
            catch (Exception fault)
            {
                drawn[i] = (sprites[i], null, fault.Message);
            }
        });

        foreach (var (sprite, raster, fault) in drawn.OrderByDescending(result => result.Raster?.Height))
        {
            if (raster is null)
            {
                sprite.Place = AtlasPlace.Nowhere;
                Content.Report(new($"{sprite.Path}:1: {fault}"));
            }
            else if (!pages.Exists(page => page.TryAdd(sprite, raster)))
            {
                pages.Add(new(raster.Format));
                pages[^1].TryAdd(sprite, raster);
            }
        }
    }
}

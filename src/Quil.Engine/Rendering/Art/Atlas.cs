namespace Quil.Engine.Rendering;

/// <summary>The sprites that have been rasterised, and the pages that hold them.</summary>
internal sealed class Atlas
{
    private const float LargestPixelScale = 2;

    /// <summary>
    /// Before a load's art is copied to the device, if it is at least this large, the collector runs: building a scene
    /// leaves tens of megabytes of garbage in the first generation, which would otherwise still be there as the texels
    /// and the device's first shaders come to need memory of their own.
    /// </summary>
    private const long ArtOfALoad = 4 << 20;

    private readonly List<AtlasPage> pages = [];

    /// <summary>Rasterises on all cores but one, which is left to build the scene that the art is for.</summary>
    private static readonly TaskFactory Painters = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 1)).ConcurrentScheduler);

    public float Magnification { get; set; } = 1;

    /// <summary>The device that the pages are copied to, if it is known.</summary>
    public IGraphicsDevice? Device { get; set; }

    private float PixelScale => Math.Clamp(Graphics.PixelScale, 1, LargestPixelScale) * Magnification;

    /// <summary>Where a sprite is, rasterising it now if no scene has asked for it before.</summary>
    public AtlasPlace PlaceOf(Sprite sprite)
    {
        if (sprite.Place is null)
            Add([sprite], snug: false);
        return sprite.Place!;
    }

    /// <summary>
    /// Readies the code that reads art on another thread, so that the first scene need not wait for it. Should that
    /// fail, the first sprite will say why.
    /// </summary>
    public static void WarmUp() => Painters.StartNew(Rasteriser.WarmUp);

    /// <summary>
    /// Starts rasterising a sprite on another thread, as soon as it is known that a scene will want it, so that the
    /// work is done while the scene is still being built.
    /// </summary>
    public void Foresee(Sprite sprite)
    {
        var scale = PixelScale;
        if (sprite.Place is null && sprite.Drawing?.Scale != scale)
            sprite.Drawing = new(scale, Painters.StartNew(() => Draw(sprite.File, scale)));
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
        Add([.. wanted.Where(sprite => sprite.Place is null)], snug: true);
    }

    private static Drawn Draw(ArtFile file, float scale)
    {
        try
        {
            return new(new Raster(file, scale), null);
        }
        catch (Exception fault)
        {
            return new(null, fault.Message);
        }
    }

    private void Add(Sprite[] sprites, bool snug)
    {
        // The longest files take longest to read, so they start first and no thread is left with one at the end.
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.File.Length))
            Foresee(sprite);
        var drawn = sprites.Select(sprite => (Sprite: sprite, sprite.Drawing!.Work.Result)).ToList();
        foreach (var sprite in sprites)
            sprite.Drawing = null;
        if (snug && drawn.Sum(drawing => (long?)drawing.Result.Raster?.Length) > ArtOfALoad)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        foreach (var (sprite, (raster, fault)) in drawn.OrderByDescending(drawing => drawing.Result.Raster?.Height))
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
        foreach (var page in pages)
        {
            page.Trim(snug);
            page.WriteAdded(Upload);
        }
    }

    private bool Upload(Texture texture) => Device?.Upload(texture) ?? false;
}

/// <summary>A sprite being rasterised at a pixel scale.</summary>
internal sealed record Drawing(float Scale, Task<Drawn> Work);

/// <summary>A sprite's texels, or why there are none.</summary>
internal readonly record struct Drawn(Raster? Raster, string? Fault);

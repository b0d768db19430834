namespace Quil.Engine.Rendering;

/// <summary>
/// Where a sprite's texels are: a point of the sprite, times the scale plus the offset, is a point of the texture.
/// </summary>
internal sealed record AtlasPlace(Texture? Texture, Vector2 Scale, Vector2 Offset, Vector2[] Outline, int TexelCount)
{
    /// <summary>The place of a sprite that could not be drawn.</summary>
    public static AtlasPlace Nowhere => new(null, default, default, [], 0);
}

/// <summary>One texture of sprites, packed on shelves.</summary>
internal sealed class AtlasPage(TextureFormat format)
{
    private readonly List<(int Y, int Height, int Filled)> shelves = [];
    private readonly List<(Raster Raster, int X, int Y)> unwritten = [];

    public Texture Texture { get; } = new(SideFor(format), SideFor(format), format, Raster.LevelCount);
    public List<Sprite> Sprites { get; } = [];

    /// <summary>Finds the sprite a place, whose texels are written only once the page has been trimmed.</summary>
    public bool TryAdd(Sprite sprite, Raster raster)
    {
        if (raster.Format != format || Reserve(raster.Width, raster.Height) is not var (x, y))
            return false;

        var scale = new Vector2(raster.Width, raster.Height) / raster.Area.Size / new Vector2(Texture.Width, Texture.Height);
        var offset = new Vector2(x, y) / new Vector2(Texture.Width, Texture.Height) - raster.Area.Min * scale;
        sprite.Place = new(Texture, scale, offset, raster.Outline, raster.Width * raster.Height);
        Sprites.Add(sprite);
        unwritten.Add((raster, x, y));
        return true;
    }

    /// <summary>
    /// Writes the texels of the sprites added since last time. A device that takes each raster's texels at once lets
    /// them go straight away, so that the texels of a whole load are never held twice.
    /// </summary>
    public void WriteAdded(Func<Texture, bool> upload)
    {
        foreach (var (raster, x, y) in unwritten)
        {
            for (var level = 0; level < Raster.LevelCount; level++)
            {
                Texture.Write(new(
                    level, x >> level, y >> level, raster.Width >> level, raster.Height >> level, raster.Level(level)));
            }

            // Texels that are still to be taken are given back by the collector once nothing holds them.
            if (upload(Texture))
                raster.Release();
        }
        unwritten.Clear();
    }

    /// <summary>
    /// Lets the device keep only the shelves that are taken and a row of blocks above them, clear as beyond a texture's
    /// edge, if the device has yet to make its copy: the last page of a load is seldom full, and a sprite first drawn in
    /// play would otherwise take a whole page to itself. A page that is not <paramref name="snug"/> keeps room to grow to a
    /// power of two, for more such sprites in the same picture. It takes nothing new on shelves that it no longer has.
    /// </summary>
    public void Trim(bool snug)
    {
        var taken = (shelves is [.., var last] ? last.Y + last.Height : 0) + Raster.Block;
        var height = Math.Min(Texture.Height, snug ? taken : (int)BitOperations.RoundUpToPowerOf2((uint)taken));
        if (height == Texture.Height || Texture.IsSeen)
            return;
        var stretch = new Vector2(1, (float)Texture.Height / height);
        Texture.Crop(height);
        foreach (var sprite in Sprites)
            sprite.Place = sprite.Place! with { Scale = sprite.Place.Scale * stretch, Offset = sprite.Place.Offset * stretch };
    }

    public void Release()
    {
        foreach (var sprite in Sprites)
            sprite.Place = null;
        Texture.Dispose();
    }

    // Both kinds of page take the same memory.
    private static int SideFor(TextureFormat format) => format == TextureFormat.Mask ? 4096 : 2048;

    private (int X, int Y)? Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Height >= height && shelves[i].Filled + width <= Texture.Width;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }
        if (best < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + height > Texture.Height)
                return null;
            best = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var shelf = shelves[best];
        shelves[best] = shelf with { Filled = shelf.Filled + width };
        return (shelf.Filled, shelf.Y);
    }
}

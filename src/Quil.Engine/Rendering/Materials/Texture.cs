namespace Quil.Engine.Rendering;

/// <summary>What a texel holds. Its value is the number of bytes that it takes.</summary>
public enum TextureFormat
{
    /// <summary>How much of the texel is covered in white.</summary>
    Mask = 1,

    /// <summary>Red, green, blue and alpha, premultiplied.</summary>
    Color = 4,
}

/// <summary>Texels on their way to the device.</summary>
public readonly record struct TexturePatch(int Level, int X, int Y, int Width, int Height, ReadOnlyMemory<byte> Texels);

/// <summary>A picture on the device, clear at first, with its first row at v = 0. One from content repeats.</summary>
[AssetFolder("textures", ".svg", ".png")]
public class Texture : Asset, IDisposable
{
    private readonly Queue<TexturePatch> patches = [];
    private ArtFile? unread;


    public Texture(int width, int height, TextureFormat format, int levels = 1) =>
        (Width, Height, Format, Levels) = (width, height, format, levels);

    private Texture() : this(1, 1, TextureFormat.Color) { }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; }

    /// <summary>How many sizes it is kept at, each half the last.</summary>
    public int Levels { get; }
    public bool Repeats { get; private set; }

    /// <summary>A disposed texture can still be drawn in this frame, after which the device lets it go.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Whether the device has begun to copy it.</summary>
    internal bool IsSeen { get; private set; }

    /// <summary>Replaces a rectangle of texels, given row by row.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> texels) =>
        Write(new(0, x, y, width, height, texels.ToArray()));

    /// <summary>For the device: the next change that it has not yet seen.</summary>
    public bool TakePatch(out TexturePatch patch)
    {
        IsSeen = true;
        ReadArt();
        return patches.TryDequeue(out patch);
    }

    public void Dispose() => IsDisposed = true;

    /// <summary>Cuts off its top, before the device has made its copy, keeping the patches that have been written.</summary>
    internal void Crop(int height)
    {
        if (IsSeen || height > Height || height < 1)
            throw new InvalidOperationException("Only a texture that the device has not seen can be cut down.");
        Height = height;
    }

    internal void Write(TexturePatch patch)
    {
        var fits = patch is { X: >= 0, Y: >= 0 }
            && patch.X + patch.Width <= Width >> patch.Level && patch.Y + patch.Height <= Height >> patch.Level;
        if (!fits || patch.Texels.Length < patch.Width * patch.Height * (int)Format)
            throw new ArgumentException("The texels do not fit the texture.", nameof(patch));
        patches.Enqueue(patch);
    }

    protected internal override void Load(string file)
    {
        unread = ArtFile.Open(file);
        var size = unread.Rect.Size * unread.DensityAt(pixelScale: 1);
        (Width, Height, Repeats) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), true);

        // Loaded with the scene that it is drawn in, it is rasterised then, and not when it first comes into view.
        if (Graphics.HasDevice)
            ReadArt();
    }

    private void ReadArt()
    {
        if (unread is not { } file)
            return;
        unread = null;
        Write(new(0, 0, 0, Width, Height, Rasteriser.Tile(file, Width, Height)));
    }
}

/// <summary>
/// A texture that cameras and passes draw to. Its size is in the fixed screen's pixels, and grows with the window.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, TextureFormat.Color)
{
    /// <summary>Texels to a pixel: below 1 for a smooth picture that can be drawn small, above for a crisper one.</summary>
    [Transient] public float Sharpness { get; set; } = 1;

    /// <summary>Whether the camera that draws to it saw anything in this frame.</summary>
    public bool HasContent => FilledInPicture == Graphics.Current.PictureCount;

    internal int FilledInPicture { get; set; } = -1;
}

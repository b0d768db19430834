namespace Quil.Engine.Rendering;

/// <summary>A behaviour whose sprite is rasterised as a scene loads, so that its first showing causes no hitch.</summary>
internal interface IShowsArt
{
    Sprite? Art { get; }
}

/// <summary>
/// A behaviour that will come to show art which none of its fields holds yet, such as a pop-up's icons: it is rasterised
/// with the scene's, so that it causes no hitch in play.
/// </summary>
public interface IShowsArtLater
{
    /// <summary>Adds every sprite that it may come to show.</summary>
    void AddArtToCome(ISet<Sprite> art);
}

/// <summary>
/// A drawing in content/art. A hundred of an SVG's units make one of the world's, and its origin is the pivot; a PNG
/// turns about its centre. Only its size is read until a camera needs it.
/// </summary>
[AssetFolder("art", ".svg", ".png")]
public sealed class Sprite : Asset
{
    private const float ForegroundBlur = 0.022f;
    private const float ForegroundDensity = 90;

    private Sprite() { }

    /// <summary>What it covers, in world units from its pivot.</summary>
    public Rect Rect => File.Rect;

    /// <summary>Its file within the content folder.</summary>
    public string Path => File.Name;

    /// <summary>Whether it is drawn all in white, to be tinted. Finding out rasterises it.</summary>
    public bool IsWhite => Graphics.Current.Atlas.PlaceOf(this).Texture?.Format == TextureFormat.Mask;

    internal ArtFile File { get; private set; } = null!;
    internal AtlasPlace? Place { get; set; }
    internal Drawing? Drawing { get; set; }

    /// <summary>How it looks close to the lens: blurred, unless it was drawn so.</summary>
    internal Sprite OutOfFocus => field ??= File.Blur > 0
        ? this
        : Foreseen(new() { Name = Name, File = File with { Blur = ForegroundBlur, Density = ForegroundDensity } });

    protected internal override void Load(string file)
    {
        File = ArtFile.Open(file);
        Foreseen(this);
    }

    /// <summary>A sprite is loaded or made as a scene that shows it is built, so a window starts rasterising it then.</summary>
    private static Sprite Foreseen(Sprite sprite)
    {
        if (Graphics.HasDevice)
            Graphics.Current.Atlas.Foresee(sprite);
        return sprite;
    }
}

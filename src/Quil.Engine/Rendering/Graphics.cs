namespace Quil.Engine.Rendering;

/// <summary>Turns draw lists into a picture.</summary>
public interface IGraphicsDevice
{
    /// <summary>How many true pixels there are to one of the fixed screen's.</summary>
    float PixelScale { get; }

    void Draw(DrawList list);

    /// <summary>Makes ready a variant of a shader ahead of the first thing drawn with it, if the device compiles them.</summary>
    void Prepare(Shader shader, int pass, ShaderFeatures features)
    {
    }

    /// <summary>
    /// Takes the texels written to a texture now rather than when it is next drawn with, if the device can, so that they
    /// need not be kept until then. Says whether it did.
    /// </summary>
    bool Upload(Texture texture) => false;
}

/// <summary>The way to the picture. Without a device nothing is culled, rasterised or drawn.</summary>
public static class Graphics
{
    public static bool HasDevice => Current.Device is not null;

    /// <inheritdoc cref="IGraphicsDevice.PixelScale"/>
    public static float PixelScale => Current.Device?.PixelScale ?? 1;

    /// <summary>How many times finer than usual art is rasterised from now on, for a tool that shows it close up.</summary>
    public static float Magnification
    {
        get => Current.Atlas.Magnification;
        set => Current.Atlas.Magnification = value;
    }

    /// <summary>What the last frame drew.</summary>
    public static DrawList LastFrame => Current.List;

    internal static Compositor Current => Runtime.State<Compositor>();

    /// <summary>Raised for each picture, to draw over all cameras and effects in the fixed screen's coordinates.</summary>
    public static event Action<Brush>? Overlay
    {
        add => Current.Overlay += value;
        remove => Current.Overlay -= value;
    }

    /// <summary>Gives the current runtime its device.</summary>
    /// <param name="everyFrame">False for a host that calls <see cref="Draw"/> itself, for the frames that it wants.</param>
    public static void Attach(IGraphicsDevice device, bool everyFrame = true)
    {
        Current.Attach(device);
        if (everyFrame)
            Runtime.Current.On(FramePhase.Draw, Draw);
    }

    public static void Draw() => Current.Draw();

    /// <summary>
    /// Draws the sky, the distance, its blur and a few layers over the whole screen, with nothing of the scenes: what no
    /// picture of a map can be cheaper than, for weighing what the scenes add. Its draw list takes the place of the last
    /// frame's.
    /// </summary>
    public static void DrawFloor() => Current.DrawFloor();
}

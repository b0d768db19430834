namespace Quil.Engine.Desktop;

/// <summary>The real renderer with no window to see, for tools and tests. It draws only when asked to.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly Window window;

    /// <summary>Opens it as the current runtime's device.</summary>
    public OffscreenDisplay(int width = Screen.Width, int height = Screen.Height)
    {
        window = Window.Open(new("Quil") { Hidden = true, Width = width, Height = height });
        Device = new(window);
        Graphics.Attach(Device, everyFrame: false);
    }

    public GlDevice Device { get; }

    /// <summary>Draws the world as it stands, and reads the picture back.</summary>
    public Snapshot Capture()
    {
        Graphics.Draw();
        return Device.Capture();
    }

    public void Dispose()
    {
        Device.Dispose();
        window.Dispose();
    }
}

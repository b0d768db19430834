namespace Quil.Engine.Desktop;

/// <summary>The pixels of a window that show the game's screen: as many as fit, centred, counted from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, Maths.RoundToInt(windowHeight * Screen.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, Maths.RoundToInt(windowWidth / Screen.Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}

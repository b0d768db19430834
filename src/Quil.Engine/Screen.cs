namespace Quil.Engine;

/// <summary>The fixed screen that the game sees, origin bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1366;
    public const int Height = 768;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}

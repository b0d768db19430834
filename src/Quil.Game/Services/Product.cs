namespace Quil.Game.Services;

/// <summary>The game's name and version, as the player is told them.</summary>
public static class Product
{
    public const string Name = "Quil";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);
}

namespace Quil.Game.Services;

/// <summary>Reads Android build ids.</summary>
public static class AndroidExtensions
{
    /// <summary>The id without its last part: "1.4.2.317" gives "1.4.2".</summary>
    public static string GetVersionNumberFromBuildID(this string id) => id[..Math.Max(0, id.LastIndexOf('.'))];
}

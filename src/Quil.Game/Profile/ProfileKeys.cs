using System.Globalization;

namespace Quil.Game.Profile;

/// <summary>The names under which records are saved. Existing saves depend on them.</summary>
public static class ProfileKeys
{
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Sensitivity = "sensitivity";
    public const string Color = "color";
    public const string Balancer = "balancer";
    public const string Lives = "lives";
    public const string Joystick = "joystick";
    public const string Poisoned = "poisoned";
    public const string Vibration = "vibration";
    public const string RumbleStrength = "rumbleStrength";
    public const string GameTypeMode = "gameTypeMode";
    public const string GameFinished = "gameFinished";
    public const string MapPrefix = "map_";

    public static string Map(int index) => MapPrefix + index.ToStringFast();

    /// <summary>The number in a map's key, or null for any other key.</summary>
    public static int? MapIndexOf(string key) =>
        key.StartsWithFast(MapPrefix) && int.TryParse(key.AsSpan(MapPrefix.Length), CultureInfo.InvariantCulture, out var index)
            ? index
            : null;
}

namespace Quil.Game.Services;

public enum AdFormatEnum { None, Banner, Interstitial, RewardedVideo }

/// <summary>The keys by which the mediation knows the game.</summary>
public sealed class AppKeyConfig
{
    public string IOSAppKey = "";
    public string AndroidAppKey = "";

    public string Key => AndroidAppKey;
}

/// <summary>One place in the game where an ad could appear.</summary>
public sealed class AdPlacementConfig
{
    public string InGamePlacementId = "";
    public AdFormatEnum AdFormat;
    public AdPlacement IOSPlacement = new();
    public AdPlacement AndroidPlacement = new();

    public AdPlacement Placement => AndroidPlacement;
}

/// <summary>The mediation's names for a placement.</summary>
public sealed class AdPlacement
{
    public string UnitId = "";
    public string PlacementName = "";

    public override string ToString() => $"Unit: {UnitId}, Placement: {PlacementName}";
}

/// <summary>A placement as older settings stored it.</summary>
public sealed class AdPlacementDefinitionOld
{
    public string Key = "";
    public string AndroidKey = "";
    public string IOSKey = "";
    public int AdType;

    public string PlatformKey => AndroidKey;
}

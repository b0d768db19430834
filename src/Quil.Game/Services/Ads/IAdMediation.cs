namespace Quil.Game.Services;

/// <summary>The platform's ad mediation, where it has one. Its events arrive on the frame loop.</summary>
public interface IAdMediation
{
    event Action InitSucceeded;
    event Action InitFailed;
    event Action<AdImpression?> ImpressionDataReady;

    void SetGdprConsent(bool consent);
    void SetAdaptersDebug(bool on);
    void ValidateIntegration();
    void Initialize(string appKey, string? userId);
    bool IsPlacementCapped(string placementName);
    IAd CreateBanner(string unitId, bool displayOnLoad, bool respectSafeArea);
    IAd CreateInterstitial(string unitId);
    IAd CreateRewarded(string unitId);
}

/// <summary>One of the mediation's ads, in any format.</summary>
public interface IAd : IDisposable
{
    event Action<AdInfo> Loaded;
    event Action<AdInfo> InfoChanged;

    /// <summary>Carries the mediation's error code.</summary>
    event Action<int> LoadFailed;

    event Action<AdInfo> Displayed;
    event Action<AdInfo> DisplayFailed;
    event Action Rewarded;
    event Action Closed;

    bool IsReady { get; }

    void Load();
    void Show(string? placementName = null);
    void Hide();
}

/// <summary>What the mediation knows of a loaded ad.</summary>
public sealed record AdInfo(string? Network = null, double? Revenue = null, string? Precision = null);

/// <summary>The mediation's report that an ad was seen.</summary>
public sealed record AdImpression(string? Format, string? Network, string? Placement, string? AdUnitName, double? Revenue)
{
    public string PlacementOrUnit => Placement ?? AdUnitName ?? "";
}

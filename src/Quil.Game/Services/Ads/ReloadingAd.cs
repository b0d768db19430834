namespace Quil.Game.Services;

/// <summary>Keeps an ad loaded, trying again after a fixed delay whenever it is lost.</summary>
public abstract class ReloadingAd
{
    private readonly float reloadDelay;

    protected ReloadingAd(IAd ad, float reloadDelay)
    {
        (Ad, this.reloadDelay) = (ad, reloadDelay);
        ad.Loaded += _ => IsLoaded = true;
        ad.LoadFailed += _ => Reload();
        ad.DisplayFailed += _ => Reload();
    }

    public bool IsLoaded { get; set; }

    protected IAd Ad { get; }

    protected void Reload()
    {
        IsLoaded = false;
        LoadLaterAsync().Forget();
    }

    private async Task LoadLaterAsync()
    {
        await Frames.Delay(reloadDelay);
        Ad.Load();
    }
}

/// <summary>A banner, which stays loaded however often it is shown and hidden.</summary>
public sealed class BannerAdWrapper : ReloadingAd
{
    public BannerAdWrapper(IAd ad) : base(ad, reloadDelay: 2) => LoadBanner();

    public bool HasBanner() => IsLoaded;

    public void ShowBanner() => Ad.Show();

    public void HideBanner() => Ad.Hide();

    public void LoadBanner() => Ad.Load();
}

/// <summary>An interstitial, which showing uses up.</summary>
public sealed class InterstitialAdWrapper : ReloadingAd
{
    private readonly AdPlacement placement;

    public InterstitialAdWrapper(AdPlacement placement, IAd ad) : base(ad, reloadDelay: 0.5f)
    {
        this.placement = placement;
        ad.Closed += Reload;
        ad.Displayed += _ => IsLoaded = false;
        LoadInsterstitial();
    }

    public bool HasInterstitial() => IsLoaded && Ad.IsReady;

    public void ShowInterstitial() => Ad.Show(placement.PlacementName);

    public void LoadInsterstitial() => Ad.Load();
}

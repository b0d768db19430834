namespace Quil.Game.Services;

/// <summary>The maker's games, and which of them this one is.</summary>
public sealed class KeshGames : AssetBase<KeshGames>
{
    public const string UtmSource = "Kesh_crosspromo";
    public const string UtmMedium = "crosspromo";

    public List<KeshGame> Games = [];
    public KeshGame? CurrentGame;

    /// <summary>A game's store link, saying that the visitor came from this game.</summary>
    public string GetStoreURL(KeshGame selectedGame)
    {
        var link = selectedGame.StoreDependentURL;
        if (link == "" || CurrentGame?.TrackingName is not { Length: > 0 } campaign)
            return link;
        var referrer = Uri.EscapeDataString($"utm_source={UtmSource}&utm_medium={UtmMedium}&utm_campaign={campaign}");
        return $"{link}{(link.Contains('?') ? '&' : '?')}referrer={referrer}";
    }
}

/// <summary>One of the maker's games.</summary>
public sealed class KeshGame
{
    public string Id = "";
    public string Name = "";
    public string TrackingName = "";
    public Sprite? Background;
    public KeshenGameURL URL = new();

    public string StoreDependentURL => URL.GooglePlayURL;
}

/// <summary>A game's page in each store.</summary>
public sealed class KeshenGameURL
{
    public string GooglePlayURL = "";
    public string AppleStoreURL = "";
}

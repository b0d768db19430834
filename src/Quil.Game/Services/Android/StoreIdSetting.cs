namespace Quil.Game.Services;

/// <summary>The id under which the game is listed in its store.</summary>
public sealed class StoreIdSetting : CatalogAsset<StoreIdSetting>, IBuildConfig
{
    public string Value = "";

    /// <summary>The page on which a player who is not on a phone can rate the game.</summary>
    public string WebPage = "";

    public bool IsValid => Value != "";
}

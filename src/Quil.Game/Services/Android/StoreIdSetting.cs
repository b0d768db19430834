namespace Quil.Game.Services;

/// <summary>The id under which the game is listed in its store.</summary>
public sealed class StoreIdSetting : CatalogAsset<StoreIdSetting>, IBuildConfig
{
    public string Value = "";

    public bool IsValid => Value != "";
}

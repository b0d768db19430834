namespace Quil.Game.Gui;

/// <summary>The panel of links, which offers only those that have an address.</summary>
public sealed class OptionsSidePanelExtras : Behaviour, IOptionsWidget
{
    public SceneObject CommunityButton = null!, GamePageButton = null!;

    public bool IsEmpty => Addresses is { Community: "", GamePage: "" };

    private static ExtrasLinks Addresses => ExtrasLinks.Instance;

    public void Show() => (CommunityButton.Active, GamePageButton.Active) = (Addresses.Community != "", Addresses.GamePage != "");

    public void OnDiscordButton() => Links.Open(Addresses.Community);

    public void OnGamePageButton() => Links.Open(Addresses.GamePage);
}

/// <summary>The addresses that the pause screen's extras lead to.</summary>
public sealed class ExtrasLinks : AssetBase<ExtrasLinks>
{
    public string Community = "", GamePage = "";
}

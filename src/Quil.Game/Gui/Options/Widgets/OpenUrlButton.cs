namespace Quil.Game.Gui;

/// <summary>A button that opens an address. Without one it is not offered.</summary>
public sealed class OpenUrlButton : Behaviour
{
    [Authored] private string url = "";

    public void Open() => Links.Open(url);

    protected override void OnStart() => SceneObject.Active = url != "";
}

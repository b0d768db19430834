namespace Quil.Game.Gui;

/// <summary>Makes the button beside it start the last map that has been unlocked.</summary>
public sealed class SimpleSceneLoaderButton : Behaviour
{
    public void OnButtonClick() => AppController.LoadLastGameScene();

    protected override void OnStart() => Get<Button>()?.Clicked += OnButtonClick;

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= OnButtonClick;
}

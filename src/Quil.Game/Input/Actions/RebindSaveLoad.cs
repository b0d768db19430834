namespace Quil.Game.Input;

/// <summary>Loads the player's bindings as its object appears, and saves them as it goes.</summary>
public sealed class RebindSaveLoad : Behaviour
{
    public InputActions actions = null!;

    protected override void OnEnabled() => Log.Info($"OnEnable: {SavedBindings.Load(actions)}");

    protected override void OnDisabled() => Log.Info($"OnDisable: {SavedBindings.Save(actions)}");
}

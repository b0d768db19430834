namespace Quil.Game.App;

/// <summary>Begins every map, and every restart of one, in the playing mode.</summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.meta.isSwitchToPlayingMode = true;
}

/// <summary>Begins the menu scene in the menu mode.</summary>
public sealed class InitializeMenuSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.meta.isSwitchToMenuMode = true;
}

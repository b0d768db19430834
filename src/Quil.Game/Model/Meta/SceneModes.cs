namespace Quil.Game.Model;

/// <summary>Asks for a map's scene.</summary>
[Meta, Unique]
public sealed class SwitchToGameSceneModeComponent : IComponent;

/// <summary>The game is in a map's scene.</summary>
[Meta, Unique]
public sealed class InGameSceneModeComponent : IComponent;

/// <summary>Asks for the loading scene.</summary>
[Meta, Unique]
public sealed class SwitchToLoadingSceneModeComponent : IComponent;

/// <summary>The game is in the loading scene.</summary>
[Meta, Unique]
public sealed class InLoadingSceneModeComponent : IComponent;

/// <summary>Asks for the menu's scene.</summary>
[Meta, Unique]
public sealed class SwitchToMenuSceneModeComponent : IComponent;

/// <summary>The game is in the menu's scene.</summary>
[Meta, Unique]
public sealed class InMenuSceneModeComponent : IComponent;

/// <summary>Asks for real time.</summary>
[Meta, Unique]
public sealed class SwitchToRealTimeModeComponent : IComponent;

/// <summary>The game is in real time.</summary>
[Meta, Unique]
public sealed class InRealTimeModeComponent : IComponent;

/// <summary>Asks for a replay.</summary>
[Meta, Unique]
public sealed class SwitchToReplayModeComponent : IComponent;

/// <summary>The game is in a replay.</summary>
[Meta, Unique]
public sealed class InReplayModeComponent : IComponent;

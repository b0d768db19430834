namespace Quil.Game.Model;

/// <summary>Asks for play.</summary>
[Meta, Unique]
public sealed class SwitchToPlayingModeComponent : IComponent;

/// <summary>The game is in play.</summary>
[Meta, Unique]
public sealed class InPlayingModeComponent : IComponent;

/// <summary>Asks for the pause.</summary>
[Meta, Unique]
public sealed class SwitchToPausedModeComponent : IComponent;

/// <summary>The game is in the pause.</summary>
[Meta, Unique]
public sealed class InPausedModeComponent : IComponent;

/// <summary>Asks for a cinematic.</summary>
[Meta, Unique]
public sealed class SwitchToCinematicModeComponent : IComponent;

/// <summary>The game is in a cinematic.</summary>
[Meta, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class InCinematicModeComponent : IComponent;

/// <summary>Asks for the player's death.</summary>
[Meta, Unique]
public sealed class SwitchToDeadModeComponent : IComponent;

/// <summary>The game is in the player's death.</summary>
[Meta, Unique]
public sealed class InDeadModeComponent : IComponent;

/// <summary>Asks for the ending.</summary>
[Meta, Unique]
public sealed class SwitchToEndGameModeComponent : IComponent;

/// <summary>The game is in the ending.</summary>
[Meta, Unique]
public sealed class InEndGameModeComponent : IComponent;

/// <summary>Asks for the finished game.</summary>
[Meta, Unique]
public sealed class SwitchToGameCompletedModeComponent : IComponent;

/// <summary>The game is in the finished game.</summary>
[Meta, Unique]
public sealed class InGameCompletedModeComponent : IComponent;

/// <summary>Asks for the credits.</summary>
[Meta, Unique]
public sealed class SwitchToCreditsModeComponent : IComponent;

/// <summary>The game is in the credits.</summary>
[Meta, Unique]
public sealed class InCreditsModeComponent : IComponent;

/// <summary>Asks for the logo.</summary>
[Meta, Unique]
public sealed class SwitchToLogoModeComponent : IComponent;

/// <summary>The game is in the logo.</summary>
[Meta, Unique]
public sealed class InLogoModeComponent : IComponent;

/// <summary>Asks for the menu.</summary>
[Meta, Unique]
public sealed class SwitchToMenuModeComponent : IComponent;

/// <summary>The game is in the menu.</summary>
[Meta, Unique]
public sealed class InMenuModeComponent : IComponent;

/// <summary>Asks for the options.</summary>
[Meta, Unique]
public sealed class SwitchToOptionsModeComponent : IComponent;

/// <summary>The game is in the options.</summary>
[Meta, Unique]
public sealed class InOptionsModeComponent : IComponent;

/// <summary>Asks for the choice of map.</summary>
[Meta, Unique]
public sealed class SwitchToLevelSelectorModeComponent : IComponent;

/// <summary>The game is in the choice of map.</summary>
[Meta, Unique]
public sealed class InLevelSelectorModeComponent : IComponent;

/// <summary>Asks for the showcase of our other games.</summary>
[Meta, Unique]
public sealed class SwitchToKeshenModeComponent : IComponent;

/// <summary>The game is in the showcase of our other games.</summary>
[Meta, Unique]
public sealed class InKeshenModeComponent : IComponent;

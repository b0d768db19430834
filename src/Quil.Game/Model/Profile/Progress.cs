namespace Quil.Game.Model;

/// <summary>Eases the game after deaths, from 1 down to 0.8.</summary>
[Profile]
public sealed class BalancerComponent : IComponent { public float Balance; }

/// <summary>The lives that the display shows.</summary>
[Profile, Event(EventTarget.Any)]
public sealed class LivesComponent : IComponent { public int Lives; }

/// <summary>Whether the game has been played to its end.</summary>
[Profile, Game, Event(EventTarget.Any)]
public sealed class GameFinishedComponent : IComponent { public bool IsGameFinished; }

/// <summary>The cinematics seen since launch.</summary>
[Profile, Unique, Event(EventTarget.Any)]
public sealed class CinematicWatchedComponent : IComponent { public CinematicEnumType Cinematic; }

/// <summary>The map that was entered last.</summary>
[Profile]
public sealed class LastPlayedMapComponent : IComponent;

/// <summary>The map is open in the hard game.</summary>
[Profile]
public sealed class UnlockedOnHardModeComponent : IComponent;

/// <summary>Attempts at a map, ever.</summary>
[Profile]
public sealed class MapAttemptAllTimeComponent : IComponent { public int Count; }

/// <summary>Attempts at a map since launch.</summary>
[Profile]
public sealed class MapAttemptTodayComponent : IComponent { public int Count; }

/// <summary>When a spell without banners began.</summary>
[Profile]
public sealed class AdFreeTimeComponent : IComponent { public long UtcTick; }

/// <summary>When a full-screen advert was last shown.</summary>
[Profile]
public sealed class LastInterstitialTimeComponent : IComponent { public long UtcTick; }

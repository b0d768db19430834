namespace Quil.Game.Model;

/// <summary>The occasion on which an advert may be shown.</summary>
[Ad]
public sealed class PlacementComponent : IComponent { [PrimaryEntityIndex] public string Placement = null!; }

/// <summary>The placement is a banner.</summary>
[Ad]
public sealed class BannerComponent : IComponent;

/// <summary>The placement fills the screen.</summary>
[Ad]
public sealed class InterstitialComponent : IComponent;

/// <summary>The placement is watched for a reward.</summary>
[Ad]
public sealed class RewardedVideoComponent : IComponent;

/// <summary>Has yet to be prepared.</summary>
[Ad]
public sealed class LoadComponent : IComponent;

/// <summary>Can be offered to the player.</summary>
[Ad, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class ReadyComponent : IComponent;

/// <summary>Asks for the advert to be shown.</summary>
[Ad]
public sealed class ShowComponent : IComponent;

/// <summary>Asks for the banner to be hidden.</summary>
[Ad]
public sealed class HideComponent : IComponent;

/// <summary>The banner has no place in the game's present state.</summary>
[Ad]
public sealed class HiddenComponent : IComponent;

/// <summary>The last showing failed.</summary>
[Ad]
public sealed class FailedComponent : IComponent;

/// <summary>Was watched as far as its reward.</summary>
[Ad]
public sealed class WatchedComponent : IComponent;

/// <summary>The advert systems have started.</summary>
[Ad, Unique]
public sealed class InitializedComponent : IComponent;

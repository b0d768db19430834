namespace Quil.Game.Model;

/// <summary>In the profile, the record of an unlocked map.</summary>
[Game, Database, Profile]
public sealed class MapComponent : IComponent;

/// <summary>A checkpoint not touched since the map last started.</summary>
[Game, Database, EditorOnly]
public sealed class CheckpointComponent : IComponent;

/// <summary>A checkpoint's number, which grows along the map.</summary>
[Game]
public sealed class CheckpointIDComponent : IComponent { public int CheckpointID; }

/// <summary>A named other place to start from.</summary>
[Game]
public sealed class PlayerPositionOverrideComponent : IComponent
{
    public string Name = null!;
    public bool IsActive;
    public Vector3 OverridenPosition;
}

/// <summary>The exit.</summary>
[Game, Database, EditorOnly]
public sealed class MapEndComponent : IComponent;

/// <summary>A note that the map is done.</summary>
[Game]
public sealed class MapFinishedComponent : IComponent;

/// <summary>Asks for the map to restart, once any cooldown has run out.</summary>
[Game]
public sealed class MapReloadComponent : IComponent;

/// <summary>The wait before a restart.</summary>
[Game]
public sealed class MapReloadCooldownComponent : IComponent { public float Cooldown; }

/// <summary>Fires an emitter at intervals while it is in view.</summary>
[Game]
public sealed class EmitterAfterDelayComponent : IComponent
{
    public float CurrentDelay;
    public float Delay;
    public Emitter Emitter = null!;
}

/// <summary>A scripted scene.</summary>
[Game, Database, EditorOnly]
public sealed class CinematicComponent : IComponent;

/// <summary>Which scripted scene it is.</summary>
[Game, Database]
public sealed class CinematicTypeComponent : IComponent { public CinematicEnumType Type; }

/// <summary>Plays even if it has been watched.</summary>
[Game]
public sealed class ReplayableCinematicComponent : IComponent;

/// <summary>Asks a cinematic to start. It is cleared in the same frame, whether or not it does.</summary>
[Game, Event(EventTarget.Self, EventType.Removed)]
public sealed class ActivateComponent : IComponent;

/// <summary>The cinematic that was started last.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Any)]
public sealed class ActiveComponent : IComponent;

/// <summary>The cinematic is over.</summary>
[Game]
public sealed class FinishedComponent : IComponent;

/// <summary>The world's sounds are muted for a cinematic.</summary>
[Game, Unique, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class DisableAudioSourceComponent : IComponent;

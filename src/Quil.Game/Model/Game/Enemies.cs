namespace Quil.Game.Model;

/// <summary>Hurts the player on touch.</summary>
[Game, Database, EditorOnly]
public sealed class EnemyComponent : IComponent;

/// <summary>What a patrol drone is doing.</summary>
[Game]
public sealed class DroneTypeComponent : IComponent { public DroneType Type; }

/// <summary>The speeds of a kind of drone.</summary>
[Game, Database]
public sealed class DroneSettingComponent : IComponent
{
    public float PatrolSpeed;
    public float FollowSpeed;
}

/// <summary>The entity that patrols for this one.</summary>
[Game]
public sealed class PatrolEntityComponent : IComponent { public GameEntity Entity = null!; }

/// <summary>A rocket drone's attack, as eased by the balance.</summary>
[Game]
public sealed class RocketDroneComponent : IComponent
{
    public int RocketCount;
    public Vector2 AttackDelay;
    public float RocketSpeed;
    public float RocketAngle;
}

/// <summary>What a rocket drone is doing.</summary>
[Game]
public sealed class RocketDroneTypeComponent : IComponent { public RocketDroneTypeEnum Type; }

/// <summary>The entity's collider is a field of vision.</summary>
[Game, Database]
public sealed class SightComponent : IComponent;

/// <summary>Can be seen.</summary>
[Game]
public sealed class SightTargetComponent : IComponent;

/// <summary>A note that a field of vision has caught someone.</summary>
[Game, Event(EventTarget.Any)]
public sealed class SightTargetSeenComponent : IComponent
{
    public GameEntity SightEntity = null!;
    public GameEntity SightTargetEntity = null!;
}

/// <summary>How much of the player is behind cover, from 0 to 1.</summary>
[Game, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class CoverPercentageComponent : IComponent { public float CoverPercentage; }

/// <summary>The view that stands in the way.</summary>
[Game, Event(EventTarget.Any), Event(EventTarget.Any, EventType.Removed)]
public sealed class BlockedByComponent : IComponent { public ViewBehaviour BlockedEntity = null!; }

/// <summary>The mech of the factory fight.</summary>
[Game]
public sealed class AlienBossComponent : IComponent;

/// <summary>The final boss's searchlight.</summary>
[Game]
public sealed class AlienBossVisionComponent : IComponent;

/// <summary>The searchlight is after the player.</summary>
[Game]
public sealed class AlienBossVisionFollowingPlayerComponent : IComponent;

/// <summary>Fires when the mech has come this far.</summary>
[Game]
public sealed class BossTriggerComponent : IComponent { public ITriggerable? Trigger; }

/// <summary>A chicken.</summary>
[Game]
public sealed class ChickenComponent : IComponent;

/// <summary>A rabbit.</summary>
[Game]
public sealed class RabbitComponent : IComponent;

/// <summary>A rat.</summary>
[Game]
public sealed class RatComponent : IComponent;

/// <summary>A train.</summary>
[Game]
public sealed class TrainComponent : IComponent;

/// <summary>A windmill.</summary>
[Game]
public sealed class WindmillComponent : IComponent;

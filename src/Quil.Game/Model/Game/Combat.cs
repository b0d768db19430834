namespace Quil.Game.Model;

/// <summary>Is attacking.</summary>
[Game, Event(EventTarget.Self)]
public sealed class AttackingComponent : IComponent;

/// <summary>May attack even while landed or held.</summary>
[Game]
public sealed class ForceAttackComponent : IComponent;

/// <summary>The kind of object that an attack sends out.</summary>
[Game, Database, EditorOnly]
public sealed class AttackProjectileComponent : IComponent { public int AttackProjectileID; }

/// <summary>The health that must be exceeded to attack.</summary>
[Game]
public sealed class AttackHealthCostComponent : IComponent { public float AttackHealthCost; }

/// <summary>The health that the owner pays for this entity in the hard game.</summary>
[Game, Database, EditorOnly]
public sealed class SpawnHealthCostComponent : IComponent { public float SpawnHealthCost; }

/// <summary>When an attack was last refused for want of health.</summary>
[Game]
public sealed class LastFailedAttackAttemptTimeComponent : IComponent { public float ScaledTime; }

/// <summary>The shield is up.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class DefendingComponent : IComponent;

/// <summary>Has a shield.</summary>
[Game]
public sealed class CanDefendComponent : IComponent;

/// <summary>What the entity aims at, which may since have been destroyed.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class TargetComponent : IComponent { public GameEntity Target = null!; }

/// <summary>Attacks only with a target.</summary>
[Game]
public sealed class RequiresTargetComponent : IComponent;

/// <summary>May be aimed at.</summary>
[Game]
public sealed class CanBeTargetComponent : IComponent;

/// <summary>Turns towards its target, by at most so many degrees a second.</summary>
[Game]
public sealed class HomingComponent : IComponent { public float MaxAngleCorrection; }

/// <summary>The last turn that homing made.</summary>
[Game]
public sealed class HomingDebugComponent : IComponent
{
    public float CurrentAngle;
    public float CorrectionAngle;
    public float MinCorrection;
    public Quaternion RotationCorretion;
    public Vector2 CorrectedVelocity;
    public float CorrectedAngle;
}

/// <summary>The seconds waited and to wait, after which the entity is made anew.</summary>
[Game]
public sealed class CooldownComponent : IComponent
{
    public float CurrentCooldown;
    public float Cooldown;
}

/// <summary>The wait is over.</summary>
[Game]
public sealed class CooldownFinishedComponent : IComponent;

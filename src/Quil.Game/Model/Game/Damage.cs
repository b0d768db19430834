namespace Quil.Game.Model;

/// <summary>The health taken from whatever this touches.</summary>
[Game, Database, EditorOnly]
public sealed class DamageComponent : IComponent { public float Damage; }

/// <summary>The health that this enemy takes from the player on touch.</summary>
[Game, Database]
public sealed class DamageOnContactComponent : IComponent { public float Damage; }

/// <summary>The factor on damage taken.</summary>
[Game]
public sealed class DamageReductionComponent : IComponent { public float DamageReduction; }

/// <summary>Another entity that shares every blow this one takes.</summary>
[Game]
public sealed class AdditionalDamageReceiverComponent : IComponent { public GameEntity ReceiverEntity = null!; }

/// <summary>Does its damage by other means than touch.</summary>
[Game]
public sealed class IgnoreCollisionDamageComponent : IComponent;

/// <summary>Was hit during this frame.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class DamagedComponent : IComponent;

/// <summary>Where a contact happened; on a game entity, the last that hurt it.</summary>
[Game, Command, Input]
public sealed class CollisionPointComponent : IComponent { public Vector3 CollisionPoint; }

/// <summary>A circle of radiation, doing its damage each second at the centre and none at the rim.</summary>
[Game, Database]
public sealed class DamageZoneComponent : IComponent
{
    public Vector3 LocalPosition;
    public float Damage;
    public float Range;
    public bool IsMarkerHidden;
}

/// <summary>
/// The radiation that reaches the entity, in health a second. Despite its name it grows as a zone comes nearer.
/// </summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class ClosestDamageZoneComponent : IComponent { public float Distance; }

/// <summary>Is hurt by radiation.</summary>
[Game]
public sealed class RadiationDamageReceiverComponent : IComponent;

/// <summary>A blast that weakens with horizontal distance.</summary>
[Game]
public sealed class ExplosionComponent : IComponent
{
    public float Damage;
    public float Range;
}

/// <summary>The moment of the blast.</summary>
[Game]
public sealed class ExplodingComponent : IComponent;

/// <summary>An enemy whose touch kills.</summary>
[Game, Database, EditorOnly]
public sealed class KillOnContactComponent : IComponent;

/// <summary>Dies at its first contact.</summary>
[Game, Database, EditorOnly]
public sealed class DestroyOnContactComponent : IComponent;

/// <summary>Pushes what it touches.</summary>
[Game, Database]
public sealed class PushOnContactComponent : IComponent;

/// <summary>Leaves a splat where it touches.</summary>
[Game, Database]
public sealed class PaintOnContactComponent : IComponent;

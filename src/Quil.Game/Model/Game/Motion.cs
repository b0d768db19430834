namespace Quil.Game.Model;

/// <summary>The entity's physics body, there while its view is linked.</summary>
[Game]
public sealed class RigidbodyComponent : IComponent { public IRigidbody Value = null!; }

/// <summary>How the entity's body moves.</summary>
[Game, Database, EditorOnly, Event(EventTarget.Self, priority: -110)]
public sealed class Physics2DBodyComponent : IComponent { public BodyType2D Type; }

/// <summary>The body's velocity, in units a second.</summary>
[Game, Event(EventTarget.Self, priority: -100)]
public sealed class VelocityComponent : IComponent { public Vector2 Value; }

/// <summary>A fading push on the player, added to its own steering.</summary>
[Game]
public sealed class ExternalVelocityComponent : IComponent { public Vector2 ExternalVelocity; }

/// <summary>The share of gravity that the body feels.</summary>
[Game]
public sealed class GravityScaleComponent : IComponent { public float Value; }

/// <summary>The direction of straight-line motion.</summary>
[Game]
public sealed class HeadingComponent : IComponent { public Vector3 Heading; }

/// <summary>Units a second along the heading; negative goes backwards.</summary>
[Game]
public sealed class SpeedComponent : IComponent { public float Speed; }

/// <summary>Switches straight-line motion on.</summary>
[Game]
public sealed class MoveForwardComponent : IComponent;

/// <summary>The way that a sweeping searchlight travels.</summary>
[Game, Database]
public sealed class DirectionComponent : IComponent { public Vector3 Direction; }

/// <summary>A distance that a template carries.</summary>
[Game, Database]
public sealed class DistanceComponent : IComponent { public float Distance; }

/// <summary>The player is being steered, or dropped food is still in the air.</summary>
[Game, Event(EventTarget.Self, priority: -50), Event(EventTarget.Self, EventType.Removed, priority: -50)]
public sealed class MovingComponent : IComponent;

/// <summary>The player rests on the ground.</summary>
[Game, Event(EventTarget.Self, priority: -50), Event(EventTarget.Self, EventType.Removed, priority: -50)]
public sealed class LandedComponent : IComponent;

/// <summary>The on-screen fly control is held.</summary>
[Game, Database]
public sealed class FlyingComponent : IComponent;

/// <summary>Held in place, out of reach of steering and radiation.</summary>
[Game]
public sealed class FreezePositionComponent : IComponent;

/// <summary>Deaf to movement input.</summary>
[Game]
public sealed class DisableMovementComponent : IComponent;

/// <summary>A rabbit that has not yet been startled.</summary>
[Game]
public sealed class RestAtGroundComponent : IComponent;

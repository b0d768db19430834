namespace Quil.Game.Model;

/// <summary>Where the entity is in the world. Depth plays no part in physics.</summary>
[Game, Database, Input, Event(EventTarget.Self, priority: -50)]
public sealed class PositionComponent : IComponent { public Vector3 Position; }

/// <summary>How the entity's view is turned.</summary>
[Game, Event(EventTarget.Self)]
public sealed class RotationComponent : IComponent { public Quaternion Rotation; }

/// <summary>The entity's scale on each axis.</summary>
[Game, Event(EventTarget.Self)]
public sealed class ScaleComponent : IComponent { public Vector3 Scale; }

/// <summary>The point that a scripted mover heads for.</summary>
[Game]
public sealed class TargetPositionComponent : IComponent { public Vector3 TargetPosition; }

/// <summary>A path through the world, shared with whoever it was taken from.</summary>
[Game, Database]
public sealed class PointsComponent : IComponent { public Vector3[] Points = null!; }

/// <summary>The stretch of the map, ends included, in which the player puts the entity in range.</summary>
[Game, Database]
public sealed class XRangeComponent : IComponent
{
    public float Start;
    public float End;
}

/// <summary>The player is within the entity's stretch of the map.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class InRangeComponent : IComponent;

/// <summary>How far the entity reaches to each side, as offsets from its position.</summary>
[Game]
public sealed class VisibilityRangeComponent : IComponent
{
    public float Left;
    public float Right;
}

/// <summary>The entity's reach overlaps what the camera shows.</summary>
[Game, Event(EventTarget.Self), Event(EventTarget.Self, EventType.Removed)]
public sealed class InVisibilityRangeComponent : IComponent;

/// <summary>Every new position is dropped onto the ground below it.</summary>
[Game]
public sealed class SnapToGroundComponent : IComponent;

/// <summary>Kept within the camera's view.</summary>
[Game]
public sealed class RestrictToViewportComponent : IComponent;

/// <summary>Takes its position from its transform every frame.</summary>
[Game]
public sealed class AutoUpdatePositionComponent : IComponent;

namespace Quil.Game.Model;

/// <summary>A path, and how far along which of its segments the entity is. A circle is travelled back and forth.</summary>
[Game]
public sealed class WaypointComponent : IComponent
{
    public List<Vector3> Points = null!;
    public int Index;
    public float Percentage;
    public float Speed;
    public bool IsCircle;
    public bool IsForward;
    public bool IsEnabled;
}

/// <summary>Has stopped at an end of its path.</summary>
[Game]
public sealed class WaypointEndReachedComponent : IComponent;

/// <summary>How far an interpolation has got, from 0 to 1.</summary>
[Game, Event(EventTarget.Self)]
public sealed class LerpProgressComponent : IComponent { public float Progress; }

/// <summary>The seconds that an interpolation has run, and those that it lasts.</summary>
[Game]
public sealed class LerpDurationComponent : IComponent
{
    public float CurrentDuration;
    public float Duration;
}

/// <summary>The interpolation starts fast and ends slowly.</summary>
[Game]
public sealed class LerpSinEaseOutComponent : IComponent;

/// <summary>The two points between which an interpolation carries the entity.</summary>
[Game, Database]
public sealed class LerpPositionComponent : IComponent
{
    public Vector3 StartPosition;
    public Vector3 EndPosition;
}

/// <summary>A speed of interpolation that a template carries.</summary>
[Game, Database]
public sealed class LerpSpeedComponent : IComponent { public float LerpSpeed; }

/// <summary>The interpolation has ended.</summary>
[Game, Event(EventTarget.Self)]
public sealed class LerpFinishedComponent : IComponent;

/// <summary>Dies when its interpolation ends.</summary>
[Game]
public sealed class HideWhenLerpFinishedComponent : IComponent;

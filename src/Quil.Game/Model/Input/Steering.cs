namespace Quil.Game.Model;

/// <summary>The one entity that holds the virtual stick.</summary>
[Input, Unique]
public sealed class MovementComponent : IComponent;

/// <summary>The stick's centre on the screen.</summary>
[Input, Event(EventTarget.Any)]
public sealed class MovementPivotComponent : IComponent { public Vector2 PivotPosition; }

/// <summary>The stick's handle on the screen.</summary>
[Input, Event(EventTarget.Any)]
public sealed class MovementPositionComponent : IComponent { public Vector2 CurrentPosition; }

/// <summary>The stick's deflection, no longer than 1.</summary>
[Input, Game, Event(EventTarget.Self), Event(EventTarget.Any)]
public sealed class MovementInputComponent : IComponent, IRecordable { public Vector2 NormalizedPosition; }

/// <summary>The stick was let go.</summary>
[Input, Event(EventTarget.Any)]
public sealed class MovementReleasedComponent : IComponent;

/// <summary>Attack was pressed.</summary>
[Input]
public sealed class PlayerAttackComponent : IComponent, IRecordable;

/// <summary>Defend was pressed.</summary>
[Input]
public sealed class PlayerDefendComponent : IComponent, IRecordable;

/// <summary>Defend was let go.</summary>
[Input]
public sealed class PlayerStopDefendComponent : IComponent, IRecordable;

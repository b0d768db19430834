namespace Quil.Game.Model;

/// <summary>Where the pointer is, or where the keys would have it be.</summary>
[Mouse]
public sealed class MousePositionComponent : IComponent { public Vector3 Position; }

/// <summary>Where steering began, dragged along when the pointer strays far.</summary>
[Mouse]
public sealed class MousePressedPositionComponent : IComponent { public Vector3 Position; }

/// <summary>Steering is held.</summary>
[Mouse]
public sealed class MousePressedComponent : IComponent;

/// <summary>Steering was let go in this frame.</summary>
[Mouse]
public sealed class MouseReleasedComponent : IComponent;

/// <summary>Attack was pressed.</summary>
[Mouse]
public sealed class MouseAttackComponent : IComponent;

/// <summary>Defend was pressed.</summary>
[Mouse]
public sealed class MouseDefendComponent : IComponent;

/// <summary>Defend was let go.</summary>
[Mouse]
public sealed class MouseStopDefendComponent : IComponent;

/// <summary>Is to be destroyed once it has been heard.</summary>
[Mouse]
public sealed class MouseDestroyComponent : IComponent;

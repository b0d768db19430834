namespace Quil.Game.Model;

/// <summary>A gamepad is in use.</summary>
[Joystick, Unique]
public sealed class ActiveGamepadComponent : IComponent;

/// <summary>The one entity that holds the gamepad's stick.</summary>
[Joystick, Unique]
public sealed class JoystickMoveInputComponent : IComponent;

/// <summary>Where the stick is.</summary>
[Joystick]
public sealed class JoystickPositionComponent : IComponent { public Vector3 Position; }

/// <summary>Where the stick began.</summary>
[Joystick]
public sealed class JoystickPressedPositionComponent : IComponent { public Vector3 Position; }

/// <summary>The stick is held.</summary>
[Joystick]
public sealed class JoystickPressedComponent : IComponent;

/// <summary>The stick was let go.</summary>
[Joystick]
public sealed class JoystickReleasedComponent : IComponent;

/// <summary>Attack was pressed.</summary>
[Joystick]
public sealed class JoystickAttackComponent : IComponent;

/// <summary>Defend was pressed.</summary>
[Joystick]
public sealed class JoystickDefendComponent : IComponent;

/// <summary>Defend was let go.</summary>
[Joystick]
public sealed class JoystickStopDefendComponent : IComponent;

/// <summary>Is to be destroyed once it has been heard.</summary>
[Joystick]
public sealed class JoystickDestroyComponent : IComponent;

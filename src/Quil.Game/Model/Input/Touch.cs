namespace Quil.Game.Model;

/// <summary>The device's number for a finger.</summary>
[Touch]
public sealed class TouchIDComponent : IComponent { public int ID; }

/// <summary>Where the finger is on the screen.</summary>
[Touch]
public sealed class TouchPositionComponent : IComponent { public Vector3 Position; }

/// <summary>Where the finger went down, dragged along when it strays far.</summary>
[Touch]
public sealed class TouchPressedPositionComponent : IComponent { public Vector3 Position; }

/// <summary>This finger steers.</summary>
[Touch]
public sealed class TouchIsMainComponent : IComponent;

/// <summary>The finger is on a control.</summary>
[Touch]
public sealed class TouchIsUnderGUIComponent : IComponent;

/// <summary>The finger is down.</summary>
[Touch]
public sealed class TouchPressedComponent : IComponent;

/// <summary>The finger was lifted in this frame.</summary>
[Touch]
public sealed class TouchReleasedComponent : IComponent;

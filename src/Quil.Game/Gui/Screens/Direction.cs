namespace Quil.Game.Gui;

/// <summary>How a <see cref="HerpElement"/> comes and goes.</summary>
public enum Direction { Scale, Up, Down, Left, Right, Auto_ClosestEdge, Fall, Fade }

/// <summary>What makes a <see cref="HerpElement"/> invisible once it has gone.</summary>
public enum HerpStateChangeActionEnum { None, Active, Scale }

namespace Quil.Engine.Physics;

/// <summary>What moves a body: the simulation, the game alone, or nothing.</summary>
public enum BodyType2D { Dynamic, Kinematic, Static }

namespace Quil.Game.Model;

/// <summary>The creation index of the game entity that wants a view.</summary>
[View]
public sealed class CreationLinkComponent : IComponent { [PrimaryEntityIndex] public int CreationIndex; }

/// <summary>The game entity that is served.</summary>
[View]
public sealed class GameEntityComponent : IComponent { public GameEntity GameEntity = null!; }

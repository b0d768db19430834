namespace Quil.Ecs;

/// <summary>A piece of an entity's state: data when the class has public fields, a flag when it has none.</summary>
public interface IComponent;

namespace Quil.Ecs;

/// <summary>Whether a key finds a set of entities or exactly one.</summary>
public enum EntityIndexType { EntityIndex, PrimaryEntityIndex }

/// <summary>Marks the field of a component by which entities can be looked up.</summary>
public abstract class AbstractEntityIndexAttribute(EntityIndexType entityIndexType) : Attribute
{
    public readonly EntityIndexType entityIndexType = entityIndexType;
}

/// <summary>Marks a key that several entities may share.</summary>
[AttributeUsage(Marks.Keys)]
public sealed class EntityIndexAttribute() : AbstractEntityIndexAttribute(EntityIndexType.EntityIndex);

/// <summary>Marks a key that only one entity may hold.</summary>
[AttributeUsage(Marks.Keys)]
public sealed class PrimaryEntityIndexAttribute() : AbstractEntityIndexAttribute(EntityIndexType.PrimaryEntityIndex);

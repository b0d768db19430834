namespace Quil.Ecs;

/// <summary>Picks the entity out of a collection that must hold exactly one.</summary>
public static class CollectionExtension
{
    public static TEntity SingleEntity<TEntity>(this IReadOnlyCollection<TEntity> collection) where TEntity : class, IEntity =>
        collection.Count == 1 ? collection.First() : throw new SingleEntityException(collection.Count);
}

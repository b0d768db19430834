namespace Quil.Ecs;

/// <summary>Tells entities apart by identity, and hashes them by their creation index.</summary>
public sealed class EntityEqualityComparer<TEntity> : IEqualityComparer<TEntity> where TEntity : class, IEntity
{
    public static readonly EntityEqualityComparer<TEntity> comparer = new();

    public bool Equals(TEntity? x, TEntity? y) => ReferenceEquals(x, y);
    public int GetHashCode(TEntity entity) => entity.creationIndex;
}

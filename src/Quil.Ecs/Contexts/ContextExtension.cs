namespace Quil.Ecs;

/// <summary>Shorthands for querying and cloning a context's entities.</summary>
public static class ContextExtension
{
    public static TEntity[] GetEntities<TEntity>(this IContext<TEntity> context, IMatcher<TEntity> matcher)
        where TEntity : class, IEntity => context.GetGroup(matcher).GetEntities();

    /// <summary>Creates an entity with copies of the listed components, or of all when none is listed.</summary>
    public static TEntity CloneEntity<TEntity>(
        this IContext<TEntity> context, IEntity entity, bool replaceExisting = false, params int[] indices)
        where TEntity : class, IEntity
    {
        var clone = context.CreateEntity();
        entity.CopyTo(clone, replaceExisting, indices);
        return clone;
    }
}

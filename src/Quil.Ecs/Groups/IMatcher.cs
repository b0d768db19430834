namespace Quil.Ecs;

/// <summary>Describes a set of entities by the components that they have.</summary>
public interface IMatcher<TEntity> where TEntity : class, IEntity
{
    int[] indices { get; }

    bool Matches(TEntity entity);
}

/// <summary>A matcher made of up to three conditions.</summary>
public interface ICompoundMatcher<TEntity> : IMatcher<TEntity> where TEntity : class, IEntity
{
    int[]? allOfIndices { get; }
    int[]? anyOfIndices { get; }
    int[]? noneOfIndices { get; }
}

/// <summary>A matcher that takes no further condition.</summary>
public interface INoneOfMatcher<TEntity> : ICompoundMatcher<TEntity> where TEntity : class, IEntity;

/// <summary>A matcher that can still exclude components.</summary>
public interface IAnyOfMatcher<TEntity> : INoneOfMatcher<TEntity> where TEntity : class, IEntity
{
    INoneOfMatcher<TEntity> NoneOf(params int[] indices);
    INoneOfMatcher<TEntity> NoneOf(params IMatcher<TEntity>[] matchers);
}

/// <summary>A matcher that can still ask for one of several components.</summary>
public interface IAllOfMatcher<TEntity> : IAnyOfMatcher<TEntity> where TEntity : class, IEntity
{
    IAnyOfMatcher<TEntity> AnyOf(params int[] indices);
    IAnyOfMatcher<TEntity> AnyOf(params IMatcher<TEntity>[] matchers);
}

namespace Quil.Game.Ecs;

/// <summary>How a collector's validity is joined to that of the next.</summary>
public enum LogicalCondition { And, Or }

/// <summary>Watches groups while it is active.</summary>
public interface IBaseCollector
{
    void Activate();

    void Deactivate();
}

/// <summary>A collector for those who are not reactive systems, and look for news when it suits them.</summary>
public interface ISafeCollector : IBaseCollector
{
    /// <summary>Whether anything has arrived since the last merge.</summary>
    bool Changed { get; }

    /// <summary>Takes the news in and starts collecting afresh.</summary>
    void MergeEntities();

    void ClearCollectedEntities();
}

/// <summary>A collector that says which entities arrived.</summary>
public interface ISafeCollector<TEntity> : ISafeCollector
{
    /// <summary>Those that arrived between the last two merges.</summary>
    List<TEntity> SafeEntities { get; }
}

/// <summary>A collector that says only that something arrived.</summary>
public interface ITriggerCollector<TEntity> : ISafeCollector;

/// <summary>A collector that says whether a condition holds now.</summary>
public interface ISingleEntityCollector : ISafeCollector
{
    bool IsValid { get; }
    LogicalCondition Condition { get; set; }
}

/// <summary>A condition, with the entity that last made it hold.</summary>
public interface ISingleEntityCollector<TEntity> : ISingleEntityCollector
{
    TEntity? SingleEntity { get; }
}

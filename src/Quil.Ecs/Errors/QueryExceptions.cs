namespace Quil.Ecs;

/// <summary>A group was asked for its only member, and has several.</summary>
public sealed class GroupSingleEntityException<TEntity>(IGroup<TEntity> group) : VarnimException(
    $"Cannot get the single entity from {group}!\nGroup contains {group.count} entities:",
    string.Join("\n", group.AsEnumerable()))
    where TEntity : class, IEntity;

/// <summary>A collection was asked for its only entity, and has none or several.</summary>
public sealed class SingleEntityException(int count) : VarnimException(
    $"Expected exactly one entity in collection but found {count}!",
    "Use collection.SingleEntity() only when you are sure that there is exactly one entity.");

/// <summary>Two entities claim the same key of a primary index.</summary>
public sealed class EntityIndexException(string message, string? hint) : VarnimException(message, hint);

/// <summary>A collector was not given one event for each group.</summary>
public sealed class CollectorException(string message, string? hint) : VarnimException(message, hint);

/// <summary>A compound matcher was used where the matcher of one component is needed.</summary>
public sealed class MatcherException(int count) : Exception($"matcher.indices.Length must be 1 but was {count}");

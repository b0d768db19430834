namespace Quil.Ecs;

/// <summary>A destroyed entity was changed.</summary>
public sealed class EntityIsNotEnabledException(string message) : VarnimException(
    $"{message}\nEntity is not enabled!", "The entity has already been destroyed. You cannot modify destroyed entities.");

/// <summary>A component was added twice.</summary>
public sealed class EntityAlreadyHasComponentException(int index, string message, string? hint)
    : VarnimException($"{message}\nEntity already has a component at index {index}!", hint);

/// <summary>An absent component was removed or read.</summary>
public sealed class EntityDoesNotHaveComponentException(int index, string message, string? hint)
    : VarnimException($"{message}\nEntity does not have a component at index {index}!", hint);

/// <summary>An owner retained an entity twice.</summary>
public sealed class EntityIsAlreadyRetainedByOwnerException(IEntity entity, object owner) : VarnimException(
    $"'{owner}' cannot retain {entity}!\nEntity is already retained by this object!",
    "The entity must be released by this object first.");

/// <summary>An entity was released by someone who did not hold it.</summary>
public sealed class EntityIsNotRetainedByOwnerException(IEntity entity, object owner) : VarnimException(
    $"'{owner}' cannot release {entity}!\nEntity is not retained by this object!",
    "An entity can only be released from objects that retain it.");

/// <summary>A living entity lost its last owner.</summary>
public sealed class EntityIsNotDestroyedException(string message) : VarnimException(
    $"{message}\nEntity is not destroyed yet!", "Did you manually call entity.Release(context) yourself? If so, please don't :)");

namespace Quil.Ecs;

/// <summary>A context was asked to destroy an entity that is not living in it.</summary>
public sealed class ContextDoesNotContainEntityException(string message, string? hint)
    : VarnimException($"{message}\nContext does not contain entity!", hint);

/// <summary>A context's description does not name each of its components.</summary>
public sealed class ContextInfoException(IContext context, ContextInfo info) : VarnimException(
    $"Invalid ContextInfo for '{context}'!\n"
    + $"Expected {context.totalComponents} componentName(s) but got {info.componentNames.Length}:",
    string.Join("\n", info.componentNames));

/// <summary>Two entity indices of a context have the same name.</summary>
public sealed class ContextEntityIndexDoesAlreadyExistException(IContext context, string name) : VarnimException(
    $"Cannot add EntityIndex '{name}' to context '{context}'!", "An EntityIndex with this name has already been added.");

/// <summary>A look-up needs an entity index that its context lacks.</summary>
public sealed class ContextEntityIndexDoesNotExistException(IContext context, string name) : VarnimException(
    $"Cannot get EntityIndex '{name}' from context '{context}'!", "No EntityIndex with this name has been added.");

/// <summary>Someone still holds entities of a context that was emptied.</summary>
public sealed class ContextStillHasRetainedEntitiesException(IContext context, IEnumerable<IEntity> entities) : VarnimException(
    $"'{context}' detected retained entities although all entities got destroyed!",
    "Did you release all entities? Try calling systems.DeactivateReactiveSystems()"
    + "before calling context.DestroyAllEntities() to avoid memory leaks."
    + "Do not forget to activate them back when needed.\n"
    + string.Join("\n", entities.Select(Describe)))
{
    private static string Describe(IEntity entity) =>
        entity.retainCounter is SafeRetainCounter safe ? $"{entity} - {string.Join(", ", safe.owners)}" : $"{entity}";
}

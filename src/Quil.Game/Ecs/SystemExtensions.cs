namespace Quil.Game.Ecs;

/// <summary>Ends systems and entities that may not be there.</summary>
public static class SystemExtensions
{
    public static void Destroy(this Systems? system)
    {
        system?.TearDown();
        system?.DeactivateReactiveSystems();
        system?.ClearReactiveSystems();
    }

    /// <summary>Destroys the entity, unless it is missing or someone already has.</summary>
    public static void SafeDestroy(this IEntity? entity)
    {
        if (entity is { isEnabled: true })
            entity.Destroy();
    }
}

/*
 * Subscribes once to the creation of profile entities, and through that to each new entity's
 * component events, which set isDirty for the save systems to collect. Entities made before
 * Initialize are not watched.
 */
namespace Quil.Game.Profile;

/// <summary>Marks every profile entity as dirty when it is made and whenever it changes.</summary>
public sealed class RegisterProfileChangeWatcherSystem(Contexts contexts) : IInitializeSystem
{
    private bool isRegistered;

    public void Initialize()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        contexts.profile.OnEntityCreated += OnEntityCreated;
    }

    private static void OnEntityCreated(IContext context, IEntity entity)
    {
        ((ProfileEntity)entity).isDirty = true;
        entity.OnComponentAdded += OnChanged;
        entity.OnComponentRemoved += OnChanged;
        entity.OnComponentReplaced += static (changed, index, _, component) => OnChanged(changed, index, component);
    }

    private static void OnChanged(IEntity entity, int index, IComponent component)
    {
        // Dirty itself is skipped, so that clearing the flag on a save does not set it again. A
        // disabled entity can't take components.
        if (index != ProfileComponentsLookup.Dirty && entity.isEnabled)
            ((ProfileEntity)entity).isDirty = true;
    }
}

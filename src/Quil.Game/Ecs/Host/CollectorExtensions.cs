/*
 * Each method makes a collector with the factory of like name and gives it to Register, which ties
 * it to the action in a host entity. EventTriggerInvokerSystem later goes through such entities,
 * merges each collector that has changed and then runs its action. The caller gets the collector
 * back, to read from it what arrived.
 */
namespace Quil.Game.Ecs;

/// <summary>Makes a collector, and has an action run in every frame in which it has news.</summary>
public static class CollectorExtensions
{
    extension<TEntity>(IContext<TEntity> context) where TEntity : class, IEntity
    {
        // The merge is done by the time that onTrigger runs, so the action can read SafeEntities
        // without merging.
        public SafeCollector<TEntity> CreateAndRegisterSafeCollector(
            HostContext host, IMatcher<TEntity> matcher, Action onTrigger) =>
            Register(context.CreateSafeCollector(matcher), host, onTrigger);

        public SafeCollector<TEntity> CreateAndRegisterSafeCollector(
            HostContext host, TriggerOnEvent<TEntity> trigger, Action onTrigger) =>
            Register(context.CreateSafeCollector(trigger), host, onTrigger);

        // The triggers share one collector, so an entity that arrives through two of them is held
        // once, and the action runs once.
        public SafeCollector<TEntity> CreateAndRegisterSafeCollector(
            HostContext host, IReadOnlyList<TriggerOnEvent<TEntity>> triggers, Action onTrigger) =>
            Register(context.CreateSafeCollector(triggers), host, onTrigger);

        // An entity that fails the filter does not count as news, so it does not cause the action
        // to run.
        public SafeCollector<TEntity> CreateAndRegisterFilterableSafeCollector(
            HostContext host, IMatcher<TEntity> matcher, Func<TEntity, bool> filter, Action onTrigger) =>
            Register(context.CreateFilterableSafeCollector(matcher, filter), host, onTrigger);

        // This collector starts out changed, so the action runs at the first check even if nothing
        // has come or gone.
        public SingleEntityCollector<TEntity> CreateAndRegisterSingleCollector(
            HostContext host, IMatcher<TEntity> matcher, Action onTrigger) =>
            Register(context.CreateSingleEntityCollector(matcher), host, onTrigger);

        // Entering and leaving the group both count as news, whichever the trigger names; the
        // action tells them apart by IsValid.
        public SingleEntityCollector<TEntity> CreateAndRegisterSingleCollector(
            HostContext host, TriggerOnEvent<TEntity> trigger, Action onTrigger) =>
            Register(context.CreateSingleEntityCollector(trigger), host, onTrigger);

        public TriggerCollector<TEntity> CreateAndRegisterTriggerCollector(
            HostContext host, IMatcher<TEntity> matcher, Action onTrigger) =>
            Register(context.CreateTriggerCollector(matcher), host, onTrigger);

        public TriggerCollector<TEntity> CreateAndRegisterTriggerCollector(
            HostContext host, TriggerOnEvent<TEntity> trigger, Action onTrigger) =>
            Register(context.CreateTriggerCollector(trigger), host, onTrigger);
    }

    /// <summary>
    /// Generic so that callers get back the concrete collector type, with its own members.
    /// </summary>
    private static T Register<T>(T collector, HostContext host, Action onTrigger) where T : ISafeCollector
    {
        host.CreateEventTriggerEntity(collector, onTrigger);
        return collector;
    }
}

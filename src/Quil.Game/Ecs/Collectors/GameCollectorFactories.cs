/*
 * Extends a context with short ways to make three kinds of collector: one that keeps the entities,
 * one that keeps a state and one that keeps a flag. Overloads that take a bare matcher turn it
 * into an Added trigger first. Each call makes a new collector, which listens from then on.
 */
namespace Quil.Game.Ecs;

/// <summary>Makes the game's collectors. A bare matcher stands for its entities being added.</summary>
public static class GameCollectorFactories
{
    extension<TEntity>(IContext<TEntity> context) where TEntity : class, IEntity
    {
        public SafeCollector<TEntity> CreateSafeCollector(IMatcher<TEntity> matcher) =>
            context.CreateSafeCollector(matcher.Added());

        public SafeCollector<TEntity> CreateSafeCollector(TriggerOnEvent<TEntity> trigger) => new(context, [trigger]);

        public SafeCollector<TEntity> CreateSafeCollector(IReadOnlyList<TriggerOnEvent<TEntity>> triggers) =>
            new(context, triggers);

        public SafeCollector<TEntity> CreateFilterableSafeCollector(IMatcher<TEntity> matcher, Func<TEntity, bool> filter) =>
            context.CreateFilterableSafeCollector(filter, matcher.Added());

        // The filter is asked when the entity arrives, not at the merge, so an entity that comes
        // to pass it later is not picked up until its next event.
        public SafeCollector<TEntity> CreateFilterableSafeCollector(Func<TEntity, bool> filter,
            TriggerOnEvent<TEntity> trigger) =>
            new FilterableSafeCollector<TEntity>(context.GetGroup(trigger.matcher), trigger.groupEvent, filter);

        public SingleEntityCollector<TEntity> CreateSingleEntityCollector(IMatcher<TEntity> matcher) =>
            new(context, matcher.Added());

        // A Removed trigger starts out valid and an Added one invalid, whatever the group holds at
        // that time.
        public SingleEntityCollector<TEntity> CreateSingleEntityCollector(TriggerOnEvent<TEntity> trigger) =>
            new(context, trigger);

        public TriggerCollector<TEntity> CreateTriggerCollector(IMatcher<TEntity> matcher) =>
            context.CreateTriggerCollector(matcher.Added());

        public TriggerCollector<TEntity> CreateTriggerCollector(TriggerOnEvent<TEntity> trigger) =>
            new(context.GetGroup(trigger.matcher), trigger.groupEvent);
    }
}

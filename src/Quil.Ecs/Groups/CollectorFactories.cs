/*
 * Builds collectors from matchers, triggers or a ready group. The context supplies the group for
 * each matcher, and the collector is already subscribed when it is returned.
 */
namespace Quil.Ecs;

/// <summary>Makes collectors over a context's groups.</summary>
public static class CollectorContextExtension
{
    extension<TEntity>(IContext<TEntity> context) where TEntity : class, IEntity
    {
        public ICollector<TEntity> CreateCollector(IMatcher<TEntity> matcher) => context.CreateCollector(matcher.Added());

        // Both conversions keep the order of the triggers, so each group stays paired with its own
        // event and the lengths agree.
        public ICollector<TEntity> CreateCollector(params TriggerOnEvent<TEntity>[] triggers) => new Collector<TEntity>(
            Array.ConvertAll(triggers, trigger => context.GetGroup(trigger.matcher)),
            Array.ConvertAll(triggers, trigger => trigger.groupEvent));
    }
}

/// <summary>Makes a collector over one group.</summary>
public static class GroupExtension
{
    public static ICollector<TEntity> CreateCollector<TEntity>(
        this IGroup<TEntity> group, GroupEvent groupEvent = GroupEvent.Added)
        where TEntity : class, IEntity => new Collector<TEntity>(group, groupEvent);
}

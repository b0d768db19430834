namespace Quil.Ecs;

/// <summary>Which way across a group's border a collector watches.</summary>
public enum GroupEvent : byte { Added, Removed, AddedOrRemoved }

/// <summary>A group, by its matcher, and the event that is watched on it.</summary>
public readonly record struct TriggerOnEvent<TEntity>(IMatcher<TEntity> matcher, GroupEvent groupEvent)
    where TEntity : class, IEntity;

/// <summary>Turns a matcher into a trigger.</summary>
public static class TriggerOnEventMatcherExtension
{
    extension<TEntity>(IMatcher<TEntity> matcher) where TEntity : class, IEntity
    {
        public TriggerOnEvent<TEntity> Added() => new(matcher, GroupEvent.Added);
        public TriggerOnEvent<TEntity> Removed() => new(matcher, GroupEvent.Removed);
        public TriggerOnEvent<TEntity> AddedOrRemoved() => new(matcher, GroupEvent.AddedOrRemoved);
    }
}

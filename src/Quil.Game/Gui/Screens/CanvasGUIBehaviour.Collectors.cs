/*
 * Shortens the making of collectors for derived screens by passing the screen's own hostContext to
 * the matching extension method of the given context. Initialize assigns that field just before
 * OnInitialize, and it is null until then. These collectors are separate from the visibility
 * trigger that ManageLifecycle reads. Nor is isVisible passed on, so an action meant only for a
 * visible screen has to check it.
 */
namespace Quil.Game.Gui;

// Each of these makes a collector whose action runs in every frame in which it has news. They work from OnInitialize on.
public partial class CanvasGUIBehaviour
{
    protected TriggerCollector<T> CreateAndRegisterTriggerCollector<T>(
        IContext<T> context, IMatcher<T> matcher, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterTriggerCollector(hostContext, matcher, onTrigger);

    /// <summary>
    /// Takes a trigger in place of a bare matcher, for callers to whom the kind of event matters.
    /// </summary>
    protected TriggerCollector<T> CreateAndRegisterTriggerCollector<T>(
        IContext<T> context, TriggerOnEvent<T> trigger, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterTriggerCollector(hostContext, trigger, onTrigger);

    protected SafeCollector<T> CreateAndRegisterSafeCollector<T>(
        IContext<T> context, IMatcher<T> matcher, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterSafeCollector(hostContext, matcher, onTrigger);

    protected SafeCollector<T> CreateAndRegisterSafeCollector<T>(
        IContext<T> context, TriggerOnEvent<T> trigger, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterSafeCollector(hostContext, trigger, onTrigger);

    /// <summary>
    /// Joins several triggers of one context under a single action, which is not told which of them
    /// fired.
    /// </summary>
    protected SafeCollector<T> CreateAndRegisterSafeCollector<T>(
        IContext<T> context, IReadOnlyList<TriggerOnEvent<T>> triggers, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterSafeCollector(hostContext, triggers, onTrigger);

    /// <summary>
    /// The filter judges single entities, while the action takes no argument and must look up what
    /// it needs.
    /// </summary>
    protected SafeCollector<T> CreateAndRegisterFilterableSafeCollector<T>(
        IContext<T> context, IMatcher<T> matcher, Func<T, bool> filter, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterFilterableSafeCollector(hostContext, matcher, filter, onTrigger);

    protected SingleEntityCollector<T> CreateAndRegisterSingleCollector<T>(
        IContext<T> context, IMatcher<T> matcher, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterSingleCollector(hostContext, matcher, onTrigger);

    protected SingleEntityCollector<T> CreateAndRegisterSingleCollector<T>(
        IContext<T> context, TriggerOnEvent<T> trigger, Action onTrigger) where T : class, IEntity =>
        context.CreateAndRegisterSingleCollector(hostContext, trigger, onTrigger);
}

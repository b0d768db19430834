/*
 * Ends tutorials through a mark on their entities. A coming scene change sets isDestroy on each
 * tutorial, and that mark, whoever sets it, triggers the systems that hide the screen and withdraw
 * the request. Both read components of the marked entity, so they must run before it is removed.
 * SceneChangeTutorialCancelSystem works without entities and clears request flags directly when a
 * ChangeScene command arrives.
 */
namespace Quil.Game.Gui;

/// <summary>Ends every tutorial when a change of scene begins, letting each routine put back what outlives the scene.</summary>
public sealed class ClearTutorialOnSceneChangeSystem(Contexts contexts) : UnfilteredReactiveSystem<MetaEntity>(contexts.meta)
{
    private readonly IGroup<MetaEntity> tutorials = contexts.meta.GetGroup(MetaMatcher.TutorialType);
    private readonly List<MetaEntity> buffer = [];

    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.NextScene);

    protected override void Execute(List<MetaEntity> entities)
    {
        // Works on a copy, since disposing a routine runs its cleanup code, which may alter the
        // group.
        foreach (var tutorial in tutorials.GetEntities(buffer))
        {
            tutorial.isDestroy = true;
            // Disposing a suspended iterator runs its pending finally blocks; merely dropping it
            // would skip them.
            if (tutorial is { hasEnumerator: true, enumerator.Enumerator: IDisposable routine })
                routine.Dispose();
        }
    }
}

/// <summary>Hides the screen of a tutorial that is over.</summary>
public sealed class HideTutorialGUISystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.Destroy);

    /// <summary>
    /// A tutorial that ends before it was given a screen has nothing to hide and is passed over.
    /// </summary>
    protected override bool Filter(MetaEntity entity) => entity.hasGUI;

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var entity in entities)
            entity.gUI.Igui.Hide();
    }
}

/// <summary>Withdraws the request of a tutorial that is over, so that it can be made again.</summary>
public sealed class RemoveTutorialStateSystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    private readonly MetaContext meta = contexts.meta;

    protected override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.Destroy);

    protected override bool Filter(MetaEntity entity) => entity.hasTutorialType;

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var entity in entities)
        {
            // The starter systems react to a flag being set, and setting one that already stands
            // raises no event, so a flag left true would keep its lesson from starting again.
            switch (entity.tutorialType.Type)
            {
                case TutorialTypeEnum.Attack: meta.isAttackTutorial = false; break;
                case TutorialTypeEnum.Move: meta.isMoveTutorial = false; break;
                case TutorialTypeEnum.Eat: meta.isFoodTutorial = false; break;
                case TutorialTypeEnum.Avoidance: meta.isAvoidanceTutorial = false; break;
                case TutorialTypeEnum.Drone: meta.isDroneTutorial = false; break;
                case TutorialTypeEnum.Alien: meta.isAlienTutorial = false; break;
            }
        }
    }
}

/// <summary>Withdraws the requests of the old scene's zones once the new scene is in place.</summary>
public sealed class SceneChangeTutorialCancelSystem(Contexts contexts) : EventReactiveSystem<CommandEntity>(contexts.command)
{
    private readonly MetaContext meta = contexts.meta;

    protected override ICollector<CommandEntity> GetTrigger(IContext<CommandEntity> context) =>
        context.CreateCollector(CommandMatcher.ChangeScene);

    /// <summary>
    /// The alien request is not among these; RemoveTutorialStateSystem withdraws it when its
    /// tutorial ends.
    /// </summary>
    protected override void OnTrigger() =>
        meta.isMoveTutorial =
            meta.isFoodTutorial = meta.isDroneTutorial = meta.isAvoidanceTutorial = meta.isAttackTutorial = false;
}

/*
 * Reacts to a request flag by creating a separate entity with the tutorial's type and the routine
 * from the subclass's CreateTutorial, which EnumeratorSystem then advances.
 */
namespace Quil.Game.Gui;

/// <summary>Turns a request flag into a tutorial entity that carries its running routine.</summary>
public abstract class TutorialStarterSystem(Contexts contexts, IMatcher<MetaEntity> request, TutorialTypeEnum type)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(request))
{
    protected Contexts Contexts => contexts;

    protected abstract Tutorial CreateTutorial(MetaEntity entity);

    protected sealed override ICollector<MetaEntity> GetTrigger(IContext<MetaEntity> context) => context.CreateCollector(request);

    /// <summary>
    /// Checked again just before execution, so a request withdrawn in the meantime starts nothing.
    /// </summary>
    protected sealed override bool Filter(MetaEntity entity) => request.Matches(entity);

    protected sealed override void Execute(List<MetaEntity> entities)
    {
        var entity = contexts.meta.CreateEntity();
        entity.AddTutorialType(type);
        entity.AddEnumerator(CreateTutorial(entity).Steps());
    }
}

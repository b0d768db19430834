/*
 * Advances the routines over a buffered copy of the group, so that a step may create or remove
 * tutorial entities during the loop.
 */
namespace Quil.Game.Gui;

/// <summary>Steps every tutorial's routine once a frame.</summary>
public sealed class EnumeratorSystem(Contexts contexts) : IExecuteSystem
{
    private readonly IGroup<MetaEntity> routines = contexts.meta.GetGroup(MetaMatcher.Enumerator);
    private readonly List<MetaEntity> buffer = [];

    public void Execute()
    {
        foreach (var entity in routines.GetEntities(buffer))
            entity.enumerator.Enumerator?.MoveNext();
    }
}

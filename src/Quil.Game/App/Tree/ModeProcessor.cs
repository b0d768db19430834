namespace Quil.Game.App;

/// <summary>A processor that runs only while a mode flag is held.</summary>
public abstract class ModeProcessor(Contexts contexts, IMatcher<MetaEntity> mode) : Processor(contexts)
{
    protected sealed override ISingleEntityCollector[] GetCollector() => [Contexts.meta.CreateSingleEntityCollector(mode)];
}

namespace Quil.Game.App;

/// <summary>Dooms what is left of the last map, as the loading mode begins.</summary>
public sealed class CleanUpGameEntitiesSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var entity in contexts.game.GetEntities())
        {
            if (!entity.isPersistent)
                entity.isDestroy = true;
        }
    }
}

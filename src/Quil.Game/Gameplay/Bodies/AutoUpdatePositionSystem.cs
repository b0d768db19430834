/*
 * Copies the transform position of each follower into its entity on every Execute; followers are
 * gathered once, in Initialize, so entities marked later are not picked up.
 */
namespace Quil.Game.Gameplay;

/// <summary>Makes the map's animated entities follow their scene objects.</summary>
public sealed class AutoUpdatePositionSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private GameEntity[] followers = [];

    public void Initialize() => followers = contexts.game.GetEntities(GameMatcher.AutoUpdatePosition);

    public void Execute()
    {
        foreach (var entity in followers)
        {
            // The array is a snapshot, so both components are checked again before use.
            if (entity is { isAutoUpdatePosition: true, hasTransform: true })
                entity.ReplacePosition(entity.transform.Transform.Position);
        }
    }
}

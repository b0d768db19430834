/*
 * Listens to the game context between Initialize and TearDown, and takes a doomed entity out of
 * each target, damage receiver or camera subject that still points to it.
 */
namespace Quil.Game.Gameplay;

/// <summary>Drops the references to an entity as it is destroyed, since its object will come back as a stranger.</summary>
public sealed class ForgetDestroyedEntitiesSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private readonly IGroup<GameEntity> holders = contexts.game.GetGroup(
        GameMatcher.AnyOf(GameMatcher.Target, GameMatcher.AdditionalDamageReceiver, GameMatcher.CameraTarget));

    private readonly List<GameEntity> buffer = [];

    public void Initialize() => contexts.game.OnEntityWillBeDestroyed += Forget;

    public void TearDown() => contexts.game.OnEntityWillBeDestroyed -= Forget;

    private void Forget(IContext context, IEntity destroyed)
    {
        // The holders are copied into the buffer first, because removing a component can take a
        // holder out of the group in mid-loop.
        foreach (var holder in holders.GetEntities(buffer))
        {
            if (holder.hasTarget && holder.target.Target == destroyed)
                holder.RemoveTarget();
            if (holder.hasAdditionalDamageReceiver && holder.additionalDamageReceiver.ReceiverEntity == destroyed)
                holder.RemoveAdditionalDamageReceiver();
            // Set to null and not removed, so the holder keeps its camera target component.
            if (holder.hasCameraTarget && holder.cameraTarget.Entity == destroyed)
                holder.ReplaceCameraTarget(null);
        }
    }
}

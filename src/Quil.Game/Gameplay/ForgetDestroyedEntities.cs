namespace Quil.Game.Gameplay;

/// <summary>Drops the references to an entity as it is destroyed, since its object will come back as a stranger.</summary>
/// <remarks>
/// It listens to the context for as long as the game runs, and is no member of the system tree: a destroyed target,
/// armour owner or camera subject must be let go whichever system or scene destroyed it.
/// </remarks>
public sealed class ForgetDestroyedEntities
{
    private readonly IGroup<GameEntity> holders;
    private readonly List<GameEntity> buffer = [];

    public ForgetDestroyedEntities(GameContext game)
    {
        holders = game.GetGroup(GameMatcher.AnyOf(GameMatcher.Target, GameMatcher.AdditionalDamageReceiver, GameMatcher.CameraTarget));
        game.OnEntityWillBeDestroyed += Forget;
    }

    private void Forget(IContext context, IEntity destroyed)
    {
        foreach (var holder in holders.GetEntities(buffer))
        {
            if (holder.hasTarget && holder.target.Target == destroyed)
                holder.RemoveTarget();
            if (holder.hasAdditionalDamageReceiver && holder.additionalDamageReceiver.ReceiverEntity == destroyed)
                holder.RemoveAdditionalDamageReceiver();
            if (holder.hasCameraTarget && holder.cameraTarget.Entity == destroyed)
                holder.ReplaceCameraTarget(null);
        }
    }
}

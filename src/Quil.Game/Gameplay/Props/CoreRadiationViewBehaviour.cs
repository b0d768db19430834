/*
 * Ends the radiation when its core dies, or as soon as the map is ready if there is no linked core
 * to listen to.
 */
namespace Quil.Game.Gameplay;

/// <summary>Radiation that lasts as long as one of the mothership's cores.</summary>
public sealed class CoreRadiationViewBehaviour : ViewBehaviour, IDeadListener, IMapInitializeComplete
{
    public ViewBehaviour? Core;

    public void OnMapInitializeComplete()
    {
        if (Core is { isLinked: true })
            Core.Entity.AddDeadListener(this);
        else
            End();
    }

    public void OnDead(GameEntity core) => End();

    private void End()
    {
        // Entity is only used while linked.
        if (!isLinked)
            return;
        Entity.isRemoveAssetIfDestroyed = Entity.isDestroy = Entity.isDead = true;
        Entity.isVisible = false;
    }
}

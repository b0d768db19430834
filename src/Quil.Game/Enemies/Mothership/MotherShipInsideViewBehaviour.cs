namespace Quil.Game.Enemies;

/// <summary>A stretch of the ship that lights up when its core is spent, and that a trigger can take away.</summary>
public sealed class MotherShipInsideViewBehaviour : ViewBehaviour, ITriggerable, IDeadListener, IMapInitializeComplete
{
    public MotherShipCoreViewBehaviour Core = null!;
    public SceneObject Energy_On = null!;
    public SceneObject Energy_Off = null!;

    public void OnMapInitializeComplete() => Core.Entity.AddDeadListener(this);

    public void OnDead(GameEntity entity) => (Energy_On.Active, Energy_Off.Active) = (true, false);

    public void OnTrigger()
    {
        if (isLinked)
            (Entity.isRemoveAssetIfDestroyed, Entity.isDestroy) = (true, true);
    }
}

/*
 * Keeps a gate still until its core dies, then plays a clip as range events arrive. After the map
 * is ready the gate either unlocks at once, having no core, or waits for the core's death. Its own
 * isMarkedAsDead flag stands for "unlocked", and Move checks it before playing anything.
 */
namespace Quil.Game.Enemies;

/// <summary>A gate that, once its core is spent, opens as the player comes near and closes behind.</summary>
public sealed class MotherShipGateViewBehaviour
    : ViewBehaviour, IInRangeListener, IInRangeRemovedListener, IDeadListener, IMapInitializeComplete
{
    public float ActivationRange;
    public MotherShipCoreViewBehaviour? Core;
    public SceneObject On = null!;
    public SceneObject Off = null!;

    public override void OnLink()
    {
        Entity.ReplaceXRange(Transform.Position.X - ActivationRange, Transform.Position.X + ActivationRange);
        Entity.AddInRangeListener(this);
        Entity.AddInRangeRemovedListener(this);
    }

    public void OnMapInitializeComplete()
    {
        if (Core is null)
            Unlock();
        else
            Core.Entity.AddDeadListener(this);
    }

    public void OnDead(GameEntity entity) => Unlock();

    public void OnInRange(GameEntity entity) => Move("gate_open");

    public void OnInRangeRemoved(GameEntity entity) => Move("gate_close");

    private void Unlock()
    {
        if (!isLinked)
            return;
        (On.Active, Off.Active, Entity.isMarkedAsDead) = (true, false, true);
        // The player may have come into range while the gate was locked, when Move ignored the
        // event, so the opening is played now.
        if (Entity.isInRange)
            OnInRange(Entity);
    }

    private void Move(string clip)
    {
        if (Entity.isMarkedAsDead)
            GetInChildren<ClipPlayer>()!.Play(clip);
    }
}

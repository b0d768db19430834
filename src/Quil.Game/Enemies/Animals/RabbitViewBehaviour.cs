/*
 * Waits with updates off until a sight zone sees a target while the rabbit is on screen, then
 * plays the run clip and moves it towards negative x in each update.
 */
namespace Quil.Game.Enemies;

/// <summary>The rabbit, who bolts if it is on screen when the hunters see something.</summary>
public sealed class RabbitViewBehaviour : ViewBehaviour, IAnySightTargetSeenListener
{
    private const float RunSpeed = 2.5f;

    public override void OnLink()
    {
        Enabled = false;
        Entity.AddAnySightTargetSeenListener(this);
        (Entity.isRabbit, Entity.isCheckOnScreen, Entity.isRestAtGround) = (true, true, true);
        Entity.ReplacePosition(Transform.Position);
    }

    public void OnAnySightTargetSeen(GameEntity entity, GameEntity sightEntity, GameEntity sightTargetEntity)
    {
        // A sighting while off screen is ignored, but a later one can still start the run.
        if (!Entity.isOnScreen)
            return;
        GetInChildren<ClipPlayer>()!.Play("rabbit_run");
        (Enabled, Entity.isRestAtGround) = (true, false);
    }

    protected override void OnUpdate() => Transform.Position -= Vector3.UnitX * RunSpeed * Clock.Delta;
}

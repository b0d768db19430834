/*
 * Sets up the searchlight's entity for the systems that aim and sweep it, lets the player's cover
 * choose between chasing and roaming, and halts it on a sighting. The second light has no such
 * steering: its entity takes the ally's place in each update.
 */
namespace Quil.Game.Enemies;

/// <summary>The mech's searchlight: a sight zone that hunts the player unless the player is wholly behind cover.</summary>
public sealed class FinalBossVisionFieldViewBehaviour : ViewBehaviour, IAnyCoverPercentageListener, IAnySightTargetSeenListener
{
    public float Speed = 3;

    public override void OnLink()
    {
        (Entity.isAlienBossVision, Entity.isSight) = (true, true);
        Entity.ReplacePosition(Transform.Position);
        Entity.ReplaceVelocity(Vector2.Zero);
        Entity.ReplaceSpeed(Speed);
        Entity.ReplaceDirection(-Vector3.UnitX);
        Entity.AddAnyCoverPercentageListener(this);
        Entity.AddAnySightTargetSeenListener(this);
    }

    /// <summary>
    /// Cover of 0.99 still counts as showing; the flag clears only at 1 or above.
    /// </summary>
    public void OnAnyCoverPercentage(GameEntity entity, float coverPercentage) =>
        Entity.isAlienBossVisionFollowingPlayer = coverPercentage < 1;

    public void OnAnySightTargetSeen(GameEntity entity, GameEntity sightEntity, GameEntity sightTargetEntity)
    {
        if (sightEntity != Entity)
            return;
        // The light keeps its own depth, and zero speed makes each later sweep step zero, so
        // aiming no longer moves it.
        Entity.ReplacePosition(sightTargetEntity.position.Position.WithZ(Entity.position.Position.Z));
        Entity.ReplaceSpeed(0);
    }
}

/// <summary>The mech's second light, which stays on the ally.</summary>
public sealed class FinalBossAlienVisionFieldViewBehaviour : ViewBehaviour
{
    private Transform? ally;

    public override void OnLink() => ally = Stage.Find<AlienBossFightBehaviour>()?.Transform;

    protected override void OnUpdate()
    {
        if (isLinked && ally.IsAlive())
            Entity.ReplacePosition((ally.Position + Vector3.UnitY).WithZ(Transform.Position.Z));
    }
}

namespace Quil.Game.Enemies;

/// <summary>A rocket, which points the way it flies and passes through the drone that fired it.</summary>
public sealed class RocketViewBehaviour : ViewBehaviour
{
    public override void OnLink()
    {
        GetInChildren<TrailRenderer>()?.Clear();
        Entity.ReplaceDeathAsset(ObjectDatabase.Rocket_Explosion);

        var owner = Entity.hasOwnerRuntimeID ? contexts.game.GetEntityWithRuntimeID(Entity.ownerRuntimeID.OwnerRuntimeID) : null;
        if (owner is { hasView: true, view.Value: Behaviour drone } && drone.GetInChildren<Collider>() is { } hull)
            PhysicsWorld.IgnoreContacts(GetInChildren<Collider>()!, hull);
    }

    protected override void OnLateUpdate()
    {
        if (isLinked && Entity.hasVelocity)
            Transform.Children[0].Rotation = Rotations.AboutZ((-Entity.velocity.Value).Heading);
    }
}

/// <summary>A rocket's blast. To the alien soldier it is only a sight.</summary>
public sealed class DroneRocketExplosionViewBehaviour : ParticleSystemViewBehaviour
{
    public float Damage;
    public float Radius;

    public override void OnLink()
    {
        base.OnLink();
        if (contexts.game.playerEntity is not { isAlien: false })
            return;
        Entity.ReplacePlayerDeathSource(PlayerDeathSourceEnum.ColoredDeath);
        Entity.ReplaceExplosion(Damage, Radius);
        Entity.isExploding = true;
    }
}

namespace Quil.Game.Data;

/// <summary>Keeps its object where the entity is.</summary>
public sealed class PositionEntityListenerBehaviour : EntityListenerBehaviour, IGamePositionListener
{
    public void OnPosition(GameEntity entity, Vector3 position) => Transform.LocalPosition = position;

    protected override void OnLink()
    {
        entity.AddGamePositionListener(this);
        if (entity.hasPosition)
            OnPosition(entity, entity.position.Position);
    }

    protected override void OnUnLink() => entity.RemoveGamePositionListener(this);
}

/// <summary>Keeps its object turned as the entity is.</summary>
public sealed class RotationEntityListenerBehaviour : EntityListenerBehaviour, IRotationListener
{
    public void OnRotation(GameEntity entity, Quaternion rotation) => Transform.LocalRotation = rotation;

    protected override void OnLink()
    {
        entity.AddRotationListener(this);
        if (entity.hasRotation)
            OnRotation(entity, entity.rotation.Rotation);
    }

    protected override void OnUnLink() => entity.RemoveRotationListener(this);
}

/// <summary>Announces the entity's velocity again, now that there is a body to take it.</summary>
public sealed class VelocityIntializerEntityListenerBehaviour : EntityListenerBehaviour
{
    protected override void OnLink()
    {
        if (entity.hasVelocity)
            entity.ReplaceVelocity(entity.velocity.Value);
    }

    protected override void OnUnLink() { }
}

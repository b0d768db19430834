namespace Quil.Game.Gameplay;

/// <summary>Reads something back from each dynamic body whose entity has a given component.</summary>
public abstract class BodyReadingSystem(Contexts contexts, IMatcher<GameEntity> matcher) : IExecuteSystem
{
    private readonly IGroup<GameEntity> entities =
        contexts.game.GetGroup(GameMatcher.AllOf(matcher, GameMatcher.Rigidbody, GameMatcher.Physics2DBody));

    public void Execute()
    {
        foreach (var entity in entities)
        {
            if (entity.physics2DBody.Type == BodyType2D.Dynamic)
                Read(entity, entity.rigidbody.Value);
        }
    }

    protected abstract void Read(GameEntity entity, IRigidbody body);
}

/// <summary>Notes the way from where the step has taken the player back to where it was.</summary>
public sealed class CalculatePlayerDistanceSystem(Contexts contexts) : BodyReadingSystem(contexts, GameMatcher.Position)
{
    protected override void Read(GameEntity entity, IRigidbody body)
    {
        if (entity.isPlayer)
            entity.ReplaceDirection(entity.position.Position - body.Position);
    }
}

/// <summary>Reads velocities back.</summary>
public sealed class VelocityUpdateSystem(Contexts contexts) : BodyReadingSystem(contexts, GameMatcher.Velocity)
{
    protected override void Read(GameEntity entity, IRigidbody body) => entity.ReplaceVelocity(body.Velocity);
}

/// <summary>Reads positions back, each entity keeping its depth.</summary>
public sealed class PositionUpdateSystem(Contexts contexts) : BodyReadingSystem(contexts, GameMatcher.Position)
{
    protected override void Read(GameEntity entity, IRigidbody body) =>
        entity.ReplacePosition(body.Position.WithZ(entity.position.Position.Z));
}

/// <summary>Tilts an entity along its travel, mirrored when that is to the left.</summary>
public sealed class RotationUpdateSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Velocity.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasRotation: true, hasVelocity: true };

    protected override void Execute(GameEntity entity)
    {
        var velocity = entity.velocity.Value;
        var ahead = new Vector2(MathF.Abs(velocity.X), velocity.Y * Maths.Sign(velocity.X));
        entity.ReplaceRotation(Rotations.AboutZ(ahead.Heading));
    }
}

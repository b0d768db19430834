namespace Quil.Game.Gameplay;

/// <summary>Stops a frozen entity's body dead.</summary>
public sealed class FreezePositionSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.FreezePosition.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { isFreezePosition: true, hasVelocity: true };

    protected override void Execute(GameEntity entity)
    {
        entity.ReplacePhysics2DBody(BodyType2D.Kinematic);
        entity.ReplaceVelocity(Vector2.Zero);
    }
}

/// <summary>Lets a thawed entity's body move again.</summary>
public sealed class UnFreezePositionSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.FreezePosition.Removed())
{
    protected override bool Filter(GameEntity entity) => entity is { isFreezePosition: false, hasVelocity: true };

    protected override void Execute(GameEntity entity) => entity.ReplacePhysics2DBody(BodyType2D.Dynamic);
}

/// <summary>Sets the kind of a body, and gives its entity a velocity or takes it away to match.</summary>
public sealed class AssingBodyTypeSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.Rigidbody.Added(), GameMatcher.Physics2DBody.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasRigidbody: true, hasPhysics2DBody: true };

    protected override void Execute(GameEntity entity)
    {
        var type = entity.rigidbody.Value.Type = entity.physics2DBody.Type;
        if (type == BodyType2D.Dynamic && !entity.hasVelocity)
            entity.AddVelocity(Vector2.Zero);
        else if (type == BodyType2D.Static && entity.hasVelocity)
            entity.RemoveVelocity();
    }
}

/// <summary>Sets how strongly gravity pulls a body.</summary>
public sealed class AssingGravityScaleSystem(Contexts contexts)
    : PerEntitySystem(contexts, GameMatcher.Rigidbody.Added(), GameMatcher.GravityScale.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasRigidbody: true, hasGravityScale: true };

    protected override void Execute(GameEntity entity) => entity.rigidbody.Value.GravityScale = entity.gravityScale.Value;
}

/// <summary>Moves a body to where the game has put its entity.</summary>
public sealed class ApplyPositionSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Position.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasPosition: true, hasRigidbody: true, hasPhysics2DBody: true, isFreezePosition: false };

    protected override void Execute(GameEntity entity) => entity.rigidbody.Value.Position = entity.position.Position;
}

/// <summary>Gives a body the velocity that the game has given its entity.</summary>
public sealed class ApplyVelocitySystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Velocity.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasVelocity: true, hasRigidbody: true, hasPhysics2DBody: true };

    protected override void Execute(GameEntity entity) => entity.rigidbody.Value.Velocity = entity.velocity.Value;
}

/*
 * Fits walkers to the foreground layer by casting rays from half a unit above their position.
 * SnapToGroundSystem looks down when a position is set and rewrites its height.
 * CheckForHorizontalBlockageSystem looks along the soldier's way when a speed is set, and zeroes
 * it if something is near.
 */
namespace Quil.Game.Gameplay;

/// <summary>Keeps a walker's feet on the ground below it.</summary>
public sealed class SnapToGroundSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Position.Added())
{
    public const string GroundName = "GroundLayer1";

    private const float KneeHeight = 0.5f;
    private const float Reach = 3;

    /// <summary>
    /// Shared by all casts, so entries past the latest count may be left from an earlier one.
    /// </summary>
    private readonly Hit[] hits = new Hit[10];

    protected override bool Filter(GameEntity entity) => entity is { hasPosition: true, isSnapToGround: true };

    protected override void Execute(GameEntity entity)
    {
        var position = entity.position.Position;
        // Starting above the feet finds ground that has risen up to 0.5 over them, and leaves 2.5
        // of the reach below.
        var knee = position.XY + new Vector2(0, KneeHeight);
        var count = PhysicsWorld.CastRay(knee, -Vector2.UnitY, Reach, GameLayers.FRONTGROUND_LAYERMASK, hits);
        if (count == 0)
            return;

        // FindIndex gives -1 if no hit has the name, and Max turns that into 0, the first hit.
        var ground = Math.Max(0, Array.FindIndex(hits, 0, count, static hit => hit.Collider.Name == GroundName));
        entity.ReplacePosition(position with { Y = hits[ground].Point.Y });
    }
}

/// <summary>Stops the soldier a pace short of a wall.</summary>
public sealed class CheckForHorizontalBlockageSystem(Contexts contexts) : PerEntitySystem(contexts, GameMatcher.Speed.Added())
{
    private const float KneeHeight = 0.5f;
    private const float Pace = 1;

    /// <summary>
    /// One slot is enough, as only whether something was hit matters.
    /// </summary>
    private readonly Hit[] hits = new Hit[1];

    protected override bool Filter(GameEntity entity) => entity is { hasPosition: true, isAlien: true, hasSpeed: true };

    protected override void Execute(GameEntity entity)
    {
        var knee = entity.position.Position.XY + new Vector2(0, KneeHeight);
        // A speed of 0 looks left, where a hit merely sets 0 again.
        var ahead = entity.speed.Speed > 0 ? Vector2.UnitX : -Vector2.UnitX;
        if (PhysicsWorld.CastRay(knee, ahead, Pace, GameLayers.FRONTGROUND_LAYERMASK, hits) > 0)
            entity.ReplaceSpeed(0);
    }
}

/*
 * Measures how far the player's body is hidden and whether a sight zone touches it. Each Execute
 * rebuilds the shared probes list through FillPositions, then tests every point against the masked
 * layers until one meets a sight entity. The covered share goes onto the player, and a sighting
 * becomes a new SightTargetSeen entity for SightTargetSeenSystem to act on.
 */
namespace Quil.Game.Enemies;

/// <summary>Probes points all over the player's body for sight zones, and measures how much of it is behind cover.</summary>
public sealed class SightSystem(Contexts contexts) : IExecuteSystem
{
    private const int RimPoints = 8;
    private const int RAYCAST_MASK =
        GameLayers.FRONTGROUND_LAYERMASK | GameLayers.ENEMY_LAYERMASK | GameLayers.PLAYERONLY_LAYERMASK;

    private readonly IGroup<GameEntity> sights = contexts.game.GetGroup(GameMatcher.Sight);
    private readonly List<Vector2> probes = new(32);

    public void Execute()
    {
        if (sights.count == 0 || contexts.game.playerEntity is not { hasPosition: true, hasRotation: true, isDead: false } player)
            return;

        FillPositions(player);
        var covered = 0;
        GameEntity? seenBy = null;
        var hits = StaticContainer.RaycastHits;
        foreach (var probe in probes)
        {
            if (PhysicsWorld.OverlapPoint(probe, RAYCAST_MASK, hits) == 0)
                continue;
            // Only the first hit at a point is looked at; anything there that is not a sight zone
            // counts as cover.
            if (hits[0].Body?.Get<ViewBehaviour>()?.Entity is { isSight: true } sight)
            {
                seenBy = sight;
                break;
            }
            covered++;
        }

        // With 13 probes and 5 covered this gives about 0.38; with none it gives 0 instead of
        // dividing by zero.
        player.ReplaceCoverPercentage(probes.Count == 0 ? 0 : (float)covered / probes.Count);
        if (seenBy is not null)
            contexts.game.CreateEntity().AddSightTargetSeen(seenBy, player);
    }

    private void FillPositions(GameEntity player)
    {
        probes.Clear();
        if (player is not { hasView: true, view.Value: PlayerViewBehaviour view })
            return;

        var body = view.QuilBodyCollider.Transform;
        var (center, rotation) = (body.Position.XY, body.Rotation);
        probes.Add(center);
        foreach (var corner in view.CachedBodyPoints)
            probes.Add(center + rotation.Rotate(corner.WithZ(0)).XY);
        // Eight points, 45 degrees apart, ring the centre.
        for (var i = 0; i < RimPoints; i++)
            probes.Add(center + Vectors.FromHeading(360f * i / RimPoints) * view.QuilCenterCollider.Radius);
    }
}

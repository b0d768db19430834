namespace Quil.Game.Enemies;

/// <summary>Bakes a path that starts where its object is placed and is flown to and fro.</summary>
public sealed class PatrolPath : Behaviour, ISerializeRuntimeComponent, IStrippable
{
    /// <summary>The further points, measured from the start. A drone faces left, so they should lead that way.</summary>
    public Vector3[] Through = [];

    public void OnSerializeRuntimeComponent(DatabaseEntity? dbEntity, GameEntity gameEntity)
    {
        var start = Transform.Position;
        gameEntity.ReplaceWaypoint([start, .. Through.Select(offset => start + offset)], 0, 0, DroneConstants.PATROL_SPEED,
            true, true, true);
    }
}

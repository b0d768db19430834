namespace Quil.Game.Maps;

/// <summary>Bakes a checkpoint whose id is its place in the map, counted from the left.</summary>
public sealed class NumberedCheckpoint : EntityAuthoringBehaviour
{
    protected override void Bake(GameEntity entity)
    {
        var all = new List<NumberedCheckpoint>();
        SceneObject.Scene.Collect(all);
        entity.isCheckpoint = true;
        entity.ReplaceCheckpointID(all.Count(other => other.Transform.Position.X < Transform.Position.X));
    }
}

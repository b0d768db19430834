namespace Quil.Game.Enemies;

/// <summary>A wall that stands in the alien soldier's way until it is shot down.</summary>
public sealed class FactoryWallViewBehaviour : TargetViewBehaviour
{
    /// <summary>How far ahead of itself the wall becomes a target.</summary>
    public float Reach = 5.414832f;

    public override void OnLink()
    {
        Entity.ReplacePosition(new(Transform.Position.X - Reach, 0, 0));
        base.OnLink();
    }

    public override void OnDead(GameEntity entity)
    {
        base.OnDead(entity);
        GetInChildren<ClipPlayer>()!.Play();
    }
}

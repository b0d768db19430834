namespace Quil.Game.Enemies;

/// <summary>A standing soldier, who turns and raises his gun at whatever his light finds.</summary>
public sealed class SoldierViewBehaviour : MarksmanViewBehaviour
{
    public Transform? FieldOfVisionTransform;
    public Transform ShotDirectionNode = null!;

    protected override Transform? Zone => FieldOfVisionTransform;

    protected override void Shoot(GameEntity target)
    {
        var point = target.position.Position;
        ShotDirectionNode.LocalEulerAngles = ShotDirectionNode.LocalEulerAngles.WithZ(TiltToward(point));
        Transform.Rotation = Rotations.Euler(0, (YawToward(point) - 180) / 2, 0);
        Fire("soldier_shoot");
    }
}

namespace Quil.Game.Enemies;

/// <summary>A standing soldier, who turns and raises his gun at whatever his light finds.</summary>
public sealed class SoldierViewBehaviour : MarksmanViewBehaviour
{
    public Transform? FieldOfVisionTransform;
    public Transform ShotDirectionNode = null!;

    protected override Transform? Zone => FieldOfVisionTransform;

    protected override void Shoot(GameEntity target)
    {
        LookAtTarget(target.position.Position);
        Fire("soldier_shoot");
    }

    private void LookAtTarget(Vector3 point)
    {
        ShotDirectionNode.LocalEulerAngles = ShotDirectionNode.LocalEulerAngles.WithZ(TiltToward(point));
        Transform.Rotation = Rotations.Euler(0, (YawToward(point) - 180) / 2, 0);
    }
}

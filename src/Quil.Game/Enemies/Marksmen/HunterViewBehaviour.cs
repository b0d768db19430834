namespace Quil.Game.Enemies;

/// <summary>A hunter, who turns to follow his light until it finds something.</summary>
public sealed class HunterViewBehaviour : MarksmanViewBehaviour
{
    private const float Stoop = -7.5f;

    public Transform HunterFieldOfVisionTransform = null!;

    private bool hasFired;

    protected override Transform Zone => HunterFieldOfVisionTransform;

    // A hunter that is lent out again turns afresh.
    public override void OnLink()
    {
        base.OnLink();
        hasFired = false;
    }

    protected override void Shoot(GameEntity target)
    {
        hasFired = true;
        Fire("hunter_shoot");
    }

    protected override void OnUpdate()
    {
        if (isLinked && !hasFired)
            Transform.Rotation = Rotations.Euler(Stoop, YawToward(Zone.Position) - 180, 0);
    }
}

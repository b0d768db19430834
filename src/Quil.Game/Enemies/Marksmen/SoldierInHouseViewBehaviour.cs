namespace Quil.Game.Enemies;

/// <summary>A soldier at a window. He may have a sight zone, and may have a vision field that kills by itself.</summary>
public sealed class SoldierInHouseViewBehaviour : MarksmanViewBehaviour, ICircleVisionFieldListener
{
    private const string ShootClip = "soldier_shoot";

    public Transform? FieldOfVisionTransform;

    protected override Transform? Zone => FieldOfVisionTransform;

    // The field kills quietly; the death itself is what the player sees and hears.
    public void InsideVisionField(Hit hit)
    {
        if (contexts.game.playerEntity is not { } player)
            return;
        player.isDead = true;
        player.ReplacePlayerDeathSource(PlayerDeathSourceEnum.ColoredDeath);
    }

    protected override void Shoot(GameEntity target)
    {
        var point = Zone!.Children[0].Position;
        Transform.Rotation = Rotations.Euler(TiltToward(point), (YawToward(point) - 180) / 2, 0);
        Fire(ShootClip);
    }
}

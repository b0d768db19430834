namespace Quil.Game.Enemies;

/// <summary>A spare, fiercer tuning of the patrol drone. Play uses <see cref="DroneConstants"/>.</summary>
public sealed class _DroneConstantsDTO
{
    public float CATCH_SPEED = 2;
    public float PATROL_SPEED = 0.7f;
}

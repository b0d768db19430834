/*
 * Holds fixed numbers for the soldier, such as those that set its walking speed and the flight
 * time of its bullets.
 */
namespace Quil.Game.Gameplay;

/// <summary>The tuning of the soldier form.</summary>
[Debugging.ConstSettingsTemplate("AlienConstants")]
public static class AlienConstants
{
    /// <summary>
    /// Steering has to exceed this in size: exactly 0.2 still gives a speed of 0.
    /// </summary>
    public const float MOVE_THRESHOLD = 0.2f;
    public const float WALK_SPEED = 3;
    public const float BULLET_SPEED = 20;
    public const float SHIELD_HIT_DAMAGE_REDUCTION = 0.05f;
    public const float RUN_HEALTH_COST = 1;
    public const float HIT_HEALTH_COST = 20;
    public const float SHOOT_HEALTH_COST = 4;
}

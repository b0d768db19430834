namespace Quil.Game.Gameplay;

/// <summary>How Quil handles. Speeds are in units a second.</summary>
[Debugging.ConstSettingsTemplate("PlayerConstants")]
public static class PlayerConstants
{
    public const float SMOOTH_TIME = 0.46f;

    /// <summary>The longest step that steering is worked out over, however long the frame.</summary>
    public const float LONGEST_STEERING_STEP = 1 / 60f;
    public const float FALL_GRAVITY = 0.4f;
    public const float MAX_FALL_VELOCITY = -1.25f;
    public const float WALK_HEALTH_COST = 1;
    public const float FLY_HEALTH_COST = 2;
    public const float WALK_MAX_VELOCITY = 1.1f;
    public const float FLY_MAX_VELOCITY = 2.2f;
    public const float JOYSTICK_RELATIVE_ZONE_SIZE = 0.2f;
    public const float OVERHEAL_THRESHOLD = 0.9f;
    public const float SCREEN_UPPER_SAFE_ZONE = 0.02f;
    public const float WALK_ADDITIONAL_FORCE_Y_VELOCITY = -0.1f;
    public const float VIEWPORT_X = 0.5f;
    public const float DELAY_BEFORE_SCENE_CHANGE = 0.1f;
    public const float PUSH_FORCE = 2;
    public const float PUSH_MODIFIER = 3;
    public const float PUSH_DECREASE_MODIFIER = 5;
}

/// <summary>How Quil tilts and turns round.</summary>
[Debugging.ConstSettingsTemplate("PlayerRotatorContants")]
public static class PlayerRotatorContants
{
    public const float DIVISOR = 2;
    public const float LERP_SPEED = 5;
    public const float ROTATION_DURATION = 0.33f;
}

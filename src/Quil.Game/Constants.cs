namespace Quil.Game;

/// <summary>The limits of the options and of progress, and how a slider's position maps to a stored value.</summary>
public static partial class Constants
{
    public const int DEFAULT_COLOR_INDEX = 4;
    public const float TUTORIAL_FADE_DELAY = 0.3f;
    public const int MAX_LEVEL_INDEX = 16;
    public const float MIN_SENSITIVITY = 0.5f;
    public const float MAX_SENSITIVITY = 1.5f;
    public const float MIN_RUMBLE_STRENGTH = 0;
    public const float MAX_RUMBLE_STRENGTH = 1;

    /// <summary>What is stored is the stick's size, so a full bar is the smallest value.</summary>
    public static float SensitivityValueToPercentage(float value) => Maths.InverseLerp(MAX_SENSITIVITY, MIN_SENSITIVITY, value);

    public static float SensitivityPercentageToValue(float percentage) =>
        Maths.LerpUnclamped(MAX_SENSITIVITY, MIN_SENSITIVITY, percentage);

    public static float RumbleStrengthValueToPercentage(float value) =>
        Maths.InverseLerp(MIN_RUMBLE_STRENGTH, MAX_RUMBLE_STRENGTH, value);

    public static float RumbleStrengthPercentageToValue(float percentage) =>
        Maths.LerpUnclamped(MIN_RUMBLE_STRENGTH, MAX_RUMBLE_STRENGTH, percentage);
}

namespace Quil.Engine.Input;

/// <summary>A gamepad's buttons by position. A trigger counts as a button once it is pulled far enough.</summary>
public enum GamepadButton
{
    South, East, West, North,
    Select, Start,
    LeftStickPress, RightStickPress, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}

public enum Stick { Left, Right }

/// <summary>The speeds of a gamepad's two motors, each from 0 to 1.</summary>
public readonly record struct Rumble(float Low, float High);

/// <summary>One gamepad, real or virtual: whoever connected it feeds it, and carries out its <see cref="Rumble"/>.</summary>
public sealed class Gamepad(string name) : ButtonDevice<GamepadButton>
{
    public const float InnerDeadZone = 0.125f;
    public const float OuterDeadZone = 0.925f;

    private const float TriggerPressPoint = 0.5f;
    private const float TriggerReleasePoint = 0.375f;

    // Well beyond the drift of a worn stick, which must not pass for a player's hand.
    private const float DeliberateTilt = 0.3f;

    private readonly Vector2[] latestTilts = new Vector2[2];

    public string Name => name;
    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }
    public Rumble Rumble { get; private set; }

    public Vector2 Dpad => new Vector2(
        Axis(GamepadButton.DpadLeft, GamepadButton.DpadRight), Axis(GamepadButton.DpadDown, GamepadButton.DpadUp)).Normalized;

    public bool IsInUse => AnyHeld || LeftStick.Length() > DeliberateTilt || RightStick.Length() > DeliberateTilt;

    /// <summary>Feeds a stick's raw position, up and right being positive.</summary>
    public void Tilt(Stick stick, Vector2 tilt) => latestTilts[(int)stick] = tilt;

    /// <summary>Tilts the left stick just so far that the game reads <paramref name="value"/> through the dead zone.</summary>
    public void Steer(Vector2 value) =>
        Tilt(Stick.Left, value.Normalized * Maths.Lerp(InnerDeadZone, OuterDeadZone, value.Length()));

    public void Pull(GamepadButton trigger, float amount)
    {
        if (amount is >= TriggerPressPoint or <= TriggerReleasePoint)
            Set(trigger, amount >= TriggerPressPoint);
    }

    public void SetMotorSpeeds(float low, float high) => Rumble = new(Maths.Clamp01(low), Maths.Clamp01(high));

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        Array.Clear(latestTilts);
    }

    internal override void Advance()
    {
        base.Advance();
        LeftStick = WithoutDeadZone(latestTilts[(int)Stick.Left]);
        RightStick = WithoutDeadZone(latestTilts[(int)Stick.Right]);
    }

    private static Vector2 WithoutDeadZone(Vector2 tilt) =>
        tilt.Normalized * Maths.InverseLerp(InnerDeadZone, OuterDeadZone, tilt.Length());

    private float Axis(GamepadButton negative, GamepadButton positive) =>
        (this[positive].IsHeld ? 1 : 0) - (this[negative].IsHeld ? 1 : 0);
}

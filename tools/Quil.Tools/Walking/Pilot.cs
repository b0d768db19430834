using System.Numerics;
using Quil.Engine.Input;
using Quil.Engine.Mathematics;

namespace Quil.Tools.Walking;

/// <summary>The hands on a virtual gamepad, which is a walk's only way to act.</summary>
internal sealed class Pilot
{
    /// <summary>The distance from a place at which Quil starts to slow down for it.</summary>
    private const float BrakingDistance = 0.3f;

    /// <summary>Any less and the game takes the stick to be let go, and Quil falls.</summary>
    private const float LeastTilt = 0.07f;

    private readonly Gamepad pad = InputDevices.ConnectGamepad();
    private readonly Dictionary<GamepadButton, float> sinceTap = [];

    /// <summary>Flies along an offset, slowing so as to hover when nothing remains of the way.</summary>
    public void Fly(Vector2 offset, float remaining, float speed = 1)
    {
        var direction = offset.Normalized == Vector2.Zero ? Vector2.UnitY : offset.Normalized;
        pad.Steer(direction * Maths.Clamp(remaining / BrakingDistance, LeastTilt, MathF.Max(speed, LeastTilt)));
    }

    public void FlyTo(Vector2 offset) => Fly(offset, offset.Length());

    public void Walk(float direction) => pad.Steer(new(MathF.Sign(direction), 0));

    public void Rest() => pad.Steer(Vector2.Zero);

    public void Defend(bool isWanted) => pad.Set(GamepadButton.LeftTrigger, isWanted);

    public void Attack(float every, float seconds) => Repeat(GamepadButton.RightTrigger, every, seconds);

    public void Continue(float every, float seconds) => Repeat(GamepadButton.South, every, seconds);

    public void Tap(GamepadButton button) => pad.Tap(button);

    public void LetGo()
    {
        pad.ReleaseAll();
        sinceTap.Clear();
    }

    private void Repeat(GamepadButton button, float every, float seconds)
    {
        if ((sinceTap[button] = sinceTap.GetValueOrDefault(button, every) + seconds) < every)
            return;
        sinceTap[button] = 0;
        pad.Tap(button);
    }
}

namespace Quil.Game.Enemies;

/// <summary>
/// Turns a drone about its upright axis. Its sight shrinks as it comes edge on, and opens again on the other side.
/// </summary>
public sealed class DroneRotatorBehaviour : BaseBehaviour, ICallbackReceiver
{
    public const int MID_ON_ROTATE = 0;
    public const int MID_ON_ROTATE_END = 1;
    public const float FORWARD_ANGLE = 0;
    public const float BACKWARD_ANGLE = -180;
    public const float MID_ANGLE = (FORWARD_ANGLE + BACKWARD_ANGLE) / 2;

    private CircleShapeGenerator? vision;
    private float visionRadius;
    private Quaternion startRotation, endRotation;
    private float startAngle;
    private float endAngle;
    private Action? onEnd;
    private JobCancellationToken turn;

    public bool IsLookingForward { get; private set; } = true;

    public bool IsTurning => turn.IsRunning;

    /// <summary>The yaw that the turn has reached, in degrees.</summary>
    public float CurrentAngle { get; private set; }

    public void Setup(CircleShapeGenerator? field) =>
        (vision, visionRadius, IsLookingForward) = (field, field?.Radius ?? 0, true);

    /// <summary>Starts a turn from wherever the last one has got to. That one's end is never called.</summary>
    public void StartRotate(float angle, float duration, Action? onEndAction)
    {
        startRotation = Transform.Rotation;
        var euler = startRotation.EulerAngles;
        startAngle = CurrentAngle = euler.Y;
        endAngle = euler.Y - angle;
        endRotation = Rotations.Euler(euler with { Y = endAngle });
        onEnd = onEndAction;
        FreeTokens();
        turn = CallbackManager.PeriodicCallback(this, MID_ON_ROTATE, MID_ON_ROTATE_END, duration, unscaled: false);
    }

    public void FreeTokens() => turn.Cancel();

    public void OnRotateEnd()
    {
        onEnd?.Invoke();
        FreeTokens();
    }

    public void OnCallback(int methodID, float time)
    {
        if (methodID == MID_ON_ROTATE)
            OnRotate(time);
        else
            onEnd?.Invoke();
    }

    protected override void OnDisabled() => FreeTokens();

    private void OnRotate(float progress)
    {
        var yaw = startAngle + (endAngle - startAngle) * progress;
        yaw = yaw > 360 ? yaw - 360 : yaw < -360 ? yaw + 360 : yaw;
        CurrentAngle = yaw;

        // From 1, facing straight forward or back, to 0, edge on: the distance to the nearest odd multiple of 90.
        var reach = MathF.Abs(Maths.Repeat(yaw, 180) - 90) / 90;
        vision?.Radius = visionRadius * reach;

        var isForward = yaw is >= -90 and <= 90 or >= 270 and <= 360 or >= -360 and <= -270;
        if (isForward != IsLookingForward)
        {
            IsLookingForward = isForward;
            vision?.Transform.EulerAngles = vision.Transform.EulerAngles * new Vector3(1, 1, -1);
        }
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, endRotation, progress));
    }
}

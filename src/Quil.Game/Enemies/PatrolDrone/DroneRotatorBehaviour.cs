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
    private float startAngle;
    private float endAngle;
    private Action? onEnd;
    private JobCancellationToken turn;

    public bool IsLookingForward { get; private set; } = true;

    public bool IsTurning => turn.IsRunning;

    public void Setup(CircleShapeGenerator? field) =>
        (vision, visionRadius, IsLookingForward) = (field, field?.Radius ?? 0, true);

    /// <summary>Starts a turn from wherever the last one has got to. That one's end is never called.</summary>
    public void StartRotate(float angle, float duration, Action? onEndAction)
    {
        startAngle = Transform.EulerAngles.Y;
        (endAngle, onEnd) = (startAngle - angle, onEndAction);
        FreeTokens();
        turn = CallbackManager.PeriodicCallback(this, MID_ON_ROTATE, MID_ON_ROTATE_END, duration, unscaled: false);
    }

    public void FreeTokens() => turn.Cancel();

    public void OnRotateEnd() => onEnd?.Invoke();

    public void OnCallback(int methodID, float time)
    {
        if (methodID == MID_ON_ROTATE)
            OnRotate(time);
        else
            OnRotateEnd();
    }

    protected override void OnDisabled() => FreeTokens();

    private void OnRotate(float progress)
    {
        var yaw = Maths.Lerp(startAngle, endAngle, progress);

        // From 1, facing forward, through 0, edge on, to -1.
        var facing = 1 + MathF.Abs(Maths.DeltaAngle(FORWARD_ANGLE, yaw)) / MID_ANGLE;
        vision?.Radius = visionRadius * MathF.Abs(facing);

        if (facing >= 0 != IsLookingForward)
        {
            IsLookingForward = !IsLookingForward;
            vision?.Transform.LocalEulerAngles = vision.Transform.LocalEulerAngles * new Vector3(1, 1, -1);
        }
        Transform.EulerAngles = Transform.EulerAngles with { Y = yaw };
    }
}

namespace Quil.Game.Enemies;

/// <summary>Turns a drone about its upright axis. Its sight shrinks as it comes edge on, and opens again on the other side.</summary>
public sealed class DroneRotatorBehaviour : BaseBehaviour, ICallbackReceiver
{
    public const int MID_ON_ROTATE = 0;
    public const int MID_ON_ROTATE_END = 1;

    private CircleShapeGenerator? vision;
    private float visionRadius;
    private float startAngle;
    private float endAngle;
    private Action? onEnd;
    private JobCancellationToken turn;

    public bool IsLookingForward { get; private set; } = true;

    public void Setup(CircleShapeGenerator? field) => (vision, visionRadius, IsLookingForward) = (field, field?.Radius ?? 0, true);

    /// <summary>Starts a turn from wherever the last one has got to. That one's end is never called.</summary>
    public void StartRotate(float angle, float duration, Action? onEndAction)
    {
        startAngle = Transform.EulerAngles.Y;
        (endAngle, onEnd) = (startAngle - angle, onEndAction);
        FreeTokens();
        turn = CallbackManager.PeriodicCallback(this, MID_ON_ROTATE, MID_ON_ROTATE_END, duration, unscaled: false);
    }

    public void FreeTokens() => turn.Cancel();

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
        var yaw = Maths.Lerp(startAngle, endAngle, progress);
        var fromForward = MathF.Abs(Maths.DeltaAngle(0, yaw));
        vision?.Radius = visionRadius * MathF.Abs(90 - fromForward) / 90;

        if (fromForward <= 90 != IsLookingForward)
        {
            IsLookingForward = !IsLookingForward;
            vision?.Transform.LocalEulerAngles = vision.Transform.LocalEulerAngles * new Vector3(1, 1, -1);
        }
        Transform.EulerAngles = Transform.EulerAngles with { Y = yaw };
    }
}

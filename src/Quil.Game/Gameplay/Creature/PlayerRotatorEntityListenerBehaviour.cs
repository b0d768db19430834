/*
 * Combines two separate turns: a tilt of this object's own transform, and a yaw of RotationNode
 * between facing forward and backward. Steering input picks the facing and, in flight, eases the
 * tilt, which is also written to the entity. OnLateUpdate then moves the yaw towards the chosen
 * facing in every frame, whether or not new input came.
 */
namespace Quil.Game.Gameplay;

/// <summary>The way that Quil faces, or is turning to face.</summary>
public enum YRotationDirectionEnum { Forward, Backward }

/// <summary>Turns Quil to face the way that it is steered, and tilts it in flight.</summary>
public sealed class PlayerRotatorEntityListenerBehaviour : EntityListenerBehaviour, IGameMovementInputListener, ILandedListener
{
    private const float ForwardYaw = 180;
    /// <summary>
    /// Just short of a half turn, so the yaw runs from 180 to 359.9 and never arrives at 360, which
    /// is the same as 0.
    /// </summary>
    private const float Sweep = 179.9f;

    public Transform RotationNode = null!;

    private Quaternion oldRotation;
    private float yRotationPercentage;
    private YRotationDirectionEnum yRotationDirection;

    public void OnMovementInput(GameEntity entity, Vector2 normalizedPosition)
    {
        var (x, y) = (normalizedPosition.X, normalizedPosition.Y);
        yRotationDirection = x < 0 ? YRotationDirectionEnum.Backward : YRotationDirectionEnum.Forward;
        if (entity.isLanded)
        {
            OnLanded(entity);
            return;
        }

        // Taking |x| folds left onto right, so (1, 1) and (-1, 1) give equal tilts of opposite
        // sign.
        var tilt = new Vector2(MathF.Abs(x), y).Heading * Maths.Sign(x) / PlayerRotatorContants.DIVISOR;
        oldRotation =
            Quaternion.Lerp(oldRotation, Rotations.AboutZ(tilt), Maths.Clamp01(Clock.Delta * PlayerRotatorContants.LERP_SPEED));
        entity.ReplaceRotation(Transform.LocalRotation = oldRotation);
    }

    public void OnLanded(GameEntity entity) => Transform.LocalRotation = Quaternion.Identity;

    protected override void OnLink()
    {
        entity.AddGameMovementInputListener(this);
        entity.AddLandedListener(this);
        (oldRotation, yRotationDirection, yRotationPercentage) = (Quaternion.Identity, YRotationDirectionEnum.Forward, 0);
    }

    protected override void OnUnLink()
    {
        entity.RemoveGameMovementInputListener(this);
        entity.RemoveLandedListener(this);
    }

    protected override void OnLateUpdate()
    {
        var goal = yRotationDirection == YRotationDirectionEnum.Backward ? 1 : 0;
        // The rate is constant, so a reversal halfway needs only half of ROTATION_DURATION to
        // return.
        yRotationPercentage = Maths.MoveTowards(yRotationPercentage, goal, Clock.Delta / PlayerRotatorContants.ROTATION_DURATION);
        RotationNode.LocalEulerAngles = new(0, ForwardYaw + yRotationPercentage * Sweep, 0);
    }
}

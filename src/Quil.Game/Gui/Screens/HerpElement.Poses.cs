/*
 * Turns a progress from 0 for hidden to 1 for shown into a position, scale or alpha, according to
 * the direction. Pose is called for each step of a sweep and does the whole mapping. It relies on
 * two lazily found values: the closest edge, kept until Direction is set again, and the slide
 * height, read from the canvas scaler.
 */
namespace Quil.Game.Gui;

public sealed partial class HerpElement
{
    private const float Overshoot = 0.2f;
    private const float FallScale = 10;

    public Vector3 VisibleScale = Vector3.One;
    public Vector2 VisiblePosition;

    /// <summary>How far a slide travels along each axis.</summary>
    public Vector2 ReferenceResolution = Screen.Size;

    private Direction? closestEdge;
    private bool isReferenceResolutionValidated;

    public Direction Direction
    {
        get;
        set => (field, closestEdge) = (value, null);
    }

    private void Pose(float progress)
    {
        // The easing can pass 1 before it settles, so the fall below must interpolate unclamped.
        // The fade uses the plain progress instead, as alpha has no room above 1.
        var eased = MathfHelper.Herp(0, 1, progress, Overshoot);
        switch (Direction == Direction.Auto_ClosestEdge ? closestEdge ??= FindClosestEdge() : Direction)
        {
            case Direction.Up: Slide(Vector2.UnitY); break;
            case Direction.Down: Slide(-Vector2.UnitY); break;
            case Direction.Left: Slide(-Vector2.UnitX); break;
            case Direction.Right: Slide(Vector2.UnitX); break;
            case Direction.Fall: Transform.LocalScale = new(Maths.LerpUnclamped(FallScale, 1, eased)); break;
            case Direction.Fade: interactivityCheckCanvasGroup.Alpha = progress; break;
            default: Transform.LocalScale = VisibleScale * eased; break;
        }

        // With a reference height of 1080, Up at eased 0.5 stands 540 above the visible position,
        // and at 1 exactly on it.
        void Slide(Vector2 towardsEdge) =>
            this.UIRect.Position = VisiblePosition + towardsEdge * ReferenceResolution * (1 - eased);
    }

    private Direction FindClosestEdge()
    {
        this.UIRect.Place();
        // The axis with the larger distance from the centre wins. On a 1920 by 1080 screen,
        // position (960, 200) gives the offset (0, -340) and so Down. A tie goes to the horizontal
        // axis, and the exact centre to Right.
        var offset = Transform.Position.XY - Screen.Size / 2;
        return MathF.Abs(offset.Y) > MathF.Abs(offset.X)
            ? offset.Y < 0 ? Direction.Down : Direction.Up
            : offset.X < 0 ? Direction.Left : Direction.Right;
    }

    private void ValidateReferenceResolution()
    {
        if (isReferenceResolutionValidated || Direction is not (Direction.Up or Direction.Down))
            return;
        // Without a scaler above it the flag stays unset, so the next show looks again.
        if (((Behaviour?)GetInParent<OptimizedCanvasScaler>() ?? GetInParent<CanvasScaler>()) is { } scaler)
            (ReferenceResolution.Y, isReferenceResolutionValidated) = (scaler.UIRect.Height, true);
    }
}

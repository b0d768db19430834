namespace Quil.Game.Gui;

/// <summary>Sizes an element to its content, up to a limit.</summary>
public sealed class ContentSizeFitterMax : Behaviour, ILayout
{
    public FitMode horizontalFit, verticalFit;

    /// <summary>The limits, which hold only for <see cref="FitMode.PreferredSize"/>.</summary>
    public int maxWidth, maxHeight;

    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public void Arrange()
    {
        // Text wraps to the room that it has, and so must be offered all of it before it is measured.
        this.UIRect.Width = horizontalFit == FitMode.PreferredSize ? maxWidth : float.MaxValue;
        this.UIRect.Width = Measure(axis: 0, horizontalFit, maxWidth);
        this.UIRect.Height = Measure(axis: 1, verticalFit, maxHeight);
    }

    private float Measure(int axis, FitMode mode, int limit) => Get<IHasContentSize>() is not { } content ? 0 : mode switch
    {
        FitMode.MinSize => content.MinimumSize[axis],
        FitMode.PreferredSize => MathF.Min(content.PreferredSize[axis], limit),
        _ => content.PreferredSize[axis],
    };
}

namespace Quil.Engine.UI;

public enum ScrollDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A value from 0 to 1, perhaps in steps, set by dragging a handle along its parent or by the arrows.</summary>
public class Scrollbar : Selectable, IOnDrag, ILayout
{
    private const float SmoothStepSize = 0.1f;

    public UIRect? Handle;
    public ScrollDirection Direction;

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize;

    /// <summary>How many values there are to choose from; with fewer than two, any value goes.</summary>
    public int Steps;

    public AuthoredCall[] OnValueChanged = [];

    [Authored] private float value;
    private float grip;

    /// <summary>Raised as soon as the value changes, and only then.</summary>
    public event Action<float>? ValueChanged;

    [Transient]
    public float Value
    {
        get => Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;
        set
        {
            var before = Value;
            SetValueQuietly(value);
            if (Value != before)
                RaiseValueChanged();
        }
    }

    public float StepSize => Steps > 1 ? 1f / (Steps - 1) : SmoothStepSize;
    public bool IsVertical => Direction is ScrollDirection.BottomToTop or ScrollDirection.TopToBottom;
    public bool IsReversed => Direction is ScrollDirection.RightToLeft or ScrollDirection.TopToBottom;

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>Where along the track, from its lower or left end, the handle starts.</summary>
    private float HandleStart => (IsReversed ? 1 - Value : Value) * (1 - HandleSize);

    public void SetValueQuietly(float newValue) => value = Maths.Clamp01(newValue);

    public void RaiseValueChanged()
    {
        if (OnValueChanged.Length > 0)
            AuthoredCall.InvokeAll(OnValueChanged, this, Value);
        ValueChanged?.Invoke(Value);
    }

    /// <summary>A press beside the handle moves it one step, or its own length, towards the pointer.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || IsOnHandle(pointer))
            return;
        var stride = Steps > 1 ? StepSize : MathF.Max(StepSize, HandleSize);
        Value = Maths.MoveTowards(Value, ValueAt(TrackShare(pointer) - HandleSize / 2), stride);
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        grip = IsOnHandle(pointer) ? TrackShare(pointer) - HandleStart : HandleSize / 2;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = ValueAt(TrackShare(pointer) - grip);
    }

    /// <summary>Along the bar the arrows change the value, unless a neighbour is named for that direction.</summary>
    public override void OnMove(MoveEvent move)
    {
        var (sign, named) = (move.Direction, IsVertical) switch
        {
            (MoveDirection.Left, false) => (-1, Navigation.Left),
            (MoveDirection.Right, false) => (1, Navigation.Right),
            (MoveDirection.Down, true) => (-1, Navigation.Down),
            (MoveDirection.Up, true) => (1, Navigation.Up),
            _ => (0, null),
        };
        if (sign != 0 && named is null && IsUsable)
            Value += (IsReversed ? -sign : sign) * StepSize;
        else
            base.OnMove(move);
    }

    void ILayout.Arrange()
    {
        if (Handle is not null)
            (Handle.AnchorMin[Axis], Handle.AnchorMax[Axis]) = (HandleStart, HandleStart + HandleSize);
    }

    private bool IsOnHandle(PointerEvent pointer) => Handle?.Contains(pointer.Position) == true;

    private float TrackShare(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? this.UIRect;
        return track.Size[Axis] > 0 ? (track.ToLocal(pointer.Position) - track.Local.Min)[Axis] / track.Size[Axis] : 0;
    }

    private float ValueAt(float handleStart)
    {
        var share = HandleSize < 1 ? handleStart / (1 - HandleSize) : 0;
        return IsReversed ? 1 - share : share;
    }
}

/*
 * Turns the event system's callbacks into three facts (hovered, pressed, selected) and shows the
 * one state that follows from them. A handler records its fact through Note, which calls Restyle,
 * which hands State to ShowState, where the target graphic's tint is faded. The selection itself
 * belongs to the event system: Select only asks for it, and isSelected follows when OnSelect or
 * OnDeselect arrives. A control is in the registry from OnEnabled to OnDisabled.
 */
namespace Quil.Engine.UI;

/// <summary>A control that can hold the selection, pass it on by direction, and show its state.</summary>
public class Selectable : Behaviour,
    IOnPointerEnter, IOnPointerExit, IOnPointerDown, IOnPointerUp, IOnSelect, IOnDeselect, IOnMove, IOnGroupChanged
{
    /// <summary>The graphic that shows the state; unless named, the control's own.</summary>
    public Graphic? Target;

    public Transition Transition = Transition.ColorTint;
    public StateColors Colors = new();
    public Navigation Navigation = new();
    public bool SelectsOnHover;

    private bool isHovered, isPressed, isSelected;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    /// <summary>Whether it is running and interactable, and no canvas group forbids its use.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>
    /// The order of the tests is the priority: a control that is selected, hovered and pressed
    /// shows Pressed. The facts are kept while it is Disabled, so one made usable again in
    /// mid-press goes straight back to Pressed.
    /// </summary>
    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : isPressed ? ControlState.Pressed
        : isSelected ? ControlState.Selected
        : isHovered ? ControlState.Highlighted
        : ControlState.Normal;

    internal static List<Selectable> All => Runtime.State<Registry>().Running;

    public void Select() => EventSystem.Current?.Select(SceneObject);

    public Selectable? FindNeighbour(MoveDirection direction) => Navigation.Find(this, direction);

    public virtual void OnMove(MoveEvent move) => FindNeighbour(move.Direction)?.Select();

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        Note(ref isHovered, true);

        // A menu that opens under a resting mouse keeps its own first selection.
        if (SelectsOnHover && IsUsable && pointer.Delta != Vector2.Zero && pointer.Pressed is null)
            Select();
    }

    public virtual void OnPointerExit(PointerEvent pointer) => Note(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && Navigation.Mode != NavigationMode.None)
            Select();
        Note(ref isPressed, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Note(ref isPressed, false);

    public virtual void OnSelect(UIEvent uiEvent) => Note(ref isSelected, true);

    public virtual void OnDeselect(UIEvent uiEvent) => Note(ref isSelected, false);

    void IOnGroupChanged.OnGroupChanged() => Restyle();

    protected virtual void ShowState(ControlState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
            Target?.FadeTint(Colors[state], instant ? 0 : Colors.FadeDuration);
    }

    protected override void OnAwake() => Target ??= Get<Graphic>();

    protected override void OnEnabled()
    {
        All.Add(this);
        // Events reach running behaviours only, so a selection made before this was enabled never
        // came through OnSelect and has to be asked for.
        isSelected = EventSystem.Current?.Selected == SceneObject;
        ShowState(State, instant: true);
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        // Once stopped, this would not hear the pointer leave or let go, and would come back
        // looking hovered or pressed.
        isHovered = isPressed = isSelected = false;
    }

    private void Note(ref bool fact, bool value)
    {
        fact = value;
        Restyle();
    }

    private void Restyle()
    {
        // Interactable can be set before the control runs; OnEnabled then shows the state at once,
        // without a fade.
        if (IsRunning)
            ShowState(State, instant: false);
    }

    private sealed class Registry
    {
        public readonly List<Selectable> Running = [];
    }
}

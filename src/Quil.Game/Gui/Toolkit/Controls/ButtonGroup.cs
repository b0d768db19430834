namespace Quil.Game.Gui;

/// <summary>Chains the buttons below it into a ring for left and right, and keeps one of them selected.</summary>
public sealed class ButtonGroup : Behaviour
{
    public int DefaultSelection;

    /// <summary>The group works only when this is set.</summary>
    public bool EnableTouchDevice;

    private LoopingIndex currentSelection;
    private bool isRefreshPending;

    public Button[] container => field ??= Chain(GetAllInChildren<Button>(includeInactive: true));

    public static void SetActiveLast() => Runtime.State<Memory>().LastInstance.IfAlive()?.Refresh();

    public void Select(SceneObject sceneObject)
    {
        if (Array.IndexOf(container, sceneObject.Get<Button>()) is >= 0 and var index)
            currentSelection.Set(index);
        Runtime.State<Memory>().LastInstance = this;
    }

    /// <summary>Selects the group's current button, as soon as no other change of selection is under way.</summary>
    public void Refresh()
    {
        isRefreshPending = EventSystem.Current is { IsSelecting: true };
        if (!isRefreshPending)
            container.ElementAtOrDefault(currentSelection)?.Select();
    }

    protected override void OnEnabled()
    {
        if (!EnableTouchDevice)
        {
            Enabled = false;
            return;
        }
        currentSelection = new(container.Length);
        currentSelection.Set(DefaultSelection);
        Runtime.State<Memory>().LastInstance = this;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (isRefreshPending || EventSystem.Current is { Selected: null })
            Refresh();
    }

    private static Button[] Chain(Button[] buttons)
    {
        for (var i = 0; buttons.Length > 1 && i < buttons.Length; i++)
        {
            var (button, next) = (buttons[i], buttons[(i + 1) % buttons.Length]);
            (button.Navigation.Mode, button.Navigation.Right, next.Navigation.Left) = (NavigationMode.Explicit, next, button);
        }
        return buttons;
    }

    private sealed class Memory
    {
        public ButtonGroup? LastInstance;
    }
}

namespace Quil.Engine.UI;

/// <summary>Keeps the UI's one selection, and has the input module beside it send the frame's events.</summary>
public sealed class EventSystem : Behaviour
{
    public bool SendsNavigation = true;

    private readonly List<UIHit> hits = [];
    private readonly UIEvent selectionEvent = new();
    private SceneObject? selected;

    /// <summary>The running event system that was enabled first, if there is one.</summary>
    public static EventSystem? Current => Runtime.State<Systems>().Running is [var first, ..] ? first : null;

    public SceneObject? Selected => selected.IfAlive();

    /// <summary>Whether the old and the new selection are being told of a change.</summary>
    public bool IsSelecting { get; private set; }

    /// <summary>Selects an element, or with null nothing. A request made while the selection is changing is ignored.</summary>
    public void Select(SceneObject? element)
    {
        if (IsSelecting || element == Selected)
            return;
        IsSelecting = true;
        UIEvent.Send<IOnDeselect, UIEvent>(selected, selectionEvent, static (handler, e) => handler.OnDeselect(e));
        selected = element;
        UIEvent.Send<IOnSelect, UIEvent>(selected, selectionEvent, static (handler, e) => handler.OnSelect(e));
        IsSelecting = false;
    }

    /// <summary>The topmost element that takes the pointer at a point of the screen.</summary>
    public SceneObject? ElementAt(Vector2 point)
    {
        hits.Clear();
        var canvases = Runtime.State<CanvasStack>().Canvases;
        for (var i = canvases.Count - 1; i >= 0 && hits.Count == 0; i--)
        {
            if (canvases[i].Get<Raycaster>() is { IsRunning: true } raycaster)
                raycaster.Raycast(point, hits);
        }
        return hits is [var top, ..] ? top.Element : null;
    }

    protected override void OnEnabled() => Runtime.State<Systems>().Running.Add(this);

    protected override void OnDisabled() => Runtime.State<Systems>().Running.Remove(this);

    private sealed class Systems
    {
        public readonly List<EventSystem> Running = [];

        public Systems() => Runtime.Current.On(FramePhase.UIEvents, static () =>
        {
            if (Current?.Get<InputModule>() is { IsRunning: true } module)
                module.Process();
        });
    }
}

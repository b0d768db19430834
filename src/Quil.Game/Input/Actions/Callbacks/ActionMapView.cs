using System.Runtime.CompilerServices;

namespace Quil.Game.Input;

/// <summary>
/// One action map, whose listeners have a method "OnX" that hears the action X start, be performed and be cancelled.
/// A button starts and is performed as it is pressed, and is cancelled as it is released.
/// </summary>
public abstract class ActionMapView<TListener> where TListener : class
{
    private readonly ActionMap map;
    private readonly List<TListener> listeners = [];

    protected ActionMapView(ActionMap map)
    {
        this.map = map;
        foreach (var action in map.Actions)
        {
            var hear = typeof(TListener).GetMethod($"On{action.Name}")!.CreateDelegate<Action<TListener, InputAction>>();
            action.Pressed += Started;
            action.Pressed += Performed;
            action.Released += Canceled;

            void Started() => Tell();
            void Performed() => Tell();
            void Canceled() => Tell();

            void Tell() => Array.ForEach([.. listeners], listener => hear(listener, action));
        }
    }

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(ActionMapView<TListener> view) => view.map;

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TListener? listener)
    {
        if (listener is not null && !listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveCallbacks(TListener listener) => listeners.Remove(listener);

    public void SetCallbacks(TListener? listener)
    {
        listeners.Clear();
        AddCallbacks(listener);
    }

    protected InputAction Named([CallerMemberName] string name = "") => map[name];
}

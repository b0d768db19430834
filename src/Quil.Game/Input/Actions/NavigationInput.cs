namespace Quil.Game.Input;

/// <summary>The actions that pause, go back and skip ahead, enabled for as long as this is held.</summary>
public sealed class NavigationInput : IDisposable
{
    private readonly ActionMap map;
    private readonly InputAction pause;
    private readonly InputAction back;

    public NavigationInput(InputActions actions)
    {
        map = actions["Navigation"];
        (pause, back, ContinueAction) = (map["Pause"], map["Back"], map["Continue"]);
        map.Enable();
    }

    public InputAction ContinueAction { get; }
    public bool PausePressed => pause.WasPressed;
    public bool PauseHeld => pause.IsHeld;
    public bool BackPressed => back.WasPressed;
    public bool ContinuePressed => ContinueAction.WasPressed;
    public bool ContinueHeld => ContinueAction.IsHeld;

    public void Dispose() => map.Disable();
}

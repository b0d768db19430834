/*
 * Groups input actions for lookup by name, and passes each switch on to them all, keeping no
 * enabled state of its own.
 */
namespace Quil.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, InputAction[] actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    /// <summary>
    /// One enabled action is enough; an empty map is never enabled.
    /// </summary>
    public bool Enabled => actions.Any(action => action.Enabled);

    public InputAction this[string actionName] => actions.FirstOrDefault(action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The action map {name} has no action \"{actionName}\".");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}

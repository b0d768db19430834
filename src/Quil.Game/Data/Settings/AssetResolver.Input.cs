/*
 * Builds the player and navigation inputs from the shared actions when they are first read, and
 * drops them on quitting. Rebinding turns action maps off and on by name, while SavedBindings
 * stores and restores the bindings.
 */
namespace Quil.Game.Data;

// The game's input actions, and the switching of the player's controls while they are being rebound.
public sealed partial class AssetResolver
{
    public InputActions actions = null!;
    public ActionReference Defend = null!;
    public ActionReference Attack = null!;
    public ActionReference Move = null!;
    public ActionReference CancelButton = null!;

    private PlayerInput? playerInput;
    private NavigationInput? navigationInput;

    public AssetResolver() => Runtime.Current.Quitting += DisposeInput;

    public PlayerInput PlayerInput => playerInput ??= new(actions);
    public NavigationInput NavigationInput => navigationInput ??= new(actions);

    public void EnableUserControlBindings()
    {
        Log.Info("EnableUserControlBindings: ");
        // Read before Enable, which would otherwise have switched the map on already. A missing
        // map counts as not off.
        var playerWasOff = FindMap("Player") is { Enabled: false };
        actions.Enable();
        if (playerWasOff)
            Log.Info("EnableUserControlBindings: Player action map enabled");
    }

    public void DisableUserControlBindings()
    {
        Log.Info("DisableUserControlBindings: ");
        FindMap("Player")?.Disable();
    }

    public void SaveUserControlBindings() => Log.Info($"OnSaveBindings: {SavedBindings.Save(actions)}");

    public void ApplyUserControlBindings() => SavedBindings.Load(actions);

    public void DisposeInput()
    {
        // Tests the field, since reading the property would create the input. A second call finds
        // both null and does nothing.
        if (playerInput is not null)
            FindMap("Player")?.Disable();
        if (navigationInput is not null)
            FindMap("Navigation")?.Disable();
        (playerInput, navigationInput) = (null, null);
    }

    /// <summary>
    /// Names must match exactly, including case; otherwise the result is null.
    /// </summary>
    private ActionMap? FindMap(string name) => actions.Maps.FirstOrDefault(map => map.Name == name);
}

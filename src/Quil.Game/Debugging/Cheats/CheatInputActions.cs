/*
 * Wraps a copy of the input asset named after this class, and offers its actions by lookup, by
 * enumeration and through the typed EditorOnly map. Enable and Disable act on the whole asset, not
 * on one map.
 */
namespace Quil.Game.Debugging;

/// <summary>Shortcuts for cheats. The game never makes these, so a player's keys do nothing of the kind.</summary>
public sealed class CheatInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// The asset's initialiser has run before this body, so the map can be looked up here. The
    /// property's name is also the map's name in the asset, so the two must be renamed together.
    /// </summary>
    public CheatInputActions() => EditorOnly = new(asset[nameof(EditorOnly)]);

    /// <summary>
    /// Each callback is On followed by the name of a property in EditorOnlyActions, as
    /// OnFinishLevel is for FinishLevel.
    /// </summary>
    public interface IEditorOnlyActions
    {
        void OnFinishLevel(InputAction action);
        void OnInfiniteHP(InputAction action);
        void OnAutoShoot(InputAction action);
        void OnFasterTime(InputAction action);
        void OnNormalTime(InputAction action);
        void OnIgnoreShooters(InputAction action);
    }

    public InputActions asset { get; } = InputActions.LoadCopy(nameof(CheatInputActions));
    public EditorOnlyActions EditorOnly { get; }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;
    public IEnumerable<InputBinding> bindings => asset.Actions.SelectMany(action => action.Bindings);

    /// <summary>
    /// An unknown action gives null, or a KeyNotFoundException if throwIfNotFound is set.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.Find(actionNameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no cheat action \"{actionNameOrId}\".") : null);

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The cheats' one action map.</summary>
    public sealed class EditorOnlyActions(ActionMap map) : ActionMapView<IEditorOnlyActions>(map)
    {
        public InputAction FinishLevel => Named();
        public InputAction InfiniteHP => Named();
        public InputAction AutoShoot => Named();
        public InputAction FasterTime => Named();
        public InputAction NormalTime => Named();
        public InputAction IgnoreShooters => Named();
    }
}

/*
 * Loads its own copy of the actions and wraps the Player, UI and Navigation maps in typed views.
 * Each view pairs a map with a listener interface: ActionMapView finds the method named "On" plus
 * the action's name by reflection, while a property such as Move looks its action up by the
 * property's own name. The names in the asset, interfaces and properties must therefore agree.
 * Enable and Disable here act on the whole copy, those of a view on its one map.
 */
using System.Collections;

namespace Quil.Game.Input;

/// <summary>A private copy of the game's actions with a member for each, for code that prefers callbacks to polling.</summary>
public sealed class VelmoorInputActions : IDisposable, IEnumerable<InputAction>
{
    /// <summary>
    /// The initializer of asset runs before this body, so the maps can be read here. Construction
    /// fails if a map has an action for which its listener interface has no method.
    /// </summary>
    public VelmoorInputActions() => (Player, UI, Navigation) = (new(asset["Player"]), new(asset["UI"]), new(asset["Navigation"]));

    /// <summary>
    /// A press calls a method twice, for started and performed, and a release once, so a listener
    /// that counts calls must allow for it.
    /// </summary>
    public interface IPlayerActions
    {
        void OnMove(InputAction action);
        void OnLook(InputAction action);
        void OnFire(InputAction action);
        void OnMoveHold(InputAction action);
        void OnDefense(InputAction action);
    }

    public interface IUIActions
    {
        void OnNavigate(InputAction action);
        void OnSubmit(InputAction action);
        void OnCancel(InputAction action);
        void OnPoint(InputAction action);
        void OnClick(InputAction action);
        void OnScrollWheel(InputAction action);
        void OnMiddleClick(InputAction action);
        void OnRightClick(InputAction action);
        void OnTrackedDevicePosition(InputAction action);
        void OnTrackedDeviceOrientation(InputAction action);
    }

    public interface INavigationActions
    {
        void OnPause(InputAction action);
        void OnBack(InputAction action);
        void OnContinue(InputAction action);
    }

    public InputActions asset { get; } = InputActions.LoadCopy(nameof(VelmoorInputActions));
    public PlayerActions Player { get; }
    public UIActions UI { get; }
    public NavigationActions Navigation { get; }

    public ControlScheme KeyboardMouseScheme => Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => Scheme("Gamepad");
    public ControlScheme TouchScheme => Scheme("Touch");
    public ControlScheme JoystickScheme => Scheme("Joystick");
    public ControlScheme XRScheme => Scheme("XR");

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;
    public IEnumerable<InputBinding> bindings => asset.Actions.SelectMany(action => action.Bindings);

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public InputAction? FindAction(string pathOrName) => asset.Find(pathOrName);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Listeners stay in the views' lists, so enabling the actions again would reach them again.
    /// </summary>
    public void Dispose() => Disable();

    /// <summary>
    /// Names must match exactly. First throws when none does, so a missing scheme shows when its
    /// property is read, not at construction.
    /// </summary>
    private ControlScheme Scheme(string name) => asset.Schemes.First(scheme => scheme.Name == name);

    /// <summary>The actions of play.</summary>
    public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
    {
        /// <summary>
        /// The compiler passes the property's name, here "Move", as the key, so renaming a property
        /// changes which action it asks for.
        /// </summary>
        public InputAction Move => Named();
        public InputAction Look => Named();
        public InputAction Fire => Named();
        public InputAction MoveHold => Named();
        public InputAction Defense => Named();
    }

    /// <summary>The actions of the screens.</summary>
    public sealed class UIActions(ActionMap map) : ActionMapView<IUIActions>(map)
    {
        public InputAction Navigate => Named();
        public InputAction Submit => Named();
        public InputAction Cancel => Named();
        public InputAction Point => Named();
        public InputAction Click => Named();
        public InputAction ScrollWheel => Named();
        public InputAction MiddleClick => Named();
        public InputAction RightClick => Named();
        public InputAction TrackedDevicePosition => Named();
        public InputAction TrackedDeviceOrientation => Named();
    }

    /// <summary>The actions that pause, go back and skip ahead.</summary>
    public sealed class NavigationActions(ActionMap map) : ActionMapView<INavigationActions>(map)
    {
        public InputAction Pause => Named();
        public InputAction Back => Named();
        public InputAction Continue => Named();
    }
}

namespace Quil.Game.Input;

/// <summary>Watches a phone's back button, which arrives as the escape key.</summary>
public sealed class AndroidInputChecker : Behaviour
{
    /// <summary>Raised in every frame in which the button is held.</summary>
    public static event Action? OnBackButtonPressed
    {
        add => Runtime.State<Listeners>().BackPressed += value;
        remove => Runtime.State<Listeners>().BackPressed -= value;
    }

    public static bool IsBackButtonPressed() => InputDevices.Keyboard[Key.Escape].IsHeld;

    public static void Logic()
    {
        if (IsBackButtonPressed())
            Runtime.State<Listeners>().BackPressed?.Invoke();
    }

    protected override void OnUpdate() => Logic();

    private sealed class Listeners
    {
        public Action? BackPressed;
    }
}

/// <summary>Starts the watch on the back button.</summary>
public static class AndroidInputProxy
{
    [RuntimeInitializeMethod]
    public static void InitializePlugin() =>
        new SceneObject(nameof(AndroidInputChecker), Stage.PersistentScene).Add<AndroidInputChecker>();
}

namespace Quil.Game.Gui;

/// <summary>Waits for any input: enable it, ask <see cref="AnyKeyPressed"/> once a frame, and disable it again.</summary>
public sealed class SkipUtility : IAnyMovementPositionListener
{
    private Contexts contexts = null!;
    private InputEntity? holder;
    private int users, enabledFrame;

    public static SkipUtility Instance => Runtime.State<SkipUtility>();

    /// <summary>Whether the player has steered, or pressed a key or button, since <see cref="Enable"/>.</summary>
    public bool AnyKeyPressed
    {
        get => field |= users > 0 && Clock.Frame > enabledFrame && AssetResolver.Instance.NavigationInput.ContinuePressed;
        set;
    }

    public void Initialize(Contexts contexts) => this.contexts = contexts;

    public void Enable()
    {
        Restart();
        if (users++ == 0)
            holder = contexts.input.ListenToSteering(this);
    }

    /// <summary>Forgets all input up to and including this frame's keys.</summary>
    public void Restart() => (AnyKeyPressed, enabledFrame) = (false, Clock.Frame);

    public void Disable()
    {
        if (users > 0 && --users == 0)
            holder!.Destroy();
    }

    public void OnAnyMovementPosition(InputEntity entity, Vector2 currentPosition) => AnyKeyPressed = true;
}

/// <summary>Lets a listener hear the player steer.</summary>
public static class SteeringListeners
{
    /// <summary>
    /// Gives the listener a holder to destroy when done. The movement entity would not do: each release destroys it.
    /// </summary>
    public static InputEntity ListenToSteering(this InputContext input, IAnyMovementPositionListener listener)
    {
        var holder = input.CreateEntity();
        holder.isPersistent = true;
        holder.AddAnyMovementPositionListener(listener);
        return holder;
    }
}

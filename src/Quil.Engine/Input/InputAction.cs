namespace Quil.Engine.Input;

public enum InputActionType
{
    /// <summary>Down or up. A control that is already down when the action is enabled must be pressed afresh.</summary>
    Button,

    /// <summary>The value of the control that is pushed furthest.</summary>
    Value,

    /// <summary>A value that is passed on as it is, such as the position of a pointer.</summary>
    PassThrough,
}

/// <summary>Something that the player can do, whichever of its bound controls they do it with.</summary>
public sealed class InputAction
{
    private const float PressPoint = 0.5f;

    private readonly InputBinding[] bindings;
    private bool awaitsRelease;

    internal InputAction(string map, string name, ContentNode node)
    {
        (Name, Path) = (name, $"{map}/{name}");
        Type = node["Type"]?.As<InputActionType>() ?? InputActionType.Button;
        bindings = [.. node.Required("Bindings").Items.SelectMany(PartsOf)
            .Select((binding, index) => new InputBinding($"{Path}/{index}", binding.Path, binding.Part))];
        InputDevices.Drive(this);
    }

    public string Name { get; }

    /// <summary>Its map and name, as in "Player/Move".</summary>
    public string Path { get; }

    public InputActionType Type { get; }
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public bool Enabled { get; private set; }
    public Vector2 Value { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Raised when one of its bindings has changed.</summary>
    public event Action? Rebound;

    public void Enable()
    {
        if (!Enabled)
            awaitsRelease = Type == InputActionType.Button && IsDown(Read());
        Enabled = true;
    }

    /// <summary>Stops listening. If it is held, the next frame sees it released.</summary>
    public void Disable() => Enabled = false;

    /// <summary>Binds another control, or with null the authored one again. Fails for a path that names no control.</summary>
    public bool TryRebind(InputBinding binding, string? path)
    {
        if (!binding.TryOverride(path))
            return false;
        Rebound?.Invoke();
        return true;
    }

    /// <summary>The path of a bound control that is down. It is slow, and meant for diagnostics.</summary>
    public string? FindHeldControl() =>
        bindings.SelectMany(binding => Controls.Spelled(binding.Path)).FirstOrDefault(path => IsDown(Controls.Find(path)!()));

    internal void Advance()
    {
        var value = Enabled ? Read() : Vector2.Zero;
        awaitsRelease &= IsDown(value);
        Value = awaitsRelease ? Vector2.Zero : value;

        var wasHeld = IsHeld;
        IsHeld = IsDown(Value);
        WasPressed = IsHeld && !wasHeld;
        WasReleased = wasHeld && !IsHeld;
        if ((WasPressed ? Pressed : WasReleased ? Released : null) is { } listeners)
            Runtime.Guarded(listeners);
    }

    private static IEnumerable<(ContentNode Path, CompositePart? Part)> PartsOf(ContentNode binding) => binding.IsScalar
        ? [(binding, null)]
        : Enum.GetValues<CompositePart>()
            .SelectMany(part => binding.Required($"{part}").OneOrMany.Select(path => (path, (CompositePart?)part)));

    private bool IsDown(Vector2 value) => Type == InputActionType.Button ? value.Length() >= PressPoint : value != Vector2.Zero;

    private Vector2 Read()
    {
        Vector2 strongest = default, upAndRight = default, downAndLeft = default;
        foreach (var binding in bindings)
        {
            var value = binding.Read();
            if (binding.Part is not { } part)
            {
                strongest = Controls.Stronger(strongest, value);
                continue;
            }
            upAndRight = Vector2.Max(upAndRight, part.Vector * value.X);
            downAndLeft = Vector2.Min(downAndLeft, part.Vector * value.X);
        }
        return Controls.Stronger(strongest, (upAndRight + downAndLeft).ClampedTo(1));
    }
}

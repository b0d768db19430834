namespace Quil.Game.Debugging;

/// <summary>One read of input, done in two or three ways whose costs are compared.</summary>
public interface IInputScenario
{
    string Id { get; }
    string DisplayName { get; }
    IReadOnlyList<string> VariantLabels { get; }
    int VariantIndex { get; set; }
    bool IsAvailable { get; }
    string? UnavailableReason { get; }

    /// <summary>The name under which the current variant is profiled.</summary>
    string CurrentMarker { get; }

    void Setup();

    void RunFrame(int iterations);

    void Teardown();
}

/// <summary>A scenario whose actions, if it has any, are the maps of InputPerfActions that begin with its id.</summary>
public abstract class InputScenario(string id, string displayName, params (string Label, string Marker)[] variants)
    : IInputScenario
{
    private readonly string[] markers = [.. variants.Select((variant, i) => $"InputPerf.{id}{(char)('a' + i)}_{variant.Marker}")];

    public string Id => id;
    public string DisplayName => displayName;
    public IReadOnlyList<string> VariantLabels { get; } =
        [.. variants.Select((variant, i) => $"{(char)('A' + i)}: {variant.Label}")];
    public int VariantIndex { get; set; }
    public bool IsAvailable => UnavailableReason is null;
    public virtual string? UnavailableReason => null;
    public string CurrentMarker => markers[VariantIndex];

    protected static InputActions Actions => Content.Load<InputActions>("InputPerfActions");
    protected static bool StartWasPressed => InputDevices.Gamepad?[GamepadButton.Start].WasPressed ?? false;

    private List<ActionMap> Maps => [.. Actions.Maps.Where(map => map.Name.StartsWith($"Perf{id}", StringComparison.Ordinal))];

    public virtual void Setup() => Maps.ForEach(map => map.Enable());

    public abstract void RunFrame(int iterations);

    public virtual void Teardown() => Maps.ForEach(map => map.Disable());
}

/// <summary>Swallows the results of the measured reads, so that the compiler cannot leave the reads out.</summary>
public sealed class InputPerfSink
{
    public bool BoolSink { get; private set; }
    public int IntSink { get; private set; }
    public Vector2 VectorSink { get; private set; }
    public int VectorSinkTick { get; private set; }

    public static InputPerfSink Current => Runtime.State<InputPerfSink>();

    public static void Consume(bool result)
    {
        Interlocked.MemoryBarrier();
        Current.BoolSink ^= result;
    }

    public static void Consume(int result)
    {
        Interlocked.MemoryBarrier();
        Current.IntSink ^= result;
    }

    public static void Consume(Vector2 result)
    {
        Current.VectorSink = result;
        Current.VectorSinkTick++;
    }
}

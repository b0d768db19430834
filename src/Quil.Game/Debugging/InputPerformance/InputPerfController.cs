/*
 * Times one way of reading input per frame and keeps recent figures for display. OnUpdate runs the
 * active scenario for CurrentIterations reads and, while Sampling is on, queues the cost of one
 * read. The methods that switch scenario, variant or iteration count end in ResetSamples, so
 * figures of different configurations are not averaged together. Frame time and allocated bytes
 * are recorded in each update, whether or not sampling is on.
 */
namespace Quil.Game.Debugging;

/// <summary>What the harness has measured of late.</summary>
public readonly record struct PerfSnapshot(
    int SampleCount, double AvgNsPerIter, double MinNsPerIter, double MaxNsPerIter, long GcBytesInFrame, double MainThreadMs);

/// <summary>Runs one way of reading input many times in each frame, and times it.</summary>
public sealed class InputPerfController : Behaviour
{
    public const int SAMPLE_SIZE = 120;

    private const int WarmUpFrames = 10, TimedFrames = 15;

    private static readonly int[] IterationSteps = [1, 10, 100, 1000, 10000];

    private readonly Queue<double> nanoseconds = new(SAMPLE_SIZE), frameMilliseconds = new(TimedFrames);
    /// <summary>
    /// Index 2 of IterationSteps, so a run starts with 100 reads a frame.
    /// </summary>
    private int iterationIndex = 2, warmupRemaining;
    private (long Timestamp, long Bytes)? lastFrame;
    private long bytesInFrame;

    [Transient] public TimeProvider Time { get; set; } = TimeProvider.System;
    [Transient] public IReadOnlyList<IInputScenario> Scenarios { get; private set; } = [];
    [Transient] public IInputScenario? ActiveScenario { get; private set; }
    [Transient] public bool Sampling { get; private set; }

    public int CurrentIterations => IterationSteps[iterationIndex];

    public void SelectScenario(int index)
    {
        // An index out of range gives null and changes nothing. Choosing the active scenario again
        // also returns here, so its samples are kept.
        if (Scenarios.ElementAtOrDefault(index) is not { } scenario || scenario == ActiveScenario)
            return;
        ActiveScenario?.Teardown();
        ActiveScenario = scenario;
        scenario.Setup();
        ResetSamples();
    }

    public void CycleVariant()
    {
        ActiveScenario?.VariantIndex = (ActiveScenario.VariantIndex + 1) % ActiveScenario.VariantLabels.Count;
        ResetSamples();
    }

    public void CycleIterations()
    {
        iterationIndex = (iterationIndex + 1) % IterationSteps.Length;
        ResetSamples();
    }

    public void ToggleSampling()
    {
        Sampling = !Sampling;
        if (Sampling)
            ResetSamples();
    }

    public PerfSnapshot GetSnapshot()
    {
        // Average, Min and Max throw on an empty sequence of doubles, so an empty queue is read as
        // a single 0. The count comes from the queue itself and stays 0.
        var samples = nanoseconds.DefaultIfEmpty();
        return new(
            nanoseconds.Count, samples.Average(), samples.Min(), samples.Max(), bytesInFrame,
            frameMilliseconds.DefaultIfEmpty().Average());
    }

    protected override void OnAwake() => Scenarios =
    [
        new ButtonEdgeScenario(), new StickScenario(), new AnyButtonScenario(),
        new MapChurnScenario(), new TouchScenario(), new BridgeScenario(),
    ];

    protected override void OnEnabled() => SelectScenario(0);

    protected override void OnDisabled()
    {
        // Clearing ActiveScenario lets SelectScenario(0) pass its same-scenario check when the
        // behaviour is enabled again. Clearing lastFrame keeps the disabled time from counting as
        // one long frame.
        ActiveScenario?.Teardown();
        (ActiveScenario, lastFrame, bytesInFrame) = (null, null, 0);
        frameMilliseconds.Clear();
    }

    protected override void OnUpdate()
    {
        // Comes before the early returns, so frame figures go on without an available scenario.
        // The interval it closes includes the scenario run of the previous update.
        RecordFrame();
        if (ActiveScenario is not { IsAvailable: true } scenario)
            return;

        var elapsed = Run(scenario);
        if (!Sampling)
            return;
        // After a reset the first 10 sampled frames are run but not kept.
        if (warmupRemaining > 0)
            warmupRemaining--;
        else
            Keep(nanoseconds, elapsed / CurrentIterations, SAMPLE_SIZE);
    }

    private static void Keep(Queue<double> samples, double sample, int most)
    {
        // At the limit the oldest sample makes room: with 120 kept, the 121st pushes out the
        // first.
        if (samples.Count == most)
            samples.Dequeue();
        samples.Enqueue(sample);
    }

    /// <summary>Gives nanoseconds, since a time span would round a short run to its hundreds.</summary>
    private double Run(IInputScenario scenario)
    {
        using var marker = ProfilerFactory.GetAndStartProfiler(scenario.CurrentMarker);
        var start = Time.GetTimestamp();
        scenario.RunFrame(CurrentIterations);
        // Multiplying by 1e9 first makes the division floating-point. At 10,000,000 timestamps a
        // second, a difference of 25 gives 2500 ns, which OnUpdate divides by 100 iterations to
        // get 25 ns.
        return (Time.GetTimestamp() - start) * 1e9 / Time.TimestampFrequency;
    }

    private void RecordFrame()
    {
        // Counts allocations of this thread alone; work on other threads does not show in the
        // figure.
        var (now, bytes) = (Time.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (lastFrame is { } last)
        {
            bytesInFrame = bytes - last.Bytes;
            Keep(frameMilliseconds, Time.GetElapsedTime(last.Timestamp, now).TotalMilliseconds, TimedFrames);
        }
        lastFrame = (now, bytes);
    }

    private void ResetSamples()
    {
        nanoseconds.Clear();
        warmupRemaining = WarmUpFrames;
    }
}

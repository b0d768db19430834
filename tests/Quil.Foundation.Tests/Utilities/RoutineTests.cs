/*
 * Checks the timing of delayed calls, coroutines and clips by stepping a test runtime by hand.
 * Callbacks note their name and the frame they ran in, as in "late@9", in one list, so a single
 * comparison covers both time and order. Timed tests first take one step, which brings the clock
 * to frame 1, and the expected frames count from there.
 */
using Quil.Engine.Animation;
using Quil.Engine.Input;

namespace Quil.Foundation.Tests.Utilities;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of frames meet a delay exactly. With 1 / 60f,
    /// rounding could move a call by a frame.
    /// </summary>
    private const float Frame = 1 / 16f;

    private readonly TestRuntime test = new(("templates/door.yaml", """
        ClipPlayer: { AutoPlay: false, Clips: [{ open: { Leaf.x: 0=0 0.5=3 } }] }
        children: [{ name: Leaf }]
        """));

    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    /// <summary>
    /// "late" is due at 1 + 8 = 9. The others are set in frame 3, so "first" and "second" tie at 5,
    /// although both were given after "late".
    /// </summary>
    [Fact]
    public void Calls_come_at_their_own_times_and_ties_in_the_order_given()
    {
        test.Step(1, Frame);
        Invoke("late", 8);
        test.Step(2, Frame);
        Invoke("first", 2);
        Invoke("second", 2);
        Invoke("cancelled", 1);
        RoutineHandler.CancelMethodInvoke("cancelled");

        test.Step(12, Frame);
        Assert.Equal(["first@5", "second@5", "late@9"], calls);
    }

    /// <summary>
    /// The throwing call is due in frame 2, before "next" at 1 + 3 = 4. "chained" comes at 1 + 5 =
    /// 6, so the zero delay around it costs no frame.
    /// </summary>
    [Fact]
    public void A_call_that_throws_or_schedules_another_disturbs_no_later_one()
    {
        test.Step(1, Frame);
        RoutineHandler.Invoke(() => throw new InvalidOperationException("broken"), Frame);
        Invoke("next", 3);
        RoutineHandler.Invoke(() => Invoke("chained", 5), delay: 0);

        test.Step(12, Frame);
        Assert.Equal(["next@4", "chained@6"], calls);
        Assert.Equal(["broken"], test.Trouble);
    }

    [Fact]
    public void Scaled_calls_wait_out_a_pause()
    {
        Clock.Scale = 0;
        test.Step(1, Frame);
        Invoke("scaled", 2, unscaled: false);
        Invoke("real", 2);

        test.Step(12, Frame);
        Assert.Equal(["real@3"], calls);
        // After 12 frames at scale 0 the scaled call still has its whole delay left.
        Assert.Equal(2 * Frame, RoutineHandler.Instance.ScaledInvoker.GetMethodDelta("scaled"));
    }

    [Fact]
    public void A_click_ends_the_wait_for_one()
    {
        var wait = RoutineHandler.WaitForClick();
        test.Step(3);
        Assert.True(wait.IsRunning);

        InputDevices.Keyboard.Press(Key.Enter);
        test.Step();
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void Progress_runs_from_exactly_nothing_to_exactly_all()
    {
        test.Step(1, Frame);
        Routine.Start(EnumeratorExtension.PeriodicActionWithCallbackScaledEnumerator(
            2 * Frame, share => Note($"{share * 100}%"), () => Note("end")));

        test.Step(4, Frame);
        Assert.Equal(["0%@1", "50%@2", "100%@3", "end@3"], calls);
    }

    /// <summary>
    /// Counted from frame 1, the gaps are 4, 4, 3 and 3 frames.
    /// </summary>
    [Fact]
    public void An_accelerating_repeat_settles_on_its_shortest_period()
    {
        test.Step(1, Frame);
        Routine.Start(EnumeratorExtension.PeriodicAcceleratingEnumerator(4 * Frame, 2 * Frame, Frame, () => Note("")));

        test.Step(14, Frame);
        Assert.Equal(["@5", "@9", "@12", "@15"], calls);
    }

    /// <summary>
    /// Zero amplitude must not move the object, yet the shake still has to end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_shake_goes_on_through_a_pause_and_ends_where_it_began(float amplitude)
    {
        Clock.Scale = 0;
        var shaken = new SceneObject().Transform;
        shaken.Position = new(3, 4, 0);
        var shake = Routine.Start(shaken.Shake(0.5f, amplitude, amplitude, ampDuration: 0.2f));

        test.Step(10);
        Assert.Equal(amplitude > 0, shaken.Position != new Vector3(3, 4, 0));
        test.Step(60);
        Assert.False(shake.IsRunning);
        Assert.Equal(new(3, 4, 0), shaken.Position);
    }

    [Fact]
    public void A_clip_can_be_waited_for_or_skipped_to_its_last_pose()
    {
        var (played, skipped) = (Templates.Load("door").Clone(), Templates.Load("door").Clone());
        Assert.False(skipped.Get<ClipPlayer>()!.SampleEnd("shut"));
        Assert.True(skipped.Get<ClipPlayer>()!.SampleEnd("open"));
        Assert.Equal(3, skipped.Transform.Find("Leaf")!.Position.X);

        // The clip lasts 0.5 s, or 8 frames: after 4 it still runs, after 10 it has ended.
        var wait = Routine.Start(played.Get<ClipPlayer>()!.WhilePlaying("open"));
        test.Step(4, Frame);
        Assert.True(wait.IsRunning);
        test.Step(6, Frame);
        Assert.False(wait.IsRunning);
        Assert.Equal(3, played.Transform.Find("Leaf")!.Position.X);
    }

    /// <summary>
    /// The name is also the key by which a pending call is cancelled or its remaining time is read.
    /// </summary>
    private void Invoke(string name, int frames, bool unscaled = true) =>
        RoutineHandler.Invoke(() => Note(name), frames * Frame, name, unscaled);

    private void Note(string what) => calls.Add($"{what}@{Clock.Frame}");
}

/*
 * Pins down how the entity systems behave at their edges: processors switching on and off,
 * conditions being combined, and entities being destroyed while a system still holds them. The
 * tests set flags or ticks on fresh contexts, run the systems by hand and compare the recorded
 * calls. Several end with a retained count of zero, which shows that collectors have let go of
 * their entities; a leaked hold would keep a destroyed entity from being reused. The small private
 * classes at the end are the probes.
 */
using Quil.Game.Ecs;

namespace Quil.Game.Tests.Ecs;

public sealed class ProcessorTests
{
    private readonly Contexts contexts = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_processor_starts_afresh_each_time_that_it_comes_on_and_takes_its_children_with_it()
    {
        var root = new InMap(contexts);
        root.Add(new Diary(calls));
        root.Add(new Always(contexts).Add(new Ticker(contexts, tick => calls.Add($"tick {tick}"))));

        // Runs one frame and returns only the calls made in it. Flag and tick are set before Step,
        // so the processor meets both changes in the same frame.
        string Frame(bool inMap, float tick)
        {
            calls.Clear();
            contexts.meta.isInGameSceneMode = inMap;
            contexts.command.ReplaceTick(tick);
            root.Step();
            root.Cleanup();
            return string.Join(", ", calls);
        }

        Assert.Equal("", Frame(inMap: false, 1));
        // The tick of the frame in which the processor comes on is not passed to the ticker: its
        // collector starts with the processor and sees only later changes. Tick 2 is therefore
        // missing here, and tick 5 below.
        Assert.Equal("start, run, clean", Frame(inMap: true, 2));
        // A tick of 0 is still delivered, because the ticker reacts to the replacement and not to
        // the size of the value.
        Assert.Equal("run, tick 0, clean", Frame(inMap: true, 0));
        // Going off tears the children down and skips both run and cleanup in that frame. Ticks 3
        // and 4 are not saved up for the next start.
        Assert.Equal("end", Frame(inMap: false, 3));
        Assert.Equal("", Frame(inMap: false, 4));
        Assert.Equal("start, run, clean", Frame(inMap: true, 5));
        Assert.Equal("run, tick 6, clean", Frame(inMap: true, 6));
    }

    [Theory]
    [InlineData(0, true, false, false, false)] // (a or b) and c
    [InlineData(0, false, true, true, true)]
    [InlineData(1, false, true, true, true)] // (a and b) or c
    [InlineData(1, true, false, false, false)]
    public void Conditions_fold_from_left_to_right(int orAfter, bool a, bool b, bool c, bool expected)
    {
        var meta = contexts.meta;
        ISingleEntityCollector[] conditions =
        [
            meta.CreateSingleEntityCollector(MetaMatcher.InPlayingMode),
            meta.CreateSingleEntityCollector(MetaMatcher.InPausedMode.Removed()),
            meta.CreateSingleEntityCollector(MetaMatcher.InDeadMode),
        ];
        // Or marks the join after this condition; the other join stays "and". The second collector
        // waits for the paused flag to be absent, so the flag is set to the opposite of b.
        conditions[orAfter].Or();
        (meta.isInPlayingMode, meta.isInPausedMode, meta.isInDeadMode) = (a, !b, c);

        var fold = new SingleEntityCollectorArrayIterator(conditions);
        fold.Execute();
        // The first run reports a change even when the result is false; the second, with nothing
        // altered, reports none.
        Assert.Equal((expected, true), (fold.IsValid, fold.Changed));
        fold.Execute();
        Assert.Equal((expected, false), (fold.IsValid, fold.Changed));
    }

    [Fact]
    public void A_tick_that_threw_is_not_replayed()
    {
        var system = new Ticker(contexts, tick => calls.Add(tick == 1 ? throw new InvalidOperationException() : $"{tick}"));
        var first = contexts.command.SetTick(1);
        // The collector must be emptied although the handler threw. Otherwise the destroyed first
        // entity would come round again with tick 2, and the hold on it would keep the retained
        // count above zero.
        Assert.Throws<InvalidOperationException>(system.Execute);
        first.Destroy();

        contexts.command.SetTick(2);
        system.Execute();
        // A second run with no new tick adds nothing, so a tick is consumed by the run that
        // handles it.
        system.Execute();

        Assert.Equal(["2"], calls);
        Assert.Equal(0, contexts.command.retainedEntitiesCount);
    }

    [Fact]
    public void An_entity_flagged_for_destruction_may_be_destroyed_outright_first()
    {
        var system = new DestroyEntitySystem(contexts);
        var (first, second) = (contexts.game.CreateEntity(), contexts.game.CreateEntity());
        first.isDestroy = second.isDestroy = true;
        // The entity is already in the system's collector when it is destroyed, so the system must
        // pass over it, still release it, and go on to destroy the second.
        first.Destroy();

        system.Execute();

        Assert.Equal((0, 0), (contexts.game.count, contexts.game.retainedEntitiesCount));
    }

    [Fact]
    public void Event_triggers_see_each_arrival_once_and_may_destroy_one_another()
    {
        var invoker = new HostUIFeature(contexts);
        // Declared before the callback that captures it and assigned afterwards. The callback runs
        // only in Execute, by which time the variable is set.
        HostEntity? doomed = null;
        var deaths = contexts.game.CreateAndRegisterSafeCollector(contexts.host, GameMatcher.Dead, () => doomed!.Destroy());
        doomed = contexts.host.CreateEventTriggerEntity(contexts.game.CreateTriggerCollector(GameMatcher.Dead), () =>
            calls.Add("late"));

        var entity = contexts.game.CreateEntity();
        // The flag arrives twice before the triggers run, yet the entity is listed once. The first
        // trigger destroys the second before its turn, so "late" must not be recorded even though
        // its collector also matched.
        entity.isDead = true;
        entity.isDead = false;
        entity.isDead = true;
        invoker.Execute();
        invoker.Execute();

        Assert.Equal([entity], deaths.SafeEntities);
        Assert.Empty(calls);
        entity.Destroy();
        Assert.Equal(0, contexts.game.retainedEntitiesCount);
    }

    /// <summary>
    /// Sets no condition of its own, so in the test it runs just when the InMap processor around it
    /// does.
    /// </summary>
    private sealed class Always(Contexts contexts) : Processor(contexts);

    private sealed class InMap(Contexts contexts) : Processor(contexts)
    {
        protected override ISingleEntityCollector[] GetCollector() =>
            [Contexts.meta.CreateSingleEntityCollector(MetaMatcher.InGameSceneMode)];
    }

    private sealed class Ticker(Contexts contexts, Action<float> onTick) : TickReactiveSystem(contexts)
    {
        protected override void Execute(float tick) => onTick(tick);
    }

    /// <summary>
    /// Takes part in all four system phases, so the recorded words show which of them a processor
    /// ran and in what order.
    /// </summary>
    private sealed class Diary(List<string> calls) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
    {
        public void Initialize() => calls.Add("start");

        public void Execute() => calls.Add("run");

        public void Cleanup() => calls.Add("clean");

        public void TearDown() => calls.Add("end");
    }
}

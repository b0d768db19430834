/*
 * Drives reactive, event and job systems over a farm context and checks what they report and when.
 * Changes to entities are collected as they happen, and a later Execute passes them on; listeners
 * made by Listener write to the shared list heard, whose order is then compared. Systems must be
 * built before the changes they are to hear, as their collectors start empty.
 */
namespace Quil.Ecs.Tests;

public sealed class SystemTests
{
    private readonly Contexts contexts = new();
    private readonly List<string> heard = [];

    private FarmContext Farm => contexts.farm;

    [Fact]
    public void A_nested_reactive_system_hears_each_entity_once_and_nothing_while_deactivated()
    {
        var tree = new Systems().Add(new Feature().Add(new Scales(Farm, hen => heard.Add($"{hen.weight.Kilos}"))));
        // Two changes to one hen are heard once, with the value at the time of Execute, and the
        // destroyed entity is not heard at all.
        Weighed(1).ReplaceWeight(2);
        Weighed(3).Destroy();
        tree.Execute();

        Weighed(4);
        // Deactivating also drops what was already collected, so 4 is lost along with 5, and 6 is
        // the first to be heard again.
        tree.DeactivateReactiveSystems();
        Weighed(5);
        tree.ActivateReactiveSystems();
        Weighed(6);
        tree.Execute();
        Assert.Equal(["2", "6"], heard);
    }

    [Fact]
    public void A_system_that_throws_lets_go_of_its_batch()
    {
        var scales = new Scales(Farm, _ => throw new InvalidOperationException());
        Weighed(1);
        Assert.Throws<InvalidOperationException>(scales.Execute);
        // The callback throws for any entity it gets, so a second Execute that passes shows the
        // failed batch was emptied.
        scales.Execute();
        Farm.Reset();
    }

    [Fact]
    public void Events_come_by_priority_with_the_values_of_the_moment()
    {
        var events = new FarmEventSystems(contexts);
        var (hen, cow, ear) = (Weighed(1), Weighed(9), Listener());
        hen.AddFarmWeightListener(ear);
        hen.AddAnyAsleepListener(ear);
        hen.AddFarmAnyWeightRemovedListener(ear);
        hen.isAsleep = true;
        hen.ReplaceWeight(2);
        cow.Destroy();
        events.Execute();
        // The hen fell asleep before its weight changed, yet the weight is told first: the order
        // is that of the systems, not of the changes. The weight is the 2 it has now, not the 1 it
        // started with.
        Assert.Equal(["weight 2", "removed 1", "asleep 0"], heard);

        hen.RemoveFarmWeightListener(ear);
        // Removing a listener that is already gone must do no harm.
        hen.RemoveFarmWeightListener(ear);
        Assert.False(hen.hasFarmWeightListener);
    }

    [Fact]
    public void A_listener_may_destroy_what_is_still_to_be_told()
    {
        var events = new FarmEventSystems(contexts);
        var (first, second, bystander) = (Weighed(1), Weighed(2), Farm.CreateEntity());
        first.AddFarmWeightListener(new Ear((_, _) => second.Destroy()));
        first.AddFarmWeightListener(Listener());
        second.AddFarmWeightListener(Listener());
        first.AddAnyAsleepListener(new Ear((_, _) => bystander.Destroy()));
        bystander.AddAnyAsleepListener(Listener());
        first.isAsleep = true;
        events.Execute();
        // The first listener destroys second before its turn, so "weight 2" is missing, and the
        // bystander is likewise destroyed before it can hear of the sleep.
        Assert.Equal(["weight 1"], heard);
    }

    [Fact]
    public void Jobs_cover_every_entity_and_report_a_failure_after_all_have_run()
    {
        var herd = Enumerable.Range(0, 5).Select(Weighed).ToList();
        Assert.Throws<DivideByZeroException>(new Sharing(Farm.GetGroup(FarmMatcher.Weight)).Execute);
        // Hens 0 and 1 fall to the same thread, and the division by zero ends that share, so 1
        // stays 1 instead of becoming 12. The other shares still run: 12/2 = 6, 12/3 = 4, 12/4 =
        // 3.
        Assert.Equal([0, 1, 6, 4, 3], herd.Select(hen => hen.weight.Kilos));
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        var (calls, hen) = (0, Weighed(0));
        var tree = new Systems().Add(new Scales(Farm, _ => calls++)).Add(new FarmEventSystems(contexts));
        var ear = new Ear((_, _) => calls++);
        hen.AddFarmWeightListener(ear);
        hen.AddFarmAnyWeightRemovedListener(ear);

        // Ten frames let lists, pools and caches reach their size before measuring starts.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        // Each of the 110 frames makes three calls: the system for the hen, its weight listener,
        // and the removal listener for the passer. The byte count is read while the arguments are
        // built, before the assertion can allocate.
        Assert.Equal((0, 330), (GC.GetAllocatedBytesForCurrentThread() - before, calls));

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                hen.ReplaceWeight(frame);
                Farm.wantsRain ^= true;
                var passer = Weighed(frame);
                passer.AddTag(frame);
                passer.Destroy();
                tree.Execute();
            }
        }
    }

    private Ear Listener() => new((what, value) => heard.Add($"{what} {value}"));

    private FarmEntity Weighed(int kilos)
    {
        var entity = Farm.CreateEntity();
        entity.AddWeight(kilos);
        return entity;
    }

    private sealed class Sharing(IGroup<FarmEntity> group) : JobSystem<FarmEntity>(group, threads: 4)
    {
        protected override void Execute(FarmEntity entity) => entity.weight.Kilos = 12 / entity.weight.Kilos;
    }
}

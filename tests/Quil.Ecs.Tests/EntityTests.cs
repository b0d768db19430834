/*
 * Pins down how entities and their context behave: component storage, misuse, cloning, unique
 * components and reuse after a reset. xUnit makes a new instance of the class for each test, so
 * each starts with an empty farm whose creation indices begin at 0. Two tests build a bare
 * Context<Entity> instead, to choose the number of components and flags themselves.
 */
namespace Quil.Ecs.Tests;

public sealed class EntityTests
{
    private readonly FarmContext farm = new Contexts().farm;

    [Fact]
    public void Flags_beyond_the_first_word_are_kept_apart_and_listed_after_data()
    {
        // Of the 43 components, 0 to 2 hold data and 3 to 42 are the 40 flags, more than one
        // 32-bit word can keep.
        var flags = Enumerable.Range(0, 40).Select(IComponent (_) => new AsleepComponent()).ToArray();
        var entity = new Context<Entity>(43, flags, () => new()).CreateEntity();
        foreach (var index in (int[])[35, 34, 1])
            entity.AddComponent(index, new WeightComponent());

        // Index 35 is flag 32, the lowest bit of slot 1. Index 34 is flag 31, the top bit of slot
        // 0, whose mask is int.MinValue.
        Assert.True(entity.HasFlagComponent(slot: 1, bitMask: 1) && entity.HasFlagComponent(slot: 0, int.MinValue));
        Assert.Equal([1, 34, 35], entity.GetComponentIndices());
        // A flag gives back its shared instance from the array, not the WeightComponent that was
        // passed in.
        Assert.Same(flags[32], entity.GetComponents()[2]);
        entity.Destroy();
        Assert.Empty(entity.GetComponents());
    }

    [Fact]
    public void Misuse_says_what_failed_and_changes_nothing()
    {
        var hen = farm.CreateEntity();
        hen.AddWeight(2);
        Assert.StartsWith("Cannot add component 'Weight' to Entity_0(",
            Assert.Throws<EntityAlreadyHasComponentException>(() => hen.AddWeight(3)).Message);
        Assert.Equal(2, hen.weight.Kilos);
        Assert.Throws<EntityDoesNotHaveComponentException>(hen.RemoveTag);
        Assert.Throws<EntityDoesNotHaveComponentException>(() => hen.GetComponent(FarmComponentsLookup.Asleep));

        hen.Destroy();
        // Clearing a flag that is already clear changes nothing, so it is allowed even on a
        // destroyed entity, while setting it throws.
        hen.isAsleep = false;
        Assert.Throws<EntityIsNotEnabledException>(() => hen.isAsleep = true);
        Assert.Throws<EntityIsNotEnabledException>(() => hen.ReplaceWeight(1));
        Assert.Equal("Entity_0()", hen.ToString());
        // The destroyed entity's index 0 is not given out again.
        Assert.Equal("Entity_1()", farm.CreateEntity().ToString());
    }

    [Fact]
    public void A_clone_gets_copies_and_a_move_hands_over_the_instance()
    {
        var hen = farm.CreateEntity();
        hen.AddWeight(2);
        hen.isAsleep = true;
        var twin = farm.CloneEntity(hen);
        Assert.True(twin is { isAsleep: true, weight.Kilos: 2 } && twin.weight != hen.weight);

        var (weight, heir) = (hen.weight, farm.CreateEntity());
        hen.MoveComponent(FarmComponentsLookup.Weight, heir);
        // The move left hen without a weight, so this add is legal. Were the moved instance still
        // hen's, the 9 would show up in heir's weight, which must stay 2.
        hen.AddWeight(9);
        Assert.True(heir.weight == weight && weight.Kilos == 2);
    }

    [Fact]
    public void A_unique_component_has_one_holder_which_goes_with_it()
    {
        farm.ReplaceWeather("grey");
        farm.ReplaceWeather("blue");
        Assert.StartsWith("Could not set Weather!\nFarm already has an entity with WeatherComponent!\n",
            Assert.Throws<VarnimException>(() => farm.SetWeather("red")).Message);
        farm.wantsRain = true;
        farm.wantsRain = true;
        // Two entities, one for the weather and one for the rain: the second call of each pair
        // reused the holder that the first had made.
        Assert.Equal(("blue", 2), (farm.weather.Sky, farm.count));

        farm.RemoveWeather();
        farm.wantsRain = false;
        Assert.Equal(0, farm.count);
    }

    [Fact]
    public void A_reset_names_the_entities_that_someone_still_holds()
    {
        var context = new Context<Entity>(0, null, () => new());
        var entity = context.CreateEntity();
        entity.Retain("the fox");
        Assert.Throws<EntityIsAlreadyRetainedByOwnerException>(() => entity.Retain("the fox"));
        // The outside hold makes Reset throw, and the message ends with the entity and its owner.
        Assert.EndsWith("Entity_0() - the fox", Assert.Throws<ContextStillHasRetainedEntitiesException>(context.Reset).Message);

        entity.Release("the fox");
        context.Reset();
        // Once released, the same object serves again, and counting restarts from 0.
        Assert.Same(entity, context.CreateEntity());
        Assert.Equal(0, entity.creationIndex);
    }
}

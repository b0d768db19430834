/*
 * Each step applies one random operation both to the farm context and to the Animal records, then
 * Compare holds the two against each other. Create, ClearCollectors and Change must each update
 * both sides before Compare runs, since it derives group members, collector contents, index
 * lookups and retain counts from the records with plain predicates. A record outlives its entity
 * for as long as a collector still holds that entity. The seed fixes the whole history, so a
 * failing run can be repeated.
 */
namespace Quil.Ecs.Tests;

/// <summary>Plays random histories against the framework and against plain records, which must agree after every step.</summary>
public sealed class RandomHistoryTests
{
    private readonly FarmContext farm = new Contexts().farm;
    private readonly List<Animal> animals = [];
    private readonly (IGroup<FarmEntity> Group, Func<Animal, bool> Holds)[] groups;
    private readonly ICollector<FarmEntity> arrivals, departures;

    public RandomHistoryTests()
    {
        groups =
        [
            (farm.GetGroup(FarmMatcher.AllOf(FarmMatcher.Weight).NoneOf(FarmMatcher.Asleep)), IsGrazing),
            (farm.GetGroup(FarmMatcher.AnyOf(FarmMatcher.Pen, FarmMatcher.Asleep)),
                animal => animal.Pen is not null || animal.Asleep),
            (farm.GetGroup(FarmMatcher.Tag), animal => animal.Tag is not null),
            (farm.GetGroup(FarmMatcher.Pen), animal => animal.Pen is not null),
        ];
        arrivals = groups[0].Group.CreateCollector();
        departures = groups[0].Group.CreateCollector(GroupEvent.Removed);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Groups_collectors_indices_and_retain_counts_follow_a_naive_model(int seed)
    {
        var random = new Random(seed);
        for (var step = 0; step < 4000; step++)
        {
            var living = animals.FindAll(animal => animal.Alive);
            // Creation comes in about 1 of 9 steps (11.1%) and destruction in about 8/9 × 29/30 ×
            // 1/8 (10.7%), so the herd grows slowly and dead entities keep turning up. The first
            // test also keeps Change from picking out of an empty list.
            if (living.Count == 0 || random.Next(9) == 0)
                Create();
            else if (random.Next(30) == 0)
                ClearCollectors();
            else
                Change(living[random.Next(living.Count)], random, freshTag: step);
            // The step number serves as the tag, so no two animals share one and a tag lookup has
            // a single right answer.
            Compare();
        }
    }

    private static bool IsGrazing(Animal animal) => animal is { Weight: not null, Asleep: false };

    private void Create()
    {
        var entity = farm.CreateEntity();
        // The context may hand out an entity object again, but not while a record still stands for
        // it, alive or held by a collector.
        Assert.DoesNotContain(animals, animal => animal.Entity == entity);
        animals.Add(new(entity));
    }

    private void ClearCollectors()
    {
        arrivals.ClearCollectedEntities();
        departures.ClearCollectedEntities();
        // Dead animals lose their marks as well; a mark left behind would make Compare expect an
        // owner that has let go.
        animals.ForEach(animal => animal.Arrived = animal.Departed = false);
    }

    private void Change(Animal animal, Random random, int freshTag)
    {
        var (entity, wasGrazing, reweighed) = (animal.Entity, IsGrazing(animal), false);
        // Draws that meet no case, such as 2 for an animal without weight, change nothing, and the
        // step still ends in a comparison.
        switch (random.Next(8))
        {
            case 0 or 1: entity.ReplaceWeight((animal.Weight = random.Next(3)).Value); reweighed = true; break;
            case 2 when animal.Weight is not null: entity.RemoveWeight(); animal.Weight = null; break;
            case 3: entity.isAsleep = animal.Asleep = !animal.Asleep; break;
            case 4: entity.ReplaceTag((animal.Tag = freshTag).Value); break;
            case 5 when animal.Pen is null: entity.AddPen((animal.Pen = random.Next(3)).Value); break;
            case 5: entity.RemovePen(); animal.Pen = null; break;
            case 6: entity.ReplacePen((animal.Pen = random.Next(3)).Value); break;
            case 7:
                entity.Destroy();
                // The record's tag is cleared after this lookup, so it still names the tag the
                // entity had. Tags start at 0, which makes -1 one that nobody has.
                Assert.Null(farm.GetEntityWithTag(animal.Tag ?? -1));
                (animal.Alive, animal.Weight, animal.Tag, animal.Pen, animal.Asleep) = (false, null, null, null, false);
                break;
        }
        // Replacing the weight of a grazing animal counts as leaving and arriving at once, even
        // when the value is the same, so both marks are set. On a waking animal without weight it
        // is an arrival alone.
        animal.Arrived |= IsGrazing(animal) && (!wasGrazing || reweighed);
        animal.Departed |= wasGrazing && (!IsGrazing(animal) || reweighed);
    }

    private void Compare()
    {
        foreach (var (group, holds) in groups)
            Same(holds, group.GetEntities());
        Same(animal => animal.Alive, farm.GetEntities());
        Same(animal => animal.Arrived, arrivals.collectedEntities);
        Same(animal => animal.Departed, departures.collectedEntities);
        for (var pen = 0; pen < 3; pen++)
            Same(animal => animal.Pen == pen, farm.GetEntitiesWithPen(pen));

        foreach (var animal in animals)
        {
            bool[] owners = [animal.Alive, animal.Arrived, animal.Departed, animal.Tag is not null, animal.Pen is not null];
            // One owner is the context, one each collector and index that holds the entity, and
            // one each group it is in. A waking animal with weight and pen that no collector holds
            // has 1 + 1 + 3 = 5: context, pen index, and the grazing, pen-or-asleep and pen
            // groups.
            Assert.Equal(owners.Count(holds => holds) + groups.Count(group => group.Holds(animal)), animal.Entity.retainCount);
            Assert.Equal(animal.Weight, animal.Entity.weight?.Kilos);
            if (animal.Tag is { } tag)
                Assert.Same(animal.Entity, farm.GetEntityWithTag(tag));
        }
        // Removal comes after the count check, so an animal that has just lost its last owner is
        // still compared once, with an expected count of 0. The dead that remain are those a
        // collector holds.
        animals.RemoveAll(animal => animal is { Alive: false, Arrived: false, Departed: false });
        Assert.Equal(animals.Count(animal => !animal.Alive), farm.retainedEntitiesCount);
    }

    /// <summary>
    /// Records are appended as entities are created, so the expected indices are taken in list
    /// order, while the actual ones come in any order and are sorted first.
    /// </summary>
    private void Same(Func<Animal, bool> expected, IEnumerable<FarmEntity> actual) => Assert.Equal(
        animals.Where(expected).Select(animal => animal.Entity.creationIndex),
        actual.Select(entity => entity.creationIndex).Order());

    private sealed class Animal(FarmEntity entity)
    {
        public readonly FarmEntity Entity = entity;
        public int? Weight, Tag, Pen;
        public bool Alive = true, Asleep, Arrived, Departed;
    }
}

/*
 * Covers groups, matchers and the entity index on the farm context: the order of a group's
 * entities, the timing of its events, when two matchers are equal, and what a failed add leaves
 * behind. Expected texts and orders rest on the component indices that Model.cs leads to.
 */
namespace Quil.Ecs.Tests;

public sealed class GroupTests
{
    private readonly FarmContext farm = new Contexts().farm;

    [Fact]
    public void A_newcomer_takes_the_slot_freed_last_and_an_emptied_group_starts_over()
    {
        var sleepers = farm.GetGroup(FarmMatcher.Asleep);
        var herd = Enumerable.Range(0, 5).Select(_ => farm.CreateEntity()).ToArray();

        // Entities 0, 1 and 2 fill slots 0 to 2, then 0 and 1 leave. Entity 3 takes slot 1, freed
        // last, and 4 takes slot 0.
        Assert.Equal([4, 3, 2], After(0, 1, 2, 0, 1, 3, 4));
        // Carries on from the state above: 4, 3 and 2 leave, which empties the group. Had the
        // freed slots been kept, 0 would take slot 2 and 1 slot 1, giving [1, 0].
        Assert.Equal([0, 1], After(4, 3, 2, 0, 1));

        IEnumerable<int> After(params int[] toggled)
        {
            // A second toggle of the same entity takes it out of the group.
            foreach (var index in toggled)
                herd[index].isAsleep ^= true;
            return sleepers.GetEntities().Select(entity => entity.creationIndex);
        }
    }

    [Fact]
    public void Handlers_see_every_group_current_and_may_change_the_entity_again()
    {
        var heard = new List<string>();
        var weighed = farm.GetGroup(FarmMatcher.Weight);
        var known = farm.GetGroup(FarmMatcher.AnyOf(FarmMatcher.Weight, FarmMatcher.Tag));
        weighed.OnEntityAdded += (_, entity, _, _) =>
        {
            heard.Add($"weighed, known {known.count}");
            entity.isAsleep = true;
        };
        known.OnEntityAdded += (_, _, _, _) => heard.Add("known");
        farm.GetGroup(FarmMatcher.Asleep).OnEntityAdded += (_, _, _, _) => heard.Add("asleep");

        farm.CreateEntity().AddWeight(1);
        // The known group already counts 1 before its own handler is called, and the change made
        // inside the first handler is announced in full before that handler's turn.
        Assert.Equal(["weighed, known 1", "asleep", "known"], heard);
    }

    [Fact]
    public void Equal_matchers_share_a_group_and_only_single_ones_combine()
    {
        var both = FarmMatcher.AllOf(FarmMatcher.Weight, FarmMatcher.Tag, FarmMatcher.Tag);
        // Order and repeats do not matter: both sides come down to the same two indices.
        Assert.Same(farm.GetGroup(both), farm.GetGroup(FarmMatcher.AllOf(FarmComponentsLookup.Tag, FarmComponentsLookup.Weight)));
        Assert.NotEqual<object>(FarmMatcher.AllOf(FarmMatcher.Tag), FarmMatcher.AnyOf(FarmMatcher.Tag));
        Assert.Throws<MatcherException>(() => FarmMatcher.AllOf(both));
        // Names are printed in index order, so Pen precedes Weight although it was given second.
        Assert.Equal("AllOf(Tag).AnyOf(Pen, Weight).NoneOf(Asleep)",
            FarmMatcher.AllOf(FarmMatcher.Tag).AnyOf(FarmMatcher.Weight, FarmMatcher.Pen).NoneOf(FarmMatcher.Asleep).ToString());

        var tagged = FarmMatcher.AllOf(FarmMatcher.Tag);
        Assert.Same(tagged.ToString(), tagged.ToString());
        var asleep = FarmMatcher.Asleep.indices[0];
        var later = tagged.NoneOf(FarmMatcher.Asleep);
        // The text is kept from the first ToString, so a NoneOf added afterwards shows in the
        // indices but not here.
        Assert.Equal("AllOf(Tag)", later.ToString());
        Assert.Contains(asleep, later.indices);
        Assert.Equal("AllOf(Tag).NoneOf(Asleep)", FarmMatcher.AllOf(FarmMatcher.Tag).NoneOf(FarmMatcher.Asleep).ToString());
    }

    [Fact]
    public void The_loser_of_a_duplicate_key_does_not_take_the_winners_entry_along()
    {
        var (winner, loser) = (farm.CreateEntity(), farm.CreateEntity());
        winner.AddTag(7);
        Assert.Throws<EntityIndexException>(() => loser.AddTag(7));
        // The failed add still left the tag on loser, so the group holds two entities.
        Assert.Throws<GroupSingleEntityException<FarmEntity>>(farm.GetGroup(FarmMatcher.Tag).GetSingleEntity);
        loser.RemoveTag();
        // Removing the loser's 7 must not clear the key, which is still the winner's.
        Assert.Same(winner, farm.GetEntityWithTag(7));
        Assert.Equal(1, loser.retainCount);
    }
}

/*
 * Pins down the collection extensions where they could be mistaken for LINQ or where an edge case
 * decides the result: empty input, ties, start positions, repeated keys and zero weights. Each
 * test calls the extensions on small literal collections and compares exact results, except for
 * the random ones, which are checked by range or by what stays in place. The shared runtime is
 * made for each test and disposed after it.
 */
namespace Quil.Foundation.Tests.Collections;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Ours_bind_ahead_of_the_LINQ_methods_of_the_same_name()
    {
        var (array, list) = (Array.Empty<int>(), new List<string>());
        // LINQ would throw for an empty array of int, so a result of -1 proves which method was
        // bound. Adding or removing a using directive can change that silently.
        Assert.Equal(-1, array.Max());
        Assert.Equal(-1, array.Max(value => value * 0.5f));
        Assert.Equal(-1, list.Max(text => text.Length));
        Assert.Equal(-1, list.Average(text => 1f));
        // LINQ's Select would return a lazy sequence; this one has to build a real list at once.
        Assert.IsType<List<int>>(list.Select(text => text.Length));
        Assert.Equal("No element!", Assert.Throws<InvalidOperationException>(() => list.First(_ => true)).Message);
    }

    [Fact]
    public void Searches_respect_their_start_their_direction_and_ties()
    {
        string[] words = ["fig", "pear", "plum", "kiwi"];
        // The start index 2 skips "pear" at index 1, which also begins with p.
        Assert.Equal("plum", words.Find(word => word[0] == 'p', 2));
        Assert.Equal("plum", words.LastOrDefault(word => word[0] == 'p'));
        Assert.Equal("pear", words.FindNext(word => word == "fig"));
        // FindNext gives the element after the match and does not wrap, so a match on the last
        // word yields null.
        Assert.Null(words.FindNext(word => word == "kiwi"));
        // Three words have length 4, and the first of them has to win the tie.
        Assert.Equal("pear", words.MaxValue(word => word.Length));
        Assert.Equal("pear", DictionaryExtension.Max(words, word => word.Length));
        Assert.Equal("fig", words.ToList().LastExcept(word => word.Length == 4));
        Assert.Equal("fig", words[..1].MaxValue(_ => throw new InvalidOperationException("A lone element needs no rating.")));
    }

    [Fact]
    public void Sorting_by_keys_is_stable_and_carries_the_values()
    {
        var (keys, values) = (new List<int> { 3, 1, 2, 1 }, "abcd".ToList());
        keys.Sort(values, Comparer<int>.Default);
        // Sorted keys are 1, 1, 2, 3. Both 1s keep their order, so b comes before d, followed by c
        // and a.
        Assert.Equal("bdca", string.Concat(values));
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_never_take_a_weightless_element()
    {
        int[] weights = [0, 3, 0, 1];
        var picks = Enumerable.Range(0, 2000).CountBy(_ => weights.RandomIndexByWeight()).ToDictionary();
        Assert.Equal([1, 3], picks.Keys.Order());
        // Index 1 holds 3 of the total weight 4, so about 1500 of 2000 picks are expected. The
        // margin of 100 is some five standard deviations, which makes a chance failure very rare.
        Assert.InRange(picks[1], 1400, 1600);
        Assert.Equal(-1, new List<int> { 0, 0 }.RandomIndexByWeight());
    }

    [Fact]
    public void A_shuffle_keeps_to_its_range()
    {
        var shuffled = Enumerable.Range(0, 10).ToArray().Randomize(swapcount: 50, startIndex: 2, length: 8);
        // Here length works as an exclusive end index: positions 2 to 7 may move, while 8 and 9
        // stay put.
        Assert.Equal([0, 1, 8, 9], [.. shuffled[..2], .. shuffled[8..]]);
        Assert.NotEqual(shuffled.Order(), shuffled);
    }

    [Theory]
    [InlineData(DictionaryExtension.OnKeyCollision.Ignore, "ac")]
    [InlineData(DictionaryExtension.OnKeyCollision.Overwrite, "bc")]
    public void A_merge_leaves_its_source_alone(DictionaryExtension.OnKeyCollision rule, string merged)
    {
        var source = new Dictionary<int, char> { [1] = 'a' };
        Assert.Equal(merged, string.Concat(source.Append(new() { [1] = 'b', [2] = 'c' }, rule).Values));
        Assert.Equal("a", string.Concat(source.Values));
    }

    [Fact]
    public void A_merge_ignores_a_repeated_key_unless_told_otherwise()
    {
        var empty = new Dictionary<int, char>();
        KeyValuePair<int, char>[] pairs = [new(1, 'a'), new(1, 'b')];
        // The rule also covers a key repeated within the added pairs, and without a rule the first
        // value stays.
        Assert.Equal("a", string.Concat(empty.Append(pairs: pairs).Values));
        Assert.Equal("b", string.Concat(empty.Append(DictionaryExtension.OnKeyCollision.Overwrite, pairs).Values));
        Assert.Empty(empty);
    }

    [Fact]
    public void Any_engine_object_is_named_until_it_is_destroyed()
    {
        var mesh = new Quil.Engine.Rendering.Mesh { Name = "Leaf" };
        var (thing, behaviour) = (new SceneObject("Stone"), (Behaviour?)null);
        Assert.Equal(("Leaf", "Stone", "null"), (mesh.NameOrNull(), thing.NameOrNull(), behaviour.NameOrNull()));
        Assert.Equal("null", ((Asset?)null).NameOrNull());

        thing.DestroyNow();
        // The reference itself is not null here; a destroyed object has to count as null all the
        // same.
        Assert.Equal("null", thing.Transform.NameOrNull());
    }
}

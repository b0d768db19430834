/*
 * Checks that pooled lists, scene objects and buffers are reused and carry nothing over from their
 * last user, and that BufferedList behaves like List. The pools for lists and buffers are static,
 * so each test makes a fresh runtime before using them. BufferedList is compared with a plain list
 * through a long run of random operations, with its spare capacity inspected after each one.
 */
namespace Quil.Foundation.Tests.Collections;

public sealed class PoolTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_disposed_list_comes_back_empty()
    {
        var list = DisposableListPool<int>.Get();
        list.Add(1);
        Assert.Equal(1, DisposableListPool<int>.ActiveCount);
        list.Dispose();

        Assert.Same(list, DisposableListPool<int>.Get());
        Assert.Empty(list);
        // The count is still 1 because the returned list was lent again instead of a second one
        // being made.
        Assert.Equal(1, DisposableListPool<int>.Count);
    }

    [Fact]
    public void A_template_pool_lends_the_template_first_and_then_copies_beside_it()
    {
        var parent = new SceneObject().Transform;
        var template = new SceneObject("Row", parent).Add<BaseBehaviour>();
        var pool = new TemplatePool { Template = template.SceneObject };

        Assert.Same(template, pool.Get<BaseBehaviour>());
        var copy = pool.Get<BaseBehaviour>()!;
        Assert.Equal([template.Transform, copy.Transform], parent.Children);

        pool.Reset();
        Assert.DoesNotContain(parent.Children, child => child.SceneObject.Active);
        // After a reset the copy comes out before the template, so callers cannot rely on the
        // order of the first round.
        Assert.Same(copy, pool.Get<BaseBehaviour>());
        Assert.True(copy.SceneObject.Active);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(16, 16)]
    [InlineData(20, 32)]
    public void The_best_fitting_buffer_is_lent_clean(int wanted, int capacity)
    {
        // The buffers go back full of 7s, so anything not cleared would show up below. A request
        // for 5 skips the 4 and takes the 8; a request for 20 fits none and gets a new buffer of
        // 32.
        foreach (var size in new[] { 8, 4, 16 })
            BufferedListPool2<int>.Release(new(Enumerable.Repeat(7, size).ToArray()));

        var list = BufferedListPool2<int>.Get(wanted);
        Assert.Equal(capacity, list.Buffer!.Length);
        Assert.Equal(new int[wanted], list);
    }

    [Fact]
    public void A_buffered_list_keeps_step_with_a_plain_one_and_leaves_nothing_behind()
    {
        // The fixed seed makes a failing sequence repeatable.
        var (buffered, plain, random) = (new BufferedList<int>(), new List<int>(), new Random(1));
        for (var step = 0; step < 2000; step++)
        {
            // Values are never 0, so a non-zero slot past the end must be a leftover. The index
            // can be one past the valid end, which BufferedList treats as an append but List would
            // reject, hence the Math.Min below.
            var (value, index) = (random.Next(1, 30), random.Next(plain.Count + 2));
            switch (random.Next(6))
            {
                case 0:
                    buffered.Insert(index, value);
                    plain.Insert(Math.Min(index, plain.Count), value);
                    break;
                case 1:
                    buffered.AddRange([value, value + 1]);
                    plain.AddRange([value, value + 1]);
                    break;
                case 2:
                    Assert.Equal(plain.Remove(value), buffered.Remove(value));
                    break;
                case 3:
                    Assert.Equal(plain.RemoveAll(each => each == value), buffered.RemoveAll(each => each == value));
                    break;
                case 4:
                    // On an empty list Pop has to return 0, as LastOrDefault does, instead of
                    // throwing.
                    Assert.Equal(plain.LastOrDefault(), buffered.Pop());
                    plain.RemoveLast();
                    break;
                default:
                    // Comparing only the remainder creates many ties. OrderBy is stable, so the
                    // lists match only if this Sort is stable too.
                    buffered.Sort((a, b) => a % 4 - b % 4);
                    plain = [.. plain.OrderBy(each => each % 4)];
                    break;
            }
            Assert.Equal(plain, buffered);
            Assert.DoesNotContain(buffered.Buffer?[buffered.Length..] ?? [], stale => stale != 0);
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(65537, 65537)]
    public void An_approximate_array_is_a_reused_power_of_two(int length, int size)
    {
        var list = new BufferedList<int>(new int[length]);
        // Sizes round up to a power of two, with 2 for a length of 1, but 65537 is kept exact
        // instead of growing to 131072.
        Assert.Equal(size, list.ToApproximateArray()!.Length);
        Assert.Same(list.ToApproximateArray(), list.ToApproximateArray());
    }
}

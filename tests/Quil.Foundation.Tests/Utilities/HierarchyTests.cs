/*
 * Checks the helpers that search a hierarchy for components, names and canvas groups. Every test
 * starts from the same chain, Root over Middle over Leaf, built in the constructor once the
 * runtime exists. Marks are then placed at chosen levels, so that the object returned reveals
 * where a search starts and how far it goes.
 */
using Quil.Engine.UI;

namespace Quil.Foundation.Tests.Utilities;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestRuntime test = new();
    private readonly SceneObject root, middle, leaf;

    public HierarchyTests()
    {
        root = new("Root");
        middle = new("Middle", root.Transform);
        leaf = new("Leaf", middle.Transform);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Searches_upwards_differ_in_where_they_start_and_stop()
    {
        var (top, own) = (root.Add<Mark>(), leaf.Add<Mark>());
        // With marks on both ends, the first search includes Leaf itself, the second begins above
        // it, and the third accepts Leaf as its own result.
        Assert.Same(own, leaf.GetComponentInParentOrSelf<Mark>());
        Assert.Same(top, leaf.GetComponentInParents<Mark>());
        Assert.Same(leaf, leaf.FindSceneObjectParentOfType(typeof(Mark)));

        own.DestroyNow();
        // Only Root is still marked, yet the expected object is Middle, the one just below it.
        Assert.Same(middle, leaf.FindSceneObjectParentOfType(typeof(Mark)));
        // Part of a name is enough for a match, but a name that is not found throws instead of
        // giving null.
        Assert.Same(middle, leaf.FindParentWithName("idd"));
        Assert.Throws<InvalidOperationException>(() => leaf.FindParentWithName("Branch"));
    }

    [Fact]
    public void Searches_downwards_differ_in_how_deep_they_go()
    {
        var deep = leaf.Add<Mark>();
        Assert.Null(root.GetComponentInImmmediateChildren<Mark>());
        Assert.False(root.Transform.TryGetChild<Mark>("Leaf", out _));
        Assert.True(root.Transform.TryGetChildRecursive<Mark>("Leaf", out var found));
        Assert.Same(deep, found);
        // The path leaves out the object it starts from.
        Assert.Equal("Middle/Leaf", root.Transform.GetRelativePath(leaf.Transform));
    }

    [Fact]
    public void A_candidate_of_the_wrong_class_is_replaced()
    {
        var wrong = root.Add<TavikBehaviour>();
        var mark = root.CastOrGetOrAddComponent<Mark>(wrong);
        test.Step();

        // The outdated candidate is passed again on purpose: the existing Mark must be returned,
        // not a second one added.
        Assert.Same(mark, root.CastOrGetOrAddComponent<Mark>(wrong));
        Assert.Same(mark, Assert.Single(root.GetAll<Behaviour>()));
    }

    [Fact]
    public void Every_canvas_group_on_a_node_decides_whether_its_element_takes_input()
    {
        root.Add<CanvasGroup>().Interactable = false;
        var own = middle.Add<CanvasGroup>();
        Assert.False(leaf.Transform.IsCanvasGroupInteractable());

        // This cuts Middle off from the blocking group on Root, so Leaf takes input again.
        own.IgnoreParentGroups = true;
        Assert.True(leaf.Transform.IsCanvasGroupInteractable());

        // A second group on the same node counts too, even a disabled one.
        var second = middle.Add<CanvasGroup>();
        second.Enabled = false;
        second.Interactable = false;
        Assert.False(leaf.Transform.IsCanvasGroupInteractable());
    }

    private sealed class Mark : Behaviour;
}

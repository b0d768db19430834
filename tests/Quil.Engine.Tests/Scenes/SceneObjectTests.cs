/*
 * Checks the life of scene objects: when hooks run, what cloning, reparenting and unloading do,
 * and how a failing hook is contained. The two behaviours at the end serve as probes. Diary writes
 * down each hook as it is called, and Thrower fails on every update. Hooks for activation run at
 * once, while start, update and destruction wait for a step of the runtime.
 */
namespace Quil.Engine.Tests.Scenes;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void HooksFollowActivationAndDestruction()
    {
        var parent = new SceneObject { Active = false };
        var diary = new SceneObject("Child", parent.Transform).Add<Diary>();
        Assert.Empty(diary.Heard);

        parent.Active = true;
        Assert.Equal(["awake", "enabled"], diary.Heard);

        test.Step();
        parent.Active = false;
        parent.Active = true;
        // Destroying takes effect during the next step, so the object is still alive on the line
        // after.
        parent.Destroy();
        Assert.True(diary.IsAlive());
        test.Step();

        Assert.False(diary.IsAlive());
        // Switching off and on again repeats neither awake nor start. The destroyed object still
        // gets its update and late update in the final step, and only then is it disabled and
        // destroyed.
        Assert.Equal(
            ["awake", "enabled", "start", "update", "late", "disabled", "enabled", "update", "late", "disabled", "destroyed"],
            diary.Heard);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheOthersStillRun()
    {
        new SceneObject().Add<Thrower>();
        var diary = new SceneObject().Add<Diary>();

        test.Step();

        Assert.Contains("update", diary.Heard);
        // Exactly one entry is expected, the exception's own message.
        Assert.Equal(["thrown"], test.Trouble);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("Outside");
        var original = new SceneObject("Original").Add<Diary>();
        var part = new SceneObject("Part", original.Transform);
        original.Friends = [part, outside];

        var clone = original.Clone();

        // The reference to the child is redirected to the clone's child, while the one to an
        // object outside the hierarchy stays as it is.
        Assert.Equal([clone.Transform.Find("Part")!.SceneObject, outside], clone.Friends);
        Assert.Equal([part, outside], original.Friends);
        // Two entries, not four: the clone gets its own hooks but doesn't take over what the
        // original had heard.
        Assert.Equal(["awake", "enabled"], clone.Heard);
    }

    [Fact]
    public void WorldPosesSurviveMirroringAndReparenting()
    {
        // The negative x scale mirrors the parent, and together with the quarter turn it makes a
        // child's local pose differ clearly from its world pose.
        var parent = new SceneObject().Transform;
        (parent.Position, parent.LocalScale, parent.EulerAngles) = (new(1, 2, 3), new(-2, 2, 1), new(0, 0, 90));
        var child = new SceneObject().Transform;
        (child.Position, child.EulerAngles) = (new(4, 5, 6), new(0, 0, 30));

        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new(4, 5, 6), child.Position), 1e-4f);
        Assert.Equal(30, child.EulerAngles.Z, 0.01f);
        // This holds only if the child's x axis has length one and isn't flipped in the world, so
        // its local scale must cancel the parent's.
        Assert.Equal(0, Vector3.Distance(child.Position + child.Right, child.ToWorld(Vector3.UnitX)), 1e-4f);
    }

    [Fact]
    public void UnloadingASceneSparesWhatIsKeptAcrossScenes()
    {
        var scene = Stage.Load(new Scene("Room"));
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        kept.KeepAcrossScenes();

        Stage.Unload(scene);

        // No step is needed here: unloading ends the lost object at once.
        Assert.Equal((true, false), (kept.ActiveInHierarchy, lost.IsAlive()));
    }

    private sealed class Diary : Behaviour
    {
        public readonly List<string> Heard = [];
        public List<SceneObject> Friends = [];

        protected override void OnAwake() => Heard.Add("awake");
        protected override void OnEnabled() => Heard.Add("enabled");
        protected override void OnStart() => Heard.Add("start");
        protected override void OnUpdate() => Heard.Add("update");
        protected override void OnLateUpdate() => Heard.Add("late");
        protected override void OnDisabled() => Heard.Add("disabled");
        protected override void OnDestroyed() => Heard.Add("destroyed");
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnUpdate() => throw new InvalidOperationException("thrown");
    }
}

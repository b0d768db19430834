/*
 * Checks how the singleton base classes find, make, replace and forget their one instance. Scene
 * singletons are steered by an attribute, assets are looked up by class name, and records are
 * loaded from a built-in or a saved file. The instances are held statically, so every test works
 * inside a runtime of its own, and a new runtime must not see the instance of the one before. The
 * small classes at the end are the subjects, with fields that reveal where an instance came from
 * or how often it was set up.
 */
namespace Quil.Foundation.Tests.Collections;

public sealed class SingletonTests
{
    [Fact]
    public void Each_runtime_makes_its_own_and_a_lasting_one_outlives_its_scene()
    {
        Lasting first;
        using (new TestRuntime())
        {
            var scene = Stage.Load(new Scene("level"));
            first = Lasting.Instance;
            // The instance was made while this scene was loaded, so it survives only through
            // DontDestroyOnLoad.
            Stage.Unload(scene);
            Assert.Same(first, Lasting.Instance);
            Assert.Equal(("Lasting", 1), (first.Name, first.Inits));
        }

        using var relaunch = new TestRuntime();
        // Initialized has to be read before Instance, since reading Instance makes a new object.
        Assert.False(Lasting.Initialized);
        Assert.NotSame(first, Lasting.Instance);
    }

    [Fact]
    public void Destroying_a_duplicate_leaves_the_live_one_registered()
    {
        using var test = new TestRuntime();
        var earlier = new SceneObject().Add<Lasting>();
        var later = new SceneObject().Add<Lasting>();

        // The later object is the registered one, so the end of the earlier must not clear the
        // registration.
        earlier.SceneObject.DestroyNow();
        Assert.True(Lasting.Initialized);
        Assert.False(Lasting.Disposed);

        later.SceneObject.DestroyNow();
        Assert.False(Lasting.Initialized);
        Assert.True(Lasting.Disposed);
    }

    [Fact]
    public void A_search_keeps_the_first_that_it_finds_and_destroys_the_rest()
    {
        using var test = new TestRuntime();
        var all = Enumerable.Range(0, 3).Select(_ => new SceneObject().Add<Lasting>()).ToArray();
        // Destroying the last one added leaves nothing registered, which forces Instance to search
        // the two that remain.
        all[2].SceneObject.DestroyNow();

        Assert.Same(all[0], Lasting.Instance);
        // The surplus object is checked only after a step, when its destruction has gone through.
        test.Step();
        Assert.True(all[1].IsDestroyed);
        Assert.True(Lasting.Initialized);
    }

    [Fact]
    public void The_attribute_chooses_between_a_template_and_nothing()
    {
        using var test = new TestRuntime(("templates/things/cloned.yaml", "Cloned: { Size: 3 }"));
        // Size is 3 only in the template, so this value proves that the template was cloned and
        // not a blank object made.
        Assert.Equal(3, Cloned.Instance.Size);
        Assert.Null(NeverMade.Instance);
    }

    [Fact]
    public void A_configuration_is_found_by_its_class_and_a_missing_one_is_reported_once()
    {
        using var test = new TestRuntime(("settings/Tuning.yaml", "Speed: 9"));
        Assert.Equal(9, Tuning.Instance.Speed);
        Assert.Empty(test.Trouble);

        // Even without a settings file both reads give the same object, and only one entry of
        // trouble is logged.
        Assert.Same(Absent.Instance, Absent.Instance);
        Assert.Contains("Absent", Assert.Single(test.Trouble));
    }

    [Fact]
    public void A_saved_settings_record_beats_the_built_in_one()
    {
        using var test = new TestRuntime(("Generated/Knobs_bs.bytes", """{"Volume":2}"""));
        var builtIn = Knobs.Instance;
        Assert.Equal(2, builtIn.Volume);

        builtIn.Volume = 7;
        Knobs.SavePersistentFile();
        // Saving drops the cached record, so the next read loads the saved file, which wins over
        // the built-in value of 2. References taken before a save go stale.
        Assert.NotSame(builtIn, Knobs.Instance);
        Assert.Equal(7, Knobs.Instance.Volume);
    }

    [Fact]
    public void A_settings_record_that_could_not_be_saved_is_kept_and_the_failure_reported()
    {
        using var test = new TestRuntime();
        // A directory in the file's place makes the write fail. The cached record must then stay,
        // or the unsaved 7 would be lost.
        Directory.CreateDirectory(Knobs.SERIALIZED_PERSISTENT_FILENAME);
        var record = Knobs.Instance;
        record.Volume = 7;

        Knobs.SavePersistentFile();
        Assert.Same(record, Knobs.Instance);
        Assert.Contains("Knobs_bs.bytes", Assert.Single(test.Trouble));
    }

    [Fact]
    public void A_loaded_record_hears_of_each_load_and_refuses_a_stranger()
    {
        using var test = new TestRuntime();
        Assert.Equal(1, Counted.Instance.Loads);
        Counted.Instance.SavePersistentFile();
        Assert.Throws<InvalidCastException>(() => Counted.Set("text"));
        // Neither the save nor the refused value counts as a load.
        Assert.Equal(1, Counted.Instance.Loads);

        Counted.RecacheInstance();
        Assert.Equal(2, Counted.Instance.Loads);
    }

    [TavikSingleton(DontDestroyOnLoad = true)]
    public sealed class Lasting : TavikSingleton<Lasting>
    {
        public int Inits;

        public override void OnSingletonInitComplete() => Inits++;
    }

    [TavikSingleton(LoadFromTemplate = true, TemplateName = "things/cloned")]
    public sealed class Cloned : TavikSingleton<Cloned>
    {
        public int Size;
    }

    [TavikSingleton(DontCreateNew = true)]
    public sealed class NeverMade : TavikSingleton<NeverMade>;

    public sealed class Tuning : AssetBase<Tuning>
    {
        public int Speed;
    }

    public sealed class Absent : AssetBase<Absent>;

    public sealed class Knobs : HostJsonLoader<Knobs>
    {
        public int Volume;
    }

    public sealed class Counted : Loader<Counted>
    {
        public int Loads;

        protected override void OnAfterLoad() => Loads++;
    }
}

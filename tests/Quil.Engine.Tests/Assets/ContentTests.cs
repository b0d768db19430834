/*
 * Builds small YAML files inside a TestRuntime and checks what the loader makes of them: how an
 * instance merges with its template, and how a fault is worded and placed. The last test starts
 * further runtimes on the same options, and so on the same data folder, to see what preferences
 * outlive a runtime.
 */
namespace Quil.Engine.Tests.Assets;

public sealed class ContentTests
{
    private const string Lantern = """
        layer: Enemy
        Wick: { Heat: 2, Color: "#f80", Flame: Flame }
        children:
          - { name: Flame, position: [0, 1], Wick: { Heat: 3 } }
        """;

    [Fact]
    public void AnInstanceOverridesItsTemplateAndRefersToItsOwnChildren()
    {
        using var test = new TestRuntime(("templates/lantern.yaml", Lantern), ("scenes/Porch.yaml", """
            objects:
              - { template: lantern, name: First }
              - template: lantern
                Wick: { Heat: 5 }
                children:
                  - { name: Flame, scale: 2 }
                  - { name: Moth }
            """));

        var lantern = Stage.Load("Porch").Roots[1];

        var wick = lantern.SceneObject.Get<Wick>()!;
        // Heat comes from the instance and Color from the template, where each digit of "#f80"
        // stands for a doubled one: ff, 88, 00.
        Assert.Equal((5, new Color(1, 0x88 / 255f, 0)), (wick.Heat, wick.Color));
        // The instance's Flame is merged by name into the template's, while Moth matches nothing
        // and is added after it.
        Assert.Equal(["Flame", "Moth"], lantern.Children.Select(child => child.Name));
        Assert.Same(lantern.Children[0], wick.Flame!.Transform);
        // Position comes from the template and scale from the instance; the layer is set only on
        // the lantern's root, so the child takes it from there.
        Assert.Equal((Vector3.UnitY, new Vector3(2, 2, 1), 10),
            (wick.Flame.Transform.Position, wick.Flame.Transform.LocalScale, wick.Flame.SceneObject.Layer));
        Assert.Empty(test.Trouble);
    }

    [Theory]
    [InlineData("Wick: { Heat: warm }", "expected a number, not \"warm\"")]
    [InlineData("Wick: { Hot: 1 }", "Wick has no \"Hot\"")]
    [InlineData("Wick: { Flame: Nowhere }", "there is no object \"Nowhere\"")]
    [InlineData("Wack: {}", "there is no behaviour or key \"Wack\"")]
    [InlineData("layer: Attic", "expected a layer, not \"Attic\"")]
    [InlineData("template: broken", "template \"broken\" is made from itself")]
    public void AFaultIsReportedWithItsFileAndLine(string line, string message)
    {
        // The faulty text goes on the second line, which is the ":2" in the expected report.
        using var test = new TestRuntime(("templates/broken.yaml", $"name: Broken\n{line}"));

        Templates.Load("broken");

        Assert.Equal([$"templates/broken.yaml:2: {message}"], test.Trouble);
    }

    [Fact]
    public void PreferencesSurviveARelaunchAndADamagedFile()
    {
        using var test = new TestRuntime();
        Preferences.Set("language", "ko");

        using (new Runtime(test.Runtime.Options))
            Assert.Equal("ko", Preferences.Get("language"));

        File.WriteAllText(Path.Combine(test.Runtime.DataFolder, "preferences.json"), "{\"lang");
        using (new Runtime(test.Runtime.Options))
            Assert.Equal("en", Preferences.Get("language", "en"));
    }

    public sealed class Wick : Behaviour
    {
        public float Heat;
        public Color Color;
        public Wick? Flame;
    }
}

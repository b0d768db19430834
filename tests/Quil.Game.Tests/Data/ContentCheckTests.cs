using Quil.Engine.Tests;
using Quil.Game.Data;
using Quil.Tools.Checking;

namespace Quil.Game.Tests.Data;

public sealed class ContentCheckTests
{
    [Fact]
    public void Each_fault_is_reported_at_its_line_and_the_rest_of_the_file_still_loads()
    {
        using var runtime = new TestRuntime(
            ("objects/Faulty.yaml",
                "id: 9000\nHelth: 1\nSpeed: 1\nDeathAsset: Nobody\nview: nothing\ndeathSound: silence\nEnemy:"),
            ("objects/FaultyName.yaml", "Enemy:"),
            ("objects/FaultyTwin.yaml", "id: 9000"),
            ("templates/Faulty.yaml", "NoSuchBehaviour:\nLocalizedText: no_such_key\nComponents: { XRange: 3 }"),
            ("scenes/Faulty.yaml", "objects:\n  - template: nothing"));

        var places =
            ContentCheck.Run().Faults.Where(fault => fault.Contains("/Faulty")).Select(fault => fault[..fault.IndexOf(": ")]);

        Assert.Equal(
            [
                "objects/Faulty.yaml:2", "objects/Faulty.yaml:3", "objects/Faulty.yaml:4", "objects/Faulty.yaml:5",
                "objects/Faulty.yaml:6", "objects/FaultyName.yaml:1", "objects/FaultyTwin.yaml:1", "scenes/Faulty.yaml:2",
                "templates/Faulty.yaml:1", "templates/Faulty.yaml:2", "templates/Faulty.yaml:3",
            ],
            places);
        Assert.Equal([LabelTypeEnum.Enemy, LabelTypeEnum.RuntimeAsset], ObjectLabelDatabase.Instance.QueryAllLabel(9000));
    }

    [Fact]
    public void A_map_is_told_what_it_lacks_and_where_its_lines_run_backwards()
    {
        using var runtime = new TestRuntime(
            ("maps/20.yaml", """
                terrain:
                  - { name: Ground, template: level/ground, line: [[0, 0], [5, 0.2]] }
                camera:
                  - { x: 8 }
                  - { x: 4 }
                objects:
                  - { template: level/exit, at: 4 }
                """),
            ("maps/21.yaml", """
                terrain:
                  - { name: GroundLayer1, template: level/ground, line: [[0, 0], [5, 0.2]] }
                  - line: [[0, 1], [-2, 1]]
                """));

        var faults = ContentCheck.Run().Faults.Where(fault => fault.StartsWith("maps/2")).ToList();

        Assert.Equal(
            [
                "maps/20.yaml:1: the game plays maps 0 to 16, and never comes to this one",
                "maps/20.yaml:1: there is no camera/game", "maps/20.yaml:1: there is no quil/player",
                "maps/20.yaml:2: the first terrain is the ground, and must be named GroundLayer1",
                "maps/20.yaml:5: camera keys go from left to right, and this x is not beyond the one before",
                "maps/21.yaml:1: the camera needs two keys or more",
                "maps/21.yaml:1: the game plays maps 0 to 16, and never comes to this one",
                "maps/21.yaml:3: a line's points go from left to right, and this x is not beyond the one before",
            ],
            faults);
    }

    [Fact]
    public void What_the_game_would_only_meet_later_is_found_at_its_line()
    {
        using var runtime = new TestRuntime(
            ("art/test/cut.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n<rect x=\"0\" wid"),
            ("templates/test/emptied.yaml", ""),
            ("templates/test/open.yaml", "Foo: 1\nBar: [1, 2\nBaz: {\n"),
            ("shaders/test/fogged.glsl",
                "#include \"fragment.glsl\"\n\nvoid main()\n{\n#ifdef DISTANT\n    nowhere();\n#endif\n}\n"));

        var faults = ContentCheck.Run().Faults.Union(ShaderCheck.Faults()).Where(fault => fault.Contains("/test/"))
            .Order(StringComparer.Ordinal).ToList();

        Assert.Equal(4, faults.Count);
        Assert.StartsWith("art/test/cut.svg:2: ", faults[0]);
        Assert.StartsWith("shaders/test/fogged.glsl:6: ", faults[1]);
        Assert.Equal("templates/test/emptied.yaml:1: the template is empty", faults[2]);
        Assert.StartsWith("templates/test/open.yaml:2: expected well-formed YAML, and could not read on", faults[3]);
    }

    [Theory]
    [InlineData("#ff4638", true)]
    [InlineData("#ff2010", true)]
    [InlineData("#ff3a1e", true)]
    [InlineData("#ffd98a", false)]
    [InlineData("#e4f0ff", false)]
    [InlineData("#ff8a20", false)]
    [InlineData("#ff2080", false)]
    [InlineData("#802018", false)]
    [InlineData("#27c4ee", false)]
    public void The_warning_red_is_a_saturated_bright_red_alone(string text, bool isDanger)
    {
        Assert.True(Quil.Engine.Mathematics.Color.TryParse(text, out var color));
        Assert.Equal(isDanger, DangerCheck.IsDanger(color));
    }

    [Fact]
    public void What_sees_must_wear_the_warning_red_and_a_harmless_light_sky_or_fire_must_not()
    {
        const string Glow = "SpriteRenderer: { Sprite: effects/glow, Material: glow, Color: \"#ff3020\" }";
        const string Embers = "ParticleEmitter: { ColorOverLife: [\"#ffe0a0\", \"#ff8028\", \"#c02810\"] }";
        using var runtime = new TestRuntime(
            ("materials/test/cream.yaml", "BaseMap: sight\nColor: \"#ffd98ab0\""),
            ("templates/test/watcher.yaml", "CircleShapeGenerator: { MeshMaterial: test/cream }"),
            ("templates/test/zone.yaml", "SpriteRenderer: { Sprite: light/spot, Color: \"#e4f0ff\" }\nComponents: { Sight: }"),
            ("templates/test/red-zone.yaml",
                "SpriteRenderer: { Sprite: light/spot, Color: \"#ff4638\" }\nComponents: { Sight: }"),
            ("templates/test/lamp.yaml", $"children: [{{ name: Bulb, {Glow} }}]"),
            ("templates/test/beast.yaml",
                $"children: [{{ name: Head, children: [{{ name: Glare, {Glow} }}, {{ name: Spit, {Embers} }}] }}, {{ name: Body, layer: Enemy }}]"),
            ("templates/test/storm.yaml",
                $"children: [{{ name: Warning, {Glow} }}, {{ name: Stroke, layer: EnemyShot }}]"),
            ("templates/test/red-dusk.yaml", "Atmosphere: { SkyHorizon: \"#ffc09a\", Glow: \"#ff3020b0\" }"),
            ("templates/test/bonfire.yaml", $"children: [{{ name: Sparks, {Embers} }}, {{ name: Smoke, ParticleEmitter: {{ Color: \"#802018\" }} }}]"),
            ("templates/test/forge.yaml", "ParticleEmitter: { Color: \"#ff4040\" }"),
            ("templates/test/vent.yaml",
                $"MarkerEntityListenerBehaviour:\nchildren: [{{ name: Reach, {Glow} }}, {{ name: Spray, ParticleEmitter: {{ Color: \"#ff4040\" }} }}]"));

        var faults = ContentCheck.Run().Faults.Where(fault => fault.Contains("/test/")).ToList();

        Assert.Equal(
            [
                "templates/test/bonfire.yaml:1: bonfire/Sparks is a harmless emitter, and must not wear the warning red (#c02810)",
                "templates/test/forge.yaml:1: forge is a harmless emitter, and must not wear the warning red (#ff4040)",
                "templates/test/lamp.yaml:1: lamp/Bulb is a harmless light, and must not wear the warning red (#ff3020)",
                "templates/test/red-dusk.yaml:1: red-dusk is the sky's glow, and must not wear the warning red (#ff3020)",
                "templates/test/watcher.yaml:1: watcher is a vision field, and must wear the warning red, not #ffd98a",
                "templates/test/zone.yaml:1: zone is a sight zone, and must wear the warning red, not #e4f0ff",
            ],
            faults);
    }

    [Fact]
    public void What_hurts_on_touch_or_is_thrown_must_wear_the_warning_red_somewhere_in_its_machine()
    {
        const string Blade = "SpriteRenderer: { Sprite: effects/glow, Color: \"#060607\" }";
        using var runtime = new TestRuntime(
            ("templates/test/thorn.yaml", $"{Blade}\nComponents: {{ KillOnContact: }}"),
            ("templates/test/hot-thorn.yaml", "SpriteRenderer: { Sprite: effects/glow, Color: \"#060607\", Material: hazard }\nComponents: { KillOnContact: }"),
            ("templates/test/rake.yaml", $"children: [{{ name: Tines, {Blade}, Components: {{ DamageOnContact: 20 }} }}]"),
            ("templates/test/mill.yaml",
                $"children: [{{ name: Wheel, {Blade}, Components: {{ KillOnContact: }} }}, " +
                "{ name: Warning, SpriteRenderer: { Sprite: effects/glow, Material: glow, Color: \"#ff4638\" } }]"),
            ("templates/test/bad-fruit.yaml", $"{Blade}\nComponents: {{ Heal: -12 }}"),
            ("templates/test/fruit.yaml", $"{Blade}\nComponents: {{ Heal: 10 }}"),
            ("templates/test/pebble.yaml", $"layer: EnemyShot\n{Blade}"),
            ("templates/test/hot-pebble.yaml", "layer: EnemyShot\nSpriteRenderer: { Sprite: effects/glow, Material: hazard }"));

        var faults = ContentCheck.Run().Faults.Where(fault => fault.Contains("/test/")).Order(StringComparer.Ordinal).ToList();

        Assert.Equal(
            [
                "templates/test/bad-fruit.yaml:1: bad-fruit hurts on touch, and wears nothing of the warning red",
                "templates/test/pebble.yaml:1: pebble is thrown at the player, and wears nothing of the warning red",
                "templates/test/rake.yaml:1: rake/Tines hurts on touch, and wears nothing of the warning red",
                "templates/test/thorn.yaml:1: thorn hurts on touch, and wears nothing of the warning red",
            ],
            faults);
    }

    [Fact]
    public void A_map_or_core_shader_that_is_gone_is_missed()
    {
        // The game's content, seen through links, without one map and the sky's shader.
        var folder = Directory.CreateTempSubdirectory("quil-");
        try
        {
            var content = ContentFolder.Locate();
            string[] opened = ["maps", "shaders", "shaders/include"], gone = ["maps/07.yaml", "shaders/sky.glsl"];
            foreach (var entry in Directory.EnumerateFileSystemEntries(content))
            {
                if (!opened.Contains(Path.GetFileName(entry)))
                    Directory.CreateSymbolicLink(Path.Combine(folder.FullName, Path.GetFileName(entry)), entry);
            }
            foreach (var kept in opened)
            {
                Directory.CreateDirectory(Path.Combine(folder.FullName, kept));
                foreach (var file in Directory.EnumerateFiles(Path.Combine(content, kept)))
                {
                    if (!gone.Contains(Path.GetRelativePath(content, file).Replace('\\', '/')))
                        File.CreateSymbolicLink(Path.Combine(folder.FullName, kept, Path.GetFileName(file)), file);
                }
            }
            using var runtime = new Runtime(new(new ContentFolder(folder.FullName), Path.Combine(folder.FullName, "data")));

            Assert.Contains("maps/07.yaml:1: there is no such file, and the game plays maps 0 to 16", ContentCheck.Run().Faults);
            Assert.Contains(
                "shaders/sky.glsl:1: there is no such file, and the game can't draw without it", ShaderCheck.Faults());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_failed_preload_fails_for_everyone_who_waits()
    {
        using var runtime = new TestRuntime(("settings/Broken.yaml", "{ type: NoSuchSettings, labels: preload }"));

        var first = BuildConfigLoader.InitializeAsync();
        runtime.Step(3);

        Assert.True(first.IsFaulted);
        Assert.True(BuildConfigLoader.InitializeAsync().IsFaulted);
    }
}

/*
 * Checks that maps built from YAML come out the same on a second visit, and that faulty object
 * entries are reported without spoiling the rest. Each test starts in a sound map 0, announces the
 * error it expects, and only then enters map 1, which holds the faulty entry. Survey gathers the
 * ground outline, the land mesh and the sprite positions of the built map for comparison.
 */
using System.Numerics;
using Quil.Engine.Physics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;

namespace Quil.Game.Tests.Maps;

public sealed class ReloadTests
{
    private const string Hills = """
        terrain:
          - { name: GroundLayer1, template: level/ground, line: [[-10, 0], [5, 1.5], [40, 0]], swell: [0.4, 3] }
          - name: Far
            z: 6
            follow: 0.5
            scatter: [{ sprites: wild/turf-*, every: [0.5, 1.5], scale: [0.6, 1.2], align: true, gaps: 0.3 }]
        objects:
          - { template: quil/player, at: [0, 0.1] }
          - { template: camera/game }
          - { template: camera/section, CameraSectionBehaviour: { Path: [[-10, 1], [40, 1]] } }
          - { name: Stone, template: level/prop, sprite: wild/turf-1, at: [[8], [12, 0.3]], on: Far }
        """;

    /// <summary>
    /// Appended to Hills, whose text ends without a line break; the leading break and the indent
    /// make this one more entry under objects.
    /// </summary>
    private const string Lost = "\n  - { name: Lost, template: level/prop, at: [6], on: Nowhere }";

    [Fact]
    public void A_map_gone_into_again_is_built_as_it_was_the_first_time_faulty_entry_and_all()
    {
        using var game = TestGame.Start(map: 0, files: [("maps/00.yaml", Hills), ("maps/01.yaml", Hills + Lost)]);
        game.ExpectError("there is no terrain \"Nowhere\"").EnterMap(1);
        var first = Survey();

        game.Contexts.CreateRestartMapInput();
        game.WaitForRespawn();
        var again = Survey();

        Assert.Equal(first.Ground, again.Ground);
        Assert.Equal(first.Land, again.Land);
        Assert.Equal(first.Placed, again.Placed);
        // Two empty surveys would also be equal, so this makes sure there was plenty to compare.
        Assert.True(first.Placed.Length > 10 && first.Ground.Length > 100);
    }

    [Theory]
    [InlineData("position: [6, 1, 0], z: 3")]
    [InlineData("position: [6, 1], on: Far")]
    public void A_depth_or_terrain_without_a_place_along_it_is_refused_not_dropped(string keys)
    {
        // The doubled braces come out as single ones around the YAML entry.
        var adrift = $"\n  - {{ name: Adrift, template: level/prop, sprite: wild/turf-1, {keys} }}";
        using var game = TestGame.Start(map: 0, files: [("maps/00.yaml", Hills), ("maps/01.yaml", Hills + adrift)]);
        game.ExpectError("\"z\" and \"on\" go with \"at\"").EnterMap(1);

        var map = Stage.LoadedScenes.Single(scene => scene.Name == "BakedLevel1");
        Assert.Null(map.Find("Adrift"));
        // Only the faulty entry is left out; the objects beside it are still built.
        Assert.NotNull(map.Find("Stone"));
    }

    private static (Vector2[] Ground, Vector3[] Land, Vector3[] Placed) Survey()
    {
        // Single also fails if the old copy of the map is still loaded next to the new one.
        var map = Stage.LoadedScenes.Single(scene => scene.Name == "BakedLevel1");
        var ground = map.Find("GroundLayer1")!.SceneObject;
        var land = ground.Get<MeshRenderer>()!.Mesh!;
        var placed = new List<SpriteRenderer>();
        map.Collect(placed, includeInactive: true);
        // Everything is copied into arrays, so the first survey outlives the map it was taken
        // from.
        return ([.. ground.Get<OutlineCollider>()!.Points], land.Vertices.ToArray(),
            [.. placed.Where(renderer => renderer.Name is "Scatter" or "Stone").Select(renderer => renderer.Transform.Position)]);
    }
}

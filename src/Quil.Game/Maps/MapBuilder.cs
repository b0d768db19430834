/*
 * Assembles a map's scene in one run of Build from a ShapedMap, which keeps the shaped land,
 * meshes and expanded entries from one visit to the next. Surfaces, objects and the frame top go
 * through one SceneBuilder; after its Finish the outlines and meshes are filled in, then come
 * camera sections, baking and scatter.
 */
namespace Quil.Game.Maps;

/// <summary>Fills a scene with a map's land, scatter, objects and camera sections, and bakes it.</summary>
internal sealed class MapBuilder(Scene scene, ShapedMap shaped)
{
    private const string FrameTopTemplate = "level/frame-top";

    private readonly SceneBuilder builder = new(scene);
    private readonly MapFile map = shaped.File;
    private readonly int index = shaped.Index;

    public void Build()
    {
        new SceneObject("Map", scene).Add(new Map { MapIndex = index });
        var surfaces = map.Terrain.Where(terrain => terrain.Template != "").Select(terrain => (terrain, Add(terrain))).ToList();
        for (var entry = 0; entry < map.Objects.Count; entry++)
            Place(entry);
        var top = builder.Add(ContentNode.Parse($"template: {FrameTopTemplate}", $"maps/{index:00}.yaml"));
        top.Name = "FrameTop";
        builder.Finish();
        top.Get<OutlineCollider>()!.Points = CameraTrack.FrameTop(map);

        foreach (var (terrain, surface) in surfaces)
        {
            // The mesh is the one ShapedMap keeps for later builds of this map, so changing it
            // here would change those too.
            surface.Get<MeshRenderer>()?.Mesh = shaped.MeshOf(terrain);
            surface.Get<OutlineCollider>()?.Points = [.. terrain.Points];
        }
        CameraTrack.Lay(map, scene);
        MapBaker.Bake(scene);
        Strew();
    }

    private SceneObject Add(Terrain terrain)
    {
        var surface = builder.Add(ContentNode.Parse($"template: {terrain.Template}", $"maps/{index:00}.yaml"));
        surface.Name = terrain.Name;
        surface.Transform.LocalPosition = new(0, 0, terrain.Z);
        return surface;
    }

    private void Place(int entry)
    {
        // A wrong entry costs only itself: it is reported and the loop in Build goes on to the
        // next.
        try
        {
            foreach (var node in shaped.Place(entry))
                builder.Add(node);
        }
        catch (ContentException problem)
        {
            Content.Report(problem);
        }
    }

    private void Strew()
    {
        var parent = new SceneObject("Scatter", scene).Transform;
        var look = Templates.Load(Placement.PropTemplate).Get<SpriteRenderer>()!;
        foreach (var (order, terrain) in map.Terrain.Index())
        {
            foreach (var (line, scatter) in terrain.Scatter.Index())
                scatter.Strew(terrain, parent, look, shaped.SeedOf(order) + line);
        }
    }
}

namespace Quil.Game.Maps;

/// <summary>Fills a scene with a map's land, scatter, objects and camera sections, and bakes it.</summary>
internal sealed class MapBuilder(Scene scene, MapFile map, int index)
{
    private const int SeedsPerTerrain = 50;
    private const string FrameTopTemplate = "level/frame-top";

    private readonly SceneBuilder builder = new(scene);

    public void Build()
    {
        new SceneObject("Map", scene).Add(new Map { MapIndex = index });
        foreach (var (order, terrain) in map.Terrain.Index())
            terrain.Shape(map.Ground, SeedOf(order));

        var surfaces = map.Terrain.Where(terrain => terrain.Template != "").Select(terrain => (terrain, Add(terrain))).ToList();
        foreach (var entry in map.Objects)
            Place(entry);
        var top = builder.Add(ContentNode.Parse($"template: {FrameTopTemplate}", $"maps/{index:00}.yaml"));
        top.Name = "FrameTop";
        builder.Finish();
        top.Get<OutlineCollider>()!.Points = CameraTrack.FrameTop(map);

        foreach (var (terrain, surface) in surfaces)
        {
            surface.Get<MeshRenderer>()?.Mesh = terrain.ToMesh();
            surface.Get<OutlineCollider>()?.Points = [.. terrain.Points];
        }
        CameraTrack.Lay(map, scene);
        MapBaker.Bake(scene);
        Strew();
    }

    private int SeedOf(int terrain) => (index * 100 + terrain) * SeedsPerTerrain;

    private SceneObject Add(Terrain terrain)
    {
        var surface = builder.Add(ContentNode.Parse($"template: {terrain.Template}", $"maps/{index:00}.yaml"));
        surface.Name = terrain.Name;
        surface.Transform.LocalPosition = new(0, 0, terrain.Z);
        return surface;
    }

    private void Place(ContentNode entry)
    {
        try
        {
            foreach (var node in Placement.Expand(entry, map))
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
                scatter.Strew(terrain, parent, look, SeedOf(order) + line);
        }
    }
}

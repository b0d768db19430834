namespace Quil.Game.Maps;

/// <summary>
/// A map as read, with its land worked out, its meshes made and its entries spelled out: none of which changes in play,
/// so going into the map again, as after a death, takes them from the last time. Each runtime keeps its own.
/// </summary>
internal sealed class ShapedMap
{
    private const int SeedsPerTerrain = 50;

    private readonly Dictionary<Terrain, Mesh> meshes = [];
    private readonly (IReadOnlyList<ContentNode> Nodes, ContentException? Fault)[] places;

    private ShapedMap(MapFile file, int index)
    {
        (File, Index) = (file, index);
        foreach (var (order, terrain) in file.Terrain.Index())
            terrain.Shape(file.Ground, SeedOf(order));
        places = new (IReadOnlyList<ContentNode>, ContentException?)[file.Objects.Count];
    }

    public MapFile File { get; }
    public int Index { get; }

    public static ShapedMap Of(int index)
    {
        var kept = Runtime.State<Store>().Maps;
        if (!kept.TryGetValue(index, out var map))
            kept[index] = map = new(MapScenes.Read(index), index);
        return map;
    }

    /// <summary>The seed of a terrain's relief, and of its scatter lines after it.</summary>
    public int SeedOf(int terrain) => (Index * 100 + terrain) * SeedsPerTerrain;

    public Mesh MeshOf(Terrain terrain)
    {
        if (!meshes.TryGetValue(terrain, out var mesh))
            meshes[terrain] = mesh = terrain.ToMesh();
        return mesh;
    }

    /// <summary>The plain objects that the map's entry of that number stands for.</summary>
    /// <exception cref="ContentException">The entry is wrong, as it was the first time.</exception>
    public IReadOnlyList<ContentNode> Place(int entry)
    {
        if (places[entry].Nodes is null)
        {
            try
            {
                places[entry] = ([.. Placement.Expand(File.Objects[entry], File)], null);
            }
            catch (ContentException fault)
            {
                places[entry] = ([], fault);
            }
        }
        return places[entry].Fault is { } problem ? throw problem : places[entry].Nodes;
    }

    private sealed class Store
    {
        public readonly Dictionary<int, ShapedMap> Maps = [];
    }
}

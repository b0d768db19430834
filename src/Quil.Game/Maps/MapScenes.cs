namespace Quil.Game.Maps;

/// <summary>Makes the scene of each map from its file in content/maps.</summary>
public sealed class MapScenes : ISceneSource
{
    private const string Prefix = "BakedLevel";

    /// <summary>The indices of the maps that there are files for.</summary>
    public static IEnumerable<int> Indices => Content.Folder.List("maps", ".yaml").Select(int.Parse);

    public IEnumerable<string> Names => Indices.Select(NameOf);

    public static string NameOf(int index) => Prefix + index;

    public static MapFile Read(int index) => Content.Folder.Read($"maps/{index:00}.yaml").As<MapFile>();

    public void Build(Scene scene)
    {
        var index = int.Parse(scene.Name[Prefix.Length..]);
        new MapBuilder(scene, ShapedMap.Of(index)).Build();
    }
}

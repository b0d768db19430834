namespace Quil.Engine.Scenes;

/// <summary>Knows how to make some of the game's scenes.</summary>
public interface ISceneSource
{
    /// <summary>The names of all the scenes that it can make.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>Fills an empty scene with what its name stands for.</summary>
    void Build(Scene scene);
}

/// <summary>The scenes of content/scenes, each a file with a list of <c>objects</c>.</summary>
internal sealed class SceneFiles : ISceneSource
{
    public IEnumerable<string> Names => Content.Folder.List("scenes", ".yaml");

    public void Build(Scene scene)
    {
        var builder = new SceneBuilder(scene);
        foreach (var node in Content.Folder.Read($"scenes/{scene.Name}.yaml").Required("objects").Items)
            builder.Add(node);
        builder.Finish();
    }
}

namespace Quil.Engine.Rendering;

/// <summary>The full-screen effects of the cameras that use it, in the order in which they run.</summary>
[AssetFolder("pipelines", ".yaml")]
public sealed class Pipeline : Asset
{
    public RenderFeature[] Features = [];

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        base.Read(node, reader);
        foreach (var feature in Features)
            feature.Create();
    }
}

/// <summary>An effect of a pipeline: its settings, and the passes that it adds to each camera's picture.</summary>
public abstract class RenderFeature
{
    /// <summary>Runs once, when its settings have been read.</summary>
    public abstract void Create();

    public abstract void AddRenderPasses(PassGraph graph);
}

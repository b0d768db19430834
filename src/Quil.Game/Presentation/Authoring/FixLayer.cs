namespace Quil.Game.Presentation;

/// <summary>
/// An author's aid that puts an object at one of the configured depths and gives it one of the configured colours.
/// </summary>
public sealed class FixLayer : Behaviour
{
    public int LayerIndex;
    public int ColorIndex;

    public void FixLayerGomb()
    {
        var configuration = QuilConfiguration.Instance;
        Transform.Position = Transform.Position.WithZ(configuration.Layers[LayerIndex]);
        if (Get<QuilGround2D>() is not null)
            return;

        var meshes = GetAllInChildren<MeshRenderer>();
        foreach (var renderer in meshes)
            Recolor(renderer);
        if (meshes is not [])
            return;
        // Meshes have no tangents here and nothing is skinned, so a sprite of its own is all that is left to colour.
        Get<SpriteRenderer>()?.Color = configuration.Colors[ColorIndex];
    }

    private void Recolor(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } shared)
        {
            Log.Info($"Dont have sharedmesgh: {Name}");
            return;
        }

        var own = new Mesh();
        own.SetVertices(shared.Vertices);
        own.SetUvs(shared.Uvs);
        own.SetTriangles(shared.Triangles);
        own.SetColors(StaticContainer.CreateColorArray(ColorIndex, shared.Vertices.Length));
        renderer.Mesh = own;
    }
}

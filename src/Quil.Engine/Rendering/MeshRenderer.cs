namespace Quil.Engine.Rendering;

/// <summary>Shows a mesh from both sides, its outline feathered by a pixel so that it is smooth.</summary>
public sealed class MeshRenderer : Renderer
{
    private Action? onMeshChanged;

    public Color Color = Color.White;

    /// <summary>Laid over the mesh by its texture coordinates, in place of the material's texture.</summary>
    public Sprite? Sprite;

    /// <summary>Off for a mesh whose edges are never seen, or meet those of another that is translucent.</summary>
    public bool SmoothEdges = true;

    public Mesh? Mesh
    {
        get;
        set
        {
            Watch(field, false);
            field = value;
            Watch(field, IsRunning);
            InvalidateBounds();
        }
    }

    /// <summary>A mesh with the same vertices whose <see cref="Mesh.Sway"/> is used in place of the shared mesh's.</summary>
    [Transient] public Mesh? ExtraStreams { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override Sprite? Art => Sprite;

    protected internal override void Draw(Brush brush)
    {
        if (Mesh is null || Color.A <= 0)
            return;
        brush.Use(Sprite);
        brush.Mesh(Mesh, (ExtraStreams ?? Mesh).Sway, Transform.LocalToWorld, Color, SmoothEdges);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Watch(Mesh, true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Watch(Mesh, false);
    }

    private void Watch(Mesh? mesh, bool watch)
    {
        mesh?.Changed -= onMeshChanged;
        if (watch)
            mesh?.Changed += onMeshChanged ??= InvalidateBounds;
    }
}

namespace Quil.Engine.Rendering;

/// <summary>Something that cameras see. Of two that sort alike, the one made later is drawn on top.</summary>
public abstract class Renderer : Behaviour, IShowsArt
{
    private readonly Compositor compositor = Graphics.Current;
    private Material? material;
    private Material? ownMaterial;
    private Action? onMoved;

    protected Renderer() => Entry = new(this, compositor.RenderersMade++);

    /// <summary>The material, shared with all that use it. With none it is drawn as plain scenery.</summary>
    public Material? Material
    {
        get => material ?? compositor.DefaultMaterial;
        set => material = value;
    }

    /// <summary>A material of this renderer's own to change, copied from the shared one on first use.</summary>
    public Material OwnMaterial =>
        ownMaterial is not null && ownMaterial == material ? ownMaterial : material = ownMaterial = Material!.Copy();

    /// <summary>Values that override the material's for this renderer alone.</summary>
    [Transient] public PropertyBlock? Properties { get; set; }

    /// <summary>Within a zone of depth, higher layers are drawn over lower ones.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Higher orders are drawn over lower ones: whatever their z on the play plane, and elsewhere at equal z.</summary>
    public int Order { get; set; }

    /// <summary>A box in the world that holds all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The sprite that it draws with, which is got ready as its scene loads.</summary>
    protected internal virtual Sprite? Art => null;

    internal IndexEntry Entry { get; }

    Sprite? IShowsArt.Art => Art;

    /// <summary>Adds its geometry, in world space, to the picture of a camera that sees it.</summary>
    protected internal abstract void Draw(Brush brush);

    /// <summary>To be called when <see cref="Bounds"/> changes for another reason than the transform's moving.</summary>
    protected void InvalidateBounds() => compositor.Index.Invalidate(Entry);

    protected override void OnEnabled() => Enlist();

    protected override void OnDisabled()
    {
        Transform.Moved -= onMoved;
        compositor.Index.Remove(Entry);
    }

    internal void Enlist()
    {
        if (compositor.Device is null || !IsRunning)
            return;
        Transform.Moved += onMoved ??= InvalidateBounds;
        compositor.Index.Add(Entry);
    }
}

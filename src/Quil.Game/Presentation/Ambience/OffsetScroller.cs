namespace Quil.Game.Presentation;

/// <summary>Slides a material's texture along, for water, rain and belts.</summary>
public sealed class OffsetScroller : Behaviour
{
    /// <summary>In widths and heights of the texture a second.</summary>
    public Vector2 speed;
    public string textureName = "_BaseMap";
    public Renderer? TextureRenderer;
    public bool UseSharedMaterial;

    private Material material = null!;
    private Vector2 offset;

    protected override void OnAwake()
    {
        TextureRenderer ??= Get<Renderer>()!;
        material = UseSharedMaterial ? TextureRenderer.Material! : TextureRenderer.OwnMaterial;
        offset = material.GetTextureOffset(textureName);
    }

    protected override void OnUpdate()
    {
        offset += speed * Clock.Delta;
        offset = new(Wrapped(offset.X), Wrapped(offset.Y));
        material.SetTextureOffset(textureName, offset);
    }

    private static float Wrapped(float value) => MathF.Abs(value) > 1 ? value - Maths.Sign(value) : value;
}

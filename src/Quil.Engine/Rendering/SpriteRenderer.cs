/*
 * Places one sprite by Pose, which Bounds and Draw share so that the box in the index follows the
 * picture; the properties that alter that box are set through Change, which invalidates it.
 */
namespace Quil.Engine.Rendering;

/// <summary>Shows a tinted sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// A plain field, as a tint leaves the bounds alone.
    /// </summary>
    public Color Color = Color.White;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public bool FlipX { get; set => Change(ref field, value); }
    public bool FlipY { get; set => Change(ref field, value); }

    public override Bounds Bounds
    {
        get
        {
            var rect = Sprite?.Rect ?? default;
            return new Bounds(rect.Min.WithZ(0), rect.Max.WithZ(0)).Transformed(Pose);
        }
    }

    protected internal override Sprite? Art =>
        DepthZones.At(Transform.Position.Z) == DepthZone.Foreground ? Sprite?.OutOfFocus : Sprite;

    /// <summary>
    /// The mirroring comes before the object's own transform, so the sprite flips about its pivot
    /// however the object is turned.
    /// </summary>
    private Matrix4x4 Pose => FlipX || FlipY
        ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Transform.LocalToWorld
        : Transform.LocalToWorld;

    protected internal override void Draw(Brush brush)
    {
        if (Color.A > 0 && Art is { } sprite)
            brush.Sprite(sprite, Pose, Color);
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        InvalidateBounds();
    }
}

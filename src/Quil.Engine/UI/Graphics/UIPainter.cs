namespace Quil.Engine.UI;

/// <summary>What a graphic draws with, in its own space and colour.</summary>
public sealed class UIPainter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private Brush brush = null!;
    private Matrix4x4 pose;
    private Color color;
    private float canvasScale;

    /// <summary>Makes the quads and triangles that follow show a sprite, or with null plain colour.</summary>
    public void Use(Sprite? sprite) => brush.Use(sprite);

    public void UseTexture(Texture texture) => brush.UseTexture(texture);

    public void Fill(Rect area)
    {
        brush.Use(null);
        Quad(area, Whole);
    }

    public void Quad(Rect area, Rect uv) => brush.Quad(
        ToScreen(area.Min), pose.X.AsVector3() * area.Width, pose.Y.AsVector3() * area.Height, uv, color);

    /// <summary>
    /// A triangle cut from the sprite as it would lie over <paramref name="area"/>, its corners in shares of that.
    /// </summary>
    public void Triangle(Rect area, Vector2 a, Vector2 b, Vector2 c) =>
        brush.Triangle(Corner(area, a), Corner(area, b), Corner(area, c));

    /// <summary>
    /// Draws a glyph rasterised for the window's true pixels, and set on them unless the label is turned or scaled.
    /// </summary>
    public void Glyph(Glyph glyph, float size, Vector2 pen)
    {
        var pixelsPerUnit = canvasScale * Graphics.PixelScale;
        var phase = 0;
        if (pose.M12 == 0 && Maths.Approximately(pose.M11, canvasScale) && Maths.Approximately(pose.M22, canvasScale))
        {
            var pixel = ToScreen(pen).XY * Graphics.PixelScale;
            var snapped = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            phase = (int)((pixel.X - snapped.X) * GlyphAtlas.Phases);
            pen += (snapped - pixel) / pixelsPerUnit;
        }
        else
        {
            // Enlarged text is drawn from larger glyphs, in quarter steps so that an animation needs only a few sizes.
            var enlargement = new Vector2(pose.M11, pose.M12).Length() / canvasScale;
            pixelsPerUnit *= Maths.Clamp(MathF.Round(enlargement * 4) / 4, 1, 4);
        }

        var image = Runtime.State<GlyphAtlas>().Get(glyph, size * pixelsPerUnit, phase);
        if (image.Texture is null)
            return;
        brush.UseTexture(image.Texture);
        Quad(new(pen + image.Box.Min / pixelsPerUnit, image.Box.Size / pixelsPerUnit), image.Uv);
    }

    internal void Paint(Graphic graphic, Brush target)
    {
        (brush, color) = (target, graphic.ShownColor);
        if (color.A <= 0 || graphic.IsCulled)
            return;
        (pose, canvasScale) = (graphic.Transform.LocalToWorld, graphic.Canvas!.ScaleFactor);
        brush.Clip = graphic.Clip.Size == Screen.Size ? null : graphic.Clip;
        graphic.Draw(this);
    }

    /// <summary>Makes what follows draw in the screen's own space.</summary>
    internal void PaintOnScreen(Brush target, Color paint) =>
        (brush, color, pose, canvasScale) = (target, paint, Matrix4x4.Identity, 1);

    private Vector3 ToScreen(Vector2 point) => Vector2.Transform(point, pose).WithZ(0);

    private int Corner(Rect area, Vector2 share) => brush.Vertex(ToScreen(area.Min + area.Size * share), share, color);
}

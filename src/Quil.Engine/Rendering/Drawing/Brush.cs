namespace Quil.Engine.Rendering;

/// <summary>
/// What renderers and overlays add geometry with: say what to <c>Use</c>, then give vertices and triangles, or quads.
/// Texture coordinates run from (0, 0) at a sprite's bottom left to (1, 1), wherever it lies in its atlas.
/// </summary>
public sealed partial class Brush
{
    private readonly DrawList list;
    private readonly Atlas atlas;
    private Material material = null!;
    private DrawState state;
    private Vector2 uvScale, uvOffset;

    internal Brush(DrawList list, Atlas atlas) => (this.list, this.atlas) = (list, atlas);

    /// <summary>For an overlay: the part of the screen that is drawn to, from the next <c>Use</c> on.</summary>
    public Rect? Clip { get; set; }

    internal ViewFrustum View { get; set; }

    /// <summary>Draws with a sprite, or if it is null with the material's texture, or if that is too in plain colour.</summary>
    public void Use(Sprite? sprite)
    {
        if (sprite is null)
        {
            Use(material.BaseMap, material.BaseMapTiling, material.BaseMapOffset);
            return;
        }
        var place = atlas.PlaceOf(sprite);
        Use(place.Texture, sprite.Rect.Size * place.Scale, sprite.Rect.Min * place.Scale + place.Offset);
    }

    public void UseTexture(Texture texture) => Use(texture, Vector2.One, Vector2.Zero);

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Vertex(Vector3 position, Vector2 uv, Color color) => Vertex(position, uv, color, sway: default);

    public void Triangle(int a, int b, int c) => list.AddTriangle(a, b, c);

    /// <summary>Two triangles between four vertices, given in order round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A quad from its bottom left corner and the two sides that leave it.</summary>
    public void Quad(Vector3 corner, Vector3 right, Vector3 up, Rect uv, Color color) => Quad(
        Vertex(corner, uv.Min, color),
        Vertex(corner + right, new(uv.XMax, uv.Y), color),
        Vertex(corner + right + up, uv.Max, color),
        Vertex(corner + up, new(uv.X, uv.YMax), color));

    /// <summary>An upright quad at z = 0.</summary>
    public void Quad(Rect area, Rect uv, Color color) =>
        Quad(area.Min.WithZ(0), new(area.Width, 0, 0), new(0, area.Height, 0), uv, color);

    /// <summary>A whole sprite about its pivot, trimmed to its drawing. It needs no <c>Use</c>.</summary>
    public void Sprite(Sprite sprite, in Matrix4x4 pose, Color color)
    {
        var place = atlas.PlaceOf(sprite);
        Use(place.Texture, place.Scale, place.Offset);

        // A plant bends more towards its tip, and a tall one less for its height than a short one.
        var tip = MathF.Max(MathF.Abs(sprite.Rect.Y), MathF.Abs(sprite.Rect.YMax));
        var height = tip * pose.Y.AsVector3().Length();
        var bend = height / (1 + height) / (tip * tip);
        var phase = pose.M41 * 1.7f + pose.M43 * 0.37f;

        var outline = place.Outline;
        for (var i = 0; i < outline.Length; i += 2)
        {
            var sway = new Vector2(bend * outline[i].Y * outline[i].Y, phase);
            var left = Vertex(Vector3.Transform(outline[i].WithZ(0), pose), outline[i], color, sway);
            var right = Vertex(Vector3.Transform(outline[i + 1].WithZ(0), pose), outline[i + 1], color, sway);
            if (i > 0)
                Quad(left - 2, right - 2, right, left);
        }
    }

    /// <summary>Takes up the material of the next renderer, overlay or pass.</summary>
    internal void Load(Material next, ShaderFeatures features, PropertyBlock? own = null, int pass = 0)
    {
        (material, Clip) = (next, null);
        state = new(next.Shader, pass, features, next.Opaque, null, UnlessEmpty(next.Properties), UnlessEmpty(own), null);
        Use(null);
    }

    /// <summary>Covers the whole target of a step that has no projection.</summary>
    internal void Fill() => Quad(new(-1, -1, 2, 2), new(0, 0, 1, 1), Color.White);

    private static PropertyBlock? UnlessEmpty(PropertyBlock? block) => block is { Count: > 0 } ? block : null;

    private void Use(Texture? texture, Vector2 scale, Vector2 offset)
    {
        (uvScale, uvOffset) = (scale, offset);
        list.SetState(state with
        {
            Texture = texture,
            Features = texture is null ? state.Features : state.Features | ShaderFeatures.Textured,
            Clip = Clip is { } clip ? new Vector4(clip.Min, clip.Width, clip.Height) : null,
        });
    }

    private int Vertex(Vector3 position, Vector2 uv, Color color, Vector2 sway) => list.Add(new(
        position, uv * uvScale + uvOffset, (color * material.Color).ToVector4(),
        new(material.Fog, material.Additive, sway.X * material.Wind, sway.Y)));
}

namespace Quil.Engine.Rendering;

/// <summary>
/// How a surface is drawn. Its fields go into the vertices, so materials that differ only in those are drawn together.
/// In content, a key that starts with an underscore is a property for the shader: a number, colour, vector or texture.
/// </summary>
[AssetFolder("materials", ".yaml")]
public sealed class Material : Asset
{
    private const string BaseMapName = "_BaseMap";

    public Shader Shader = Content.Load<Shader>("surface");

    /// <summary>The main colour, which shaders' properties "_Color" and "_BaseColor" also stand for.</summary>
    public Color Color = Color.White;

    /// <summary>How much the fog takes hold of it, from 0 to 1.</summary>
    public float Fog = 1;

    /// <summary>How much it sways.</summary>
    public float Wind;

    /// <summary>From 0, which covers what is behind, to 1, which only adds its light.</summary>
    public float Additive;

    /// <summary>Replaces what is behind without blending, which is quicker.</summary>
    public bool Opaque;

    /// <summary>The texture of whatever is drawn without a sprite; the property "_BaseMap".</summary>
    public Texture? BaseMap;
    public Vector2 BaseMapOffset;
    public Vector2 BaseMapTiling = Vector2.One;

    public Material() { }

    public Material(Shader shader) => Shader = shader;

    public PropertyBlock Properties { get; private set; } = new();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        Properties.CopyTo(copy.Properties = new());
        return copy;
    }

    public float GetFloat(string name) => Properties.GetFloat(name);

    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);

    public Color GetColor(string name) => IsMainColor(name) ? Color : new(Properties.FindVector(name) ?? default);

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public void SetVector(string name, Vector4 value)
    {
        if (IsMainColor(name))
            Color = new(value);
        else
            Properties.SetVector(name, value);
    }

    public Texture? GetTexture(string name) => name == BaseMapName ? BaseMap : Properties.FindTexture(name);

    public void SetTexture(string name, Texture texture)
    {
        if (name == BaseMapName)
            BaseMap = texture;
        else
            Properties.SetTexture(name, texture);
    }

    public Vector2 GetTextureOffset(string name) =>
        name == BaseMapName ? BaseMapOffset : Properties.FindVector(name + "Offset")?.AsVector2() ?? default;

    /// <summary>A shader finds the offset of a texture other than the base map under its name followed by "Offset".</summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == BaseMapName)
            BaseMapOffset = offset;
        else
            Properties.SetVector(name + "Offset", offset.AsVector4());
    }

    protected internal override void Read(ContentNode node, ContentReader reader)
    {
        var properties = node.Entries.Where(entry => entry.Key.StartsWith('_')).ToArray();
        base.Read(node.Without([.. properties.Select(entry => entry.Key)]), reader);
        foreach (var (name, value) in properties)
        {
            if (value.IsList || value.Text.StartsWith('#'))
                SetColor(name, value.As<Color>());
            else if (value.Text is [var first, ..] && char.IsLetter(first))
                SetTexture(name, reader.Read<Texture>(value));
            else
                SetFloat(name, value.As<float>());
        }
    }

    private static bool IsMainColor(string name) => name is "_Color" or "_BaseColor";
}

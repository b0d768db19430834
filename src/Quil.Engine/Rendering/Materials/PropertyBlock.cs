/*
 * Stores shader values in three separate dictionaries, for vectors, arrays and textures, so the
 * same name can stand in more than one. Setters replace what their dictionary holds under a name,
 * and lookups give null for a missing name, except that GetFloat gives 0.
 */
namespace Quil.Engine.Rendering;

/// <summary>Values for a shader, by name. Numbers and colours are all held as vectors.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Vector4[]> arrays = [];
    private readonly Dictionary<string, Texture> textures = [];

    /// <summary>
    /// A name held in two of the dictionaries counts twice.
    /// </summary>
    public int Count => vectors.Count + arrays.Count + textures.Count;

    public void SetFloat(string name, float value) => vectors[name] = new(value, 0, 0, 0);

    public void SetColor(string name, Color value) => vectors[name] = value.ToVector4();

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    /// <summary>Holds on to the array, so later changes to it show.</summary>
    public void SetVectors(string name, Vector4[] values) => arrays[name] = values;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    public float GetFloat(string name) => FindVector(name)?.X ?? 0;

    public Vector4? FindVector(string name) => vectors.TryGetValue(name, out var value) ? value : null;

    public Vector4[]? FindVectors(string name) => arrays.GetValueOrDefault(name);

    public Texture? FindTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>
    /// Merges into the other block: equal names are overwritten and its other names stay. Arrays
    /// are shared by reference, so changing an element shows in both blocks, while SetVectors on
    /// one leaves the other alone.
    /// </summary>
    internal void CopyTo(PropertyBlock other)
    {
        foreach (var (name, value) in vectors)
            other.vectors[name] = value;
        foreach (var (name, values) in arrays)
            other.arrays[name] = values;
        foreach (var (name, texture) in textures)
            other.textures[name] = texture;
    }
}

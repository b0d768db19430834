namespace Quil.Engine.Rendering;

/// <summary>A fragment program in GLSL. All share shaders/include/vertex.glsl, and may include the files beside it.</summary>
[AssetFolder("shaders", ".glsl")]
public sealed class Shader : Asset
{
    private const string Include = "#include ";

    public string FragmentSource { get; private set; } = "";
    public string VertexSource { get; private set; } = "";

    protected internal override void Load(string file) =>
        (FragmentSource, VertexSource) = (Expand(file), Expand("shaders/include/vertex.glsl"));

    private static string Expand(string file) => string.Join('\n', Content.Folder.ReadText(file).Split('\n').Select(line =>
        line.StartsWith(Include, StringComparison.Ordinal)
            ? Expand($"shaders/include/{line[Include.Length..].Trim().Trim('"')}") : line));
}

/// <summary>The work that a shader is compiled with; each is defined in its source by name, in capitals.</summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,
    Textured = 1,

    /// <summary>Fogs what it draws, and notes in the picture's alpha how soft it should be.</summary>
    Distant = 2,

    /// <summary>Applies vignette and grain as it draws, which saves a pass over the whole screen.</summary>
    Finished = 4,
}

namespace Quil.Engine.Rendering;

/// <summary>A fragment program in GLSL. All share shaders/include/vertex.glsl, and may include the files beside it.</summary>
[AssetFolder("shaders", ".glsl")]
public sealed class Shader : Asset
{
    private const string Include = "#include ";
    private const string VertexFile = "shaders/include/vertex.glsl";

    private string[] fragmentLines = [], vertexLines = [];

    /// <summary>The shaders that the engine draws with whatever the content says.</summary>
    public static IReadOnlyList<string> Core { get; } = ["surface", "sky"];

    public string FragmentSource { get; private set; } = "";
    public string VertexSource { get; private set; } = "";

    /// <summary>Where a line of a stage's source, counted from 1, was written: "shaders/include/fragment.glsl:12".</summary>
    public string PlaceOf(bool isVertex, int line)
    {
        var places = isVertex ? vertexLines : fragmentLines;
        return places.Length == 0 ? $"shaders/{Name}.glsl:1" : places[Math.Clamp(line, 1, places.Length) - 1];
    }

    protected internal override void Load(string file)
    {
        if (!Content.Folder.Has(VertexFile))
            throw new ContentException($"{VertexFile}:1: there is no such file, and every shader needs it");
        (FragmentSource, fragmentLines) = Read(file);
        (VertexSource, vertexLines) = Read(VertexFile);
    }

    private static (string Source, string[] Places) Read(string file)
    {
        var lines = new List<(string Text, string Place)>();
        Expand(file, lines, []);
        return (string.Join('\n', lines.Select(line => line.Text)), [.. lines.Select(line => line.Place)]);
    }

    private static void Expand(string file, List<(string Text, string Place)> into, HashSet<string> open)
    {
        if (!open.Add(file))
            throw new ContentException($"{file}:1: it includes itself");
        var lines = Content.Folder.ReadText(file).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith(Include, StringComparison.Ordinal))
            {
                var included = $"shaders/include/{lines[i][Include.Length..].Trim().Trim('"')}";
                if (!Content.Folder.Has(included))
                    throw new ContentException($"{file}:{i + 1}: there is no {included} to include");
                Expand(included, into, open);
            }
            else
            {
                into.Add((lines[i], $"{file}:{i + 1}"));
            }
        }
        open.Remove(file);
    }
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

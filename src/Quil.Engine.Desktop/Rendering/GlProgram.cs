/*
 * Compiles a shader variant and feeds it for drawing. Compile builds both stages behind a
 * generated header, links them, and either returns a program or throws one fault placed in the
 * shader's own file. The constructor then lists the active uniforms once, and Use walks that list
 * for each batch, finding values by name. A batch's own properties win over its shared ones, and
 * plain vectors fall back to the globals.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Quil.Engine.Rendering.Shader;

namespace Quil.Engine.Desktop;

/// <summary>One variant of a shader, compiled, which fills its uniforms from property blocks by name.</summary>
internal sealed unsafe partial class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Uniform[] uniforms;

    private GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        // Uniforms that the compiler has optimised away are not active, so they cost nothing in
        // Use.
        uniforms = new Uniform[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out var length, out var type);
            // OpenGL names an array by its first element, such as "_Points[0]", while property
            // blocks are searched for the bare name.
            uniforms[i] = new(name.Replace("[0]", ""), gl.GetUniformLocation(handle, name), type, length);
        }
    }

    /// <exception cref="ContentException">The shader does not compile, said at the line of its own file.</exception>
    public static GlProgram Compile(GL gl, Shader shader, int pass, ShaderFeatures features)
    {
        // Distant, for example, becomes "#define DISTANT". A feature with the value 0 never passes
        // the test.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // The version has to come before any other code, so the sources must not declare their
        // own.
        var header = $"#version 330 core\n#define PASS {pass}\n{string.Concat(defines)}";
        var headerLines = header.Count(letter => letter == '\n');

        var program = gl.CreateProgram();
        // Both stages are compiled even if the first fails, so the faults of either can be
        // reported.
        var faults = Attach(gl, program, ShaderType.VertexShader, header + shader.VertexSource)
            .Select(fault => Place(shader, isVertex: true, headerLines, fault))
            .Concat(Attach(gl, program, ShaderType.FragmentShader, header + shader.FragmentSource)
                .Select(fault => Place(shader, isVertex: false, headerLines, fault)))
            .ToList();
        if (faults.Count == 0)
        {
            gl.LinkProgram(program);
            if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
                return new(gl, program);
            faults.Add($"shaders/{shader.Name}.glsl:1: {gl.GetProgramInfoLog(program).Trim()}");
        }
        gl.DeleteProgram(program);
        // Drivers may put warnings first, so a line that mentions an error is preferred to the
        // first line.
        throw new ContentException(faults.Find(fault => fault.Contains("error", StringComparison.OrdinalIgnoreCase)) ?? faults[0]);
    }

    public void Use(in DrawState state, Matrix4x4 viewProjection, PropertyBlock globals, GlTextures textures)
    {
        gl.UseProgram(handle);
        var unit = 0;
        foreach (var (name, location, type, length) in uniforms)
        {
            if (type == UniformType.FloatMat4)
            {
                // Any matrix uniform receives the view projection. It goes untransposed:
                // System.Numerics lays out row-vector matrices just as OpenGL expects
                // column-vector ones.
                gl.UniformMatrix4(location, 1, false, (float*)&viewProjection);
            }
            else if (type == UniformType.Sampler2D)
            {
                // The base map comes from the draw state alone. Other samplers look in the
                // property blocks, and one that isn't found gets no texture.
                textures.Bind(unit, name == "_BaseMap" ? state.Texture : state.Own?.FindTexture(name)
                    ?? state.Shared?.FindTexture(name));
                gl.Uniform1(location, unit++);
            }
            else if (length > 1)
            {
                // Arrays are sent as vec4s, no more than the shader declares or the block holds: 3
                // values for a length of 8 set the first 3.
                var values = state.Own?.FindVectors(name) ?? state.Shared?.FindVectors(name) ?? [];
                fixed (Vector4* first = values)
                    gl.Uniform4(location, (uint)Math.Min(length, values.Length), (float*)first);
            }
            else
            {
                // Uniforms keep their values between draws, so one that is found nowhere is set to
                // zero rather than left over from the last batch.
                Set(location, type, state.Own?.FindVector(name) ?? state.Shared?.FindVector(name)
                    ?? globals.FindVector(name) ?? default);
            }
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Compiles one stage, and gives the lines of its log that say what is wrong, if it failed.</summary>
    private static IEnumerable<string> Attach(GL gl, uint program, ShaderType kind, string source)
    {
        var stage = gl.CreateShader(kind);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var (log, compiled) = (gl.GetShaderInfoLog(stage), gl.GetShader(stage, ShaderParameterName.CompileStatus) != 0);
        // An attached stage is only marked here; OpenGL frees it along with the program.
        gl.DeleteShader(stage);
        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Warnings of a stage that compiled are dropped. A failure with an empty log still gives a
        // line, because Compile takes no lines for success.
        return compiled ? [] : lines.Length == 0 ? ["it does not compile"] : lines;
    }

    /// <summary>Puts a line of a driver's log at the file and line that it is about, for the usual ways of writing them.</summary>
    private static string Place(Shader shader, bool isVertex, int headerLines, string fault)
    {
        var found = LogPlace().Match(fault);
        return found.Success
            ? $"{shader.PlaceOf(isVertex, int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) - headerLines)}: " +
              fault[found.Length..]
            : $"shaders/{shader.Name}.glsl:1: {fault}";
    }

    // "0:12(5): error: …", "0(12) : error C0000: …" and "ERROR: 0:12: …".
    [GeneratedRegex(@"^(?:ERROR: )?\d+[:(](\d+)\)?(?:\(\d+\))?\s*:\s*")]
    private static partial Regex LogPlace();

    private void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Int: gl.Uniform1(location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    /// <summary>
    /// A Length above 1 marks an array.
    /// </summary>
    private readonly record struct Uniform(string Name, int Location, UniformType Type, int Length);
}

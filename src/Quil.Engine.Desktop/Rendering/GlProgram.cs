using Silk.NET.OpenGL;
using Shader = Quil.Engine.Rendering.Shader;

namespace Quil.Engine.Desktop;

/// <summary>One variant of a shader, compiled, which fills its uniforms from property blocks by name.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Uniform[] uniforms;

    private GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        uniforms = new Uniform[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out var length, out var type);
            uniforms[i] = new(name.Replace("[0]", ""), gl.GetUniformLocation(handle, name), type, length);
        }
    }

    /// <summary>The program, or null if the shader is at fault, which is reported.</summary>
    public static GlProgram? Compile(GL gl, Shader shader, int pass, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var header = $"#version 330 core\n#define PASS {pass}\n{string.Concat(defines)}";

        var program = gl.CreateProgram();
        var log = Attach(gl, program, ShaderType.VertexShader, header + shader.VertexSource)
            + Attach(gl, program, ShaderType.FragmentShader, header + shader.FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new(gl, program);

        Content.Report(new($"shaders/{shader.Name}.glsl:1: {log}{gl.GetProgramInfoLog(program)}".TrimEnd()));
        gl.DeleteProgram(program);
        return null;
    }

    public void Use(in DrawState state, Matrix4x4 viewProjection, PropertyBlock globals, GlTextures textures)
    {
        gl.UseProgram(handle);
        var unit = 0;
        foreach (var (name, location, type, length) in uniforms)
        {
            if (type == UniformType.FloatMat4)
            {
                gl.UniformMatrix4(location, 1, false, (float*)&viewProjection);
            }
            else if (type == UniformType.Sampler2D)
            {
                textures.Bind(unit, name == "_BaseMap" ? state.Texture : state.Own?.FindTexture(name)
                    ?? state.Shared?.FindTexture(name));
                gl.Uniform1(location, unit++);
            }
            else if (length > 1)
            {
                var values = state.Own?.FindVectors(name) ?? state.Shared?.FindVectors(name) ?? [];
                fixed (Vector4* first = values)
                    gl.Uniform4(location, (uint)Math.Min(length, values.Length), (float*)first);
            }
            else
            {
                Set(location, type, state.Own?.FindVector(name) ?? state.Shared?.FindVector(name)
                    ?? globals.FindVector(name) ?? default);
            }
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Attach(GL gl, uint program, ShaderType kind, string source)
    {
        var stage = gl.CreateShader(kind);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var log = gl.GetShaderInfoLog(stage);
        gl.DeleteShader(stage);
        return log;
    }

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

    private readonly record struct Uniform(string Name, int Location, UniformType Type, int Length);
}

using Silk.NET.OpenGL;
using Shader = Quil.Engine.Rendering.Shader;
using Texture = Quil.Engine.Rendering.Texture;

namespace Quil.Engine.Desktop;

/// <summary>Carries out draw lists with OpenGL 3.3, in the letterboxed part of a window.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly Dictionary<(Shader, int Pass, ShaderFeatures), GlProgram?> programs = [];
    private readonly uint layout, vertexBuffer, indexBuffer;

    public GlDevice(Window window)
    {
        this.window = window;
        gl = GL.GetApi(window.GetProcAddress);
        textures = new(gl);

        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        var (attribute, offset) = (0u, 0);
        foreach (var floats in (int[])[3, 2, 4, 4])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false,
                (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public float PixelScale => (float)window.Letterbox.Height / Screen.Height;

    /// <summary>How many textures are held in OpenGL.</summary>
    public int TextureCount => textures.Count;

    /// <summary>How many bytes of texels are held in OpenGL.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>How many calls drew the last picture.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        var (box, scale) = (window.Letterbox, PixelScale);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        if ((box.Width, box.Height) != window.PixelSize)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Clear(Color.Black);
        }

        DrawCalls = 0;
        foreach (ref readonly var step in list.Steps)
        {
            if (step.Target is { } target)
            {
                textures.DrawTo(target, scale);
            }
            else
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
            }
            if (step.Clear is { } color)
                Clear(color);
            foreach (ref readonly var batch in list.Batches.Slice(step.FirstBatch, step.BatchCount))
                Draw(batch, step.ViewProjection, list.Globals, box);
        }
        textures.ReleaseDisposed();
    }

    /// <summary>Waits until the picture has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Reads back the picture that was drawn last. It must not have been presented yet.</summary>
    public Snapshot Capture()
    {
        var box = window.Letterbox;
        var pixels = new Color32[box.Width * box.Height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(box.X, box.Y, (uint)box.Width, (uint)box.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new(box.Width, box.Height, pixels);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
        textures.Dispose();
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        gl.DeleteVertexArray(layout);
        gl.Dispose();
    }

    private void Clear(Color color)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(in Batch batch, in Matrix4x4 viewProjection, PropertyBlock globals, Letterbox box)
    {
        var state = batch.State;
        if (batch.IndexCount == 0 || ProgramFor(state) is not { } program)
            return;

        program.Use(state, viewProjection, globals, textures);
        Switch(EnableCap.Blend, !state.Opaque);

        // The distance keeps its softness in alpha, so its shaders give their coverage as a second output.
        var isDistant = (state.Features & ShaderFeatures.Distant) != 0;
        gl.BlendFunc(BlendingFactor.One,
            (GLEnum)(isDistant ? BlendingFactor.OneMinusSrc1Alpha : BlendingFactor.OneMinusSrcAlpha));

        Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            var pixels = Vector4.Round(clip * box.Height / Screen.Height);
            gl.Scissor(box.X + (int)pixels.X, box.Y + (int)pixels.Y, (uint)MathF.Max(0, pixels.Z), (uint)MathF.Max(0, pixels.W));
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
            (int*)0 + batch.FirstIndex);
        DrawCalls++;
    }

    /// <summary>The shaders that the content holds, and those that the engine needs whether it holds them or not.</summary>
    public static IEnumerable<string> ShaderNames =>
        Content.Names(typeof(Shader)).Where(name => !name.StartsWith("include/", StringComparison.Ordinal)).Union(Shader.Core);

    /// <summary>Compiles every shader, so that a fault stops the game at once and not at the first thing drawn with it.</summary>
    /// <exception cref="ContentException">A shader is missing or does not compile.</exception>
    public void CompileShaders()
    {
        foreach (var name in ShaderNames)
            CompileShader(name);
    }

    /// <exception cref="ContentException">The shader is missing or does not compile so.</exception>
    public void CompileShader(string name, ShaderFeatures features = ShaderFeatures.None, int pass = 0)
    {
        var shader = Content.Find<Shader>(name)
            ?? throw new ContentException($"shaders/{name}.glsl:1: there is no such file, and the game can't draw without it");
        if (!programs.ContainsKey((shader, pass, features)))
            programs[(shader, pass, features)] = GlProgram.Compile(gl, shader, pass, features);
    }

    public void Prepare(Shader shader, int pass, ShaderFeatures features) => ProgramFor(shader, pass, features);

    public bool Upload(Texture texture)
    {
        textures.Bind(0, texture);
        return true;
    }

    private GlProgram? ProgramFor(in DrawState state) => ProgramFor(state.Shader, state.Pass, state.Features);

    private GlProgram? ProgramFor(Shader shader, int pass, ShaderFeatures features)
    {
        var key = (shader, pass, features);
        if (programs.TryGetValue(key, out var program))
            return program;
        try
        {
            return programs[key] = GlProgram.Compile(gl, shader, pass, features);
        }
        catch (ContentException problem)
        {
            // Whatever it was to draw would be missing from every picture from now on.
            programs[key] = null;
            Runtime.Current.Fail(problem);
            return null;
        }
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}

/*
 * Mirrors engine textures in OpenGL, making a copy the first time one is bound or drawn to. Bind
 * also uploads the patches that a texture has gathered since, while DrawTo sizes a render target
 * to the window's scale and directs drawing into it. Copies live until ReleaseDisposed finds their
 * texture disposed, DrawTo needs another size, or Dispose drops them. Create and Release keep
 * Bytes in step with the copies.
 */
using Silk.NET.OpenGL;
using Texture = Quil.Engine.Rendering.Texture;

namespace Quil.Engine.Desktop;

/// <summary>Keeps a copy in OpenGL of each texture that is drawn with or to.</summary>
internal sealed unsafe class GlTextures(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Leans towards the sharper of two levels of detail.</summary>
    private const float DetailBias = -0.3f;

    /// <summary>
    /// Copies are owned here: removing an entry without Release would leak its OpenGL objects and
    /// leave Bytes too high.
    /// </summary>
    private readonly Dictionary<Texture, Copy> copies = [];

    /// <summary>How many textures have a copy in OpenGL.</summary>
    public int Count => copies.Count;

    /// <summary>How many bytes of texels the copies take, at all their levels.</summary>
    public long Bytes { get; private set; }

    public void Bind(int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is null)
        {
            gl.BindTexture(Flat, 0);
            return;
        }

        if (!copies.TryGetValue(texture, out var copy))
            copies[texture] = copy = Create(texture, texture.Width, texture.Height);
        gl.BindTexture(Flat, copy.Handle);
        // Taking a patch uses it up, so texels are sent once. The copy must already be bound, as
        // the upload goes to the bound texture.
        while (texture.TakePatch(out var patch))
        {
            gl.TexSubImage2D(Flat, patch.Level, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                FormatOf(texture), PixelType.UnsignedByte, patch.Texels.Span);
        }
    }

    public void DrawTo(RenderTexture target, float pixelScale)
    {
        // A 200 by 100 target of sharpness 1 at scale 1.5 gets 300 by 150 pixels. A side never
        // falls below 1.
        var size =
            Vector2.Max(Vector2.One, Vector2.Round(new Vector2(target.Width, target.Height) * target.Sharpness * pixelScale));
        var (width, height) = ((int)size.X, (int)size.Y);
        // A change of scale, as when the window is resized, makes a new, cleared copy; the old
        // picture is lost.
        if (!copies.TryGetValue(target, out var copy) || (copy.Width, copy.Height) != (width, height))
        {
            Release(target);
            copies[target] = copy = Create(target, width, height);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void ReleaseDisposed()
    {
        // Removing entries while enumerating is allowed for a Dictionary in modern .NET; adding
        // them would throw.
        foreach (var texture in copies.Keys)
        {
            if (texture.IsDisposed)
                Release(texture);
        }
    }

    public void Dispose()
    {
        foreach (var texture in copies.Keys)
            Release(texture);
    }

    private static PixelFormat FormatOf(Texture texture) =>
        texture.Format == TextureFormat.Mask ? PixelFormat.Red : PixelFormat.Rgba;

    private Copy Create(Texture texture, int width, int height)
    {
        var isMask = texture.Format == TextureFormat.Mask;
        // Two levels of a 256 by 256 colour texture take 262144 + 65536 = 327680 bytes; a mask
        // takes a quarter of that.
        var bytes = 0L;
        for (var level = 0; level < texture.Levels; level++)
            bytes += (long)(width >> level) * (height >> level) * (isMask ? 1 : 4);
        var copy = new Copy(gl.GenTexture(), gl.GenFramebuffer(), width, height, bytes);
        gl.BindTexture(Flat, copy.Handle);
        // Rows are tightly packed. By default OpenGL expects them to start at multiples of 4
        // bytes, which would skew a mask 3 texels wide.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        for (var level = 0; level < texture.Levels; level++)
        {
            // Only reserves the storage; the texels arrive later as patches in Bind.
            gl.TexImage2D(Flat, level, isMask
                ? InternalFormat.R8
                : InternalFormat.Rgba8, (uint)width >> level, (uint)height >> level,
                0, FormatOf(texture), PixelType.UnsignedByte, null);
        }

        var wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        var shrinking = texture.Levels > 1 ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        // Without this OpenGL would expect levels down to 1 by 1, and treat a mipmapped texture
        // with fewer as incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, texture.Levels - 1);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, DetailBias);
        // A mask stores one channel, which shaders then read in all four, alpha included.
        if (isMask)
            gl.TexParameter(Flat, TextureParameterName.TextureSwizzleRgba,
                [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]);

        ClearAllLevels(copy, texture.Levels);
        Bytes += copy.Bytes;
        return copy;
    }

    /// <summary>New textures hold anything at all. This leaves the largest level attached to the copy's framebuffer.</summary>
    private void ClearAllLevels(Copy copy, int levels)
    {
        // A copy can be made in the middle of a step, when Bind meets a new texture, so the
        // framebuffer being drawn to is put back afterwards.
        var drawnTo = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer);
        // A scissor left on would confine the clearing. GlDevice sets it again for each batch,
        // after the textures are bound.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        // Counts down so that level 0 is attached last and stays so for DrawTo.
        for (var level = levels - 1; level >= 0; level--)
        {
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat,
                copy.Handle, level);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnTo);
    }

    private void Release(Texture texture)
    {
        // A texture without a copy is fine: DrawTo calls this for new targets too.
        if (!copies.Remove(texture, out var copy))
            return;
        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteTexture(copy.Handle);
        Bytes -= copy.Bytes;
    }

    private readonly record struct Copy(uint Handle, uint Framebuffer, int Width, int Height, long Bytes);
}

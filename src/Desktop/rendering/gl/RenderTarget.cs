/*
 * Builds a framebuffer with a texture for each attachment asked for, so that what one pass draws a
 * later one can sample. The constructor allocates everything at a fixed size, so another size
 * needs another target. Drawing goes here after Bind or Begin, which leave the framebuffer bound
 * and the viewport changed for whatever is drawn next. The target owns its framebuffer and
 * textures until Dispose.
 */
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>A framebuffer whose colour and depth can be read as textures. Rows run bottom up.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;

    public RenderTarget(GL gl, int width, int height, bool color = true, bool depth = true)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        // Attach adds to whichever framebuffer is bound, so this comes before it; the new target
        // is still bound when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (color)
        {
            Texture = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        }
        else
        {
            // The draw and read buffers default to the first colour attachment; left so with none
            // there, OpenGL 3.3 would count the framebuffer as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (depth)
        {
            DepthTexture = Attach(FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, GLEnum.Nearest);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public uint Framebuffer { get; }
    /// <summary>
    /// Zero when the target was made without colour.
    /// </summary>
    public uint Texture { get; }
    public uint DepthTexture { get; }

    /// <summary>A depth-only target whose texture answers "is this point lit?", smoothly, and repeats.</summary>
    public static RenderTarget ShadowMap(GL gl, int size)
    {
        var map = new RenderTarget(gl, size, size, color: false);
        // Works on the depth texture because Attach left it bound, replacing its nearest, clamped
        // sampling.
        map.SetSampling(GLEnum.Linear, GLEnum.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return map;
    }

    public void Bind() => Bind(new PixelRect(0, 0, Width, Height));

    public void Bind(PixelRect viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
    }

    /// <summary>Binds a part of the target and clears only that.</summary>
    public void Begin(PixelRect viewport, Color color = default)
    {
        Bind(viewport);
        // A clear ignores the viewport but keeps to the scissor box.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        // The mask holds for clears too: after a mode such as Flat, which turns depth writes off,
        // the old depths would stay.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the name 0, so a missing attachment needs no check.
        gl.DeleteTexture(Texture);
        gl.DeleteTexture(DepthTexture);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat storage, PixelFormat format, GLEnum filter)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Width, (uint)Height, 0, format, PixelType.UnsignedByte, null);
        // Only level 0 has storage, and the default minifying filter expects mipmaps, so the
        // texture could not be sampled without this.
        SetSampling(filter, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    void SetSampling(GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}

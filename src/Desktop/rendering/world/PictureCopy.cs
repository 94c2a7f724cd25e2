using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// Copies the still picture into the frame, on a thread and in a context of its own when it is given one, or else on the
/// game's thread. Without a graphics card a copy is done byte by byte by the thread that asks for it, so a thread of its
/// own would let the game's thread draw the movers' shadows meanwhile; but the software renderer is not safe to drive
/// from two threads at once (<see cref="WorldPass"/>). There the depth is copied on the game's thread and the colour
/// drawn, pixel for pixel, so that the renderer's threads fill it while the game's thread goes on.
/// </summary>
sealed class PictureCopy : IDisposable
{
    const ulong NoTimeout = ulong.MaxValue;

    readonly GL gl;
    readonly Quads quads;
    readonly Shader restore;
    readonly SharedContext? context;
    readonly Thread? thread;
    readonly SemaphoreSlim asked = new(0);
    readonly ManualResetEventSlim copied = new();
    readonly (PixelRect From, PixelRect To)[] pieces = new (PixelRect, PixelRect)[StillPicture.MostPieces];
    int count;
    RenderTarget? source, target;
    nint begun, finished;
    bool stopping;

    public PictureCopy(GL gl, Quads quads, SharedContext? context)
    {
        (this.gl, this.quads, this.context) = (gl, quads, context);
        restore = Shader.Load(gl, "quad.vert", "restore.frag");
        if (context is null)
            return;
        thread = new Thread(Run) { Name = "Picture copy", IsBackground = true };
        thread.Start();
        // Until the thread has its context, or has found that it cannot, the copy has nowhere to go.
        copied.Wait();
        if (!stopping)
            return;
        thread.Join();
        thread = null;
    }

    /// <summary>
    /// Whether the copy is made by the thread that asks for it, within <see cref="Begin"/>: its depth byte by byte, and its
    /// colour handed to the renderer's threads, which fill it while this thread goes on.
    /// </summary>
    public bool OnThisThread => thread is null;

    /// <summary>Starts the copy of what the view shows of the picture; <see cref="End"/> must follow before the frame is used.</summary>
    public void Begin(StillPicture still, RenderTarget frame, PixelRect view)
    {
        count = still.Pieces(view, pieces);
        if (thread is null)
        {
            Copy(still.Picture.Framebuffer, frame.Framebuffer, ClearBufferMask.DepthBufferBit);
            Draw(still, frame, view);
            return;
        }
        (source, target) = (still.Picture, frame);
        // What the picture and the frame were last drawn with must be finished before the copy reads and writes them.
        begun = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        copied.Reset();
        asked.Release();
    }

    public void End()
    {
        if (thread is null)
            return;
        copied.Wait();
        gl.WaitSync(finished, SyncBehaviorFlags.None, NoTimeout);
        gl.DeleteSync(finished);
        gl.DeleteSync(begun);
    }

    public void Dispose()
    {
        if (thread is not null)
        {
            stopping = true;
            asked.Release();
            thread.Join();
        }
        context?.Dispose();
        restore.Dispose();
        asked.Dispose();
        copied.Dispose();
    }

    void Run()
    {
        stopping = !context!.MakeCurrent();
        copied.Set();
        if (stopping)
            return;
        // Framebuffers belong to a context, the textures they show to the share group.
        uint read = gl.GenFramebuffer(), draw = gl.GenFramebuffer();
        while (true)
        {
            asked.Wait();
            if (stopping)
                break;
            gl.ClientWaitSync(begun, 0u, NoTimeout);
            Attach(FramebufferTarget.ReadFramebuffer, read, source!);
            Attach(FramebufferTarget.DrawFramebuffer, draw, target!);
            Copy(read, draw, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            finished = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
            copied.Set();
        }
        gl.DeleteFramebuffer(read);
        gl.DeleteFramebuffer(draw);
        context.Release();
    }

    void Attach(FramebufferTarget binding, uint framebuffer, RenderTarget texture)
    {
        gl.BindFramebuffer(binding, framebuffer);
        gl.FramebufferTexture2D(binding, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Texture, 0);
        gl.FramebufferTexture2D(binding, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture.DepthTexture, 0);
    }

    void Copy(uint read, uint draw, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, read);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, draw);
        foreach (var (from, to) in pieces.AsSpan(0, count))
        {
            gl.BlitFramebuffer(from.Left, from.Bottom, from.Right, from.Top, to.Left, to.Bottom, to.Right, to.Top,
                buffers, BlitFramebufferFilter.Nearest);
        }
    }

    // The renderer's threads share the colour's pixels. A drawing that wrote the depth as well (through gl_FragDepth) kept
    // them busy for some 2.2 ms, against some 1.2 for the colour alone, so the depth is still copied.
    void Draw(StillPicture still, RenderTarget frame, PixelRect view)
    {
        var whole = view.RelativeTo(view);
        frame.Bind(whole);
        gl.Flat();
        restore.Use();
        restore.SetTexture("picture", 0, still.Picture.Texture);
        foreach (var (from, to) in pieces.AsSpan(0, count))
        {
            restore.Set("shift", from.Left - to.Left, from.Bottom - to.Bottom);
            quads.Draw(restore, [to], whole.Corner, whole.Size);
        }
        // Handed on at once, so that they fill it while this thread draws the movers' shadow map.
        gl.Flush();
    }
}

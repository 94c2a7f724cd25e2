using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Draws whole frames of a stage: the world, then the UI at the window's full resolution.</summary>
sealed class Renderer : IDisposable
{
    const int FramesBetweenCleanups = 3600;
    // Counted in frames, which a busy machine draws fewer of a second: the first seconds in a location, whose frames are
    // the slowest, also free the most of what was taken once.
    const int FramesBetweenHandBacks = 30;

    static readonly Color Backdrop = Color.Hex(0x2E2A5E);
    static readonly Vector4 Dimming = new(0.08f, 0.07f, 0.18f, 0.55f);

    readonly GL gl;
    readonly GameWindow window;
    readonly MeshDrawer drawer;
    readonly Quads quads;
    readonly ModelPainter models;
    readonly UiPass ui;
    // Kept, since a method group would make a new delegate every frame.
    readonly Action<WorldDepth> drawInWorld;
    readonly Action mendUi;
    readonly Action tickAhead;
    Stage? aheadStage;
    Action? aheadTick;
    readonly Shader fill;
    readonly HandingBack handingBack = new();
    // Made on the second frame, or on the first that has a world: the loading screen has none, and comes sooner without
    // the world's shaders.
    WorldPass? world;
    Stage? prepared;
    int frames;

    public Renderer(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        drawer = new MeshDrawer(gl);
        quads = new Quads(gl);
        models = new ModelPainter(gl, drawer);
        ui = new UiPass(gl, models, quads);
        drawInWorld = ui.DrawInWorld;
        mendUi = ui.Mend;
        tickAhead = () =>
        {
            aheadTick!();
            Prepare(aheadStage!);
        };
        fill = Shader.Load(gl, "quad.vert", "color.frag");
    }

    WorldPass World => world ??= new WorldPass(gl, drawer, quads, window.ShareContext);

    /// <summary>
    /// Does the part of the next frame that draws nothing: the poses, what moves and what stands still, and the UI's
    /// layout. Called after the next frame's tick ahead (see <see cref="Draw"/>), it runs while the renderer's threads
    /// still fill this frame's pixels; otherwise <see cref="Draw"/> does it first.
    /// </summary>
    /// <param name="settle">As for <see cref="Draw"/>.</param>
    public void Prepare(Stage stage, bool settle = false)
    {
        stage.MakeCurrent();
        var camera = Camera.Main;
        // A figure out of sight keeps its joints where they were, and so costs the scene's following nothing either.
        stage.System<AnimatorSystem>().ApplyPoses(camera is null ? null : World.Sight(camera, settle));
        if (camera is not null)
            World.Track(settle);
        ui.Prepare();
        prepared = stage;
    }

    /// <summary>Draws at the stage's <see cref="Screen.Size"/>.</summary>
    /// <param name="settle">Takes as long as the best picture needs, for a screenshot.</param>
    /// <param name="ahead">
    /// The next frame's tick, for a loop that falls behind, with <see cref="Prepare"/> after it. Without a graphics card
    /// they run once the world is in the window and before the kept UI is laid over it, which waits for the renderer's
    /// threads to finish all that came before; they then fill those pixels while this thread ticks.
    /// </param>
    public void Draw(Stage stage, uint framebuffer, bool settle = false, Action? ahead = null)
    {
        if (prepared != stage || settle)
            Prepare(stage, settle);
        prepared = null;
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        WorldDepth? depth = null;
        ui.Begin(settle);
        if (Camera.Main is { } camera)
            depth = World.Draw(camera, framebuffer, width, height, settle, mendUi, drawInWorld);
        else
        {
            ui.Mend();
            Clear(framebuffer, width, height);
            if (frames > 0)
                _ = World;
        }
        bool dim = !stage.HasFocus;
        if (ahead is not null)
        {
            (aheadStage, aheadTick) = (stage, ahead);
            ui.Draw(framebuffer, depth, tickAhead);
            (aheadStage, aheadTick) = (null, null);
        }
        else
            ui.Draw(framebuffer, depth);
        if (dim)
            Dim();
        if (++frames % FramesBetweenCleanups == 0)
            drawer.DropUnused();
        if (frames % FramesBetweenHandBacks == 0)
            handingBack.Start();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[fill, ui, models, world, quads, drawer])
            owned?.Dispose();
    }

    // The driver frees most of what it takes for a frame and takes it again for the next; what it took only once, its
    // compiler above all, would otherwise stay with the process for good.
    sealed class HandingBack : IThreadPoolWorkItem
    {
        volatile bool running;

        public void Start()
        {
            if (running)
                return;
            running = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            NativeHeap.HandBack();
            running = false;
        }
    }

    void Clear(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Flat();
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Dim()
    {
        gl.Blended(test: DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        fill.Use();
        fill.Set("color", Dimming);
        quads.Fill(fill, PixelRect.Sized(1, 1));
    }
}

using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Draws a stage's world: the still picture, the movers over it, and the result stretched over the window.</summary>
sealed class WorldPass : IDisposable
{
    // While a camera zooms, a picture may be stretched by up to this much before it is painted anew.
    const float MostStretch = 1.4f;

    readonly GL gl;
    readonly Quads quads;
    readonly SceneTracker scene = new();
    readonly Shadows shadows;
    readonly StillPicture still;
    readonly MoverPass movers;
    readonly PictureCopy copy;
    readonly Shader present;
    readonly Shader smooth;
    readonly Shader unscaled;
    readonly bool isSoftware;
    RenderTarget frame;
    float pixelsPerUnit;
    readonly CameraSight sight = new();
    readonly Func<Bounds, bool> inSight;
    float lastWanted;

    /// <param name="copyContext">Makes the context that the picture is copied with on a thread of its own.</param>
    public WorldPass(GL gl, MeshDrawer drawer, Quads quads, Func<SharedContext?> copyContext)
    {
        inSight = sight.Reaches;
        (this.gl, this.quads) = (gl, quads);
        string device = gl.GetStringS(StringName.Renderer);
        isSoftware = ((string[])["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"]).Any(device.Contains);
        // The software renderer, before it reads or writes a texture outside of drawing (as a copy does), looks through
        // the drawing that every context has queued, with no lock against the threads that queue it: a copy on a thread
        // of its own read what the game's thread had just freed, and crashed. There it is done on the game's thread.
        copy = new PictureCopy(gl, quads, isSoftware ? null : copyContext());
        shadows = new Shadows(gl, drawer, scene);
        still = new StillPicture(gl, drawer, quads, scene, shadows);
        movers = new MoverPass(gl, drawer, scene, shadows, still);
        present = Shader.Load(gl, "quad.vert", "present.frag");
        smooth = Shader.Load(gl, "quad.vert", "smooth.frag");
        unscaled = Shader.Load(gl, "quad.vert", "unscaled.frag");
        frame = new RenderTarget(gl, 1, 1);
    }

    /// <summary>
    /// Whether a box, or its shadow, may be seen in the picture that the camera is about to show, once grown by as far as
    /// a pose may carry a part of a figure; null where everything must be posed, as for a settled picture.
    /// </summary>
    public Func<Bounds, bool>? Sight(Camera camera, bool settle)
    {
        if (settle)
            return null;
        sight.Update(camera);
        return inSight;
    }

    /// <summary>Sorts what moves from what stands still, before each <see cref="Draw"/>.</summary>
    /// <param name="settle">Treats whatever may stand still as if it had done so for long.</param>
    public void Track(bool settle) => scene.Update(Scenery.Current, settle);

    /// <param name="settle">Takes as long as the best picture needs, for a screenshot.</param>
    /// <param name="meanwhile">
    /// Drawing of other framebuffers, done once the picture's copy is under way: without a graphics card the copy is done
    /// byte by byte on this thread, while the renderer's threads finish what was handed to them before.
    /// </param>
    /// <param name="inFrame">
    /// Draws into the frame, bound at the window's size, before it goes into the window: called only when the frame shows
    /// the window pixel for pixel. What it draws is tested against the frame's own depth, which saves reading that depth
    /// as a texture afterwards; without a graphics card, reading it would wait for the frame's copy into the window.
    /// </param>
    public WorldDepth Draw(Camera camera, uint framebuffer, int width, int height, bool settle, Action meanwhile,
        Action<WorldDepth> inFrame)
    {
        var settings = GraphicsSettings.Current;
        // In steps, because each new scale repaints everything.
        var size = new Vector2(width, height) * (MathF.Round(settings.RenderScale * 8) / 8);
        Resize((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
        bool unhurried = settle || !isSoftware;
        float wanted = size.Y / (2 * camera.Size);
        ChooseScale(wanted, unhurried);

        var projection = new Projection(camera.Owner.Rotation, pixelsPerUnit);
        var shown = size * (pixelsPerUnit / wanted);
        var corner = Vector3.Transform(camera.ScreenToWorld(new Vector2(0, height)), projection.ToSheet).AsVector2();
        bool unstretched = shown == new Vector2(width, height);
        if (unstretched)
            corner = Vector2.Round(corner);
        var view = PixelRect.Covering(new Bounds(new(corner, 0), new(corner + shown, 0)));

        shadows.Update(camera.Lighting, ShadowDensity(camera.Size, settings.Shadows));
        var look = new Look(projection, shadows.Sun, camera.Lighting, settings.AntiAliasing, settings.PostProcessing);
        // The margins of the bands painted in a frame cost the same however small the view, the rest grows with it.
        still.Update(look, view, budget: unhurried ? float.PositiveInfinity : 0.25f + 0.25f * size.Y / 720);
        // The fans' looks and the movers' shadow map need nothing of the frame, so they are drawn while the picture is
        // copied into it: on the copy's own thread, or else while the renderer's threads fill the colour handed to them.
        copy.Begin(still, frame, view);
        if (copy.OnThisThread)
        {
            PrepareMovers(look, view, settings.Shadows);
            meanwhile();
        }
        else
        {
            meanwhile();
            PrepareMovers(look, view, settings.Shadows);
        }
        copy.End();
        movers.Draw(frame, look, view, Scenery.Current.Swarms);
        var depth = new WorldDepth(frame.DepthTexture, projection.ToSheet * Matrix4x4.CreateTranslation(-view.Left, -view.Bottom, 0)
            * Matrix4x4.CreateScale(1f / frame.Width, 1f / frame.Height, 1));
        if (unstretched)
        {
            frame.Bind(view.RelativeTo(view));
            inFrame(depth);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Flat();
        // Drawn rather than blitted: without a graphics card, the smoothing that reads the frame next would wait for a blit.
        Present(unstretched ? unscaled : present, [view.RelativeTo(view)], corner - view.Corner, shown);
        if (settings.AntiAliasing)
            Present(smooth, movers.Covered.Strips(), corner - view.Corner, shown);
        // The UI that follows does not wait for these pixels, and they need not wait for it.
        gl.Flush();
        return depth;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[copy, shadows, still, movers, present, unscaled, smooth, frame])
            owned.Dispose();
    }

    void PrepareMovers(in Look look, PixelRect view, ShadowQuality quality)
    {
        movers.Prepare(look, view, Scenery.Current.Swarms);
        movers.Cast(look, view, quality);
    }

    // Halved in steps as the view widens, so that the map always spans it and a small zoom keeps what is drawn.
    static float ShadowDensity(float cameraSize, ShadowQuality quality) =>
        Math.Min(32, MathF.Pow(2, MathF.Floor(MathF.Log2(320 / cameraSize)))) / (quality == ShadowQuality.Low ? 1.5f : 1);

    void Resize(int width, int height)
    {
        if (frame.Width == width && frame.Height == height)
            return;
        frame.Dispose();
        frame = new RenderTarget(gl, width, height);
        still.Resize(width, height);
    }

    void ChooseScale(float wanted, bool unhurried)
    {
        if (unhurried || wanted == lastWanted || wanted > pixelsPerUnit * MostStretch)
            pixelsPerUnit = wanted;
        else if (wanted < pixelsPerUnit)
            pixelsPerUnit = wanted / MostStretch;
        lastWanted = wanted;
    }

    void Present(Shader shader, ReadOnlySpan<PixelRect> rects, Vector2 corner, Vector2 shown)
    {
        shader.Use();
        shader.SetTexture("frame", 0, frame.Texture);
        shader.Set("texel", Vector2.One / frame.Size);
        quads.Draw(shader, rects, corner, shown);
    }
}

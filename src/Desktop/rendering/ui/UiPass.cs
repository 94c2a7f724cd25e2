using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Draws the UI's quads over the world, in as few batches as their textures and clips allow.</summary>
sealed class UiPass : IDisposable
{
    // In world units: how far a sign may seem to lie under its floor, given that depth is only known pixel by pixel.
    const float DepthTolerance = 0.04f;

    readonly GL gl;
    readonly Shader plain, painted, placed, keptPicture;
    readonly ModelPictures models;
    readonly Quads rectangles;
    readonly KeptLayer kept;
    readonly StreamedVertices<Vertex> quads;
    readonly List<Vertex> vertices = [];
    StampAtlas atlas;
    Batch batch;
    WorldDepth? depth;
    DrawList? shown;

    // What the quads may change: all of the frame, or a part of the kept picture that is painted anew.
    PixelRect region;

    // The panels in the world are drawn into the world's frame this time, or are being drawn there now.
    bool drawnInFrame, inFrame;

    // Where the screen's own quads begin, after the panels in the world: found by Begin for the frame.
    int firstOver;

    // Whether Mend paints all of the screen's UI again this frame.
    bool afresh;

    public UiPass(GL gl, ModelPainter painter, Quads rectangles)
    {
        this.gl = gl;
        this.rectangles = rectangles;
        plain = Shader.Load(gl, "ui.vert", "ui.frag");
        painted = Shader.Load(gl, "ui.vert", "painted.frag");
        placed = Shader.Load(gl, "placed.vert", "ui.frag");
        keptPicture = Shader.Load(gl, "quad.vert", "kept.frag");
        kept = new KeptLayer(gl);
        models = new ModelPictures(gl, painter, Shrink);
        atlas = NewAtlas(Canvas.DesignSize);
        quads = new(gl, [2, 2, 4, 3]);
    }

    /// <summary>Lays the UI out as it looks now, for the next <see cref="Begin"/>.</summary>
    public void Prepare() => shown = UiSystem.Current.Draw();

    /// <summary>
    /// Paints the pictures of models that the frame's UI shows, first of all, and hands them to the renderer's threads:
    /// without a graphics card, a drawing that reads a picture still being painted waits until it is finished, so they
    /// are read only in <see cref="Mend"/>, which follows once the world's copy is under way. It binds framebuffers of
    /// its own.
    /// </summary>
    /// <param name="afresh">Paints all of the screen's UI again rather than what changed, as a check on the kept picture.</param>
    public void Begin(bool afresh)
    {
        if (models.Prepare(CollectionsMarshal.AsSpan(shown!.Quads)))
            gl.Flush();
        if (atlas.Size.X != AtlasWidth(Screen.Size))
        {
            atlas.Dispose();
            atlas = NewAtlas(Screen.Size);
        }
        depth = null;
        firstOver = FirstOver();
        this.afresh = afresh;
    }

    /// <summary>
    /// Paints the changed cells of the kept picture, after <see cref="Begin"/> and before the world is put in the window,
    /// so that without a graphics card putting the picture over the world never waits for the world's pixels. It binds
    /// a framebuffer of its own.
    /// </summary>
    public void Mend()
    {
        var over = CollectionsMarshal.AsSpan(shown!.Quads)[firstOver..];
        if (over.IsEmpty)
            return;
        Mend(over, (int)Screen.Size.X, (int)Screen.Size.Y, afresh);
        // What is drawn next is not to be cut to the last cell mended.
        gl.Disable(EnableCap.ScissorTest);
        gl.Flush();
    }

    /// <summary>
    /// Draws the panels in the world into the world's frame, bound at the window's size, after <see cref="Begin"/>. Those
    /// on floors and walls pass the frame's depth test, where reading its depth as a texture after the frame is put in the
    /// window would wait for that, without a graphics card.
    /// </summary>
    public void DrawInWorld(WorldDepth worldDepth)
    {
        // The frame's alpha marks the movers for smoothing, and a floor mark is no mover.
        gl.ColorMask(true, true, true, false);
        DrawPanelsInWorld(worldDepth, inFrame: true);
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.ScissorTest);
        drawnInFrame = true;
    }

    /// <summary>Draws the UI over the world in the framebuffer, after <see cref="Begin"/>.</summary>
    /// <param name="meanwhile">
    /// Work of this thread's own, done once all that the UI lays over is handed to the renderer's threads and before the
    /// kept picture is put over it: without a graphics card, that waits until all that came before it is drawn. It may
    /// lay out the next frame's UI, as nothing after it reads this frame's.
    /// </param>
    public void Draw(uint framebuffer, WorldDepth? worldDepth, Action? meanwhile = null)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (!drawnInFrame)
        {
            DrawPanelsInWorld(worldDepth, inFrame: false);
            // The panels in the world are handed to the renderer's threads while the kept picture is put over them.
            gl.Flush();
        }
        drawnInFrame = false;
        bool over = firstOver < shown!.Quads.Count;
        if (meanwhile is not null)
        {
            gl.Flush();
            meanwhile();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }
        if (over)
        {
            Premultiplied();
            keptPicture.Use();
            keptPicture.SetTexture("picture", 0, kept.Picture!.Texture);
            rectangles.Draw(keptPicture, kept.Covered, Vector2.Zero, new(width, height));
        }
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[plain, painted, placed, keptPicture, models, atlas, kept])
            owned.Dispose();
        quads.Dispose();
    }

    // Panels in the world, drawn first, move with the camera; the screen's own come last and have no depth.
    int FirstOver()
    {
        var quads = CollectionsMarshal.AsSpan(shown!.Quads);
        int first = quads.Length;
        while (first > 0 && !InTheWorld(quads[first - 1]))
            first--;
        return first;
    }

    void DrawPanelsInWorld(WorldDepth? worldDepth, bool inFrame)
    {
        (depth, this.inFrame, region) = (worldDepth, inFrame, PixelRect.Sized((int)Screen.Size.X, (int)Screen.Size.Y));
        BeginQuads();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(shown!.Quads)[..firstOver])
            Add(quad);
        Flush();
        this.inFrame = false;
    }

    // Paints again the cells of the kept picture whose quads changed, with every quad that reaches into them.
    void Mend(ReadOnlySpan<Quad> over, int width, int height, bool afresh)
    {
        kept.Update(over, width, height, afresh);
        BeginQuads();
        foreach (var rect in kept.Repainted)
        {
            region = rect;
            for (int i = 0; i < over.Length; i++)
            {
                if (kept.Touches(i, rect))
                    Add(over[i]);
            }
            Flush();
        }
    }

    // Draws the larger picture over the whole of the smaller one as a quad of the UI, whose shader and state the frame's UI
    // uses anyway: the software renderer would otherwise make code of its own for the copy, which costs the first frame
    // tens of milliseconds. At half the size each pixel is the mean of four.
    void Shrink(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        BeginQuads();
        gl.Scissor(0, 0, (uint)to.Width, (uint)to.Height);
        plain.Use();
        plain.Set("window", to.Size);
        plain.SetTexture("picture", 0, from.Texture);
        // The vertex shader turns y down; the rows of both pictures run bottom up.
        var (w, h) = (to.Size.X, to.Size.Y);
        ReadOnlySpan<Vertex> corners =
        [
            new(new(0, 0), new(0, 1), Color.White, default), new(new(w, 0), new(1, 1), Color.White, default),
            new(new(w, h), new(1, 0), Color.White, default), new(new(0, 0), new(0, 1), Color.White, default),
            new(new(w, h), new(1, 0), Color.White, default), new(new(0, h), new(0, 0), Color.White, default),
        ];
        quads.Fill(corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Length);
        gl.Disable(EnableCap.ScissorTest);
    }

    static bool InTheWorld(in Quad quad) => quad.InWorld || quad.A.Position.Z != 0 || quad.C.Position.Z != 0;

    void BeginQuads()
    {
        Premultiplied();
        gl.Enable(EnableCap.ScissorTest);
        quads.Bind();
    }

    void Premultiplied()
    {
        gl.Flat();
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    static int AtlasWidth(Vector2 window) => window.Y > 1200 ? 4096 : 2048;

    // Half as high as wide: a long game at 720 pixels fills about a thousand rows in its first minute and then hardly more,
    // and a full square would hold 16 MB of the software renderer's memory for rows that are seldom reached.
    StampAtlas NewAtlas(Vector2 window) => new(gl, AtlasWidth(window), AtlasWidth(window) / 2);

    void Add(in Quad quad)
    {
        bool isModel = ModelPictures.Paints(quad.Stamp);
        uint texture = isModel ? models.TextureOf(quad.Stamp) : atlas.Texture;
        var next = new Batch(texture, quad.Clip, quad.InWorld && depth is not null);
        if (next != batch)
            Flush();
        batch = next;

        // A model's picture has its rows bottom up.
        var (start, perTexel) = isModel
            ? (Vector2.UnitY, new Vector2(1, -1) / quad.Stamp.Size)
            : (Locate(quad.Stamp) / atlas.Size, Vector2.One / atlas.Size);
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
        {
            vertices.Add(new(corner.Position.AsVector2(), start + corner.Texel * perTexel, corner.Color,
                batch.InWorld ? InDepthTexture(corner.Position) : default));
        }
    }

    Vector2 Locate(in Stamp stamp)
    {
        if (atlas.Find(stamp) is { } corner)
            return corner;
        Flush();
        atlas.Clear();
        return atlas.Find(stamp)!.Value;
    }

    Vector3 InDepthTexture(Vector3 position)
    {
        var camera = Camera.Main!;
        var (point, forward) = (camera.ScreenToWorld(position.AsVector2()), camera.Owner.Forward);
        point += forward * (position.Z - DepthTolerance - Vector3.Dot(point, forward));
        return Vector3.Transform(point, depth!.Value.WorldToTexture);
    }

    void Flush()
    {
        if (vertices.Count == 0)
            return;
        var shader = !batch.InWorld ? plain : inFrame ? placed : painted;
        shader.Use();
        shader.Set("window", Screen.Size);
        shader.SetTexture("picture", 0, batch.Texture);
        if (shader == painted)
            shader.SetTexture("worldDepth", 1, depth!.Value.Texture);
        if (shader == placed)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
        }
        else
            gl.Disable(EnableCap.DepthTest);
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        var scissor = new PixelRect((int)min.X, (int)(Screen.Size.Y - max.Y), (int)max.X, (int)(Screen.Size.Y - min.Y)).Within(region);
        gl.Scissor(scissor.Left, scissor.Bottom, (uint)Math.Max(0, scissor.Width), (uint)Math.Max(0, scissor.Height));
        quads.Fill(CollectionsMarshal.AsSpan(vertices));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }

    readonly record struct Batch(uint Texture, Area Clip, bool InWorld);

    readonly record struct Vertex(Vector2 Pixel, Vector2 Uv, Color Color, Vector3 InDepthTexture);
}

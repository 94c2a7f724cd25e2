using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// The finished picture of everything that stands still, with its depth. A tile is painted once, with every costly
/// effect, and from then on only copied; a change repaints the pixels it touches. So a full warehouse costs a frame no
/// more than an empty field does, even without a graphics card.
/// </summary>
sealed class StillPicture(GL gl, MeshDrawer drawer, Quads quads, SceneTracker scene, Shadows shadows) : IDisposable
{
    const int TileSize = 192;

    // How far glow and contact shade reach, in pixels. A tile is drawn with this much of its neighbours.
    const int Margin = 16;
    const int GlowCell = 4;

    // How far beyond the view tiles are painted ahead of a moving camera.
    const int LookAhead = 96;

    // A whole tile painted with care would cost one frame several times what the others do, so that is done in bands
    // of whole rows, as many as the budget pays for. Each band is drawn with the margin above and below it, so none is
    // thinner than this.
    const int LeastBand = 24;

    const int Padded = TileSize + 2 * Margin;

    // Each band costs the game's thread a walk over the still meshes and a draw of every one that reaches into it, however
    // few its pixels, so a frame that brings many tiles into view stops painting ahead once it has spent this long.
    static readonly TimeSpan BandTime = TimeSpan.FromMilliseconds(2);

    readonly RenderTarget scratch = new(gl, 2 * Padded, 2 * Padded);
    readonly RenderTarget gathered = new(gl, Padded / GlowCell, Padded / GlowCell, depth: false);
    readonly Shader lit = Shader.Load(gl, "lit.vert", "still.frag");
    readonly Shader gather = Shader.Load(gl, "quad.vert", "gather.frag");
    readonly Shader finish = Shader.Load(gl, "quad.vert", "finish.frag");
    readonly List<TileGrid.Tile> tiles = [];
    readonly List<Drawable> drawables = [];
    TileGrid grid = new(TileSize, 1, 1);
    RenderTarget picture = new(gl, 1, 1);
    Look look;
    long updateStarted;

    public void Resize(int width, int height)
    {
        var cells = PixelRect.Sized(width + 2 * LookAhead, height + 2 * LookAhead).Cells(TileSize);
        grid = new TileGrid(TileSize, cells.Width + 1, cells.Height + 1);
        picture.Dispose();
        picture = new RenderTarget(gl, grid.Width, grid.Height);
    }

    /// <param name="budget">How many tiles' worth of pixels may be painted with care; the rest of the view is hurried.</param>
    public void Update(in Look newLook, PixelRect view, float budget)
    {
        if (look != newLook)
            grid.InvalidateAll();
        else
            InvalidateChanged();
        look = newLook;
        updateStarted = Stopwatch.GetTimestamp();
        // However small the view, a frame pays for the thinnest band.
        budget = Math.Max(budget, (float)(LeastBand + 2 * Margin) / Padded);

        grid.Claim(view.Grown(LookAhead), tiles);
        foreach (var tile in tiles)
        {
            if (tile.Area.Overlaps(view))
                Paint(tile, tile.Stale, ref budget);
        }
        foreach (var tile in tiles)
        {
            if (tile.Area.Overlaps(view))
                PaintBands(tile, roughOnly: true, ref budget);
        }
        foreach (var tile in tiles)
            PaintBands(tile, roughOnly: false, ref budget);
    }

    /// <summary>Copies the view's colour and depth to the corner of the target.</summary>
    /// <summary>The most pieces that a view lies in: the picture wraps around.</summary>
    public const int MostPieces = 4;

    public RenderTarget Picture => picture;

    /// <summary>Where the view lies in the picture, and where each piece goes in a frame of the view's size.</summary>
    /// <returns>How many pieces there are.</returns>
    /// <remarks>Each copy has a cost of its own that outweighs its pixels, which tile by tile made the copy three times as slow.</remarks>
    public int Pieces(PixelRect view, Span<(PixelRect From, PixelRect To)> pieces)
    {
        int count = 0;
        for (int bottom = view.Bottom; bottom < view.Top;)
        {
            int row = TileGrid.Wrap(bottom, picture.Height), top = Math.Min(view.Top, bottom + picture.Height - row);
            for (int left = view.Left; left < view.Right;)
            {
                int column = TileGrid.Wrap(left, picture.Width), right = Math.Min(view.Right, left + picture.Width - column);
                var piece = new PixelRect(left, bottom, right, top);
                pieces[count++] = (piece.Moved(column - left, row - bottom), piece.RelativeTo(view));
                left = right;
            }
            bottom = top;
        }
        return count;
    }

    /// <summary>Lets a shader read the picture by pixels measured from the view's corner.</summary>
    public void Bind(Shader reader, PixelRect view)
    {
        reader.SetTexture("picture", 0, picture.Texture);
        reader.SetTexture("pictureDepth", 2, picture.DepthTexture);
        reader.Set("pictureSize", picture.Size);
        reader.Set("viewCorner", view.Corner);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[scratch, gathered, lit, gather, finish, picture])
            owned.Dispose();
    }

    void InvalidateChanged()
    {
        foreach (ref readonly var drawable in scene.Changed)
        {
            var touched = drawable.CastsShadow
                ? shadows.Footprint(drawable.Bounds, FloorUnder(drawable.Bounds), look.Projection)
                : look.Projection.Cover(drawable.Bounds);
            Invalidate(touched);
        }
        foreach (ref readonly var drawable in scene.Recolored)
            Invalidate(look.Projection.Cover(drawable.Bounds));
    }

    void Invalidate(PixelRect touched) => grid.Invalidate(touched.Grown(Margin).Cells(GlowCell).Scaled(GlowCell));

    // The lowest point of the whole world may lie far away, in a valley, and a shadow reaching down to it would repaint
    // much of the view for every small change; only what lies below the shadow's way down can receive it.
    float FloorUnder(Bounds box) => Math.Min(scene.Ground.Under(shadows.Slid(box, scene.Floor)), box.Min.Y);

    /// <summary>
    /// Paints with care what is left of the tile's rough part, or of all it lacks, from the bottom up in bands of whole
    /// rows, as many as the budget and the frame's time for bands pay for.
    /// </summary>
    void PaintBands(TileGrid.Tile tile, bool roughOnly, ref float budget)
    {
        while (true)
        {
            if (float.IsFinite(budget) && Stopwatch.GetElapsedTime(updateStarted) > BandTime)
                return;
            var part = roughOnly ? tile.Rough : tile.Stale.Including(tile.Rough);
            float rows = budget * (Padded * Padded) / (part.Width + 2 * Margin) - 2 * Margin;
            if (part.IsEmpty || rows < Math.Min(part.Height, LeastBand))
                return;
            // Glow is gathered in cells counted from the band's corner, which must lie on the cells of the whole picture.
            int height = rows >= part.Height ? part.Height : (int)rows / GlowCell * GlowCell;
            Paint(tile, part with { Top = part.Bottom + height }, ref budget);
        }
    }

    void Paint(TileGrid.Tile tile, PixelRect part, ref float budget)
    {
        if (part.IsEmpty)
            return;
        bool hurried = budget <= 0;
        int samples = look.AntiAliasing && !hurried ? 2 : 1;
        var padded = part.Grown(Margin);
        budget -= (float)padded.Width * padded.Height / (Padded * Padded);

        DrawWorld(padded, samples);
        if (look.PostProcessing)
            Gather(padded, samples);
        Finish(tile.InTexture(part), part.RelativeTo(padded), samples);
        tile.Painted(part, roughly: hurried && look.AntiAliasing);
    }

    void DrawWorld(PixelRect rect, int samples)
    {
        drawables.Clear();
        var bounds = Bounds.Empty;
        foreach (ref readonly var drawable in scene.Still)
        {
            if (!look.Projection.Cover(drawable.Bounds).Overlaps(rect))
                continue;
            drawables.Add(drawable);
            bounds = bounds.Including(drawable.Bounds);
        }
        if (!bounds.IsEmpty)
            shadows.Prepare(look.Projection.Carry(rect, bounds, shadows.Sun));

        scratch.Begin(rect.RelativeTo(rect).Scaled(samples), look.Lighting.Background.WithAlpha(0));
        lit.Light(look.Lighting, look.Projection, rect);
        shadows.BindStill(lit);
        gl.Solid();
        lit.Set("glass", 0f);
        drawer.Draw(CollectionsMarshal.AsSpan(drawables), look.Projection, rect);
        // Glass tints what is behind it, and leaves that surface's share of sun and glow as it is.
        gl.Blended();
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        lit.Set("glass", 1f);
        drawer.Draw(CollectionsMarshal.AsSpan(drawables), look.Projection, rect, glass: true);
    }

    void Gather(PixelRect rect, int samples)
    {
        var cells = rect.RelativeTo(rect).Cells(GlowCell);
        gathered.Bind(cells);
        gl.Flat();
        gather.Use();
        gather.SetTexture("source", 0, scratch.Texture);
        gather.SetTexture("sourceDepth", 2, scratch.DepthTexture);
        gather.Set("samples", samples);
        gather.Set("depthRange", Camera.DepthRange);
        gather.Set("shadeRadius", Math.Min(0.18f * look.Projection.PixelsPerUnit, Margin - 2 * GlowCell));
        quads.Fill(gather, cells);
    }

    void Finish(PixelRect destination, PixelRect source, int samples)
    {
        picture.Bind(destination);
        gl.Flat(writeDepth: true);
        finish.Use();
        finish.SetTexture("source", 0, scratch.Texture);
        finish.SetTexture("sourceDepth", 2, scratch.DepthTexture);
        finish.SetTexture("gathered", 3, gathered.Texture);
        finish.Set("samples", samples);
        finish.Set("effects", look.PostProcessing ? 1 : 0);
        finish.Set("depthRange", Camera.DepthRange);
        quads.Fill(finish, source);
    }
}

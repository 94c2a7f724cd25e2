using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// The world as the sun sees it, in two maps: one of the still world, drawn tile by tile when first asked for and then
/// kept, and a small one of the movers, drawn every frame.
/// </summary>
sealed class Shadows(GL gl, MeshDrawer drawer, SceneTracker scene) : IDisposable
{
    const int TileSize = 128;
    const int StillSize = 2048;
    const int MovingSize = 1024;

    // How far the filter and the offset along the normal reach, in texels.
    const int Reach = 6;

    readonly TileGrid grid = new(TileSize, StillSize / TileSize, StillSize / TileSize);
    readonly RenderTarget stillMap = RenderTarget.ShadowMap(gl, StillSize);
    readonly RenderTarget movingMap = new(gl, MovingSize, MovingSize, color: false);
    readonly Shader shader = Shader.Load(gl, "depth.vert", "depth.frag");
    readonly List<TileGrid.Tile> tiles = [];
    readonly List<Drawable> casters = [];
    Projection sun;
    Quaternion sunRotation;
    Vector2 movingArea;

    /// <summary>The width of a texel of the movers' map, in metres.</summary>
    public float MovingTexel { get; private set; }

    public Projection Sun => sun;

    /// <summary>The way down along the sun's rays, a unit of height at a time.</summary>
    public Vector3 Fall => sun.Forward / Math.Max(-sun.Forward.Y, 0.1f);

    public void Update(Lighting lighting, float texelsPerUnit)
    {
        sunRotation = Rotations.Facing(lighting.SunDirection);
        var before = sun;
        sun = new Projection(sunRotation, texelsPerUnit);
        if (sun != before)
            grid.InvalidateAll();
        foreach (ref readonly var drawable in scene.Changed)
        {
            if (drawable.CastsShadow)
                grid.Invalidate(sun.Cover(drawable.Bounds).Grown(1));
        }
    }

    /// <summary>The pixels of a view on which the shadow of a box can fall, down to the given height.</summary>
    public PixelRect Footprint(Bounds box, float floor, in Projection view)
    {
        var fall = Fall;
        var outline = new Bounds(box.Min.Flat(), box.Max.Flat());
        var cover = view.Cover(box);
        foreach (float height in (ReadOnlySpan<float>)[box.Min.Y, box.Max.Y])
        {
            var shift = Vector3.UnitY * height + fall * Math.Max(height - floor, 0);
            cover = cover.Including(view.Cover(new Bounds(outline.Min + shift, outline.Max + shift)));
        }
        return cover.Grown(ReachIn(view));
    }

    /// <summary>A box and all that its shadow passes through on its way down to the given height.</summary>
    public Bounds Slid(Bounds box, float floor)
    {
        var slide = Fall * Math.Max(box.Max.Y - floor, 0);
        return box.Including(new Bounds(box.Min + slide, box.Max + slide));
    }

    /// <summary>Brings a rectangle of the still map up to date.</summary>
    public void Prepare(PixelRect rect)
    {
        if (rect.IsEmpty)
            return;
        foreach (var tile in grid.Claim(rect.Grown(Reach).AtMost(StillSize - TileSize), tiles))
        {
            if (tile.Stale.IsEmpty)
                continue;
            casters.Clear();
            foreach (ref readonly var drawable in scene.Still)
            {
                if (drawable.CastsShadow && sun.Cover(drawable.Bounds).Overlaps(tile.Stale))
                    casters.Add(drawable);
            }
            stillMap.Begin(tile.InTexture(tile.Stale));
            Cast(CollectionsMarshal.AsSpan(casters), sun, tile.Stale);
            tile.Stale = default;
        }
    }

    /// <summary>Lets a lit shader read the still map.</summary>
    public void BindStill(Shader lit)
    {
        lit.SetTexture("shadowMap", 1, stillMap.DepthTexture);
        lit.Set("toShadow", sun.ToSheet * Matrix4x4.CreateScale(1f / StillSize, 1f / StillSize, 1));
        lit.Set("shadowTexel", 1f / StillSize);
        lit.Set("shadowOffset", 1.5f / sun.PixelsPerUnit);
    }

    /// <summary>Draws the movers' map, and returns the way from the world into it.</summary>
    public Matrix4x4 CastMoving(ReadOnlySpan<Drawable> movers)
    {
        // Always coarser than the still map, which makes up for its narrower filter.
        Projection projection = sun;
        PixelRect rect;
        do
        {
            projection = new Projection(sunRotation, projection.PixelsPerUnit * 0.7f);
            rect = Cover(movers, projection);
        }
        while (Math.Max(rect.Width, rect.Height) > MovingSize);
        movingMap.Begin(rect.RelativeTo(rect));
        Cast(movers, projection, rect);
        movingArea = rect.Size;
        MovingTexel = 1 / projection.PixelsPerUnit;
        return projection.ToSheet * Matrix4x4.CreateTranslation(-rect.Left, -rect.Bottom, 0);
    }

    public void BindMoving(Shader receiver)
    {
        receiver.SetTexture("casters", 3, movingMap.DepthTexture);
        receiver.Set("shadowArea", movingArea);
    }

    public void Dispose()
    {
        stillMap.Dispose();
        movingMap.Dispose();
        shader.Dispose();
    }

    int ReachIn(in Projection view) => (int)(Reach * view.PixelsPerUnit / sun.PixelsPerUnit);

    static PixelRect Cover(ReadOnlySpan<Drawable> drawables, in Projection projection)
    {
        PixelRect rect = default;
        foreach (ref readonly var drawable in drawables)
            rect = rect.Including(projection.Cover(drawable.Bounds).Grown(Reach));
        return rect;
    }

    void Cast(ReadOnlySpan<Drawable> drawables, in Projection projection, PixelRect rect)
    {
        gl.Solid();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 16);
        shader.Use();
        shader.Set("toClip", projection.ToClip(rect));
        drawer.Draw(drawables, projection, rect);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}

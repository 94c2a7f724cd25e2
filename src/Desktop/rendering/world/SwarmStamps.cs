using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// Draws a swarm whose copies come in few looks. Seen along one fixed direction, a copy looks the same wherever it stands,
/// so each look is painted once a frame, with its depth, into a small sheet, and every copy is set down from there as one
/// rectangle. Without a graphics card a copy's own triangles cost far more than that rectangle's pixels.
/// The looks are painted before the frame's own drawing: when the stamps are set down, the sheet is long finished, and
/// the renderer need not wait for it.
/// </summary>
sealed class SwarmStamps : IDisposable
{
    // Room for a few hundred looks at the play camera; what does not fit is drawn whole.
    const int SheetSize = 128;

    readonly GL gl;
    readonly MeshDrawer drawer;
    readonly RenderTarget sheet;
    readonly Shader stamp;
    readonly StreamedVertices<Corner> rectangles;
    readonly Dictionary<LookKey, int> byLook = [];
    readonly List<Look> looks = [];
    readonly List<MeshInstance> painted = [];
    readonly List<MeshInstance> leftover = [];
    readonly Dictionary<Mesh, (Vector3 Normal, bool Opaque)> meshes = [];
    Mesh? mesh;
    Corner[] corners = new Corner[6 * 256];
    int cornerCount;
    (int X, int Y, int RowHeight) packer;

    public SwarmStamps(GL gl, MeshDrawer drawer)
    {
        (this.gl, this.drawer) = (gl, drawer);
        sheet = new RenderTarget(gl, SheetSize, SheetSize);
        stamp = Shader.Load(gl, "stamp.vert", "stamp.frag");
        rectangles = new(gl, [4, 1]);
    }

    /// <summary>Paints the looks of the copies that lie in the view, with the lit shader in use and lit.</summary>
    public void Paint(Mesh mesh, ReadOnlySpan<MeshInstance> instances, Shader lit, in Projection projection, PixelRect view)
    {
        this.mesh = mesh;
        Collect(mesh, instances, projection, view);
        if (painted.Count > 0)
            PaintLooks(lit, projection);
    }

    /// <summary>
    /// Draws the copies painted last into the frame, which must be bound over the view, with the lit shader in use and set
    /// up for the view; it is left so.
    /// </summary>
    public void Draw(Shader lit, RenderTarget frame, in Projection projection, PixelRect view)
    {
        if (mesh is null)
            return;
        if (painted.Count > 0)
        {
            frame.Bind(view.RelativeTo(view));
            SetDown(view, About(mesh).Opaque && painted.TrueForAll(copy => copy.Color.A >= 1));
            gl.Blended(writeDepth: true);
            lit.Use();
            lit.Set("toClip", projection.ToClip(view));
        }
        if (leftover.Count > 0)
            drawer.DrawInstances(mesh, CollectionsMarshal.AsSpan(leftover));
    }

    public void Dispose()
    {
        sheet.Dispose();
        stamp.Dispose();
        rectangles.Dispose();
    }

    // Sorts the copies in view by look, finds each look a place on the sheet, and lays out a rectangle for each copy.
    void Collect(Mesh mesh, ReadOnlySpan<MeshInstance> instances, in Projection projection, PixelRect view)
    {
        byLook.Clear();
        looks.Clear();
        painted.Clear();
        leftover.Clear();
        cornerCount = 0;
        packer = default;
        var toWorld = projection.ToWorld;
        foreach (ref readonly var instance in instances)
        {
            var cover = projection.Cover(mesh.Bounds.Transformed(instance.World));
            if (!cover.Overlaps(view))
                continue;
            var key = new LookKey(instance);
            if (!byLook.TryGetValue(key, out int index))
            {
                byLook[key] = index = looks.Count;
                looks.Add(NewLook(mesh, instance, projection, toWorld));
            }
            var look = looks[index];
            if (look.Slot.IsEmpty)
                leftover.Add(instance);
            else
                AddCorners(look, Vector3.Transform(instance.World.Translation, projection.ToSheet), view);
        }
    }

    Look NewLook(Mesh mesh, in MeshInstance instance, in Projection projection, in Matrix4x4 toWorld)
    {
        // Its corners' own cover, which is much smaller than its box's: every pixel of it is paid for at every copy.
        var toSheet = instance.World * projection.ToSheet;
        var corners = Bounds.Empty;
        foreach (ref readonly var vertex in mesh.Vertices)
            corners = corners.Including(Vector3.Transform(vertex.Position, toSheet));
        var cover = PixelRect.Covering(corners);
        var slot = Place(cover.Width, cover.Height);
        if (slot.IsEmpty)
            return new Look(default, cover, default, Vector2.Zero);
        // Painted where the sheet shows it: moved across the view by whole pixels, so that its depth and its edges stay.
        var across = Vector3.TransformNormal(new Vector3(slot.Left - cover.Left, slot.Bottom - cover.Bottom, 0), toWorld);
        painted.Add(instance with { World = instance.World * Matrix4x4.CreateTranslation(across) });
        var origin = Vector3.Transform(instance.World.Translation, projection.ToSheet);
        return new Look(slot, cover, origin, Slope(mesh, toSheet));
    }

    // Shelves on the sheet, bottom up.
    PixelRect Place(int width, int height)
    {
        if (packer.X + width > SheetSize)
            packer = (0, packer.Y + packer.RowHeight, 0);
        if (width > SheetSize || packer.Y + height > SheetSize)
            return default;
        var slot = new PixelRect(packer.X, packer.Y, packer.X + width, packer.Y + height);
        packer = (packer.X + width, packer.Y, Math.Max(packer.RowHeight, height));
        return slot;
    }

    /// <summary>
    /// How the depth of a flat look changes across the view, per pixel right and up. A copy stands up to half a pixel
    /// off its place, and keeps to its own plane there, so it neither sinks into what it lies on nor rises off it.
    /// </summary>
    Vector2 Slope(Mesh mesh, in Matrix4x4 toSheet)
    {
        var normal = About(mesh).Normal;
        if (normal == Vector3.Zero)
            return Vector2.Zero;
        var side = Vector3.Normalize(Vector3.Cross(normal, Math.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var across = Vector3.Cross(Vector3.TransformNormal(side, toSheet), Vector3.TransformNormal(Vector3.Cross(normal, side), toSheet));
        // Seen edge on, it covers too few pixels to matter.
        if (Math.Abs(across.Z) < 1e-3f * across.Length())
            return Vector2.Zero;
        return new Vector2(-across.X, -across.Y) / across.Z;
    }

    (Vector3 Normal, bool Opaque) About(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var about))
        {
            bool opaque = true;
            foreach (ref readonly var vertex in mesh.Vertices)
                opaque &= vertex.Color >> 24 == 255;
            meshes[mesh] = about = (PlaneOf(mesh), opaque);
        }
        return about;
    }

    // The normal of a mesh whose faces all lie in parallel planes, or zero.
    static Vector3 PlaneOf(Mesh mesh)
    {
        var (sum, total) = (Vector3.Zero, 0f);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var face = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            (sum, total) = (sum + face, total + face.Length());
        }
        return total > 0 && sum.Length() > 0.999f * total ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    void AddCorners(in Look look, Vector3 origin, PixelRect view)
    {
        var offset = origin - look.Origin;
        var moved = new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y));
        var off = moved - offset.AsVector2();
        float depth = offset.Z + Vector2.Dot(look.Slope, off);
        var at = look.Cover.Corner + moved - view.Corner;
        if (cornerCount + 6 > corners.Length)
            Array.Resize(ref corners, corners.Length * 2);
        var size = look.Slot.Size;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            corners[cornerCount++] = new Corner(at + corner * size, look.Slot.Corner + corner * size, depth);
    }

    void PaintLooks(Shader lit, in Projection projection)
    {
        sheet.Begin(new PixelRect(0, 0, SheetSize, packer.Y + packer.RowHeight));
        sheet.Bind();
        gl.Solid();
        lit.Set("toClip", projection.ToClip(PixelRect.Sized(SheetSize, SheetSize)));
        drawer.DrawInstances(mesh!, CollectionsMarshal.AsSpan(painted));
    }

    // Where no copy lets anything show through, blending would only cost time.
    void SetDown(PixelRect view, bool opaque)
    {
        if (opaque)
            gl.Solid();
        else
            gl.Blended(writeDepth: true);
        gl.Disable(EnableCap.CullFace);
        stamp.Use();
        stamp.SetTexture("colors", 4, sheet.Texture);
        stamp.SetTexture("depths", 5, sheet.DepthTexture);
        stamp.Set("shown", new Vector2(view.Width, view.Height));
        rectangles.Bind();
        rectangles.Fill(corners.AsSpan(0, cornerCount));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)cornerCount);
        gl.Enable(EnableCap.CullFace);
    }

    /// <param name="Slot">Where it is painted on the sheet; empty when the sheet is full.</param>
    /// <param name="Cover">The pixels of the view that it covers where it was painted from.</param>
    /// <param name="Origin">Where the copy that it was painted from stands, in pixels and depth.</param>
    readonly record struct Look(PixelRect Slot, PixelRect Cover, Vector3 Origin, Vector2 Slope);

    /// <summary>All of an instance but where it stands.</summary>
    readonly record struct LookKey(Vector3 X, Vector3 Y, Vector3 Z, Color Color)
    {
        public LookKey(in MeshInstance instance) : this(
            new(instance.World.M11, instance.World.M12, instance.World.M13),
            new(instance.World.M21, instance.World.M22, instance.World.M23),
            new(instance.World.M31, instance.World.M32, instance.World.M33), instance.Color)
        {
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector2 Pixel, Vector2 Texel, float Depth);
}

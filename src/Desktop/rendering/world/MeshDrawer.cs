/*
 * Draws meshes through one instance buffer, which all uploaded meshes share and which is refilled
 * before each draw. Draw sends a copy out at once if it is mirrored or partly outside the
 * rectangle, and otherwise gathers it in its mesh's batch, drawn after the loop. Either way Upload
 * finds or makes the GpuMesh and marks it as used, Prepare binds it and fills the buffer, and
 * DrawRange issues the call. DropUnused goes by those marks, so the time between its calls decides
 * how long an idle mesh is kept.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// Uploads meshes on first use, culls them to a rectangle and draws copies of one mesh in one call, with its coarse
/// twin where the projection makes it small.
/// </summary>
sealed unsafe class MeshDrawer(GL gl) : IDisposable
{
    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly List<GpuMesh> batched = [];
    readonly uint instanceBuffer = gl.GenBuffer();

    /// <summary>Draws the solid triangles, or the see-through ones, with the shader in use.</summary>
    public void Draw(ReadOnlySpan<Drawable> drawables, in Projection projection, PixelRect rect, bool glass = false)
    {
        foreach (ref readonly var drawable in drawables)
        {
            var cover = projection.Cover(drawable.Bounds);
            if (!cover.Overlaps(rect))
                continue;
            var mesh = Upload(drawable.Mesh.For(projection.PixelsPerUnit));
            var chunks = glass ? mesh.Glass : mesh.Solid;
            // Also keeps such a mesh out of the batches, where the first and last chunk are read
            // unchecked.
            if (chunks.Length == 0)
                continue;
            bool mirrored = drawable.Instance.World.GetDeterminant() < 0;
            // Mirroring reverses the winding, so such a copy cannot share a call with the others.
            // Testing chunks only pays where there are several and part of the copy lies outside
            // the rectangle.
            if (mirrored || (chunks.Length > 1 && cover.Within(rect) != cover))
            {
                Prepare(mesh, [drawable.Instance], mirrored);
                DrawVisible(mesh, chunks, drawable.Instance.World * projection.ToSheet, rect);
                continue;
            }
            // Batches are emptied after drawing, so an empty one means that the mesh is not listed
            // yet.
            if (mesh.Batch.Count == 0)
                batched.Add(mesh);
            mesh.Batch.Add(drawable.Instance);
        }
        foreach (var mesh in batched)
        {
            var chunks = glass ? mesh.Glass : mesh.Solid;
            Prepare(mesh, CollectionsMarshal.AsSpan(mesh.Batch));
            // Chunks adjoin, so one range from the first to the last covers them all.
            DrawRange(mesh, chunks[0].Start, chunks[^1].End, mesh.Batch.Count);
            mesh.Batch.Clear();
        }
        batched.Clear();
    }

    /// <summary>
    /// Draws solid and see-through triangles together, without culling, since both lie in the one
    /// index buffer.
    /// </summary>
    public void DrawInstances(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        var uploaded = Upload(mesh);
        Prepare(uploaded, instances);
        DrawRange(uploaded, 0, mesh.Indices.Length, instances.Length);
    }

    /// <summary>Frees the meshes that nothing drew since the last call.</summary>
    public void DropUnused()
    {
        foreach (var (mesh, uploaded) in meshes)
        {
            if (!uploaded.WasUsed)
            {
                uploaded.Dispose();
                // A Dictionary may be enumerated on after a removal, though not after an addition.
                meshes.Remove(mesh);
            }
            uploaded.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    GpuMesh Upload(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = new GpuMesh(gl, mesh, instanceBuffer);
        uploaded.WasUsed = true;
        return uploaded;
    }

    void Prepare(GpuMesh mesh, ReadOnlySpan<MeshInstance> instances, bool mirrored = false)
    {
        // Set for every draw, so that a mirrored copy does not leave its winding to the next.
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(mesh.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Replaces the contents whole; the vertex arrays refer to the buffer itself and so see the
        // new copies.
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Joins neighbouring visible chunks into one call: a hidden chunk ends the run before it, and
    /// the next starts at its end. With 0 to 384, 384 to 768 and 768 to 900, and the middle one
    /// hidden, it draws 0 to 384 and 768 to 900.
    /// </summary>
    void DrawVisible(GpuMesh mesh, GpuMesh.Chunk[] chunks, in Matrix4x4 toSheet, PixelRect rect)
    {
        int start = chunks[0].Start;
        foreach (var chunk in chunks)
        {
            if (PixelRect.Covering(chunk.Bounds.Transformed(toSheet)).Overlaps(rect))
                continue;
            DrawRange(mesh, start, chunk.Start, 1);
            start = chunk.End;
        }
        DrawRange(mesh, start, chunks[^1].End, 1);
    }

    void DrawRange(GpuMesh mesh, int start, int end, int copies)
    {
        // A run is empty where hidden chunks adjoin, or where the first or last is hidden.
        if (end > start)
        {
            // The offset is in bytes: index 384 of a 16-bit buffer lies at byte 768.
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)(end - start),
                mesh.IndexType, (void*)(start * mesh.IndexSize), (uint)copies);
        }
    }
}

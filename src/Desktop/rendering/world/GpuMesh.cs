/*
 * Uploads a mesh once, in the constructor, to buffers tied together by one vertex array, with the
 * indices of the solid triangles ahead of those with see-through corners. Cut then divides each of
 * the two ranges into chunks, whose bounds MeshDrawer tests against the rectangle it draws. The
 * attributes of each copy read from an instance buffer that the caller owns and fills before a
 * draw, so Dispose leaves it alone. Batch and WasUsed are MeshDrawer's own notes, kept here for
 * each mesh.
 */
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// A mesh on the graphics card. Its triangles are cut into short runs with bounds of their own, so that a corner of a
/// large merged mesh can be drawn without paying for the rest.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between chunks: 900 indices are cut into 0
    /// to 384, 384 to 768 and 768 to 900.
    /// </summary>
    const int ChunkIndices = 3 * 128;

    readonly GL gl;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.gl = gl;
        var vertices = mesh.Vertices;
        var (solid, glass) = (new List<int>(mesh.Indices.Length), new List<int>());
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            // The top byte of the AND is 255 only if all three alphas are, so one see-through
            // corner makes the triangle glass: 255, 255 and 127 give 127.
            uint common = vertices[triangle[0]].Color & vertices[triangle[1]].Color & vertices[triangle[2]].Color;
            (common >> 24 == 255 ? solid : glass).AddRange(triangle);
        }
        int[] indices = [.. solid, .. glass];
        Solid = Cut(mesh, indices, 0, solid.Count);
        Glass = Cut(mesh, indices, solid.Count, indices.Length);

        // The vertex array remembers the index buffer bound while it is bound itself, so it has to
        // come first.
        gl.BindVertexArray(VertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        // Most meshes have fewer corners than a 16-bit index can name, and their indices then take half the memory.
        if (vertices.Length <= ushort.MaxValue + 1)
        {
            // With 65,536 vertices the highest index is 65,535, so the cast loses nothing.
            var shortIndices = new ushort[indices.Length];
            for (int i = 0; i < indices.Length; i++)
                shortIndices[i] = (ushort)indices[i];
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shortIndices, BufferUsageARB.StaticDraw);
            (IndexType, IndexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
        }
        else
        {
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            (IndexType, IndexSize) = (DrawElementsType.UnsignedInt, sizeof(int));
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The offsets are bytes into Vertex and must follow its layout, as the locations must
        // follow the shaders' inputs.
        Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, offset: 12);
        Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Attribute<Vertex>(3, 1, VertexAttribPointerType.Float, offset: 28);
        // Each attribute keeps the buffer that is bound when it is set up, so the switch must come
        // between the vertex's attributes and the copy's.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < 5; row++)
        {
            Attribute<MeshInstance>(4 + row, 4, VertexAttribPointerType.Float, offset: 16 * row);
            // Moves on once per copy rather than once per vertex.
            gl.VertexAttribDivisor(4 + row, 1);
        }
    }

    public uint VertexArray { get; }
    public DrawElementsType IndexType { get; }

    /// <summary>The bytes of one index.</summary>
    public int IndexSize { get; }

    public Chunk[] Solid { get; }

    /// <summary>The triangles with see-through corners.</summary>
    public Chunk[] Glass { get; }

    /// <summary>The copies waiting to be drawn in one call.</summary>
    public List<MeshInstance> Batch { get; } = [];

    public bool WasUsed { get; set; }

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// An empty range gives an empty array, which MeshDrawer checks for before it reads the first
    /// chunk.
    /// </summary>
    static Chunk[] Cut(Mesh mesh, int[] indices, int from, int to)
    {
        var chunks = new List<Chunk>();
        for (int start = from; start < to; start += ChunkIndices)
        {
            int end = Math.Min(start + ChunkIndices, to);
            var bounds = Bounds.Empty;
            for (int i = start; i < end; i++)
                bounds = bounds.Including(mesh.Vertices[indices[i]].Position);
            chunks.Add(new Chunk(start, end, bounds));
        }
        return [.. chunks];
    }

    void Attribute<T>(uint index, int size, VertexAttribPointerType type, uint offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        // Bytes are normalized, so 255 reaches the shader as 1; floats arrive as they are.
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>
    /// Start and End count indices, not bytes or triangles, with End exclusive; the bounds are in
    /// the mesh's own space.
    /// </summary>
    public readonly record struct Chunk(int Start, int End, Bounds Bounds);
}

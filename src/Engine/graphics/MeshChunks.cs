namespace Hashyard.Engine;

public static class MeshChunks
{
    /// <summary>Cuts merged scenery into squares of ground, so that the squares out of view are not drawn.</summary>
    public static Mesh[] Chunks(this Mesh mesh, float size = 8)
    {
        var chunks = new OrderedDictionary<(int X, int Z), Chunk>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            var sum = Vector3.Zero;
            foreach (int index in triangle)
                sum += mesh.Vertices[index].Position;
            var square = ((int)MathF.Floor(sum.X / 3 / size), (int)MathF.Floor(sum.Z / 3 / size));
            if (!chunks.TryGetValue(square, out var chunk))
                chunks[square] = chunk = new Chunk(mesh);
            foreach (int index in triangle)
                chunk.Take(index);
        }
        return [.. chunks.Values.Select(chunk => chunk.Build())];
    }

    sealed class Chunk(Mesh source)
    {
        readonly Dictionary<int, int> ownIndexOf = [];
        readonly List<Vertex> vertices = [];
        readonly List<int> indices = [];

        public void Take(int sourceIndex)
        {
            if (ownIndexOf.TryAdd(sourceIndex, vertices.Count))
                vertices.Add(source.Vertices[sourceIndex]);
            indices.Add(ownIndexOf[sourceIndex]);
        }

        public Mesh Build() => new([.. vertices], [.. indices]);
    }
}

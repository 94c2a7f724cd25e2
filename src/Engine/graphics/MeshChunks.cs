/*
 * Sorts a mesh's triangles by the ground square under each one's centre, then copies each group
 * into a mesh of its own. The groups are extracted one after another, since they share one lookup
 * table.
 */
namespace Hashyard.Engine;

public static class MeshChunks
{
    /// <summary>Cuts merged scenery into squares of ground, so that the squares out of view are not drawn.</summary>
    public static Mesh[] Chunks(this Mesh mesh, float size = 8)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var squares = new OrderedDictionary<Vector2, List<int>>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var sum = vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            // Rounding down keeps squares equal across zero: at size 8, a centre at x = -1 gives
            // -0.125 and so square -1, not 0. A triangle is never split, so it may overhang its
            // square.
            var square = Vector2.Round(new Vector2(sum.X, sum.Z) / 3 / size, MidpointRounding.ToNegativeInfinity);
            if (!squares.TryGetValue(square, out var corners))
                squares[square] = corners = [];
            corners.AddRange(indices.Slice(i, 3));
        }
        int[] newIndexOf = new int[vertices.Length];
        Array.Fill(newIndexOf, -1);
        return [.. squares.Values.Select(corners => Extract(mesh, corners, newIndexOf))];
    }

    /// <param name="newIndexOf">Scratch space, all -1 before and after. A dictionary here made scenes slow to load.</param>
    static Mesh Extract(Mesh source, List<int> corners, int[] newIndexOf)
    {
        var vertices = new List<Vertex>();
        int[] indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            // By reference, so that the number given below is stored in the table and later
            // corners reuse the vertex.
            ref int index = ref newIndexOf[corners[i]];
            if (index < 0)
            {
                index = vertices.Count;
                vertices.Add(source.Vertices[corners[i]]);
            }
            indices[i] = index;
        }
        // Resets just the entries used here, which costs less than refilling the table for each
        // square.
        foreach (int corner in corners)
            newIndexOf[corner] = -1;
        return new([.. vertices], indices);
    }
}

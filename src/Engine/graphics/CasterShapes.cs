using System.Runtime.CompilerServices;

namespace Hashyard.Engine;

/// <summary>
/// What the movers' shadow map draws of a mesh: the mesh without its small parts that lie within the box of a larger
/// part, such as a face's features or a button on a coat. Their shadows would fall inside that part's, on a map whose
/// texels are about 9 cm across, so leaving them out saves triangles that nobody would see in the shade.
/// </summary>
public static class CasterShapes
{
    // The largest extent, in the mesh's own units, of a part that may be left out.
    const float Small = 0.1f;

    static readonly ConditionalWeakTable<Mesh, Mesh> Known = [];

    /// <summary>Made once for each mesh, and kept as long as the mesh is.</summary>
    public static Mesh Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out var caster))
            Known.AddOrUpdate(mesh, caster = Simplified(mesh));
        return caster;
    }

    /// <summary>A part is what the triangles join into through shared corners. A coarse twin is simplified alike.</summary>
    public static Mesh Simplified(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        int[] parts = new int[vertices.Length];
        for (int i = 0; i < parts.Length; i++)
            parts[i] = i;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Join(parts, indices[i], indices[i + 1]);
            Join(parts, indices[i], indices[i + 2]);
        }

        var boxes = new Dictionary<int, Bounds>();
        for (int i = 0; i < vertices.Length; i++)
            boxes[Root(parts, i)] = boxes.GetValueOrDefault(Root(parts, i), Bounds.Empty).Including(vertices[i].Position);
        var hidden = boxes.Where(part => IsSmall(part.Value) && boxes.Any(other =>
                other.Key != part.Key && !IsSmall(other.Value) && Within(part.Value, other.Value)))
            .Select(part => part.Key).ToHashSet();
        if (hidden.Count == 0)
            return mesh;

        var kept = new List<int>(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (!hidden.Contains(Root(parts, indices[i])))
                kept.AddRange(indices.Slice(i, 3));
        }
        return new Mesh(vertices.ToArray(), [.. kept], mesh.Coarse is { } coarse ? Of(coarse) : null);
    }

    static bool IsSmall(Bounds box)
    {
        var size = box.Size;
        return Math.Max(size.X, Math.Max(size.Y, size.Z)) < Small;
    }

    static bool Within(Bounds inner, Bounds outer) =>
        Vector3.Min(inner.Min, outer.Min) == outer.Min && Vector3.Max(inner.Max, outer.Max) == outer.Max;

    static int Root(int[] parts, int i)
    {
        while (parts[i] != i)
            i = parts[i] = parts[parts[i]];
        return i;
    }

    static void Join(int[] parts, int a, int b) => parts[Root(parts, a)] = Root(parts, b);
}

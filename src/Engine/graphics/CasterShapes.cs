using System.Runtime.CompilerServices;

namespace Hashyard.Engine;

/// <summary>
/// What the movers' shadow map draws of a mesh. Its small parts that lie within (or barely out of) the box of a larger
/// part, such as a face's features, an ear or a button on a coat, are left out: their shadows would fall inside that
/// part's, on a map whose texels are about 9 cm across. A large round part, such as a skull, a shell of hair or a limb,
/// is cast by a stand-in of a few faces spanned by its outermost points (<see cref="StandIns"/>), which throws the same
/// soft shadow.
/// </summary>
public static class CasterShapes
{
    // The largest extent, in the mesh's own units, of a part that may be left out, and how far it may stick out of the
    // box of the larger part: an ear's shadow reaches no further than the soft edge of the head's.
    const float Small = 0.13f, StickingOut = 0.05f;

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
                other.Key != part.Key && !IsSmall(other.Value) && Within(part.Value, other.Value.Grown(StickingOut))))
            .Select(part => part.Key).ToHashSet();

        var triangles = new Dictionary<int, List<int>>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            int part = Root(parts, indices[i]);
            if (hidden.Contains(part))
                continue;
            if (!triangles.TryGetValue(part, out var list))
                triangles[part] = list = [];
            list.Add(i);
        }

        var keptVertices = new List<Vertex>(vertices.Length);
        var keptIndices = new List<int>(indices.Length);
        int[] moved = new int[vertices.Length];
        Array.Fill(moved, -1);
        bool changed = hidden.Count > 0;
        foreach (var (part, list) in triangles)
        {
            if (StandIns.For(vertices, indices, list, boxes[part]) is { } standIn)
            {
                int first = keptVertices.Count;
                var look = vertices[indices[list[0]]];
                foreach (var point in standIn.Points)
                    keptVertices.Add(look with { Position = point });
                foreach (int corner in standIn.Corners)
                    keptIndices.Add(first + corner);
                changed = true;
                continue;
            }
            foreach (int i in list)
            {
                for (int k = i; k < i + 3; k++)
                {
                    int vertex = indices[k];
                    if (moved[vertex] < 0)
                    {
                        moved[vertex] = keptVertices.Count;
                        keptVertices.Add(vertices[vertex]);
                    }
                    keptIndices.Add(moved[vertex]);
                }
            }
        }

        var coarse = mesh.Coarse is { } twin ? Of(twin) : null;
        if (!changed)
            return coarse == mesh.Coarse ? mesh : new Mesh(vertices.ToArray(), indices.ToArray(), coarse);
        return new Mesh([.. keptVertices], [.. keptIndices], coarse);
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

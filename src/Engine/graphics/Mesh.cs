using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <param name="Color">As <see cref="Engine.Color.Pack"/> gives it.</param>
/// <param name="Glow">0 is lit by the sun alone; 1 shines in its own colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow);

/// <summary>
/// Immutable triangles, shared freely between objects and stages.
/// For a front face a, b, c, the cross product (b - a) x (c - a) points outward.
/// </summary>
/// <param name="coarse">The same shapes with fewer sides, for when they are small on screen.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, Mesh? coarse = null)
{
    /// <summary>
    /// Below this many pixels a unit a mesh is drawn with its coarse twin: the play camera's 65 at 1280 by 720 and the
    /// overviews lie below it, the character screens (some 200) and larger windows above.
    /// </summary>
    public const float CoarseBelow = 80;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>The coarse twin, if the mesh was built with one.</summary>
    public Mesh? Coarse => coarse;

    /// <summary>What to draw of the mesh at a scale of so many pixels a unit.</summary>
    public Mesh For(float pixelsPerUnit) => pixelsPerUnit < CoarseBelow && coarse is not null ? coarse : this;

    static Bounds BoundsOf(Vertex[] vertices)
    {
        var (min, max) = Bounds.Empty;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new(min, max);
    }
}

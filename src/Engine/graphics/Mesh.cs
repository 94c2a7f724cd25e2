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
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = BoundsOf(vertices);

    static Bounds BoundsOf(Vertex[] vertices)
    {
        var (min, max) = Bounds.Empty;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new(min, max);
    }
}

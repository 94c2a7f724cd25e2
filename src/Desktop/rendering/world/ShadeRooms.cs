using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// The room in which each mover's shadow can fall: its box drawn out along the sun down to the still world beneath it.
/// Only the far side of each room is drawn, behind the picture's depth, so that the costly shade visits a pixel only
/// where what it shows lies inside a room, or in front of one. Most of the ground around a mover lies beyond its room.
/// </summary>
sealed class ShadeRooms(GL gl) : IDisposable
{
    readonly StreamedVertices<Vector3> faces = new(gl, [3]);
    // Sized for a full hall's movers at once, so that a busy moment does not make them grow while playing.
    readonly List<(Bounds Box, float Floor)> boxes = new(256);
    readonly List<Vector3> corners = new(256 * 36);

    public int Count => boxes.Count;

    public void Clear() => boxes.Clear();

    /// <summary>
    /// Adds a box whose shadow is followed down to the floor. The parts of a figure overlap one another, and a pixel
    /// inside several rooms would be shaded once for each, so overlapping boxes share the room around them all.
    /// </summary>
    public void Add(Bounds box, float floor)
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].Box.Overlaps(box))
                continue;
            (box, floor) = (box.Including(boxes[i].Box), Math.Min(floor, boxes[i].Floor));
            boxes.RemoveAt(i);
            // The larger box may now reach others that were passed over.
            i = -1;
        }
        boxes.Add((box, floor));
    }

    /// <summary>Draws the far faces of the rooms, seen along a view direction, for a sun that falls by the given step.</summary>
    public void Draw(Vector3 fall, Vector3 forward)
    {
        if (boxes.Count == 0)
            return;
        corners.Clear();
        foreach (var (box, floor) in boxes)
            AddFarFaces(box, floor, fall, forward);
        faces.Bind();
        faces.Fill(CollectionsMarshal.AsSpan(corners));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    /// <remarks>
    /// The room is the box's top face, stretched across the ground plan of the box's slide toward the sun and then
    /// drawn down along the sun to the floor. It holds the box and all of its way down, never reaches below the floor,
    /// and what it has to spare lies above the ground, on the side toward the sun, where the far faces hide nothing.
    /// It is spanned by four edges, so its faces are the parallelograms of each pair of them.
    /// </remarks>
    void AddFarFaces(Bounds box, float floor, Vector3 fall, Vector3 forward)
    {
        var size = box.Size;
        // The tiny rise and sideways step keep three edges from lying in one plane; they only widen the room.
        Span<Vector3> edges =
        [
            new(size.X, 0, 0),
            new(0, 0, size.Z),
            new(-fall.X * size.Y, 1e-3f, -fall.Z * size.Y),
            fall * Math.Max(box.Max.Y - floor, 0) + new Vector3(1e-3f, 0, 2e-3f),
        ];
        var middle = new Vector3(box.Min.X, box.Max.Y, box.Min.Z);
        foreach (var edge in edges)
            middle += edge / 2;
        for (int i = 0; i < edges.Length; i++)
        {
            for (int j = i + 1; j < edges.Length; j++)
            {
                var normal = Vector3.Cross(edges[i], edges[j]);
                float facing = Vector3.Dot(normal, forward);
                if (facing == 0)
                    continue;
                // Of the two faces across this pair, the one that looks away from the viewer.
                if (facing < 0)
                    normal = -normal;
                var center = middle;
                for (int k = 0; k < edges.Length; k++)
                {
                    if (k != i && k != j)
                        center += Vector3.Dot(edges[k], normal) >= 0 ? edges[k] / 2 : -edges[k] / 2;
                }
                var (u, v) = (edges[i] / 2, edges[j] / 2);
                var (first, second, third, fourth) = (center - u - v, center + u - v, center + u + v, center - u + v);
                corners.Add(first);
                corners.Add(second);
                corners.Add(third);
                corners.Add(first);
                corners.Add(third);
                corners.Add(fourth);
            }
        }
    }

    public void Dispose() => faces.Dispose();
}

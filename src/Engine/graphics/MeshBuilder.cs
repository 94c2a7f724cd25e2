namespace Hashyard.Engine;

/// <summary>
/// Assembles a mesh from coloured shapes. Shapes that stand (boxes, cylinders, roofs) are placed by the middle of
/// their base, round ones (spheres, rings) by their centre.
/// </summary>
/// <param name="groundShade">
/// How strongly sides darken toward y = 0, which seats a thing on the ground. Use 0 for what does not stand on its origin.
/// </param>
public sealed partial class MeshBuilder(float groundShade = 0.3f)
{
    const float ShadeHeight = 0.6f;

    // A coarse twin keeps this share of the sides, but no fewer than the least: a limb of four sides would look square.
    // With much less, a person's shell of hair no longer covers the head beneath it, which is turned another way, and
    // skin shows through at the edge. A head, at two thirds, is about as far as that goes.
    // What turns around a ring narrower than a few pixels at the play camera, as a nose or an ear does, may have four.
    const float CoarseDetail = 0.8f;
    const int LeastCoarseSides = 6, LeastTinySides = 4;
    const float TinyRadius = 0.055f;
    static readonly Color ShadeTint = new(0.35f, 0.3f, 0.55f);

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Stack<Frame> outerFrames = [];
    Frame frame = new(Matrix4x4.Identity);

    // The share of its sides that each round shape keeps: all of them, or fewer in a coarse twin.
    float detail = 1;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>
    /// Builds the shapes as written, and again with fewer sides to each round one as the mesh's coarse twin, which
    /// <see cref="Mesh.For"/> hands out where they are small on screen: for what moves, so is drawn every frame, and is
    /// seen both small and up close, like a person.
    /// </summary>
    /// <param name="coarseDetail">The share of its sides that each round shape keeps in the twin.</param>
    public static Mesh WithCoarseTwin(float groundShade, Func<MeshBuilder, MeshBuilder> shapes, float coarseDetail = CoarseDetail)
    {
        var full = shapes(new MeshBuilder(groundShade));
        var coarse = shapes(new MeshBuilder(groundShade) { detail = coarseDetail }).Build();
        return new([.. full.vertices], [.. full.indices], coarse);
    }

    /// <summary>Moves, turns (in degrees) and scales the shapes that follow, until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 at, Vector3 turn = default, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at));

    public MeshBuilder Pop()
    {
        frame = outerFrames.Pop();
        return this;
    }

    /// <summary>Builds the shapes as written and again mirrored across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        shapes(Push(Matrix4x4.CreateScale(-1, 1, 1)));
        return Pop();
    }

    /// <summary>Builds the shapes <paramref name="count"/> times, each a step further on; they are told their index.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            shapes(Push(step * i), i);
            Pop();
        }
        return this;
    }

    /// <summary>Builds the shapes <paramref name="count"/> times, spread evenly around the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            shapes(Push(Vector3.Zero, new(0, 360f * i / count, 0)), i);
            Pop();
        }
        return this;
    }

    /// <summary>Copies a finished mesh in, with the colours and shading it has.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Push(at, new(0, yaw, 0), new(scale));
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with { Position = frame.Point(vertex.Position), Normal = frame.Normal(vertex.Normal) });
        bool mirrored = frame.Matrix.GetDeterminant() < 0;
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i++)
            indices.Add(first + corners[mirrored ? corners.Length - 1 - i : i]);
        return Pop();
    }

    MeshBuilder Push(Matrix4x4 local)
    {
        outerFrames.Push(frame);
        frame = new(local * frame.Matrix);
        return this;
    }

    /// <param name="radius">Of the widest ring the sides go around, before the shapes' frame is applied.</param>
    int Sides(int sides, float radius)
    {
        var matrix = frame.Matrix;
        float ring = radius * Math.Max(new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            new Vector3(matrix.M31, matrix.M32, matrix.M33).Length());
        int least = ring < TinyRadius ? LeastTinySides : LeastCoarseSides;
        return Math.Min(sides, Math.Max(least, (int)MathF.Round(sides * detail)));
    }

    int Corner(Vector3 position, Vector3 normal, Paint paint)
    {
        position = frame.Point(position);
        normal = frame.Normal(normal);
        float nearGround = 1 - Math.Clamp(position.Y / ShadeHeight, 0, 1);
        float shade = groundShade * nearGround * (1 - Math.Max(normal.Y, 0)) * (1 - Math.Min(paint.Glow, 1));
        vertices.Add(new(position, normal, Color.Lerp(paint.Color, paint.Color * ShadeTint, shade).Pack(), paint.Glow));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so no shape has to mind winding or mirroring.</summary>
    void Join(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        bool outward = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    readonly struct Frame(Matrix4x4 matrix)
    {
        readonly Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

        public Matrix4x4 Matrix => matrix;

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, matrix);

        public Vector3 Normal(Vector3 normal) => Vector3.TransformNormal(normal, forNormals).Normalized();
    }
}

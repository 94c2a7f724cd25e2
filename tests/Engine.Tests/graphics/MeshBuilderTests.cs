/*
 * Checks the mesh builder by measuring what it builds: enclosed volume for shape and facing, index
 * counts for detail. The table of solids feeds two theories, one for the plain mesh and one for
 * its coarse twin, and both compare Volume with a value worked out by hand. The remaining tests
 * cover how few sides a twin may keep and how a mesh is split into chunks.
 */
namespace Hashyard.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Kept off the origin on purpose: a face whose plane passes through the origin adds nothing to
    /// Volume, so a missing one there would go unnoticed.
    /// </summary>
    static readonly Vector3 At = new(3, 1, -2);
    static readonly Paint White = Color.White;

    /// <summary>
    /// Volumes follow from the sizes: the pyramid is a third of the box, the roof half; the outline
    /// has area 3 and depth 2; the sphere is 4/3 π × 1 × 2 × 3; the rod is √(3² + 4²) = 5 long; the
    /// torus is 2π² × 2 × 0.5². The bevel takes about 24 of edge × 0.1² / 2 = 0.12 off the box,
    /// less where cuts meet.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(At, new(1, 2, 3), White), 6),
        ["bevelled box"] = (m => m.Box(At, new(1, 2, 3), White, bevel: 0.1f), 5.885f),
        ["pyramid"] = (m => m.Box(At, new(1, 2, 3), White, taper: 0), 2),
        ["roof"] = (m => m.Roof(At, new(1, 2, 3), White), 3),
        ["concave outline"] =
            (m => m.Extrude(At, [new(1, 1), new(2, 1), new(2, 0), new(0, 0), new(0, 2), new(1, 2)], 2, White), 6),
        ["cone"] = (m => m.Cone(At, 1, 3, White, sides: 64), MathF.PI),
        ["sphere"] = (m => m.Sphere(At, new Vector3(1, 2, 3), White, sides: 64), 8 * MathF.PI),
        ["rod"] = (m => m.Rod(At, At + new Vector3(0, -3, 4), 1, White, sides: 64), 5 * MathF.PI),
        ["torus"] = (m => m.Torus(At, 2, 0.5f, White, sides: 128), MathF.PI * MathF.PI),
        ["mirrored copy"] =
            (m => m.Mirrored(side => side.Add(new MeshBuilder().Wedge(At, new(1, 2, 3), White).Build(), yaw: 30)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only when the surface is closed and every triangle faces outward.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        Assert.Equal(1, Volume(builder.Build()) / Solids[name].Volume, 0.01f);
    }

    // The twin stands for the same solid with fewer triangles, and only a small projection draws it.
    [Theory, MemberData(nameof(SolidNames))]
    public void ACoarseTwinIsTheSameSolidWithFewerSides(string name)
    {
        var mesh = MeshBuilder.WithCoarseTwin(0.3f, m =>
        {
            Solids[name].Add(m);
            return m;
        });
        var coarse = mesh.Coarse!;
        Assert.Equal(1, Volume(coarse) / Solids[name].Volume, 0.02f);
        // Only shapes turned from sides have any to lose; the flat ones must keep their index
        // count exactly.
        bool round = name is "cone" or "sphere" or "rod" or "torus";
        Assert.True(round ? coarse.Indices.Length < mesh.Indices.Length : coarse.Indices.Length == mesh.Indices.Length);
        Assert.Same(coarse, mesh.For(Mesh.CoarseBelow - 1));
        Assert.Same(mesh, mesh.For(Mesh.CoarseBelow));
    }

    [Fact]
    public void ACoarseTwinKeepsTheLeastSidesAndAPlainMeshHasNone()
    {
        static MeshBuilder Limb(MeshBuilder m) => m.Capsule(Vector3.Zero, Vector3.UnitY, 0.1f, White, sides: 6);
        var plain = Limb(new MeshBuilder(0)).Build();
        Assert.Equal(plain.Indices.Length, MeshBuilder.WithCoarseTwin(0, Limb).Coarse!.Indices.Length);
        Assert.Null(plain.Coarse);
        Assert.Same(plain, plain.For(1));
    }

    // What turns around a ring of a few pixels, a nose, may drop to four sides; the scale it is built at counts.
    [Theory]
    [InlineData(0.03f, 1, 4)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.1f, 0.3f, 4)]
    [InlineData(0.03f, 3, 6)]
    public void ACoarseTwinOfATinyRoundShapeKeepsFewerSides(float radius, float scale, int sides)
    {
        var coarse = MeshBuilder.WithCoarseTwin(0, m => m.Push(Vector3.Zero, scale: new(scale))
            .Sphere(Vector3.Zero, radius, White, sides: 7).Pop(), coarseDetail: 0.5f).Coarse!;
        var expected = new MeshBuilder(0).Push(Vector3.Zero, scale: new(scale)).Sphere(Vector3.Zero, radius, White, sides).Build();
        // Radius times scale decides: 0.1 × 0.3 = 0.03 falls to four sides, while 0.03 × 3 = 0.09
        // keeps six.
        Assert.Equal(expected.Indices.Length, coarse.Indices.Length);
    }

    [Fact]
    public void ChunksKeepEveryTriangleAndSeparateDistantOnes()
    {
        var row = new MeshBuilder().Repeat(3, new(10, 0, 0), (m, _) => m.Box(new(-5, 0, 5), Vector3.One, White)).Build();
        var chunks = row.Chunks(size: 10);
        // The boxes stand at x = -5, 5 and 15, well clear of multiples of the chunk size, so none
        // is split.
        Assert.Equal([-5f, 5f, 15f], chunks.Select(chunk => chunk.Bounds.Center.X));
        Assert.All(chunks, chunk => Assert.Equal(1, Volume(chunk), 0.001f));
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each index triple. Faces turned toward the
    /// origin subtract and those turned away add, so a flipped triangle changes the total.
    /// </summary>
    static float Volume(Mesh mesh) => mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}

/*
 * Checks the simplified meshes that stand in for detailed ones when shadows are cast. Simplified
 * does the work on one mesh, and Of remembers its result, so tests of identity go through Of and
 * tests of shape mostly through Simplified. Two reductions are covered: dropping small parts that
 * a larger part hides, and replacing large round parts by a few fitted faces. Where neither
 * applies, the very same mesh must come back.
 */
namespace Hashyard.Engine.Tests;

public class CasterShapesTests
{
    static readonly Paint White = Color.White;

    // A head of few sides (cast as it is) with a nose on it, an ear that sticks out of its box by less than the soft
    // edge of a shadow, a bun that sticks out further, and a coin beside it that no larger part holds.
    static readonly Mesh Head = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.3f, White, sides: 6)
        .Sphere(new(0, 0, 0.25f), 0.03f, White, sides: 6)
        .Sphere(new(0.23f, 0, 0), 0.04f, White, sides: 5)
        .Sphere(new(0, 0.36f, 0), 0.06f, White, sides: 5)
        .Disc(new(1, 0, 0), 0.04f, White)
        .Build();

    [Fact]
    public void LeavesOutOnlySmallPartsWithinOrBarelyOutOfTheBoxOfALargerOne()
    {
        var caster = CasterShapes.Simplified(Head);
        // Nose and ear are built alone only to learn their index counts, which do not depend on
        // where they sit. The bun reaches 0.36 + 0.06 = 0.42, well past the head's 0.3, so it must
        // stay.
        int nose = new MeshBuilder().Sphere(Vector3.Zero, 0.03f, White, sides: 6).Build().Indices.Length;
        int ear = new MeshBuilder().Sphere(Vector3.Zero, 0.04f, White, sides: 5).Build().Indices.Length;
        Assert.Equal(Head.Indices.Length - nose - ear, caster.Indices.Length);
    }

    [Fact]
    public void KeepsAMeshWithNothingToLeaveOutAndRemembersEachShape()
    {
        // Coins of radius 0.02 set 0.05 apart leave gaps of 0.01, and being equal in size, none
        // can hold another.
        var coins = new MeshBuilder().Repeat(3, new(0.05f, 0, 0), (m, _) => m.Disc(Vector3.Zero, 0.02f, White)).Build();
        Assert.Same(coins, CasterShapes.Of(coins));
        Assert.Same(CasterShapes.Of(Head), CasterShapes.Of(Head));
        Assert.NotSame(Head, CasterShapes.Of(Head));
    }

    // The shadow map draws a person's coarse twin, so the twin must be simplified as well.
    [Fact]
    public void ACoarseTwinIsSimplifiedAlike()
    {
        var head = MeshBuilder.WithCoarseTwin(0, m => m
            .Sphere(Vector3.Zero, 0.3f, White, sides: 14)
            .Sphere(new(0, 0, 0.25f), 0.03f, White, sides: 6));
        var caster = CasterShapes.Of(head);
        // The caster's twin must be the remembered shape of the head's twin, not a second copy of
        // it.
        Assert.Same(CasterShapes.Of(head.Coarse!), caster.Coarse);
        Assert.True(caster.Coarse!.Indices.Length < head.Coarse!.Indices.Length);
    }

    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, bool> Parts => new()
    {
        { "a skull", m => m.Sphere(Vector3.Zero, 0.3f, White, sides: 14), true },
        { "a tipped shell of hair, open across its rim", m => m.Push(Vector3.Zero, new(-42, 0, 0))
            .Dome(Vector3.Zero, new(0.33f), White, sides: 14).Pop(), true },
        { "a rounded body", m => m.Box(Vector3.Zero, new(0.43f, 0.45f, 0.3f), White, bevel: 0.085f), true },
        { "a limb", m => m.Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.08f, White, sides: 6), true },
        { "a flat plate", m => m.Box(Vector3.Zero, new(0.6f, 0.04f, 0.6f), White, bevel: 0.02f), false },
        { "a ring, whose hole a hull would fill", m => m.Torus(Vector3.Zero, 0.2f, 0.1f, White, sides: 16), false },
        { "a tube open at both ends", m => m.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.2f, 0.2f), new(0.2f, 0.4f)], White, sides: 14), false },
        { "a small ball, already few triangles", m => m.Sphere(Vector3.Zero, 0.3f, White, sides: 6), false },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void CastsALargeRoundPartByAFewFacesFittedToIt(string part, Func<MeshBuilder, MeshBuilder> shapes, bool standsIn)
    {
        var mesh = shapes(new MeshBuilder()).Build();
        var caster = CasterShapes.Simplified(mesh);
        if (!standsIn)
        {
            Assert.Same(mesh, caster);
            return;
        }

        // At most two thirds of the indexes may remain, compared in whole numbers to avoid
        // rounding.
        Assert.True(caster.Indices.Length * 3 <= mesh.Indices.Length * 2, part);
        var (size, reach) = (mesh.Bounds.Size, caster.Bounds.Size);
        for (int axis = 0; axis < 3; axis++)
            Assert.InRange(reach[axis] / size[axis], 0.9f, 1.15f);
    }
}

namespace Hashyard.Engine.Tests;

public class CasterShapesTests
{
    static readonly Paint White = Color.White;

    // A head with a nose on it, an ear that sticks out of its box, and a coin beside it that no larger part holds.
    static readonly Mesh Head = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.3f, White, sides: 14)
        .Sphere(new(0, 0, 0.25f), 0.03f, White, sides: 6)
        .Sphere(new(0.31f, 0, 0), 0.04f, White, sides: 5)
        .Disc(new(1, 0, 0), 0.04f, White)
        .Build();

    [Fact]
    public void LeavesOutOnlySmallPartsWithinTheBoxOfALargerOne()
    {
        var caster = CasterShapes.Simplified(Head);
        var nose = new MeshBuilder().Sphere(new(0, 0, 0.25f), 0.03f, White, sides: 6).Build();
        Assert.Equal(Head.Indices.Length - nose.Indices.Length, caster.Indices.Length);
    }

    [Fact]
    public void KeepsAMeshWithNothingToLeaveOutAndRemembersEachShape()
    {
        var coins = new MeshBuilder().Repeat(3, new(0.05f, 0, 0), (m, _) => m.Disc(Vector3.Zero, 0.02f, White)).Build();
        Assert.Same(coins, CasterShapes.Of(coins));
        Assert.Same(CasterShapes.Of(Head), CasterShapes.Of(Head));
        Assert.NotSame(Head, CasterShapes.Of(Head));
    }

    // The shadow map draws a person's coarse twin, so the twin must be simplified as well.
    [Fact]
    public void ACoarseTwinIsLeftOutOfAlike()
    {
        var head = MeshBuilder.WithCoarseTwin(0, m => m
            .Sphere(Vector3.Zero, 0.3f, White, sides: 14)
            .Sphere(new(0, 0, 0.25f), 0.03f, White, sides: 6));
        var caster = CasterShapes.Of(head);
        Assert.Same(CasterShapes.Of(head.Coarse!), caster.Coarse);
        Assert.True(caster.Coarse!.Indices.Length < head.Coarse!.Indices.Length);
    }
}

using System.Runtime.CompilerServices;

namespace Hashyard.Content;

/// <summary>
/// The plan of a piece of still scenery: where which mesh stands, and what blocks the way. It is filled once and then
/// shared. Meshes are placed, not merged, so a forest costs the memory of its few kinds of tree.
/// </summary>
public sealed class Backdrop
{
    const float WallHeight = 3, LowestObstacle = 0.6f, StumpHeight = 0.4f;

    readonly List<(Mesh Mesh, Vector3 At, float Yaw, float Scale)> things = [];
    readonly List<(Vector3 At, float Yaw, Vector3 Size)> solids = [];

    public SceneObject Build(string name) => Node(name)
        .Child(things.Select(thing => thing.Mesh.Model("Thing").At(thing.At).Turned(thing.Yaw).Scaled(thing.Scale)))
        .Child(solids.Select(solid =>
            Node("Solid").At(solid.At).Turned(solid.Yaw).Solid(solid.Size, new(0, solid.Size.Y / 2, 0))));

    /// <summary>Something that is walked over or out of reach.</summary>
    [OverloadResolutionPriority(1)]
    public Backdrop Put(Mesh mesh, Vector3 at, float yaw = 0, float scale = 1)
    {
        things.Add((mesh, at, yaw, scale));
        return this;
    }

    public Backdrop Put(Mesh mesh, float x, float z, float yaw = 0) => Put(mesh, new(x, 0, z), yaw);

    /// <summary>Something that is in the way with all its breadth.</summary>
    public Backdrop Stand(Mesh mesh, float x, float z, float yaw = 0)
    {
        var size = mesh.Bounds.Size with { Y = Math.Max(mesh.Bounds.Max.Y, LowestObstacle) };
        solids.Add((new Vector3(x, 0, z) + Rotations.Yaw(yaw).Rotate(mesh.Bounds.Center.Flat()), yaw, size));
        return Put(mesh, x, z, yaw);
    }

    /// <summary>A tree, a lamp or a parasol: only its foot is in the way.</summary>
    public Backdrop Plant(Mesh mesh, float x, float z, float foot = 0.4f) =>
        Block(new Plot(x, z, x, z).Grown(foot / 2)).Put(mesh, x, z);

    public Backdrop Block(Plot plot)
    {
        solids.Add((plot.Center, 0, new(plot.Width, WallHeight, plot.Depth)));
        return this;
    }

    /// <summary>Covers a plot with a floor made to its width and depth.</summary>
    public Backdrop Lay(Plot plot, Func<float, float, Mesh> floor) => Put(floor(plot.Width, plot.Depth), plot.Center);

    /// <summary>Bars a line with copies of a mesh that runs along x and is about that long.</summary>
    public Backdrop Fence(Plot line, Func<float, Mesh> make, float pieceLength = 4, float thickness = 0.3f)
    {
        int pieces = (int)MathF.Ceiling(line.Length / pieceLength);
        var piece = make(line.Length / pieces);
        for (int i = 0; i < pieces; i++)
        {
            float along = (i + 0.5f) / pieces;
            Put(piece, line.MinX + line.Width * along, line.MinZ + line.Depth * along, line.Yaw);
        }
        return Block(line.Grown(thickness / 2));
    }

    /// <param name="openings">Placed by their world x, or z in a wall that runs along z.</param>
    public Backdrop Wall(Plot line, WallStyle style, params Opening[] openings)
    {
        foreach (var stretch in Between(line, openings))
            Block(stretch.Grown(Architecture.WallThickness / 2));
        return Put(WallMesh(line, style, openings), line.Center, line.Yaw);
    }

    /// <summary>A wall that would hide the room. It goes into the shell that fades, and leaves a stump that stays.</summary>
    public Backdrop CutAwayWall(MeshBuilder shell, Plot line, WallStyle style, params Opening[] openings)
    {
        shell.Add(WallMesh(line, style, openings), line.Center, line.Yaw);
        return LowWall(line, style, openings);
    }

    /// <summary>Only the stump of a wall, for a room that is always open to view.</summary>
    public Backdrop LowWall(Plot line, WallStyle style, params Opening[] openings)
    {
        foreach (var stretch in Between(line, openings))
        {
            const float thickness = Architecture.WallThickness - 0.02f;
            var stump = new MeshBuilder()
                .Box(Vector3.Zero, new(stretch.Length, StumpHeight, thickness - 0.02f), style.Dado)
                .Box(new(0, StumpHeight, 0), new(stretch.Length, 0.06f, thickness), style.Trim, bevel: 0.02f);
            Block(stretch.Grown(Architecture.WallThickness / 2)).Put(stump.Build(), stretch.Center, line.Yaw);
        }
        return this;
    }

    static Mesh WallMesh(Plot line, WallStyle style, Opening[] openings)
    {
        float middle = line.Yaw == 0 ? line.Center.X : line.Center.Z;
        return Architecture.Wall(line.Length, style, [.. openings.Select(opening => opening with { X = opening.X - middle })]);
    }

    /// <summary>What is left of a line between its doorways.</summary>
    static IEnumerable<Plot> Between(Plot line, Opening[] openings)
    {
        foreach (var door in openings.Where(opening => opening.Bottom == 0).OrderBy(opening => opening.X))
        {
            float from = door.X - door.Width / 2, to = from + door.Width;
            yield return line.Yaw == 0 ? line with { MaxX = from } : line with { MaxZ = from };
            line = line.Yaw == 0 ? line with { MinX = to } : line with { MinZ = to };
        }
        yield return line;
    }
}

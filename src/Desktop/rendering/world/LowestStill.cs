using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>
/// How low the still world reaches over each square metre of the ground plan, never higher than it does: a square only
/// goes down as things join or leave, and all are worked out afresh when a whole scene or building changes at once.
/// </summary>
sealed class LowestStill
{
    // More changes than this in one frame are a new scene or a building.
    const int Crowd = 64;

    // Larger ground plans, such as a hill, are kept whole and tested one by one.
    const int MostSquares = 4096;

    readonly Dictionary<(int X, int Z), float> squares = [];
    readonly List<Bounds> wide = [];

    public void Update(SceneTracker scene)
    {
        var changed = scene.Changed;
        if (changed.Length > Crowd)
        {
            squares.Clear();
            wide.Clear();
            changed = scene.Still;
        }
        foreach (ref readonly var drawable in changed)
            Lower(drawable.Bounds);
    }

    /// <summary>The lowest point of the still world over a box's ground plan, or infinity where nothing stands.</summary>
    public float Under(Bounds box)
    {
        float lowest = float.PositiveInfinity;
        var (from, to) = (Square(box.Min), Square(box.Max));
        for (int x = from.X; x <= to.X; x++)
        {
            for (int z = from.Z; z <= to.Z; z++)
            {
                if (squares.TryGetValue((x, z), out float low))
                    lowest = Math.Min(lowest, low);
            }
        }
        foreach (var plan in wide)
        {
            if (plan.Min.X <= box.Max.X && plan.Max.X >= box.Min.X && plan.Min.Z <= box.Max.Z && plan.Max.Z >= box.Min.Z)
                lowest = Math.Min(lowest, plan.Min.Y);
        }
        return lowest;
    }

    static (int X, int Z) Square(Vector3 point) =>
        ((int)Math.Clamp(MathF.Floor(point.X), -1e6f, 1e6f), (int)Math.Clamp(MathF.Floor(point.Z), -1e6f, 1e6f));

    void Lower(Bounds box)
    {
        if (box.IsEmpty)
            return;
        var (from, to) = (Square(box.Min), Square(box.Max));
        if ((long)(to.X - from.X + 1) * (to.Z - from.Z + 1) > MostSquares)
        {
            wide.Add(box);
            return;
        }
        for (int x = from.X; x <= to.X; x++)
        {
            for (int z = from.Z; z <= to.Z; z++)
            {
                ref float low = ref CollectionsMarshal.GetValueRefOrAddDefault(squares, (x, z), out bool known);
                low = known ? Math.Min(low, box.Min.Y) : box.Min.Y;
            }
        }
    }
}

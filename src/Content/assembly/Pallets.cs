namespace Hashyard.Content;

/// <summary>What the box storage and the pickup area are made of, and the extensions of both.</summary>
public static class Pallets
{
    const float PadMargin = 0.45f, TierHeight = 0.24f;

    /// <summary>From the middle of an extensible bay to its corner posts.</summary>
    static readonly Vector3 Corner = new(1.88f, 0, 0.86f);

    /// <summary>A pallet on a painted pad, with slots that fill layer by layer.</summary>
    public static SceneObject Bay(
        int columns, int rows, int layers, Vector3 cell, Color paint, Sprite sign, out SceneObject slots, out SceneObject stand)
    {
        float width = columns * cell.X + 0.05f, depth = rows * cell.Z + 0.06f;
        var pad = new Vector3(width + 2 * PadMargin, 2, depth + 2 * PadMargin);
        var places = Enumerable.Range(0, columns * rows * layers).Select(i =>
            cell * new Vector3((columns - 1) / 2f - i % columns, i / (columns * rows), i / columns % rows - (rows - 1) / 2f));
        // The player steps onto the wood and goes round the stacks on it; walkers keep off the pallet.
        // Neighbours meet, leaving no gap that the player could be led into.
        var stack = new Vector3(cell.X + 0.01f, layers * cell.Y, cell.Z + 0.01f);
        var stacks = places.Take(columns * rows).Select(place => new Solid
        {
            Size = stack,
            Center = place + new Vector3(0, WorkTables.PalletHeight + stack.Y / 2, 0),
            Layer = Layers.Barrier,
            WalkedRound = true,
            Enabled = false,
        }).ToArray();
        return new MeshBuilder().Add(FloorMarks.Pad(pad.X, pad.Z, paint.Lighter(0.35f))).Add(WorkTables.Pallet(width, depth))
            .Build().Model("Bay")
            .Solid(new(width, WorkTables.PalletHeight, depth), center: new(0, WorkTables.PalletHeight / 2, 0))
            .Solid(new(width, 0.6f, depth), center: new(0, 0.3f, 0), Layers.PathFinder)
            .Child(stacks.Aggregate(Node("Stacks"), (node, solid) => node.Add(solid)))
            // The pad as drawn is where a centre counts, and where a stopped player's hips, or the box held out over the
            // pallet, are seen over it.
            .Add(new Trigger
            {
                Size = pad,
                Center = Vector3.UnitY,
                Swept = pad - new Vector3(2 * Player.BodyRadius, 0, 2 * Player.BodyRadius),
                CountsSeenOver = true,
                CountsHeldOut = true,
            })
            .Child(
                Ui.FloorSign("Sign", yaw: 180, Ui.Picture(sign, 36)).At(0, 0.03f, depth / 2 + 0.21f),
                Node("Slots").As(out slots).Child(WorkTables.SlotsAt(places)),
                Node("WorkerPosition").At(0, 0, -depth / 2 - 0.4f).As(out stand))
            .Add(new StoredSolids { slots = slots, stacks = stacks });
    }

    public static StorageBuildingTypeSO StorageExtension(int index, int tier, int slots) =>
        new() { scriptableObjectId = index, name = "Storage", slotsIncrease = slots, prefab = Tier(tier, Palette.Orange) };

    public static PickupBuildingTypeSO PickupExtension(int index, int tier, int slots) =>
        new() { scriptableObjectId = index, name = "Pickup", slotsIncrease = slots, prefab = Tier(tier, Palette.Teal) };

    /// <summary>Each extension raises the corner posts by a length, and puts another rail along the two far sides.</summary>
    static Template Tier(int tier, Color paint) => new($"Extension{tier + 1}", () => new MeshBuilder(groundShade: 0)
        .Push(new(0, tier * TierHeight, 0))
        .Mirrored(side => side.Repeat(2, new(0, 0, -2 * Corner.Z), (m, _) => m
            .Box(Corner, new(0.09f, TierHeight, 0.09f), paint, bevel: 0.01f)
            .Box(Corner with { Y = TierHeight - 0.04f }, new(0.12f, 0.05f, 0.12f), Palette.Snow, bevel: 0.01f)))
        .Box(new(0, TierHeight - 0.09f, -Corner.Z), new(2 * Corner.X, 0.05f, 0.04f), paint)
        .Box(new(Corner.X, TierHeight - 0.09f, 0), new(0.04f, 0.05f, 2 * Corner.Z), paint)
        .Build().Model("Extension").Add(new SpawnAndGraphUpdate { graphUpdate = false })
        // The player, who steps onto the pallet, goes round the posts; from the floor, as the lowest is no higher than a kerb.
        .Child(new[] { Corner, Corner with { X = -Corner.X }, -Corner, Corner with { Z = -Corner.Z } }.Select(corner =>
            Node("Post").At(corner).Solid(new(0.09f, (tier + 1) * TierHeight + 0.1f, 0.09f),
                center: new(0, ((tier + 1) * TierHeight + 0.1f) / 2, 0), Layers.Barrier))));
}

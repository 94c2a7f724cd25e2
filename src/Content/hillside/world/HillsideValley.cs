using static Hashyard.Content.HillsideLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>
/// The valley: the road down it, the street with the shops, and the garage yard under the rock face that the hill rises
/// from, with the elevator's tower against it.
/// </summary>
public static class HillsideValley
{
    /// <summary>It reaches past the widest view from anywhere a player can walk or ride.</summary>
    public static readonly Plot Extent = new(-395, -42, -205, 226);

    /// <summary>The foot of the hill: everything behind the street's lots rises to it.</summary>
    static readonly Plot Cliff = new(Extent.MinX, Extent.MinZ, Extent.MaxX, -13);

    const float CliffHeight = 14, TowerHeight = 15.5f;

    static readonly Backdrop Plan = new();

    static HillsideValley()
    {
        var street = Neighbourhood.LayStreet(Plan, Extent, RoadZ);
        var road = LayValleyRoad(street);
        Plan.Put(Ground.Crossing(), HillsideRoutes.Junction.X - 8, RoadZ);
        var yard = LayYard();
        RaiseCliff();
        Plot[] taken =
        [
            street, road, yard, Cliff, Market.Store.Grounds.Moved(StoreAt), Market.Supermarket.Grounds.Moved(SupermarketAt),
        ];
        new Woods(Plan, taken).Trees(Extent with { MinZ = Cliff.MaxZ }).Undergrowth(Extent with { MinZ = Cliff.MaxZ, MaxZ = 60 });
    }

    public static SceneObject Build() => Plan.Build("Valley").Child(Tower().At(GarageCabin), Shed().At(Yard.MaxX - 2.6f, 0, Yard.MinZ + 3))
        .Solid(new(Extent.Width, 1, Extent.Depth), center: Extent.Center with { Y = -0.5f });

    static Plot LayValleyRoad(Plot street)
    {
        float x = HillsideRoutes.Junction.X, from = street.MaxZ, length = Extent.MaxZ - from;
        Plan.Put(Ground.Road(length), x, from + length / 2, yaw: -90);
        for (float z = from + 8; z < Extent.MaxZ; z += 16)
            Plan.Plant(Street.Lamp, x + HomeRoutes.RoadWidth / 2 + 0.6f, z);
        return new(x - HomeRoutes.RoadWidth / 2 - 1, from, x + HomeRoutes.RoadWidth / 2 + 1.2f, Extent.MaxZ);
    }

    /// <returns>The ground that the yard and its pavement take.</returns>
    static Plot LayYard()
    {
        Plot pavement = Yard with { MinZ = FenceZ + 0.3f, MaxZ = KerbZ - 0.2f };
        Plan.Lay(Yard, Ground.Tarmac).Lay(Yard with { MinZ = FenceZ, MaxZ = KerbZ }, Ground.Pavement)
            .Put(new MeshBuilder().Mirrored(m => m.Floor(new(1.9f, -0.03f, 0), 0.12f, 4.6f, Yellow)).Build(), HillsideLayout.Parking)
            .Put(Industry.HazardStripe(HillsideElevator.Side), GarageCabin with { Z = GarageCabin.Z + HillsideElevator.Side / 2 + 0.2f });
        Mesh railing(float length) => Industry.Railing(length, Indigo);
        Plan.Fence(Yard.Near, railing, pieceLength: 2).Fence(Yard.Far, railing, pieceLength: 2)
            .Fence(Yard.Front with { MaxX = Gate.MinX }, railing, pieceLength: 2)
            .Fence(Yard.Front with { MinX = Gate.MaxX }, railing, pieceLength: 2)
            .Fence(pavement.Near, Outdoors.Barrier).Fence(pavement.Far, Outdoors.Barrier)
            .Fence(pavement.Front with { MaxX = Gate.MinX }, Outdoors.Bollards, pieceLength: 2)
            .Fence(pavement.Front with { MinX = Gate.MaxX }, Outdoors.Bollards, pieceLength: 2)
            .Block(pavement.Front.Grown(0.15f)).Block(Yard.Back.Grown(0.3f))
            .Stand(Junk.Stack(Junk.Tyre, 3), Yard.MinX + 0.8f, Yard.MaxZ - 0.9f)
            .Stand(Junk.Drum(Blue), Yard.MinX + 0.7f, Yard.MinZ + 0.8f).Stand(Junk.Drum(Yellow), Yard.MinX + 1.5f, Yard.MinZ + 0.7f)
            .Stand(ShopFittings.BoxPallet, Yard.MinX + 1.1f, Yard.MinZ + 2.4f)
            .Stand(Street.Bench, Yard.MaxX - 5.3f, Yard.MaxZ - 0.7f, yaw: 180);
        return Yard with { MaxZ = KerbZ };
    }

    /// <summary>The rock face behind the street's lots, and the hill's grassy shoulder on top.</summary>
    static void RaiseCliff()
    {
        var random = new Random(13);
        var rock = new MeshBuilder()
            .Box(Cliff.Center with { Y = -0.1f }, new(Cliff.Width, CliffHeight, Cliff.Depth), Stone)
            .Floor(Cliff.Center with { Y = CliffHeight - 0.16f }, Cliff.Width, Cliff.Depth, Grass);
        void Crag(Vector3 at, float reach)
        {
            float height = random.Range(0.5f, 1.04f) * CliffHeight, side = random.Range(2, 3.2f);
            rock.Push(at with { Y = -0.2f }, new(0, random.Range(-20, 20), 0))
                .Box(Vector3.Zero, new(side, height, side * reach), Stone.Lighter(random.Range(0, 0.25f)), bevel: 0.3f, taper: 0.85f)
                .Box(new(0, height - 0.16f, 0), new(side * 0.86f, 0.26f, side * 0.86f * reach), LeafLight, bevel: 0.11f).Pop();
        }
        // Behind the garage the face comes forward to the yard, so that the tower stands against it.
        for (float x = Cliff.MinX; x < Cliff.MaxX; x += 1.8f)
        {
            bool behindTheYard = x > Yard.MinX - 1 && x < Yard.MaxX + 1;
            Crag(new(x, 0, behindTheYard ? (Cliff.MaxZ + Yard.MinZ) / 2 : Cliff.MaxZ), behindTheYard ? 3.6f : 1);
        }
        Plan.Put(rock.Build(), Vector3.Zero).Block(new(Yard.MinX - 1, Cliff.MaxZ, Yard.MaxX + 1, Yard.MinZ - 0.3f));
    }

    /// <summary>The elevator's shaft at the garage: a steel tower up the rock face, open toward the yard.</summary>
    static SceneObject Tower()
    {
        float half = HillsideElevator.Side / 2 + 0.2f;
        var tower = new MeshBuilder()
            .Box(new(0, -0.02f, -0.2f), new(2 * half + 0.6f, 0.06f, 2 * half + 0.4f), Charcoal)
            .Mirrored(side => side
                .Box(new(half, 0, half), new(0.22f, TowerHeight, 0.22f), Slate, bevel: 0.04f)
                .Box(new(half, 0, -half), new(0.22f, TowerHeight, 0.22f), Slate, bevel: 0.04f)
                .Repeat(5, new(0, 3, 0), (m, _) => m
                    .Rod(new(half, 1, -half), new(half, 3.8f, half), 0.05f, Steel)
                    .Rod(new(half, 3.8f, -half), new(half, 4, half), 0.05f, Steel)))
            .Repeat(5, new(0, 3, 0), (m, _) => m.Rod(new(-half, 1, -half), new(half, 3.8f, -half), 0.05f, Steel))
            .Box(new(0, TowerHeight, 0), new(2 * half + 0.5f, 0.5f, 2 * half + 0.5f), Slate, bevel: 0.06f)
            .Cylinder(new(0, TowerHeight + 0.25f, 0), 0.5f, 0.5f, Red, sides: 18)
            .Box(new(half + 0.5f, 2, -half), new(0.5f, 0.7f, 0.3f), Navy, bevel: 0.05f)
            .Sphere(new(half + 0.5f, 2.2f, -half + 0.18f), 0.08f, NeonLime.Glowing())
            .Build();
        return tower.Model("Tower").Child(Ui.WallSign("Sign", Ui.Text("Term/Elevator/Hill station", Styles.Huge.Sized(72).In(Color.White))
                .OneLine()).At(0, TowerHeight - 1.2f, half + 0.2f).Turned(180));
    }

    /// <summary>The workshop where the hill station's vehicle is kept, beside the yard.</summary>
    static SceneObject Shed() => new MeshBuilder()
        .Add(Architecture.Cottage(Sky.Lighter(0.35f), Navy, width: 4.4f, depth: 4.6f), Vector3.Zero, yaw: 90)
        .Build().Model("Shed").Solid(new(4.6f, 3, 4.4f), center: new(0, 1.5f, 0));
}

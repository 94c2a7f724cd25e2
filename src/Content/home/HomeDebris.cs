/*
 * Describes the coin piles and junk heaps, the numbered ones made through Debris. Each coin pile
 * names the offer in HomeGrowth that belongs to it, while HomeGrowth lists these assets and uses
 * TableJunk in its milestones, so the two classes refer to each other and must not do so while
 * their fields are being filled.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What the parents have left in the garage. A new game has a record for each.</summary>
public static class HomeDebris
{
    /// <summary>
    /// The function reads GarageCoins itself, so it must not run before this field is set; the !
    /// vouches for that. Reading HomeGrowth.FirstTable inside it also keeps the start of this class
    /// from setting off that of HomeGrowth.
    /// </summary>
    public static readonly DestroyBuildingTypeSO GarageCoins = Debris.Asset(57, "GarageCoins", () => Node("Pile")
        .Tagged(Tags.GarageWaste).At(HomeLayout.GarageCoins)
        .Child(Debris.StrewnCoins(Coin.Bitcoin, HomeBalance.GarageCoins, radius: 1.15f).As(out var coins))
        .Add(new SpawnAreaOnChildAction
        {
            pieces = coins,
            tableArea = HomeGrowth.FirstTable,
            garageWaste = GarageCoins!,
            sparkles = Debris.Sparkles,
            useTutorial = true,
        }));

    public static readonly DestroyBuildingTypeSO Wardrobe =
        Debris.Obstacle(58, "Wardrobe", Furniture.Wardrobe(Pink), HomeLayout.Wardrobe, HomeLayout.FacingGarden);

    /// <summary>
    /// The parts are merged into one mesh, so the heap is a single obstacle under one number. Their
    /// offsets count from HomeLayout.TableJunk.
    /// </summary>
    public static readonly DestroyBuildingTypeSO TableJunk = Debris.Obstacle(59, "TableJunk", new MeshBuilder()
        .Add(Furniture.Sofa(LeafDark), new(0.2f, 0, -0.45f), yaw: 6)
        .Add(Junk.OldTelevision, new(-0.85f, 0, 0.55f), yaw: -30)
        .Add(Props.CardboardBox, new(0, 0, 0.6f), yaw: 15)
        .Add(Junk.Sack, new(0.7f, 0, 0.55f))
        .Add(Junk.Stack(Junk.PaintCan(Red), 2), new(1.15f, 0, 0.7f))
        .Build(), HomeLayout.TableJunk);

    public static readonly DestroyBuildingTypeSO ShelfJunk = Debris.Obstacle(60, "ShelfJunk", new MeshBuilder()
        .Add(Junk.Stack(Props.CardboardBox, 3), new(0.7f, 0, 2.2f), yaw: 80)
        .Add(Junk.Stack(Props.CardboardBox, 2), new(0.65f, 0, 1.5f), yaw: 100)
        .Add(Props.CardboardBox, new(0.05f, 0, 1.9f), yaw: 20)
        .Add(Junk.Stack(Junk.Tyre, 4), new(0.65f, 0, 0.6f))
        .Add(Junk.Tyre, new(0, 0, 0.3f))
        .Add(Junk.Drum(Blue), new(0.75f, 0, -0.2f))
        .Add(Junk.PaintCan(Yellow), new(0.1f, 0, -0.45f))
        .Add(Furniture.Bookcase, new(0.8f, 0, -1.2f), HomeLayout.FacingGarden)
        .Add(Furniture.Chair(Coral), new(0.1f, 0, -1.3f), yaw: -50)
        .Add(Junk.Sack, new(0.7f, 0, -2.3f)).Add(Junk.Sack, new(0.15f, 0, -2.2f), yaw: 70, scale: 0.8f)
        .Build(), HomeLayout.ShelfJunk);

    /// <summary>
    /// This is a Template without a number, so it is not among the Assets and no record can name
    /// it.
    /// </summary>
    public static readonly Template SecretCoins = new("SecretCoins", () => Node("Pile").At(HomeLayout.SecretCoins)
        .Child(Debris.StrewnCoins(Coin.Dogecoin, HomeBalance.SecretCoins, radius: 0.95f).As(out var coins))
        .Add(new SpawnOnDestroy { pieces = coins, buyArea = HomeGrowth.SecretMiner }));

    public static IEnumerable<ConfigAsset> Assets => [GarageCoins, Wardrobe, TableJunk, ShelfJunk];
}

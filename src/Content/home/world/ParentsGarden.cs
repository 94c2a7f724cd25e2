/*
 * Lays out the ground round the parents' house and builds the shed behind the garage. The static
 * constructor fills the shared Plan with the front, the back and the shed's fixed parts, while
 * BuildShed returns the parts that fade as a mesh of their own. Build puts that mesh in a fading
 * zone and adds two x-ray zones beside and behind the garage. The places come from HomeLayout, so
 * the scenery follows the sites where things are bought.
 */
using static Hashyard.Content.HomeLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The drive, the gardens and the shed that is the secret room.</summary>
static class ParentsGarden
{
    static readonly WallStyle ShedStyle = new(Lilac.Lighter(0.3f), Purple, Navy, Height: 2.3f);

    static readonly Backdrop Plan = new();
    static readonly Mesh Shed;

    static ParentsGarden()
    {
        LayOutFront();
        LayOutBack();
        Shed = BuildShed();
        foreach (var (at, yaw) in DigitPlates)
            Plan.Put(Household.Plate, at, yaw + 180);
    }

    /// <summary>
    /// The fading zone is 0.2 smaller than the room on each side, so it begins inside the walls and
    /// not on their line. The x-ray zones likewise keep 0.4 off the shed and the garage walls they
    /// run along.
    /// </summary>
    public static SceneObject Build() => Plan.Build("Garden").Child(
        ViewZones.Fading(SecretRoom.Grown(-0.2f), Shed.Model("Shed")),
        ViewZones.Xray(new(Grounds.MinX, Garage.MinZ + 0.2f, Garage.MinX - 0.4f, Garage.MaxZ)),
        ViewZones.Xray(new(SecretRoom.MaxX + 0.4f, Grounds.MinZ, Garage.MaxX, Garage.MinZ - 0.4f)));

    static void LayOutFront()
    {
        // The same plot opens the fence, takes the tiles and gives the footpath its starting edge,
        // so all three move together with the parking place.
        var drive = HomeRoutes.Forecourt(HomeLayout.Parking, Garage.MaxZ);
        Neighbourhood.Enclose(Plan, Grounds, drive, length => Architecture.PicketFence(length, Snow))
            .Lay(drive, (width, depth) => Ground.Tiles(width, depth, Stone.Lighter(0.3f), Stone.Lighter(0.38f), tile: 0.7f))
            .Lay(new(drive.MaxX, Garage.MaxZ, 14.2f, 0.2f), Ground.Pavement)
            .Stand(Outdoors.GatePost, 3.6f, HomeRoutes.FenceZ)
            .Stand(Street.Mailbox, 4.6f, 5.1f)
            .Stand(Street.WheelieBin(Green), 11.2f, -1.5f)
            .Stand(Nature.FlowerBed(3.4f, 0.9f, Pink, Yellow, Snow), 7.4f, 3.7f)
            .Stand(Nature.FlowerBed(3, 0.9f, Red, Snow, Lilac), 16.2f, -1.2f)
            .Stand(Street.Bench, 8.9f, -1.5f)
            .Stand(Outdoors.ParasolTable(Coral), 12.4f, 2.6f)
            .Stand(Outdoors.Gnome, 9.8f, 3.6f, yaw: -40)
            .Plant(Nature.RoundTree(Blossom, 2), 16.8f, 2.8f)
            .Stand(Nature.FlowerBed(3.4f, 0.9f, Yellow, Red, Sky), -8.4f, 3.7f)
            .Stand(Outdoors.Pond, -12.6f, 1.6f)
            .Put(Ground.SteppingStones(6), -5.6f, -0.9f, yaw: 180)
            .Put(Ground.SteppingStones(24), -9.5f, -1.4f, yaw: 90);
        // A pad of gravel under each site, so that the garden looks planned before anything is built.
        foreach (var (sites, size) in new[] { (HomeLayout.Cooling, 2f), (HomeLayout.Power, 2.9f) })
        {
            // The pad reaches from -0.08 to -0.01, so its top stays just under the site's own
            // height and does not share a plane with a base laid there.
            var pad = new MeshBuilder(groundShade: 0).Box(new(0, -0.08f, 0), new(size, 0.07f, size), Sand, bevel: 0.03f).Build();
            foreach (var site in sites)
                Plan.Put(pad, site.Building);
        }
    }

    /// <summary>
    /// The hedge's plot has the same MinX and MaxX, which makes it a line along z, from the back of
    /// the grounds to the garage's back wall.
    /// </summary>
    static void LayOutBack() => Plan
        // Behind the house the player would be out of sight.
        .Fence(new(Garage.MaxX, Grounds.MinZ, Garage.MaxX, Garage.MinZ), Nature.Hedge, thickness: 0.6f)
        .Plant(Nature.FruitTree(Red, 5), 9.5f, -13)
        .Plant(Nature.FruitTree(Yellow, 2), 13.5f, -12.2f)
        .Plant(Nature.FruitTree(Orange, 3), 11.5f, -16.5f)
        .Plant(Nature.FruitTree(Red, 1), 8.5f, -20)
        .Plant(Nature.RoundTree(Blossom, 4), 16, -15)
        .Stand(Outdoors.Kennel, 3.2f, -21)
        .Stand(Outdoors.Swing, -0.2f, -22.8f)
        .Stand(Outdoors.WashingLine, 4.9f, -18, yaw: 90)
        .Stand(Outdoors.VegetablePatch, -14, -17.4f)
        .Stand(Outdoors.VegetablePatch, -14, -20.8f, yaw: 90)
        .Put(Ground.SteppingStones(7), -8.6f, -17.2f, yaw: 10)
        .Put(Nature.Flowers(Snow), -4.6f, -17)
        .Put(Nature.Flowers(Pink, 1), 0.6f, -19.4f)
        .Put(Nature.Flowers(Yellow, 2), -11.4f, -16.2f);

    static Mesh BuildShed()
    {
        // Collects what has to fade. The back and far walls go to Plan alone and stay, while the
        // near and front walls are cut and share this builder with the roof. The door opening
        // takes its width from HomeKeypad, so that it fits the door used there.
        var shell = new MeshBuilder(groundShade: 0);
        Plan.Lay(SecretRoom, (width, depth) => Ground.Tiles(width, depth, Navy.Lighter(0.15f), Indigo, tile: 0.75f))
            .Wall(SecretRoom.Back, ShedStyle)
            .Wall(SecretRoom.Far, ShedStyle)
            .CutAwayWall(shell, SecretRoom.Near, ShedStyle)
            .CutAwayWall(shell, SecretRoom.Front, ShedStyle, Opening.Door(SecretDoor.X, HomeKeypad.DoorWidth))
            .Stand(Furniture.Desk, -7.05f, -20.3f, FacingGarden)
            .Put(Furniture.Chart(2.2f, 1), new(-10, 1.5f, SecretRoom.MinZ + 0.14f))
            .Put(Household.Poster, new(-7.8f, 1.5f, SecretRoom.MinZ + 0.14f));
        // After Push the positions count from the door, 0.17 in front of it. The keypad's casing
        // spans 0.95 to 1.47 in height and its face lies at z 0.05; keys and display sit at 0.055,
        // so that they are not lost in it. The nine keys start at -1.19 and 1.05 and step by 0.09,
        // which centres their columns on the casing's -1.1 and ends the top row at 1.23, below the
        // display at 1.37.
        return shell
            .Add(Architecture.GabledRoof(SecretRoom.Width + 0.5f, SecretRoom.Depth + 0.3f, Indigo, ShedStyle.Plaster),
                SecretRoom.Center with { Y = 2.44f })
            .Push(SecretDoor + new Vector3(0, 0, 0.17f))
            .Add(MinerModels.Fan(0.42f, NeonPink), new(0, 3.1f, 0))
            .Box(new(-1.1f, 0.95f, 0), new(0.36f, 0.52f, 0.1f), Charcoal, bevel: 0.03f)
            .Panel(new(-1.1f, 1.37f, 0.055f), 0.26f, 0.08f, NeonLime.Glowing())
            .Repeat(3, new(0.09f, 0, 0), (column, _) => column.Repeat(3, new(0, 0.09f, 0), (m, _) =>
                m.Panel(new(-1.19f, 1.05f, 0.055f), 0.06f, 0.06f, NeonCyan.Glowing())))
            .Build();
    }
}

using Hashyard.Content;
using static Hashyard.Game.Transport.State;

namespace Hashyard.Game.Tests;

/// <summary>
/// Every kind of pad acts where the player's figure is seen to stand on it: with the body's centre as far in front of the
/// pad's rim toward the camera as the drawn feet still cover that rim on the screen.
/// </summary>
public sealed class PadReachTests : IDisposable
{
    readonly HeadlessGame game = new();

    static SceneObject Player => PlayerController.Instance.Owner;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The farthest that the player's centre can stand from the middle of a rim, straight toward the camera, while the
    /// triangles of the figure's shins and shoes, as the camera projects them, still cover a point of that rim within
    /// 0.4 either way along it. The figure faces across the rim into the pad, as one who walks onto it does.
    /// </summary>
    /// <param name="away">Which way the centre steps back from the rim: straight toward the camera unless given.</param>
    static float FeetOnRim(Vector3 rim, Vector3 outward, Vector3? away = null)
    {
        Player.Rotation = Rotations.Yaw(MathF.Atan2(-outward.X, -outward.Z) * 180 / MathF.PI);
        var along = new Vector3(outward.Z, 0, -outward.X);
        var points = Enumerable.Range(-20, 41).Select(i => rim + along * (i * 0.02f)).ToArray();
        var camera = Camera.Main!;
        var feet = Player.GetAllInChildren<MeshView>().Where(view => view.Owner.Name == "Shin").ToArray();
        Assert.Equal(2, feet.Length);
        bool Covered(float distance)
        {
            Player.Position = rim + (away ?? FloorMarks.TowardCamera) * distance;
            var seen = points.Select(camera.WorldToScreen).ToArray();
            return feet.Any(view =>
            {
                var mesh = view.Mesh!;
                var corners = mesh.Vertices.ToArray().Select(vertex => camera.WorldToScreen(view.Owner.ToWorld(vertex.Position))).ToArray();
                var indices = mesh.Indices.ToArray();
                return Enumerable.Range(0, indices.Length / 3)
                    .Any(i => seen.Any(point => Inside(point, corners[indices[3 * i]], corners[indices[3 * i + 1]], corners[indices[3 * i + 2]])));
            });
        }
        Assert.True(Covered(0));
        float near = 0, far = 2;
        for (int i = 0; i < 20; i++)
        {
            float middle = (near + far) / 2;
            (near, far) = Covered(middle) ? (middle, far) : (near, middle);
        }
        return near;
    }

    /// <summary>
    /// The farthest that the player's centre can stand from the middle of a rim, straight toward the camera, while the hips,
    /// as the camera projects them onto the floor, are drawn over the pad, in their breadth (the body's). The figure faces
    /// across the rim into the pad, as one who has walked up to it does.
    /// </summary>
    static float BodyOverRim(Vector3 rim, Vector3 outward, Vector3? away = null)
    {
        Player.Rotation = Rotations.Yaw(MathF.Atan2(-outward.X, -outward.Z) * 180 / MathF.PI);
        var hips = Player.Find("Body")!;
        var camera = Camera.Main!;
        bool Over(float distance)
        {
            Player.Position = rim + (away ?? FloorMarks.TowardCamera) * distance;
            var floor = camera.ScreenToWorld(camera.WorldToScreen(hips.Position), new Plane(Vector3.UnitY, 0));
            return Vector3.Dot(floor - rim, outward) < Content.Player.BodyRadius;
        }
        float near = 0, far = 2;
        for (int i = 0; i < 20; i++)
        {
            float middle = (near + far) / 2;
            (near, far) = Over(middle) ? (middle, far) : (near, middle);
        }
        return near;
    }

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(p, a, b), bc = Side(p, b, c), ca = Side(p, c, a);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>
    /// Sets the player down, facing the pad, a little short of where the feet leave the rim, or with <paramref name="body"/>
    /// where the hips are drawn over it, and waits out the pad's own delay.
    /// </summary>
    void StandInFrontOf(Vector3 rim, Vector3 outward, bool body, float seconds = 2.5f)
    {
        game.GetUp();
        float feet = FeetOnRim(rim, outward);
        Assert.InRange(feet, 0.3f, 1);
        float reach = body ? BodyOverRim(rim, outward) : feet;
        if (body)
            Assert.InRange(reach, feet + 0.2f, 1.2f);
        Player.Position = rim + FloorMarks.TowardCamera * (reach - 0.03f);
        game.Run(seconds);
    }

    /// <summary>The middle of the pad's side that faces the camera most, and its outward normal, in the world.</summary>
    static (Vector3 Rim, Vector3 Outward) NearRim(SceneObject pad, Vector2 size)
    {
        var sides = new[] { new Vector3(size.X / 2, 0, 0), new(-size.X / 2, 0, 0), new(0, 0, size.Y / 2), new(0, 0, -size.Y / 2) };
        return Rim(pad, sides.MaxBy(side => Vector3.Dot(pad.ToWorld(side) - pad.Position, FloorMarks.TowardCamera)));
    }

    /// <summary>The middle of the pad's side that lies at <paramref name="side"/> from its centre, and its outward normal, in the world.</summary>
    static (Vector3 Rim, Vector3 Outward) Rim(SceneObject pad, Vector3 side) =>
        (pad.ToWorld(side) with { Y = 0 }, (pad.ToWorld(side) - pad.Position).Flat().Normalized());

    static readonly string[] KindNames =
        ["offer", "tool", "product", "checkout", "cargo at the store", "cargo parked turned", "map at home", "map from its long side"];

    public static TheoryData<string, bool> Kinds
    {
        get
        {
            var kinds = new TheoryData<string, bool>();
            foreach (var kind in KindNames)
            {
                kinds.Add(kind, false);
                kinds.Add(kind, true);
            }
            return kinds;
        }
    }

    /// <summary>
    /// A player who has stopped facing a pad counts as on it while the feet cover its rim, and, standing further off, while
    /// the body is drawn over it (<paramref name="body"/>).
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindOfPadActsWhileTheFeetCoverItsRimTowardTheCamera(string kind, bool body)
    {
        switch (kind)
        {
            case "offer":
                var offer = HomeShelves.Offer(1, ShelfSize.Small);
                game.StartIn(arrange: data =>
                {
                    var home = data.FindLevel(SceneNames.Level1)!;
                    (data.globalData.money, home.firstStart) = (5000, false);
                    home.buyAreaClassList = [BuyAreaClass.Open(offer, prestigeLevel: 1)];
                });
                StandInFrontOf(offer.position + new Vector3(-0.72f, 0, 0), -Vector3.UnitX, body);
                Assert.True(GlobalGateway.Instance.Money < 5000);
                break;
            case "tool":
                game.StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu));
                var hammer = Scene.FindAll<InteractiveAreaTools>().Single(area => area.tool.Prototype.Tag == Tool.Hammer.Tag());
                StandInFrontOf(hammer.Owner.Position + new Vector3(-0.55f, 0, 0), -Vector3.UnitX, body);
                Assert.Equal(Tool.Hammer.Tag(), PlayerController.Instance.hands.item?.Tag);
                break;
            case "product" or "checkout":
                game.StartShopping(SatornLayout.Exit, 1000);
                var spot = kind == "product" ? SatornLayout.Products[1].Spot : SatornLayout.Checkout;
                // The body reaches as far as the next product's pad toward +z, so it is tried from the room's side.
                var (near, across) = body && kind == "product" ? (new Vector3(-0.65f, 0, 0), -Vector3.UnitX) : (new Vector3(0, 0, 0.65f), Vector3.UnitZ);
                StandInFrontOf(spot + near, across, body, seconds: 0.5f);
                Assert.True(Scene.FindAll<ShopInteractiveArea>().MinBy(area => Vector3.Distance(area.Owner.Position, spot))!.card.IsOpen);
                break;
            case "cargo at the store" or "cargo parked turned":
                game.StartWithVehicle("Car", SATORN, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
                if (kind == "cargo parked turned")
                    game.Vehicle.Owner.Rotation = Rotations.Yaw(-120);
                var cargo = game.Vehicle.rig.cargoArea.Owner;
                var (rim, outward) = NearRim(cargo, new(1.8f, 1.1f));
                StandInFrontOf(rim, outward, body);
                Assert.True(PlayerController.Instance.hands.IsEmpty);
                break;
            case "map at home" or "map from its long side":
                game.StartWithVehicle("Car").Run(1);
                var map = game.Vehicle.Owner.Find("Parked")!.Children.Single(child => child.Name == "Mark");
                // Its outer side, away from the vehicle, faces the camera as much as its front end does.
                (rim, outward) = kind == "map at home" ? NearRim(map, new(0.85f, 1.3f)) : Rim(map, new(-0.425f, 0, 0));
                Assert.True(Vector3.Dot(outward, FloorMarks.TowardCamera) > 0.5f);
                StandInFrontOf(rim, outward, body, seconds: 0.5f);
                Assert.True(Scene.FindAll<DestinationPanel>().Single().canvas.Enabled);
                break;
        }
    }

    /// <summary>
    /// The store's trunk pad from beside its corner toward the shop's door, where players stop with the feet on the asphalt
    /// and the goods in their arms drawn over the pad, in part (<paramref name="right"/> along the screen from the corner and
    /// <paramref name="down"/> toward the camera): standing still there loads; turned away, or walking along in front of
    /// the pad with the goods drawn over it on the way, not, nor where the goods are drawn off the pad.
    /// </summary>
    [Theory]
    [InlineData("standing still", 0.2f, 0.9f, true)]
    [InlineData("standing still", 0.5f, 0.6f, true)]
    [InlineData("turned away", 0.2f, 0.9f, false)]
    [InlineData("walking past", -0.2f, 1.3f, false)]
    [InlineData("standing still", 1, 0.9f, false)]
    public void AtTheTrunkGoodsDrawnOverThePadLoadFromBesideIt(string how, float right, float down, bool loads)
    {
        game.StartWithVehicle("Car", SATORN, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
        game.GetUp();
        var cargo = game.Vehicle.rig.cargoArea.Owner;
        var camera = Camera.Main!;
        var screenRight = camera.Owner.Right.Flat().Normalized();
        var corners = new[] { new Vector3(0.9f, 0, 0.55f), new(0.9f, 0, -0.55f), new(-0.9f, 0, -0.55f), new(-0.9f, 0, 0.55f) }
            .Select(point => cargo.ToWorld(point) with { Y = 0 }).ToArray();
        var corner = corners.MaxBy(point => Vector3.Dot(point, screenRight));
        var spot = corner + screenRight * right + FloorMarks.TowardCamera * down;
        Assert.True(cargo.Require<Trigger>().DistanceAcross(spot) > Content.Player.BodyRadius, "the feet are on the pad");
        Player.Position = spot;
        var facing = how == "turned away" ? screenRight : -screenRight;
        Player.Rotation = Rotations.Facing(facing);
        if (how != "turned away")
        {
            // The carried box, as drawn, lies over the pad's outline on the screen in part, or wholly off it.
            var outline = corners.Select(camera.WorldToScreen).ToArray();
            bool Inside(Vector2 point) => Enumerable.Range(0, 4).All(i =>
                Cross(outline[(i + 1) % 4] - outline[i], point - outline[i]) * Cross(outline[1] - outline[0], outline[2] - outline[1]) >= 0);
            var box = PlayerController.Instance.hands.carryObject.Children.Single().GetAllInChildren<MeshView>();
            Assert.Equal(loads || how == "walking past", box.Any(view =>
                view.Mesh!.Vertices.ToArray().Any(vertex => Inside(camera.WorldToScreen(view.Owner.ToWorld(vertex.Position))))));
        }
        if (how == "walking past")
        {
            // Along the screen in front of the pad, facing the way it walks and so holding the goods over the pad for a
            // while, from a metre right of the spot to well past it, never onto the pad.
            Player.Position = spot + screenRight;
            for (float walked = 0; walked < 1.8f; walked += Time.Delta)
            {
                game.Steer(-screenRight);
                Assert.True(cargo.Require<Trigger>().DistanceAcross(Player.Position) > Content.Player.BodyRadius, "stepped onto the pad");
            }
            Assert.True(Vector3.Dot(Player.Position - spot, screenRight) < -1, "walked past");
            game.StopWalking();
        }
        else
            game.Run(2.5f);
        Assert.Equal(loads, PlayerController.Instance.hands.IsEmpty);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Home from the trunk with a box, the storage pallet (solid in the middle of its pad) is brought the box from in front
    /// of its pad toward the camera, as far as the box held out is drawn over the pad, though the hips are not: its middle,
    /// or further off a tenth of its breadth, from its base up to its top (its upper half over the pad, its base's middle
    /// beyond the rim); turned away, or further off, not. Between it and the trunk's pad, with the feet at the trunk's rim and turned to the storage, the
    /// storage is used. The pad's near rim lies 1 toward +z from the pallet's middle.
    /// </summary>
    [Theory]
    [InlineData("stopped short, the box held out over the rim", -0.6f, 2.0f, true)]
    [InlineData("turned away", -0.6f, 2.0f, false)]
    [InlineData("stopped further off, the box's upper half over the pad", -0.6f, 2.6f, true)]
    [InlineData("too far off for the box too", -0.6f, 2.8f, false)]
    [InlineData("the feet at the trunk's rim", 0.9f, 1.9f, true)]
    public void TheStorageTakesTheBoxHeldOutOverItsPad(string how, float x, float z, bool offered)
    {
        game.StartWithVehicle("Bicycle", HOME, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
        game.GetUp();
        var storage = InteractiveAreaBox.Instance;
        var trunk = game.Vehicle.rig.cargoArea.Owner.Require<Trigger>();
        Player.Position = storage.Owner.Position + new Vector3(x, 0, z);
        Assert.True(how == "the feet at the trunk's rim" == trunk.DistanceAcross(Player.Position) < Content.Player.BodyRadius,
            $"{trunk.DistanceAcross(Player.Position)} from the trunk's reach");
        Assert.True(trunk.DistanceAcrossOwnBox(Player.Position) > 0, "on the trunk's pad");
        var toward = (storage.Owner.Position - Player.Position).Flat();
        Player.Rotation = Rotations.Facing(how == "turned away" ? -toward : toward);
        game.Run(1);
        Assert.Equal(offered, game.CanClick(storage.interactionUIPickupDrop.dropButton));
    }

    /// <summary>
    /// Stopped short of the storage's pad with the box held out over it, the player drops the box there and, without a
    /// step, is offered to pick one up again, which is what the table beside wants next; a step back ends the visit.
    /// </summary>
    [Fact]
    public void WhoDropsTheBoxHeldOutOverTheStorageIsOfferedItBackWithoutAStep()
    {
        game.StartWithVehicle("Bicycle", HOME, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
        game.GetUp();
        var storage = InteractiveAreaBox.Instance;
        var popup = storage.interactionUIPickupDrop;
        Player.Position = storage.Owner.Position + new Vector3(-0.6f, 0, 2.0f);
        Player.Rotation = Rotations.Facing((storage.Owner.Position - Player.Position).Flat());
        game.Run(1);
        game.Click(popup.dropButton!);
        game.RunUntil(() => PlayerController.Instance.hands.IsEmpty, withinSeconds: 3);
        game.Run(1);
        Assert.True(game.CanClick(popup.pickupButton!), "no Pick up where the box was dropped");

        Player.Position += new Vector3(0, 0, 1.5f);
        game.Run(1);
        Assert.False(game.CanClick(popup.pickupButton!));
    }

    /// <summary>
    /// The storage pallet at home lies between the drive and the table. Walking straight across it toward the table, the
    /// player steps onto the wood and off its far side where it is empty, and is led round a stack of boxes met square on,
    /// to the nearer end of the stacks in that row, without ever walking into one; walkers still go round the whole pallet.
    /// Its stacks, 0.6 apart across, stand at 0.9, 0.3, -0.3 and -0.9 from its middle, in the row nearer the table first.
    /// </summary>
    [Theory]
    [InlineData("over the empty part", 1, -0.6f, -0.6f)]
    [InlineData("at the middle of the stack", 1, 0.9f, 1.4f)]
    [InlineData("at the inner side of the stack", 1, 0.7f, 0.4f)]
    [InlineData("at the second of a row of four", 4, 0.3f, 1.4f)]
    public void TheStoragePalletIsWalkedOverWhereEmptyAndRoundWhatIsStacked(string how, int boxes, float x, float leaves)
    {
        game.StartWithVehicle("Bicycle", HOME, home => home.AddBoxes(boxes, Miner.State.BOX)).Run(1);
        game.GetUp();
        var storage = InteractiveAreaBox.Instance.Owner.Position;
        Assert.NotNull(InteractiveAreaBox.Instance.slots.LastStored());
        // The boxes' own footprints, 0.56 by 0.48.
        var stacks = Enumerable.Range(0, boxes).Select(i => storage + new Vector3(0.9f - 0.6f * i, 0, -0.26f)).ToArray();
        static float Apart(Vector3 feet, Vector3 stack) => new Vector2(
            MathF.Max(0, MathF.Abs(feet.X - stack.X) - 0.28f), MathF.Max(0, MathF.Abs(feet.Z - stack.Z) - 0.24f)).Length();
        (Player.Position, Player.Rotation) = (storage + new Vector3(x, 0, 1.3f), Rotations.Facing(-Vector3.UnitZ));
        float highest = 0;
        for (float walked = 0; walked < 2.5f; walked += Time.Delta)
        {
            game.Steer(-Vector3.UnitZ);
            highest = MathF.Max(highest, Player.Position.Y - storage.Y);
            var feet = Player.Position;
            Assert.All(stacks, stack => Assert.True(Apart(feet, stack) > Content.Player.BodyRadius - 0.02f,
                $"{how}: walked into the stack at {feet - storage}"));
        }
        game.StopWalking();
        var at = Player.Position - storage;
        Assert.Equal(WorkTables.PalletHeight, highest, 0.01f);
        Assert.True(at.Z < -1.2f, $"{how}: stopped at {at}");
        Assert.InRange(at.X, leaves - 0.15f, leaves + 0.15f);
        var grid = Scene.FindAll<WalkableArea>().Single(area => area.Area.Contains(storage with { Y = area.Area.Min.Y })).Grid;
        Assert.False(grid.IsOpen(storage + new Vector3(x, 0, 0)), $"{how}: walkers would cross");
    }

    /// <summary>
    /// A box dropped from the middle of the empty pallet lands in the first stack, where the player stands: it does not
    /// shove them aside, and that stack turns solid once they have stepped off it.
    /// </summary>
    [Fact]
    public void ABoxDroppedWhereThePlayerStandsOnThePalletLeavesThemWhereTheyAre()
    {
        game.StartWithVehicle("Bicycle", HOME, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
        game.GetUp();
        var storage = InteractiveAreaBox.Instance;
        var first = storage.Owner.Position + new Vector3(0.9f, WorkTables.PalletHeight, -0.26f);
        (Player.Position, Player.Rotation) = (first, Rotations.Facing(Vector3.UnitZ));
        game.Run(1);
        game.Click(storage.interactionUIPickupDrop.dropButton!);
        game.RunUntil(() => PlayerController.Instance.hands.IsEmpty, withinSeconds: 3);
        game.Run(1);
        Assert.True(Vector3.Distance(first, storage.slots.Children[0].FirstChild!.Position) < 0.01f, "not in the first slot");
        Assert.True(Vector3.Distance(first, Player.Position) < 0.05f, $"shoved to {Player.Position - first}");

        Player.Position = first with { Y = 0 } + new Vector3(0, 0, 1.4f);
        game.Run(0.5f);
        for (float walked = 0; walked < 1.5f; walked += Time.Delta)
            game.Steer(-Vector3.UnitZ);
        Assert.True(Player.Position.Z > first.Z + 0.24f + Content.Player.BodyRadius - 0.02f
            || MathF.Abs(Player.Position.X - first.X) > 0.28f + Content.Player.BodyRadius - 0.02f,
            $"walked into the stack, at {Player.Position - first}");
    }

    /// <summary>
    /// The checkout from the end of its counter, by the till, where a player who brings the goods up to the clerk stops:
    /// walked up to the end until it stops them, it opens, as it does from its pad, and stepping away closes it; standing a
    /// step short of the end, it does not open.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCheckoutOpensForAPlayerWhoWalksUpToTheEndOfItsCounter(bool walksUp)
    {
        game.StartShopping(SatornLayout.Exit, 1000);
        game.GetUp();
        var checkout = Scene.FindAll<ShopInteractiveArea>().MinBy(area => Vector3.Distance(area.Owner.Position, SatornLayout.Checkout))!;
        var end = SatornLayout.Counter + new Vector3(ShopFittings.CounterFootprint(SatornLayout.CounterLength).X / 2, 0, 0.1f);
        var pad = checkout.Owner.Require<Trigger>();
        Player.Rotation = Rotations.Facing(-Vector3.UnitX);
        if (walksUp)
        {
            Player.Position = end + new Vector3(1, 0, 0);
            for (float walked = 0; walked < 1; walked += Time.Delta)
                game.Steer(-Vector3.UnitX);
            game.StopWalking();
            Assert.InRange(Player.Position.X - end.X, Content.Player.BodyRadius, PlayerController.ObstacleDistance + 0.05f);
        }
        else
            Player.Position = end + new Vector3(0.6f, 0, 0);
        Assert.True(pad.DistanceAcross(Player.Position) > Content.Player.BodyRadius, "on the pad");
        game.Run(0.5f);
        Assert.Equal(walksUp, checkout.card.IsOpen);
        Player.Position = end + new Vector3(1.5f, 0, 0);
        game.Run(0.5f);
        Assert.False(checkout.card.IsOpen);
    }

    public static TheoryData<string> FarSides => ["tool from the table", "offer from its shelf"];

    /// <summary>
    /// Coming at a pad from the side away from the camera, facing it, the pad acts while the shoes, as the camera draws
    /// them, still cover its rim (their tips stand over it), and a little further back it does not: the drill as players
    /// come to it from the table, an offer from the shelf behind it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FarSides))]
    public void AFarSideActsWhileTheShoesCoverItsRimAndNoFurther(string kind)
    {
        Func<bool> acted;
        (Vector3 Rim, Vector3 Outward) side;
        switch (kind)
        {
            case "tool from the table":
                game.StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu));
                var drill = Scene.FindAll<InteractiveAreaTools>().Single(area => area.tool.Prototype.Tag == Tool.Drill.Tag());
                side = Rim(drill.Owner, new(0.55f, 0, 0));
                acted = () => PlayerController.Instance.hands.item?.Tag == Tool.Drill.Tag();
                break;
            default:
                var offer = HomeShelves.Offer(1, ShelfSize.Small);
                game.StartIn(arrange: data =>
                {
                    var home = data.FindLevel(SceneNames.Level1)!;
                    (data.globalData.money, home.firstStart) = (5000, false);
                    home.buyAreaClassList = [BuyAreaClass.Open(offer, prestigeLevel: 1)];
                });
                // Once it has popped up to its size.
                game.Run(1);
                side = Rim(Scene.FindAll<BuyArea>().Single().Owner, new(0.72f, 0, 0));
                acted = () => GlobalGateway.Instance.Money < 5000;
                break;
        }
        Assert.True(Vector3.Dot(side.Outward, FloorMarks.TowardCamera) < 0);
        game.GetUp();
        float reach = FeetOnRim(side.Rim, side.Outward, away: side.Outward);
        Assert.InRange(reach, 0.05f, 0.3f);
        foreach (var (beyond, acts) in new[] { (reach + 0.05f, false), (reach - 0.03f, true) })
        {
            Player.Position = side.Rim + side.Outward * beyond;
            game.Run(2.5f);
            Assert.True(acted() == acts, $"{beyond:0.00} beyond the rim");
        }
    }

    /// <summary>
    /// The saw and the drill end the workbench's row; toward the camera the saw's open end acts as far as the feet cover
    /// its rim, as any pad's side does, and not only as far as the strip kept toward a neighbour on that side would
    /// allow: <paramref name="beyond"/> in front of the rim's middle, or toward its end at <paramref name="along"/>,
    /// facing into the pad; and further, as far as the body is drawn over it (<paramref name="body"/>), for a player
    /// who has stopped there.
    /// </summary>
    [Theory]
    [InlineData(0.12f, 0, false, true)]
    [InlineData(0.22f, 0, false, true)]
    [InlineData(0.22f, -0.35f, false, true)]
    [InlineData(0.6f, 0, true, true)]
    [InlineData(0.75f, 0, true, false)]
    public void TheSawsOpenEndActsAsFarAsTheFeetCoverIt(float beyond, float along, bool body, bool taken)
    {
        game.StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu));
        game.GetUp();
        var saw = HomeLayout.ToolAreas[0];
        Assert.True(Vector3.Dot(Vector3.UnitZ, FloorMarks.TowardCamera) > 0);
        // The drawn shoes, or the body, cover the rim where the saw is to be taken, and are clear of it where not.
        var rim = saw + new Vector3(along, 0, 0.55f);
        Assert.Equal(taken, (body ? BodyOverRim(rim, Vector3.UnitZ, away: Vector3.UnitZ) : FeetOnRim(rim, Vector3.UnitZ, away: Vector3.UnitZ))
            > beyond + 0.03f);
        Player.Position = saw + new Vector3(along, 0, 0.55f + beyond);
        Player.Rotation = Rotations.Facing(-Vector3.UnitZ);
        game.Run(2.5f);
        Assert.Equal(taken ? Tool.Saw.Tag() : null, PlayerController.Instance.hands.item?.Tag);
    }

    public static TheoryData<string> Rows => ["the store's side wall", "the workbench's tools"];

    /// <summary>
    /// Walking along x between two pads of a row, from well off them up past their far ends, through the strip of
    /// <see cref="FloorMarks.Gap"/> kept between them, uses neither. In the store the pads are 1.9 apart and the first one's
    /// far side acts 0.8 behind its centre; at the workbench they are 1.3 apart with 0.2 between their rims, which the near
    /// side of one takes whole but for the strip, so that the far side of the next does not reach out there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void ACrosserBetweenTwoPadsOfARowUsesNeither(string row)
    {
        Vector3 first;
        float z, from = -1.5f, to = 0.5f;
        Func<bool> used;
        if (row == "the store's side wall")
        {
            game.StartShopping(SatornLayout.Exit, 1000);
            var second = SatornLayout.Products[1].Spot;
            first = SatornLayout.Products[0].Spot;
            z = first.Z - 0.8f - FloorMarks.Gap / 2;
            var cards = Scene.FindAll<ShopInteractiveArea>().Where(area => area.Owner.Position is var at && (at == first || at == second))
                .Select(area => area.card).ToArray();
            Assert.Equal(2, cards.Length);
            used = () => cards.Any(card => card.IsOpen);
        }
        else
        {
            game.StartIn(arrange: Arranged.Workshop(HomeBalance.Gpu));
            game.GetUp();
            // The drill's side toward the camera acts up to the strip, which lies just short of the hammer's far side.
            (first, var hammer) = (HomeLayout.ToolAreas[2], HomeLayout.ToolAreas[1]);
            var trigger = Scene.FindAll<InteractiveAreaTools>().Single(area => area.Owner.Position == hammer).Owner.Require<Trigger>();
            z = hammer.Z - 0.35f - Content.Player.BodyRadius - FloorMarks.Gap / 2;
            Assert.InRange(trigger.DistanceAcross(hammer with { Z = z }), Content.Player.BodyRadius, Content.Player.BodyRadius + FloorMarks.Gap);
            // Taking a tool takes a while, so the walk asks the triggers themselves.
            var triggers = Scene.FindAll<InteractiveAreaTools>().Select(area => area.Owner.Require<Trigger>()).ToArray();
            used = () => triggers.Any(tool => tool.DistanceAcross(Player.Position) < Content.Player.BodyRadius);
            (from, to) = (-0.9f, 1.5f);
        }
        // Walking, as a crosser does: one who stops there, turned to a pad, is another matter.
        Player.Position = new(first.X + from, 0, z);
        Player.Rotation = Rotations.Facing(Vector3.UnitX);
        for (int step = 0; step < 600 && Player.Position.X < first.X + to; step++)
        {
            game.Steer(Vector3.UnitX);
            Assert.False(used(), $"at x {Player.Position.X - first.X:0.00}");
        }
        game.StopWalking();
        Assert.True(Player.Position.X >= first.X + to, "walked the whole way");
        Assert.InRange(Player.Position.Z, z - 0.05f, z + 0.05f);
    }
}

using Hashyard.Content;
using static Hashyard.Content.HomeBalance;

namespace Hashyard.Game.Tests;

public sealed class StoreTests : ShopTest
{
    void Enter(float money, int diamonds = 0, int strength = 3) => game.StartShopping(SatornLayout.Exit, money, diamonds, strength);

    void Fill(params MinerBuildingTypeSO[] models) => Assert.All(models, model => Assert.True(game.BuyMiner(model)));

    [Fact]
    public void TheDiscountPaysForACartThatTheFullPriceCannot()
    {
        Enter(money: 450);
        Fill(Gpu, Gpu, Amo);
        Assert.Empty(Level.minerList);

        Assert.False(game.PayAtCheckout(discounted: false));
        Assert.True(game.PayAtCheckout());

        Assert.Equal((450 - 0.75f * 580, 0), Purse);
        Assert.Equal([Gpu, Gpu, Amo], Level.minerList.Select(miner => miner.minerBuildingTypeSO));
        Assert.Equal((3, 1), (Progress(TaskIds.MinerBought), Progress(TaskIds.AmoMinerBought)));
        Hear(Scene.FindAll<NPC_SatornEmployee>().First(clerk => clerk.employee == 0).Owner, Lines("Purchase", 9, 14));
    }

    /// <summary>
    /// The card's button reads the same after a press, so the card shows how many of its product are in the cart: none on
    /// a card whose product is not, one more with each press, and one fewer once one is put back at the checkout.
    /// </summary>
    [Fact]
    public void EachCardShowsHowManyOfItsProductAreInTheCart()
    {
        Enter(money: 1000, strength: 5);
        BuyInteractiveAreaUI Card(MinerBuildingTypeSO model) =>
            game.OpenNearest<BuyInteractiveAreaUI>(card => (card.product as MinerProduct)?.Model == model);
        string? Shown(BuyInteractiveAreaUI card) =>
            card.IsOpen && card.inCart!.Owner.Parent!.Require<Rect>().IsShown ? card.inCart.Text : null;
        string? Pressed(BuyInteractiveAreaUI card)
        {
            game.Click(card.button);
            return Shown(card);
        }

        var gpu = Card(Gpu);
        Assert.Equal((null, "×1", "×2"), (Shown(gpu), Pressed(gpu), Pressed(gpu)));
        var amo = Card(Amo);
        Assert.Equal((null, "×1"), (Shown(amo), Pressed(amo)));

        game.Click(game.OpenNearest<ShopInteractiveAreaUI>().rows.FirstChild!.Require<CartRow>().discardButton);
        Assert.Equal("×1", Shown(Card(Gpu)));
    }

    [Fact]
    public void DiamondModelsCostWhatTheCardSaidAndMoreTheNextTimeEvenInDebt()
    {
        Enter(money: -10, diamonds: 200);
        Fill(DiamondAsic, DiamondAsic);
        var checkout = game.OpenNearest<ShopInteractiveAreaUI>().controls;
        Assert.Equal(["0<sprite=1>80<sprite=9>", "0<sprite=1>80<sprite=9>"], [checkout.Total.Text, checkout.Discount.Text]);
        Assert.Equal(["0<sprite=1>\n40<sprite=9>", "0<sprite=1>\n40<sprite=9>"], Scene.FindAll<CartRow>().Select(row => row.price.Text));
        Assert.True(game.PayAtCheckout(discounted: false));
        Assert.Equal((-10, 120), Purse);

        Fill(DiamondAsic);
        Assert.True(game.PayAtCheckout());
        Assert.Equal((-10, 40), Purse);
    }

    [Theory]
    [InlineData(89, 40, true)]
    [InlineData(500, 39, true)]
    [InlineData(500, 39, false)]
    public void APurseThatHasShrunkSinceBuysNothing(float money, int diamonds, bool discounted)
    {
        Enter(money: 500, diamonds: 40);
        Fill(Gpu, DiamondAsic);
        (Gateway.Money, Gateway.GlobalData.diamonds) = (money, diamonds);

        Assert.False(game.PayAtCheckout(discounted));

        Assert.Equal((money, diamonds), Purse);
        Assert.Empty(Level.minerList);
        Assert.Equal(2, Location.shoppingCart.Count);
    }

    [Theory]
    [InlineData(1000, 1, 0, "It's too heavy")]
    [InlineData(179, 3, 0, "I can't afford this miner")]
    [InlineData(1000, 3, 2, "more boxes on my Bicycle")]
    [InlineData(1000, 3, 61, "I need more room for miners")]
    public void TheSecondBoxIsRefusedWithTheReason(float money, int strength, int owned, string remark)
    {
        Enter(money, strength: strength);
        var state = owned < 3 ? Miner.State.TRANSPORT : Miner.State.BOX;
        Level.minerList.AddRange(Enumerable.Range(0, owned).Select(_ => new Miner { state = state }.Of(Gpu)));

        Fill(Gpu);
        Assert.False(game.BuyMiner(Gpu));

        Assert.Equal(1, Shopper.hands.Count);
        Hear(Shopper.Owner, remark);
    }

    [Fact]
    public void UnpaidGoodsCannotLeaveThoughPricesRiseAndOthersAreDiscarded()
    {
        Enter(money: 1000);
        Fill(Asic, Gpu);
        Level.level = 5;
        var checkout = game.OpenNearest<ShopInteractiveAreaUI>();
        game.Click(checkout.rows.FirstChild!.Require<CartRow>().discardButton);
        game.Run(0.5f);
        Assert.Equal(Vector3.Zero, Assert.Single(Shopper.hands.carryObject.Children).LocalPosition);
        Assert.StartsWith("300", checkout.controls.Total.Text);

        PassesTheDoorUnheard(SatornLayout.Door);
        IsStoppedAt(SatornLayout.Door);

        game.OpenNearest<ShopInteractiveAreaUI>();
        game.Click("Discard");
        Assert.Equal(PlayerController.PlayerState.NORMAL, Shopper.state);
        Assert.True(GetsThrough(SatornLayout.Door));
        Assert.Equal((1000, 0), Purse);
    }

    /// <summary>
    /// Each pad, the product's and the checkout's, opens its card as far as it looks stood on: to its far edges (+x and -z,
    /// 0.65 from its centre) and past the edges toward the camera, where a customer who has stopped there facing it has the
    /// hips drawn over it, in their breadth; no further. The till counts the goods brought to it, held out over it, as far
    /// as they are drawn over it, from their base up to their top, by a tenth of their breadth (<paramref name="tillOpens"/>). Beyond the far edges stand the stand or
    /// the counter.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, true, true)]
    [InlineData(0, -0.6f, true, true)]
    [InlineData(0.55f, -0.55f, true, true)]
    [InlineData(-0.75f, 0, true, true)]
    [InlineData(0, 0.75f, true, true)]
    [InlineData(-0.68f, 0.68f, true, true)]
    [InlineData(-0.7f, -0.6f, true, true)]
    [InlineData(0.6f, 0.7f, true, true)]
    [InlineData(-0.86f, 0, true, true)]
    [InlineData(0, 0.86f, true, true)]
    [InlineData(-0.95f, 0.95f, true, true)]
    [InlineData(-1.1f, 0, true, true)]
    [InlineData(0, 1.1f, true, true)]
    [InlineData(-1.2f, 1.2f, true, true)]
    [InlineData(-1.2f, 0, true, true)]
    [InlineData(-1.35f, 1.35f, false, true)]
    [InlineData(-1.4f, 0, false, true)]
    [InlineData(0, 1.4f, false, true)]
    [InlineData(-1.7f, 1.7f, false, false)]
    [InlineData(-2.1f, 0, false, true)]
    [InlineData(0, 1.95f, false, true)]
    [InlineData(-2.3f, 0, false, false)]
    [InlineData(0, 2.15f, false, false)]
    public void StandingAnywhereOnAPadOpensItsCard(float x, float z, bool opens, bool tillOpens)
    {
        Enter(money: 1000);
        Fill(Gpu);
        foreach (var pad in (Vector3[])[SatornLayout.Products[1].Spot, SatornLayout.Products[5].Spot, SatornLayout.Checkout])
        {
            game.GetUp();
            Shopper.Owner.Position = SatornLayout.Greeting;
            game.Run(0.5f);
            Shopper.Owner.Position = pad + new Vector3(x, 0, z);
            Shopper.Owner.Rotation = Rotations.Facing(new Vector3(-x, 0, -z));
            game.Run(0.5f);
            var card = Scene.FindAll<ShopInteractiveArea>().MinBy(area => Vector3.Distance(area.Owner.Position, pad))!.card;
            Assert.True((pad == SatornLayout.Checkout ? tillOpens : opens) == card.IsOpen, $"{card.GetType().Name} at {pad}");
        }
    }

    [Fact]
    public void ANewcomerIsLedInToAMinerToTheCheckoutAndBackToTheVehicle()
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            data.globalData.money = 500;
        });
        PlayerController.Instance.Owner.Position = HomeLayout.ParkingExit + new Vector3(0, 0.1f, 0);
        game.RideTo(Transport.State.SATORN);
        SceneObject? Target() => QuestPointer.Instance.target;

        game.RunUntil(() => Target()?.Get<RollDoorAnimation>() is not null, withinSeconds: 1);
        game.WalkTo(SatornLayout.Greeting);
        game.RunUntil(() => Target()?.Get<ShopInteractiveArea>()?.card is BuyInteractiveAreaUI { product: var offered }
            && Location.CanAddShoppingCart(offered), withinSeconds: 1);
        var miner = (BuyInteractiveAreaUI)Target()!.Require<ShopInteractiveArea>().card;
        Assert.True(game.BuyMiner(((MinerProduct)miner.product).Model));
        game.RunUntil(() => Target()?.Get<ShopInteractiveArea>()?.card is ShopInteractiveAreaUI, withinSeconds: 1);
        game.Run(0.1f);
        Assert.InRange(Vector3.Distance(SeenOnTheFloor(QuestPointer.Instance.targetArrow.Position), SatornLayout.Checkout), 0, 0.3f);
        // The miner's card, still up for another, leaves the arrow to the checkout in sight.
        Assert.True(miner.IsOpen);
        var arrow = QuestPointer.Instance.targetArrow.Require<Rect>().ScreenArea;
        Assert.True(miner.Owner.Require<Rect>().ScreenArea.Within(arrow).IsEmpty, $"the card over the arrow at {arrow}");
        Assert.True(game.PayAtCheckout());
        game.RunUntil(() => Target() == Scene.FindTagged(Tags.Transport), withinSeconds: 1);

        game.LoadTrunk();
        // On the ride home nothing is pointed at: what the store still offered is left behind, and nothing is in reach.
        game.SetOffFor(Transport.State.HOME);
        var pointer = QuestPointer.Instance;
        int ridden = 0, withATarget = 0;
        game.RunUntil(() =>
        {
            if (game.Vehicle.IsTravelling)
            {
                ridden++;
                withATarget += Target() is null ? 0 : 1;
                Assert.False(pointer.pointer.IsShown || pointer.targetArrow.IsActive,
                    $"the way to {Target()?.Name} shown on the ride, {ridden} frames in");
            }
            return game.Vehicle.transport.state == Transport.State.HOME;
        }, 60, "the vehicle is home");
        Assert.NotEqual(0, ridden);
        Assert.NotEqual(0, withATarget);
        game.HearOut();
        Assert.NotEqual(Scene.FindTagged(Tags.Transport), Target());
    }

    /// <summary>
    /// With a paid miner put in the trunk, the arrow leads back in while another can be paid for and carried home, and the
    /// player says that more fits; else to the place where the ride home is chosen, not to a miner that would be refused.
    /// </summary>
    [Theory]
    [InlineData(500, 0, true)]
    [InlineData(500, 1, true)]
    [InlineData(500, 2, false)]
    [InlineData(150, 0, false)]
    public void WithAMinerInTheTrunkTheArrowLeadsBackInOnlyForOneThatCanBeHad(float money, int loaded, bool backIn)
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            data.globalData.money = money;
        });
        PlayerController.Instance.Owner.Position = HomeLayout.ParkingExit + new Vector3(0, 0.1f, 0);
        game.RideTo(Transport.State.SATORN);
        // Bought on earlier rounds of this visit.
        Level.minerList.AddRange(Enumerable.Range(0, loaded).Select(_ => new Miner { state = Miner.State.TRANSPORT }.Of(Gpu)));
        SceneObject? Target() => QuestPointer.Instance.target;
        game.RunUntil(() => Target()?.Get<RollDoorAnimation>() is not null, withinSeconds: 1);
        Assert.True(game.BuyMiner(Gpu));
        Assert.True(game.PayAtCheckout());
        game.LoadTrunk();

        var mapPad = Scene.FindTagged(Tags.Transport)!.Require<VehicleRig>().mapPad;
        Assert.NotNull(mapPad);
        game.RunUntil(() => Target() is { } target && target != Scene.FindTagged(Tags.Transport), withinSeconds: 1);
        Assert.Equal(backIn, Target() != mapPad);
        if (backIn)
        {
            Assert.NotNull(Target()!.Get<RollDoorAnimation>());
            Hear(Shopper.Owner, "room for more");
            // Nor does the remark hide the trunk's count that it is about, or the arrow.
            game.Run(0.5f);
            var remark = Shopper.Owner.GetInChildren<ChatBubble>()!.Owner.Require<Rect>().ScreenArea;
            var signs = Scene.FindAll<ReadPast>().Where(sign => sign.panel.IsShown).Select(sign => sign.panel).ToList();
            Assert.Equal(2, signs.Count);
            Assert.All(signs, sign => Assert.True(sign.ScreenArea.Within(remark).IsEmpty, $"{sign.Owner.Name} under the remark"));
            // Nor the vehicle whose trunk it is about, wherever round the trunk the player goes on.
            var body = Scene.FindTagged(Tags.Transport)!.Require<VehicleRig>().body!.GetAllInChildren<MeshView>();
            var round = Scene.FindAll<NewTrunkController>().Single().Owner.Require<Trigger>().Bounds;
            for (int spot = 0; spot < 18; spot++)
            {
                Shopper.Owner.Position = new(round.Min.X - 0.5f + spot % 6 * (round.Size.X + 1) / 5, Shopper.Owner.Position.Y,
                    round.Min.Z - 0.5f + spot / 6 * (round.Size.Z + 1) / 2);
                game.Run(0.1f);
                var moved = Shopper.Owner.GetInChildren<ChatBubble>()!.Owner.Require<Rect>().ScreenArea;
                var vehicle = Drawn(body);
                Assert.True(vehicle.Within(moved).IsEmpty, $"the remark {moved} over the vehicle at {vehicle}, from {Shopper.Owner.Position}");
            }
            // Nor, once in, the pad that the arrow stands over.
            Shopper.Owner.Position = SatornLayout.Greeting;
            game.RunUntil(() => Target()?.Get<ShopInteractiveArea>()?.card is BuyInteractiveAreaUI, withinSeconds: 1);
            game.Run(0.3f);
            var said = Shopper.Owner.GetInChildren<ChatBubble>()!.Owner.Require<Rect>();
            Assert.True(said.IsShown);
            var drawn = Drawn(Target()!.GetAllInChildren<MeshView>());
            Assert.True(said.ScreenArea.Within(drawn).IsEmpty, $"the remark over the pad at {drawn}");
        }
    }

    /// <summary>Where these meshes are drawn, in window pixels.</summary>
    static Area Drawn(IEnumerable<MeshView> views)
    {
        var points = views.SelectMany(view => view.Mesh!.Vertices.ToArray()
            .Select(vertex => Camera.Main!.WorldToScreen(view.Owner.ToWorld(vertex.Position)))).ToArray();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// A miner's card stays up while the customer is on its pad, and the customer who walks on toward the checkout walks
    /// toward it: it makes way beside the figure, whole in the window, until the pad is left.
    /// </summary>
    [Fact]
    public void AMinersCardLeavesTheCustomerWalkingOnInSight()
    {
        Enter(money: 1000);
        var window = new Area(Vector2.Zero, Screen.Size);
        foreach (var place in SatornLayout.Products)
        {
            game.WalkTo(place.Spot);
            game.Run(0.6f);
            var card = Scene.FindAll<ShopInteractiveArea>().MinBy(area => Vector3.Distance(area.Owner.Position, place.Spot))!.card;
            Assert.True(card.IsOpen, $"no card at {place.Spot}");
            int walked = 0;
            for (; walked < 120 && card.IsOpen; walked++)
            {
                game.Steer(SatornLayout.Checkout - Shopper.Owner.Position);
                var area = card.Owner.Require<Rect>().ScreenArea;
                var figure = Drawn(Shopper.Owner.GetAllInChildren<MeshView>().Where(view => !view.Owner.IsWithin(Shopper.hands.carryObject)));
                Assert.True(area.Within(figure).IsEmpty, $"the card {area} over the figure {figure} at {Shopper.Owner.Position}");
                Assert.Equal(area, area.Within(window));
            }
            Assert.InRange(walked, 10, 119);
        }
    }

    /// <summary>
    /// On every pad, with the card up and the staff and the customer all speaking, no remark lies on the card or touches
    /// it, where it would seem to go on under it; and each is read whole, apart from the others, at the smallest window too.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void RemarksKeepOffTheCardWholeAndApart(int width, int height)
    {
        Enter(money: 1000);
        Screen.Size = new(width, height);
        var window = new Area(Vector2.Zero, Screen.Size);
        var speakers = Scene.FindAll<ShopStaff>().Select(staff => staff.Owner).ToList();
        foreach (var place in SatornLayout.Products)
        {
            game.WalkTo(place.Spot);
            game.Run(0.6f);
            var card = Scene.FindAll<ShopInteractiveArea>().MinBy(area => Vector3.Distance(area.Owner.Position, place.Spot))!.card;
            Assert.True(card.IsOpen, $"no card at {place.Spot}");
            foreach (var speaker in speakers)
                ChatBubble.EnqueueMessage(speaker, ChatBubble.Overhead, EmojiType.Happy, $"Hello! Remember to pay at the checkout. {place.Spot.X}");
            Shopper.Say($"Looking for more hash power? {place.Spot.X}", EmojiType.Thinking);
            for (int frame = 0; frame < 20; frame++)
            {
                game.Run(1 / 20f);
                var cardArea = card.Owner.Require<Rect>().ScreenArea;
                var remarks = Scene.FindAll<ChatBubble>().Select(bubble => bubble.Owner.Require<Rect>())
                    .Where(rect => rect.IsShown && !rect.ScreenArea.Within(window).IsEmpty).ToList();
                foreach (var remark in remarks)
                {
                    var area = remark.ScreenArea;
                    string who = $"{remark.Owner.Parent?.Name}'s remark {area} at {place.Spot}";
                    Assert.True(area.Grown(4).Within(cardArea).IsEmpty, $"{who} on the card {cardArea}");
                    Assert.True(area.Grown(-1).Within(window) == area.Grown(-1), $"{who} out of the window");
                    Assert.All(remarks.Where(other => other != remark), other =>
                        Assert.True(area.Within(other.ScreenArea).IsEmpty, $"{who} on {other.Owner.Parent?.Name}'s"));
                }
            }
        }
    }

    /// <summary>From the first pad's near edge, straight along the front wall and onto the checkout, nobody stands in the way.</summary>
    [Fact]
    public void TheWayAlongTheFrontWallToTheCheckoutIsFree()
    {
        Enter(money: 1000);
        Shopper.Owner.Position = SatornLayout.Products[0].Spot + new Vector3(0, 0.05f, 0.7f);
        game.Run(0.5f);
        var checkout = Scene.FindAll<ShopInteractiveArea>().Single(area => area.card is ShopInteractiveAreaUI).card;
        Walk(-Vector3.UnitX, () => Shopper.Owner.Position.X <= SatornLayout.Checkout.X - 0.5f);
        Walk(-Vector3.UnitZ, () => checkout.IsOpen);
    }

    /// <summary>Holds the stick one way, as a key does, until the player gets there.</summary>
    void Walk(Vector3 way, Func<bool> there) => game.RunUntil(() =>
    {
        game.Steer(way);
        return there();
    }, withinSeconds: 8, $"{way} from {Shopper.Owner.Position}");

    /// <summary>The guard greets a customer in the doorway, whose figure his bubble would lie over.</summary>
    [Fact]
    public void TheStaffsGreetingsLeaveTheCustomerInTheDoorwayInSight()
    {
        Enter(money: 1000);
        game.WalkTo(SatornLayout.Door - 0.4f * Vector3.UnitZ);
        var staff = Scene.FindAll<ShopStaff>().Select(speaker => speaker.Owner).ToList();
        var guard = Scene.FindAll<NPC_SatornSecurity>()[0].Owner;
        game.RunUntil(() => Scene.FindAll<ChatBubble>().Exists(bubble => bubble.Owner.IsWithin(guard)), withinSeconds: 3);
        game.Run(0.5f);

        var camera = Camera.Main!;
        var feet = Shopper.Owner.Position;
        foreach (var bubble in Scene.FindAll<ChatBubble>().Where(bubble => staff.Exists(bubble.Owner.IsWithin)))
        {
            var area = bubble.Owner.Require<Rect>().ScreenArea;
            Assert.All((float[])[0.3f, 0.9f, 1.5f], height =>
                Assert.False(area.Contains(camera.WorldToScreen(feet + new Vector3(0, height, 0))), $"{bubble.Owner.Parent} at {height}"));
        }
    }

    /// <summary>The staff greet a customer who comes in all at once: each later remark makes way for the earlier ones.</summary>
    [Fact]
    public void GreetingsSaidAtOnceAreAllRead()
    {
        Enter(money: 1000);
        game.WalkTo(SatornLayout.Greeting);
        var staff = Scene.FindAll<ShopStaff>().Select(speaker => speaker.Owner).ToList();
        List<Rect> Greetings() => [.. Scene.FindAll<ChatBubble>().Where(bubble => staff.Exists(bubble.Owner.IsWithin))
            .Select(bubble => bubble.Owner.Require<Rect>()).Where(rect => rect.IsShown)];
        game.RunUntil(() => Greetings().Count >= 2, withinSeconds: 3);
        game.Run(0.5f);

        var areas = Greetings().Select(rect => (rect.Owner.Parent!.Name, Area: rect.ScreenArea)).ToList();
        Assert.All(areas, one => Assert.All(areas.Where(other => other != one),
            other => Assert.True(one.Area.Within(other.Area).IsEmpty, $"{one} and {other}")));
    }

    /// <summary>
    /// What the staff and the player say hides nobody who speaks, nor the player, wherever it has to make way for a card or
    /// another remark; and its tail points at the head of whoever said it, from below the remark if it had to go under.
    /// </summary>
    [Theory]
    [InlineData("greeted inside the door")]
    [InlineData("greeted at a miner's card")]
    [InlineData("refused at the checkout")]
    public void RemarksHideNoSpeakerAndPointAtTheirOwn(string moment)
    {
        Enter(money: 12_500, strength: 4);
        switch (moment)
        {
            case "greeted inside the door":
                game.WalkTo(SatornLayout.Greeting);
                break;
            case "greeted at a miner's card":
                Fill(Amo);
                break;
            default:
                game.WalkTo(SatornLayout.Greeting);
                game.Click(game.OpenNearest<ShopInteractiveAreaUI>().controls.TotalButton);
                break;
        }
        var camera = Camera.Main!;
        List<ChatBubble> Remarks() => [.. Scene.FindAll<ChatBubble>().Where(bubble => bubble.Owner.Require<Rect>().IsShown
            && camera.WorldToScreen(bubble.Owner.Position) is var at && new Area(Vector2.Zero, Screen.Size).Contains(at))];
        game.RunUntil(() => Remarks().Count >= (moment.StartsWith("greeted") ? 2 : 1), withinSeconds: 3);
        game.Run(0.5f);

        var remarks = Remarks();
        var people = remarks.Select(bubble => bubble.Owner.Parent!).Append(Shopper.Owner).Distinct().ToList();
        foreach (var remark in remarks)
        {
            var area = remark.Owner.Require<Rect>().ScreenArea;
            var speaker = remark.Owner.Parent!;
            Assert.All(people, person => Assert.True(area.Within(Drawn(person)).IsEmpty, $"{speaker.Name}'s remark over {person.Name}"));
            var head = camera.WorldToScreen(speaker.Position + new Vector3(0, 1.7f, 0));
            var tail = remark.Owner.GetAllInChildren<Rect>().Single(rect => rect.Owner.Name == "Tail").ScreenArea.Center;
            Assert.True(tail.Y < area.Center.Y == head.Y < area.Min.Y, $"{speaker.Name}'s tail at {tail} in {area}, the head at {head}");
            Assert.InRange(tail.X, Math.Min(head.X, area.Center.X) - 1, Math.Max(head.X, area.Center.X) + 1);
        }
    }

    /// <summary>
    /// Wherever the door's frame would be drawn over some part of a customer just inside, the lintel over a head or a post
    /// over an arm, it fades; from the checkout and the back of the hall, where it hides nobody, it shows the way out whole.
    /// </summary>
    [Fact]
    public void TheDoorsFrameFadesForACustomerItWouldHide()
    {
        Enter(money: 1000);
        var frame = Scene.FindAll<RollDoorAnimation>().Single().Owner.GetAllInChildren<MeshView>().Where(view => view.Owner.Name == "Frame").ToList();
        Assert.NotEmpty(frame);
        var figure = Shopper.Owner.GetAllInChildren<MeshView>().Where(view => !view.Owner.IsWithin(Shopper.hands.carryObject)).ToList();
        int hidden = 0;
        for (float dz = 0.1f; dz < 4; dz += 0.5f)
        {
            for (float dx = -3; dx < 5; dx += 0.5f)
            {
                Shopper.Owner.Position = SatornLayout.Door + new Vector3(dx, 0.05f, -dz);
                game.Run(0.4f);
                if (!Hides(frame, figure))
                    continue;
                hidden++;
                Assert.All(frame, view => Assert.True(view.Fade < 0.5f, $"the frame over the customer at {dx}, {dz} in"));
            }
        }
        Assert.True(hidden > 10, $"hidden in {hidden} places");
        foreach (var place in (Vector3[])[SatornLayout.Checkout, SatornLayout.Products[5].Spot])
        {
            Shopper.Owner.Position = place + new Vector3(0, 0.05f, 0);
            game.Run(0.4f);
            Assert.All(frame, view => Assert.Equal(1, view.Fade));
        }
    }

    /// <summary>Whether some point of what stands behind is covered, as the camera sees it, by a triangle of what stands in front.</summary>
    static bool Hides(List<MeshView> front, List<MeshView> behind)
    {
        var camera = Camera.Main!;
        var forward = camera.Owner.Forward;
        var seen = new List<(Vector2 Point, float Depth)>();
        foreach (var view in front)
        {
            var vertices = view.Mesh!.Vertices;
            foreach (int index in view.Mesh.Indices)
            {
                var at = view.Owner.ToWorld(vertices[index].Position);
                seen.Add((camera.WorldToScreen(at), Vector3.Dot(at, forward)));
            }
        }
        return behind.Exists(view => view.Mesh!.Vertices.ToArray().Any(vertex =>
        {
            var at = view.Owner.ToWorld(vertex.Position);
            var (point, depth) = (camera.WorldToScreen(at), Vector3.Dot(at, forward));
            for (int i = 0; i < seen.Count; i += 3)
            {
                var (a, b, c) = (seen[i], seen[i + 1], seen[i + 2]);
                float area = (b.Point.Y - c.Point.Y) * (a.Point.X - c.Point.X) + (c.Point.X - b.Point.X) * (a.Point.Y - c.Point.Y);
                if (MathF.Abs(area) < 1e-6f)
                    continue;
                float u = ((b.Point.Y - c.Point.Y) * (point.X - c.Point.X) + (c.Point.X - b.Point.X) * (point.Y - c.Point.Y)) / area;
                float v = ((c.Point.Y - a.Point.Y) * (point.X - c.Point.X) + (a.Point.X - c.Point.X) * (point.Y - c.Point.Y)) / area;
                if (u >= 0 && v >= 0 && u + v <= 1 && u * a.Depth + v * b.Depth + (1 - u - v) * c.Depth < depth - 0.01f)
                    return true;
            }
            return false;
        }));
    }

    /// <summary>Where someone's own meshes are drawn, without what the hands hold, in window pixels.</summary>
    static Area Drawn(SceneObject person)
    {
        var camera = Camera.Main!;
        var carried = person.Get<PlayerController>()?.hands.carryObject;
        var points = person.GetAllInChildren<MeshView>().Where(view => carried is null || !view.Owner.IsWithin(carried))
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => camera.WorldToScreen(view.Owner.ToWorld(vertex.Position))))
            .ToArray();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The clerks greet a customer who comes in, not one who steps off the checkout with what was just paid for and goes
    /// about the store and out of it.
    /// </summary>
    [Fact]
    public void TheClerksGreetOnlyACustomerWhoComesIn()
    {
        Enter(money: 1000);
        var clerks = Scene.FindAll<NPC_SatornEmployee>().Select(clerk => clerk.Owner).ToList();
        string[] greetings = [.. Lines("Greeting", 1, 12), .. Lines("Coffee", 1, 7)];
        // Typed a letter at a time, so a line shows as its beginning.
        bool Greeted() => clerks.Exists(clerk => clerk.GetAllInChildren<Label>().Exists(label => label.Owner.IsActive
            && label.Text.Replace('\n', ' ') is { Length: > 0 } said && greetings.Any(line => line.StartsWith(said, StringComparison.Ordinal))));
        game.WalkTo(SatornLayout.Greeting);
        game.RunUntil(Greeted, withinSeconds: 3);
        Fill(Gpu);
        Assert.True(game.PayAtCheckout());
        game.Run(11);
        Assert.False(Greeted());

        foreach (var place in (Vector3[])[SatornLayout.Greeting, SatornLayout.Products[0].Spot, SatornLayout.Checkout,
            SatornLayout.Door + 2 * Vector3.UnitZ])
        {
            game.WalkTo(place, stopWhen: Greeted);
            Assert.False(Greeted(), $"on the way to {place}");
        }
        game.WalkTo(SatornLayout.Greeting);
        game.RunUntil(Greeted, withinSeconds: 3);
    }

    /// <summary>Where on the floor a point stands as seen from the camera.</summary>
    static Vector3 SeenOnTheFloor(Vector3 point)
    {
        var view = Camera.Main!.Owner.Forward;
        return point - view * (point.Y / view.Y);
    }

    [Fact]
    public void ARestartInTheStoreKeepsWhatWasPaidForAndNothingElse()
    {
        game.StartShopping(HomeLayout.ParkingExit, money: 1000);
        game.RideTo(Transport.State.SATORN);
        Fill(Asic, Gpu);
        game.PayAtCheckout(discounted: false);
        Fill(Amo);

        game = game.Quit().StartIn();
        game.Run(1);

        Assert.Equal((680, 0), Purse);
        Assert.True(Location.IsCartEmpty);
        Assert.Equal([Asic, Gpu], Shopper.hands.carryObject.Children.Select(box => box.Require<MiningSystemMiner>().miner.minerBuildingTypeSO));
        game.LoadTrunk();
        game.RideTo(Transport.State.HOME);
        Assert.Equal(2, Location.transportUsedSlots);
    }

    /// <summary>
    /// Where a customer stands at a product's pad, on it and as far beside it as the pads act, the feet are in sight: nothing
    /// that stands outside the store, in front of its low front wall, lies between them and the camera (a potted plant by
    /// the door once hid the feet of one who stood at the first pad's corner, whose body was drawn over the pad).
    /// </summary>
    [Fact]
    public void NothingOutsideHidesTheFeetOfACustomerAtAPad()
    {
        Enter(money: 0);
        var towardCamera = -Camera.Main!.Owner.Forward;
        var outside = Scene.FindAll<Solid>().Where(solid => solid.IsRunning && solid.Bounds.Min.Z > SatornLayout.Hall.MaxZ
            && solid.Bounds.Max.Y > 0.3f && Math.Abs(solid.Bounds.Center.X - SatornLayout.Door.X) < 12).ToArray();
        Assert.Contains(outside, solid => solid.Bounds.Size.Y is > 0.8f and < 1.5f);
        // The pads are 1.3 square.
        const float beside = 1.3f / 2 + 0.45f;
        foreach (var place in SatornLayout.Products)
        {
            for (float x = -beside; x <= beside; x += 0.1f)
            {
                for (float z = -beside; z <= beside; z += 0.1f)
                {
                    var foot = place.Spot + new Vector3(x, 0.1f, z);
                    if (foot.Z > SatornLayout.Hall.MaxZ - Content.Player.BodyRadius)
                        continue;
                    var hiding = outside.FirstOrDefault(solid => Crosses(foot, towardCamera, solid.Bounds));
                    Assert.True(hiding is null, $"{hiding?.Owner.Name} hides the feet at {foot} by the pad at {place.Spot}");
                }
            }
        }
    }

    static bool Crosses(Vector3 from, Vector3 way, Bounds box)
    {
        float near = 0, far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(way[axis]) < 1e-6f)
            {
                if (from[axis] < box.Min[axis] || from[axis] > box.Max[axis])
                    return false;
                continue;
            }
            float a = (box.Min[axis] - from[axis]) / way[axis], b = (box.Max[axis] - from[axis]) / way[axis];
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
        }
        return near <= far;
    }
}

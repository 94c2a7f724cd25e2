/*
 * Walks a player through the warehouse kitchen and checks that ordinary rounds buy nothing by
 * accident, that a stove takes food from the right distance, and that its request badge keeps
 * clear of the HUD. The walking tests open some offers, stroll past them with stops long enough to
 * trigger a purchase, and compare the money before and after. The stove tests first wait until the
 * stove asks for food and then place or walk the player. The last test needs no scene and checks
 * the badge's shift by plain arithmetic.
 */
using Hashyard.Content;
using static Hashyard.Content.WarehouseAmenities;
using Plan = Hashyard.Content.WarehouseLayout;

namespace Hashyard.Game.Tests;

/// <summary>What a player meets on the kitchen's floor: the ways between its stations, the stoves' markings and their requests.</summary>
public sealed class KitchenLayoutTests : IDisposable
{
    /// <summary>A little longer than an offer waits before it takes money.</summary>
    const float Pause = 1.2f;

    /// <summary>Where the player stands before a fridge: just short of its marking, reading its popup.</summary>
    const float BeforeFridge = -8.7f;

    /// <summary>
    /// One unit from the kitchen door toward -x, where the rounds start before any money is
    /// compared.
    /// </summary>
    static readonly Vector3 InTheHall = Plan.KitchenDoor - new Vector3(1, 0, 0);

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static StoveSystem Stove => Warehouse.stoveSystemList[0];

    static Vector3 BeforeFridgeAt(int place) => Plan.Fridges[place].Building with { Z = BeforeFridge };

    /// <summary>Walks from point to point, stopping every half metre as a player who looks about does.</summary>
    void Stroll(params Vector3[] points)
    {
        // Pairing the points with themselves less the first gives the legs: A, B, C become A to B
        // and B to C. A single point gives no leg and so no walk.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Rounding up keeps each step at half a metre or less: 1.2 metres make three steps of
            // 0.4. Two equal points make no step, and so no stop either.
            int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.5f);
            for (int step = 1; step <= steps; step++)
            {
                game.WalkTo(Vector3.Lerp(from, to, step / (float)steps));
                // The stop gives an offer underfoot the time to take money. Without it the player
                // would pass over badly placed offers and the test would still succeed.
                game.Run(Pause);
            }
        }
    }

    /// <summary>
    /// The exact comparison of the money also catches a part payment, which would leave the offer
    /// standing.
    /// </summary>
    void AssertNothingBought(float money, IEnumerable<AreaTypeSO> offers)
    {
        Assert.Equal(money, GlobalGateway.Instance.Money);
        Assert.All(offers, offer => Assert.True(Warehouse.IsOffered(offer), $"offer {offer.scriptableObjectId} was bought"));
    }

    [Fact]
    public void TheFirstRoundOfFridgeStoveAndTableStepsOnNoUpgrade()
    {
        game.StartStaffedWarehouse(cooks: 0, level => level.servedFood = 0);
        AreaTypeSO[] open = [FridgeOffers[0][1]];
        AreaDestroyEvents.Open(open, highlight: false);
        game.WalkTo(InTheHall);
        // The money is read after the walk to the hall, so the comparison covers the round itself.
        // An offer bought on the way there would still fail the check that it is offered.
        float money = GlobalGateway.Instance.Money;

        var cookSpot = Stove.workerPosition.Position;
        var serveSpot = Warehouse.kitchenTableSystemList[0].serveWorkerPosition.Position;
        Stroll(InTheHall, Plan.KitchenDoor, BeforeFridgeAt(0), cookSpot, serveSpot, BeforeFridgeAt(0), Plan.KitchenDoor);

        AssertNothingBought(money, open);
    }

    [Fact]
    public void StockingEachFridgeStepsOnNoOfferOfTheKitchen()
    {
        game.StartStaffedWarehouse(arrange: level =>
        {
            // The record gets fridges at places 1 and 2 before the start, so that the walks below
            // lead past fridges that really stand there.
            foreach (int place in new[] { 1, 2 })
                level.fridgeList.Add(level.New<Fridge>().Of(KitchenAssets.Fridges[place][0], Plan.Fridges[place].Building, Quaternion.Identity));
        });
        AreaTypeSO[] open =
            [FridgeOffers[0][2], FridgeOffers[1][1], FridgeOffers[2][1], TableOffers[1], TableOffers[2], StoveOffers[2]];
        AreaDestroyEvents.Open(open, highlight: false);
        game.WalkTo(InTheHall);
        float money = GlobalGateway.Instance.Money;

        foreach (int place in new[] { 0, 1, 2 })
            Stroll(Plan.KitchenDoor, BeforeFridgeAt(place), Plan.KitchenDoor);
        // This leg runs sideways along the fridges, passing in front of the middle one without
        // returning to the door.
        Stroll(BeforeFridgeAt(0), BeforeFridgeAt(2));

        AssertNothingBought(money, open);
        // The counterpart to the check above: standing on the offers for 2.2 seconds must cost
        // money. Otherwise the walk would prove nothing, since offers that cannot be bought would
        // pass it too.
        foreach (var offer in open)
        {
            game.WalkTo(offer.position);
            game.Run(Pause + 1);
        }
        Assert.True(GlobalGateway.Instance.Money < money, "the offers can still be bought by standing on them");
    }

    /// <summary>
    /// From the middle of the marking before the first stove; it is 0.8 along x by 1.15, and the stove stands toward +x. The
    /// player has stopped there facing the marking; toward the camera (-x and +z) it counts as far as the hips are drawn
    /// over it, in their breadth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-0.6f, 0, true)]
    [InlineData(0, 0.77f, true)]
    [InlineData(0, -0.77f, true)]
    [InlineData(-0.7f, 0, true)]
    [InlineData(-0.8f, 0, true)]
    [InlineData(-0.95f, 0, true)]
    [InlineData(-1.15f, 0, false)]
    [InlineData(0, -0.8f, false)]
    public void AFootOnTheStovesMarkingIsEnoughAndTheGapToTheNextStoveIsNeither(float alongX, float alongZ, bool takes)
    {
        game.StartStaffedWarehouse(cooks: 0, level =>
        {
            level.servedFood = 0;
            // With the first worker's requirement at zero the stove comes to ask for food, which
            // the wait below depends on.
            level.workerList[0].foodRequirement = 0;
        });
        game.RunUntil(() => Stove.stoveState == StoveSystem.StoveState.REQUESTFOOD, withinSeconds: 60, "the stove asks for food");
        game.TakeFromFridge(Warehouse.fridgeSystemList[0]);
        var marking = Stove.Owner.Children.Single(child => child.Name == "Pad").Position;
        // The player comes with the food to a point 1.5 before the marking, beyond the farthest
        // row of the data, so the stove cannot take it before the player is placed.
        game.WalkTo(marking - new Vector3(1.5f, 0, 0));

        // Placing the player directly makes the offsets exact. Along z the marking reaches 0.575
        // from its middle, so 0.77 is 0.195 outside and still counts, while 0.8 is 0.225 outside
        // and does not. Toward -x it reaches 0.4, yet 0.95 counts.
        PlayerController.Instance.Owner.Position = marking + new Vector3(alongX, 0, alongZ);
        PlayerController.Instance.Owner.Rotation = Rotations.Facing(new Vector3(-alongX, 0, -alongZ));
        game.Run(2);

        Assert.Equal(takes, Stove.stoveState == StoveSystem.StoveState.FOODUNFINISHED);
    }

    [Fact]
    public void AStovesRequestFarUpTheScreenComesOutFromUnderTheMetersAndStaysPutNearby()
    {
        game.StartStaffedWarehouse(cooks: 0, level =>
        {
            level.servedFood = 0;
            level.workerList[0].foodRequirement = 0;
            // The landlord's remark on the first hungry worker would take the camera over there.
            level.firstTimeWorkerHungry = true;
        });
        game.RunUntil(() => Stove.stoveState == StoveSystem.StoveState.REQUESTFOOD, withinSeconds: 60, "the stove asks for food");
        var badge = Stove.progressBar.display.Require<Rect>();
        var hud = UiHandler.Instance.overWorld;
        // A function rather than a value, because the camera moves with the player and the stove's
        // point on the screen has to be worked out again after each walk.
        Vector2 Anchor() => Camera.Main!.WorldToScreen(Stove.progressBar.Owner.Position);

        game.WalkTo(InTheHall);
        game.Run(1);
        // Makes sure that the stove's point really lies under the HUD; if it did not, the missing
        // overlap checked next would say nothing about the shift.
        Assert.True(hud[0].ScreenArea.Contains(Anchor()), "the request would stand under the HUD's left column");
        Assert.All(hud, part => Assert.True(part.ScreenArea.Within(badge.ScreenArea).IsEmpty));

        game.WalkTo(Stove.workerPosition.Position - new Vector3(0.5f, 0, 0));
        game.Run(1);
        // Near the stove the badge needs no shift, so the middle of its edge at y = 1 must sit
        // within 1.5 of the stove's point.
        Assert.InRange(Vector2.Distance(badge.ScreenArea.At(new(0.5f, 1)), Anchor()), 0, 1.5f);
    }

    [Fact]
    public void ABadgeInTheCornerOfTwoPartsOfTheHudTakesTheShortWayOutOfBoth()
    {
        var window = new Area(Vector2.Zero, new(1280, 720));
        Area column = new(new(0, 0), new(260, 300)), counters = new(new(300, 10), new(1000, 60));
        var badge = Area.Around(new(270, 40), new(64, 64));

        var shift = ClearOfHud.ClearShift(badge, [column, counters], window);

        var moved = badge.Moved(shift);
        Assert.True(column.Within(moved).IsEmpty && counters.Within(moved).IsEmpty, $"moved by {shift}");
        // The badge spans 238 to 302 across and 8 to 72 down. Moving it right by 22 clears the
        // column's edge at 260, but it then lies further under the counters, so it also goes down
        // by 52 to start at their lower edge, 60.
        Assert.Equal(new Vector2(260 - 238, 60 - 8), shift);
        Assert.Equal(Vector2.Zero, ClearOfHud.ClearShift(Area.Around(new(640, 400), new(64, 64)), [column, counters], window));
    }
}

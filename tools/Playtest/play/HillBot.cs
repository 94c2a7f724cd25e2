/*
 * Supplies the chores, and the conditions for them, with which the inherited work loop plays a
 * location split between a hill and a garage. Where the bot is follows from the elevator's state,
 * and nearly every chore checks that first. Goods pass from trunk to hands to cabin below, and
 * from cabin to hands to storage or fridge above, one chore per step. The bot keeps no record of
 * its progress: each step is recognised from the game's state, so an interrupted chain resumes
 * where it stopped.
 */
using Hashyard.Game;
using Zornak.Utils;
using Floor = Hashyard.Game.Elevator.State;

namespace Hashyard.Playtest;

/// <summary>
/// Plays the hill station. All work is on the hill and all shopping down in the valley, so every box and crate goes up in
/// the freight elevator: the bot loads it at the garage, rides up with it and unloads it there.
/// </summary>
public sealed class HillBot(HeadlessGame game) : Bot(game)
{
    const float LongestRide = 20;

    protected override double MostMinutes => 480;

    protected override bool NeedsCoffee => false;

    protected override bool IsFinished => IsAtLocationEnd && Lift.IsAtMaximum;

    static GameFlow_L3S Station => GameFlow_L3S.Instance;

    static ElevatorManager Lift => Station.elevatorManager;

    static bool OnTheHill => Station.currentLevel.elevator.state == Floor.Etage1;

    /// <summary>
    /// Being down is not enough: the vehicle must be home and standing, or the trip's own steps in
    /// ComeHomeAndUnload come first.
    /// </summary>
    static bool AtTheGarage => !OnTheHill && Level.IsVehicleAtHome && !Location.transportDriving;

    static bool HasEngineer => Station.currentLevel.workerList.Exists(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.SHELVE);

    static bool IsFreight(SceneObject? item) => item is { Tag: Tags.Box or Tags.Supermarket };

    /// <summary>
    /// The order is the priority, as the loop starts again from the top after each chore that
    /// returns true. Chores that empty the hands stand before those that need them empty. Coins
    /// appear twice: six are worth an early stop, a single one only when nothing else is due. The
    /// lambdas read their limits at each call, so hiring an engineer raises the repair limit from 1
    /// to 8 at once.
    /// </summary>
    protected override Chore[] Chores =>
    [
        ComeHomeAndUnload,
        ClearOpening,
        LoadCabin,
        UnloadCabin,
        StoreBox,
        StockFridge,
        ShelveCarriedMiner,
        () => OnTheHill && Repair(atLeast: HasEngineer ? 8 : 1),
        UpgradeLift,
        BuyOffer,
        TakeFinishedMiner,
        () => OnTheHill && CollectCoins(atLeast: 6),
        () => OnTheHill && Withdraw(),
        OpenFreeChest,
        FetchFood,
        // Every box goes up in one ride.
        () => Lift.CargoCount == 0 && Location.transportUsedSlots == 0 && BuyMiners(atMost: Lift.Capacity),
        Train,
        RideUp,
        () => OnTheHill && CollectCoins(atLeast: 1),
    ];

    /// <summary>Rides the elevator, which it must be standing in, and waits until it is there.</summary>
    void Ride(Floor to)
    {
        Game.WalkInto(Lift);
        Game.Click("ElevatorPanel");
        Game.Click(to == Floor.Etage1 ? "RideUp" : "RideDown");
        // Both conditions are needed: the ride must be over and the elevator at the floor asked
        // for.
        Game.RunUntil(() => !Lift.isRiding && Station.currentLevel.elevator.state == to, LongestRide, $"the elevator is at {to}");
    }

    /// <summary>At the garage, as much as the hands and the cabin can take on.</summary>
    protected override bool CanUnload => !OnTheHill && !Player.hands.IsFull && Lift.CargoCount < Lift.Capacity;

    /// <summary>To the garage, for shopping, with empty hands; false if it cannot go now.</summary>
    protected override bool GoShopping()
    {
        // Callers must test this last, after money and room, because from the hill it really rides
        // down and would otherwise do so for nothing.
        if (!OnTheHill)
            return AtTheGarage;
        if (!Player.hands.IsEmpty)
            return false;
        Ride(Floor.EtageE);
        return true;
    }

    bool ClearOpening()
    {
        // Applies only while there is exactly one opening pile with coins still lying in it.
        // ToList gives Gather a list of its own to use up.
        if (!AtTheGarage || Scene.FindAll<OpeningCoins>() is not [var pile] || CoinsLying.Where(coin => coin.Owner.IsWithin(pile.Owner)).ToList() is not [_, ..] coins)
            return false;
        Gather(coins);
        return true;
    }

    bool LoadCabin()
    {
        if (!AtTheGarage || !IsFreight(Player.hands.Top) || Lift.CargoCount >= Lift.Capacity)
            return false;
        Game.WalkInto(Lift);
        Game.Click("ElevatorDrop");
        // Waits a fixed time, twice the length of an item's glide, instead of watching the hands
        // or the cabin.
        Game.Run(2 * ItemMoves.GlideSeconds);
        return true;
    }

    bool UnloadCabin()
    {
        if (!OnTheHill || !Player.hands.IsEmpty || Lift.CargoCount == 0)
            return false;
        Game.WalkInto(Lift);
        Game.Click("ElevatorPickUp");
        Game.Run(2 * ItemMoves.GlideSeconds);
        return true;
    }

    bool StoreBox()
    {
        var storage = Station.storageArea;
        if (!OnTheHill || Player.hands.Top?.Tag != Tags.Box || storage.boxCounter >= storage.storageAreaUsedMaxSlots)
            return false;
        Game.WalkInto(storage);
        // Counted before the click, so that the wait below can tell when something has left the
        // hands.
        int carried = Player.hands.Count;
        Game.Click(storage.interactionUIPickupDrop.dropButton);
        Game.RunUntil(() => Player.hands.Count < carried, withinSeconds: 3);
        return true;
    }

    bool StockFridge()
    {
        if (!OnTheHill || Player.hands.Top?.Get<SupermarketSystem>() is null
            || Station.fridgeSystemList.Find(fridge => fridge.HasRoom) is not { } fridge)
            return false;
        Game.WalkInto(fridge);
        int carried = Player.hands.Count;
        Game.Click(fridge.interactionUIPickupDrop.dropButton);
        Game.RunUntil(() => Player.hands.Count < carried, withinSeconds: 3);
        return true;
    }

    bool TakeFinishedMiner()
    {
        var pickup = Station.pickupArea;
        // Miners are taken only if a shelf has room, because ShelveCarriedMiner could not put them
        // down otherwise and full hands block other chores.
        if (!OnTheHill || !Player.hands.IsEmpty || FreeSlots == 0 || pickup.MinerCounter == 0)
            return false;
        Game.WalkInto(pickup);
        // With 2 free slots, hands for 4 and 3 miners ready, it stops at 2. Waiting for the count
        // to rise keeps the next click from being decided on old numbers.
        while (!Player.hands.IsFull && Player.hands.Count < FreeSlots && pickup.MinerCounter > 0)
        {
            int carried = Player.hands.Count;
            Game.Click(pickup.interactionUIPickupDrop.pickupButton!);
            Game.RunUntil(() => Player.hands.Count > carried, withinSeconds: 3);
        }
        return true;
    }

    bool UpgradeLift()
    {
        // There is no check for the hill, since the panel is reached from the cabin at either
        // floor.
        if (Lift.IsAtMaximum || !Gateway.CheckIfEnaughCrystals(Lift.Entry.price) || !Player.hands.IsEmpty || !Level.IsVehicleAtHome)
            return false;
        Game.WalkInto(Lift);
        Game.Click("ElevatorPanel");
        // Entry is read anew on each pass, so the price checked is the current one.
        while (!Lift.IsAtMaximum && Gateway.CheckIfEnaughCrystals(Lift.Entry.price))
            Game.Click("ElevatorUpgrade");
        Game.Click("Close");
        return true;
    }

    /// <summary>The cheapest offer that can be paid for, in money or, for an extension, in diamonds.</summary>
    bool BuyOffer()
    {
        if (!OnTheHill)
            return false;
        // From level 2 on, hires are passed over until there is a fridge.
        var offer = OpenOffers.Where(offer => Affords(offer) && !(Level.level >= 2 && Station.fridgeSystemList.Count == 0 && IsHire(offer)))
            .MinBy(offer => offer.price);
        if (offer is null)
            return false;
        return Buy(offer);
    }

    static bool IsHire(BuyAreaClass offer) => AreaDestroyEvents.ListOf(offer.areaTypeSO.prefab) is [WorkerSO_L2S, ..];

    /// <summary>
    /// Goes by the first thing the offer would build: a pickup or storage area is measured in
    /// diamonds, anything else in Wealth. Buy checks again by its own rule before it pays.
    /// </summary>
    static bool Affords(BuyAreaClass offer) => AreaDestroyEvents.ListOf(offer.areaTypeSO.prefab) is [PickupBuildingTypeSO or StorageBuildingTypeSO, ..]
        ? Gateway.GlobalData.diamonds >= offer.price
        : Wealth >= offer.price;

    /// <summary>Keeps every fridge at least half full, once there is a kitchen and somebody to eat.</summary>
    bool FetchFood()
    {
        // Two fridges of 6 slots that hold 2 and 3 have 7 free; one crate in a state other than
        // BOX brings that down to 6.
        int room = Station.fridgeSystemList.Sum(fridge => fridge.fridge.frdigeBuildingTypeSO.maxSlots - fridge.foodCounter)
            - Station.currentLevel.supermarketList.Count(crate => crate.state != Supermarket.State.BOX);
        int load = Math.Min(Vehicle.maxSlots, Lift.Capacity), wanted = Math.Min(room, load);
        var foods = Location.preloadAssets.OfType<SupermarketBuildingTypeSO>().ToList();
        // The trip waits for half the fridge slots, but for at least 2 and never more than one
        // load: 12 slots ask for 6, yet a load of 4 is enough to go. Reckoning with the dearest
        // food makes the sum an upper bound for the mixed purchase.
        if (Level.level < 2 || wanted < Math.Min(Math.Max(2, Station.GetMaxFridgeSlots() / 2), load) || !Player.hands.IsEmpty || Lift.CargoCount > 0
            || wanted * foods.Max(food => food.price) > Wealth || !GoShopping())
            return false;
        RaiseMoney(wanted * foods.Max(food => food.price));
        Game.RideTo(Transport.State.SUPERMARKET);
        // The foods are bought in turn, and a purchase that fails ends the round.
        for (int i = 0; i < wanted && Game.BuyGroceries(foods[i % foods.Count]); i++)
        {
            // Only full hands go to the checkout here. If they hold 2 and 5 are wanted, the fifth
            // is left for ComeHomeAndUnload, which pays and loads it.
            if (Player.hands.IsFull)
            {
                Game.PayAtCheckout();
                Game.LoadTrunk();
            }
        }
        return true;
    }

    /// <summary>Back up to the work, once nothing is left to load.</summary>
    bool RideUp()
    {
        // It stays down while the trunk has goods that the cabin could still take, or while the
        // hands hold something other than freight. A full cabin goes up even if the trunk is not
        // empty.
        if (!AtTheGarage || (Location.transportUsedSlots > 0 && Lift.CargoCount < Lift.Capacity) || (!Player.hands.IsEmpty && !IsFreight(Player.hands.Top)))
            return false;
        Ride(Floor.Etage1);
        return true;
    }
}

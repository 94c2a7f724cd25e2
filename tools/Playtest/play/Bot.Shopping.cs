using Hashyard.Game;
using Zornak.Utils;

namespace Hashyard.Playtest;

public abstract partial class Bot
{
    protected static IEnumerable<Miner> Unshelved => Level.minerList.Where(miner => !miner.IsOnShelf && miner.state != Miner.State.STOLEN);

    /// <summary>Shelf slots that no miner is on its way to.</summary>
    protected static int Room => FreeSlots - Unshelved.Count();

    protected abstract bool NeedsCoffee { get; }

    protected static TransportBuildingTypeSO Vehicle => Level.Vehicle!.transportBuildingTypeSO;

    protected static IEnumerable<MinerBuildingTypeSO> Models => Location.preloadAssets.OfType<MinerBuildingTypeSO>()
        .Where(model => model.price > 0).OrderByDescending(model => model.dropValue);

    /// <summary>Whether what is in the trunk can be taken into the hands now, the vehicle being back.</summary>
    protected virtual bool CanUnload => Player.hands.IsEmpty;

    /// <summary>Goes to where the vehicle leaves for the shops, with empty hands; false if it cannot go now.</summary>
    protected virtual bool GoShopping() => true;

    /// <summary>After a trip, or one that a popup cut short.</summary>
    protected bool ComeHomeAndUnload()
    {
        if (Level.IsVehicleAtHome)
        {
            if (Location.transportUsedSlots == 0 || !CanUnload)
                return false;
            game.UnloadTrunk();
        }
        else if (Location.transportDriving || Level.Vehicle!.state == Transport.State.INTRO)
            game.Run(1);
        else if (!Location.IsCartEmpty)
            game.PayAtCheckout();
        else if (!Player.hands.IsEmpty)
            game.LoadTrunk();
        else
            game.RideTo(Transport.State.HOME);
        return true;
    }

    /// <summary>Fetches a load of the best model that money, power and cooling allow, once that is worth the ride.</summary>
    protected bool BuyMiners(int atMost)
    {
        int wanted = Math.Min(Math.Min(Room, atMost), Vehicle.maxSlots);
        float spare = Level.maxPower - Location.GetTotalPower() - Unshelved.Sum(miner => miner.minerBuildingTypeSO.power);
        float cool = Level.maxTemp - Location.GetTotalTemp() - Unshelved.Sum(miner => miner.minerBuildingTypeSO.temp);
        int Fitting(MinerBuildingTypeSO model) => (int)Math.Min(Math.Min(wanted, spare / model.power), model.temp > 0 ? cool / model.temp : wanted);
        static float Price(MinerBuildingTypeSO model) => GlobalGateway.discountRate * UtilsClass.ScaledMinerPrice(model.price);

        // A slot is worth more than a bargain, so it saves up for a model that a few minutes' income would buy a load of.
        float reach = Math.Max(Wealth, 3 * IncomePerMinute);
        var fitting = Models.Where(model => Fitting(model) > 0).ToList();
        if (!Player.hands.IsEmpty || (fitting.Find(model => Fitting(model) * Price(model) <= reach) ?? fitting.LastOrDefault()) is not { } choice)
            return false;
        int count = Fitting(choice);
        if (count * Price(choice) > Wealth || !GoShopping())
            return false;

        RaiseMoney(count * Price(choice));
        game.RideTo(Transport.State.SATORN);
        while (count > 0 && game.BuyMiner(choice))
        {
            if (--count > 0 && !Player.hands.IsFull)
                continue;
            game.PayAtCheckout();
            game.LoadTrunk();
        }
        return true;
    }

    /// <summary>Buys the best packs that money can, as soon as the last cup is drunk.</summary>
    protected bool FetchCoffee()
    {
        var pack = Location.preloadAssets.OfType<CoffeeBuildingTypeSO>().MaxBy(kind => kind.price)!;
        int count = Math.Min(Vehicle.maxSlots, Gateway.GlobalData.playerStats.strength);
        float price = count * UtilsClass.ScaledMinerPrice(pack.price);
        if (!NeedsCoffee || Level.coffeeList.Count > 0 || !Player.hands.IsEmpty || price > Math.Min(Wealth, IncomePerMinute))
            return false;
        RaiseMoney(price);
        game.RideTo(Transport.State.COFFEESHOP);
        game.BuyCoffee(pack, count);
        return true;
    }

    protected bool PutDownCoffee()
    {
        if (Player.hands.Top?.Get<CoffeeHolder>() is null || Scene.FindAll<CoffeeTable>().Find(table => table.HasRoom) is not { } table)
            return false;
        game.WalkInto(table);
        game.RunUntil(() => Player.hands.IsEmpty || !table.HasRoom, withinSeconds: 20);
        return true;
    }

    protected bool OrderVehicle()
    {
        var next = Location.preloadAssets.OfType<TransportBuildingTypeSO>().Where(kind => kind.maxSlots > Vehicle.maxSlots).MinBy(kind => kind.maxSlots);
        if (next is not { price: > 0 } || AppManager.Instance.dealer is not { ActiveSelf: true } || !Player.hands.IsEmpty)
            return false;
        var ordered = Level.transportList.Find(record => record.transportBuildingTypeSO == next);
        float price = next.price * Level.prestigeLevel;
        if (ordered is null ? price > Math.Min(Wealth, 2 * IncomePerMinute) : !ordered.IsReadyToBuild())
            return false;
        RaiseMoney(ordered is null ? price : 0);
        game.OpenApp("Term/Phone/Dealer");
        game.ClickAtTheDealer($"{(ordered is null ? "Buy" : "Use")} {next.name}");
        PutPhoneAway();
        return true;
    }

    /// <summary>With every slot taken and nothing on offer, only stronger miners bring the next power or cooling.</summary>
    protected bool SellWeakMiner()
    {
        var best = Models.First();
        var weakest = Shelves.SelectMany(shelf => shelf.Miners).MinBy(shelved => shelved.miner.minerBuildingTypeSO.dropValue);
        if (Level.buyAreaClassList.Count > 0 || Room >= Vehicle.maxSlots || weakest is null || weakest.miner.minerBuildingTypeSO == best
            || Wealth < (Room + 1) * UtilsClass.ScaledMinerPrice(best.price))
            return false;
        WalkUpTo(weakest.Shelf);
        game.Click(weakest.Shelf.interactionUIInspectShelve.inspectButton);
        game.Click($"Slot {weakest.Owner.Parent!.SiblingIndex + 1}");
        game.Click("Sell");
        game.Run(0.5f);
        game.Tap(Key.Escape);
        game.RunUntil(() => !ShelvePanelManager.Instance.shelvePanel.ActiveSelf, withinSeconds: 5);
        return true;
    }

    protected bool ClaimTask()
    {
        if (!Level.Tasks.Exists(task => task is { isCompleted: true, isClaimed: false }) || Level.IsPending(TutorialStep.PhoneBar))
            return false;
        game.OpenApp("Term/Phone/Tasks");
        // The warehouse's app first asks which list to show.
        if (game.FindButton("OpenTasks") is { } list)
            game.Click(list);
        while (game.FindButton("ClaimTask") is { } claim)
            game.Click(claim);
        PutPhoneAway();
        return true;
    }
}

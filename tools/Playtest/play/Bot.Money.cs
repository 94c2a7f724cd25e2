/*
 * Holds the bot's chores around money: picking up coins, selling them, paying for offers, training
 * and withdrawing. A chore returns false before touching the game when it is not due, and true
 * once it has acted, which tells the work loop to start again from its first chore. Affordability
 * is judged by Wealth, which includes unsold coins, so a purchase in money calls RaiseMoney before
 * it pays.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

// Chores that every location has: coins, offers and the phone.
public abstract partial class Bot
{
    static readonly (Coin Coin, string Row)[] WalletRows =
        [(Coin.Bitcoin, "Bitcoin"), (Coin.EthereumClassic, "Ethereum Classic"), (Coin.Dogecoin, "Dogecoin")];

    /// <summary>The money there would be after selling every coin on a bad day.</summary>
    protected static float Wealth => Gateway.Money + 0.98f * Gateway.GetTotalCrypto();

    /// <summary>
    /// The profit of all coins is multiplied by the number of drop intervals in a real minute: with
    /// an interval of 2 seconds it counts 30 times.
    /// </summary>
    protected static float IncomePerMinute => 60 / MiningSystemMiner.dropRateInSeconds * Enum.GetValues<Coin>().Sum(Level.ProfitPerGameMinute);

    protected static IEnumerable<CoinDestroy> CoinsLying => Scene.FindAll<CoinDestroy>().Where(coin => coin.IsRunning && coin.boxCollider.Enabled);

    /// <summary>
    /// An offer for a single cooling unit is held back while its power draw would reach the limit:
    /// at 90 of 100, a unit that costs 10 is left out.
    /// </summary>
    protected static IEnumerable<BuyAreaClass> OpenOffers => Level.buyAreaClassList.Where(offer => offer.price > 0
        && !(AreaDestroyEvents.ListOf(offer.areaTypeSO.prefab) is [CoolingBuildingTypeSO unit] && Level.power + unit.powerCost >= Level.maxPower));

    /// <summary>The extensions of the warehouse's storage and pickup are paid in diamonds.</summary>
    protected static bool PaysInDiamonds(BuyAreaClass offer) =>
        Location.GetTransformFromList(offer.position)?.GetInChildren<BuyAreaPickupStorage_L2S>() is not null;

    protected static bool CanAfford(BuyAreaClass offer) => offer.price <= (PaysInDiamonds(offer) ? Gateway.GlobalData.diamonds : Wealth);

    /// <summary>
    /// Only the pile with the most coins within 2.5 units of its drop point is cleared, and only if
    /// it has the number asked for. The location needs at least one pile, since MaxBy throws on an
    /// empty sequence of tuples.
    /// </summary>
    protected bool CollectCoins(int atLeast)
    {
        var fullest = Location.coinPiles.Select(pile => (pile.area.dropAreaStart, Coins: CoinsLying
            .Where(coin => Vector3.Distance(coin.Owner.Position, pile.area.dropAreaStart) < 2.5f).ToList()))
            .MaxBy(pile => pile.Coins.Count);
        if (fullest.Coins.Count < atLeast)
            return false;
        Gather(fullest.Coins);
        return true;
    }

    /// <summary>
    /// Uses up the list it is given. The nearest coin is chosen afresh after each walk, and coins
    /// that were picked up in passing are skipped.
    /// </summary>
    protected void Gather(List<CoinDestroy> coins)
    {
        bool IsLying(CoinDestroy coin) => coin.IsRunning && coin.boxCollider.Enabled;
        while (coins.Where(IsLying).MinBy(coin => Vector3.Distance(coin.Owner.Position, Player.Owner.Position)) is { } next)
        {
            game.WalkTo(next.Owner.Position with { Y = Player.Owner.Position.Y }, stopWhen: () => !IsLying(next));
            // Removed whether or not it was picked up, so that a coin out of reach cannot keep the
            // loop going.
            coins.Remove(next);
        }
        game.Run(1);
    }

    /// <summary>Sells every coin, if the money in hand does not reach.</summary>
    protected void RaiseMoney(float needed)
    {
        // Past this check everything in the wallet is sold, not just enough to cover the need. The
        // result may still fall short, so callers compare with Wealth first; float.MaxValue serves
        // to sell out.
        if (Gateway.Money >= needed)
            return;
        game.OpenApp("Term/Phone/Wallet");
        foreach (var (_, row) in WalletRows.Where(row => Gateway.Coins(row.Coin) > 0))
        {
            game.Click(row);
            game.Step();
            // Of the charts running now, the one with the highest price is taken.
            game.Click(Scene.FindAll<TradingChart>().Where(chart => chart.IsRunning).MaxBy(chart => chart.fakePrice)!.button);
            Array.ForEach(["SellForMore", "Return", "Return"], button => game.Click(button));
        }
        PutPhoneAway();
    }

    protected void PutPhoneAway()
    {
        // The limit of six presses keeps a phone that won't close from trapping the bot here.
        for (int press = 0; press < 6 && UiHandler.Instance.IsPhoneOpen; press++)
        {
            game.Tap(Key.Escape);
            game.Run(0.3f);
        }
    }

    /// <summary>Pays for an offer, be it a pad that takes the money or a panel with a button.</summary>
    protected bool Buy(BuyAreaClass? offer)
    {
        // The offer's area must also be found and active, since the bot pays by walking there.
        if (offer is null || !CanAfford(offer) || Location.GetTransformFromList(offer.position) is not { IsActive: true } area)
            return false;
        if (!PaysInDiamonds(offer))
            RaiseMoney(offer.price);
        // An offer that has refused or run dry only answers someone who comes back.
        for (int way = 0; way < 4 && Vector3.Distance(Player.Owner.Position, offer.position) < 1.3f; way++)
            game.WalkTo(offer.position + 2 * Rotations.Yaw(90 * way).Rotate(Vector3.UnitX));
        game.WalkTo(offer.position);
        if (area.GetInChildren<ConstructionPopup>() is { } site)
        {
            // A second button, if it can be clicked after the purchase, is used as well.
            game.Click(site.controls.Buy);
            game.Run(0.5f);
            if (game.CanClick(site.controls.Halve))
                game.Click(site.controls.Halve);
        }
        else if (area.GetInChildren<InstantPopup>() is { } popup)
        {
            game.Click(popup.button);
            game.Run(0.5f);
        }
        else
            game.RunUntil(() => !area.Exists() || Gateway.Money < 1, withinSeconds: 5);
        return true;
    }

    /// <summary>Not at once: its money goes by the income, and its miner needs power and a shelf.</summary>
    protected bool OpenFreeChest()
    {
        if (!Chest.IsFreeReady || Level.level < 3)
            return false;
        game.ChooseChest(Rarity.Rare);
        game.EmptyChest();
        return true;
    }

    protected bool Withdraw()
    {
        if (IncomePerMinute == 0 || Scene.FindAll<AdInteractiveAreaUI>().Find(zone => zone.active) is not { } machine)
            return false;
        game.Withdraw(machine);
        return true;
    }

    protected bool Train()
    {
        var stats = Gateway.GlobalData.playerStats;
        // Strength goes first while it costs at most twice as much as speed: at a speed cost of 5,
        // strength is chosen at 10 but not at 11. int.MaxValue marks a speed already at its
        // maximum, so that the next check turns the chore down.
        var (name, cost) = stats.strengthLevel < stats.maxStrengthLevel && stats.strengthUpgradeCost <= 2 * stats.walkSpeedUpgradeCost
            ? ("Term/Fitness/Strength", stats.strengthUpgradeCost)
            : ("Term/Fitness/Walk speed", stats.walkSpeedLevel < stats.maxWalkSpeedLevel ? stats.walkSpeedUpgradeCost : int.MaxValue);
        if (cost > Gateway.GlobalData.diamonds || Gateway.AnyBoosted() || AppManager.Instance.fitness is not { ActiveSelf: true })
            return false;
        game.OpenApp("Term/Phone/Fitness");
        game.Click(name);
        PutPhoneAway();
        return true;
    }
}

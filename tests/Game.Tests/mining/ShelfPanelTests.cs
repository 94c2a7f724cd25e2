/*
 * Drives the shelf's inspection panel through its buttons and checks what selling a miner pays and
 * what it leaves behind. A test puts a shelf in place, opens the panel on a slot with `Choose`,
 * clicks Sell, and then compares the balances and the shelf's books. At home `StandAtShelf` has to
 * come before `Choose`, as it brings the player to the shelf.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ShelfPanelTests : MiningTest
{
    static GlobalData Balances => GlobalGateway.Instance.GlobalData;

    /// <summary>
    /// Slots are numbered from 1 on the buttons, so slot 2 is `minerList[1]`. The waits let the
    /// panel respond between clicks.
    /// </summary>
    void Choose(int slot)
    {
        game.Click("Inspect");
        game.Run(0.6f);
        game.Click($"Slot {slot}");
        game.Run(0.3f);
    }

    [Fact]
    public void SellingRefundsHalfAndTakesTheMinerOffEveryBookForGood()
    {
        Start(home =>
        {
            home.AddShelf(ShelfSize.Small, ShelfPlace, Sound, Sound, Sound);
            home.Break(home.minerList[1]);
        });
        game.Run(3);
        StandAtShelf();
        Choose(slot: 2);
        Assert.True(game.Shows("+50"));
        game.Click("Sell");
        // Slot 2 held the broken miner, so its repair task must go with it.
        Assert.Empty(Repairs);
        game.Click("Slot 1");
        game.Click("Sell");
        Assert.Equal((1, 0, 5, 2, 10), Books);
        Assert.NotEqual(PlayerController.PlayerState.WORK, Player.state);

        Restart();
        // 500 to begin with and two refunds of 50, half the price of 100.
        Assert.Equal((600, 1), (Balances.money, Shelf.Miners.Count()));
    }

    [Fact]
    public void APremiumMinerRefundsTheDiamondsThatTheButtonPromises()
    {
        var premium = HomeBalance.DiamondRig;
        // Rounds down twice, after the markup and after halving: a price of 5 would give 7.5, then
        // 7, then 3.
        int refund = (int)(premium.diamondPrice * 1.5f) / 2;
        Start(home => home.AddShelf(ShelfSize.Small, ShelfPlace, premium));
        StandAtShelf();
        Choose(slot: 1);
        Assert.True(game.Shows($"+{refund}"));
        game.Click("Sell");
        Assert.Equal((refund, 500), (Balances.diamonds, Balances.money));
    }

    [Fact]
    public void AMinerStolenAfterItWasChosenCannotBeSold()
    {
        Start(home => home.AddShelf(ShelfSize.Small, ShelfPlace, Sound));
        StandAtShelf();
        Choose(slot: 1);
        // The panel still has the slot chosen when its miner goes, so the sale must be refused at
        // the click.
        Shelf.Miners.Single().RobMiner();
        game.Click("Sell");
        Assert.Equal((0, 0, 0, 0, 0), Books);
        Assert.Equal((500, true), (Balances.money, Audio.IsPlaying(Sounds.Error)));
    }

    [Fact]
    public void ASaleOnTheHillPaysIntoItsOwnBalance()
    {
        game.StartMiningInHall(new Basic3Level(), [], level =>
            level.AddShelf(ShelfSize.Large, new(1, 0, 0), MiningSaves.HallMiners[0]));
        Choose(slot: 1);
        game.Click("Sell");
        Assert.Equal((50, 500), (Balances.money_L3S, Balances.money));
    }
}

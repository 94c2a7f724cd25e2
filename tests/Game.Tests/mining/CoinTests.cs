/*
 * Plays mining levels headlessly and checks the coins that miners drop: their worth, where they
 * lie and how they pile up. A test arranges a level, lets game time pass, then reads the lying
 * coins or, once the player has walked over a pile, the balance through `Worth`. The lengths of
 * the runs decide how many drops a test sees, so they belong to the expected numbers.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CoinTests : MiningTest
{
    static readonly Vector3 HallPile = new(4, 0, 4), PileMiddle = new(0.6f, 0, 0.6f);

    [Fact]
    public void TheBedroomComputerEarnsCoinsThatAreWorthTheirValueTimesThePrestige()
    {
        Start(home =>
        {
            home.prestigeLevel = 3;
            home.AddMiner(HomeBalance.Desktop, Miner.State.MINING, HomeLayout.FirstMiner.Building);
        });
        game.Run(25);
        game.WalkTo(HomeLayout.CoinPiles[0] + PileMiddle);
        game.Run(1.5f);
        // Two drops are expected within the run, each multiplied by the prestige level of 3.
        Assert.Equal(2 * HomeBalance.Desktop.dropValue * 3, Worth(HomeBalance.Desktop.coin), 0.01f);
        Assert.Empty(LyingCoins);
    }

    [Fact]
    public void NoShelfThrowsItsCoinsOutOfTheGarage()
    {
        Start(home => Array.ForEach(HomeLayout.Shelves, site =>
            home.AddShelf(ShelfSize.Large, site.Building, Enumerable.Repeat(Sound, 15))));
        game.Run(15);
        // One coin for each of the 15 miners on a shelf, so 75 stands for five shelves and changes
        // with their number.
        Assert.Equal(75, LyingCoins.Count(coin => HomeLayout.Garage.Contains(coin.Owner.Position)));
    }

    [Theory]
    [InlineData(false, 64)]
    [InlineData(true, 65)]
    public void AFullPileLosesNeitherValueNorCells(bool onTheHill, int lying)
    {
        game.StartMiningInHall(onTheHill ? new Basic3Level() : new Basic2Level(), [HallPile, -HallPile], _ => { });
        void Drop(int coins)
        {
            for (int i = 0; i < coins; i++)
                CoinDestroy.CreateCoin(HallPile, Coins.Dropped(Coin.Dogecoin), 2);
            game.Run(0.6f);
        }

        Drop(70);
        var (first, fifth, seventeenth) =
            (LyingCoins[0].Owner.Position, LyingCoins[4].Owner.Position, LyingCoins[16].Owner.Position);
        Assert.Equal(lying, LyingCoins.Count);
        // Four coins make a row and sixteen a layer: the fifth starts the next row, and the
        // seventeenth lies above the first.
        Assert.Equal(Coins.Width, Vector3.Dot(fifth - first, Vector3.UnitZ), 0.001f);
        Assert.True(seventeenth.Flat() == first.Flat() && seventeenth.Y > first.Y);

        game.WalkTo(HallPile + PileMiddle);
        game.WalkTo(Vector3.Zero);
        // 70 coins at 2 each, though at most 65 were lying: the surplus adds its value without
        // taking a cell.
        Assert.Equal(140, Worth(Coin.Dogecoin), 0.01f);

        // Collecting must have freed the cells, or 64 new coins would not find 64 different
        // positions.
        Drop(64);
        Assert.Equal(64, LyingCoins.DistinctBy(coin => coin.Owner.Position).Count());
    }

    [Fact]
    public void InTheLargeLocationsAShelfDropsOneCoinOfEachKindForItsRunningMiners()
    {
        var models = MiningSaves.HallMiners;
        game.StartMiningInHall(new Basic2Level(), [HallPile], level =>
        {
            level.AddShelf(ShelfSize.Medium, new(4, 0, 0), models[2], models[1], models[4], models[0], models[3]);
            level.Break(level.minerList[^1]);
        });
        game.Run(13);
        // The one bitcoin miner that runs is worth 0.8, too little for a coin.
        Assert.Equal([(Coin.EthereumClassic, 6.6), (Coin.Dogecoin, 2.8)], Values());

        Shelf.Miners.Last().RepairMiner();
        game.Run(12);
        // The two coins of the first round still lie there and come first, hence the skip.
        Assert.Equal([(Coin.Bitcoin, 4.6), (Coin.EthereumClassic, 6.6), (Coin.Dogecoin, 2.8)], Values().Skip(2));

        static IEnumerable<(Coin, double)> Values() => LyingCoins.Select(coin => (coin.coin, Math.Round(coin.coinsValue, 2)));
    }
}

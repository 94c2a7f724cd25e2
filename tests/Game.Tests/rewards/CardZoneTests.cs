/*
 * Checks the warehouse's secret room, with its daily card and its coins, and the rule that picks
 * the job a card is for. The room tests start the level with the room unlocked and walk the player
 * to the zone or over the coins. The last test needs no running game: it builds a level with given
 * workers and asks UsefulCards directly.
 */
using Hashyard.Content;
using static Hashyard.Game.CardsSO;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game.Tests;

public sealed class CardZoneTests : IDisposable
{
    readonly HeadlessGame game = new();

    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRoomGivesACardADayWhichIsBookedBeforeItsReveal()
    {
        game.StartIn(SceneNames.Level2, data => data.FindLevel(SceneNames.Level2)!.secretRoomUnlocked = true);
        game.Run(3);
        game.WalkTo(WarehouseLayout.CardZone);
        game.Click("TakeSecretCards");

        // The card is looked up right after the click, while its reveal is still to come, so it
        // must already be in the level's list.
        var card = Assert.Single(Level.cardsList).cardSO;
        Assert.Equal(CardType.Engineer, card.cardType);
        Assert.Contains(card.cardValue, (CardValue[])[CardValue.Rare, CardValue.Epic]);
        game.Click("CardHolder");
        game.Click("ContinueCard", withinSeconds: 5);
        Assert.Null(game.FindButton("CardHolder"));

        // Walking off and back enters the zone again, where the remaining time now takes the place
        // of the button.
        game.WalkTo(WarehouseLayout.CardZone - new Vector3(2, 0, 0));
        game.WalkTo(WarehouseLayout.CardZone);
        Assert.Null(game.FindButton("TakeSecretCards"));
        // Less than a minute has passed since the card was taken, so the 24 hours show as 23h 59m.
        Assert.True(game.Shows("23h 59m"));
        game.Clock.UtcNow += TimeSpan.FromHours(24);
        game.Click("TakeSecretCards");
        Assert.Equal(2, Level.cardsList.Count);
    }

    [Fact]
    public void TheRoomsCoinsPayInBitcoinOpenNothingAndStayPickedUp()
    {
        game.StartIn(SceneNames.Level2, data => data.FindLevel(SceneNames.Level2)!.secretRoomUnlocked = true);
        game.Run(3);
        int offers = Level.buyAreaClassList.Count;
        // The positions are copied to a list before the walk, since coins disappear as they are
        // picked up.
        foreach (var place in Scene.FindAll<SpawnOnDestroy>().Single().pieces.Children.Select(coin => coin.Position).ToList())
            game.WalkTo(place);
        game.Run(2);

        Assert.True(Level.secretRoomCleaned);
        Assert.True(game.Data.globalData.bitcoin_L2S > 0);
        Assert.Equal(offers, Level.buyAreaClassList.Count);
        // A second start from the same save shows that the cleaned room was stored and no coins
        // return.
        using var again = game.Quit().StartIn(SceneNames.Level2);
        again.Run(1);
        Assert.Empty(Scene.FindAll<SpawnOnDestroy>());
    }

    /// <summary>
    /// Each row holds the jobs in order of hiring, their levels, how many kinds of job count, and
    /// the card expected. Level 3 leaves no upgrade: a table worker at 3 and a cook at 1 give a
    /// Cook card. With everyone at 3, or nobody hired, the answer is Engineer.
    /// </summary>
    public static TheoryData<WorkerType[], int[], int, CardType> Needs => new()
    {
        { [], [], 4, CardType.Engineer },
        { [WorkerType.TABLE, WorkerType.SHELVE], [2, 1], 4, CardType.Engineer },
        { [WorkerType.KITCHEN], [2], 4, CardType.Cook },
        { [WorkerType.TABLE, WorkerType.KITCHEN], [3, 1], 3, CardType.Cook },
        { [WorkerType.SHELVE, WorkerType.TABLE, WorkerType.KITCHEN], [3, 3, 3], 3, CardType.Engineer },
        { [WorkerType.SECURITY, WorkerType.SHELVE], [1, 3], 4, CardType.Security },
        // The room passes over guards.
        { [WorkerType.SECURITY, WorkerType.SHELVE], [1, 3], 3, CardType.Engineer },
    };

    [Theory]
    [MemberData(nameof(Needs))]
    public void TheCardGoesToTheFirstJobWithUpgradesLeft(WorkerType[] jobs, int[] levels, int counted, CardType expected)
    {
        var assets = WarehouseAssets.Table.OfType<WorkerSO_L2S>().ToList();
        var level = new Basic2Level();
        // Jobs and levels are paired by position, and the order of adding matters because the
        // first worker with upgrades left decides.
        foreach (var (job, rank) in jobs.Zip(levels))
            level.AddWorker(assets.First(asset => asset.workerType == job), Vector3.Zero).level = rank;

        Assert.Equal(expected, UsefulCards.NeededJob(level.workerList, counted));
    }
}

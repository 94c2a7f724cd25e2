/*
 * Gives the mining tests a headless game, two miner models and short ways to read the running
 * level. A test calls `Start` to build the home level, acts through `game`, and compares the
 * results with `Books`, `Worth` or `LyingCoins`. The static properties look their objects up on
 * each use, so they also hold after `Restart` has replaced the game.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>A cleared garage with one shelf, and miner models whose luck is fixed.</summary>
public abstract class MiningTest : IDisposable
{
    protected static readonly Vector3 ShelfPlace = HomeLayout.Shelves[0].Building;

    protected static readonly MinerBuildingTypeSO Sound = Model(MinerKinds.L1, stability: 100);
    protected static readonly MinerBuildingTypeSO Flimsy = Model(MinerKinds.L3, stability: 0);

    protected HeadlessGame game = new();

    protected static BaseLevelData Level => GlobalGateway.Instance.Level;
    protected static PlayerController Player => PlayerController.Instance;
    protected static ShelveSystem Shelf => Scene.FindAll<ShelveSystem>().First();
    protected static List<WorkTask> Repairs => LocationController.Instance.taskSystemShelve.taskList;
    /// <summary>
    /// Coins count only while their box collider is running.
    /// </summary>
    protected static List<CoinDestroy> LyingCoins => Scene.FindAll<CoinDestroy>().FindAll(coin => coin.boxCollider.IsRunning);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A running `Sound` miner adds (1, 0, 5, 2, 10); a broken one keeps its slot but adds no
    /// power, heat or profit.
    /// </summary>
    protected static (int Used, int Broken, float Power, float Temp, float Profit) Books =>
        (Shelf.shelve.usedSlots, Shelf.shelve.brokenSlots, Level.power, Level.temp, Level.ProfitPerGameMinute(Coin.Bitcoin));

    protected static float Worth(Coin coin) => GlobalGateway.Instance.Coins(coin) * GlobalGateway.Instance.GlobalData.Price(coin);

    protected void Start(Action<BasicLevel>? arrange = null) => game.StartMiningAtHome(arrange, Sound, Flimsy);

    protected void Restart()
    {
        // `Start` gets no arrangement here, so whatever a test finds afterwards was carried over
        // from the game that quit.
        game = game.Quit();
        Start();
    }

    /// <summary>Puts the player in front of the shelf, facing it, without the walk from the bed.</summary>
    protected void StandAtShelf()
    {
        game.GetUp();
        Player.Owner.Position = ShelfPlace - new Vector3(0.8f, 0, 0);
        Player.Owner.Rotation = Rotations.Facing(Vector3.UnitX);
        // One step lets the game take in the new position before the test goes on.
        game.Step();
    }

    static MinerBuildingTypeSO Model(MinerKind kind, float stability) =>
        kind.InLaterLocation(new(Coin.Bitcoin, DropValue: 10, Power: 5, Temp: 2, stability) { Price = 100 });
}

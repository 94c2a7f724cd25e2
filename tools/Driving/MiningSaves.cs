using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Engine.Build;

namespace Hashyard.Driving;

/// <summary>Starts a game in the middle of mining: at home, or in a bare hall that plays by a later location's rules.</summary>
public static class MiningSaves
{
    const int FirstSpareIndex = 900;

    static readonly Coin[] HallCoins = [Coin.Bitcoin, Coin.EthereumClassic, Coin.Dogecoin];

    /// <summary>One of each size, which open nothing when they fill.</summary>
    public static readonly ShelveBuildingTypeSO[] Shelves =
        [.. Enum.GetValues<ShelfSize>().Select(size => Content.Shelves.Asset(FirstSpareIndex + (int)size, size))];

    /// <summary>Every model, in turn mining bitcoin, ethereum classic and dogecoin. None of them breaks by itself.</summary>
    public static readonly MinerBuildingTypeSO[] HallMiners =
    [
        .. MinerKinds.All.Select((kind, i) => kind.InLaterLocation(
            new(HallCoins[i % HallCoins.Length], DropValue: 0.8f + i, Power: 10, Temp: 0, Stability: 100) { Price = 100 })),
    ];

    /// <summary>A location's own large shelf at one of its places, so that the game opens the save as it is.</summary>
    /// <param name="offers">The location's chain of shelf offers, three sizes a place.</param>
    public static ShelveBuildingTypeSO LargeShelf(IReadOnlyList<AreaTypeSO> offers, int place) =>
        AreaDestroyEvents.ListOf(offers[3 * place + (int)ShelfSize.Large].prefab).OfType<ShelveBuildingTypeSO>().Single();

    extension(HeadlessGame game)
    {
        /// <summary>The garage is cleared and nothing is on offer; a save that is there already is taken as it is.</summary>
        public HeadlessGame StartMiningAtHome(Action<BasicLevel>? arrange = null, params ConfigAsset[] moreAssets) =>
            game.StartIn(arrange: data =>
            {
                game.Stage.DefineScene(SceneNames.Level1, () => HomeScene.Build().WithAssets([.. Shelves, .. moreAssets]));
                var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
                if (home.firstStart)
                {
                    (home.firstStart, home.tutorialQuestPointer) = (false, false);
                    (home.firstMinerPlacedInShelve, home.firstShelveSmallFull, home.firstMinerBroken) = (true, true, true);
                    (home.maxPower, home.maxTemp) = (740, 260);
                    home.secretRoomCleaned = true;
                    home.buyAreaClassList.Clear();
                    home.destroyList.Clear();
                    home.transportList.Clear();
                }
                arrange?.Invoke(home);
            });

        public HeadlessGame StartMiningInHall(BaseLevelData level, Vector3[] piles, Action<BaseLevelData> arrange) =>
            game.StartIn($"{level.Location}", data =>
            {
                (level.sceneName, level.level, level.maxLevel, level.maxExp) = ($"{level.Location}", 1, 16, 15);
                (level.prestigeLevel, level.maxPower, level.maxTemp) = (1, 3300, 1170);
                data.PutLevel(level);
                game.Stage.DefineScene(level.sceneName, () => Hall(level.Location, piles));
                arrange(level);
            });
    }

    extension(BaseLevelData level)
    {
        /// <summary>Files a shelf of running miners and their share of the meters.</summary>
        public Shelve AddShelf(ShelfSize size, Vector3 position, params IEnumerable<MinerBuildingTypeSO> models) =>
            level.AddShelf(Shelves[(int)size], position, models);

        public Shelve AddShelf(ShelveBuildingTypeSO asset, Vector3 position, params IEnumerable<MinerBuildingTypeSO> models)
        {
            var shelve = new Shelve().Of(asset, position, asset.prefab.Prototype.LocalRotation);
            level.shelveList.Add(shelve);
            foreach (var model in models)
            {
                level.AddMiner(model, Miner.State.MINING).parentPosition = position;
                shelve.usedSlots++;
                level.Book(model, 1);
            }
            return shelve;
        }

        public Miner AddMiner(MinerBuildingTypeSO model, Miner.State state, Vector3 position = default)
        {
            level.minerList.Add(new Miner { state = state }.Of(model, position, Quaternion.Identity));
            return level.minerList[^1];
        }

        /// <summary>Sets a shelved miner on fire.</summary>
        public void Break(Miner miner)
        {
            miner.state = Miner.State.BROKEN;
            level.shelveList.Single(shelve => shelve.position == miner.parentPosition).brokenSlots++;
            level.Book(miner.minerBuildingTypeSO, -1);
        }

        void Book(MinerBuildingTypeSO model, int sign)
        {
            level.power += sign * model.power;
            level.temp += sign * model.temp;
            level.AddProfitPerGameMinute(model.coin, sign * model.dropValue * level.prestigeLevel);
        }
    }

    static SceneObject WithAssets(this SceneObject scene, ConfigAsset[] more)
    {
        var flow = scene.GetInChildren<GameFlow>()!;
        flow.preloadAssets = [.. flow.preloadAssets, .. more];
        return scene;
    }

    static SceneObject Hall(SceneState location, Vector3[] piles)
    {
        var hud = new Hud(location);
        return Node("Hall").Child(
                Ground.Tiles(40, 40, Palette.Sand, Palette.Tile).Model("Floor").Solid(new(40, 1, 40), center: new(0, -0.5f, 0)),
                Player.Holder(hud.Joystick, out var player),
                new LocationCameras(player.Owner, Vector3.Zero).Root,
                hud.Root,
                MiningScene.Build(piles),
                Curtains.Leaving().As(out var loading))
            .Add(new HallFlow { preloadAssets = [.. Shelves, .. HallMiners], loadingPanel = loading });
    }

    sealed class HallFlow : LocationController
    {
        protected override string Music => Sounds.WarehouseMusic;

        protected override Action[] Chain => [SetupReferences, SetupShelves, SetupTransportTrunkMiner];
    }
}

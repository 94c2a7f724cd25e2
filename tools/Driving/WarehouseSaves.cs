using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>Starts the warehouse in full swing: shelves of miners, the kitchen, the toilets and their supplies, and the staff.</summary>
public static class WarehouseSaves
{
    public static readonly MinerBuildingTypeSO Model = WarehouseBalance.Miners[0];

    public static readonly Vector3 FridgePlace = WarehouseLayout.Fridges[0].Building;

    extension(HeadlessGame game)
    {
        /// <summary>A save that is there already is taken as it is, so that a restart goes on from it.</summary>
        /// <param name="cooks">So many cooks, for two stoves.</param>
        public HeadlessGame StartStaffedWarehouse(int cooks = 2, Action<Basic2Level>? arrange = null) =>
            game.StartIn(SceneNames.Level2, data =>
            {
                var level = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
                if (!level.firstStart)
                    return;
                Staff(level, cooks);
                data.globalData.money_L2S = 100_000;
                arrange?.Invoke(level);
            });
    }

    extension(Basic2Level level)
    {
        /// <summary>Files a crate: in a fridge, on the paper shelf, or wherever its state puts it.</summary>
        public Supermarket AddGroceries(SupermarketBuildingTypeSO kind, Supermarket.State state = Supermarket.State.BOX)
        {
            var crate = level.New<Supermarket>().Of(kind);
            (crate.state, crate.amount, crate.parentPosition) = (state, kind.amount, kind.IsToiletPaper ? default : FridgePlace);
            level.supermarketList.Add(crate);
            return crate;
        }
    }

    static ShelveBuildingTypeSO LargeShelf(int place) => MiningSaves.LargeShelf(WarehouseShelves.Offers, place);

    static void Staff(Basic2Level level, int cooks)
    {
        (level.firstStart, level.tutorialQuestPointer, level.firstTimeArrivedAtWarehouse) = (false, false, false);
        // An engineer at level 4 would start the card tutorial, whose overlays let only its own buttons through.
        level.tutorialCardMergeWorkerUpgradeFinished = true;
        (level.level, level.exp, level.maxExp) = (4, 75, 105);
        (level.maxPower, level.maxTemp, level.maxParking) = (3300, 1170, 16);
        (level.kitchenUnlocked, level.servedFood, level.firstKitchenWorkerHired) = (true, EventTriggerSystem.MealsBeforeCook + 1, true);
        level.destroyList.Clear();
        level.buyAreaClassList.Clear();
        for (int place = 0; place < 2; place++)
            level.AddShelf(LargeShelf(place), WarehouseLayout.Shelves[place].Building, Enumerable.Repeat(Model, LargeShelf(place).maxSlots));

        level.fridgeList.Add(level.New<Fridge>().Of(KitchenAssets.Fridges[0][0], FridgePlace, Quaternion.Identity));
        level.fridgeList[0].lastTimeRefilled = Clock.Now;
        level.kitchenTableList.Add(level.New<KitchenTable>().Of(KitchenAssets.Table, WarehouseLayout.KitchenTables[0].Building, Quaternion.Identity));
        foreach (var stove in WarehouseLayout.Stoves.Take(2))
            level.stoveList.Add(level.New<Stove>().Of(KitchenAssets.Stove, stove.Building, Quaternion.Identity));
        level.toiletList.Add(new Toilet_L2S { state = Toilet_L2S.State.Toilet }
            .Of(KitchenAssets.Toilets[0], WarehouseLayout.Toilets.Building, Quaternion.Identity));
        for (int crate = 0; crate < 4; crate++)
            level.AddGroceries(WarehouseBalance.Groceries[crate % 3]);
        level.AddGroceries(WarehouseBalance.ToiletPaper);

        WorkerSO_L2S[] staff = [.. WarehouseWorkers.Technicians.Take(2), WarehouseWorkers.Engineers[0], .. WarehouseWorkers.Cooks.Take(cooks)];
        foreach (var worker in staff)
            level.AddWorker(worker, WarehouseWorkers.PostOf(worker));
        level.parking = staff.Length;
    }
}

namespace Hashyard.Game;

/// <summary>The work of a large location's table workers while the player was away, with what they ate and drank.</summary>
public sealed class OfflineShift(StaffedLevelData level, Sprite coffeeCup)
{
    const double CycleSeconds = 600;

    /// <summary>What one cycle takes from a worker's needs and, without coffee, from their speed.</summary>
    const float EnergyLoss = 0.5f;

    const int FoodLevel = 2, ToiletLevel = 3;

    readonly OrderedDictionary<Sprite, int> consumptionDict = [];

    /// <returns>By picture, how many were built; what was used up counts below zero.</returns>
    public IReadOnlyDictionary<Sprite, int> Work(double seconds)
    {
        var workers = level.workerList.FindAll(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.TABLE);
        var boxes = new Stack<Miner>(level.minerList.Where(miner => miner.state == Miner.State.BOX));
        int room = level.pickupAreaUsedMaxSlots - level.minerList.Count(miner => miner.state == Miner.State.IDLE);
        for (; seconds >= Absence.ShortestSeconds && boxes.Count > 0; seconds -= CycleSeconds)
        {
            foreach (var worker in workers)
            {
                if (HasWorkerWithEnergy(worker))
                {
                    var miner = boxes.Pop();
                    miner.state = Miner.State.IDLE;
                    Tally(miner.minerBuildingTypeSO.minerImage, 1);
                    room--;
                }
                if (boxes.Count == 0 || room <= 0)
                    return consumptionDict;
            }
        }
        return consumptionDict;
    }

    bool HasWorkerWithEnergy(WorkerClass worker)
    {
        bool eats = level.level >= FoodLevel, usesToilet = level.level >= ToiletLevel;
        if (eats && !Meet(ref worker.foodRequirement, worker.workerSO.baseFoodRequirement, withPaper: false))
            return false;
        if (usesToilet && !Meet(ref worker.toiletRequirement, worker.workerSO.baseToiletRequirement, withPaper: true))
            return false;
        if (!HasCoffee() && worker.GetBaseWorkSpeed() * 0.5 <= worker.workSpeed - EnergyLoss)
            worker.workSpeed -= EnergyLoss;
        if (eats)
            worker.foodRequirement -= EnergyLoss;
        if (usesToilet)
            worker.toiletRequirement -= EnergyLoss;
        return true;
    }

    /// <summary>A need that has run out takes a whole crate; false when there is none.</summary>
    bool Meet(ref float need, float full, bool withPaper)
    {
        if (need > 0)
            return true;
        var crate = level.supermarketList.Find(goods => goods.state == Supermarket.State.BOX
            && goods.supermarketBuildingTypeSO.type == SupermarketBuildingTypeSO.SupermarketType.TOILETPAPER == withPaper);
        if (crate is null)
            return false;
        need = full;
        level.supermarketList.Remove(crate);
        Tally(crate.supermarketBuildingTypeSO.supermarketImage, -1);
        return true;
    }

    /// <summary>Packs are drunk first; a machine never runs out.</summary>
    bool HasCoffee()
    {
        var pack = level.coffeeList.Find(
            coffee => coffee is { state: Coffee.State.Table, amount: not 0, coffeeBuildingTypeSO.IsMachine: false });
        if (pack is null && !level.coffeeList.Exists(coffee => coffee.coffeeBuildingTypeSO.IsMachine))
            return false;
        if (pack is not null && --pack.amount == 0)
            level.coffeeList.Remove(pack);
        Tally(coffeeCup, -1);
        return true;
    }

    void Tally(Sprite picture, int change) => consumptionDict[picture] = consumptionDict.GetValueOrDefault(picture) + change;
}

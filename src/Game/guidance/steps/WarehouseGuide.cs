namespace Hashyard.Game;

/// <summary>
/// Points the way from the arrival to the first shelved miner: the waste, the first offers, the vehicle, the pickup area and
/// the shelf. The money for all that is earned by tasks, so it leads to the phone whenever the purse falls short.
/// </summary>
public sealed class WarehouseGuide : Component
{
    const float PollSeconds = 0.5f, ArrowHeight = 1.6f;

    /// <summary>In the order in which they are best bought.</summary>
    public required IReadOnlyList<AreaTypeSO> firstOffers;

    /// <summary>On the phone's button and on the tile of the tasks app.</summary>
    public required SceneObject phoneHand, tasksHand;

    protected override int FirstFrameOrder => FirstFrame.Reports;

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Level => Warehouse.currentLevel;

    protected override void OnFirstFrame() => StartRoutine(Lead());

    static bool Any(Miner.State state) => Level.minerList.Exists(miner => miner.state == state);

    IEnumerator<Wait> Lead()
    {
        SceneObject? shown = null;
        for (bool isDue = true; isDue;)
        {
            isDue = Level.level == 1 && !Level.minerList.Exists(miner => miner.IsOnShelf);
            bool leads = isDue && Level.IsVehicleAtHome && !Warehouse.transportDriving;
            bool toThePhone = leads && IsShortOfMoney()
                && Level.Tasks.Exists(task => task is { isCompleted: true, isClaimed: false, taskMissionSO.moneyReward: > 0 });
            tasksHand.SetActive(toThePhone);
            phoneHand.SetActive(toThePhone && !UiHandler.Instance.IsPhoneOpen);

            if (shown is not null)
                QuestPointer.Release(shown);
            // The landlord's tips come first.
            if ((shown = leads && !toThePhone && QuestPointer.Instance.target is null ? NextStop() : null) is not null)
                QuestPointer.PointAt(shown, ArrowHeight);
            yield return Wait.Seconds(PollSeconds);
        }
    }

    BuyAreaClass? NextOffer() => firstOffers
        .Select(offer => Level.buyAreaClassList.Find(open => open.areaTypeSO == offer && open.price > 0))
        .FirstOrDefault(open => open is not null);

    /// <summary>Whoever sets off for the first miners should have every coin with them.</summary>
    bool IsShortOfMoney() => NextOffer() is { } offer ? offer.price > GlobalGateway.Instance.Money : Level.minerList.Count == 0;

    SceneObject? NextStop() =>
        Level.firstStart ? Scene.FindTagged(Tags.GarageWaste)?.Require<Pile>().pieces.FirstChild
        : NextOffer() is { } offer ? Warehouse.GetTransformFromList(offer.position)
        : Any(Miner.State.IDLECARRY) ? MinerStops.ForTheCarried(PlayerController.Instance.Owner.Position)
        : Any(Miner.State.CARRY) ? Warehouse.storageArea.Owner
        : Any(Miner.State.TRANSPORT) || Level.minerList.Count == 0 ? Warehouse.vehicle?.Owner
        : Any(Miner.State.IDLE) ? MinerStops.WhereOneWaits(PlayerController.Instance.Owner.Position)
        : null;
}

/*
 * Brings the location in line with the level reached: vehicle tiers, phone apps and the areas
 * offered for sale. SetupLevelStates applies all of it, and a closed offer runs OpenDueOffers
 * again, so offers that depend on one another can follow without a new level. IsBuilt answers from
 * the saved records whether an offer has already been taken up.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow_L2S
{
    const int CardsLevel = 4, SecurityLevel = 5, FridgeAppLevel = 8, LastLevel = 16;

    static readonly int[] VehicleLevels = [3, 6, 9, 13];

    public override void SetupLevelStates()
    {
        OpenDueOffers();
        // Tiers and levels are paired by position and set both ways: at level 7 the tiers for 3
        // and 6 show, those for 9 and 13 do not.
        foreach (var (tier, level) in transportLevelList.Zip(VehicleLevels))
            tier.SetActive(UnlockedLevel >= level);
        if (HasAppsOf(CardsLevel))
        {
            appManager.worker?.SetActive(true);
            appManager.card?.SetActive(true);
        }
        // Requires a prestige level of exactly 1, and is skipped when no tutorial manager exists.
        if (UnlockedLevel >= CardsLevel && currentLevel.prestigeLevel == 1)
            TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        if (UnlockedLevel >= SecurityLevel)
            appManager.securityBar?.SetActive(true);
        if (HasAppsOf(FridgeAppLevel))
            appManager.fridgeApp?.SetActive(true);
        if (HasAppsOf(LastLevel) || currentLevel.secretRoomUnlocked)
            appManager.filecoinWallet?.SetActive(true);
    }

    public override void OnMinerRepaired(RepairOutcome outcome)
    {
        base.OnMinerRepaired(outcome);
        if (outcome == RepairOutcome.Overheating)
            TutorialSpeaker_L2S.Instance.FirstTimeOverheating();
        else if (outcome == RepairOutcome.OverPowerLimit)
            TutorialSpeaker_L2S.Instance.FirstTimeShortOnEnergy();
    }

    public void UnlockKitchen()
    {
        currentLevel.kitchenUnlocked = true;
        new Fader(roofKitchen).Hide();
    }

    // An upgrade whose level has passed must not wait for the next one: the last level needs the experience of them all.
    protected override void OnOfferClosed() => OpenDueOffers();

    void SetupBoolStates() => roofKitchen.SetActive(!currentLevel.kitchenUnlocked);

    void OpenDueOffers()
    {
        // Gates of earlier levels are tried again as well, because one may have been held back by
        // an unbuilt predecessor.
        foreach (var gate in LevelGate.Warehouse.Where(gate => gate.Level <= UnlockedLevel))
        {
            // An offer opens once: not while it is on show and not after it is built. One with a
            // predecessor stays closed until that is built, even when its own level has passed.
            if (preloadAssets.Find<AreaTypeSO>(gate.Offer) is { } offer && !IsOffered(offer) && !IsBuilt(offer)
                && (gate.After is not { } before || IsBuilt(preloadAssets.Get<AreaTypeSO>(before))))
                InstantiateBuyArea(offer);
        }
    }

    /// <summary>
    /// The first entry of the prefab's list decides which record is searched. Toilets are only
    /// counted, so the offer numbered FirstToilet needs a count of 1 and the next one 2. Workers
    /// match by type, and a kind without a case stands for the kitchen.
    /// </summary>
    bool IsBuilt(AreaTypeSO offer) => AreaDestroyEvents.ListOf(offer.prefab)[0] switch
    {
        PickupBuildingTypeSO kind => currentLevel.pickupList.Exists(built => built.pickupBuildingTypeSO == kind),
        StorageBuildingTypeSO kind => currentLevel.storageList.Exists(built => built.storageBuildingTypeSO == kind),
        FridgeBuildingTypeSO kind => currentLevel.fridgeList.Exists(built => built.frdigeBuildingTypeSO == kind),
        ParkingBuildingTypeSO kind => currentLevel.parkingList.Exists(built => built.parkingBuildingTypeSO == kind),
        ToiletBuildingTypeSO => currentLevel.toiletBuild > offer.scriptableObjectId - LevelGate.FirstToilet,
        WorkerSO_L2S kind => currentLevel.workerList.Exists(hired => hired.workerSO.workerType == kind.workerType),
        _ => currentLevel.kitchenUnlocked,
    };

    void ReportOutsideProfit()
    {
        var global = GlobalGateway.Instance.GlobalData;
        if (global.rewardOutsideClaimed)
            TaskMissionManager.TaskProgressChange(TaskIds.OutsideProfitClaimed);
        // Cleared after reporting, so one claim does not count twice towards the task.
        global.rewardOutsideClaimed = false;
    }
}

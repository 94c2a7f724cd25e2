using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Game.CardsSO;

namespace Hashyard.Playtest;

// The phone's card and worker apps: three equal cards make one of the next rarity, and the rarer ones upgrade the workers.
public sealed partial class WarehouseBot
{
    static CardScreen_L2S CardApp => Scene.FindAll<CardScreen_L2S>()[0];

    static WorkerScreen_L2S WorkerApp => Scene.FindAll<WorkerScreen_L2S>()[0];

    /// <summary>A card of which there are enough to merge, rarest first: a legendary one is the top and merges no further.</summary>
    static CardsSO? Mergeable => Record.cardsList.CountBy(card => card.cardSO)
        .Where(count => count.Value >= 3 && count.Key.cardValue != CardValue.Legendary && MergeScreenManager_L2S.NextOf(count.Key) is not null)
        .Select(count => count.Key).MaxBy(card => card.cardValue);

    /// <summary>
    /// Epic cards are what the first upgrades take, and the epic chest holds one or two: worth its diamonds while a worker can use
    /// them, and once the extensions that want diamonds are paid for.
    /// </summary>
    bool BuyEpicChest()
    {
        var chest = new Chest(Rarity.Epic, WorkerCards.Chests[1]);
        if (!Player.hands.IsEmpty || !Record.tutorialCardMergeWorkerUpgradeFinished
            || Gateway.GlobalData.diamonds < chest.Price + DiamondsToRecoverWith + OpenOffers.Where(PaysInDiamonds).Sum(offer => offer.price)
            || Record.workerList.TrueForAll(worker => worker.level >= WorkerUpgradeManager_L2S.TopLevel))
            return false;
        Game.ChooseChest(Rarity.Epic);
        Game.EmptyChest();
        return true;
    }

    bool MergeCards()
    {
        if (!Player.hands.IsEmpty || Mergeable is not { } card || !Record.tutorialCardMergeWorkerUpgradeFinished)
            return false;
        var merge = CardApp.mergeScreenManager;
        Game.OpenApp("Term/Phone/Cards");
        Game.ClickInList(CardApp.Owner, CardApp.ItemOf(card)!.button);
        Game.Click(CardApp.cardPopupManager.mergeButton);
        while (!merge.IsArmed)
            Game.ClickInList(merge.Owner, merge.createdAvailableCards.First(item => item.cardSO == card && item.Count > 0).button);
        Game.Click(merge.mergeCardHolderButton);
        Game.RunUntil(() => merge.IsRevealed, withinSeconds: 10);
        Game.Click(merge.continueButton);
        PutPhoneAway();
        return true;
    }

    bool UpgradeWorker()
    {
        if (!Player.hands.IsEmpty || !Record.tutorialCardMergeWorkerUpgradeFinished
            || Record.workerList.Find(worker => WorkerUpgradeManager_L2S.GetCardToConsume(worker) is not null) is not { } worker)
            return false;
        var upgrade = WorkerApp.workerUpgradeManager;
        Game.OpenApp("Term/Phone/Workers");
        Game.ClickInList(WorkerApp.Owner, WorkerApp.Rows.First(row => row.worker == worker).upgradeButton);
        Game.Click(upgrade.buttonUpgrade);
        Game.RunUntil(() => WorkerUpgradeManager_L2S.GetCardToConsume(worker) is null, withinSeconds: 3);
        PutPhoneAway();
        return true;
    }
}

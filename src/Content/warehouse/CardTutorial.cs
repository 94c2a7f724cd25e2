/*
 * Leads the player through the phone by a fixed list of steps, each a function that finds the
 * button to press now and, for all but two, a test that the step is done. Build turns each step
 * into a hidden overlay and hands them in list order to TutorialManager_L2S. An overlay's next
 * action calls back into that manager.
 */
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>
/// The steps that lead through the card and worker apps at the fourth level: to the phone, a merge of three common engineer
/// cards, and the engineer's upgrade with the epic card. Each step lets only its own button be pressed.
/// </summary>
public static class CardTutorial
{
    /// <summary>
    /// The phone's handler and both screens must already hang under the HUD with their managers
    /// set, since these are read here once, while buttons and cards are looked up later through the
    /// steps' functions.
    /// </summary>
    public static SceneObject Build(Hud hud, DialogPanel dialogs)
    {
        var ui = hud.Root.Require<UiHandler>();
        var cards = hud.Root.GetInChildren<CardScreen_L2S>()!;
        var (popup, merge) = (cards.cardPopupManager, cards.mergeScreenManager);
        var workers = hud.Root.GetInChildren<WorkerScreen_L2S>()!;
        var upgrade = workers.workerUpgradeManager;
        var (cardApp, workerApp) = (cards.Owner.Require<PhoneApp>(), workers.Owner.Require<PhoneApp>());
        static CardsSO MergeCard() => LocationController.Instance.preloadAssets.Get<CardsSO>(TutorialManager_L2S.MergeCard);
        // Skips entries whose count is zero and gives null when none is left. The merge step falls
        // back to it only while the merge is neither revealed nor armed.
        Button? ToMerge() => merge.createdAvailableCards.FirstOrDefault(item => item.cardSO == MergeCard() && item.Count > 0)?.button;

        (Func<Button?> Target, Func<bool>? Passed)[] steps =
        [
            (() => ui.phoneButton, () => ui.IsPhoneOpen),
            (() => cardApp.icon, () => cardApp.IsOpen),
            (() => cards.ItemOf(MergeCard())?.button, () => popup.IsOpen || merge.IsOpen),
            (() => popup.mergeButton, () => merge.IsOpen),
            (() => merge.IsRevealed ? merge.continueButton : merge.IsArmed ? merge.mergeCardHolderButton : ToMerge(), null),
            (() => ui.returnButton, () => !merge.IsOpen),
            (() => ui.returnButton, () => !cardApp.IsOpen),
            (() => workerApp.icon, () => workerApp.IsOpen),
            (() => workers.Rows.FirstOrDefault(row => row.worker.workerSO.workerType == WorkerType.SHELVE && row.upgradeButton.Owner.ActiveSelf)
                ?.upgradeButton, () => upgrade.IsOpen),
            (() => upgrade.buttonUpgrade, null),
            (() => ui.returnButton, () => !upgrade.IsOpen),
        ];
        SceneObject[] overlays = [.. steps.Select(step => Overlay(step.Target, step.Passed, dialogs.button))];
        return Node("CardTutorial").Child(overlays).Add(new TutorialManager_L2S { cardWorkerAppTutorialList = overlays });
    }

    /// <summary>
    /// The dialog's button stays usable beside the target. The manager is reached through Instance
    /// only when next runs, because it is created after the overlays.
    /// </summary>
    static SceneObject Overlay(Func<Button?> target, Func<bool>? passed, Button dialog)
    {
        // Turns the drawn hand and locates its fingertip, so both must use the same angle.
        const float turn = 30;
        var pointing = Pointers.Hand(72, turn);
        pointing.SetActive(true);
        return Ui.Screen("CardTutorialStep", UiLayer.Popup,
                Ui.Cover().Tinted(Color.Clear).Bind(out Cover cover), Ui.Stack(pointing).Size(72).Bind(out Rect hand))
            .Hidden()
            .Add(new TutorialOverlay
            {
                cover = cover,
                hand = hand,
                fingertip = Pointers.FingertipOf(turn),
                target = target,
                passed = passed,
                next = () => TutorialManager_L2S.Instance.NextCardWorkerAppTutorial(),
                alwaysOpen = [dialog],
            });
    }
}

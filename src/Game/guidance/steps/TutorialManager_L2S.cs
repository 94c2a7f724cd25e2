namespace Hashyard.Game;

/// <summary>Runs the two tutorials that are a row of overlays. One that the scene's end cuts short begins again.</summary>
public sealed class TutorialManager_L2S : Singleton<TutorialManager_L2S>
{
    const int CardTutorialLevel = 4;

    /// <summary>The common and the epic engineer card.</summary>
    public const int MergeCard = 316, UpgradeCard = 317;

    /// <summary>One card for the upgrade and three to merge.</summary>
    static readonly int[] StarterCards = [UpgradeCard, MergeCard, MergeCard, MergeCard];

    public SceneObject[] cardWorkerAppTutorialList = [], exchangeTutorialList = [];

    int cardWorkerAppTutorialStep, exchangeTutorialStep;

    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;

    public static bool HasAnyEngineer() =>
        Level.workerList.Exists(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.SHELVE);

    public void NextCardWorkerAppTutorial()
    {
        if (Level.tutorialCardMergeWorkerUpgradeFinished || Level.level < CardTutorialLevel || !HasAnyEngineer())
            return;
        if (cardWorkerAppTutorialStep == 0)
        {
            var assets = LocationController.Instance.preloadAssets;
            Level.cardsList.AddRange(StarterCards.Select(id => Level.New<CardClass>().Of(assets.Get<CardsSO>(id))));
        }
        // Nothing is saved meanwhile, or a second go would hand out the cards twice.
        bool goesOn = GlobalGateway.Instance.tutorialOpen = Advance(cardWorkerAppTutorialList, ref cardWorkerAppTutorialStep);
        Level.tutorialCardMergeWorkerUpgradeFinished = !goesOn;
        // What was done meanwhile is kept at once: a restart before the next save would give the cards a second time.
        if (!goesOn)
            GameDataManager.Save();
    }

    public void NextExchangeTutorial()
    {
        var global = GlobalGateway.Instance.GlobalData;
        if (!global.exchangeTutorialCompleted)
            global.exchangeTutorialCompleted = !Advance(exchangeTutorialList, ref exchangeTutorialStep);
    }

    /// <returns>False once there is no overlay left to show.</returns>
    static bool Advance(SceneObject[] overlays, ref int step)
    {
        if (step > 0)
            overlays[step - 1].SetActive(false);
        if (step == overlays.Length)
            return false;
        overlays[step++].SetActive(true);
        return true;
    }
}

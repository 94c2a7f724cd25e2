/*
 * Runs the panel on which one hired worker is raised a level in exchange for a card. EnableUI
 * remembers the worker and fills the panel; a press then goes through UpgradeButton, which spends
 * the card, has SetUpgradedStates raise the level and redraw, saves, and leaves the show to
 * UpgradeCoroutine. SetupWorkers carries the new level into the worker's record and on to the
 * figure in the world. What the panel shows is worked out from the worker's level and the cards in
 * CardLooks.Owned, so it has to be redrawn after either changes.
 */
using System.Globalization;
using static Hashyard.Game.CardsSO;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>A card the next levels of a worker need: done, wanted now with the number owned, or wanted later.</summary>
public sealed class UpgradeCardSlot : Component
{
    public required Image picture;
    public required Label amountText;

    /// <summary>Holds <see cref="amountText"/>.</summary>
    public required SceneObject amount;

    public required SceneObject doneMark, lockedMark;

    /// <summary>
    /// A null count means that the card is not the one wanted now, which differs from owning none:
    /// 0 shows "0/1", null hides the number. At level 1 the epic slot gets a count and the
    /// legendary one is locked; at level 2 the epic one is done and the legendary one gets the
    /// count.
    /// </summary>
    public void Show(Sprite card, bool done, int? owned)
    {
        picture.Sprite = card;
        doneMark.SetActive(done);
        lockedMark.SetActive(!done && owned is null);
        amount.SetActive(owned is not null);
        if (owned is { } count)
            amountText.Text = count.ToString(CultureInfo.InvariantCulture) + "/1";
    }
}

/// <summary>
/// A worker's upgrade: an epic card of the job takes a worker to level 2, a legendary one to 3. The raise sets the speeds to
/// those of the new level, dresses the worker anew, and gives a guard more security.
/// </summary>
public sealed class WorkerUpgradeManager_L2S : Component
{
    /// <summary>
    /// Must agree with NeededFor, which names no card from this level on; the roster's rows also
    /// use it to choose between upgrade button and maximum marker.
    /// </summary>
    public const int TopLevel = 3;

    /// <summary>What a guard's second and third levels add. The third stops short of the 100 that no thief can beat.</summary>
    const float GuardSecondLevel = 25, GuardThirdLevel = 24;

    public required IReadOnlyDictionary<WorkerType, JobLook> jobs;
    public required Label workerNameText, levelProgressText, workerWalkSpeedText, workerWorkSpeedText;
    public required SceneObject rarePanel, epicPanel, legendaryPanel;
    public required Image progessImage, levelProgressBar, workerSkin;
    public required Button buttonUpgrade, buttonLocked;
    public required UpgradeCardSlot epicCard, legendaryCard;

    /// <summary>Plays when a worker goes up a level.</summary>
    public required SceneObject celebration;

    /// <summary>
    /// Null until the first EnableUI, which therefore has to run before the upgrade button can be
    /// pressed.
    /// </summary>
    WorkerClass? shown;

    /// <summary>
    /// Read from the panel's own object, so there is no separate flag to keep in step; the worker
    /// app uses it to decide whether going back closes this panel.
    /// </summary>
    public bool IsOpen => Owner.ActiveSelf;

    protected override void OnCreated()
    {
        buttonUpgrade.Clicked += () => UpgradeButton(shown!);
        buttonLocked.Clicked += LockedButton;
    }

    public void EnableUI(WorkerClass worker)
    {
        shown = worker;
        workerNameText.Text = WorkerScreen_L2S.JobName(worker.workerSO.workerType);
        SetValuePanel(worker);
        SetWorkerSkin(worker);
        SetLevelProgressBar(worker);
        SetupCardsAndButton(worker);
        SetupStats(worker);
        // UpgradeCoroutine leaves the effect switched on, so it is put out here before the panel
        // appears for another worker.
        celebration.SetActive(false);
        Owner.SetActive(true);
    }

    public void DisableUI() => Owner.SetActive(false);

    public static void LockedButton() => UtilsClass.HapticError();

    static CardType KindOf(WorkerClass worker) => worker.workerSO.workerType switch
    {
        WorkerType.SHELVE => CardType.Engineer,
        WorkerType.KITCHEN => CardType.Cook,
        WorkerType.SECURITY => CardType.Security,
        _ => CardType.Technician,
    };

    /// <summary>The rarity of the card that the next level takes; none at the top.</summary>
    static CardValue? NeededFor(int level) => level switch { 1 => CardValue.Epic, 2 => CardValue.Legendary, _ => null };

    public static int GetTotalAmountOfSpecificCard(WorkerClass worker, CardValue value) =>
        CardLooks.Owned.Count(card => card.cardSO.cardValue == value && card.cardSO.cardType == KindOf(worker));

    /// <summary>
    /// Filters by the same rarity and job as GetTotalAmountOfSpecificCard, so a count above zero
    /// means that a card is found here. The answer depends on the current level and has to be taken
    /// before the level rises.
    /// </summary>
    public static CardClass? GetCardToConsume(WorkerClass worker) => NeededFor(worker.level) is { } value
        ? CardLooks.Owned.Find(card => card.cardSO.cardValue == value && card.cardSO.cardType == KindOf(worker))
        : null;

    /// <summary>What the next level adds to the walking speed, in percent.</summary>
    public static int GetPercentageValue(WorkerClass worker)
    {
        // The multipliers count from 0 and levels from 1, so the present level is the index of the
        // next one. SetupStats asks only below the top level, where such an entry is expected.
        float now = worker.GetBaseWalkSpeed(), next = worker.workerSO.baseWalkSpeed * worker.workerSO.walkSpeedMultiplicator[worker.level];
        // Going from 2 to 2.5 gives 25. Halves go to the even number, so 12.5 becomes 12.
        return (int)MathF.Round((next - now) / now * 100, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The panels tell the rank already reached, not the card wanted: a worker at level 1 shows as
    /// rare while the next card is an epic one.
    /// </summary>
    void SetValuePanel(WorkerClass worker)
    {
        rarePanel.SetActive(worker.level == 1);
        epicPanel.SetActive(worker.level == 2);
        legendaryPanel.SetActive(worker.level == TopLevel);
    }

    void SetWorkerSkin(WorkerClass worker) =>
        workerSkin.Sprite = jobs[worker.workerSO.workerType].Portraits[Math.Clamp(worker.level, 1, TopLevel) - 1];

    void SetLevelProgressBar(WorkerClass worker)
    {
        // Without the cast this would be a whole-number division, and the bar would stay empty
        // below level 3; level 2 fills about 0.67.
        levelProgressBar.FillAmount = worker.level / (float)TopLevel;
        levelProgressText.Text = FormattableString.Invariant($"{worker.level}/{TopLevel}");
    }

    void SetupCardsAndButton(WorkerClass worker)
    {
        // Set first because PictureOf falls back on this sprite when no card of the job and rarity
        // is found.
        progessImage.Sprite = jobs[worker.workerSO.workerType].Symbol;
        var kind = KindOf(worker);
        Sprite PictureOf(CardValue value) => CardLooks.Find(kind, value)?.cardSprite ?? progessImage.Sprite!;
        int? Wanted(CardValue value) => NeededFor(worker.level) == value ? GetTotalAmountOfSpecificCard(worker, value) : null;

        epicCard.Show(PictureOf(CardValue.Epic), done: worker.level >= 2, Wanted(CardValue.Epic));
        legendaryCard.Show(PictureOf(CardValue.Legendary), done: worker.level >= TopLevel, Wanted(CardValue.Legendary));
        // At the top level no card is needed, so this is false there too and the locked button
        // shows.
        bool canUpgrade = NeededFor(worker.level) is { } needed && GetTotalAmountOfSpecificCard(worker, needed) > 0;
        buttonUpgrade.Owner.SetActive(canUpgrade);
        buttonLocked.Owner.SetActive(!canUpgrade);
    }

    void SetupStats(WorkerClass worker)
    {
        string walk = worker.GetBaseWalkSpeed().ToString(CultureInfo.InvariantCulture);
        string work = worker.GetBaseWorkSpeed().ToString(CultureInfo.InvariantCulture);
        string gain = worker.level < TopLevel ? $" +<color=#64F31A>{GetPercentageValue(worker)}%</color>" : "";
        (workerWalkSpeedText.Text, workerWorkSpeedText.Text) = (walk + gain, work + gain);
    }

    public void UpgradeButton(WorkerClass worker)
    {
        TutorialSpeaker_L2S.Existing?.FirstTimeWorkerUpgraded();
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        // Without the card there is no upgrade, even if the button still showed: a level is never given away.
        if (GetCardToConsume(worker) is not { } card)
        {
            LockedButton();
            // Redraws from the cards really owned, so an outdated upgrade button gives way to the
            // locked one.
            SetupCardsAndButton(worker);
            return;
        }
        buttonUpgrade.Interactable = false;
        UtilsClass.HapticSuccess();
        CardLooks.Owned.Remove(card);
        SetUpgradedStates(worker);
        AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.Level2UpgradeEmployee);
        // Saved only after both the card is gone and the level is raised, so that the two are
        // stored together. The animation comes later and changes nothing that counts.
        GameDataManager.Save();
        buttonUpgrade.Interactable = true;
        StartRoutine(UpgradeCoroutine(worker));
    }

    void SetUpgradedStates(WorkerClass worker)
    {
        // Goes first, since everything below reads the new level. The portrait is left out on
        // purpose: UpgradeCoroutine swaps it during the animation.
        worker.level++;
        FirebaseEventLogger_ZK.LogEmployeeUpgrade(worker.scriptableObjectId, worker.level);
        SetupWorkers(worker);
        SetValuePanel(worker);
        SetLevelProgressBar(worker);
        SetupCardsAndButton(worker);
        SetupStats(worker);
    }

    /// <summary>Gives the worker the speeds and the look of the level reached, here and in the world.</summary>
    public static void SetupWorkers(WorkerClass worker)
    {
        // This ends a boost, and whatever coffee and tiredness had done.
        (worker.walkSpeed, worker.workSpeed) = (worker.GetBaseWalkSpeed(), worker.GetBaseWorkSpeed());
        var job = worker.workerSO.workerType;
        // Guards are held back here and report only once their figure is found below. Level 1 has
        // no report for any job.
        if (job != WorkerType.SECURITY && ReportOf(job, worker.level) is { } task)
            TaskMissionManager.TaskProgressChange(task);
        if ((LocationController.Instance as StaffedLocationController)?.workers.Find(agent => agent.worker == worker) is not { } agent)
        {
            // The speeds in the record are already set by now; only the look and, for a guard, the
            // report and the added security are skipped.
            BacktraceLogger.LogInfo(string.Format(CultureInfo.InvariantCulture,
                "SetupWorkers: No matching worker transform found for worker {0} with Name {1} with Type {2} with ID {3}. Skipping SetupWorkers.",
                worker, worker.workerSO.prefab.Name, job, worker.scriptableObjectId));
            return;
        }
        agent.look.ShowLevel(worker);
        if (job == WorkerType.SECURITY && worker.level > 1)
        {
            // Levels 2 and 3 both have a guard's report, so there is a value to take; a higher
            // level would throw.
            TaskMissionManager.TaskProgressChange(ReportOf(job, worker.level)!.Value);
            // Passes on only the share of the level just reached: 25 at level 2, then 24 at level
            // 3, 49 over both upgrades.
            GlobalGateway.Instance.AddSecurity(worker.level == 2 ? GuardSecondLevel : GuardThirdLevel);
        }
    }

    static TaskId? ReportOf(WorkerType job, int level) => (job, level) switch
    {
        (WorkerType.SHELVE, 2) => TaskIds.EngineerLevel2,
        (WorkerType.SHELVE, 3) => TaskIds.EngineerLevel3,
        (WorkerType.TABLE, 2) => TaskIds.TechnicianLevel2,
        (WorkerType.TABLE, 3) => TaskIds.TechnicianLevel3,
        (WorkerType.KITCHEN, 2) => TaskIds.CookLevel2,
        (WorkerType.KITCHEN, 3) => TaskIds.CookLevel3,
        (WorkerType.SECURITY, 2) => TaskIds.GuardLevel2,
        (WorkerType.SECURITY, 3) => TaskIds.GuardLevel3,
        _ => null,
    };

    IEnumerator<Wait> UpgradeCoroutine(WorkerClass worker)
    {
        // Switching off first restarts the effect if an earlier upgrade left it on.
        celebration.SetActive(false);
        celebration.SetActive(true);
        Tween.ShakeScale(workerSkin.Owner, new(0.15f), 0.25f);
        yield return Wait.Seconds(0.25f);
        // The level rose before this routine began, but the old portrait stays up for the first
        // quarter of a second.
        SetWorkerSkin(worker);
        Audio.Play(Sounds.Upgrade);
        yield return Wait.Seconds(0.25f);
        Audio.Play(worker.workerSO.workerType == WorkerType.KITCHEN ? Sounds.FemaleLevelUp : Sounds.MaleLevelUp);
    }
}

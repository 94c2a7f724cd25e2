using System.Globalization;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>How the worker app shows a job: its card symbol, its stars and a portrait for each level.</summary>
public sealed record JobLook(Sprite Symbol, Sprite FullStar, Sprite EmptyStar, IReadOnlyList<Sprite> Portraits);

/// <summary>One hired worker in the worker app.</summary>
public sealed class WorkerRow : Component
{
    public required Image portrait, symbol;
    public required Label jobText;
    public required Image[] stars;
    public required Button upgradeButton;
    public required SceneObject maxMarker;

    public WorkerClass worker { get; private set; } = null!;

    public void Show(WorkerClass record, JobLook look, string job)
    {
        worker = record;
        (portrait.Sprite, symbol.Sprite, jobText.Text) = (look.Portraits[Math.Clamp(record.level, 1, 3) - 1], look.Symbol, "-" + job);
        for (int star = 0; star < stars.Length; star++)
            stars[star].Sprite = star < record.level ? look.FullStar : look.EmptyStar;
        upgradeButton.Owner.SetActive(record.level < WorkerUpgradeManager_L2S.TopLevel);
        maxMarker.SetActive(record.level >= WorkerUpgradeManager_L2S.TopLevel);
    }
}

/// <summary>
/// The worker app: how many of each job are hired, and a row for each worker, engineers first, with the way to their
/// upgrade. It changes nothing and is built anew from the saved workers whenever it shows.
/// </summary>
public sealed class WorkerScreen_L2S : Component, IAppOpened, IAppReturn, IAppClosed
{
    public required IReadOnlyDictionary<WorkerType, JobLook> jobs;
    public required IReadOnlyDictionary<WorkerType, Label> amountTexts;
    public required Template item;
    public required SceneObject contentView;

    /// <summary>Says that nobody is hired yet.</summary>
    public required SceneObject emptyText;

    public required WorkerUpgradeManager_L2S workerUpgradeManager;

    /// <summary>The order of the rows.</summary>
    static readonly WorkerType[] Order = [WorkerType.SHELVE, WorkerType.TABLE, WorkerType.KITCHEN, WorkerType.SECURITY];

    readonly List<WorkerRow> rows = [];

    public IReadOnlyList<WorkerRow> Rows => rows;

    public static string JobName(WorkerType job) => Terms.Get($"Scene/Level2Scene/{NameOf(job)}");

    static string NameOf(WorkerType job) => job switch
    {
        WorkerType.TABLE => "Technician",
        WorkerType.SHELVE => "Engineer",
        WorkerType.KITCHEN => "Cook",
        _ => "Security",
    };

    public void OnOpen()
    {
        TutorialSpeaker_L2S.Existing?.FirstTimeWorkerAppOpened();
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        SetupUI();
    }

    public bool OnReturn()
    {
        if (!workerUpgradeManager.IsOpen)
            return false;
        workerUpgradeManager.DisableUI();
        SetupUI();
        return true;
    }

    public void OnClose() => workerUpgradeManager.DisableUI();

    public void SetupUI()
    {
        contentView.DestroyChildren();
        rows.Clear();
        var byJob = CategorizeWorkers();
        foreach (var (job, text) in amountTexts)
            text.Text = byJob[job].Count.ToString(CultureInfo.InvariantCulture);
        foreach (var job in Order)
        {
            foreach (var worker in byJob[job])
            {
                var row = item.Spawn(contentView).Require<WorkerRow>();
                row.Owner.Name = $"{job}Worker";
                row.Show(worker, jobs[job], JobName(job));
                row.upgradeButton.Clicked += () => OpenUpdateScreen(worker);
                rows.Add(row);
            }
        }
        emptyText.SetActive(rows.Count == 0);
    }

    /// <summary>The location's workers by job, each list in the order of hiring.</summary>
    public static Dictionary<WorkerType, List<WorkerClass>> CategorizeWorkers()
    {
        var byJob = Enum.GetValues<WorkerType>().ToDictionary(job => job, _ => new List<WorkerClass>());
        foreach (var worker in ((StaffedLevelData)LocationController.Instance.currentLevel).workerList)
            byJob[worker.workerSO.workerType].Add(worker);
        return byJob;
    }

    public void OpenUpdateScreen(WorkerClass worker)
    {
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        UtilsClass.HapticClick();
        workerUpgradeManager.EnableUI(worker);
    }
}

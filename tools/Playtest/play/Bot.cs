using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// Plays a location as a keen newcomer would: it reads the game's state to decide, but acts only by the joystick and by
/// clicks on what is visible. It always does the first of its chores that is due.
/// </summary>
public abstract partial class Bot(HeadlessGame game)
{
    /// <summary>A popup or a camera tour can spoil a chore, which is then tried again; this many in a row is a dead end.</summary>
    const int MostFailures = 12;

    /// <summary>The buttons that get a popup out of the way, the better deal first.</summary>
    internal static readonly string[] Dismissals =
        ["CollectMore", "PayLess", "ClaimMore", "PickReward", "NotNow", "Speaker", "SecurityRecovered", "SecurityContinue"];

    /// <summary>Buying the stolen miners back is worth it while it leaves enough diamonds for the upgrades.</summary>
    protected const int DiamondsToRecoverWith = 3 * SecurityReport_L2S.recoverDiamondPrice;

    double startedAt;
    int levelReported = 1;

    /// <returns>Whether it was due, and has been done.</returns>
    protected delegate bool Chore();

    public Action<string> Report { get; init; } = _ => { };

    /// <summary>Gets a data folder for each level reached.</summary>
    public string? SnapshotFolder { get; init; }

    public double Minutes => (Time.Elapsed - startedAt) / 60;

    /// <summary>The most seconds in a row with nothing to do.</summary>
    public float LongestWait { get; private set; }

    protected HeadlessGame Game => game;
    protected static LocationController Location => LocationController.Instance;
    protected static BaseLevelData Level => Location.currentLevel;
    protected static GlobalGateway Gateway => GlobalGateway.Instance;
    protected static PlayerController Player => PlayerController.Instance;

    protected abstract Chore[] Chores { get; }
    protected abstract bool IsFinished { get; }

    /// <summary>The end of a location: its last level, nothing left on offer, and a miner in every slot.</summary>
    protected static bool IsAtLocationEnd => Level.level == Level.maxLevel && Level.buyAreaClassList.Count == 0 && FreeSlots == 0
        && !Gateway.NotSaveAble;

    /// <summary>How far the location has come, for the report at its end.</summary>
    public static string Standing => $"level {Level.level}, {Level.minerList.Count} miners, {FreeSlots} slots free, "
        + $"{Level.buyAreaClassList.Count} offers open, {IncomePerMinute:F0} a minute, money {Gateway.Money:F0}, "
        + $"power {Level.power}/{Level.maxPower}, heat {Level.temp}/{Level.maxTemp}, diamonds {Gateway.GlobalData.diamonds}";

    /// <summary>The location is too slow, or a dead end, if it takes longer than this.</summary>
    protected abstract double MostMinutes { get; }

    protected virtual float LongestFairWait => 300;

    /// <summary>What a dead end is reported with, beyond the standing.</summary>
    protected virtual string Details => "";

    /// <param name="until">Ends the play before the location is finished.</param>
    public void Play(Func<bool>? until = null)
    {
        startedAt = Time.Elapsed;
        Work(Chores, () => until?.Invoke() == true || IsFinished);
    }

    /// <summary>From a finished location: saves up for the next, buys it, takes what money it can along, and enters it.</summary>
    public void MoveOn(LevelSelectionSO next)
    {
        // An energy bill may fall due on the way to the map.
        float savings = 1.05f * next.price;

        bool SellUp()
        {
            if (Wealth < savings)
                return false;
            RaiseMoney(float.MaxValue);
            return true;
        }

        double finishedAt = Minutes;
        Work([ComeHomeAndUnload, SellUp, Withdraw, () => Repair(atLeast: 4), () => CollectCoins(atLeast: 4)],
            () => Gateway.Money >= savings);
        Report($"{Minutes,6:F1} min  saved up for the {next.Title} in {Minutes - finishedAt:F1} min");
        Snapshot("saved-up");
        game.OnEveryFrame = DismissPopups;
        game.OpenMap();
        game.OnEveryFrame = null;
        game.BuyOnMap(next.sceneName);
        // The home's money goes over to the warehouse, whose money buys the stages after it.
        if (next == MapBalance.Warehouse)
            game.ExchangeMoney();
        game.EnterFromMap(next.sceneName);
    }

    /// <summary>Goes to the map and starts a finished location over for the next prestige, which enters it again.</summary>
    public void StartOver(string? scene = null)
    {
        scene ??= Scene.Name;
        game.OnEveryFrame = DismissPopups;
        game.OpenMap();
        game.OnEveryFrame = null;
        game.StartOver(scene);
    }

    public void Snapshot(string name)
    {
        if (SnapshotFolder is not null)
            game.CopyDataTo(Path.Combine(SnapshotFolder, $"{Scene.Name}-{name}"));
    }

    /// <summary>As a player would when a screen is left in the way: Escape, a few times, until the world shows.</summary>
    void GoBackFromWhatCovers()
    {
        for (int press = 0; press < 6 && UiSystem.Current.IsCovered; press++)
        {
            game.Tap(Key.Escape);
            game.Run(0.3f);
        }
    }

    void Work(Chore[] chores, Func<bool> isDone)
    {
        game.OnEveryFrame = DismissPopups;
        var (failures, waited) = (0, 0f);
        while (!isDone())
        {
            if (Minutes > MostMinutes || waited > LongestFairWait)
                throw new InvalidOperationException($"No end in sight after {Minutes:F0} min and a wait of {waited:F0} s: {Standing}{Details}");
            try
            {
                game.RunUntil(() => !UiSystem.Current.IsCovered, withinSeconds: 60);
                waited = Array.Exists(chores, chore => chore()) ? 0 : waited + 1;
                game.Run(waited > 0 ? 1 : game.FrameSeconds);
                (failures, LongestWait) = (0, Math.Max(LongestWait, waited));
            }
            catch (TimeoutException spoilt) when (++failures < MostFailures)
            {
                Report($"{Minutes,6:F1} min  retrying: {spoilt.Message}");
                PutPhoneAway();
                GoBackFromWhatCovers();
            }
            NoteLevel();
        }
        game.OnEveryFrame = null;
    }

    void NoteLevel()
    {
        if (Level.level == levelReported || Gateway.NotSaveAble)
            return;
        levelReported = Level.level;
        Report($"{Minutes,6:F1} min  {Standing}");
        Snapshot($"level-{levelReported}");
    }

    // It runs inside whatever the bot is waiting for, so it only queues a click.
    void DismissPopups()
    {
        const int framesBetweenLooks = 25;
        if (game.Stage.FrameCount % framesBetweenLooks != 0)
            return;
        var clickable = UiSystem.Current.ClickableButtons();
        IEnumerable<string> names = Gateway.GlobalData.diamonds >= DiamondsToRecoverWith ? ["SecurityRecover", .. Dismissals] : Dismissals;
        // A step of a tutorial lets only the button that its hand points at through, so that is the one to press.
        var pointedAt = Scene.FindAll<TutorialOverlay>().Where(step => step.IsRunning).Select(step => step.target()).OfType<Button>();
        if (names.SelectMany(name => clickable.Where(target => target.Name == name))
            .Concat(pointedAt.SelectMany(pointed => clickable.Where(target => target.Button == pointed)))
            .FirstOrDefault() is { Button: not null } button)
        {
            if (button.Name is "SecurityRecover" or "SecurityContinue")
                Report($"{Minutes,6:F1} min  security report: {(button.Name == "SecurityRecover" ? "bought the miners back" : "let them go")}");
            Input.Current.ReleaseAll();
            Input.Current.Click(button.Point);
        }
    }
}

/*
 * Builds the user interface in code and hands each live part to a component that runs it. AddTo is
 * the way in: it makes the hidden upgrade panel, then the app with its totals and empty list, and
 * wires both into WorkerScreen_L2S, which receives Row as its item template and the panel's
 * WorkerUpgradeManager_L2S. Controls come back through out variables, which are set while the
 * tree's arguments are evaluated, so the Add at the end of a chain can use them. JobLooks is
 * shared by the list and the upgrade panel, so both draw a job alike.
 */
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>The worker app: the hired workers, a row each, and the upgrade of one of them, which lies over the list.</summary>
static class WorkerScreen
{
    /// <summary>
    /// A WorkerType listed here gets both a total at the top of the app and an entry in JobLooks;
    /// one left out has neither. The symbol stands for the job, and the looks supply the portraits
    /// of its workers.
    /// </summary>
    static readonly Dictionary<WorkerType, (Sprite Symbol, IReadOnlyList<Look> Looks)> Jobs = new()
    {
        [WorkerType.SHELVE] = (Icons.Wrench, Looks.Engineers),
        [WorkerType.TABLE] = (Icons.Hammer, Looks.Technicians),
        [WorkerType.KITCHEN] = (Icons.Food, Looks.Cooks),
        [WorkerType.SECURITY] = (Icons.Security, Looks.Guards),
    };

    /// <summary>A level not reached yet.</summary>
    static readonly Icon EmptyStar = new(p => p.Shape("M46 11Q50 4 54 11L65 33L88 36Q96 38 91 44L74 61L78 85Q79 93 72 90L50 79"
        + "L28 90Q21 93 22 85L26 61L9 44Q4 38 12 36L35 33Z", 0xD6D0EA, flat: true));

    /// <summary>
    /// Must stay below Jobs and EmptyStar, because static fields initialise in textual order: above
    /// Jobs it would read null and throw, and above EmptyStar it would quietly store a null star.
    /// The spread runs at once and keeps the order of the looks, so portrait i belongs to look i.
    /// </summary>
    static readonly Dictionary<WorkerType, JobLook> JobLooks = Jobs.ToDictionary(job => job.Key, job => new JobLook(
        job.Value.Symbol, Icons.Star, EmptyStar, [.. job.Value.Looks.Select(look => (Sprite)Workers.Picture(look))]));

    /// <summary>
    /// The upgrade button and the gold Max pill are both built into the row, and WorkerRow receives
    /// the two of them, along with the empty texts and pictures that it has to fill.
    /// </summary>
    static readonly Template Row = new("WorkerRow", () =>
    {
        // Made before the tree because the Select below uses the array only for its length and
        // index, and writes each new picture back into the same slot. WorkerRow gets this same
        // array, so it sees three filled entries once the row's pictures have been built.
        Image[] stars = new Image[3];
        return Ui.Well(
                Ui.Picture(out var portrait, null, 64),
                Ui.Column(
                    Ui.Row(Ui.Picture(out var symbol, null, 22), Ui.Text(out var job, "", Styles.Strong).OneLine()).Gap(4),
                    Ui.Row(stars.Select((_, i) => Ui.Picture(out stars[i], null, 22))).Gap(2)).Gap(4).FillWidth().Align(Anchor.Left),
                Ui.Button(Tone.Green, Ui.Text("Term/Workers/Upgrade", Styles.Strong.Sized(16).On(Tone.Green)).OneLine())
                    .Named("UpgradeWorker").MinWidth(0).Size(104, 44).Pad(6, 3, 6, 7).Bind(out Button upgrade),
                Ui.Pill(Tone.Gold, Ui.Text("Term/Workers/Max", Styles.Strong.On(Tone.Gold)).OneLine()).Size(104, 40).As(out var max))
            .Gap(8).Height(84).Pad(8, 6)
            .Add(new WorkerRow
            {
                portrait = portrait,
                symbol = symbol,
                jobText = job,
                stars = stars,
                upgradeButton = upgrade,
                maxMarker = max,
            });
    });

    public static void AddTo(Hud hud)
    {
        // Filled by the callback given to CardScreen.Total, which stores each label under its job.
        // ToList runs that Select once and at once, so the pictures and labels are not made again
        // by a second enumeration.
        var totals = new Dictionary<WorkerType, Label>();
        // Made first because the panel goes into the stack below and its rules go into
        // WorkerScreen_L2S. It is the last child of that stack, after the list and the empty text,
        // which puts it on top of them.
        var upgrade = UpgradeScreen(out var upgradeRules);
        hud.App(out var app, Tone.Gold, Icons.Worker, "Term/Phone/Workers",
                Ui.Well(Jobs.Select(job => CardScreen.Total(job.Value.Symbol, label => totals[job.Key] = label)).ToList())
                    .Gap(14).Height(46).Pad(12, 0),
                Ui.Stack(
                        Ui.List(out var rows),
                        Ui.Text("Term/Workers/None", Styles.Note).Pin(Anchor.Center).Hidden().As(out var none),
                        upgrade)
                    .Fill())
            .Add(new WorkerScreen_L2S
            {
                jobs = JobLooks,
                amountTexts = totals,
                item = Row,
                contentView = rows,
                emptyText = none,
                workerUpgradeManager = upgradeRules,
            });
        // Needs the app that the call above returns, since it is that app's tile which is wrapped
        // by Locked and kept in hud.Apps.
        hud.Apps.worker = hud.Locked(app.tile);
    }

    /// <summary>
    /// Returns the panel hidden and blocking, and gives its manager back through rules so that
    /// AddTo can pass it on to the list's component.
    /// </summary>
    static SceneObject UpgradeScreen(out WorkerUpgradeManager_L2S rules)
    {
        // Several parts share one place: the three rank pills are stacked, and so are the green
        // button and the one with the lock. All of these are built visible, and the manager gets
        // each of them separately. Only the rays behind the portrait start hidden; they spin when
        // shown, through a full 360 degrees at an even pace, so a turn ends at the angle where it
        // began.
        return Ui.Column(
                Ui.Row(Ui.Picture(out var symbol, null, 30), Ui.Text(out var name, "", Styles.Title).OneLine()).Gap(6),
                Ui.Row(
                    Ui.Stack(
                            Ui.Picture(Icons.Rays, 150).Add(new TweenAnimation(rays =>
                                Tween.Spin(rays, new(0, 0, 360), 4, Ease.Linear))
                            { PlaysWhenShown = true }).Hidden().As(out var party),
                            Ui.Picture(out var portrait, null, 120))
                        .Size(124).Skinned(Tone.Mist.Flat(18)),
                    Ui.Column(
                        Ui.Stack(Rank(Tone.Blue, "Rare", out var rare), Rank(Tone.Purple, "Epic", out var epic),
                            Rank(Tone.Gold, "Legendary", out var legendary)),
                        Ui.Bar(out var bar, Tone.Gold, Ui.Text(out var level, "", Styles.Small.Outlined())).Size(Rect.Fill, 26),
                        Stat(Icons.Rocket, "Term/Workers/Walk", out var walk),
                        Stat(Icons.Wrench, "Term/Workers/Work", out var work)).Gap(6).FillWidth())
                    .Gap(10).FillWidth(),
                Ui.Text("Term/Workers/Cards needed", Styles.Note).OneLine(),
                Ui.Row(Slot(CardsSO.CardValue.Epic, out var epicSlot), Ui.Picture(Icons.Next, 26), Slot(CardsSO.CardValue.Legendary, out var legendarySlot))
                    .Gap(10),
                Ui.Stack(
                    Ui.Button(Tone.Green, Ui.Text("Term/Workers/Upgrade", Styles.Strong.Sized(20).On(Tone.Green)).OneLine())
                        .Named("Upgrade").Size(200, 52).Bind(out Button upgrade),
                    Ui.Button(Tone.Paper, Ui.Picture(Icons.Lock, 24), Ui.Text("Term/Workers/Upgrade", Styles.Strong.Sized(20)).OneLine())
                        .Named("UpgradeLocked").Size(200, 52).Bind(out Button locked)))
            .Named("WorkerUpgrade").Fill().Gap(8).Align(Anchor.Top).Pad(8, 6).Skinned(Tone.Paper.Flat(16)).Blocking().Hidden()
            .Add(new WorkerUpgradeManager_L2S
            {
                jobs = JobLooks,
                workerNameText = name,
                levelProgressText = level,
                workerWalkSpeedText = walk,
                workerWorkSpeedText = work,
                rarePanel = rare,
                epicPanel = epic,
                legendaryPanel = legendary,
                progessImage = symbol,
                levelProgressBar = bar,
                workerSkin = portrait,
                buttonUpgrade = upgrade,
                buttonLocked = locked,
                epicCard = epicSlot,
                legendaryCard = legendarySlot,
                celebration = party,
            }, out rules);

        // The rank completes the text key, so "Epic" shows Term/Cards/Epic; a new rank needs a
        // term under that path.
        static SceneObject Rank(Tone tone, string rank, out SceneObject pill) =>
            Ui.Pill(tone, Ui.Text($"Term/Cards/{rank}", Styles.Strong.Sized(16).On(tone)).OneLine()).Height(32).As(out pill);

        static SceneObject Stat(Icon icon, string name, out Label value) => Ui.Row(
                Ui.Picture(icon, 22), Ui.Text(name, Styles.Body.Sized(15)).OneLine(), Ui.Spacer(), Ui.Text(out value, "", Styles.Strong.Sized(16)).OneLine())
            .Gap(4).FillWidth();

        // Check mark, lock and amount pill are all present from the start, and UpgradeCardSlot
        // holds each of them. The value gives both the colour and the object's name, for example
        // EpicSlot.
        static SceneObject Slot(CardsSO.CardValue value, out UpgradeCardSlot slot)
        {
            var tone = CardScreen.ToneOf(value);
            return Ui.Stack(
                    Ui.Picture(out var picture, null, 58),
                    Ui.Picture(Icons.Check, 30).Pin(Anchor.TopRight, 4, 4).As(out var done),
                    Ui.Picture(Icons.Lock, 28).Pin(Anchor.Center).As(out var lockedMark),
                    Ui.Pill(Tone.Paper, Ui.Text(out var amount, "", Styles.Small).OneLine()).Height(24).Pin(Anchor.Bottom, 0, -8).As(out var pill))
                .Named($"{value}Slot").Size(82, 96).Skinned(tone.Chunky(14) with { Border = 2 })
                .Add(new UpgradeCardSlot { picture = picture, amountText = amount, amount = pill, doneMark = done, lockedMark = lockedMark }, out slot);
        }
    }
}

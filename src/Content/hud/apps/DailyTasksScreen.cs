/*
 * Builds the tasks app as three pages in one stack: a chooser, the task list and the daily page,
 * of which the chooser alone starts visible. AddTo makes the pages first, because their out
 * parameters supply the buttons, badges and rules that TaskScreenManager_L2S and
 * NotificationManager are then given. DailyPage makes seven day tiles through Day and hands Item
 * to its rules as the row template.
 */
namespace Hashyard.Content;

/// <summary>The warehouse's tasks app: a choice between the task list and the daily tasks with their streak track.</summary>
public static class DailyTasksScreen
{
    /// <summary>
    /// Each run of the lambda declares its own out variables, so a row's DailyTaskItem is tied to
    /// the controls just built and shares them with no other row. The tick and the round open mark
    /// overlap in one 32-unit stack and neither is hidden here, so DailyTaskItem receives both.
    /// </summary>
    static readonly Template Item = new("DailyTaskItem", () => Ui.Well(
            Ui.Stack().Fill().Pin(Anchor.Center).Skinned(new(Palette.Green.Lighter(0.7f), 14)).As(out var claimColor),
            Ui.Picture(out var icon, null, 36),
            Ui.Column(
                Ui.Text(out var info, "", Styles.Strong.Sized(14)).Fill().Align(Anchor.Left),
                Ui.Bar(out var bar, Tone.Green, Ui.Text(out var progress, "", Styles.Small.Outlined()))).Gap(2).Fill(),
            Ui.Stack(
                Ui.Picture(Icons.Tick, 28).As(out var done),
                Ui.Stack().Size(22).Skinned(new(Palette.Ink.WithAlpha(0.15f), Skin.Round)).As(out var open)).Size(32))
        .Height(58).Gap(8).Pad(8, 4)
        .Add(new DailyTaskItem
        {
            taskIcon = icon,
            taskInfo = info,
            progressBar = bar,
            progressText = progress,
            completedMark = done,
            openMark = open,
            claimColor = claimColor,
        }));

    public static void AddTo(Hud hud)
    {
        var daily = DailyPage(out var dailyRules);
        var chooser = Ui.Column(
                Choice(Tone.Green, Icons.Tasks, "Term/Phone/Tasks", "OpenTasks", out var tasksButton, out var taskBadge, out var taskCount),
                Choice(Tone.Gold, Icons.Clock, "Term/Daily/Daily tasks", "OpenDailyTasks", out var dailyButton, out var dailyBadge,
                    out var dailyCount))
            .Gap(14).Fill().Align(Anchor.Top).Pad(6, 20, 6, 0);
        // List attaches listRules to nothing, so it has to be added to the screen below, as
        // dailyRules is.
        var list = TasksScreen.List(out var listRules);
        var screen = hud.App(out var app, Tone.Green, Icons.Tasks, "Term/Phone/Tasks",
            Ui.Stack(chooser, list.Hidden(), daily.Hidden()).Fill());
        // Both rules go on the screen itself and not on the pages they drive, which start hidden.
        // The manager receives the same two instances.
        screen.Add(listRules).Add(dailyRules).Add(new TaskScreenManager_L2S
        {
            buttonPanel = chooser,
            tasksPanel = list,
            dailyTasksPanel = daily,
            tasksButton = tasksButton,
            dailyTasksButton = dailyButton,
            taskMissionUI_L2S = listRules,
            dailyTaskMissionUI_L2S = dailyRules,
        });
        // One manager covers the path to a task from the outside in: the phone's badge, the app
        // tile's badge, then the badge on each chooser button. It hangs on the HUD's root, outside
        // the app's screen and pages.
        hud.Root.Add(new NotificationManager
        {
            notificationPhoneButton = hud.PhoneBadge,
            notificationTaskButton = new(app.badge, app.badgeCount),
            notificationPanelTaskButton = new(taskBadge, taskCount),
            notificationPanelDailyTaskButton = new(dailyBadge, dailyCount),
        });
        hud.Root.Child(CardRevealScreen.Build(out _));
    }

    /// <summary>
    /// The badge is a child of the button, so it keeps its place on the button's corner, and it
    /// starts hidden. The name parameter is the visible term, while button only names the object.
    /// </summary>
    static SceneObject Choice(Tone tone, Sprite icon, string name, string button, out Button pressed, out SceneObject badge,
        out Label count) =>
        Ui.Button(tone, Ui.Picture(icon, 44), Ui.Text(name, Styles.Title.On(tone)).OneLine().FillWidth().Align(Anchor.Left))
            .Named(button).Size(Rect.Fill, 96).Pad(18, 8).Bind(out pressed)
            .Child(Ui.Badge(out count).Pin(Anchor.TopRight, -6, -6).Hidden().As(out badge));

    /// <summary>
    /// Two layers share the page: the tasks with the login days, and a dark cover with the time of
    /// the next tasks. The cover starts hidden and reaches the rules as lockedPanel, so showing it
    /// leaves the layer below as it is.
    /// </summary>
    static SceneObject DailyPage(out DailyTaskMissionUI_L2S rules)
    {
        // ToArray is needed because the tiles are read twice, for their roots in the grid and for
        // their slots in the rules. A lazy Select would run Day again and give the rules slots of
        // tiles that are not on the page. Slot 0 belongs to day 1.
        var days = Enumerable.Range(1, 7).Select(Day).ToArray();
        var page = Ui.Stack(
                Ui.Column(
                    Ui.Row(
                        Ui.Text(out var login, "", Styles.Strong.Sized(15)).OneLine().FillWidth().Align(Anchor.Left),
                        Ui.Text(out var reset, "", Styles.Small.Sized(13).In(Palette.InkSoft)).OneLine().Align(Anchor.Right))
                        .FillWidth().Height(24),
                    Ui.Grid(4, days.Select(day => day.Root)).Gap(6).FillWidth(),
                    Ui.Text("Term/Daily/Finish all", Styles.Small.Sized(13).In(Palette.InkSoft)).FillWidth(),
                    Ui.Column().Gap(5).FillWidth().Align(Anchor.Top).As(out var items))
                    .Gap(6).Fill().Align(Anchor.Top),
                Ui.Column(
                        Ui.Picture(Icons.Clock, 90),
                        Ui.Text("Term/Daily/Resting", Styles.Title.In(Color.White)).FillWidth(),
                        Ui.Text(out var next, "", Styles.Strong.In(Color.White)).OneLine())
                    .Gap(10).Fill().Pin(Anchor.Center).Skinned(Tone.Dark.Flat(16)).Blocking().Hidden().As(out var locked))
            .Fill();
        rules = new()
        {
            lockedPanel = locked,
            resetTimeText = reset,
            nextDailyTasksTimeText = next,
            loginDaysText = login,
            days = [.. days.Select(day => day.Slot)],
            taskItemPrefab = Item,
            taskItemContainer = items,
        };
        return page;
    }

    static (SceneObject Root, DaySlot Slot) Day(int day)
    {
        // Days count from 1 and Rewards from 0, so day 7 reads entry 6 and Rewards needs at least
        // seven entries. An entry of zero means that the day gives no diamonds, and the tile shows
        // the back of a rare card instead.
        int diamonds = DailyTaskMissionUI_L2S.Rewards[day - 1];
        // A new picture is built at each call, since the locked and the claim button both need one
        // of their own, with the text coloured for the button's tone.
        SceneObject Reward(Tone tone) => diamonds > 0
            ? Ui.Row(Ui.Picture(Icons.Diamond, 22), Ui.Text($"{diamonds}", Styles.Strong.On(tone)).OneLine()).Gap(2)
            : Ui.Picture(WorkerCards.BackOf(CardsSO.CardValue.Rare), 34);
        // The tile's three states, locked, claimable and claimed, lie on top of each other in one
        // stack. None is hidden here, so whoever uses the DaySlot has to pick the one to show.
        var root = Ui.Column(
                Ui.Text(out var label, "", Styles.Small.Sized(12)).OneLine().FillWidth().Height(16),
                Ui.Stack(
                    Ui.Button(Tone.Paper, Reward(Tone.Paper)).Named($"Day{day}Locked").MinWidth(0).Fill().Bind(out Button locked),
                    Ui.Button(Tone.Green, Reward(Tone.Green)).Named($"ClaimDay{day}").MinWidth(0).Fill().Bind(out Button claim),
                    Ui.Stack(Ui.Picture(Icons.Tick, 34))
                        .Fill().Pin(Anchor.Center).Skinned(Tone.Teal.Flat(12)).As(out var claimed)
                        .Add(new TweenAnimation(mark => Tween.ShakeScale(mark, new(0.06f, 0.06f, 0), seconds: 1.6f).Looping()), out var sparkle))
                    .Size(Rect.Fill, 46))
            .Gap(2).Width(Rect.Fill);
        return (root, new(label, locked, claim, claimed, sparkle));
    }
}

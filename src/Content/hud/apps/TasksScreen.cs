/*
 * Builds the task list, and the whole tasks app where a location has no daily tasks. List makes
 * the page and its TaskMissionUI, which AddTo adds to its own app, while DailyTasksScreen places
 * the same page beside its others. A HUD should get one of the two AddTo methods, since both add a
 * NotificationManager for the phone's badge.
 */
namespace Hashyard.Content;

public static class TasksScreen
{
    /// <summary>
    /// Locked and ClaimTask have the same size and both start visible, so TaskItem must show one
    /// and hide the other. Each has its own reward label, and both labels are passed on so that the
    /// amount can be written to either.
    /// </summary>
    public static readonly Template Item = new("TaskItem", () => Ui.Well(
            Ui.Stack().Fill().Pin(Anchor.Center).Skinned(new(Palette.Green.Lighter(0.7f), 14)).As(out var claimColor),
            Ui.Picture(out var icon, null, 50),
            Ui.Column(
                Ui.Text(out var info, "", Styles.Strong.Sized(17)).Fill().Align(Anchor.Left),
                Ui.Bar(out var bar, Tone.Green, Ui.Text(out var progress, "", Styles.Small.Outlined()))).Gap(4).Fill(),
            RewardButton(Tone.Paper, "Locked", out var locked, out var lockedReward, Ui.Picture(Icons.Lock, 20)),
            RewardButton(Tone.Green, "ClaimTask", out var claim, out var claimReward,
                Ui.Text("Term/Hud/Claim", Styles.Small.Sized(15).On(Tone.Green)).OneLine()))
        .Height(104).Gap(8).Pad(8, 10).Grouped(out var group)
        .Add(new TaskItem
        {
            taskIcon = icon,
            taskInfo = info,
            progressBar = bar,
            progressText = progress,
            buttonLocked = locked,
            buttonClaim = claim,
            lockedReward = lockedReward,
            claimReward = claimReward,
            claimColor = claimColor,
            group = group,
        }));

    /// <summary>The app of a location without daily tasks, and its badges.</summary>
    public static void AddTo(Hud hud)
    {
        // List runs while the arguments of hud.App are evaluated, so list is already set when Add
        // receives it.
        hud.App(out var app, Tone.Green, Icons.Tasks, "Term/Phone/Tasks", List(out var list)).Add(list);
        hud.Root.Add(new NotificationManager { notificationPhoneButton = hud.PhoneBadge, notificationTaskButton = new(app.badge, app.badgeCount) });
    }

    /// <param name="rules">For the caller to add to the app, or to the page that holds the list.</param>
    public static SceneObject List(out TaskMissionUI rules)
    {
        // Three layers share the page. The texts for an empty list and for finished tasks start
        // hidden, which leaves an empty column until the rules add rows to it.
        var page = Ui.Stack(
            Ui.Column().Fill().Gap(8).Align(Anchor.Top).As(out var items),
            Ui.Text("Term/Tasks/None", Styles.Strong).Hidden().As(out var none),
            Ui.Column(Ui.Picture(Icons.Trophy, 120), Ui.Text("Term/Tasks/All done", Styles.Title)).Hidden().As(out var allDone)).Fill();
        rules = new() { taskItemPrefab = Item, taskItemContainer = items, emptyListText = none, allDoneText = allDone };
        return page;
    }

    /// <summary>
    /// The name is for the object and is not shown; the player sees the caption with the reward
    /// below it. The reward starts blank.
    /// </summary>
    static SceneObject RewardButton(Tone tone, string name, out Button button, out Label reward, SceneObject caption) =>
        Ui.Button(tone, Ui.Column(caption, Ui.Text(out reward, "", Styles.Strong.On(tone)).OneLine()).Gap(2))
            .Named(name).MinWidth(0).Size(92, 72).Pad(5, 2, 5, 6).Bind(out button);
}

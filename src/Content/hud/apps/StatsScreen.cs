/*
 * Builds the statistics app with two tabs, one for the current location and one for all time. Both
 * show the six rows from Common, called once per tab so that each has its own labels, and
 * StatsScreenManager gets the two sets plus the figures found in one tab alone.
 */
namespace Hashyard.Content;

static class StatsScreen
{
    /// <summary>
    /// Location figures come before the common rows, and all-time figures after them. Any location
    /// other than the first two takes the last term, so a new location needs its own case or it
    /// will be called HILL STATION.
    /// </summary>
    public static void AddTo(Hud hud) => hud.App(out _, Tone.Teal, Icons.Chart, "Term/Phone/Statistics", Ui.Tabs(out _,
            ("Term/Stats/This location", Page(
                Ui.Text(out var name, "", Styles.Strong.Sized(20)).OneLine(),
                Ui.Figure("Term/Stats/Prestige", out var prestige),
                Ui.Figure("Term/Stats/Profit", out var profit)).Child(Common(out var location))),
            ("Term/Stats/All time", Page(Common(out var lifetime)).Child(
                Ui.Figure("Term/Stats/Chests opened", out var chests),
                Ui.Figure("Term/Stats/Offline time", out var offline),
                Ui.Figure("Term/Stats/Free offers", out var offers)))))
        .Add(new StatsScreenManager
        {
            lifetime = lifetime,
            location = location,
            levelNameText = name,
            prestigeLevelText = prestige,
            currentProfitText = profit,
            totalOpenedChestsText = chests,
            offlineTimeText = offline,
            adsPlusText = offers,
            levelNameTerm = hud.Location switch
            {
                SceneState.Level1Scene => "Term/SO/LevelSelection/PARENTS HOME",
                SceneState.Level2Scene => "Term/SO/LevelSelection/WAREHOUSE",
                _ => "Term/SO/LevelSelection/HILL STATION",
            },
        });

    static SceneObject Page(params IEnumerable<SceneObject> rows) => Ui.Column(rows).Gap(4).FillWidth();

    /// <summary>
    /// Returns the rows for the page and, through labels, the texts to be updated in them.
    /// </summary>
    static SceneObject[] Common(out StatsLabels labels)
    {
        SceneObject[] rows =
        [
            Ui.Figure("Term/Stats/Time played", out var time),
            Ui.Figure("Term/Stats/Bitcoin mined", out var bitcoin),
            Ui.Figure("Term/Stats/Ethereum Classic mined", out var ethereumClassic),
            Ui.Figure("Term/Stats/Money earned", out var earned),
            Ui.Figure("Term/Stats/Electricity paid", out var electricity),
            Ui.Figure("Term/Stats/Tasks completed", out var tasks),
        ];
        // The order must match the parameters of StatsLabels. All six values have the same type,
        // so a swap would compile and show, say, money under electricity.
        labels = new(time, bitcoin, ethereumClassic, earned, electricity, tasks);
        return rows;
    }
}

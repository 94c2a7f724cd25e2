/*
 * Lays out the leaderboards app as a stack of five panels: the choice of a group, the boards of
 * that group, one board, the unreachable notice and the busy cover. Only the first is visible when
 * built, and LeaderboardManager receives them all to switch between. It also gets the templates
 * Category and Row, from which entries can be made for the two empty containers. Board builds the
 * most involved panel and returns its controls together in a BoardParts. Names of players pass
 * through Alias, so they show without markup and are cut to one line.
 */
namespace Hashyard.Content;

static class LeaderboardScreen
{
    /// <summary>
    /// The Button is added to the well itself, so the whole entry can be pressed; the arrow at the
    /// right is only a picture.
    /// </summary>
    static readonly Template Category = new("LeaderboardCategory", () => Ui.Well(
            Ui.Picture(out var picture, null, 48),
            Ui.Text(out var name, "", Styles.Strong).OneLine().FillWidth().Align(Anchor.Left),
            Ui.Stack(Ui.Picture(Icons.Next, 20)).Size(34).Skinned(Tone.Green.Flat(Skin.Round)))
        .Height(68).Add(new Button(), out var button)
        .Add(new LeaderboardCategoryItem { button = button, picture = picture, nameText = name }));

    /// <summary>
    /// The rank has a fixed width of 44, which makes the names start at the same place in each row.
    /// The name fills what the score leaves free and is cut if it is longer.
    /// </summary>
    static readonly Template Row = new("LeaderboardRow", () => Ui.Well(
            Ui.Text(out var rank, "", Styles.Strong.Sized(16)).OneLine().Width(44),
            Alias(out var name, Styles.Body.Sized(16)).FillWidth().Align(Anchor.Left),
            Ui.Text(out var score, "", Styles.Strong.Sized(16)).OneLine())
        .Height(40).Pad(10, 4)
        .Add(new LeaderboardEntryView { rankText = rank, nameText = name, scoreText = score }));

    public static void AddTo(Hud hud)
    {
        // Keyed by the id of a board. Boards of different levels may share a picture:
        // l1_btc_per_min and l2_btc_per_min both show Icons.Btc. A new board needs its id added
        // here to have a picture of its own.
        var pictures = new Dictionary<string, Sprite>
        {
            ["total_earnings"] = Icons.Money,
            ["l1_btc_per_min"] = Icons.Btc,
            ["l1_etc_per_min"] = Icons.Etc,
            ["l2_btc_per_min"] = Icons.Btc,
            ["l2_etc_per_min"] = Icons.Etc,
            ["l2_doge_per_min"] = Icons.Doge,
        };
        // The unreachable notice and the busy cover come last in the stack so that they lie over
        // whichever panel is open. The categories column is handed over twice, as the panel to
        // show and as the parent for the items made from Category, so it must hold nothing that
        // should outlive a refill.
        hud.App(out _, Tone.Gold, Icons.Trophy, "Term/Phone/Leaderboards", Ui.Stack(
                    Ui.Column(
                            Ui.Picture(Icons.Trophy, 96),
                            Ui.Text("Term/Leaderboards/Choose", Styles.Note),
                            Group(Tone.Purple, Icons.Crown, "Scene/Global/Global", out var global),
                            Group(Tone.Green, Icons.Money, "Term/SO/LevelSelection/PARENTS HOME", out var level1),
                            Group(Tone.Blue, Icons.Money2, "Term/SO/LevelSelection/WAREHOUSE", out var level2))
                        .Named("Groups").Fill().Gap(10).Align(Anchor.Top).As(out var groups),
                    Ui.Column().Named("Boards").Fill().Gap(8).Align(Anchor.Top).Hidden().As(out var categories),
                    Board(out var board).Hidden().As(out var boardPanel),
                    OnlineScreens.Unreachable("Term/Leaderboards/Unreachable").As(out var unreachable),
                    OnlineScreens.Busy().As(out var busy))
                .Fill())
            .Add(new LeaderboardManager
            {
                leaderboardLevelSelection = groups,
                leaderboardCategory = categories,
                leaderboard = boardPanel,
                errorPanel = unreachable,
                loadingPanel = busy,
                globalButton = global,
                level1Button = level1,
                level2Button = level2,
                categoryItem = Category,
                categoryContent = categories,
                leaderboardTitleText = board.Title,
                leaderboardLevelText = board.Level,
                submitScoreButton = board.Submit,
                submitScoreButtonText = board.SubmitText,
                pictures = pictures,
                emptyLeaderboardPanel = board.Empty,
                rank1PanelGlow = board.Glow,
                rank1 = board.Featured[0],
                rank2 = board.Featured[1],
                rank3 = board.Featured[2],
                personal = board.Personal,
                leaderboardItem = Row,
                leaderboardItemsContent = board.List,
            });
    }

    // Whatever another player chose to be called, on one line, cut short where it would not fit.
    static SceneObject Alias(out Label label, TextStyle style) =>
        OnlineScreens.Verbatim(out label, style).OneLine().With<Label>(text => text.Cuts = true);

    /// <summary>
    /// The text key is also the object's name, so a change to the key renames the button as well.
    /// </summary>
    static SceneObject Group(Tone tone, Icon icon, string name, out Button button) =>
        Ui.Button(tone, Ui.Row(Ui.Picture(icon, 36), Ui.Text(name, Styles.Strong.On(tone)).OneLine().FillWidth()).FillWidth())
            .Named(name).Size(Rect.Fill, 62).Bind(out button);

    /// <summary>
    /// Bundles the controls of a board so that Board needs one out parameter instead of nine.
    /// Featured is ordered by rank, not by position on the screen: index 0 is first place.
    /// </summary>
    sealed record BoardParts(Label Title, Label Level, Button Submit, Label SubmitText, SceneObject Empty, SceneObject Glow,
        LeaderboardEntryView[] Featured, LeaderboardEntryView Personal, SceneObject List);

    /// <summary>
    /// The empty text shares a stack with the three places. It is visible as built and the places
    /// are hidden, but the whole panel is hidden by AddTo until it is wanted.
    /// </summary>
    static SceneObject Board(out BoardParts parts)
    {
        // The places are laid out as 2, 1, 3 and aligned at the bottom, with heights 86, 104 and
        // 74, so they form a podium with the winner tallest in the middle. The stack around them
        // is 110 high, so a place raised above that would no longer fit. The player's own row has
        // the parts of a list row, with a wider rank and a green skin.
        var panel = Ui.Column(
                Ui.Column(
                    Ui.Text(out var title, "", Styles.Strong.Sized(20)).OneLine(),
                    Ui.Text(out var level, "", Styles.Note).OneLine()).Gap(0).FillWidth(),
                Ui.Stack(
                    Ui.Row(
                            Featured(2, Tone.Mist, 86, out var second),
                            Featured(1, Tone.Gold, 104, out var first),
                            Featured(3, Tone.Teal, 74, out var third))
                        .Gap(6).FillWidth().Align(Anchor.Bottom),
                    Ui.Text("Term/Leaderboards/Empty", Styles.Note).Pad(20, 0).As(out var empty)).Size(Rect.Fill, 110),
                Ui.Well(
                        Ui.Text(out var ownRank, "", Styles.Strong.Sized(16)).OneLine().Width(52),
                        Alias(out var ownName, Styles.Strong.Sized(16)).FillWidth().Align(Anchor.Left),
                        Ui.Text(out var ownScore, "", Styles.Strong.Sized(16)).OneLine())
                    .Named("Personal").Height(44).Pad(10, 4).Skinned(Tone.Green.Flat(14))
                    .Add(new LeaderboardEntryView { rankText = ownRank, nameText = ownName, scoreText = ownScore }, out var personal),
                Ui.List(out var list).Fill(),
                Ui.Button(Tone.Green, Ui.Text(out var submitText, "", Styles.Strong.On(Tone.Green)).OneLine())
                    .Named("SubmitScore").Size(Rect.Fill, 50).Bind(out Button submit))
            .Named("Board").Fill().Gap(6);
        // Searched from the first place's own object because each place contains a child of this
        // name. The name must match the one given in Featured, or nothing is found and the null
        // goes unnoticed here.
        var glow = first.Owner.Find("Glow")!;
        // Puts the places back into rank order, since they were made as second, first, third;
        // AddTo relies on this when it assigns rank1 to rank3 by index.
        parts = new(title, level, submit, submitText, empty, glow, [first, second, third], personal, list);
        return panel;
    }

    /// <summary>
    /// The number is written once as a fixed text, so the view gets no rankText, unlike a row of
    /// the list. The glow strip is made for each place but is active for place 1 only. The place
    /// starts hidden, and its object is called Place1, Place2 or Place3.
    /// </summary>
    static SceneObject Featured(int place, Tone tone, float height, out LeaderboardEntryView view) => Ui.Column(
            Ui.Stack().Named("Glow").Size(Rect.Fill, 4).Skinned(new(Color.White, Skin.Round)).With<Rect>(glow => glow.Owner.SetActive(place == 1)),
            Ui.Text(place.ToString(System.Globalization.CultureInfo.InvariantCulture), Styles.Title.On(tone)).OneLine(),
            Alias(out var name, Styles.Small.On(tone)).FillWidth(),
            Ui.Text(out var score, "", Styles.Small.On(tone)).OneLine())
        .Named("Place" + place).Size(104, height).Gap(0).Pad(4).Skinned(tone.Flat(14)).Hidden()
        .Add(new LeaderboardEntryView { nameText = name, scoreText = score }, out view);
}

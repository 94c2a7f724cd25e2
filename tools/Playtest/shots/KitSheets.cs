/*
 * Lays out the UI kit on two sheets, one with the icons and one with sample panels: a HUD,
 * controls, a shop dialog and a phone. Each panel method builds its tree first and receives
 * handles to the changeable parts through out parameters, then fills in sample values through
 * those handles and returns the tree. Show puts the finished sheet on the host's stage and steps
 * it once. The values are fixed samples and are not read from a game.
 */
using Hashyard.Content;
using static Hashyard.Content.Ui;

namespace Hashyard.Playtest;

/// <summary>Every icon and every part of the UI kit, for judging them side by side and as an example of the kit's use.</summary>
static class KitSheets
{
    /// <summary>
    /// One portrait shared by the controls card and each shop offer, with the model given as a
    /// factory.
    /// </summary>
    static readonly Portrait Miner = new(() => MinerModels.TwinFan(Palette.NeonCyan).Model("Miner"));

    /// <summary>
    /// Reflection lists the icons, so a new one appears with its field name as caption. The cast
    /// and the null target require each public field of Icons to be static and to hold an Icon;
    /// another kind of field would throw here.
    /// </summary>
    public static void AllIcons(ManualHost host) => Show(host, Grid(13, typeof(Icons).GetFields().Select(field =>
        Column(Picture((Icon)field.GetValue(null)!, 56), Text(field.Name, Styles.Small)).Gap(2))).Gap(8).FillWidth());

    /// <summary>
    /// Three columns: the HUD above the controls at a fixed width of 470, then the shop, then the
    /// phone.
    /// </summary>
    public static void Parts(ManualHost host) => Show(host, Row(Column(Hud(), Controls()).Width(470), Shop(), Phone()).Gap(30));

    static void Show(ManualHost host, SceneObject sheet)
    {
        host.Stage.Add(Ui.Screen("Sheet", UiLayer.Hud, sheet).Pad(16).Skinned(new(Palette.Grass)));
        host.Step();
    }

    static SceneObject Hud()
    {
        // Only the handles that get a sample value are kept; the diamond counter's is discarded
        // and keeps what Counter gave it.
        var hud = Grid(2,
            Counter(out var money, Icons.Money, RoundButton(Tone.Green, Icons.Plus)), Counter(out _, Icons.Diamond),
            Meter(out var power, out var load, Tone.Gold, Icons.Power),
            Row(Pill(Tone.Dark, Text("+340/s", Styles.Small.In(Palette.InkBright))),
                Pill(Tone.Paper, Text("<sprite=4> +24", Styles.Strong.In(Palette.InkGold)))));
        (money.Text, power.FillAmount, load.Text) = ("128,450", 0.7f, "42 / 60 kW");
        // The handles exist only once the tree above is built. Bar and label are set separately
        // and must be kept in agreement by hand: 42 of 60 is the fill of 0.7.
        return hud.FillWidth();
    }

    static SceneObject Controls()
    {
        // Bind gives access to the "Not yet" button, which is switched off below to show the
        // disabled look beside the enabled ones. The bar's fill of 0.6 matches its label, 3 / 5.
        var card = Card(
            Text("Build 5 more rigs", Styles.Title),
            Text("A text wraps, and may be <b>bold</b>, <color=#029146>coloured</color> or <link=x>linked</link>: "
                + "<sprite=9>25 for <sprite=15>1.2K."),
            Bar(out var bar, Tone.Green, Text("3 / 5", Styles.Small.Outlined())),
            Row(Button(Tone.Green, "<sprite=1> 2,500"), Button(Tone.Blue, "<sprite=9> 15"),
                Button(Tone.Purple, "<sprite=11> Free")),
            Row(Button(Tone.Gold, "Upgrade"), Button(Tone.Red, "Sell"), Button(Tone.Green, "Not yet").Bind(out Button locked)),
            Row(Toggle(out _, on: true), Toggle(out _), Slider(out var slider, Tone.Blue)).FillWidth(),
            Row(IconButton(Tone.Paper, Icons.Gear), IconButton(Tone.Indigo, Icons.Back),
                Radial(out var ring, Tone.Green, 72, Picture(Icons.Saw, 38)),
                Picture(Miner, 96), LiveModel(out var live, 96)).Gap(16));
        (bar.FillAmount, locked.Interactable, slider.Value, ring.FillAmount) = (0.6f, false, 0.4f, 0.7f);
        // Unlike the miner picture beside it, which uses a Portrait, this view is given a whole
        // figure, and only after LiveModel has handed out its handle.
        live.Model = new Figure("Engineer", Looks.Engineers[0], FigureAnimations.Worker).Root;
        return card.FillWidth();
    }

    /// <summary>
    /// Each tab is a pair of title and content. Nine offers fill the list inside the fixed height
    /// of 560, and the second tab is left empty.
    /// </summary>
    static SceneObject Shop() => Dialog(Tone.Blue, "Miner shop",
            Tabs(out _, ("Miners", List(out _, Enumerable.Range(1, 9).Select(Offer))), ("Upgrades", Stack())))
        .Height(560).Child(CloseButton());

    /// <summary>
    /// Rate and price grow with the number: offer 3 shows 36 a minute and costs 450.
    /// </summary>
    static SceneObject Offer(int number) => Well(
        Picture(Miner, 60),
        Column(Text($"Twin fan {number}", Styles.Strong), Text($"<sprite=4> {number * 12} a minute", Styles.Note))
            .Gap(2).Align(Anchor.Left).FillWidth(),
        Button(Tone.Green, $"<sprite=1> {number * 150}"));

    static SceneObject Phone()
    {
        // The Crew tile is the one whose badge and count handles are kept, to show a tile with a
        // notification; the other tiles discard theirs.
        var phone = Column(
            Card(Row(Column(Text("Coin price", Styles.Note), Text("4,210", Styles.Title)).Gap(0), Chart(out var chart))
                .FillWidth()).FillWidth(),
            Grid(3,
                AppTile(Tone.Indigo, Icons.Cart, "Shop", out _, out _),
                AppTile(Tone.Green, Icons.Chart, "Market", out _, out _),
                AppTile(Tone.Blue, Icons.Worker, "Crew", out var badge, out var count),
                AppTile(Tone.Red, Icons.Wrench, "Upgrade", out _, out _),
                AppTile(Tone.Gold, Icons.Wallet, "Wallet", out _, out _),
                AppTile(Tone.Paper, Icons.Dumbbell, "Fitness", out _, out _),
                AppTile(Tone.Purple, Icons.Trophy, "Bestenliste", out _, out _),
                AppTile(Tone.Teal, Icons.Map, "Map", out _, out _),
                AppTile(Tone.Pink, Icons.Gift, "Gifts", out _, out _)).FillWidth());
        // The points run from 0 to 1 on both axes, with the first coordinate rising in steps of
        // 0.2.
        chart.Points.AddRange([new(0, 0), new(0.2f, 0.35f), new(0.4f, 0.2f), new(0.6f, 0.7f), new(0.8f, 0.55f), new(1, 1)]);
        badge.SetActive(true);
        count.Text = "2";
        return phone.Width(250).Pad(22, 30).Gap(16)
            .Skinned(new(Color.Hex(0x7480FA), Color.Hex(0xF598CE), 36) { Border = 8, BorderColor = Palette.Ink, Shadow = 12 });
    }
}

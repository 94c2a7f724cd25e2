/*
 * Builds the screens of the play-time rewards and wires them to the components that run them.
 * Manager makes one node that outlives scenes and holds the tutorial popup and the ledger popup.
 * AddTo is called with a location's HUD and wallet page, and adds a wallet row and a HUD button,
 * both driven by ZK_ZBDButton and told apart by index. ZBDHudElements then gathers both entries,
 * their labels and the coin burst in one place. The private helpers build the pages, dots, hints
 * and the moving backdrop.
 */
namespace Hashyard.Content;

/// <summary>The play-time rewards: the manager with its panel and the ledger's page, and each location's two entries.</summary>
public static class RewardsScreens
{
    /// <summary>Lives as long as the program, as its panel does.</summary>
    public static SceneObject Manager()
    {
        // The backdrop and the three pages share one clipped stack, with the backdrop first so
        // that it lies behind them. The third page is written out here, unlike the other two,
        // because it hands out three labels and the wallet button.
        var panel = Ui.Popup("RewardsTutorial", Ui.Dialog(Tone.Gold, "Term/Rewards/Title",
                    Ui.Stack(
                            Backdrop(out var backdrop),
                            Page(out var page1, Icons.Satoshi, "Term/Rewards/Page 1"),
                            Page(out var page2, Icons.Wallet, "Term/Rewards/Page 2"),
                            Ui.Column(
                                    Ui.Text(out var status, "", Styles.Title).OneLine(),
                                    Ui.Text(out var balance, "", Styles.Huge.Sized(32)).OneLine(),
                                    Ui.Text(out var limit, "", Styles.Note).OneLine(),
                                    Ui.Text("Term/Rewards/Page 3", Styles.Note),
                                    Ui.Button(Tone.Green, "Term/Rewards/Open wallet").Named("RewardsWallet").Bind(out Button wallet))
                                .Fill().Gap(8).Grouped(out var page3))
                        .Named("RewardsPages").Size(Rect.Fill, 250).Add(new Clip()).As(out var pages),
                    Ui.Row(Dot(out var first), Dot(out var second), Dot(out var third)).Gap(10),
                    Ui.Row(
                            Ui.RoundButton(Tone.Indigo, Icons.Info, 44).Named("RewardsInfo").Bind(out Button info),
                            Ui.Button(Tone.Blue, "Term/Rewards/Continue").Named("RewardsContinue").FillWidth().Bind(out Button next))
                        .FillWidth())
                .Width(480).PopsIn().Child(Ui.CloseButton().Pin(Anchor.TopRight, 12, 12).Bind(out Button close)));
        // The ledger has its own component, PracticeLedgerPage, which gets the labels and buttons
        // made here; the tutorial's manager is given none of them.
        var ledger = Ui.Popup("PracticeLedger", Ui.Dialog(Tone.Teal, "Term/Rewards/Ledger",
                Ui.Pill(Tone.Red, Ui.Text("Term/Rewards/Pays nothing", Styles.Strong.On(Tone.Red))).Pad(12, 6),
                Ui.Text(out var ledgerStatus, ""),
                Ui.Text(out var earned, "", Styles.Title).OneLine(),
                Ui.Button(Tone.Green, "Term/Rewards/Sign up").Named("LedgerSignUp").Bind(out Button signUp),
                Ui.Button(Tone.Green, "Term/Rewards/Link").Named("LedgerLink").Bind(out Button link),
                Ui.Button(Tone.Indigo, "Term/Start/Back").Named("LedgerClose").Shortcut(Key.Escape).Bind(out Button ledgerClose)).PopsIn());
        // The view needs each page's Rect, while the manager needs its Group, so the Rect is
        // fetched from the group's owner. Keep the pages in the same order as the dots in
        // toggleGroup below.
        var pageView = new PageView { Pages = [.. new[] { page1, page2, page3 }.Select(page => page.Owner.Require<Rect>())] };
        pages.Add(pageView);
        var manager = Node(nameof(ZK_ZBDManager)).Child(panel, ledger)
            .Add(new ZK_ZBDManager
            {
                zbdTutorialPanel = panel,
                tut_ContinueButton = next.Owner,
                page1CanvasGroup = page1,
                page2CanvasGroup = page2,
                page3CanvasGroup = page3,
                toggleGroup = [first, second, third],
                simpleScroll = pageView,
                backgroundScrollImage = backdrop,
                continueButton = next,
                infoButton = info,
                closeButton = close,
                walletButton = wallet,
                tut_userStatusText = status,
                tut_currentSatBalanceText = balance,
                tut_currentDailyLimitText = limit,
            })
            .Add(new PracticeLedgerPage { page = ledger, status = ledgerStatus, earned = earned, signUp = signUp, link = link, close = ledgerClose });
        // Both popups are children of this node, so they stay with it when the scene changes.
        manager.OutlivesScenes = true;
        return manager;
    }

    /// <summary>The wallet's row and the HUD's button, in the locations that take part.</summary>
    public static void AddTo(Hud hud, SceneObject walletPage)
    {
        // Any other location gets neither entry, so callers need not check first. The parentheses
        // matter: without them the pattern would read as "not Level1Scene, or Level2Scene", and
        // Level2Scene would return here too.
        if (hud.Location is not (SceneState.Level1Scene or SceneState.Level2Scene))
            return;
        // The Button sits on the whole row, so a click anywhere on it counts. This entry sets no
        // fill or lock image, which only the HUD's button has.
        walletPage.Child(Ui.Well(
                Ui.Picture(Icons.Satoshi, 46),
                Ui.Column(
                    Ui.Text(out var walletLabel, "", Styles.Note).OneLine().FillWidth().Align(Anchor.Left),
                    Ui.Text(out var walletSats, "", Styles.Strong.Sized(21)).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
                Ui.Text(out var walletTotal, "", Styles.Strong).OneLine(),
                Hint().As(out var walletHint))
            .Named("RewardsEntry").Height(64).Hidden().Add(new Button())
            .Add(new ZK_ZBDButton { index = 1, tutorial = walletHint, text = walletSats }, out var walletEntry));
        // The bounce runs forth and back, so the button ends at the size it began with.
        hud.Right.Child(Ui.Stack(
                Ui.Radial(out var fill, Tone.Gold, Hud.ButtonSize, Ui.Picture(Icons.Satoshi, 30)),
                Ui.Picture(Icons.Lock, 20).Named("Lock").Pin(Anchor.Left, -4, -8).As(out var locked),
                Ui.Pill(Tone.Indigo, Ui.Text(out var label, "", Styles.Small.Sized(11).On(Tone.Indigo)).OneLine())
                    // Wider than the button in a long language, it grows away from the window's edge.
                    .Height(18).Pad(6, 0).Pin(Anchor.TopRight, 0, 6),
                Ui.Pill(Tone.Dark, Ui.Text(out var count, "", Styles.Small.Sized(13).In(Color.White)).OneLine())
                    .Height(20).Pad(6, 0).Pin(Anchor.Bottom, 0, -6),
                Hint().As(out var hint))
            .Named("RewardsButton").Size(Hud.ButtonSize, Hud.ButtonSize + 12).Hidden().Add(new Button())
            .Add(new TweenAnimation(button => Tween.Scale(button, 1.25f, 0.12f, Ease.OutQuad).Looping(2, pingPong: true)), out var bounce)
            .Add(new ZK_ZBDButton { index = 0, tutorial = hint, text = count, fillImage = fill, lockImage = locked }, out var hudEntry));
        // Made before the component below, which takes the burst by reference.
        hud.Root.Child(Ui.Screen("SatoshiBurst", UiLayer.Toast).Add(new SatoshiBurst { particle = Satoshi }, out var burst));
        hud.Root.Add(new ZBDHudElements
        {
            zbdParticleImage = burst,
            walletZBD = walletEntry,
            mainUIZBD = hudEntry,
            walletZBDTextLabel = walletLabel,
            mainUIZBDTextLabel = label,
            walletText = walletTotal,
            mainUIZBDAnimation = bounce,
        });
    }

    /// <summary>Coins and stars that drift behind the pages as they turn: the three pages pass one repeat.</summary>
    static SceneObject Backdrop(out ScrollingBackdrop backdrop)
    {
        // Must equal the length of pattern: more would index past its end, and fewer would leave
        // icons out. It must also stay even, or the alternating height and tilt would not match
        // where one repeat meets the next.
        const int Tiles = 6;
        // Six tiles of 80 make a repeat of 480, the dialog's width. The strip holds three repeats,
        // 1440 in all, so after sliding left by a whole repeat 960 still remain and no gap shows.
        const float Tile = 80;
        Icon[] pattern = [Icons.Satoshi, Icons.Star, Icons.Btc, Icons.Wallet, Icons.Satoshi, Icons.Gift];
        // Even tiles sit at 46 and odd ones at -46, which makes a zigzag. The gap must stay 0, as
        // any space between tiles would make the real repeat longer than repeatWidth.
        var strip = Ui.Row(Enumerable.Range(0, 3 * Tiles).Select(i =>
                Ui.Stack(Ui.Picture(pattern[i % Tiles], 44).Tinted(Color.White.WithAlpha(0.16f)).Rotated(0, 0, i % 2 == 0 ? -14 : 12)
                    .Pin(Anchor.Center, 0, i % 2 == 0 ? 46 : -46)).Size(Tile, 250)))
            .Gap(0).Pin(Anchor.Left);
        backdrop = new ScrollingBackdrop { strip = strip, repeatWidth = Tiles * Tile };
        return Ui.Stack(strip).Named("Backdrop").Fill().Add(backdrop);
    }

    /// <summary>
    /// The lambda makes a new picture on each call, so the burst can have many coins from one
    /// template.
    /// </summary>
    static readonly Template Satoshi = new("Satoshi", () => Ui.Picture(Icons.Satoshi, 26));

    /// <summary>
    /// The group covers the whole page, so the manager can treat picture and text as one.
    /// </summary>
    static SceneObject Page(out Group group, Icon icon, string text) =>
        Ui.Column(Ui.Picture(icon, 110), Ui.Text(text)).Fill().Gap(12).Grouped(out group);

    /// <summary>
    /// Both looks are 16 across inside a fixed 28, so the row of dots does not shift when the page
    /// changes.
    /// </summary>
    static SceneObject Dot(out Toggle toggle)
    {
        var on = Ui.Stack().Size(16).Skinned(Tone.Gold.Flat(Skin.Round));
        var off = Ui.Stack().Size(16).Skinned(Tone.Mist.Flat(Skin.Round));
        return Ui.Stack(on, off).Named("Page").Size(28).Add(new Toggle { OnLook = on, OffLook = off }, out toggle);
    }

    // Beside the button's middle, clear of its label and count.
    static SceneObject Hint() => Ui.Badge(out _).Pin(Anchor.Right, 10, 0).Hidden();
}

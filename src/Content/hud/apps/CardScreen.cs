/*
 * Builds the card app and wires its three sets of rules together. AddTo makes the merge screen
 * first, then the popup that opens on it, then the app with the collection, and finally hides the
 * tile until its level. Face draws a card for both the collection's templates and the merge
 * results, at different scales. Symbols and Looks are static and shared by the collection and the
 * merge screen.
 */
using static Hashyard.Game.CardsSO;

namespace Hashyard.Content;

/// <summary>The card app: the collection, the popup of a card and the merge screen, which lies over them.</summary>
static class CardScreen
{
    /// <summary>
    /// At BigScale a card measures 91.2 by 120.
    /// </summary>
    const float CardWidth = 76, CardHeight = 100, BigScale = 1.2f;

    /// <summary>
    /// Must stay above Looks: static fields are initialised in textual order, and Looks would
    /// otherwise take a null here. A card type without an entry makes AddTo throw as soon as
    /// CardLooks.Order names it.
    /// </summary>
    static readonly Dictionary<CardType, Sprite> Symbols = new()
    {
        [CardType.Technician] = Icons.Hammer,
        [CardType.Engineer] = Icons.Wrench,
        [CardType.Cook] = Icons.Food,
        [CardType.Security] = Icons.Security,
    };

    /// <summary>
    /// The cast goes by number, so CardValue and Rarity have to keep their members in step; the
    /// compiler won't notice if they drift apart.
    /// </summary>
    public static Tone ToneOf(CardValue value) => ChestShop.ToneOf((Rarity)value);

    /// <summary>
    /// One template for every rarity, each with a function that draws its face, so a new CardValue
    /// gets a template without a change here.
    /// </summary>
    public static readonly CardLooks Looks = new()
    {
        symbols = Symbols,
        templates = Enum.GetValues<CardValue>().ToDictionary(value => value, value => new Template($"{value}Card", () => Face(value))),
    };

    public static void AddTo(Hud hud)
    {
        // The popup's rules hold a reference to the merge rules, so the merge screen has to be
        // built first.
        var merge = MergeScreen(out var mergeRules);
        var popup = Popup(mergeRules, out var popupRules);
        var totals = new Dictionary<CardType, Label>();
        // ToList runs the selection once, here. Left lazy, it would fill totals only when
        // enumerated, and a second pass would build new signs and replace the stored labels with
        // theirs.
        var kinds = CardLooks.Order.Reverse().Select(kind => Total(Symbols[kind], label => totals[kind] = label)).ToList();
        // Popup and merge screen follow the column in the stack and so cover it, the merge screen
        // on top.
        hud.App(out var app, Tone.Pink, Icons.Card, "Term/Phone/Cards", Ui.Stack(
                    Ui.Column(
                            Ui.Well(kinds).Gap(14).Height(46).Pad(12, 0),
                            Ui.Stack(
                                    Ui.Scroll(Ui.Grid(3).As(out var grid)).Bind(out Rect list),
                                    Ui.Text("Term/Cards/None", Styles.Note).Pin(Anchor.Center).Hidden().As(out var none))
                                .Fill())
                        .Fill(),
                    popup, merge)
                .Fill())
            .Add(new CardScreen_L2S
            {
                looks = Looks,
                amountTexts = totals,
                contentView = grid,
                emptyText = none,
                cardPopupManager = popupRules,
                mergeScreenManager = mergeRules,
            });
        // The list's Rect comes into being with the app's content, after the popup was made, so
        // the popup's null is replaced here.
        popupRules.scrollViewRect = list;
        // In the second location the tile waits behind a padlock; in the third, Locked returns it
        // untouched.
        hud.Apps.card = hud.Locked(app.tile);
    }

    /// <summary>A kind's sign and how many there are of it.</summary>
    public static SceneObject Total(Sprite symbol, Action<Label> keep)
    {
        var total = Ui.Row(Ui.Picture(symbol, 28), Ui.Text(out var count, "0", Styles.Strong).OneLine()).Gap(4);
        // Passes the label out through a callback, so a caller can file it under its own key from
        // within a lambda, as AddTo does with totals.
        keep(count);
        return total;
    }

    /// <summary>A card of the collection: the worker on a ground of the rarity's colour, the job's sign and the count.</summary>
    static SceneObject Face(CardValue value, float scale = 1)
    {
        // The scale applies to the card, pictures and text, but not to padding, gap or corners. At
        // 1 the height of 100 less 14 of padding, 62 of picture and 2 of gap leaves 22 for the
        // title; at 1.2 it leaves 29.6.
        var tone = ToneOf(value);
        return Ui.Column(
                Ui.Stack(
                        Ui.Picture(out var picture, null, 58 * scale),
                        Ui.Stack(Ui.Picture(out var symbol, null, 17 * scale)).Size(24 * scale)
                            .Skinned(Tone.Paper.Flat(Skin.Round) with { Shadow = 2 }).Pin(Anchor.TopLeft, 3, -3))
                    .Size(Rect.Fill, 62 * scale).Skinned(Tone.Paper.Flat(12)),
                Ui.Text(out var title, "", Styles.Small.Sized(12 * scale).On(tone)).OneLine())
            .Named($"{value}Card").Gap(2).Size(CardWidth * scale, CardHeight * scale).Pad(5, 5, 5, 9).Skinned(tone.Chunky(14) with { Border = 2 })
            .Child(Ui.Badge(out var count, "0").As(out var badge))
            .Add(new Button(), out Button button)
            .Add(new CardHolder_L2S
            {
                picture = picture,
                symbol = symbol,
                title = title,
                countText = count,
                countBadge = badge,
                button = button,
            });
    }

    /// <summary>
    /// The panel's 176 less 24 of padding leaves 152 for the buttons, hence their minimum width of
    /// 0. It starts hidden, and scrollViewRect stays null until AddTo sets it, so the rules must
    /// not use it before then.
    /// </summary>
    static SceneObject Popup(MergeScreenManager_L2S merge, out CardPopupManager_L2S rules) => Ui.Card(
            Ui.Text(out var title, "", Styles.Title).OneLine(),
            Ui.Text(out var rarity, "", Styles.Strong).OneLine(),
            Ui.Button(Tone.Blue, Ui.Text(out var sell, "", Styles.Strong.On(Tone.Blue)).OneLine())
                .Named("SellCard").MinWidth(0).Size(Rect.Fill, 46).Pad(8, 3, 8, 7).Bind(out Button sellButton),
            Ui.Button(Tone.Purple, Ui.Text("Term/Cards/Merge", Styles.Strong.On(Tone.Purple)).OneLine())
                .Named("MergeCards").MinWidth(0).Size(Rect.Fill, 46).Pad(8, 3, 8, 7).Bind(out Button mergeButton))
        .Named("CardPopup").Gap(8).Width(176).Pad(12, 14, 12, 14)
        .Child(Ui.RoundButton(Tone.Red, Icons.Close, 34).Named("CloseCard").Pin(Anchor.TopRight, 10, 10).Bind(out Button close))
        .Bind(out Rect panel).Hidden()
        .Add(new CardPopupManager_L2S
        {
            cardTitleText = title,
            cardValueText = rarity,
            sellButtonText = sell,
            sellButton = sellButton,
            mergeButton = mergeButton,
            closeButton = close,
            mergeScreenManager = merge,
            popupRectTransform = panel,
            scrollViewRect = null!,
        }, out rules);

    static SceneObject MergeScreen(out MergeScreenManager_L2S rules)
    {
        // The three cards that a merge can make, in the big card.
        var faces = new[] { CardValue.Rare, CardValue.Epic, CardValue.Legendary }
            .ToDictionary(value => value, value => Face(value, BigScale).Hidden());
        // The anchors are empty, card-sized places on top of the slots. They are built into an
        // array at once, because the slots and the rules must refer to the same objects.
        SceneObject[] anchors = [.. Enumerable.Range(0, 3).Select(_ => Ui.Stack().Size(CardWidth, CardHeight))];
        // Filled as a side effect of building the slots, so the entries are null until the slot
        // row below has enumerated them.
        var glows = new Image[anchors.Length];
        // This query is lazy and should be enumerated once: another pass would make new slots and
        // overwrite the glows. The glow is 84 by 108 behind a card of 76 by 100, which leaves a
        // rim of 4 around it.
        var slots = anchors.Select((anchor, i) => Ui.Stack(
                Ui.Stack().Size(CardWidth + 8, CardHeight + 8).Skinned(new(Color.White, 18)).Bind(out glows[i]).Hidden(),
                Ui.Stack(Ui.Picture(Icons.Plus, 30)).Size(CardWidth, CardHeight).Skinned(Tone.Mist.Flat(14) with { Border = 2 }),
                anchor)
            .Named($"Slot{i + 1}"));
        var glowColors = Enum.GetValues<CardValue>().ToDictionary(value => value, value => ToneOf(value).Top);

        // From back to front: the pulsing glow, 8 wider than the card on every side, then the
        // spinning rays, the card's back, and the three result faces. All but the back start
        // hidden, and the button covers the whole area.
        var bigCard = Ui.Stack(
                Ui.Stack().Size(CardWidth * BigScale + 16, CardHeight * BigScale + 16).Skinned(new(Tone.Gold.Top.WithAlpha(0.55f), 24))
                    .Add(new TweenAnimation(glow => Tween.Scale(glow, 1.08f, 0.5f, Ease.InOutSine).Looping(pingPong: true))
                    { PlaysWhenShown = true }).Hidden().As(out var ready),
                Ui.Stack(Ui.Picture(Icons.Rays, 134), Ui.Picture(Icons.Star, 40).Pin(Anchor.TopLeft, 0, 0),
                        Ui.Picture(Icons.Star, 30).Pin(Anchor.BottomRight, 0, 0))
                    .Add(new TweenAnimation(rays => Tween.Spin(rays, new(0, 0, 360), 6, Ease.Linear).Looping()) { PlaysWhenShown = true })
                    .Hidden().As(out var merging),
                Ui.Column(Ui.Picture(Icons.Card, 52), Ui.Text("?", Styles.Huge.On(Tone.Indigo)))
                    .Gap(0).Size(CardWidth * BigScale, CardHeight * BigScale).Skinned(Tone.Indigo.Chunky(16) with { Border = 2 }).As(out var back))
            .Child(faces.Values)
            .Named("BigCard").Size(150, 136).Add(new Button(), out Button bigButton);

        // Ui.Row(slots) runs before the component is created, so the glows are in place when the
        // rules receive them. Result faces are passed by their CardHolder_L2S, which Face puts on
        // every card. The continue button is pinned over the column instead of being laid out in
        // it, so showing it moves nothing.
        return Ui.Column(
                bigCard,
                Ui.Text(out var hint, "", Styles.Title.Sized(20)).OneLine(),
                Ui.Row(slots).Gap(8).As(out var slotRow),
                Ui.Stack(Ui.Scroll(Ui.Row().Gap(8).As(out var available))).Size(Rect.Fill, CardHeight + 20)
                    .Skinned(Tone.Mist.Flat(14)).As(out var scroll))
            .Named("MergeScreen").Fill().Gap(8).Align(Anchor.Top).Pad(0, 4).Skinned(Tone.Paper.Flat(16)).Blocking()
            .Child(Ui.Button(Tone.Green, "Term/Cards/Continue").Named("ContinueMerge").Pin(Anchor.Bottom, 0, 24)
                .Bind(out Button continueButton).Hidden())
            .Hidden()
            .Add(new MergeScreenManager_L2S
            {
                looks = Looks,
                mergeCardHolderButton = bigButton,
                mergeCardBack = back,
                resultFaces = faces.ToDictionary(face => face.Key, face => face.Value.Require<CardHolder_L2S>()),
                readyEffect = ready,
                mergeEffect = merging,
                mergeCardHolderSlots = anchors,
                slotGlows = glows,
                rarityColors = glowColors,
                contentViewAvailableCards = available,
                panelMergeCards = slotRow,
                scrollView = scroll,
                continueButton = continueButton,
                hintText = hint,
            }, out rules);
    }
}

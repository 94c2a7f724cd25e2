/*
 * Builds the hidden popup for a new level: a card with a scrolling row of perks, the reward and
 * two claim buttons, under a star with turning rays. Build lays out the tree and passes its parts
 * to a LevelUp component, returned through the out parameter. Texts and perks start empty, and the
 * Perk template is handed over as the item for the row.
 */
namespace Hashyard.Content;

static class LevelUpPopup
{
    /// <summary>
    /// PerksWidth comes to 3 * 156 + 36 = 504. The card's 600 less 32 of padding is 568, which
    /// leaves 64 for the two arrows and explains the row's gap of 0.
    /// </summary>
    const float StarSize = 156, RaysSize = 270, PerkWidth = 156, PerksWidth = 3 * PerkWidth + 36;

    static readonly Template Perk = new("Perk", () => Ui.Column(
            Ui.Picture(out var picture, null, 76),
            Ui.Text(out var description, "", Styles.Small.Sized(16)).Fill())
        .Gap(4).Size(PerkWidth, 150).Pad(8, 12, 8, 8).Skinned(Tone.Mist.Flat(18))
        .Add(new PerkRow { picture = picture, description = description }));

    /// <summary>
    /// Rays, card and star are stacked in that order, so the star lies over the card and the rays
    /// behind it. The star is 156 high and the card starts 84 down, so they overlap by 72, which
    /// the card's top padding of 74 keeps free of text.
    /// </summary>
    public static SceneObject Build(out LevelUp popup) => Ui.Popup("LevelUp", Ui.Stack(
                Rays(),
                Ui.Card(
                        Ui.Text("Term/Hud/Level up", Styles.Huge.Sized(42)).OneLine(),
                        Ui.Row(
                            Arrow(Icons.Back, "PreviousPerk").Bind(out Button left),
                            Ui.Scroll(Ui.Row().MinWidth(PerksWidth).As(out var perks)).Size(PerksWidth, 166)
                                .Bind(out ScrollView view),
                            Arrow(Icons.Next, "NextPerk").Bind(out Button right)).Gap(0),
                        Ui.Row(
                            Ui.Text("Term/Hud/Reward", Styles.Title.In(Palette.InkSoft)),
                            Ui.Text(out var reward, "", Styles.Huge)).Gap(14),
                        Ui.Row(
                            Claim(Tone.Green, "Claim", out var plainText).Bind(out Button plain),
                            Claim(Tone.Purple, "ClaimMore", out var offerText).Bind(out Button offer)).Gap(16))
                    .Width(600).Pad(16, 74, 16, 24).Skinned(Tone.Paper.Flat(30) with { Shadow = 14 }),
                Hud.LevelStar(out var level, StarSize).Pin(Anchor.Top))
            .Pad(0, 84, 0, 0).PopsIn())
        .Hidden().Add(new LevelUp
        {
            level = level,
            reward = reward,
            item = Perk,
            content = perks,
            perkView = view,
            arrowLeft = left,
            arrowRight = right,
            adButton = offer,
            adButtonText = offerText,
            noAdButton = plain,
            noAdButtonText = plainText,
        }, out popup);

    /// <summary>
    /// Rays and star are both pinned to the top, so the larger picture is shifted by half the
    /// difference, (270 - 156) / 2 = 57, to share the star's centre.
    /// </summary>
    static SceneObject Rays() => Ui.Picture(Icons.Rays, RaysSize).Pin(Anchor.Top, 0, (RaysSize - StarSize) / 2)
        .Add(new TweenAnimation(rays => Tween.Spin(rays, new(0, 0, -360), seconds: 30).Looping()) { PlaysWhenShown = true });

    static SceneObject Arrow(Icon sign, string name) => Ui.RoundButton(Tone.Indigo, sign, 30).Named(name);

    static SceneObject Claim(Tone tone, string name, out Label text) =>
        Ui.Button(tone, Ui.Text(out text, "", Styles.Strong.Sized(22).On(tone)).OneLine()).Named(name).Size(236, 58);
}

/*
 * Builds the canvas of the reward break and the lists of gifts it can offer. The template makes a
 * countdown pill and a hidden dialog with two reward buttons, then hands both, with their labels
 * and the two lists, to one manager component on the node around them. Choice makes a blank
 * button, whose picture and description start empty. Each gift pairs a name and a picture with an
 * action from BreakRewards.
 */
using static Hashyard.Game.BreakRewards;

namespace Hashyard.Content;

/// <summary>The reward break and its gifts.</summary>
public static class BreakScreen
{
    /// <summary>
    /// The warehouse list holds the same six gifts, with another money picture, and two more after
    /// them, eight in all.
    /// </summary>
    public static readonly IReadOnlyList<Reward> HomeRewards = Gifts(Icons.Money),
        WarehouseRewards =
        [
            .. Gifts(Icons.Money2),
            new("Staff boost", Icons.Worker, Action_Reward_WorkerBoost),
            new("Jet pack", Icons.JetPack, Action_Reward_GPUPack),
        ];

    /// <summary>
    /// The buttons and labels are created inside the factory, so each run of it makes a set of its
    /// own.
    /// </summary>
    public static readonly Template Canvas = new("Canvas_AdCounter", () =>
    {
        // Made ahead of the tree because the same two objects go into the dialog's row and into
        // the manager's array.
        RewardButton[] buttons = [Choice(), Choice()];
        return Node("Canvas_AdCounter").Child(
                Ui.Screen("Countdown", UiLayer.Toast, Ui.Pill(Tone.Purple,
                            Ui.Radial(out var fill, Tone.Gold, 60, Ui.Picture(Icons.Gift, 36)),
                            Ui.Text("Term/Break/Gift", Styles.Title.On(Tone.Purple)).OneLine(),
                            Ui.Text(out var seconds, "", Styles.Title.On(Tone.Purple)).OneLine().MinWidth(56))
                        .Pad(6, 6, 20, 6).Pin(Anchor.Bottom, 0, 36).PopsIn())
                    .As(out var countdown),
                Ui.Popup("RewardChoice", Ui.Dialog(Tone.Purple, "Term/Break/Gift",
                            Ui.Text(out var thanks, ""),
                            Ui.Row(buttons.Select(choice => choice.Button.Owner)).Gap(16))
                        .Width(560).PopsIn())
                    .Hidden().As(out var choice))
            .Add(new InterstitialAdCounterManager
            {
                countdownPanel = countdown,
                rewardSelectPanel = choice,
                countdownText = seconds,
                rewardPanelDescriptionText = thanks,
                fillImage = fill,
                buttons = buttons,
                rewardListLevel1Scene = HomeRewards,
                rewardListLevel2Scene = WarehouseRewards,
            });
    });

    /// <summary>
    /// Returns a new array on each call; only the picture of the cash gift depends on the argument.
    /// </summary>
    static Reward[] Gifts(Icon money) =>
    [
        new("Diamonds", Icons.Diamond, Action_Reward_Diamond),
        new("Cash", money, Action_Reward_CashReward),
        new("Walk speed", Icons.Rocket, Action_Reward_MaxWalkSpeed),
        new("Strength", Icons.Dumbbell, Action_Reward_MaxStrength),
        new("Work speed", Icons.Hammer, Action_Reward_MaxWorkSpeed),
        new("Energy bill", Icons.Power, Action_Reward_EnergyBillReset),
    ];

    static RewardButton Choice()
    {
        // The column itself is not kept; the template reaches it as the Owner of its button.
        Ui.Column(
                Ui.Picture(out var picture, null, 104),
                Ui.Text(out var description, "", Styles.Strong).Size(Rect.Fill, 56),
                Take(Tone.Purple, Ui.Picture(Icons.Reward, 26)).As(out var before),
                Take(Tone.Green).As(out var after))
            .Named("PickReward").Gap(6).Width(240).Pad(14, 16, 14, 20).Skinned(Tone.Mist.Chunky(20)).Add(new Button(), out var button);
        // Both claim pills are handed over, the purple one with the reward picture as the first
        // and the plain green one as the second.
        return new(button, description, picture, before, after);

        // The mark, if there is one, stands before the text. The fixed size keeps the two pills
        // equal, with or without it.
        static SceneObject Take(Tone tone, params SceneObject[] mark) =>
            Ui.Pill(tone, [.. mark, Ui.Text("Term/Hud/Claim", Styles.Strong.Sized(20).On(tone)).OneLine()]).Size(170, 44);
    }
}

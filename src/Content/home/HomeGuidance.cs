/*
 * Supplies the tutorial's step assets and the node that carries the home's guides. Build first
 * hangs three pointing hands on the phone's button, the wallet's icon and the Bitcoin button, and
 * chains them with a DeactivateTutorial on each button. Of these, only the phone's hand is passed
 * on: the same object goes to the flow's tutorialObjects and to OpeningGuide.
 */
namespace Hashyard.Content;

/// <summary>What leads a newcomer through the home: the father, the compass, the pointers and the tutorial's steps.</summary>
public static class HomeGuidance
{
    /// <summary>For the steps that place nothing.</summary>
    static readonly Template Nothing = new("TutorialStep", () => Node("TutorialStep"));

    public static readonly TutorialSO[] Steps =
    [
        Step(61, TutorialStep.Controls, Pointers.Controls),
        Step(62, TutorialStep.RightColumn, Nothing),
        Step(63, TutorialStep.PhoneBar, Nothing),
        Step(64, TutorialStep.Pointers, Nothing),
    ];

    public static SceneObject Build(Hud hud, LocationCameras cameras, GameFlow flow)
    {
        var phoneHand = HandsToTheWallet(hud);
        flow.tutorialObjects.Add(phoneHand);
        return Node("Guidance").Child(
            DialogScreen.Build(out var dialogs).Add(new TutorialSpeaker { dialogs = dialogs }),
            Compasses.Plain(hud.Right, cameras),
            Pointers.Quest(),
            Node("OpeningGuide").Add(new OpeningGuide { phoneHand = phoneHand }),
            Node("StoreGuide").Add(new StoreGuide()));
    }

    /// <returns>The first of them, on the phone's button.</returns>
    static SceneObject HandsToTheWallet(Hud hud)
    {
        // The hud must already hold the wallet and its Bitcoin entry, since they are looked up
        // here and not made; First throws if no coin matches.
        var wallet = hud.Root.GetInChildren<WalletApp>()!;
        var (app, bitcoin) = (wallet.Owner.Require<PhoneApp>(), wallet.coins.First(coin => coin.Coin == Coin.Bitcoin).Button);
        var phone = hud.Root.Require<UiHandler>().phoneButton;

        // All three hands must exist before the linking, as each link names its own hand and the
        // next: phone to wallet, wallet to bitcoin, bitcoin to none.
        bitcoin.Owner.Child(Pointers.Hand(64, turn: -90).Pin(Anchor.Right, -44, 0).As(out var onBitcoin));
        var (onWallet, onPhone) = (Pointers.HandOn(app), Pointers.HandOnPhone(hud));
        PassOn(phone, onPhone, onWallet);
        PassOn(app.icon, onWallet, onBitcoin);
        PassOn(bitcoin, onBitcoin, next: null);
        return onPhone;

        static void PassOn(Button button, SceneObject hand, SceneObject? next) => button.Owner.Add(
            new DeactivateTutorial
            {
                button = button,
                tutorial1 = hand,
                tutorial2 = next,
                phoneTutorial = TutorialStep.Pointers,
            });
    }

    static TutorialSO Step(int index, TutorialStep step, Template prefab) =>
        new() { scriptableObjectId = index, id = (int)step, name = step.ToString(), prefab = prefab };
}

/*
 * Assembles the secret room's lock: a door with its barrier, a keypad dialog with hints, and signs
 * set about the map. Build makes the digit slots, keys and plates first, lays them out in the
 * dialog and the world, then hands the same objects to one SecretRoomManager. No code is checked
 * here; the manager is given the controls, the barrier and the swing to work with. Its arrays keep
 * the building order, so position carries meaning: numberButtons[7] is the key for 7.
 */
namespace Hashyard.Content;

/// <summary>The shed's door, its keypad, and the five plates that give the code away.</summary>
static class HomeKeypad
{
    public const float DoorWidth = 1.3f;

    static readonly Mesh Door = Architecture.DoorLeaf(Palette.Slate, DoorWidth);
    static readonly Mesh Mat = FloorMarks.Pad(1.3f, 1, Palette.Lilac);

    public static SceneObject Build()
    {
        var slots = Enumerable.Range(0, NewGame.PinLength).Select(_ => Ui.Text("-", Styles.Huge.In(Color.White)).Width(44)).ToArray();
        // The offset is the digit's distance from the 1 key: 1 gives 0, 9 gives 8 and 0 gives 9.
        // It relies on Key listing zero right after nine, in both the top row and the keypad.
        var digits = Enumerable.Range(0, 10).Select(digit => PadKey(Tone.Paper, Ui.Text($"{digit}", Styles.Title)).Named($"Digit{digit}")
            .Shortcut(Key.Digit1 + (digit + 9) % 10, Key.Keypad1 + (digit + 9) % 10)).ToArray();
        // The order of DigitPlates is the order of the code, as the index sets the dots: plate 0
        // shows one, plate 4 shows five.
        var plates = HomeLayout.DigitPlates.Select((plate, index) => Plate(index).At(plate.At).Turned(plate.Yaw)).ToArray();

        // The grid has three columns, so 1 to 9 are followed by a row of Delete, 0 and Confirm.
        // The lock screen shares the grid's stack, so when shown it covers the keys but leaves the
        // hint and close buttons free.
        var keypad = Ui.Dialog(Tone.Indigo, "Term/Secret/Enter the code",
                Ui.Row(slots).Gap(6).Size(Rect.Fill, 64).Skinned(Tone.Dark.Flat(14)),
                Ui.Stack(
                    Ui.Grid(3, [.. digits[1..],
                        PadKey(Tone.Red, Ui.Picture(Icons.Close, 28)).Named("Delete").Shortcut(Key.Backspace).Bind(out Button delete),
                        digits[0],
                        PadKey(Tone.Green, Ui.Picture(Icons.Tick, 30)).Named("Confirm").Shortcut(Key.Enter, Key.KeypadEnter).Bind(out Button confirm)])
                        .Gap(8).FillWidth(),
                    Ui.Column(
                            Ui.Picture(Icons.Lock, 90),
                            Ui.Button(Tone.Purple, Ui.Picture(Icons.Offer, 30), Ui.Text("Term/Secret/Try again", Styles.Strong.On(Tone.Purple)))
                                .Named("TryAgain").Bind(out Button reset))
                        .Fill().Pin(Anchor.Center).Skinned(Tone.Dark.Flat(14)).Blocking().Hidden().As(out var lockScreen)).FillWidth(),
                Ui.Row(
                    Ui.Column(
                        Ui.Text(out var attempts, "", Styles.Strong).OneLine().FillWidth().Align(Anchor.Left),
                        Ui.Text(out var resetTime, "", Styles.Note).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
                    Ui.IconButton(Tone.Gold, Icons.Info, 52).Named("Hints").Bind(out Button hint)).FillWidth())
            .Width(340).PopsIn().Child(Ui.CloseButton().Bind(out Button close));
        var hints = HintPanel.Build("Term/Secret/Hint 1", "Term/Secret/Hint 2", "Term/Secret/Hint 3", "Term/Secret/Hint 4", "Term/Secret/Hint 5");

        // The node stays at the origin, since its children and trigger use the plan's own
        // coordinates. The door is placed by its edge: half of 1.3 less puts that edge at x =
        // -9.9, the barrier's centre comes back to -9.25, and the swing turns about the edge.
        return Node("SecretRoom").Child(plates).Child(
                Mat.Model("Mat").At(HomeLayout.Keypad),
                Door.Model("SecretDoor").At(HomeLayout.SecretDoor - new Vector3(DoorWidth / 2, 0, 0))
                    .Solid(new(DoorWidth, 2, 0.2f), center: new(DoorWidth / 2, 1, 0), Layers.Barrier).Bind(out Solid barrier)
                    .Add(new TweenAnimation(leaf => Tween.RotateLocal(leaf, Rotations.Yaw(100), 0.8f, Ease.OutCubic)), out var swing),
                // No cover: walking away closes it.
                Ui.Screen("Keypad", UiLayer.Popup, Ui.Row(hints, keypad).Gap(18).Pin(Anchor.Right, -120, -24)).Hidden().As(out var screen))
            .Trigger(new(1.3f, 2, 1), center: HomeLayout.Keypad)
            .Add(new SecretRoomManager
            {
                pinCodeEnter = screen,
                lockScreen = lockScreen,
                hintScreen = hints,
                attemptsText = attempts,
                resetTimeText = resetTime,
                codeFields = [.. slots.Select(slot => slot.Require<Label>())],
                hiddenFields = [.. plates.Select(plate => plate.GetInChildren<Label>()!)],
                numberButtons = [.. digits.Select(key => key.Require<Button>())],
                deleteButton = delete,
                confirmButton = confirm,
                closeButton = close,
                hintButton = hint,
                resetButton = reset,
                doorBoxCollider = barrier,
                doorSwing = swing,
            });
    }

    static SceneObject PadKey(Tone tone, SceneObject face) => Ui.Button(tone, face).MinWidth(0).Size(Rect.Fill, 58);

    /// <summary>The dots under a digit say which place of the code is its.</summary>
    static SceneObject Plate(int index) => Node("Plate").Child(Ui.WallSign("Digit", Ui.Column(
        Ui.Text("?", Styles.Huge.Sized(40).In(Palette.Purple.Darker(0.3f))).Height(40),
        Ui.Row(Enumerable.Range(0, index + 1).Select(_ => Ui.Stack().Size(7).Skinned(new(Palette.Red, Skin.Round)))).Gap(2))
        .Gap(0)).At(0, 0, -0.05f));
}

/*
 * Runs a keypad that guards a door. Stepping into the trigger opens the panel and starts a check
 * every second; digits gather in enteredCode until a confirm compares them with the pin in the
 * level data. A right code records the unlock and swings the door open, while a full-length wrong
 * one costs an attempt. The pin, the attempts and the start of the waiting time live in the level
 * data, whereas the typed code and the two running routines belong to this component alone.
 */
namespace Hashyard.Game;

/// <summary>The keypad of the shed at home. Its code is written around the world, a digit here and a digit there.</summary>
public sealed class SecretRoomManager : Component
{
    const int Attempts = 2;
    const float ShakeSeconds = 0.5f;

    /// <summary>
    /// Runs from the first full-length wrong code and is not extended by the next: misses at 10:00
    /// and 11:00 both lapse at 13:00.
    /// </summary>
    static readonly TimeSpan AttemptWindow = TimeSpan.FromHours(3);
    static readonly Color Right = new(0, 1, 0), Wrong = new(1, 0, 0);

    public required SceneObject pinCodeEnter, lockScreen, hintScreen;
    public required Label attemptsText, resetTimeText;
    public required Label[] codeFields, hiddenFields;

    /// <summary>For the digits 0 to 9.</summary>
    public required Button[] numberButtons;

    public required Button deleteButton, confirmButton, closeButton, hintButton, resetButton;
    public required Solid doorBoxCollider;
    public required TweenAnimation doorSwing;

    string enteredCode = "";
    Routine? countdownCoroutine, verdict;

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    static TimeSpan WindowLeft => AttemptWindow - (Clock.Now - Level.timeCodeEntered);

    protected override void OnFirstFrame()
    {
        foreach (var (digit, button) in numberButtons.Index())
            button.Clicked += () => NumberButton(digit);
        deleteButton.OnPress(() => Enter(""));
        confirmButton.Clicked += ConfirmButton;
        closeButton.OnPress(Close);
        hintButton.OnPress(() => hintScreen.SetActive(!hintScreen.ActiveSelf));
        resetButton.Clicked += () => AdsHandler.Instance.ShowRewardedAd(ResetWindow);

        if (Level.secretRoomUnlocked)
        {
            // The tween is completed at once, so a room unlocked earlier starts with its door open
            // instead of swinging.
            OpenDoor().Complete();
            return;
        }
        // A usable pin is kept, so the digits around the world stay the same. A missing one, one
        // of the wrong length or one with other characters is replaced, as the keypad can only
        // type digits.
        if (Level.secretRoomPin is not { Length: NewGame.PinLength } pin || !pin.All(char.IsAsciiDigit))
            Level.secretRoomPin = GameDataManager.GeneratePin(NewGame.PinLength);
        foreach (var (label, digit) in hiddenFields.Zip(Level.secretRoomPin!))
            label.Text = $"{digit}";
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Level.secretRoomUnlocked)
            return;
        Audio.Play(Sounds.PopupOpen);
        Enter("");
        hintScreen.SetActive(false);
        pinCodeEnter.SetActive(true);
        countdownCoroutine = Every(seconds: 1, CheckCodeEntryTime);
    }

    protected override void OnTriggerExit(SceneObject other) => Close();

    /// <summary>
    /// Reached from the button, the trigger exit and the delayed right verdict, so the sound
    /// depends on the panel still being up.
    /// </summary>
    void Close()
    {
        countdownCoroutine?.Stop();
        if (pinCodeEnter.ActiveSelf)
            Audio.Play(Sounds.PopupClose);
        pinCodeEnter.SetActive(false);
    }

    void CheckCodeEntryTime()
    {
        bool lapsed = WindowLeft <= TimeSpan.Zero;
        // Refilling happens here and not on a timer of its own. With a start at 10:00, 12:15 shows
        // 2700 seconds left; from 13:00 the attempts are back at 2 and the text is empty.
        if (lapsed)
            Level.attempts = Attempts;
        attemptsText.Text = Terms.Fill(Terms.Get("Term/Misc/You have trys left!"), ("attempts", Level.attempts));
        resetTimeText.Text = lapsed ? "" : $"{Terms.Get("Term/Misc/Reset in")} {UtilsClass.FormatTime((int)WindowLeft.TotalSeconds)}";
        lockScreen.SetActive(Level.attempts <= 0);
    }

    void NumberButton(int digit)
    {
        if (enteredCode.Length == codeFields.Length)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.ButtonCodeEntering();
        Enter(enteredCode + digit);
    }

    void Enter(string code)
    {
        // A digit typed during the shake must stop the pending clear, or it would be wiped half a
        // second after the verdict.
        verdict?.Stop();
        enteredCode = code;
        for (int i = 0; i < codeFields.Length; i++)
            (codeFields[i].Text, codeFields[i].Color) = (i < code.Length ? $"{code[i]}" : "-", Color.White);
    }

    void ConfirmButton()
    {
        // The panel stays up for half a second after the right code. A confirm in that time would
        // judge the emptied entry as wrong and replace the pending close.
        if (Level.secretRoomUnlocked)
            return;
        // Taken at once, so that a double click cannot spend both attempts on one code.
        (string code, enteredCode) = (enteredCode, "");
        bool isRight = code == Level.secretRoomPin;
        ShowVerdict(isRight);
        if (isRight)
        {
            UnlockRoom();
            return;
        }

        UtilsClass.HapticError();
        // An incomplete code shakes and turns red but costs no attempt.
        if (code.Length < codeFields.Length)
            return;
        FirebaseEventLogger_ZK.LogSecretRoomReset();
        Level.attempts--;
        // Stamped before CheckCodeEntryTime, which would otherwise find the old window lapsed and
        // refill the attempt just spent.
        if (WindowLeft <= TimeSpan.Zero)
            Level.timeCodeEntered = Clock.Now;
        CheckCodeEntryTime();
        GameDataManager.Save();
    }

    void ShowVerdict(bool isRight)
    {
        foreach (var slot in codeFields)
        {
            slot.Color = isRight ? Right : Wrong;
            Tween.CancelAll(slot.Owner);
            Tween.Shake(slot.Owner.At(Vector3.Zero), new(10, 4, 0), ShakeSeconds);
        }
        verdict?.Stop();
        verdict = After(ShakeSeconds, isRight ? Close : () => Enter(""));
    }

    void ResetWindow()
    {
        // Puts the start a whole window back, so nothing is left to wait and the check refills the
        // attempts: at 14:00 the stamp becomes 11:00.
        Level.timeCodeEntered = Clock.Now - AttemptWindow;
        CheckCodeEntryTime();
        GameDataManager.Save();
    }

    void UnlockRoom()
    {
        UtilsClass.ButtonUnlockedCode();
        TaskMissionManager.TaskProgressChange(TaskIds.SecretRoomOpened);
        Level.secretRoomUnlocked = true;
        AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.EasterEgg1);
        GameDataManager.Save();
        OpenDoor();
        // On later loads GameFlow.SetupLevelStates shows the wallet again from secretRoomUnlocked.
        AppManager.Instance.dogecoinWallet?.SetActive(true);
        FirebaseEventLogger_ZK.LogSecretRoom();
        ZK_ReviewManager.Review(force: true);
    }

    Tween OpenDoor()
    {
        doorBoxCollider.Enabled = false;
        return doorSwing.Play();
    }
}

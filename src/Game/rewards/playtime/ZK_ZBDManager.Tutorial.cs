namespace Hashyard.Game;

/// <summary>The introduction: a dialog once enough has been played, then a panel of three pages behind the entry buttons.</summary>
public sealed partial class ZK_ZBDManager
{
    public static readonly Color Green = new(0.34117648f, 0.8509804f, 0.2627451f), Red = new(1, 0.2627451f, 0.2627451f);

    public required SceneObject zbdTutorialPanel, tut_ContinueButton;
    public required Group page1CanvasGroup, page2CanvasGroup, page3CanvasGroup;
    public required Toggle[] toggleGroup;

    /// <summary>The pages, which a swipe turns.</summary>
    public required PageView simpleScroll;

    /// <summary>Behind the pages, moving as they do.</summary>
    public required ScrollingBackdrop backgroundScrollImage;
    public required Button continueButton, infoButton, closeButton, walletButton;
    public required Label tut_userStatusText, tut_currentSatBalanceText, tut_currentDailyLimitText;

    /// <summary>Where the pages stand, from 0 for the first to 1 for the last; a tween slides it.</summary>
    public float pageScroll;

    readonly TweenSlot slide = new();

    /// <summary>Waits for enough play, a location and a quiet moment, then has the father introduce the programme.</summary>
    public IEnumerator<Wait> TutorialChecker()
    {
        yield return Wait.Seconds(30);
        if (Global.zbdTutorialCompleted)
            yield break;
        if (!IsUsable)
        {
            if (zbdInitRetries <= 1)
                yield return Wait.Seconds(5);
            if (!IsUsable)
                yield break;
        }
        for (float d = Left(); d > 0; d = Left())
            yield return Wait.Seconds(d + 1);
        while (sceneState == SceneStateSave.NotSupported)
            yield return Wait.Seconds(5);
        if (!AllVariablesSet())
            yield break;
        while (GlobalGateway.Instance.NotSaveAble)
            yield return Wait.Seconds(5);
        while (GlobalGateway.Instance.tutorialOpen)
            yield return Wait.Seconds(5);
        if (sceneState == SceneStateSave.Level2Scene)
            TutorialSpeaker_L2S.Existing?.ZBDTutorial();
        else
            TutorialSpeaker.Existing?.ZBDTutorial();
        ui!.mainUIZBD.tutorial.SetActive(true);
        StartTracking();
        UpdateUIElements(true, true);
        RestartFill(true);

        static float Left() => FirebaseSetup.Instance.RemoteConfig_GetZBDTutorialAfterPlaytime() - Global.totalPlayedTimeInSeconds;
    }

    /// <summary>Opens the panel: at the first page the first time, at the wallet's page once from the wallet, else at the last.</summary>
    public void StartTutorialScreen(int index)
    {
        AdsHandler.Instance.HideBanner();
        bool fromWallet = index == 1 && !Global.zbdTutorialWalletCompleted;
        if (Global.zbdTutorialCompleted)
        {
            OpenAt(fromWallet ? 2 : 3);
            tut_ContinueButton.SetActive(fromWallet);
            if (fromWallet)
            {
                Global.zbdTutorialWalletCompleted = true;
                GameDataManager.Instance.SaveGlobalData();
            }
        }
        else
        {
            Global.zbdTutorialCompleted = true;
            Global.zbdTutorialWalletCompleted |= fromWallet;
            OpenAt(fromWallet ? 2 : 1);
            tut_ContinueButton.SetActive(true);
            GameDataManager.Instance.SaveGlobalData();
        }
        RefreshTutorialTexts();
        zbdTutorialPanel.SetActive(true);
    }

    public void Tut_ContinueButton()
    {
        int next = (Array.FindIndex(toggleGroup, toggle => toggle.IsOn) + 1) % toggleGroup.Length;
        if (next == 2)
            tut_ContinueButton.SetActive(false);
        Show(next);
    }

    public void Tut_InfoButton() => Show(0);

    public void Tut_CloseButton()
    {
        zbdTutorialPanel.SetActive(false);
        AdsHandler.Instance.ShowBanner();
    }

    public void Tut_WalletButton() => Client.ShowWebView();

    /// <summary>What the page view reports once a page has come to rest, after a swipe or a turn by the buttons.</summary>
    public void OnSwiped(int i)
    {
        UtilsClass.HapticClick();
        tut_ContinueButton.SetActive(i != 2);
    }

    /// <summary>Cross-fades the pages by where they stand: each is fully there at its own place and gone half a page away.</summary>
    public void OnScroll(float x)
    {
        pageScroll = simpleScroll.Position = backgroundScrollImage.Offset = x;
        if (x > 1.5f)
            return;
        (float first, float second, float third) = x switch
        {
            < 0 => (2 * x + 1, -2 * x, 0f),
            <= 0.5f => (1 - 2 * x, 2 * x, 0f),
            <= 1 => (0f, 2 - 2 * x, 2 * x - 1),
            _ => (0f, 2 * x - 2, 3 - 2 * x),
        };
        page1CanvasGroup.Alpha = Math.Clamp(first, 0, 1);
        page2CanvasGroup.Alpha = Math.Clamp(second, 0, 1);
        page3CanvasGroup.Alpha = Math.Clamp(third, 0, 1);
        Group[] pages = [page1CanvasGroup, page2CanvasGroup, page3CanvasGroup];
        // Only the page in front takes clicks.
        foreach (var page in pages)
            page.BlocksClicks = page.Alpha > 0.5f;
    }

    public void ResetStatic() => zbdTutorialPanel.SetActive(false);

    /// <summary>The account's status, today's satoshis and the daily limit, as the panel shows them.</summary>
    public void RefreshTutorialTexts()
    {
        tut_currentSatBalanceText.Text = "<sprite=18> " + currentEarnings.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        tut_currentDailyLimitText.Text = ScriptLocalization.Scene_Global.Current_Daily_Limit_ + " <sprite=18> " + currentDailyLimit;
        string status = Client.UserStatus;
        string text = status switch
        {
            RewardsStatus.Linked => ScriptLocalization.Scene_Global.Needs_Linking,
            RewardsStatus.ZbdLinked => ScriptLocalization.Term_Misc.Active,
            _ => ScriptLocalization.Scene_Global.Not_Active,
        };
        tut_userStatusText.Text = text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
        tut_userStatusText.Color = status == RewardsStatus.ZbdLinked ? Green : Red;
    }

    protected override void OnCreated()
    {
        continueButton.OnPress(Tut_ContinueButton);
        infoButton.OnPress(Tut_InfoButton);
        closeButton.OnPress(Tut_CloseButton);
        walletButton.OnPress(Tut_WalletButton);
        for (int i = 0; i < toggleGroup.Length; i++)
        {
            int page = i;
            // A tap on the page shown leaves it on: one page is always in front.
            toggleGroup[i].Changed += _ => Show(page);
        }
        simpleScroll.Scrolled += OnScroll;
        simpleScroll.Swiped += Show;
        zbdTutorialPanel.SetActive(false);
    }

    /// <summary>Puts page n (from 1) in front at once.</summary>
    void OpenAt(int page)
    {
        slide.Replace();
        Mark(page - 1);
        OnScroll((page - 1) / 2f);
    }

    void Show(int page)
    {
        Mark(page);
        slide.Replace(Tween.Value(zbdTutorialPanel, pageScroll, page / 2f, 0.3f, OnScroll, Ease.OutQuad).OnComplete(() => OnSwiped(page)));
    }

    void Mark(int page)
    {
        for (int i = 0; i < toggleGroup.Length; i++)
            toggleGroup[i].IsOn = i == page;
    }
}

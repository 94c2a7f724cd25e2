namespace Hashyard.Game;

/// <summary>A row of the security report: a stolen model and how many of it were taken.</summary>
public sealed class SecurityReportRow : Component
{
    public required Image picture;
    public required Label count;
}

/// <summary>
/// What the thieves did: after every robbery, and at a start with an unread theft or attempts blocked while away. The player
/// gives the stolen miners up, or buys them all back as boxes. While it is open nothing saves, which also holds the thieves.
/// </summary>
public sealed class SecurityReport_L2S : Component
{
    const string colorStartBlack = "<color=#000000>", colorStartRed = "<color=#FF6363>", colorStartGreen = "<color=#00FF21>";
    const string colorEnd = "</color>";
    const float GrowDelay = 0.25f, GrowSeconds = 0.5f;

    public const int recoverDiamondPrice = 30;

    public required Canvas canvas;
    public required SceneObject securityPanel, recoverPanel;
    public required Label minersStolenText, suspiciousPeopleText, blockAttemptsText, recoverButtonText;
    public required Button continueButton, recoverButton, recoverInfoButton;

    /// <summary>The recover button with what is said above it: there is nothing to buy back after a visit that took nothing.</summary>
    public required SceneObject recoverOffer;

    /// <summary>The note over Continue that it gives up the stolen miners, which only makes sense beside the offer.</summary>
    public required SceneObject lossNote;

    /// <summary>A <see cref="SecurityReportRow"/>, made under <see cref="content"/>.</summary>
    public required Template item;

    public required SceneObject content;

    List<SceneObject> createdItems = [];

    public bool IsOpen => canvas.Enabled;

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static Basic2Level Level => GameFlow_L2S.Instance.currentLevel;

    public void EnableSecurityReport()
    {
        Gateway.SetNotSaveable(true);
        StartRoutine(EnableSecurityReportCoroutine());
    }

    protected override void OnCreated()
    {
        continueButton.Clicked += ButtonContinue;
        recoverButton.Clicked += ButtonRecover;
        recoverInfoButton.Clicked += ButtonContinueRecoverInfo;
    }

    protected override void OnFirstFrame()
    {
        createdItems = [];
        if ((!Level.securityReportShowed && Level.robbedMinerList.Count > 0) || Level.robberyAttempts > 0)
            EnableSecurityReport();
    }

    IEnumerator<Wait> EnableSecurityReportCoroutine()
    {
        // The earnings and the bill of a return come first, which may open in the same first frame.
        do
            yield return Wait.FixedStep;
        while (Gateway.ImportantOpen > 1);

        var stolen = Level.robbedMinerList;
        recoverButtonText.Text = $"<sprite=9> {recoverDiamondPrice}\n{Terms.Get("Scene/Level2Scene/RECOVER").ToUpperInvariant()}";
        string seen = stolen.Count > 0 ? colorStartRed : colorStartBlack;
        string blocked = Level.robberyAttempts >= 1 ? colorStartGreen : colorStartRed;
        minersStolenText.Text = Fill("Term/Misc/I heared miners were stolen", seen, "MinerCount", $"{stolen.Count}");
        suspiciousPeopleText.Text = Fill("Term/Misc/Suspicious People seen .", seen, "ThiefCount", stolen.Count > 0 ? "3" : "0");
        blockAttemptsText.Text = Fill("Term/Misc/Blocked robbery attempts.", blocked, "Attempts", $"{Level.robberyAttempts}");

        foreach (var (picture, count) in stolen.CountBy(miner => miner.minerBuildingTypeSO.minerImage))
        {
            var row = item.Spawn(content).Require<SecurityReportRow>();
            (row.picture.Sprite, row.count.Text) = (picture, $"{count}");
            createdItems.Add(row.Owner);
        }
        recoverOffer.SetActive(stolen.Count > 0);
        lossNote.SetActive(stolen.Count > 0);
        EnableGui();
    }

    /// <summary>Fills a template whose placeholders may be stored mirrored, for a language written right to left.</summary>
    static string Fill(string term, string colorStart, string placeholder, string value)
    {
        string Mirrored(string plain) => new([.. $"[{plain}]".Reverse()]);
        return Terms.Get(term)
            .Replace(Mirrored("ColorStart"), colorStart).Replace(Mirrored(placeholder), $"[{placeholder}]").Replace(Mirrored("ColorEnd"), colorEnd)
            .Replace("[ColorStart]", colorStart).Replace("[ColorEnd]", colorEnd).Replace($"[{placeholder}]", value);
    }

    void EnableGui()
    {
        AdsHandler.Instance.HideBanner();
        canvas.Enabled = true;
        securityPanel.LocalScale = Vector3.Zero;
        securityPanel.SetActive(true);
        recoverPanel.SetActive(false);
        Tween.Scale(securityPanel, 1, GrowSeconds, Ease.OutBack).Delayed(GrowDelay);
    }

    void ButtonContinue()
    {
        if (!IsOpen || !securityPanel.ActiveSelf)
            return;
        UtilsClass.HapticClick();
        Close();
        DisableGui();
    }

    void ButtonRecover()
    {
        if (!IsOpen || !securityPanel.ActiveSelf)
            return;
        if (!Gateway.CheckIfEnaughDiamonds(-recoverDiamondPrice))
        {
            UtilsClass.HapticError();
            return;
        }
        Gateway.AddDiamonds(-recoverDiamondPrice);
        var location = GameFlow_L2S.Instance;
        foreach (var miner in Level.robbedMinerList)
        {
            (miner.parentPosition, miner.position, miner.rotation) = (Vector3.Zero, Vector3.Zero, Quaternion.Identity);
            // Storing it makes it a box again, which the storage's limit on purchases counts from now on.
            location.storageArea.DropBoxExternal(location.SpawnMiner(miner.minerBuildingTypeSO.box, miner, holder: null));
            Level.minerList.Add(miner);
        }
        UtilsClass.HapticSuccess();
        Close();
        recoverPanel.SetActive(true);
        securityPanel.SetActive(false);
    }

    void ButtonContinueRecoverInfo()
    {
        recoverPanel.SetActive(false);
        UtilsClass.HapticClick();
        DisableGui();
    }

    /// <summary>The report is read, whichever way: the thieves may come again, and the attempts count from zero.</summary>
    void Close()
    {
        (Level.robberyAttempts, Level.robbedMinerList, Level.securityReportShowed) = (0, [], true);
        Gateway.SetNotSaveable(false);
        GameDataManager.Save();
    }

    void DisableGui()
    {
        createdItems.ForEach(row => row.Destroy());
        createdItems.Clear();
        canvas.Enabled = false;
        securityPanel.SetActive(false);
        AdsHandler.Instance.ShowBanner();
    }
}

namespace Hashyard.Game;

/// <summary>A secret room's hint panel: five hints, one every three hours.</summary>
public sealed class SecretHints : Component
{
    static readonly TimeSpan Interval = TimeSpan.FromHours(3);

    /// <summary>The cover over each hint, in order.</summary>
    public required SceneObject[] hintLocks;

    public required Button hintAdButton;

    /// <summary>Stands in the button's place while the next hint is not due.</summary>
    public required Label hintButtonLockedText;

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    protected override void OnCreated() => hintAdButton.Clicked += () => AdsHandler.Instance.ShowRewardedAd(() =>
    {
        Level.unlockedHints++;
        Level.timeLastHint = Clock.Now;
        HintSetup();
        GameDataManager.Save();
    });

    protected override void OnEnabled() => Every(seconds: 1, HintSetup);

    void HintSetup()
    {
        for (int i = 0; i < hintLocks.Length; i++)
            hintLocks[i].SetActive(i >= Level.unlockedHints);

        bool anyLeft = Level.unlockedHints < hintLocks.Length;
        var wait = Interval - (Clock.Now - Level.timeLastHint);
        hintAdButton.Owner.SetActive(anyLeft && wait <= TimeSpan.Zero);
        hintButtonLockedText.Owner.SetActive(anyLeft && wait > TimeSpan.Zero);
        if (wait > TimeSpan.Zero)
            hintButtonLockedText.Text = $"{Terms.Get("Term/Misc/Next hint in:")}\n{UtilsClass.FormatTime((int)wait.TotalSeconds)}";
    }
}

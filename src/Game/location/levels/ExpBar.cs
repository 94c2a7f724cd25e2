namespace Hashyard.Game;

/// <summary>Shows the location's total experience against the next level's, and raises the level when it fills.</summary>
public sealed class ExpBar : Component
{
    const int ExpPerLevel = 30;

    // Both wait for the stars to arrive.
    const float FillDelay = 1.6f, SoundDelay = 1.5f;

    public required Image expBar;
    public required Label textExp, textLevel;

    /// <summary>Seconds for each point gained.</summary>
    public float lerpTime = 0.2f;

    Routine? fillBarCoroutine;

    static BaseLevelData Record => GlobalGateway.Instance.Level;
    static bool AtLastLevel => Record.level >= Record.maxLevel;
    static bool LevelUpIsDue => Record.LevelUpIsDue;

    // After the rebuild, whose repairs may change the level.
    protected override int FirstFrameOrder => FirstFrame.Reports;

    protected override void OnFirstFrame()
    {
        GlobalGateway.OnExpChange.Subscribe(this, change => FillBar(change.Added));
        Setup();
        // A save can hold a full bar, and there may be no experience left to gain that would set it off.
        if (LevelUpIsDue)
            FillBar(0);
    }

    void Setup()
    {
        textLevel.Text = $"{Record.level}";
        if (!AtLastLevel)
        {
            Show(Record.exp, (float)Record.exp / Record.maxExp);
            return;
        }
        textExp.Term = "Term/Misc/MAX";
        expBar.FillAmount = 1;
        if (Record is BasicLevel)
            AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.Level1Completed);
        else if (Record is Basic2Level)
            AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.Level2Completed);
    }

    void FillBar(int addExp)
    {
        fillBarCoroutine?.Stop();
        fillBarCoroutine = StartRoutine(Fill(Record.exp, addExp));
        StartRoutine(FillSound(addExp));
    }

    IEnumerator<Wait> Fill(int exp, int addExp)
    {
        float startFill = expBar.FillAmount, t = 0;
        yield return Wait.Seconds(FillDelay);
        while (t < 1 && !AtLastLevel)
        {
            t = addExp > 0 ? Math.Min(1, t + Time.Delta / (lerpTime * addExp)) : 1;
            float currentExp = exp - addExp * (1 - t);
            Show(currentExp, float.Lerp(startFill, (float)exp / Record.maxExp, t));
            if (LevelUpIsDue && (expBar.FillAmount >= 1 || currentExp >= Record.maxExp))
            {
                // Another pass drains the bar to its share of the new threshold.
                (startFill, t) = (1, 0);
                LevelUp();
            }
            yield return Wait.FixedStep;
        }
        Setup();
    }

    IEnumerator<Wait> FillSound(int addExp)
    {
        yield return Wait.Seconds(SoundDelay);
        for (int i = 0; i < addExp; i++)
        {
            Audio.Play(Sounds.Bubble);
            yield return Wait.Seconds(lerpTime);
        }
    }

    void LevelUp()
    {
        if (Record.level + 1 < Record.maxLevel)
            Record.maxExp += ExpPerLevel;
        GlobalGateway.Instance.LevelUp();
        textLevel.Text = $"{Record.level}";
    }

    void Show(float exp, float fill)
    {
        textExp.Text = $"{exp:F0} / {Record.maxExp}";
        expBar.FillAmount = Math.Clamp(fill, 0, 1);
    }
}

namespace Hashyard.Game;

/// <summary>A red count on a button; it is hidden at 0.</summary>
public sealed record CountBadge(SceneObject Disc, Label Count)
{
    public void Show(int count)
    {
        if (count > 0 && !Disc.ActiveSelf)
            Tween.Scale(Disc.Scaled(0), to: 1, seconds: 0.25f, Ease.OutBack);
        Disc.SetActive(count > 0);
        Count.Text = $"{count}";
    }
}

/// <summary>The badges that count what can be claimed in the phone. They are read off the records, so they cannot drift.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public required CountBadge notificationPhoneButton, notificationTaskButton;

    /// <summary>On the two buttons of the app's chooser, where there are daily tasks.</summary>
    public CountBadge? notificationPanelTaskButton, notificationPanelDailyTaskButton;

    /// <summary>While rewards wait, the phone button shakes again now and then: a badge alone is easily overlooked.</summary>
    const float ReminderSeconds = 30;

    readonly TweenSlot shake = new();
    int? shown;
    double remindAt;

    /// <summary>A count that rose while the world could not be seen, behind the curtain or a popup.</summary>
    bool unannounced;

    protected override int FirstFrameOrder => FirstFrame.Reports;

    /// <summary>Call it after any change to a task. A count that rises during play makes the phone buzz.</summary>
    public void Refresh()
    {
        var level = GlobalGateway.Instance.Level;
        int tasks = level.Tasks.Count(task => task is { isCompleted: true, isClaimed: false });
        int daily = level is StaffedLevelData staffed && DailyTaskMissionUI_L2S.IsClaimable(staffed) ? 1 : 0;

        notificationPanelTaskButton?.Show(tasks);
        notificationPanelDailyTaskButton?.Show(daily);
        notificationTaskButton.Show(tasks + daily);
        notificationPhoneButton.Show(tasks + daily);
        if (tasks + daily > shown)
            unannounced = true;
        shown = tasks + daily;
        AnnounceOnceSeen();
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnFrame()
    {
        AnnounceOnceSeen();
        if (shown is not > 0 || UiHandler.Instance.IsPhoneOpen)
            remindAt = Time.Elapsed + ReminderSeconds;
        else if (Time.Elapsed >= remindAt)
            Shake();
    }

    void AnnounceOnceSeen()
    {
        if (!unannounced || UiSystem.Current.IsCovered)
            return;
        unannounced = false;
        Audio.Play(Sounds.PhoneVibrating, variation: 2);
        UtilsClass.HapticImpact();
        MessageManager.SendMessage(Terms.Get("Term/Hud/Reward waits").ToUpperInvariant(), MessageManager.MessageColor.Yellow);
        Shake();
    }

    void Shake()
    {
        remindAt = Time.Elapsed + ReminderSeconds;
        shake.Rewind();
        shake.Replace(Tween.ShakeRotation(UiHandler.Instance.phoneButton.Owner, new(0, 0, 10), seconds: 0.5f));
    }
}

namespace Hashyard.Game;

/// <summary>The status bar of the in-game phone, which shows the real time and the real battery.</summary>
public sealed class PhoneNotchUpdate : Component
{
    public required Label time;
    public required Label akku;
    public required Image fillAmount;

    /// <summary>The minute shown: the bar is written again when it is over, as a clock goes on while one looks at it.</summary>
    long shownMinute = -1;

    public void UpdatePhoneNotch()
    {
        float battery = Stage.Current.Get<IDesktop>().BatteryLevel;
        shownMinute = MinuteNow;
        time.Text = $"{Clock.Now.Hour:00}:{Clock.Now.Minute:00}";
        akku.Text = $"{battery * 100:0}%";
        fillAmount.FillAmount = battery;
    }

    static long MinuteNow => Clock.Now.Ticks / TimeSpan.TicksPerMinute;

    protected override void OnFrame()
    {
        if (shownMinute != -1 && MinuteNow != shownMinute)
            UpdatePhoneNotch();
    }
}

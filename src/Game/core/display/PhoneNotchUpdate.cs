namespace Hashyard.Game;

/// <summary>The status bar of the in-game phone, which shows the real time and the real battery.</summary>
public sealed class PhoneNotchUpdate : Component
{
    public required Label time;
    public required Label akku;
    public required Image fillAmount;

    public void UpdatePhoneNotch()
    {
        float battery = Stage.Current.Get<IDesktop>().BatteryLevel;
        time.Text = $"{Clock.Now.Hour:00}:{Clock.Now.Minute:00}";
        akku.Text = $"{battery * 100:0}%";
        fillAmount.FillAmount = battery;
    }
}

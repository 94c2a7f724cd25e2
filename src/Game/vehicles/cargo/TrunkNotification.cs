namespace Hashyard.Game;

/// <summary>The HUD's reminder of what waits in the trunk. Its button shows the way to the vehicle.</summary>
public sealed class TrunkNotification : Component
{
    public required Label notificationText;
    public required Button button;

    int usedTrunkSlots;

    protected override void OnCreated()
    {
        Compass.Instance.guidanceButtons.Add(button);
        button.Clicked += Compass.Instance.CheckTrunkCompass;
    }

    protected override void OnFrame()
    {
        int used = LocationController.Instance.vehicle?.trunk?.slots.Children.Count ?? 0;
        if (used == usedTrunkSlots)
            return;
        usedTrunkSlots = used;
        notificationText.Text = $"{used}";
        button.Owner.SetActive(used > 0);
    }
}

namespace Hashyard.Game;

/// <summary>The time of the game's own day, which begins at 12:50 with every visit.</summary>
public sealed class HudClock : Component
{
    const int MinutesPerDay = 24 * 60;

    public static readonly Broadcast OnHourChanged = new();

    public required Label text;
    public required Image fillImage;

    /// <summary>How many real minutes a game day lasts.</summary>
    public float dayInMinutes = 24;

    double rawtime = 12 * 60 + 50;
    int shownMinute = -1;

    public int hours => (int)rawtime / 60;

    protected override void OnFrame()
    {
        int previousHour = hours;
        rawtime = (rawtime + Time.Delta * 24 / dayInMinutes) % MinutesPerDay;
        if (shownMinute == (int)rawtime)
            return;
        shownMinute = (int)rawtime;
        text.Text = $"{hours:00}:{shownMinute % 60:00}";
        fillImage.FillAmount = (float)shownMinute / MinutesPerDay;
        if (hours != previousHour)
            OnHourChanged.Raise();
    }
}

/*
 * Checks which desktop notices appear while the game is out of focus, and when. WaitUnfocused
 * takes focus away, advances the clock hour by hour, has due notices delivered and gives focus
 * back. Timers are added through PushNotificationManager before that.
 */
namespace Hashyard.Game.Tests;

public class NotificationTests
{
    static TimeSpan Hours(double hours) => TimeSpan.FromHours(hours);

    /// <summary>Looks away for that long and returns the hours after which something was shown.</summary>
    static List<int> WaitUnfocused(OnlineGame game, int hours)
    {
        List<int> shown = [];
        game.Stage.SetFocus(false);
        for (int hour = 1; hour <= hours; hour++)
        {
            int before = game.Desktop.Notices.Count;
            game.Clock.Advance(Hours(1));
            game.Stage.Get<INotifications>().DeliverDue();
            // An hour is listed once for each notice it brought, so two notices in the same hour
            // would appear as a repeated number.
            shown.AddRange(Enumerable.Repeat(hour, game.Desktop.Notices.Count - before));
        }
        game.Stage.SetFocus(true);
        return shown;
    }

    [Fact]
    public void ATimerIsAnnouncedWhenItEndsAndOnlyOnce()
    {
        using var game = new OnlineGame().Playing();
        PushNotificationManager.AddNotification("Chest", "old", Hours(3));
        // Adding the same title again replaces the 3 hour timer. Two of the 8 hours pass in focus,
        // so "new" is due 6 hours into the absence, as the second notice shown.
        PushNotificationManager.AddNotification("Chest", "new", Hours(8));
        PushNotificationManager.AddNotification("Skipped", "", Hours(3));
        PushNotificationManager.RemoveNotification("Skipped");
        game.Clock.Advance(Hours(2));

        Assert.Equal([4, 6, 48, 96], WaitUnfocused(game, 100));
        Assert.Equal(("Chest", "new"), game.Desktop.Notices[1]);
        Assert.Equal([4], WaitUnfocused(game, 10));
    }

    [Fact]
    public void NothingIsScheduledWithoutASaveAndNothingOutlastsTheReturn()
    {
        using var game = new OnlineGame();
        Assert.Empty(WaitUnfocused(game, 50));

        game.Playing().Global.maxOfflineTimeInHours = 0;
        Assert.Equal([1], WaitUnfocused(game, 2));
        // Focus is back, so the long reminders of that absence must be gone: 100 more hours add
        // nothing to the one notice.
        game.Clock.Advance(Hours(100));
        game.Stage.Get<INotifications>().DeliverDue();
        Assert.Single(game.Desktop.Notices);
    }
}

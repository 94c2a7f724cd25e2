/*
 * Moves the manual clock in steps and compares the titles shown after each delivery.
 */
namespace Hashyard.Services.Tests;

public class NotificationsTests : LocalServicesFixture
{
    [Fact]
    public void ShowsEachNoticeOnceWhenDueAndMissedRepeatsAsOne()
    {
        var hour = TimeSpan.FromHours(1);
        Services.Notifications.Schedule("again", "", 2 * hour, repeatEvery: 2 * hour);
        Services.Notifications.Schedule("once", "", hour);

        Assert.Equal("", After(0.9));
        Assert.Equal("once", After(0.1));
        // The clock goes from hour 1 to hour 21, so the repeats due at 2, 4 and on to 20 are ten,
        // shown as one. The next step reaches 23 and meets the one at 22.
        Assert.Equal("again", After(20));
        Assert.Equal("again", After(2));
        Services.Notifications.CancelAll();
        Assert.Equal("", After(20));

        string After(double hours)
        {
            Desktop.Notices.Clear();
            Time.Advance(hours * hour);
            Services.Notifications.DeliverDue();
            return string.Join(' ', Desktop.Notices.Select(notice => notice.Title));
        }
    }
}

/*
 * Follows finished tasks from the phone's badge, buzz and spoken hint to the list where they are
 * claimed. Progress is reported directly through TaskMissionManager, and the results are read from
 * the scene, the sounds and the saved data. One test covers the screen with a popup to see what is
 * held back; the other quits and restarts, so that waiting rewards must come out of the save.
 */
namespace Hashyard.Game.Tests;

public sealed class TasksAppTests
{
    /// <summary>
    /// Gives an empty text both when there is no button and when its disc is hidden, so "" means
    /// that no badge shows.
    /// </summary>
    static string Badge => NotificationManager.Instance.notificationPhoneButton is { Disc.ActiveSelf: true } badge ? badge.Count.Text : "";

    static List<TaskItem> Items => Scene.FindAll<TaskItem>().FindAll(item => item.IsRunning);

    [Fact]
    public void ATaskDoneUnderAPopupIsAnnouncedOnceThePopupIsClosed()
    {
        using var game = new HeadlessGame().StartIn(arrange: data =>
        {
            // The 5 exp added below lift 103 to 108, past the 105 needed, which brings up the
            // popup that covers the screen.
            var home = data.FindLevel(SceneNames.Level1)!;
            (home.level, home.exp, home.maxExp, home.prestigeLevel) = (4, 103, 105, 2);
        });
        GlobalGateway.Instance.AddExp(5);
        game.RunUntil(() => UiSystem.Current.IsCovered);

        TaskMissionManager.TaskProgressChange(TaskIds.MinerRepaired);
        game.Run(2);
        Assert.Equal(("1", false, false), (Badge, Audio.IsPlaying(Sounds.PhoneVibrating), game.Shows("reward waits in the phone")));

        game.Click("Claim");
        Assert.True(Audio.IsPlaying(Sounds.PhoneVibrating));
        game.RunUntil(() => game.Shows("reward waits in the phone"), withinSeconds: 1);
    }

    [Fact]
    public void FinishedTasksRaiseTheBadgeComeFirstAndPayOnce()
    {
        using var first = new HeadlessGame().StartIn(arrange: data => data.FindLevel(SceneNames.Level1)!.prestigeLevel = 2);
        TaskMissionManager.TaskProgressChange(TaskIds.MinerRepaired);
        TaskMissionManager.TaskProgressChange(TaskIds.MinerShelved);
        Assert.Equal(("2", true), (Badge, Audio.IsPlaying(Sounds.PhoneVibrating)));

        first.Run(1);
        Assert.True(first.Shows("reward waits in the phone"));
        // Left waiting, they are shown again now and then.
        var phone = UiHandler.Instance.phoneButton.Owner;
        // The shake shows only as a rotation that differs from identity, so the wait looks for any
        // frame in which the phone is tilted.
        first.RunUntil(() => !phone.LocalRotation.IsIdentity, withinSeconds: 31, "the phone shakes again");

        using var game = first.Quit().StartIn();
        Assert.Equal(("2", false), (Badge, Audio.IsPlaying(Sounds.PhoneVibrating)));
        game.Click("Phone");
        game.Click("Term/Phone/Tasks");
        Assert.Equal(["1/1", "1/1", "0/1", "0/1"], Items.Select(item => item.progressText.Text));

        var saved = game.Data.globalData;
        // Copied before the claims, because saved is read again afterwards for the new amounts.
        var (money, diamonds) = (saved.money, saved.diamonds);
        game.Click("ClaimTask");
        game.Click("ClaimTask");
        Assert.Null(game.FindButton("ClaimTask"));
        game.Run(2.1f);

        // Two claims at 120 each make 240 money, and the diamonds rise by 5 in all. The claimed
        // pair has left the list.
        Assert.Equal(("", money + 2 * 120, diamonds + 5), (Badge, saved.money, saved.diamonds));
        Assert.Equal(["0/1", "0/1", "0/1", "1/4"], Items.Select(item => item.progressText.Text));
    }
}

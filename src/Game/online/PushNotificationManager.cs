/*
 * Keeps timed announcements in memory and hands them to the notification service only when the
 * game loses focus. Other code adds and removes entries by title, and OnFocus drives the rest. On
 * loss of focus one random return reminder, one random offline reminder and the entries still due
 * are scheduled; on return the service is cleared. The list itself survives that, so a running
 * timer is scheduled again at the next loss of focus.
 */
using static Hashyard.Game.ScriptLocalization.Term_Notification;

namespace Hashyard.Game;

/// <summary>Schedules every notification when the player looks away, and takes them all back on their return.</summary>
public sealed class PushNotificationManager : Singleton<PushNotificationManager>
{
    static readonly TimeSpan ReminderInterval = TimeSpan.FromHours(48);

    readonly List<Notification> notifications = [];

    static INotifications Service => Stage.Current.Get<INotifications>();

    /// <summary>
    /// Built anew at each read, so the terms are looked up when a reminder is picked and not once
    /// when the class loads.
    /// </summary>
    static (string Title, string Text)[] ReturnReminders =>
    [
        (Crypto_Boom_, Dive_in_now_and_ride_the_wave_of_cryptocurrency_ri),
        (Gold_Rush_, Your_empire_awaits__Return_now_to_cash_in_on_the_g),
        (Tycoon_Time_, The_world_of_tycoons_is_calling__Lead_your_empire_),
        (Miners_Burning_Hot_, Time_to_cool_them_down_and_make_necessary_repairs_),
        (Workers_Need_Caffeine_, Your_hardworking_workers_need_a_caffeine_boost__Co),
        (Energy_Outage_Alert_, We_re_in_the_dark__An_energy_outage_has_hit_your_m),
    ];

    static (string Title, string Text)[] OfflineReminders =>
    [
        (Workers_Asleep_, Your_workers_are_resting__Come_and_wake_them_up_),
        (Workers_Taking_a_Break_, While_they_rest__your_rewards_await__Collect_them_),
        (Miners_on_Pause_, Don_t_miss_out_on_profits__Collect_your_offline_re),
        (Workers_are_sleeping_in_the_restroom_, Let_s_wake_them_up_and_get_back_to_business_),
        (Workers_are_hungry_, Let_s_feed_them_and_keep_the_productivity_rolling_),
    ];

    /// <summary>Announces the end of a timer, should the player be away then. It replaces an entry with the same title.</summary>
    public static void AddNotification(string title, string text, TimeSpan timeFromNow)
    {
        RemoveNotification(title);
        // Stored as a point in time, not a duration: a 30-minute timer is scheduled with 20
        // minutes left if focus is lost after 10.
        Instance.notifications.Add(new(title, text, Clock.UtcNow + timeFromNow));
    }

    public static void RemoveNotification(string title) => Instance.notifications.RemoveAll(entry => entry.Title == title);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Service.CancelAll();
        else
            SendAllNotifications();
    }

    void SendAllNotifications()
    {
        // The offline reminder needs a setting from the save, so nothing is cancelled or scheduled
        // until one is loaded.
        if (GameDataManager.Existing is not { NeedsLoad: false } save)
            return;
        // Clears what an earlier loss of focus left behind, so that two in a row do not schedule
        // everything twice.
        Service.CancelAll();

        var (title, text) = Rng.Pick(ReturnReminders);
        Service.Schedule(title, text, ReminderInterval, repeatEvery: ReminderInterval);

        // The limits keep a hand-edited save from asking for a time that no calendar has.
        int hours = Math.Clamp(save.currentGameData.globalData.maxOfflineTimeInHours, 1, 9999);
        (title, text) = Rng.Pick(OfflineReminders);
        Service.Schedule(title, text, TimeSpan.FromHours(hours));

        // One reading serves both the filter and the subtraction, which keeps each delay above
        // zero. Entries already due are skipped but stay in the list.
        var now = Clock.UtcNow;
        foreach (var entry in notifications.Where(entry => entry.DueUtc > now))
            Service.Schedule(entry.Title, entry.Text, entry.DueUtc - now);
    }

    sealed record Notification(string Title, string Text, DateTime DueUtc);
}

namespace Hashyard.Game;

public enum Rarity { Common, Rare, Epic, Legendary }

/// <summary>One of a location's three chests.</summary>
public sealed record Chest(Rarity Kind, ChestContents Contents)
{
    public static readonly TimeSpan FreeEvery = TimeSpan.FromHours(8);

    /// <summary>Zero or less while the rare chest is ready.</summary>
    public static TimeSpan UntilFree => FreeEvery - (Clock.Now - GlobalGateway.Instance.GlobalData.lastTimeRareChestOpened);

    public static bool IsFreeReady => UntilFree <= TimeSpan.Zero;

    public bool IsFree => Price == 0;

    /// <summary>In diamonds.</summary>
    public int Price => Kind switch { Rarity.Epic => 350, Rarity.Legendary => 800, _ => 0 };

    /// <summary>Keeps the reminder for the rare chest in step with its waiting time.</summary>
    public static void RemindOfFree()
    {
        string title = ScriptLocalization.Term_Notification.Crypto_Chest_Unsealed_;
        if (IsFreeReady)
            PushNotificationManager.RemoveNotification(title);
        else
        {
            PushNotificationManager.AddNotification(
                title, ScriptLocalization.Term_Notification.The_crypto_treasure_awaits__Unlock_the_chest_now_f, UntilFree);
        }
    }
}

/// <summary>Something that came out of a chest, as it is shown.</summary>
/// <param name="Detail">The amount, or what a miner earns.</param>
public sealed record Prize(Rarity Rarity, Sprite Picture, string Title, string Detail = "", string Count = "")
{
    /// <summary>The coin that a miner mines.</summary>
    public Sprite? Badge { get; init; }

    /// <summary>What its card on the reward screen says, where that differs from the reveal's shortened amount.</summary>
    public string? Listed { get; init; }
}

namespace Hashyard.Services;

public interface IAdvertising
{
    /// <summary>0 until the age gate has told it.</summary>
    int UserAge { get; set; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoReady { get; }

    /// <summary>A rewarded video has loaded. It may be raised on any thread.</summary>
    event Action? RewardedVideoLoaded;

    /// <summary>A rewarded video failed to load, with the reason. It may be raised on any thread.</summary>
    event Action<string>? RewardedVideoLoadFailed;

    void Initialize();
}

/// <summary>Shows nothing. Having nothing to load, it is always ready, and never tells of a load.</summary>
public sealed class LocalAdvertising : IAdvertising
{
    public int UserAge { get; set; }

    public bool IsInterstitialReady => true;

    public bool IsRewardedVideoReady => true;

    public event Action? RewardedVideoLoaded { add { } remove { } }

    public event Action<string>? RewardedVideoLoadFailed { add { } remove { } }

    public void Initialize() { }
}

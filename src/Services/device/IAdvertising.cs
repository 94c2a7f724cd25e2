namespace Hashyard.Services;

public interface IAdvertising
{
    /// <summary>0 until the age gate has told it.</summary>
    int UserAge { get; set; }

    bool IsInterstitialReady { get; }

    void Initialize();
}

/// <summary>Shows nothing. Having nothing to load, it is always ready.</summary>
public sealed class LocalAdvertising : IAdvertising
{
    public int UserAge { get; set; }

    public bool IsInterstitialReady => true;

    public void Initialize() { }
}

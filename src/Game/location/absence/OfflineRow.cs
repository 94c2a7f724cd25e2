namespace Hashyard.Game;

/// <summary>One entry of the welcome-back popup: a coin, or something that was built or used up.</summary>
public sealed class OfflineRow : Component
{
    public required Image picture;
    public required Label amount;
}

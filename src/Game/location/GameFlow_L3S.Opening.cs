namespace Hashyard.Game;

public sealed partial class GameFlow_L3S
{
    /// <summary>What the station's last keeper left on the garage floor; see <see cref="OpeningCoins"/>.</summary>
    public required Template pfOpeningCoins;

    /// <summary>Before anything is offered or built, and so also on a first arrival, the coins are there to start with.</summary>
    void SetupOpening()
    {
        if (currentLevel.buyAreaClassList.Count == 0 && currentLevel.shelveList.Count == 0)
            pfOpeningCoins.Spawn();
    }
}

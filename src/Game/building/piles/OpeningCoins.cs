namespace Hashyard.Game;

/// <summary>
/// Coins that a location with nothing yet lays out for a newcomer who may have arrived with empty pockets. They are no
/// record: they lie there until the offers that they open stand in the save.
/// </summary>
public sealed class OpeningCoins : Pile
{
    public required IReadOnlyList<AreaTypeSO> offers;

    public required Template sparkles;

    protected override void OnCleared()
    {
        foreach (var offer in offers.Where(offer => !Location.IsOffered(offer)))
            Location.InstantiateBuyArea(offer);
        Celebrate(sparkles);
    }
}

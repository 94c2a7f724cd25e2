namespace Hashyard.Content;

/// <summary>
/// How the hill station starts to grow, and its milestones. The places are in <see cref="HillsideLayout"/>, the numbers in
/// <see cref="HillsideBalance"/>, and what the levels open in <see cref="HillsideLevels"/>.
/// </summary>
public static class HillsideGrowth
{
    /// <summary>What the coins on the garage floor open: a shelf, and the technician who builds miners for it.</summary>
    public static AreaTypeSO[] Opening => [HillsideShelves.Offers[0], HillsideHires.OfferOf(HillsideWorkers.Technicians[0])];

    public static readonly Template OpeningCoins = new("OpeningCoins", () => Node("Pile").At(HillsideLayout.OpeningCoins)
        .Child(Debris.StrewnCoins(Coin.Bitcoin, HillsideBalance.OpeningCoins, radius: 1.2f).As(out var coins))
        .Add(new OpeningCoins { pieces = coins, offers = Opening, sparkles = Debris.Sparkles }));

    public static IEnumerable<ConfigAsset> Assets =>
    [
        .. HillsideShelves.Assets, .. HillsideUtilities.Assets, .. HillsideExtensions.Assets, .. HillsideHires.Offers,
        .. HillsideKitchen.Offers,
    ];

    public static SceneObject Milestones() =>
        Node("Milestones").Add(new EventTriggerSystem { powerLimitEventList = HillsideUtilities.PowerOffers });

    /// <summary>Offers that follow one another: each is made knowing the one that it opens, which is made first.</summary>
    public static AreaTypeSO[] Chained(int count, Func<int, AreaTypeSO[], AreaTypeSO> make)
    {
        var offers = new AreaTypeSO[count];
        for (int step = count - 1; step >= 0; step--)
            offers[step] = make(step, step + 1 < count ? [offers[step + 1]] : []);
        return offers;
    }
}

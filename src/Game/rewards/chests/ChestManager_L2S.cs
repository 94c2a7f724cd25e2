namespace Hashyard.Game;

/// <summary>The chests of the later locations hold worker cards, drawn from all the cards that the location has.</summary>
public sealed class ChestManager_L2S : ChestPanel
{
    /// <summary>What a minute is worth to a player who mines nothing yet.</summary>
    const int IdleMinute = 150;

    protected override long MinuteOfIncome => base.MinuteOfIncome is not 0 and var income ? income : IdleMinute;

    /// <summary>The percentage counts only for the range 0 to 1, which is the chance of a single card.</summary>
    public static int CalculateCardAmount(int minValue, int maxValue, int percentage)
    {
        if (percentage is < 0 or > 100)
            throw new ArgumentOutOfRangeException(nameof(percentage), "Percentage must be between 0 and 100.");
        if ((minValue, maxValue) == (0, 1))
            return Rng.Range(0, 100) < percentage ? 1 : 0;
        return Rng.Range(minValue, maxValue + 1);
    }

    protected override List<Prize> BookGoods(ChestContents contents)
    {
        var level = (StaffedLevelData)Location.currentLevel;
        List<Prize> prizes = [];
        foreach (var (value, min, max, percentage) in ((ChestSO_L2S)contents).Draws)
        {
            var pool = UsefulCards.ForHiredJobs(Location.preloadAssets.OfType<CardsSO>().Where(card => card.cardValue == value));
            for (int left = CalculateCardAmount(min, max, percentage); left > 0; left--)
            {
                var card = Rng.Pick(pool);
                level.cardsList.Add(level.New<CardClass>().Of(card));
                prizes.Add(new((Rarity)value, card.cardSprite, Terms.Get(card.NameTerm), Terms.Get($"Term/Chest/{value} card")));
            }
        }
        return prizes;
    }
}

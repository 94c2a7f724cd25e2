/*
 * Defines the worker cards, the chests and the card backs as fixed tables. All crosses the four
 * jobs with the four grades, and a card's place in that grid gives its saved number. The chests
 * only set ranges and percentages by rarity and name no card; BackOf gives the picture for a
 * rarity when no particular card is meant.
 */
using static Hashyard.Game.CardsSO;

namespace Hashyard.Content;

/// <summary>The sixteen worker cards, which both later locations use, and the chests they come in.</summary>
public static class WorkerCards
{
    /// <summary>
    /// With four jobs of four grades the numbers run from 312 to 327.
    /// </summary>
    const int FirstId = 312;

    // Saves and gifts know the cards by number, so both orders are fixed.
    static readonly (CardType Job, IReadOnlyList<Look> Looks)[] Jobs =
    [
        (CardType.Cook, Looks.Cooks), (CardType.Engineer, Looks.Engineers),
        (CardType.Security, Looks.Guards), (CardType.Technician, Looks.Technicians),
    ];

    /// <summary>
    /// Look is an index into the job's looks, not the column: common and rare both use look 0, and
    /// differ in value and price.
    /// </summary>
    static readonly (CardValue Value, int Look, int Diamonds)[] Grades =
        [(CardValue.Common, 0, 2), (CardValue.Epic, 1, 20), (CardValue.Legendary, 2, 60), (CardValue.Rare, 0, 6)];

    /// <summary>
    /// The legendary guard is row 2, column 2, so 312 + 2 * 4 + 2 = 322. A fifth grade would shift
    /// the numbers of every job after the first. Static fields initialise in textual order, so Jobs
    /// and Grades must stay above this one.
    /// </summary>
    public static readonly IReadOnlyList<CardsSO> All = [.. Jobs.SelectMany((job, row) => Grades.Select((grade, column) => new CardsSO
    {
        scriptableObjectId = FirstId + row * Grades.Length + column,
        cardName = $"{job.Job}",
        cardType = job.Job,
        cardValue = grade.Value,
        cardSprite = Workers.Picture(job.Looks[grade.Look]),
        sellDiamondValue = grade.Diamonds,
    }))];

    /// <summary>Rare, epic and legendary.</summary>
    public static readonly IReadOnlyList<ChestSO_L2S> Chests =
    [
        new()
        {
            moneyTimeMachineMinutesMin = 20, moneyTimeMachineMinutesMax = 60,
            commonCardsAmountMin = 2, commonCardsAmountMax = 4,
            rareCardsAmountMax = 1, rareCardsPercentage = 60,
        },
        new()
        {
            moneyTimeMachineMinutesMin = 120, moneyTimeMachineMinutesMax = 240,
            commonCardsAmountMin = 3, commonCardsAmountMax = 5,
            rareCardsAmountMin = 2, rareCardsAmountMax = 3, rareCardsPercentage = 100,
            epicCardsAmountMin = 1, epicCardsAmountMax = 2, epicCardsPercentage = 100,
            legendaryCardsAmountMax = 1, legendaryCardsPercentage = 25,
        },
        new()
        {
            moneyTimeMachineMinutesMin = 360, moneyTimeMachineMinutesMax = 600,
            rareCardsAmountMin = 3, rareCardsAmountMax = 5, rareCardsPercentage = 100,
            epicCardsAmountMin = 2, epicCardsAmountMax = 4, epicCardsPercentage = 100,
            legendaryCardsAmountMin = 1, legendaryCardsAmountMax = 2, legendaryCardsPercentage = 100,
        },
    ];

    /// <summary>
    /// A rarity without an entry here makes BackOf throw.
    /// </summary>
    static readonly Dictionary<CardValue, Icon> Backs = new()
    {
        [CardValue.Common] = Back(0x1FB0B4, 0x63E6DC),
        [CardValue.Rare] = Back(0x2B86F0, 0x62C4FF),
        [CardValue.Epic] = Back(0x7C52EA, 0xB48CFF),
        [CardValue.Legendary] = Back(0xFA9E22, 0xFFD553),
    };

    /// <summary>Stands for any card of that rarity.</summary>
    public static Icon BackOf(CardValue value) => Backs[value];

    /// <summary>
    /// The face is inset 8 on each side of the rim, and the white disc is centred on 50, 50.
    /// </summary>
    static Icon Back(uint rim, uint face) =>
        new(p => p.Box(20, 8, 60, 84, 10, rim).Box(28, 16, 44, 68, 6, face).Box(39, 39, 22, 22, 11, 0xFFFFFF));
}

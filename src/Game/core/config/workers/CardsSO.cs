/*
 * Describes a worker card by kind, rarity and sale value, and builds its term key from cardName.
 */
namespace Hashyard.Game;

/// <summary>A card that upgrades a worker.</summary>
public sealed class CardsSO : ConfigAsset
{
    public enum CardType { Technician, Engineer, Cook, Security }

    /// <summary>
    /// Runs from commonest to rarest, the order that ChestSO_L2S.Draws follows.
    /// </summary>
    public enum CardValue { Common, Rare, Epic, Legendary }

    public required string cardName { get; init; }
    public required CardType cardType { get; init; }
    public required CardValue cardValue { get; init; }
    public required Sprite cardSprite { get; init; }
    public required int sellDiamondValue { get; init; }

    public string NameTerm => $"Term/SO/Card/{cardName}";
}

using System.Globalization;
using static Hashyard.Game.CardsSO;

namespace Hashyard.Game;

/// <summary>One card of the collection or the merge screen: which card it stands for, and how many of it.</summary>
public sealed class CardHolder_L2S : Component
{
    public required Image picture, symbol;
    public required Label countText, title;
    public required SceneObject countBadge;
    public required Button button;

    public CardsSO cardSO { get; private set; } = null!;

    int count;

    public int Count
    {
        get => count;
        set => countText.Text = (count = value).ToString(CultureInfo.InvariantCulture);
    }

    public void Show(CardsSO card, Sprite kindSymbol, int amount)
    {
        cardSO = card;
        (picture.Sprite, symbol.Sprite, title.Text) = (card.cardSprite, kindSymbol, Terms.Get(card.NameTerm));
        Count = amount;
        Owner.Scaled(1).SetActive(true);
    }
}

/// <summary>How the card screens show a kind and a rarity.</summary>
public sealed class CardLooks
{
    public required IReadOnlyDictionary<CardType, Sprite> symbols;

    /// <summary>The card of each rarity, for copies to fill with <see cref="CardHolder_L2S.Show"/>.</summary>
    public required IReadOnlyDictionary<CardValue, Template> templates;

    /// <summary>The kinds in the order in which both screens list them.</summary>
    public static readonly CardType[] Order = [CardType.Cook, CardType.Technician, CardType.Security, CardType.Engineer];

    public CardHolder_L2S Spawn(CardsSO card, int amount, SceneObject parent)
    {
        var item = templates[card.cardValue].Spawn(parent).Require<CardHolder_L2S>();
        item.Show(card, symbols[card.cardType], amount);
        // By this name bots and tests find it.
        item.Owner.Name = $"{card.cardType}{card.cardValue}Card";
        return item;
    }

    /// <summary>The opening colour tag of a rarity in a text; empty for an unknown one.</summary>
    public static string TagOf(CardValue value) => value switch
    {
        CardValue.Common => "<color=#4C4C4C>",
        CardValue.Rare => "<color=#0067FF>",
        CardValue.Epic => "<color=#8B009A>",
        CardValue.Legendary => "<color=#FFA323>",
        _ => "",
    };

    /// <summary>The location's card of that kind and rarity.</summary>
    public static CardsSO? Find(CardType kind, CardValue value) => LocationController.Instance.preloadAssets.OfType<CardsSO>()
        .FirstOrDefault(card => card.cardType == kind && card.cardValue == value);

    public static List<CardClass> Owned => ((StaffedLevelData)LocationController.Instance.currentLevel).cardsList;
}

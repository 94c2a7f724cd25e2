namespace Hashyard.Game;

/// <summary>A prize on a card in the colour of its rarity.</summary>
public sealed class PrizeCard : Component
{
    public required Image frame, picture, badge;
    public required Label title, detail, count;
    public required Func<Rarity, Skin> skinOf;

    /// <param name="listed">On the reward screen, which lists each amount whole.</param>
    public void Show(Prize prize, float delay = 0, bool listed = false)
    {
        frame.Skin = skinOf(prize.Rarity);
        (picture.Sprite, badge.Sprite) = (prize.Picture, prize.Badge);
        (title.Text, detail.Text, count.Text) = (prize.Title, listed ? prize.Listed ?? prize.Detail : prize.Detail, prize.Count);
        Owner.Scaled(0).SetActive(true);
        Tween.Scale(Owner, 1, seconds: 0.4f, Ease.OutBack).Delayed(delay);
    }
}

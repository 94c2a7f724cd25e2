namespace Hashyard.Game;

/// <summary>One perk in the level-up popup.</summary>
public sealed class PerkRow : Component
{
    public required Image picture;
    public required Label description;

    /// <summary>The perks pop up one after the other.</summary>
    public void Show(Perk perk, int index)
    {
        picture.Sprite = perk.sprite;
        description.Text = Terms.Get(LevelUp.PerkTerms + perk.description).ToUpperInvariant();
        Tween.Scale(Owner.Scaled(0), to: 1, seconds: 0.3f, Ease.OutBack).Delayed(0.35f + 0.1f * index);
        Audio.Play(Sounds.RowPop, delay: 0.4f + 0.15f * index);
    }
}

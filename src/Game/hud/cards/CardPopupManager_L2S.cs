using System.Globalization;

namespace Hashyard.Game;

/// <summary>Beside a tapped card: its name and rarity, a sale of one card for diamonds, and the way to the merge screen.</summary>
public sealed class CardPopupManager_L2S : Component
{
    public required Label cardTitleText, cardValueText, sellButtonText;
    public required Button mergeButton, sellButton, closeButton;
    public required MergeScreenManager_L2S mergeScreenManager;
    public required Rect popupRectTransform, scrollViewRect;

    /// <summary>The card whose popup shows; each opening takes the last one tapped.</summary>
    CardHolder_L2S? item;

    public bool IsOpen => Owner.ActiveSelf;

    protected override void OnCreated()
    {
        sellButton.Clicked += () => SellButton(item!);
        mergeButton.Clicked += MergeButton;
        closeButton.Clicked += DisablePopupUI;
    }

    public void EnablePopupUI(CardHolder_L2S tapped)
    {
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        UtilsClass.HapticClick();
        item = tapped;
        var card = tapped.cardSO;
        cardTitleText.Text = Terms.Get(card.NameTerm);
        cardValueText.Text = CardLooks.TagOf(card.cardValue) + Terms.Get($"Term/Cards/{card.cardValue}") + "</color>";
        sellButtonText.Text = Terms.Fill(Terms.Get("Term/Cards/Sell"),
            ("DIAMONDS", card.sellDiamondValue.ToString(CultureInfo.InvariantCulture) + "<sprite=9>"));
        Owner.SetActive(true);
        PositionPopupPanel(tapped.button.Rect);
    }

    /// <summary>Right of the card if it fits in the list, else left if that fits, else right after all.</summary>
    public void PositionPopupPanel(Rect itemRect)
    {
        popupRectTransform.Owner.LocalPosition = Vector3.Zero;
        var (card, list, popup) = (itemRect.ScreenArea, scrollViewRect.ScreenArea, popupRectTransform.ScreenArea);
        float reach = card.Size.X / 2 + popup.Size.X / 2;
        float right = card.Center.X + reach, left = card.Center.X - reach;
        float x = right + popup.Size.X / 2 <= list.Max.X || left - popup.Size.X / 2 < list.Min.X ? right : left;
        // Kept within the list from top to bottom, so that its buttons stay in reach.
        float halfHeight = popup.Size.Y / 2;
        float y = Math.Clamp(card.Center.Y, list.Min.Y + halfHeight, Math.Max(list.Min.Y + halfHeight, list.Max.Y - halfHeight));
        popupRectTransform.Owner.LocalPosition = popupRectTransform.LocalPositionAt(new(x, y));
    }

    public void SellButton(CardHolder_L2S tapped)
    {
        var owned = CardLooks.Owned;
        int index = owned.FindIndex(card => card.cardSO == tapped.cardSO);
        if (index < 0)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        if (tapped.Count == 1)
        {
            Hide();
            tapped.Owner.Destroy();
        }
        else
            tapped.Count--;
        // Out of the list before the diamonds come, whose booking saves.
        owned.RemoveAt(index);
        GlobalGateway.Instance.AddDiamonds(tapped.cardSO.sellDiamondValue);
    }

    void MergeButton()
    {
        TutorialSpeaker_L2S.Existing?.FirstTimeMergePanelOpened();
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        UtilsClass.HapticClick();
        Hide();
        mergeScreenManager.EnableUI();
    }

    public void DisablePopupUI()
    {
        UtilsClass.HapticClick();
        Hide();
    }

    public void Hide() => Owner.SetActive(false);
}

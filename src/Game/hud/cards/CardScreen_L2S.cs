using System.Globalization;
using static Hashyard.Game.CardsSO;

namespace Hashyard.Game;

/// <summary>
/// The card app: how many cards of each kind are owned, and a card for each one owned, with its count. It keeps nothing of
/// its own and is built anew from the location's cards whenever it shows.
/// </summary>
public sealed class CardScreen_L2S : Component, IAppOpened, IAppReturn, IAppClosed
{
    public required CardLooks looks;
    public required IReadOnlyDictionary<CardType, Label> amountTexts;
    public required SceneObject contentView;

    /// <summary>Says that there are no cards yet.</summary>
    public required SceneObject emptyText;
    public required CardPopupManager_L2S cardPopupManager;
    public required MergeScreenManager_L2S mergeScreenManager;

    /// <summary>The cards on show, to find the one of an asset.</summary>
    public IEnumerable<CardHolder_L2S> Items => items.Where(item => item.Owner.Exists());

    readonly List<CardHolder_L2S> items = [];

    /// <summary>The cards it was built from. A chest or a worker's upgrade may change them while it shows.</summary>
    (List<CardClass>? List, int Count) builtFrom;

    bool isOpen;

    public void OnOpen()
    {
        isOpen = true;
        TutorialSpeaker_L2S.Existing?.FirstTimeCardAppOpened();
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        SetupUI();
    }

    public bool OnReturn()
    {
        if (!mergeScreenManager.IsOpen && !cardPopupManager.IsOpen)
            return false;
        Leave();
        SetupUI();
        return true;
    }

    public void OnClose()
    {
        isOpen = false;
        Leave();
    }

    // A card popup or the merge screen shows a moment of its own, and the screen is built anew when they close.
    protected override void OnFrame()
    {
        var owned = CardLooks.Owned;
        if (isOpen && builtFrom != (owned, owned.Count) && !mergeScreenManager.IsOpen && !cardPopupManager.IsOpen)
            SetupUI();
    }

    void Leave()
    {
        mergeScreenManager.DisableUI();
        cardPopupManager.Hide();
    }

    public void SetupUI()
    {
        contentView.DestroyChildren();
        items.Clear();
        var owned = CardLooks.Owned;
        builtFrom = (owned, owned.Count);
        foreach (var (kind, text) in amountTexts)
            text.Text = owned.Count(card => card.cardSO.cardType == kind).ToString(CultureInfo.InvariantCulture);
        foreach (var kind in CardLooks.Order)
        {
            foreach (var value in Enum.GetValues<CardValue>().OrderBy(value => value))
            {
                if (CardLooks.Find(kind, value) is { } asset)
                    CreateCardItem(asset, owned.Count(card => card.cardSO == asset));
            }
        }
        emptyText.SetActive(items.Count == 0);
    }

    public CardHolder_L2S? ItemOf(CardsSO card) => Items.FirstOrDefault(item => item.cardSO == card);

    void CreateCardItem(CardsSO asset, int amount)
    {
        if (amount == 0)
            return;
        var item = looks.Spawn(asset, amount, contentView);
        item.button.Clicked += () => cardPopupManager.EnablePopupUI(item);
        items.Add(item);
    }
}

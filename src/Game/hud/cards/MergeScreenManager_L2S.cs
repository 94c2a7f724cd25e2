using static Hashyard.Game.CardsSO;

namespace Hashyard.Game;

/// <summary>
/// Turns three equal cards into one of the next rarity. Cards go from the list into three slots; three equal ones arm the
/// big card, whose tap merges them and reveals the new card. Legendary cards are never offered.
/// </summary>
public sealed class MergeScreenManager_L2S : Component
{
    const float LeadSeconds = 1, FlipSeconds = 0.25f, RevealSeconds = 2;

    public required CardLooks looks;

    /// <summary>The big card: it merges once armed.</summary>
    public required Button mergeCardHolderButton;

    /// <summary>What the big card shows of the card to come, and the revealed card, one for each rarity that a merge makes.</summary>
    public required SceneObject mergeCardBack;
    public required IReadOnlyDictionary<CardValue, CardHolder_L2S> resultFaces;

    /// <summary>Shown while the merge is armed, and while it is under way.</summary>
    public required SceneObject readyEffect, mergeEffect;

    /// <summary>Where the slotted cards lie, with a glow that takes the colour of the card.</summary>
    public required SceneObject[] mergeCardHolderSlots;
    public required Image[] slotGlows;
    public required IReadOnlyDictionary<CardValue, Color> rarityColors;

    public required SceneObject contentViewAvailableCards, panelMergeCards, scrollView;

    /// <summary>Says what to do next, and at the reveal which card came out.</summary>
    public required Label hintText;
    public required Button continueButton;

    /// <summary>The available cards of the last build.</summary>
    public IReadOnlyList<CardHolder_L2S> createdAvailableCards => available;

    readonly List<CardHolder_L2S> available = [];
    readonly TweenSlot flip = new();
    CardHolder_L2S?[] inSlots = [];
    Action? onBigCard;

    public bool IsOpen => Owner.ActiveSelf;

    /// <summary>True once three equal cards are in the slots.</summary>
    public bool IsArmed => onBigCard is not null;

    public bool IsRevealed => continueButton.Owner.ActiveSelf;

    protected override void OnCreated()
    {
        inSlots = new CardHolder_L2S?[mergeCardHolderSlots.Length];
        mergeCardHolderButton.Clicked += () => onBigCard?.Invoke();
        continueButton.Clicked += ContinueButton;
    }

    public void EnableUI()
    {
        DisableMerge();
        Owner.SetActive(true);
        EmptyHolderSlots();
        SetupAvailableCards();
    }

    public void DisableUI()
    {
        Audio.Stop(Sounds.CardReadyToMerge);
        Owner.SetActive(false);
    }

    void ContinueButton()
    {
        TutorialManager_L2S.Existing?.NextCardWorkerAppTutorial();
        UtilsClass.HapticClick();
        EnableUI();
    }

    void DisableMerge()
    {
        readyEffect.SetActive(false);
        mergeEffect.SetActive(false);
        continueButton.Owner.SetActive(false);
        scrollView.SetActive(true);
        panelMergeCards.SetActive(true);
        flip.Rewind();
        mergeCardHolderButton.Owner.Scaled(1);
        mergeCardBack.SetActive(true);
        foreach (var face in resultFaces.Values)
            face.Owner.SetActive(false);
        Audio.Stop(Sounds.CardReadyToMerge);
        onBigCard = null;
        hintText.Text = Terms.Get("Term/Cards/Pick three");
    }

    void EmptyHolderSlots()
    {
        for (int slot = 0; slot < inSlots.Length; slot++)
        {
            inSlots[slot]?.Owner.Destroy();
            inSlots[slot] = null;
            slotGlows[slot].Owner.SetActive(false);
        }
    }

    void SetupAvailableCards()
    {
        foreach (var item in available)
            item.Owner.Destroy();
        available.Clear();
        var owned = CardLooks.Owned;
        foreach (var kind in CardLooks.Order)
        {
            foreach (var value in new[] { CardValue.Common, CardValue.Rare, CardValue.Epic })
            {
                if (CardLooks.Find(kind, value) is { } asset && owned.Count(card => card.cardSO == asset) is > 0 and var count)
                {
                    var item = looks.Spawn(asset, count, contentViewAvailableCards);
                    item.button.Clicked += () => AddMergeCardToHolder(item);
                    available.Add(item);
                }
            }
        }
    }

    public void AddMergeCardToHolder(CardHolder_L2S card)
    {
        if (card.Count <= 0 || !CanAddCardToSlot(card.cardSO))
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess(withSound: false);
        Audio.Play(Sounds.CardAdd);
        Audio.Play(Sounds.CardFlying, delay: 0.25f);
        int slot = Array.IndexOf(inSlots, null);
        card.Count--;
        var copy = looks.Spawn(card.cardSO, 0, mergeCardHolderSlots[slot]);
        copy.countBadge.SetActive(false);
        copy.button.Clicked += () => RemoveMergeCardFromHolder(card, slot);
        inSlots[slot] = copy;
        slotGlows[slot].Color = rarityColors[card.cardSO.cardValue];
        slotGlows[slot].Owner.SetActive(true);
        if (ReadyToMerge())
            PrepareMerge(card.cardSO);
    }

    /// <summary>Only cards equal to those already in, while a slot is free.</summary>
    public bool CanAddCardToSlot(CardsSO cardSO)
    {
        var filled = inSlots.OfType<CardHolder_L2S>().ToList();
        return filled.Count < inSlots.Length && (filled.Count == 0 || filled[^1].cardSO == cardSO);
    }

    public bool ReadyToMerge() => Array.TrueForAll(inSlots, card => card is not null);

    void PrepareMerge(CardsSO cardSO)
    {
        readyEffect.SetActive(true);
        hintText.Text = Terms.Get("Term/Cards/Tap the big card");
        Audio.Play(Sounds.CardReadyToMerge);
        onBigCard = () => Merge(cardSO);
    }

    void RemoveMergeCardFromHolder(CardHolder_L2S initialCard, int slot)
    {
        UtilsClass.HapticClick();
        DisableMerge();
        initialCard.Count++;
        inSlots[slot]?.Owner.Destroy();
        inSlots[slot] = null;
        slotGlows[slot].Owner.SetActive(false);
    }

    /// <summary>The card that three of these make; none for a legendary one.</summary>
    public static CardsSO? NextOf(CardsSO card) =>
        card.cardValue == CardValue.Legendary ? null : CardLooks.Find(card.cardType, card.cardValue + 1);

    void Merge(CardsSO cardSO)
    {
        UtilsClass.HapticSuccess(withSound: false);
        onBigCard = null;
        if (NextOf(cardSO) is not { } next)
            return;
        var owned = CardLooks.Owned;
        // Cards that left the list meanwhile cannot be merged: a new card is never made from fewer than three.
        if (owned.Count(card => card.cardSO == cardSO) < inSlots.Length)
        {
            UtilsClass.HapticError();
            EnableUI();
            return;
        }
        for (int taken = 0; taken < inSlots.Length; taken++)
            owned.RemoveAt(owned.FindIndex(card => card.cardSO == cardSO));
        var level = (StaffedLevelData)LocationController.Instance.currentLevel;
        owned.Add(level.New<CardClass>().Of(next));
        TaskMissionManager.TaskProgressChange(TaskIds.CardsMerged);
        // The cards are booked before anything moves, so that leaving during the show loses nothing.
        GameDataManager.Save();

        Audio.Stop(Sounds.CardReadyToMerge);
        Audio.Play(Sounds.CardMergeStart);
        scrollView.SetActive(false);
        panelMergeCards.SetActive(false);
        hintText.Text = "";
        mergeEffect.SetActive(true);
        flip.Replace(Tween.ShakeRotation(mergeCardHolderButton.Owner, new(0, 0, 8), LeadSeconds));
        StartRoutine(Reveal(next));
    }

    IEnumerator<Wait> Reveal(CardsSO next)
    {
        yield return Wait.Seconds(LeadSeconds);
        flip.Replace(Tween.Scale(mergeCardHolderButton.Owner, 0, FlipSeconds, Ease.InBack));
        yield return Wait.Seconds(FlipSeconds);
        Audio.Play(Sounds.CardScale);
        Audio.Play(Sounds.Magic);
        readyEffect.SetActive(false);
        mergeCardBack.SetActive(false);
        resultFaces[next.cardValue].Show(next, looks.symbols[next.cardType], 1);
        resultFaces[next.cardValue].countBadge.SetActive(false);
        flip.Replace(Tween.Scale(mergeCardHolderButton.Owner, 1, FlipSeconds, Ease.OutBack));
        // The languages put the kind before the name or after it.
        hintText.Text = Terms.Fill(Terms.Get("Term/Cards/Merged card"),
            ("RARITY", CardLooks.TagOf(next.cardValue) + Terms.Get($"Term/Cards/{next.cardValue}") + "</color>"), ("NAME", Terms.Get(next.NameTerm)));
        yield return Wait.Seconds(RevealSeconds);
        continueButton.Owner.Scaled(0).SetActive(true);
        Tween.Scale(continueButton.Owner, 1, FlipSeconds, Ease.OutBack);
        TutorialSpeaker_L2S.Existing?.FirstTimeCardMerged();
    }
}

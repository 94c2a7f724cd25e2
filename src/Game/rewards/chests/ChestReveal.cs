/*
 * Steps through the prizes on a timer and ends on a grid of cards. Show starts ProcessCards; its
 * natural end and the skip button both lead to SetFinalScreenCards, which spawns a card for each
 * prize. ConfirmButton then shrinks that screen, and once it is gone the cards are removed and the
 * callback given to Show runs. Skipping changes nothing that the player owns.
 */
namespace Hashyard.Game;

/// <summary>Shows a chest's prizes one by one, then all together. They are booked already.</summary>
public sealed class ChestReveal : Component
{
    const float LeadSeconds = 1, DropSeconds = 0.2f, ShowSeconds = 4, FadeSeconds = 0.5f, CardStagger = 0.2f;

    /// <summary>More cards than this are laid out in two rows.</summary>
    const int OneRow = 6;

    public required ChestStage stage;
    public required PrizeCard rewardPanel;
    public required Group rewardFade;
    public required Button skipButton, confirmButton;

    /// <summary>A <see cref="PrizeCard"/>, of which copies go under <see cref="cards"/>.</summary>
    public required Template card;

    public required SceneObject rewardScreen, cards;

    readonly TweenSlot fade = new();
    IReadOnlyList<Prize> prizes = [];
    Action? closed;
    Routine? processCardsCoroutine;

    public void Show(IReadOnlyList<Prize> won, Action closed)
    {
        (prizes, this.closed) = (won, closed);
        skipButton.Owner.SetActive(true);
        processCardsCoroutine = StartRoutine(ProcessCards());
    }

    protected override void OnCreated()
    {
        skipButton.OnPress(SkipProcess);
        confirmButton.OnPress(ConfirmButton);
    }

    IEnumerator<Wait> ProcessCards()
    {
        yield return Wait.Seconds(LeadSeconds);
        Audio.Play(Sounds.TextScroll);
        foreach (var (index, prize) in prizes.Index())
        {
            UtilsClass.HapticClick(withSound: false);
            // The first prize comes with the opening of the chest, so only later ones make it jump
            // and wait.
            if (index > 0)
            {
                stage.DropCard();
                yield return Wait.Seconds(DropSeconds);
            }
            stage.Sparkle();
            Audio.Play(Sounds.Shimmer);
            Audio.Play(Sounds.Punch);
            // A fade still running would pull the new prize out of sight, so it ends before the
            // alpha is set.
            fade.Cancel();
            rewardFade.Alpha = 1;
            rewardPanel.Show(prize);
            yield return Wait.Seconds(ShowSeconds);
            fade.Replace(Tween.Alpha(rewardFade, 0, FadeSeconds));
            yield return Wait.Seconds(FadeSeconds);
        }
        SetFinalScreenCards();
    }

    void SkipProcess()
    {
        // Once the routine has ended the grid exists already, and a late press must not build it
        // twice.
        if (processCardsCoroutine is not { IsRunning: true })
            return;
        processCardsCoroutine.Stop();
        SetFinalScreenCards();
    }

    void SetFinalScreenCards()
    {
        skipButton.Owner.SetActive(false);
        rewardPanel.Owner.SetActive(false);
        stage.Leave();
        // ConfirmButton leaves the screen at scale 0, so the next chest needs its size back.
        rewardScreen.Scaled(1).SetActive(true);
        confirmButton.Owner.SetActive(true);
        var grid = cards.Require<Rect>();
        // Six prizes give six columns in one row; seven give (7 + 1) / 2 = 4 columns, so rows of
        // four and three.
        grid.Layout = (GridLayout)grid.Layout with { Columns = prizes.Count <= OneRow ? prizes.Count : (prizes.Count + 1) / 2 };
        // Each card starts 0.2 seconds after the one before: the third waits 0.4.
        foreach (var (index, prize) in prizes.Index())
            card.Spawn(cards).Require<PrizeCard>().Show(prize, delay: index * CardStagger, listed: true);
        Audio.Play(Sounds.ClimbingBells);
    }

    void ConfirmButton()
    {
        confirmButton.Owner.SetActive(false);
        Tween.Scale(rewardScreen, 0, seconds: 0.25f, Ease.InBack).OnComplete(OnExitChestPanelComplete);
    }

    void OnExitChestPanelComplete()
    {
        rewardScreen.SetActive(false);
        // Walks a copy, since destroying the cards can change the list of children.
        foreach (var shown in cards.Children.ToArray())
            shown.Hidden().Destroy();
        closed?.Invoke();
    }
}

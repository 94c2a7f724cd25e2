/*
 * Plays the reveal of a single card and books nothing. ShowEarnedCard resets the screen with
 * DisableMerge, then PrepareMerge arms the holder; the tap runs Merge, which starts the Reveal
 * routine, and ContinueButton resets once more and closes. Two fields carry the state: onHolder
 * lets each card be opened just once, and reveal is the routine that a reset has to stop.
 */
namespace Hashyard.Game;

/// <summary>
/// Shows a card that has just been won: a sealed holder waits for a tap, shakes, bursts and turns to the card's face.
/// The card is booked before the screen opens, so closing the game meanwhile loses only the show.
/// </summary>
public sealed class EarnedCardScreen : Singleton<EarnedCardScreen>
{
    const float ShakeSeconds = 1, ScaleSeconds = 0.25f, FaceSeconds = 2;

    public required SceneObject getCardScreen;
    public required Button mergeCardHolderButton, continueButton;

    /// <summary>Rare first, then epic; each with the picture of the card's worker.</summary>
    public required SceneObject[] faces;

    /// <summary>
    /// Runs parallel to the faces, so both arrays need the same order and length.
    /// </summary>
    public required Image[] facePictures;
    public required Label cardName;
    public required SceneObject mergeCardSmokeEffect, mergeCardBorderEffect, mergeCardBackGroundStarEffect;

    /// <summary>Asks for the tap while the card is sealed.</summary>
    public required SceneObject tapHint;

    public required TweenAnimation mergeCardHolderParticles, mergeCardHolderMergeParticles, mergeCardHolderMergeFinishedParticles,
        shakeAnimation, continueButtonScaleAnimation;

    Routine? reveal;

    /// <summary>What a tap on the holder does now: nothing until a card waits in it.</summary>
    Action? onHolder;

    public bool IsOpen => getCardScreen.ActiveSelf;

    protected override void OnCreated()
    {
        continueButton.Clicked += ContinueButton;
        // Hooked up once and routed through the field, so that a new card replaces the action
        // instead of adding another handler.
        mergeCardHolderButton.Clicked += () => onHolder?.Invoke();
        getCardScreen.SetActive(false);
    }

    public void ShowEarnedCard(CardsSO card)
    {
        // The reset has to come first: it rewinds the particles and stops the sound that
        // PrepareMerge starts.
        DisableMerge();
        PrepareMerge(card);
        getCardScreen.SetActive(true);
    }

    void DisableMerge()
    {
        // Stopped before the rest, or a reveal still under way would switch effects on again after
        // the reset.
        reveal?.Stop();
        foreach (var effect in new[] { mergeCardHolderParticles, mergeCardHolderMergeParticles, mergeCardHolderMergeFinishedParticles })
            effect.Rewind();
        foreach (var effect in new[] { mergeCardSmokeEffect, mergeCardBorderEffect, mergeCardBackGroundStarEffect, continueButton.Owner })
            effect.SetActive(false);
        shakeAnimation.Rewind();
        continueButtonScaleAnimation.Rewind();
        // A reveal cut short can leave the holder shrunk, so its full size is restored here.
        mergeCardHolderButton.Owner.LocalScale = Vector3.One;
        foreach (var face in faces)
            face.SetActive(false);
        cardName.Owner.SetActive(false);
        Audio.Stop(Sounds.CardReadyToMerge);
    }

    void PrepareMerge(CardsSO card)
    {
        mergeCardHolderParticles.Play();
        mergeCardSmokeEffect.SetActive(true);
        mergeCardBorderEffect.SetActive(true);
        Audio.Play(Sounds.CardReadyToMerge);
        onHolder = () => Merge(card);
        tapHint.SetActive(true);
    }

    void Merge(CardsSO card)
    {
        UtilsClass.HapticSuccess(withSound: false);
        // Cleared at the first tap, so that further taps cannot start a second reveal.
        onHolder = null;
        tapHint.SetActive(false);
        mergeCardHolderParticles.Rewind();
        shakeAnimation.Play();
        mergeCardHolderMergeParticles.Play();
        mergeCardBackGroundStarEffect.SetActive(true);
        Audio.Play(Sounds.CardMergeStart);
        reveal = StartRoutine(Reveal(card));
    }

    IEnumerator<Wait> Reveal(CardsSO card)
    {
        var holder = mergeCardHolderButton.Owner;
        yield return Wait.Seconds(ShakeSeconds);
        Tween.Scale(holder, 0, ScaleSeconds, Ease.InBack);
        // Waits exactly as long as the shrinking takes, so the face is switched on while the
        // holder has no size and then grows into view with it.
        yield return Wait.Seconds(ScaleSeconds);
        Audio.Play(Sounds.CardScale);
        Audio.Play(Sounds.Magic);
        mergeCardSmokeEffect.SetActive(false);
        mergeCardBorderEffect.SetActive(false);
        Tween.Scale(holder, 1, ScaleSeconds, Ease.OutBack);
        mergeCardHolderMergeFinishedParticles.Play();
        // Only rare and epic cards have a face; any other value shows its name alone.
        if (card.cardValue is CardsSO.CardValue.Rare or CardsSO.CardValue.Epic)
        {
            int face = card.cardValue == CardsSO.CardValue.Rare ? 0 : 1;
            faces[face].SetActive(true);
            facePictures[face].Sprite = card.cardSprite;
        }
        // The value's enum name is part of the term, as in "Term/Chest/Rare card", so renaming a
        // value also changes the term that is looked up.
        cardName.Text = $"{Terms.Get($"Term/Chest/{card.cardValue} card")}\n{Terms.Get(card.NameTerm)}";
        cardName.Owner.SetActive(true);
        // The button to go on appears about 3.25 seconds after the tap: 1 for the shake, 0.25 for
        // the shrinking and 2 here.
        yield return Wait.Seconds(FaceSeconds);
        continueButton.Owner.SetActive(true);
        continueButtonScaleAnimation.Play();
    }

    void ContinueButton()
    {
        DisableMerge();
        UtilsClass.HapticClick();
        getCardScreen.SetActive(false);
    }
}

namespace Hashyard.Game;

/// <summary>The coins on the garage floor, which pay for the first table and make the phone ring.</summary>
public sealed class SpawnAreaOnChildAction : Pile
{
    const float RingDelay = 0.5f, RingSeconds = 1.5f;

    public required AreaTypeSO tableArea;

    /// <summary>This pile's own asset.</summary>
    public required DestroyBuildingTypeSO garageWaste;

    public required Template sparkles;
    public bool useTutorial;

    protected override void OnCleared()
    {
        Location.ForgetDebris(garageWaste);
        Location.OpenOffer(tableArea);
        Celebrate(sparkles);
        if (!useTutorial || !Location.currentLevel.Retire(TutorialStep.PhoneBar))
            return;
        Location.uiHandler.uiBot.OnOpen(action: Ring);
        TutorialSpeaker.Existing?.FirstPhoneButtonTutorial();
    }

    static void Ring()
    {
        Audio.Play(Sounds.PhoneVibrating);
        var phone = Location.uiHandler.phoneButton.Owner;
        Tween.Pause(phone, RingDelay).OnComplete(UtilsClass.HapticImpact)
            .Then(Tween.ShakeRotation(phone, new(0, 0, 12), RingSeconds));
    }
}

namespace Hashyard.Game;

/// <summary>Whether nothing is being said to the player: no toast, no dialog, no popup on the screen or over a station.</summary>
public static class Quiet
{
    public static bool Now => !UiSystem.Current.IsCovered && !InteractionUI.AnyOpen && MessageManager.Existing is not { IsBusy: true }
        && TutorialSpeaker.Existing?.dialogs is not { IsQuiet: false } && TutorialSpeaker_L2S.Existing?.dialogs is not { IsQuiet: false };
}

namespace Hashyard.Game;

/// <summary>Tells the player, in whatever scene, that the save could not be written.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string TitleTerm = "Term/System/Saving failed";
    public const string TextTerm = "Term/System/Saving failed text";

    public required Template popup;

    SceneObject? shown;

    protected override void OnCreated() => GameDataManager.OnWriteFailed.Subscribe(this, _ =>
    {
        if (!shown.Exists())
            shown = popup.Spawn(Owner);
    });

    // The window is closing, so no popup would be seen. This runs after the auto-save's last attempt.
    protected override void OnQuit()
    {
        if (GameDataManager.Instance.WriteProblem is not null)
            Stage.Current.Get<IDesktop>().Notify(Terms.Get(TitleTerm), Terms.Get(TextTerm));
    }
}

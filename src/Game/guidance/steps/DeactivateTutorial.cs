namespace Hashyard.Game;

/// <summary>Takes a pointing hand off a button once that is clicked, and passes on to the next hand or ends the step.</summary>
public sealed class DeactivateTutorial : Component
{
    public required Button button;
    public required SceneObject tutorial1;

    /// <summary>Without a next hand, the click retires the step.</summary>
    public SceneObject? tutorial2;

    public required TutorialStep phoneTutorial;

    protected override void OnCreated() => button.Clicked += OnClick;

    void OnClick()
    {
        var level = LocationController.Instance.currentLevel;
        tutorial1.SetActive(false);
        if (tutorial2 is not null)
            tutorial2.SetActive(level.IsPending(phoneTutorial));
        else if (level.Retire(phoneTutorial))
            GameDataManager.Save();
    }
}

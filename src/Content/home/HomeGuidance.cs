namespace Hashyard.Content;

/// <summary>What leads a newcomer through the parents' home: the father, the compass, the pointers and the tutorial's steps.</summary>
public static class HomeGuidance
{
    /// <summary>For the steps that place nothing.</summary>
    static readonly Template Nothing = new("TutorialStep", () => Node("TutorialStep"));

    public static readonly TutorialSO[] Steps =
    [
        Step(61, TutorialStep.Controls, Pointers.Controls),
        Step(62, TutorialStep.RightColumn, Nothing),
        Step(63, TutorialStep.PhoneBar, Nothing),
        Step(64, TutorialStep.Pointers, Nothing),
    ];

    public static SceneObject Build(Hud hud, LocationCameras cameras, GameFlow flow)
    {
        var opening = Node("OpeningGuide").Add(new OpeningGuide()).Hidden();
        flow.tutorialObjects.AddRange(opening, Pointers.HandOn(hud.Root.Require<UiHandler>().phoneButton, TutorialStep.Pointers));
        return Node("Guidance").Child(
            DialogScreen.Build(out var dialogs).Add(new TutorialSpeaker { dialogs = dialogs }),
            Compasses.Plain(hud.Right, cameras),
            Pointers.Quest(),
            opening);
    }

    static TutorialSO Step(int index, TutorialStep step, Template prefab) =>
        new() { scriptableObjectId = index, id = (int)step, name = step.ToString(), prefab = prefab };
}

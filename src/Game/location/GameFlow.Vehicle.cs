namespace Hashyard.Game;

public sealed partial class GameFlow
{
    /// <summary>Local to the cameras' parent.</summary>
    public static readonly Vector3 BoxStorageView = new(-3.593754f, -13.410757f, 0.10912514f);

    /// <summary>A newcomer back from the store is shown where the boxes come out; the first one out moves the arrow on.</summary>
    public override void OnCargoHome(SceneObject cargoArea)
    {
        if (currentLevel.tutorialQuestPointer)
            QuestPointer.PointAt(cargoArea, CargoArea.ArrowHeight);
    }

    public override void OnBoxUnloaded()
    {
        if (!currentLevel.tutorialQuestPointer)
            return;
        QuestPointer.PointAt(Scene.FindTagged(Tags.StorageArea), InteractiveAreaBox.ArrowHeight);
        Compass.Instance.SetNewHighlightPositionAndTransition(BoxStorageView);
    }
}

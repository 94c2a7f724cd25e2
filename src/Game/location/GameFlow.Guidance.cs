/*
 * Brings the player's guidance back while the home is being built. Active tutorial records replay
 * their steps, the quest pointer is aimed by the states of the miners, and the compass starts up
 * unless firstStart is set. Each of the three setup methods is a step of GameFlow.Chain.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow
{
    /// <summary>Hidden in the scene, and switched on while the opening has still to be played.</summary>
    public readonly List<SceneObject> tutorialObjects = [];

    void SetupTutorials() => Rebuild(currentLevel.tutorialList.Where(record => record.active), record =>
    {
        // The saved id is cast to a step; an id without a case does nothing.
        switch ((TutorialStep)record.id)
        {
            case TutorialStep.Controls:
                record.tutorialSO.prefab.Spawn();
                TutorialSpeaker.Instance.Greeting();
                break;
            case TutorialStep.RightColumn:
                UiHandler.Instance.uiRight.OnCloseRight();
                break;
            case TutorialStep.PhoneBar:
                UiHandler.Instance.uiBot.OnClose();
                UiHandler.Instance.uiLeft.OnCloseLeft();
                break;
            case TutorialStep.Pointers:
                tutorialObjects.ForEach(pointer => pointer.SetActive(true));
                break;
        }
    });

    /// <summary>Someone who quit while carrying their first miner is shown again where it goes.</summary>
    void SetupQuestPointer()
    {
        var level = currentLevel;
        bool Any(Miner.State state) => level.minerList.Exists(miner => miner.state == state);

        if (!level.tutorialQuestPointer)
            return;
        // With the vehicle away, a carried miner gets no arrow here and the IDLECARRY check below
        // still applies.
        if (Any(Miner.State.CARRY) && level.IsVehicleAtHome)
        {
            // The work table is the goal only if the first table is still boxed and another miner
            // waits in its box. An empty table list fails the pattern and leads to the storage
            // area.
            if (Any(Miner.State.BOX) && level.tableList is [{ state: Table.State.BOX }, ..])
                QuestPointer.PointAt(Scene.FindTagged(Tags.WorkTable), TableSystem.ArrowHeight);
            else
                QuestPointer.PointAt(Scene.FindTagged(Tags.StorageArea), InteractiveAreaBox.ArrowHeight);
        }
        else if (Any(Miner.State.IDLECARRY))
            QuestPointer.PointAt(Scene.FindTagged(Tags.Shelve));
    }

    void SetupCompass()
    {
        if (!currentLevel.firstStart)
            Compass.Instance.CompassStartup();
    }
}

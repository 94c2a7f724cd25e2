namespace Hashyard.Game;

/// <summary>A heap of waste in the warehouse, swept away piece by piece to make room for offers.</summary>
public sealed class WasteDestroyEvents_L2S : Pile
{
    /// <summary>The number of this heap's own asset.</summary>
    public required int removeCleaningScriptableObjectID;

    public required Template sparklesCleaningDone;
    public IReadOnlyList<AreaTypeSO> scriptableObjectList = [];
    public bool highlightInstatiatedObjects;

    protected override void OnCleared()
    {
        var level = Location.currentLevel;
        AreaDestroyEvents.Open(scriptableObjectList, highlightInstatiatedObjects);
        Location.destroyList.Remove(Owner);
        level.destroyList.RemoveAll(record => record.scriptableObjectId == removeCleaningScriptableObjectID);
        level.firstStart = false;
        Celebrate(sparklesCleaningDone);
        TaskMissionManager.TaskProgressChange(TaskIds.WasteCleared);
    }
}

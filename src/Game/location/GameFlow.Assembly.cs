namespace Hashyard.Game;

public sealed partial class GameFlow
{
    /// <summary>The spots of the workbench.</summary>
    public readonly List<SceneObject> toolAreas = [];

    /// <summary>The tools are only of use while the player has a table of their own.</summary>
    public void SetupToolAreas()
    {
        bool hasTable = Scene.FindTagged(Tags.WorkTable) is not null;
        toolAreas.ForEach(area => area.SetActive(hasTable));
    }

    void SetupTables() => Rebuild(currentLevel.tableList,
        record => transformList.Add(record.tableBuildingTypeSO.prefab.Spawn(record.position, record.rotation)));

    /// <summary>A restarted location keeps its miners, but they have to be built again.</summary>
    void SetupFirstStart()
    {
        foreach (var miner in currentLevel.minerList.Where(_ => currentLevel.firstStart))
            (miner.state, miner.position, miner.rotation) = (Miner.State.BOX, Vector3.Zero, Quaternion.Identity);
    }
}

/*
 * Builds a table in place of any standing there, then has the tool areas set up again.
 */
namespace Hashyard.Game;

public sealed partial class AreaDestroyEvents
{
    void InstantiateTableBuildingType(TableBuildingTypeSO kind)
    {
        var tables = GameFlow.Instance.currentLevel.tableList;
        // Cleared before Erect gets the list, or the new table's record could match too.
        tables.RemoveAll(StandsHere);
        var old = TakeStanding()?.Get<AssemblyTable>();
        var table = Erect(kind, new Table(), tables).Require<AssemblyTable>();
        if (old is null)
            Audio.Play(Sounds.FreezerOpen);
        else
            table.TakeOverFrom(old);
        GameFlow.Instance.SetupToolAreas();
    }
}

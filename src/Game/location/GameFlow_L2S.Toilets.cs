/*
 * Places the warehouse's toilets and boxed toilet paper from the save, and clears a replaced block
 * from both records and scene.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow_L2S
{
    public readonly ZK_TaskSystem taskSystemToilet = new();

    public required ToiletPaperSystem toiletPaperSystem;

    /// <summary>A finished block takes the place of the smaller one that stands there.</summary>
    public void ReplaceToilets(Toilet_L2S record, ToiletSystem block)
    {
        // Record and object go separately: a record left behind would be rebuilt at the next
        // start.
        currentLevel.toiletList.RemoveAll(old => old != record && old.IsFinished && old.position.SameAs(record.position));
        foreach (var old in Scene.FindAll<ToiletSystem>().Where(old => old != block && old.Owner.Position.SameAs(record.position)))
            old.Demolish();
    }

    protected override void PlaceGroceries(Supermarket crate)
    {
        // Carried paper and paper in the trunk go to the base, which handles both states.
        if (crate is { state: Supermarket.State.BOX, supermarketBuildingTypeSO.IsToiletPaper: true })
            toiletPaperSystem.Restore(crate);
        else
            base.PlaceGroceries(crate);
    }

    void SetupToilet() => SetupConstructions(currentLevel.toiletList);
}

namespace Hashyard.Game;

/// <summary>Finishes a site whose offer is gone from the save. It goes on the site itself.</summary>
public sealed class ConstructionAreaUI(Construction buildingType) : Component
{
    protected override void OnFrame()
    {
        if (buildingType.IsFinished || !buildingType.IsReadyToBuild())
            return;
        Constructions.Complete(buildingType);
        Owner.Destroy();
    }
}

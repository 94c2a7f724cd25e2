/*
 * Links a saved tutorial step to its asset and takes over the asset's id in the same step.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>A tutorial step; inactive once it is done.</summary>
public sealed class Tutorial : BuildingType
{
    public int tutorialId;
    public bool active;
    [JsonIgnore] public TutorialSO tutorialSO = null!;

    protected override bool Accept(ConfigAsset asset)
    {
        if (!Take(asset, ref tutorialSO))
            return false;
        // Must follow a successful Take, because tutorialSO is null until an asset has been
        // accepted.
        id = tutorialSO.id;
        return true;
    }
}

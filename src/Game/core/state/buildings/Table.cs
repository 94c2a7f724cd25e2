using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>An assembly table and the tool it needs next.</summary>
public sealed class Table : BuildingType
{
    public enum State { BOX, SAW, HAMMER, DRILL }

    public State state;
    [JsonIgnore] public TableBuildingTypeSO tableBuildingTypeSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref tableBuildingTypeSO);
}

using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>One owned worker card; three equal cards are three records.</summary>
public abstract class CardClass : AssetRecord
{
    [JsonIgnore] public CardsSO cardSO = null!;

    protected override bool Accept(ConfigAsset asset) => Take(asset, ref cardSO);
}

public sealed class CardClass_L2S : CardClass;

public sealed class CardClass_L3S : CardClass;

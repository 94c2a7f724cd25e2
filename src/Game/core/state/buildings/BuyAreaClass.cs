using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>An open offer.</summary>
public sealed class BuyAreaClass : AssetRecord
{
    public int id;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>What is still to be paid; 0 or less for an offer that is paid and under construction.</summary>
    public float price;

    [JsonIgnore] public AreaTypeSO areaTypeSO = null!;

    public static BuyAreaClass Open(AreaTypeSO offer, int prestigeLevel) =>
        new BuyAreaClass { id = offer.id, price = offer.price * prestigeLevel }.Of(offer);

    // The authored pose wins over the saved one, so offers can be moved without breaking saves.
    protected override bool Accept(ConfigAsset asset)
    {
        if (!Take(asset, ref areaTypeSO))
            return false;
        position = areaTypeSO.position;
        rotation = areaTypeSO.rotation;
        return true;
    }
}

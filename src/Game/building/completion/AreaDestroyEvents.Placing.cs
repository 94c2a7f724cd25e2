namespace Hashyard.Game;

// What the handlers share. An upgrade finds the old record with StandsHere, takes the old object, and then erects the new.
public sealed partial class AreaDestroyEvents
{
    bool StandsHere(BuildingType record) => record.position.SameAs(instantiatePosition);

    /// <summary>Takes the building that stands here off the location's list; the caller empties and destroys it.</summary>
    SceneObject? TakeStanding()
    {
        var standing = Location.GetTransformFromList(instantiatePosition);
        if (standing is not null)
            Location.transformList.Remove(standing);
        return standing;
    }

    /// <summary>Places a building and files its record. Without a rotation it faces as its template does.</summary>
    SceneObject Erect<T>(BuildingTypeSO asset, T record, List<T> records, Quaternion? rotation = null) where T : BuildingType
    {
        records.Add(record.Of(asset, instantiatePosition, rotation ?? asset.prefab.Prototype.LocalRotation));
        var building = asset.prefab.Spawn(record.position, record.rotation);
        Location.transformList.Add(building);
        return building;
    }
}

namespace Hashyard.Game;

public sealed partial class GameFlow_L2S
{
    /// <summary>Hidden in the scene; the place numbered n owns entry n - 1.</summary>
    public required IReadOnlyList<SceneObject> parkingCarsList;

    /// <summary>Once anybody works here, a car stands on every finished place.</summary>
    public void ShowParkedCars()
    {
        foreach (var place in currentLevel.parkingList.Where(place => place.IsFinished && currentLevel.workerList.Count > 0))
        {
            if (parkingCarsList.ElementAtOrDefault(place.parkingBuildingTypeSO.Number - 1 ?? -1) is not { ActiveSelf: false } car)
                continue;
            car.SetActive(true);
            GlobalGateway.Instance.RequestGraphUpdate(car.WorldBounds());
        }
    }

    /// <summary>Removes the heap that lay where a place has been finished.</summary>
    public void ClearParkingWaste(ParkingBuildingTypeSO place)
    {
        if (place.Number is not { } number)
        {
            ZK_Logger.LogError($"Failed to parse parent number from parent name: {place.name}");
            return;
        }
        string name = $"ParkingWaste{number}";
        var record = currentLevel.destroyList.Find(debris => debris.destroyBuildingTypeSO.name == name);
        if (record is null || ForgetDebris(record.destroyBuildingTypeSO) is not { } heap)
        {
            ZK_Logger.LogWarning($"Matching parking waste transform is already null: {name}(Clone)");
            return;
        }
        currentLevel.destroyList.Remove(record);
        heap.ShrinkAway();
    }

    void SetupParking()
    {
        SetupConstructions(currentLevel.parkingList);
        ShowParkedCars();
    }
}

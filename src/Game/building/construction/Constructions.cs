namespace Hashyard.Game;

/// <summary>Puts sites and finished buildings into the scene.</summary>
public static class Constructions
{
    /// <summary>With the dust and the thud of something new.</summary>
    public static SceneObject Raise(Template template, Construction record)
    {
        var raised = template.Spawn(record.position, record.rotation);
        raised.FirstChild?.Get<ParticleSystem>()?.Play();
        Audio.Play(Sounds.Impact, at: raised);
        return raised;
    }

    /// <summary>Whoever finishes it: its panel, its skip, or the site itself when no panel sells it.</summary>
    public static SceneObject Complete(Construction record)
    {
        // The father warns of the draw as the first unit at home stands, before its own sound.
        if (record.Kind is CoolingBuildingTypeSO)
            TutorialSpeaker.Existing?.FirstCoolingSystemBought();
        var building = Raise(record.Kind.prefab, record);
        record.Finish();
        LocationController.Instance.OnStanding(record, building);
        var gateway = GlobalGateway.Instance;
        switch (record.Kind)
        {
            case ToiletBuildingTypeSO:
                GameFlow_L2S.Instance.ReplaceToilets((Toilet_L2S)record, building.Require<ToiletSystem>());
                GameFlow_L2S.Instance.currentLevel.toiletBuild++;
                break;
            case PowerBuildingTypeSO power:
                gateway.AddMaxPower(power.maxPowerIncrease);
                break;
            case ParkingBuildingTypeSO place:
                GameFlow_L2S.Instance.ClearParkingWaste(place);
                GameFlow_L2S.Instance.ShowParkedCars();
                gateway.AddMaxParking(place.parkingLimitIncrease);
                break;
            case CoolingBuildingTypeSO cooling:
                gateway.AddMaxTemp(cooling.tempLimitIncrease);
                gateway.AddPower(cooling.powerCost);
                break;
        }
        return building;
    }
}

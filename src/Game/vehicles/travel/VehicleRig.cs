namespace Hashyard.Game;

/// <summary>The parts of a vehicle, which are the same whichever location's controller drives it.</summary>
public sealed class VehicleRig : Component
{
    public required Solid solid;

    /// <summary>Children of the vehicle itself: where the player sits, and where they get out.</summary>
    public required SceneObject seat, exit;

    public required CargoArea cargoArea;

    /// <summary>Hidden on the way: the cargo area's mark on the ground, and a stand if there is one.</summary>
    public required SceneObject whileParked;

    /// <summary>The vehicle's body with its wheels, as it is drawn, without its marks on the ground.</summary>
    public SceneObject? body;

    /// <summary>The mark where the player stands to choose where to ride.</summary>
    public SceneObject? mapPad;

    /// <summary>They turn about their local x.</summary>
    public SceneObject[] wheels = [];

    public ParticleSystem? exitParticles;
    public string? startSound, driveSound;
}

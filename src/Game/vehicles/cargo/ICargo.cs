namespace Hashyard.Game;

/// <summary>On an item that a vehicle can take home. The item also has an <see cref="ObjectStackHeight"/>.</summary>
public interface ICargo
{
    /// <summary>The trunk keeps its position and rotation up to date.</summary>
    BuildingType Record { get; }

    /// <summary>It is in the trunk now: the record should say so.</summary>
    void OnLoaded();

    /// <summary>It is in the player's hands now: the record and the player's pose should say so.</summary>
    void OnUnloaded();

    /// <summary>Hands it to its station at home, for the teleporter. Only the first location's goods need this.</summary>
    void SendHome() => throw new NotSupportedException($"{GetType().Name} cannot be teleported.");
}

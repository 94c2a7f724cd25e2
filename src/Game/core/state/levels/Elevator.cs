namespace Hashyard.Game;

/// <summary>The freight elevator of the third location.</summary>
public sealed class Elevator
{
    /// <summary>The hill station, the garage, and a floor that no ride reaches.</summary>
    public enum State { Etage1, EtageE, EtageS }

    public State state;
    public int elevatorExp;
    public int elevatorlevel;
}

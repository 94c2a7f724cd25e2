namespace Hashyard.Game;

/// <summary>The order of first frames as a location comes up. Everything else runs at 0, between the first two.</summary>
public static class FirstFrame
{
    /// <summary>What must be listening when the location is rebuilt: HUD, task manager, quest pointer.</summary>
    public const int Listeners = -10;

    public const int Controller = 10;

    /// <summary>The welcome-back popup and the energy bill, which hold saving before anything can renew the time stamp.</summary>
    public const int Absence = 15;

    /// <summary>What shows the outcome of the rebuild: the experience bar and the phone's badges.</summary>
    public const int Reports = 20;
}

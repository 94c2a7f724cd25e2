namespace Hashyard.Content;

/// <summary>The plan of the coffee shop, up the street toward +x.</summary>
public static class CoffeeShopLayout
{
    public static readonly Plot Grounds = new(37.5f, -10.1f, 51.1f, HomeRoutes.KerbZ);
    public static readonly Plot Room = new(42, -9.5f, 50.5f, -3.2f);

    /// <summary>The vehicle faces +z here, as at home.</summary>
    public static readonly Vector3 Stop = new(48, 0, 1.27f);

    public static readonly Vector3 Exit = Stop + HomeLayout.ParkingExit - HomeLayout.Parking;

    /// <summary>The foot of an opening 1.4 wide and 2 high in the front wall, which runs along x.</summary>
    public static readonly Vector3 Door = new(46, 0, Room.MaxZ);

    /// <summary>Just inside the door, where a customer coming in has been greeted.</summary>
    public static readonly Vector3 Greeting = new(46, 0, -4.4f);

    /// <summary>The clerk faces +z across the counter, at the customer who orders.</summary>
    public static readonly Vector3 Clerk = new(47.4f, 0, -8.1f), Counter = new(47.9f, 0, -7.3f), Order = new(47.4f, 0, -6.1f);
}

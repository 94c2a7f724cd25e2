namespace Hashyard.Content;

/// <param name="Display">The top of the stand that shows the product.</param>
/// <param name="Yaw">Turns a model whose front is +z toward the customer.</param>
/// <param name="Spot">Where the customer stands, with room for a pad 1.3 square.</param>
/// <param name="Neighbours">How far the next spots of its row lie along x and z.</param>
public readonly record struct ProductPlace(Vector3 Display, float Yaw, Vector3 Spot, Vector2 Neighbours);

/// <summary>The plan of the miner store, down the street toward -x.</summary>
public static class SatornLayout
{
    public const float DoorWidth = 2.4f, DoorHeight = 2.2f;

    public static readonly Plot Grounds = new(-47, -13.6f, -31, HomeRoutes.KerbZ);
    public static readonly Plot Hall = new(-44, -13, -33, -3.2f);

    /// <summary>The vehicle faces +z here, as at home.</summary>
    public static readonly Vector3 Stop = new(-36, 0, 1.27f);

    public static readonly Vector3 Exit = Stop + HomeLayout.ParkingExit - HomeLayout.Parking;

    /// <summary>The foot of the only opening, in the front wall, which runs along x.</summary>
    public static readonly Vector3 Door = new(-38.5f, 0, Hall.MaxZ);

    /// <summary>
    /// Where the door's frame is seen in front of some part of a customer inside: from the doorway as far in as the lintel
    /// reaches over a head, which is farther the more the customer stands toward +x, along the camera's view.
    /// </summary>
    public static readonly Plot BehindTheDoor = new(Door.X - 1.5f, Hall.MaxZ - 3.2f, Door.X + 3.9f, Hall.MaxZ);

    /// <summary>Just inside the door, where a customer coming in has been greeted.</summary>
    public static readonly Vector3 Greeting = new(-38.5f, 0, -5.2f);
    /// <summary>
    /// Beyond the counter's far end, behind its front, where no customer walks: by the front wall he stood in the way of one
    /// who went along it from the first pads to the checkout, and hid them.
    /// </summary>
    public static readonly Vector3 Guard = new(-43.5f, 0, -7.5f);

    /// <summary>The clerk faces +z across the counter, at the customer on the checkout.</summary>
    public static readonly Vector3 Clerk = new(-41.8f, 0, -7.7f), Counter = new(-41.8f, 0, -6.9f);

    public const float CounterLength = 2.6f;
    public static readonly Vector3 Checkout = new(-41.8f, 0, -5.7f);

    /// <summary>Four along the side wall from the door inward, then four along the back wall.</summary>
    public static readonly ProductPlace[] Products =
    [
        .. new[] { -4.5f, -6.4f, -8.3f, -10.2f }
            .Select(z => new ProductPlace(new(-33.65f, ShopFittings.StandHeight, z), -90, new(-34.9f, 0, z), new(0, 1.9f))),
        .. new[] { -36.6f, -38.6f, -40.6f, -42.6f }
            .Select(x => new ProductPlace(new(x, ShopFittings.StandHeight, -12.35f), 0, new(x, 0, -11.1f), new(2, 0))),
    ];
}

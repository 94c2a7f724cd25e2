namespace Hashyard.Content;

/// <summary>A location's camera, and the views that take turns with it under one unturned parent.</summary>
public sealed class LocationCameras
{
    const int PlayerPriority = 10, TransportPriority = 12;
    static readonly Vector3 Chest = new(0, 0.8f, 0);

    /// <param name="origin">What the highlight view's fixed positions are local to.</param>
    public LocationCameras(SceneObject player, Vector3 origin)
    {
        Player = new() { Priority = PlayerPriority, Size = 5.5f, Follow = player, FollowOffset = Chest, Damping = 0.15f };
        Root = Node("Cameras").At(origin).Child(
            Node("Camera").Rotated(Camera.Isometric).Add(new Camera()).Add(Brain)
                .Add(new Body { Layer = Layers.View, Collides = false }),
            Node("PlayerView").Rotated(Camera.Isometric).Add(Player),
            // As large as the player's view: a zoom on top of the scrolling would have the whole picture painted anew.
            Node("TransportView").Tagged(Tags.vcamTransport).Rotated(Camera.Isometric).Add(new VirtualCamera
            {
                Priority = TransportPriority,
                Size = Player.Size,
                FollowOffset = Chest,
                Damping = 0.08f,
                Enabled = false,
            }),
            Node("CompassView").Rotated(Camera.Isometric).Add(Compass),
            Node("HighlightView").Rotated(Camera.Isometric).Add(Highlight));
    }

    public SceneObject Root { get; }
    public CameraBrain Brain { get; } = new();
    public VirtualCamera Player { get; }
    public VirtualCamera Compass { get; } = new() { Size = 5 };
    public VirtualCamera Highlight { get; } = new() { Size = 5 };

    /// <summary>Adds the view of the whole location that the zoom button shows.</summary>
    public VirtualCamera AddOverview(Vector3 centre, float size)
    {
        Root.Child(Node("Overview").At(centre - Root.LocalPosition).Rotated(Camera.Isometric)
            .Add(new VirtualCamera { Size = size }, out var overview));
        return overview;
    }
}

namespace Hashyard.Engine;

/// <summary>Knows a stage's cameras in the order they were enabled, and moves them once all else has moved.</summary>
sealed class CameraRig : StageSystem
{
    VirtualCamera? leader;

    public static CameraRig Current => Stage.Current.System<CameraRig>();

    public List<Camera> Cameras { get; } = [];
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<CameraBrain> Brains { get; } = [];

    // Panels in the world and positioned sounds read the camera, so it goes before them.
    protected internal override int Order => -100;

    protected internal override void LateFrame()
    {
        var shown = leader;
        leader = null;
        foreach (var camera in VirtualCameras)
        {
            camera.Track(camera == shown);
            if (leader is null || camera.Priority >= leader.Priority)
                leader = camera;
        }
        if (leader is null)
            return;
        foreach (var brain in Brains)
            brain.Show(leader);
    }
}

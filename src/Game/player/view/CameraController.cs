namespace Hashyard.Game;

/// <summary>Pans a camera by dragging and zooms it with the wheel.</summary>
public sealed class CameraController : Component
{
    const float ZoomPerNotch = 0.5f, GlideRate = 2;

    public required Camera cam;

    /// <summary>The plane that is dragged is z = this.</summary>
    public float groundZ;

    public float zoomOutMin = 3, zoomOutMax = 11;

    /// <summary>How far it may stray from where it began, across and up the screen.</summary>
    public Vector2 reach = new(float.MaxValue);

    Vector3 home;
    Vector3? touchStart, newPosition;

    Vector3 GroundUnderPointer => cam.ScreenToWorld(Input.Current.Pointer, new Plane(Vector3.UnitZ, -groundZ));

    /// <summary>Glides there, until the player takes over.</summary>
    public void MoveToObject(Vector3 position) => newPosition = position;

    public void zoom(float increment) => cam.Size = Math.Clamp(cam.Size - increment, zoomOutMin, zoomOutMax);

    protected override void OnFirstFrame() => home = cam.Owner.Position;

    protected override void OnFrame()
    {
        var input = Input.Current;
        if (input.Wheel != 0 && !UiSystem.Current.IsOverUi(input.Pointer))
        {
            newPosition = null;
            zoom(input.Wheel * ZoomPerNotch);
        }

        touchStart = input.IsDragging ? touchStart ?? GroundUnderPointer : null;
        if (touchStart is { } grabbed)
        {
            newPosition = null;
            cam.Owner.Position += grabbed - GroundUnderPointer;
            StayInReach();
        }

        if (newPosition is { } goal)
            cam.Owner.Position = Vector3.Lerp(cam.Owner.Position, goal, Math.Min(GlideRate * Time.Delta, 1));
    }

    void StayInReach()
    {
        var turn = cam.Owner.Rotation;
        var strayed = Quaternion.Conjugate(turn).Rotate(cam.Owner.Position - home).AsVector2();
        cam.Owner.Position = home + turn.Rotate(new Vector3(Vector2.Clamp(strayed, -reach, reach), 0));
    }
}

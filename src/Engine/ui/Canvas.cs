namespace Hashyard.Engine;

/// <summary>In the order in which they are drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Lies in its object's xy plane, is read from -z, and is hidden by whatever stands in front of it.</summary>
    Flat,

    /// <summary>Stands at its object's position, faces the camera and is drawn over the world.</summary>
    Billboard,

    /// <summary>Fills the window.</summary>
    Screen,
}

/// <summary>
/// The root of a tree of <see cref="Rect"/>s. Disabled, it neither draws nor takes clicks while the components on it run
/// on. Inside another canvas it is only that switch.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A screen canvas is at least this many units wide and high, whatever the window's size and shape.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public CanvasSpace Space = CanvasSpace.Screen;

    /// <summary>Higher ones lie on top; among equals the nearer does, then the one shown last.</summary>
    public int Order;

    /// <summary>In the world, a canvas unit measures this times the object's world scale.</summary>
    public float UnitSize = 1;

    float lastDensity;

    /// <summary>Pixels to a unit when the canvas last held still; its stamps are rasterised for that.</summary>
    internal float Density { get; private set; } = 1;

    /// <summary>Multiplied with (x, y, 1) of a window pixel, gives the canvas's depth there.</summary>
    internal Vector3 DepthPlane { get; private set; }

    internal (CanvasSpace, int, float, long) DrawOrder =>
        (Space, Order, Space == CanvasSpace.Screen ? 0 : -DepthPlane.Z, ShownAt);

    internal long ShownAt { get; set; }

    protected override void OnEnabled() => UiSystem.Current.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Remove(this);

    /// <param name="toScreen">Where the canvas lies on the screen, if it was found for this picture already.</param>
    internal void Place(List<Rect> visible, Matrix3x2? toScreen = null)
    {
        if (Owner.Ui.Rect is not { Parent: null } root)
            return;
        var window = new Area(Vector2.Zero, Screen.Size);
        var placed = toScreen ?? ToScreen();
        bool facesViewer = placed.GetDeterminant() < 0;
        // No panel in the world is larger than a screen, which rules most of them out before any layout.
        if (facesViewer && !new Area(-DesignSize, DesignSize).Transformed(placed).Within(window).IsEmpty)
            root.Place(LayOutRoot(root, placed), visible);
    }

    internal Placement LayOutRoot(Rect root) => LayOutRoot(root, ToScreen());

    Placement LayOutRoot(Rect root, Matrix3x2 toScreen)
    {
        var window = new Area(Vector2.Zero, Screen.Size);
        root.Measure();
        if (Space == CanvasSpace.Screen)
            root.Box = Area.Around(Vector2.Zero, window.Size / toScreen.M11);
        else
            root.PutIn(default, root.Pivot, mayOverhang: true);
        return new(this, toScreen, window);
    }

    /// <summary>
    /// Once for each picture drawn. A zoom or a pop changes the scale every frame, and borrows the stamps there are.
    /// </summary>
    /// <returns>Where the canvas lies on the screen now.</returns>
    internal Matrix3x2 SettleDensity()
    {
        var toScreen = ToScreen();
        float density = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        density = MathF.Round(density * 4096) / 4096;
        if (density > 0 && (Space == CanvasSpace.Screen || density == lastDensity || lastDensity == 0))
            Density = density;
        lastDensity = density;
        return toScreen;
    }

    Matrix3x2 ToScreen()
    {
        if (Space == CanvasSpace.Screen)
        {
            var window = Screen.Size;
            float scale = Math.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);
            return new(scale, 0, 0, -scale, window.X / 2, window.Y / 2);
        }
        if (Camera.Main is not { } camera)
            return default;

        var (position, forward) = (Owner.Position, camera.Owner.Forward);
        var origin = camera.WorldToScreen(position);
        DepthPlane = new(0, 0, Vector3.Dot(position, forward));
        if (Space == CanvasSpace.Billboard)
        {
            var scale = Vector3.Abs(Owner.WorldScale) * UnitSize * camera.PixelsPerUnit;
            // On whole pixels, the parts of a panel do not shiver against each other as the camera pans.
            return new(scale.X, 0, 0, -scale.Y, MathF.Round(origin.X), MathF.Round(origin.Y));
        }

        // The camera is orthographic, so a plane in the world maps to the screen, and to depth, without perspective.
        Vector3 right = Owner.WorldMatrix.X.AsVector3() * UnitSize, up = Owner.WorldMatrix.Y.AsVector3() * UnitSize;
        var toScreen = Matrix3x2.Create(OnScreen(right, camera), OnScreen(up, camera), origin);
        if (Matrix3x2.Invert(toScreen, out var toCanvas))
        {
            var slope = new Vector2(Vector3.Dot(right, forward), Vector3.Dot(up, forward));
            DepthPlane += new Vector3(
                Vector2.Dot(toCanvas.X, slope), Vector2.Dot(toCanvas.Y, slope), Vector2.Dot(toCanvas.Z, slope));
        }
        return toScreen;
    }

    static Vector2 OnScreen(Vector3 direction, Camera camera) =>
        new Vector2(Vector3.Dot(direction, camera.Owner.Right), -Vector3.Dot(direction, camera.Owner.Up)) * camera.PixelsPerUnit;
}

using System.Runtime.InteropServices;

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

    internal DrawingOrder DrawOrder =>
        new(Space, Order, Space switch { CanvasSpace.Screen => 0, CanvasSpace.Billboard => -Offset.Z, _ => -DepthPlane.Z }, ShownAt);

    /// <summary>By space, then order, then nearness, then the time it was shown; no two canvases share one.</summary>
    internal readonly record struct DrawingOrder(CanvasSpace Space, int Order, float Nearness, long ShownAt)
    {
        public int CompareTo(in DrawingOrder other)
        {
            if (Space != other.Space)
                return Space < other.Space ? -1 : 1;
            if (Order != other.Order)
                return Order < other.Order ? -1 : 1;
            int near = Nearness.CompareTo(other.Nearness);
            return near != 0 ? near : ShownAt.CompareTo(other.ShownAt);
        }
    }

    internal long ShownAt { get; set; }

    /// <summary>
    /// The whole window pixels by which its layout and quads are moved on the screen, and the depth given to its quads:
    /// for a panel that faces the camera, where its object is seen and how far along the camera's forward axis, so that
    /// the camera following the player, or the panel's object walking, moves it without laying it out or drawing it
    /// again. Every other canvas lies in the window's own pixels, and its quads have the depth of its plane.
    /// </summary>
    internal Vector3 Offset { get; private set; }

    /// <summary>The window's size when its place was last found.</summary>
    Vector2 windowSize;

    // The layout of a panel that faces the camera is not clipped to the window, which it moves across; that is done as
    // it is placed in the window.
    static readonly Area Everywhere = new(new(-1e7f), new(1e7f));

    // Made when it is first laid out, as most canvases of a location never show.
    LayoutInputs? inputs;
    bool holdsLayout;

    // The changes that its elements told of, and how many there had been when its elements were last looked over; what
    // of the canvas itself its layout read then; and whether an element of it does not tell of its changes.
    long touches, touchesWalked = -1, looks, looksWalked;
    (OwnInputs Values, Language? Language) own;
    bool untold = true;
    UiSystem? system;

    readonly record struct OwnInputs(Matrix3x2 ToScreen, Vector3 DepthPlane, float Density, Vector2 Window, CanvasSpace Space);

    /// <summary>Something that the layout of an element on it reads has changed.</summary>
    internal void Touch() => touches++;

    /// <summary>Something that only the quads of an element on it read has changed: they are drawn again, with no layout.</summary>
    internal void TouchLook(Rect? element)
    {
        looks++;
        if (element is null)
            allStale = true;
        else if (!looked.Contains(element))
            looked.Add(element);
    }

    /// <summary>The number of the layout that placed what <see cref="Shown"/> holds.</summary>
    internal long Layout { get; private set; } = -1;

    /// <summary>What of it is on the screen, from back to front, as last laid out.</summary>
    internal List<Rect> Shown { get; } = [];

    /// <summary>
    /// Its quads in the last picture, which are drawn again when <see cref="QuadsStale"/>: all of them after a layout or a
    /// change of brightness, and those of an element whose colour or fill alone changed in place.
    /// </summary>
    internal DrawList Drawn => drawn ??= new();

    internal bool QuadsStale => allStale || looked.Count > 0;

    /// <summary>Where the quads lie that the last <see cref="Redraw"/> drew again in place, in <see cref="Drawn"/>.</summary>
    internal List<(int Start, int Count)> Repainted { get; } = [];

    // Whether every quad is to be drawn again, and the elements whose look alone changed.
    bool allStale;
    readonly List<Rect> looked = [];

    // The quads of the picture before, from which those of elements that did not change are taken, and what numbers the
    // drawings; as well as what every quad of the canvas is drawn with.
    DrawList? drawn, before;
    long drawing;
    (float Density, Vector3 DepthPlane) drawnWith;

    protected override void OnEnabled()
    {
        (system = UiSystem.Current).Add(this);
        touches++;
    }

    protected override void OnDisabled()
    {
        UiSystem.Current.Remove(this);
        LetGoOfLayout();
        looked.Clear();
        // Whatever it showed is let go of, and nothing of it is taken again.
        drawn?.Quads.Clear();
        before?.Quads.Clear();
        drawing += 2;
    }

    internal void RedrawAll() => allStale = true;

    /// <summary>Whether it lay off the screen, or turned its back to the camera, when last laid out.</summary>
    internal bool OutOfView { get; private set; }

    /// <summary>
    /// Draws its quads anew, taking those of every element that did not change from the last picture; or, where only the
    /// look of some changed and their quads come to as many as before, draws theirs again in place.
    /// </summary>
    /// <param name="scratch">Where an element's quads are drawn before they take the place of the old.</param>
    /// <returns>Whether every quad was drawn anew, rather than only the <see cref="Repainted"/> ones.</returns>
    internal bool Redraw(DrawList scratch)
    {
        Repainted.Clear();
        bool inPlace = !allStale && drawn is not null && drawnWith == (Density, DepthPlane);
        for (int i = 0; inPlace && i < looked.Count; i++)
            inPlace = looked[i].Repaint(drawn!, scratch, drawing, Repainted);
        looked.Clear();
        if (inPlace)
            return false;
        Repainted.Clear();
        allStale = false;
        (drawn, before) = (before ?? new(), Drawn);
        drawn.Quads.Clear();
        // Every quad depends on these.
        drawing += drawnWith == (Density, DepthPlane) ? 1 : 2;
        drawnWith = (Density, DepthPlane);
        foreach (var rect in Shown)
        {
            if (rect.Graphic is { Enabled: true } graphic)
                rect.AddQuads(drawn, before, drawing, graphic);
        }
        before.Quads.Clear();
        return true;
    }

    /// <summary>
    /// Places what of the canvas is on the screen in <see cref="Shown"/>, unless nothing that its layout reads has
    /// changed since the last time, when what it placed then and its quads still hold.
    /// </summary>
    /// <param name="toScreen">Where the canvas lies on the screen, found for this picture or query already.</param>
    /// <param name="forOneElement">
    /// Whether it is laid out for a query about one element. A canvas that moved on the screen since it was last walked,
    /// as a panel in the world does while the camera follows the player, is laid out again in any case and not walked
    /// further, and its next layout is sure to be a new one; but for a query about one element it is left to the query to
    /// lay out only the way down to it, since the camera moves on before the picture.
    /// </param>
    /// <returns>Whether it lies on the screen and holds a layout.</returns>
    internal bool LayOut(Matrix3x2 toScreen, bool forOneElement = false)
    {
        var root = OnScreen(toScreen);
        OutOfView = root is null;
        if (root is null)
        {
            LetGoOfLayout();
            return false;
        }
        var inOwnPixels = InOwnPixels(toScreen);
        switch (WriteInputs(root, inOwnPixels))
        {
            case Inputs.Same when holdsLayout:
                return true;
            case Inputs.Moved when forOneElement:
                LetGoOfLayout();
                return false;
        }
        Shown.Clear();
        (Layout, holdsLayout, allStale) = (Layout + 1, true, true);
        root.Place(LayOutRoot(root, inOwnPixels), Shown);
        return true;
    }

    /// <summary>For a query about one element: lays the canvas out as it is now, unless its layout holds or it moved.</summary>
    /// <param name="checkedJustNow">Nothing can have changed since the canvas was last asked, so its inputs are not read.</param>
    /// <returns>Whether it holds a layout as things are now.</returns>
    internal bool Settled(bool checkedJustNow = false) =>
        checkedJustNow ? holdsLayout : LayOut(ToScreen(), forOneElement: true);

    /// <summary>After a layout of a part of it, what the last layout placed no longer holds.</summary>
    internal void LetGoOfLayout()
    {
        holdsLayout = false;
        Shown.Clear();
    }

    // Its root, unless it turns its back to the camera or lies off the screen.
    Rect? OnScreen(in Matrix3x2 placed)
    {
        var window = new Area(Vector2.Zero, windowSize);
        bool facesViewer = placed.GetDeterminant() < 0;
        // No panel in the world is larger than a screen, which rules most of them out before any layout.
        if (!facesViewer || new Area(-DesignSize, DesignSize).Transformed(placed).Within(window).IsEmpty)
            return null;
        return Owner.Ui.Rect is { Parent: null } root ? root : null;
    }

    enum Inputs { Same, Changed, Moved }

    // Everything of the canvas itself that its layout and quads read, and then its elements', unless the canvas was
    // walked before and the first part changed.
    Inputs WriteInputs(Rect root, in Matrix3x2 toScreen)
    {
        var now = (new OwnInputs(toScreen, DepthPlane, Density, windowSize, Space), Terms.Language);
        // Nothing that layout reads was told of and the canvas itself is where it was: the layout holds.
        bool holds = holdsLayout && touches == touchesWalked && !untold && ReferenceEquals(now.Language, own.Language)
            && MemoryMarshal.AsBytes(new ReadOnlySpan<OwnInputs>(in now.Item1))
                .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<OwnInputs>(in own.Values)));
        if (holds && system is not { ChecksChangeSignals: true })
            return Inputs.Same;
        // Nothing at all was told: the walk would find everything as it was.
        bool untouched = holds && looks == looksWalked;
        (own, touchesWalked, looksWalked) = (now, touches, looks);
        var found = Walk(root, toScreen);
        if (untouched && found != Inputs.Same)
            throw new InvalidOperationException($"{Owner.Path}: something that its layout reads changed without telling its canvas.");
        return found;
    }

    Inputs Walk(Rect root, in Matrix3x2 toScreen)
    {
        var inputs = this.inputs ??= new();
        inputs.Begin();
        inputs.Add(toScreen);
        inputs.Add(DepthPlane);
        inputs.Add(Density);
        inputs.Add(windowSize);
        inputs.Add((int)Space);
        inputs.Add(Terms.Language);
        if (inputs.Changes > 0 && inputs.Walk > 1)
        {
            inputs.Stop();
            // Its elements were not written down, so the next look walks them.
            untold = true;
            return Inputs.Moved;
        }
        // The pose of a world canvas's own object is in its place on the screen.
        root.WriteInputs(inputs, poseInCanvas: Space != CanvasSpace.Screen);
        untold = inputs.Untold;
        return inputs.End() ? Inputs.Same : Inputs.Changed;
    }

    internal Placement LayOutRoot(Rect root) => LayOutRoot(root, InOwnPixels(ToScreen()));

    /// <param name="toScreen">Into the canvas's own pixels.</param>
    Placement LayOutRoot(Rect root, Matrix3x2 toScreen)
    {
        var window = new Area(Vector2.Zero, windowSize);
        root.Measure();
        if (Space == CanvasSpace.Screen)
            root.Box = Area.Around(Vector2.Zero, window.Size / toScreen.M11);
        else
            root.PutIn(default, root.Pivot, mayOverhang: true);
        return new(this, toScreen, Space == CanvasSpace.Billboard ? Everywhere : window);
    }

    // Takes the whole pixels of its place on the screen into Offset, for a panel that faces the camera.
    Matrix3x2 InOwnPixels(Matrix3x2 toScreen)
    {
        if (Space != CanvasSpace.Billboard)
            return toScreen;
        // Its place is on whole pixels already.
        (Offset, toScreen.Translation) = (new(toScreen.Translation, Offset.Z), Vector2.Zero);
        return toScreen;
    }

    /// <summary>Where something placed in the canvas's own pixels lies in the window.</summary>
    internal Placement InWindow(in Placement placed)
    {
        if (Space != CanvasSpace.Billboard)
            return placed;
        var toScreen = placed.ToScreen;
        toScreen.Translation += Offset.AsVector2();
        return placed with { ToScreen = toScreen, Clip = InWindow(placed.Clip) };
    }

    /// <inheritdoc cref="InWindow(in Placement)"/>
    internal Area InWindow(Area clip) => clip.Moved(Offset.AsVector2()).Within(new Area(Vector2.Zero, windowSize));

    /// <summary>Its quads in the window, as <see cref="Drawn"/> holds them in its own pixels.</summary>
    internal void CopyInWindow(Span<Quad> into) => CopyInWindow(into, CollectionsMarshal.AsSpan(Drawn.Quads));

    /// <summary>Those of its quads that the last <see cref="Redraw"/> drew again in place, into the same places.</summary>
    internal void CopyRepaintedInWindow(Span<Quad> into)
    {
        var quads = CollectionsMarshal.AsSpan(Drawn.Quads);
        foreach (var (start, count) in Repainted)
            CopyInWindow(into.Slice(start, count), quads.Slice(start, count));
    }

    void CopyInWindow(Span<Quad> into, ReadOnlySpan<Quad> quads)
    {
        if (Space != CanvasSpace.Billboard)
        {
            quads.CopyTo(into);
            return;
        }
        var by = Offset;
        var window = new Area(Vector2.Zero, windowSize);
        // Most quads of a panel share their clip.
        Area clip = default, clipped = default;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Clip != clip)
                (clip, clipped) = (quad.Clip, quad.Clip.Moved(by.AsVector2()).Within(window));
            into[i] = new(quad.Stamp, clipped, quad.InWorld, Moved(quad.A, by), Moved(quad.B, by), Moved(quad.C, by), Moved(quad.D, by));
        }
    }

    static Corner Moved(in Corner corner, Vector3 by) => new(corner.Position + by, corner.Texel, corner.Color);

    /// <summary>
    /// Once for each picture drawn. A zoom or a pop changes the scale every frame, and borrows the stamps there are.
    /// </summary>
    /// <returns>Where the canvas lies on the screen now.</returns>
    internal Matrix3x2 SettleDensity(in View view)
    {
        var toScreen = ToScreen(view);
        float density = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        density = MathF.Round(density * 4096) / 4096;
        if (density > 0 && (Space == CanvasSpace.Screen || density == lastDensity || lastDensity == 0))
            Density = density;
        lastDensity = density;
        return toScreen;
    }

    /// <summary>The window and the camera, as every canvas reads them to find its place on the screen.</summary>
    internal readonly record struct View(Vector2 Window, Camera.Projection? Camera)
    {
        public static View Now() => new(Screen.Size, Engine.Camera.Main?.Projecting());
    }

    internal Matrix3x2 ToScreen() => ToScreen(system?.View() ?? View.Now());

    internal Matrix3x2 ToScreen(in View view)
    {
        windowSize = view.Window;
        if (Space == CanvasSpace.Screen)
        {
            var window = view.Window;
            float scale = Math.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);
            return new(scale, 0, 0, -scale, window.X / 2, window.Y / 2);
        }
        if (view.Camera is not { } camera)
            return default;

        var (position, forward) = (Owner.Position, camera.Forward);
        var origin = camera.WorldToScreen(position);
        DepthPlane = new(0, 0, Vector3.Dot(position, forward));
        if (Space == CanvasSpace.Billboard)
        {
            // Its quads lie at one depth, which they are given as they are placed in the window.
            (Offset, DepthPlane) = (Offset with { Z = DepthPlane.Z }, default);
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

    static Vector2 OnScreen(Vector3 direction, in Camera.Projection camera) =>
        new Vector2(Vector3.Dot(direction, camera.Right), -Vector3.Dot(direction, camera.Up)) * camera.PixelsPerUnit;
}

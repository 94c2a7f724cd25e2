using System.Runtime.InteropServices;

namespace Hashyard.Engine;

// A canvas is laid out again only when something that its layout reads differs from the last time: each element writes
// down all of it here, in the order in which measuring visits the elements.
public sealed partial class Rect
{
    /// <summary>The layout of the canvas in which it was last placed, as <see cref="Canvas.Layout"/> counts them.</summary>
    long placedIn = -1;

    // Made when it is first walked, as most elements of a location never show.
    Kept? kept;

    /// <param name="poseInCanvas">Whether its object's pose is in its canvas's place on the screen, so not its own.</param>
    internal void WriteInputs(LayoutInputs inputs, bool poseInCanvas = false)
    {
        int changes = inputs.Changes;
        var at = inputs.Position;
        inputs.Add(this);
        var owner = Owner;
        if (!poseInCanvas)
        {
            inputs.Add(owner.LocalPosition);
            inputs.Add(owner.LocalRotation);
            inputs.Add(owner.LocalScale);
        }
        inputs.Add(Width);
        inputs.Add(Height);
        inputs.Add(MinWidth);
        inputs.Add(MaxWidth);
        inputs.Add(Padding);
        inputs.Add(Layout);
        inputs.Add(Anchor.HasValue);
        inputs.Add(Anchor.GetValueOrDefault());
        inputs.Add(Offset);
        inputs.Add(Pivot);
        inputs.Add(BlocksClicks);
        var parts = owner.Ui;
        inputs.Add(parts.Graphic);
        parts.Graphic?.WriteInputs(inputs);
        inputs.Add(parts.Control);
        if (parts.Control is { } control)
        {
            inputs.Add(control.Enabled);
            control.WriteInputs(inputs);
        }
        inputs.Add(parts.Group);
        if (parts.Group is { } group)
        {
            inputs.Add(group.Alpha);
            inputs.Add(group.Interactable);
            inputs.Add(group.BlocksClicks);
        }
        inputs.Add(parts.Clip);
        // Written in another place than in the walk before, its inputs were compared with another element's.
        var known = kept ??= new();
        known.OwnChanged |= inputs.Changes != changes || known.Written != (inputs, inputs.Walk - 1, at);
        known.Written = (inputs, inputs.Walk, at);
        int measured = 0;
        var below = owner.Children;
        for (int i = 0; i < below.Count; i++)
        {
            if (below[i].Ui.Rect is { IsSwitchedOn: true } child)
            {
                child.WriteInputs(inputs);
                measured++;
            }
        }
        inputs.Add(measured);
    }

    /// <summary>
    /// Whether it has its place in a layout of its canvas as things are now, which is the last layout unless something it
    /// reads has changed, when the canvas is laid out again. An element within a faded or clipped one may not be placed.
    /// </summary>
    /// <param name="checkedCanvas">A canvas found laid out just now, in the same query: it is not looked at again.</param>
    bool IsPlaced(ref Canvas? checkedCanvas)
    {
        if (!IsShown || Root.Owner.Ui.Canvas is not { } canvas || !canvas.Settled(checkedJustNow: canvas == checkedCanvas))
            return false;
        checkedCanvas = canvas;
        return PlacedInCanvas.Canvas == canvas && placedIn == canvas.Layout;
    }

    /// <summary>
    /// Adds its quads to the list: those of the last picture again if nothing that they are drawn from changed, which
    /// is the usual case in a canvas of which one text changed.
    /// </summary>
    /// <param name="last">The canvas's quads of the last picture, which numbered its drawing as one less.</param>
    internal void AddQuads(DrawList list, DrawList last, long drawing, Graphic graphic)
    {
        float brightness = Control?.Brightness ?? 0;
        int start = list.Quads.Count;
        var known = kept ??= new();
        var drawn = known.Drawn;
        if (!known.OwnChanged && drawn.Drawing == drawing - 1 && drawn.Placed == PlacedInCanvas && drawn.Size == Box.Size
            && drawn.Brightness == brightness)
            list.Quads.AddRange(CollectionsMarshal.AsSpan(last.Quads).Slice(drawn.Start, drawn.Count));
        else
        {
            list.Begin(this);
            graphic.Draw(list, this);
        }
        known.Drawn = (drawing, start, list.Quads.Count - start, PlacedInCanvas, Box.Size, brightness);
        known.OwnChanged = false;
    }

    /// <summary>Something of its own that only its quads read has changed, which they are drawn anew for.</summary>
    internal void LookChanged()
    {
        // One that has never been drawn has nothing to keep.
        kept?.OwnChanged = true;
    }

    /// <summary>
    /// Draws its quads again over those it has in its canvas's last picture, where its look alone changed since.
    /// </summary>
    /// <param name="drawing">The number of that picture.</param>
    /// <param name="repainted">Where the quads went.</param>
    /// <returns>Whether its quads took the place of the old, or it has none there; false if they came to another count.</returns>
    internal bool Repaint(DrawList picture, DrawList scratch, long drawing, List<(int, int)> repainted)
    {
        if (kept is not { Drawn: var drawn } known || drawn.Drawing != drawing || Graphic is not { Enabled: true } graphic)
            return true;
        scratch.Quads.Clear();
        scratch.Begin(this);
        graphic.Draw(scratch, this);
        if (scratch.Quads.Count != drawn.Count)
            return false;
        scratch.Quads.CopyTo(CollectionsMarshal.AsSpan(picture.Quads)[drawn.Start..]);
        repainted.Add((drawn.Start, drawn.Count));
        known.OwnChanged = false;
        return true;
    }

    sealed class Kept
    {
        /// <summary>The last walk that wrote its inputs down, and where they went.</summary>
        public (LayoutInputs? By, long Walk, (int, int) At) Written;

        /// <summary>Whether something of its own changed since its quads were drawn, rather than only its place.</summary>
        public bool OwnChanged = true;

        /// <summary>Its quads in its canvas's last picture, and what they were drawn from besides its own inputs.</summary>
        public (long Drawing, int Start, int Count, Placement Placed, Vector2 Size, float Brightness) Drawn =
            (-1, 0, 0, default, default, 0);
    }
}

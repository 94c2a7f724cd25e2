namespace Hashyard.Engine;

/// <summary>A button that a player could click now, and a window pixel at which the click would reach it.</summary>
public readonly record struct ClickTarget(Button Button, Vector2 Point)
{
    public string Name => Button.Owner.Name;

    /// <summary>What is written on it, without tags.</summary>
    public string Text => string.Join(' ', Button.Owner.GetAllInChildren<Label>()
        .Where(label => label.Owner.IsActive).Select(label => RichText.Plain(label.Text).Trim()));
}

// What bots, tests and the content check ask. Lists run from back to front.
public sealed partial class UiSystem
{
    // The centre first; the others find a button that is partly hidden.
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    public List<ClickTarget> ClickableButtons()
    {
        LayOut();
        var targets = new List<ClickTarget>();
        foreach (var rect in visible)
        {
            if (rect.Control is Button button && PointOf(button) is { } point)
                targets.Add(new(button, point));
        }
        return targets;
    }

    /// <summary>Where a click would reach the control; null while it is hidden, covered or not interactable.</summary>
    public Vector2? ClickPoint(Control control)
    {
        LayOut();
        return visible.Contains(control.Rect) ? PointOf(control) : null;
    }

    /// <summary>Whether a press at the pixel would be kept from the world.</summary>
    public bool IsOverUi(Vector2 pixel)
    {
        LayOut();
        return HitAt(pixel) is not null;
    }

    /// <summary>The labels that are drawn, even if something lies over them.</summary>
    public List<Label> VisibleLabels()
    {
        LayOut();
        return [.. visible.Where(rect => !rect.PlacedArea.Within(rect.Placed.Clip).IsEmpty)
            .Select(rect => rect.Graphic).OfType<Label>().Where(label => label.Enabled)];
    }

    /// <summary>The texts of <see cref="VisibleLabels"/>, without tags.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => RichText.Plain(label.Text).Trim())];

    /// <summary>What is wrong with the UI in a tree, shown or not: what does not fit, and what cannot be drawn.</summary>
    public static IEnumerable<string> Faults(SceneObject tree)
    {
        foreach (var rect in tree.GetAllInChildren<Rect>())
        {
            var root = rect;
            while (root.Parent is { } parent)
                root = parent;
            if (root.Owner.Get<Canvas>() is null)
            {
                // The root of a template for a row gets its canvas when it is spawned.
                if (root == rect && rect.Owner != tree)
                    yield return $"{rect.Owner.Path}: is on no canvas";
            }
            else if (FitFault(rect) is { } fault)
                yield return fault;
        }
        foreach (var label in tree.GetAllInChildren<Label>())
        {
            foreach (string fault in LetterFaults(label))
                yield return fault;
        }
    }

    /// <summary>
    /// What is wrong with the UI on show now: the <see cref="Faults"/> of the drawn elements, and texts whose letters run
    /// into each other's with nothing drawn between them.
    /// </summary>
    public List<string> ShownFaults()
    {
        LayOut();
        var faults = new List<string>();
        var inks = new List<(int Order, Area Ink, Label Label)>();
        for (int order = 0; order < visible.Count; order++)
        {
            var rect = visible[order];
            if (FitFault(rect) is { } fault)
                faults.Add(fault);
            if (rect.Graphic is not Label { Enabled: true } label || rect.Placed.Alpha < 0.5f || label.CharacterCount == 0)
                continue;
            faults.AddRange(LetterFaults(label));
            // A sign in the world is seen at a slant, where a box around its letters would say little.
            var toScreen = rect.Placed.ToScreen;
            var ink = label.InkArea(rect).Transformed(toScreen).Within(rect.Placed.Clip);
            if (ink.IsEmpty || MathF.Abs(toScreen.M12) > 1e-3f || MathF.Abs(toScreen.M21) > 1e-3f)
                continue;
            inks.Add((order, ink, label));
            if (Backing(rect) is { } backing && ink.Within(backing.PlacedArea.Grown(1)) != ink)
                faults.Add($"{rect.Owner.Path}: \"{label.Text}\" sticks out of {backing.Owner.Name}");
        }
        for (int later = 0; later < inks.Count; later++)
        {
            for (int earlier = 0; earlier < later; earlier++)
            {
                var overlap = inks[earlier].Ink.Within(inks[later].Ink).Grown(-1);
                if (!overlap.IsEmpty && !IsHiddenBetween(inks[earlier].Order, inks[later].Order, overlap))
                {
                    faults.Add($"{inks[later].Label.Owner.Path}: \"{inks[later].Label.Text}\" runs into "
                        + $"{inks[earlier].Label.Owner.Path}: \"{inks[earlier].Label.Text}\"");
                }
            }
        }
        return faults;

        // A panel drawn over the earlier text hides it from the later one.
        bool IsHiddenBetween(int earlier, int later, Area overlap)
        {
            for (int order = earlier + 1; order < later; order++)
            {
                var rect = visible[order];
                if (rect.Graphic is Image { Skin: not null, Enabled: true } image && image.Color.A > 0.9f && rect.Placed.Alpha > 0.9f
                    && overlap.Within(rect.PlacedArea.Within(rect.Placed.Clip)) == overlap)
                    return true;
            }
            return false;
        }
    }

    // The nearest panel or button that a text is written on.
    static Rect? Backing(Rect rect)
    {
        for (var parent = rect.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Graphic is Image { Skin: not null })
                return parent;
        }
        return null;
    }

    static string? FitFault(Rect rect)
    {
        if (rect.Owner.Get<Label>() is { } text && !text.Fit(rect.Size - rect.Padding.Total).Fits)
            return $"{rect.Owner.Path}: \"{text.Text}\" does not fit";
        return rect.Overflows ? $"{rect.Owner.Path}: is too small for its children" : null;
    }

    static IEnumerable<string> LetterFaults(Label label) =>
        label.UnknownSprites.Select(sprite => $"{label.Owner.Path}: there is no sprite {sprite}")
            .Concat(label.UnknownCharacters.Select(character => $"{label.Owner.Path}: the font has no U+{(int)character:X4}"));

    Vector2? PointOf(Control control)
    {
        if (!control.Accepts)
            return null;
        var area = control.Rect.PlacedArea.Within(control.Rect.Placed.Clip);
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                if (ControlAbove<Control>(HitAt(area.At(new(x, y)))) == control)
                    return area.At(new(x, y));
            }
        }
        return null;
    }
}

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
            else if (rect.Owner.Get<Label>() is { } text && !text.Fit(rect.Size - rect.Padding.Total).Fits)
                yield return $"{rect.Owner.Path}: \"{text.Text}\" does not fit";
            else if (rect.Overflows)
                yield return $"{rect.Owner.Path}: is too small for its children";
        }
        foreach (var label in tree.GetAllInChildren<Label>())
        {
            foreach (int sprite in label.UnknownSprites)
                yield return $"{label.Owner.Path}: there is no sprite {sprite}";
            foreach (char character in label.UnknownCharacters)
                yield return $"{label.Owner.Path}: the font has no U+{(int)character:X4}";
        }
    }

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

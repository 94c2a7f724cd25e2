namespace Hashyard.Content;

/// <summary>What can be said about an element of the kit. Lengths are units of a 1280 by 720 screen, with y up.</summary>
public static class UiWords
{
    extension(SceneObject node)
    {
        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float width) => node.With<Rect>(rect => rect.Width = width);

        public SceneObject Height(float height) => node.With<Rect>(rect => rect.Height = height);

        public SceneObject MinWidth(float width) => node.With<Rect>(rect => rect.MinWidth = width);

        public SceneObject MaxWidth(float width) => node.With<Rect>(rect => rect.MaxWidth = width);

        public SceneObject Fill() => node.Size(Rect.Fill);

        public SceneObject FillWidth() => node.Width(Rect.Fill);

        public SceneObject FillHeight() => node.Height(Rect.Fill);

        public SceneObject Pad(float all) => node.Pad(all, all);

        public SceneObject Pad(float sides, float ends) => node.Pad(sides, ends, sides, ends);

        public SceneObject Pad(float left, float top, float right, float bottom) =>
            node.With<Rect>(rect => rect.Padding = new(left, top, right, bottom));

        /// <summary>Takes it out of the flow and fixes it to a point of its parent, then moves it right and up.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0) =>
            node.With<Rect>(rect => (rect.Anchor, rect.Offset) = (anchor, new(x, y)));

        /// <summary>The space between the children of a row, column or grid.</summary>
        public SceneObject Gap(float gap) => node.With<Rect>(rect => rect.Layout = rect.Layout switch
        {
            LineLayout line => line with { Gap = gap },
            GridLayout grid => grid with { Gap = new(gap) },
            _ => throw new InvalidOperationException($"{node.Path} is not a row, column or grid."),
        });

        /// <summary>Where its text or children gather; the centre by default.</summary>
        public SceneObject Align(Vector2 anchor)
        {
            node.Get<Label>()?.Align = anchor;
            return node.With<Rect>(rect => rect.Layout = rect.Layout with { Align = anchor });
        }

        /// <summary>Makes a text shrink instead of wrapping.</summary>
        public SceneObject OneLine() => node.With<Label>(label => label.Wraps = false);

        /// <summary>Gives it a background, or another one.</summary>
        public SceneObject Skinned(Skin skin) => node.Having<Image>().With<Image>(image => image.Skin = skin);

        public SceneObject Tinted(Color color) => node.With<Graphic>(graphic => graphic.Color = color);

        public SceneObject Blocking() => node.With<Rect>(rect => rect.BlocksClicks = true);

        /// <summary>For a panel over the world: moves it out from under the HUD while the two would overlap.</summary>
        /// <param name="andPopups">For what is only read: also from under the stations' popups, whose buttons are drawn over it.</param>
        /// <param name="andPlayer">For what a station shows the player: also off the player's figure and the arrow.</param>
        /// <param name="andSigns">For a shop's card: also off the arrow, which leads on from where the card is up.</param>
        /// <param name="andRings">For a station's popup: also off the rings that show what the stations wait for.</param>
        /// <param name="tail">A remark's tail, turned to whoever speaks.</param>
        public SceneObject KeptClearOfHud(bool andPopups = false, bool andPlayer = false, bool andSigns = false,
            bool andRings = false, Rect? tail = null) => node.Add(new ClearOfHud
            {
                panel = node.Require<Rect>(),
                clearOfPopups = andPopups,
                clearOfPlayer = andPlayer,
                clearOfSigns = andSigns,
                clearOfRings = andRings,
                tail = tail,
            });

        /// <summary>For a sign over the world: remarks keep clear of it.</summary>
        public SceneObject ReadPastRemarks() => node.Add(new ReadPast { panel = node.Require<Rect>() });

        /// <summary>Makes any element a button, if it is none yet.</summary>
        public SceneObject OnClick(Action action) => node.Having<Button>().With<Button>(button => button.Clicked += action);

        public SceneObject Shortcut(params Key[] keys) => node.With<Button>(button => button.Shortcuts = keys);

        /// <summary>Makes it spring up each time it is shown.</summary>
        public SceneObject PopsIn() => node.Add(new TweenAnimation(panel =>
            Tween.Value(panel, from: 0.8f, to: 1, seconds: 0.25f, scale => panel.LocalScale = new(scale), Ease.OutBack))
        { PlaysWhenShown = true });

        /// <summary>Lets it be faded and stilled as a whole.</summary>
        public SceneObject Grouped(out Group group) => node.Having<Group>().Bind(out group);

        /// <summary>Gives it a canvas of its own to switch on and off, which leaves its components running.</summary>
        public SceneObject Switched(out Canvas canvas, bool on = false) =>
            node.Having<Canvas>().With<Canvas>(own => own.Enabled = on).Bind(out canvas);

        /// <summary>Names the first component of that type on it or below it: <c>.Bind(out Button buy)</c>.</summary>
        public SceneObject Bind<T>(out T component) where T : class
        {
            component = node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Sets what has no word of its own.</summary>
        public SceneObject With<T>(Action<T> change) where T : class
        {
            change(node.Require<T>());
            return node;
        }

        SceneObject Having<T>() where T : Component, new() => node.Get<T>() is null ? node.Add(new T()) : node;
    }
}

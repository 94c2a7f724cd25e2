namespace Hashyard.Game;

/// <summary>Fades all the meshes of one tree out and in. The newest request always wins.</summary>
sealed class Fader(SceneObject target)
{
    const float Seconds = 0.25f;

    readonly TweenSlot transition = new();
    float opacity = 1;

    public void Hide() => transition.Replace(FadeTo(0).OnComplete(() => target.SetActive(false)));

    /// <summary>Leaves it faintly in sight, for what still stands in the way.</summary>
    public void Dim(float opacity) => transition.Replace(FadeTo(opacity));

    public void Show()
    {
        target.SetActive(true);
        transition.Replace(FadeTo(1));
    }

    Tween FadeTo(float goal)
    {
        var views = target.ShownViews([]);
        return Tween.Value(target, opacity, goal, Seconds, value =>
        {
            opacity = value;
            foreach (var view in views)
                view.Fade = value;
        });
    }
}

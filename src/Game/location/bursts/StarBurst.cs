namespace Hashyard.Game;

/// <summary>
/// A point of experience on its way: it bursts out of the player, then flies to the HUD's star. It is an element of the
/// screen, so that no roof hides it and the camera cannot leave it behind.
/// </summary>
public sealed class StarBurst : Component
{
    const float FullSize = 1.5f;

    /// <summary>Seconds for the burst, and again for the flight to the HUD.</summary>
    public float lerpTime = 0.5f;

    public static void CreateStars(Template template, Vector3 start)
    {
        LocationController.Instance.pool.Spawn(template, UiHandler.Instance.flyingStars).Require<StarBurst>().Fly(start);
        Audio.Play(Sounds.Star, delay: 0.45f);
        Audio.Play(Sounds.MagicShort, volume: 0.3f, delay: 0.85f);
    }

    /// <summary>On the upper half of the circle, in window pixels.</summary>
    static Vector2 RandomPointOnCircleEdge(float radius)
    {
        var (sin, cos) = float.SinCosPi(Rng.Value);
        return new Vector2(cos, -sin) * radius;
    }

    void Fly(Vector3 start)
    {
        var rect = Owner.Require<Rect>();
        var burst = rect.LocalPositionAt(Screen.Size / 2 + RandomPointOnCircleEdge(Screen.Size.Y / 7));
        var end = rect.LocalPositionAt(UiHandler.Instance.star.ScreenArea.Center);
        Owner.At(rect.LocalPositionAt(Camera.Main?.WorldToScreen(start) ?? Screen.Size / 2)).Scaled(0);

        float rest = lerpTime / 10;
        Tween.Scale(Owner, FullSize, lerpTime, Ease.OutBack).Then(Tween.Scale(Owner, to: 0, lerpTime, Ease.InExpo).Delayed(rest));
        Tween.MoveLocal(Owner, burst, lerpTime, Ease.OutCubic)
            .Then(Tween.MoveLocal(Owner, end, lerpTime, Ease.InOutQuad).Delayed(rest))
            .OnComplete(Arrive);
    }

    void Arrive()
    {
        UiHandler.Instance.star.Owner.Get<TweenAnimation>()?.Play();
        LocationController.Instance.pool.Despawn(Owner);
    }
}

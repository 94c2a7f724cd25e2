/*
 * Computes easing curves from nothing but their arguments, for a tween to pass its progress
 * through. Most start from an ease-in: the matching ease-out turns it round as 1 - f(1 - t), and
 * the in-out form joins both halves through Mirrored. Through instead builds a curve from key
 * points.
 */
namespace Hashyard.Engine;

/// <summary>Maps the share of time that has passed to the share of the way covered; it may overshoot.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1 - InQuad(1 - t);
    public static float InOutQuad(float t) => Mirrored(InQuad, t);
    public static float InCubic(float t) => t * t * t;
    public static float InQuint(float t) => t * t * t * t * t;
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float InOutCubic(float t) => Mirrored(InCubic, t);
    public static float InSine(float t) => 1 - float.CosPi(t / 2);
    public static float OutSine(float t) => float.SinPi(t / 2);
    public static float InOutSine(float t) => Mirrored(InSine, t);
    /// <summary>
    /// The power alone gives about 0.001 at 0, so the start is pinned to exactly 0; OutExpo thereby
    /// ends on exactly 1.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
    public static float OutExpo(float t) => 1 - InExpo(1 - t);
    public static float InOutExpo(float t) => Mirrored(InExpo, t);
    public static float InBack(float t) => t >= 1 ? 1 : t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float InOutBack(float t) => Mirrored(InBack, t);
    /// <summary>
    /// Unpinned, the swing would end near 1.0005.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);

    public static float OutBounce(float t) => t switch
    {
        < 4 / 11f => Arc(t, 0, 0),
        < 8 / 11f => Arc(t, 6 / 11f, 3 / 4f),
        < 10 / 11f => Arc(t, 9 / 11f, 15 / 16f),
        < 1 => Arc(t, 21 / 22f, 63 / 64f),
        _ => 1,
    };

    /// <summary>Out and back again: for a pulse or a hop.</summary>
    public static float ThereAndBack(float t) => float.SinPi(t);

    /// <summary>A smooth curve through points given in order of time; flat at its two ends.</summary>
    public static Easing Through(params (float Time, float Value)[] keys) => t =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= t)
            next++;
        // Before the first key or from the last one on, the end value holds; at least one key is
        // needed.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, u = (t - from.Time) / span;
        // A cubic Hermite segment: smoothstep between the values, plus a term bending it to the
        // slopes at both keys. With keys (0, 0), (1, 1), (2, 4), t = 0.5 gives 0.5 - 0.25 = 0.25.
        return float.Lerp(from.Value, to.Value, u * u * (3 - 2 * u))
            + span * u * (1 - u) * (Slope(keys, next - 1) * (1 - u) - Slope(keys, next) * u);
    };

    static float Slope((float Time, float Value)[] keys, int i) => i == 0 || i == keys.Length - 1
        ? 0
        : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);

    static float Arc(float t, float lowestAt, float lowest) => 121 / 16f * (t - lowestAt) * (t - lowestAt) + lowest;

    /// <summary>
    /// InOutQuad at 0.75 gives 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    static float Mirrored(Easing easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
